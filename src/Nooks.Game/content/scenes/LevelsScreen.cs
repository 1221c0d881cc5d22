/*
 * Builds the hidden-or-shown levels panel once from the player's progress: a header with back
 * button and coin counter, then one card per chapter, which the attached ChapterGrid positions.
 * One number, progressLevel, sorts the levels into finished (below it), current (equal) and locked
 * (above), and sets each button's look and whether it can be pressed. The buttons are wired by
 * adding them to groups in GameSceneControls: the back button and the current level share the
 * closing group, while the other levels go to the replay group.
 */
using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Content.Ui;
using Nooks.Game.Flow;

namespace Nooks.Game.Content.Scenes;

/// <summary>
/// The levels screen: six chapter cards of ten level buttons. Finished levels can be picked
/// for a replay (a check marks them); the level being played next is marked "now"; later
/// levels are greyed and carry a lock. The "now" button returns to the menu.
/// </summary>
internal static class LevelsScreen
{
    const int Chapters = 6;
    const int LevelsPerChapter = 10;
    /// <summary>
    /// Shares its name with the Button component type: in arithmetic it is the side length, in type
    /// positions such as AddComponent&lt;Button&gt; it is the component.
    /// </summary>
    const float Button = 64;
    /// <summary>
    /// Leaves 10 between buttons 64 wide; a row of five spans 4 * 74 + 64 = 360, which fits the
    /// card's 392 with 16 on either side.
    /// </summary>
    const float ButtonSpacing = 74;
    static readonly Vector2 CardSize = new(392, 272);
    /// <summary>
    /// Card size plus the gaps, 12 across and 16 down; change it together with CardSize.
    /// </summary>
    static readonly Vector2 CardPitch = new(404, 288);

    /// <summary>
    /// Progress is read only during this call, so the marks and counts show the level passed in and
    /// nothing here updates them later. A progressLevel above 60 gives sixty finished levels and no
    /// "now" button.
    /// </summary>
    public static SceneObject Build(UiKit ui, SceneObject screens, ChaptersData chaptersData, GameSceneControls controls, int progressLevel,
        out Text coinCounter)
    {
        var panel = ScreenParts.Screen(ui, screens, "LevelsPanel");
        ui.Image(panel, "Background", At.Fill(), null, Palette.Ink, hit: true);

        var chrome = ScreenParts.Chrome(ui, panel);
        var back = ui.IconButton(chrome, "CloseButton", At.TopLeft(24, -24, 64, 64), UiSprites.ArrowLeft, Palette.Chrome, Palette.OnChrome);
        controls.Close_Levels.Add(back);
        ui.Label(chrome, "Title", At.Top(0, -26, 500, 60), "LEVELS", TypeScale.Title, Palette.OnChrome);
        coinCounter = ui.CoinCounter(chrome, At.TopRight(-24, -24, 164, 64), Palette.Chrome, Palette.OnChrome);

        var grid = ui.Node(panel, "Chapters", At.Fill(24, 24, 24, 110));
        var cards = new List<RectTransform>();
        for (var c = 1; c <= Chapters; c++) cards.Add(ChapterCard(ui, grid, chaptersData, controls, c, progressLevel));
        grid.Attach(new ChapterGrid { Cards = cards, Pitch = CardPitch });
        return panel;
    }

    // Where each card goes is the grid's to say, by the window's shape.
    static RectTransform ChapterCard(UiKit ui, SceneObject grid, ChaptersData chaptersData, GameSceneControls controls, int chapter, int progressLevel)
    {
        var card = ui.Panel(grid, "Chapter" + chapter, At.Center(0, 0, CardSize.X, CardSize.Y), Palette.Card).Object;
        // The data may hold fewer chapters than there are cards; such a card still gets its
        // buttons, with an empty name and no picture.
        var record = chaptersData.Chapters.Length >= chapter ? chaptersData.Chapters[chapter - 1] : null;
        ui.Label(card, "Number", At.TopLeft(16, -12, 44, 40), ScreenParts.Number(chapter), TypeScale.Heading, Palette.Primary);
        ui.Label(card, "Name", At.TopLeft(56, -12, 240, 40), record?.ChapterName ?? "", TypeScale.Label, Palette.OnCard, TextAnchor.MiddleLeft);
        var frame = ui.Image(card, "Thumbnail", At.TopRight(-14, -10, 72, 45), UiSprites.RoundedSmall, Palette.CardLine).Object;
        ui.Image(frame, "Picture", At.Fill(2, 2, 2, 2), record?.ChapterThumnail, Color.White).PreserveAspect = false;

        var first = (chapter - 1) * LevelsPerChapter + 1;
        // Counts this chapter's levels below progressLevel. At 13, chapter 1 gives 12, clamped to
        // 10; chapter 2 gives 13 - 11 = 2; chapter 3 gives -8, clamped to 0.
        var finished = Math.Clamp(progressLevel - first, 0, LevelsPerChapter);
        for (var i = 0; i < LevelsPerChapter; i++)
        {
            var level = first + i;
            // Columns are centred on the card: i % 5 runs 0 to 4, giving -148, -74, 0, 74 and 148.
            var x = (i % 5 - 2) * ButtonSpacing;
            var y = i < 5 ? -96 : -176;
            // Half a button is added to y, so the two rows are placed at -64 and -144, leaving 16
            // between them.
            var button = LevelButton(ui, card, level, At.Top(x, y + Button / 2, Button, Button), progressLevel);
            // The level to play next is not a replay: its button leads back to the menu, where it waits.
            if (level == progressLevel) controls.Close_Levels.Add(button);
            else controls.ReplayLevel.Add(new LevelButton(level, button, level < progressLevel));
        }
        ui.Label(card, "Progress", At.Bottom(0, 10, 360, 30), $"{finished} of {LevelsPerChapter} done", TypeScale.Caption, Palette.OnCardMuted);
        return RectTransform.Of(card);
    }

    /// <summary>
    /// Draws one level in its finished, current or locked form and returns the button without
    /// wiring it; the caller picks the control group.
    /// </summary>
    static Button LevelButton(UiKit ui, SceneObject card, int level, At at, int progressLevel)
    {
        var finished = level < progressLevel;
        var current = level == progressLevel;
        var face = finished ? Palette.Done : current ? Palette.Current : Palette.LockedFace;
        var image = ui.Image(card, "Level" + level, at, UiSprites.Rounded, face, hit: true);
        var obj = image.Object;
        // Locked levels skip this large number and get a small one beneath the lock instead.
        if (finished || current)
            ui.Label(obj, "Number", At.Fill(0, 4, 0, 0), ScreenParts.Number(level), TypeScale.Heading, finished ? Palette.Ink : Palette.OnPrimary);
        if (finished)
        {
            // Positive offsets push the badge 8 beyond the button's top right corner, where the
            // header's negative ones point inwards.
            var badge = ui.Image(obj, "Done", At.TopRight(8, 8, 26, 26), UiSprites.Circle, Palette.Ink).Object;
            ui.Image(badge, "Check", At.Fill(5, 5, 5, 5), UiSprites.Check, Palette.Done);
        }
        else if (current)
            ui.Label(obj, "Now", At.Bottom(0, -2, 60, 20), "NOW", TypeScale.Caption, Palette.OnPrimary);
        else
        {
            ui.Image(obj, "Lock", At.Center(0, 6, 28, 28), UiSprites.Lock, Palette.InkSoft);
            ui.Label(obj, "Number", At.Bottom(0, 2, 60, 20), ScreenParts.Number(level), TypeScale.Caption, Palette.InkSoft);
        }
        var button = obj.AddComponent<Button>(b =>
        {
            b.TargetGraphic = image;
            // Locked levels are also added to the replay group, with Finished false, so this flag
            // is what keeps them from being pressed.
            b.Interactable = finished || current;
            // Not-yet-playable levels keep their own look (greyed face and lock) rather than a second dimming.
            b.DisabledColor = Color.White;
            b.PressedColor = new Color(0.82f, 0.82f, 0.82f);
        });
        return button;
    }
}
