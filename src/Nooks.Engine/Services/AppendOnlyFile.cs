namespace Nooks.Engine;

/// <summary>
/// A file that lines are appended to and flushed at once. A failure to open or write is reported
/// once and swallowed: losing a report line must never take the game down. A file whose last line
/// was torn (a full disk, a kill mid-write) gets a line break before the first new line, so the
/// fragment stays one unreadable line instead of swallowing the next one.
/// </summary>
internal sealed class AppendOnlyFile(string path, Action<string> reportFailure) : IDisposable
{
    public const long DefaultRotateAtBytes = 4 * 1024 * 1024;

    FileStream? _stream;
    bool _reported;

    public string Path { get; } = path;

    /// <summary>Moves a file grown past the limit to PATH.old (replacing the older one); years of play must not fill a disk.</summary>
    public static void RotateIfLarger(string path, long rotateAtBytes)
    {
        try
        {
            var existing = new FileInfo(path);
            if (existing.Exists && existing.Length > rotateAtBytes) File.Move(path, path + ".old", overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Keep appending to the long file rather than lose what it would hold.
        }
    }

    public bool Append(ReadOnlySpan<byte> bytes)
    {
        try
        {
            _stream ??= Open();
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

    FileStream Open()
    {
        var stream = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        if (stream.Length > 0 && !EndsWithLineBreak()) stream.Write("\n"u8);
        return stream;
    }

    bool EndsWithLineBreak()
    {
        using var read = new FileStream(Path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        if (read.Length == 0) return true;
        read.Seek(-1, SeekOrigin.End);
        return read.ReadByte() == '\n';
    }

    void Close()
    {
        try { _stream?.Dispose(); }
        catch { /* already failing; nothing more to lose */ }
        _stream = null;
    }

    public void Dispose() => Close();
}
