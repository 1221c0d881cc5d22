namespace Nooks.Engine;

/// <summary>
/// The engine's persistence and reporting wired to a data directory: the log goes to nooks.log
/// (and stderr when asked), preferences to prefs.json, analytics and publisher calls to events.jsonl.
/// </summary>
public sealed class DataFileServices : IDisposable
{
    readonly DataFolderLock _lock;

    DataFileServices(DataDirectory directory, DebugLog log, bool echoToStderr)
    {
        Directory = directory;
        // Before any file is touched: a second game on the same folder must change nothing there.
        _lock = DataFolderLock.Take(directory);
        LogFile = new LogFile(directory.LogPath);
        LogFile.Attach(log);
        if (echoToStderr) log.AddSink(StandardError.WriteLine);
        if (_lock.Problem != null) log.Write($"Cannot lock the data folder {directory.Path} ({_lock.Problem}); running without the lock");
        // The store may log a recovery while loading, so the log sinks come first.
        Prefs = new PreferenceStore(directory.PrefsPath, log);
        Events = new EventsFile(directory.EventsPath, log);
        Analytics = new FileAnalytics(Events);
        Publisher = new FilePublisher(Events);
    }

    public DataDirectory Directory { get; }
    public LogFile LogFile { get; }
    public PreferenceStore Prefs { get; }
    public EventsFile Events { get; }
    public FileAnalytics Analytics { get; }
    public FilePublisher Publisher { get; }

    /// <exception cref="DataFolderInUseException">Another game runs on this folder.</exception>
    public static DataFileServices Open(DataDirectory directory, DebugLog log, bool echoToStderr = false) =>
        new(directory, log, echoToStderr);

    public void Dispose()
    {
        Events.Dispose();
        LogFile.Dispose();
        _lock.Dispose();
    }
}
