using System.Numerics;

namespace Nooks.Engine;

public static partial class Primitives
{
    /// <summary>
    /// A box whose edges and corners are rounded with <paramref name="round"/> (clamped to half the
    /// smallest side), a few segments per edge so the edges catch the light.
    /// </summary>
    public static Mesh RoundedBox(Vector3 size, float round, int segments = 4) =>
        Cached("RoundedBox", new Vector4(size, round), segments, 0, () =>
        {
            var h = size * 0.5f;
            var r = Math.Clamp(round, 0, MathF.Min(h.X, MathF.Min(h.Y, h.Z)));
            if (r <= 0) return Box(size);
            var inner = h - new Vector3(r);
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
