namespace Nooks.Engine;

/// <summary>A sound that a source started: what tests read to hear the game.</summary>
public readonly record struct PlayedSound(string Clip, string Source, float Pitch, float Volume, bool Loop, long Frame);
