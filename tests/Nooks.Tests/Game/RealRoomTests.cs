using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Picking;

namespace Nooks.Tests.Game;

/// <summary>A real room played through the pointer alone: drags turn the view, taps find.</summary>
public class RealRoomTests
{
    /// <summary>Drags sideways in strokes until the rig's yaw is within half a degree of the goal.</summary>
    static void DragTowards(HeadlessHost host, TouchDetection touch, float goal)
    {
        var rig = touch.CameraParent.Transform;
        var unitsPerPixel = host.World.Input.AxisUnitsPerPixel;
        for (var stroke = 0; stroke < 40; stroke++)
        {
            var error = goal - rig.LocalEulerAngles.Y;
            if (MathF.Abs(error) <= 0.5f) return;
            // A leftward drag raises the yaw in a normal room.
            var leftward = error > 0 != touch.camera_reverse;
            var x = leftward ? 1100f : 180f;
            host.Press(x, 360);
            host.Step();
            for (var frame = 0; frame < 90; frame++)
            {
                error = goal - rig.LocalEulerAngles.Y;
                if (MathF.Abs(error) <= 0.5f) break;
                // Each held frame turns by about twice the speed times this frame's movement.
                var pixels = Math.Clamp(MathF.Abs(error) / (2 * touch.Camera_Movement_Speed * unitsPerPixel), 1, 10);
                x += leftward ? -pixels : pixels;
                if (x < 120 || x > 1160) break;
                host.MoveTo(x, 360);
                host.Step();
            }
            host.Release();
            host.Step();
        }
        Assert.Fail($"the view did not reach yaw {goal}: it stands at {rig.LocalEulerAngles.Y}");
    }

    // Level 7's room turns the other way round.
    [Theory]
    [InlineData(2, false)]
    [InlineData(7, true)]
    public void ARoomIsWonByDraggingTheViewToEachObjectAndTappingIt(int level, bool reverse)
    {
        using var host = GameHost.Started(GameHost.AtLevel(level));
        var main = host.Manager();
        var touch = main.Current_LevelManager!.GetComponent<TouchDetection>()!;
        Assert.Equal(reverse, touch.camera_reverse);
        host.TapToStart();
        var turned = 0f;

        while (main.Objects_to_Find.Count > 0)
        {
            var next = main.Objects_to_Find[0];
            var before = touch.CameraParent.Transform.LocalEulerAngles.Y;
            var goal = Math.Clamp(next.GetComponent<ClickObject>()!.Visible_Camera_Rotation, touch.Camera_minRotation, touch.Camera_maxRotation);
            DragTowards(host, touch, goal);
            turned += MathF.Abs(touch.CameraParent.Transform.LocalEulerAngles.Y - before);
            host.Wait(0.25f);
            host.Tap(host.ClearPointOf(next));
            Assert.DoesNotContain(next, main.Objects_to_Find);
            host.Wait(0.25f);
        }

        host.StepUntil(() => main.Scene.Win.Win_Panel.ActiveInHierarchy, 60);
        Assert.Equal(5, main.Current_LevelManager.objects_found);
        Assert.Equal(0, touch.number_of_errors);
        Assert.Equal(level + 1, host.Prefs.GetInt("Level"));
        Assert.True(turned > 20, $"the view turned only {turned} degrees in all");
        Assert.Empty(host.Errors);
    }
}
