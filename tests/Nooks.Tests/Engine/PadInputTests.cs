using System.Numerics;
using Nooks.Engine;

namespace Nooks.Tests.Engine;

/// <summary>The engine's reading of keys and a gamepad: the turn axis, the pad's cursor as the pointer, B as Escape.</summary>
public class PadInputTests
{
    static InputState Frame(HeadlessHost host, int frames = 1)
    {
        host.Step(frames);
        return host.World.Input;
    }

    public static TheoryData<Key[], float, float, PadButton?, float> TurnCases() => new()
    {
        { [Key.D], 0, 0, null, 1 },
        { [Key.Left], 0, 0, null, -1 },
        { [Key.A, Key.Right], 0, 0, null, 0 },
        { [], 0.6f, 0, null, 0.5f },           // the stick past its dead zone, rescaled from it
        { [], 0.15f, 0.1f, null, 0 },           // drift inside the dead zone
        { [], 0, 0, PadButton.LeftShoulder, -1 },
        { [Key.Right], 0.6f, 0, PadButton.RightShoulder, 1 },
    };

    [Theory]
    [MemberData(nameof(TurnCases))]
    public void KeysTheRightStickAndTheShouldersMakeOneTurnAxis(Key[] keys, float stickX, float stickY, PadButton? shoulder, float axis)
    {
        using var host = new HeadlessHost();
        foreach (var key in keys) host.HoldKey(key);
        host.Input.RightStick = new Vector2(stickX, stickY);
        if (shoulder != null) host.Input.HoldPadButton(shoulder.Value);
        Assert.Equal(axis, Frame(host).TurnAxis, 4);
    }

    [Fact]
    public void TheLeftStickMovesThePointerAPressesAndTheMouseTakesItBack()
    {
        using var host = new HeadlessHost();
        host.MoveTo(400, 300);
        var input = Frame(host);
        Assert.False(input.PadPointer);

        host.Input.LeftStick = Vector2.UnitX;
        input = Frame(host, 30);
        Assert.True(input.PadPointer);
        // Half a second at full tilt: 1.1 screen heights a second.
        Assert.Equal(400 + 0.5f * 1.1f * 720, input.PointerPosition.X, 0);
        Assert.Equal(300, input.PointerPosition.Y);

        host.Input.LeftStick = Vector2.Zero;
        host.Input.HoldPadButton(PadButton.A);
        Assert.True(Frame(host).PointerDown);
        host.Input.ReleasePadButton(PadButton.A);
        Assert.True(Frame(host).PointerUp);

        // Far right: the cursor stays on the screen.
        host.Input.LeftStick = Vector2.UnitX;
        Assert.Equal(1280, Frame(host, 120).PointerPosition.X);

        host.Input.LeftStick = Vector2.Zero;
        host.MoveTo(100, 100);
        input = Frame(host);
        Assert.False(input.PadPointer);
        Assert.Equal(new Vector2(100, 100), input.PointerPosition);
    }

    [Fact]
    public void BIsHeardAsEscape()
    {
        using var host = new HeadlessHost();
        host.Input.PressPadButton(PadButton.B);
        Assert.True(Frame(host).KeyDown(Key.Escape));
        Assert.False(Frame(host).KeyDown(Key.Escape));
    }
}
