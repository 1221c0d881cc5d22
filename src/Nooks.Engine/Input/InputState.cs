using System.Numerics;

namespace Nooks.Engine;

public enum TouchPhase { None, Began, Moved, Stationary, Ended, Canceled }

public enum Key { None, Escape, Enter, Backspace, Delete, Left, Right, Up, Down, Space, Tab, F11, Home, End }

/// <summary>Where input comes from: the window backend, or a script in tests.</summary>
public interface IInputSource
{
    /// <summary>Fills this frame's raw pointer, touch and key state.</summary>
    void Read(InputState input, Screen screen);
}

/// <summary>
/// Pointer, touch and key state of the current frame. The mouse is the primary pointer;
/// positions are screen pixels with the origin at the bottom-left, y up.
/// </summary>
public sealed class InputState
{
    readonly HashSet<Key> _keysDown = new();
    readonly HashSet<Key> _keysHeld = new();
    readonly System.Text.StringBuilder _typed = new();
    bool _wasHeld;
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

    // Raw state written by the input source during Read.
    public bool RawPointerHeld { get; set; }
    public Vector2 RawPointerPosition { get; set; }
    public int RawTouchCount { get; set; }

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

    internal void BeginFrame()
    {
        _keysDown.Clear();
        _typed.Clear();
    }

    internal void EndRead()
    {
        var held = RawPointerHeld;
        PointerDown = held && !_wasHeld;
        PointerUp = !held && _wasHeld;
        PointerHeld = held && _wasHeld;
        var position = RawPointerPosition;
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
}
