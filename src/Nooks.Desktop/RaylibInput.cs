using System.Numerics;
using Nooks.Engine;
using Raylib_cs;

namespace Nooks.Desktop;

/// <summary>Mouse, touch and keys from the window, in the engine's terms (bottom-left origin).</summary>
public sealed class RaylibInput : IInputSource
{
    // A key may come from more than one place on the keyboard (+ on the main block and the keypad).
    static readonly (Key Key, KeyboardKey Raylib)[] Keys =
    [
        (Key.Escape, KeyboardKey.Escape), (Key.Enter, KeyboardKey.Enter), (Key.Enter, KeyboardKey.KpEnter),
        (Key.Backspace, KeyboardKey.Backspace), (Key.Delete, KeyboardKey.Delete), (Key.Left, KeyboardKey.Left),
        (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down), (Key.Space, KeyboardKey.Space),
        (Key.Tab, KeyboardKey.Tab), (Key.F11, KeyboardKey.F11), (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End),
        (Key.A, KeyboardKey.A), (Key.D, KeyboardKey.D), (Key.Plus, KeyboardKey.Equal), (Key.Plus, KeyboardKey.KpAdd),
        (Key.Minus, KeyboardKey.Minus), (Key.Minus, KeyboardKey.KpSubtract),
        (Key.Shift, KeyboardKey.LeftShift), (Key.Shift, KeyboardKey.RightShift),
    ];

    static readonly (PadButton Button, GamepadButton Raylib)[] PadButtons =
    [
        (PadButton.A, GamepadButton.RightFaceDown), (PadButton.B, GamepadButton.RightFaceRight),
        (PadButton.Start, GamepadButton.MiddleRight), (PadButton.LeftShoulder, GamepadButton.LeftTrigger1),
        (PadButton.RightShoulder, GamepadButton.RightTrigger1),
    ];

    readonly QuickTaps _taps = new();

    /// <summary>Alt+Enter switches the window to full screen: its Enter is the window's, never a press in the game.</summary>
    internal static bool AltHeld => Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);

    public void Read(InputState input, Screen screen)
    {
        // Touch screens drive the mouse too, so the mouse is the pointer and touches only add a count.
        var window = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var (held, position) = _taps.Next(
            Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.GetMousePosition(), Raylib.GetGestureDragVector(), window);
        input.RawPointerHeld = held;
        input.RawPointerPosition = new Vector2(position.X, screen.Height - position.Y);
        input.RawTouchCount = held ? Raylib.GetTouchPointCount() : 0;
        input.RawWheel = Raylib.GetMouseWheelMove();
        // The dead zone is a distance the hand feels, so it grows with the display's pixel density.
        input.DragThreshold = InputState.DefaultDragThreshold * MathF.Max(1f, Raylib.GetWindowScaleDPI().X);
        foreach (var (key, _) in Keys) input.HoldKey(key, false);
        var alt = AltHeld;
        foreach (var (key, raylib) in Keys)
        {
            if (alt && key == Key.Enter) continue;
            // Held keys repeat, so holding Backspace keeps deleting in a text field.
            if (Raylib.IsKeyPressed(raylib) || Raylib.IsKeyPressedRepeat(raylib)) input.PressKey(key);
            if (Raylib.IsKeyDown(raylib)) input.HoldKey(key, true);
        }
        // The queue keeps a key pressed and let go within one frame, which the key states above miss.
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
            foreach (var (key, raylib) in Keys)
                if ((int)raylib == code && !(alt && key == Key.Enter)) input.PressKey(key);
        ReadPad(input);
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (c < 0x10000) input.Type((char)c);
            else foreach (var unit in char.ConvertFromUtf32(c)) input.Type(unit);
        }
    }

    // The first pad only; raylib's stick y grows downwards.
    static void ReadPad(InputState input)
    {
        if (!Raylib.IsGamepadAvailable(0))
        {
            input.RawLeftStick = input.RawRightStick = Vector2.Zero;
            foreach (var (button, _) in PadButtons) input.HoldPadButton(button, false);
            return;
        }
        input.RawLeftStick = new Vector2(Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY));
        input.RawRightStick = new Vector2(Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightX), -Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightY));
        foreach (var (button, raylib) in PadButtons)
        {
            if (Raylib.IsGamepadButtonPressed(0, raylib)) input.PressPadButton(button);
            input.HoldPadButton(button, Raylib.IsGamepadButtonDown(0, raylib));
        }
    }
}
