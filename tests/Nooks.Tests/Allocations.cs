namespace Nooks.Tests;

/// <summary>
/// Bytes a piece of steady work allocates on this thread. The runtime does one-off work of its own
/// now and then (tiering a method up, a lazy static), so the work is measured a few times and the
/// least is taken: a steady state that allocates shows up in every round.
/// </summary>
public static class Allocations
{
    public static long Of(Action work, int rounds = 3)
    {
        var least = long.MaxValue;
        for (var i = 0; i < rounds && least != 0; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
