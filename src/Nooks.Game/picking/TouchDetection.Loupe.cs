/*
 * Judges releases and room limits for play with the loupe. Check_Loupe_Clicks gathers everything
 * under the pointer and accepts an object only if the ray also crosses the lens. The edge routines
 * show or hide the bonus indicators from the rig's yaw, and Reset_Edges_Loupe hides both.
 */
using Nooks.Engine;
using Nooks.Game.Audio;

namespace Nooks.Game.Picking;

// Loupe mode of a bonus level: objects count as tapped only when seen through the lens.
public sealed partial class TouchDetection
{
    readonly List<RaycastHit> _hits = new();

    public void Check_Loupe_Clicks()
    {
        var turn = Turn;
        var camera = World.MainCamera;
        if (camera == null) return;
        _hits.Clear();
        var ray = camera.ScreenPointToRay(Input.PointerPosition);
        World.Physics.RaycastAll(ray, _hits);
        bool lens = false, body = false;
        SceneObject? lastObject = null;
        // Distance of the nearest hit that is not the loupe, so the lens in front does not mask a
        // found object from FoundObjectInFront; it stays infinite when nothing else is hit.
        var room = float.PositiveInfinity;
        foreach (var hit in _hits)
        {
            if (hit.Tag == "Loupe") lens = true;
            else if (hit.Tag == "LoupeMesh") body = true;
            else
            {
                if (hit.Tag == "Objects") lastObject = hit.Object;
                room = MathF.Min(room, hit.Distance);
            }
        }
        if (body || FoundObjectInFront(ray, room)) return;
        // An object hit outside the lens falls through to the wrong-tap branch.
        if (lastObject != null && lens) lastObject.GetComponent<ClickObject>()?.Go();
        else if (_hits.Count > 0 && MayBeWrongTap(turn)) Bad_Click(_hits[0].Point);
    }

    public void Edge_Detect_Right_Loupe() => LoupeEdgeRoutine(Edge_Right_Bonus, Edge_Left_Bonus, lowerLimit: true);
    public void Edge_Detect_Left_Loupe() => LoupeEdgeRoutine(Edge_Left_Bonus, Edge_Right_Bonus, lowerLimit: false);

    void LoupeEdgeRoutine(SceneObject? retired, SceneObject? shown, bool lowerLimit)
    {
        var y = Yaw;
        Retire(retired);
        // Degrees left before the limit: with a minimum of 20, yaw 20.03 leaves 0.03 and shows the
        // indicator, yaw 21 hides it.
        var d = lowerLimit ? y - Camera_minRotation : Camera_maxRotation - y;
        var s = Indicator(shown);
        if (d <= 0.05f)
        {
            if (IsShown(s)) return;
            s?.SetTrigger("show");
        }
        else
        {
            if (!IsShown(s)) return;
            s!.ResetTrigger("show");
            s.SetTrigger("hide");
        }
        HapticGate.Request(World, HapticKind.MediumImpact);
    }

    public void Reset_Edges_Loupe()
    {
        HideIfShown(Edge_Left_Bonus);
        HideIfShown(Edge_Right_Bonus);
    }
}
