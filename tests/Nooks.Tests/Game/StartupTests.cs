using Nooks.Engine;
using Nooks.Game.Flow;

namespace Nooks.Tests.Game;

public class StartupTests
{
    [Fact]
    public void FirstRunWritesTheFirstRunKeysAndWaitsOnTheMainMenu()
    {
        using var host = GameHost.Started();

        var prefs = host.Prefs;
        Assert.Equal(0, prefs.GetInt("Replay_Mode"));
        Assert.Equal(1, prefs.GetInt("Level"));
        Assert.Equal(1, prefs.GetInt("Chapter"));
        Assert.Equal(1, prefs.GetInt("Music"));
        Assert.Equal(1, prefs.GetInt("Sound"));
        Assert.Equal(1, prefs.GetInt("Haptic"));
        Assert.Equal(5, prefs.GetInt("Coins"));
        var main = host.Manager();
        Assert.True(main.MainMenu_Panel.ActiveInHierarchy, "the main menu should wait for the start tap");
        Assert.False(main.Level_Started);
    }
}
