namespace Nooks.Game.Content.Sound;

/// <summary>
/// An effect: its length and the parts that play into it in turn (voices, then the room),
/// each a few milliseconds of work, so a loading bar can move between them.
/// </summary>
public sealed record EffectRecipe(float Seconds, params Action<SampleCanvas>[] Parts);
