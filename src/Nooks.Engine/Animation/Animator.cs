namespace Nooks.Engine;

/// <summary>State machine of clips driven by named triggers.</summary>
public sealed class Animator : Component
{
    internal void Advance(float deltaTime) { _ = deltaTime; }
}
