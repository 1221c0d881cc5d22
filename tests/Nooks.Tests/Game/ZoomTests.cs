/*
 * Runs levels in a headless host, zooms them with wheel notches or keys, and compares screen
 * points, camera zoom and rig yaw before and after. The helpers prepare the view and step a frame,
 * so each assertion reads state the game has already updated. Screen positions are compared within
 * a pixel tolerance, while the unzoomed state is expected to be exactly zoom 1. The tests cover
 * finding, dragging, the loupe, error markers, hints and a scene reload.
 */
using System.Numerics;
using Nooks.Engine;
using Nooks.Game;
using Nooks.Game.Hints;
using Nooks.Game.Picking;
using static Nooks.Tests.Game.PickingTests;

namespace Nooks.Tests.Game;

/// <summary>Zooming a running level with the wheel and + / −, and everything that must still line up.</summary>
public class ZoomTests
{
    static Camera Camera(HeadlessHost host) => host.World.MainCamera!;

    /// <summary>
    /// Turns the rig to the yaw stored on the object's ClickObject, then steps once so the camera
    /// has moved before a caller asks for a screen point.
    /// </summary>
    static SceneObject InView(HeadlessHost host, int index = 0)
    {
        var target = host.Manager().Objects_to_Find[index];
        Rig(host).LocalEulerAngles = new Vector3(0, target.GetComponent<ClickObject>()!.Visible_Camera_Rotation, 0);
        host.Step();
        return target;
    }

    /// <summary>
    /// The wheel input is only queued by the host; the step lets the game act on it, so callers can
    /// read the new zoom at once.
    /// </summary>
    static void Scroll(HeadlessHost host, Vector2 at, float notches)
    {
        host.Scroll(at, notches);
        host.Step();
    }

    [Fact]
    public void TheWheelZoomsAboutThePointerUpToAThirdOfTheViewAndATapThereStillFinds()
    {
        using var host = Running();
        var target = InView(host);
        var at = host.ScreenPointOf(target);
        // Each notch multiplies the zoom by 1.25, so three give about 1.953, still short of the
        // limit.
        Scroll(host, at, 3);
        Assert.Equal(MathF.Pow(1.25f, 3), Camera(host).Zoom, 3);
        Assert.Equal(at, host.ScreenPointOf(target), new Vector2Comparer(1));

        Scroll(host, at, 20);
        var max = ViewZoom.MaxZoom(Camera(host));
        Assert.Equal(max, Camera(host).Zoom, 3);
        // Zoom divides the tangent of the half angle, not the angle itself; dividing degrees by
        // 360 gives that half angle in radians. For a 60 degree view a third is 20 degrees, which
        // needs a zoom of tan 30 / tan 10, about 3.27, rather than 3.
        var seen = 2 * MathF.Atan(MathF.Tan(Camera(host).FieldOfView * MathF.PI / 360) / max) * 180 / MathF.PI;
        Assert.Equal(Camera(host).FieldOfView / 3, seen, 2);

        host.Tap(host.ScreenPointOf(target));
        host.Wait(0.25f);
        Assert.Equal(1, host.Manager().Current_LevelManager!.objects_found);

        // More presses than the way back needs, so the exact 1 and the zero lens shift below also
        // show that zooming out stops there.
        for (var i = 0; i < 12; i++)
        {
            host.PressKey(Key.Minus);
            host.Step();
        }
        Assert.Equal(1, Camera(host).Zoom);
        Assert.Equal(Vector2.Zero, Camera(host).LensShift);
        host.PressKey(Key.Plus);
        host.Step();
        Assert.Equal(1.25f, Camera(host).Zoom, 3);
    }

    [Fact]
    public void ZoomedInADragTurnsLessSoTheRoomStaysUnderThePointer()
    {
        using var host = Running();
        Rig(host).LocalEulerAngles = new Vector3(0, 90, 0);
        host.Step();
        host.Drag(new Vector2(700, 360), new Vector2(600, 360));
        var plain = Rig(host).LocalEulerAngles.Y - 90;

        // Both drags must start from the same yaw for their turns to compare; at zoom 2 the same
        // 100 pixels should turn half as far.
        Rig(host).LocalEulerAngles = new Vector3(0, 90, 0);
        Scroll(host, new Vector2(640, 360), 3.1063f); // 1.25^3.1063 = 2
        Assert.Equal(2, Camera(host).Zoom, 2);
        host.Drag(new Vector2(700, 360), new Vector2(600, 360));
        Assert.Equal(plain / 2, Rig(host).LocalEulerAngles.Y - 90, 2);

        // Pushed to the end of the room, the indicator shows as it does unzoomed.
        Rig(host).LocalEulerAngles = new Vector3(0, FixtureLevels.MinYaw + 0.5f, 0);
        host.Press(600, 360);
        host.Step();
        // Moving right lowers the yaw, and only half a degree is left. The pointer stays pressed
        // until after the checks, since they look at the indicator during the drag.
        foreach (var x in new[] { 700f, 800f, 900f })
        {
            host.MoveTo(x, 360);
            host.Step();
        }
        Assert.Equal(FixtureLevels.MinYaw, Rig(host).LocalEulerAngles.Y);
        Assert.True(host.Manager().Edge_Left.GetComponent<Animator>()!.IsInState("Extremite_Show"));
        host.Release();
        host.Step();
    }

    [Fact]
    public void TheLoupeFollowsThePointerWhenZoomedIn()
    {
        using var host = GameHost.Started(GameHost.AtLevel(20));
        host.TapToStart();
        host.FindBonusObjects(3);
        host.Wait(1.2f);
        var loupe = host.Manager().Current_LevelManager!.Magic_Loupe!;
        // Reads the loupe's place on the screen afresh at each call and drops the depth, so it can
        // be compared with pointer positions.
        Vector2 Lens()
        {
            var p = Camera(host).WorldToScreenPoint(loupe.Transform.Position);
            return new Vector2(p.X, p.Y);
        }
        var from = Lens();
        Scroll(host, from, 3);
        Assert.Equal(from, Lens(), new Vector2Comparer(1));
        var shift = new Vector2(-120, 30);
        host.Drag(from, from + shift, 8);
        Assert.Equal(from + shift, Lens(), new Vector2Comparer(1.5f));
        // The drag must not have been counted as a wrong tap either.
        Assert.Equal(0, host.Get<TouchDetection>().number_of_errors);
    }

    [Fact]
    public void AWrongTapMarkerSitsOnItsSpotAtAnyZoom()
    {
        using var host = Running();
        Rig(host).LocalEulerAngles = new Vector3(0, 30, 0);
        host.Step();
        Scroll(host, new Vector2(400, 300), 4);
        host.Tap(500, 400);
        host.Step();
        // Single fails on no marker as well as on two, so one tap must leave exactly one.
        var marker = host.Manager().ErrorComment!.Object.Transform.Children.Single(c => c.Object.Name == "Error").Object;
        Assert.Equal(new Vector2(500, 400), host.ScreenPointOf(marker), new Vector2Comparer(1));
        // Zooming on: the marker follows its spot in the room.
        Scroll(host, new Vector2(200, 200), 2);
        // The second zoom centres on another point, so the marker is no longer expected at
        // 500,400; its expected place is projected again from the room point it keeps.
        var spot = Camera(host).WorldToScreenPoint(marker.GetComponent<Error>()!.point);
        Assert.Equal(new Vector2(spot.X, spot.Y), host.ScreenPointOf(marker), new Vector2Comparer(1));
    }

    [Fact]
    public void AHintZoomsBackOutBeforeItTurns()
    {
        // The level's own preferences are applied first, then the coins are added on top.
        using var host = GameHost.OnFixture(p => { GameHost.AtLevel(3)(p); p.SetInt("Coins", 10); });
        host.TapToStart();
        var rig = Rig(host);
        Scroll(host, new Vector2(900, 300), 4);
        var yaw = rig.LocalEulerAngles.Y;
        host.TapUi(host.Get<HintsManager>().HintBtn!);
        // The order is checked by time: 0.2 s after the tap the yaw is untouched and the zoom,
        // 1.25^4 or about 2.44 at first, is below 1.3; at 0.3 s it is exactly 1; by 0.9 s the turn
        // has reached its yaw.
        host.Wait(0.2f);
        Assert.Equal(yaw, rig.LocalEulerAngles.Y);
        Assert.True(Camera(host).Zoom < 1.3f, $"the view should be widening, zoom {Camera(host).Zoom}");
        host.Wait(0.1f);
        Assert.Equal(1, Camera(host).Zoom);
        host.Wait(0.6f);
        Assert.Equal(FixtureLevels.NormalYaws[0], rig.LocalEulerAngles.Y, 1);
        // While the hint holds the inputs, the wheel does nothing.
        Scroll(host, new Vector2(640, 360), 3);
        Assert.Equal(1, Camera(host).Zoom);
    }

    [Fact]
    public void NothingZoomsOnTheMenuAndTheNextLoadStartsUnzoomed()
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(3));
        Scroll(host, new Vector2(640, 360), 3);
        Assert.Equal(1, Camera(host).Zoom);
        host.TapToStart();
        Scroll(host, new Vector2(640, 360), 3);
        Assert.True(Camera(host).Zoom > 1);

        host.PressKey(Key.Escape);
        host.Step();
        host.TapUi(host.Manager().RunPause!.Panel.FindDeep("RestartButton")!);
        // The scene being left may have the same name as the one being loaded, so the wait below
        // also asks for a different camera; without that it could end before the reload.
        var old = Camera(host);
        host.StepUntil(() => host.ActiveScene == NooksGame.GameScene && host.World.MainCamera is { } c && c != old, 600);
        Assert.Equal(1, Camera(host).Zoom);
        Assert.Equal(Vector2.Zero, Camera(host).LensShift);
    }

    /// <summary>
    /// Treats two points as equal when they lie within the tolerance, in pixels, of each other.
    /// </summary>
    sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        /// <summary>
        /// Nearby points can count as equal, so a hash of the coordinates could disagree with
        /// Equals; a constant cannot.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
