/*
 * Records each analytics call as a stamped ServiceEvent, then forwards the original arguments to
 * the inner client, which does any stamping of its own. Recording comes first, so a call stays in
 * the list even if the inner client throws.
 */
namespace Nooks.Engine;

/// <summary>Keeps every analytics call for tests, and passes it on to an inner client if there is one.</summary>
public sealed class RecordingAnalytics(IAnalytics? inner = null, Func<DateTime>? clock = null) : IAnalytics
{
    readonly List<ServiceEvent> _calls = new();
    readonly Func<DateTime> _clock = clock ?? WallClock.UtcNow;

    /// <summary>
    /// A live view of the list, not a snapshot: later calls show up in it and Clear empties it.
    /// </summary>
    public IReadOnlyList<ServiceEvent> Calls => _calls;

    public void Initialize()
    {
        _calls.Add(ServiceEvent.Init(_clock()));
        inner?.Initialize();
    }

    public void ProgressionEvent(ProgressionStatus status, string progression1, string progression2, string progression3, bool relaxed = false)
    {
        _calls.Add(ServiceEvent.ProgressionEvent(_clock(), status, progression1, progression2, progression3, relaxed));
        inner?.ProgressionEvent(status, progression1, progression2, progression3, relaxed);
    }

    public void DesignEvent(string name, float value)
    {
        _calls.Add(ServiceEvent.Design(_clock(), name, value));
        inner?.DesignEvent(name, value);
    }

    public void Clear() => _calls.Clear();
}
