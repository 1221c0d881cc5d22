using Nooks.Game.Content.Scenes;

namespace Nooks.Game.Flow;

/// <summary>
/// Replaying a finished level from the levels screen: its tags instead of stars and coins, and the
/// ways in and out, each a trip through the loading scene with the mode saved first.
/// </summary>
internal sealed class ReplayMode(MainManager main, GameSceneRefs scene)
{
    public void ReplayMode_Initialisation()
    {
        scene.Ingame.ReplayMode_Tag_InGame.SetActive(true);
        scene.GameOver.ReplayMode_Tag_GameOverPanel.SetActive(true);
        scene.Win.ReplayMode_Tag_WinPanel.SetActive(true);
        scene.BonusWin.ReplayMode_Tag_WinPanel_Bonus.SetActive(true);
        scene.Ingame.PauseButton_ReplayMode.SetActive(true);
        scene.Win.One_Star.Object.SetActive(false);
        scene.Win.Two_Stars.Object.SetActive(false);
        scene.Win.Three_Stars.Object.SetActive(false);
        // The grey places go with the stars: an empty row would read as no stars earned.
        scene.Win.Stars_Row.SetActive(false);
        foreach (var coin in scene.BonusWin.BonusLevel_Coins) coin.SetActive(false);
    }

    public void ReplayLevel(int level)
    {
        main.Prefs.SetInt(PrefKeys.Replay_Mode, 1);
        main.Prefs.SetInt(PrefKeys.Replay_Level, level);
        main.Prefs.Save();
        main.Services.Analytics.DesignEvent("Replayed Level", level);
        main.Scenes.LoadScene(0);
    }

    /// <summary>Leaves the replay; the next main menu opens the levels screen when asked to.</summary>
    public void Leave(bool toLevels)
    {
        main.Prefs.SetInt(PrefKeys.Replay_Mode, 0);
        if (toLevels) main.Prefs.SetInt(PrefKeys.Levels, 1);
        main.Prefs.Save();
        main.RestoreTimeScale();
        main.Scenes.LoadScene(0);
    }
}
