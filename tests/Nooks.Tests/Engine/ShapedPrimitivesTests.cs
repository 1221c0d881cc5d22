using System.Numerics;
using Nooks.Engine;

namespace Nooks.Tests.Engine;

public class ShapedPrimitivesTests
{
    static readonly Vector2[] Vase = [new(0, 0), new(0.5f, 0), new(0.6f, 0.3f), new(0.3f, 1.2f), new(0.35f, 1.5f), new(0, 1.5f)];

    // An L outline (concave) with a square hole in its long leg.
    static readonly Vector2[] Ell = [new(0, 0), new(3, 0), new(3, 1), new(1, 1), new(1, 4), new(0, 4)];
    static readonly Vector2[] Window = [new(0.25f, 1.5f), new(0.75f, 1.5f), new(0.75f, 3.5f), new(0.25f, 3.5f)];

    public static TheoryData<string, Vector3, Vector3> Solids => new()
    {
        { "rbox", new Vector3(-1, -0.5f, -1.5f), new Vector3(1, 0.5f, 1.5f) },
        { "bevel box", new Vector3(-1, -0.5f, -1.5f), new Vector3(1, 0.5f, 1.5f) },
        { "frustum", new Vector3(-1, -1, -1), new Vector3(1, 1, 1) },
        { "lathe", new Vector3(-0.6f, 0, -0.6f), new Vector3(0.6f, 1.5f, 0.6f) },
        { "extrude", new Vector3(0, 0, -0.25f), new Vector3(3, 4, 0.25f) },
        { "bevelled", new Vector3(0, 0, -0.25f), new Vector3(3, 4, 0.25f) },
        { "rings", new Vector3(-2 * MathF.Cos(MathF.PI / 10), -2 * MathF.Cos(MathF.PI / 5), -0.1f), new Vector3(2 * MathF.Cos(MathF.PI / 10), 2, 0.1f) },
    };

    // A five-pointed star (ten corners, five of them reflex) with two round holes side by side,
    // so the second bridge has to pass the first.
    static readonly Vector2[] Star = Enumerable.Range(0, 10)
        .Select(i => (R: i % 2 == 0 ? 2f : 1.1f, A: MathF.PI / 2 + i * MathF.PI / 5))
        .Select(p => new Vector2(p.R * MathF.Cos(p.A), p.R * MathF.Sin(p.A))).ToArray();
    static Vector2[] Ring(float x, float y, float r, int n = 16) =>
        Enumerable.Range(0, n).Select(i => new Vector2(x + r * MathF.Cos(MathF.Tau * i / n), y + r * MathF.Sin(MathF.Tau * i / n))).ToArray();

    static float Shoelace(Vector2[] loop) =>
        MathF.Abs(Enumerable.Range(0, loop.Length).Sum(i => loop[i].X * loop[(i + 1) % loop.Length].Y - loop[(i + 1) % loop.Length].X * loop[i].Y)) / 2;

    static float Volume(string shape) => shape switch
    {
        // Inner box, slabs on its faces, quarter-cylinders on its edges, a sphere's worth of corners.
        "rbox" => RoundedBoxVolume(new Vector3(2, 1, 3), 0.1f),
        // As the rounded box, with right-angled prisms on the edges and a small pyramid at each corner.
        "bevel box" => BevelledBoxVolume(new Vector3(2, 1, 3), 0.2f),
        // Octagons of radius 1 and 0.5, two apart: h/3 (A0 + A1 + √(A0 A1)) with A = 2√2 r².
        "frustum" => 2f / 3 * 2 * MathF.Sqrt(2) * (1 + 0.25f + 0.5f),
        "lathe" => LatheVolume(Vase),
        "extrude" => (6 - 0.5f * 2) * 0.5f,
        "rings" => (Shoelace(Star) - 2 * Shoelace(Ring(0, 0, 0.3f))) * 0.2f,
        // The chamfers cut a 45° prism of cross-section b²/2 off every cap edge (the L's 14 and the hole's 5).
        _ => (6 - 0.5f * 2) * 0.5f - 2 * 0.1f * 0.1f / 2 * (14 + 5),
    };

    static float RoundedBoxVolume(Vector3 size, float r)
    {
        var c = size - new Vector3(2 * r);
        return c.X * c.Y * c.Z + 2 * r * (c.X * c.Y + c.Y * c.Z + c.X * c.Z) + MathF.PI * r * r * (c.X + c.Y + c.Z) + 4f / 3 * MathF.PI * r * r * r;
    }

    static float BevelledBoxVolume(Vector3 size, float r)
    {
        var c = size - new Vector3(2 * r);
        return c.X * c.Y * c.Z + 2 * r * (c.X * c.Y + c.Y * c.Z + c.X * c.Z) + 2 * r * r * (c.X + c.Y + c.Z) + 4f / 3 * r * r * r;
    }

    static Mesh Make(string shape) => shape switch
    {
        "rbox" => Primitives.RoundedBox(new Vector3(2, 1, 3), 0.1f, 8),
        "bevel box" => Primitives.RoundedBox(new Vector3(2, 1, 3), 0.2f, 1),
        "frustum" => Primitives.Frustum(1, 0.5f, 2, 8),
        "lathe" => Primitives.Lathe(Vase, 96),
        "extrude" => Primitives.Extrude(Ell, 0.5f, 0, [Window]),
        "bevelled" => Primitives.Extrude(Ell.Reverse().ToArray(), 0.5f, 0.1f, [Window]),
        "rings" => Primitives.Extrude(Star, 0.2f, 0, [Ring(-0.4f, 0.1f, 0.3f), Ring(0.4f, 0.1f, 0.3f)]),
        _ => throw new ArgumentException(shape),
    };

    [Theory]
    [MemberData(nameof(Solids))]
    public void ShapedSolidsAreClosedOutwardAndTheRightSize(string shape, Vector3 min, Vector3 max)
    {
        var mesh = Make(shape);
        Assert.True(Vector3.Distance(min, mesh.Bounds.Min) < 1e-3f, $"{shape} min {mesh.Bounds.Min}");
        Assert.True(Vector3.Distance(max, mesh.Bounds.Max) < 1e-3f, $"{shape} max {mesh.Bounds.Max}");
        Assert.All(mesh.Normals, n => Assert.InRange(n.Length(), 0.999f, 1.001f));
        Assert.Equal(mesh.Vertices.Length, mesh.TexCoords!.Length);

        // Every edge, by position, is walked once each way: no gaps, no flipped faces.
        var edges = new Dictionary<(Vector3, Vector3), int>();
        var signed = 0f;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]]);
            var cross = Vector3.Cross(b - a, c - a);
            var normal = mesh.Normals[mesh.Indices[i]] + mesh.Normals[mesh.Indices[i + 1]] + mesh.Normals[mesh.Indices[i + 2]];
            Assert.True(Vector3.Dot(cross, normal) < 0, $"{shape}: triangle {i / 3} is wound against its normals");
            // Inward-pointing cross products (our winding) make the enclosed volume come out negative.
            signed -= Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
            foreach (var (p, q) in new[] { (a, b), (b, c), (c, a) })
            {
                var key = (Snap(p), Snap(q));
                edges[key] = edges.GetValueOrDefault(key) + 1;
            }
        }
        Assert.All(edges, e => Assert.True(e.Value == 1 && edges.GetValueOrDefault((e.Key.Item2, e.Key.Item1)) == 1,
            $"{shape}: edge {e.Key} is used {e.Value} times, its reverse {edges.GetValueOrDefault((e.Key.Item2, e.Key.Item1))}"));
        var volume = Volume(shape);
        Assert.InRange(signed, volume * 0.985f, volume * 1.015f);
    }

    [Fact]
    public void TextureCoordinatesAreInTheMeshsOwnUnitsAlongItsLength()
    {
        static Vector2 Span(Mesh mesh, Func<Vector3, bool> face)
        {
            var uvs = mesh.TexCoords!.Where((_, i) => face(mesh.Normals[i])).ToArray();
            return new Vector2(uvs.Max(u => u.X) - uvs.Min(u => u.X), uvs.Max(u => u.Y) - uvs.Min(u => u.Y));
        }
        // A 4 × 6 top runs along its 6; a tall cylinder's side runs up its height, then round it.
        Assert.Equal(new Vector2(6, 4), Span(Primitives.Box(new Vector3(4, 2, 6)), n => n.Y > 0.9f));
        var side = Span(Primitives.Cylinder(1, 4, 32), n => MathF.Abs(n.Y) < 0.1f);
        Assert.Equal(4, side.X, 1e-4f);
        Assert.Equal(MathF.Tau, side.Y, 1e-4f);
        // A rounded top maps as the flat face it was pulled from, edge bands included.
        Assert.Equal(2.2f, Span(Primitives.RoundedBox(new Vector3(2.2f, 1, 3), 0.2f), n => n.Y > 0.7f).Y, 1e-4f);
        // A picture quad still spans its picture once.
        Assert.Equal(Vector2.One, Span(Primitives.Quad(new Vector2(3, 2)), _ => true));
    }

    static Vector3 Snap(Vector3 p) => new(MathF.Round(p.X, 4), MathF.Round(p.Y, 4), MathF.Round(p.Z, 4));

    static float LatheVolume(Vector2[] profile)
    {
        var v = 0f;
        for (var i = 0; i + 1 < profile.Length; i++)
        {
            var (r0, r1, h) = (profile[i].X, profile[i + 1].X, profile[i + 1].Y - profile[i].Y);
            v += MathF.PI * h * (r0 * r0 + r0 * r1 + r1 * r1) / 3;
        }
        return v;
    }
}
