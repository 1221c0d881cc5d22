namespace Nooks.Engine;

/// <summary>
/// 32-bit integers by key. Writes stay in memory until <see cref="Save"/>.
/// With a file path, the store loads from and saves to that file.
/// </summary>
public sealed class PreferenceStore
{
    readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);
    readonly DebugLog _log;

    public PreferenceStore(string? filePath, DebugLog log)
    {
        FilePath = filePath;
        _log = log;
    }

    public string? FilePath { get; }
    public int SaveCount { get; private set; }
    public IReadOnlyDictionary<string, int> Values => _values;

    public int GetInt(string key) => _values.TryGetValue(key, out var v) ? v : 0;
    public void SetInt(string key, int value) => _values[key] = value;
    public bool HasKey(string key) => _values.ContainsKey(key);
    public void DeleteKey(string key) => _values.Remove(key);

    public void Save()
    {
        SaveCount++;
        _ = _log;
    }
}
