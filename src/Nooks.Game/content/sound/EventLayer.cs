namespace Nooks.Game.Content.Sound;

/// <summary>Events at <see cref="PerSecond"/> on average; regular ones keep time like a dripping tap.</summary>
public sealed record EventLayer(AmbientEvent Kind, float PerSecond, float Gain, bool Regular = false);
