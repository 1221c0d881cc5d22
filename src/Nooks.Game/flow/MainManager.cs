using System.Collections;
using Nooks.Engine;
using Nooks.Game.Audio;
using Nooks.Game.Content.Levels;

namespace Nooks.Game.Flow;

/// <summary>
/// The game manager: decides which level to play from the saved state, loads its room and icons,
/// runs the start tap, the win and the game over, and sends every way out through the loading scene.
/// </summary>
public sealed partial class MainManager : Component
{
    // State set by code.
    int level;
    int chapter;
    int pos;
    public bool Level_Started;
    public bool Stop_Inputs;
    public bool _Bonus_Level;
    public List<SceneObject> Objects_to_Find = new();
    public LevelManager? Current_LevelManager;
    bool opacity;
    float duration = 1.5f;
    float _val;
    bool _runEnded;
    bool _runStarted;

    // Data and components.
    public ChaptersData ChaptersData = null!;
    public MusicManager MusicManager = null!;
    public Component? ErrorComment;
    public bool _Instantiate_Level = true;

    // Panels.
    public SceneObject MainMenu_Panel = null!, TaptoStartPanel = null!, Ingame_Panel = null!, Win_Panel = null!,
        Win_Panel_Bonus = null!, Gameover_Panel = null!, Settings_Canvas = null!, PausePanel = null!,
        PausePanel_ReplayMode = null!, LevelsPanel = null!, ComingSoonPanel = null!;
    public SceneObject? Extra_Time_Accorded_Panel;

    // Level labels.
    public SceneObject Level_Number_MainMenu = null!, Level_Number_Ingame = null!, Level_Number_WinPanel = null!,
        Level_Number_WinPanel_Bonus = null!, Level_Number_GameOverPanel = null!;

    // Tags shown by mode.
    public SceneObject Bonus_Tag_MainMenu = null!, Bonus_Tag_InGame = null!, ComingSoonTag = null!,
        ReplayMode_Tag_InGame = null!, ReplayMode_Tag_GameOverPanel = null!, ReplayMode_Tag_WinPanel = null!,
        ReplayMode_Tag_WinPanel_Bonus = null!, PauseButton_ReplayMode = null!;

    // Chapter path.
    public SceneObject CursusGameObject = null!;
    public List<SceneObject> CursusLevels = new();
    public Text Current_Chapter_Name = null!, Next_Chapter_Name = null!;
    public Image Current_Chapter_Image = null!, Next_Chapter_Image = null!;

    // Object icon slots.
    public List<Transform> ui_Objects_Visualisers = new(), ui_Objects_Visualisers_GameOver = new(), ui_Objects_Visualisers_winbonus = new();
    public List<SceneObject> GameOver_Objects_Cross_Icons = new(), Nopes = new(), BonusLevel_Coins = new(), Loupes_UI = new();
    public SceneObject Pos6Bonus = null!, Pos7Bonus = null!;

    // Result and game-over widgets.
    public Animator One_Star = null!, Two_Stars = null!, Three_Stars = null!;
    public SceneObject? Stars_Row;
    public SceneObject Next_Button = null!, WinConfetti_1 = null!, WinConfetti_2 = null!, LevelCompleted_Confetti = null!;
    public Transform ProgressBar = null!;
    public Template Coin_Prefab = null!;
    public Text ui_TimeRemainig = null!, ui_Not_Found_Objects = null!;
    public SceneObject RetryButton = null!, LevelsButton_WinPanel = null!, MainMenuButton_WinPanel = null!,
        LevelsButton_GameOverPanel = null!, MainMenuButton_GameOverPanel = null!;
    public SceneObject Next_Button_Bonus = null!, BonusWinConfetti_1 = null!, BonusWinConfetti_2 = null!,
        BonusLevelCompleted_Confetti = null!, LevelsButton_WinPanel_Bonus = null!, MainMenuButton_WinPanel_Bonus = null!;
    public SceneObject? NeedMoreTime, GameOver_Buttons;

    // Heads-up display.
    public SceneObject ui_Timer = null!;
    public Slider CameraPosition_Visualizer = null!;
    public SceneObject Edge_Left = null!, Edge_Right = null!, Edge_Left_Bonus = null!, Edge_Right_Bonus = null!;
    public Template Minus10_Prefab = null!;
    public CanvasGroup UpperPanel = null!;
    public SceneObject EyeOpen = null!, EyeClosed = null!;
    public SceneObject? TimeLeft_Clock, OnTarget_Icon;

    /// <summary>The pause panel of a normal run, opened by Esc.</summary>
    public RunPause? RunPause;

    /// <summary>Shown instead of the game when a level's content cannot be loaded.</summary>
    public ContentErrorScreen? ContentError;

    /// <summary>
    /// This run has no clock: fixed at its start from "Relaxed", so flipping the switch mid-run
    /// changes the next run only. Bonus levels always keep their clock.
    /// </summary>
    public bool Relaxed { get; private set; }

    public int Level => level;
    public int ChapterNumber => chapter;
    public int Pos => pos;
    Timer Timer => GetComponent<Timer>()!;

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
            if (!Instantiate_Level(_Instantiate_Level)) return;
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
            Instantiate_Level(_Instantiate_Level);
            return;
        }

        Timer.Enabled = false;
        CursusGameObject.SetActive(false);
        TaptoStartPanel.SetActive(false);
        ComingSoonPanel.SetActive(true);
        ComingSoonTag.SetActive(true);
        var room = LoadTemplate(LevelPaths.Level(level));
        if (room != null) World.Instantiate(room);
        SetLabel(Level_Number_MainMenu, "LEVEL " + level);
        if (Prefs.GetInt(PrefKeys.Levels) == 1)
        {
            LevelsPanel.SetActive(true);
            Prefs.SetInt(PrefKeys.Levels, 0);
            Prefs.Save();
        }
    }

    protected override void Start()
    {
        opacity = false;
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

    public int GetChapter(int level)
    {
        if (LevelPaths.PathPosition(level) is > 0 and var place) pos = place;
        return LevelPaths.SavedChapter(level);
    }

    public void UI_Initilisation()
    {
        var label = "LEVEL " + level;
        SetLabel(Level_Number_Ingame, label);
        SetLabel(Level_Number_MainMenu, label);
        SetLabel(Level_Number_WinPanel, label);
        SetLabel(Level_Number_WinPanel_Bonus, label);
        SetLabel(Level_Number_GameOverPanel, label);

        var current = ChapterRecord(chapter);
        var next = ChapterRecord(chapter + 1);
        if (current == null || next == null) return;
        Current_Chapter_Name.Value = current.ChapterName;
        Current_Chapter_Image.Sprite = current.ChapterThumnail;
        Next_Chapter_Name.Value = next.ChapterName;
        Next_Chapter_Image.Sprite = next.ChapterThumnail;

        for (var k = 1; k <= CursusLevels.Count; k++)
        {
            var entry = CursusLevels[k - 1];
            if (k < pos) SetImageColour(entry, Color.FromBytes(156, 205, 94));
            else if (k == pos)
            {
                SetImageColour(entry, Color.FromBytes(0, 170, 255));
                var animator = entry.GetComponent<Animator>();
                if (animator != null) animator.Enabled = true;
            }
        }
    }

    /// <summary>A chapter's record, or null (and the content-error screen) when the list has none for it.</summary>
    Chapter? ChapterRecord(int number)
    {
        if (number >= 1 && number <= ChaptersData.Chapters.Length) return ChaptersData.Chapters[number - 1];
        Log.Write($"Content error: the chapter list has no chapter {number}");
        ShowContentError($"{Flow.ChaptersData.ResourcePath} (no record for chapter {number})");
        return null;
    }

    /// <summary>Loads the room and its icons; false when the content is missing and the error screen is shown.</summary>
    public bool Instantiate_Level(bool instantiate)
    {
        if (!instantiate) return true;
        var room = LoadTemplate(LevelPaths.Level(level));
        if (room == null) return false;
        Current_LevelManager = World.Instantiate(room).GetComponent<LevelManager>();

        if (_Bonus_Level)
        {
            for (var k = 0; k < 7; k++)
            {
                if (!InstantiateIcon(1, ui_Objects_Visualisers[k], out _)) return false;
                if (!InstantiateIcon(1, ui_Objects_Visualisers_winbonus[k], out var copy)) return false;
                var spin = copy!.GetComponent<Picking.RotateObject>();
                if (spin != null) spin.Enabled = false;
            }
            foreach (var loupe in Loupes_UI) loupe.SetActive(true);
            return true;
        }

        for (var n = 1; n <= 5; n++)
            if (!InstantiateIcon(n, ui_Objects_Visualisers[n - 1], out _)) return false;
        for (var n = 1; n <= 5; n++)
            if (!InstantiateIcon(n, ui_Objects_Visualisers_GameOver[n - 1], out _)) return false;
        return true;
    }

    bool InstantiateIcon(int icon, Transform slot, out SceneObject? copy)
    {
        copy = null;
        var template = LoadTemplate(LevelPaths.Icon(level, icon));
        if (template == null) return false;
        copy = World.Instantiate(template, slot);
        return true;
    }

    Template? LoadTemplate(string path)
    {
        var template = Resources.Load<Template>(path);
        if (template == null) ShowContentError(path);
        return template;
    }

    void ShowContentError(string path)
    {
        if (ContentError == null || ContentError.IsShown) return;
        Level_Started = false;
        Timer.Enabled = false;
        ContentError.Show(path);
    }

    public void ReplayMode_Initialisation()
    {
        ReplayMode_Tag_InGame.SetActive(true);
        ReplayMode_Tag_GameOverPanel.SetActive(true);
        ReplayMode_Tag_WinPanel.SetActive(true);
        ReplayMode_Tag_WinPanel_Bonus.SetActive(true);
        PauseButton_ReplayMode.SetActive(true);
        One_Star.Object.SetActive(false);
        Two_Stars.Object.SetActive(false);
        Three_Stars.Object.SetActive(false);
        // The grey places go with the stars: an empty row would read as no stars earned.
        Stars_Row?.SetActive(false);
        foreach (var coin in BonusLevel_Coins) coin.SetActive(false);
    }

    public void Start_Replay_Level()
    {
        Level_Started = true;
        MainMenu_Panel.SetActive(false);
        Ingame_Panel.SetActive(true);
        StartClock();
    }

    void StartClock()
    {
        Relaxed = !_Bonus_Level && Prefs.GetInt(PrefKeys.Relaxed) == 1;
        if (Relaxed) ui_Timer.SetActive(false);
        Timer.timerIsRunning = true;
    }

    public void Tap_to_Start()
    {
        // The menu stays tappable while it eases out: a second tap must not start the run again.
        if (_runStarted) return;
        _runStarted = true;
        AudioManager.Instance(World)?.Play_SFX_StarsWin();
        Level_Started = true;
        Trigger(MainMenu_Panel, "out");
        StartSequence(Close_Menu());
        Ingame_Panel.SetActive(true);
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
        SaveProgress();
        Level_Started = false;
        Timer.timerIsRunning = false;
        WinConfetti_1.SetActive(true);
        WinConfetti_2.SetActive(true);
        var audio = AudioManager.Instance(World);
        audio?.Play_SFX_Win();
        CloseRun();
        Win_Panel.SetActive(true);
        Level_Started = false;
        // The clock may have stepped just past zero in this very frame: no "-0%" and no negative bar.
        var p = Relaxed ? Accuracy(WrongTaps) : MathF.Max(0f, Timer.timeRemaining / Timer.time_to_Complete_Level);
        StartSequence(Progress(p));
        ui_TimeRemainig.Value = Relaxed ? OnTargetLabel(p) : TimeLeftLabel(p);
        TimeLeft_Clock?.SetActive(!Relaxed);
        OnTarget_Icon?.SetActive(Relaxed);
    }

    int WrongTaps => Current_LevelManager?.Object.GetComponentInChildren<Picking.TouchDetection>()?.number_of_errors ?? 0;

    /// <summary>A relaxed run is judged by its aim: five finds against the wrong taps on the way.</summary>
    public static float Accuracy(int wrongTaps) => 5f / (5f + Math.Max(0, wrongTaps));

    /// <summary>What every won end does to the running level: the ticking stops, the ambient pauses, the HUD leaves.</summary>
    void CloseRun()
    {
        var audio = AudioManager.Instance(World);
        if (audio != null && audio.SFX_ClockTicking.IsPlaying) audio.SFX_ClockTicking.Stop();
        MusicManager.PauseAmbient();
        Trigger(Ingame_Panel, "out");
        StartSequence(Close_InGameMenu());
    }

    /// <summary>p × 100 rounded half to even, then "% of Time left!".</summary>
    public static string TimeLeftLabel(float p) => Percent(p) + "% of Time left!";

    public static string OnTargetLabel(float p) => Percent(p) + "% of taps on target!";

    static double Percent(float p) => Math.Round(p * 100f, MidpointRounding.ToEven);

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
        Trigger(Ingame_Panel, "out");
        var audio = AudioManager.Instance(World);
        if (audio != null && audio.SFX_ClockTicking.IsPlaying) audio.SFX_ClockTicking.Stop();
        audio?.Play_SFX_GameOver();
        audio?.Play_SFX_GameOver2();
        Gameover_Panel.SetActive(true);
        StartSequence(_Retry());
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
        MainMenu_Panel.SetActive(false);
    }

    IEnumerator Close_InGameMenu()
    {
        yield return Wait.Seconds(0.5f);
        Ingame_Panel.SetActive(false);
    }

    IEnumerator _Retry()
    {
        yield return Wait.Seconds(1f);
        RetryButton.SetActive(true);
        if (Prefs.GetInt(PrefKeys.Replay_Mode) == 1)
        {
            LevelsButton_GameOverPanel.SetActive(true);
            MainMenuButton_GameOverPanel.SetActive(true);
        }
    }

    static void SetLabel(SceneObject labelObject, string text)
    {
        var label = labelObject.GetComponentInChildren<Text>(includeInactive: true);
        if (label != null) label.Value = text;
    }

    static void SetImageColour(SceneObject obj, Color colour)
    {
        var image = obj.GetComponent<Image>();
        if (image != null) image.Color = colour;
    }

    static void Trigger(SceneObject obj, string trigger) => obj.GetComponent<Animator>()?.SetTrigger(trigger);
}
