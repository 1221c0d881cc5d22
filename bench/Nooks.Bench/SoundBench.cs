using System.Diagnostics;
using Nooks.Engine;
using Nooks.Game.Content.Sound;

namespace Nooks.Bench;

/// <summary>How long the sound synthesis takes at load, and how long its longest step holds a frame.</summary>
public static class SoundBench
{
    public static void Run()
    {
        var library = new SoundLibrary();
        var total = Stopwatch.StartNew();
        var step = Stopwatch.StartNew();
        double longest = 0;
        int steps = 0;
        foreach (var _ in library.Prepare())
        {
            longest = Math.Max(longest, step.Elapsed.TotalMilliseconds);
            steps++;
            step.Restart();
        }
        total.Stop();

        var again = Stopwatch.StartNew();
        foreach (var _ in library.Prepare()) { }
        again.Stop();

        var clips = SoundLibrary.Paths.Select(library.Clip).ToList();
        double audio = clips.Sum(c => c.Length);
        long bytes = clips.Sum(c => (long)c.Samples.Length * sizeof(float));
        Console.WriteLine(
            $"sound: {clips.Count} clips, {audio:0} s of audio ({bytes / 1048576.0:0} MB) synthesised in {total.Elapsed.TotalMilliseconds:0} ms " +
            $"over {steps} steps, longest step {longest:0.0} ms; second prepare {again.Elapsed.TotalMilliseconds:0.00} ms");
    }

    /// <summary>Time of each clip on its own, slowest first.</summary>
    public static void RunPerClip()
    {
        foreach (var path in SoundLibrary.Paths)
        {
            var watch = Stopwatch.StartNew();
            AudioClip clip = SoundLibrary.Synthesise(path);
            Console.WriteLine($"  {path,-24} {clip.Length,6:0.0} s  {watch.Elapsed.TotalMilliseconds,7:0.0} ms");
        }
    }
}
