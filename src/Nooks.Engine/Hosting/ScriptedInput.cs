using System.Numerics;

namespace Nooks.Engine;

/// <summary>
/// Input from a test script: the pointer state it is told, and keys and text queued for the next frame.
/// Positions are screen pixels with the origin at the bottom-left, y up.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    readonly List<Key> _keys = new();
    readonly HashSet<Key> _held = new();
    readonly HashSet<Key> _released = new();
    readonly List<Key> _tapped = new();
    readonly System.Text.StringBuilder _text = new();
    static readonly PadButton[] PadButtons = Enum.GetValues<PadButton>();
    readonly List<PadButton> _padPressed = new();
    readonly HashSet<PadButton> _padHeld = new();

    public bool PointerHeld { get; private set; }
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Touch count to report while held; 0 lets the engine count the pointer as one touch.</summary>
    public int TouchCount { get; set; }

    /// <exception cref="InvalidOperationException">The pointer is already down: a second press would never be seen.</exception>
    public void Press(Vector2 position)
    {
        if (PointerHeld) throw new InvalidOperationException($"The pointer is already down at {PointerPosition}; release it first");
        PointerPosition = position;
        PointerHeld = true;
    }

    public void MoveTo(Vector2 position) => PointerPosition = position;

    public void Release() => PointerHeld = false;

    /// <summary>A key pressed (down for one frame) in the next frame.</summary>
    public void PressKey(Key key) => _keys.Add(key);

    /// <summary>A key held down from the next frame until <see cref="ReleaseKey"/>.</summary>
    public void HoldKey(Key key)
    {
        _keys.Add(key);
        _held.Add(key);
    }

    public void ReleaseKey(Key key)
    {
        if (_held.Remove(key)) _released.Add(key);
    }

    public void Type(string text) => _text.Append(text);

    float _wheel;

    /// <summary>Wheel notches turned in the next frame (positive away from the player).</summary>
    public void Scroll(float notches) => _wheel += notches;

    /// <summary>The gamepad's sticks from the next frame on, -1..1 each way, y up.</summary>
    public Vector2 LeftStick { get; set; }
    public Vector2 RightStick { get; set; }

    /// <summary>A pad button held from the next frame until <see cref="ReleasePadButton"/>.</summary>
    public void HoldPadButton(PadButton button)
    {
        _padPressed.Add(button);
        _padHeld.Add(button);
    }

    public void ReleasePadButton(PadButton button) => _padHeld.Remove(button);

    /// <summary>A pad button pressed for one frame in the next frame.</summary>
    public void PressPadButton(PadButton button) => _padPressed.Add(button);

    public void Read(InputState input, Screen screen)
    {
        input.RawPointerHeld = PointerHeld;
        input.RawPointerPosition = PointerPosition;
        input.RawTouchCount = PointerHeld ? TouchCount : 0;
        // A pressed key is held for its one frame; only held keys stay down longer.
        foreach (var key in _tapped)
            if (!_held.Contains(key)) input.HoldKey(key, false);
        foreach (var key in _released) input.HoldKey(key, false);
        _tapped.Clear();
        foreach (var key in _keys)
        {
            input.PressKey(key);
            _tapped.Add(key);
        }
        foreach (var c in _text.ToString()) input.Type(c);
        input.RawWheel = _wheel;
        _wheel = 0;
        input.RawLeftStick = LeftStick;
        input.RawRightStick = RightStick;
        foreach (var b in PadButtons) input.HoldPadButton(b, _padHeld.Contains(b));
        foreach (var b in _padPressed) input.PressPadButton(b);
        _padPressed.Clear();
        _keys.Clear();
        _released.Clear();
        _text.Clear();
    }
}
