/*
 * Signals that DataFolderLock.Take found the lock file held elsewhere; catching IOException
 * catches it too.
 */
namespace Nooks.Engine;

public sealed class DataFolderInUseException(DataDirectory directory, Exception inner)
    : IOException($"Nooks is already running with the data folder {directory.Path}", inner);
