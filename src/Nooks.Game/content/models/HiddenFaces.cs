using System.Numerics;
using Nooks.Engine;

namespace Nooks.Game.Content.Models;

/// <summary>
/// Models are built from overlapping parts (a leg pushed into a table top, a head sunk into a
/// collar), and a triangle buried inside another solid part never shows from any side. This drops
/// such triangles. Only closed parts hide others, and only where a point lies behind every one of
/// their faces, which is surely inside them whatever their shape (a cup's hollow is behind none of
/// its inner wall, so nothing in it is hidden); vertices are kept, so bounds and baked shading stay
/// exactly as they were.
/// </summary>
static class HiddenFaces
{
    /// <summary>How far inside a solid a triangle's corners must lie, as a share of the model's size.</summary>
    const float Depth = 1e-3f;

    /// <summary>The parts' meshes without their buried triangles; a part hides others only when it is <c>Closed</c>.</summary>
    public static List<Mesh> Trim(IReadOnlyList<(Mesh Mesh, Matrix4x4 Place, Color Colour, bool Closed)> parts)
    {
        var world = parts.Select(p => p.Mesh.Vertices.Select(v => Vector3.Transform(v, p.Place)).ToArray()).ToList();
        var size = parts.Aggregate(parts[0].Mesh.Bounds.Transformed(parts[0].Place), (b, p) => b.Encapsulate(p.Mesh.Bounds.Transformed(p.Place))).Size.Length();
        var margin = Depth * MathF.Max(size, 1e-3f);
        var solids = new List<Solid>();
        for (var i = 0; i < parts.Count; i++)
            if (parts[i].Closed && parts[i].Colour.A >= 0.999f && Solid.Of(world[i], parts[i].Mesh.Indices, parts[i].Place.GetDeterminant() < 0, i, margin) is { } solid)
                solids.Add(solid);

        var result = new List<Mesh>(parts.Count);
        for (var i = 0; i < parts.Count; i++)
        {
            var mesh = parts[i].Mesh;
            var points = world[i];
            var kept = new List<int>(mesh.Indices.Length);
            var near = solids.Where(s => s.Part != i && s.Bounds.Intersects(mesh.Bounds.Transformed(parts[i].Place))).ToList();
            for (var t = 0; t < mesh.Indices.Length; t += 3)
            {
                Vector3 a = points[mesh.Indices[t]], b = points[mesh.Indices[t + 1]], c = points[mesh.Indices[t + 2]];
                if (Buried(near, a, b, c)) continue;
                kept.Add(mesh.Indices[t]);
                kept.Add(mesh.Indices[t + 1]);
                kept.Add(mesh.Indices[t + 2]);
            }
            result.Add(kept.Count == mesh.Indices.Length ? mesh
                : new Mesh(mesh.Name, mesh.Vertices, mesh.Normals, kept.ToArray(), mesh.Colors) { TexCoords = mesh.TexCoords, Tiles = mesh.Tiles, Atlas = mesh.Atlas });
        }
        return result;
    }

    static bool Buried(List<Solid> solids, Vector3 a, Vector3 b, Vector3 c)
    {
        foreach (var s in solids)
            if (s.Holds(a) && s.Holds(b) && s.Holds(c)) return true;
        return false;
    }

    /// <summary>A closed part as the planes of its faces, in model space.</summary>
    sealed class Solid(int part, Bounds bounds, (Vector3 Normal, float Offset)[] planes, float margin)
    {
        public int Part => part;
        public Bounds Bounds => bounds;

        public bool Holds(Vector3 p)
        {
            if (!bounds.Contains(p)) return false;
            foreach (var (n, d) in planes)
                if (Vector3.Dot(n, p) - d > -margin) return false;
            return true;
        }

        public static Solid? Of(Vector3[] points, int[] indices, bool mirrored, int part, float margin)
        {
            if (indices.Length < 12) return null;
            var planes = new List<(Vector3 Normal, float Offset)>(indices.Length / 3);
            for (var t = 0; t < indices.Length; t += 3)
            {
                Vector3 a = points[indices[t]], b = points[indices[t + 1]], c = points[indices[t + 2]];
                // Our winding makes cross(b − a, c − a) point inward; a mirroring placement turns it over.
                var n = Vector3.Cross(b - a, c - a) * (mirrored ? 1 : -1);
                if (n.LengthSquared() < 1e-20f) continue;
                n = Vector3.Normalize(n);
                // The two halves of a flat quad come one after the other: one plane does for both.
                if (planes.Count > 0 && Vector3.Dot(planes[^1].Normal, n) > 0.99999f && MathF.Abs(planes[^1].Offset - Vector3.Dot(n, a)) < margin * 0.01f) continue;
                planes.Add((n, Vector3.Dot(n, a)));
            }
            var min = points.Aggregate(new Vector3(float.MaxValue), Vector3.Min);
            var max = points.Aggregate(new Vector3(float.MinValue), Vector3.Max);
            return new Solid(part, new Bounds(min, max), planes.ToArray(), margin);
        }
    }
}
