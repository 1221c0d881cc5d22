/*
 * Checks that the effect book loads the shipped recipes and that a fault costs only the effect it
 * concerns. Shipped parses the real file, a test alters that tree, and LoadWritten saves it to a
 * temporary folder and loads it back. Problems then names the faults, and Recipe gives null for an
 * effect left out.
 */
using System.Text.Json.Nodes;
using Nooks.Game.Content.Levels;
using Nooks.Game.Content.Sound;
using Nooks.Tests.Hosting;

namespace Nooks.Tests.Content;

public class EffectBookTests
{
    static EffectBook LoadWritten(JsonNode file)
    {
        // The folder is disposed of as the book is returned, so recipes asked for later must not
        // depend on the file.
        using var temp = new TempDirectory();
        Directory.CreateDirectory(temp.File("sound"));
        File.WriteAllText(temp.File(EffectBook.File), file.ToJsonString());
        return EffectBook.Load(temp.Path);
    }

    /// <summary>
    /// Parsed again on each call, so a test can alter the tree without affecting another.
    /// </summary>
    static JsonNode Shipped() =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(LevelLibrary.DefaultContentRoot, EffectBook.File)))!;

    [Fact]
    public void TheShippedFileGivesEveryEffectAFreshRecipe()
    {
        var book = EffectBook.Load(LevelLibrary.DefaultContentRoot);

        Assert.Empty(book.Problems);
        Assert.All(SoundNames.Effects, name => Assert.NotNull(book.Recipe(name)));
        var recipe = book.Recipe(SoundNames.BonusApplause)!;
        Assert.Equal((3.5f, 5), (recipe().Seconds, recipe().Parts.Length));
        // Recipe returns a function, and each call to it must build a new object, so a change to
        // one result cannot reach the next.
        Assert.NotSame(recipe(), recipe());
    }

    // Each row replaces the first step of the error buzz (an effect without a seed); the effect is
    // left out with a line naming it, the step and the fault, and the others still load.
    [Theory]
    [InlineData("""{ "play": "kazoo" }""", "part 1 step 1: 'play' is \"kazoo\"")]
    [InlineData("""{ "play": "buzz", "at": 0 }""", "part 1 step 1: 'pitch' is missing")]
    [InlineData("""{ "play": "buzz", "at": -1, "pitch": 150 }""", "'at' is -1, outside")]
    [InlineData("""{ "play": "buzz", "at": 0, "pitch": 150, "pich": 1 }""", "'pich' is not a field here")]
    [InlineData("""{ "play": "whoosh", "length": 0.5 }""", "'whoosh' plays noise: the effect needs a 'seed'")]
    [InlineData("""{ "play": "notes", "instrument": "Brass", "gain": 0.5, "notes": [[0, 72]] }""", "note 1 is [0,72], not [seconds, MIDI note, held seconds]")]
    [InlineData("""{ "play": "hit", "drum": "Cowbell", "at": 0, "gain": 1 }""", "'drum' is \"Cowbell\"")]
    [InlineData("""{ "play": "claps", "seconds": 3, "part": 4, "parts": 4 }""", "'part' is 4")]
    public void ADamagedEffectIsNamedAndLeftOut(string step, string expected)
    {
        var file = Shipped();
        // Replaces one step and leaves the rest of the effect alone. Messages count from 1, so
        // parts[0][0] is reported as part 1 step 1.
        file["effects"]![SoundNames.Error]!["parts"]![0]![0] = JsonNode.Parse(step);

        var book = LoadWritten(file);

        var problem = Assert.Single(book.Problems);
        Assert.StartsWith($"sound/effects.json {SoundNames.Error}: ", problem);
        Assert.Contains(expected, problem);
        Assert.Null(book.Recipe(SoundNames.Error));
        Assert.NotNull(book.Recipe(SoundNames.Hint));
    }

    [Fact]
    public void AMissingEffectAndAStrangerAreBothNamed()
    {
        var file = Shipped();
        var effects = file["effects"]!.AsObject();
        var hint = effects[SoundNames.Hint]!.DeepClone();
        effects.Remove(SoundNames.Hint);
        effects["SFX_Hnit"] = hint;

        var book = LoadWritten(file);

        // A recipe moved to a misspelt key gives two lines, the unknown name first and the missing
        // one second; the comparison includes their order.
        Assert.Equal(["sound/effects.json: no effect clip is named \"SFX_Hnit\"", $"sound/effects.json: \"{SoundNames.Hint}\" is missing"], book.Problems);
        Assert.Null(book.Recipe(SoundNames.Hint));
    }
}
