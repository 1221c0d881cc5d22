/*
 * Checks what fog presets read from JSON do with good and damaged entries. Each case writes its
 * text to a temporary folder and loads it through FogPresets.Load. It then looks for the expected
 * message in Problems and at the result of Apply for a chapter. The last test reads the shipped
 * presets through FogManager instead.
 */
using Nooks.Engine;
using Nooks.Game.Dressing;
using Nooks.Tests.Hosting;

namespace Nooks.Tests.Game;

public class FogPresetsTests
{
    /// <summary>
    /// The folder is disposed on return, so Problems and Apply must work from what Load has already
    /// read.
    /// </summary>
    static FogPresets LoadWritten(string text)
    {
        using var temp = new TempDirectory();
        File.WriteAllText(temp.File(FogPresets.File), text);
        return FogPresets.Load(temp.Path);
    }

    /// <summary>
    /// Has no "fog" field. The test below drops the opening brace with Good[1..] and puts "fog":
    /// true in front; the closing brace here then ends the "good" object.
    /// </summary>
    const string Good = """{ "mode": "Linear", "colour": "#00a4ff", "start": 44, "end": 304 }""";

    // A damaged preset is named and its chapter keeps the scene's fog; the good one still applies.
    [Theory]
    [InlineData("""{ "fog": true, "mode": "Fuzzy" }""", "preset \"bad\": 'mode' is \"Fuzzy\"")]
    [InlineData("""{ "fog": true, "colour": "#12" }""", "preset \"bad\": 'colour': Not a colour")]
    [InlineData("""{ "fog": true, "colour": 5 }""", "preset \"bad\": 'colour' is 5, not")]
    [InlineData("""{ "fog": true, "colour": [1] }""", "preset \"bad\": 'colour' is [1], not")]
    [InlineData("""{ "fog": true, "start": 10, "end": 5 }""", "'start' 10 is beyond 'end' 5")]
    [InlineData("""{ "fog": true, "color": "#ffffff" }""", "'color' is not a field here")]
    [InlineData("""{ "mode": "Linear" }""", "'fog' is missing")]
    public void ADamagedPresetIsNamedAndItsChapterKeepsTheScenesFog(string bad, string expected)
    {
        var presets = LoadWritten($$"""
            { "presets": { "good": { "fog": true, {{Good[1..]}}, "bad": {{bad}} }, "chapters": { "1": "good", "2": "bad" } }
            """);
        // Differs from the good preset's Linear, so a kept mode and an applied one can be told
        // apart. Chapter 2 is tried first, while these settings are still untouched.
        var s = new RenderSettings { FogMode = FogMode.ExponentialSquared };

        Assert.Contains(presets.Problems, p => p.Contains(expected));
        Assert.False(presets.Apply(s, 2));
        Assert.Equal(FogMode.ExponentialSquared, s.FogMode);
        Assert.True(presets.Apply(s, 1));
        Assert.Equal((FogMode.Linear, Color.FromBytes(0, 164, 255), 44f, 304f), (s.FogMode, s.FogColor, s.FogStartDistance, s.FogEndDistance));
    }

    /// <summary>
    /// In turn: an unknown preset name, a chapter key that is no number, no chapters at all, and
    /// JSON that breaks off. The last must end up in Problems, not as an exception from Load.
    /// </summary>
    [Theory]
    [InlineData("""{ "presets": {}, "chapters": { "1": "mist" } }""", "chapter 1: no preset named \"mist\"")]
    [InlineData("""{ "presets": {}, "chapters": { "one": "mist" } }""", "chapter \"one\" is not a chapter number")]
    [InlineData("""{ "presets": {} }""", "fog.json: ")]
    [InlineData("""{ "presets": """, "fog.json: ")]
    public void AFileThatCannotGiveAChapterItsPresetSaysWhy(string text, string expected)
    {
        var presets = LoadWritten(text);

        Assert.Contains(presets.Problems, p => p.Contains(expected));
        Assert.False(presets.Apply(new RenderSettings(), 1));
    }

    [Fact]
    public void TheShippedPresetsReadCleanly() => Assert.Empty(FogManager.Presets.Problems);
}
