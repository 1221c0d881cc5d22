namespace Nooks.Game.Content.Sound;

/// <summary>
/// A band of filtered noise. <see cref="SwellPeriod"/> (seconds, 0 for none) makes it rise and
/// fall like waves or gusts, opening the filter by <see cref="SweepOctaves"/> as it swells;
/// <see cref="Wander"/> drifts the filter slowly at random (octaves), like wind.
/// </summary>
public sealed record NoiseLayer(NoiseColor Color, float Cutoff, float Q, float Gain, bool BandPass = false)
{
    public float SwellPeriod { get; init; }
    public float SwellDepth { get; init; }
    public float SwellPhase { get; init; }
    public float SweepOctaves { get; init; }
    public float Wander { get; init; }
}
