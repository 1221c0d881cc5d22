/*
 * Checks how model JSON becomes meshes: which shapes are read, how bounds scale, how many
 * triangles are spent and what a broken part does to its model. Each test writes small files to a
 * temporary folder, loads it with ModelLibrary.Load and compares meshes, bounds or messages. Many
 * expected numbers follow from sizes in the JSON, so a change to a part has to be carried into the
 * asserts.
 */
using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Content.Models;

namespace Nooks.Tests.Content;

public class ModelFileTests
{
    /// <summary>
    /// Shared by two tests: one measures this model, while the other needs it only as the good file
    /// that must still load beside a broken one.
    /// </summary>
    const string Key = """
        { "models": { "key": { "kind": "findable", "label": "Key", "icon": [0, 180, 0], "spin": [0, 0, 1], "parts": [
          { "extrude": [[0, -0.2], [2, -0.2], [2, -0.6], [2.3, -0.6], [2.3, 0.2], [0, 0.2]], "depth": 0.2, "bevel": 0.04,
            "at": [0.5, 0, 0], "color": "#d4af37", "mat": "brass" },
          { "extrude": [[-0.6, -0.6], [0.6, -0.6], [0.6, 0.6], [-0.6, 0.6]], "depth": 0.2, "holes": [[[-0.3, -0.3], [0.3, -0.3], [0.3, 0.3], [-0.3, 0.3]]],
            "at": [0, 0, 0], "color": "#d4af37" },
          { "lathe": [[0, 0], [0.3, 0], [0.3, 0.5], [0, 0.6]], "seg": 12, "at": [0, 1, 0], "color": "#ffffff" },
          { "rbox": [1, 0.5, 0.5], "round": 0.1, "at": [0, -1, 0], "color": "#ffffff" }
        ] } } }
        """;

    [Fact]
    public void NewShapesReadFromAModelFileAndMeshAtScale()
    {
        using var dir = new TempDirectory();
        File.WriteAllText(dir.File("keys.json"), Key);
        var library = ModelLibrary.Load(dir.Path);

        var key = library.Get("key");
        Assert.Equal(["extrude", "extrude", "lathe", "rbox"], key.Parts.Select(p => p.Shape));
        Assert.Equal("brass", key.Parts[0].Material);
        Assert.Null(key.Parts[1].Material);
        Assert.Single(key.Parts[1].Holes);
        Assert.Equal(0.04f, key.Parts[0].Bevel);
        Assert.Equal(new Vector3(0, 0, 1), key.IconSpin);

        var bounds = library.Bounds("key", 2);
        // At scale 2 the left edge is the second part's -0.6 doubled, the lowest point is the
        // rbox's -1 - 0.25 doubled, and the depth is the lathe's radius of 0.3 doubled.
        Assert.Equal(new Vector3(-1.2f, -2.5f, -0.6f), Round(bounds.Min));
        // The right edge is the first part's 2.3 moved by 0.5, so 2.8 doubled. The top is the
        // lathe's 0.6 moved by 1, so 1.6 doubled.
        Assert.Equal(new Vector3(5.6f, 3.2f, 0.6f), Round(bounds.Max));
        Assert.NotNull(library.Mesh("key").TexCoords);
    }

    [Fact]
    public void SceneryRoundsTakeStepsBySizeWhileThingsToFindKeepTheirs()
    {
        // The same small ball and big drum as a prop and as a findable.
        const string parts = """[ { "sphere": 0.2, "at": [0, 3, 0], "color": "#ffffff" }, { "cylinder": [2, 1], "at": [0, 0.5, 0], "color": "#ffffff" } ]""";
        using var dir = new TempDirectory();
        // With $$ a value goes in double braces and single ones are plain JSON, so closing braces
        // need a space between them.
        File.WriteAllText(dir.File("m.json"), $$"""
            { "models": { "prop": { "kind": "prop", "parts": {{parts}} }, "find": { "kind": "findable", "parts": {{parts}} },
              "ball": { "kind": "prop", "parts": [ { "sphere": 0.2, "at": [0, 0, 0], "color": "#ffffff" } ] } } }
            """);
        var library = ModelLibrary.Load(dir.Path);

        // Both meshes come from the same parts, so only the kind makes the difference, and the
        // prop must save more than 30 percent of the triangles.
        Assert.True(library.Mesh("prop").TriangleCount < library.Mesh("find").TriangleCount * 0.7f);
        // Scaled up, the same ball needs more steps to stay as round.
        Assert.True(library.Mesh("ball", 10).TriangleCount > library.Mesh("ball").TriangleCount);
        // Fewer steps never move the outside of the model.
        Assert.Equal(Round(library.Bounds("find").Max), Round(library.Bounds("prop").Max));
    }

    [Fact]
    public void TrianglesBuriedInASolidPartAreDroppedAndNothingElse()
    {
        using var dir = new TempDirectory();
        // A stool: a closed seat with the tops of its two legs pushed into it, and a cup (open at the top)
        // with a bead inside, which shows through the opening and so must stay whole.
        File.WriteAllText(dir.File("m.json"), """
            { "models": {
              "stool": { "kind": "furniture", "parts": [
                { "box": [4, 1, 4], "at": [0, 3, 0], "color": "#ffffff" },
                { "cylinder": [0.3, 2.5], "at": [-1, 1.75, 0], "color": "#ffffff" }, { "cylinder": [0.3, 2.5], "at": [1, 1.75, 0], "color": "#ffffff" } ] },
              "legs": { "kind": "furniture", "parts": [
                { "cylinder": [0.3, 2.5], "at": [-1, 1.75, 0], "color": "#ffffff" }, { "cylinder": [0.3, 2.5], "at": [1, 1.75, 0], "color": "#ffffff" } ] },
              "cup": { "kind": "prop", "parts": [
                { "lathe": [[0, 0], [1, 0], [1, 2], [0.9, 2], [0.9, 0.1], [0, 0.1]], "at": [0, 0, 0], "color": "#ffffff" },
                { "sphere": 0.3, "at": [0, 0.8, 0], "color": "#ff0000" } ] } } }
            """);
        var library = ModelLibrary.Load(dir.Path);

        var stool = library.Mesh("stool");
        // The legs model has the same two legs without the seat, so it gives their count with
        // nothing buried.
        var whole = Primitives.Box(new Vector3(4, 1, 4)).TriangleCount + library.Mesh("legs").TriangleCount;
        // A flat cap with n points around its rim takes n - 2 triangles. A leg spans heights 0.5
        // to 3 and the seat 2.5 to 3.5, which puts the leg's top cap inside the seat.
        var cap = Primitives.StepsAround(0.3f, 14) - 2;
        // Each leg loses its top cap, buried in the seat; the sides reaching into the seat are kept,
        // since they run out of it.
        Assert.Equal(whole - 2 * cap, stool.TriangleCount);
        // Only triangles go; the vertices they used stay in the mesh, so the vertex count is still
        // that of the whole parts.
        Assert.Equal(Primitives.Box(new Vector3(4, 1, 4)).Vertices.Length + library.Mesh("legs").Vertices.Length, stool.Vertices.Length);
        Assert.Equal(new Vector3(-2, 0.5f, -2), Round(stool.Bounds.Min));
        Assert.Equal(new Vector3(2, 3.5f, 2), Round(stool.Bounds.Max));

        var cup = library.Get("cup").Parts;
        // The bead lies within the cup's outer extent, so a test by bounds alone would drop it.
        // The expected count is the sum of the parts built one by one.
        Assert.Equal(cup.Sum(p => p.ToPrimitive(1).Mesh.TriangleCount), library.Mesh("cup").TriangleCount);
    }

    /// <summary>
    /// Vector3 equality is exact, so float noise in a scaled bound would fail a comparison;
    /// rounding to three decimals takes it away.
    /// </summary>
    static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));

    /// <summary>
    /// Each row is one broken part and a piece of the message it must give. The second has three
    /// points on one line, which enclose nothing, and the third leaves out the depth.
    /// </summary>
    [Theory]
    [InlineData("""{ "extrude": [[0, 0], [1, 0]], "depth": 1 }""", "at least three")]
    [InlineData("""{ "extrude": [[0, 0], [1, 0], [2, 0]], "depth": 1 }""", "no area")]
    [InlineData("""{ "extrude": [[0, 0], [1, 0], [1, 1]] }""", "positive depth")]
    [InlineData("""{ "extrude": [[0, 0], [1], [1, 1]], "depth": 1 }""", "[x, y]")]
    [InlineData("""{ "lathe": [[1, 0]] }""", "two profile points")]
    [InlineData("""{ "lathe": [[-1, 0], [1, 1]] }""", "negative radius")]
    [InlineData("""{ "rbox": [1, 1], "round": 0.1 }""", "needs 3 sizes")]
    public void ABrokenPartSetsItsModelAsideWithWhatIsWrong(string part, string message)
    {
        using var dir = new TempDirectory();
        File.WriteAllText(dir.File("a-bad.json"), $$"""{ "models": { "lamp": { "parts": [ {{part}} ] } } }""");
        File.WriteAllText(dir.File("b-good.json"), Key);
        var problems = new List<string>();

        var library = ModelLibrary.Load(dir.Path, problems.Add);

        // The model is set aside alone, with what is wrong; the file's other models and files stay.
        var problem = library.DamageOf("lamp");
        Assert.NotNull(problem);
        // The callback stays silent for a damaged model, so a caller who listens only there would
        // not hear of it and has to ask DamageOf.
        Assert.Empty(problems);
        Assert.Contains("a-bad.json", problem);
        Assert.Contains("lamp", problem);
        Assert.Contains(message, problem);
        Assert.True(library.Contains("key"));
        Assert.False(library.Contains("lamp"));
    }
}
