using System.Globalization;
using Nooks.Game.Content.Check;

namespace Nooks.Game.Content;

/// <summary>What the check found in one level.</summary>
public sealed record LevelReport(int Level, int Chapter, int Objects, float MinYaw, float MaxYaw, float SmallestArea, float WorstOcclusion, List<string> Faults)
{
    /// <summary>Each object to find as seen from its hint yaw, in the level's list order.</summary>
    public IReadOnlyList<ObjectMeasure> Measures { get; init; } = [];

    /// <summary>Scenery pieces: every drawn piece but the objects to find and the shell.</summary>
    public int Scenery { get; init; }

    /// <summary>Triangles the level draws: room, scenery and objects, meshed as the game meshes them.</summary>
    public int Triangles { get; init; }

    /// <summary>Objects with at least 100 pixels clear of the heads-up display at the start yaw.</summary>
    public int InOpeningView { get; init; }

    /// <summary>The furnished share of the view at every 10° of the turn range (yaw, share).</summary>
    public IReadOnlyList<(float Yaw, float Share)> Furnished { get; init; } = [];

    public float Difficulty { get; init; }

    /// <summary>The time limit the level file sets, and the one the difficulty formula gives.</summary>
    public float TimeLimit { get; init; }
    public float FormulaTime => Check.Difficulty.TimeLimit(Difficulty);

    /// <summary>The model of each object to find, and of each scenery piece.</summary>
    public IReadOnlyList<string> Findables { get; init; } = [];
    public IReadOnlyList<string> SceneryModels { get; init; } = [];

    /// <summary>How each list icon reads over its spin.</summary>
    public IReadOnlyList<IconMeasure> Icons { get; init; } = [];

    /// <summary>Room targets this level misses (faults too while <see cref="ContentChecker.Targets"/> is Enforce).</summary>
    public IReadOnlyList<string> TargetsMissed { get; init; } = [];

    public string Row() => string.Format(CultureInfo.InvariantCulture,
        "level {0,2}  chapter {1}  objects {2}  limits {3,5:0.0}..{4,5:0.0}  smallest {5,6:0} px  worst hidden {6,3:0}%  scenery {7,3}  opening {8}  furnished {9,3:0}%  triangles {14,6}  difficulty {10,4:0.0}  time {11,3:0} s  targets missed {12}  {13}",
        Level, Chapter, Objects, MinYaw, MaxYaw, SmallestArea, WorstOcclusion * 100, Scenery, InOpeningView,
        Furnished.Count == 0 ? 0 : Furnished.Min(f => f.Share) * 100, Difficulty, FormulaTime, TargetsMissed.Count,
        Faults.Count == 0 ? "ok" : "FAULT: " + Faults[0], Triangles);

    /// <summary>One line per object: area, hidden share, yaw from the opening view, look-alikes, how it is hidden; then the level's mix.</summary>
    public IEnumerable<string> ObjectRows() => Measures.Select(m => string.Format(CultureInfo.InvariantCulture,
        "    {0,-22} {1,7:0} px  hidden {2,3:0}%  turn {3,5:0.0}°{6}  craft {7}  look-alikes {4}{5}",
        m.Name, m.Area, m.HiddenShare * 100, m.YawFromStart, m.LookAlikes.Count,
        m.LookAlikes.Count == 0 ? "" : " (" + string.Join(", ", m.LookAlikes.Take(4)) + (m.LookAlikes.Count > 4 ? ", ..." : "") + ")",
        m.InOpeningView ? "  in the opening view" : "", Craft.Describe(m.Craft)))
        .Concat(Measures.Count == 0 ? [] : [Craft.Summary(Measures)]);
}
