namespace Nooks.Engine;

public static class Wait
{
    public static WaitSeconds Seconds(float seconds) => new(seconds);

    /// <summary>Yield this (or null) to resume in the next frame.</summary>
    public static readonly object? Frame = null;
}
