namespace Nooks.Tests.Window;

/// <summary>A test that needs a display; skipped when there is none and Xvfb cannot make one.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (VirtualDisplay.Unavailable is { } why) Skip = why;
    }
}
