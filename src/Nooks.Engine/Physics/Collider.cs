using System.Numerics;

namespace Nooks.Engine;

/// <summary>A 3D shape that ray casts and pointer hooks can hit while enabled on an active object.</summary>
public abstract class Collider : Component
{
    Matrix4x4 _worldToLocal;
    bool _invertible;
    int _cachedVersion = -1;

    /// <summary>Axis-aligned world box around the collider.</summary>
    public abstract Bounds WorldBounds { get; }

    /// <summary>Distance along a unit-direction ray to where it enters the shape, if within maxDistance.</summary>
    internal abstract bool Raycast(in Ray ray, float maxDistance, out float distance);

    /// <summary>
    /// The ray in the collider's local space. The direction is not renormalised, so a local
    /// parameter t is the same world distance along the original ray.
    /// </summary>
    protected bool ToLocal(in Ray ray, out Vector3 origin, out Vector3 direction)
    {
        if (_cachedVersion != Transform.Version)
        {
            _invertible = Matrix4x4.Invert(Transform.LocalToWorldMatrix, out _worldToLocal);
            _cachedVersion = Transform.Version;
        }
        origin = Vector3.Transform(ray.Origin, _worldToLocal);
        direction = Vector3.TransformNormal(ray.Direction, _worldToLocal);
        return _invertible;
    }
}
