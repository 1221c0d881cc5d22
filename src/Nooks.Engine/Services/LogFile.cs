using System.Text;

namespace Nooks.Engine;

/// <summary>
/// The log file (nooks.log): one line per entry, the UTC time in ISO 8601, a space, then the text.
/// Line breaks inside an entry are written as "\n" so that each entry stays on one line.
/// A log grown past <see cref="DefaultRotateAtBytes"/> is moved to nooks.log.old at start-up,
/// so years of play never fill a disk.
/// </summary>
public sealed class LogFile : IDisposable
{
    readonly AppendOnlyFile _file;
    readonly Func<DateTime> _clock;

    public const long DefaultRotateAtBytes = AppendOnlyFile.DefaultRotateAtBytes;

    public LogFile(string path, Func<DateTime>? clock = null, long rotateAtBytes = DefaultRotateAtBytes)
    {
        _clock = clock ?? WallClock.UtcNow;
        AppendOnlyFile.RotateIfLarger(path, rotateAtBytes);
        // The log cannot report its own failure into itself, so that goes to stderr.
        _file = new AppendOnlyFile(path, StandardError.WriteLine);
    }

    public string Path => _file.Path;

    public void Write(string text)
    {
        var line = IsoTime.Format(_clock())
            + " " + text.Replace("\r\n", "\n").Replace("\n", "\\n") + "\n";
        _file.Append(Encoding.UTF8.GetBytes(line));
    }

    /// <summary>Sends a log's entries here from now on.</summary>
    public void Attach(DebugLog log) => log.AddSink(Write);

    public void Dispose() => _file.Dispose();
}
