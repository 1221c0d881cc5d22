namespace Nooks.Engine;

/// <summary>
/// A move to <see cref="To"/>: when its trigger is set (consumed on use), and/or when the state
/// has played <see cref="ExitTime"/> of its clip (1 = the clip's end). Switches at once, without blending.
/// </summary>
public sealed class AnimatorTransition
{
    public required string To { get; init; }
    public string? Trigger { get; init; }
    public bool HasExitTime { get; init; }

    /// <summary>Normalised state time (elapsed / clip length) at which an exit-time transition may fire.</summary>
    public float ExitTime { get; init; } = 1f;

    /// <summary>For any-state transitions: whether it may restart the state it leads to.</summary>
    public bool CanTransitionToSelf { get; init; }
}
