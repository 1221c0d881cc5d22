/*
 * Checks dragging and spinning without loading the game. Stage sets up a camera, a loupe body and
 * a wall behind it, and its Seen method turns world points into the screen points that the
 * simulated finger presses. Input is set first and takes effect on the next Step, so a press or
 * move is followed by a step before anything is asserted.
 */
using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Picking;

namespace Nooks.Tests.Game;

/// <summary>The small drag and spin behaviours, in a bare world with a camera looking along +z.</summary>
public class DraggingTests
{
    sealed class Stage : IDisposable
    {
        public readonly HeadlessHost Host = new();
        public readonly Camera Camera;
        public readonly SceneObject Body;
        public readonly Dragging Drag;

        public Stage()
        {
            var world = Host.World;
            var camera = world.CreateObject("Main Camera");
            camera.Tag = "MainCamera";
            Camera = camera.AddComponent<Camera>(c => c.FieldOfView = 60);
            Body = world.CreateObject("Loupe body");
            Body.Tag = "LoupeMesh";
            Body.Transform.Position = new Vector3(1, 0, 5);
            // The body covers x from 0 to 2 and y from -1 to 1, around z = 5.
            Body.AddComponent<BoxCollider>(b => b.Size = new Vector3(2, 2, 0.2f));
            // Gives presses that miss the body something else to hit, a collider without the loupe
            // tag.
            var wall = world.CreateObject("Wall");
            wall.Transform.Position = new Vector3(0, 0, 20);
            wall.AddComponent<BoxCollider>(b => b.Size = new Vector3(100, 100, 1));
            Drag = world.CreateObject("Drag").AddComponent<Dragging>();
            // Lets the new components start before a test sends input.
            Host.Step();
        }

        public Vector2 Seen(Vector3 p)
        {
            var s = Camera.WorldToScreenPoint(p);
            return new Vector2(s.X, s.Y);
        }

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void OneFingerDragsTheLoupeBodyAtItsDepthWithoutJumpingAndASecondFingerEndsTheDrag()
    {
        using var stage = new Stage();
        var host = stage.Host;
        // Half a unit off the body's centre in x and y, so a drag that snapped the centre to the
        // finger would show up as a jump.
        var grip = stage.Seen(new Vector3(1.5f, 0.5f, 5));
        host.Press(grip);
        host.Step();
        Assert.True(stage.Drag.dragging);
        Assert.Contains("5", host.LogLines);
        Assert.Equal(new Vector3(1, 0, 5), stage.Body.Transform.Position);

        host.MoveTo(grip + new Vector2(120, -40));
        host.Step();
        var moved = stage.Body.Transform.Position;
        Assert.Equal(5, moved.Z, 4);
        // The gripped point is the new position plus the same half-unit offset. It must project to
        // where the finger is now, 120 right and 40 down in y from the grip.
        var seen = stage.Seen(moved + new Vector3(0.5f, 0.5f, 0));
        Assert.Equal(grip.X + 120, seen.X, 1);
        Assert.Equal(grip.Y - 40, seen.Y, 1);

        host.Input.TouchCount = 2;
        host.Step();
        Assert.False(stage.Drag.dragging);
        host.Input.TouchCount = 0;
        // The press is still held with the touch count back at 0, and the body must not follow it:
        // an ended drag needs a new press.
        host.MoveTo(grip);
        host.Step();
        Assert.Equal(moved, stage.Body.Transform.Position);

        host.Release();
        host.Step();
        Assert.False(stage.Drag.dragging);
    }

    [Fact]
    public void ATouchThatBeginsOffTheLoupeBodyStartsNoDrag()
    {
        using var stage = new Stage();
        var host = stage.Host;
        // Seen from the origin, the ray to this wall point passes z = 5 at x = -3 × 5 / 20 =
        // -0.75, left of the body's edge at 0.
        var start = stage.Seen(new Vector3(-3, 0, 20));
        host.Press(start);
        host.Step();
        // Passing over the body while held must not pick it up; where the press began decides.
        host.MoveTo(stage.Seen(stage.Body.Transform.Position));
        host.Step();
        host.MoveTo(start);
        host.Step();
        Assert.False(stage.Drag.dragging);
        Assert.Equal(new Vector3(1, 0, 5), stage.Body.Transform.Position);
    }

    /// <summary>
    /// Yaw after half a second is speed × y × 0.5: 45 × 1 × 0.5 = 22.5 and 100 × 0.5 × 0.5 = 25.
    /// </summary>
    [Theory]
    [InlineData(45, 0, 1, 0, 22.5)]
    [InlineData(0, 0, 1, 0, 0)]
    [InlineData(100, 0, 0.5, 0, 25)]
    public void RotateObjectTurnsBySpeedTimesAxisWeightEverySecond(float speed, float x, float y, float z, float halfSecondYaw)
    {
        using var host = new HeadlessHost();
        var spinner = host.World.CreateObject("Icon").AddComponent<RotateObject>(r =>
        {
            r._speed = speed;
            r._rotation = new Vector3(x, y, z);
        });
        // The start-up frame is taken before the first reading so that it doesn't count towards
        // the half second.
        host.Step();
        var before = spinner.Transform.LocalEulerAngles.Y;
        host.StepSeconds(0.5f);
        Assert.Equal(halfSecondYaw, spinner.Transform.LocalEulerAngles.Y - before, 2);
    }
}
