/*
 * Checks how StaticBatches merges still scenery into fewer meshes: which renderers Build takes and
 * how it groups them, what geometry Merge writes, when Validate gives a batch up, and when an
 * earlier build's batches are taken over. The scenes are small worlds made of boxes by Room, Thing
 * and LoadedRoom, and need no window.
 */
using System.Numerics;
using Nooks.Desktop.Rendering;
using Nooks.Engine;

namespace Nooks.Tests.Desktop;

public class StaticBatchesTests
{
    /// <summary>
    /// An empty behaviour. On the level's root it leaves the scenery mergeable, while on a parent
    /// further down it keeps the children out.
    /// </summary>
    sealed class Wobble : Component;

    static World Room(out SceneObject root)
    {
        var world = new World(new EngineOptions { RethrowExceptions = true });
        // A level's root carries the level's own behaviours; they do not keep its scenery from merging.
        root = world.CreateObject("Level");
        root.AddComponent<Wobble>();
        return world;
    }

    /// <summary>
    /// Every call makes a box mesh of its own, so things that land in one batch are not there for
    /// sharing a mesh.
    /// </summary>
    static MeshRenderer Thing(SceneObject parent, string name, Vector3 position, Color color, float width = 1)
    {
        var obj = parent.CreateChild(name);
        obj.Transform.LocalPosition = position;
        return obj.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = Primitives.Box(new Vector3(width, 1, 1));
            r.Material.Color = color;
        });
    }

    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    [Fact]
    public void StillSceneryIsMergedByMaterialAndCellWhileWhatCanChangeIsLeftOut()
    {
        var world = Room(out var root);
        var eye = root.CreateChild("Main Camera");
        eye.Tag = "MainCamera";
        eye.AddComponent<Camera>();
        // Ahead of the eye: b is made first but lies further off, so it is drawn after a.
        var b = Thing(root, "b", new(2, 0, 12), Red);
        var a = Thing(root, "a", new(2, 0, 10), Red);
        var blue = Thing(root, "blue", new(3, 0, 11), Blue);
        var mapped = Thing(root, "mapped", new(2.5f, 0, 11), Red);
        // Given texture coordinates of its own, unlike "textured" below, which is what lets a
        // textured mesh be merged.
        mapped.Mesh = new Mesh("uv", mapped.Mesh!.Vertices, mapped.Mesh.Normals, mapped.Mesh.Indices) { TexCoords = new Vector2[mapped.Mesh.Vertices.Length] };
        mapped.Material.MainTexture = new Texture("wood", 1, 1, new byte[4]);
        var behind = Thing(root, "behind", new(0, 0, -30), Red);
        var floor = Thing(root, "floor", new(0, -1, 0), Red, width: 80);
        var left = new[]
        {
            Thing(root, "outlined", new(3, 0, 3), Red),
            Thing(root, "animated", new(4, 0, 4), Red),
            Thing(root.CreateChild("moves"), "part", new(5, 0, 5), Red),
            Thing(root, "glass", new(6, 0, 6), Red with { A = 0.5f }),
            Thing(root, "textured", new(7, 0, 7), Red),
            Thing(root, "on top", new(8, 0, 8), Red),
        };
        // Even a switched-off outline keeps its object out of the batches.
        left[0].Object.AddComponent<Outline>().Enabled = false;
        left[1].Object.AddComponent<Animator>();
        // The behaviour sits on the parent "moves", so "part" is left out for what its parent
        // carries.
        left[2].Transform.Parent!.Object.AddComponent<Wobble>();
        // Textured, on a mesh without texture coordinates of its own (mapped by its bounds, which a merge would change).
        left[4].Mesh = new Mesh("bare", left[4].Mesh!.Vertices, left[4].Mesh!.Normals, left[4].Mesh!.Indices);
        left[4].Material.MainTexture = new Texture("t", 1, 1, new byte[4]);
        left[5].ReceivesFog = false;

        var batches = StaticBatches.Build(world);

        Assert.All(left, r => Assert.False(batches.Covers(r), $"{r.Object.Name} was merged"));
        Assert.All(new[] { a, b, blue, mapped, behind, floor }, r => Assert.True(batches.Covers(r), $"{r.Object.Name} was not merged"));
        // Red, blue and textured ahead, red behind, and the floor on its own as backdrop (wider than a sector).
        Assert.Equal(5, batches.Batches.Count);
        Assert.Single(batches.Batches, x => x.Backdrop);
        // The floor lies just under this point, yet a backdrop reports the largest float, which
        // ranks it behind any batch at a real distance.
        Assert.Equal(float.MaxValue, batches.Batches.Single(x => x.Backdrop).Distance(Vector3.Zero));
        // Three batches besides the floor are red, so the texture test rules out "mapped" and the
        // bounds rule out "behind".
        var ahead = batches.Batches.Single(x => !x.Backdrop && x.Material.Color == Red && x.Material.MainTexture == null && x.Bounds.Contains(new Vector3(2, 0, 10)));
        Assert.Equal(2, ahead.Members);
        // The first vertex must come from a, whose box spans 9.5 to 10.5 in depth. Had b kept its
        // place as the first one made, the value would be about 11.5 to 12.5.
        Assert.InRange(ahead.Mesh.Vertices[0].Z, 9.5f, 10.5f);
    }

    [Fact]
    public void AMergedMeshIsTheSameGeometryInWorldSpace()
    {
        // A plain box without colours or tiles, merged with a mesh that has both, so the merge has
        // to fill in the box's share: white and zero.
        var box = Primitives.Box(Vector3.One);
        var atlas = new SurfaceAtlas(() => new Texture("atlas", 1, 1, new byte[4]));
        var coloured = new Mesh("c", [Vector3.Zero, Vector3.UnitX, Vector3.UnitY], [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ], [0, 1, 2],
            [Red, Red, Red])
        {
            TexCoords = [new(0, 0), new(2, 0), new(0, 3)],
            Tiles = [new(0.5f, 0), new(0.5f, 0), new(0.5f, 0)],
            Atlas = atlas,
        };
        // Stretched and turned: a normal must follow the inverse transpose, not the matrix itself.
        var world = Matrix4x4.CreateScale(4, 1, 1) * Matrix4x4.CreateRotationY(0.5f) * Matrix4x4.CreateTranslation(10, 0, 0);

        var merged = StaticBatches.Merge("m", [(box, world), (coloured, Matrix4x4.Identity)]);

        Assert.Equal(box.Vertices.Length + 3, merged.Vertices.Length);
        Matrix4x4.Invert(world, out var inverse);
        for (var i = 0; i < box.Vertices.Length; i++)
        {
            Assert.Equal(Vector3.Transform(box.Vertices[i], world), merged.Vertices[i]);
            // The scale of 4 along X leaves a normal on that axis with a length of 0.25, and the
            // result is compared as it is, not normalised.
            Assert.Equal(Vector3.TransformNormal(box.Normals[i], Matrix4x4.Transpose(inverse)), merged.Normals[i]);
            Assert.Equal(Color.White, merged.Colors![i]);
            Assert.Equal(Vector2.Zero, merged.Tiles![i]);
        }
        // The parts keep the order they were passed in, so the second mesh's vertices begin right
        // after the box's.
        Assert.Equal(Red, merged.Colors![box.Vertices.Length]);
        // Texture coordinates count the material's repeats on the part itself: they move with it unchanged.
        Assert.Equal(coloured.TexCoords, merged.TexCoords![^3..]);
        Assert.Equal(coloured.Tiles, merged.Tiles![^3..]);
        Assert.Same(atlas, merged.Atlas);
        Assert.Equal(box.Indices.Length + 3, merged.Indices.Length);
        // Indices 0, 1, 2 are raised by the number of vertices ahead of them; after a part with 24
        // vertices they would read 24, 25, 26.
        Assert.Equal([box.Vertices.Length, box.Vertices.Length + 1, box.Vertices.Length + 2], merged.Indices[^3..]);
    }

    /// <summary>
    /// Each entry changes one member after the batches are built, in its place, visibility,
    /// material or mesh, and every one must cost the batch.
    /// </summary>
    public static TheoryData<string, Action<MeshRenderer>> Changes => new()
    {
        { "moved", r => r.Transform.LocalPosition += Vector3.UnitY },
        { "hidden", r => r.Object.SetActive(false) },
        { "switched off", r => r.Enabled = false },
        { "recoloured", r => r.Material.Color = Blue },
        { "made unlit", r => r.Material.Unlit = true },
        { "given another mesh", r => r.Mesh = Primitives.Box(Vector3.One * 2) },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangedMemberGivesUpItsBatchOnlyAndItsMembersAreDrawnAlone(string change, Action<MeshRenderer> apply)
    {
        var world = Room(out var root);
        // a and b share a colour and lie side by side, so they form one batch; the blue box makes
        // a batch of its own.
        var a = Thing(root, "a", Vector3.Zero, Red);
        var b = Thing(root, "b", new(1, 0, 0), Red);
        var other = Thing(root, "other", new(0, 0, 1), Blue);
        var batches = StaticBatches.Build(world);
        // Validating an untouched world must give nothing up, otherwise the checks after the
        // change would prove nothing.
        batches.Validate(world);
        Assert.True(batches.Covers(a));

        apply(a);
        batches.Validate(world);

        Assert.False(batches.Covers(a), $"{change}: still drawn merged");
        Assert.False(batches.Covers(b), $"{change}: its batch mate is still drawn merged");
        Assert.True(batches.Covers(other), $"{change}: another batch was given up too");
        // Three renderers were merged; losing the batch of a and b leaves the blue one, so a batch
        // may have a single member.
        Assert.Equal(1, batches.MergedRenderers);
    }

    [Fact]
    public void TheSameSceneryBuiltAgainTakesTheLastMergeAndOtherSceneryDoesNot()
    {
        var first = StaticBatches.Build(LoadedRoom(shift: 0));
        // Passing the previous result lets Build hand back the same batch objects when the scenery
        // matches, though this world and its renderers are new.
        var again = StaticBatches.Build(LoadedRoom(shift: 0), first);
        var moved = StaticBatches.Build(LoadedRoom(shift: 1), again);

        Assert.Same(first.Batches[0], again.Batches[0]);
        Assert.Equal(2, again.MergedRenderers);
        // Shifted by 1, the boxes stand at 1 and 2 instead of 0 and 1. One place is common to both
        // rooms, but the batch must still be made anew.
        Assert.NotSame(again.Batches[0], moved.Batches[0]);
    }

    // A fresh scene of the same room, as a retried level builds it (the meshes are the library's, shared).
    static readonly Mesh SharedBox = Primitives.Box(Vector3.One);

    /// <summary>
    /// Each call gives a new world with two boxes on the shared mesh, so two rooms with the same
    /// shift match in mesh and position but have no scene object in common.
    /// </summary>
    static World LoadedRoom(float shift)
    {
        var world = Room(out var root);
        foreach (var x in new[] { 0f, 1f })
            root.CreateChild("thing").AddComponent<MeshRenderer>(r => r.Mesh = SharedBox).Transform.LocalPosition = new Vector3(x + shift, 0, 0);
        return world;
    }
}
