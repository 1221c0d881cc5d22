/*
 * Checks the mesh builders for size, normals and winding, for reuse of equal meshes, and for
 * merging several parts into one. The shape test takes a name and a half-size from Shapes and
 * builds the mesh through Make, which throws for a name it does not know, so the two lists must be
 * changed together. Winding is judged the same way in both places: the cross product of a
 * triangle's edges must point against the sum of its normals.
 */
using System.Numerics;
using Nooks.Engine;

namespace Nooks.Tests.Engine;

public class PrimitivesTests
{
    /// <summary>
    /// Half-sizes, as each mesh must run from -extents to +extents. The torus reaches 1 + 0.25 =
    /// 1.25 sideways and 0.25 up, and the capsule's height of 4 includes its round ends, giving 2.
    /// </summary>
    public static TheoryData<string, Vector3> Shapes => new()
    {
        { "box", new Vector3(2, 1, 3) },
        { "cylinder", new Vector3(1, 2, 1) },
        { "cone", new Vector3(1, 2, 1) },
        { "sphere", new Vector3(1, 1, 1) },
        { "capsule", new Vector3(0.5f, 2, 0.5f) },
        { "wedge", new Vector3(2, 1, 3) },
        { "torus", new Vector3(1.25f, 0.25f, 1.25f) },
        { "plane", new Vector3(2, 0, 3) },
        { "quad", new Vector3(2, 3, 0) },
    };

    static Mesh Make(string shape) => shape switch
    {
        "box" => Primitives.Box(new Vector3(4, 2, 6)),
        "cylinder" => Primitives.Cylinder(1, 4, 32),
        "cone" => Primitives.Cone(1, 4, 32),
        "sphere" => Primitives.Sphere(1, 32, 16),
        "capsule" => Primitives.Capsule(0.5f, 4, 32, 16),
        "wedge" => Primitives.Wedge(new Vector3(4, 2, 6)),
        "torus" => Primitives.Torus(1, 0.25f, 64, 16),
        "plane" => Primitives.Plane(new Vector2(4, 6)),
        "quad" => Primitives.Quad(new Vector2(4, 6)),
        _ => throw new ArgumentException(shape),
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void ShapesAreCentredWithUnitNormalsAndFacesTurnedOutward(string shape, Vector3 extents)
    {
        var mesh = Make(shape);
        Assert.True(Vector3.Distance(-extents, mesh.Bounds.Min) < 1e-4f, $"{shape} min {mesh.Bounds.Min}");
        Assert.True(Vector3.Distance(extents, mesh.Bounds.Max) < 1e-4f, $"{shape} max {mesh.Bounds.Max}");
        Assert.Equal(mesh.Vertices.Length, mesh.Normals.Length);
        Assert.All(mesh.Normals, n => Assert.InRange(n.Length(), 0.999f, 1.001f));
        Assert.True(mesh.TriangleCount > 0);
        // The average of the vertices serves as a point inside the solid, against which the
        // outward direction of each triangle is measured.
        var inside = mesh.Vertices.Aggregate(Vector3.Zero, (sum, v) => sum + v) / mesh.Vertices.Length;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            var normal = mesh.Normals[a] + mesh.Normals[b] + mesh.Normals[c];
            var cross = Vector3.Cross(mesh.Vertices[b] - mesh.Vertices[a], mesh.Vertices[c] - mesh.Vertices[a]);
            // Counter-clockwise from outside in a left-handed world: the cross product points inward.
            Assert.True(Vector3.Dot(cross, normal) < 0, $"{shape}: triangle {i / 3} is wound the wrong way");
            var centre = (mesh.Vertices[a] + mesh.Vertices[b] + mesh.Vertices[c]) / 3;
            // The middle of a torus lies in its hole, so the reference is the nearest point on the
            // ring's centre line instead. Normalizing gives that point only because Make uses a
            // ring radius of 1. Plane and quad enclose nothing and are left out of this check.
            var outward = shape == "torus" ? centre - Vector3.Normalize(centre with { Y = 0 }) : centre - inside;
            if (shape is not ("plane" or "quad"))
                Assert.True(Vector3.Dot(normal, outward) > 0, $"{shape}: triangle {i / 3} normal points inward");
        }
    }

    [Fact]
    public void IdenticalRequestsShareOneMesh()
    {
        // Equal arguments return the very same object, so a change made to one mesh would show up
        // for every holder of it.
        Assert.Same(Primitives.Sphere(0.5f, 12, 8), Primitives.Sphere(0.5f, 12, 8));
        Assert.NotSame(Primitives.Sphere(0.5f, 12, 8), Primitives.Sphere(0.5f, 12, 9));
        Assert.NotSame(Primitives.Cylinder(1, 2), Primitives.Cone(1, 2));
    }

    [Fact]
    public void CombineKeepsCountsColoursAndPlacement()
    {
        var box = Primitives.Box(Vector3.One);
        var cone = Primitives.Cone(0.5f, 1);
        var red = new Color(1, 0, 0);
        var blue = new Color(0, 0, 1);
        // Vectors are multiplied from the left, so the cone is mirrored first and then raised by
        // 2. Mirroring reverses the winding, which Combine has to undo for the triangle check
        // below to pass.
        var mirrored = Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(0, 2, 0);
        var parts = new[] { (box, Matrix4x4.CreateScale(2, 1, 1), red), (cone, mirrored, blue) };

        var combined = Primitives.Combine(parts, "Lamp");

        Assert.Equal("Lamp", combined.Name);
        Assert.Equal(box.Vertices.Length + cone.Vertices.Length, combined.Vertices.Length);
        Assert.Equal(box.TriangleCount + cone.TriangleCount, combined.TriangleCount);
        Assert.All(combined.Colors!.Take(box.Vertices.Length), c => Assert.Equal(red, c));
        Assert.All(combined.Colors!.Skip(box.Vertices.Length), c => Assert.Equal(blue, c));
        // The unit box is stretched to ±1 in X and sets the minimum; the cone of height 1 centred
        // on y = 2 sets the top at 2.5.
        Assert.Equal(new Vector3(-1, -0.5f, -0.5f), combined.Bounds.Min);
        Assert.Equal(new Vector3(1, 2.5f, 0.5f), combined.Bounds.Max);
        for (var i = 0; i < combined.Indices.Length; i += 3)
        {
            var (a, b, c) = (combined.Indices[i], combined.Indices[i + 1], combined.Indices[i + 2]);
            var cross = Vector3.Cross(combined.Vertices[b] - combined.Vertices[a], combined.Vertices[c] - combined.Vertices[a]);
            Assert.True(Vector3.Dot(cross, combined.Normals[a] + combined.Normals[b] + combined.Normals[c]) < 0,
                $"triangle {i / 3} faces inward after combining");
        }
        Assert.All(combined.Normals, n => Assert.InRange(n.Length(), 0.999f, 1.001f));

        // Colours already in a mesh are multiplied by the part's colour: (1, 0, 0) times (0.5, 1,
        // 1) gives (0.5, 0, 0).
        var tinted = Primitives.Combine([(combined, Matrix4x4.Identity, new Color(0.5f, 1, 1))]);
        Assert.Equal(new Color(0.5f, 0, 0), tinted.Colors![0]);
    }
}
