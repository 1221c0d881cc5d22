namespace Nooks.Engine;

/// <summary>Keeps every publisher call for tests, and passes it on to an inner client if there is one.</summary>
public sealed class RecordingPublisher(IPublisher? inner = null, Func<DateTime>? clock = null) : IPublisher
{
    readonly List<ServiceEvent> _calls = new();
    readonly Func<DateTime> _clock = clock ?? WallClock.UtcNow;

    public IReadOnlyList<ServiceEvent> Calls => _calls;

    public void GameStarted(string levelText)
    {
        _calls.Add(ServiceEvent.GameStarted(_clock(), levelText));
        inner?.GameStarted(levelText);
    }

    public void GameFinished(bool levelCompleted, int score, string levelText)
    {
        _calls.Add(ServiceEvent.GameFinished(_clock(), levelCompleted, score, levelText));
        inner?.GameFinished(levelCompleted, score, levelText);
    }

    public void Clear() => _calls.Clear();
}
