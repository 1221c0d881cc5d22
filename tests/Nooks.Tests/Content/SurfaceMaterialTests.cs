/*
 * Checks surface materials from recipe file to textured mesh. The shipped file is loaded and
 * painted into one atlas, whose cells must tile without a seam. Small model and material files
 * written to a temporary folder then show how a mesh picks its atlas cell and scales its texture
 * coordinates, and how bad recipes are reported. Loading passes problems to a callback, so the
 * tests collect them in a list and go on to examine the library that came back.
 */
using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Content.Levels;
using Nooks.Game.Content.Materials;
using Nooks.Game.Content.Models;

namespace Nooks.Tests.Content;

public class SurfaceMaterialTests
{
    static string MaterialsFile => Path.Combine(LevelLibrary.DefaultContentRoot, "materials.json");

    [Fact]
    public void TheShippedMaterialsReadCleanlyAndTheChapterTableNamesOnlyThem()
    {
        var problems = new List<string>();
        var library = SurfaceLibrary.Load(MaterialsFile, problems.Add);

        Assert.Empty(problems);
        // The keys must be exactly 1 to 6. They are sorted first because a dictionary promises no
        // order.
        Assert.Equal(Enumerable.Range(1, 6), library.Chapters.Keys.Order());
        foreach (var (chapter, c) in library.Chapters)
            foreach (var name in c.Woods.Concat(c.Fabrics).Concat(c.Metals).Append(c.Floor).Append(c.Walls).Append(c.Ceiling).Append(c.Trim))
                Assert.True(library.Contains(name), $"chapter {chapter} names {name}, which is not a material");
    }

    [Fact]
    public void EveryMaterialRepeatsWithoutASeamAndPaintsTheSameTwice()
    {
        var library = SurfaceLibrary.Load(MaterialsFile);
        var recipes = library.Recipes.ToList();
        var atlas = SurfacePainter.Paint(recipes);
        // Painting the same recipes again must give identical bytes, so a pattern may not draw on
        // unseeded randomness.
        Assert.Equal(atlas.Rgba, SurfacePainter.Paint(recipes).Rgba);
        // A full mip chain halves the atlas down to one pixel: a side of 1024, for example, would
        // need 1 + 10 levels.
        Assert.Equal(1 + (int)Math.Log2(SurfaceAtlas.Size), atlas.MipLevels);

        // First and last pixel of the picture inside a cell, both inclusive. The gutter around it
        // is left out, since the wrap joins these two edges.
        const int first = SurfaceAtlas.Gutter, last = SurfaceAtlas.Cell - SurfaceAtlas.Gutter - 1;
        for (var i = 0; i < recipes.Count; i++)
        {
            // Cell 0 belongs to plain parts, so recipe i sits in cell i + 1. Origin gives a
            // fraction of the atlas, and multiplying by its size turns that into pixels.
            var o = SurfaceAtlas.Origin(i + 1) * SurfaceAtlas.Size;
            int Pixel(int x, int y, int k) => atlas.Rgba[(((int)o.Y + y) * SurfaceAtlas.Size + (int)o.X + x) * 4 + k];
            // The step across the wrap (last column to first) is no bigger than the steps inside the picture.
            double Step(int a, int b, bool columns)
            {
                var sum = 0.0;
                // Sums the colour difference between two whole columns, or two whole rows, over
                // red, green and blue; alpha is not compared.
                for (var t = first; t <= last; t++)
                    for (var k = 0; k < 3; k++)
                        sum += Math.Abs(columns ? Pixel(a, t, k) - Pixel(b, t, k) : Pixel(t, a, k) - Pixel(t, b, k));
                return sum;
            }
            foreach (var columns in new[] { true, false })
            {
                // The range stops at last - 1, so t + 1 never reaches into the gutter.
                var inside = Enumerable.Range(first, last - first).Max(t => Step(t, t + 1, columns));
                // The fixed allowance, about 2 colour levels per pixel along the edge, keeps a
                // nearly flat picture from failing when its inside steps are close to zero.
                Assert.True(Step(last, first, columns) <= inside * 1.5 + 2 * (last - first),
                    $"{recipes[i].Name} shows a seam where its {(columns ? "columns" : "rows")} wrap");
            }
        }
    }

    /// <summary>
    /// Two parts share the unknown name, to prove it is reported once, and the last has no material
    /// at all. The four boxes are equal, so each takes a quarter of the vertices.
    /// </summary>
    const string Lamp = """
        { "models": { "lamp": { "parts": [
          { "box": [1, 1, 1], "at": [0, 0.5, 0], "color": "#ffffff", "mat": "brass" },
          { "box": [1, 1, 1], "at": [0, 1.5, 0], "color": "#ffffff", "mat": "unobtainium" },
          { "box": [1, 1, 1], "at": [0, 2.5, 0], "color": "#ffffff", "mat": "unobtainium" },
          { "box": [1, 1, 1], "at": [0, 3.5, 0], "color": "#ffffff" }
        ] } } }
        """;

    [Fact]
    public void PartsWearTheirMaterialsAndAnUnknownOneIsToldOnceAndDrawnPlain()
    {
        using var dir = new TempDirectory();
        Directory.CreateDirectory(dir.File("models"));
        File.WriteAllText(dir.File("models/lamp.json"), Lamp);
        // The materials file lies beside the models folder, not in it; loading the models picks it
        // up from there.
        File.WriteAllText(dir.File("materials.json"), """
            { "materials": { "brass": { "pattern": "noise", "colors": ["#ffffff"], "scale": [2, 4] } } }
            """);
        var problems = new List<string>();
        var library = ModelLibrary.Load(dir.File("models"), problems.Add);

        var mesh = library.Mesh("lamp", 2);
        // Read only after the mesh is built, so a complaint from loading and one from building
        // both count.
        Assert.Contains("unobtainium", Assert.Single(problems));
        Assert.Same(library.Surfaces.Atlas, mesh.Atlas);
        var brass = SurfaceAtlas.Origin(1);
        var perPart = mesh.Vertices.Length / 4;
        Assert.All(mesh.Tiles!.Take(perPart), t => Assert.Equal(brass, t));
        // The unknown material and the missing one end alike, on the plain cell at the atlas
        // origin.
        Assert.All(mesh.Tiles!.Skip(perPart), t => Assert.Equal(Vector2.Zero, t));
        // Texture coordinates count repeats: the brass box is 2 units a side at scale 2, its repeat 2 × 4.
        var top = Enumerable.Range(0, perPart).Where(i => mesh.Normals[i].Y > 0.9f).Select(i => mesh.TexCoords![i]).ToList();
        // 2 / 2 gives 1 repeat across and 2 / 4 gives half a repeat. Only the spans are compared,
        // so the mapping may start at any offset.
        Assert.Equal(new Vector2(1, 0.5f), new Vector2(top.Max(t => t.X) - top.Min(t => t.X), top.Max(t => t.Y) - top.Min(t => t.Y)));
    }

    [Fact]
    public void ANodeSurfaceIsMappedInWorldUnitsUprightOnAStretchedBlock()
    {
        using var dir = new TempDirectory();
        Directory.CreateDirectory(dir.File("models"));
        File.WriteAllText(dir.File("models/block.json"), """{ "models": { "block": { "parts": [ { "box": [1, 1, 1] } ] } } }""");
        File.WriteAllText(dir.File("materials.json"), """
            { "materials": { "brick": { "pattern": "bond", "colors": ["#ffffff"], "scale": [4, 2] } } }
            """);
        var library = ModelLibrary.Load(dir.File("models"));

        // A wall 40 wide, 30 high and 1 deep: ten bricks' repeats across, fifteen up, rows level.
        var wall = library.Mesh("block", 1, "brick", new Vector3(40, 30, 1));
        // Picks the face looking along -z by its normal: 40 / 4 gives 10 repeats and 30 / 2 gives
        // 15.
        var front = Enumerable.Range(0, wall.Vertices.Length).Where(i => wall.Normals[i].Z < -0.9f).ToList();
        Assert.Equal(10, front.Max(i => wall.TexCoords![i].X) - front.Min(i => wall.TexCoords![i].X), 1e-4f);
        Assert.Equal(15, front.Max(i => wall.TexCoords![i].Y) - front.Min(i => wall.TexCoords![i].Y), 1e-4f);
        // The end face is only 1 deep but just as high, so it too must count 15 upwards, or the
        // rows would turn or stretch at the corner.
        var side = Enumerable.Range(0, wall.Vertices.Length).Where(i => wall.Normals[i].X > 0.9f).ToList();
        Assert.Equal(15, side.Max(i => wall.TexCoords![i].Y) - side.Min(i => wall.TexCoords![i].Y), 1e-4f);
        // Asking again with equal arguments returns the same mesh object, not a rebuilt one.
        Assert.Same(wall, library.Mesh("block", 1, "brick", new Vector3(40, 30, 1)));
        // An unknown surface name falls back to the very mesh that is returned when no surface is
        // asked for, despite the size given.
        Assert.Same(library.Mesh("block"), library.Mesh("block", 1, "nothing", new Vector3(40, 30, 1)));
    }

    [Theory]
    [InlineData("""{ "materials": { "a": { "colors": ["#fff"] } } }""", "no \"pattern\"")]
    [InlineData("""{ "materials": { "a": { "pattern": "swirl", "colors": ["#ffffff"] } } }""", "no pattern \"swirl\"")]
    [InlineData("""{ "materials": { "a": { "pattern": "noise" } } }""", "needs \"colors\"")]
    [InlineData("""{ "materials": { "a": { "pattern": "noise", "colors": ["#ffffff"], "scale": 0 } } }""", "positive")]
    [InlineData("""{ "materials": { "a": { "pattern": "noise", "colors": ["#ffffff"], "rows": "four" } } }""", "\"rows\" must be a number")]
    [InlineData("""{ "materials": """, "cannot be read")]
    public void ABadRecipeIsToldAndOnlyItIsLeftOut(string json, string message)
    {
        using var dir = new TempDirectory();
        // Slips a good recipe \"ok\" in after the bad one, by replacing the closing braces. The
        // truncated JSON has no such braces and stays as it is.
        File.WriteAllText(dir.File("materials.json"), json.Replace("} } }", "}, \"ok\": { \"pattern\": \"noise\", \"colors\": [\"#ffffff\"] } } }"));
        var problems = new List<string>();

        var library = SurfaceLibrary.Load(dir.File("materials.json"), problems.Add);

        Assert.Contains(message, Assert.Single(problems));
        Assert.False(library.Contains("a"));
        // The good neighbour survives a bad recipe, but not a file that cannot be parsed at all.
        Assert.Equal(!message.Contains("cannot"), library.Contains("ok"));
        Assert.Null(library.Tile("a"));
    }
}
