/*
 * Plays fixture rooms and two real ones with scripted keys, sticks and pad buttons, and checks the
 * rig's yaw, the UI's key focus and the pad's cursor. Inputs set on the host are mostly followed
 * by Step or Wait, so that a frame acts on them before the check. Several tests are one long
 * sequence in which each part starts from the state the last one left, so their steps cannot be
 * reordered freely.
 */
using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Audio;
using Nooks.Game.Flow;
using Nooks.Game.Picking;
using static Nooks.Tests.Game.PickingTests;

namespace Nooks.Tests.Game;

/// <summary>Playing with the keyboard and a gamepad: turning the room, the focus ring on menus, the pad's cursor and buttons.</summary>
public class KeysAndPadTests
{
    static float Yaw(HeadlessHost host) => Rig(host).LocalEulerAngles.Y;

    /// <summary>
    /// Also clears any roll, so it suits only upright rigs; the tests with rolled rooms write the
    /// angles themselves.
    /// </summary>
    static void SetYaw(HeadlessHost host, float yaw)
    {
        Rig(host).LocalEulerAngles = new Vector3(0, yaw, 0);
        host.Step();
    }

    /// <summary>
    /// The frame after the release lets the game see the key go up before the caller reads the yaw.
    /// </summary>
    static void HoldFor(HeadlessHost host, Key key, float seconds)
    {
        host.HoldKey(key);
        host.Wait(seconds);
        host.ReleaseKey(key);
        host.Step();
    }

    /// <summary>
    /// Judges the indicator by its animator state, not by whether the object is active.
    /// </summary>
    static bool Shown(SceneObject edge) => edge.GetComponent<Animator>()!.IsInState("Extremite_Show");

    [Fact]
    public void ArrowsTurnTheWholeRangeInThreeSecondsAndStopAtTheLimitWithItsIndicator()
    {
        using var host = Running();
        var main = host.Manager();
        SetYaw(host, FixtureLevels.MinYaw);
        host.HoldKey(Key.D);
        host.Wait(1.5f);
        // The range is 140 degrees, so half of the three seconds covers 70 and leads from 20 to
        // 90. The 1.6 seconds that follow make 3.1 in all, enough to reach the limit, where the
        // yaw must be exactly 160.
        Assert.Equal(FixtureLevels.MinYaw + (FixtureLevels.MaxYaw - FixtureLevels.MinYaw) / 2, Yaw(host), 0);
        host.Wait(1.6f);
        Assert.Equal(FixtureLevels.MaxYaw, Yaw(host));
        Assert.True(Shown(main.Scene.Ingame.Edge_Right), "the indicator at the end of the room shows, as for a drag");
        host.ReleaseKey(Key.D);
        host.Step(2);
        Assert.False(Shown(main.Scene.Ingame.Edge_Right), "letting go of the key hides the indicator, as a drag's release does");

        HoldFor(host, Key.Left, 3.2f);
        Assert.Equal(FixtureLevels.MinYaw, Yaw(host));
    }

    // A room that turns the other way rolls its rig half a turn about the view axis and the camera
    // back, so the picture stays upright while a yaw step turns it the other way.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RightShowsMoreOfTheRightAsADragToTheLeftDoesInEitherKindOfRoom(bool reverse)
    {
        using var host = Running(reverse);
        var camera = host.World.MainCamera!;
        var roll = reverse ? 180 : 0;
        camera.Transform.LocalEulerAngles = new Vector3(0, 0, roll);
        // Puts the rig back to yaw 90, picks the world point three units behind the middle of the
        // screen, runs the turn and returns where that point is now seen. It starts at X 640, so a
        // smaller X means that the picture moved left.
        Vector2 SeenAfter(Action turn)
        {
            Rig(host).LocalEulerAngles = new Vector3(0, 90, roll);
            host.Step();
            var ray = camera.ScreenPointToRay(new Vector2(640, 360));
            var seen = ray.Origin + ray.Direction * 3;
            turn();
            var p = camera.WorldToScreenPoint(seen);
            return new Vector2(p.X, p.Y);
        }
        var dragged = SeenAfter(() => host.Drag(new Vector2(700, 360), new Vector2(600, 360)));
        var keyed = SeenAfter(() => HoldFor(host, Key.Right, 0.2f));
        // The limit is 639 rather than 640, so that a rounding error in the projection does not
        // pass as a turn.
        Assert.True(dragged.X < 639, $"a drag to the left moves the room with it: the middle went to {dragged.X}");
        Assert.True(keyed.X < 639, $"Right brings the right-hand side in: the middle went to {keyed.X}");
    }

    // Level 15 turns the other way; whatever its rig does, Right moves the room as a drag to the left does.
    [Theory]
    [InlineData(14)]
    [InlineData(15)]
    public void InARealRoomRightMovesTheViewAsADragToTheLeft(int level)
    {
        using var host = GameHost.Started(GameHost.AtLevel(level));
        host.TapToStart();
        var camera = host.World.MainCamera!;
        var rig = camera.Transform.Parent!;
        // Kept whole, roll included, because a real room's rig need not be upright. Restoring it
        // before the key press puts the seen point back in the middle, so both turns are measured
        // from the same view.
        var start = rig.LocalEulerAngles;
        var ray = camera.ScreenPointToRay(new Vector2(640, 360));
        var seen = ray.Origin + ray.Direction * 3;
        host.Drag(new Vector2(700, 360), new Vector2(600, 360));
        var dragged = MathF.Sign(camera.WorldToScreenPoint(seen).X - 640);

        rig.LocalEulerAngles = start;
        host.HoldKey(Key.Right);
        host.Wait(0.2f);
        host.ReleaseKey(Key.Right);
        host.Step();
        // Without this, a drag and a key that both moved nothing would agree with each other at 0.
        Assert.NotEqual(0, dragged);
        Assert.Equal(dragged, MathF.Sign(camera.WorldToScreenPoint(seen).X - 640));
    }

    [Fact]
    public void NothingTurnsOnTheMenuOrUnderTheSettings()
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(3));
        // Half a second would turn a running room by about 23 degrees, so an unchanged yaw shows
        // that the key was ignored.
        HoldFor(host, Key.Right, 0.5f);
        Assert.Equal(FixtureLevels.StartYaw, Yaw(host));
        host.TapToStart();
        host.Manager().Open_Settings_Canvas();
        host.Step();
        // The settings are tried with the stick instead of a key, so both ways of turning are
        // covered.
        host.Input.RightStick = Vector2.UnitX;
        host.Wait(0.5f);
        Assert.Equal(FixtureLevels.StartYaw, Yaw(host));
    }

    [Fact]
    public void TheFocusRingStartsOnTheMainButtonMovesWithArrowsAndTabAndEnterPresses()
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(3));
        var main = host.Manager();
        var ring = host.Find("FocusRing");
        Assert.False(ring.ActiveSelf);

        host.PressKey(Key.Tab);
        host.Step();
        Assert.Equal(main.Scene.MainMenu.TaptoStartPanel, host.World.Ui.KeyFocus!.Object);
        Assert.True(ring.ActiveInHierarchy);
        var around = RectTransform.Of(ring).GetScreenRect();
        // The focus is on the whole panel, but the ring has to enclose its Prompt child, with room
        // to spare on all four sides.
        var button = RectTransform.Of(main.Scene.MainMenu.TaptoStartPanel.Find("Prompt")!).GetScreenRect();
        Assert.True(around.X < button.X && around.XMax > button.XMax && around.Y < button.Y && around.YMax > button.YMax,
            $"the ring {around} should enclose the button {button}");

        host.PressKey(Key.Enter);
        host.Step();
        Assert.True(main.Level_Started);
        Assert.False(ring.ActiveSelf, "no ring while the level runs");

        host.PressKey(Key.Escape);
        host.Step();
        // Gives a name even when the focus is lost, so that a failure shows "nothing" instead of
        // throwing on null.
        string Focused() => host.World.Ui.KeyFocus?.Object.Name ?? "nothing";
        // The first Down after the pause opens lands on Resume. Tab also takes in the settings
        // button and wraps from there to Resume, where the walk must end because the Enter below
        // presses whatever has the focus.
        var steps = new (Key Key, string Focus)[]
        {
            (Key.Down, "ResumeButton"), (Key.Down, "RestartButton"), (Key.Down, "MainMenuButton"), (Key.Up, "RestartButton"),
            (Key.Tab, "MainMenuButton"), (Key.Tab, "SettingsButton"), (Key.Tab, "ResumeButton"),
        };
        foreach (var (key, focus) in steps)
        {
            host.PressKey(key);
            host.Step();
            // The key stands on both sides only so that a failure tells which step went wrong.
            Assert.Equal((key, focus), (key, Focused()));
        }
        host.PressKey(Key.Enter);
        host.Step();
        Assert.True(main.Level_Started, "Enter pressed Resume");

        // A mouse press hides the ring again.
        host.PressKey(Key.Escape);
        host.Step();
        host.PressKey(Key.Down);
        host.Step();
        host.Tap(10, 10);
        Assert.Null(host.World.Ui.KeyFocus);
    }

    [Fact]
    public void FramesWithTheRingOnAMenuOrTheRoomTurningAllocateNothing()
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(3));
        host.PressKey(Key.Tab);
        // These frames let one-time allocations happen before the measurement. The focus is
        // checked on both sides of it, since frames without the ring would prove nothing.
        host.Step(30);
        Assert.NotNull(host.World.Ui.KeyFocus);
        Assert.Equal(0, Allocations.Of(() => host.Step(60)));
        Assert.NotNull(host.World.Ui.KeyFocus);

        host.PressKey(Key.Enter);
        host.Step(30);
        Assert.True(host.Manager().Level_Started);
        // From yaw 90 the limit at 160 is 1.5 seconds away; the measured frames have to end before
        // that, or they would cover a room standing still.
        host.HoldKey(Key.D);
        host.Step(5);
        Assert.Equal(0, Allocations.Of(() => host.Step(60)));
    }

    [Fact]
    public void AFocusedVolumeSliderMovesWithLeftAndRightAndKeepsTheSetting()
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(3));
        host.Manager().Open_Settings_Canvas();
        host.Step();
        var slider = host.Get<Slider>("Music_Volume");
        host.PressKey(Key.Tab);
        host.Step();
        // Tabs on until the slider has the focus. The bound of ten makes an unreachable slider
        // fail the check below instead of looping forever.
        for (var i = 0; i < 10 && host.World.Ui.KeyFocus != slider; i++)
        {
            host.PressKey(Key.Tab);
            host.Step();
        }
        Assert.Same(slider, host.World.Ui.KeyFocus);
        // Read after the tabbing, so that only the two Left presses count. Each press must save
        // once.
        var saves = host.Prefs.SaveCount;
        host.PressKey(Key.Left);
        host.Step();
        host.PressKey(Key.Left);
        host.Step();
        Assert.Equal(90, host.Prefs.GetInt("Music_Volume"));
        Assert.Equal(saves + 2, host.Prefs.SaveCount);
        // The music plays at the gain worked out from the setting, not at the stored number
        // itself.
        Assert.Equal(Volumes.Gain(90), AudioManager.Instance(host.World)!.Background_Music.Volume, 4);
        // Left changed the value and did not move the focus to a neighbour.
        Assert.Same(slider, host.World.Ui.KeyFocus);
    }

    [Fact]
    public void ThePadCursorAimsAndATapsAnObjectWhileBPausesAndStartOpensTheSettings()
    {
        using var host = Running();
        var main = host.Manager();
        var target = main.Objects_to_Find[0];
        SetYaw(host, target.GetComponent<Nooks.Game.Picking.ClickObject>()!.Visible_Camera_Rotation);
        // Taken after the turn, because the object's place on the screen depends on the yaw.
        var at = host.ScreenPointOf(target);
        // The mouse leaves the pointer over the object; a slight push hands it to the pad there.
        host.MoveTo(at);
        host.Step();
        // The push lasts a single frame, so the cursor appears but stays on the object to the
        // nearest pixel; a longer one could carry it off before A is pressed.
        host.Input.LeftStick = new Vector2(0.25f, 0);
        host.Step();
        host.Input.LeftStick = Vector2.Zero;
        var cursor = host.Find("PadCursor");
        Assert.True(cursor.ActiveSelf, "the pad's cursor shows while the pad drives the pointer");
        Assert.Equal(at.X, host.ScreenPointOf(cursor).X, 0);

        host.TapPadButton(PadButton.A);
        // Longer than the 0.2 seconds for which a find blocks the next judgement.
        host.Wait(0.25f);
        Assert.Equal(1, main.Current_LevelManager!.objects_found);

        // B and Start each open and close their own screen, so the level is running again before
        // the next button is tried.
        host.TapPadButton(PadButton.B);
        Assert.True(main.RunPause!.IsShown);
        host.TapPadButton(PadButton.B);
        Assert.False(main.RunPause.IsShown);

        host.TapPadButton(PadButton.Start);
        Assert.True(main.Scene.Settings_Canvas.ActiveSelf);
        host.TapPadButton(PadButton.Start);
        Assert.False(main.Scene.Settings_Canvas.ActiveSelf);

        host.MoveTo(100, 100);
        host.Step();
        Assert.False(cursor.ActiveSelf, "the mouse takes the pointer back");
    }
}
