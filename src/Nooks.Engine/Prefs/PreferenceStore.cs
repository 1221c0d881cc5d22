namespace Nooks.Engine;

/// <summary>
/// 32-bit integers by key. Writes stay in memory until <see cref="Save"/>.
/// With a file path, the store loads from that file at construction and each save replaces it
/// atomically, keeping the previous copy as ".bak". A damaged file is moved aside and the store
/// starts from the last good copy or empty; nothing here ever throws into the game.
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
        if (FilePath == null) return;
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
        if (main.Values != null)
        {
            Fill(main.Values);
            return;
        }
        var backup = TryRead(BackupPath!);
        // Missing with no backup beside it is a first run; with a backup, the main copy was lost.
        if (main.Error == null && backup.Error == null && backup.Values == null) return;
        var what = main.Error == null ? "is missing" : $"is damaged ({main.Error}); kept as {MoveAside(path)}";
        string from;
        if (backup.Values != null)
        {
            Fill(backup.Values);
            from = "the last good copy";
        }
        else if (backup.Error != null) from = $"defaults (the backup is damaged too ({backup.Error}); kept as {MoveAside(BackupPath!)})";
        else from = "defaults";
        _log.Write($"Preferences file {path} {what}; starting from {from}");
    }

    /// <summary>Values when the file is good; an error when it is damaged or unreadable; neither when missing.</summary>
    static (Dictionary<string, int>? Values, string? Error) TryRead(string path)
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(path)) return (null, null);
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e)
        {
            return (null, e.Message);
        }
        return PreferencesFile.Parse(bytes, out var values, out var error) ? (values, null) : (null, error);
    }

    void Fill(Dictionary<string, int> values)
    {
        foreach (var (key, value) in values) _values[key] = value;
    }

    // Keeps a damaged file for inspection under a name no later save will reuse.
    string MoveAside(string path)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", System.Globalization.CultureInfo.InvariantCulture);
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
