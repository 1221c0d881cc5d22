/*
 * Freezes and releases a level around its overlays, and moves in and out of replays.
 * Time.TimeScale holds the clock and Level_Started tells whether a run is active; the pauses
 * change both, while the settings touch only the time. Replays are entered and left by saving
 * preferences and reloading through scene 0, after which the manager's Awake reads them to pick
 * the level.
 */
using System.Collections;
using Nooks.Engine;
using Nooks.Game.Audio;
using Nooks.Game.Picking;

namespace Nooks.Game.Flow;

// Overlays and replay mode: settings, pauses, the levels screen, entering and leaving a replay.
public sealed partial class MainManager
{
    public void Open_Settings_Canvas()
    {
        TouchDetection.Flags(World).dont_detect_error = true;
        Settings_Canvas.SetActive(true);
        if (Level_Started) Time.TimeScale = 0;
    }

    public void Close_Settings_Canvas()
    {
        Settings_Canvas.SetActive(false);
        // A pause that came while the settings were open (or that opened them) holds the time until the player continues.
        if (!PausePanel.ActiveSelf && !PausePanel_ReplayMode.ActiveSelf && RunPause?.IsShown != true) Time.TimeScale = 1;
        StartSequence(reset());
    }

    /// <summary>
    /// Keeps dont_detect_error set for 0.2 seconds after the settings close, instead of clearing it
    /// at once.
    /// </summary>
    IEnumerator reset()
    {
        yield return Wait.Seconds(0.2f);
        TouchDetection.Flags(World).dont_detect_error = false;
    }

    public void Open_Pause_Canvas()
    {
        PausePanel_ReplayMode.SetActive(true);
        Time.TimeScale = 0;
        // With this false, OnApplicationPause returns early, so losing focus here does not stack
        // the other pause panel on top.
        Level_Started = false;
    }

    public void Resume()
    {
        PausePanel_ReplayMode.SetActive(false);
        Time.TimeScale = 1;
        Level_Started = true;
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Regaining focus does nothing: the run stays held until TaptoContinue.
        if (!paused || !Level_Started) return;
        if (!PausePanel.ActiveSelf) PausePanel.SetActive(true);
        if (Time.TimeScale == 1) Time.TimeScale = 0;
        Level_Started = false;
        var audio = AudioManager.Instance(World);
        audio?.Background_Ambient.Pause();
        audio?.Background_Music.Pause();
    }

    public void TaptoContinue()
    {
        PausePanel.SetActive(false);
        Time.TimeScale = 1;
        Level_Started = true;
        AudioManager.Instance(World)?.Play_Background_Ambient();
        AudioManager.Instance(World)?.Play_Background_Music();
    }

    public void Open_Levels() => LevelsPanel.SetActive(true);
    public void Close_Levels() => LevelsPanel.SetActive(false);

    public void ReplayLevel(int level)
    {
        Prefs.SetInt(PrefKeys.Replay_Mode, 1);
        Prefs.SetInt(PrefKeys.Replay_Level, level);
        // Saved before the load, because the next Awake chooses the replay level from these keys.
        Prefs.Save();
        Services.Analytics.DesignEvent("Replayed Level", level);
        Scenes.LoadScene(0);
    }

    public void MainMenu_ReplayMode()
    {
        Prefs.SetInt(PrefKeys.Replay_Mode, 0);
        Prefs.Save();
        RestoreTimeScale();
        Scenes.LoadScene(0);
    }

    public void Levels_ReplayMode()
    {
        Prefs.SetInt(PrefKeys.Replay_Mode, 0);
        // Asks for the levels panel to be opened after the reload.
        Prefs.SetInt(PrefKeys.Levels, 1);
        Prefs.Save();
        RestoreTimeScale();
        Scenes.LoadScene(0);
    }

    /// <summary>
    /// Releases a frozen clock before a replay is left. If time already runs at 1 it returns at
    /// once, and the ambient sound is not stopped.
    /// </summary>
    internal void RestoreTimeScale()
    {
        if (Time.TimeScale == 1) return;
        Time.TimeScale = 1;
        AudioManager.Instance(World)?.Background_Ambient.Stop();
    }

    /// <summary>The main menu's way out: everything is saved, then the host closes the window.</summary>
    public void Quit()
    {
        Log.Write("Quit from the main menu");
        Prefs.Save();
        World.Quit();
    }
}
