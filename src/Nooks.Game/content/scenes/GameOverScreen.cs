/*
 * Builds the lost-level panel in one pass and hands its parts back as a GameOverPanelRefs; nothing
 * here reacts to the outcome of a run. Build takes the header and the button row from ScreenParts
 * and makes the object tiles itself in a loop. The slot and cross lists grow together there, so
 * one index addresses the same tile in both. Retry clicks act only once the Retry group is bound.
 */
using Nooks.Engine;
using Nooks.Game.Content.Ui;

namespace Nooks.Game.Content.Scenes;

/// <summary>
/// Game over: the five objects of the level, the ones still hidden crossed out (found ones
/// show a check), how many were not found, and the retry button.
/// </summary>
internal static class GameOverScreen
{
    const int Slots = 5;
    const float TileSpacing = 124;

    public static GameOverPanelRefs Build(UiKit ui, SceneObject screens, GameSceneControls controls)
    {
        var panel = ScreenParts.Screen(ui, screens, "Gameover_Panel");
        ui.Scrim(panel);
        var card = ScreenParts.Card(ui, panel, "Card", 760, 620);

        var (levelLabel, needMoreTime, replayTag) = ScreenParts.ResultHeader(ui, card,
            "Level_Number_GameOverPanel", "NeedMoreTime", "TIME'S UP!", "ReplayMode_Tag_GameOverPanel", UiSprites.Clock, Palette.Danger);

        var slots = new List<Transform>();
        var crosses = new List<SceneObject>();
        var list = ui.Node(card, "Objects", At.Top(0, -160, TileSpacing * Slots, 130));
        for (var k = 0; k < Slots; k++)
        {
            // Centres the row on the middle tile: k from 0 to 4 gives x = -248, -124, 0, 124, 248,
            // and tiles 110 wide leave gaps of 14.
            var x = (k - (Slots - 1) / 2f) * TileSpacing;
            var tile = ui.Panel(list, "Object" + (k + 1), At.Offset(x, 0, 110, 120), Palette.CardSunk).Object;
            var slot = ui.Node(tile, "Slot", At.Center(0, 6, 84, 84));
            slots.Add(slot.Transform);
            var check = ui.Image(tile, "Check", At.BottomRight(6, -6, 44, 44), UiSprites.Circle, Palette.Done).Object;
            ui.Image(check, "Icon", At.Fill(9, 9, 9, 9), UiSprites.Check, Palette.Ink);
            // Same place and size as the check and created after it, so it covers the check while
            // active; hiding the cross is enough to show a tile as found.
            var cross = ui.Image(tile, "Cross", At.BottomRight(6, -6, 44, 44), UiSprites.Circle, Palette.Danger).Object;
            ui.Image(cross, "Icon", At.Fill(11, 11, 11, 11), UiSprites.Cross, Palette.OnPrimary);
            crosses.Add(cross);
        }
        var notFound = ui.Label(card, "ui_Not_Found_Objects", At.Top(0, -318, 700, 44), "5 Objects not found!", TypeScale.Heading, Palette.OnCard);
        ui.Label(card, "Hint", At.Top(0, -366, 700, 32), "Try again: every room keeps its secrets in the same places.", TypeScale.Body, Palette.OnCardMuted);

        var (menu, retry, levels) = ScreenParts.ResultButtons(ui, card, "GameOver_Buttons", "GameOverPanel", "RetryButton", "RETRY", UiSprites.Retry, controls);
        controls.Retry.Add(retry);

        var extra = ui.Tag(panel, "Extra_Time_Accorded_Panel", At.Top(0, -40, 260, 56), "+10 SECONDS", Palette.Primary, Palette.OnPrimary, UiSprites.Clock);
        extra.SetActive(false);
        // GameOver_Buttons is read as the retry button's parent, so that button has to stay a
        // direct child of the button row.
        return new GameOverPanelRefs
        {
            Gameover_Panel = panel, Level_Number_GameOverPanel = levelLabel, NeedMoreTime = needMoreTime,
            ReplayMode_Tag_GameOverPanel = replayTag, ui_Objects_Visualisers_GameOver = slots, GameOver_Objects_Cross_Icons = crosses,
            ui_Not_Found_Objects = notFound, GameOver_Buttons = retry.Transform.Parent!.Object, MainMenuButton_GameOverPanel = menu.Object,
            RetryButton = retry.Object, LevelsButton_GameOverPanel = levels.Object, Extra_Time_Accorded_Panel = extra,
        };
    }
}
