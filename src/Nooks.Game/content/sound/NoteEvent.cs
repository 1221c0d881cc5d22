namespace Nooks.Game.Content.Sound;

/// <summary>A note of a song: when it starts (seconds), on what, how high, how long it is held, how loud.</summary>
public readonly record struct NoteEvent(double At, Instrument Voice, float Frequency, float Gate, float Gain);
