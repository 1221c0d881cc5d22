/*
 * Checks turning in two ways: by reading the reverse flag from each level's raw content, and by
 * dragging in every playable level. The drag test centres the view, follows one fixed world point
 * on screen through a short drag, then strokes to each limit in turn. DragToTheEnd and Shown work
 * together there, the first stopping as soon as the second reports an indicator. The pointer stays
 * held while the indicators are checked and is released before the next drag.
 */
using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Content;
using Nooks.Game.Content.Levels;
using Nooks.Game.Flow;
using Nooks.Game.Picking;

namespace Nooks.Tests.Game;

/// <summary>
/// Every room turns with the pointer: a rightward drag carries the room rightward on screen, the
/// position slider moves the way the view turns, and the end indicator shows on the side of the
/// limit the drag reached. The reverse rooms keep their flag and get there through their content.
/// </summary>
public class RoomTurningTests
{
    /// <summary>
    /// Levels whose content must set camera_reverse; every other level is required to have it
    /// false, so a change to a level's flag must be matched here.
    /// </summary>
    static readonly int[] Reverse = [7, 15, 26, 38, 44, 57];

    public static TheoryData<int> PlayableLevels()
    {
        var data = new TheoryData<int>();
        for (var level = 1; level <= 60; level++) data.Add(level);
        return data;
    }

    [Fact]
    public void The_six_reverse_rooms_keep_their_flag_and_no_other_room_has_it()
    {
        for (var level = 1; level <= ContentChecker.LastLevel; level++)
        {
            var world = new World(new EngineOptions());
            // Without the game components attached, the room's scripts stay pending and their
            // content values can be read as written. A new world per level keeps the levels apart.
            LevelLibrary.Register(world.Resources, LevelLibrary.DefaultContentRoot, world.Log, attachGameComponents: false);
            var root = world.Instantiate(world.Resources.Load<Template>(LevelPaths.Level(level))!);
            // Single also demands that the room's root carries exactly one such component.
            var touch = root.Components.OfType<PendingComponent>().Single(p => p.TypeName == "TouchDetection");
            Assert.True(touch.Get("camera_reverse").GetBoolean() == Reverse.Contains(level), $"level {level}: camera_reverse should be {Reverse.Contains(level)}");
        }
    }

    [Theory]
    [MemberData(nameof(PlayableLevels))]
    public void A_rightward_drag_moves_the_room_rightward_and_the_view_ends_on_the_side_it_was_turned_to(int level)
    {
        using var host = GameHost.Started(GameHost.AtLevel(level));
        var main = host.Manager();
        var touch = main.Current_LevelManager!.GetComponent<TouchDetection>()!;
        host.TapToStart();
        // The first room's camera stays locked until its tutorial object is found.
        if (level == 1) host.FindObject(main.Current_LevelManager.Objects[3]);
        var rig = touch.CameraParent.Transform;
        // Starting midway between the limits leaves room to turn in both directions, so the short
        // drag is not cut off by a limit.
        rig.LocalEulerAngles = new Vector3(0, (touch.Camera_minRotation + touch.Camera_maxRotation) / 2, 0);
        host.Step();

        var camera = host.World.MainCamera!;
        var middle = new Vector2(host.World.Screen.Width / 2f, host.World.Screen.Height * 0.55f);
        // The ray picks a point on the room's geometry. Its world position stays fixed, so any
        // change in its screen position comes from the camera.
        Assert.True(host.World.Physics.Raycast(camera.ScreenPointToRay(middle), out var hit), $"level {level}: nothing under the middle of the view");
        var before = camera.WorldToScreenPoint(hit.Point).X;
        var slider = main.Scene.Ingame.CameraPosition_Visualizer.Value;

        // Pressing 40 pixels left of the middle and moving 8 pixels in each of ten frames ends 40
        // pixels right of it, 80 in all.
        host.Press(middle.X - 40, middle.Y);
        host.Step();
        for (var i = 1; i <= 10; i++)
        {
            host.MoveTo(middle.X - 40 + 8 * i, middle.Y);
            host.Step();
        }
        // Positive means the room followed the pointer rightward; this is measured in reverse
        // rooms too, with the same expected sign.
        var moved = camera.WorldToScreenPoint(hit.Point).X - before;
        Assert.True(moved > 15, $"level {level}: an 80 px rightward drag moved a room point {moved:0} px");
        // Carrying the room rightward turns the view left, so the slider value must fall.
        Assert.True(main.Scene.Ingame.CameraPosition_Visualizer.Value < slider, $"level {level}: the slider went from {slider:0.000} to {main.Scene.Ingame.CameraPosition_Visualizer.Value:0.000} while the view turned left");
        host.Release();
        host.Step();

        Assert.True(DragToTheEnd(host, rightward: true), $"level {level}: dragging right never reached a limit");
        // Checked while the pointer is still down, in the state DragToTheEnd leaves behind.
        Assert.True(Shown(main.Scene.Ingame.Edge_Left) && !Shown(main.Scene.Ingame.Edge_Right), $"level {level}: at the end of a rightward turn the left indicator should show");
        host.Release();
        host.Step();
        // The helper stops at either indicator, so if the left one were still showing it would
        // return at once, and the next assertion would fail.
        Assert.True(DragToTheEnd(host, rightward: false), $"level {level}: dragging left never reached a limit");
        Assert.True(Shown(main.Scene.Ingame.Edge_Right) && !Shown(main.Scene.Ingame.Edge_Left), $"level {level}: at the end of a leftward turn the right indicator should show");
        host.Release();
        host.Step();
    }

    /// <summary>Strokes across the window until an end indicator shows, and stops with the pointer still held.</summary>
    static bool DragToTheEnd(HeadlessHost host, bool rightward)
    {
        var main = host.Manager();
        var width = host.World.Screen.Width;
        var y = host.World.Screen.Height * 0.55f;
        // A single stroke may not cover the whole turning range, so the pointer is lifted and set
        // down again at the starting side, up to twelve times.
        for (var stroke = 0; stroke < 12; stroke++)
        {
            var x = rightward ? width * 0.15f : width * 0.85f;
            host.Press(x, y);
            host.Step();
            for (var frame = 0; frame < 45; frame++)
            {
                // Each stroke covers at most 45 × 20 = 900 pixels.
                x += rightward ? 20 : -20;
                host.MoveTo(x, y);
                host.Step();
                // Returns without releasing, so the caller must release the pointer before
                // pressing again.
                if (Shown(main.Scene.Ingame.Edge_Left) || Shown(main.Scene.Ingame.Edge_Right)) return true;
            }
            host.Release();
            host.Step();
        }
        // The pointer is already up here, since the last stroke ended with a release.
        return false;
    }

    /// <summary>
    /// Judges by the animator's state, not by whether the object is active; an edge without an
    /// Animator would throw.
    /// </summary>
    static bool Shown(SceneObject edge) => edge.GetComponent<Animator>()!.IsInState("Extremite_Show");
}
