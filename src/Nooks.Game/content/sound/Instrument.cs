namespace Nooks.Game.Content.Sound;

/// <summary>The pitched voices the songs and effects are played on.</summary>
public enum Instrument { Pluck, Harpsichord, EPiano, Bell, Pad, Strings, Flute, Brass, SquareLead, Marimba, Bass, SynthBass }
