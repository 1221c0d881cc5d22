using Nooks.Engine;

namespace Nooks.Game.Content.Scenes;

/// <summary>The won level's result panel, as <see cref="WinScreen"/> builds it.</summary>
public sealed class WinPanelRefs
{
    public required SceneObject Win_Panel;

    /// <summary>Everything but the eye button and the counter: the part the eye button fades.</summary>
    public required CanvasGroup UpperPanel;
    public required SceneObject Level_Number_WinPanel;
    public required SceneObject ReplayMode_Tag_WinPanel;

    /// <summary>The grey places of the stars, with the three awards over them.</summary>
    public required SceneObject Stars_Row;
    public required Animator One_Star;
    public required Animator Two_Stars;
    public required Animator Three_Stars;

    /// <summary>The bar's icon: the clock of a timed run, the target of a relaxed one.</summary>
    public required SceneObject TimeLeft_Clock;
    public required SceneObject OnTarget_Icon;
    public required RectTransform ProgressBar;
    public required Text ui_TimeRemainig;

    public required SceneObject MainMenuButton_WinPanel;
    public required SceneObject Next_Button;
    public required SceneObject LevelsButton_WinPanel;
    public required SceneObject WinConfetti_1;
    public required SceneObject WinConfetti_2;
    public required SceneObject LevelCompleted_Confetti;
    public required SceneObject EyeOpen;
    public required SceneObject EyeClosed;

    /// <summary>A coin that flies from the stars to the counter.</summary>
    public required Template Coin_Prefab;
}
