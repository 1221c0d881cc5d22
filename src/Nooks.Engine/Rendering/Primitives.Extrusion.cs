using System.Numerics;

namespace Nooks.Engine;

public static partial class Primitives
{
    /// <summary>
    /// A flat outline in the x-y plane pushed out along z by <paramref name="depth"/>, centred on
    /// z = 0, with holes cut through it and an optional chamfer of width <paramref name="bevel"/> on
    /// both cap edges. Either winding is accepted for outline and holes; outlines with fewer than three
    /// distinct points or no area are refused.
    /// </summary>
    public static Mesh Extrude(IReadOnlyList<Vector2> outline, float depth, float bevel = 0, IReadOnlyList<IReadOnlyList<Vector2>>? holes = null)
    {
        var outer = CleanLoop(outline) ?? throw new ArgumentException("An extruded outline needs three points that enclose an area");
        if (Triangulator.Area(outer) < 0) outer.Reverse();
        var inner = new List<List<Vector2>>();
        foreach (var hole in holes ?? [])
        {
            // A hole too small to cut is left out rather than refusing the whole part.
            if (CleanLoop(hole) is not { } loop) continue;
            if (Triangulator.Area(loop) > 0) loop.Reverse();
            inner.Add(loop);
        }
        depth = MathF.Max(depth, 1e-4f);
        var b = new Builder();
        var half = depth * 0.5f;
        var chamfer = Math.Clamp(bevel, 0, half * 0.95f);
        var side = half - chamfer;
        var loops = inner.Prepend(outer).ToList();
        var insets = loops.Select(l => chamfer > 0 ? Inset(l, chamfer) : l).ToList();

        var triangles = Triangulator.Triangulate(insets[0], insets.Skip(1).Select(l => (IReadOnlyList<Vector2>)l).ToList());
        var flat = insets.SelectMany(l => l).ToList();
        foreach (var z in (ReadOnlySpan<float>)[half, -half])
        {
            var n = new Vector3(0, 0, MathF.Sign(z));
            var start = b.Count;
            foreach (var p in flat) b.Vertex(new Vector3(p, z), n, p);
            for (var t = 0; t < triangles.Count; t += 3) b.Face(start + triangles[t], start + triangles[t + 1], start + triangles[t + 2]);
        }

        for (var l = 0; l < loops.Count; l++)
        {
            var loop = loops[l];
            var normals = EdgeNormals(loop);
            var crease = MathF.Cos(CreaseDegrees * MathF.PI / 180);
            var along = 0f;
            for (var i = 0; i < loop.Count; i++)
            {
                var j = (i + 1) % loop.Count;
                var n0 = Joint(normals, i, (i + loop.Count - 1) % loop.Count, crease);
                var n1 = Joint(normals, i, j, crease);
                var length = Vector2.Distance(loop[i], loop[j]);
                Wall(b, new Vector3(loop[i], -side), new Vector3(loop[j], -side), new Vector3(loop[j], side), new Vector3(loop[i], side),
                    new Vector3(n0, 0), new Vector3(n1, 0), along, length);
                if (chamfer > 0)
                    foreach (var s in (ReadOnlySpan<float>)[1f, -1f])
                    {
                        // Full outline at the side's end up to the inset cap outline, leaning 45° between side and cap.
                        Vector3 c0 = new(n0, s), c1 = new(n1, s);
                        Wall(b, new Vector3(loop[i], s * side), new Vector3(loop[j], s * side), new Vector3(insets[l][j], s * half),
                            new Vector3(insets[l][i], s * half), Vector3.Normalize(c0), Vector3.Normalize(c1), along, length);
                    }
                along += length;
            }
        }
        return b.ToMesh("Extrusion");
    }

    /// <summary>A quad a, b (bottom) to c, d (top) with normals n0 at a and d, n1 at b and c; u runs along the outline, v along z.</summary>
    static void Wall(Builder b, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Vector3 n0, Vector3 n1, float along, float length)
    {
        var s = b.Vertex(p0, n0, new Vector2(along, p0.Z));
        b.Vertex(p1, n1, new Vector2(along + length, p1.Z));
        b.Vertex(p2, n1, new Vector2(along + length, p2.Z));
        b.Vertex(p3, n0, new Vector2(along, p3.Z));
        b.Face(s, s + 1, s + 2);
        b.Face(s, s + 2, s + 3);
    }

    /// <summary>Outward normal of each edge i → i + 1 of a loop whose solid lies to its left.</summary>
    static Vector2[] EdgeNormals(List<Vector2> loop)
    {
        var normals = new Vector2[loop.Count];
        for (var i = 0; i < loop.Count; i++)
        {
            var d = Vector2.Normalize(loop[(i + 1) % loop.Count] - loop[i]);
            normals[i] = new Vector2(d.Y, -d.X);
        }
        return normals;
    }

    /// <summary>The loop moved a distance into the solid, corners mitred (and the miter capped at sharp corners).</summary>
    static List<Vector2> Inset(List<Vector2> loop, float distance)
    {
        var normals = EdgeNormals(loop);
        var result = new List<Vector2>(loop.Count);
        for (var i = 0; i < loop.Count; i++)
        {
            var before = normals[(i + loop.Count - 1) % loop.Count];
            var after = normals[i];
            var sum = before + after;
            var miter = sum.LengthSquared() > 1e-8f ? Vector2.Normalize(sum) : after;
            var reach = distance / MathF.Max(Vector2.Dot(miter, after), 0.4f);
            result.Add(loop[i] - miter * reach);
        }
        return result;
    }

    /// <summary>Drops repeated points (and a closing copy of the first); null when no area is left.</summary>
    static List<Vector2>? CleanLoop(IReadOnlyList<Vector2> points)
    {
        var loop = new List<Vector2>();
        foreach (var p in points)
            if (float.IsFinite(p.X) && float.IsFinite(p.Y) && (loop.Count == 0 || Vector2.DistanceSquared(loop[^1], p) > 1e-12f)) loop.Add(p);
        while (loop.Count > 1 && Vector2.DistanceSquared(loop[0], loop[^1]) <= 1e-12f) loop.RemoveAt(loop.Count - 1);
        return loop.Count >= 3 && MathF.Abs(Triangulator.Area(loop)) > 1e-10f ? loop : null;
    }
}
