using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Coins;
using Nooks.Game.Flow;
using Nooks.Game.Picking;

namespace Nooks.Game.Autoplay;

/// <summary>
/// Plays the game as a person would, through pointer input only: taps to start, drags the room
/// towards each remaining object, taps it (or, once a bonus level's loupe is out, drags the lens
/// over it and lets go), waits for the result and presses the next button.
/// Call <see cref="Tick"/> before every frame; it reads the world and scripts the pointer.
/// </summary>
public sealed partial class AutoplayDriver(World world, ScriptedInput input, int levels)
{
    enum Phase { Idle, Pressing, Releasing, Dragging, Loupe }

    const float YawTolerance = 1.5f;
    const float DragPixelsPerFrame = 12f;

    readonly List<AutoplayResult> _results = new();
    Phase _phase;
    int _cooldown;
    int _level = -1;
    double _levelStart;
    MainManager? _main;
    MainManager? _recorded;
    float _dragX;
    float _dragY;
    readonly HashSet<SceneObject> _unreachable = new();

    public IReadOnlyList<AutoplayResult> Results => _results;
    public bool Finished => _results.Count >= levels || Failure != null || GameCompleted;

    /// <summary>Every level is done: the game shows its coming-soon screen and there is nothing left to play.</summary>
    public bool GameCompleted { get; private set; }
    public string? Failure { get; private set; }

    /// <summary>How long a level may take in real game seconds before the run is called stuck.</summary>
    public float LevelTimeout { get; set; } = 240f;

    public void Tick()
    {
        if (Finished) return;
        if (_phase == Phase.Releasing)
        {
            input.Release();
            _phase = Phase.Idle;
            _cooldown = 3;
            return;
        }
        if (_cooldown > 0)
        {
            _cooldown--;
            return;
        }

        var main = world.FindComponent<MainManager>();
        if (main == null || main.Object.IsDestroyed) { EndDrag(); return; }
        if (main != _main)
        {
            _main = main;
            _level = main.Level;
            _levelStart = world.Time.UnscaledTime;
            _unreachable.Clear();
        }
        if (world.Time.UnscaledTime - _levelStart > LevelTimeout)
        {
            Failure = $"level {_level} could not be finished in {LevelTimeout} s";
            return;
        }

        var loupe = main._Bonus_Level ? main.Current_LevelManager?.Magic_Loupe : null;
        if (_phase == Phase.Loupe)
        {
            if (main.Level_Started && loupe?.ActiveInHierarchy == true) CarryLoupe(main);
            else EndDrag();
            return;
        }
        if (main.Scene.Win.Win_Panel.ActiveInHierarchy || main.Scene.BonusWin.Win_Panel_Bonus.ActiveInHierarchy)
        {
            var next = main.Scene.Win.Win_Panel.ActiveInHierarchy ? main.Scene.Win.Next_Button : main.Scene.BonusWin.Next_Button_Bonus;
            // Coins still flying are lost when the scene goes, so a player waits for them to land.
            if (next.ActiveInHierarchy && world.FindComponent<Coin>() == null)
            {
                if (_recorded != main) Record(main.Scene.Win.Win_Panel.ActiveInHierarchy ? "won" : "completed");
                if (!Finished) TapButton(next);
            }
            return;
        }
        if (main.ContentError is { IsShown: true } error)
        {
            Failure = $"level {_level} cannot be played: {error.Message.Value.Replace('\n', ' ')}";
            return;
        }
        if (main.Scene.GameOver.Gameover_Panel.ActiveInHierarchy)
        {
            Failure = $"level {_level} was lost: the countdown ran out";
            return;
        }
        if (main.Scene.ComingSoonPanel.ActiveInHierarchy)
        {
            GameCompleted = true;
            return;
        }
        if (!main.Level_Started)
        {
            if (main.Scene.MainMenu.TaptoStartPanel.ActiveInHierarchy && main.Scene.MainMenu.MainMenu_Panel.ActiveInHierarchy) TapButton(main.Scene.MainMenu.TaptoStartPanel);
            return;
        }
        // While the menu leaves it still takes the pointer, so a drag would turn the room by less
        // than it moved: a player waits for the room.
        if (main.Scene.MainMenu.MainMenu_Panel.ActiveInHierarchy) return;
        if (main.Stop_Inputs || TouchDetection.Flags(world).dont_detect_error) { EndDrag(); return; }
        // Through the loupe objects count only under its lens.
        if (loupe?.ActiveInHierarchy == true) PlayLoupe(main, loupe);
        else PlayRoom(main);
    }

    void PlayRoom(MainManager main)
    {
        var touch = main.Current_LevelManager?.GetComponent<TouchDetection>();
        var camera = world.MainCamera;
        if (touch?.CameraParent == null || camera == null || main.Objects_to_Find.Count == 0) { EndDrag(); return; }

        // Whatever can be tapped from here is tapped first: it saves turning, and a locked camera needs it.
        if (_phase != Phase.Dragging && TryTappable(main, camera, out var point))
        {
            input.Press(point);
            _phase = Phase.Releasing;
            return;
        }

        var target = NextTarget(main);
        if (target == null)
        {
            // Everything left was hidden from its own view; the room may look different after other finds.
            _unreachable.Clear();
            EndDrag();
            return;
        }
        TurnTowards(touch, target, target.GetComponent<ClickObject>()!.Visible_Camera_Rotation);
    }

    /// <summary>Swipes the view towards a yaw; once there, gives up on the target for this round.</summary>
    void TurnTowards(TouchDetection touch, SceneObject target, float goal)
    {
        var yaw = touch.CameraParent.Transform.LocalEulerAngles.Y;
        var error = Math.Clamp(goal, touch.Camera_minRotation, touch.Camera_maxRotation) - yaw;
        if (MathF.Abs(error) > YawTolerance)
        {
            // Leftward drags raise the yaw in a normal room; reverse rooms swap the sides.
            var direction = MathF.Sign(error) * (touch.camera_reverse ? 1 : -1);
            var speed = MathF.Min(DragPixelsPerFrame, MathF.Max(2f, MathF.Abs(error) * 2f));
            Drag(direction * speed);
            return;
        }
        if (EndDrag()) return;
        // At its view and still out of reach: go for the others first.
        _unreachable.Add(target);
    }

    /// <summary>The first unfound object not yet given up on in this round.</summary>
    SceneObject? NextTarget(MainManager main)
    {
        foreach (var candidate in main.Objects_to_Find)
            if (candidate is { ActiveInHierarchy: true } && candidate.GetComponent<ClickObject>() != null && !_unreachable.Contains(candidate))
                return candidate;
        return null;
    }

    bool TryTappable(MainManager main, Camera camera, out Vector2 point)
    {
        foreach (var candidate in main.Objects_to_Find)
            if (candidate is { ActiveInHierarchy: true } && TryScreenPoint(candidate, camera, out point)) return true;
        point = default;
        return false;
    }

    // Where to look for a clear line to an object: its hint anchor, then points across its collider.
    static readonly Vector3[] Probes =
    [
        new(0, 0, 0), new(0.4f, 0, 0), new(-0.4f, 0, 0), new(0, 0.4f, 0), new(0, -0.4f, 0),
        new(0.4f, 0.4f, 0.4f), new(-0.4f, -0.4f, -0.4f), new(0, 0, 0.4f), new(0, 0, -0.4f),
    ];

    /// <summary>
    /// A point on the screen, clear of the interface, whose ray hits the object first; or, through
    /// the lens, a point where a lens set down there would show the object.
    /// </summary>
    bool TryScreenPoint(SceneObject target, Camera camera, out Vector2 point, bool throughLens = false)
    {
        if (target.Transform.ChildCount > 0 && IsShot(target, target.Transform.GetChild(0).Position, camera, throughLens, out point)) return true;
        var collider = target.GetComponent<Collider>();
        if (collider != null && collider.Enabled)
        {
            var bounds = collider.WorldBounds;
            foreach (var probe in Probes)
                if (IsShot(target, bounds.Center + probe * bounds.Size, camera, throughLens, out point)) return true;
        }
        point = default;
        return false;
    }

    bool IsShot(SceneObject target, Vector3 at, Camera camera, bool throughLens, out Vector2 point) =>
        throughLens ? IsLensAim(target, at, camera, out point) : IsClearShot(target, at, camera, out point);

    bool IsClearShot(SceneObject target, Vector3 at, Camera camera, out Vector2 point)
    {
        var screen = camera.WorldToScreenPoint(at);
        point = new Vector2(screen.X, screen.Y);
        var margin = 4f;
        if (screen.Z <= 0 || point.X < margin || point.Y < margin
            || point.X > world.Screen.Width - margin || point.Y > world.Screen.Height - margin)
            return false;
        if (world.Ui.IsPointerOverUi(point)) return false;
        return world.Physics.Raycast(camera.ScreenPointToRay(point), out var hit) && hit.Object == target;
    }

    static readonly float[] StrokeRows = [0.5f, 0.4f, 0.6f, 0.3f, 0.7f];

    void Drag(float dx)
    {
        var width = world.Screen.Width;
        if (_phase != Phase.Dragging)
        {
            // Start on the far side so the stroke is long, on a row the interface leaves free.
            _dragX = width * (dx < 0 ? 0.85f : 0.15f);
            _dragY = world.Screen.Height * 0.5f;
            foreach (var row in StrokeRows)
            {
                var y = world.Screen.Height * row;
                if (world.Ui.IsPointerOverUi(new Vector2(_dragX, y)) || OnLoupe(new Vector2(_dragX, y))) continue;
                _dragY = y;
                break;
            }
            input.Press(new Vector2(_dragX, _dragY));
            _phase = Phase.Dragging;
            return;
        }
        _dragX += dx;
        // Start a new stroke before the pointer leaves the window.
        if (_dragX < width * 0.1f || _dragX > width * 0.9f)
        {
            EndDrag();
            return;
        }
        input.MoveTo(new Vector2(_dragX, _dragY));
    }

    bool EndDrag()
    {
        if (_phase is not (Phase.Dragging or Phase.Loupe)) return false;
        input.Release();
        _phase = Phase.Idle;
        _cooldown = 2;
        return true;
    }

    void TapButton(SceneObject root)
    {
        // A bonus countdown can run out mid-stroke and open the result screen under a held pointer:
        // lift it first, as a player would before tapping a button.
        if (EndDrag()) return;
        var button = root.GetComponentInChildren<Button>();
        var rect = button?.Object.GetComponent<RectTransform>();
        if (rect == null) return;
        var r = rect.GetScreenRect();
        input.Press(new Vector2(r.X + r.Width * 0.5f, r.Y + r.Height * 0.5f));
        _phase = Phase.Releasing;
    }

    void Record(string result)
    {
        if (_main == null) return;
        var touch = _main.Current_LevelManager?.GetComponent<TouchDetection>();
        _results.Add(new AutoplayResult(_level, result, (float)(world.Time.UnscaledTime - _levelStart), touch?.number_of_errors ?? 0,
            _main.Current_LevelManager?.objects_found ?? 0));
        _recorded = _main;
    }
}
