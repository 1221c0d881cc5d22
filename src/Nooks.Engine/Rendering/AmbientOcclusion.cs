using System.Numerics;

namespace Nooks.Engine;

/// <summary>
/// Ambient occlusion baked into a model's vertex colours from its own parts: each part stands in
/// as its bounding box, and a vertex darkens by how much of the sky above its surface the other
/// boxes nearby take up (a box's area seen from the vertex against the distance to it, weighted by
/// the angle to the normal). A piece standing on the floor also darkens towards its foot. Corners,
/// the underside of a table top, the inside of a shelf and the crease under a cushion come out
/// darker, with no cost at draw time.
/// </summary>
public static class AmbientOcclusion
{
    /// <summary>A part as an oriented box: centre, half-axes (length = half size), and its vertices in the combined mesh.</summary>
    public readonly record struct Occluder(Vector3 Centre, Vector3 HalfX, Vector3 HalfY, Vector3 HalfZ, int First, int Count)
    {
        public static Occluder Of(Bounds local, Matrix4x4 transform, int first, int count)
        {
            var e = local.Extents;
            return new Occluder(Vector3.Transform(local.Center, transform), Vector3.TransformNormal(new Vector3(e.X, 0, 0), transform),
                Vector3.TransformNormal(new Vector3(0, e.Y, 0), transform), Vector3.TransformNormal(new Vector3(0, 0, e.Z), transform), first, count);
        }
    }

    /// <summary>How dark full occlusion gets (0 none, 1 black) unless a bake asks otherwise.</summary>
    public const float Strength = 0.55f;

    /// <summary>
    /// The mesh's vertex colours with occlusion multiplied in. <paramref name="reach"/> is how far
    /// (in the mesh's units) a neighbour still shades; <paramref name="floor"/> the height of the floor
    /// the piece stands on, or null for a piece that hangs; <paramref name="strength"/> how dark full
    /// occlusion gets.
    /// </summary>
    public static Color[] Bake(Mesh mesh, IReadOnlyList<Occluder> parts, float reach, float? floor, float strength = Strength)
    {
        var colours = new Color[mesh.Vertices.Length];
        reach = MathF.Max(reach, 1e-4f);
        foreach (var part in parts)
            for (var i = part.First; i < part.First + part.Count && i < colours.Length; i++)
            {
                var p = mesh.Vertices[i];
                var n = mesh.Normals[i];
                var occlusion = 0f;
                foreach (var other in parts)
                    if (other.First != part.First) occlusion += From(other, p, n, reach);
                if (floor is { } y)
                    occlusion += 0.5f * (1 - n.Y) * MathF.Max(0, 1 - (p.Y - y) / reach);
                var light = 1 - strength * MathF.Min(occlusion, 1);
                var c = mesh.Colors?[i] ?? Color.White;
                colours[i] = c with { R = c.R * light, G = c.G * light, B = c.B * light };
            }
        return colours;
    }

    static float From(Occluder box, Vector3 p, Vector3 n, float reach)
    {
        var (ux, hx) = Axis(box.HalfX);
        var (uy, hy) = Axis(box.HalfY);
        var (uz, hz) = Axis(box.HalfZ);
        var rel = p - box.Centre;
        var closest = box.Centre
            + ux * Math.Clamp(Vector3.Dot(rel, ux), -hx, hx)
            + uy * Math.Clamp(Vector3.Dot(rel, uy), -hy, hy)
            + uz * Math.Clamp(Vector3.Dot(rel, uz), -hz, hz);
        var to = closest - p;
        var distance = to.Length();
        if (distance >= reach) return 0;
        // Touching or inside: the box lies towards its centre.
        var dir = distance > 1e-4f ? to / distance : Vector3.Normalize(box.Centre - p + new Vector3(1e-6f));
        var facing = Vector3.Dot(n, dir);
        if (facing <= 0) return 0;
        var area = 4 * (hy * hz * MathF.Abs(Vector3.Dot(dir, ux)) + hx * hz * MathF.Abs(Vector3.Dot(dir, uy)) + hx * hy * MathF.Abs(Vector3.Dot(dir, uz)));
        return facing * area / (area + MathF.PI * distance * distance + 1e-6f) * (1 - distance / reach);
    }

    static (Vector3 Unit, float Length) Axis(Vector3 half)
    {
        var length = half.Length();
        return length > 1e-6f ? (half / length, length) : (Vector3.UnitX, 0);
    }
}
