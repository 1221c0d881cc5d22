namespace Nooks.Game.Content.Check;

/// <summary>
/// How hard a level's objects are to find, 0 (large, in plain view, nothing like them about) to
/// 10, and the time limit that follows from it. An object scores the weighted sum of five terms,
/// each 0..1:
///   size        ln(8000 / area) / ln(20)     (400 px → 1, 8000 px and more → 0)
///   hidden      hidden share / 0.6           (the most fairness allows → 1)
///   turn        yaw from the opening view / 90°
///   look-alikes count / 5
///   place       half for each of melting into its background and lying high or low (see <see cref="Craft"/>)
/// weighted 0.3, 0.2, 0.25, 0.15 and 0.1, times 10; the level's score is its objects' mean.
/// The level's time is <see cref="TimeBase"/> + <see cref="TimePerPoint"/> × score: 60 s for the
/// easiest room, 150 s for the hardest.
/// </summary>
public static class Difficulty
{
    public const float TimeBase = 60f, TimePerPoint = 9f;
    public const float Max = 10f;

    public static float Of(ObjectMeasure m)
    {
        var size = Math.Clamp(MathF.Log(8000f / MathF.Max(m.Area, 1f)) / MathF.Log(20f), 0f, 1f);
        var hidden = Math.Clamp(m.HiddenShare / 0.6f, 0f, 1f);
        var turn = Math.Clamp(m.YawFromStart / 90f, 0f, 1f);
        var alike = Math.Min(m.LookAlikes.Count, 5) / 5f;
        var place = (m.Craft.HasFlag(HidingCraft.Background) ? 0.5f : 0) + ((m.Craft & (HidingCraft.High | HidingCraft.Low)) != 0 ? 0.5f : 0);
        return Max * (0.3f * size + 0.2f * hidden + 0.25f * turn + 0.15f * alike + 0.1f * place);
    }

    public static float Of(IReadOnlyCollection<ObjectMeasure> objects) => objects.Count == 0 ? 0 : objects.Average(Of);

    /// <summary>Time_to_Complete_Level for a score.</summary>
    public static float TimeLimit(float difficulty) => TimeBase + TimePerPoint * Math.Clamp(difficulty, 0f, Max);
}
