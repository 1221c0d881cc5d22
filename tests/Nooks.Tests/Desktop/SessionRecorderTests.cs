/*
 * Records a session from one headless host to a text file, parses that file and plays it into a
 * second, fresh host. After every frame both runs write down what the game could see of the input
 * along with the clock, and the two lists must be equal. The file is the only thing passed from
 * the first run to the second.
 */
using System.Numerics;
using Nooks.Desktop;
using Nooks.Engine;

namespace Nooks.Tests.Desktop;

public class SessionRecorderTests
{
    // What the game can see of a frame's input.
    static string Seen(InputState i) =>
        $"{i.PointerPosition} down {i.PointerDown} held {i.PointerHeld} up {i.PointerUp} drag {i.PointerDragging} axis {i.HorizontalAxis} " +
        $"touches {i.TouchCount} touch {i.LastPressWasTouch} zone {i.DragThreshold} " +
        $"pressed [{string.Join(',', Enum.GetValues<Key>().Where(i.KeyDown))}] held [{string.Join(',', Enum.GetValues<Key>().Where(i.KeyHeld))}] text '{i.TypedText}' " +
        $"wheel {i.Wheel} sticks {i.LeftStick} {i.RightStick} pad {i.PadPointer} turn {i.TurnAxis} " +
        $"buttons [{string.Join(',', Enum.GetValues<PadButton>().Where(i.PadButtonDown))}] [{string.Join(',', Enum.GetValues<PadButton>().Where(i.PadButtonHeld))}]";

    [Fact]
    public void A_recorded_session_replays_the_same_input_and_time_steps_frame_by_frame()
    {
        using var temp = new TempDirectory();
        var file = temp.File("session.txt");
        // One step for each entry in acts, as the same index reads both. Values such as 1/3 and
        // 0.0123456 only come back equal if the file keeps enough digits.
        var steps = new[] { 0f, 1 / 60f, 0.0123456f, 0.2f, 1 / 3f, 0.5f, 1 / 60f, 0.001f, 1 / 60f, 1 / 60f, 0.02f };
        // Each frame's doing, on the live input (which stands in for the window's backend).
        var acts = new Action<ScriptedInput, InputState>[]
        {
            (s, _) => s.MoveTo(new Vector2(10.25f, 700)),
            (s, _) => { s.TouchCount = 2; s.Press(new Vector2(100, 100)); },
            (s, i) => { s.MoveTo(new Vector2(103, 100)); i.DragThreshold = 8; },
            (s, _) => { s.MoveTo(new Vector2(140.5f, 90)); s.PressKey(Key.Left); s.HoldKey(Key.Right); },
            (s, _) => { s.Release(); s.Type(" 12 "); },
            (s, _) => { s.PressKey(Key.Right); s.Type("ab#c"); },
            (s, _) => { s.ReleaseKey(Key.Right); s.TouchCount = 0; s.Press(new Vector2(5, 5)); s.Type("\t"); },
            (s, _) => s.Release(),
            (s, _) => { s.MoveTo(new Vector2(300, 200)); s.Scroll(-1.5f); s.RightStick = new Vector2(0.7f, 0.1f); s.HoldPadButton(PadButton.RightShoulder); },
            (s, _) => { s.PressKey(Key.Escape); s.LeftStick = new Vector2(-0.9f, 0.35f); s.HoldPadButton(PadButton.A); s.PressPadButton(PadButton.B); },
            (s, _) => { s.LeftStick = Vector2.Zero; s.ReleasePadButton(PadButton.A); s.ReleasePadButton(PadButton.RightShoulder); s.Scroll(2); },
        };

        var live = new List<string>();
        using (var host = new HeadlessHost(new HostOptions()))
        {
            // Set before the recorder starts, since the script is expected to carry the
            // preferences the session began with.
            host.Prefs.SetInt("Level", 7);
            // Declared inside the host's block, so it is disposed before the host, and both are
            // gone before the file is read.
            using var recorder = SessionRecorder.Start(file, host.World, host.World.Log);
            for (var f = 0; f < steps.Length; f++)
            {
                acts[f](host.Input, host.World.Input);
                // The window is made smaller in the frame of a move.
                if (f == 8) (host.World.Screen.Width, host.World.Screen.Height) = (960, 540);
                host.FrameStep = steps[f];
                host.Step();
                // Called once the host has stepped, with the same step the frame ran on. Only
                // frame 5 is marked as out of focus.
                recorder.EndFrame(steps[f], away: f == 5);
                live.Add(Seen(host.World.Input) + $" t {host.Time.UnscaledTime}");
            }
        }

        var script = InputScript.Parse(File.ReadAllText(file));
        var replayed = new List<string>();
        bool? away = null;
        using (var host = new HeadlessHost(new HostOptions()))
        {
            var player = script.Play(host.Input, () => host.World.Screen.Height);
            host.World.InputSource = player;
            // The first Advance comes before any frame, since Window, Step and Away are read from
            // the player's current frame. The clock time passed is 0 because a recording brings
            // its own steps.
            for (player.Advance(0); !player.Finished; player.Advance(0))
            {
                // What the window does with a recorded size: the screen follows it before the frame.
                if (player.Window is { } size) (host.World.Screen.Width, host.World.Screen.Height) = size;
                host.FrameStep = player.Step!.Value;
                host.Step();
                replayed.Add(Seen(host.World.Input) + $" t {host.Time.UnscaledTime}");
                // Stays null unless some frame was replayed as away, and the assertion below fails
                // on null.
                if (player.Away == true) away ??= true;
            }
        }

        Assert.True(script.IsRecording);
        Assert.Equal(new Dictionary<string, int> { ["Level"] = 7 }, script.Preferences);
        // This is the size at the start: the change to 960×540 in frame 8 does not replace it.
        Assert.Equal((1280, 720), script.Window);
        Assert.True(away, "the frame out of focus was not replayed");
        // Comparing whole lists also catches a replay that is a frame short or long.
        Assert.Equal(live, replayed);
    }
}
