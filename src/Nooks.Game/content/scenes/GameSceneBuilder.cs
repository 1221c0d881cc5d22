using Nooks.Engine;
using Nooks.Game.Content.Ui;
using Nooks.Game.Flow;

namespace Nooks.Game.Content.Scenes;

/// <summary>
/// The game scene: the game-manager object and its companions, the sound player, and every
/// screen of the game on one canvas (settings on a canvas of its own, above the rest).
/// Screens later in the list draw over earlier ones.
/// </summary>
public static class GameSceneBuilder
{
    public static GameSceneRefs Build(World world)
    {
        var ui = new UiKit(world);
        var gameManager = world.CreateObject("GameManager");
        gameManager.Tag = "GameController";
        var musicManager = world.CreateObject("MusicManager");
        var fogManager = world.CreateObject("FogManager");
        var chapters = world.Resources.Load<ChaptersData>(ChaptersData.ResourcePath) ?? new ChaptersData();
        var (audio, music) = AudioManagerBuilder.Build(world);

        var progress = Progress.Read(world.Prefs);
        var controls = new GameSceneControls();
        var canvas = ui.Canvas("Canvas", 0);
        var screens = ui.Node(canvas.Object, "Screens", At.Fill());
        var ingame = IngameScreen.Build(ui, screens, canvas, controls, out var ingameCoins);
        var mainMenu = MainMenuScreen.Build(ui, screens, controls, progress.PathPosition, out var menuCoins);
        var win = WinScreen.Build(ui, screens, controls, out var winCoins);
        var bonusWin = BonusWinScreen.Build(ui, screens, controls, out var bonusWinCoins);
        var gameOver = GameOverScreen.Build(ui, screens, controls);
        var comingSoon = ComingSoonScreen.Build(ui, screens, chapters, controls);
        var levels = LevelsScreen.Build(ui, screens, chapters, controls, progress.Level, out var levelsCoins);
        var (replayPause, runPause, applicationPause) = PauseScreens.Build(ui, screens, controls);
        var (settingsCanvas, settings) = SettingsScreen.Build(ui, controls);
        var fps = FrameRate(ui);
        var (focusRing, padCursor) = PointerOverlay.Build(ui);
        return new GameSceneRefs
        {
            GameManager = gameManager, MusicManager = musicManager, FogManager = fogManager, ChaptersData = chapters, Canvas = canvas,
            Ingame = ingame, MainMenu = mainMenu, Win = win, BonusWin = bonusWin, GameOver = gameOver, ComingSoonPanel = comingSoon,
            LevelsPanel = levels, PausePanel = applicationPause, PausePanel_ReplayMode = replayPause, PausePanel_Run = runPause,
            Settings_Canvas = settingsCanvas, FocusRing = focusRing, PadCursor = padCursor, FPS_Counter = fps,
            Coins = new CoinsManagerRefs
            {
                MainMenu_CoinCounter = menuCoins, Ingame_CoinCounter = ingameCoins, Win_CoinCounter = winCoins,
                BonusWin_CoinCounter = bonusWinCoins, Levels_CoinCounter = levelsCoins,
            },
            Settings = settings, Audio = audio, Music = music, Controls = controls,
        };
    }

    static Text FrameRate(UiKit ui)
    {
        var canvas = ui.Canvas("FPS_Canvas", 20).Object;
        var label = ui.Label(canvas, "FPS", At.BottomLeft(8, 4, 120, 28), "", TypeScale.Caption, Palette.OnChromeMuted, TextAnchor.MiddleLeft);
        canvas.SetActive(false);
        return label;
    }
}
