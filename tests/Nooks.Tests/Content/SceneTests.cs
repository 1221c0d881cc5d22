/*
 * Builds the game scene on a headless host and checks what the game looks up in it: object paths,
 * component types, references, parent links, animator states and level buttons. Tests of that
 * scene start from Game(), which runs the preparation, builds the scene and steps one frame, so
 * each works on a world of its own. The loading scene test builds on Host() alone, and the
 * preparation test needs no world. Expected names are spelled out as text, or taken from the field
 * names of GameSceneRefs by reflection, so renaming an object or a field on one side only fails
 * here.
 */
using System.Reflection;
using Nooks.Engine;
using Nooks.Game;
using Nooks.Game.Content.Scenes;
using Nooks.Game.Flow;

namespace Nooks.Tests.Content;

public class SceneTests
{
    static HeadlessHost Host(int level = 1, Action<World>? attach = null)
    {
        var host = new HeadlessHost(new HostOptions { BuildList = NooksGame.BuildList(), Setup = NooksGame.Install });
        // The level goes into the preferences before a scene is built, because the levels screen
        // is laid out from this progress.
        host.Prefs.SetInt("Level", level);
        return host;
    }

    /// <summary>
    /// Gives a built game scene at the given progress, with the references its builder returned.
    /// The order matters: preparation to its end, then the build, then one step.
    /// </summary>
    static (HeadlessHost Host, GameSceneRefs Refs) Game(int level = 1)
    {
        var host = Host(level);
        // The progress values are not wanted here; the empty loop only draws the sequence to its
        // end so that the preparation has finished before the build.
        foreach (var _ in host.World.Resources.Load<GamePreparation>(GamePreparation.ResourcePath)!.Run()) { }
        GameSceneRefs? refs = null;
        // The builder runs inside World.Build and hands its result out through the captured
        // variable, so refs is set only once the callback has run.
        host.World.Build(() => refs = GameSceneBuilder.Build(host.World));
        host.Step();
        return (host, refs!);
    }

    const string Screens = "Canvas/Screens/";

    // Each object by the root the game knows it under and its own name (with a parent where the
    // name alone repeats): the frames and rows the layout puts between them are free to change.
    public static TheoryData<string, string, string[]> Places => new()
    {
        { "GameManager", "", [] },
        { "MusicManager", "", [] },
        { "FogManager", "", [] },
        { Screens + "MainMenu_Panel", "", ["Animator", "CanvasGroup"] },
        { Screens + "MainMenu_Panel", "TaptoStartPanel", ["Button"] },
        { Screens + "MainMenu_Panel", "Level10", ["Image", "Animator"] },
        { Screens + "MainMenu_Panel", "CoinsCounter", ["BoxCollider2D", "Animator"] },
        { Screens + "Ingame_Panel", "", ["Animator", "CanvasGroup"] },
        { Screens + "Ingame_Panel", "ui_Timer", ["Animator"] },
        { Screens + "Ingame_Panel", "CameraPosition_Visualizer", ["Slider"] },
        { Screens + "Ingame_Panel", "Edge_Left", ["Animator"] },
        { Screens + "Ingame_Panel", "Edge_Right_Bonus", ["Animator"] },
        { Screens + "Ingame_Panel", "HintBtn", ["Button"] },
        { Screens + "Ingame_Panel", "Hint_Circle", ["Image"] },
        { Screens + "Ingame_Panel", "Pos7Bonus/Slot", ["RectTransform"] },
        { Screens + "Win_Panel", "UpperPanel", ["CanvasGroup"] },
        { Screens + "Win_Panel", "CoinsCounter", ["BoxCollider2D", "Animator"] },
        { Screens + "Win_Panel", "Three_Stars", ["Animator"] },
        { Screens + "Win_Panel_Bonus", "BonusFoundObjects", ["Animator"] },
        { Screens + "Win_Panel_Bonus", "Tile7/Coin", ["CanvasGroup", "Animator"] },
        { Screens + "Gameover_Panel", "RetryButton", ["Button"] },
        { Screens + "LevelsPanel", "Level60", ["Button"] },
        { "Settings_Canvas", "", ["Canvas"] },
        { "Settings_Canvas", "Panel", ["Animator", "CanvasGroup"] },
        { "Settings_Canvas", "Haptic_Bg", ["Image", "Button"] },
        { "AudioManager", "SFX_BonusApplause", ["AudioSource"] },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void GameSceneHasTheObjectInItsPlace(string root, string below, string[] components)
    {
        // An empty 'below' means the root itself. Otherwise the objects under the root are
        // searched by the tail of their path, and Assert.Single fails on a second match as well as
        // on none. "Tile7/Coin" thus finds the Coin directly under Tile7 and passes over the coins
        // of the other tiles.
        var (host, _) = Game();
        var top = host.FindPath(root);
        var found = below == "" ? [top] : Below(top).Where(o => EndsWith(o, below.Split('/'))).ToList();
        var obj = Assert.Single(found);
        // Components are compared by the exact name of their runtime type, so a subclass with
        // another name does not count.
        foreach (var type in components)
            Assert.True(obj.Components.Any(c => c.GetType().Name == type), $"{root} {below} has no {type}");
    }

    /// <summary>
    /// Walks the tree depth first, a parent before its children, and leaves out the starting
    /// object. The walk is lazy and goes by child index, so the hierarchy must not change while it
    /// is being read.
    /// </summary>
    static IEnumerable<SceneObject> Below(SceneObject obj)
    {
        for (var i = 0; i < obj.Transform.ChildCount; i++)
        {
            var child = obj.Transform.GetChild(i).Object;
            yield return child;
            foreach (var deeper in Below(child)) yield return deeper;
        }
    }

    // The object's name and its nearest ancestors' match the names given, last first.
    static bool EndsWith(SceneObject obj, string[] names)
    {
        var t = obj.Transform;
        // Goes up one parent for each name: for Pos7Bonus/Slot the object must be "Slot" and its
        // parent "Pos7Bonus". The null test comes first because a short branch can run out of
        // parents before the names do.
        for (var i = names.Length - 1; i >= 0; i--, t = t.Parent)
            if (t == null || t.Object.Name != names[i]) return false;
        return true;
    }

    [Fact]
    public void EveryReferenceIsSetAndNamedAsTheGameNamesIt()
    {
        var (host, refs) = Game();
        var unset = new List<string>();
        // Collects faults instead of stopping at the first, so one run lists them all. It recurses
        // into the nested reference groups and would not end if two groups pointed at each other.
        // The prefix holds only the nearest group's field name.
        void Check(object holder, string prefix)
        {
            foreach (var field in holder.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                var value = field.GetValue(holder);
                // Callbacks may still be null after the build, such as Play_Sound, which the bonus
                // result test assigns itself.
                if (field.FieldType == typeof(Action<int>) || field.FieldType == typeof(Action)) continue;
                // The order of cases matters: null is ruled out before the value is used, and only
                // a class from the namespace of GameSceneRefs is entered, which keeps the walk out
                // of engine objects. Collections are checked for being empty, not for what they
                // hold.
                if (value == null) unset.Add(prefix + field.Name);
                else if (value is SceneObject obj && obj.Name != field.Name && !IsGroupObject(field.Name)) unset.Add($"{prefix}{field.Name} is named {obj.Name}");
                else if (value is System.Collections.ICollection { Count: 0 }) unset.Add(prefix + field.Name + " is empty");
                else if (field.FieldType.Namespace == typeof(GameSceneRefs).Namespace && field.FieldType.IsClass) Check(value, field.Name + ".");
            }
        }
        Check(refs, "");
        Assert.Empty(unset);
        Assert.Empty(host.World.Resources.Missing);
    }

    /// <summary>
    /// Fields with these names tell the object's part in its group, so the object itself may be
    /// named differently.
    /// </summary>
    static bool IsGroupObject(string field) => field is "Object" or "Handle";

    [Fact]
    public void SlotsAndWidgetsHaveTheShapeTheGameReliesOn()
    {
        var (_, refs) = Game();
        // The expected counts stand in the same order as the lists below them; a change of one
        // must keep its place.
        Assert.Equal([7, 5, 7, 5, 7, 7, 10], new[]
        {
            refs.Ingame.ui_Objects_Visualisers.Count, refs.GameOver.ui_Objects_Visualisers_GameOver.Count, refs.BonusWin.ui_Objects_Visualisers_winbonus.Count,
            refs.GameOver.GameOver_Objects_Cross_Icons.Count, refs.BonusWin.Nopes.Count, refs.BonusWin.BonusLevel_Coins.Count, refs.MainMenu.CursusLevels.Count,
        });
        // The indexes count from zero, so entries 5 and 6 are the sixth and seventh slots, each
        // sitting directly under its own bonus object.
        Assert.Same(refs.Ingame.Pos6Bonus.Transform, refs.Ingame.ui_Objects_Visualisers[5].Parent);
        Assert.Same(refs.Ingame.Pos7Bonus.Transform, refs.Ingame.ui_Objects_Visualisers[6].Parent);
        Assert.False(refs.Ingame.Pos6Bonus.ActiveSelf);

        // The countdown's bar is its widget's first child's first child; its label is the first text below it.
        var bar = refs.Ingame.ui_Timer.Transform.GetChild(0).GetChild(0).Object;
        Assert.NotNull(bar.GetComponent<RectTransform>());
        Assert.Equal("01:00", refs.Ingame.ui_Timer.GetComponentInChildren<Text>(includeInactive: true)!.Value);

        // The drag tutorial takes its canvas from the in-game panel's grandparent.
        Assert.Same(refs.Canvas, refs.Ingame.Ingame_Panel.Transform.Parent!.Parent!.Object.GetComponent<Canvas>());

        // In each of the seven bonus slots the coin must be the second child of the visualiser's
        // parent, so putting another child before it breaks the link even if the names stay the
        // same.
        for (var k = 0; k < 7; k++)
        {
            var start = refs.BonusWin.ui_Objects_Visualisers_winbonus[k].Parent!.GetChild(1).Object;
            Assert.Same(refs.BonusWin.BonusLevel_Coins[k], start);
            Assert.NotNull(start.GetComponent<Animator>());
        }

        // Coins fly to the parent of the result's counter and are credited by an object named "CoinsCounter" there.
        var target = refs.Coins.Win_CoinCounter.Transform.Parent!.Object;
        Assert.Equal("CoinsCounter", target.Name);
        var bonusCounter = refs.Coins.BonusWin_CoinCounter.Transform.Parent!.Object;
        // Both results must show their counter at the same spot on the screen, though they are
        // separate objects.
        Assert.Equal(target.GetComponent<RectTransform>()!.ScreenPosition, bonusCounter.GetComponent<RectTransform>()!.ScreenPosition);

        Assert.All(refs.MainMenu.CursusLevels, e => Assert.False(e.GetComponent<Animator>()!.Enabled));
        Assert.NotNull(refs.Ingame.Tutorials.Handle.GetComponent<Image>());
        Assert.NotNull(refs.Ingame.Tutorials.Handle.Transform.GetChild(0).Object.GetComponent<Image>());
    }

    [Fact]
    public void EdgeIndicatorsRestHiddenAndShowOnTrigger()
    {
        var (host, refs) = Game();
        // The panel is switched on and stepped before the animator is read, so the first check
        // sees a running animator at rest. Each trigger is likewise followed by a step before its
        // state is checked.
        refs.Ingame.Ingame_Panel.SetActive(true);
        host.Step();
        var edge = refs.Ingame.Edge_Left.GetComponent<Animator>()!;
        Assert.False(edge.IsInState("Extremite_Show"));
        edge.SetTrigger("show");
        host.Step();
        Assert.True(edge.IsInState("Extremite_Show"));
        edge.SetTrigger("hide");
        host.Step();
        Assert.False(edge.IsInState("Extremite_Show"));
    }

    [Fact]
    public void BonusResultAnimationAsksForSevenClicksThenTheCoins()
    {
        var (host, refs) = Game();
        var calls = new List<string>();
        // The callbacks are set before the panel is switched on, so that no early event is missed.
        // The whole list is compared, so a repeated, missing or misplaced call within the 3.5
        // seconds fails.
        refs.BonusWin.BonusFoundObjects.Play_Sound = i => calls.Add("sound " + i);
        refs.BonusWin.BonusFoundObjects.Give_Coins = () => calls.Add("coins");
        refs.BonusWin.Win_Panel_Bonus.SetActive(true);
        host.StepSeconds(3.5f);
        Assert.Equal(["sound 1", "sound 2", "sound 3", "sound 4", "sound 5", "sound 6", "sound 7", "coins"], calls);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(13, 12)]
    [InlineData(61, 60)]
    public void LevelsScreenOffersOnlyFinishedLevels(int progress, int finished)
    {
        var (_, refs) = Game(progress);
        var buttons = refs.Controls.ReplayLevel;
        // The level equal to the progress has no replay button. At progress 13 there are 59
        // buttons and 1 to 12 can be pressed; at 61 no level is left out and all 60 can be
        // pressed.
        Assert.Equal(Enumerable.Range(1, 60).Where(l => l != progress), buttons.Select(b => b.Level));
        Assert.Equal(finished, buttons.Count(b => b.Button.Interactable));
        Assert.All(buttons, b => Assert.Equal(b.Level < progress, b.Button.Interactable));
        Assert.All(buttons.Where(b => b.Level > progress), b => Assert.NotNull(b.Button.Object.Find("Lock")));
        // The level to play next leads back to the menu instead of starting a replay.
        Assert.Equal(progress <= 60, refs.Controls.Close_Levels.Buttons.Any(b => b.Object.Name == "Level" + progress));
    }

    [Fact]
    public void EveryControlIsBigEnoughToTap()
    {
        var (host, _) = Game();
        // Either side under 44 is enough to fail, while exactly 44 passes. The path is kept with
        // the size so that the failure names the control.
        var small = host.All<Button>()
            .Select(b => (b.Object.Path, Size: b.RectTransform.Size))
            .Where(b => b.Size.X < 44 || b.Size.Y < 44)
            .ToList();
        Assert.Empty(small);
    }

    [Fact]
    public void EveryButtonGroupHasItsButtons()
    {
        var (_, refs) = Game();
        // The groups are found by their field type, so a ControlGroup field added later is checked
        // without a change here.
        var empty = typeof(GameSceneControls).GetFields()
            .Where(f => f.FieldType == typeof(ControlGroup) && ((ControlGroup)f.GetValue(refs.Controls)!).Buttons.Count == 0)
            .Select(f => f.Name);
        Assert.Empty(empty);
    }

    [Fact]
    public void LoadingSceneBuildsAndLoadsTheGameSceneWithProgress()
    {
        using var host = Host();
        LoadingSceneRefs? refs = null;
        host.World.Build(() => refs = LoadingSceneBuilder.Build(host.World));
        // The bar is filled by its X scale, so an empty bar has scale 0 and agrees with the "0%"
        // label.
        Assert.Equal(0f, refs!.LoadingSlider.Transform.LocalScale.X);
        Assert.Equal("0%", refs.LoadingText.Value);
        Assert.Equal(ContentType.IntegerNumber, refs.IF.ContentType);
        Assert.Equal(2, host.World.Scenes.SceneCount);

        host.Load(NooksGame.LoadingScene);
        // The asynchronous load moves on as the host steps, so the test steps until it is done
        // before asking for the active scene.
        var load = host.World.Scenes.LoadSceneAsync(NooksGame.GameScene);
        host.StepUntil(() => load.IsDone);
        Assert.Equal(NooksGame.GameScene, host.World.Scenes.ActiveSceneIndex);
        Assert.NotNull(host.World.FindWithTag("GameController"));
    }

    [Fact]
    public void ChapterListHasSixChaptersAndTheAnnouncement()
    {
        var (host, _) = Game();
        var data = host.World.Resources.Load<ChaptersData>(ChaptersData.ResourcePath)!;
        // Six chapters and the announcement make seven entries, with ids running from 1 to 7 in
        // list order.
        Assert.Equal(7, data.Chapters.Length);
        Assert.Equal(Enumerable.Range(1, 7), data.Chapters.Select(c => c.ChapterId));
        Assert.Equal(7, data.Chapters.Select(c => c.ChapterName).Distinct().Count());
        Assert.All(data.Chapters, c => Assert.NotNull(c.ChapterThumnail?.Texture));
        Assert.All(data.Chapters, c => Assert.True(c.BackgroudMusic != null && c.BackgroudAmbient != null, c.ChapterName));
    }

    [Fact]
    public void EveryPreviewScreenOpens()
    {
        // The loading screen is left out because Game() builds only the game scene. A new host for
        // each name keeps one screen's state out of the next, and the 30 steps bring out faults
        // that come after opening.
        foreach (var name in ScreenPreview.Names.Where(n => n != "loading"))
        {
            var (host, _) = Game();
            Assert.True(ScreenPreview.Show(host.World, name), name);
            host.Step(30);
        }
    }

    [Fact]
    public void PreparationReportsRisingProgressAndRunsOncePerWorld()
    {
        var preparation = new GamePreparation();
        var runs = 0;
        preparation.Add("a", () => { runs++; return [0.5f, 1f]; });
        preparation.Add("b", () => { runs++; return [1f]; });
        var first = preparation.Run().ToList();
        // Comparing the list with its sorted copy proves that progress never falls; equal
        // neighbours would pass.
        Assert.Equal(first.Order(), first);
        Assert.Equal(1f, first[^1]);
        // A second run yields nothing, and the count of 2 shows that neither step was called
        // again.
        Assert.Empty(preparation.Run());
        Assert.Equal(2, runs);
    }
}
