/*
 * Builds the panel in one pass, taking its picture and title from the chapter data at build time,
 * and files its one button under Open_Levels, so the click acts only once that group is bound.
 */
using Nooks.Engine;
using Nooks.Game.Content.Ui;
using Nooks.Game.Flow;

namespace Nooks.Game.Content.Scenes;

/// <summary>After the sixtieth room: the announcement of the next chapter, with a way to the levels screen.</summary>
internal static class ComingSoonScreen
{
    public static SceneObject Build(UiKit ui, SceneObject screens, ChaptersData chaptersData, GameSceneControls controls)
    {
        var panel = ScreenParts.Screen(ui, screens, "ComingSoonPanel");
        var card = ScreenParts.Card(ui, panel, "Card", 620, 480, y: -20);
        var chapters = chaptersData.Chapters;
        // The last chapter in the list is the one announced; an empty list gives null, which
        // leaves the title at COMING SOON and the picture without a sprite.
        var next = chapters.Length > 0 ? chapters[^1] : null;
        var frame = ui.Image(card, "Frame", At.Top(0, -28, 248, 156), UiSprites.Rounded, Palette.CardLine).Object;
        var picture = ui.Image(frame, "Picture", At.Fill(4, 4, 4, 4), next?.ChapterThumnail, Color.White);
        // Stretches the thumbnail over the whole inset, keeping the frame's border even.
        picture.PreserveAspect = false;
        ui.Label(card, "Title", At.Top(0, -200, 560, 56), next?.ChapterName.ToUpperInvariant() ?? "COMING SOON", TypeScale.Title, Palette.OnCard);
        var body = ui.Label(card, "Body", At.Top(0, -262, 520, 80),
            "You have searched all 60 rooms. New chapters are on their way!", TypeScale.Body, Palette.OnCardMuted);
        body.Wrap = true;
        var levels = ui.Button(card, "LevelsButton", At.Bottom(0, 36, 320, 72), "REPLAY A LEVEL", Palette.Primary, Palette.OnPrimary, UiSprites.Grid);
        controls.Open_Levels.Add(levels);
        return panel;
    }
}
