using Nooks.Tests.Window;

namespace Nooks.Tests.Desktop;

/// <summary>A test that needs a real (hidden) window and OpenGL; skipped without a display.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!WindowFixture.HasDisplay) Skip = VirtualDisplay.Unavailable;
    }
}
