using Nooks.Engine;
using Nooks.Game;
using Nooks.Game.Flow;

namespace Nooks.Tests.Game;

/// <summary>The real game in a headless host: both scenes, the real content, scripted input.</summary>
public static class GameHost
{
    public static HeadlessHost Create(Action<PreferenceStore>? prefs = null, string? dataDir = null, Action<World>? setup = null)
    {
        var host = new HeadlessHost(new HostOptions
        {
            BuildList = NooksGame.BuildList(),
            DataDir = dataDir,
            Setup = world =>
            {
                NooksGame.Install(world);
                setup?.Invoke(world);
            },
        });
        prefs?.Invoke(host.Prefs);
        return host;
    }

    /// <summary>Starts at the loading scene and steps until the game scene's first frame has run.</summary>
    public static HeadlessHost Started(Action<PreferenceStore>? prefs = null, string? dataDir = null)
    {
        var host = Create(prefs, dataDir);
        host.Load(NooksGame.LoadingScene);
        host.StepUntil(() => host.World.Scenes.ActiveSceneIndex == NooksGame.GameScene, 600);
        host.Step(2);
        return host;
    }

    public static MainManager Manager(this HeadlessHost host) => host.Get<MainManager>();

    /// <summary>Seconds of game time, stepped at the host's frame step.</summary>
    public static void Wait(this HeadlessHost host, float seconds) => host.StepSeconds(seconds);
}
