/*
 * Checks the clips that SoundLibrary makes: their peaks and loudness, the joins of loops, their
 * names and paths, and how making them is reported. The tests share one static library, and
 * libraries created without a path list share its clips, so a clip is not made again for each
 * test. A library given its own list of paths makes its clips afresh, which the cold load and
 * worker thread tests rely on. The pinned hashes tie the result down to the last bit.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Nooks.Engine;
using Nooks.Game.Content.Scenes;
using Nooks.Game.Content.Sound;

namespace Nooks.Tests.Content;

public class SoundTests
{
    static readonly SoundLibrary Library = new();

    public static TheoryData<string> AllClips => new(SoundLibrary.Paths);

    /// <summary>
    /// The clock ticking is an effect by its path but is tested here with the music and room
    /// sounds, as it must loop too.
    /// </summary>
    public static TheoryData<string> Loops =>
        new(SoundPaths.ChapterMusic.Concat(SoundPaths.ChapterAmbient)
            .Append(SoundPaths.BonusMusic).Append(SoundPaths.BathroomAmbient)
            .Append(SoundPaths.Effect(SoundNames.ClockTicking)));

    [Theory]
    [MemberData(nameof(AllClips))]
    public void EveryClipSitsAtItsLevelWithoutClipping(string path)
    {
        var clip = Library.Clip(path);
        Assert.True(clip.Length > 0.1f, $"{path} is only {clip.Length} s long");
        Assert.All(clip.Samples, s => Assert.True(float.IsFinite(s) && Math.Abs(s) <= 1, $"{path} has a sample at {s}"));

        // The path decides the rule. An effect must peak between -4.5 and -1.5 dBFS, about 0.60 to
        // 0.84 of full scale; music and room sounds have only a ceiling, with 0.01 dB allowed for
        // rounding.
        var db = Signal.Decibels(Signal.Peak(clip.Samples));
        if (path.StartsWith("Sounds/", StringComparison.Ordinal)) Assert.InRange(db, -4.5f, -1.5f);
        else Assert.True(db <= SoundLibrary.LoopCeiling + 0.01f, $"{path} peaks at {db:0.0} dBFS");
    }

    /// <summary>Loudness as the clip plays: its RMS level and its source's volume.</summary>
    static float Played(string path, string source) =>
        Signal.RmsDecibels(Library.Clip(path).Samples) + Signal.Decibels(AudioManagerBuilder.VolumeOf(source));

    [Fact]
    public void MusicPlaysAboutNineDecibelsUnderTheEffectsAndRoomSoundALittleUnderTheMusic()
    {
        // Takes the median effect as the reference, so one very loud or quiet effect hardly moves
        // it: with 17 sorted levels, index 8 is the ninth.
        var effects = SoundNames.Effects.Select(n => Played(SoundPaths.Effect(n), n)).Order().ToArray();
        var effectLevel = effects[effects.Length / 2];
        var music = SoundPaths.ChapterMusic.Append(SoundPaths.BonusMusic).ToDictionary(p => p, p => Played(p, "Background_Music"));
        var rooms = SoundPaths.ChapterAmbient.Append(SoundPaths.BathroomAmbient).ToDictionary(p => p, p => Played(p, "Background_Ambient"));

        // With the effects at -20 dB, each music clip must play between -30 and -28 dB.
        foreach (var (path, level) in music)
            Assert.True(effectLevel - level is >= 8 and <= 10, $"{path} plays at {level:0.0} dB RMS, the effects at {effectLevel:0.0}");
        // Room sounds are held against the average of all the music, not against the music of
        // their own chapter, and must lie 1 to 5 dB below it.
        var musicLevel = music.Values.Average();
        foreach (var (path, level) in rooms)
            Assert.True(musicLevel - level is >= 1 and <= 5, $"{path} plays at {level:0.0} dB RMS, the music at {musicLevel:0.0}");
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void LoopsJoinThemselvesWithoutAClick(string path)
    {
        var samples = Library.Clip(path).Samples;
        var rate = Library.Clip(path).SampleRate;
        var n = samples.Length;
        // Holds the size of each step from one sample to the next. The step from the last sample
        // back to the first is not among them and is measured apart as the seam.
        var steps = new float[n - 1];
        for (var i = 0; i < n - 1; i++) steps[i] = Math.Abs(samples[i + 1] - samples[i]);
        var sorted = steps.Order().ToArray();
        // The step that 99.9% of the clip's steps do not exceed, so a few sharp attacks do not set
        // the measure. The floor of 0.001 keeps the limit from shrinking to nothing in a very
        // quiet clip.
        var usual = Math.Max(sorted[(int)(sorted.Length * 0.999)], 1e-3f);

        // A click is a step at the join far out of the steps around it, or near it far out of the clip's own.
        var edge = rate / 200;
        // The largest step within 5 ms of either end, which is 110 steps on each side at 22050 Hz
        // and 220 at 44100 Hz.
        var nearSeam = steps.Take(edge).Concat(steps.Skip(n - 1 - edge)).Max();
        var seam = Math.Abs(samples[0] - samples[n - 1]);
        // The seam may be twice the largest step near it plus 0.001: with 0.01 near the join, up
        // to 0.021 passes.
        Assert.True(seam <= 2 * nearSeam + 1e-3f, $"{path} jumps by {seam:0.0000} where it loops (steps near the join up to {nearSeam:0.0000})");
        // Needed beside the seam check, because a rough start or end would raise the limit there
        // and hide a click.
        Assert.True(nearSeam <= 2 * usual, $"{path} steps by {nearSeam:0.0000} near its start or end (usual steps up to {usual:0.0000})");
    }

    [Fact]
    public void MusicLoopsLastAtLeastThirtySeconds()
    {
        foreach (var path in SoundPaths.ChapterMusic.Append(SoundPaths.BonusMusic))
            Assert.True(Library.Clip(path).Length >= 30, $"{path} loops after {Library.Clip(path).Length:0.0} s");
    }

    [Fact]
    public void EffectsAreNamedAsTheSoundPlayersSources()
    {
        // Spelled out rather than taken from SoundNames, so that a rename there fails here. The
        // comparison covers the order as well as the names.
        string[] sources =
        [
            "SFX_Click_Object", "SFX_Win", "SFX_Win_Bonus", "SFX_Error", "SFX_ProgressBar", "SFX_StarsWin",
            "SFX_CoinAppear", "SFX_CollectCoin", "SFX_LevelCompleted", "SFX_ClockTicking", "SFX_GameOver",
            "SFX_GameOver2", "SFX_LoupeAppear", "SFX_LoupeAppear2", "SFX_Hint", "SFX_BonuslevelFail", "SFX_BonusApplause",
        ];
        Assert.Equal(sources, SoundNames.Effects);
        foreach (var name in sources) Assert.Equal(name, Library.Effect(name).Name);
    }

    [Fact]
    public void RegisterPutsEveryClipUnderItsPath()
    {
        var resources = new ResourceStore(new DebugLog());
        Library.Register(resources);

        // These literal paths hold the naming fixed, while the loop over SoundLibrary.Paths checks
        // that the store returns the library's own clip objects and not copies.
        string[] expected =
        [
            "Music/Chapter 1", "Music/Chapter 6", "Music/Chapter 7", "Ambient/Chapter 1", "Ambient/Chapter 7",
            "Music/Bonus", "Ambient/Bathroom", "Sounds/SFX_Click_Object", "Sounds/SFX_BonusApplause",
        ];
        foreach (var path in expected) Assert.NotNull(resources.Load<AudioClip>(path));
        foreach (var path in SoundLibrary.Paths) Assert.Same(Library.Clip(path), resources.Load<AudioClip>(path));
        Assert.Empty(resources.Missing);
    }

    [Fact]
    public void AColdLoadReportsRisingProgressAndMakesTheSameSamples()
    {
        string[] paths = [SoundPaths.Effect(SoundNames.Win), SoundPaths.Music(4), SoundPaths.Ambient(3)];
        // Its own path list keeps this library from finding the clips that the shared one has
        // already made.
        var cold = new SoundLibrary(paths);
        var fractions = cold.Prepare().ToList();

        // Three paths must give more than six reports, so at least one clip reports more than
        // twice.
        Assert.True(fractions.Count > 2 * paths.Length, "long clips are made in several steps");
        Assert.Equal(fractions.Order(), fractions);
        Assert.Equal(1f, fractions[^1]);
        // The samples are compared exactly, with no tolerance, so making a clip twice must give
        // the same values.
        foreach (var path in paths) Assert.Equal(Library.Clip(path).Samples, cold.Clip(path).Samples);
    }

    [Fact]
    public void ASecondLoadFindsEverythingMade()
    {
        // Makes sure the shared clips exist first, so the test does not depend on which tests ran
        // before it.
        foreach (var _ in Library.Prepare()) { }
        var clip = Library.Clip(SoundPaths.Music(1));

        // With nothing left to make, the only report is the final 1, and the new library hands out
        // the same clip object.
        Assert.Equal([1f], new SoundLibrary().Prepare());
        Assert.Same(clip, new SoundLibrary().Clip(SoundPaths.Music(1)));
    }

    // The sample data of every clip as the recipes make it. A change of a recipe or of the
    // synthesis shows here first: check by ear, then pin the new values.
    public static TheoryData<string, int, string> Pinned => new()
    {
        { "Sounds/SFX_Click_Object", 44100, "c4ebce3590295a02" },
        { "Sounds/SFX_Win", 44100, "14fa24daddb4a43c" },
        { "Sounds/SFX_Win_Bonus", 44100, "a2827519720e7811" },
        { "Sounds/SFX_Error", 44100, "f41390877c389ffb" },
        { "Sounds/SFX_ProgressBar", 44100, "24fabb53be7071bb" },
        { "Sounds/SFX_StarsWin", 44100, "18a832469d267fa3" },
        { "Sounds/SFX_CoinAppear", 44100, "cc5983a2dded9666" },
        { "Sounds/SFX_CollectCoin", 44100, "b17ce970a8c6b42e" },
        { "Sounds/SFX_LevelCompleted", 44100, "308ba949bff6434a" },
        { "Sounds/SFX_ClockTicking", 44100, "912883faafd51c7f" },
        { "Sounds/SFX_GameOver", 44100, "9e6a6885146d95cd" },
        { "Sounds/SFX_GameOver2", 44100, "7de83492ead10a79" },
        { "Sounds/SFX_LoupeAppear", 44100, "f360bdbc6f9deddd" },
        { "Sounds/SFX_LoupeAppear2", 44100, "c566857f49aa4db7" },
        { "Sounds/SFX_Hint", 44100, "6b7714f8db43bc16" },
        { "Sounds/SFX_BonuslevelFail", 44100, "7bad42e28eb1504c" },
        { "Sounds/SFX_BonusApplause", 44100, "d47b840413cba017" },
        { "Music/Chapter 1", 22050, "6b78ebdd80dd5610" },
        { "Ambient/Chapter 1", 22050, "84705eb87d9e1d0b" },
        { "Music/Chapter 2", 22050, "3fe5eb1db764623a" },
        { "Ambient/Chapter 2", 22050, "96f3cbbd0690756f" },
        { "Music/Chapter 3", 22050, "429fa1191a8e1abb" },
        { "Ambient/Chapter 3", 22050, "c2045f1cf2c6ff1a" },
        { "Music/Chapter 4", 22050, "e9abfcfdf73edc26" },
        { "Ambient/Chapter 4", 22050, "0f2bafdbfeaebdd6" },
        { "Music/Chapter 5", 22050, "98491a7bab5da082" },
        { "Ambient/Chapter 5", 22050, "1a750a620fd6652d" },
        { "Music/Chapter 6", 22050, "55ca8d2fd95eaac0" },
        { "Ambient/Chapter 6", 22050, "7949ba8b3837c417" },
        { "Music/Chapter 7", 22050, "f7476abf9880c57d" },
        { "Ambient/Chapter 7", 22050, "cff179410115a706" },
        { "Music/Bonus", 22050, "ec015a23b2c3b355" },
        { "Ambient/Bathroom", 22050, "0bad8023792f4e00" },
    };

    [Fact]
    public void ClipsMadeOnWorkerThreadsAreThePinnedOnesSampleForSample()
    {
        var fresh = new SoundLibrary(SoundLibrary.Paths);
        // Starts the making before Prepare is drawn, so the clips come from worker threads; the
        // order in which those finish must change neither the rising progress nor the samples.
        fresh.StartMaking();
        var fractions = fresh.Prepare().ToList();

        Assert.Equal(1f, fractions[^1]);
        Assert.Equal(fractions.Order(), fractions);
        var made = Pinned.Select(row => (string)row[0]).ToList();
        // The pinned paths must match the library's exactly, so a new clip without a pinned row
        // fails here before hashes are compared.
        Assert.Equal(SoundLibrary.Paths.Order(), made.Order());
        foreach (var row in Pinned)
        {
            var (path, rate, hash) = ((string)row[0], (int)row[1], (string)row[2]);
            var clip = fresh.Clip(path);
            Assert.Equal(rate, clip.SampleRate);
            // Hashes the raw bytes of the samples with SHA-256 and keeps the first 16 hex digits,
            // which are 8 bytes, in lower case like the pinned text. A change in a single bit of
            // one sample gives another hash.
            var actual = Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(clip.Samples.AsSpan()))).ToLowerInvariant()[..16];
            Assert.True(hash == actual, $"{path} is not the clip it was: its samples hash to {actual}, pinned {hash}");
        }
    }
}
