using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Flow;
using Nooks.Game.Picking;

namespace Nooks.Tests.Game;

/// <summary>The panorama camera and tap judging on the fixture rooms, through pointer input.</summary>
public class PickingTests
{
    static readonly Vector2 Centre = new(640, 360);
    // Far to the left of the view at yaw 60: nothing but a wall there.
    static readonly Vector2 WallPoint = new(200, 360);

    /// <summary>A running fixture level 3 (no tutorial), with the view at yaw 90.</summary>
    internal static HeadlessHost Running(bool reverse = false)
    {
        var host = GameHost.OnFixture(GameHost.AtLevel(3), reverse: reverse);
        host.TapToStart();
        return host;
    }

    internal static Transform Rig(HeadlessHost host) => host.World.MainCamera!.Transform.Parent!;
    internal static TouchDetection Touch(HeadlessHost host) => host.Get<TouchDetection>();

    static void SetYaw(HeadlessHost host, float yaw) => Rig(host).LocalEulerAngles = new Vector3(0, yaw, 0);
    static float Yaw(HeadlessHost host) => Rig(host).LocalEulerAngles.Y;

    /// <summary>Holds the pointer and moves it sideways by the given axis units, one held frame each.</summary>
    static void Hold(HeadlessHost host, Vector2 at, params float[] units)
    {
        host.Press(at);
        host.Step();
        Move(host, units);
    }

    static void Move(HeadlessHost host, params float[] units)
    {
        var x = host.Input.PointerPosition.X;
        foreach (var m in units)
        {
            x += m / host.World.Input.AxisUnitsPerPixel;
            host.MoveTo(x, host.Input.PointerPosition.Y);
            host.Step();
        }
    }

    static void Lift(HeadlessHost host)
    {
        host.Release();
        host.Step();
    }

    // With the turning speed at 0 (as the first tutorial sets it) swipes run the edge routines without turning.
    static HeadlessHost StillAtTheLowerLimit()
    {
        var host = Running();
        Touch(host).Camera_Movement_Speed = 0;
        SetYaw(host, FixtureLevels.MinYaw);
        host.Step();
        return host;
    }

    static bool Shown(SceneObject edge) => edge.GetComponent<Animator>()!.IsInState("Extremite_Show");
    static int Haptics(HeadlessHost host, HapticKind kind) => host.Haptics.Requests.Count(k => k == kind);

    // The fixture's 140-degree range turns 0.21875 degrees per unit. NaN lifts the pointer and presses
    // again: a new press starts from its own movement, not paired with the last one of the swipe before.
    [Theory]
    [InlineData(false, new float[] { 1 }, 89.78125f)]
    [InlineData(false, new float[] { 1, 1 }, 89.34375f)]
    [InlineData(false, new float[] { 3, -3 }, 89.34375f)]
    [InlineData(false, new float[] { -2, 0 }, 90.875f)]
    [InlineData(false, new float[] { 2, -5 }, 90.21875f)]
    [InlineData(false, new float[] { 0, 0, 0 }, 90f)]
    [InlineData(false, new float[] { 2, float.NaN, 0 }, 89.5625f)]
    [InlineData(true, new float[] { 1 }, 90.21875f)]
    [InlineData(true, new float[] { 3, -3 }, 90.65625f)]
    [InlineData(true, new float[] { -2, float.NaN, 0, 2 }, 90f)]
    public void EachHeldFrameTurnsBySpeedTimesTheSumOfTheLastTwoMovements(bool reverse, float[] units, float yaw)
    {
        using var host = Running(reverse);
        host.Press(Centre);
        host.Step();
        foreach (var m in units)
        {
            if (float.IsNaN(m))
            {
                Lift(host);
                host.Press(Centre);
                host.Step();
            }
            else Move(host, m);
        }
        Assert.Equal(yaw, Yaw(host), 3);
    }

    public enum Gate { Running, NotStarted, InputsStopped }

    [Theory]
    [InlineData(false, Gate.Running, 10, 20, 0)]
    [InlineData(false, Gate.Running, 170, 160, 1)]
    [InlineData(false, Gate.Running, 55, 55, 0.25)]
    [InlineData(true, Gate.Running, 10, 20, 1)]
    [InlineData(true, Gate.Running, 170, 160, 0)]
    [InlineData(true, Gate.Running, 55, 55, 0.75)]
    [InlineData(false, Gate.NotStarted, 5, 20, 0)]
    [InlineData(true, Gate.InputsStopped, 200, 160, 0)]
    public void AYawOutsideTheLimitsComesBackOnTheNextFrameAndTheSliderFollows(bool reverse, Gate gate, float set, float yaw, float slider)
    {
        using var host = Running(reverse);
        var main = host.Manager();
        main.Level_Started = gate != Gate.NotStarted;
        main.Stop_Inputs = gate == Gate.InputsStopped;
        SetYaw(host, set);
        host.Step();
        Assert.Equal(yaw, Yaw(host), 4);
        Assert.Equal(slider, main.Scene.Ingame.CameraPosition_Visualizer.Value, 4);
    }

    [Theory]
    [InlineData(Gate.Running, true)]
    [InlineData(Gate.NotStarted, false)]
    [InlineData(Gate.InputsStopped, false)]
    public void SwipesTurnOnlyWhileTheLevelRunsWithInputsOn(Gate gate, bool turns)
    {
        using var host = Running();
        var main = host.Manager();
        main.Level_Started = gate != Gate.NotStarted;
        main.Stop_Inputs = gate == Gate.InputsStopped;
        Hold(host, Centre, 5, 5, 5);
        Lift(host);
        Assert.Equal(turns, Yaw(host) != FixtureLevels.StartYaw);
        Assert.Equal(turns ? -5f : 0f, Touch(host).f_lastX);
    }

    [Fact]
    public void ReachingTheLowerLimitShowsTheLeftIndicatorOnceAndSwipingBackRetiresItWithoutAHaptic()
    {
        using var host = Running();
        var main = host.Manager();
        SetYaw(host, 20.3f);
        host.Step();
        Hold(host, Centre, 1);
        Assert.False(Shown(main.Scene.Ingame.Edge_Left), "0.08 degrees from the limit is not at it");
        Move(host, 1);
        Assert.True(Shown(main.Scene.Ingame.Edge_Left));
        Assert.Equal(1, Haptics(host, HapticKind.MediumImpact));
        Assert.True(TouchDetection.Flags(host.World).no_bad_clicks);
        Assert.Equal(20, Yaw(host), 4);

        Move(host, 1, 1);
        Assert.Equal(1, Haptics(host, HapticKind.MediumImpact));

        // -1 after +1 sums to nothing; the next -1 turns left and retires the left indicator.
        Move(host, -1);
        Assert.True(Shown(main.Scene.Ingame.Edge_Left));
        Move(host, -1);
        Assert.False(Shown(main.Scene.Ingame.Edge_Left));
        Assert.False(Shown(main.Scene.Ingame.Edge_Right));
        Assert.Equal(1, Haptics(host, HapticKind.MediumImpact));
        Assert.True(TouchDetection.Flags(host.World).no_bad_clicks, "only a release clears the flag");

        Lift(host);
        Assert.False(TouchDetection.Flags(host.World).no_bad_clicks);
    }

    // With the turning speed at 0 the rig stands still, so the yaw tested is exactly the one set.
    [Theory]
    [InlineData(false, 20.05f, 1, true)]
    [InlineData(false, 20.06f, 1, false)]
    [InlineData(false, 160f, -1, true)]
    [InlineData(false, 159.9f, -1, false)]
    [InlineData(true, 160f, 1, true)]
    [InlineData(true, 20.05f, -1, true)]
    [InlineData(true, 20.06f, -1, false)]
    public void AnIndicatorShowsWithinFiveHundredthsOfADegreeOfTheLimit(bool reverse, float yaw, float direction, bool shows)
    {
        using var host = Running(reverse);
        var main = host.Manager();
        Touch(host).Camera_Movement_Speed = 0;
        SetYaw(host, yaw);
        host.Step();
        Hold(host, Centre, direction);

        // A rightward swipe shows the left indicator, a leftward one the right indicator, in both modes.
        var edge = direction > 0 ? main.Scene.Ingame.Edge_Left : main.Scene.Ingame.Edge_Right;
        var other = direction > 0 ? main.Scene.Ingame.Edge_Right : main.Scene.Ingame.Edge_Left;
        Assert.Equal(shows, Shown(edge));
        Assert.False(Shown(other));
        var normalShow = shows && !reverse;
        Assert.Equal(normalShow ? 1 : 0, Haptics(host, HapticKind.MediumImpact));
        Assert.Equal(normalShow, TouchDetection.Flags(host.World).no_bad_clicks);
        Assert.Equal(yaw, Yaw(host));

        Lift(host);
        Assert.False(Shown(edge));
        Assert.False(TouchDetection.Flags(host.World).no_bad_clicks);
    }

    // A host can end mid-push (a frame limit, a closed window): the next world on the thread starts clean.
    [Fact]
    public void AHostEndingMidPushAtALimitLeavesTheNextHostsFirstWrongTapCounted()
    {
        using (var first = StillAtTheLowerLimit())
        {
            Hold(first, WallPoint, 3);
            Assert.True(TouchDetection.Flags(first.World).no_bad_clicks);
        }

        using var next = StillAtTheLowerLimit();
        next.Tap(WallPoint);
        Assert.Equal(1, Touch(next).number_of_errors);
    }

    [Fact]
    public void AGestureThatTouchedALimitIsNotAWrongTapEvenWhenTheViewEndsWhereItStarted()
    {
        using var host = StillAtTheLowerLimit();
        var main = host.Manager();
        var touch = Touch(host);

        Hold(host, WallPoint, 3);
        Assert.True(Shown(main.Scene.Ingame.Edge_Left));
        // -3 after +3 gives no turn and runs no edge routine: the left indicator is not retired.
        Move(host, -3);
        Assert.True(Shown(main.Scene.Ingame.Edge_Left));
        Assert.Equal(1, Haptics(host, HapticKind.MediumImpact));
        Lift(host);

        Assert.Equal(0, touch.number_of_errors);
        Assert.False(Shown(main.Scene.Ingame.Edge_Left));
        host.Tap(WallPoint);
        Assert.Equal(1, touch.number_of_errors);
    }

    [Fact]
    public void AReleaseOverTheInterfaceNeitherJudgesTheTapNorHidesTheIndicators()
    {
        using var host = StillAtTheLowerLimit();
        var main = host.Manager();
        var touch = Touch(host);
        Hold(host, WallPoint, 1);
        Assert.True(Shown(main.Scene.Ingame.Edge_Left));

        host.MoveTo(host.ScreenPointOf(main.Scene.Ingame.Hints.HintBtn.Object!));
        Lift(host);
        Assert.True(Shown(main.Scene.Ingame.Edge_Left));
        Assert.True(TouchDetection.Flags(host.World).no_bad_clicks);

        // A plain tap on the hint button would hit a wall behind it if it were judged.
        TouchDetection.Flags(host.World).no_bad_clicks = false;
        host.Tap(host.ScreenPointOf(main.Scene.Ingame.Hints.HintBtn.Object!));
        Assert.Equal(0, touch.number_of_errors);
        Assert.True(Shown(main.Scene.Ingame.Edge_Left));
    }

    // Float yaws: at 90 a 0.2 drift lands on the bound, at 60 a 0.05 drift does.
    [Theory]
    [InlineData(90, 0.2f, true, 1, 0)]
    [InlineData(90, -0.2f, true, 1, 0)]
    [InlineData(90, 0.21f, true, 0, 0)]
    [InlineData(60, 0.05f, false, 0, 1)]
    [InlineData(60, -0.05f, false, 0, 1)]
    [InlineData(60, 0.06f, false, 0, 0)]
    [InlineData(60, 0.2f, false, 0, 0)]
    public void AFindAllowsTwoTenthsOfADegreeOfDriftAndAWrongTapFiveHundredths(float yaw, float drift, bool onObject, int finds, int errors)
    {
        using var host = Running();
        var level = host.Manager().Current_LevelManager!;
        SetYaw(host, yaw);
        host.Step();
        host.Press(onObject ? Centre : WallPoint);
        host.Step();
        SetYaw(host, yaw + drift);
        Lift(host);
        Assert.Equal(finds, level.objects_found);
        Assert.Equal(errors, Touch(host).number_of_errors);
    }

    [Fact]
    public void AStillClickRightAfterAQuickSwipeFindsTheObjectUnderIt()
    {
        using var host = Running();
        var level = host.Manager().Current_LevelManager!;
        Hold(host, new Vector2(900, 360), -1, -1, -1.5f);
        Lift(host);
        SetYaw(host, 90);
        host.Step();

        host.Press(Centre);
        host.Step(3);
        Lift(host);
        Assert.Equal(1, level.objects_found);
    }

    public static TheoryData<int, int, int> WindowsAndDrifts()
    {
        var data = new TheoryData<int, int, int>();
        foreach (var (w, h) in new[] { (800, 450), (1280, 720), (1920, 1080), (2560, 1440) })
            for (var drift = 0; drift <= 4; drift++) data.Add(w, h, drift);
        return data;
    }

    // A wobble inside the dead zone turns nothing at any window size, so a click stays a click.
    [Theory]
    [MemberData(nameof(WindowsAndDrifts))]
    public void AClickThatWobblesInsideTheDeadZoneStaysAClick(int width, int height, int drift)
    {
        using var host = Running();
        host.Resize(width, height);
        host.World.Input.AxisUnitsPerPixel = DragScale.AxisUnitsPerPixel(host.World)!.Value;
        var level = host.Manager().Current_LevelManager!;
        var centre = new Vector2(width / 2f, height / 2f);

        void Wobble(Vector2 at)
        {
            host.Press(at);
            host.Step();
            for (var px = 1; px <= drift; px++)
            {
                host.MoveTo(at + new Vector2(px, px % 2));
                host.Step();
            }
            Lift(host);
        }

        Wobble(centre);
        Assert.Equal(1, level.objects_found);
        SetYaw(host, 30);
        host.Wait(0.25f);
        Wobble(centre);
        Assert.Equal(1, Touch(host).number_of_errors);
        Assert.Equal(30, Yaw(host));
    }

    [Fact]
    public void OnceOutOfTheDeadZoneTheTurnFollowsThePointer()
    {
        using var host = Running();
        host.Press(Centre);
        host.Step();
        host.MoveTo(Centre + new Vector2(4, 0));
        host.Step();
        Assert.Equal(0, host.World.Input.HorizontalAxis);
        Assert.False(host.World.Input.PointerDragging);
        host.MoveTo(Centre + new Vector2(14, 0));
        host.Step();
        Assert.Equal(1, host.World.Input.HorizontalAxis, 4);
        Assert.True(host.World.Input.PointerDragging);
        host.MoveTo(Centre + new Vector2(12, 0));
        host.Step();
        Assert.Equal(-0.2f, host.World.Input.HorizontalAxis, 4);
        Lift(host);
        Assert.True(host.World.Input.PointerDragging, "the release still knows the press was a drag");
    }

    // A drag is a swipe even where the view cannot follow it (held still, as the first tutorial
    // holds it, or pushed at a limit): released over an object it finds nothing, over the wall it
    // costs nothing. The same spot tapped still is a tap.
    [Theory]
    [InlineData(90f, true, false)]
    [InlineData(60f, false, false)]
    [InlineData(FixtureLevels.MinYaw, false, true)]
    [InlineData(FixtureLevels.MinYaw, true, true)]
    public void ADragTheViewCannotFollowIsNeitherAFindNorAWrongTap(float yaw, bool onObject, bool atLimit)
    {
        using var host = Running();
        var touch = Touch(host);
        var level = host.Manager().Current_LevelManager!;
        if (!atLimit) touch.Camera_Movement_Speed = 0;
        SetYaw(host, yaw);
        host.Step();
        // At the limit the nearest object stands off to the side, where the camera shows it.
        var point = !onObject ? WallPoint : atLimit ? host.ClearPointOf(level.Objects[0]) : Centre;
        // Towards the limit: at the lower one a drag to the right would turn the view back into the room.
        var from = point + new Vector2(atLimit ? -120 : 120, 0);
        host.Press(from);
        host.Step();
        for (var k = 1; k <= 6; k++)
        {
            host.MoveTo(Vector2.Lerp(from, point, k / 6f));
            host.Step();
        }
        Lift(host);
        Assert.Equal(yaw, Yaw(host), 2);
        Assert.Equal((0, 0), (level.objects_found, touch.number_of_errors));

        host.Tap(point);
        Assert.Equal(onObject ? (1, 0) : (0, 1), (level.objects_found, touch.number_of_errors));
    }

    // Rightward pushes lower the yaw in normal mode and raise it in reverse mode; the pushes come
    // quickly, while the indicator a release hid has not left its shown state yet.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PushingAgainAndAgainAtALimitIsNeverAWrongTap(bool reverse)
    {
        using var host = Running(reverse);
        var touch = Touch(host);
        SetYaw(host, reverse ? FixtureLevels.MaxYaw : FixtureLevels.MinYaw);
        host.Step();
        var wall = reverse ? new Vector2(1080, 360) : WallPoint;
        for (var push = 0; push < 3; push++)
        {
            Hold(host, wall, 3, 3);
            Lift(host);
        }
        Assert.Equal(0, touch.number_of_errors);

        // A still tap at the limit is a tap.
        host.Tap(wall);
        Assert.Equal(1, touch.number_of_errors);
    }
}
