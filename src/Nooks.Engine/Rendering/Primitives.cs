using System.Collections.Concurrent;
using System.Numerics;

namespace Nooks.Engine;

/// <summary>
/// Mesh generators for the shapes furniture and findable objects are made of. Every shape is
/// centred on the origin in local space; round shapes stand on the y axis. Normals point outward.
/// Winding: seen from outside in our left-handed world (x right, y up, z forward) every triangle
/// runs counter-clockwise, which means that numerically cross(b − a, c − a) points inward.
/// The desktop renderer mirrors z into OpenGL's right-handed space, where the same triangles are
/// counter-clockwise front faces. Identical requests return the same cached mesh.
/// Texture coordinates are in the mesh's own units (a material repeats at its own size instead of
/// stretching over each part); along a piece's length where it has one, so wood grain follows a
/// leg or a plank. Plane and quad keep 0..1 because pictures are drawn on them.
/// </summary>
public static partial class Primitives
{
    static readonly ConcurrentDictionary<(string Kind, Vector4 Size, int A, int B), Mesh> Cache = new();

    public static Mesh Box(Vector3 size) => Cached("Box", new Vector4(size, 0), 0, 0, () =>
    {
        var b = new Builder();
        var h = size * 0.5f;
        foreach (var n in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ])
        {
            // Two axes spanning the face; corners at ±u ±v from the face centre.
            var u = MathF.Abs(n.Y) > 0 ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            var c = n * h;
            var du = u * h;
            var dv = v * h;
            var (gu, gv) = AlongLength(u, v, size);
            b.Quad(c - du - dv, c + du - dv, c + du + dv, c - du + dv, n, gu, gv);
        }
        return b.ToMesh("Box");
    });

    /// <summary>A flat rectangle in the xz plane facing up (+y).</summary>
    public static Mesh Plane(Vector2 size) => Cached("Plane", new Vector4(size, 0, 0), 0, 0, () =>
    {
        var b = new Builder();
        var (x, z) = (size.X * 0.5f, size.Y * 0.5f);
        b.Picture(new(-x, 0, -z), new(x, 0, -z), new(x, 0, z), new(-x, 0, z), Vector3.UnitY);
        return b.ToMesh("Plane");
    });

    /// <summary>A flat rectangle in the xy plane facing back (−z), towards a camera looking forward.</summary>
    public static Mesh Quad(Vector2 size) => Cached("Quad", new Vector4(size, 0, 0), 0, 0, () =>
    {
        var b = new Builder();
        var (x, y) = (size.X * 0.5f, size.Y * 0.5f);
        b.Picture(new(-x, -y, 0), new(x, -y, 0), new(x, y, 0), new(-x, y, 0), -Vector3.UnitZ);
        return b.ToMesh("Quad");
    });

    /// <summary>A ramp (triangular prism): full height at the back (−z), down to nothing at the front (+z).</summary>
    public static Mesh Wedge(Vector3 size) => Cached("Wedge", new Vector4(size, 0), 0, 0, () =>
    {
        var b = new Builder();
        var h = size * 0.5f;
        Vector3 bl = new(-h.X, -h.Y, -h.Z), br = new(h.X, -h.Y, -h.Z), fl = new(-h.X, -h.Y, h.Z), fr = new(h.X, -h.Y, h.Z);
        Vector3 tl = new(-h.X, h.Y, -h.Z), tr = new(h.X, h.Y, -h.Z);
        b.Quad(bl, br, tr, tl, -Vector3.UnitZ);
        b.Quad(bl, br, fr, fl, -Vector3.UnitY);
        b.Quad(fl, fr, tr, tl, Vector3.Normalize(new Vector3(0, size.Z, size.Y)));
        b.Triangle(bl, fl, tl, -Vector3.UnitX);
        b.Triangle(br, fr, tr, Vector3.UnitX);
        return b.ToMesh("Wedge");
    });

    public static Mesh Cylinder(float radius, float height, int segments = 16) =>
        Cached("Cylinder", new Vector4(radius, height, 0, 0), segments, 0, () => Frustum("Cylinder", radius, radius, height, segments));

    /// <summary>A cylinder whose radius runs from <paramref name="bottom"/> at −height/2 to <paramref name="top"/> at +height/2.</summary>
    public static Mesh Frustum(float bottom, float top, float height, int segments = 16) =>
        Cached("Frustum", new Vector4(bottom, top, height, 0), segments, 0, () => Frustum("Frustum", bottom, top, height, segments));

    /// <summary>Base at −height/2, apex at +height/2.</summary>
    public static Mesh Cone(float radius, float height, int segments = 16) =>
        Cached("Cone", new Vector4(radius, height, 0, 0), segments, 0, () => Frustum("Cone", radius, 0, height, segments));

    public static Mesh Sphere(float radius, int segments = 16, int rings = 12) =>
        Cached("Sphere", new Vector4(radius, 0, 0, 0), segments, rings, () =>
        {
            var rows = new (float Phi, float Y)[rings + 1];
            for (var r = 0; r <= rings; r++) rows[r] = (MathF.PI * r / rings, 0);
            return LatLong("Sphere", radius, rows, segments);
        });

    /// <summary>A pill along y, <paramref name="height"/> from end to end, caps included.</summary>
    public static Mesh Capsule(float radius, float height, int segments = 16, int rings = 8) =>
        Cached("Capsule", new Vector4(radius, height, 0, 0), segments, rings, () =>
        {
            var half = Math.Max(1, rings / 2);
            var offset = MathF.Max(0, height * 0.5f - radius);
            var rows = new (float Phi, float Y)[2 * half + 2];
            for (var r = 0; r <= half; r++) rows[r] = (MathF.PI * 0.5f * r / half, offset);
            for (var r = 0; r <= half; r++) rows[half + 1 + r] = (MathF.PI * 0.5f * (1 + (float)r / half), -offset);
            return LatLong("Capsule", radius, rows, segments);
        });

    /// <summary>A ring lying in the xz plane around the y axis.</summary>
    public static Mesh Torus(float major, float minor, int segments = 24, int sides = 12) =>
        Cached("Torus", new Vector4(major, minor, 0, 0), segments, sides, () =>
        {
            var b = new Builder();
            for (var i = 0; i <= segments; i++)
            {
                var dir = Around(i, segments);
                for (var j = 0; j <= sides; j++)
                {
                    var a = MathF.Tau * j / sides;
                    var normal = dir * MathF.Cos(a) + Vector3.UnitY * MathF.Sin(a);
                    b.Vertex(dir * major + normal * minor, normal, new Vector2(MathF.Tau * major * i / segments, MathF.Tau * minor * j / sides));
                }
            }
            for (var i = 0; i < segments; i++)
                for (var j = 0; j < sides; j++)
                {
                    var a = i * (sides + 1) + j;
                    var c = a + sides + 1;
                    b.Face(a, c, c + 1);
                    b.Face(a, c + 1, a + 1);
                }
            return b.ToMesh("Torus");
        });

    /// <summary>
    /// Merges parts into one mesh: each part's vertices go through its transform (row-vector, like
    /// <see cref="Transform.LocalToWorldMatrix"/>) and take its colour, multiplied with the part's own
    /// vertex colours if it has any. A mirroring transform keeps the faces facing outward.
    /// </summary>
    public static Mesh Combine(IEnumerable<(Mesh mesh, Matrix4x4 transform, Color color)> parts, string name = "Combined") =>
        Combine(parts.Select(p => (p.mesh, p.transform, p.color, (SurfaceTile?)null)), null, name);

    /// <summary>
    /// The same, where a part may also carry a surface material: its texture coordinates become
    /// repeats of that material and its vertices point at the material's cell of <paramref name="atlas"/>.
    /// A part without one keeps whatever surface it already had.
    /// </summary>
    public static Mesh Combine(IEnumerable<(Mesh mesh, Matrix4x4 transform, Color color, SurfaceTile? surface)> parts, SurfaceAtlas? atlas,
        string name = "Combined")
    {
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var colors = new List<Color>();
        var uvs = new List<Vector2>();
        var tiles = new List<Vector2>();
        var indices = new List<int>();
        var (anyUv, anyTile) = (false, false);
        foreach (var (mesh, transform, color, surface) in parts)
        {
            var start = vertices.Count;
            anyUv |= mesh.TexCoords != null;
            anyTile |= surface != null || mesh.Tiles != null;
            atlas ??= mesh.Atlas;
            Matrix4x4.Invert(transform, out var inverse);
            var normalMatrix = Matrix4x4.Transpose(inverse);
            for (var i = 0; i < mesh.Vertices.Length; i++)
            {
                vertices.Add(Vector3.Transform(mesh.Vertices[i], transform));
                var n = Vector3.TransformNormal(mesh.Normals[i], normalMatrix);
                normals.Add(n.LengthSquared() > 0 ? Vector3.Normalize(n) : Vector3.UnitY);
                colors.Add(mesh.Colors == null ? color : Multiply(mesh.Colors[i], color));
                var uv = mesh.TexCoords?[i] ?? default;
                uvs.Add(surface is { } s ? uv / s.Repeat : uv);
                tiles.Add(surface?.Origin ?? mesh.Tiles?[i] ?? default);
            }
            var mirrored = transform.GetDeterminant() < 0;
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                indices.Add(start + mesh.Indices[i]);
                indices.Add(start + mesh.Indices[mirrored ? i + 2 : i + 1]);
                indices.Add(start + mesh.Indices[mirrored ? i + 1 : i + 2]);
            }
        }
        return new Mesh(name, vertices.ToArray(), normals.ToArray(), indices.ToArray(), colors.ToArray())
        {
            TexCoords = anyUv || anyTile ? uvs.ToArray() : null,
            Tiles = anyTile ? tiles.ToArray() : null,
            Atlas = anyTile ? atlas : null,
        };
    }

    /// <summary>
    /// The mesh (its geometry shared) wearing one material over its whole surface at the size it is
    /// shown: stretched by <paramref name="scale"/>, each face mapped upright by box projection,
    /// so a block scaled to a wall gets bricks of brick size with their rows level.
    /// </summary>
    public static Mesh Surfaced(Mesh mesh, Vector3 scale, SurfaceTile surface, SurfaceAtlas atlas)
    {
        var uvs = new Vector2[mesh.Vertices.Length];
        var tiles = new Vector2[mesh.Vertices.Length];
        for (var i = 0; i < uvs.Length; i++)
        {
            var p = mesh.Vertices[i] * scale;
            var n = Vector3.Abs(mesh.Normals[i] / Vector3.Max(Vector3.Abs(scale), new Vector3(1e-6f)));
            var uv = n.Y >= n.X && n.Y >= n.Z ? new Vector2(p.X, p.Z) : n.X >= n.Z ? new Vector2(p.Z, -p.Y) : new Vector2(p.X, -p.Y);
            uvs[i] = uv / surface.Repeat;
            tiles[i] = surface.Origin;
        }
        return new Mesh(mesh.Name, mesh.Vertices, mesh.Normals, mesh.Indices, mesh.Colors) { TexCoords = uvs, Tiles = tiles, Atlas = atlas };
    }

    /// <summary>
    /// How far a round's facets may fall inside the true circle: four hundredths of a unit is about a
    /// pixel where the room camera usually sees things, a few at its closest zoom, where the smooth
    /// normals still shade it round.
    /// </summary>
    public const float RoundTolerance = 0.04f;

    /// <summary>
    /// Steps around a circle of <paramref name="radius"/> that keep its facets within
    /// <see cref="RoundTolerance"/>, at least <paramref name="least"/> and at most <paramref name="most"/>:
    /// a small round needs far fewer than a big one to look as round.
    /// </summary>
    public static int StepsAround(float radius, int most, int least = 6)
    {
        least = Math.Min(least, most);
        if (!(radius > RoundTolerance)) return least;
        var steps = MathF.Ceiling(MathF.PI / MathF.Acos(1 - RoundTolerance / radius));
        return (int)Math.Clamp(steps, least, most);
    }

    static Color Multiply(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    static Mesh Cached(string kind, Vector4 size, int a, int b, Func<Mesh> build) =>
        Cache.GetOrAdd((kind, size, a, b), _ => build());

    static Vector3 Around(int i, int count)
    {
        var a = MathF.Tau * i / count;
        return new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
    }

    /// <summary>Side, top cap and bottom cap of a cylinder whose radii may differ at the ends.</summary>
    static Mesh Frustum(string name, float bottom, float top, float height, int segments)
    {
        var b = new Builder();
        var y0 = -height * 0.5f;
        var y1 = height * 0.5f;
        var slope = (bottom - top) / MathF.Max(height, 1e-6f);
        // Around the side at the wider radius, so the pattern neither shrinks nor shears towards the top.
        var arc = MathF.Tau * MathF.Max(bottom, top) / segments;
        for (var i = 0; i < segments; i++)
        {
            Vector3 da = Around(i, segments), db = Around(i + 1, segments), dm = Around(2 * i + 1, 2 * segments);
            var na = Vector3.Normalize(da + new Vector3(0, slope, 0));
            var nb = Vector3.Normalize(db + new Vector3(0, slope, 0));
            var s = b.Vertex(da * bottom + new Vector3(0, y0, 0), na, new Vector2(y0, arc * i));
            b.Vertex(db * bottom + new Vector3(0, y0, 0), nb, new Vector2(y0, arc * (i + 1)));
            if (top > 0)
            {
                b.Vertex(db * top + new Vector3(0, y1, 0), nb, new Vector2(y1, arc * (i + 1)));
                b.Vertex(da * top + new Vector3(0, y1, 0), na, new Vector2(y1, arc * i));
                b.Face(s, s + 1, s + 2);
                b.Face(s, s + 2, s + 3);
            }
            else
            {
                // One apex vertex per face so each face shades with its own normal.
                b.Vertex(new Vector3(0, y1, 0), Vector3.Normalize(dm + new Vector3(0, slope, 0)), new Vector2(y1, arc * (i + 0.5f)));
                b.Face(s, s + 1, s + 2);
            }
        }
        if (top > 0) Cap(b, top, y1, Vector3.UnitY, segments);
        if (bottom > 0) Cap(b, bottom, y0, -Vector3.UnitY, segments);
        return b.ToMesh(name);
    }

    /// <summary>A flat round end: a fan from one rim point, two triangles fewer than one from the centre.</summary>
    static void Cap(Builder b, float radius, float y, Vector3 normal, int segments)
    {
        var (u, v) = FaceAxes(normal);
        var s = b.Count;
        for (var i = 0; i < segments; i++)
        {
            var p = Around(i, segments) * radius + new Vector3(0, y, 0);
            b.Vertex(p, normal, Planar(p, u, v));
        }
        for (var i = 1; i + 1 < segments; i++) b.Face(s, s + i, s + i + 1);
    }

    /// <summary>Rows of latitude from the top pole (phi 0) to the bottom one (phi π), each shifted up by Y.</summary>
    static Mesh LatLong(string name, float radius, (float Phi, float Y)[] rows, int segments)
    {
        var b = new Builder();
        foreach (var (phi, y) in rows)
            for (var s = 0; s <= segments; s++)
            {
                var unit = Around(s, segments) * MathF.Sin(phi) + Vector3.UnitY * MathF.Cos(phi);
                b.Vertex(unit * radius + new Vector3(0, y, 0), unit, new Vector2(y - phi * radius, MathF.Tau * radius * s / segments));
            }
        for (var r = 0; r + 1 < rows.Length; r++)
            for (var s = 0; s < segments; s++)
            {
                var a = r * (segments + 1) + s;
                var c = a + segments + 1;
                b.Face(a, c, c + 1);
                b.Face(a, c + 1, a + 1);
            }
        return b.ToMesh(name);
    }

    /// <summary>Collects vertices and faces; every face is turned to face the way its normals point.</summary>
    sealed class Builder
    {
        readonly List<Vector3> _vertices = new();
        readonly List<Vector3> _normals = new();
        readonly List<Vector2> _uvs = new();
        readonly List<int> _indices = new();

        public int Count => _vertices.Count;

        public int Vertex(Vector3 position, Vector3 normal, Vector2 uv)
        {
            _vertices.Add(position);
            _normals.Add(normal);
            _uvs.Add(uv);
            return _vertices.Count - 1;
        }

        /// <summary>Adds a triangle, dropping it when it has no area (sphere poles, a lathe's closed ends).</summary>
        public void Face(int a, int b, int c)
        {
            var cross = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
            if (cross.LengthSquared() < 1e-14f) return;
            var outward = _normals[a] + _normals[b] + _normals[c];
            // Counter-clockwise seen from outside in a left-handed world: the cross product points inward.
            if (Vector3.Dot(cross, outward) > 0) (b, c) = (c, b);
            _indices.Add(a);
            _indices.Add(b);
            _indices.Add(c);
        }

        public void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 normal)
        {
            var (u, v) = FaceAxes(normal);
            var s = Vertex(a, normal, Planar(a, u, v));
            Vertex(b, normal, Planar(b, u, v));
            Vertex(c, normal, Planar(c, u, v));
            Face(s, s + 1, s + 2);
        }

        public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal)
        {
            var (u, v) = FaceAxes(normal);
            Quad(a, b, c, d, normal, u, v);
        }

        /// <summary>A flat quad mapped by projection onto two axes of its plane.</summary>
        public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal, Vector3 u, Vector3 v)
        {
            var s = Vertex(a, normal, Planar(a, u, v));
            Vertex(b, normal, Planar(b, u, v));
            Vertex(c, normal, Planar(c, u, v));
            Vertex(d, normal, Planar(d, u, v));
            Face(s, s + 1, s + 2);
            Face(s, s + 2, s + 3);
        }

        /// <summary>A quad carrying a whole picture: a, b, c, d take the picture's corners from bottom left round.</summary>
        public void Picture(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal)
        {
            var s = Vertex(a, normal, new Vector2(0, 1));
            Vertex(b, normal, new Vector2(1, 1));
            Vertex(c, normal, new Vector2(1, 0));
            Vertex(d, normal, new Vector2(0, 0));
            Face(s, s + 1, s + 2);
            Face(s, s + 2, s + 3);
        }

        public Mesh ToMesh(string name) => new(name, _vertices.ToArray(), _normals.ToArray(), _indices.ToArray()) { TexCoords = _uvs.ToArray() };
    }

    static Vector2 Planar(Vector3 p, Vector3 u, Vector3 v) => new(Vector3.Dot(p, u), Vector3.Dot(p, v));

    /// <summary>Two axes of the plane nearest a face, the way a box face would be mapped.</summary>
    static (Vector3 U, Vector3 V) FaceAxes(Vector3 n)
    {
        var a = Vector3.Abs(n);
        if (a.Y >= a.X && a.Y >= a.Z) return (Vector3.UnitX, Vector3.UnitZ);
        return a.X >= a.Z ? (Vector3.UnitZ, Vector3.UnitY) : (Vector3.UnitX, Vector3.UnitY);
    }

    /// <summary>Orders a face's two axes so that u runs along its longer side.</summary>
    static (Vector3 U, Vector3 V) AlongLength(Vector3 u, Vector3 v, Vector3 size) =>
        Vector3.Dot(Vector3.Abs(u), size) >= Vector3.Dot(Vector3.Abs(v), size) ? (u, v) : (v, u);
}
