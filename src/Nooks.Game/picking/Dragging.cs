/*
 * Moves a touched object with the finger: the Began phase picks it by ray cast and stores its
 * depth and grab offset, and each Moved phase rebuilds its position from those two.
 */
using System.Numerics;
using Nooks.Engine;

namespace Nooks.Game.Picking;

/// <summary>Lets one finger drag an object tagged "LoupeMesh" at a constant depth in front of the camera.</summary>
public sealed class Dragging : Component
{
    public float dist;
    public bool dragging;
    public Vector3 offset;
    public Transform? toDrag;

    protected override void Update()
    {
        if (Input.TouchCount != 1)
        {
            // A second finger also ends the drag, and only a new Began on the mesh resumes it.
            dragging = false;
            return;
        }
        var camera = World.MainCamera;
        if (camera == null) return;
        var position = Input.FirstTouchPosition;
        if (Input.FirstTouchPhase == TouchPhase.Began
            && World.Physics.Raycast(camera.ScreenPointToRay(position), out var hit) && hit.Tag == "LoupeMesh")
        {
            toDrag = hit.Transform;
            dist = toDrag.Position.Z - camera.Transform.Position.Z;
            Log.Write(dist.ToString(System.Globalization.CultureInfo.InvariantCulture));
            // Keeps the grabbed point under the finger; without it the object's origin would jump
            // there on the first move.
            offset = toDrag.Position - camera.ScreenToWorldPoint(new Vector3(position, dist));
            dragging = true;
        }
        if (!dragging || toDrag == null) return;
        if (Input.FirstTouchPhase == TouchPhase.Moved)
            toDrag.Position = camera.ScreenToWorldPoint(new Vector3(Input.PointerPosition, dist)) + offset;
        if (Input.FirstTouchPhase is TouchPhase.Ended or TouchPhase.Canceled) dragging = false;
    }
}
