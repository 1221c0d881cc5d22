using System.Numerics;

namespace Nooks.Engine;

/// <summary>A sphere around a local centre; its radius scales with the largest axis of the world scale.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }
    public float Radius { get; set; } = 0.5f;

    public Vector3 WorldCenter => Transform.TransformPoint(Center);

    public float WorldRadius
    {
        get
        {
            var s = Vector3.Abs(Transform.LossyScale);
            return Radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z));
        }
    }

    public override Bounds WorldBounds => Bounds.FromCenterSize(WorldCenter, new Vector3(WorldRadius * 2));

    // Like the box, a ray from inside the sphere does not hit it.
    internal override bool Raycast(in Ray ray, float maxDistance, out float distance)
    {
        distance = 0;
        var radius = WorldRadius;
        var toCenter = WorldCenter - ray.Origin;
        var along = Vector3.Dot(toCenter, ray.Direction);
        var offAxis = toCenter.LengthSquared() - along * along;
        var r2 = radius * radius;
        if (offAxis > r2) return false;
        var enter = along - MathF.Sqrt(r2 - offAxis);
        if (enter < 0 || enter > maxDistance) return false;
        distance = enter;
        return true;
    }
}
