using System.Globalization;

namespace Nooks.Game.Content.Check;

/// <summary>
/// What a room worth searching aims for, beyond the fairness limits: furnished views, a lived-in
/// density of chapter-own scenery, objects that need turning to find, a varied list, icons that
/// read and a difficulty that rises through the game.
/// </summary>
public static class RoomTargets
{
    public const float MinFurnished = 0.5f;
    public const int MinScenery = 250;
    public const int MinKinds = 120, MaxLevelsPerKind = 3, MinChapterOwnModels = 20;
    public const float MaxGenericShare = 0.2f;

    /// <summary>Triangles a level may draw, so that a dense room still keeps its frame rate.</summary>
    public const int MaxTriangles = 70_000;

    /// <summary>Scenery models that fit any room (containers, pots and plants): at most a fifth of a room.</summary>
    public static readonly IReadOnlySet<string> GenericModels = new HashSet<string>(StringComparer.Ordinal)
    {
        "bottle", "jar", "paint_cans", "box", "crate", "barrel", "basket", "plant", "small_plant", "vase", "bowl", "pots",
    };

    /// <summary>Objects that may be in the opening view: level 1 keeps its tutorial object and one more.</summary>
    public static int MaxInOpeningView(int level, int chapter, bool bonus) =>
        level == 1 ? 2 : bonus ? 3 : chapter <= 2 ? 2 : 1;

    /// <summary>The targets one level misses, each as a line that says by how much.</summary>
    public static List<string> Missed(LevelReport r, bool bonus)
    {
        var missed = new List<string>();
        var c = CultureInfo.InvariantCulture;
        foreach (var (yaw, share) in r.Furnished)
            if (share < MinFurnished)
            {
                missed.Add(string.Format(c, "furnished {0:0}% at yaw {1:0.#}, below {2:0}%", share * 100, yaw, MinFurnished * 100));
                break;
            }
        if (!bonus && r.Scenery < MinScenery) missed.Add($"{r.Scenery} scenery pieces, below {MinScenery}");
        if (r.Triangles > MaxTriangles) missed.Add($"{r.Triangles} triangles drawn, above {MaxTriangles}");
        var most = MaxInOpeningView(r.Level, r.Chapter, bonus);
        if (r.InOpeningView > most) missed.Add($"{r.InOpeningView} objects in the opening view, more than {most}");
        missed.AddRange(Spread.Missed(r, bonus));
        missed.AddRange(LifeSize.Missed(r));
        missed.AddRange(Craft.Missed(r, bonus));
        var generic = r.SceneryModels.Count == 0 ? 0 : (float)r.SceneryModels.Count(GenericModels.Contains) / r.SceneryModels.Count;
        if (generic > MaxGenericShare) missed.Add(string.Format(c, "generic models are {0:0}% of the scenery, above {1:0}%", generic * 100, MaxGenericShare * 100));
        foreach (var icon in r.Icons.Where(i => !i.Reads))
            missed.Add(string.Format(c, "icon {0} spans {1:0}% and covers {2:0}% of its slot at worst ({3:0}° into its spin)",
                icon.Slot, icon.Span * 100, icon.Cover * 100, icon.WorstAngle));
        if (MathF.Abs(r.TimeLimit - r.FormulaTime) > 0.5f)
            missed.Add(string.Format(c, "time limit {0:0} s, the difficulty gives {1:0} s", r.TimeLimit, r.FormulaTime));
        return missed;
    }

    /// <summary>The targets the game as a whole misses: the list's variety, chapter-own scenery and the difficulty curve.</summary>
    public static List<string> MissedAcross(IReadOnlyList<LevelReport> reports)
    {
        var missed = new List<string>();
        var played = reports.Where(r => r.Level <= 60 && r.Measures.Count > 0).ToList();
        if (played.Count == 0) return missed;
        var levelsOfKind = played.SelectMany(r => r.Findables.Distinct().Select(kind => (kind, r.Level)))
            .GroupBy(p => p.kind).ToDictionary(g => g.Key, g => g.Count());
        if (levelsOfKind.Count < MinKinds) missed.Add($"{levelsOfKind.Count} findable kinds, below {MinKinds}");
        var overused = levelsOfKind.Where(p => p.Value > MaxLevelsPerKind).OrderByDescending(p => p.Value).ToList();
        if (overused.Count > 0)
            missed.Add($"{overused.Count} findable kinds in more than {MaxLevelsPerKind} levels: " +
                       string.Join(", ", overused.Take(6).Select(p => $"{p.Key} ({p.Value})")) + (overused.Count > 6 ? ", ..." : ""));

        var chapters = played.GroupBy(r => r.Chapter).OrderBy(g => g.Key).ToList();
        var modelsOf = chapters.ToDictionary(g => g.Key, g => g.SelectMany(r => r.SceneryModels).ToHashSet());
        foreach (var chapter in chapters)
        {
            var own = modelsOf[chapter.Key].Count(m => modelsOf.All(o => o.Key == chapter.Key || !o.Value.Contains(m)));
            if (own < MinChapterOwnModels) missed.Add($"chapter {chapter.Key} has {own} scenery models of its own, below {MinChapterOwnModels}");
        }

        var means = ChapterMeans(played);
        for (var i = 1; i < means.Count; i++)
            if (means[i].Mean <= means[i - 1].Mean)
                missed.Add(string.Format(CultureInfo.InvariantCulture, "chapter {0} is not harder than chapter {1} ({2:0.00} against {3:0.00})",
                    means[i].Chapter, means[i - 1].Chapter, means[i].Mean, means[i - 1].Mean));
        var first = played.FirstOrDefault(r => r.Level == 1);
        var easier = first == null ? null : played.Where(r => r.Level != 1 && r.Difficulty <= first.Difficulty).Select(r => r.Level).ToList();
        if (easier is { Count: > 0 }) missed.Add($"level 1 is not the easiest: levels {string.Join(", ", easier.Take(8))}{(easier.Count > 8 ? ", ..." : "")} score no more");
        return missed;
    }

    /// <summary>The mean difficulty of each chapter's levels, in chapter order.</summary>
    public static List<(int Chapter, float Mean)> ChapterMeans(IEnumerable<LevelReport> reports) =>
        reports.Where(r => r.Level <= 60 && r.Measures.Count > 0).GroupBy(r => r.Chapter).OrderBy(g => g.Key)
            .Select(g => (g.Key, g.Average(r => r.Difficulty))).ToList();
}
