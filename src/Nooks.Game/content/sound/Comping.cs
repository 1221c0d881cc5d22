namespace Nooks.Game.Content.Sound;

/// <summary>How the harmony instrument plays each bar's chord.</summary>
public enum Comping { Held, Halves, Strum, Arpeggio, Offbeats, Waltz }
