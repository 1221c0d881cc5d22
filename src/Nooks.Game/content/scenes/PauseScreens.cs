/*
 * Builds three pause panels on a shared card layout and stores each in GameSceneRefs. PauseCard
 * makes the panel, scrim and titled card; the replay and run pauses then fill the card through
 * Buttons, which also adds each button to its control group. The application pause has no buttons
 * and uses one full-screen hit area. The refs passed in must already hold their Controls.
 */
using Nooks.Engine;
using Nooks.Game.Content.Ui;

namespace Nooks.Game.Content.Scenes;

/// <summary>The three pause screens: after the game went to the background, the replay pause, and the pause of a normal run.</summary>
internal static class PauseScreens
{
    public static void Build(UiKit ui, SceneObject screens, GameSceneRefs refs)
    {
        ReplayPause(ui, screens, refs);
        RunPause(ui, screens, refs);
        ApplicationPause(ui, screens, refs);
    }

    static void ReplayPause(UiKit ui, SceneObject screens, GameSceneRefs refs)
    {
        // Height follows the button count: the third button ends at 344 + 64 = 408, leaving 32
        // below. The run pause adds one more step of 80, hence 520.
        var (panel, card) = PauseCard(ui, screens, "PausePanel_ReplayMode", 440);
        refs.PausePanel_ReplayMode = panel;
        var c = refs.Controls;
        Buttons(ui, card, ("ResumeButton", "RESUME", UiSprites.Play, c.Resume), ("MainMenuButton", "MAIN MENU", UiSprites.Home, c.MainMenu_ReplayMode),
            ("LevelsButton", "LEVELS", UiSprites.Grid, c.Levels_ReplayMode));
    }

    static void RunPause(UiKit ui, SceneObject screens, GameSceneRefs refs)
    {
        var (panel, card) = PauseCard(ui, screens, "PausePanel_Run", 520);
        refs.PausePanel_Run = panel;
        var c = refs.Controls;
        // Resuming and leaving use other groups than the replay pause, although the button names
        // match; settings shares the main menu's group.
        Buttons(ui, card, ("ResumeButton", "RESUME", UiSprites.Play, c.ResumeRun), ("RestartButton", "RESTART LEVEL", UiSprites.Retry, c.RestartLevel),
            ("MainMenuButton", "MAIN MENU", UiSprites.Home, c.LeaveToMainMenu), ("SettingsButton", "SETTINGS", UiSprites.Gear, c.Open_Settings_Canvas));
    }

    // A column under the title: the first button is the way back and stands out, the others follow it.
    static void Buttons(UiKit ui, SceneObject card, params (string Name, string Text, Sprite Icon, ControlGroup Control)[] buttons)
    {
        for (var i = 0; i < buttons.Length; i++)
        {
            var (name, text, icon, control) = buttons[i];
            // The first button is 72 high and ends at -248; the rest start 16 lower and step by
            // 80, so i = 1, 2, 3 give -264, -344 and -424.
            var at = i == 0 ? At.Top(0, -176, 320, 72) : At.Top(0, -264 - 80 * (i - 1), 320, 64);
            control.Add(ui.Button(card, name, at, text, i == 0 ? Palette.Primary : Palette.Secondary, Palette.OnPrimary, icon));
        }
    }

    // The whole screen is the continue control, so any tap resumes.
    static void ApplicationPause(UiKit ui, SceneObject screens, GameSceneRefs refs)
    {
        var (panel, card) = PauseCard(ui, screens, "PausePanel", 300);
        refs.PausePanel = panel;
        var prompt = ui.Label(card, "Prompt", At.Top(0, -180, 400, 48), "Tap to continue", TypeScale.Heading, Palette.Primary);
        UiAnimations.Glow(prompt.Object);
        // Added to the panel after the card and filling it, so the area covers the card as well.
        var tap = ui.HitArea(panel, "TaptoContinue", At.Fill());
        refs.Controls.TaptoContinue.Add(tap);
    }

    static (SceneObject Panel, SceneObject Card) PauseCard(UiKit ui, SceneObject screens, string name, float height)
    {
        var panel = ScreenParts.Screen(ui, screens, name);
        ui.Scrim(panel);
        var card = ScreenParts.Card(ui, panel, "Card", 480, height);
        ui.Image(card, "Pause", At.Top(0, -30, 56, 56), UiSprites.Pause, Palette.OnCardMuted);
        ui.Label(card, "Title", At.Top(0, -92, 400, 56), "PAUSED", TypeScale.Title, Palette.OnCard);
        return (panel, card);
    }
}
