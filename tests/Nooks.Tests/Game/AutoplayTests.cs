using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Autoplay;
using Xunit.Abstractions;

namespace Nooks.Tests.Game;

/// <summary>The autoplay bot on the real rooms: the soak tool must get through levels on pointer input alone.</summary>
public class AutoplayTests(ITestOutputHelper output)
{
    AutoplayDriver Play(HeadlessHost host, int levels, int maxFrames, Action? beforeFrame = null)
    {
        var driver = new AutoplayDriver(host.World, host.Input, levels);
        for (var frame = 0; frame < maxFrames && !driver.Finished; frame++)
        {
            beforeFrame?.Invoke();
            driver.Tick();
            host.World.Frame(host.FrameStep);
        }
        foreach (var r in driver.Results) output.WriteLine(r.ToString());
        if (driver.Failure != null) output.WriteLine(driver.Failure);
        return driver;
    }

    [Fact]
    public void TheBotWinsTheFirstThreeLevelsWithoutAWrongTap()
    {
        using var host = GameHost.Started(GameHost.AtLevel(1));
        var driver = Play(host, 3, 60 * 60 * 10);
        Assert.Null(driver.Failure);
        Assert.Equal([1, 2, 3], driver.Results.Select(r => r.Level));
        Assert.All(driver.Results, r => Assert.Equal("won", r.Result));
        Assert.All(driver.Results, r => Assert.Equal(0, r.WrongTaps));
        Assert.Equal(4, host.Prefs.GetInt("Level"));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void AfterTheLastLevelTheBotStopsAtTheComingSoonScreen()
    {
        using var host = GameHost.Started(GameHost.AtLevel(60));
        var driver = Play(host, 5, 60 * 60 * 5);
        Assert.Null(driver.Failure);
        Assert.True(driver.GameCompleted, "the bot should see that nothing is left to play");
        Assert.Equal([60], driver.Results.Select(r => r.Level));
        Assert.Equal(61, host.Prefs.GetInt("Level"));
    }

    // Past the third find a bonus level needs the loupe: the bot carries the lens over each object left.
    [Fact]
    public void TheBotFindsTheRestOfABonusLevelThroughTheLoupe()
    {
        using var host = GameHost.Started(GameHost.AtLevel(10));
        var main = host.Manager();
        var limit = main.Current_LevelManager!.Time_to_Complete_Level;
        var driver = Play(host, 1, 60 * 60 * 5);

        Assert.Null(driver.Failure);
        var result = Assert.Single(driver.Results);
        Assert.Equal("completed", result.Result);
        Assert.True(result.Seconds < limit, $"the level ran out after {result.Seconds} s instead of ending on the seventh find");
        Assert.Equal(7, result.Found);
        Assert.Equal(0, result.WrongTaps);
        Assert.Equal(11, host.Prefs.GetInt("Level"));
        Assert.Empty(host.Errors);
    }

    // The countdown may end a bonus level while the bot still holds a stroke with the loupe out;
    // the bot must lift it before tapping on through the result screen.
    [Fact]
    public void TheBotGoesOnWhenABonusCountdownEndsMidStroke()
    {
        using var host = GameHost.Started(GameHost.AtLevel(10));
        var main = host.Manager();
        var held = 0;
        var driver = Play(host, 2, 60 * 60 * 5, () =>
        {
            if (!main.Level_Started || main.Current_LevelManager!.objects_found < 3) return;
            held = host.Input.PointerHeld ? held + 1 : 0;
            if (held == 12) host.Get<Nooks.Game.Flow.Timer>().timeRemaining = 0.001f;
        });

        Assert.Null(driver.Failure);
        Assert.Equal([10, 11], driver.Results.Select(r => r.Level));
        Assert.Equal("completed", driver.Results[0].Result);
        Assert.InRange(driver.Results[0].Found, 3, 6);
        Assert.Equal("won", driver.Results[1].Result);
        Assert.Empty(host.Errors);
    }

    // A post in front of the middle object: the bot must aim past it instead of tapping the post.
    [Fact]
    public void TheBotTapsPastSomethingStandingInFrontOfAnObject()
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(3));
        var post = host.World.CreateObject("Post");
        post.Transform.Position = new Vector3(5, 1.5f, 0);
        post.AddComponent<BoxCollider>(b => b.Size = new Vector3(0.2f, 3, 0.4f));
        var driver = Play(host, 1, 60 * 60 * 2);

        Assert.Null(driver.Failure);
        Assert.Equal("won", Assert.Single(driver.Results).Result);
        Assert.Equal(0, driver.Results[0].WrongTaps);
    }
}
