using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Flow;
using Nooks.Game.Loupe;
using Nooks.Game.Picking;

namespace Nooks.Tests.Game;

/// <summary>The magic loupe of a real bonus room (level 20, no tutorial), through pointer input.</summary>
public class LoupeTests
{
    const int Width = 1280, Height = 720;
    // Where the handle leaves the ring, in the loupe's own space.
    static readonly Vector3 HandlePoint = new(1.45f, -4.1f, 0);

    /// <summary>A running bonus level with three objects found, so the loupe is out; optionally past its settling time.</summary>
    static HeadlessHost WithLoupe(bool settled = true)
    {
        var host = GameHost.Started(GameHost.AtLevel(20));
        host.TapToStart();
        host.FindBonusObjects(3);
        Assert.True(Loupe(host).ActiveInHierarchy);
        if (settled) host.Wait(1.2f);
        return host;
    }

    static SceneObject Loupe(HeadlessHost host) => host.Manager().Current_LevelManager!.Magic_Loupe!;
    static Camera Cam(HeadlessHost host) => host.World.MainCamera!;
    static Transform Rig(HeadlessHost host) => Cam(host).Transform.Parent!;
    static float Yaw(HeadlessHost host) => Rig(host).LocalEulerAngles.Y;
    static TouchDetection Touch(HeadlessHost host) => host.Get<TouchDetection>();

    static Vector3 Viewport(HeadlessHost host, Vector3 world) => Cam(host).WorldToViewportPoint(world);
    static Vector2 ScreenOf(HeadlessHost host, Vector3 world)
    {
        var p = Cam(host).WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    static SceneObject Centre(HeadlessHost host) => Loupe(host).Find("Center")!;
    static Vector2 LensCentre(HeadlessHost host) => ScreenOf(host, Loupe(host).Transform.Position);
    static Vector2 Handle(HeadlessHost host) => ScreenOf(host, Loupe(host).Transform.TransformPoint(HandlePoint));

    /// <summary>Presses at <paramref name="from"/> and moves in equal steps to <paramref name="to"/>, still holding.</summary>
    static void HoldAndMove(HeadlessHost host, Vector2 from, Vector2 to, int frames = 8, Action? eachFrame = null)
    {
        host.Press(from);
        host.Step();
        for (var i = 1; i <= frames; i++)
        {
            host.MoveTo(Vector2.Lerp(from, to, (float)i / frames));
            host.Step();
            eachFrame?.Invoke();
        }
    }

    static void Lift(HeadlessHost host)
    {
        host.Release();
        host.Step();
    }

    static bool Shown(SceneObject? edge) => edge!.GetComponent<Animator>()!.IsInState("Extremite_Show");
    static Color ColourOf(SceneObject obj) => obj.GetComponent<MeshRenderer>()!.Material.Color;

    // Grabbing the lens drags the loupe through its grab object; grabbing the handle through the loupe itself.
    // Let go over bare scenery, the loupe was only moved: never a wrong tap.
    [Theory]
    [InlineData("handle")]
    [InlineData("lens")]
    public void DraggingTheLoupeFollowsThePointerAtItsDepthHoldsTheRoomStillAndReleasingGivesTheRoomBack(string grip)
    {
        using var host = WithLoupe();
        var main = host.Manager();
        var loupe = Loupe(host);
        var drag = loupe.GetComponent<DragLoupe>()!;
        var renderer = loupe.GetComponent<MeshRenderer>()!;
        var outline = loupe.GetComponent<Outline>()!;
        var normal = renderer.Materials;
        var yaw = Yaw(host);
        var depth = Viewport(host, loupe.Transform.Position).Z;
        var lensBefore = LensCentre(host);
        var from = grip == "lens" ? lensBefore : Handle(host);
        // Sideways far enough that a swipe would turn the view, while the centre stays in the middle band.
        var shift = new Vector2(-150, 40);

        HoldAndMove(host, from, from + shift, eachFrame: () =>
        {
            Assert.True(main.Stop_Inputs);
            Assert.True(TouchDetection.Flags(host.World).dont_detect_error);
            Assert.Equal([drag.d_Color1!.Color, drag.d_Color2!.Color], renderer.Materials.Select(m => m.Color));
            Assert.Equal(200 / 255f, outline.OutlineColor.A, 3);
        });

        var lensAfter = LensCentre(host);
        Assert.Equal(lensBefore.X + shift.X, lensAfter.X, 1);
        Assert.Equal(lensBefore.Y + shift.Y, lensAfter.Y, 1);
        Assert.Equal(depth, Viewport(host, loupe.Transform.Position).Z, 3);
        Assert.Equal(yaw, Yaw(host), 3);

        Lift(host);
        Assert.False(main.Stop_Inputs);
        Assert.False(TouchDetection.Flags(host.World).dont_detect_error);
        Assert.Same(normal, renderer.Materials);
        Assert.Equal(Color.FromBytes(255, 235, 4, 255), outline.OutlineColor);
        Assert.Equal(0, Touch(host).number_of_errors);

        // With the loupe let go, a swipe on the room turns the view again.
        host.Wait(0.3f);
        host.Drag(new Vector2(1100, 620), new Vector2(1000, 620));
        Assert.NotEqual(yaw, Yaw(host), 1);
        Assert.Empty(host.Errors);
    }

    // Points of the loupe's own space: the dots on the rim, the rim between them, the handle, the lens.
    public static TheoryData<string, float, float> Grips() => new()
    {
        { "left dot", -1.6f, 0 }, { "right dot", 1.6f, 0 }, { "top dot", 0, 1.6f }, { "bottom dot", 0, -1.6f },
        { "rim", 1.13f, 1.13f }, { "handle", HandlePoint.X, HandlePoint.Y }, { "lens", 0.5f, 0.3f },
    };

    [Theory]
    [MemberData(nameof(Grips))]
    public void EveryVisiblePartOfTheLoupeTakesTheDrag(string part, float x, float y)
    {
        using var host = WithLoupe();
        var loupe = Loupe(host);
        var lensBefore = LensCentre(host);
        var from = ScreenOf(host, loupe.Transform.TransformPoint(new Vector3(x, y, 0)));
        HoldAndMove(host, from, from + new Vector2(-100, 30));
        Lift(host);
        var moved = LensCentre(host) - lensBefore;
        Assert.True(Vector2.Distance(moved, new Vector2(-100, 30)) < 1, $"grabbed by the {part}, the loupe moved by {moved}");
        Assert.Equal(0, Touch(host).number_of_errors);
    }

    [Theory]
    [InlineData(0.9f, 0.9f, true)]
    [InlineData(0, 1.35f, true)]
    [InlineData(1.4f, 1.4f, false)]
    [InlineData(-1.4f, -1.4f, false)]
    public void TheLensTakesTapsOnlyWhereItIsSeen(float x, float y, bool throughTheLens)
    {
        using var host = WithLoupe();
        host.Step();
        var at = ScreenOf(host, Loupe(host).Transform.TransformPoint(new Vector3(x, y, 0)));
        var hits = new List<RaycastHit>();
        host.World.Physics.RaycastAll(Cam(host).ScreenPointToRay(at), hits);
        Assert.Equal(throughTheLens, hits.Any(h => h.Tag == "Loupe"));
    }

    // Dragged by the lens up past the screen window (no side band, so the view stays), or out of the game window.
    [Theory]
    [InlineData("handle", 0.95f)]
    [InlineData("lens", 0.95f)]
    [InlineData("lens", 1.1f)]
    public void LettingGoPastTheLoupesReachIsNeverAWrongTap(string grip, float viewportY)
    {
        using var host = WithLoupe();
        var from = grip == "lens" ? LensCentre(host) : Handle(host);
        HoldAndMove(host, from, new Vector2(from.X, viewportY * Height));
        Assert.True(Viewport(host, Loupe(host).Transform.Position).Y <= 0.7001f, "the loupe stays in its window");
        Lift(host);
        Assert.Equal(0, Touch(host).number_of_errors);
        Assert.DoesNotContain(host.Sounds, s => s.Source == "SFX_Error");
    }

    [Fact]
    public void AfterTheWindowWidensTheSideBandsFollowTheNewWidth()
    {
        using var host = WithLoupe();
        host.Resize(1920, 1080);
        host.Step();
        var touch = Touch(host);
        Rig(host).LocalEulerAngles = new Vector3(0, (touch.Camera_minRotation + touch.Camera_maxRotation) / 2, 0);
        host.Step();
        var from = LensCentre(host);
        // 55% of the width is the middle band at any width.
        HoldAndMove(host, from, new Vector2(0.55f * 1920, from.Y));
        var yaw = Yaw(host);
        host.Step(30);
        Assert.Equal(yaw, Yaw(host), 3);
        Assert.Equal(new Color(1, 0, 0), ColourOf(Centre(host)));
        Lift(host);
    }

    [Fact]
    public void AHeldLoupeRisesAndLightsUpUntilItIsLetGo()
    {
        using var host = WithLoupe();
        var loupe = Loupe(host);
        var renderer = loupe.GetComponent<MeshRenderer>()!;
        var scale = loupe.Transform.LocalScale;
        var from = Handle(host);
        HoldAndMove(host, from, from + new Vector2(-60, 0), frames: 4);
        Assert.True(loupe.Transform.LocalScale.X >= scale.X * 1.05f, $"held at scale {loupe.Transform.LocalScale.X}, at rest {scale.X}");
        Assert.All(renderer.Materials, m => Assert.True(m.EmissionEnabled && Luminance(m.EmissionColor) > 0.1f, "the held gold glows"));
        Lift(host);
        Assert.Equal(scale, loupe.Transform.LocalScale);
        Assert.DoesNotContain(renderer.Materials, m => m.EmissionEnabled);
    }

    static float Luminance(Color c) => 0.2126f * c.R + 0.7152f * c.G + 0.0722f * c.B;

    [Fact]
    public void WhileTheLevelIsNotRunningADragMovesNothingButTheReleaseStillClearsTheFlags()
    {
        using var host = WithLoupe();
        var main = host.Manager();
        var loupe = Loupe(host);
        var lens = LensCentre(host);
        // Test set-up: as while the settings are open.
        main.Level_Started = false;
        var from = Handle(host);
        HoldAndMove(host, from, from + new Vector2(-150, 40), eachFrame: () => Assert.False(main.Stop_Inputs));
        Assert.True(TouchDetection.Flags(host.World).dont_detect_error);
        Assert.Equal(lens, LensCentre(host));
        Lift(host);
        Assert.False(TouchDetection.Flags(host.World).dont_detect_error);
        Assert.False(main.Stop_Inputs);
    }

    [Fact]
    public void TheLoupeGoesAnywhereWhileItSettlesThenIsHeldInTheScreenWindow()
    {
        using var host = WithLoupe(settled: false);
        var loupe = Loupe(host);
        var from = Handle(host);
        // Straight up, so the centre never enters a side band and the view stays put.
        HoldAndMove(host, from, from + new Vector2(0, 0.35f * Height), frames: 6);
        Lift(host);
        Assert.False(loupe.GetComponent<DragLoupe>()!.clamp);
        Assert.True(Viewport(host, loupe.Transform.Position).Y > 0.75f);

        host.StepUntil(() => loupe.GetComponent<DragLoupe>()!.clamp, 90);
        host.Step();
        Assert.Equal(0.7f, Viewport(host, loupe.Transform.Position).Y, 3);

        // Dragged past the window's right edge it stays on the edge.
        from = Handle(host);
        HoldAndMove(host, from, from + new Vector2(0.5f * Width, 0), frames: 10);
        Assert.Equal(0.9f, Viewport(host, loupe.Transform.Position).X, 3);
        Lift(host);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void AnObjectSeenThroughTheLensIsFoundWhenTheLoupeIsLetGoOverIt()
    {
        using var host = WithLoupe();
        var main = host.Manager();
        var found = main.Current_LevelManager!.objects_found;

        // Test set-up: turn the view to an object that the lens can reach there.
        SceneObject? target = null;
        var aim = Vector2.Zero;
        foreach (var candidate in main.Objects_to_Find)
        {
            Rig(host).LocalEulerAngles = new Vector3(0, candidate.GetComponent<ClickObject>()!.Visible_Camera_Rotation, 0);
            host.Step();
            aim = host.ScreenPointOf(candidate);
            if (aim.X is > 0.3f * Width and < 0.74f * Width && aim.Y is > 0.1f * Height and < 0.7f * Height)
            {
                target = candidate;
                break;
            }
        }
        Assert.NotNull(target);

        // A tap on it outside the lens is a wrong tap, even in a bonus level.
        if (Vector2.Distance(aim, LensCentre(host)) > 120)
        {
            host.Tap(aim);
            Assert.Equal(1, Touch(host).number_of_errors);
            Assert.Contains(target, main.Objects_to_Find);
            host.Wait(0.3f);
        }
        var errors = Touch(host).number_of_errors;

        HoldAndMove(host, LensCentre(host), aim, frames: 12);
        Lift(host);

        Assert.DoesNotContain(target, main.Objects_to_Find);
        Assert.Equal(found + 1, main.Current_LevelManager.objects_found);
        Assert.Equal(errors, Touch(host).number_of_errors);
        Assert.Empty(host.Errors);
    }

    // Screen x of the held pointer (1280 wide: bands at 160, 320 | 960, 1120), degrees per second, yaw pushed up.
    [Theory]
    [InlineData(1000, 30, true)]
    [InlineData(1200, 50, true)]
    [InlineData(250, 30, false)]
    [InlineData(60, 50, false)]
    public void HeldAtASideTheLoupeTurnsTheViewThatWayUpToTheLimitWithTheLoupeEdgeIndicator(float x, float speed, bool up)
    {
        using var host = WithLoupe();
        var main = host.Manager();
        var touch = Touch(host);
        var centre = Centre(host);
        var edge = up ? main.Edge_Right_Bonus : main.Edge_Left_Bonus;
        var other = up ? main.Edge_Left_Bonus : main.Edge_Right_Bonus;
        var limit = up ? touch.Camera_maxRotation : touch.Camera_minRotation;
        var mid = (touch.Camera_minRotation + touch.Camera_maxRotation) / 2;
        Rig(host).LocalEulerAngles = new Vector3(0, mid, 0);
        host.Step();
        var haptics = host.Haptics.Requests.Count(k => k == HapticKind.MediumImpact);

        var from = LensCentre(host);
        HoldAndMove(host, from, new Vector2(x, from.Y), frames: 4);
        Assert.Equal(up ? Color.FromBytes(0, 0, 255) : new Color(1, 235 / 255f, 4 / 255f), ColourOf(centre));

        var before = Yaw(host);
        host.Step(6);
        Assert.Equal((up ? 1 : -1) * speed * 6 / 60f, Yaw(host) - before, 2);

        var pushing = up ? "Stop pushing RIGHT edge" : "Stop pushing LEFT edge";
        host.StepUntil(() => host.LogContains(pushing), 60 * 6);
        host.Step(30);
        Assert.Equal(limit, Yaw(host), 3);
        Assert.True(Shown(edge));
        Assert.False(Shown(other));
        Assert.True(host.Haptics.Requests.Count(k => k == HapticKind.MediumImpact) > haptics);
        Assert.True(host.LogCount(pushing) > 20, "each frame held at the limit says so");

        // Back to the middle: the indicator goes and the centre turns red.
        host.MoveTo(from);
        host.Step(30);
        Assert.False(Shown(edge));
        Assert.Equal(new Color(1, 0, 0), ColourOf(centre));
        Lift(host);
        Assert.Equal(0, touch.number_of_errors);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void AtASideWithoutADragTheCentreShowsItsBandButTheViewStays()
    {
        using var host = WithLoupe(settled: false);
        var touch = Touch(host);
        Rig(host).LocalEulerAngles = new Vector3(0, (touch.Camera_minRotation + touch.Camera_maxRotation) / 2, 0);
        host.Step();
        var from = Handle(host);
        // Put down far right while it settles, then the window holds it on its right edge.
        HoldAndMove(host, from, from + new Vector2(0.5f * Width, 0), frames: 3);
        Lift(host);
        host.Wait(1.2f);
        var yaw = Yaw(host);
        host.Step(30);
        Assert.Equal(0.9f, Viewport(host, Loupe(host).Transform.Position).X, 3);
        Assert.Equal(Color.FromBytes(0, 0, 255), ColourOf(Centre(host)));
        Assert.Equal(yaw, Yaw(host), 3);
        Assert.False(Shown(host.Manager().Edge_Right_Bonus));
    }

    // Viewport x of a detector's centre at the loupe's depth: inside, half across the right edge, well outside.
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(1.005f, true)]
    [InlineData(-0.2f, false)]
    [InlineData(1.3f, false)]
    public void ADetectorIsRedWhileTheCameraSeesItAndGreenOnceItIsOut(float viewportX, bool seen)
    {
        using var host = WithLoupe();
        var detector = Loupe(host).Find("Detector Right")!;
        var depth = Viewport(host, detector.Transform.Position).Z;
        // Test set-up: the rim markers cannot leave the view on their own once the window holds the loupe.
        detector.Transform.Position = Cam(host).ViewportToWorldPoint(new Vector3(viewportX, 0.5f, depth));
        host.Step();
        Assert.Equal(seen, detector.GetComponent<LoupeDetectors>()!.I_Can_See(detector));
        Assert.Equal(seen ? new Color(1, 0, 0) : new Color(0, 1, 0), ColourOf(detector));
    }
}
