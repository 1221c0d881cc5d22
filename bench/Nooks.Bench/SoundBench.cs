using System.Diagnostics;
using Nooks.Game.Content.Sound;

namespace Nooks.Bench;

/// <summary>How long the sound synthesis takes at load, how long its steps hold a frame, and the slowest clips.</summary>
public static class SoundBench
{
    public static void Run()
    {
        var library = new SoundLibrary();
        var total = Stopwatch.StartNew();
        var step = Stopwatch.StartNew();
        var steps = new List<double>();
        foreach (var _ in library.Prepare())
        {
            steps.Add(step.Elapsed.TotalMilliseconds);
            step.Restart();
        }
        total.Stop();

        var again = Stopwatch.StartNew();
        foreach (var _ in library.Prepare()) { }
        again.Stop();

        var clips = SoundLibrary.Paths.Select(library.Clip).ToList();
        double audio = clips.Sum(c => c.Length);
        var bytes = clips.Sum(c => (long)c.Samples.Length * sizeof(float));
        steps.Sort();
        Console.WriteLine(
            $"sound: {clips.Count} clips, {audio:0} s of audio ({bytes / 1048576.0:0} MB) synthesised in {total.Elapsed.TotalMilliseconds:0} ms " +
            $"over {steps.Count} steps (median {steps[steps.Count / 2]:0.0} ms, 95% under {steps[(int)(steps.Count * 0.95)]:0.0} ms, longest {steps[^1]:0.0} ms); " +
            $"second prepare {again.Elapsed.TotalMilliseconds:0.00} ms");

        // Made again one by one, now that the code is warm: where the time goes.
        var slowest = SoundLibrary.Paths
            .Select(path =>
            {
                var watch = Stopwatch.StartNew();
                SoundLibrary.Synthesise(path);
                return (path, watch.Elapsed.TotalMilliseconds);
            })
            .OrderByDescending(c => c.TotalMilliseconds)
            .Take(5);
        foreach (var (path, ms) in slowest) Console.WriteLine($"  {path,-24} {ms,6:0.0} ms");
    }
}
