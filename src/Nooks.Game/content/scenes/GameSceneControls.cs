namespace Nooks.Game.Content.Scenes;

/// <summary>The scene's buttons by the operation each one is meant to call.</summary>
public sealed class GameSceneControls
{
    public ControlGroup Tap_to_Start = new();
    public ControlGroup Open_Settings_Canvas = new();
    public ControlGroup Close_Settings_Canvas = new();
    public ControlGroup Open_Levels = new();
    public ControlGroup Close_Levels = new();
    public ControlGroup Retry = new();
    public ControlGroup Next = new();
    public ControlGroup MainMenu_ReplayMode = new();
    public ControlGroup Levels_ReplayMode = new();
    public ControlGroup Open_Pause_Canvas = new();
    public ControlGroup Resume = new();
    public ControlGroup TaptoContinue = new();
    public ControlGroup Opacity = new();
    public ControlGroup Click_Hint = new();
    public ControlGroup Click_Music_Button = new();
    public ControlGroup Click_Sound_Button = new();
    public ControlGroup Click_Haptic_Button = new();
    public ControlGroup Click_Relaxed_Button = new();
    public ControlGroup ResumeRun = new();
    public ControlGroup RestartLevel = new();
    public ControlGroup LeaveToMainMenu = new();
    public ControlGroup Quit = new();

    /// <summary>
    /// The level buttons except the one of the level to play next (that one is in <see cref="Close_Levels"/>):
    /// each calls ReplayLevel(Level); only finished levels are interactable.
    /// </summary>
    public List<LevelButton> ReplayLevel = new();
}
