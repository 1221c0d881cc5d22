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

    /// <summary>Axis units per pixel of sideways movement; see <see cref="HorizontalAxis"/>.</summary>
    public float AxisUnitsPerPixel { get; set; } = 0.1f;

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

    /// <summary>Sideways pointer movement this frame, positive to the right, in axis units.</summary>
    public float HorizontalAxis { get; private set; }

    public int TouchCount { get; private set; }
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
        HorizontalAxis = held || PointerUp ? PointerDelta.X * AxisUnitsPerPixel : 0f;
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
