using System.Diagnostics;
using Nooks.Engine;
using Nooks.Game;
using Nooks.Game.Flow;

namespace Nooks.Bench.Desktop;

/// <summary>
/// Every way out of a level reloads the loading scene, then the game scene. This times Retry in
/// the window: until the level is on screen (the frame that builds it ends by drawing it) and
/// until the next frame, the first to take input, is done.
/// </summary>
static class ReloadTimer
{
    public static (double Shown, double Playable) Reload(World world)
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
}
