namespace Nooks.Engine;

/// <summary>An operation called once each time a clip's playback passes its time.</summary>
public readonly record struct AnimationEvent(float Time, Action<Animator> Callback);
