namespace Nooks.Game.Picking;

/// <summary>
/// <see cref="TouchDetection"/>'s class-wide flags. They outlive a level, so they sit on the world
/// (<see cref="TouchDetection.Flags"/>): a new world starts clean whatever the last one was doing.
/// </summary>
public sealed class TouchFlags
{
    /// <summary>Set while a find, a loupe grip or a menu owns the pointer: no release then is a wrong tap.</summary>
    public bool dont_detect_error;

    /// <summary>Set when an edge indicator appears at a limit, until the release: that press pushed, it did not tap.</summary>
    public bool no_bad_clicks;
}
