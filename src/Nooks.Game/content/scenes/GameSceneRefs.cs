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
    public SceneObject ErrorComment = null!;
    public bool _Instantiate_Level = true;

    // Panels.
    public SceneObject MainMenu_Panel = null!;
    public SceneObject TaptoStartPanel = null!;
    public SceneObject Ingame_Panel = null!;
    public SceneObject Win_Panel = null!;
    public SceneObject Win_Panel_Bonus = null!;
    public SceneObject Gameover_Panel = null!;
    public SceneObject Settings_Canvas = null!;
    public SceneObject PausePanel = null!;
    public SceneObject PausePanel_ReplayMode = null!;
    public SceneObject PausePanel_Run = null!;

    /// <summary>The focus ring and the gamepad cursor, on the canvas above everything.</summary>
    public RectTransform FocusRing = null!;

    /// <summary>The result bar's icon: the clock of a timed run, the target of a relaxed one.</summary>
    public SceneObject TimeLeft_Clock = null!;
    public SceneObject OnTarget_Icon = null!;
    public RectTransform PadCursor = null!;
    public SceneObject LevelsPanel = null!;
    public SceneObject ComingSoonPanel = null!;
    public SceneObject Extra_Time_Accorded_Panel = null!;

    // Level labels (each carries a Text).
    public SceneObject Level_Number_MainMenu = null!;
    public SceneObject Level_Number_Ingame = null!;
    public SceneObject Level_Number_WinPanel = null!;
    public SceneObject Level_Number_WinPanel_Bonus = null!;
    public SceneObject Level_Number_GameOverPanel = null!;

    // Tags shown by mode.
    public SceneObject Bonus_Tag_MainMenu = null!;
    public SceneObject Bonus_Tag_InGame = null!;
    public SceneObject ComingSoonTag = null!;
    public SceneObject ReplayMode_Tag_InGame = null!;
    public SceneObject ReplayMode_Tag_GameOverPanel = null!;
    public SceneObject ReplayMode_Tag_WinPanel = null!;
    public SceneObject ReplayMode_Tag_WinPanel_Bonus = null!;
    public SceneObject PauseButton_ReplayMode = null!;

    // Chapter path.
    public SceneObject CursusGameObject = null!;
    public List<SceneObject> CursusLevels = new();
    public Text Current_Chapter_Name = null!;
    public Text Next_Chapter_Name = null!;
    public Image Current_Chapter_Image = null!;
    public Image Next_Chapter_Image = null!;

    // Object icon slots: an icon is instantiated as each slot's first child.
    public List<Transform> ui_Objects_Visualisers = new();
    public List<Transform> ui_Objects_Visualisers_GameOver = new();
    public List<Transform> ui_Objects_Visualisers_winbonus = new();
    public List<SceneObject> GameOver_Objects_Cross_Icons = new();
    public List<SceneObject> Nopes = new();
    public List<SceneObject> BonusLevel_Coins = new();
    public SceneObject Pos6Bonus = null!;
    public SceneObject Pos7Bonus = null!;
    public List<SceneObject> Loupes_UI = new();

    // Result and game-over widgets.
    public SceneObject Stars_Row = null!;
    public Animator One_Star = null!;
    public Animator Two_Stars = null!;
    public Animator Three_Stars = null!;
    public SceneObject Next_Button = null!;
    public RectTransform ProgressBar = null!;
    public SceneObject WinConfetti_1 = null!;
    public SceneObject WinConfetti_2 = null!;
    public SceneObject LevelCompleted_Confetti = null!;
    public Template Coin_Prefab = null!;
    public Text ui_TimeRemainig = null!;
    public Text ui_Not_Found_Objects = null!;
    public SceneObject RetryButton = null!;
    public SceneObject LevelsButton_WinPanel = null!;
    public SceneObject MainMenuButton_WinPanel = null!;
    public SceneObject LevelsButton_GameOverPanel = null!;
    public SceneObject MainMenuButton_GameOverPanel = null!;
    public SceneObject Next_Button_Bonus = null!;
    public SceneObject BonusWinConfetti_1 = null!;
    public SceneObject BonusWinConfetti_2 = null!;
    public SceneObject BonusLevelCompleted_Confetti = null!;
    public SceneObject LevelsButton_WinPanel_Bonus = null!;
    public SceneObject MainMenuButton_WinPanel_Bonus = null!;
    public SceneObject NeedMoreTime = null!;
    public SceneObject GameOver_Buttons = null!;

    // Heads-up display.
    public SceneObject ui_Timer = null!;
    public Slider CameraPosition_Visualizer = null!;
    public SceneObject Edge_Left = null!;
    public SceneObject Edge_Right = null!;
    public SceneObject Edge_Left_Bonus = null!;
    public SceneObject Edge_Right_Bonus = null!;
    public Template Minus10_Prefab = null!;
    public CanvasGroup UpperPanel = null!;
    public SceneObject EyeOpen = null!;
    public SceneObject EyeClosed = null!;

    /// <summary>The canvas the in-game panel lies on (its parent's parent carries it).</summary>
    public Canvas Canvas = null!;

    /// <summary>The frame-rate label, hidden unless asked for.</summary>
    public Text FPS_Counter = null!;

    // The other managers' references, grouped by the component that takes them.
    public CoinsManagerRefs Coins = new();
    public HintsManagerRefs Hints = new();
    public ErrorCommentRefs Errors = new();
    public TutoManagerRefs Tutorials = new();
    public SettingsManagerRefs Settings = new();
    public AudioManagerRefs Audio = new();
    public MusicManagerRefs Music = new();
    public BonusFoundObjectsRefs BonusFoundObjects = new();

    /// <summary>The buttons, grouped by the operation each one calls.</summary>
    public GameSceneControls Controls = new();
}
