using System.Numerics;
using Nooks.Engine;

namespace Nooks.Game.Content.Models;

/// <summary>
/// Models are built from overlapping parts (a leg pushed into a table top, a head sunk into a
/// collar), and a triangle buried inside another solid part never shows from any side. This drops
/// such triangles. Only closed convex parts hide others, since a point behind all their faces is
/// then surely inside them; vertices are kept, so bounds and baked shading stay exactly as they were.
/// </summary>
static class HiddenFaces
{
    /// <summary>How far inside a solid a triangle's corners must lie, as a share of the model's size.</summary>
    const float Depth = 1e-3f;

    public static List<Mesh> Trim(IReadOnlyList<(Mesh Mesh, Matrix4x4 Place, Color Colour)> parts)
    {
        var world = parts.Select(p => p.Mesh.Vertices.Select(v => Vector3.Transform(v, p.Place)).ToArray()).ToList();
        var size = parts.Aggregate(parts[0].Mesh.Bounds.Transformed(parts[0].Place), (b, p) => b.Encapsulate(p.Mesh.Bounds.Transformed(p.Place))).Size.Length();
        var margin = Depth * MathF.Max(size, 1e-3f);
        var solids = new List<Solid>();
        for (var i = 0; i < parts.Count; i++)
            if (parts[i].Colour.A >= 0.999f && Solid.Of(world[i], parts[i].Mesh.Indices, i, margin) is { } solid) solids.Add(solid);

        var result = new List<Mesh>(parts.Count);
        for (var i = 0; i < parts.Count; i++)
        {
            var mesh = parts[i].Mesh;
            var points = world[i];
            var kept = new List<int>(mesh.Indices.Length);
            for (var t = 0; t < mesh.Indices.Length; t += 3)
            {
                Vector3 a = points[mesh.Indices[t]], b = points[mesh.Indices[t + 1]], c = points[mesh.Indices[t + 2]];
                if (!solids.Any(s => s.Part != i && s.Holds(a) && s.Holds(b) && s.Holds(c)))
                    kept.AddRange([mesh.Indices[t], mesh.Indices[t + 1], mesh.Indices[t + 2]]);
            }
            result.Add(kept.Count == mesh.Indices.Length ? mesh
                : new Mesh(mesh.Name, mesh.Vertices, mesh.Normals, kept.ToArray(), mesh.Colors) { TexCoords = mesh.TexCoords, Tiles = mesh.Tiles, Atlas = mesh.Atlas });
        }
        return result;
    }

    /// <summary>A closed convex part as the planes of its faces, in model space.</summary>
    sealed class Solid(int part, Bounds bounds, (Vector3 Normal, float Offset)[] planes, float margin)
    {
        public int Part => part;

        public bool Holds(Vector3 p)
        {
            if (!bounds.Contains(p)) return false;
            foreach (var (n, d) in planes)
                if (Vector3.Dot(n, p) - d > -margin) return false;
            return true;
        }

        public static Solid? Of(Vector3[] points, int[] indices, int part, float margin)
        {
            if (indices.Length < 12 || !Closed(points, indices, margin)) return null;
            var planes = new List<(Vector3, float)>();
            var centre = points.Aggregate(Vector3.Zero, (s, p) => s + p) / points.Length;
            for (var t = 0; t < indices.Length; t += 3)
            {
                Vector3 a = points[indices[t]], b = points[indices[t + 1]], c = points[indices[t + 2]];
                var n = Vector3.Cross(b - a, c - a);
                if (n.LengthSquared() < 1e-20f) continue;
                n = Vector3.Normalize(n);
                // Outward whichever way the part is wound (a mirrored part turns its triangles over).
                if (Vector3.Dot(n, a - centre) < 0) n = -n;
                planes.Add((n, Vector3.Dot(n, a)));
            }
            // Convex: every corner lies behind every face.
            foreach (var (n, d) in planes)
                foreach (var p in points)
                    if (Vector3.Dot(n, p) - d > margin * 0.1f) return null;
            var min = points.Aggregate(new Vector3(float.MaxValue), Vector3.Min);
            var max = points.Aggregate(new Vector3(float.MinValue), Vector3.Max);
            return new Solid(part, new Bounds(min, max), planes.ToArray(), margin);
        }

        /// <summary>Every edge, matched by where its ends are, borders exactly two triangles: no opening to look in through.</summary>
        static bool Closed(Vector3[] points, int[] indices, float margin)
        {
            var grid = margin * 0.1f;
            (long, long, long) Key(Vector3 p) => ((long)MathF.Round(p.X / grid), (long)MathF.Round(p.Y / grid), (long)MathF.Round(p.Z / grid));
            var edges = new Dictionary<((long, long, long), (long, long, long)), int>();
            for (var t = 0; t < indices.Length; t += 3)
                for (var k = 0; k < 3; k++)
                {
                    var (a, b) = (Key(points[indices[t + k]]), Key(points[indices[t + (k + 1) % 3]]));
                    if (a == b) return false;
                    var edge = a.CompareTo(b) < 0 ? (a, b) : (b, a);
                    edges[edge] = edges.GetValueOrDefault(edge) + 1;
                }
            return edges.Values.All(n => n == 2);
        }
    }
}
