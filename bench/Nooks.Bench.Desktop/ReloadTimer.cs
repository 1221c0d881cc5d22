using System.Diagnostics;
using Nooks.Desktop.Rendering;
using Nooks.Engine;
using Nooks.Game;
using Nooks.Game.Flow;

namespace Nooks.Bench.Desktop;

/// <summary>
/// Every way out of a level reloads the loading scene, then the game scene. This times Retry to
/// the next level's first drawn frame in the window, and watches what the renderer holds on the
/// GPU and the managed heap over many reloads.
/// </summary>
static class ReloadTimer
{
    public static void Run(World world, SceneRenderer renderer, int level)
    {
        for (var i = 0; i < 5; i++) Reload(world);
        var shown = new double[20];
        var times = new double[20];
        for (var i = 0; i < times.Length; i++) (shown[i], times[i]) = Reload(world);
        Array.Sort(shown);
        Array.Sort(times);
        var before = Footprint(renderer);
        for (var i = 0; i < 200; i++) Reload(world);
        var after = Footprint(renderer);
        Console.WriteLine($"reload (window, level {level}) over {times.Length} reloads: level on screen after median {shown[shown.Length / 2]:0.0} ms (max {shown[^1]:0.0}), " +
                          $"first frame taking input done after median {times[times.Length / 2]:0.0} ms (max {times[^1]:0.0}); target < 100 ms");
        Console.WriteLine($"over 200 more reloads: managed memory {before.Megabytes:0.0} -> {after.Megabytes:0.0} MB, " +
                          $"GPU meshes {before.Meshes} -> {after.Meshes}, GPU textures {before.Textures} -> {after.Textures}");
    }

    /// <summary>
    /// Retry, then frames (each drawn): the time until the new level is first drawn (the frame that
    /// builds it ends by drawing it), and until the next frame, the first to take input, is done.
    /// </summary>
    static (double Shown, double Playable) Reload(World world)
    {
        var start = Stopwatch.GetTimestamp();
        world.FindComponent<MainManager>()!.Retry();
        var frames = 0;
        while (world.Scenes.ActiveSceneIndex != NooksGame.LoadingScene && frames++ < 10) world.Frame(1 / 60f);
        while (world.Scenes.ActiveSceneIndex != NooksGame.GameScene && frames++ < 600) world.Frame(1 / 60f);
        var shown = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        world.Frame(1 / 60f);
        return (shown, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    static (double Megabytes, int Meshes, int Textures) Footprint(SceneRenderer renderer)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return (GC.GetTotalMemory(true) / 1024.0 / 1024.0, renderer.GpuMeshCount, renderer.GpuTextureCount);
    }
}
