namespace Nooks.Engine;

/// <summary>
/// One game per data folder: an exclusive OS lock on nooks.lock, held for the whole run. The
/// operating system drops it when the process ends, so a crash or a kill never leaves it stuck.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    readonly FileStream _stream;

    DataFolderLock(FileStream stream) => _stream = stream;

    /// <exception cref="DataFolderInUseException">Another run holds the folder.</exception>
    /// <exception cref="IOException">The lock file cannot be made at all.</exception>
    public static DataFolderLock Take(DataDirectory directory)
    {
        try
        {
            return new DataFolderLock(new FileStream(directory.LockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (File.Exists(directory.LockPath))
        {
            throw new DataFolderInUseException(directory, e);
        }
        catch (UnauthorizedAccessException e)
        {
            throw new IOException($"Cannot lock the data folder {directory.Path}: {e.Message}", e);
        }
    }

    public void Dispose() => _stream.Dispose();
}

public sealed class DataFolderInUseException(DataDirectory directory, Exception inner)
    : IOException($"Nooks is already running with the data folder {directory.Path}", inner);
