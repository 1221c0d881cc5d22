namespace Nooks.Engine;

/// <summary>
/// 32-bit integers by key. Writes stay in memory until <see cref="Save"/>.
/// With a file path, the store loads from that file at construction and each save replaces it
/// atomically, keeping the previous copy as ".bak". A damaged file is moved aside and the store
/// starts from the last good copy or empty; a file with a few bad values keeps its good keys.
/// A file that is there but cannot be read is left alone and nothing is saved over it.
/// Nothing here ever throws into the game.
/// </summary>
public sealed class PreferenceStore
{
    readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);
    readonly DebugLog _log;
    bool _saveFailureReported;

    public PreferenceStore(string? filePath, DebugLog log)
    {
        FilePath = filePath;
        _log = log;
        if (filePath != null) Load(filePath);
    }

    public string? FilePath { get; }

    /// <summary>Why saves are off for this run (the file is there but cannot be read), or null.</summary>
    public string? CannotSaveReason { get; private set; }

    /// <summary>
    /// What happened to the saved progress when neither the file nor its last good copy could be
    /// read and the store started from defaults (the player should hear of it), or null.
    /// </summary>
    public string? LostProgress { get; private set; }
    public int SaveCount { get; private set; }
    public IReadOnlyDictionary<string, int> Values => _values;

    public string? BackupPath => FilePath == null ? null : FilePath + ".bak";
    string? TempPath => FilePath == null ? null : FilePath + ".tmp";

    public int GetInt(string key) => _values.TryGetValue(key, out var v) ? v : 0;
    public void SetInt(string key, int value) => _values[key] = value;
    public bool HasKey(string key) => _values.ContainsKey(key);
    public void DeleteKey(string key) => _values.Remove(key);

    /// <summary>Writes the values to the file; a failure is logged once and the values stay in memory.</summary>
    public void Save()
    {
        SaveCount++;
        if (FilePath == null || CannotSaveReason != null) return;
        try
        {
            PreferencesFile.WriteAtomically(FilePath, TempPath!, BackupPath!, _values);
            _saveFailureReported = false;
        }
        catch (Exception e)
        {
            TryDelete(TempPath!);
            if (_saveFailureReported) return;
            _saveFailureReported = true;
            _log.Write($"Preferences not saved to {FilePath}: {e.Message} (kept in memory)");
        }
    }

    void Load(string path)
    {
        var main = TryRead(path);
        if (main.Unreadable != null)
        {
            // Not damage: the player's progress is in there. Run on defaults and keep our hands off it.
            CannotSaveReason = $"{Path.GetFileName(path)} cannot be read: {main.Unreadable}";
            _log.Write($"Preferences file {path} cannot be read ({main.Unreadable}); running on defaults without saving over it");
            return;
        }
        if (main.Values != null)
        {
            Fill(main.Values);
            if (main.Dropped.Count > 0) KeepGoodKeys(path, main.Dropped);
            return;
        }
        var backup = TryRead(BackupPath!);
        // Missing with no backup beside it is a first run; with a backup, the main copy was lost.
        if (main.Damage == null && backup.Damage == null && backup.Unreadable == null && backup.Values == null) return;
        var kept = main.Damage == null ? null : MoveAside(path);
        var what = kept == null ? "is missing" : $"is damaged ({main.Damage}); kept as {kept}";
        string from;
        if (backup.Values != null)
        {
            Fill(backup.Values);
            foreach (var why in backup.Dropped) _log.Write($"Preferences file {BackupPath}: {why}; dropped");
            from = "the last good copy";
        }
        else if (backup.Damage != null) from = $"defaults (the backup is damaged too ({backup.Damage}); kept as {MoveAside(BackupPath!)})";
        else if (backup.Unreadable != null) from = $"defaults (the backup cannot be read: {backup.Unreadable})";
        else from = "defaults";
        _log.Write($"Preferences file {path} {what}; starting from {from}");
        if (backup.Values == null) LostProgress = kept == null ? "the save file is missing" : $"the save file is damaged (kept as {kept})";
    }

    // Each bad value goes alone; the original is kept aside and the good keys are written back at once,
    // so they do not hang on a later save.
    void KeepGoodKeys(string path, List<string> dropped)
    {
        foreach (var why in dropped) _log.Write($"Preferences file {path}: {why}; dropped");
        _log.Write($"Preferences file {path} had {dropped.Count} bad value(s); kept as {MoveAside(path)}; the other keys are kept");
        Save();
    }

    /// <summary>Values (and the keys dropped) when the file is a JSON object; damage when it is not; unreadable when it is there but cannot be read; none when missing.</summary>
    static (Dictionary<string, int>? Values, List<string> Dropped, string? Damage, string? Unreadable) TryRead(string path)
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(path) && !Directory.Exists(path)) return (null, [], null, null);
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e)
        {
            return (null, [], null, Directory.Exists(path) ? "it is a folder, not a file" : Unreadable(e));
        }
        return PreferencesFile.Parse(bytes, out var values, out var dropped, out var error) ? (values, dropped, null, null) : (null, [], error, null);
    }

    // In words a player can act on.
    static string Unreadable(Exception e) => e switch
    {
        UnauthorizedAccessException => "there is no permission to read it",
        IOException io when DataFolderLock.IsHeldElsewhere(io) => "another program is holding it",
        _ => e.Message,
    };

    void Fill(Dictionary<string, int> values)
    {
        foreach (var (key, value) in values) _values[key] = value;
    }

    // Keeps a damaged file for inspection under a name no later save will reuse.
    string MoveAside(string path)
    {
        var stamp = WallClock.UtcNow().ToString("yyyyMMdd'T'HHmmss'Z'", System.Globalization.CultureInfo.InvariantCulture);
        var target = $"{path}.damaged-{stamp}";
        for (var n = 2; File.Exists(target); n++) target = $"{path}.damaged-{stamp}-{n}";
        try
        {
            File.Move(path, target);
            return Path.GetFileName(target);
        }
        catch (Exception e)
        {
            _log.Write($"Damaged preferences file {path} could not be moved aside: {e.Message}");
            return Path.GetFileName(path);
        }
    }

    static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch { /* a stray temp file is overwritten by the next save */ }
    }
}
