namespace Nooks.ContentGen;

/// <summary>
/// Which objects each level asks for, planned over the whole game so that the list keeps
/// changing: every chapter draws its own findables first, then the theme's, and no kind is
/// asked for in more than <see cref="MaxLevels"/> levels while others are left. Each level also
/// holds a few spare kinds of its chapter, counted against that limit, for a slot whose kind is
/// too small to show fairly from anywhere in the room it gets.
/// </summary>
static class KindPlan
{
    public const int MaxLevels = 3;
    const int Spares = 4;

    /// <summary>
    /// Things shorter than this in life (a ring, a nut, an acorn) would need a spot within arm's reach
    /// of the camera to show fairly at twice their size, so they are never asked for.
    /// </summary>
    public const float Smallest = 0.5f;

    static readonly string[] Tutorial = ["mug", "book", "teddy_bear", "pizza", "alarm_clock"];
    static readonly Lazy<(Dictionary<int, string[]> Kinds, Dictionary<int, string[]> Spares)> Plan = new(Build);

    public static string[] For(int level) => Plan.Value.Kinds.TryGetValue(level, out var kinds) ? kinds : [];

    /// <summary>The kinds that may take a slot of the level in turn, larger ones first; none for the tutorial and the bonus rooms.</summary>
    public static string[] SparesFor(int level) => Plan.Value.Spares.TryGetValue(level, out var kinds) ? kinds : [];

    static (Dictionary<int, string[]>, Dictionary<int, string[]>) Build()
    {
        var plan = new Dictionary<int, string[]>();
        var pools = new Dictionary<int, List<string>>();
        var uses = new Dictionary<string, int>();
        void Use(IEnumerable<string> kinds) { foreach (var k in kinds.Distinct()) uses[k] = uses.GetValueOrDefault(k) + 1; }
        plan[1] = Tutorial;
        Use(Tutorial);
        foreach (var theme in Themes.All) Use([theme.BonusObject]);
        for (var level = 2; level <= 60; level++)
        {
            var theme = Themes.All[(level - 1) / 10];
            if (level % 10 == 0)
            {
                plan[level] = Enumerable.Repeat(theme.BonusObject, 7).ToArray();
                continue;
            }
            var own = Catalog.All.Where(m => m.Kind == "findable" && m.Chapters.Contains(theme.Chapter)).Select(m => m.Name);
            var rng = new Random(level * 7919);
            // Any findable that belongs to no chapter in particular fills in when the chapter's own run out.
            var spare = Catalog.All.Where(m => m.Kind == "findable" && m.Chapters.Length == 0).Select(m => m.Name).OrderBy(_ => rng.Next());
            var bonus = Themes.All.Select(t => t.BonusObject).ToHashSet();
            var pool = own.Concat(theme.Findables).Concat(spare).Distinct()
                .Where(k => k != "pizza" && !bonus.Contains(k) && Catalog.Has(k) && LifeSizes.Of(k) >= Smallest)
                .Select(k => (Kind: k, Order: rng.Next())).ToList();
            var families = new HashSet<string>();
            var chosen = new List<string>();
            // The chapter's own and the theme's come first while they are under the limit.
            var preferred = own.Concat(theme.Findables).ToHashSet();
            foreach (var (kind, _) in pool.OrderBy(p => uses.GetValueOrDefault(p.Kind) >= MaxLevels).ThenBy(p => preferred.Contains(p.Kind) ? 0 : 1)
                .ThenBy(p => uses.GetValueOrDefault(p.Kind)).ThenBy(p => p.Order))
            {
                var family = Clutter.Family(kind);
                // Two of one family in one list would make the list read like a riddle.
                if (family != "" && !families.Add(family)) continue;
                chosen.Add(kind);
                if (chosen.Count == 5) break;
            }
            plan[level] = chosen.ToArray();
            Use(chosen);
            pools[level] = pool.Select(p => p.Kind).ToList();
        }
        // Spares come after every list is planned, from what the lists left under the limit: the chapter's own first, larger ones first.
        var spares = new Dictionary<int, string[]>();
        foreach (var (level, pool) in pools)
        {
            var preferred = Themes.All[(level - 1) / 10].Findables.ToHashSet();
            var families = plan[level].Select(Clutter.Family).Where(f => f != "").ToHashSet();
            var picked = pool.Where(k => !plan[level].Contains(k) && uses.GetValueOrDefault(k) < MaxLevels && !families.Contains(Clutter.Family(k)))
                .OrderBy(k => preferred.Contains(k) || Catalog.Get(k).Chapters.Length > 0 ? 0 : 1)
                .ThenBy(k => uses.GetValueOrDefault(k)).Take(Spares * 3)
                .OrderByDescending(LifeSizes.Of).Take(Spares).ToArray();
            spares[level] = picked;
            Use(picked);
        }
        return (plan, spares);
    }

    /// <summary>Every kind and the number of levels asking for it.</summary>
    public static Dictionary<string, int> Uses() =>
        Plan.Value.Kinds.Values.SelectMany(k => k.Distinct()).GroupBy(k => k).ToDictionary(g => g.Key, g => g.Count());
}
