using System.Numerics;

namespace Nooks.Engine;

public static partial class Primitives
{
    /// <summary>
    /// A box whose edges and corners are rounded with <paramref name="round"/> (clamped to half the
    /// smallest side), a few segments per edge so the edges catch the light. One segment is a single
    /// bevel whose normals turn from one face to the next, which shades as a round for a fraction of
    /// the triangles.
    /// </summary>
    public static Mesh RoundedBox(Vector3 size, float round, int segments = 4) =>
        Cached("RoundedBox", new Vector4(size, round), segments, 0, () =>
        {
            var h = size * 0.5f;
            var r = Math.Clamp(round, 0, MathF.Min(h.X, MathF.Min(h.Y, h.Z)));
            if (r <= 0) return Box(size);
            var inner = h - new Vector3(r);
            if (segments <= 1) return BevelledBox(size, inner, r);
            var b = new Builder();
            foreach (var n in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ])
            {
                var u = MathF.Abs(n.Y) > 0 ? Vector3.UnitX : Vector3.UnitY;
                var v = Vector3.Cross(n, u);
                var us = Stops(Vector3.Dot(Vector3.Abs(u), h), r, segments);
                var vs = Stops(Vector3.Dot(Vector3.Abs(v), h), r, segments);
                var (gu, gv) = AlongLength(u, v, size);
                var start = b.Count;
                // Each point of the flat face, pulled onto the rounded surface from the inner box:
                // the faces meet exactly because a point on a shared edge pulls to the same place.
                foreach (var a in us)
                    foreach (var c in vs)
                    {
                        var flat = n * h + u * a + v * c;
                        var core = Vector3.Clamp(flat, -inner, inner);
                        var normal = Vector3.Normalize(flat - core);
                        b.Vertex(core + normal * r, normal, Planar(flat, gu, gv));
                    }
                for (var i = 0; i + 1 < us.Length; i++)
                    for (var j = 0; j + 1 < vs.Length; j++)
                    {
                        var a = start + i * vs.Length + j;
                        var c = a + vs.Length;
                        b.Face(a, c, c + 1);
                        b.Face(a, c + 1, a + 1);
                    }
            }
            return b.ToMesh("RoundedBox");
        });

    /// <summary>
    /// Six flat faces, a quad along each of the twelve edges and a triangle at each of the eight
    /// corners; every vertex carries the normal of the face it lies on.
    /// </summary>
    static Mesh BevelledBox(Vector3 size, Vector3 inner, float r)
    {
        var b = new Builder();
        var axes = (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        // A point with normal n over the core point c, mapped the way the face with normal `map` is:
        // a bevel takes one face's mapping across its width, so its pattern runs on instead of smearing.
        void Point(Vector3 c, Vector3 n, Vector3 map)
        {
            var u = MathF.Abs(map.Y) > 0 ? Vector3.UnitX : Vector3.UnitY;
            var (gu, gv) = AlongLength(u, Vector3.Cross(map, u), size);
            b.Vertex(c + n * r, n, Planar(c + n * r, gu, gv));
        }
        foreach (var n in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ])
        {
            var u = MathF.Abs(n.Y) > 0 ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            var (cu, cv, cn) = (u * inner, v * inner, n * inner);
            var s = b.Count;
            foreach (var c in (ReadOnlySpan<Vector3>)[cn - cu - cv, cn + cu - cv, cn + cu + cv, cn - cu + cv]) Point(c, n, n);
            b.Face(s, s + 1, s + 2);
            b.Face(s, s + 2, s + 3);
        }
        // Edges: for each axis w, the four edges running along it between the faces of the other two axes.
        for (var k = 0; k < 3; k++)
        {
            Vector3 w = axes[k], a = axes[(k + 1) % 3], c = axes[(k + 2) % 3];
            foreach (var sa in (ReadOnlySpan<float>)[1f, -1f])
                foreach (var sc in (ReadOnlySpan<float>)[1f, -1f])
                {
                    var core = (sa * a + sc * c) * inner;
                    var along = w * inner;
                    var s = b.Count;
                    Point(core - along, sa * a, sa * a);
                    Point(core + along, sa * a, sa * a);
                    Point(core + along, sc * c, sa * a);
                    Point(core - along, sc * c, sa * a);
                    b.Face(s, s + 1, s + 2);
                    b.Face(s, s + 2, s + 3);
                }
        }
        for (var i = 0; i < 8; i++)
        {
            var sign = new Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1);
            var core = sign * inner;
            var s = b.Count;
            Point(core, sign * Vector3.UnitX, sign * Vector3.UnitY);
            Point(core, sign * Vector3.UnitY, sign * Vector3.UnitY);
            Point(core, sign * Vector3.UnitZ, sign * Vector3.UnitY);
            b.Face(s, s + 1, s + 2);
        }
        return b.ToMesh("RoundedBox");
    }

    /// <summary>
    /// Positions across a face from −half to +half: the rounded band at each end is split so the
    /// pulled points fall at even angles (tan spacing reaches 45° at the face's edge, the neighbour
    /// face covers the rest).
    /// </summary>
    static float[] Stops(float half, float r, int segments)
    {
        var band = Math.Max(1, segments / 2);
        var flat = half - r;
        var stops = new List<float>();
        for (var k = band; k >= 0; k--) stops.Add(-flat - r * MathF.Tan(MathF.PI / 4 * k / band));
        if (flat > 1e-6f)
            for (var k = 0; k <= band; k++) stops.Add(flat + r * MathF.Tan(MathF.PI / 4 * k / band));
        else
            for (var k = 1; k <= band; k++) stops.Add(r * MathF.Tan(MathF.PI / 4 * k / band));
        return stops.ToArray();
    }
}
