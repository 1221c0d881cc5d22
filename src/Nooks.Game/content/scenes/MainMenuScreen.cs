/*
 * Builds the main menu and returns its changeable parts in MainMenuPanelRefs, with the coin
 * counter as an out value. The tap surface and top bar go on the chrome, while the chapter card
 * goes directly on the panel with two chapter badges and a ten-step path. Buttons and the tap
 * surface are wired by adding them to the groups in GameSceneControls. ChapterCardLayout is
 * attached last, because it needs the finished badges, path and tap surface to arrange them.
 * Chapter names and pictures start empty and are reached through the refs.
 */
using Nooks.Engine;
using Nooks.Game.Content.Ui;
using Nooks.Game.Flow;

namespace Nooks.Game.Content.Scenes;

/// <summary>
/// The main menu over the room: level label and tags at the top left, coins, settings and
/// levels at the top right with Quit under them, the chapter card with its path of ten levels at
/// the bottom, and a "tap to start" surface over the rest.
/// </summary>
internal static class MainMenuScreen
{
    /// <summary>
    /// Distance between entry centres; ordinary entries are 36 wide, so 10 stays free between them,
    /// and 6 before the larger tenth.
    /// </summary>
    const float PathSpacing = 46;

    /// <summary>
    /// pathPosition is the current level's place within its chapter, counted from 1; entries below
    /// it are built as done.
    /// </summary>
    public static MainMenuPanelRefs Build(UiKit ui, SceneObject screens, GameSceneControls controls, int pathPosition, out Text coinCounter)
    {
        var panel = ScreenParts.Screen(ui, screens, "MainMenu_Panel", shown: true);
        var chrome = ScreenParts.Chrome(ui, panel);
        // The surface spans the chrome, so it is added first and the top bar's buttons follow as
        // later siblings.
        var tap = TapToStart(ui, chrome, controls);
        var (level, bonusTag, comingSoonTag) = TopBar(ui, chrome, controls, out coinCounter);
        var card = ui.Panel(panel, "CursusGameObject", ChapterCardLayout.CardAt, Palette.Chrome).Object;
        var (current, currentImage, currentName) = ChapterBadge(ui, card, "Current_Chapter", ChapterCardLayout.CurrentAt, "THIS CHAPTER", 1f);
        var (next, nextImage, nextName) = ChapterBadge(ui, card, "Next_Chapter", ChapterCardLayout.NextAt, "NEXT", 0.7f);
        var path = ui.Node(card, "Path", ChapterCardLayout.PathAt(new(PathSpacing * 10, 70)));
        // Nine gaps of 46 make 414, so the line runs from the centre of the first entry to the
        // centre of the tenth.
        ui.Image(path, "Line", At.Center(0, 0, PathSpacing * 9, 6), UiSprites.Pill, Palette.ChromeLine);
        var entries = new List<SceneObject>();
        // Entries are added in path order, so place k is found at index k - 1 of CursusLevels.
        for (var k = 1; k <= 10; k++) entries.Add(PathEntry(ui, path, k, pathPosition));
        card.Attach(new ChapterCardLayout
        {
            Current = RectTransform.Of(current), Next = RectTransform.Of(next), Path = RectTransform.Of(path), TapArea = RectTransform.Of(tap),
        });
        return new MainMenuPanelRefs
        {
            MainMenu_Panel = panel, TaptoStartPanel = tap, Level_Number_MainMenu = level, Bonus_Tag_MainMenu = bonusTag,
            ComingSoonTag = comingSoonTag, CursusGameObject = card, CursusLevels = entries,
            Current_Chapter_Image = currentImage, Current_Chapter_Name = currentName, Next_Chapter_Image = nextImage, Next_Chapter_Name = nextName,
        };
    }

    static SceneObject TapToStart(UiKit ui, SceneObject panel, GameSceneControls controls)
    {
        // Its bottom edge is the chapter card's to set, by the window's shape.
        var tap = ui.HitArea(panel, "TaptoStartPanel", At.Fill(0, 0, 0, 120));
        controls.Tap_to_Start.Add(tap);
        var prompt = ui.Image(tap.Object, "Prompt", At.Bottom(0, 24, 380, 72), UiSprites.Pill, Palette.Chrome).Object;
        // Focus is framed around the visible prompt instead of the whole, much larger surface.
        tap.FocusFrame = RectTransform.Of(prompt);
        ui.Image(prompt, "Hand", At.Left(44, 0, 40, 40), UiSprites.Hand, Palette.Coin);
        ui.Label(prompt, "Text", At.Fill(72, 0, 24, 0), "TAP TO START", TypeScale.Heading, Palette.OnChrome);
        // The glow names its target child, so this string has to match the label's name above.
        UiAnimations.Glow(prompt, "Text", 0.5f);
        return tap.Object;
    }

    static (SceneObject Level, SceneObject BonusTag, SceneObject ComingSoonTag) TopBar(UiKit ui, SceneObject panel, GameSceneControls controls, out Text coinCounter)
    {
        var chip = ui.Image(panel, "LevelChip", At.TopLeft(24, -24, 300, 72), UiSprites.Pill, Palette.Chrome).Object;
        var level = ScreenParts.LevelLabel(ui, chip, "Level_Number_MainMenu", At.Fill(20, 0, 20, 0), TypeScale.Title, Palette.OnChrome);
        // Shares its position with the coming-soon tag below; both start hidden, and showing both
        // at once would overlap them.
        var bonusTag = ScreenParts.HiddenTag(ui, panel, "Bonus_Tag_MainMenu", At.TopLeft(24, -108, 150, 40), "BONUS", Palette.Bonus, Palette.Ink, UiSprites.Star);
        var comingSoonTag = ScreenParts.HiddenTag(ui, panel, "ComingSoonTag", At.TopLeft(24, -108, 200, 40), "COMING SOON", Palette.Replay, Palette.OnPrimary);

        // Offsets count back from the right edge with gaps of 16: levels at 24, settings at 24 +
        // 64 + 16 = 104, coins at 104 + 64 + 16 = 184. Resizing one means shifting those to its
        // left.
        coinCounter = ui.CoinCounter(panel, At.TopRight(-184, -24, 164, 64), Palette.Chrome, Palette.OnChrome);
        var settings = ui.IconButton(panel, "SettingsButton", At.TopRight(-104, -24, 64, 64), UiSprites.Gear, Palette.Chrome, Palette.OnChrome);
        controls.Open_Settings_Canvas.Add(settings);
        var levels = ui.IconButton(panel, "LevelsButton", At.TopRight(-24, -24, 64, 64), UiSprites.Grid, Palette.Chrome, Palette.OnChrome);
        controls.Open_Levels.Add(levels);
        var quit = ui.Button(panel, "QuitButton", At.TopRight(-24, -104, 160, 56), "QUIT", Palette.Chrome, Palette.OnChrome, UiSprites.Power);
        controls.Quit.Add(quit);
        return (level, bonusTag, comingSoonTag);
    }

    /// <summary>
    /// Builds a picture with a caption and name beside it. The text starts at 162, 12 past the
    /// frame's 150; alpha fades only the picture, which lets the next chapter look fainter than the
    /// current one.
    /// </summary>
    static (SceneObject Badge, Image Picture, Text Name) ChapterBadge(UiKit ui, SceneObject card, string name, At at, string caption, float alpha)
    {
        var badge = ui.Node(card, name, at);
        var frame = ui.Image(badge, "Frame", At.Left(0, 0, 150, 100), UiSprites.Rounded, Palette.OnChrome.WithAlpha(0.9f)).Object;
        var picture = ui.Image(frame, name + "_Image", At.Fill(4, 4, 4, 4), null, Palette.OnChrome.WithAlpha(alpha));
        picture.PreserveAspect = false;
        ui.Label(badge, "Caption", At.TopLeft(162, -14, 120, 24), caption, TypeScale.Caption, Palette.OnChromeMuted, TextAnchor.MiddleLeft);
        var title = ui.Label(badge, name + "_Name", At.TopLeft(162, -40, 120, 72), "", TypeScale.Label, Palette.OnChrome, TextAnchor.UpperLeft);
        return (badge, picture, title);
    }

    // Done entries carry a check and the current one pulses, so the path reads without its colours.
    static SceneObject PathEntry(UiKit ui, SceneObject path, int k, int pathPosition)
    {
        // Centres ten entries on the path: k = 1 gives -4.5 * 46 = -207 and k = 10 gives 207.
        var x = (k - 5.5f) * PathSpacing;
        var size = k == 10 ? 44f : 36f;
        // Done and current entries also start in the upcoming colour; at this point only the mark
        // inside tells done ones apart.
        var entry = ui.Image(path, "Level" + k, At.Offset(x, 0, size, size), UiSprites.Circle, Palette.Upcoming).Object;
        // The done test comes first, so a finished tenth level shows a check, not its star. With
        // pathPosition 4, entries 1 to 3 get checks, 4 to 9 numbers and 10 the star.
        if (k < pathPosition) ui.Image(entry, "Check", At.Fill(8, 8, 8, 8), UiSprites.Check, Palette.Ink);
        else if (k == 10) ui.Image(entry, "Star", At.Fill(8, 8, 8, 8), UiSprites.Star, Palette.OnChrome);
        else ui.Label(entry, "Number", At.Fill(), ScreenParts.Number(k), TypeScale.Caption, Palette.OnChrome);
        // The halo shows only while the entry's animator runs, which the game turns on for the current level.
        var halo = ui.Image(entry, "Halo", At.Center(0, 0, size + 18, size + 18), UiSprites.Ring, Palette.Current);
        // With the animator off nothing changes the halo's alpha, so it has to start at zero to
        // stay unseen.
        halo.Color = halo.Color.WithAlpha(0);
        UiAnimations.Glow(entry, "Halo", 0.15f, enabled: false);
        return entry;
    }
}
