namespace Nooks.ContentGen;

/// <summary>
/// Which objects each level asks for, planned over the whole game so that the list keeps
/// changing: every chapter draws its own findables first, then the theme's, and no kind is
/// asked for in more than <see cref="MaxLevels"/> levels while others are left.
/// </summary>
static class KindPlan
{
    public const int MaxLevels = 3;
    static readonly string[] Tutorial = ["mug", "book", "teddy_bear", "pizza", "alarm_clock"];
    static readonly Lazy<Dictionary<int, string[]>> Plan = new(Build);

    public static string[] For(int level) => Plan.Value.TryGetValue(level, out var kinds) ? kinds : [];

    static Dictionary<int, string[]> Build()
    {
        var plan = new Dictionary<int, string[]>();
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
                .Where(k => k != "pizza" && !bonus.Contains(k) && Catalog.All.Any(m => m.Name == k))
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
        }
        return plan;
    }

    /// <summary>Every kind and the number of levels asking for it.</summary>
    public static Dictionary<string, int> Uses() =>
        Plan.Value.Values.SelectMany(k => k.Distinct()).GroupBy(k => k).ToDictionary(g => g.Key, g => g.Count());
}
