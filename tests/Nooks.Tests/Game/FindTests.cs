/*
 * Taps objects in a running fixture level and checks what a find changes: the object's look, the
 * in-game list, the click's pitch, the game-over list and the tutorial. Running, Touch and Rig
 * come from PickingTests through the static using. A find takes the object out of Objects_to_Find,
 * so tests that need several finds keep taking index 0. Several checks depend on time since the
 * find, so added waits or steps can change their result.
 */
using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Audio;
using Nooks.Game.Hints;
using Nooks.Game.Picking;
using static Nooks.Tests.Game.PickingTests;

namespace Nooks.Tests.Game;

/// <summary>Finding the fixture's objects by taps: the found look, the list entries, blocking and the game-over list.</summary>
public class FindTests
{
    /// <summary>
    /// With the starting view, a tap here lands on Object 3.
    /// </summary>
    static readonly Vector2 Centre = new(640, 360);
    // Above the objects, which stand at eye height: a wall at any yaw.
    static readonly Vector2 High = new(640, 650);

    [Fact]
    public void AFoundObjectTurnsGoldShowsItsEffectAndItsListEntrySpinsAwayForNineTenthsOfASecond()
    {
        using var host = Running();
        var main = host.Manager();
        var obj = host.Find("Object 3");
        var own = obj.GetComponent<MeshRenderer>()!.Material;
        // Gives the object a glow texture beforehand, so that its removal by the find can be seen.
        own.EmissionTexture = new Texture("glow", 1, 1, [0, 0, 0, 255]);
        var part = obj.CreateChild("Handle").AddComponent<MeshRenderer>().Material;
        // Child 0 is the hint anchor; the handle was added after it. It gets a renderer to show
        // that recolouring the children leaves it out.
        var anchor = obj.Transform.GetChild(0).Object.AddComponent<MeshRenderer>().Material;
        var untouched = anchor.Color;

        host.Tap(Centre);

        Color gold = Color.FromBytes(255, 227, 0), glow = Color.FromBytes(128, 98, 0);
        foreach (var m in new[] { own, part })
        {
            Assert.Equal(gold, m.Color);
            Assert.True(m.EmissionEnabled);
            Assert.Equal(glow, m.EmissionColor);
            Assert.Null(m.EmissionTexture);
        }
        Assert.Equal(untouched, anchor.Color);
        Assert.False(anchor.EmissionEnabled, "the hint anchor keeps its look");
        Assert.True(obj.GetComponent<Animator>()!.IsTriggerSet("go"));
        Assert.True(obj.Find("FX")!.ActiveSelf);
        Assert.False(obj.GetComponent<Collider>()!.Enabled);
        Assert.DoesNotContain(obj, main.Objects_to_Find);
        Assert.Equal(1, main.Current_LevelManager!.objects_found);
        Assert.Equal(1, host.Haptics.Requests.Count(k => k == HapticKind.Success));

        // List entries follow the object numbers from zero, so Object 3 has index 2.
        var slot = main.Scene.Ingame.ui_Objects_Visualisers[2];
        var icon = slot.GetChild(0).Object;
        Assert.Equal(1000, icon.GetComponent<RotateObject>()!._speed);
        Assert.True(icon.GetComponent<Animator>()!.IsTriggerSet("go"));
        // The two waits bracket the nine tenths: the row is still there after 0.85 s and gone
        // after 0.95 s.
        host.Wait(0.85f);
        Assert.True(slot.Parent!.Object.ActiveSelf);
        host.Wait(0.1f);
        Assert.False(slot.Parent!.Object.ActiveSelf);
        Assert.True(main.Scene.Ingame.ui_Objects_Visualisers[1].Parent!.Object.ActiveSelf);
    }

    [Fact]
    public void EachFindClicksATenthHigher()
    {
        using var host = Running();
        var main = host.Manager();
        for (var i = 0; i < 5; i++) host.FindObject(main.Objects_to_Find[0]);
        var pitches = host.Sounds.Where(s => s.Source == "SFX_Click_Object").Select(s => s.Pitch).ToArray();
        Assert.Equal([1.0f, 1.1f, 1.2f, 1.3f, 1.4f], pitches, (a, b) => MathF.Abs(a - b) < 1e-4f);
        // The pitch goes up after the click is played, so after five finds the source already
        // stands at 1.5 for a sixth.
        Assert.Equal(1.5f, AudioManager.Instance(host.World)!.SFX_Click_Object.Pitch, 4);
    }

    [Fact]
    public void NoReleaseIsJudgedForAFifthOfASecondAfterAFindAndATapOnAFoundObjectCostsNothing()
    {
        using var host = Running();
        var main = host.Manager();
        var touch = Touch(host);
        var level = main.Current_LevelManager!;
        var neighbour = host.Find("Object 2");
        host.Tap(Centre);
        Assert.Equal(1, level.objects_found);

        // Both taps fall inside the pause after the find: the neighbour isn't found and the wall
        // isn't counted as an error.
        host.Tap(host.ScreenPointOf(neighbour));
        host.Tap(High);
        Assert.Equal(1, level.objects_found);
        Assert.Equal(0, touch.number_of_errors);

        // Once the fifth of a second is over the flag clears, and the taps below are judged again.
        host.Wait(0.2f);
        Assert.False(TouchDetection.Flags(host.World).dont_detect_error);
        // The player is only checking the found object: neither a find nor a wrong tap.
        host.Tap(Centre);
        Assert.Equal(0, touch.number_of_errors);
        Assert.Equal(1, level.objects_found);
        host.Tap(new Vector2(640, 560));   // the wall above the objects, below the heads-up display
        Assert.Equal(1, touch.number_of_errors);
        host.Tap(host.ScreenPointOf(neighbour));
        Assert.Equal(2, level.objects_found);
    }

    [Fact]
    public void TheGameOverListCountsWhatIsLeftAndStillsTheFoundObjects()
    {
        using var host = Running();
        var main = host.Manager();
        for (var i = 0; i < 3; i++) host.FindObject(main.Objects_to_Find[0]);
        // Three of five found leaves 2; the next find leaves 1 and the text must switch to the
        // singular.
        Assert.Equal("2 Objects not found!", main.Scene.GameOver.ui_Not_Found_Objects.Value);
        host.FindObject(main.Objects_to_Find[0]);
        Assert.Equal("1 Object not found!", main.Scene.GameOver.ui_Not_Found_Objects.Value);

        for (var k = 0; k < 5; k++)
        {
            // Taking index 0 four times finds the objects in list order, so entries 0 to 3 are
            // found and 4 is left.
            var found = k < 4;
            Assert.Equal(!found, main.Scene.GameOver.GameOver_Objects_Cross_Icons[k].ActiveSelf);
            // A found icon stands still at speed 0, while the missing one keeps turning at 45.
            Assert.Equal(found ? 0 : 45, main.Scene.GameOver.ui_Objects_Visualisers_GameOver[k].GetChild(0).Object.GetComponent<RotateObject>()!._speed);
        }
    }

    [Fact]
    public void ABonusFindLeavesTheGameOverListAloneButItsRowStillSpinsAway()
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(20));
        var main = host.Manager();
        host.TapToStart();
        var text = main.Scene.GameOver.ui_Not_Found_Objects.Value;
        var obj = host.Find("Object 2");
        var slot = main.Scene.Ingame.ui_Objects_Visualisers[1];
        host.FindObject(obj);

        Assert.Equal(text, main.Scene.GameOver.ui_Not_Found_Objects.Value);
        Assert.All(main.Scene.GameOver.GameOver_Objects_Cross_Icons, cross => Assert.True(cross.ActiveSelf));
        Assert.Equal(1000, slot.GetChild(0).Object.GetComponent<RotateObject>()!._speed);
        // One find has raised the pitch from 1.0 to 1.1, so the sound works as in a normal level.
        Assert.Equal(1.1f, AudioManager.Instance(host.World)!.SFX_Click_Object.Pitch, 4);
        host.Wait(0.7f);
        Assert.False(slot.Parent!.Object.ActiveSelf);
    }

    // While a hint runs the level's input is stopped; the hinted object's own release finds it.
    [Theory]
    [InlineData(0f, true, 10, true)]
    [InlineData(0.49f, true, 9, true)]
    [InlineData(0.5f, true, 10, false)]
    [InlineData(0f, false, 10, false)]
    public void DuringAHintOnlyTheHintedObjectIsFoundAndOnlyWithTheViewStill(float drift, bool hinted, int coins, bool finds)
    {
        using var host = Running();
        var main = host.Manager();
        var hints = host.Get<HintsManager>();
        var obj = host.Find("Object 3");
        var click = obj.GetComponent<ClickObject>()!;
        var button = hints.HintBtn!.GetComponent<Button>()!;
        // In the row that isn't hinted, the hint belongs to Object 2 while the tap still lands on
        // Object 3.
        hints.HintedObject = hinted ? obj : host.Find("Object 2");
        // Sets up by hand the state of a running hint: input stopped, outline on, circle shown,
        // button off. The checks below then tell whether the find undid each of these.
        main.Stop_Inputs = true;
        click.Outline_Me();
        hints.ShowCircle(true);
        host.Prefs.SetInt("Coins", coins);
        button.Interactable = false;

        host.Press(Centre);
        host.Step();
        // Turns the view between press and release. A drift of 0.49 degrees still counts as still;
        // 0.5 does not.
        Rig(host).LocalEulerAngles = new Vector3(0, FixtureLevels.StartYaw + drift, 0);
        host.Release();
        host.Step();

        Assert.Equal(finds, !main.Objects_to_Find.Contains(obj));
        Assert.Equal(!finds, main.Stop_Inputs);
        Assert.Equal(!finds, obj.GetComponent<Outline>()!.Enabled);
        Assert.Equal(!finds, hints.Hint_Circle.ActiveSelf);
        Assert.Equal(!finds, hints.Hint_Circle.GetComponent<Image>()!.Enabled);
        Assert.Equal(finds, host.LogContains("yes, get back"));
        // A find gives the hint button back only with at least 10 coins, so the row with 9 finds
        // the object but leaves the button off.
        Assert.Equal(finds && coins >= 10, button.Interactable);
        // A refused release during a hint must not be charged as a wrong tap either.
        Assert.Equal(0, Touch(host).number_of_errors);
    }

    /// <summary>
    /// Stands in for a tutorial step and counts how often the find calls it.
    /// </summary>
    sealed class CountingTutorial : Component, ITutorialClick
    {
        public int Calls;
        public void Tuto() => Calls++;
    }

    // Only the stored progress decides: a replay of level 1 stores a later level.
    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(3, false, 0)]
    [InlineData(1, true, 0)]
    public void FindingTheTutorialObjectAdvancesTheTutorialOnlyWhileTheStoredLevelIsOne(int level, bool replay, int calls)
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(level, replay));
        var main = host.Manager();
        if (!replay) host.TapToStart();
        var obj = host.Find("Object 4");
        var tutorial = obj.AddComponent<CountingTutorial>();
        host.FindObject(obj);
        // The object is found in every row; just the tutorial call depends on the stored level.
        Assert.DoesNotContain(obj, main.Objects_to_Find);
        Assert.Equal(calls, tutorial.Calls);
    }
}
