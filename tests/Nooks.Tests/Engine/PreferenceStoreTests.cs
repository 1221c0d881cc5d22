/*
 * Exercises a store of integer preferences kept as JSON on disk, using real files in a temporary
 * directory. The tests put prefs.json, its .bak copy or its .tmp file into some state, open a
 * store over that path, and then compare the values, the files left behind and the log lines.
 * Loading and its logging happen in the constructor, so the files must be in place before Open is
 * called. A second Open is how a test sees what is on disk rather than in memory. xUnit creates a
 * new instance for each test case, so cases do not share the directory or the log.
 */
using System.Text.Json;
using CsCheck;
using Nooks.Engine;

namespace Nooks.Tests.Engine;

public class PreferenceStoreTests : IDisposable
{
    readonly TempDirectory _dir = new();
    readonly DebugLog _log = new();

    string MainPath => _dir.File("prefs.json");

    /// <summary>
    /// Every store opened here writes to the same log, so a single log line asserted after several
    /// calls also proves that the later stores logged nothing.
    /// </summary>
    PreferenceStore Open() => new(MainPath, _log);

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// Matches set-aside main files only; a damaged backup is named prefs.json.bak.damaged-* and
    /// has to be looked up separately.
    /// </summary>
    string[] DamagedCopies() => Directory.GetFiles(_dir.Path, "prefs.json.damaged-*");

    [Fact]
    public void ValuesSurviveOnlyASaveAndComeBackInANewStore()
    {
        var store = Open();
        Assert.Equal(0, store.GetInt("Level"));
        Assert.False(store.HasKey("Level"));

        store.SetInt("Level", 13);
        store.SetInt("Coins", -5);
        store.SetInt("Big", int.MaxValue);
        Assert.True(store.HasKey("Level"));
        Assert.False(Open().HasKey("Level"));

        store.Save();
        var reloaded = Open();
        Assert.Equal(13, reloaded.GetInt("Level"));
        Assert.Equal(-5, reloaded.GetInt("Coins"));
        Assert.Equal(int.MaxValue, reloaded.GetInt("Big"));
        // Keys are case sensitive: only "Level" was stored, so "level" gives the default 0.
        Assert.Equal(0, reloaded.GetInt("level"));

        reloaded.DeleteKey("Coins");
        reloaded.Save();
        Assert.False(Open().HasKey("Coins"));

        using var doc = JsonDocument.Parse(File.ReadAllText(MainPath));
        Assert.Equal(13, doc.RootElement.GetProperty("Level").GetInt32());
        // Each save leaves the previous file content in .bak, so Coins is gone from the main file
        // but still -5 in the backup.
        Assert.Equal(-5, PreferenceStoreFromBackup().GetInt("Coins"));
        Assert.Empty(_log.Lines);
        Assert.False(File.Exists(MainPath + ".tmp"));
    }

    /// <summary>
    /// Copies the backup to a name of its own so that it is loaded as a main file, which proves it
    /// is complete without going through the fallback. File.Copy throws if no .bak exists, so a
    /// save must have produced one first.
    /// </summary>
    PreferenceStore PreferenceStoreFromBackup()
    {
        var copy = _dir.File("from-backup.json");
        File.Copy(MainPath + ".bak", copy, overwrite: true);
        return new PreferenceStore(copy, _log);
    }

    /// <summary>
    /// The cases are a cut-off object, an empty file, binary junk, a root that is not an object,
    /// text after the object and a trailing comma. Two of them hold a readable Level of 5, so
    /// expecting 4 shows that nothing is salvaged from a file that is not valid as a whole.
    /// </summary>
    [Theory]
    [InlineData("{\"Level\": 5, \"Coi")]
    [InlineData("")]
    [InlineData("\u0001\u0002junk\u00ff")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"Level\": 5} {}")]
    [InlineData("{\"Level\": 5, }")]
    public void DamagedFileIsKeptAsideAndTheLastGoodCopyLoads(string damage)
    {
        // Two saves are needed: the second leaves 5 in the main file and 4 in the backup, so a 4
        // after loading can only have come from the backup.
        var store = Open();
        store.SetInt("Level", 4);
        store.Save();
        store.SetInt("Level", 5);
        store.Save();
        File.WriteAllText(MainPath, damage);

        var recovered = Open();

        Assert.Equal(4, recovered.GetInt("Level"));
        var aside = Assert.Single(DamagedCopies());
        Assert.Equal(damage, File.ReadAllText(aside));
        // Recovery moves the damaged file away and writes no replacement; the main file reappears
        // only with the next save.
        Assert.False(File.Exists(MainPath));
        var line = Assert.Single(_log.Lines);
        Assert.Contains("damaged", line);
        Assert.Contains("last good copy", line);

        // The next save writes a clean file that loads without complaint.
        recovered.Save();
        Assert.Equal(4, Open().GetInt("Level"));
        Assert.Single(_log.Lines);
    }

    /// <summary>
    /// A null in the second column means the key must be dropped. What counts is the value, not the
    /// spelling: 12.0 and 1e2 are whole and kept, and so is a whole number in quotes, while
    /// 1099511627776 is whole but does not fit 32 bits.
    /// </summary>
    [Theory]
    [InlineData("1099511627776", null)]
    [InlineData("12.5", null)]
    [InlineData("null", null)]
    [InlineData("true", null)]
    [InlineData("{\"x\": [1, {\"y\": 2}]}", null)]
    [InlineData("[77]", null)]
    [InlineData("\"many\"", null)]
    [InlineData("\"\"", null)]
    [InlineData("\"12\"", 12)]
    [InlineData("\"-3\"", -3)]
    [InlineData("12.0", 12)]
    [InlineData("1e2", 100)]
    [InlineData("-2147483648", int.MinValue)]
    public void OneBadValueIsDroppedAloneAndEveryGoodKeyIsKept(string coins, int? kept)
    {
        // With two dollar signs only {{coins}} is filled in, and the single braces stay literal
        // JSON.
        var original = $$"""{"Level": 12, "Coins": {{coins}}, "Music": "1"}""";
        File.WriteAllText(MainPath, original);

        var store = Open();

        Assert.Equal(12, store.GetInt("Level"));
        Assert.Equal(1, store.GetInt("Music"));
        // GetInt returns 0 for a missing key, so HasKey is asked first to tell a dropped value
        // from a stored number.
        Assert.Equal(kept, store.HasKey("Coins") ? store.GetInt("Coins") : null);
        // What was wrong is logged by key, the original kept aside, and the good keys are on disk already.
        if (kept == null)
        {
            Assert.Contains(_log.Lines, l => l.Contains("\"Coins\" is not a whole 32-bit number") && l.EndsWith("dropped"));
            Assert.Equal(original, File.ReadAllText(Assert.Single(DamagedCopies())));
            Assert.Equal(12, Open().GetInt("Level"));
        }
        else Assert.Empty(_log.Lines);
    }

    [Fact]
    public void AFileThatCannotBeReadIsLeftInPlaceAndNeverSavedOver()
    {
        File.WriteAllText(MainPath, """{"Level": 12, "Coins": 77}""");
        var store = default(PreferenceStore);
        // Another program holding the file: it is there, but reading it fails.
        using (new FileStream(MainPath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            store = Open();
            store.SetInt("Level", 1);
            store.Save();
        }

        // A failed read is not treated as damage: nothing is set aside, and the save made under
        // the lock leaves neither a temp file nor a backup.
        Assert.Empty(DamagedCopies());
        Assert.False(File.Exists(MainPath + ".tmp") || File.Exists(MainPath + ".bak"));
        Assert.Equal(0, store.GetInt("Coins"));
        Assert.StartsWith("prefs.json cannot be read", store.CannotSaveReason);
        Assert.Contains("cannot be read", Assert.Single(_log.Lines));
        // With the handle closed, a new store reads both original values and has no reason against
        // saving, so the block belongs to the store that failed to read, and its Level of 1 never
        // reached the disk.
        var later = Open();
        Assert.Equal((12, 77, null), (later.GetInt("Level"), later.GetInt("Coins"), later.CannotSaveReason));
    }

    [Fact]
    public void RandomPreferenceFilesKeepEveryGoodKey()
    {
        // Each generator pairs the JSON text to write with the value that loading must give, null
        // standing for a dropped entry.
        var good = Gen.Int.Select(i => (Json: i.ToString(System.Globalization.CultureInfo.InvariantCulture), Value: (int?)i));
        var quoted = Gen.Int.Select(i => (Json: $"\"{i}\"", Value: (int?)i));
        var bad = Gen.OneOf<string>("1.5", "1e40", "-2147483649", "4294967296", "null", "true", "false", "[]", "[1]", "{}",
                "{\"a\":{\"b\":[1,2]}}", "\"x\"", "\"\"", "\"1.5\"")
            .Select(j => (Json: j, Value: (int?)null));
        // Keys may be a single character, so one file can contain the same key more than once.
        var entry = Gen.Select(Gen.String[Gen.Char.AlphaNumeric, 1, 8], Gen.OneOf(good, quoted, bad));
        var file = entry.Array[0, 12];

        Check.Sample(file, entries =>
        {
            // CsCheck may run samples on several threads, so each sample has its own directory and
            // logs instead of the fields of the class.
            using var dir = new TempDirectory();
            var path = dir.File("prefs.json");
            File.WriteAllText(path, "{" + string.Join(",", entries.Select(e => $"\"{e.Item1}\": {e.Item2.Json}")) + "}");
            // The last entry of a key is the one that counts, as in any JSON reader.
            var expected = entries.GroupBy(e => e.Item1).Select(g => g.Last()).Where(e => e.Item2.Value != null)
                .ToDictionary(e => e.Item1, e => e.Item2.Value!.Value);

            var store = new PreferenceStore(path, new DebugLog());

            // A bad last entry also hides an earlier good one: for {"a": 1, "a": null} no "a" is
            // expected at all.
            Assert.Equal(expected.OrderBy(p => p.Key, StringComparer.Ordinal), store.Values.OrderBy(p => p.Key, StringComparer.Ordinal));
            Assert.Equal(expected.Count, new PreferenceStore(path, new DebugLog()).Values.Count);
        }, iter: 200);
    }

    [Fact]
    public void DamagedFileWithoutBackupStartsFromDefaults()
    {
        File.WriteAllText(MainPath, "{\"Level\": 9");
        File.WriteAllText(MainPath + ".bak", "nonsense");

        var store = Open();

        Assert.Empty(store.Values);
        Assert.Single(DamagedCopies());
        // The unusable backup is set aside under its own name too, yet both failures together give
        // one log line.
        Assert.Single(Directory.GetFiles(_dir.Path, "prefs.json.bak.damaged-*"));
        Assert.Contains("starting from defaults", Assert.Single(_log.Lines));
    }

    [Fact]
    public void LostMainFileFallsBackToTheBackup()
    {
        var store = Open();
        store.SetInt("Level", 2);
        store.Save();
        store.SetInt("Level", 3);
        store.Save();
        File.Delete(MainPath);

        // The value 3 was only in the deleted file; the backup holds the state before the last
        // save, which is 2.
        Assert.Equal(2, Open().GetInt("Level"));
        Assert.Contains("is missing; starting from the last good copy", Assert.Single(_log.Lines));
    }

    [Fact]
    public void CrashBetweenTempWriteAndRenameKeepsTheOldState()
    {
        var store = Open();
        store.SetInt("Level", 7);
        store.Save();
        // What a crash mid-save leaves: a partial temp file next to the intact old file.
        File.WriteAllText(MainPath + ".tmp", "{\"Level\": 8, \"Co");

        // The main file is intact, so the leftover temp file is neither read nor reported, and the
        // next save replaces it.
        var reloaded = Open();
        Assert.Equal(7, reloaded.GetInt("Level"));
        Assert.Empty(_log.Lines);

        reloaded.SetInt("Level", 8);
        reloaded.Save();
        Assert.Equal(8, Open().GetInt("Level"));
        Assert.False(File.Exists(MainPath + ".tmp"));
    }

    [Fact]
    public void SaveThatCannotWriteIsLoggedOnceAndTheGameKeepsItsValues()
    {
        var store = Open();
        store.SetInt("Coins", 20);
        store.Save();
        // A directory where the temp file should go fails the write even for root.
        Directory.CreateDirectory(MainPath + ".tmp");

        store.SetInt("Coins", 30);
        store.Save();
        store.Save();

        Assert.Equal(30, store.GetInt("Coins"));
        // Failed saves count as well: one that worked and two that did not make three.
        Assert.Equal(3, store.SaveCount);
        Assert.Contains("not saved", Assert.Single(_log.Lines));
        Assert.Equal(20, Open().GetInt("Coins"));

        // A failed write does not block the store for good: once the obstacle is gone, the same
        // store saves the 30 it kept in memory.
        Directory.Delete(MainPath + ".tmp");
        store.Save();
        Assert.Equal(30, Open().GetInt("Coins"));
    }
}
