using System.Numerics;
using Nooks.Engine;
using Raylib_cs;

namespace Nooks.Desktop;

/// <summary>Mouse, touch and keys from the window, in the engine's terms (bottom-left origin).</summary>
public sealed class RaylibInput : IInputSource
{
    static readonly (Key Key, KeyboardKey Raylib)[] Keys =
    [
        (Key.Escape, KeyboardKey.Escape), (Key.Enter, KeyboardKey.Enter), (Key.Backspace, KeyboardKey.Backspace),
        (Key.Delete, KeyboardKey.Delete), (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right),
        (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down), (Key.Space, KeyboardKey.Space),
        (Key.Tab, KeyboardKey.Tab), (Key.F11, KeyboardKey.F11), (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End),
    ];

    public void Read(InputState input, Screen screen)
    {
        // Touch screens drive the mouse too, so the mouse is the pointer and touches only add a count.
        var held = Raylib.IsMouseButtonDown(MouseButton.Left);
        var position = Raylib.GetMousePosition();
        input.RawPointerHeld = held;
        input.RawPointerPosition = new Vector2(position.X, screen.Height - position.Y);
        input.RawTouchCount = held ? Raylib.GetTouchPointCount() : 0;
        // The dead zone is a distance the hand feels, so it grows with the display's pixel density.
        input.DragThreshold = InputState.DefaultDragThreshold * MathF.Max(1f, Raylib.GetWindowScaleDPI().X);
        foreach (var (key, raylib) in Keys)
        {
            // Held keys repeat, so holding Backspace keeps deleting in a text field.
            if (Raylib.IsKeyPressed(raylib) || Raylib.IsKeyPressedRepeat(raylib)) input.PressKey(key);
            input.HoldKey(key, Raylib.IsKeyDown(raylib));
        }
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (c < 0x10000) input.Type((char)c);
            else foreach (var unit in char.ConvertFromUtf32(c)) input.Type(unit);
        }
    }
}
