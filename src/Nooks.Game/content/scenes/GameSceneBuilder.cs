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
        var refs = new GameSceneRefs();
        var gameManager = world.CreateObject("GameManager");
        gameManager.Tag = "GameController";
        refs.GameManager = gameManager;
        refs.MusicManager = world.CreateObject("MusicManager");
        refs.FogManager = world.CreateObject("FogManager");
        refs.ChaptersData = world.Resources.Load<ChaptersData>(ChaptersData.ResourcePath) ?? new ChaptersData();
        AudioManagerBuilder.Build(world, refs);

        var progress = Progress.Read(world.Prefs);
        refs.Canvas = ui.Canvas("Canvas", 0);
        var screens = ui.Node(refs.Canvas.Object, "Screens", At.Fill());
        IngameScreen.Build(ui, screens, refs);
        MainMenuScreen.Build(ui, screens, refs, progress.PathPosition);
        WinScreen.Build(ui, screens, refs);
        BonusWinScreen.Build(ui, screens, refs);
        GameOverScreen.Build(ui, screens, refs);
        ComingSoonScreen.Build(ui, screens, refs);
        LevelsScreen.Build(ui, screens, refs, progress.Level);
        PauseScreens.Build(ui, screens, refs);
        SettingsScreen.Build(ui, refs);
        FrameRate(ui, refs);
        PointerOverlay.Build(ui, refs);
        return refs;
    }

    static void FrameRate(UiKit ui, GameSceneRefs refs)
    {
        var canvas = ui.Canvas("FPS_Canvas", 20).Object;
        refs.FPS_Counter = ui.Label(canvas, "FPS", At.BottomLeft(8, 4, 120, 28), "", TypeScale.Caption, Palette.OnChromeMuted, TextAnchor.MiddleLeft);
        canvas.SetActive(false);
    }
}
