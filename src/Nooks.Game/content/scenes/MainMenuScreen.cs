using Nooks.Engine;
using Nooks.Game.Content.Ui;

namespace Nooks.Game.Content.Scenes;

/// <summary>
/// The main menu over the room: level label and tags at the top left, coins, settings and
/// levels at the top right with Quit under them, the chapter card with its path of ten levels at
/// the bottom, and a "tap to start" surface over the rest.
/// </summary>
internal static class MainMenuScreen
{
    const float PathSpacing = 46;

    public static void Build(UiKit ui, SceneObject screens, GameSceneRefs refs, int pathPosition)
    {
        var panel = ScreenParts.Screen(ui, screens, "MainMenu_Panel", shown: true);
        refs.MainMenu_Panel = panel;
        TapToStart(ui, panel, refs);
        TopBar(ui, panel, refs);
        Cursus(ui, panel, refs, pathPosition);
    }

    static void TapToStart(UiKit ui, SceneObject panel, GameSceneRefs refs)
    {
        var tap = ui.HitArea(panel, "TaptoStartPanel", At.Fill(0, 190, 0, 120));
        refs.TaptoStartPanel = tap.Object;
        refs.Controls.Tap_to_Start.Add(tap);
        var prompt = ui.Image(tap.Object, "Prompt", At.Bottom(0, 24, 380, 72), UiSprites.Pill, Palette.Chrome).Object;
        tap.FocusFrame = RectTransform.Of(prompt);
        ui.Image(prompt, "Hand", At.Left(44, 0, 40, 40), UiSprites.Hand, Palette.Coin);
        ui.Label(prompt, "Text", At.Fill(72, 0, 24, 0), "TAP TO START", TypeScale.Heading, Palette.OnChrome);
        UiAnimations.Glow(prompt, "Text", 0.5f);
    }

    static void TopBar(UiKit ui, SceneObject panel, GameSceneRefs refs)
    {
        var level = ui.Image(panel, "LevelChip", At.TopLeft(24, -24, 300, 72), UiSprites.Pill, Palette.Chrome).Object;
        refs.Level_Number_MainMenu = ScreenParts.LevelLabel(ui, level, "Level_Number_MainMenu", At.Fill(20, 0, 20, 0), TypeScale.Title, Palette.OnChrome);
        refs.Bonus_Tag_MainMenu = ScreenParts.HiddenTag(ui, panel, "Bonus_Tag_MainMenu", At.TopLeft(24, -108, 150, 40), "BONUS", Palette.Bonus, Palette.Ink, UiSprites.Star);
        refs.ComingSoonTag = ScreenParts.HiddenTag(ui, panel, "ComingSoonTag", At.TopLeft(24, -108, 200, 40), "COMING SOON", Palette.Replay, Palette.OnPrimary);

        refs.Coins.MainMenu_CoinCounter = ui.CoinCounter(panel, At.TopRight(-184, -24, 164, 64), Palette.Chrome, Palette.OnChrome);
        var settings = ui.IconButton(panel, "SettingsButton", At.TopRight(-104, -24, 64, 64), UiSprites.Gear, Palette.Chrome, Palette.OnChrome);
        refs.Controls.Open_Settings_Canvas.Add(settings);
        var levels = ui.IconButton(panel, "LevelsButton", At.TopRight(-24, -24, 64, 64), UiSprites.Grid, Palette.Chrome, Palette.OnChrome);
        refs.Controls.Open_Levels.Add(levels);
        var quit = ui.Button(panel, "QuitButton", At.TopRight(-24, -104, 160, 56), "QUIT", Palette.Chrome, Palette.OnChrome, UiSprites.Power);
        refs.Controls.Quit.Add(quit);
    }

    static void Cursus(UiKit ui, SceneObject panel, GameSceneRefs refs, int pathPosition)
    {
        var card = ui.Panel(panel, "CursusGameObject", At.Bottom(0, 24, 1100, 150), Palette.Chrome).Object;
        refs.CursusGameObject = card;
        (refs.Current_Chapter_Image, refs.Current_Chapter_Name) = ChapterBadge(ui, card, "Current_Chapter", At.Left(16, 0, 280, 126), "THIS CHAPTER", 1f);
        (refs.Next_Chapter_Image, refs.Next_Chapter_Name) = ChapterBadge(ui, card, "Next_Chapter", At.Right(-16, 0, 280, 126), "NEXT", 0.7f);

        var path = ui.Node(card, "Path", At.Center(0, 0, PathSpacing * 10, 70));
        ui.Image(path, "Line", At.Center(0, 0, PathSpacing * 9, 6), UiSprites.Pill, Palette.ChromeLine);
        for (var k = 1; k <= 10; k++) refs.CursusLevels.Add(PathEntry(ui, path, k, pathPosition));
    }

    static (Image Picture, Text Name) ChapterBadge(UiKit ui, SceneObject card, string name, At at, string caption, float alpha)
    {
        var badge = ui.Node(card, name, at);
        var frame = ui.Image(badge, "Frame", At.Left(0, 0, 150, 100), UiSprites.Rounded, Palette.OnChrome.WithAlpha(0.9f)).Object;
        var picture = ui.Image(frame, name + "_Image", At.Fill(4, 4, 4, 4), null, Palette.OnChrome.WithAlpha(alpha));
        picture.PreserveAspect = false;
        ui.Label(badge, "Caption", At.TopLeft(162, -14, 120, 24), caption, TypeScale.Caption, Palette.OnChromeMuted, TextAnchor.MiddleLeft);
        var title = ui.Label(badge, name + "_Name", At.TopLeft(162, -40, 120, 72), "", TypeScale.Label, Palette.OnChrome, TextAnchor.UpperLeft);
        return (picture, title);
    }

    // Done entries carry a check and the current one pulses, so the path reads without its colours.
    static SceneObject PathEntry(UiKit ui, SceneObject path, int k, int pathPosition)
    {
        var x = (k - 5.5f) * PathSpacing;
        var size = k == 10 ? 44f : 36f;
        var entry = ui.Image(path, "Level" + k, At.Offset(x, 0, size, size), UiSprites.Circle, Palette.Upcoming).Object;
        if (k < pathPosition) ui.Image(entry, "Check", At.Fill(8, 8, 8, 8), UiSprites.Check, Palette.Ink);
        else if (k == 10) ui.Image(entry, "Star", At.Fill(8, 8, 8, 8), UiSprites.Star, Palette.OnChrome);
        else ui.Label(entry, "Number", At.Fill(), ScreenParts.Number(k), TypeScale.Caption, Palette.OnChrome);
        // The halo shows only while the entry's animator runs, which the game turns on for the current level.
        var halo = ui.Image(entry, "Halo", At.Center(0, 0, size + 18, size + 18), UiSprites.Ring, Palette.Current);
        halo.Color = halo.Color.WithAlpha(0);
        UiAnimations.Glow(entry, "Halo", 0.15f, enabled: false);
        return entry;
    }
}
