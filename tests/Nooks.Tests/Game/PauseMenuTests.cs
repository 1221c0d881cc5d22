/*
 * Drives the pause of a running level and the main menu's Quit through simulated keys and taps on
 * a headless host, then checks clock, sounds, saved values and reported events. Most tests get
 * their host from Paused, which starts the run and opens the pause, and reach the panel's buttons
 * through PauseButton. Input takes effect only when frames are stepped, so a key press is followed
 * by a step before anything is asserted. Each test owns its host and disposes it at the end.
 */
using Nooks.Engine;
using Nooks.Game;
using Nooks.Game.Audio;
using Nooks.Game.Flow;

namespace Nooks.Tests.Game;

/// <summary>The pause of a normal run (Esc) with its four buttons, and Quit on the main menu.</summary>
public class PauseMenuTests
{
    /// <summary>
    /// Returns the same host it was given, so the caller's using disposes it. The run has to be
    /// started before Esc is pressed.
    /// </summary>
    static HeadlessHost Paused(HeadlessHost host)
    {
        host.TapToStart();
        host.PressKey(Key.Escape);
        host.Step();
        return host;
    }

    static SceneObject PauseButton(HeadlessHost host, string name) => host.Manager().RunPause!.Panel.FindDeep(name)!;

    [Fact]
    public void ThePauseStopsTimeTapsAndTheBackgroundSoundAndResumeCarriesOn()
    {
        using var host = Paused(GameHost.OnFixture(GameHost.AtLevel(3)));
        var main = host.Manager();
        var timer = host.Get<Timer>();
        var audio = AudioManager.Instance(host.World)!;
        Assert.True(main.RunPause!.IsShown);
        Assert.True(audio.Background_Ambient.IsPaused && audio.Background_Music.IsPaused, "the room and the music hold still");

        var left = timer.timeRemaining;
        host.Wait(2);
        // Compared without tolerance: not even one frame's time may come off the clock during the
        // two seconds.
        Assert.Equal(left, timer.timeRemaining);
        // The panel covers the room; even a tap around it reaches no object.
        host.FindObject(main.Objects_to_Find[0]);
        Assert.Equal(0, main.Current_LevelManager!.objects_found);

        host.TapUi(PauseButton(host, "ResumeButton"));
        Assert.False(main.RunPause.IsShown);
        Assert.True(main.Level_Started);
        Assert.True(audio.Background_Ambient.IsPlaying && audio.Background_Music.IsPlaying);
        host.Wait(1);
        Assert.True(timer.timeRemaining < left, "the countdown runs again");
        // Resuming must not report a failed run, unlike leaving through Restart or Main menu.
        Assert.DoesNotContain(host.Analytics.Calls, e => e.Status == ProgressionStatus.Fail);
    }

    [Fact]
    public void TheTickingOfTheLastSecondsWaitsWithTheClock()
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(3), timeLimit: 3.5f);
        host.TapToStart(untilMenuCloses: false);
        var ticking = AudioManager.Instance(host.World)!.SFX_ClockTicking;
        // At 60 frames a second, 120 frames are 2 s, so about 1.5 s of the 3.5 s limit remain at
        // the latest when Esc is pressed.
        host.StepUntil(() => ticking.IsPlaying, 120);
        host.PressKey(Key.Escape);
        host.Step();
        Assert.True(ticking.IsPaused);
        host.PressKey(Key.Escape);
        host.Step();
        Assert.True(ticking.IsPlaying);
    }

    [Fact]
    public void TheSettingsOpenOverThePauseAndCloseBackToIt()
    {
        using var host = Paused(GameHost.OnFixture(GameHost.AtLevel(3)));
        var main = host.Manager();
        host.TapUi(PauseButton(host, "SettingsButton"));
        Assert.True(main.Settings_Canvas.ActiveSelf);
        // With the settings on top, Esc closes only them: the pause stays shown and the time scale
        // stays 0.
        host.PressKey(Key.Escape);
        host.Step();
        Assert.False(main.Settings_Canvas.ActiveSelf);
        Assert.True(main.RunPause!.IsShown);
        Assert.Equal(0, host.World.Time.TimeScale);
    }

    [Theory]
    [InlineData("RestartButton", true)]
    [InlineData("MainMenuButton", false)]
    public void LeavingThePausedRunEndsItAsLostAndSavesNothing(string button, bool startsAtOnce)
    {
        using var host = Paused(GameHost.OnFixture(GameHost.AtLevel(3)));
        var main = host.Manager();
        // The covered room takes no taps, so the run is resumed to find an object and then paused
        // again. That gives the run progress to lose.
        host.TapUi(PauseButton(host, "ResumeButton"));
        host.FindObject(main.Objects_to_Find[0]);
        host.PressKey(Key.Escape);
        host.Step();
        // A copy, taken after the find, so later changes to the preferences cannot alter it.
        var before = host.Prefs.Values.ToDictionary();
        var saves = host.Prefs.SaveCount;

        host.TapUi(PauseButton(host, button));
        // Sorting by time merges the two logs. The sort is stable, so at equal times the analytics
        // event stays ahead of the publisher's.
        Assert.Equal(["analytics progression start [Chapter 1, Level 3, Level_Progress]", "publisher game_started level 3",
            "analytics progression fail [Chapter 1, Level 3, Level_Progress]", "publisher game_finished not completed score 0 level 3"],
            host.Analytics.Calls.Concat(host.Publisher.Calls).Where(e => e.Event != "init").OrderBy(e => e.Time).Select(e => e.ToString()));
        // Counted before the reload, which stores values of its own.
        Assert.Equal(saves, host.Prefs.SaveCount);
        Assert.True(AudioManager.Instance(host.World)!.Background_Music.IsPlaying, "the music carries on over the reload");

        // The scene name alone proves nothing, since the same scene loads again; a different
        // manager instance shows that the reload has happened.
        host.StepUntil(() => host.ActiveScene == NooksGame.GameScene && host.Manager() != main, 600);
        host.Step(2);
        var again = host.Manager();
        Assert.Equal(3, again.Level);
        Assert.Equal(1, host.World.Time.TimeScale);
        Assert.Equal(startsAtOnce, again.Level_Started);
        host.Wait(1.2f);
        Assert.Equal(!startsAtOnce, again.MainMenu_Panel.ActiveSelf);
        // The reload stores only what every load stores (the chapter), with the same values.
        Assert.Equal(before, host.Prefs.Values.ToDictionary());
    }

    [Fact]
    public void EscInAReplayStillOpensTheReplayPause()
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(5, replay: true));
        var main = host.Manager();
        host.PressKey(Key.Escape);
        host.Step();
        Assert.True(main.PausePanel_ReplayMode.ActiveSelf);
        Assert.False(main.RunPause!.IsShown);
    }

    [Fact]
    public void QuitOnTheMainMenuSavesAndStopsTheHost()
    {
        // Declared before the host, so it is disposed after it and the folder outlives its user.
        using var dir = new TempDirectory();
        using var host = GameHost.Started(GameHost.AtLevel(3), dir.Path, world => FixtureLevels.Register(world));
        // Set without saving, so finding 42 in the file shows that Quit wrote it.
        host.Prefs.SetInt("Coins", 42);
        host.TapUi(host.Find("QuitButton"));
        Assert.True(host.Stopped);
        Assert.Contains("\"Coins\":42", File.ReadAllText(dir.File("prefs.json")).Replace(" ", ""));
        var frame = host.Time.FrameCount;
        // A stopped host ignores further steps, so the frame count stays put.
        host.Step(10);
        Assert.Equal(frame, host.Time.FrameCount);
    }
}
