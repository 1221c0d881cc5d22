namespace Nooks.Engine;

public enum HapticKind { Selection, Success, Failure, MediumImpact }

public interface IHaptics
{
    void Play(HapticKind kind);
}

public enum ProgressionStatus { Start, Complete, Fail }

public interface IAnalytics
{
    void Initialize();
    /// <param name="relaxed">The run is played without a clock; the event says so, so its results are not read as timed ones.</param>
    void ProgressionEvent(ProgressionStatus status, string progression1, string progression2, string progression3, bool relaxed = false);
    void DesignEvent(string name, float value);
}

public interface IPublisher
{
    void GameStarted(string levelText);
    void GameFinished(bool levelCompleted, int score, string levelText);
}

/// <summary>The platform services the game calls, all fire-and-forget.</summary>
public sealed class Services(IHaptics haptics, IAnalytics analytics, IPublisher publisher)
{
    public IHaptics Haptics { get; } = haptics;
    public IAnalytics Analytics { get; } = analytics;
    public IPublisher Publisher { get; } = publisher;
}

public sealed class NullHaptics : IHaptics
{
    public void Play(HapticKind kind) { }
}

public sealed class NullAnalytics : IAnalytics
{
    public void Initialize() { }
    public void ProgressionEvent(ProgressionStatus status, string progression1, string progression2, string progression3, bool relaxed = false) { }
    public void DesignEvent(string name, float value) { }
}

public sealed class NullPublisher : IPublisher
{
    public void GameStarted(string levelText) { }
    public void GameFinished(bool levelCompleted, int score, string levelText) { }
}
