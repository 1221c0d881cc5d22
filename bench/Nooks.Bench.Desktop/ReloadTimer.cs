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
        var times = new double[20];
        for (var i = 0; i < times.Length; i++) times[i] = Reload(world);
        Array.Sort(times);
        var before = Footprint(renderer);
        for (var i = 0; i < 200; i++) Reload(world);
        var after = Footprint(renderer);
        Console.WriteLine($"reload (window, level {level}): median {times[times.Length / 2]:0.0} ms, max {times[^1]:0.0} ms over {times.Length} reloads (target < 100 ms)");
        Console.WriteLine($"over 200 more reloads: managed memory {before.Megabytes:0.0} -> {after.Megabytes:0.0} MB, " +
                          $"GPU meshes {before.Meshes} -> {after.Meshes}, GPU textures {before.Textures} -> {after.Textures}");
    }

    /// <summary>Retry, then frames (each drawn) until the game scene has drawn its first frame.</summary>
    static double Reload(World world)
    {
        var start = Stopwatch.GetTimestamp();
        world.FindComponent<MainManager>()!.Retry();
        var frames = 0;
        while (world.Scenes.ActiveSceneIndex != NooksGame.LoadingScene && frames++ < 10) world.Frame(1 / 60f);
        while (world.Scenes.ActiveSceneIndex != NooksGame.GameScene && frames++ < 600) world.Frame(1 / 60f);
        world.Frame(1 / 60f);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static (double Megabytes, int Meshes, int Textures) Footprint(SceneRenderer renderer)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return (GC.GetTotalMemory(true) / 1024.0 / 1024.0, renderer.GpuMeshCount, renderer.GpuTextureCount);
    }
}
