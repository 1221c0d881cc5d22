using System.Numerics;

namespace Nooks.Engine;

public static partial class Primitives
{
    /// <summary>Bends sharper than this between two profile segments are kept as a crease.</summary>
    const float CreaseDegrees = 35f;

    /// <summary>
    /// A surface of revolution: <paramref name="profile"/> holds (radius, height) points from the
    /// bottom up, turned about the y axis in <paramref name="segments"/> steps. A point with radius 0
    /// closes that end. Normals are smooth along the profile except at creases.
    /// </summary>
    public static Mesh Lathe(IReadOnlyList<Vector2> profile, int segments = 24)
    {
        if (profile.Count < 2) throw new ArgumentException("A lathe profile needs at least two points");
        segments = Math.Max(3, segments);
        var points = new List<Vector2>();
        foreach (var p in profile)
            if (points.Count == 0 || Vector2.DistanceSquared(points[^1], p) > 1e-12f) points.Add(p with { X = MathF.Max(0, p.X) });
        var b = new Builder();
        if (points.Count < 2) return b.ToMesh("Lathe");

        // Outward normal of each profile segment in the (radius, height) plane.
        var normals = new Vector2[points.Count - 1];
        for (var i = 0; i < normals.Length; i++)
        {
            var t = Vector2.Normalize(points[i + 1] - points[i]);
            normals[i] = new Vector2(t.Y, -t.X);
        }
        var crease = MathF.Cos(CreaseDegrees * MathF.PI / 180);
        var widest = points.Max(p => p.X);
        var arc = MathF.Tau * widest / segments;
        var along = 0f;
        for (var i = 0; i < normals.Length; i++)
        {
            var n0 = Joint(normals, i, i - 1, crease);
            var n1 = Joint(normals, i, i + 1, crease);
            var length = Vector2.Distance(points[i], points[i + 1]);
            var start = b.Count;
            for (var s = 0; s <= segments; s++)
            {
                var dir = Around(s, segments);
                b.Vertex(dir * points[i].X + new Vector3(0, points[i].Y, 0), Vector3.Normalize(dir * n0.X + Vector3.UnitY * n0.Y), new Vector2(along, arc * s));
                b.Vertex(dir * points[i + 1].X + new Vector3(0, points[i + 1].Y, 0), Vector3.Normalize(dir * n1.X + Vector3.UnitY * n1.Y),
                    new Vector2(along + length, arc * s));
            }
            for (var s = 0; s < segments; s++)
            {
                var a = start + 2 * s;
                b.Face(a, a + 2, a + 3);
                b.Face(a, a + 3, a + 1);
            }
            along += length;
        }
        return b.ToMesh("Lathe");
    }

    /// <summary>
    /// Segment <paramref name="own"/>'s normal at its joint with <paramref name="other"/>: shared
    /// (averaged) where the bend is gentle, its own at a crease or an open end.
    /// </summary>
    static Vector2 Joint(Vector2[] normals, int own, int other, float crease)
    {
        if (other < 0 || other >= normals.Length || Vector2.Dot(normals[own], normals[other]) < crease) return normals[own];
        var sum = normals[own] + normals[other];
        return sum.LengthSquared() > 1e-12f ? Vector2.Normalize(sum) : normals[own];
    }
}
