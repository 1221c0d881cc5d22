using Nooks.Engine;
using Nooks.Game.Content.Ui;

namespace Nooks.Game.Content.Scenes;

/// <summary>The two pause screens: after the game went to the background, and the replay pause.</summary>
internal static class PauseScreens
{
    public static void Build(UiKit ui, SceneObject screens, GameSceneRefs refs)
    {
        ReplayPause(ui, screens, refs);
        ApplicationPause(ui, screens, refs);
    }

    static void ReplayPause(UiKit ui, SceneObject screens, GameSceneRefs refs)
    {
        var (panel, card) = PauseCard(ui, screens, "PausePanel_ReplayMode", 440);
        refs.PausePanel_ReplayMode = panel;
        var resume = ui.Button(card, "ResumeButton", At.Top(0, -176, 320, 72), "RESUME", Palette.Primary, Palette.OnPrimary, UiSprites.Play);
        var menu = ui.Button(card, "MainMenuButton", At.Top(0, -264, 320, 64), "MAIN MENU", Palette.Secondary, Palette.OnPrimary, UiSprites.Home);
        var levels = ui.Button(card, "LevelsButton", At.Top(0, -344, 320, 64), "LEVELS", Palette.Secondary, Palette.OnPrimary, UiSprites.Grid);
        refs.Controls.Resume.Add(resume);
        refs.Controls.MainMenu_ReplayMode.Add(menu);
        refs.Controls.Levels_ReplayMode.Add(levels);
    }

    // The whole screen is the continue control, so any tap resumes.
    static void ApplicationPause(UiKit ui, SceneObject screens, GameSceneRefs refs)
    {
        var (panel, card) = PauseCard(ui, screens, "PausePanel", 300);
        refs.PausePanel = panel;
        var prompt = ui.Label(card, "Prompt", At.Top(0, -180, 400, 48), "Tap to continue", TypeScale.Heading, Palette.Primary);
        UiAnimations.Glow(prompt.Object);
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
