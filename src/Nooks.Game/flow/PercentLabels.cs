namespace Nooks.Game.Flow;

/// <summary>"0%".."100%" made once, so the loading label allocates nothing per frame.</summary>
public static class PercentLabels
{
    static readonly string[] Labels = Enumerable.Range(0, 101).Select(i => i + "%").ToArray();

    /// <summary>The fraction as a whole percentage, rounded as "F0" rounds.</summary>
    public static string Format(float fraction) => Labels[Math.Clamp((int)MathF.Round(fraction * 100, MidpointRounding.AwayFromZero), 0, 100)];
}
