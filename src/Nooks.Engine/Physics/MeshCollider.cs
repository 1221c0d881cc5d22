namespace Nooks.Engine;

/// <summary>
/// Triangles of a mesh in the object's local space. Faces are hit from both sides, so a room
/// shell works whichever way its triangles wind. Without a mesh of its own it uses the mesh of
/// the object's renderer.
/// </summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh { get; set; }

    Mesh? Shape => Mesh ?? GetComponent<MeshRenderer>()?.Mesh;

    public override Bounds WorldBounds => Shape is { } mesh ? mesh.Bounds.Transformed(Transform.LocalToWorldMatrix) : default;

    internal override bool Raycast(in Ray ray, float maxDistance, out float distance)
    {
        distance = 0;
        var mesh = Shape;
        if (mesh == null || mesh.Indices.Length < 3 || !ToLocal(ray, out var origin, out var direction)) return false;
        var b = mesh.Bounds;
        if (!RayMath.IntersectBox(origin, direction, b.Min, b.Max, out var enter, out _) || enter > maxDistance) return false;
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var best = maxDistance;
        var found = false;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            if (!RayMath.IntersectTriangle(origin, direction, vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]], out var t)
                || t > best) continue;
            best = t;
            found = true;
        }
        distance = best;
        return found;
    }
}
