/*
 * Plays a timed level in a hosted fixture game and reads the clock back through the timer, the
 * in-game label, the bar beside it and the panels that open at zero. A test builds its own host,
 * taps to start when the clock has to move, then steps frames until a condition holds, because
 * time passes just as fast as the host steps it. Normal and bonus levels share the countdown but
 * end differently: one in a game over, the other in the bonus result.
 */
using Nooks.Game.Flow;

namespace Nooks.Tests.Game;

public class CountdownTests
{
    /// <summary>
    /// The label is the whole seconds plus one: 59.5 gives 59 + 1 = 60, shown as 01:00, and exactly
    /// 60 gives 61, shown as 01:01. Below zero it must stay at 00:00.
    /// </summary>
    [Theory]
    [InlineData(59.5f, "01:00")]
    [InlineData(0.2f, "00:01")]
    [InlineData(125f, "02:06")]
    [InlineData(60f, "01:01")]
    [InlineData(-0.5f, "00:00")]
    public void LabelShowsWholeSecondsLeftPlusOne(float left, string label)
    {
        using var host = GameHost.OnFixture();
        var timer = host.Get<Timer>();
        timer.DisplayTime(left);
        Assert.Equal(label, host.Manager().Scene.Ingame.ui_Timer.GetComponentInChildren<Nooks.Engine.Text>(true)!.Value);
    }

    [Fact]
    public void StartTapRunsTheClockWhichTicksInTheLastThreeSecondsAndEndsInAGameOver()
    {
        using var host = GameHost.OnFixture(timeLimit: 5);
        var timer = host.Get<Timer>();
        var main = host.Manager();
        var label = main.Scene.Ingame.ui_Timer.GetComponentInChildren<Nooks.Engine.Text>(true)!;
        host.TapToStart(untilMenuCloses: false);
        Assert.True(timer.timerIsRunning);
        // By the plus-one rule exactly 5 s would read 00:06, so 00:05 fits a clock that has just
        // begun to run down.
        Assert.Equal("00:05", label.Value);

        host.StepUntil(() => timer.timeRemaining <= 3.0f);
        // The extra frame lets the clock act on a value that is already at or below 3.
        host.Step();
        Assert.Contains(host.Sounds, s => s.Source == "SFX_ClockTicking");
        var bar = main.Scene.Ingame.ui_Timer.Transform.GetChild(0).GetChild(0);
        // The bar's X scale is the share of the limit still left, so near 3 s of 5 it is about
        // 0.6.
        Assert.Equal(timer.timeRemaining / 5f, bar.LocalScale.X, 3);

        host.StepUntil(() => main.Scene.GameOver.Gameover_Panel.ActiveInHierarchy, 400);
        Assert.True(host.LogContains("Time has run out!"));
        Assert.Equal("00:00", label.Value);
        Assert.False(timer.timerIsRunning);
        Assert.False(main.Level_Started);
        Assert.Equal(0, bar.LocalScale.X);
        Assert.False(main.Scene.GameOver.RetryButton.ActiveInHierarchy, "retry waits a second");
        // The margin of 0.05 s puts the check just past the one-second delay.
        host.Wait(1.05f);
        Assert.True(main.Scene.GameOver.RetryButton.ActiveInHierarchy);
        Assert.False(main.Scene.GameOver.LevelsButton_GameOverPanel.ActiveInHierarchy, "normal mode shows only retry");
    }

    [Fact]
    public void TimeScaleZeroFreezesTheClock()
    {
        using var host = GameHost.OnFixture();
        var timer = host.Get<Timer>();
        host.TapToStart();
        host.Wait(1);
        host.World.Time.TimeScale = 0;
        var frozen = timer.timeRemaining;
        var label = host.Manager().Scene.Ingame.ui_Timer.GetComponentInChildren<Nooks.Engine.Text>(true)!.Value;
        // The host keeps stepping here; with the scale at 0 those frames must add no game time.
        host.Wait(3);
        Assert.Equal(frozen, timer.timeRemaining);
        Assert.Equal(label, host.Manager().Scene.Ingame.ui_Timer.GetComponentInChildren<Nooks.Engine.Text>(true)!.Value);
        host.World.Time.TimeScale = 1;
    }

    [Fact]
    public void ZeroInABonusLevelEndsWithTheBonusResultAndWhatWasFound()
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(10), timeLimit: 4);
        var main = host.Manager();
        host.TapToStart();
        // A found object leaves the list, so taking index 0 twice finds two different objects.
        host.FindObject(main.Objects_to_Find[0]);
        host.FindObject(main.Objects_to_Find[0]);
        host.StepUntil(() => main.Scene.BonusWin.Win_Panel_Bonus.ActiveInHierarchy, 400);
        Assert.False(main.Scene.GameOver.Gameover_Panel.ActiveInHierarchy, "a bonus level cannot be lost");
        // Running out of time still moves the stored level on, from 10 to 11.
        Assert.Equal(11, host.Prefs.GetInt("Level"));
        Assert.False(main.Scene.BonusWin.Nopes[0].ActiveInHierarchy);
        Assert.False(main.Scene.BonusWin.Nopes[1].ActiveInHierarchy);
        Assert.True(main.Scene.BonusWin.Nopes[2].ActiveInHierarchy);
    }
}
