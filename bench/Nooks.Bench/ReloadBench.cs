using System.Diagnostics;
using Nooks.Engine;
using Nooks.Game;
using Nooks.Game.Flow;

namespace Nooks.Bench;

/// <summary>
/// Every way out of a level reloads the loading scene and then the game scene. This measures
/// the time from Retry to the next level's first playable frame (the main menu's first frame),
/// and whether memory or loaded objects grow over many reloads.
/// </summary>
public static class ReloadBench
{
    public static int Run(string[] args)
    {
        var level = args.Length > 1 && int.TryParse(args[1], out var l) ? l : 2;
        using var host = new HeadlessHost(new HostOptions
        {
            BuildList = NooksGame.BuildList(),
            Setup = NooksGame.Install,
            // As a window would give it: one frame's worth of loading work per frame.
            LoadBudgetPerFrame = TimeSpan.FromMilliseconds(12),
        });
        host.Prefs.SetInt("Replay_Mode", 0);
        host.Prefs.SetInt("Level", level);
        host.Load(NooksGame.LoadingScene);
        WaitForGame(host);

        for (var i = 0; i < 5; i++) Reload(host);
        var times = new double[20];
        for (var i = 0; i < times.Length; i++) times[i] = Reload(host);
        Array.Sort(times);

        var (memoryBefore, objectsBefore) = Footprint(host);
        for (var i = 0; i < 200; i++) Reload(host);
        var (memoryAfter, objectsAfter) = Footprint(host);

        Console.WriteLine($"reload (headless, level {level}): median {times[times.Length / 2]:0.0} ms, max {times[^1]:0.0} ms over {times.Length} reloads");
        Console.WriteLine($"over 200 more reloads: managed memory {memoryBefore / 1024.0 / 1024:0.0} -> {memoryAfter / 1024.0 / 1024:0.0} MB, " +
                          $"live objects {objectsBefore} -> {objectsAfter}, sequences {host.World.Sequences.Count}");
        return 0;
    }

    /// <summary>Retry on a freshly loaded level, then frames until the next game scene has run its first frame.</summary>
    static double Reload(HeadlessHost host)
    {
        var start = Stopwatch.GetTimestamp();
        host.Get<MainManager>().Retry();
        host.StepUntil(() => host.World.Scenes.ActiveSceneIndex == NooksGame.LoadingScene, 10);
        WaitForGame(host);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static void WaitForGame(HeadlessHost host)
    {
        host.StepUntil(() => host.World.Scenes.ActiveSceneIndex == NooksGame.GameScene, 600);
        host.Step();
    }

    static (long Bytes, int Objects) Footprint(HeadlessHost host)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var objects = 0;
        foreach (var root in host.World.Roots) objects += Count(root.Transform);
        return (GC.GetTotalMemory(forceFullCollection: true), objects);
    }

    static int Count(Transform t)
    {
        var n = 1;
        for (var i = 0; i < t.ChildCount; i++) n += Count(t.GetChild(i));
        return n;
    }
}
