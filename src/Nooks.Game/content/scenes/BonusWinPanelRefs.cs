using Nooks.Engine;

namespace Nooks.Game.Content.Scenes;

/// <summary>The bonus level's result panel, as <see cref="BonusWinScreen"/> builds it.</summary>
public sealed class BonusWinPanelRefs
{
    public required SceneObject Win_Panel_Bonus;
    public required SceneObject Level_Number_WinPanel_Bonus;
    public required SceneObject ReplayMode_Tag_WinPanel_Bonus;

    /// <summary>The tiles' panel; its reveal animation calls the component that handles it through these.</summary>
    public required BonusFoundObjectsRefs BonusFoundObjects;

    /// <summary>The seven tiles' icon slots, coins (where their flying coins start) and "not found" marks, in tile order.</summary>
    public required List<Transform> ui_Objects_Visualisers_winbonus;
    public required List<SceneObject> BonusLevel_Coins;
    public required List<SceneObject> Nopes;

    public required SceneObject MainMenuButton_WinPanel_Bonus;
    public required SceneObject Next_Button_Bonus;
    public required SceneObject LevelsButton_WinPanel_Bonus;
    public required SceneObject BonusWinConfetti_1;
    public required SceneObject BonusWinConfetti_2;
    public required SceneObject BonusLevelCompleted_Confetti;
}
