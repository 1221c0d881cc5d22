/*
 * Checks a run played with the "Relaxed" preference set: the preference switch, the accuracy
 * arithmetic behind the result, a whole relaxed run, and a bonus level. Each played test starts a
 * headless host with a preference setup, drives it with taps and waits, then reads game state,
 * stored preferences, sounds and analytics calls. In a relaxed run the stars come from the share
 * of taps on target, fed through the same award thresholds as a timed run. A bonus level ignores
 * the preference and still runs out of time.
 */
using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Flow;
using static Nooks.Tests.Game.PickingTests;

namespace Nooks.Tests.Game;

/// <summary>Play without a clock: the switch, a relaxed run judged by its aim, and the bonus levels that keep their clock.</summary>
public class RelaxedRunTests
{
    /// <summary>
    /// Returns a setup action instead of changing a store at once, so the host can apply it to its
    /// own preferences.
    /// </summary>
    static Action<PreferenceStore> Relaxed(int level) => p =>
    {
        GameHost.AtLevel(level)(p);
        p.SetInt("Relaxed", 1);
    };

    /// <summary>
    /// The share is five finds over five plus the wrong taps. One wrong tap gives 5/6, shown as
    /// 83%; fifteen give 5/20, exactly the 25% that still earns one star; sixteen give 5/21, about
    /// 23.8%, which shows as 24% and earns none.
    /// </summary>
    [Theory]
    [InlineData(0, "100% of taps on target!", 3)]
    [InlineData(1, "83% of taps on target!", 3)]
    [InlineData(2, "71% of taps on target!", 2)]
    [InlineData(3, "62% of taps on target!", 2)]   // 62.5 goes to the even 62
    [InlineData(5, "50% of taps on target!", 1)]
    [InlineData(15, "25% of taps on target!", 1)]
    [InlineData(16, "24% of taps on target!", 0)]
    public void AccuracyIsFiveFindsAgainstTheWrongTapsAndUsesTheTimedAwards(int wrongTaps, string label, int stars)
    {
        var p = MainManager.Accuracy(wrongTaps);
        Assert.Equal(label, MainManager.OnTargetLabel(p));
        Assert.Equal(stars, MainManager.Award(p).Stars);
    }

    [Fact]
    public void TheSwitchIsOffUntilFlippedAndOnlyAFlipWritesIt()
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(3));
        Assert.False(host.Prefs.HasKey("Relaxed"), "a fresh game must not write the relaxed key before the player flips it");

        var main = host.Manager();
        main.Open_Settings_Canvas();
        host.Step();
        host.TapUi(host.Find("Relaxed_Bg"));
        Assert.Equal(1, host.Prefs.GetInt("Relaxed"));
        host.TapUi(host.Find("Relaxed_Bg"));
        Assert.Equal(0, host.Prefs.GetInt("Relaxed"));
        // Switching off stores a zero and keeps the key, so the key's presence tells a player who
        // has flipped the switch from one who never did.
        Assert.True(host.Prefs.HasKey("Relaxed"));
    }

    [Fact]
    public void ARelaxedRunHasNoClockWrongTapsCostNothingAndTheResultJudgesAim()
    {
        using var host = GameHost.OnFixture(Relaxed(3), timeLimit: 5);
        var main = host.Manager();
        var timer = host.Get<Timer>();
        host.TapToStart();
        Assert.False(main.ui_Timer.ActiveInHierarchy, "the countdown is hidden in a relaxed run");

        // Far past the level's five seconds: no game over, no ticking.
        host.Wait(8);
        Assert.False(main.Gameover_Panel.ActiveSelf, "a relaxed run never runs out of time");
        // Exact equality holds because nothing is ever subtracted: the wait is three seconds
        // longer than the limit, yet the full five remain.
        Assert.Equal(5f, timer.timeRemaining);
        Assert.DoesNotContain(host.Sounds, s => s.Source == "SFX_ClockTicking");

        // Two wrong taps on a wall: both leave their marker, neither costs time.
        Rig(host).LocalEulerAngles = new Vector3(0, 30, 0);
        // The yaw is written straight to the rig, so one frame runs before the taps are aimed
        // through the view.
        host.Step();
        host.Tap(640, 360);
        host.Tap(500, 360);
        host.Step();
        Assert.Equal(2, Touch(host).number_of_errors);
        Assert.Equal(2, main.ErrorComment!.Object.Transform.Children.Count(c => c.Object.Name == "Error" && !c.Object.IsDestroyed));
        Assert.Equal(5f, timer.timeRemaining);
        Assert.DoesNotContain(main.ui_Timer.Transform.Children, c => c.Object.Name == "Minus10" && !c.Object.IsDestroyed);

        while (main.Objects_to_Find.Count > 0) host.FindObject(main.Objects_to_Find[0]);
        host.StepUntil(() => main.Win_Panel.ActiveInHierarchy, 60);
        // Five finds and two wrong taps make 5/7, about 71.4%, which lies above one half and not
        // above three quarters, hence two stars.
        Assert.Equal("71% of taps on target!", main.ui_TimeRemainig.Value);
        Assert.True(main.OnTarget_Icon!.ActiveSelf && !main.TimeLeft_Clock!.ActiveSelf, "a target, not a clock, beside an aim");
        host.StepUntil(() => main.Next_Button.ActiveInHierarchy, 600);
        Assert.True(main.Two_Stars.IsInState("Shown"), "two wrong taps of seven taps earn two stars");
        Assert.False(main.Three_Stars.IsInState("Shown"));
        Assert.Equal(4, host.Prefs.GetInt("Level"));

        var progression = host.Analytics.Calls.Where(e => e.Event == "progression").ToList();
        // Comparing the whole sequence also rules out a duplicate or failed progression event.
        Assert.Equal([ProgressionStatus.Start, ProgressionStatus.Complete], progression.Select(e => e.Status!.Value));
        Assert.All(progression, e => Assert.True(e.Relaxed, $"{e} should say the run was relaxed"));
    }

    [Fact]
    public void ABonusLevelKeepsItsClockAndItsEventsAreTimed()
    {
        using var host = GameHost.OnFixture(Relaxed(10), timeLimit: 5);
        var main = host.Manager();
        host.TapToStart();
        // The stored preference is 1 here, but the manager's own flag is false because level 10 is
        // a bonus level.
        Assert.False(main.Relaxed);
        Assert.True(main.ui_Timer.ActiveInHierarchy, "a bonus level shows its countdown even with relaxed play on");
        host.StepUntil(() => main.Win_Panel_Bonus.ActiveInHierarchy, 600);
        Assert.True(host.LogContains("Time has run out!"));
        // A timed run leaves the field null, which differs from reporting false.
        Assert.All(host.Analytics.Calls.Where(e => e.Event == "progression"), e => Assert.Null(e.Relaxed));
    }
}
