using Nooks.Engine;

namespace Nooks.Game.Content.Scenes;

/// <summary>The main menu over the room, as <see cref="MainMenuScreen"/> builds it.</summary>
public sealed class MainMenuPanelRefs
{
    public required SceneObject MainMenu_Panel;
    public required SceneObject TaptoStartPanel;
    public required SceneObject Level_Number_MainMenu;
    public required SceneObject Bonus_Tag_MainMenu;
    public required SceneObject ComingSoonTag;

    /// <summary>The chapter card: this chapter and the next, and the path of its ten levels in order.</summary>
    public required SceneObject CursusGameObject;
    public required List<SceneObject> CursusLevels;
    public required Image Current_Chapter_Image;
    public required Text Current_Chapter_Name;
    public required Image Next_Chapter_Image;
    public required Text Next_Chapter_Name;
}
