/*
 * Follows coins from a won level to the saved balance: each coin that lands adds one, saves,
 * updates five counters and plays a rising sound. The tests start a headless game at a chosen
 * level, win it with a given share of the time left, and step until the coins have landed or the
 * scene has changed. Where persistence matters, two hosts run one after the other on the same
 * temporary folder. Unless a test stores another balance, it begins at 5.
 */
using Nooks.Engine;
using Nooks.Game.Audio;
using Nooks.Game.Coins;

namespace Nooks.Tests.Game;

public class CoinsTests
{
    static string[] Counters(HeadlessHost host)
    {
        var c = host.Get<CoinsManager>();
        return [c.Counters.MainMenu_CoinCounter.Value, c.Counters.Ingame_CoinCounter.Value, c.Counters.Win_CoinCounter.Value, c.Counters.BonusWin_CoinCounter.Value, c.Counters.Levels_CoinCounter.Value];
    }

    static int Balance(HeadlessHost host) => host.Prefs.GetInt("Coins");

    /// <summary>
    /// Skipping the first sounds leaves out those played before the win, so the pitches start with
    /// the first coin.
    /// </summary>
    static float[] Pitches(HeadlessHost host, string source, int from) =>
        host.Sounds.Skip(from).Where(s => s.Source == source).Select(s => s.Pitch).ToArray();

    [Theory]
    [InlineData(null, 5)]
    [InlineData(12, 12)]
    [InlineData(0, 0)]
    public void OnlyAMissingBalanceStartsAtFiveAndEveryCounterShowsTheStoredOne(int? stored, int shown)
    {
        using var dir = new TempDirectory();
        // This host only writes the preferences and is disposed before the real one opens the
        // folder. A null case leaves the key out, which must differ from a stored 0.
        using (var seed = GameHost.Create(dataDir: dir.Path))
        {
            GameHost.AtLevel(3)(seed.Prefs);
            if (stored is { } value) seed.Prefs.SetInt("Coins", value);
            seed.Prefs.Save();
        }
        using var host = GameHost.Started(dataDir: dir.Path, setup: world => FixtureLevels.Register(world));

        Assert.All(Counters(host), text => Assert.Equal(shown.ToString(), text));
        // A new store reads the file itself, proving that the starting 5 was written and not just
        // shown.
        var onDisk = new PreferenceStore(host.Prefs.FilePath, new DebugLog());
        Assert.Equal(shown, onDisk.GetInt("Coins"));
    }

    [Fact]
    public void EachArrivalAddsOneSavesAndRewritesAllFiveCountersWithRisingSounds()
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(4));
        host.TapToStart();
        var sounds = host.Sounds.Count;
        // A share of 0.6 earns three coins, where 0.3 earns one and 0.9 five.
        host.WinWithShare(0.6f);

        var arrivals = new List<(int Balance, int InFlight)>();
        var saves = host.Prefs.SaveCount;
        var pulse = host.Get<CoinsManager>().Counters.Win_CoinCounter.Transform.Parent!.Object.GetComponent<Animator>()!;
        host.StepUntil(() =>
        {
            // The condition runs on each frame and records an arrival when the balance differs
            // from the last one seen, or from 5 before the first.
            if (arrivals.Count == 0 ? Balance(host) != 5 : Balance(host) != arrivals[^1].Balance)
            {
                arrivals.Add((Balance(host), host.All<Coin>().Count));
                // Exactly one more save per arrival: a missing save or a second one both fail
                // here.
                Assert.Equal(saves + 1, host.Prefs.SaveCount);
                saves = host.Prefs.SaveCount;
                Assert.All(Counters(host), text => Assert.Equal(Balance(host).ToString(), text));
                Assert.Equal("Play", pulse.CurrentStateName);
            }
            return arrivals.Count == 3 && host.All<Coin>().Count == 0;
        }, 600);

        Assert.Equal([6, 7, 8], arrivals.Select(a => a.Balance));
        Assert.True(arrivals[0].InFlight > 0, "the first coin lands while others are still flying");
        Assert.Equal([1f, 1.1f, 1.2f], Pitches(host, "SFX_CoinAppear", sounds), new FloatClose());
        Assert.Equal([1f, 1.1f, 1.2f], Pitches(host, "SFX_CollectCoin", sounds), new FloatClose());
    }

    [Fact]
    public void CoinsStillFlyingWhenTheNextLevelLoadsArePaidThereAndTheSoundsStartAgainAtOne()
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(4));
        var main = host.Manager();
        host.TapToStart();
        host.WinWithShare(0.9f);
        host.StepUntil(() => main.Scene.Win.Next_Button.ActiveInHierarchy, 400);
        Assert.NotEmpty(host.All<Coin>());
        Assert.True(Balance(host) < 10, "some of the five coins are still on their way");

        host.TapUi(main.Scene.Win.Next_Button);
        // Passing through scene 0 first matters: the game scene is already active, so waiting for
        // scene 1 alone would end at once.
        host.StepUntil(() => host.ActiveScene == 0, 10);
        host.StepUntil(() => host.ActiveScene == 1, 600);
        host.Step(2);

        // The starting 5 plus all five coins, including those whose flight the scene change cut
        // short.
        Assert.Equal(10, Balance(host));
        Assert.All(Counters(host), text => Assert.Equal("10", text));
        Assert.False(host.Prefs.HasKey("Coins_Owed"));
        var audio = AudioManager.Instance(host.World)!;
        Assert.Equal(1f, audio.SFX_CoinAppear.Pitch);
        Assert.Equal(1f, audio.SFX_CollectCoin.Pitch);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGameClosedBeforeTheAwardLandsPaysItAtTheNextStart(bool bonus)
    {
        // Five coins either way: a normal level won with 90% of its time left, a bonus level ended with five finds.
        using var dir = new TempDirectory();
        // The inner block disposes the first game while its award is unpaid, before the second
        // opens the same folder.
        using (var host = GameHost.Create(GameHost.AtLevel(bonus ? 10 : 4), dataDir: dir.Path, setup: world => FixtureLevels.Register(world)))
        {
            host.Load(Nooks.Game.NooksGame.LoadingScene);
            host.StepUntil(() => host.ActiveScene == Nooks.Game.NooksGame.GameScene, 600);
            host.Step(2);
            host.TapToStart();
            if (bonus)
            {
                host.FindBonusObjects(5);
                host.Get<Nooks.Game.Flow.Timer>().timeRemaining = 0;
            }
            else host.WinWithShare(0.9f);
            host.Wait(0.5f);
            // Half a second is too short for a coin to land, so the whole award is still owed at
            // shutdown.
            Assert.Equal(5, Balance(host));
        }

        using var again = GameHost.Started(dataDir: dir.Path, setup: world => FixtureLevels.Register(world));

        Assert.Equal(10, Balance(again));
        Assert.All(Counters(again), text => Assert.Equal("10", text));
        Assert.False(again.Prefs.HasKey("Coins_Owed"));
    }

    /// <summary>Counts the 2D contacts that begin on its object.</summary>
    sealed class ContactCounter : Component
    {
        public int Contacts;
        protected internal override void OnTriggerEnter2D(Collider2D other) => Contacts++;
    }

    [Fact]
    public void ContactWithAnObjectOfAnotherNameLeavesTheCoinFlying()
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(4));
        var main = host.Manager();
        host.TapToStart();
        host.WinWithShare(0.3f);
        // Over the whole screen, so the coin touches it at its first step; the name differs only in case.
        var other = host.World.CreateObject("coinscounter", main.Scene.Win.Win_Panel.Transform);
        RectTransform.Of(other).Stretch();
        other.AddComponent<BoxCollider2D>(c => c.Size = new System.Numerics.Vector2(4000, 4000));
        var animator = other.AddComponent<Animator>();
        var counter = other.AddComponent<ContactCounter>();
        host.StepUntil(() => host.All<Coin>().Count == 1, 300);
        var coin = host.All<Coin>()[0];
        host.StepUntil(() => counter.Contacts > 0, 10);
        var at = coin.Transform.Position;
        // Three more frames after the contact show whether the coin keeps moving; a coin that had
        // been collected would be switched off or stay put.
        host.Step(3);

        Assert.False(animator.IsTriggerSet("go"));
        Assert.True(coin.Object.ActiveInHierarchy);
        Assert.True(coin.GetComponent<Image>()!.Enabled && coin.GetComponent<Collider2D>()!.Enabled);
        Assert.NotEqual(at, coin.Transform.Position);
        Assert.Equal(5, Balance(host));
        host.StepUntil(() => host.All<Coin>().Count == 0, 600);
        // The coin still pays when it reaches the real counter, so the earlier contact neither
        // used it up nor paid it twice.
        Assert.Equal(6, Balance(host));
    }
}

/// <summary>Floats equal to a thousandth (pitches are sums of tenths).</summary>
sealed class FloatClose : IEqualityComparer<float>
{
    public bool Equals(float a, float b) => MathF.Abs(a - b) < 1e-3f;
    /// <summary>
    /// Two floats can be equal within the tolerance and still hash differently, so one constant
    /// keeps the rule that equal values share a hash code.
    /// </summary>
    public int GetHashCode(float value) => 0;
}
