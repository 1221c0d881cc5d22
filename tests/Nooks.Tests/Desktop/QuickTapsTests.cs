using System.Numerics;
using Nooks.Desktop;

namespace Nooks.Tests.Desktop;

/// <summary>A tap that comes and goes between two frames still reaches the game as a press then a release.</summary>
public class QuickTapsTests
{
    // raylib's side of it: the button at the end of each frame, and its gesture tracker, which
    // measures the pointer from the last press in shares of the window as it was at each event.
    sealed class Raylib
    {
        readonly QuickTaps _taps = new();
        Vector2 _pointer, _pressShare, _vector;
        public bool Held;
        public Vector2 Size = new(1280, 720);

        public Raylib() => Pointer = new Vector2(600, 300);

        public Vector2 Pointer
        {
            get => _pointer;
            set => (_pointer, _vector) = (value, value / Size - _pressShare);
        }

        public void PressAt(Vector2 at) => (_pointer, _pressShare, _vector, Held) = (at, at / Size, Vector2.Zero, true);

        // The tracker forgets the press point when the button goes up; the vector stays as it was.
        public void Release() => (Held, _pressShare) = (false, Vector2.Zero);

        public (bool, Vector2) Frame() => _taps.Next(Held, _pointer, _vector, Size);
    }

    static Raylib Settled()
    {
        var raylib = new Raylib();
        raylib.Frame();
        raylib.Pointer += new Vector2(10, 0);
        raylib.Frame();
        raylib.Frame();
        return raylib;
    }

    [Fact]
    public void ATapBetweenFramesIsAPressWhereItLandedThenARelease()
    {
        var raylib = Settled();
        raylib.Pointer = new Vector2(900, 200);
        Assert.Equal((false, new Vector2(900, 200)), raylib.Frame());

        // Pressed and let go before the frame ended: the button reads up, only the tracker moved.
        raylib.PressAt(raylib.Pointer);
        raylib.Release();

        Assert.Equal((true, new Vector2(900, 200)), raylib.Frame());
        Assert.Equal((false, new Vector2(900, 200)), raylib.Frame());
        Assert.Equal((false, new Vector2(900, 200)), raylib.Frame());
    }

    [Fact]
    public void SeenPressesDragsAndResizesPassUnchanged()
    {
        var raylib = Settled();
        raylib.PressAt(new Vector2(100, 100));
        Assert.Equal((true, new Vector2(100, 100)), raylib.Frame());
        raylib.Pointer = new Vector2(400, 120);
        Assert.Equal((true, new Vector2(400, 120)), raylib.Frame());
        raylib.Release();
        Assert.Equal((false, new Vector2(400, 120)), raylib.Frame());
        // A bigger window: the tracker's old shares now point elsewhere, until the next move
        // measures them again; nothing was pressed all the while.
        raylib.Size = new Vector2(1920, 1080);
        Assert.Equal((false, new Vector2(400, 120)), raylib.Frame());
        Assert.Equal((false, new Vector2(400, 120)), raylib.Frame());
        raylib.Pointer = new Vector2(500, 130);
        Assert.Equal((false, new Vector2(500, 130)), raylib.Frame());
        Assert.Equal((false, new Vector2(500, 130)), raylib.Frame());
    }

    [Fact]
    public void ALetGoAndPressAgainWithinAFrameGetsAReleaseFrameFirst()
    {
        var raylib = Settled();
        raylib.PressAt(new Vector2(100, 100));
        raylib.Frame();
        raylib.Pointer = new Vector2(300, 100);
        raylib.Frame();

        raylib.PressAt(new Vector2(320, 100));

        Assert.Equal((false, new Vector2(320, 100)), raylib.Frame());
        Assert.Equal((true, new Vector2(320, 100)), raylib.Frame());
        Assert.Equal((true, new Vector2(320, 100)), raylib.Frame());
    }

    [Fact]
    public void AMoveAfterALetGoIsNoPress()
    {
        var raylib = Settled();
        raylib.PressAt(new Vector2(640, 475));
        Assert.Equal((true, new Vector2(640, 475)), raylib.Frame());
        raylib.Release();
        Assert.Equal((false, new Vector2(640, 475)), raylib.Frame());
        // Measured from the corner now, the point jumps there; no press made it.
        raylib.Pointer = new Vector2(700, 420);
        Assert.Equal((false, new Vector2(700, 420)), raylib.Frame());
        Assert.Equal((false, new Vector2(700, 420)), raylib.Frame());
    }
}
