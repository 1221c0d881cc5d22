namespace Nooks.ContentGen;

/// <summary>
/// The pieces a room is built around: every "set" piece, and the chapter's own furniture of the group
/// a room is named for that no other group of the chapter uses and that is not kept to rooms of its
/// own (the bicycle shop's wheel rack); the small things of such a group go anywhere. Only their
/// groups place them, so a wheel rack never lines the wall of the carpenter's shop.
/// </summary>
static class SetPieces
{
    // For each chapter, its reserved models and the rooms (1..10) whose layouts name a group holding each.
    static readonly Dictionary<int, Dictionary<string, HashSet<int>>> ByChapter = Themes.All.ToDictionary(t => t.Chapter, Reserve);

    static Dictionary<string, HashSet<int>> Reserve(Theme theme)
    {
        var groups = theme.Rooms.Select(r => r.Groups.Select(g => GroupLibrary.For(g, theme.Chapter)).OfType<GroupDef>().ToList()).ToList();
        var titles = theme.Rooms.Where(r => r.Groups.Length > 0).Select(r => GroupLibrary.For(r.Groups[0], theme.Chapter)).OfType<GroupDef>();
        // A group that also furnishes rooms named for something else shares its pieces.
        var others = theme.Rooms.SelectMany(r => r.Groups.Skip(1)).Select(g => GroupLibrary.For(g, theme.Chapter)).OfType<GroupDef>()
            .SelectMany(g => g.Members).Select(m => m.Model).ToHashSet();
        var reserved = Catalog.All.Where(m => m.Place == "set" && (m.Chapters.Length == 0 || m.Chapters.Contains(theme.Chapter))).Select(m => m.Name)
            .Concat(titles.SelectMany(t => t.Members).Select(m => m.Model).Where(m => Catalog.Get(m) is { Chapters.Length: > 0, Rooms.Length: 0, Place: "wall" or "centre" } && !others.Contains(m)))
            .ToHashSet();
        return reserved.ToDictionary(m => m, m => Enumerable.Range(0, groups.Count)
            .Where(r => groups[r].Any(g => g.Members.Any(x => x.Model == m))).Select(r => r + 1).ToHashSet());
    }

    /// <summary>Whether only a group may place <paramref name="model"/> in a room of <paramref name="chapter"/>.</summary>
    public static bool Reserved(int chapter, string model) => ByChapter.TryGetValue(chapter, out var r) && r.ContainsKey(model);

    /// <summary>The reserved models among <paramref name="models"/> that a room of <paramref name="level"/> has no group for.</summary>
    public static List<string> Strays(int level, IEnumerable<string> models)
    {
        if (level > 60) return [];
        int chapter = (level - 1) / 10 + 1, room = (level - 1) % 10 + 1;
        var reserved = ByChapter[chapter];
        return models.Where(m => reserved.TryGetValue(m, out var rooms) && !rooms.Contains(room)).Distinct().ToList();
    }
}
