/*
 * Checks how SongBook reads the song file: the shipped one must load without problems, and damaged
 * copies must give a useful message. The damaged cases change or replace the text, write it to a
 * temporary content directory through LoadWritten and load that, so the shipped file stays
 * untouched. A fault in one song costs only that song, while a fault in the file as a whole leaves
 * no songs.
 */
using System.Text.Json.Nodes;
using Nooks.Game.Content.Levels;
using Nooks.Game.Content.Sound;
using Nooks.Tests.Hosting;

namespace Nooks.Tests.Content;

public class SongBookTests
{
    /// <summary>
    /// Parses the file anew on each call, so a test may edit the tree it gets without touching
    /// another test's.
    /// </summary>
    static JsonNode Shipped() =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(LevelLibrary.DefaultContentRoot, SongBook.File)))!;

    static SongBook LoadWritten(string text)
    {
        using var temp = new TempDirectory();
        // SongBook.File includes the "sound" folder, which must exist before the text can be
        // written.
        Directory.CreateDirectory(temp.File("sound"));
        File.WriteAllText(temp.File(SongBook.File), text);
        return SongBook.Load(temp.Path);
    }

    [Fact]
    public void TheShippedFileGivesEverySongWithItsOptionalFields()
    {
        var book = SongBook.Load(LevelLibrary.DefaultContentRoot);

        Assert.Empty(book.Problems);
        Assert.Equal(["Home", "Seaside", "Market", "Castle", "Workshop", "WinterLodge", "ComingSoon"], book.Chapters.Select(s => s!.Name));
        var castle = book.Chapters[3]!;
        Assert.Equal((3, Instrument.Strings, 0.1f), (castle.BeatsPerBar, castle.Sustain, castle.Rests));
        var comingSoon = book.Chapters[6]!;
        Assert.Equal((true, 0.4f, 0), (comingSoon.Sevenths, comingSoon.Rests, comingSoon.Beat.Length));
        Assert.Equal(0.15f, book.Chapters[0]!.Swing);
        Assert.Equal(("Bonus", Instrument.SynthBass), (book.Bonus!.Name, book.Bonus.BassVoice));
    }

    // A damaged song is left out with a line naming the song and the field; its neighbours still load.
    [Theory]
    [InlineData("scale", "\"Blues\"", "'scale' is \"Blues\"")]
    [InlineData("harmony", "\"3\"", "'harmony' is \"3\"")]
    [InlineData("harmony", "\"Kazoo\"", "'harmony' is \"Kazoo\"")]
    [InlineData("bpm", "\"fast\"", "'bpm' is String")]
    [InlineData("bpm", "0", "'bpm' is 0")]
    [InlineData("bars", "2.5", "'bars' is 2.5")]
    [InlineData("chords", "[]", "'chords' is empty")]
    [InlineData("beat", "[\"K..Z\"]", "holds 'Z'")]
    [InlineData("beat", "[\"\"]", "beat line \"\"")]
    [InlineData("sevenths", "1", "'sevenths' is Number")]
    [InlineData("seed", null, "'seed' is missing")]
    [InlineData("tempo", "90", "'tempo' is not a field here")]
    public void ADamagedSongIsNamedAndLeftOut(string field, string? value, string expected)
    {
        var file = Shipped();
        // Index 1 is the second song, which the message counts from one as "chapter 2". A null
        // value removes the field; any other is parsed as JSON, so text needs its own quotes
        // inside the string.
        var song = file["chapters"]![1]!.AsObject();
        if (value == null) song.Remove(field);
        else song[field] = JsonNode.Parse(value);

        var book = LoadWritten(file.ToJsonString());

        // One damaged field must give exactly one problem, and six of the seven chapters must
        // remain.
        var problem = Assert.Single(book.Problems);
        Assert.StartsWith("sound/songs.json chapter 2: ", problem);
        Assert.Contains(expected, problem);
        Assert.Null(book.Chapters[1]);
        Assert.Equal(6, book.Chapters.Count(s => s != null));
        Assert.NotNull(book.Bonus);
    }

    [Theory]
    [InlineData(null, "Could not find")]
    [InlineData("{ \"chapters\": [", "sound/songs.json: ")]
    [InlineData("[]", "an entry is an object")]
    [InlineData("{ \"chapters\": [], \"bonus\": {} }", "lists 0 songs, not 7")]
    public void AnUnreadableFileGivesNoSongsAndSaysWhy(string? text, string expected)
    {
        // A null text stands for a content directory that does not exist; the other cases write a
        // file that is cut short, has the wrong shape or lists too few songs.
        var book = text == null ? SongBook.Load(Path.Combine(Path.GetTempPath(), "no-such-content")) : LoadWritten(text);

        Assert.Contains(book.Problems, p => p.Contains(expected));
        Assert.All(book.Chapters, Assert.Null);
    }
}
