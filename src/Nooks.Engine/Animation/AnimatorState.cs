namespace Nooks.Engine;

/// <summary>A named state: the clip it plays and the transitions out of it.</summary>
public sealed class AnimatorState(string name, AnimationClip? clip)
{
    readonly List<AnimatorTransition> _transitions = new();

    public string Name { get; } = name;

    /// <summary>The clip played; null for a state that only waits (length 0).</summary>
    public AnimationClip? Clip { get; set; } = clip;

    public float Speed { get; set; } = 1f;
    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    public AnimatorState AddTransition(AnimatorTransition transition)
    {
        _transitions.Add(transition);
        return this;
    }

    public override string ToString() => Name;
}
