using System.Numerics;

namespace Nooks.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction);

public readonly record struct RaycastHit(Vector3 Point, float Distance, Collider Collider)
{
    public SceneObject Object => Collider.Object;
    public string Tag => Collider.Object.Tag;
    public Transform Transform => Collider.Transform;
}

/// <summary>3D ray casts against colliders, and 2D trigger contacts on screen-space objects.</summary>
public sealed class Physics(World engine)
{
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        _ = engine;
        hit = default;
        return false;
    }

    internal void StepTriggers2D() { }
}

public abstract class Collider : Component
{
}

public abstract class Collider2D : Component
{
}
