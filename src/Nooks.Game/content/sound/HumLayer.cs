namespace Nooks.Game.Content.Sound;

/// <summary>A steady tone with harmonics falling as 1/n: mains hum, machines, pipes.</summary>
public sealed record HumLayer(float Frequency, int Harmonics, float Gain);
