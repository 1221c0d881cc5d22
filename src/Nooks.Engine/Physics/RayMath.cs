/*
 * Intersects a line, given as origin plus t times direction, with boxes and triangles in whatever
 * space the caller uses. MeshCollider rejects on IntersectBox first, then tries IntersectTriangle
 * on each triangle. Nothing here normalises the direction, so t is a distance only along a unit
 * direction.
 */
using System.Numerics;

namespace Nooks.Engine;

public static class RayMath
{
    /// <summary>Slab test: the ray parameters where the line enters and leaves the box.</summary>
    public static bool IntersectBox(Vector3 origin, Vector3 direction, Vector3 min, Vector3 max, out float enter, out float exit)
    {
        enter = float.NegativeInfinity;
        exit = float.PositiveInfinity;
        // Each slab narrows the same enter..exit range. A start inside the box leaves enter
        // negative; a negative exit means the box is behind.
        return Slab(origin.X, direction.X, min.X, max.X, ref enter, ref exit)
            && Slab(origin.Y, direction.Y, min.Y, max.Y, ref enter, ref exit)
            && Slab(origin.Z, direction.Z, min.Z, max.Z, ref enter, ref exit)
            && exit >= 0;
    }

    static bool Slab(float origin, float direction, float min, float max, ref float enter, ref float exit)
    {
        // Parallel to the slab, the division would blow up: the line misses unless it starts
        // between the planes, and the range stays as it was.
        if (MathF.Abs(direction) < 1e-12f) return origin >= min && origin <= max;
        var t1 = (min - origin) / direction;
        var t2 = (max - origin) / direction;
        if (t1 > t2) (t1, t2) = (t2, t1);
        enter = MathF.Max(enter, t1);
        exit = MathF.Min(exit, t2);
        // Empty range, no hit: x giving 2..5 and y giving 6..8 leave enter 6, exit 5.
        return enter <= exit;
    }

    /// <summary>Two-sided ray-triangle test (Möller–Trumbore); t is the ray parameter of the hit.</summary>
    public static bool IntersectTriangle(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c, out float t)
    {
        t = 0;
        var e1 = b - a;
        var e2 = c - a;
        var p = Vector3.Cross(direction, e2);
        var det = Vector3.Dot(e1, p);
        // Near zero when the ray runs along the triangle's plane or the triangle has no area.
        if (MathF.Abs(det) < 1e-12f) return false;
        var inv = 1f / det;
        var s = origin - a;
        var u = Vector3.Dot(s, p) * inv;
        if (u < 0 || u > 1) return false;
        var q = Vector3.Cross(s, e1);
        var v = Vector3.Dot(direction, q) * inv;
        if (v < 0 || u + v > 1) return false;
        t = Vector3.Dot(e2, q) * inv;
        return t >= 0;
    }
}
