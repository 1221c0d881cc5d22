using System.Diagnostics;
using System.Numerics;
using Nooks.Desktop.Rendering;
using Nooks.Engine;

namespace Nooks.Desktop.Haptics;

/// <summary>
/// Haptics on the desktop: each request shakes the drawn view for a moment. The offsets are
/// read by the renderer when it draws and never touch the game's transforms. Requests that
/// overlap add up.
/// </summary>
public sealed class ViewShake : IHaptics, IShake
{
    /// <summary>Camera movement, in world units, for a shake of one screen height.</summary>
    public const float CameraUnitsPerScreen = 4f;

    readonly Func<double> _clock;
    readonly (HapticKind Kind, double Start)[] _active = new (HapticKind, double)[4];
    int _next;

    /// <param name="clock">Seconds, real time; a test passes its own.</param>
    public ViewShake(Func<double>? clock = null)
    {
        if (clock == null)
        {
            var watch = Stopwatch.StartNew();
            clock = () => watch.Elapsed.TotalSeconds;
        }
        _clock = clock;
        for (var i = 0; i < _active.Length; i++) _active[i].Start = double.NegativeInfinity;
    }

    public void Play(HapticKind kind)
    {
        _active[_next] = (kind, _clock());
        _next = (_next + 1) % _active.Length;
    }

    /// <summary>The view's offset now, in fractions of the screen height (y up).</summary>
    public Vector2 Offset
    {
        get
        {
            var now = _clock();
            var sum = Vector2.Zero;
            foreach (var (kind, start) in _active) sum += ShakePattern.Offset(kind, (float)(now - start));
            return sum;
        }
    }

    /// <summary>The 2D offset in pixels for a screen this many pixels high (y up).</summary>
    public Vector2 PixelOffset(int screenHeight) => Offset * screenHeight;

    /// <summary>The camera's offset in its own space (x right, y up), in world units.</summary>
    public Vector3 CameraOffset
    {
        get
        {
            var o = Offset * CameraUnitsPerScreen;
            return new Vector3(o.X, o.Y, 0);
        }
    }
}
