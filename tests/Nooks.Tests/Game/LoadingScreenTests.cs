using Nooks.Engine;
using Nooks.Game;
using Nooks.Game.Flow;

namespace Nooks.Tests.Game;

public class LoadingScreenTests
{
    /// <summary>A game scene stand-in whose preparation takes a known number of frames.</summary>
    sealed class SlowScene(int steps) : SceneDefinition
    {
        public override string Name => "Slow";

        public override IEnumerable<float> Prepare(World world)
        {
            // Yields the share done after each step: with 10 steps 0.1, 0.2 and so on up to 1. The
            // cast keeps the division from being a whole-number one, which would give 0 until the
            // last step.
            for (var i = 1; i <= steps; i++) yield return (float)i / steps;
        }

        public override void Build(World world) => world.CreateObject("Slow scene");
    }

    static HeadlessHost LoadingOnly(int prepareSteps, Action<PreferenceStore>? prefs = null)
    {
        // The slow scene stands second in the build list, where the loading scene expects the
        // game. The caller owns the returned host and disposes it.
        var host = new HeadlessHost(new HostOptions
        {
            BuildList = [NooksGame.BuildList()[NooksGame.LoadingScene], new SlowScene(prepareSteps)],
            // One preparation step a frame, so the bar can be watched.
            LoadBudgetPerFrame = TimeSpan.Zero,
            Setup = NooksGame.Install,
        });
        // Applied before the load, so the loading scene finds these values in its first frame.
        prefs?.Invoke(host.Prefs);
        host.Load(NooksGame.LoadingScene);
        return host;
    }

    [Fact]
    public void FirstRunKeysAreSavedBeforeTheGameIsRequestedAndNotRewrittenLater()
    {
        using var fresh = LoadingOnly(20);
        fresh.Step();
        Assert.Equal(0, fresh.Prefs.GetInt("Replay_Mode"));
        Assert.Equal(1, fresh.Prefs.GetInt("Level"));
        Assert.Equal(2, fresh.Prefs.SaveCount);

        using var returning = LoadingOnly(20, p => { p.SetInt("Replay_Mode", 0); p.SetInt("Level", 7); });
        returning.Step();
        Assert.Equal(7, returning.Prefs.GetInt("Level"));
        // Setting the keys in the setup doesn't count as a save, so any count above zero would
        // come from the loading scene.
        Assert.Equal(0, returning.Prefs.SaveCount);
    }

    [Fact]
    public void BarAndPercentageFollowTheLoadUntilTheGameSceneTakesOver()
    {
        using var host = LoadingOnly(10);
        var loading = host.Get<LoadingScene>();
        var labels = new List<string>();
        while (host.World.Scenes.ActiveSceneIndex == NooksGame.LoadingScene)
        {
            host.Step();
            // The step may have switched scenes, and then the loading screen's label and bar are
            // no longer to be read.
            if (host.World.Scenes.ActiveSceneIndex != NooksGame.LoadingScene) break;
            labels.Add(loading.Scene.LoadingText.Value);
            Assert.Equal(float.Parse(loading.Scene.LoadingText.Value.TrimEnd('%')) / 100f, loading.Scene.LoadingSlider.Transform.LocalScale.X, 2);
        }
        Assert.Equal("0%", labels[0]);
        Assert.Contains("50%", labels);
        // The game scene takes over in the frame the preparation ends, so the last frame shown is the step before.
        Assert.Equal("90%", labels[^1]);
        Assert.True(host.Exists("Slow scene"), "the game scene should follow the loading screen");
    }

    [Theory]
    [InlineData("25", 25)]
    [InlineData("1", 1)]
    [InlineData("61", 61)]
    public void LevelFieldStoresALevelThatHasContent(string typed, int level)
    {
        // At one step a frame, 400 steps keep the loading screen up while the level is typed and
        // confirmed.
        using var host = LoadingOnly(400, p => { p.SetInt("Replay_Mode", 0); p.SetInt("Level", 3); });
        var loading = host.Get<LoadingScene>();
        host.Step();
        loading.Scene.IF.Text = typed;
        host.TapUi(host.Find("GoButton"));
        Assert.Equal(level, host.Prefs.GetInt("Level"));
        Assert.True(host.LogContains("Load Level: " + level));
    }

    /// <summary>
    /// Covers values below the range, 62 as the first one above it, a far larger one and text that
    /// is no number.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("-3")]
    [InlineData("500")]
    [InlineData("62")]
    [InlineData("abc")]
    [InlineData("")]
    public void LevelFieldRefusesLevelsWithoutContent(string typed)
    {
        using var host = LoadingOnly(400, p => { p.SetInt("Replay_Mode", 0); p.SetInt("Level", 3); });
        var loading = host.Get<LoadingScene>();
        host.Step();
        // Taken after the first frame, so only a save caused by the refused entry would change it.
        var saves = host.Prefs.SaveCount;
        loading.Scene.IF.Text = typed;
        host.TapUi(host.Find("GoButton"));
        Assert.Equal(3, host.Prefs.GetInt("Level"));
        Assert.Equal(saves, host.Prefs.SaveCount);
        Assert.DoesNotContain(host.LogLines, l => l.StartsWith("Load Level: "));
        Assert.True(loading.Scene.IF_Message.Object.ActiveInHierarchy, "the player should be told which levels exist");
        Assert.Contains("1 to 61", loading.Scene.IF_Message.Value);
    }
}
