using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Flow;
using Nooks.Game.Picking;

namespace Nooks.Game.Autoplay;

// A bonus level once the loupe is out: turn the view until the target stands where the lens can
// go without pushing the camera, carry the lens over it by the lens itself, and let go there.
public sealed partial class AutoplayDriver
{
    // Where the lens centre may be set down: inside the loupe's screen window and short of the
    // bands at the sides, where a held loupe turns the camera.
    const float ReachLeft = 0.31f, ReachRight = 0.73f, ReachBottom = 0.11f, ReachTop = 0.69f;
    const float LensPixelsPerFrame = 16f;
    const int NudgeFrames = 4;

    readonly List<RaycastHit> _hits = new();
    SceneObject? _loupeTarget;
    Vector2 _lensAt;
    Vector2 _lensAim;
    int _nudge;

    void PlayLoupe(MainManager main, SceneObject loupe)
    {
        var touch = main.Current_LevelManager?.GetComponent<TouchDetection>();
        var camera = world.MainCamera;
        if (touch?.CameraParent == null || camera == null || main.Objects_to_Find.Count == 0) { EndDrag(); return; }
        var target = NextTarget(main);
        if (target == null)
        {
            _unreachable.Clear();
            EndDrag();
            return;
        }
        if (TryScreenPoint(target, camera, out var aim, throughLens: true))
        {
            if (EndDrag()) return;
            var lens = camera.WorldToScreenPoint(loupe.Transform.Position);
            var grip = new Vector2(lens.X, lens.Y);
            // The press must land on the lens itself, so that the pointer stays at the lens centre.
            if (!world.Physics.Raycast(camera.ScreenPointToRay(grip), out var hit) || hit.Tag != "Loupe" || world.Ui.IsPointerOverUi(grip))
            {
                _unreachable.Add(target);
                return;
            }
            input.Press(grip);
            _phase = Phase.Loupe;
            _loupeTarget = target;
            _lensAt = grip;
            _lensAim = aim;
            _nudge = 0;
            return;
        }
        TurnTowards(touch, target, LoupeGoal(touch, target, camera));
    }

    /// <summary>One held frame of carrying the lens: towards the aim, then let go once the lens shows the target.</summary>
    void CarryLoupe(MainManager main)
    {
        var camera = world.MainCamera;
        if (camera == null || _loupeTarget == null) { EndDrag(); return; }
        if (_nudge > 0)
        {
            if (--_nudge == 0) EndDrag();
            return;
        }
        if (_lensAt != _lensAim)
        {
            var step = _lensAim - _lensAt;
            var length = step.Length();
            _lensAt = length <= LensPixelsPerFrame ? _lensAim : _lensAt + step / length * LensPixelsPerFrame;
            input.MoveTo(_lensAt);
            return;
        }
        if (ShowsThroughLens(_loupeTarget, camera, _lensAim))
        {
            EndDrag();
            return;
        }
        // Let go over bare scenery the lens would judge a wrong tap; a short push first turns the
        // camera, and a release after a turn is not one.
        _unreachable.Add(_loupeTarget);
        var touch = main.Current_LevelManager?.GetComponent<TouchDetection>();
        var yaw = touch?.CameraParent.Transform.LocalEulerAngles.Y ?? 0;
        var pushUp = touch == null || touch.Camera_maxRotation - yaw > yaw - touch.Camera_minRotation;
        input.MoveTo(new Vector2(world.Screen.Width * (pushUp ? 0.95f : 0.05f), _lensAt.Y));
        _nudge = NudgeFrames;
    }

    /// <summary>A yaw that brings the target to the middle of the screen, or its hint view while it is out of sight.</summary>
    float LoupeGoal(TouchDetection touch, SceneObject target, Camera camera)
    {
        var yaw = touch.CameraParent.Transform.LocalEulerAngles.Y;
        var at = target.Transform.ChildCount > 0 ? target.Transform.GetChild(0).Position : target.Transform.Position;
        var p = camera.WorldToViewportPoint(at);
        if (p.Z <= 0 || p.X < -0.5f || p.X > 1.5f) return target.GetComponent<ClickObject>()!.Visible_Camera_Rotation;
        var halfWidth = MathF.Tan(camera.FieldOfView * MathF.PI / 360f) * camera.Aspect;
        var off = MathF.Atan((p.X * 2 - 1) * halfWidth) * 180f / MathF.PI;
        // A positive yaw turns the view right, towards an object right of the middle.
        return yaw + off;
    }

    /// <summary>Whether the lens centred on that point's screen spot, inside its reach, would show the target.</summary>
    bool IsLensAim(SceneObject target, Vector3 at, Camera camera, out Vector2 aim)
    {
        var p = camera.WorldToScreenPoint(at);
        aim = new Vector2(MathF.Round(p.X), MathF.Round(p.Y));
        float w = world.Screen.Width, h = world.Screen.Height;
        if (p.Z <= 0 || aim.X < w * ReachLeft || aim.X > w * ReachRight || aim.Y < h * ReachBottom || aim.Y > h * ReachTop) return false;
        if (world.Ui.IsPointerOverUi(aim)) return false;
        // The loupe will have moved by then; only what lies beyond it counts here.
        return LastObjectAlong(camera, aim, ignoreLoupe: true) == target;
    }

    bool ShowsThroughLens(SceneObject target, Camera camera, Vector2 at)
    {
        world.Physics.RaycastAll(camera.ScreenPointToRay(at), _hits);
        var lens = false;
        foreach (var hit in _hits)
        {
            if (hit.Tag == "LoupeMesh") return false;
            if (hit.Tag == "Loupe") lens = true;
        }
        return lens && LastObjectAlong(camera, at, ignoreLoupe: false) == target;
    }

    /// <summary>The farthest findable object on the ray through a screen point: the one a lens there would find.</summary>
    SceneObject? LastObjectAlong(Camera camera, Vector2 at, bool ignoreLoupe)
    {
        world.Physics.RaycastAll(camera.ScreenPointToRay(at), _hits);
        SceneObject? last = null;
        foreach (var hit in _hits)
            if (hit.Tag == "Objects") last = hit.Object;
            else if (!ignoreLoupe && hit.Tag == "LoupeMesh") return null;
        return last;
    }

    /// <summary>Whether a press there would take hold of the loupe instead of the room.</summary>
    bool OnLoupe(Vector2 point)
    {
        var camera = world.MainCamera;
        return camera != null && world.Physics.Raycast(camera.ScreenPointToRay(point), out var hit) && hit.Tag is "Loupe" or "LoupeMesh";
    }
}
