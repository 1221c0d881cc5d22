namespace Nooks.Engine;

/// <summary>
/// The state machine data of an animator (its base layer): states, transitions from a state or
/// from any state, and the default state entered when the animator is enabled. Shared by every
/// animator that uses it. Builder methods return the controller.
/// </summary>
public sealed class AnimatorController(string name = "Controller")
{
    readonly List<AnimatorState> _states = new();
    readonly List<AnimatorTransition> _anyState = new();

    public string Name { get; } = name;
    public IReadOnlyList<AnimatorState> States => _states;
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => _anyState;

    /// <summary>The first state added unless set.</summary>
    public string? DefaultState { get; set; }

    /// <summary>Where in its clip the default state starts (1 = already at the end pose).</summary>
    public float DefaultNormalizedTime { get; set; }

    public AnimatorState? Default => (DefaultState != null ? FindState(DefaultState) : null) ?? (_states.Count > 0 ? _states[0] : null);

    public AnimatorState? FindState(string stateName)
    {
        for (var i = 0; i < _states.Count; i++)
            if (_states[i].Name == stateName) return _states[i];
        return null;
    }

    /// <summary>Adds a state (the first one added is the default).</summary>
    public AnimatorController State(string stateName, AnimationClip? clip = null, float speed = 1f)
    {
        if (FindState(stateName) != null) throw new ArgumentException($"State {stateName} already exists", nameof(stateName));
        _states.Add(new AnimatorState(stateName, clip) { Speed = speed });
        return this;
    }

    /// <summary>From <paramref name="from"/> to <paramref name="to"/> when <paramref name="trigger"/> is set.</summary>
    public AnimatorController On(string from, string trigger, string to)
    {
        Require(from).AddTransition(new AnimatorTransition { To = Require(to).Name, Trigger = trigger });
        return this;
    }

    /// <summary>From any state to <paramref name="to"/> when <paramref name="trigger"/> is set.</summary>
    public AnimatorController OnAny(string trigger, string to, bool canTransitionToSelf = false)
    {
        _anyState.Add(new AnimatorTransition { To = Require(to).Name, Trigger = trigger, CanTransitionToSelf = canTransitionToSelf });
        return this;
    }

    /// <summary>From <paramref name="from"/> to <paramref name="to"/> once its clip has played (or <paramref name="exitTime"/> of it).</summary>
    public AnimatorController Then(string from, string to, float exitTime = 1f)
    {
        Require(from).AddTransition(new AnimatorTransition { To = Require(to).Name, HasExitTime = true, ExitTime = exitTime });
        return this;
    }

    AnimatorState Require(string stateName) =>
        FindState(stateName) ?? throw new ArgumentException($"No state {stateName} in {Name}", nameof(stateName));

    public override string ToString() => Name;
}
