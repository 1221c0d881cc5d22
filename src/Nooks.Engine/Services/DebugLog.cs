namespace Nooks.Engine;

/// <summary>The debug log: free text lines, kept in memory for tests and sent to sinks (stderr, a file).</summary>
public sealed class DebugLog
{
    readonly List<string> _lines = new();
    readonly List<Action<string>> _sinks = new();

    public IReadOnlyList<string> Lines => _lines;
    public int Limit { get; set; } = 20_000;

    public void AddSink(Action<string> sink) => _sinks.Add(sink);

    public void Write(string text)
    {
        if (_lines.Count >= Limit) _lines.RemoveRange(0, Limit / 2);
        _lines.Add(text);
        foreach (var sink in _sinks)
        {
            try { sink(text); }
            catch { /* a broken sink must never take the game down */ }
        }
    }

    public bool Contains(string text) => _lines.Contains(text);
}
