using System.Diagnostics;

namespace Nooks.Bench;

/// <summary>Runs a frame many times after a warm-up and reports allocations and times per frame.</summary>
static class FrameTimer
{
    public sealed record Result(int Frames, double BytesPerFrame, double MeanMs, double MedianMs, double P99Ms);

    public static Result Measure(Action frame, int warmUp = 300, int frames = 1000)
    {
        // Long enough in time too for the JIT to swap in its optimised code.
        var warming = Stopwatch.StartNew();
        for (var i = 0; i < warmUp || warming.Elapsed < TimeSpan.FromSeconds(2); i++) frame();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        var times = new double[frames];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Array.Sort(times);
        return new Result(frames, (double)allocated / frames, times.Average(), times[frames / 2], times[(int)(frames * 0.99)]);
    }
}
