/*
 * Plays levels to their end and checks the result screens: stars, coins, buttons, sounds, stored
 * balance and the times at which they appear. A test brings the host to a win or a countdown end,
 * creates a Watch at that moment, and lets it step the host while a probe notes conditions. Times
 * are therefore seconds since the Watch was made, and are compared with a tolerance of about one
 * frame. The normal result comes first, then the bonus result, each with a replay case that pays
 * nothing.
 */
using Nooks.Engine;
using Nooks.Game.Coins;
using Nooks.Game.Flow;
using Nooks.Game.Picking;

namespace Nooks.Tests.Game;

public class ResultScreenTests
{
    /// <summary>
    /// One step at 60 frames per second; it is the tolerance used when comparing times.
    /// </summary>
    const float Frame = 1f / 60f;

    /// <summary>Frame-by-frame record of a result screen: when things first happened, in seconds from the start.</summary>
    sealed class Watch
    {
        /// <summary>
        /// The watch advances the host itself, so steps made elsewhere while it is in use move its
        /// clock but go unsampled until its next step.
        /// </summary>
        readonly HeadlessHost _host;
        readonly double _t0;
        readonly HashSet<Coin> _seen = new();
        int _sounds;

        public Watch(HeadlessHost host)
        {
            _host = host;
            _t0 = host.Time.TimeAsDouble;
            // Starting at the current count skips sounds played before the watch, such as those of
            // the taps that won the level.
            _sounds = host.Sounds.Count;
        }

        public readonly Dictionary<string, double> First = new();
        public readonly List<double> Coins = new();
        public readonly List<(string Source, float Pitch, double At)> Sounds = new();
        public double Now => _host.Time.TimeAsDouble - _t0;

        /// <summary>Notes a condition the first time it holds.</summary>
        public void Note(string what, bool holds)
        {
            // TryAdd keeps the earliest time, so a condition that lapses and holds again does not
            // move its entry. A condition that never holds leaves no key, which tests use to prove
            // absence.
            if (holds) First.TryAdd(what, Now);
        }

        public void Step(Action<Watch> probe)
        {
            // The host steps first, so coins, sounds and probe conditions seen after it all carry
            // the same time.
            _host.Step();
            // The set remembers coins already met, so each is timed once, at the first step where
            // it exists, and still counts after it has left the world.
            foreach (var coin in _host.World.ComponentsOf<Coin>())
                if (_seen.Add(coin)) Coins.Add(Now);
            // The index carries over between steps, so each newly logged sound is copied exactly
            // once, stamped with the step that produced it.
            for (; _sounds < _host.Sounds.Count; _sounds++)
                Sounds.Add((_host.Sounds[_sounds].Source, _host.Sounds[_sounds].Pitch, Now));
            probe(this);
        }

        public void For(float seconds, Action<Watch> probe)
        {
            while (Now < seconds) Step(probe);
        }

        /// <summary>
        /// Throws when the sound was not heard during the watch, so a missing sound fails the test
        /// instead of yielding a false time.
        /// </summary>
        public double Sound(string source) => Sounds.First(s => s.Source == source).At;
        public int Count(string source) => Sounds.Count(s => s.Source == source);
    }

    static int Balance(HeadlessHost host) => host.Prefs.GetInt("Coins");

    /// <summary>
    /// Allows one frame plus a small margin for rounding, since events can only be observed on
    /// frame boundaries.
    /// </summary>
    static void Near(double expected, double actual, string what) =>
        Assert.True(Math.Abs(expected - actual) <= Frame + 1e-4, $"{what} at {actual:0.000} s, expected {expected:0.000} s");

    // ---- the normal result ----

    [Theory]
    // The clock can step past zero in the very frame the win runs.
    [InlineData(-0.0002f, 0, 0, "0% of Time left!")]
    [InlineData(0.125f, 0, 0, "12% of Time left!")]
    [InlineData(0.2499f, 0, 0, "25% of Time left!")]
    [InlineData(0.25f, 1, 1, "25% of Time left!")]
    [InlineData(0.375f, 1, 1, "38% of Time left!")]
    [InlineData(0.5f, 1, 1, "50% of Time left!")]
    [InlineData(0.5001f, 2, 3, "50% of Time left!")]
    [InlineData(0.75f, 2, 3, "75% of Time left!")]
    [InlineData(0.7501f, 3, 5, "75% of Time left!")]
    public void AwardAndLabelFollowTheShareLeftAtTheWin(float share, int stars, int coins, string label)
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(4));
        var main = host.Manager();
        host.TapToStart();
        host.WinWithShare(share);
        // The label rounds but the award does not: 0.2499 reads 25% and earns nothing, while 0.25
        // reads the same and earns a star.
        Assert.Equal(label, main.ui_TimeRemainig.Value);

        var watch = new Watch(host);
        watch.For(6, w => w.Note("next", main.Next_Button.ActiveInHierarchy));

        Animator[] animators = [main.One_Star, main.Two_Stars, main.Three_Stars];
        // Exactly the animator matching the star count may be shown; with zero stars all three
        // must be hidden.
        Assert.Equal(Enumerable.Range(1, 3).Select(n => n == stars), animators.Select(a => a.IsInState("Shown")));
        Assert.Equal(coins, watch.Coins.Count);
        // Right after the 1.5 s fill with no star, else after the star's and every coin's 0.3 s.
        var filled = watch.Sound("SFX_ProgressBar") + 1.5;
        // With two stars and three coins the button is due 1.5 + 0.3 + 0.9 = 2.7 seconds after the
        // bar sound.
        Near(stars == 0 ? filled : filled + 0.3 + 0.3 * coins, watch.First["next"], "next button");
        // A share slightly below zero must leave the bar at zero scale, not mirrored.
        Assert.Equal(MathF.Max(share, 0), main.ProgressBar.LocalScale.X);
        host.StepUntil(() => host.All<Coin>().Count == 0, 600);
        // The fixture starts with five coins. The balance is read only once no coin is left in the
        // world.
        Assert.Equal(5 + coins, Balance(host));
    }

    [Fact]
    public void ThreeStarResultKeepsItsTimeline()
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(4));
        var main = host.Manager();
        host.TapToStart();
        host.WinWithShare(0.9f);

        var watch = new Watch(host);
        var bar = new List<float>();
        watch.For(5, w =>
        {
            // Samples from the bar sound until just past the end of the fill, enough to see the
            // whole growth from empty.
            if (w.Count("SFX_ProgressBar") > 0 && w.Now <= 2.6) bar.Add(main.ProgressBar.LocalScale.X);
            w.Note("full", main.ProgressBar.LocalScale.X == 0.9f);
            w.Note("star", main.Three_Stars.IsInState("Shown"));
            w.Note("next", main.Next_Button.ActiveInHierarchy);
            w.Note("confetti", main.LevelCompleted_Confetti.ActiveInHierarchy);
        });

        Near(1, watch.Sound("SFX_ProgressBar"), "bar sound");
        Assert.Equal(0, bar[0]);
        // Equal to its own sorted copy means the bar never shrinks from one sample to the next.
        Assert.Equal(bar.Order(), bar);
        Near(2.5, watch.First["full"], "bar full");
        Near(2.5, watch.First["star"], "star trigger");
        Near(2.8, watch.Sound("SFX_StarsWin"), "stars sound");
        Assert.Equal(5, watch.Coins.Count);
        // Coins come 0.3 seconds apart, from 2.8 to 4.0. The closing events follow one more
        // interval later, at 2.8 + 5 × 0.3 = 4.3.
        for (var i = 0; i < 5; i++) Near(2.8 + 0.3 * i, watch.Coins[i], "coin " + (i + 1));
        Near(4.3, watch.First["next"], "next button");
        Near(4.3, watch.First["confetti"], "confetti");
        Near(4.3, watch.Sound("SFX_LevelCompleted"), "completion sound");
        Assert.Equal(1, watch.Count("SFX_LevelCompleted"));
    }

    [Fact]
    public void ReplayWinFillsTheBarThenShowsItsThreeButtonsAndPaysNothing()
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(4, replay: true));
        var main = host.Manager();
        host.WinWithShare(0.9f);

        var watch = new Watch(host);
        SceneObject[] buttons = [main.MainMenuButton_WinPanel, main.LevelsButton_WinPanel, main.Next_Button];
        watch.For(6, w =>
        {
            w.Note("full", main.ProgressBar.LocalScale.X == 0.9f);
            for (var i = 0; i < 3; i++) w.Note("button " + i, buttons[i].ActiveInHierarchy);
        });

        // Exact equality is intended: the probe notes all of these under one clock reading, so the
        // buttons must appear in the very step that completes the bar.
        for (var i = 0; i < 3; i++) Assert.Equal(watch.First["full"], watch.First["button " + i]);
        Assert.Empty(watch.Coins);
        Assert.Equal(0, watch.Count("SFX_StarsWin") + watch.Count("SFX_LevelCompleted"));
        Assert.False(main.LevelCompleted_Confetti.ActiveInHierarchy);
        // The starting balance is unchanged, which confirms that no payment was made outside the
        // coin animation either.
        Assert.Equal(5, Balance(host));

        // The buttons sit on the card, and no star, grey or gold, is drawn to read as none earned.
        var card = RectTransform.Of(main.Win_Panel.Find("UpperPanel/CardShadow/Card")!).GetScreenRect();
        foreach (var button in buttons)
        {
            // Only the horizontal extent is compared with the card; vertical placement is not
            // checked.
            var r = RectTransform.Of(button).GetScreenRect();
            Assert.True(r.X >= card.X && r.X + r.Width <= card.X + card.Width, $"{button.Name} spans x {r.X:0}-{r.X + r.Width:0}, the card {card.X:0}-{card.X + card.Width:0}");
        }
        host.World.Ui.UpdateLayout();
        Assert.DoesNotContain(host.World.Ui.DrawList, g => g is Image { Sprite: var sprite } && sprite == Nooks.Game.Content.Ui.UiSprites.Star && g.Transform.Object.ActiveInHierarchy);
    }

    [Fact]
    public void EyeToggledTwiceRestoresTheUpperPanelAndTheOpenEye()
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(4));
        var main = host.Manager();
        host.TapToStart();
        host.WinWithShare(0.1f);
        var eye = main.EyeOpen.Transform.Parent!.Object;

        host.TapUi(eye);
        // The eye dims the panel to 0.2 without hiding it, and swaps which eye icon is active; the
        // second tap must undo both.
        Assert.Equal(0.2f, main.UpperPanel.Alpha);
        Assert.Equal((false, true), (main.EyeOpen.ActiveSelf, main.EyeClosed.ActiveSelf));
        host.TapUi(eye);
        Assert.Equal(1f, main.UpperPanel.Alpha);
        Assert.Equal((true, false), (main.EyeOpen.ActiveSelf, main.EyeClosed.ActiveSelf));
    }

    // ---- the bonus result ----

    /// <summary>When the bonus result's reveal asks for the coins, in seconds after it starts.</summary>
    static double GiveCoinsTime(MainManager main) =>
        main.Win_Panel_Bonus.FindDeep("BonusFoundObjects")!.GetComponent<Animator>()!.CurrentState!.Clip!.Events[^1].Time;

    /// <summary>
    /// Finds or a running countdown must already be arranged, because this only steps until the
    /// bonus panel appears. Time zero of the returned watch is that moment, which makes its times
    /// comparable with the reveal clip's event time. The optional probe runs after the two standard
    /// notes, at every step.
    /// </summary>
    static Watch WatchBonusResult(HeadlessHost host, float seconds, Action<Watch>? probe = null)
    {
        var main = host.Manager();
        host.StepUntil(() => main.Win_Panel_Bonus.ActiveInHierarchy, 600);
        var watch = new Watch(host);
        watch.For(seconds, w =>
        {
            w.Note("next", main.Next_Button_Bonus.ActiveInHierarchy);
            w.Note("confetti", main.BonusLevelCompleted_Confetti.ActiveInHierarchy);
            probe?.Invoke(w);
        });
        return watch;
    }

    [Fact]
    public void AllSevenFoundPaySevenCoinsThenTheNextButtonConfettiAndApplause()
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(20));
        var main = host.Manager();
        host.TapToStart();
        host.FindBonusObjects(7);
        var watch = WatchBonusResult(host, 6);

        // Taken from the last event of the reveal clip, so the expected times follow the animation
        // if it is edited.
        var give = GiveCoinsTime(main);
        Assert.Equal(7, watch.Coins.Count);
        // The first coin is due at the event itself and the seventh 1.8 seconds later; the payout
        // ends one interval after that, at 2.1 seconds.
        for (var k = 0; k < 7; k++) Near(give + 0.3 * k, watch.Coins[k], "coin " + (k + 1));
        foreach (var after in new[] { watch.First["next"], watch.First["confetti"], watch.Sound("SFX_BonusApplause") })
            Near(give + 0.3 * 7, after, "end of the payout");
        host.StepUntil(() => host.All<Coin>().Count == 0, 600);
        Assert.Equal(12, Balance(host));
    }

    [Fact]
    public void CountdownEndWithFourFoundShowsFourFoundSlotsSoundsThemAndPaysFour()
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(20), timeLimit: 3);
        var main = host.Manager();
        host.TapToStart();
        host.FindBonusObjects(4);
        var watch = WatchBonusResult(host, 6);

        for (var k = 0; k < 7; k++)
        {
            // The first four slots must be lit, with their objects rotating; the other three are
            // faded to a quarter and marked with a nope.
            var found = k < 4;
            Assert.Equal(found ? 1f : 0.25f, main.BonusLevel_Coins[k].GetComponent<CanvasGroup>()!.Alpha);
            Assert.Equal(found, main.ui_Objects_Visualisers_winbonus[k].GetChild(0).Object.GetComponent<RotateObject>()!.Enabled);
            Assert.Equal(!found, main.Nopes[k].ActiveSelf);
        }
        // Searches the host's full log, since this sound may be played before the watch begins
        // counting.
        Assert.Contains(host.Sounds, s => s.Source == "SFX_Win_Bonus");
        Assert.True(main.BonusWinConfetti_1.ActiveSelf && main.BonusWinConfetti_2.ActiveSelf);
        // Uses the watch's own list, which leaves out clicks from the earlier taps. One click
        // sounds per found slot, each 0.1 higher in pitch.
        Assert.Equal([1f, 1.1f, 1.2f, 1.3f], watch.Sounds.Where(s => s.Source == "SFX_Click_Object").Select(s => s.Pitch), new FloatClose());
        Assert.Equal(4, watch.Coins.Count);
        Near(watch.Coins[3] + 0.3, watch.Sound("SFX_BonusApplause"), "applause");
        host.StepUntil(() => host.All<Coin>().Count == 0, 600);
        Assert.Equal(9, Balance(host));
        // Running out of time in a bonus level still unlocks the next level, even with objects
        // missing.
        Assert.Equal(21, host.Prefs.GetInt("Level"));
    }

    [Fact]
    public void NothingFoundPlaysTheFailSoundAndShowsTheNextButtonWhenTheCoinsAreDue()
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(20), timeLimit: 1);
        var main = host.Manager();
        host.TapToStart(untilMenuCloses: false);
        var watch = WatchBonusResult(host, 5);

        Assert.Contains(host.Sounds, s => s.Source == "SFX_BonuslevelFail");
        Assert.DoesNotContain(host.Sounds, s => s.Source is "SFX_Win_Bonus" or "SFX_BonusApplause" or "SFX_Click_Object");
        Assert.False(main.BonusWinConfetti_1.ActiveSelf || main.BonusWinConfetti_2.ActiveSelf);
        // No key means the confetti was inactive at every step watched.
        Assert.False(watch.First.ContainsKey("confetti"));
        Assert.Empty(watch.Coins);
        // With no coins to wait for, the button takes the place of the first coin, at the reveal's
        // last event.
        Near(GiveCoinsTime(main), watch.First["next"], "next button");
        Assert.Equal(5, Balance(host));
        Assert.Equal(21, host.Prefs.GetInt("Level"));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void ReplayBonusResultShowsItsButtonsAndPaysNothing(int level)
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(level, replay: true), timeLimit: 2);
        var main = host.Manager();
        var levels = main.LevelsButton_WinPanel_Bonus;
        var menu = main.MainMenuButton_WinPanel_Bonus;
        // Recorded before the result appears, so the later comparison can tell whether the screen
        // moved the buttons.
        var positions = (levels.Transform.LocalPosition, menu.Transform.LocalPosition);
        host.FindBonusObjects(2);
        var watch = WatchBonusResult(host, 5, w =>
        {
            w.Note("levels", levels.ActiveInHierarchy);
            w.Note("menu", menu.ActiveInHierarchy);
        });

        var give = GiveCoinsTime(main);
        Near(give, watch.First["levels"], "levels button");
        Near(give, watch.First["menu"], "main-menu button");
        // Level 60 is the last one, so its replay offers no next button. The other two are then
        // moved to 180 units either side of the centre; on level 20 they stay where they were.
        Assert.Equal(level < 60, watch.First.ContainsKey("next"));
        if (level < 60) Assert.Equal(positions, (levels.Transform.LocalPosition, menu.Transform.LocalPosition));
        else Assert.Equal((new System.Numerics.Vector3(180, -543, 0), new System.Numerics.Vector3(-180, -543, 0)),
            (levels.Transform.LocalPosition, menu.Transform.LocalPosition));
        Assert.Empty(watch.Coins);
        // Two objects were found, yet the balance stays at its starting five because replays pay
        // nothing.
        Assert.Equal(5, Balance(host));
    }
}
