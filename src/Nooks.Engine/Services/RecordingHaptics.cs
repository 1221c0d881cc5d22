namespace Nooks.Engine;

/// <summary>Keeps every haptic request for tests, and passes it on to an inner player if there is one.</summary>
public sealed class RecordingHaptics(IHaptics? inner = null) : IHaptics
{
    readonly List<HapticKind> _requests = new();

    public IReadOnlyList<HapticKind> Requests => _requests;

    public void Play(HapticKind kind)
    {
        _requests.Add(kind);
        inner?.Play(kind);
    }

    public void Clear() => _requests.Clear();
}
