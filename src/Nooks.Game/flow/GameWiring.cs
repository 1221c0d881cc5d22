using Nooks.Engine;
using Nooks.Game.Audio;
using Nooks.Game.Coins;
using Nooks.Game.Content.Scenes;
using Nooks.Game.Dressing;
using Nooks.Game.Hints;
using Nooks.Game.Tutorials;

namespace Nooks.Game.Flow;

/// <summary>
/// Puts the game's components on the scenes' objects and binds the controls. Runs after a scene's
/// objects exist and before their creation hooks, so everything wakes up together.
/// </summary>
public static class GameWiring
{
    public static void AttachLoading(World world, LoadingSceneRefs refs)
    {
        var loading = refs.LoadingManager.AddComponent<LoadingScene>(l =>
        {
            l.LoadingSlider = refs.LoadingSlider.Transform;
            l.LoadingText = refs.LoadingText;
            l.IF = refs.IF;
            l.IF_Message = refs.IF_Message;
        });
        refs.Go.OnClick.AddListener(loading.Go);
    }

    public static void AttachGame(World world, GameSceneRefs refs)
    {
        var audio = refs.Audio.Object.AddComponent<AudioManager>();
        audio.BindSources();

        var manager = refs.GameManager;
        // Created in the order their first frames must run: the music manager takes its sources
        // before the game manager may start the ambient of a replayed level.
        var music = refs.MusicManager.AddComponent<MusicManager>(m =>
        {
            m.ToiletAmbient = refs.Music.ToiletAmbient;
            m.BonusMusic = refs.Music.BonusMusic;
        });
        var errors = refs.Errors.Object.AddComponent<ErrorComment>(e =>
        {
            e.c = refs.Errors.c;
            e.Error_Prefab = refs.Errors.Error_Prefab;
        });
        manager.AddComponent<CoinsManager>(c =>
        {
            c.MainMenu_CoinCounter = refs.Coins.MainMenu_CoinCounter;
            c.Ingame_CoinCounter = refs.Coins.Ingame_CoinCounter;
            c.Win_CoinCounter = refs.Coins.Win_CoinCounter;
            c.BonusWin_CoinCounter = refs.Coins.BonusWin_CoinCounter;
            c.Levels_CoinCounter = refs.Coins.Levels_CoinCounter;
        });
        manager.AddComponent<Timer>();
        var settings = manager.AddComponent<SettingsManager>(s => WireSettings(s, refs.Settings));
        var hints = manager.AddComponent<HintsManager>(h =>
        {
            h.HintBtn = refs.Hints.HintBtn.Object;
            h.Hint_Circle = refs.Hints.Hint_Circle;
            h.Price = refs.Hints.Price;
        });
        refs.Hints.Hint_Circle.AddComponent<Hint>(h => h.canvas = refs.Hints.canvas);
        AttachTutorials(manager, refs.Tutorials);
        var main = new MainManager { MusicManager = music, ErrorComment = errors };
        WireMain(main, refs);
        main.ContentError = ContentErrorScreen.Create(world, refs.Canvas.Transform, null, null);
        SaveProblemNotice.Create(world, refs.MainMenu_Panel.Transform);
        manager.Attach(main);
        music.Gmanager = main;

        var bonus = refs.BonusFoundObjects.Object.AddComponent<BonusFoundObjects>(b => b.MM = main);
        refs.BonusFoundObjects.Play_Sound = bonus.Play_Sound;
        refs.BonusFoundObjects.Give_Coins = bonus.Give_Coins;

        var pause = manager.AddComponent<RunPause>(p =>
        {
            p.Main = main;
            p.Panel = refs.PausePanel_Run;
        });
        main.RunPause = pause;
        manager.AddComponent<BackKey>(b => b.Main = main);
        manager.AddComponent<FocusKeys>(f =>
        {
            f.Main = main;
            f.Ring = refs.FocusRing;
        });
        manager.AddComponent<PadCursor>(c => c.Cursor = refs.PadCursor);
        manager.AddComponent<Picking.ViewZoom>(z => z.Main = main);
        BindControls(refs.Controls, main, settings);
        refs.Controls.ResumeRun.Bind(pause.Resume);
        refs.Controls.RestartLevel.Bind(pause.Restart);
        refs.Controls.LeaveToMainMenu.Bind(pause.MainMenu);
        refs.Controls.Click_Hint.Bind(hints.Click_Hint);
        refs.FogManager.AddComponent<FogManager>();
        refs.FPS_Counter.Object.AddComponent<showFPS>();
    }

    static void AttachTutorials(SceneObject manager, TutoManagerRefs r)
    {
        r.Pizza_Tuto.AddComponent<Hint>(h => h.canvas = r.canvas);
        r.Drag_Tuto.AddComponent<Error>(e => e.canvas = r.canvas);
        manager.AddComponent<TutoManager>(t =>
        {
            t.Handle = r.Handle;
            t.Pizza_Tuto = r.Pizza_Tuto;
            t.Swipe_Tuto = r.Swipe_Tuto;
            t.Drag_Tuto = r.Drag_Tuto;
        });
    }

    static void BindControls(GameSceneControls controls, MainManager main, SettingsManager settings)
    {
        controls.Tap_to_Start.Bind(main.Tap_to_Start);
        controls.Open_Settings_Canvas.Bind(main.Open_Settings_Canvas);
        controls.Close_Settings_Canvas.Bind(main.Close_Settings_Canvas);
        controls.Open_Levels.Bind(main.Open_Levels);
        controls.Close_Levels.Bind(main.Close_Levels);
        controls.Retry.Bind(main.Retry);
        controls.Next.Bind(main.Next);
        controls.MainMenu_ReplayMode.Bind(main.MainMenu_ReplayMode);
        controls.Levels_ReplayMode.Bind(main.Levels_ReplayMode);
        controls.Open_Pause_Canvas.Bind(main.Open_Pause_Canvas);
        controls.Resume.Bind(main.Resume);
        controls.TaptoContinue.Bind(main.TaptoContinue);
        controls.Opacity.Bind(main.Opacity);
        controls.Quit.Bind(main.Quit);
        controls.Click_Music_Button.Bind(settings.Click_Music_Button);
        controls.Click_Sound_Button.Bind(settings.Click_Sound_Button);
        controls.Click_Haptic_Button.Bind(settings.Click_Haptic_Button);
        controls.Click_Relaxed_Button.Bind(settings.Click_Relaxed_Button);
        foreach (var button in controls.ReplayLevel)
        {
            var level = button.Level;
            button.Button.OnClick.AddListener(() => main.ReplayLevel(level));
        }
    }

    static void WireSettings(SettingsManager s, SettingsManagerRefs r)
    {
        s.Music = r.Music; s.Sound = r.Sound; s.Haptic = r.Haptic; s.Relaxed = r.Relaxed;
        s.Music_Bg = r.Music_Bg; s.Sound_Bg = r.Sound_Bg; s.Haptic_Bg = r.Haptic_Bg; s.Relaxed_Bg = r.Relaxed_Bg;
        s.Music_Image = r.Music_Image; s.Sound_Image = r.Sound_Image; s.Haptic_Image = r.Haptic_Image; s.Relaxed_Image = r.Relaxed_Image;
        s.Music_on = r.Music_on; s.Music_off = r.Music_off;
        s.Sound_on = r.Sound_on; s.Sound_off = r.Sound_off;
        s.Haptic_on = r.Haptic_on; s.Haptic_off = r.Haptic_off;
        s.Relaxed_on = r.Relaxed_on; s.Relaxed_off = r.Relaxed_off;
        s.bg_on_color = r.bg_on_color; s.bg_off_color = r.bg_off_color;
        s.bg_on_color_dark = r.bg_on_color_dark; s.bg_off_color_dark = r.bg_off_color_dark;
        s.Music_Volume = r.Music_Volume; s.Sound_Volume = r.Sound_Volume;
    }

    static void WireMain(MainManager m, GameSceneRefs r)
    {
        m.ChaptersData = r.ChaptersData;
        m._Instantiate_Level = r._Instantiate_Level;
        m.MainMenu_Panel = r.MainMenu_Panel; m.TaptoStartPanel = r.TaptoStartPanel; m.Ingame_Panel = r.Ingame_Panel;
        m.Win_Panel = r.Win_Panel; m.Win_Panel_Bonus = r.Win_Panel_Bonus; m.Gameover_Panel = r.Gameover_Panel;
        m.Settings_Canvas = r.Settings_Canvas; m.PausePanel = r.PausePanel; m.PausePanel_ReplayMode = r.PausePanel_ReplayMode;
        m.LevelsPanel = r.LevelsPanel; m.ComingSoonPanel = r.ComingSoonPanel; m.Extra_Time_Accorded_Panel = r.Extra_Time_Accorded_Panel;
        m.Level_Number_MainMenu = r.Level_Number_MainMenu; m.Level_Number_Ingame = r.Level_Number_Ingame;
        m.Level_Number_WinPanel = r.Level_Number_WinPanel; m.Level_Number_WinPanel_Bonus = r.Level_Number_WinPanel_Bonus;
        m.Level_Number_GameOverPanel = r.Level_Number_GameOverPanel;
        m.Bonus_Tag_MainMenu = r.Bonus_Tag_MainMenu; m.Bonus_Tag_InGame = r.Bonus_Tag_InGame; m.ComingSoonTag = r.ComingSoonTag;
        m.ReplayMode_Tag_InGame = r.ReplayMode_Tag_InGame; m.ReplayMode_Tag_GameOverPanel = r.ReplayMode_Tag_GameOverPanel;
        m.ReplayMode_Tag_WinPanel = r.ReplayMode_Tag_WinPanel; m.ReplayMode_Tag_WinPanel_Bonus = r.ReplayMode_Tag_WinPanel_Bonus;
        m.PauseButton_ReplayMode = r.PauseButton_ReplayMode;
        m.CursusGameObject = r.CursusGameObject; m.CursusLevels = r.CursusLevels;
        m.Current_Chapter_Name = r.Current_Chapter_Name; m.Next_Chapter_Name = r.Next_Chapter_Name;
        m.Current_Chapter_Image = r.Current_Chapter_Image; m.Next_Chapter_Image = r.Next_Chapter_Image;
        m.ui_Objects_Visualisers = r.ui_Objects_Visualisers; m.ui_Objects_Visualisers_GameOver = r.ui_Objects_Visualisers_GameOver;
        m.ui_Objects_Visualisers_winbonus = r.ui_Objects_Visualisers_winbonus;
        m.GameOver_Objects_Cross_Icons = r.GameOver_Objects_Cross_Icons; m.Nopes = r.Nopes; m.BonusLevel_Coins = r.BonusLevel_Coins;
        m.Pos6Bonus = r.Pos6Bonus; m.Pos7Bonus = r.Pos7Bonus; m.Loupes_UI = r.Loupes_UI;
        m.Stars_Row = r.Stars_Row; m.One_Star = r.One_Star; m.Two_Stars = r.Two_Stars; m.Three_Stars = r.Three_Stars;
        m.Next_Button = r.Next_Button; m.ProgressBar = r.ProgressBar.Transform;
        m.WinConfetti_1 = r.WinConfetti_1; m.WinConfetti_2 = r.WinConfetti_2; m.LevelCompleted_Confetti = r.LevelCompleted_Confetti;
        m.Coin_Prefab = r.Coin_Prefab; m.ui_TimeRemainig = r.ui_TimeRemainig; m.ui_Not_Found_Objects = r.ui_Not_Found_Objects;
        m.RetryButton = r.RetryButton; m.LevelsButton_WinPanel = r.LevelsButton_WinPanel; m.MainMenuButton_WinPanel = r.MainMenuButton_WinPanel;
        m.LevelsButton_GameOverPanel = r.LevelsButton_GameOverPanel; m.MainMenuButton_GameOverPanel = r.MainMenuButton_GameOverPanel;
        m.Next_Button_Bonus = r.Next_Button_Bonus; m.BonusWinConfetti_1 = r.BonusWinConfetti_1; m.BonusWinConfetti_2 = r.BonusWinConfetti_2;
        m.BonusLevelCompleted_Confetti = r.BonusLevelCompleted_Confetti; m.LevelsButton_WinPanel_Bonus = r.LevelsButton_WinPanel_Bonus;
        m.MainMenuButton_WinPanel_Bonus = r.MainMenuButton_WinPanel_Bonus; m.NeedMoreTime = r.NeedMoreTime; m.GameOver_Buttons = r.GameOver_Buttons;
        m.ui_Timer = r.ui_Timer; m.CameraPosition_Visualizer = r.CameraPosition_Visualizer;
        m.Edge_Left = r.Edge_Left; m.Edge_Right = r.Edge_Right; m.Edge_Left_Bonus = r.Edge_Left_Bonus; m.Edge_Right_Bonus = r.Edge_Right_Bonus;
        m.Minus10_Prefab = r.Minus10_Prefab; m.UpperPanel = r.UpperPanel; m.EyeOpen = r.EyeOpen; m.EyeClosed = r.EyeClosed;
        m.HintBtn = r.Hints.HintBtn.Object;
        m.TimeLeft_Clock = r.TimeLeft_Clock; m.OnTarget_Icon = r.OnTarget_Icon;
    }
}
