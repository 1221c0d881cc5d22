namespace Nooks.Engine;

/// <summary>
/// One game per data folder: an exclusive OS lock on nooks.lock, held for the whole run. The
/// operating system drops it when the process ends, so a crash or a kill never leaves it stuck.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    readonly FileStream? _stream;

    DataFolderLock(FileStream? stream, string? problem)
    {
        _stream = stream;
        Problem = problem;
    }

    /// <summary>Why the folder could not be locked at all (a read-only folder, say), or null when it is held.</summary>
    public string? Problem { get; }

    /// <exception cref="DataFolderInUseException">Another run holds the folder.</exception>
    public static DataFolderLock Take(DataDirectory directory)
    {
        try
        {
            return new DataFolderLock(new FileStream(directory.LockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), null);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            throw new DataFolderInUseException(directory, e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder we cannot write a lock file in cannot be shared by two games' saves either;
            // the game still runs, as it does when its saves fail.
            return new DataFolderLock(null, e.Message);
        }
    }

    // Held by another program: EWOULDBLOCK on Linux (11) and macOS (35), a sharing or lock violation on Windows.
    internal static bool IsHeldElsewhere(IOException e) => e.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);

    public void Dispose() => _stream?.Dispose();
}
