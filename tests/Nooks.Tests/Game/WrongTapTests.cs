using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Hints;
using static Nooks.Tests.Game.PickingTests;

namespace Nooks.Tests.Game;

/// <summary>Wrong taps on the fixture's walls: the penalty, its marker and the markers over the tapped spots.</summary>
public class WrongTapTests
{
    // At yaw 30 the middle and the left of the view show nothing but walls.
    static HeadlessHost FacingAWall()
    {
        var host = Running();
        Rig(host).LocalEulerAngles = new Vector3(0, 30, 0);
        host.Step();
        return host;
    }

    static List<SceneObject> Children(SceneObject parent, string name)
    {
        var list = new List<SceneObject>();
        foreach (var child in parent.Transform.Children)
            if (child.Object.Name == name && !child.Object.IsDestroyed) list.Add(child.Object);
        return list;
    }

    [Theory]
    [InlineData(60, 55)]
    [InlineData(6, 1)]
    [InlineData(5, 0)]
    [InlineData(3, 0)]
    public void EveryWrongTapAfterTheFirstCostsFiveSecondsAndShowsThePenaltyForASecond(float before, float after)
    {
        using var host = FacingAWall();
        var main = host.Manager();
        var timer = host.Get<Nooks.Game.Flow.Timer>();
        timer.timerIsRunning = false;
        timer.timeRemaining = before;

        host.Tap(640, 360);
        Assert.Equal(before, timer.timeRemaining);
        Assert.Empty(Children(main.ui_Timer, "Minus10"));
        Assert.Equal(1, host.Haptics.Requests.Count(k => k == HapticKind.Failure));
        Assert.Single(host.Sounds, s => s.Source == "SFX_Error");

        host.Tap(500, 360);
        Assert.Equal(after, timer.timeRemaining, 4);
        Assert.Single(Children(main.ui_Timer, "Minus10"));
        Assert.Equal("Play", main.ui_Timer.GetComponent<Animator>()!.CurrentStateName);
        Assert.Equal(2, host.Haptics.Requests.Count(k => k == HapticKind.Failure));
        Assert.Equal(2, host.Sounds.Count(s => s.Source == "SFX_Error"));
        Assert.Equal(2, Touch(host).number_of_errors);

        host.Wait(0.95f);
        Assert.Single(Children(main.ui_Timer, "Minus10"));
        host.Wait(0.1f);
        Assert.Empty(Children(main.ui_Timer, "Minus10"));

        // A penalty that empties the clock ends the level on the countdown's next frame.
        timer.timerIsRunning = true;
        host.Step(2);
        Assert.Equal(after == 0, host.LogContains("Time has run out!"));
    }

    [Fact]
    public void EachMarkerStaysOverItsSpotWhileTheViewTurnsAndLeavesASecondAfterItsTap()
    {
        using var host = FacingAWall();
        var spawner = host.Manager().ErrorComment!.Object;
        Vector2[] spots = [new(640, 360), new(450, 300), new(300, 450)];
        foreach (var spot in spots) host.Tap(spot);
        // A marker keeps the template's placement until its first frame.
        host.Step();
        var markers = Children(spawner, "Error");
        Assert.Equal(3, markers.Count);
        for (var i = 0; i < 3; i++)
        {
            var at = host.ScreenPointOf(markers[i]);
            Assert.Equal(spots[i].X, at.X, 0);
            Assert.Equal(spots[i].Y, at.Y, 0);
        }

        Rig(host).LocalEulerAngles = new Vector3(0, 40, 0);
        host.Step();
        var camera = host.World.MainCamera!;
        foreach (var marker in markers)
        {
            var seen = camera.WorldToScreenPoint(marker.GetComponent<Error>()!.point);
            var at = host.ScreenPointOf(marker);
            Assert.Equal(seen.X, at.X, 0);
            Assert.Equal(seen.Y, at.Y, 0);
        }
        Assert.True(host.ScreenPointOf(markers[0]).X < spots[0].X - 100, "turning the view right moves the spot left");

        // The three taps came two frames apart; each marker goes a second after its own.
        var frames = host.StepUntil(() => Children(spawner, "Error").Count < 3, 90);
        Assert.InRange(frames, 49, 59);
        Assert.True(markers[0].IsDestroyed);
        Assert.Equal(2, Children(spawner, "Error").Count);
        host.StepUntil(() => Children(spawner, "Error").Count == 0, 6);
    }

    static bool Under(Graphic g, SceneObject ancestor)
    {
        for (var t = g.Transform; t != null; t = t.Parent)
            if (t == ancestor.Transform) return true;
        return false;
    }

    [Fact]
    public void EveryVisiblePartOfTheDisplayTakesThePointerAndMarkersLieUnderIt()
    {
        using var host = FacingAWall();
        var main = host.Manager();
        var ui = host.World.Ui;
        ui.UpdateLayout();
        string[] overTheRoom = ["ErrorComment", "Hint_Circle", "Pizza_Tuto", "Swipe_Tuto", "Drag_Tuto", "Edge_Left", "Edge_Right", "Edge_Left_Bonus", "Edge_Right_Bonus"];
        var parts = ui.DrawList.Where(g => Under(g, main.Ingame_Panel) && g.EffectiveAlpha > 0
            && !overTheRoom.Any(n => Under(g, host.Find(n)))).ToList();
        Assert.Contains(parts, g => g.Object.Name == "Object1");
        foreach (var g in parts)
        {
            var r = g.RectTransform.GetScreenRect();
            // The middle and one pixel inside each side.
            Vector2[] points = [r.Center, new(r.X + 1, r.Center.Y), new(r.X + r.Width - 1, r.Center.Y), new(r.Center.X, r.Y + 1), new(r.Center.X, r.Y + r.Height - 1)];
            foreach (var p in points)
                Assert.True(ui.IsPointerOverUi(p), $"{g.Object.Path} is drawn at {p} but a tap there goes through to the room");
        }

        // A tap on a tile of the list is not judged against the wall behind it.
        host.Tap(RectTransform.Of(main.ui_Objects_Visualisers[0].Parent!.Object).GetScreenRect().Center);
        Assert.Equal(0, Touch(host).number_of_errors);

        // A wrong-tap marker is drawn above the room and below the display.
        host.Tap(640, 360);
        ui.UpdateLayout();
        var marker = ui.DrawList.ToList().FindIndex(g => Under(g, main.ErrorComment!.Object));
        var tile = ui.DrawList.ToList().FindIndex(g => g.Object.Name == "Object1");
        Assert.InRange(marker, 0, tile - 1);
    }
}
