namespace Nooks.Game.Content.Sound;

/// <summary>How the bass follows the chords.</summary>
public enum BassLine { Roots, RootFifth, Walking, Eighths, Drone }
