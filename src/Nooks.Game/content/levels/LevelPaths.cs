using System.Text.RegularExpressions;
using Nooks.Engine;

namespace Nooks.Game.Content.Levels;

/// <summary>Resource paths of level content, and paths of objects within a level.</summary>
public static partial class LevelPaths
{
    public static string Level(int level) => $"Chapters/Chapter {Chapter(level)}/Level {level}/LEVEL_{level}(Prefab)";

    public static string Icon(int level, int slot) => $"Chapters/Chapter {Chapter(level)}/Level {level}/Objects_UI/{slot}";

    public static int Chapter(int level) => (level - 1) / 10 + 1;

    /// <summary>The chapter a saved level counts in: outside the hundred levels the game knows, chapter 1.</summary>
    public static int SavedChapter(int level) => level is >= 1 and <= 100 ? Chapter(level) : 1;

    /// <summary>A level's place 1..10 on its chapter's path; 0 outside the hundred levels the game knows.</summary>
    public static int PathPosition(int level) => level is >= 1 and <= 100 ? level - 10 * (Chapter(level) - 1) : 0;

    [GeneratedRegex(@"^Chapters/Chapter (\d+)/Level (\d+)/LEVEL_(\d+)\(Prefab\)$")]
    internal static partial Regex LevelPattern();

    [GeneratedRegex(@"^Chapters/Chapter (\d+)/Level (\d+)/Objects_UI/(\d+)$")]
    internal static partial Regex IconPattern();

    /// <summary>"." is the level root itself; otherwise names from the root joined by "/".</summary>
    public static SceneObject? Resolve(SceneObject root, string path) => path is "." or "" ? root : root.Find(path);

    /// <summary>The path of an object below a root, as the level files write references.</summary>
    public static string Of(SceneObject root, SceneObject target)
    {
        if (target == root) return ".";
        var names = new List<string>();
        for (var t = target.Transform; t != null && t.Object != root; t = t.Parent) names.Add(t.Object.Name);
        names.Reverse();
        return string.Join("/", names);
    }
}
