using Nooks.Engine;

namespace Nooks.Game.Content.Scenes;

/// <summary>The lost level's panel, as <see cref="GameOverScreen"/> builds it.</summary>
public sealed class GameOverPanelRefs
{
    public required SceneObject Gameover_Panel;
    public required SceneObject Level_Number_GameOverPanel;
    public required SceneObject NeedMoreTime;
    public required SceneObject ReplayMode_Tag_GameOverPanel;

    /// <summary>The five icon slots, in list order; an icon is instantiated as each one's first child.</summary>
    public required List<Transform> ui_Objects_Visualisers_GameOver;
    public required List<SceneObject> GameOver_Objects_Cross_Icons;
    public required Text ui_Not_Found_Objects;

    public required SceneObject GameOver_Buttons;
    public required SceneObject MainMenuButton_GameOverPanel;
    public required SceneObject RetryButton;
    public required SceneObject LevelsButton_GameOverPanel;
    public required SceneObject Extra_Time_Accorded_Panel;
}
