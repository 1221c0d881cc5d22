namespace Nooks.Tests.Window;

/// <summary>A window test that reads window properties (and quits by a click); skipped without a display or the X tools.</summary>
public sealed class XPropFactAttribute : FactAttribute
{
    public XPropFactAttribute()
    {
        if (VirtualDisplay.Unavailable is { } why) Skip = why;
        else if (!OperatingSystem.IsLinux()) Skip = "window properties are read with the X tools";
        else if (!Programs.Installed("xprop") || !Programs.Installed("xwininfo"))
            Skip = "xprop and xwininfo are not installed (apt-get install -y x11-utils)";
        else if (!Programs.Installed("xdotool")) Skip = "xdotool is not installed (apt-get install -y xdotool)";
    }
}
