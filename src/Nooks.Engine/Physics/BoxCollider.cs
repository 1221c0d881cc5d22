using System.Numerics;

namespace Nooks.Engine;

/// <summary>A box in the object's local space, so it turns and scales with its transform.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    public override Bounds WorldBounds => Bounds.FromCenterSize(Center, Size).Transformed(Transform.LocalToWorldMatrix);

    // A ray that starts inside the box does not hit it: the box is solid, not a shell.
    internal override bool Raycast(in Ray ray, float maxDistance, out float distance)
    {
        distance = 0;
        if (!ToLocal(ray, out var origin, out var direction)) return false;
        var half = Vector3.Abs(Size) * 0.5f;
        if (!RayMath.IntersectBox(origin, direction, Center - half, Center + half, out var enter, out _)) return false;
        if (enter < 0 || enter > maxDistance) return false;
        distance = enter;
        return true;
    }
}
