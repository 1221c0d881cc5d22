namespace Nooks.Engine;

/// <summary>The platform services the game calls, all fire-and-forget.</summary>
public sealed class Services(IHaptics haptics, IAnalytics analytics, IPublisher publisher)
{
    public IHaptics Haptics { get; } = haptics;
    public IAnalytics Analytics { get; } = analytics;
    public IPublisher Publisher { get; } = publisher;
}
