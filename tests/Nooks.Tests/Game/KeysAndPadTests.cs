using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Audio;
using Nooks.Game.Flow;
using static Nooks.Tests.Game.PickingTests;

namespace Nooks.Tests.Game;

/// <summary>Playing with the keyboard and a gamepad: turning the room, the focus ring on menus, the pad's cursor and buttons.</summary>
public class KeysAndPadTests
{
    static float Yaw(HeadlessHost host) => Rig(host).LocalEulerAngles.Y;

    static void SetYaw(HeadlessHost host, float yaw)
    {
        Rig(host).LocalEulerAngles = new Vector3(0, yaw, 0);
        host.Step();
    }

    static void HoldFor(HeadlessHost host, Key key, float seconds)
    {
        host.HoldKey(key);
        host.Wait(seconds);
        host.ReleaseKey(key);
        host.Step();
    }

    static bool Shown(SceneObject edge) => edge.GetComponent<Animator>()!.IsInState("Extremite_Show");

    [Fact]
    public void ArrowsTurnTheWholeRangeInThreeSecondsAndStopAtTheLimitWithItsIndicator()
    {
        using var host = Running();
        var main = host.Manager();
        SetYaw(host, FixtureLevels.MinYaw);
        // What lies right of the middle comes into view: it moves towards the middle.
        var right = main.Objects_to_Find.First(o => o.GetComponent<Nooks.Game.Picking.ClickObject>()!.Visible_Camera_Rotation > 90);
        SetYaw(host, 75);
        var before = host.ScreenPointOf(right).X;
        HoldFor(host, Key.Right, 0.25f);
        Assert.True(host.ScreenPointOf(right).X < before, "Right should bring the right-hand side of the room into view");

        SetYaw(host, FixtureLevels.MinYaw);
        host.HoldKey(Key.D);
        host.Wait(1.5f);
        Assert.Equal(FixtureLevels.MinYaw + (FixtureLevels.MaxYaw - FixtureLevels.MinYaw) / 2, Yaw(host), 0);
        host.Wait(1.6f);
        Assert.Equal(FixtureLevels.MaxYaw, Yaw(host));
        Assert.True(Shown(main.Edge_Right), "the indicator at the end of the room shows, as for a drag");
        host.ReleaseKey(Key.D);
        host.Step(2);
        Assert.False(Shown(main.Edge_Right), "letting go of the key hides the indicator, as a drag's release does");

        HoldFor(host, Key.Left, 3.2f);
        Assert.Equal(FixtureLevels.MinYaw, Yaw(host));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKeyTurnGoesTheWayADragTheOtherWayGoes(bool reverse)
    {
        using var host = Running(reverse);
        SetYaw(host, 90);
        host.Drag(new Vector2(900, 360), new Vector2(700, 360));
        var dragged = Math.Sign(Yaw(host) - 90);
        SetYaw(host, 90);
        HoldFor(host, Key.Right, 0.2f);
        Assert.Equal(dragged, Math.Sign(Yaw(host) - 90));
        Assert.NotEqual(0, dragged);
    }

    [Fact]
    public void NothingTurnsOnTheMenuOrUnderTheSettings()
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(3));
        HoldFor(host, Key.Right, 0.5f);
        Assert.Equal(FixtureLevels.StartYaw, Yaw(host));
        host.TapToStart();
        host.Manager().Open_Settings_Canvas();
        host.Step();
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
        Assert.Equal(main.TaptoStartPanel, host.World.Ui.KeyFocus!.Object);
        Assert.True(ring.ActiveInHierarchy);
        var around = RectTransform.Of(ring).GetScreenRect();
        var button = RectTransform.Of(main.TaptoStartPanel.Find("Prompt")!).GetScreenRect();
        Assert.True(around.X < button.X && around.XMax > button.XMax && around.Y < button.Y && around.YMax > button.YMax,
            $"the ring {around} should enclose the button {button}");

        host.PressKey(Key.Enter);
        host.Step();
        Assert.True(main.Level_Started);
        Assert.False(ring.ActiveSelf, "no ring while the level runs");

        host.PressKey(Key.Escape);
        host.Step();
        string Focused() => host.World.Ui.KeyFocus?.Object.Name ?? "nothing";
        var steps = new (Key Key, string Focus)[]
        {
            (Key.Down, "ResumeButton"), (Key.Down, "RestartButton"), (Key.Down, "MainMenuButton"), (Key.Up, "RestartButton"),
            (Key.Tab, "MainMenuButton"), (Key.Tab, "SettingsButton"), (Key.Tab, "ResumeButton"),
        };
        foreach (var (key, focus) in steps)
        {
            host.PressKey(key);
            host.Step();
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
    public void AFocusedVolumeSliderMovesWithLeftAndRightAndKeepsTheSetting()
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(3));
        host.Manager().Open_Settings_Canvas();
        host.Step();
        var slider = host.Get<Slider>("Music_Volume");
        host.PressKey(Key.Tab);
        host.Step();
        for (var i = 0; i < 10 && host.World.Ui.KeyFocus != slider; i++)
        {
            host.PressKey(Key.Tab);
            host.Step();
        }
        Assert.Same(slider, host.World.Ui.KeyFocus);
        var saves = host.Prefs.SaveCount;
        host.PressKey(Key.Left);
        host.Step();
        host.PressKey(Key.Left);
        host.Step();
        Assert.Equal(90, host.Prefs.GetInt("Music_Volume"));
        Assert.Equal(saves + 2, host.Prefs.SaveCount);
        Assert.Equal(Volumes.Gain(90), AudioManager.Instance!.Background_Music.Volume, 4);
        Assert.Same(slider, host.World.Ui.KeyFocus);
    }

    [Fact]
    public void ThePadCursorAimsAndATapsAnObjectWhileBPausesAndStartOpensTheSettings()
    {
        using var host = Running();
        var main = host.Manager();
        var target = main.Objects_to_Find[0];
        SetYaw(host, target.GetComponent<Nooks.Game.Picking.ClickObject>()!.Visible_Camera_Rotation);
        var at = host.ScreenPointOf(target);
        // The mouse leaves the pointer over the object; a slight push hands it to the pad there.
        host.MoveTo(at);
        host.Step();
        host.Input.LeftStick = new Vector2(0.25f, 0);
        host.Step();
        host.Input.LeftStick = Vector2.Zero;
        var cursor = host.Find("PadCursor");
        Assert.True(cursor.ActiveSelf, "the pad's cursor shows while the pad drives the pointer");
        Assert.Equal(at.X, host.ScreenPointOf(cursor).X, 0);

        host.TapPadButton(PadButton.A);
        host.Wait(0.25f);
        Assert.Equal(1, main.Current_LevelManager!.objects_found);

        host.TapPadButton(PadButton.B);
        Assert.True(main.RunPause!.IsShown);
        host.TapPadButton(PadButton.B);
        Assert.False(main.RunPause.IsShown);

        host.TapPadButton(PadButton.Start);
        Assert.True(main.Settings_Canvas.ActiveSelf);
        host.TapPadButton(PadButton.Start);
        Assert.False(main.Settings_Canvas.ActiveSelf);

        host.MoveTo(100, 100);
        host.Step();
        Assert.False(cursor.ActiveSelf, "the mouse takes the pointer back");
    }
}
