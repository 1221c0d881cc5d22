namespace Nooks.Desktop.Ui;

/// <summary>Takes what a worker made ahead of time, or, when waiting for it took too long, frees it once it is done.</summary>
static class WorkerHandOver
{
    /// <returns>
    /// The worker's result when it was ready within <paramref name="wait"/>; otherwise null (the
    /// caller makes its own), and <paramref name="release"/> frees what the worker makes late, which
    /// nobody will take any more. A worker that failed gives null.
    /// </returns>
    public static T? TakeOrRelease<T>(Task<T?> work, TimeSpan wait, Action<T> release) where T : class
    {
        try
        {
            if (work.Wait(wait)) return work.Result;
        }
        catch (AggregateException) { return null; }
        work.ContinueWith(static (done, state) =>
        {
            if (done.Status == TaskStatus.RanToCompletion && done.Result is { } late) ((Action<T>)state!)(late);
        }, release, CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        return null;
    }
}
