using System.Collections;
using Nooks.Engine;
using Nooks.Game.Audio;
using Nooks.Game.Content.Scenes;
using Nooks.Game.Picking;

namespace Nooks.Game.Flow;

/// <summary>The overlays over a level: settings, the two pauses, the levels screen, and leaving the game.</summary>
internal sealed class MenuPanels(MainManager main, GameSceneRefs scene)
{
    GameTime Time => main.Time;

    public void Open_Settings_Canvas()
    {
        TouchDetection.Flags(main.World).dont_detect_error = true;
        scene.Settings_Canvas.SetActive(true);
        if (main.Level_Started) Time.TimeScale = 0;
    }

    public void Close_Settings_Canvas()
    {
        scene.Settings_Canvas.SetActive(false);
        // A pause that came while the settings were open (or that opened them) holds the time until the player continues.
        if (!scene.PausePanel.ActiveSelf && !scene.PausePanel_ReplayMode.ActiveSelf && main.RunPause?.IsShown != true) Time.TimeScale = 1;
        main.StartSequence(reset());
    }

    IEnumerator reset()
    {
        yield return Wait.Seconds(0.2f);
        TouchDetection.Flags(main.World).dont_detect_error = false;
    }

    public void Open_Pause_Canvas()
    {
        scene.PausePanel_ReplayMode.SetActive(true);
        Time.TimeScale = 0;
        main.Level_Started = false;
    }

    public void Resume()
    {
        scene.PausePanel_ReplayMode.SetActive(false);
        Time.TimeScale = 1;
        main.Level_Started = true;
    }

    /// <summary>The window lost focus during a run: the run waits behind the tap-to-continue pause.</summary>
    public void ApplicationPaused()
    {
        if (!scene.PausePanel.ActiveSelf) scene.PausePanel.SetActive(true);
        if (Time.TimeScale == 1) Time.TimeScale = 0;
        main.Level_Started = false;
        var audio = AudioManager.Instance(main.World);
        audio?.Background_Ambient.Pause();
        audio?.Background_Music.Pause();
    }

    public void TaptoContinue()
    {
        scene.PausePanel.SetActive(false);
        Time.TimeScale = 1;
        main.Level_Started = true;
        AudioManager.Instance(main.World)?.Play_Background_Ambient();
        AudioManager.Instance(main.World)?.Play_Background_Music();
    }

    public void Open_Levels() => scene.LevelsPanel.SetActive(true);
    public void Close_Levels() => scene.LevelsPanel.SetActive(false);

    public void RestoreTimeScale()
    {
        if (Time.TimeScale == 1) return;
        Time.TimeScale = 1;
        AudioManager.Instance(main.World)?.Background_Ambient.Stop();
    }

    /// <summary>The main menu's way out: everything is saved, then the host closes the window.</summary>
    public void Quit()
    {
        main.Log.Write("Quit from the main menu");
        main.Prefs.Save();
        main.World.Quit();
    }
}
