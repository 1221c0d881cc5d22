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

    static readonly Color Done = Color.FromBytes(156, 205, 94);
    static readonly Color Current = Color.FromBytes(0, 170, 255);

    [Theory]
    [InlineData(1, 1, 1, "Home")]
    [InlineData(10, 1, 10, "Home")]
    [InlineData(11, 2, 1, "Seaside")]
    [InlineData(60, 6, 10, "Winter")]
    public void StoredLevelChoosesChapterPathAndLabels(int level, int chapter, int pos, string chapterNameStart)
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(level));
        var main = host.Manager();

        Assert.Equal(chapter, host.Prefs.GetInt("Chapter"));
        Assert.Equal("LEVEL " + level, Label(main.Level_Number_MainMenu));
        Assert.Equal("LEVEL " + level, Label(main.Level_Number_GameOverPanel));
        Assert.StartsWith(chapterNameStart, main.Current_Chapter_Name.Value);
        Assert.Equal(main.ChaptersData.Chapters[chapter].ChapterName, main.Next_Chapter_Name.Value);
        for (var k = 1; k <= 10; k++)
        {
            var entry = main.CursusLevels[k - 1];
            var colour = entry.GetComponent<Image>()!.Color;
            if (k < pos) Assert.Equal(Done, colour);
            else if (k == pos)
            {
                Assert.Equal(Current, colour);
                Assert.True(entry.GetComponent<Animator>()!.Enabled);
            }
            else Assert.NotEqual(Current, colour);
        }
        Assert.True(main.TaptoStartPanel.ActiveInHierarchy);
        Assert.Equal(level % 10 == 0, main._Bonus_Level);
    }

    [Fact]
    public void BonusLevelShowsSevenSlotsAGoldenNumberAndNoHintButton()
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(10));
        var main = host.Manager();
        Assert.True(main.Bonus_Tag_MainMenu.ActiveInHierarchy);
        Assert.True(main.Pos6Bonus.ActiveSelf && main.Pos7Bonus.ActiveSelf);
        Assert.False(main.HintBtn!.ActiveSelf);
        Assert.Equal(Color.FromBytes(255, 230, 0), main.Level_Number_MainMenu.GetComponentInChildren<Text>(true)!.Color);
        Assert.All(main.ui_Objects_Visualisers.Take(7), slot => Assert.Equal(1, slot.ChildCount));
        Assert.All(main.ui_Objects_Visualisers_winbonus, slot => Assert.False(slot.GetChild(0).Object.GetComponent<Nooks.Game.Picking.RotateObject>()!.Enabled));
        Assert.All(main.ui_Objects_Visualisers_GameOver, slot => Assert.Equal(0, slot.ChildCount));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void PastLevelSixtyTheComingSoonScreenShowsAndTheLevelsRequestIsUsedOnce(int levelsRequest, bool levelsOpen)
    {
        using var host = GameHost.OnFixture(p => { GameHost.AtLevel(61)(p); p.SetInt("Levels", levelsRequest); });
        var main = host.Manager();
        Assert.True(main.ComingSoonPanel.ActiveInHierarchy);
        Assert.False(main.TaptoStartPanel.ActiveSelf);
        Assert.False(host.Get<Timer>().Enabled);
        Assert.Equal("LEVEL 61", Label(main.Level_Number_MainMenu));
        Assert.Equal(levelsOpen, main.LevelsPanel.ActiveInHierarchy);
        Assert.Equal(0, host.Prefs.GetInt("Levels"));
    }

    [Fact]
    public void ReplayModeStartsTheRunAtOnceWithoutEvents()
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(12, replay: true));
        var main = host.Manager();
        Assert.Equal(12, main.Level);
        Assert.Equal(2, host.Prefs.GetInt("Replay_Chapter"));
        Assert.True(main.Level_Started);
        Assert.True(host.Get<Timer>().timerIsRunning);
        Assert.False(main.MainMenu_Panel.ActiveSelf);
        Assert.True(main.ReplayMode_Tag_InGame.ActiveInHierarchy);
        Assert.False(main.One_Star.Object.ActiveSelf);
        Assert.DoesNotContain(host.Analytics.Calls, e => e.Event == "progression");
        Assert.Empty(host.Publisher.Calls);
        Assert.True(Nooks.Game.Audio.AudioManager.Instance(host.World)!.Background_Ambient.IsPlaying);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 77)]
    [InlineData(true, 77)]
    [InlineData(true, -5)]
    public void StoredLevelWithoutContentShowsTheContentErrorScreenWithAWayBack(bool replay, int level)
    {
        using var host = GameHost.Started(p =>
        {
            p.SetInt("Replay_Mode", replay ? 1 : 0);
            p.SetInt(replay ? "Replay_Level" : "Level", level);
        });
        var main = host.Manager();
        Assert.True(main.ContentError!.IsShown, "a clear screen should replace the missing level");
        Assert.Contains("Missing content:", main.ContentError.Message.Value);
        Assert.False(main.Level_Started);
        Assert.False(host.Get<Timer>().Enabled);

        host.TapUi(main.ContentError.Back.Object);
        host.StepUntil(() => host.World.Scenes.ActiveSceneIndex == 0, 10);
    }

    static string Label(SceneObject labelObject) => labelObject.GetComponentInChildren<Text>(true)!.Value;
}
