/*
 * Turns the room's camera rig when the dragged loupe nears a side of the screen. Each frame Update
 * projects this object's position to a screen x, picks a band from the width, and paints the
 * marker to match. Stop_Inputs, which LoupeGrab sets during a drag, decides whether the rig also
 * turns. Start reads the rig, its yaw limits and the manager through level, so level must be set
 * before then.
 */
using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Flow;
using Nooks.Game.Picking;

namespace Nooks.Game.Loupe;

/// <summary>
/// The loupe's centre: shows which side band of the screen it stands in, and while the loupe is
/// dragged there turns the camera rig towards that side, faster in the outer band.
/// </summary>
public sealed class LoupeCenter : Component
{
    static readonly Color Red = new(1, 0, 0, 1);
    static readonly Color Blue = new(0, 0, 1, 1);
    static readonly Color Yellow = new(1, 235 / 255f, 4 / 255f, 1);

    public float screen;
    public float screen2;
    public SceneObject level = null!;
    public SceneObject camera_parent = null!;
    public float speed = 30;
    public float max_rotation;
    public float min_rotation;
    public TouchDetection td = null!;

    MainManager _main = null!;
    MeshRenderer? _renderer;
    /// <summary>
    /// No real width is -1, so the first Update always works out the bands.
    /// </summary>
    int _width = -1;

    protected override void Start()
    {
        td = level.GetComponent<TouchDetection>()!;
        _main = level.GetComponent<LevelManager>()!.GameManager;
        camera_parent = td.CameraParent;
        max_rotation = td.Camera_maxRotation;
        min_rotation = td.Camera_minRotation;
        _renderer = GetComponent<MeshRenderer>();
    }

    protected override void Update()
    {
        var camera = World.MainCamera;
        if (camera == null) return;
        // Whole pixels, taken again whenever the window changes width (a resize, full screen).
        var width = World.Screen.Width;
        if (width != _width)
        {
            _width = width;
            // Integer division drops the fraction: a width of 1366 gives 341 and 170, so the right
            // band starts at 1023 and its faster part at 1190.
            screen = width / 4;
            screen2 = width / 8;
        }
        var x = camera.WorldToScreenPoint(Transform.Position).X;
        var rig = camera_parent.Transform;
        if (x >= 3 * screen)
        {
            speed = x < 7 * screen2 ? 30 : 50;
            Paint(Blue);
            // Not held, the marker keeps its colour but the rig and the edge state stay as they
            // are.
            if (!_main.Stop_Inputs) return;
            if (rig.LocalEulerAngles.Y < max_rotation) rig.Rotate(Vector3.UnitY, speed * Time.DeltaTime);
            else Log.Write("Stop pushing RIGHT edge");
            // Reported even when the yaw limit has stopped the turn.
            td.Edge_Detect_Left_Loupe();
        }
        else if (x < screen)
        {
            speed = x < screen2 ? 50 : 30;
            Paint(Yellow);
            if (!_main.Stop_Inputs) return;
            if (rig.LocalEulerAngles.Y > min_rotation) rig.Rotate(Vector3.UnitY, -speed * Time.DeltaTime);
            else Log.Write("Stop pushing LEFT edge");
            td.Edge_Detect_Right_Loupe();
        }
        else
        {
            Paint(Red);
            td.Reset_Edges_Loupe();
        }
    }

    void Paint(Color colour)
    {
        if (_renderer != null) _renderer.Material.Color = colour;
    }
}
