using Nooks.Engine;

namespace Nooks.Game.Flow;

/// <summary>
/// Escape on a keyboard (or B on a gamepad): closes the overlay that is open, or pauses a running
/// level (the replay pause in replay mode, the run's pause panel otherwise). The pad's Start
/// opens the settings, and closes them again.
/// </summary>
public sealed class BackKey : Component
{
    public MainManager Main = null!;

    protected override void Update()
    {
        if (Input.PadButtonDown(PadButton.Start))
        {
            if (Main.Settings_Canvas.ActiveSelf) Main.Close_Settings_Canvas();
            else Main.Open_Settings_Canvas();
            return;
        }
        if (!Input.KeyDown(Key.Escape)) return;
        if (Main.Settings_Canvas.ActiveSelf) Main.Close_Settings_Canvas();
        else if (Main.LevelsPanel.ActiveSelf) Main.Close_Levels();
        else if (Main.PausePanel_ReplayMode.ActiveSelf) Main.Resume();
        else if (Main.PausePanel.ActiveSelf) Main.TaptoContinue();
        else if (Main.RunPause?.IsShown == true) Main.RunPause.Resume();
        else if (Main.Level_Started)
        {
            if (Prefs.GetInt(PrefKeys.Replay_Mode) == 1) Main.Open_Pause_Canvas();
            else Main.RunPause?.Open();
        }
    }
}
