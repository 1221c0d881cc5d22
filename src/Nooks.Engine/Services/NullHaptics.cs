/*
 * Ignores haptic requests, so callers need no null check.
 */
namespace Nooks.Engine;

public sealed class NullHaptics : IHaptics
{
    public void Play(HapticKind kind) { }
}
