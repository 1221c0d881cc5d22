/*
 * One percussion hit: when, which drum and how loud.
 */
namespace Nooks.Game.Content.Sound;

public readonly record struct DrumHit(double At, Drum Drum, float Gain);
