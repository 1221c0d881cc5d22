/*
 * Selects how NoiseSource.Next shapes its noise; White passes through unfiltered.
 */
namespace Nooks.Game.Content.Sound;

public enum NoiseColor { White, Pink, Brown }
