namespace Nooks.Engine;

/// <summary>
/// A file that lines are appended to and flushed at once. A failure to open or write is reported
/// once and swallowed: losing a report line must never take the game down.
/// </summary>
internal sealed class AppendOnlyFile(string path, Action<string> reportFailure) : IDisposable
{
    FileStream? _stream;
    bool _reported;

    public string Path { get; } = path;

    public bool Append(ReadOnlySpan<byte> bytes)
    {
        try
        {
            _stream ??= new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            _stream.Write(bytes);
            _stream.Flush();
            return true;
        }
        catch (Exception e)
        {
            Close();
            if (!_reported)
            {
                _reported = true;
                try { reportFailure($"Cannot write {Path}: {e.Message}"); }
                catch { /* the reporter is best effort too */ }
            }
            return false;
        }
    }

    void Close()
    {
        try { _stream?.Dispose(); }
        catch { /* already failing; nothing more to lose */ }
        _stream = null;
    }

    public void Dispose() => Close();
}
