using System.Numerics;

namespace Nooks.Engine;

/// <summary>
/// Pointer, touch and key state of the current frame. The mouse is the primary pointer;
/// positions are screen pixels with the origin at the bottom-left, y up.
/// </summary>
public sealed class InputState
{
    readonly HashSet<Key> _keysDown = new();
    readonly HashSet<Key> _keysHeld = new();
    readonly System.Text.StringBuilder _typed = new();
    readonly HashSet<PadButton> _padDown = new();
    readonly HashSet<PadButton> _padHeld = new();
    bool _wasHeld;
    Vector2 _lastRawPosition;
    Vector2 _padCursor = new(float.NaN);
    Vector2 _lastPosition;
    Vector2 _pressPosition;

    /// <summary>Pixels of the drag dead zone on a display of ordinary density.</summary>
    public const float DefaultDragThreshold = 4f;

    /// <summary>Axis units per pixel of sideways movement; see <see cref="HorizontalAxis"/>.</summary>
    public float AxisUnitsPerPixel { get; set; } = 0.1f;

    /// <summary>
    /// Radius in pixels of the dead zone around a press: a pointer that wobbles inside it is
    /// still clicking, so it moves no axis. The window scales it with the display's density.
    /// </summary>
    public float DragThreshold { get; set; } = DefaultDragThreshold;

    /// <summary>Stick deflection below which a worn stick's drift is ignored.</summary>
    public const float StickDeadZone = 0.2f;

    /// <summary>The pad cursor's speed at full tilt, in screen heights a second.</summary>
    public float PadCursorSpeed { get; set; } = 1.1f;

    // Raw state written by the input source during Read.
    public bool RawPointerHeld { get; set; }
    public Vector2 RawPointerPosition { get; set; }
    public int RawTouchCount { get; set; }

    /// <summary>Mouse wheel notches this frame as the source reports them, positive away from the player.</summary>
    public float RawWheel { get; set; }

    /// <summary>Mouse wheel notches turned this frame, positive away from the player (to zoom in).</summary>
    public float Wheel { get; private set; }

    /// <summary>The sticks as the pad reports them, -1..1 each way, y up.</summary>
    public Vector2 RawLeftStick { get; set; }
    public Vector2 RawRightStick { get; set; }

    /// <summary>The sticks past their dead zone, rescaled so that deflection starts from 0.</summary>
    public Vector2 LeftStick { get; private set; }
    public Vector2 RightStick { get; private set; }

    /// <summary>
    /// The pointer is the gamepad's cursor: the left stick moves it and A presses. The last device
    /// used wins, so moving or pressing the mouse gives the pointer back to it.
    /// </summary>
    public bool PadPointer { get; private set; }

    /// <summary>
    /// A sideways turn asked by keys or the pad this frame, -1 (to the left) to 1 (to the right):
    /// the arrow keys or A and D, the right stick, the shoulder buttons.
    /// </summary>
    public float TurnAxis { get; private set; }

    public bool PointerDown { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerUp { get; private set; }
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Pixel movement since the last frame.</summary>
    public Vector2 PointerDelta { get; private set; }

    /// <summary>
    /// Sideways pointer movement this frame, positive to the right, in axis units; 0 until the
    /// press has left its dead zone, then every frame's movement from there on.
    /// </summary>
    public float HorizontalAxis { get; private set; }

    /// <summary>The current (or just released) press has left its dead zone: it is a drag, not a click.</summary>
    public bool PointerDragging { get; private set; }

    public int TouchCount { get; private set; }

    /// <summary>The last press came from a touch screen rather than a mouse (a mouse until the first touch).</summary>
    public bool LastPressWasTouch { get; private set; }
    public TouchPhase FirstTouchPhase { get; private set; }
    public Vector2 FirstTouchPosition => PointerPosition;

    /// <summary>Text typed this frame (for text fields).</summary>
    public string TypedText => _typed.ToString();
    public bool HasTypedText => _typed.Length > 0;

    public bool KeyDown(Key key) => _keysDown.Contains(key);
    public bool KeyHeld(Key key) => _keysHeld.Contains(key);

    public void PressKey(Key key)
    {
        _keysDown.Add(key);
        _keysHeld.Add(key);
    }

    public void HoldKey(Key key, bool held)
    {
        if (held) _keysHeld.Add(key);
        else _keysHeld.Remove(key);
    }

    public void Type(char c) => _typed.Append(c);

    public bool PadButtonDown(PadButton button) => _padDown.Contains(button);
    public bool PadButtonHeld(PadButton button) => _padHeld.Contains(button);

    public void PressPadButton(PadButton button)
    {
        _padDown.Add(button);
        _padHeld.Add(button);
    }

    public void HoldPadButton(PadButton button, bool held)
    {
        if (held) _padHeld.Add(button);
        else _padHeld.Remove(button);
    }

    internal void BeginFrame()
    {
        _keysDown.Clear();
        _padDown.Clear();
        _typed.Clear();
    }

    internal void EndRead(float unscaledDelta, Screen screen)
    {
        Wheel = RawWheel;
        LeftStick = PastDeadZone(RawLeftStick);
        RightStick = PastDeadZone(RawRightStick);
        // B is the pad's back button: everything that listens for Escape hears it.
        if (PadButtonDown(PadButton.B)) PressKey(Key.Escape);
        TurnAxis = Math.Clamp(
            (KeyHeld(Key.Right) || KeyHeld(Key.D) ? 1 : 0) - (KeyHeld(Key.Left) || KeyHeld(Key.A) ? 1 : 0)
            + RightStick.X
            + (PadButtonHeld(PadButton.RightShoulder) ? 1 : 0) - (PadButtonHeld(PadButton.LeftShoulder) ? 1 : 0), -1f, 1f);
        FollowPad(unscaledDelta, screen);

        var held = PadPointer ? PadButtonHeld(PadButton.A) : RawPointerHeld;
        PointerDown = held && !_wasHeld;
        PointerUp = !held && _wasHeld;
        PointerHeld = held && _wasHeld;
        var position = PadPointer ? _padCursor : RawPointerPosition;
        PointerDelta = PointerDown ? Vector2.Zero : position - _lastPosition;
        if (PointerDown)
        {
            LastPressWasTouch = RawTouchCount > 0;
            _pressPosition = position;
            PointerDragging = false;
        }
        else if ((held || PointerUp) && !PointerDragging && Vector2.Distance(position, _pressPosition) > DragThreshold)
            PointerDragging = true;
        HorizontalAxis = (held || PointerUp) && PointerDragging ? PointerDelta.X * AxisUnitsPerPixel : 0f;
        PointerPosition = position;
        _lastPosition = position;
        _wasHeld = held;
        TouchCount = RawTouchCount > 0 ? RawTouchCount : (held || PointerUp ? 1 : 0);
        FirstTouchPhase = PointerDown ? TouchPhase.Began
            : PointerUp ? TouchPhase.Ended
            : PointerHeld ? (PointerDelta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved)
            : TouchPhase.None;
    }

    // Hands the pointer to whichever device moved last, and moves the pad's cursor by the left stick.
    void FollowPad(float unscaledDelta, Screen screen)
    {
        var padUsed = LeftStick != Vector2.Zero || PadButtonHeld(PadButton.A) || (PadPointer && _wasHeld);
        var mouseUsed = RawPointerPosition != _lastRawPosition || RawPointerHeld;
        _lastRawPosition = RawPointerPosition;
        if (padUsed && !PadPointer)
        {
            PadPointer = true;
            // The cursor appears where the mouse was, so the pointer does not jump.
            if (float.IsNaN(_padCursor.X)) _padCursor = RawPointerPosition;
        }
        else if (mouseUsed && !padUsed && PadPointer && !_wasHeld)
        {
            PadPointer = false;
            _padCursor = new Vector2(float.NaN);
        }
        if (!PadPointer) return;
        // Squared tilt: a slight push creeps for aiming, a full one crosses the screen in about a second.
        var tilt = LeftStick * LeftStick.Length();
        var moved = _padCursor + tilt * (PadCursorSpeed * screen.Height * unscaledDelta);
        _padCursor = Vector2.Clamp(moved, Vector2.Zero, screen.Size);
    }

    static Vector2 PastDeadZone(Vector2 stick)
    {
        var length = stick.Length();
        if (length <= StickDeadZone) return Vector2.Zero;
        var scaled = MathF.Min(1f, (length - StickDeadZone) / (1f - StickDeadZone));
        return stick / length * scaled;
    }
}
