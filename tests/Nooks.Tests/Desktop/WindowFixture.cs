using Nooks.Tests.Window;
using Raylib_cs;

namespace Nooks.Tests.Desktop;

/// <summary>One hidden raylib window in this process for the tests that draw (on an Xvfb of its own when there is no display).</summary>
public sealed class WindowFixture : IDisposable
{
    public const int Width = 400;
    public const int Height = 300;

    readonly VirtualDisplay? _display;

    public static bool HasDisplay => !OperatingSystem.IsLinux() || VirtualDisplay.Unavailable == null;

    public WindowFixture()
    {
        if (!HasDisplay) return;
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            _display = new VirtualDisplay();
            if (_display.Name != null) NativeEnvironment.Set("DISPLAY", _display.Name);
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(Width, Height, "Nooks tests");
    }

    /// <summary>Draws into an off-screen picture and reads it back upright.</summary>
    public static Image Render(int width, int height, Action<RenderTexture2D> draw)
    {
        var target = Raylib.LoadRenderTexture(width, height);
        Raylib.BeginDrawing();
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Color.Black);
        draw(target);
        Raylib.EndTextureMode();
        Raylib.EndDrawing();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image);
        Raylib.UnloadRenderTexture(target);
        return image;
    }

    public void Dispose()
    {
        if (HasDisplay) Raylib.CloseWindow();
        if (_display == null) return;
        NativeEnvironment.Unset("DISPLAY");
        _display.Dispose();
    }
}
