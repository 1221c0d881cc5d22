using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Audio;
using Nooks.Game.Flow;
using Nooks.Game.Hints;

namespace Nooks.Game.Picking;

/// <summary>
/// The input of a loaded level: turns the camera rig from sideways swipes within the room's
/// limits, moves the position slider, shows the edge indicators, and judges each release.
/// </summary>
public sealed partial class TouchDetection : Component
{
    /// <summary>The class-wide flags of a world's input.</summary>
    public static TouchFlags Flags(World world) => world.State<TouchFlags>();

    public MainManager GameManager = null!;
    public SceneObject CameraParent = null!;
    public float f_lastX;
    public float f_difX = 0.5f;
    public float Camera_minRotation = 20f;
    public float Camera_maxRotation = 160f;
    public float Camera_Movement_Speed;
    public Vector3 TempRotation;
    public int number_of_errors;
    public Flow.Timer timer = null!;
    public SceneObject Edge_Left = null!, Edge_Right = null!;
    public SceneObject? Edge_Left_Bonus, Edge_Right_Bonus;
    public float _a, _b;
    public bool camera_reverse;
    public bool Bonus_Level;
    public SceneObject? MagicLoupe;

    LevelManager _level = null!;
    // This press moved the loupe: putting it down is repositioning it, never a wrong tap.
    bool _movedLoupe;

    TouchFlags _flags = null!;

    protected override void Awake()
    {
        _flags = Flags(World);
        Camera_Movement_Speed = DragScale.MovementSpeed(Camera_minRotation, Camera_maxRotation);
    }

    protected override void Start()
    {
        _level = GetComponentInParent<LevelManager>()!;
        GameManager = _level.GameManager;
        Edge_Left = GameManager.Scene.Ingame.Edge_Left;
        Edge_Right = GameManager.Scene.Ingame.Edge_Right;
        timer = GameManager.GetComponent<Flow.Timer>()!;
        _flags.dont_detect_error = false;
        number_of_errors = 0;
        Bonus_Level = _level.Bonus_Level;
        if (Bonus_Level)
        {
            MagicLoupe = _level.Magic_Loupe;
            Edge_Left_Bonus = GameManager.Scene.Ingame.Edge_Left_Bonus;
            Edge_Right_Bonus = GameManager.Scene.Ingame.Edge_Right_Bonus;
        }
        Fonction_Lineaire();
    }

    public void Fonction_Lineaire()
    {
        _a = 1f / (Camera_maxRotation - Camera_minRotation);
        _b = -Camera_minRotation * _a;
    }

    public bool IsPointerOverUIObject() => World.Ui.IsPointerOverUi(Input.PointerPosition);

    /// <summary>Seconds that keys or the pad take to turn the view across the room's whole range.</summary>
    public float KeyTurnSeconds = 3f;

    // Keys turned the view last frame: their indicators go away when they stop, as at a drag's release.
    bool _keyTurning;

    protected override void Update()
    {
        // With the pointer over the HUD the frame stops here, unless keys turned the view: that turn is still clamped.
        var turnedByKeys = TurnByKeys();
        if (IsPointerOverUIObject())
        {
            if (turnedByKeys) ClampAndShow();
            return;
        }
        FollowPointer();
        ClampAndShow();
    }

    void ClampAndShow()
    {
        var rig = CameraParent.Transform;
        var euler = rig.LocalEulerAngles;
        var yaw = Math.Clamp(euler.Y, Camera_minRotation, Camera_maxRotation);
        if (yaw != euler.Y) rig.LocalEulerAngles = new Vector3(euler.X, yaw, euler.Z);
        var value = yaw * _a + _b;
        _level.GameManager.Scene.Ingame.CameraPosition_Visualizer.Value = camera_reverse ? 1 - value : value;
    }

    /// <summary>
    /// The arrow keys, A and D, the right stick and the shoulder buttons turn the view as a drag the
    /// other way would (Right brings what lies to the right into view), through the same edge
    /// routines and the same clamp. Only while the level runs with nothing over it.
    /// </summary>
    bool TurnByKeys()
    {
        var axis = Input.TurnAxis;
        // Held still where a drag is held still (the first tutorial sets the speed to 0).
        var turning = axis != 0 && GameManager.Level_Started && !GameManager.Stop_Inputs
            && !GameManager.Scene.Settings_Canvas.ActiveSelf && Camera_Movement_Speed > 0;
        if (turning)
        {
            var step = (Camera_maxRotation - Camera_minRotation) / KeyTurnSeconds * Time.DeltaTime * axis;
            CameraParent.Transform.Rotate(Vector3.UnitY, camera_reverse ? -step : step);
            // A turn to the right is what a drag to the left does.
            if (axis > 0)
            {
                if (camera_reverse) reverse_Edge_Detect_Left();
                else Edge_Detect_Left();
            }
            else if (camera_reverse) reverse_Edge_Detect_Right();
            else Edge_Detect_Right();
        }
        else if (_keyTurning) Reset_Edges();
        _keyTurning = turning;
        return turning;
    }

    void FollowPointer()
    {
        if (GameManager.Level_Started && !GameManager.Stop_Inputs)
        {
            if (Input.PointerDown)
            {
                // A new press turns by its own movement only, never paired with the last swipe's.
                f_lastX = 0;
                f_difX = 0;
                TempRotation = CameraParent.Transform.LocalEulerAngles;
                _movedLoupe = false;
            }
            else if (Input.PointerHeld)
            {
                // Zoomed in, a pixel spans less of the room: the turn shrinks with it, so the room stays under the pointer.
                Swipe(Input.HorizontalAxis / (World.MainCamera?.Zoom ?? 1f));
            }
            else if (Input.PointerUp)
            {
                // Out of the window the ray meets what the player cannot see.
                if (!_flags.dont_detect_error && World.Screen.Contains(Input.PointerPosition))
                {
                    if (Bonus_Level && MagicLoupe != null && MagicLoupe.ActiveInHierarchy) Check_Loupe_Clicks();
                    else Check_Clicks();
                }
                Reset_Edges();
            }
        }
    }

    /// <summary>One held frame: each turn is speed × |previous movement + this movement|.</summary>
    void Swipe(float m)
    {
        f_difX = MathF.Abs(f_lastX - m);
        if (camera_reverse) f_difX = -f_difX;
        if (f_lastX < m)
        {
            CameraParent.Transform.Rotate(Vector3.UnitY, -(Camera_Movement_Speed * f_difX));
            if (camera_reverse) reverse_Edge_Detect_Right();
            else Edge_Detect_Right();
        }
        else if (f_lastX > m)
        {
            CameraParent.Transform.Rotate(Vector3.UnitY, Camera_Movement_Speed * f_difX);
            if (camera_reverse) reverse_Edge_Detect_Left();
            else Edge_Detect_Left();
        }
        f_lastX = -m;
    }

    float Yaw => CameraParent.Transform.LocalEulerAngles.Y;

    // A press that moved past the drag dead zone was a swipe, also where the view could not turn with
    // it (pushed at a limit, or held still by a tutorial): it neither finds nor costs anything.
    bool Swiped => Input.PointerDragging;

    /// <summary>Whether a release that turned too little to be a swipe may still count as a wrong tap.</summary>
    bool MayBeWrongTap(float turn) => turn <= 0.05f && !_flags.no_bad_clicks && !Swiped && !_movedLoupe;

    /// <summary>Told by the loupe's grip when the press it releases dragged the loupe beyond the dead zone.</summary>
    public void LoupeMoved() => _movedLoupe = true;

    public void Edge_Detect_Right() => EdgeRoutine(Edge_Right, Edge_Left, lowerLimit: true, normalMode: true);
    public void Edge_Detect_Left() => EdgeRoutine(Edge_Left, Edge_Right, lowerLimit: false, normalMode: true);
    public void reverse_Edge_Detect_Right() => EdgeRoutine(Edge_Right, Edge_Left, lowerLimit: false, normalMode: false);
    public void reverse_Edge_Detect_Left() => EdgeRoutine(Edge_Left, Edge_Right, lowerLimit: true, normalMode: false);

    /// <summary>Retires one indicator, then shows the other at the limit or hides it away from it.</summary>
    void EdgeRoutine(SceneObject retired, SceneObject shown, bool lowerLimit, bool normalMode)
    {
        var y = Yaw;
        Retire(retired);
        if (_flags.dont_detect_error) return;

        var d = lowerLimit ? y - Camera_minRotation : Camera_maxRotation - y;
        var s = Indicator(shown);
        bool fired;
        if (d <= 0.05f)
        {
            fired = !IsShown(s);
            if (fired) s?.SetTrigger("show");
        }
        else
        {
            fired = IsShown(s);
            if (fired)
            {
                s!.ResetTrigger("show");
                s.SetTrigger("hide");
            }
        }
        if (fired && normalMode)
        {
            _flags.no_bad_clicks = true;
            HapticGate.Request(World, HapticKind.MediumImpact);
        }
    }

    public void Reset_Edges()
    {
        HideIfShown(Edge_Left);
        HideIfShown(Edge_Right);
        _flags.no_bad_clicks = false;
    }

    /// <summary>Hides an indicator that is shown, and drops its pending "show" in every case.</summary>
    static void Retire(SceneObject? edge)
    {
        HideIfShown(edge);
        Indicator(edge)?.ResetTrigger("show");
    }

    static void HideIfShown(SceneObject? edge)
    {
        var animator = Indicator(edge);
        if (!IsShown(animator)) return;
        animator!.ResetTrigger("show");
        animator.SetTrigger("hide");
    }

    static Animator? Indicator(SceneObject? edge) => edge?.GetComponent<Animator>();

    static bool IsShown(Animator? indicator) => indicator != null && indicator.IsInState("Extremite_Show");

    /// <summary>How far the rig turned since the press, taken plainly without wrapping.</summary>
    float Turn => MathF.Abs(Yaw - TempRotation.Y);

    public void Check_Clicks()
    {
        var turn = Turn;
        var camera = World.MainCamera;
        if (camera == null) return;
        var ray = camera.ScreenPointToRay(Input.PointerPosition);
        var any = World.Physics.Raycast(ray, out var hit);
        if (FoundObjectInFront(ray, any ? hit.Distance : float.PositiveInfinity) || !any) return;
        if (hit.Tag == "Objects")
        {
            if (turn <= 0.2f && !Swiped) hit.Object.GetComponent<ClickObject>()?.Go();
        }
        else if (MayBeWrongTap(turn))
            Bad_Click(hit.Point);
    }

    public void Bad_Click(Vector3 pos)
    {
        AudioManager.Instance(World)?.Play_SFX_Error();
        (GameManager.ErrorComment as ErrorComment)?.SpawnError(pos);
        number_of_errors++;
        // Without a clock a wrong tap costs nothing but the accuracy it lowers.
        if (number_of_errors >= 2 && !GameManager.Relaxed)
        {
            timer.timeRemaining = timer.timeRemaining > 5 ? timer.timeRemaining - 5 : 0;
            var marker = World.Instantiate(GameManager.Scene.Ingame.Minus10_Prefab, GameManager.Scene.Ingame.ui_Timer.Transform);
            GameManager.Scene.Ingame.ui_Timer.GetComponent<Animator>()?.SetTrigger("go");
            World.Destroy(marker, 1f);
        }
        HapticGate.Request(World, HapticKind.Failure);
    }
}
