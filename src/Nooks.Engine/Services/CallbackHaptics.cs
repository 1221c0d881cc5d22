namespace Nooks.Engine;

/// <summary>Haptics played by someone else (the desktop turns each kind into a short shake).</summary>
public sealed class CallbackHaptics(Action<HapticKind> play) : IHaptics
{
    public void Play(HapticKind kind) => play(kind);
}
