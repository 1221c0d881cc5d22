/*
 * Stamps each publisher call with the clock's time and appends it as a ServiceEvent to the events
 * file it was given, which it never disposes.
 */
namespace Nooks.Engine;

/// <summary>Publisher reporting calls appended to the events file.</summary>
public sealed class FilePublisher(EventsFile events, Func<DateTime>? clock = null) : IPublisher
{
    readonly Func<DateTime> _clock = clock ?? WallClock.UtcNow;

    public void GameStarted(string levelText) => events.Append(ServiceEvent.GameStarted(_clock(), levelText));

    public void GameFinished(bool levelCompleted, int score, string levelText) =>
        events.Append(ServiceEvent.GameFinished(_clock(), levelCompleted, score, levelText));
}
