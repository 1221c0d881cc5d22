using System.Numerics;
using Nooks.Engine;

namespace Nooks.Tests.Engine;

public class AmbientOcclusionTests
{
    // A floor slab with a wall standing on its back edge: an inside corner, and edges far from it.
    static (Mesh Mesh, List<AmbientOcclusion.Occluder> Parts) Corner()
    {
        var slab = Primitives.Box(new Vector3(4, 0.5f, 4));
        var wall = Primitives.Box(new Vector3(4, 4, 0.5f));
        var parts = new (Mesh, Matrix4x4, Color)[]
        {
            (slab, Matrix4x4.CreateTranslation(0, 0.25f, 0), Color.White),
            (wall, Matrix4x4.CreateTranslation(0, 2.5f, -1.75f), Color.White),
        };
        var occluders = new List<AmbientOcclusion.Occluder>
        {
            AmbientOcclusion.Occluder.Of(slab.Bounds, parts[0].Item2, 0, slab.Vertices.Length),
            AmbientOcclusion.Occluder.Of(wall.Bounds, parts[1].Item2, slab.Vertices.Length, wall.Vertices.Length),
        };
        return (Primitives.Combine(parts), occluders);
    }

    static float Light(Mesh mesh, Color[] colours, Func<Vector3, Vector3, bool> where) =>
        Enumerable.Range(0, mesh.Vertices.Length).Where(i => where(mesh.Vertices[i], mesh.Normals[i])).Average(i => colours[i].R);

    [Fact]
    public void AnInsideCornerDarkensWhileFarEdgesAndOpenTopsStayLit()
    {
        var (mesh, parts) = Corner();
        var colours = AmbientOcclusion.Bake(mesh, parts, reach: 2, floor: null);

        // The slab's top: dark where the wall stands on it, untouched at the front edge.
        var cornerOfTop = Light(mesh, colours, (p, n) => n.Y > 0.9f && p.Y > 0.4f && p.Y < 0.6f && p.Z < -1.9f);
        var frontOfTop = Light(mesh, colours, (p, n) => n.Y > 0.9f && p.Y > 0.4f && p.Y < 0.6f && p.Z > 1.9f);
        // The wall's face: dark at its foot, untouched at its top.
        var footOfWall = Light(mesh, colours, (p, n) => n.Z > 0.9f && p.Y < 0.6f && p.Z < -1.4f);
        var topOfWall = Light(mesh, colours, (p, n) => n.Z > 0.9f && p.Y > 4.4f);

        Assert.InRange(cornerOfTop, 0.3f, 0.8f);
        Assert.InRange(footOfWall, 0.3f, 0.8f);
        Assert.Equal(1, frontOfTop, 1e-4f);
        Assert.Equal(1, topOfWall, 1e-4f);
    }

    [Fact]
    public void APieceOnTheFloorDarkensTowardsItsFootAndAHangingOneDoesNot()
    {
        var (mesh, parts) = Corner();
        var standing = AmbientOcclusion.Bake(mesh, parts, reach: 2, floor: 0);
        var hanging = AmbientOcclusion.Bake(mesh, parts, reach: 2, floor: null);

        // The slab's front side, right on the floor: only the floor can shade it.
        bool FrontSide(Vector3 p, Vector3 n) => n.Z > 0.9f && p.Z > 1.9f;
        Assert.InRange(Light(mesh, standing, FrontSide), 0.5f, 0.85f);
        Assert.Equal(1, Light(mesh, hanging, FrontSide), 1e-4f);
        // A face looking up is never shaded by the floor it stands on.
        Assert.Equal(Light(mesh, hanging, (p, n) => n.Y > 0.9f), Light(mesh, standing, (p, n) => n.Y > 0.9f), 1e-4f);
    }
}
