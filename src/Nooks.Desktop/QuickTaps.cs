using System.Numerics;

namespace Nooks.Desktop;

/// <summary>
/// Recovers a press and release that both arrived between two frames (a touchpad's tap on a slow
/// frame). raylib keeps the button only as it stands at the end of the frame, so such a tap leaves
/// no trace there; its gesture tracker hears every press, though. A press restarts the tracker's drag
/// vector from the press point and every move sets it to the pointer less that point, so the
/// pointer less the vector leads back to the last press. A release makes the tracker forget that
/// point, so the next move measures from the window's corner: only a jump while the vector stands at
/// zero (a press restarted it and no move has set it since) is a press. When that point jumps so and
/// no press was seen, one came and went unseen, and it is handed on as a press then a release, a
/// frame each.
/// A tap exactly where the last press was leaves the point where it was, and so is still lost.
/// </summary>
public sealed class QuickTaps
{
    // Where the tracker's last press was, in window pixels.
    Vector2 _lastPress;
    Vector2 _lastSize;
    Vector2 _lastPointer;
    bool _rescaled;
    bool _wasHeld;
    bool _releaseDue;

    /// <summary>
    /// The button and pointer to report for this frame, from raylib's button, pointer (window
    /// pixels, y down), gesture drag vector (a share of the window) and window size.
    /// </summary>
    public (bool Held, Vector2 Position) Next(bool held, Vector2 pointer, Vector2 dragVector, Vector2 windowSize)
    {
        var press = pointer - dragVector * windowSize;
        // The tracker keeps shares of the window as it was when it heard each event, so after a
        // resize (and before the first frame) the point moves without a press until the pointer's
        // next move measures it again.
        var settling = _rescaled;
        if (windowSize != _lastSize) _rescaled = settling = true;
        else if (_rescaled && pointer != _lastPointer) _rescaled = false;
        var jumped = !settling && dragVector == Vector2.Zero && Vector2.Distance(press, _lastPress) > 0.5f;
        (_lastPress, _lastSize, _lastPointer) = (press, windowSize, pointer);
        if (_releaseDue)
        {
            // The tap's release; a button held again by now is pressed from the next frame.
            _releaseDue = false;
            _wasHeld = false;
            return (false, pointer);
        }
        if (jumped && !held && !_wasHeld)
        {
            _releaseDue = true;
            return (true, press);
        }
        // Released and pressed again within one frame: the release gets a frame of its own first.
        if (jumped && held && _wasHeld) held = false;
        _wasHeld = held;
        return (held, pointer);
    }
}
