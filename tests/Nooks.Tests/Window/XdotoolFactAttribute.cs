namespace Nooks.Tests.Window;

/// <summary>A window test that clicks through the X server as a device would; skipped without a display or xdotool.</summary>
public sealed class XdotoolFactAttribute : FactAttribute
{
    public XdotoolFactAttribute()
    {
        if (VirtualDisplay.Unavailable is { } why) Skip = why;
        else if (!OperatingSystem.IsLinux()) Skip = "clicks are sent through the X server";
        else if (!Programs.Installed("xdotool")) Skip = "xdotool is not installed (apt-get install -y xdotool)";
    }
}
