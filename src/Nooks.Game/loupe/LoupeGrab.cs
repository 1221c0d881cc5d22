using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Flow;
using Nooks.Game.Picking;

namespace Nooks.Game.Loupe;

/// <summary>
/// The grip shared by the loupe and its grab object: a press takes the depth and grab offset,
/// every held frame moves the dragged object in that screen plane and holds the panorama and
/// tap judging off, and the release gives them back.
/// </summary>
public abstract class LoupeGrab : Component
{
    static readonly Color DraggedOutline = Color.FromBytes(255, 235, 4, 200);
    static readonly Color ReleasedOutline = Color.FromBytes(255, 235, 4, 255);
    // Held, the loupe rises a little towards the player and its gold lights up, so holding shows.
    const float HeldLift = 1.06f;
    static readonly Color HeldGlow = Color.FromBytes(96, 76, 24);

    public Vector3 mOffset;
    public float mZCoord;
    public Material? d_Color1, d_Color2;
    public Material[] normal_mats = [];
    public Material[] dragged_mat = [];
    public LevelManager LM = null!;

    MeshRenderer? _renderer;
    Outline? _outline;
    Vector3 _restScale;
    bool _lifted;

    /// <summary>The object the drag moves.</summary>
    protected abstract SceneObject? Dragged { get; }

    protected override void Start()
    {
        _renderer = Dragged?.GetComponent<MeshRenderer>();
        _outline = Dragged?.GetComponent<Outline>();
        if (_renderer != null) normal_mats = _renderer.Materials;
        // A missing colour is left out rather than handed to the renderer as nothing.
        var held = d_Color1 != null && d_Color2 != null ? [d_Color1, d_Color2]
            : d_Color1 != null ? [d_Color1]
            : d_Color2 != null ? [d_Color2]
            : normal_mats;
        dragged_mat = Array.ConvertAll(held, Glowing);
    }

    static Material Glowing(Material material)
    {
        var glowing = material.Clone();
        glowing.EmissionEnabled = true;
        glowing.EmissionColor = HeldGlow;
        return glowing;
    }

    /// <summary>The pointer's screen position as a world point at the grab's screen depth.</summary>
    public Vector3 GetMouseAsWorldPoint()
    {
        var camera = World.MainCamera;
        var p = Input.PointerPosition;
        return camera == null ? Vector3.Zero : camera.ScreenToWorldPoint(new Vector3(p.X, p.Y, mZCoord));
    }

    protected override void OnPointerDown()
    {
        var target = Dragged;
        var camera = World.MainCamera;
        if (target == null || camera == null) return;
        mZCoord = camera.WorldToScreenPoint(target.Transform.Position).Z;
        mOffset = target.Transform.Position - GetMouseAsWorldPoint();
        TouchDetection.Flags(World).dont_detect_error = true;
    }

    protected override void OnPointerDrag()
    {
        var target = Dragged;
        if (target == null || !LM.GameManager.Level_Started) return;
        target.Transform.Position = GetMouseAsWorldPoint() + mOffset;
        if (!_lifted)
        {
            _restScale = target.Transform.LocalScale;
            target.Transform.LocalScale = _restScale * HeldLift;
            _lifted = true;
        }
        LM.GameManager.Stop_Inputs = true;
        TouchDetection.Flags(World).dont_detect_error = true;
        if (_renderer != null) _renderer.Materials = dragged_mat;
        if (_outline != null) _outline.OutlineColor = DraggedOutline;
    }

    protected override void OnPointerUp()
    {
        LM.GameManager.Stop_Inputs = false;
        TouchDetection.Flags(World).dont_detect_error = false;
        if (_outline != null) _outline.OutlineColor = ReleasedOutline;
        if (_renderer != null) _renderer.Materials = normal_mats;
        if (_lifted && Dragged != null) Dragged.Transform.LocalScale = _restScale;
        _lifted = false;
        var touch = LM.GetComponent<TouchDetection>();
        touch?.Reset_Edges_Loupe();
        // Runs before the room judges this release in the same frame.
        if (Input.PointerDragging) touch?.LoupeMoved();
    }
}
