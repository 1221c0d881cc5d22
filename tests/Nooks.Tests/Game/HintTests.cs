using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Coins;
using Nooks.Game.Content.Ui;
using Nooks.Game.Hints;
using Nooks.Game.Picking;
using static Nooks.Tests.Game.PickingTests;

namespace Nooks.Tests.Game;

/// <summary>The paid hint on the fixture rooms: the price, the turn, the circle and the hinted find.</summary>
public class HintTests
{
    /// <summary>A running fixture level 3 whose stored balance was <paramref name="coins"/> when it loaded.</summary>
    static HeadlessHost RunningWith(int coins)
    {
        var host = GameHost.OnFixture(p => { GameHost.AtLevel(3)(p); p.SetInt("Coins", coins); });
        host.TapToStart();
        return host;
    }

    static Button HintButton(HeadlessHost host) => host.Get<HintsManager>().HintBtn!.GetComponent<Button>()!;

    static Vector2 Centre(SceneObject ui) => RectTransform.Of(ui).GetScreenRect().Center;

    static int HintEvents(HeadlessHost host) =>
        host.Analytics.Calls.Count(c => c.Event == "design" && c.Name == "Clicked on Hint" && c.Value == 0);

    // The button's state is settled before the level's first frame, from the stored balance.
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void TheButtonShowsThePriceAndIsOnlyLitFromTenCoins(int coins, bool lit)
    {
        using var host = RunningWith(coins);
        var hints = host.Get<HintsManager>();
        var button = HintButton(host);
        Assert.Equal("10", hints.Price!.Value);
        Assert.Equal(lit, button.Interactable);
        Assert.Equal(lit ? button.NormalColor : button.DisabledColor, button.CurrentTint);
    }

    [Theory]
    [InlineData(10, 0, false)]
    [InlineData(25, 15, true)]
    public void AHintTurnsToTheFirstObjectLeftCirclesItAndOnlyItsTapEndsIt(int coins, int left, bool litAgain)
    {
        using var host = RunningWith(coins);
        var main = host.Manager();
        var hints = host.Get<HintsManager>();
        var circle = hints.Hint_Circle!;
        var rig = Rig(host);
        var saves = host.Prefs.SaveCount;
        // Object 3 is in view at the start, but the hint takes the list's first: Object 1 at yaw 60.
        var target = host.Find("Object 1");
        // A rolled rig, as rooms that turn the other way have: the hint turns its yaw only.
        rig.LocalEulerAngles = new Vector3(0, FixtureLevels.StartYaw, 180);
        host.Step();

        host.TapUi(hints.HintBtn!);

        Assert.Equal(left, host.Prefs.GetInt("Coins"));
        Assert.Equal(saves + 1, host.Prefs.SaveCount);
        Assert.Equal(left.ToString(), host.Get<CoinsManager>().Counters.Ingame_CoinCounter.Value);
        Assert.Equal(1, HintEvents(host));
        Assert.Same(target, hints.HintedObject);
        Assert.True(target.GetComponent<Outline>()!.Enabled);
        Assert.True(main.Stop_Inputs);
        Assert.True(circle.ActiveSelf);
        Assert.True(circle.GetComponent<Image>()!.Enabled);
        Assert.False(HintButton(host).Interactable);
        Assert.Equal(0, rig.LocalEulerAngles.X, 3);
        Assert.Equal(180, rig.LocalEulerAngles.Z, 3);

        // Half a second of turning, with the circle over the anchor in every frame and the sound at the end.
        var anchor = target.Transform.GetChild(0).Position;
        var camera = host.World.MainCamera!;
        var frames = 0;
        var lastYaw = rig.LocalEulerAngles.Y;
        while (!host.Sounds.Any(s => s.Source == "SFX_Hint"))
        {
            Assert.True(++frames <= 60, "the turn should end within a second");
            host.Step();
            Assert.True(rig.LocalEulerAngles.Y < lastYaw, "the view keeps turning towards the object");
            lastYaw = rig.LocalEulerAngles.Y;
            var seen = camera.WorldToScreenPoint(anchor);
            Assert.Equal(new Vector2(seen.X, seen.Y), Centre(circle), new Vector2Comparer(1));
        }
        Assert.InRange(frames * host.FrameStep, 0.45f, 0.55f);
        Assert.Equal(60, rig.LocalEulerAngles.Y, 2);
        Assert.Equal(180, rig.LocalEulerAngles.Z, 3);
        Assert.Equal(640, Centre(circle).X, 0);
        host.Step();
        Assert.Equal(1, host.Sounds.Count(s => s.Source == "SFX_Hint"));

        // Swipes and other taps are ignored while the hint is on.
        host.Drag(new Vector2(900, 650), new Vector2(300, 650));
        Assert.Equal(60, rig.LocalEulerAngles.Y, 2);
        host.Tap(host.ScreenPointOf(host.Find("Object 2")));
        Assert.Equal(5, main.Objects_to_Find.Count);
        Assert.Equal(0, Touch(host).number_of_errors);

        host.Tap(host.ScreenPointOf(target));
        Assert.DoesNotContain(target, main.Objects_to_Find);
        Assert.False(main.Stop_Inputs);
        Assert.False(circle.ActiveSelf);
        Assert.False(target.GetComponent<Outline>()!.Enabled);
        Assert.Equal(litAgain, HintButton(host).Interactable);
        Assert.Equal(1, HintEvents(host));
    }

    // Too few coins, or nothing left to point at (all found, the win pending): nothing is bought.
    [Theory]
    [InlineData(9, false)]
    [InlineData(0, false)]
    [InlineData(30, true)]
    public void WithoutTheCoinsOrAnObjectLeftAPressOnlyGreysTheButton(int coins, bool nothingLeft)
    {
        using var host = RunningWith(coins);
        var main = host.Manager();
        var hints = host.Get<HintsManager>();
        var button = HintButton(host);
        button.Interactable = true;
        if (nothingLeft) main.Objects_to_Find.Clear();
        var saves = host.Prefs.SaveCount;
        var yaw = Rig(host).LocalEulerAngles.Y;

        button.Click();
        host.Wait(0.6f);

        Assert.False(button.Interactable);
        Assert.Equal(coins, host.Prefs.GetInt("Coins"));
        Assert.Equal(saves, host.Prefs.SaveCount);
        Assert.Equal(0, HintEvents(host));
        Assert.False(main.Stop_Inputs);
        Assert.False(hints.Hint_Circle!.ActiveSelf);
        Assert.Null(hints.HintedObject);
        Assert.Equal(yaw, Rig(host).LocalEulerAngles.Y);
        Assert.DoesNotContain(host.Sounds, s => s.Source == "SFX_Hint");
    }

    // A greyed button takes no press; the player is told why, and nothing is taken or sent. A
    // keyboard player reaches it with Tab, greyed or not, and Enter on it does what a tap does.
    [Theory]
    [InlineData(9, true, false)]
    [InlineData(0, true, false)]
    [InlineData(10, false, false)]
    [InlineData(9, true, true)]
    [InlineData(10, false, true)]
    public void APressOnTheGreyedButtonSaysAHintCostsTenCoins(int coins, bool shortOfCoins, bool byKeys)
    {
        using var host = RunningWith(coins);
        var hints = host.Get<HintsManager>();
        var tip = hints.Ui.ShortTip.Transform.Parent!.Object;
        Assert.Equal(shortOfCoins ? Palette.Danger : Palette.Ink, hints.Ui.PriceTag.Color);
        Assert.False(tip.ActiveSelf);

        void Press()
        {
            if (!byKeys)
            {
                host.TapUi(hints.HintBtn);
                return;
            }
            if (host.World.Ui.KeyFocus == null)
            {
                host.PressKey(Key.Tab);
                host.Step();
                Assert.Equal(hints.HintBtn, host.World.Ui.KeyFocus?.Object);
                var ring = host.Find("FocusRing");
                Assert.True(ring.ActiveInHierarchy, "the ring shows round the hint button");
                // Round its price too, which the ring would otherwise cover.
                var (around, price) = (RectTransform.Of(ring).GetScreenRect(), hints.Ui.PriceTag.RectTransform.GetScreenRect());
                Assert.True(around.Y < price.Y && around.YMax > price.YMax, $"the ring {around} should enclose the price {price}");
            }
            host.PressKey(Key.Enter);
            host.Step();
        }

        Press();

        Assert.Equal(shortOfCoins, tip.ActiveSelf);
        Assert.Equal(shortOfCoins ? coins : coins - 10, host.Prefs.GetInt("Coins"));
        Assert.Equal(shortOfCoins ? 0 : 1, HintEvents(host));
        Assert.Equal(0, Touch(host).number_of_errors);
        if (!shortOfCoins)
        {
            // The last ten coins bought it: the price turns red, and the next press explains.
            host.Step();
            Assert.Equal(Palette.Danger, hints.Ui.PriceTag.Color);
            Press();
            Assert.True(tip.ActiveSelf);
        }
        Assert.Contains("10 coins", hints.Ui.ShortTip.Value);
        host.Wait(3);
        Assert.False(tip.ActiveSelf);
    }

    // The turn always takes the shorter way, across 0 as well.
    [Theory]
    [InlineData(350, 10, 0.5f, 360)]
    [InlineData(10, 350, 0.5f, 0)]
    [InlineData(90, 60, 0.5f, 75)]
    [InlineData(90, 60, 2f, 60)]
    [InlineData(0, 180, 0.5f, 90)]
    public void TheTurnTakesTheShorterWay(float from, float to, float f, float expected) =>
        Assert.Equal(expected, HintsManager.LerpAngle(from, to, f), 3);

    sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        public int GetHashCode(Vector2 v) => 0;
    }
}
