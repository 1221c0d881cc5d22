using System.Text.Json;

namespace Nooks.Game.Content.Sound;

/// <summary>
/// The songs of content/sound/songs.json: { "chapters": [ song, ... ], "bonus": song }, each song
/// an object of named fields (see content/README.md). A song that cannot be read is left out
/// (null) with a line in <see cref="Problems"/>; the others still load.
/// </summary>
public sealed class SongBook
{
    public const string File = "sound/songs.json";

    /// <summary>Chapter music in chapter order (element 0 is chapter 1); null where the entry is damaged.</summary>
    public SongRecipe?[] Chapters { get; } = new SongRecipe?[SoundPaths.ChapterCount];

    public SongRecipe? Bonus { get; private set; }

    public List<string> Problems { get; } = new();

    public static SongBook Load(string contentRoot)
    {
        var book = new SongBook();
        DesignerFile.Read(contentRoot, File, book.Problems, book.ReadAll);
        return book;
    }

    void ReadAll(Fields root)
    {
        root.Only("chapters", "bonus");
        var chapters = root.Array("chapters").ToList();
        if (chapters.Count != SoundPaths.ChapterCount)
            Problems.Add($"{File}: 'chapters' lists {chapters.Count} songs, not {SoundPaths.ChapterCount}");
        for (var i = 0; i < Math.Min(chapters.Count, SoundPaths.ChapterCount); i++)
            Chapters[i] = Read(chapters[i], $"chapter {i + 1}");
        Bonus = root.Has("bonus") ? Read(root.Entry.GetProperty("bonus"), "bonus") : null;
        if (!root.Has("bonus")) Problems.Add($"{File}: 'bonus' is missing");
    }

    SongRecipe? Read(JsonElement entry, string which)
    {
        try { return Parse(new Fields(entry)); }
        catch (FormatException e)
        {
            Problems.Add($"{File} {which}: {e.Message}");
            return null;
        }
    }

    static readonly string[] SongFields =
    [
        "name", "about", "seed", "bpm", "beatsPerBar", "bars", "key", "scale", "chords", "harmony", "comping", "lead", "answer",
        "bass", "bassLine", "sustain", "beat", "roomSize", "roomWet", "sevenths", "swing", "rests",
    ];

    public static SongRecipe Parse(Fields f)
    {
        f.Only(SongFields);
        var scaleName = f.String("scale");
        if (!Scales.ByName.TryGetValue(scaleName, out var scale))
            throw new FormatException($"'scale' is \"{scaleName}\", not one of {string.Join(", ", Scales.ByName.Keys)}");
        var beatsPerBar = f.Int("beatsPerBar", 2, 8);
        var beat = f.Strings("beat");
        foreach (var line in beat)
        {
            // The composer spreads a line over the bar: every step needs a drum letter or a rest.
            var wrong = line.FirstOrDefault(ch => ch != '.' && !Enum.IsDefined((Drum)ch));
            if (line.Length == 0 || wrong != default)
                throw new FormatException($"beat line \"{line}\" holds '{wrong}', not a drum letter or '.'");
        }
        return new SongRecipe(
            f.String("name"), f.Int("seed", int.MinValue, int.MaxValue), f.Float("bpm", 20, 300), beatsPerBar, f.Int("bars", 1, 64),
            f.Int("key", 0, 127), scale, NonEmpty(f.Ints("chords", -14, 14), "chords"),
            f.Enum<Instrument>("harmony"), f.Enum<Comping>("comping"), f.Enum<Instrument>("lead"), f.Enum<Instrument>("answer"),
            f.Enum<Instrument>("bass"), f.Enum<BassLine>("bassLine"),
            beat, f.Float("roomSize", 0, 1), f.Float("roomWet", 0, 1))
        {
            Sustain = f.Enum<Instrument>("sustain", null),
            Sevenths = f.Bool("sevenths", false),
            Swing = f.Float("swing", 0, 1, 0),
            Rests = f.Float("rests", 0, 1, 0.1f),
        };
    }

    static int[] NonEmpty(int[] values, string name) =>
        values.Length > 0 ? values : throw new FormatException($"'{name}' is empty");
}
