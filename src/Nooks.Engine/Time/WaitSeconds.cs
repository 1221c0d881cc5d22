namespace Nooks.Engine;

/// <summary>A wait of N seconds of scaled game time.</summary>
public sealed class WaitSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
