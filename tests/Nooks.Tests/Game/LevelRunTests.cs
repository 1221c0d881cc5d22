/*
 * Plays whole runs of a level in a headless host: start, finds, win, loss, retry and pause. Each
 * test picks a level through the stored preferences, drives the game by taps, keys and stepped
 * frames, then reads the manager's panels, the timer, the preferences and the host's recorded
 * sounds, haptics and report calls. Progress happens only while the host steps or waits, so the
 * order of taps, waits and changes to the clock decides which case a test reaches.
 */
using Nooks.Engine;
using Nooks.Game.Audio;
using Nooks.Game.Flow;

namespace Nooks.Tests.Game;

public class LevelRunTests
{
    // Analytics calls in order, then the publisher's.
    static string[] Events(HeadlessHost host) =>
        host.Analytics.Calls.Concat(host.Publisher.Calls).Where(e => e.Event != "init").Select(e => e.ToString()).ToArray();

    [Fact]
    public void StartTapPlaysTheStartSoundStartsTheRunAndReportsIt()
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(3));
        var main = host.Manager();
        // Counted before the tap, so the entry at this index is the first sound the tap itself
        // caused, whatever played during loading.
        var before = host.Sounds.Count;
        // Returns while the menu is still showing, which the check that it leaves only a second
        // later depends on.
        host.TapToStart(untilMenuCloses: false);

        Assert.Equal("SFX_StarsWin", host.Sounds[before].Source);
        Assert.True(main.Level_Started);
        Assert.True(main.Ingame_Panel.ActiveInHierarchy);
        Assert.True(host.Get<Timer>().timerIsRunning);
        Assert.Equal(["analytics progression start [Chapter 1, Level 3, Level_Progress]", "publisher game_started level 3"], Events(host));
        Assert.True(AudioManager.Instance(host.World)!.Background_Ambient.IsPlaying, "the room ambient starts with the run");
        Assert.True(main.MainMenu_Panel.ActiveInHierarchy, "the menu leaves a second later");
        host.Wait(1.05f);
        Assert.False(main.MainMenu_Panel.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void ASecondStartTapWhileTheMenuLeavesStartsNothingMore(int framesBetween)
    {
        // The real level 1: a second start would lock the camera for good behind the tutorial.
        using var host = GameHost.Started(GameHost.AtLevel(1));
        var main = host.Manager();
        var touch = main.Current_LevelManager!.GetComponent<Nooks.Game.Picking.TouchDetection>()!;
        // Read before the first tap, as the undisturbed value that the camera must have again once
        // the object has been found.
        var speed = touch.Camera_Movement_Speed;
        var start = main.TaptoStartPanel.GetComponentInChildren<Button>()!.Object;
        host.TapUi(start);
        host.Step(framesBetween);
        host.TapUi(start);

        Assert.Equal(["analytics progression start [Chapter 1, Level 1, Level_Progress]", "publisher game_started level 1"], Events(host));
        Assert.Single(host.Sounds, s => s.Source == "SFX_StarsWin");
        // Lets the menu finish leaving before the find, since the run has to be playable for the
        // last check.
        host.Wait(1);
        host.FindObject(main.Current_LevelManager.Objects[3]);
        Assert.Equal(speed, touch.Camera_Movement_Speed);
    }

    [Fact]
    public void FifthFindWinsHalfASecondLaterAndSavesTheNextLevel()
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(5));
        var main = host.Manager();
        host.TapToStart();
        // A found object drops out of the list, so index 0 is a different, still hidden object on
        // each pass.
        for (var i = 0; i < 4; i++) host.FindObject(main.Objects_to_Find[0]);
        var successes = host.Haptics.Requests.Count(k => k == HapticKind.Success);
        Assert.Equal(4, successes);

        host.FindObject(main.Objects_to_Find[0]);
        Assert.Equal(5, host.Haptics.Requests.Count(k => k == HapticKind.Success));
        // The win panel comes only after a delay, so the test steps until it shows, for up to 60
        // frames, instead of checking right after the tap.
        host.StepUntil(() => main.Win_Panel.ActiveInHierarchy, 60);

        Assert.Equal(6, host.Prefs.GetInt("Level"));
        Assert.False(main.Level_Started);
        Assert.False(host.Get<Timer>().timerIsRunning);
        Assert.True(main.WinConfetti_1.ActiveInHierarchy);
        Assert.Contains(host.Sounds, s => s.Source == "SFX_Win");
        Assert.False(AudioManager.Instance(host.World)!.Background_Ambient.IsPlaying, "the ambient pauses at the win");
        // The start is reported with level 5 but the completion with level 6, because the stored
        // level has already moved on when the win is reported. A loss, by contrast, reports the
        // level that was played.
        Assert.Equal(
        [
            "analytics progression start [Chapter 1, Level 5, Level_Progress]",
            "analytics progression complete [Chapter 1, Level 6, Level_Progress]",
            "publisher game_started level 5", "publisher game_finished completed score 0 level 6",
        ], Events(host));
        // Only the ending is compared, as the percentage depends on how much time the finds took.
        Assert.EndsWith("% of Time left!", main.ui_TimeRemainig.Value);
    }

    [Fact]
    public void ClockReachingZeroWhileTheWinWaitsEndsTheRunOnceAsAWin()
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(5));
        var main = host.Manager();
        var timer = host.Get<Timer>();
        host.TapToStart();
        for (var i = 0; i < 4; i++) host.FindObject(main.Objects_to_Find[0]);
        var rig = host.World.MainCamera!.Transform.Parent!;
        var last = main.Objects_to_Find[0];
        // Turns the camera rig straight to the fifth object's yaw. The frame stepped afterwards
        // lets the view settle before the object's screen point is worked out, and all this is
        // done before the clock is cut short.
        rig.LocalEulerAngles = new System.Numerics.Vector3(0, FixtureLevels.NormalYaws[4], 0);
        host.Step();
        // Shorter than the half second between the last find and the win, so the countdown runs
        // out inside that wait. The find must still decide the outcome: one completion, no failure
        // and level 6 stored.
        timer.timeRemaining = 0.1f;
        host.Tap(host.ScreenPointOf(last));
        host.Wait(1);

        Assert.True(main.Win_Panel.ActiveInHierarchy);
        Assert.False(main.Gameover_Panel.ActiveInHierarchy);
        Assert.Equal(6, host.Prefs.GetInt("Level"));
        Assert.Single(host.Analytics.Calls, e => e.Status == ProgressionStatus.Complete);
        Assert.DoesNotContain(host.Analytics.Calls, e => e.Status == ProgressionStatus.Fail);
    }

    [Fact]
    public void SeventhBonusFindAndTheClockTogetherAdvanceTheLevelOnce()
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(20));
        var main = host.Manager();
        var timer = host.Get<Timer>();
        host.TapToStart();
        // Only the first three are found by plain taps; the rest stand for finds through the loupe.
        for (var i = 0; i < 7; i++)
        {
            if (i < 3) host.FindObject(main.Objects_to_Find[0]);
            else main.Objects_to_Find[0].GetComponent<Nooks.Game.Picking.ClickObject>()!.Go();
            // Runs after the seventh find as well. With the 0.05 s set below, the clock runs out
            // about 0.3 s after the last find, close to the bonus level's own ending.
            host.Wait(0.25f);
        }
        timer.timeRemaining = 0.05f;
        host.Wait(1);

        Assert.True(main.Win_Panel_Bonus.ActiveInHierarchy);
        // Two endings that each advanced the level would leave 22 here.
        Assert.Equal(21, host.Prefs.GetInt("Level"));
        Assert.Single(host.Analytics.Calls, e => e.Status == ProgressionStatus.Complete);
    }

    [Fact]
    public void GameOverReportsTheLostLevelAndWritesNothing()
    {
        // The two second limit lets the run be lost by waiting, without a single find.
        using var host = GameHost.OnFixture(GameHost.AtLevel(7), timeLimit: 2);
        var main = host.Manager();
        host.TapToStart(untilMenuCloses: false);
        // Taken after the start, so that saves made while loading or starting don't count against
        // the loss.
        var saves = host.Prefs.SaveCount;
        host.StepUntil(() => main.Gameover_Panel.ActiveInHierarchy, 300);

        Assert.Equal(saves, host.Prefs.SaveCount);
        Assert.Equal(7, host.Prefs.GetInt("Level"));
        Assert.Equal(
        [
            "analytics progression start [Chapter 1, Level 7, Level_Progress]",
            "analytics progression fail [Chapter 1, Level 7, Level_Progress]",
            "publisher game_started level 7", "publisher game_finished not completed score 0 level 7",
        ], Events(host));
        var sounds = host.Sounds.Select(s => s.Source).ToList();
        // The second sound must come directly after the first: at index 4 and 5, for example. If
        // neither had played, this would compare 0 with -1 and fail.
        Assert.Equal(sounds.IndexOf("SFX_GameOver") + 1, sounds.IndexOf("SFX_GameOver2"));
    }

    [Fact]
    public void RetryReloadsThroughTheLoadingSceneIntoTheSameLevel()
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(7), timeLimit: 2);
        var main = host.Manager();
        host.TapToStart(untilMenuCloses: false);
        host.StepUntil(() => main.RetryButton.ActiveInHierarchy, 400);
        host.TapUi(main.RetryButton);
        // Waiting for scene 0 before scene 1 proves that the retry passes through the loading
        // scene; waiting for scene 1 alone would be satisfied at once by the scene being left.
        host.StepUntil(() => host.World.Scenes.ActiveSceneIndex == 0, 10);
        host.StepUntil(() => host.World.Scenes.ActiveSceneIndex == 1, 600);
        host.Step();
        // The reload builds a new manager, so it has to be fetched again; the earlier reference
        // still points to the lost run.
        var again = host.Manager();
        Assert.NotSame(main, again);
        Assert.Equal(7, again.Level);
        Assert.True(again.MainMenu_Panel.ActiveInHierarchy);
    }

    [Fact]
    public void EscapePausesARunningLevelAndClosesTheOverlayAgain()
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(3));
        var main = host.Manager();
        host.PressKey(Key.Escape);
        host.Step();
        Assert.False(main.RunPause!.IsShown, "nothing to pause on the main menu");

        host.TapToStart();
        host.PressKey(Key.Escape);
        host.Step();
        Assert.True(main.RunPause.IsShown);
        // Pausing works through the world's time scale, so the test checks it along with the
        // overlay: 0 while paused, 1 again after the second Escape.
        Assert.Equal(0, host.World.Time.TimeScale);

        host.PressKey(Key.Escape);
        host.Step();
        Assert.False(main.RunPause.IsShown);
        Assert.Equal(1, host.World.Time.TimeScale);
    }

    [Fact]
    public void APauseThatCameWhileTheSettingsWereOpenHoldsTheTimeWhenTheyClose()
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(3));
        var main = host.Manager();
        var timer = host.Get<Timer>();
        host.TapToStart();
        main.Open_Settings_Canvas();
        host.Step();
        // The application is paused and resumed while the settings are open, so two reasons to
        // hold the time overlap. The first Escape then closes only the settings, and the second
        // one continues the run.
        host.ApplicationPause(true);
        host.Step();
        host.ApplicationPause(false);
        host.Step();
        host.PressKey(Key.Escape);
        host.Step();

        Assert.False(main.Settings_Canvas.ActiveSelf);
        Assert.True(main.PausePanel.ActiveSelf, "the pause panel stays until the player continues");
        // Compared exactly after a second of waiting: not one frame may be taken off the countdown
        // while the pause panel is up.
        var left = timer.timeRemaining;
        host.Wait(1);
        Assert.Equal(0, host.World.Time.TimeScale);
        Assert.Equal(left, timer.timeRemaining);

        host.PressKey(Key.Escape);
        host.Step();
        host.Wait(1);
        Assert.False(main.PausePanel.ActiveSelf);
        Assert.True(main.Level_Started);
        Assert.True(timer.timeRemaining < left, "the countdown runs again after continuing");
    }
}
