using Nooks.Desktop.Ui;

namespace Nooks.Tests.Desktop;

public class WorkerHandOverTests
{
    sealed class Made;

    // What a worker makes for the window (a font atlas in native memory) is either taken or freed:
    // one that comes after the window gave up waiting was leaked.
    [Fact]
    public async Task AResultInTimeIsTakenOneTooLateIsFreedWhenItComesAndAFailureGivesNothing()
    {
        var freed = new List<Made>();
        var ready = new Made();
        Assert.Same(ready, WorkerHandOver.TakeOrRelease(Task.FromResult<Made?>(ready), TimeSpan.Zero, freed.Add));

        var slow = new TaskCompletionSource<Made?>(TaskCreationOptions.RunContinuationsAsynchronously);
        var late = new Made();
        var released = new TaskCompletionSource<Made>(TaskCreationOptions.RunContinuationsAsynchronously);
        Assert.Null(WorkerHandOver.TakeOrRelease(slow.Task, TimeSpan.FromMilliseconds(10), m => released.SetResult(m)));
        slow.SetResult(late);
        Assert.Same(late, await released.Task.WaitAsync(TimeSpan.FromSeconds(10)));

        var failed = Task.FromException<Made?>(new IOException("unreadable font"));
        Assert.Null(WorkerHandOver.TakeOrRelease(failed, TimeSpan.FromSeconds(1), freed.Add));
        Assert.Empty(freed);
    }
}
