namespace Nooks.Engine;

/// <summary>
/// The date and time of day, for stamps a person reads later (log lines, event times, the name a
/// damaged file is kept under). Play never reads it: frames run on <see cref="GameTime"/>.
/// </summary>
public static class WallClock
{
#pragma warning disable RS0030 // the one place the engine reads the wall clock, for stamps only
    public static DateTime UtcNow() => DateTime.UtcNow;
#pragma warning restore RS0030
}
