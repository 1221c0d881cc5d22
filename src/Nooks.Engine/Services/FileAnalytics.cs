/*
 * Stamps each analytics call with the clock's time, builds the matching ServiceEvent and appends
 * it to the events file it was given. It never disposes that file, which other services may be
 * writing to.
 */
namespace Nooks.Engine;

/// <summary>Analytics calls appended to the events file.</summary>
public sealed class FileAnalytics(EventsFile events, Func<DateTime>? clock = null) : IAnalytics
{
    readonly Func<DateTime> _clock = clock ?? WallClock.UtcNow;

    public void Initialize() => events.Append(ServiceEvent.Init(_clock()));

    public void ProgressionEvent(ProgressionStatus status, string progression1, string progression2, string progression3, bool relaxed = false) =>
        events.Append(ServiceEvent.ProgressionEvent(_clock(), status, progression1, progression2, progression3, relaxed));

    public void DesignEvent(string name, float value) => events.Append(ServiceEvent.Design(_clock(), name, value));
}
