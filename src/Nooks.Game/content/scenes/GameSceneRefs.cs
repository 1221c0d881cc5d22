using Nooks.Engine;
using Nooks.Game.Flow;

namespace Nooks.Game.Content.Scenes;

/// <summary>
/// Everything of the game scene that the game's components are wired to, named as those
/// components name their fields. The builder fills it; the component hook reads it.
/// Lists are in slot order; objects are created active or hidden as a fresh level expects.
/// </summary>
public sealed class GameSceneRefs
{
    /// <summary>The game-manager object, tagged "GameController", that carries the managers.</summary>
    public SceneObject GameManager = null!;

    // Data and components.
    public ChaptersData ChaptersData = null!;
    public SceneObject MusicManager = null!;
    public SceneObject FogManager = null!;
    public bool _Instantiate_Level = true;

    // The screens, each as its builder made it.
    public IngamePanelRefs Ingame = null!;
    public MainMenuPanelRefs MainMenu = null!;
    public WinPanelRefs Win = null!;
    public BonusWinPanelRefs BonusWin = null!;
    public GameOverPanelRefs GameOver = null!;

    // Panels.
    public SceneObject Settings_Canvas = null!;
    public SceneObject PausePanel = null!;
    public SceneObject PausePanel_ReplayMode = null!;
    public SceneObject PausePanel_Run = null!;

    /// <summary>The focus ring and the gamepad cursor, on the canvas above everything.</summary>
    public RectTransform FocusRing = null!;

    public RectTransform PadCursor = null!;
    public SceneObject LevelsPanel = null!;
    public SceneObject ComingSoonPanel = null!;

    // Level labels (each carries a Text).

    // Tags shown by mode.

    // Chapter path.

    // Object icon slots: an icon is instantiated as each slot's first child.

    // Result and game-over widgets.

    // Heads-up display.

    /// <summary>The canvas the in-game panel lies on (its parent's parent carries it).</summary>
    public Canvas Canvas = null!;

    /// <summary>The frame-rate label, hidden unless asked for.</summary>
    public Text FPS_Counter = null!;

    // The other managers' references, grouped by the component that takes them.
    public CoinsManagerRefs Coins = new();
    public SettingsManagerRefs Settings = new();
    public AudioManagerRefs Audio = new();
    public MusicManagerRefs Music = new();
    public BonusFoundObjectsRefs BonusFoundObjects = new();

    /// <summary>The buttons, grouped by the operation each one calls.</summary>
    public GameSceneControls Controls = new();
}
