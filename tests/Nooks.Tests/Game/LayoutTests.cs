using Nooks.Engine;

namespace Nooks.Tests.Game;

/// <summary>The screens at window sizes from the smallest to 4K and shapes from 9:16 to 21:9.</summary>
public class LayoutTests
{
    public static TheoryData<int, int> Windows => new()
    {
        { 640, 360 }, { 720, 1280 }, { 1080, 1920 }, { 1280, 720 }, { 800, 600 }, { 2560, 1080 }, { 3440, 1440 }, { 3840, 2160 },
    };

    // Feedback that slides in over the room, and confetti flying over a result, are no parts of the layout.
    static readonly string[] OverTheRoom = ["ErrorComment", "Hint_Circle", "Pizza_Tuto", "Swipe_Tuto", "Drag_Tuto", "Edge_Left", "Edge_Right", "Edge_Left_Bonus", "Edge_Right_Bonus"];

    [Theory]
    [MemberData(nameof(Windows))]
    public void NothingOverlapsOrLeavesTheWindow(int width, int height)
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(3));
        host.Resize(width, height);
        host.Wait(1);
        var main = host.Manager();
        var window = new Rect(0, 0, width, height);

        Check(host, "main menu", main.Scene.MainMenu.MainMenu_Panel, window);
        main.Open_Levels();
        host.Wait(1);
        Check(host, "levels", main.Scene.LevelsPanel, window);
        main.Close_Levels();
        host.TapToStart();
        host.Wait(1);
        Check(host, "heads-up display", main.Scene.Ingame.Ingame_Panel, window);

        main.Open_Settings_Canvas();
        host.Step(30);
        Check(host, "settings", main.Scene.Settings_Canvas, window);
        main.Close_Settings_Canvas();

        host.WinWithShare(0.9f);
        host.StepUntil(() => main.Scene.Win.Next_Button.ActiveInHierarchy, 400);
        // As a replay shows them, beside the next button.
        main.Scene.Win.MainMenuButton_WinPanel.SetActive(true);
        main.Scene.Win.LevelsButton_WinPanel.SetActive(true);
        host.Wait(1);
        Check(host, "result", main.Scene.Win.Win_Panel, window);
    }

    // A bonus level's display holds seven tiles and the loupe marks; a replay adds the pause button.
    [Theory]
    [InlineData(720, 1280, 10, false)]
    [InlineData(3440, 1440, 10, false)]
    [InlineData(640, 360, 4, true)]
    [InlineData(1080, 1920, 4, true)]
    public void TheBonusAndReplayDisplaysFitToo(int width, int height, int level, bool replay)
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(level, replay));
        host.Resize(width, height);
        var main = host.Manager();
        if (!replay) host.TapToStart();
        host.Wait(1);
        Check(host, replay ? "replay display" : "bonus display", main.Scene.Ingame.Ingame_Panel, new Rect(0, 0, width, height));
    }

    // The display is made for 960x720: a tall or squarer window grows it to the width instead of
    // leaving the list and buttons small (a 720 px wide window had 54 px tiles). Dialogs grow the
    // same way, keeping clear of the window's sides and top corners, and every screen's corner
    // buttons grow as the display's do.
    [Theory]
    [InlineData(1280, 720, 96, 728)]
    [InlineData(2560, 1080, 144, 1092)]
    [InlineData(720, 1280, 72, 612)]
    [InlineData(1080, 1920, 108, 918.5f)]
    [InlineData(1280, 1024, 128, 1024)]
    public void TheDisplayAndDialogsGrowWithATallWindow(int width, int height, float tile, float card)
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(3));
        host.Resize(width, height);
        var main = host.Manager();
        main.Open_Settings_Canvas();
        host.Step(30);
        Assert.Equal(card, RectTransform.Of(main.Scene.Settings_Canvas.FindDeep("CardShadow")!).GetScreenRect().Width, 1f);
        main.Close_Settings_Canvas();
        // The corner buttons are two thirds of a list tile wide, as the display's settings button is.
        var corner = tile * 2 / 3;
        void IsCornerSized(SceneObject panel, string name)
        {
            var width = RectTransform.Of(panel.FindDeep(name)!).GetScreenRect().Width;
            Assert.True(MathF.Abs(width - corner) < 0.5f, $"{panel.Name}'s {name} is {width} px wide, not {corner}");
        }
        IsCornerSized(main.Scene.MainMenu.MainMenu_Panel, "SettingsButton");
        IsCornerSized(main.Scene.MainMenu.MainMenu_Panel, "LevelsButton");
        IsCornerSized(main.Scene.LevelsPanel, "CloseButton");
        IsCornerSized(main.Scene.Win.Win_Panel, "EyeButton");
        // The chapter card takes two rows in a tall window rather than shrinking its chapters' names.
        var chapter = RectTransform.Of(main.Scene.MainMenu.CursusGameObject.Find("Current_Chapter")!).GetScreenRect();
        Assert.True(chapter.Height >= 125.5f, $"the menu's chapter badge is {chapter.Height} px high, less than at 1280x720");

        host.TapToStart();
        host.Wait(1);
        var slot = RectTransform.Of(main.Scene.Ingame.ui_Objects_Visualisers[0].Parent!.Object).GetScreenRect();
        Assert.Equal(tile, slot.Width, 0.5f);
        Assert.Equal(tile, RectTransform.Of(main.Scene.Ingame.Hints.HintBtn.Object).GetScreenRect().Width, 0.5f);
        IsCornerSized(main.Scene.Ingame.Ingame_Panel, "SettingsButton");
    }

    [Theory]
    [InlineData(1280, 720, 3, 0.3f)]
    [InlineData(720, 1280, 2, 0.45f)]   // the wide layout shrunk to the width would give 0.31
    public void TheLevelsScreenPutsTwoChaptersAcrossATallWindowLargerAndTappable(int width, int height, int across, float share)
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(3));
        host.Resize(width, height);
        var main = host.Manager();
        main.Open_Levels();
        host.Wait(1);
        host.World.Ui.UpdateLayout();

        var cards = Enumerable.Range(1, 6).Select(c => RectTransform.Of(main.Scene.LevelsPanel.Find("Chapters/Chapter" + c)!).GetScreenRect()).ToList();
        Assert.Equal(across, cards.Count(c => MathF.Abs(c.YMax - cards[0].YMax) < 1));
        Assert.True(cards[0].Width / width >= share, $"a card is {cards[0].Width:0} of {width} px wide");

        host.TapUi(main.Scene.LevelsPanel.Find("Chapters/Chapter1/Level2")!);
        Assert.Equal(1, host.Prefs.GetInt("Replay_Mode"));
    }

    /// <summary>
    /// The parts of a screen (each child with something drawn, looking through full-screen layers)
    /// lie in the window and apart from each other; a card's own parts lie on it and apart too.
    /// </summary>
    static void Check(HeadlessHost host, string screen, SceneObject root, Rect window)
    {
        host.World.Ui.UpdateLayout();
        var parts = Parts(host, root, window);
        Assert.NotEmpty(parts);
        Apart(screen, parts, window);
        foreach (var (obj, _) in parts)
        {
            var card = obj.Find("Card");
            if (card == null || !card.ActiveInHierarchy) continue;
            Apart($"{screen} card", Parts(host, card, window), Bounds(host, card)!.Value);
        }
    }

    static void Apart(string screen, List<(SceneObject Obj, Rect Rect)> parts, Rect inside)
    {
        const float slack = 0.5f;
        foreach (var (obj, r) in parts)
            Assert.True(r.X >= inside.X - slack && r.Y >= inside.Y - slack && r.XMax <= inside.XMax + slack && r.YMax <= inside.YMax + slack,
                $"{screen}: {obj.Name} at {Show(r)} leaves {Show(inside)}");
        for (var i = 0; i < parts.Count; i++)
            for (var j = i + 1; j < parts.Count; j++)
            {
                var (a, b) = (parts[i].Rect, parts[j].Rect);
                var overlap = MathF.Min(a.XMax, b.XMax) - MathF.Max(a.X, b.X) > slack && MathF.Min(a.YMax, b.YMax) - MathF.Max(a.Y, b.Y) > slack;
                Assert.False(overlap, $"{screen}: {parts[i].Obj.Name} at {Show(a)} overlaps {parts[j].Obj.Name} at {Show(b)}");
            }
    }

    static List<(SceneObject, Rect)> Parts(HeadlessHost host, SceneObject root, Rect window)
    {
        var parts = new List<(SceneObject, Rect)>();
        foreach (var child in root.Transform.Children)
        {
            var obj = child.Object;
            if (!obj.ActiveInHierarchy || OverTheRoom.Contains(obj.Name) || obj.Name.Contains("Confetti") || Bounds(host, obj) is not { } r) continue;
            // A layer over the whole window (a scrim, a frame for a card, a holder of a screen's parts) is looked through.
            if ((r.Width >= window.Width - 1 && r.Height >= window.Height - 1) || Covers(RectTransform.Of(obj).GetScreenRect(), window))
                parts.AddRange(Parts(host, obj, window));
            else parts.Add((obj, r));
        }
        return parts;
    }

    static bool Covers(Rect r, Rect window) => r.X <= window.X + 1 && r.Y <= window.Y + 1 && r.XMax >= window.XMax - 1 && r.YMax >= window.YMax - 1;

    /// <summary>The screen box of everything drawn at or under an object, or null when nothing is.</summary>
    static Rect? Bounds(HeadlessHost host, SceneObject obj)
    {
        Rect? box = null;
        foreach (var g in host.World.Ui.DrawList)
        {
            if (g.EffectiveAlpha < 0.02f || !Under(g.Transform, obj.Transform)) continue;
            var r = g.RectTransform.GetScreenRect();
            box = box is { } b ? Rect.FromMinMax(System.Numerics.Vector2.Min(b.Min, r.Min), System.Numerics.Vector2.Max(b.Max, r.Max)) : r;
        }
        return box;
    }

    static bool Under(Transform t, Transform ancestor)
    {
        for (; t != null; t = t.Parent!)
            if (t == ancestor) return true;
        return false;
    }

    static string Show(Rect r) => $"x {r.X:0}-{r.XMax:0}, y {r.Y:0}-{r.YMax:0}";
}
