using Nooks.Engine;

namespace Nooks.Game.Picking;

// A found object's collider is off, so ray casts pass through it to whatever stands behind.
public sealed partial class TouchDetection
{
    /// <summary>
    /// Whether a found object lies under the pointer in front of the nearest thing the ray hit: a
    /// release there is neither a find nor a wrong tap, since the player was only checking it.
    /// </summary>
    bool FoundObjectInFront(Ray ray, float nearest)
    {
        foreach (var found in World.ComponentsOf<ClickObject>())
        {
            if (!found.Found) continue;
            var collider = found.GetComponent<Collider>();
            if (collider != null && World.Physics.RaycastShape(collider, ray, out var distance, nearest)) return true;
        }
        return false;
    }
}
