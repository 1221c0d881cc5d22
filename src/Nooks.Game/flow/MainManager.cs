using System.Collections;
using Nooks.Engine;
using Nooks.Game.Audio;
using Nooks.Game.Coins;
using Nooks.Game.Content.Levels;
using Nooks.Game.Content.Scenes;

namespace Nooks.Game.Flow;

/// <summary>
/// The game manager: decides which level to play from the saved state, runs the start tap, the win
/// and the game over, and sends every way out through the loading scene. It keeps the run's state;
/// loading the level, the result screens, bonus ends, replays and the overlays are its helpers' work.
/// </summary>
public sealed class MainManager : Component
{
    int level;
    int chapter;
    int pos;
    public bool Level_Started;
    public bool Stop_Inputs;
    public bool _Bonus_Level;
    public List<SceneObject> Objects_to_Find = new();
    public LevelManager? Current_LevelManager;
    bool _runEnded;
    bool _runStarted;

    /// <summary>The game scene's objects, as its builder made them.</summary>
    public required GameSceneRefs Scene { get; init; }

    public required MusicManager MusicManager
    {
        get;
        init
        {
            field = value;
            value.Gmanager = this;
        }
    }
    public Component? ErrorComment { get; init; }

    /// <summary>The pause panel of a normal run, opened by Esc.</summary>
    public RunPause? RunPause;

    /// <summary>Shown instead of the game when a level's content cannot be loaded.</summary>
    public ContentErrorScreen? ContentError { get; init; }

    /// <summary>
    /// This run has no clock: fixed at its start from "Relaxed", so flipping the switch mid-run
    /// changes the next run only. Bonus levels always keep their clock.
    /// </summary>
    public bool Relaxed { get; private set; }

    public int Level => level;
    public int ChapterNumber => chapter;
    public int Pos => pos;
    internal Timer Timer => GetComponent<Timer>()!;

    LevelLoader Loader => field ??= new(this, Scene);
    ResultScreen Result => field ??= new(this, Scene);
    BonusEnd BonusEnd => field ??= new(this, Scene);
    ReplayMode Replay => field ??= new(this, Scene);
    MenuPanels Menus => field ??= new(this, Scene);

    protected override void Awake()
    {
        if (Prefs.GetInt(PrefKeys.Replay_Mode) == 1)
        {
            level = Prefs.GetInt(PrefKeys.Replay_Level);
            chapter = GetChapter(level);
            Prefs.SetInt(PrefKeys.Replay_Chapter, chapter);
            Prefs.Save();
            ReplayMode_Initialisation();
            UI_Initilisation();
            if (!Instantiate_Level(Scene._Instantiate_Level)) return;
            Start_Replay_Level();
            return;
        }

        level = Prefs.GetInt(PrefKeys.Level);
        chapter = GetChapter(level);
        Prefs.SetInt(PrefKeys.Chapter, chapter);
        Prefs.Save();
        if (level <= 60)
        {
            UI_Initilisation();
            Instantiate_Level(Scene._Instantiate_Level);
            return;
        }

        Loader.ShowComingSoon();
        if (Prefs.GetInt(PrefKeys.Levels) == 1)
        {
            Scene.LevelsPanel.SetActive(true);
            Prefs.SetInt(PrefKeys.Levels, 0);
            Prefs.Save();
        }
    }

    protected override void Start()
    {
        if (Prefs.GetInt(PrefKeys.Replay_Mode) != 0) MusicManager.PlayAmbient();
        else Level_Started = false;
        // "Restart level" from the pause: the same level again, without stopping at its menu.
        var restart = World.State<LevelStart>();
        if (restart.Immediately)
        {
            restart.Immediately = false;
            if (Prefs.GetInt(PrefKeys.Replay_Mode) == 0 && level <= 60 && ContentError?.IsShown != true) Tap_to_Start();
        }
        var audio = AudioManager.Instance(World);
        if (audio != null)
        {
            audio.SFX_Click_Object.Pitch = 1;
            audio.SFX_CollectCoin.Pitch = 1;
            audio.SFX_CoinAppear.Pitch = 1;
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && Level_Started) Menus.ApplicationPaused();
    }

    public int GetChapter(int level)
    {
        if (LevelPaths.PathPosition(level) is > 0 and var place) pos = place;
        return LevelPaths.SavedChapter(level);
    }

    // Loading the level.
    public void UI_Initilisation() => Loader.UI_Initilisation();

    /// <summary>Loads the room and its icons; false when the content is missing and the error screen is shown.</summary>
    public bool Instantiate_Level(bool instantiate) => Loader.Instantiate_Level(instantiate);

    internal void ShowContentError(string path)
    {
        if (ContentError == null || ContentError.IsShown) return;
        Level_Started = false;
        Timer.Enabled = false;
        ContentError.Show(path);
    }

    // Replays.
    public void ReplayMode_Initialisation() => Replay.ReplayMode_Initialisation();
    public void ReplayLevel(int level) => Replay.ReplayLevel(level);
    public void MainMenu_ReplayMode() => Replay.Leave(toLevels: false);
    public void Levels_ReplayMode() => Replay.Leave(toLevels: true);

    public void Start_Replay_Level()
    {
        Level_Started = true;
        Scene.MainMenu.MainMenu_Panel.SetActive(false);
        Scene.Ingame.Ingame_Panel.SetActive(true);
        StartClock();
    }

    // Overlays.
    public void Open_Settings_Canvas() => Menus.Open_Settings_Canvas();
    public void Close_Settings_Canvas() => Menus.Close_Settings_Canvas();
    public void Open_Pause_Canvas() => Menus.Open_Pause_Canvas();
    public void Resume() => Menus.Resume();
    public void TaptoContinue() => Menus.TaptoContinue();
    public void Open_Levels() => Menus.Open_Levels();
    public void Close_Levels() => Menus.Close_Levels();
    internal void RestoreTimeScale() => Menus.RestoreTimeScale();

    /// <summary>The main menu's way out: everything is saved, then the host closes the window.</summary>
    public void Quit() => Menus.Quit();

    // The run.
    void StartClock()
    {
        Relaxed = !_Bonus_Level && Prefs.GetInt(PrefKeys.Relaxed) == 1;
        if (Relaxed) Scene.Ingame.ui_Timer.SetActive(false);
        Timer.timerIsRunning = true;
    }

    public void Tap_to_Start()
    {
        // The menu stays tappable while it eases out: a second tap must not start the run again.
        if (_runStarted) return;
        _runStarted = true;
        AudioManager.Instance(World)?.Play_SFX_StarsWin();
        Level_Started = true;
        Trigger(Scene.MainMenu.MainMenu_Panel, "out");
        StartSequence(Close_Menu());
        Scene.Ingame.Ingame_Panel.SetActive(true);
        StartClock();
        Services.Analytics.ProgressionEvent(ProgressionStatus.Start, ChapterText, LevelText, "Level_Progress", Relaxed);
        Services.Publisher.GameStarted(Prefs.GetInt(PrefKeys.Level).ToString());
        MusicManager.PlayAmbient();
        if (level == 1) GetComponent<Tutorials.TutoManager>()?.StartProcess();
    }

    /// <summary>Ends a run exactly once: a countdown reaching zero while the delayed win waits must not end it again.</summary>
    bool EndRun()
    {
        if (_runEnded) return false;
        _runEnded = true;
        return true;
    }

    public void Win()
    {
        if (!EndRun()) return;
        // The clock may have stepped just past zero in this very frame: no "-0%" and no negative bar.
        var p = Relaxed ? Accuracy(WrongTaps) : MathF.Max(0f, Timer.timeRemaining / Timer.time_to_Complete_Level);
        if (Prefs.GetInt(PrefKeys.Replay_Mode) == 0) GetComponent<CoinsManager>()?.Owe(Award(p).Coins);
        SaveProgress();
        Level_Started = false;
        Timer.timerIsRunning = false;
        Scene.Win.WinConfetti_1.SetActive(true);
        Scene.Win.WinConfetti_2.SetActive(true);
        AudioManager.Instance(World)?.Play_SFX_Win();
        CloseRun();
        Result.ShowWin(p, Relaxed);
    }

    public IEnumerator Progress(float pourcentage) => Result.Progress(pourcentage);
    public void Opacity() => Result.Opacity();
    public void Remove_Cross(int pos, int RemainingObjects) => Result.Remove_Cross(pos, RemainingObjects);

    // Bonus levels.
    public void Bonus_Level()
    {
        _Bonus_Level = true;
        BonusEnd.Mark();
    }

    public void Win_Bonus(int cpt)
    {
        if (!EndRun()) return;
        // A coin for each find, as the bonus result screen sends them.
        if (Prefs.GetInt(PrefKeys.Replay_Mode) != 1) GetComponent<CoinsManager>()?.Owe(Current_LevelManager?.objects_found ?? 0);
        SaveProgress();
        Level_Started = false;
        Timer.timerIsRunning = false;
        BonusEnd.Show(cpt);
    }

    public void Spawn_Coins_Bonus() => BonusEnd.Spawn_Coins_Bonus();
    public IEnumerator spawn_coins_bonus(int cpt) => BonusEnd.spawn_coins_bonus(cpt);

    int WrongTaps => Current_LevelManager?.Object.GetComponentInChildren<Picking.TouchDetection>()?.number_of_errors ?? 0;

    /// <summary>Star award and coins by the share of time left; 0.25 belongs to one star, 0.5 and 0.75 to the lower award.</summary>
    public static (int Stars, int Coins) Award(float p) =>
        p < 0.25f ? (0, 0) : p <= 0.5f ? (1, 1) : p <= 0.75f ? (2, 3) : (3, 5);

    /// <summary>A relaxed run is judged by its aim: five finds against the wrong taps on the way.</summary>
    public static float Accuracy(int wrongTaps) => 5f / (5f + Math.Max(0, wrongTaps));

    /// <summary>p × 100 rounded half to even, then "% of Time left!".</summary>
    public static string TimeLeftLabel(float p) => Percent(p) + "% of Time left!";

    public static string OnTargetLabel(float p) => Percent(p) + "% of taps on target!";

    static double Percent(float p) => Math.Round(p * 100f, MidpointRounding.ToEven);

    /// <summary>What every won end does to the running level: the ticking stops, the ambient pauses, the HUD leaves.</summary>
    internal void CloseRun()
    {
        var audio = AudioManager.Instance(World);
        if (audio != null && audio.SFX_ClockTicking.IsPlaying) audio.SFX_ClockTicking.Stop();
        MusicManager.PauseAmbient();
        Trigger(Scene.Ingame.Ingame_Panel, "out");
        StartSequence(Close_InGameMenu());
    }

    public void SaveProgress()
    {
        if (Prefs.GetInt(PrefKeys.Replay_Mode) != 0)
        {
            var replayLevel = Prefs.GetInt(PrefKeys.Replay_Level);
            if (replayLevel <= 59) Prefs.SetInt(PrefKeys.Replay_Level, replayLevel + 1);
        }
        else
        {
            Prefs.SetInt(PrefKeys.Level, Prefs.GetInt(PrefKeys.Level) + 1);
            Services.Analytics.ProgressionEvent(ProgressionStatus.Complete, ChapterText, LevelText, "Level_Progress", Relaxed);
            Services.Publisher.GameFinished(true, 0, Prefs.GetInt(PrefKeys.Level).ToString());
        }
        Prefs.Save();
    }

    public void Gameover()
    {
        // All five found and the win on its way: the player beat the clock, so the win ends the run.
        if (!_Bonus_Level && Current_LevelManager != null && Current_LevelManager.objects_found >= 5) return;
        if (!EndRun()) return;
        Level_Started = false;
        Trigger(Scene.Ingame.Ingame_Panel, "out");
        var audio = AudioManager.Instance(World);
        if (audio != null && audio.SFX_ClockTicking.IsPlaying) audio.SFX_ClockTicking.Stop();
        audio?.Play_SFX_GameOver();
        audio?.Play_SFX_GameOver2();
        Result.ShowGameOver();
        MusicManager.PauseAmbient();
        ReportLoss();
    }

    /// <summary>The player leaves a running level from the pause: it ends as lost, and nothing is saved.</summary>
    public void AbandonRun()
    {
        if (!_runStarted || !EndRun()) return;
        Level_Started = false;
        Timer.timerIsRunning = false;
        // Playing or held by the pause, the ticking belongs to this run only.
        AudioManager.Instance(World)?.SFX_ClockTicking.Stop();
        ReportLoss();
    }

    void ReportLoss()
    {
        Services.Analytics.ProgressionEvent(ProgressionStatus.Fail, ChapterText, LevelText, "Level_Progress", Relaxed);
        Services.Publisher.GameFinished(false, 0, Prefs.GetInt(PrefKeys.Level).ToString());
    }

    public void Retry() => Scenes.LoadScene(0);
    public void Next() => Scenes.LoadScene(0);
    public void Reloadlevel() => Scenes.LoadScene(0);

    string ChapterText => "Chapter " + Prefs.GetInt(PrefKeys.Chapter);
    string LevelText => "Level " + Prefs.GetInt(PrefKeys.Level);

    IEnumerator Close_Menu()
    {
        yield return Wait.Seconds(1f);
        Scene.MainMenu.MainMenu_Panel.SetActive(false);
    }

    IEnumerator Close_InGameMenu()
    {
        yield return Wait.Seconds(0.5f);
        Scene.Ingame.Ingame_Panel.SetActive(false);
    }

    static void Trigger(SceneObject obj, string trigger) => obj.GetComponent<Animator>()?.SetTrigger(trigger);
}
