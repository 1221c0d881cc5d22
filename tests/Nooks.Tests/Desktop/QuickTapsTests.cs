using System.Numerics;
using Nooks.Desktop;

namespace Nooks.Tests.Desktop;

/// <summary>A tap that comes and goes between two frames still reaches the game as a press then a release.</summary>
public class QuickTapsTests
{
    static readonly Vector2 Window = new(1280, 720);

    // raylib's side of it: the button at the end of each frame, the pointer, and the tracker's last press.
    sealed class Raylib
    {
        public bool Held;
        public Vector2 Pointer = new(600, 300);
        public Vector2 LastPress;
        public Vector2 Size = Window;
        readonly QuickTaps _taps = new();

        public (bool, Vector2) Frame() => _taps.Next(Held, Pointer, (Pointer - LastPress) / Size, Size);

        public void PressAt(Vector2 at) => (Pointer, LastPress, Held) = (at, at, true);
    }

    [Fact]
    public void ATapBetweenFramesIsAPressWhereItLandedThenARelease()
    {
        var raylib = new Raylib();
        raylib.Frame();
        raylib.Pointer = new Vector2(900, 200);
        Assert.Equal((false, new Vector2(900, 200)), raylib.Frame());

        // Pressed and let go before the frame ended: the button reads up, only the tracker moved.
        raylib.LastPress = raylib.Pointer;

        Assert.Equal((true, new Vector2(900, 200)), raylib.Frame());
        Assert.Equal((false, new Vector2(900, 200)), raylib.Frame());
        Assert.Equal((false, new Vector2(900, 200)), raylib.Frame());
    }

    [Fact]
    public void SeenPressesDragsAndResizesPassUnchanged()
    {
        var raylib = new Raylib();
        raylib.Frame();
        raylib.PressAt(new Vector2(100, 100));
        Assert.Equal((true, new Vector2(100, 100)), raylib.Frame());
        raylib.Pointer = new Vector2(400, 120);
        Assert.Equal((true, new Vector2(400, 120)), raylib.Frame());
        raylib.Held = false;
        Assert.Equal((false, new Vector2(400, 120)), raylib.Frame());
        // A bigger window rescales the tracker's shares: the point moves, yet nothing was pressed.
        raylib.Size = new Vector2(1920, 1080);
        Assert.Equal((false, new Vector2(400, 120)), raylib.Frame());
        Assert.Equal((false, new Vector2(400, 120)), raylib.Frame());
    }

    [Fact]
    public void ALetGoAndPressAgainWithinAFrameGetsAReleaseFrameFirst()
    {
        var raylib = new Raylib();
        raylib.Frame();
        raylib.PressAt(new Vector2(100, 100));
        raylib.Frame();
        raylib.Pointer = new Vector2(300, 100);
        raylib.Frame();

        raylib.PressAt(new Vector2(320, 100));

        Assert.Equal((false, new Vector2(320, 100)), raylib.Frame());
        Assert.Equal((true, new Vector2(320, 100)), raylib.Frame());
        Assert.Equal((true, new Vector2(320, 100)), raylib.Frame());
    }
}
