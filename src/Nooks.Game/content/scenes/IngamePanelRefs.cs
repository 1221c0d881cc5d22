using Nooks.Engine;

namespace Nooks.Game.Content.Scenes;

/// <summary>The heads-up display of a run, as <see cref="IngameScreen"/> builds it.</summary>
public sealed class IngamePanelRefs
{
    public required SceneObject Ingame_Panel;
    public required SceneObject PauseButton_ReplayMode;
    public required SceneObject Level_Number_Ingame;
    public required SceneObject Bonus_Tag_InGame;
    public required SceneObject ReplayMode_Tag_InGame;

    /// <summary>The countdown: its bar is its first child's first child, its label the first text below it.</summary>
    public required SceneObject ui_Timer;

    /// <summary>The penalty bubble a wrong tap puts under the countdown.</summary>
    public required Template Minus10_Prefab;

    /// <summary>The seven list slots in slot order (6 and 7 only in bonus levels); an icon is instantiated as each one's first child.</summary>
    public required List<Transform> ui_Objects_Visualisers;
    public required SceneObject Pos6Bonus;
    public required SceneObject Pos7Bonus;
    public required List<SceneObject> Loupes_UI;

    public required Slider CameraPosition_Visualizer;
    public required SceneObject Edge_Left;
    public required SceneObject Edge_Right;
    public required SceneObject Edge_Left_Bonus;
    public required SceneObject Edge_Right_Bonus;

    /// <summary>The object that spawns wrong-tap markers as its children.</summary>
    public required SceneObject ErrorComment;

    // The other managers' references on this panel, grouped by the component that takes them.
    public required ErrorCommentRefs Errors;
    public required HintsManagerRefs Hints;
    public required TutoManagerRefs Tutorials;
}
