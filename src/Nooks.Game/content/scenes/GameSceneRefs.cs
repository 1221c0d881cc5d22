using Nooks.Engine;
using Nooks.Game.Flow;

namespace Nooks.Game.Content.Scenes;

/// <summary>
/// Everything of the game scene that the game's components are wired to, named as those
/// components name their fields. <see cref="GameSceneBuilder"/> sets each member once; a member
/// it forgets does not compile. Lists are in slot order; objects are created active or hidden as
/// a fresh level expects.
/// </summary>
public sealed class GameSceneRefs
{
    /// <summary>The game-manager object, tagged "GameController", that carries the managers.</summary>
    public required SceneObject GameManager;
    public required SceneObject MusicManager;
    public required SceneObject FogManager;
    public required ChaptersData ChaptersData;

    /// <summary>Whether the level's room and icons load with the scene (always, in the game).</summary>
    public bool _Instantiate_Level = true;

    /// <summary>The canvas the screens lie on (the in-game panel's parent's parent carries it).</summary>
    public required Canvas Canvas;

    // The screens, each as its builder made it.
    public required IngamePanelRefs Ingame;
    public required MainMenuPanelRefs MainMenu;
    public required WinPanelRefs Win;
    public required BonusWinPanelRefs BonusWin;
    public required GameOverPanelRefs GameOver;
    public required SceneObject ComingSoonPanel;
    public required SceneObject LevelsPanel;
    public required SceneObject PausePanel;
    public required SceneObject PausePanel_ReplayMode;
    public required SceneObject PausePanel_Run;
    public required SceneObject Settings_Canvas;

    /// <summary>The focus ring and the gamepad cursor, on the canvas above everything.</summary>
    public required RectTransform FocusRing;
    public required RectTransform PadCursor;

    /// <summary>The frame-rate label, hidden unless asked for.</summary>
    public required Text FPS_Counter;

    // The other managers' references, grouped by the component that takes them.
    public required CoinsManagerRefs Coins;
    public required SettingsManagerRefs Settings;
    public required AudioManagerRefs Audio;
    public required MusicManagerRefs Music;

    /// <summary>The buttons, grouped by the operation each one calls.</summary>
    public required GameSceneControls Controls;
}
