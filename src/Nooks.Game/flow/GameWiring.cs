/*
 * Turns the plain scene objects into a working game by attaching components, handing them their
 * references and binding buttons to their methods. AttachLoading serves the loading scene and
 * AttachGame the game scene. The game scene centres on one MainManager, which is created early,
 * passed to its partners and attached after several of them. Order matters throughout, since
 * components attached earlier run their first frames earlier.
 */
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
    /// <summary>
    /// The button calls the same LoadingScene instance that is attached to the manager object, so
    /// both work on one state.
    /// </summary>
    public static void AttachLoading(World world, LoadingSceneRefs refs)
    {
        var loading = new LoadingScene { Scene = refs };
        refs.LoadingManager.Attach(loading);
        refs.Go.OnClick.AddListener(loading.Go);
    }

    public static void AttachGame(World world, GameSceneRefs refs)
    {
        // Volumes are applied as soon as the audio manager has its sources, ahead of the rest of
        // the wiring.
        var audio = refs.Audio.Object.Attach(new AudioManager { Sources = refs.Audio });
        audio.Apply_Volumes();

        var manager = refs.GameManager;
        var marks = refs.Ingame.Errors;
        var music = new MusicManager { Clips = refs.Music };
        var errors = new ErrorComment { Marks = marks };
        // Made before it is attached: the managers attached ahead of it take it as their partner.
        var main = new MainManager
        {
            Scene = refs, MusicManager = music, ErrorComment = errors,
            ContentError = ContentErrorScreen.Create(world, refs.Canvas.Transform),
        };
        // Attached in the order their first frames must run: the music manager takes its sources
        // before the game manager may start the ambient of a replayed level.
        refs.MusicManager.Attach(music);
        marks.Object.Attach(errors);
        manager.Attach(new CoinsManager { Counters = refs.Coins });
        manager.Attach(new Timer { Main = main });
        var settings = manager.Attach(new SettingsManager { Ui = refs.Settings });
        var hints = manager.Attach(new HintsManager { Ui = refs.Ingame.Hints, GameManager = main });
        refs.Ingame.Hints.Hint_Circle.AddComponent<Hint>(h => h.canvas = refs.Ingame.Hints.canvas);
        // Runs before main is attached, so the tutorial manager also comes ahead of it in the
        // first frame.
        AttachTutorials(manager, refs.Ingame.Tutorials, main);
        SaveProblemNotice.Create(world, refs.MainMenu.MainMenu_Panel.Transform);
        // Comes after the coins, timer, settings, hints and tutorial managers, so their first
        // frames precede the one in which main may start a level. Moving it up would reverse that.
        manager.Attach(main);

        var found = refs.BonusWin.BonusFoundObjects;
        var bonus = found.Object.Attach(new BonusFoundObjects { MM = main });
        // The scene references carry the component's two methods, so whoever holds the references
        // can call them without looking the component up.
        found.Play_Sound = bonus.Play_Sound;
        found.Give_Coins = bonus.Give_Coins;

        // The pause and main refer to each other, so one link has to be set after both exist.
        // BackKey reads main.RunPause to open or resume the pause.
        var pause = manager.Attach(new RunPause { Main = main, Panel = refs.PausePanel_Run });
        main.RunPause = pause;
        manager.Attach(new BackKey { Main = main });
        manager.Attach(new FocusKeys { Main = main, Ring = refs.FocusRing });
        manager.Attach(new PadCursor { Cursor = refs.PadCursor });
        manager.Attach(new Picking.ViewZoom { Main = main });
        // Handles the controls answered by main and settings; those answered by the pause and the
        // hints are bound right after, where those two are at hand.
        BindControls(refs.Controls, main, settings);
        refs.Controls.ResumeRun.Bind(pause.Resume);
        refs.Controls.RestartLevel.Bind(pause.Restart);
        refs.Controls.LeaveToMainMenu.Bind(pause.MainMenu);
        refs.Controls.Click_Hint.Bind(hints.Click_Hint);
        refs.FogManager.AddComponent<FogManager>();
        refs.FPS_Counter.Object.AddComponent<showFPS>();
    }

    /// <summary>
    /// Both tutorial objects are given the tutorial's own canvas, unlike the in-game hint circle,
    /// which uses the hints' canvas.
    /// </summary>
    static void AttachTutorials(SceneObject manager, TutoManagerRefs r, MainManager main)
    {
        r.Pizza_Tuto.AddComponent<Hint>(h => h.canvas = r.canvas);
        r.Drag_Tuto.AddComponent<Error>(e => e.canvas = r.canvas);
        manager.Attach(new TutoManager { Ui = r, Main = main });
    }

    /// <summary>
    /// Pairs each control with one method. Both managers must already exist, because the bound
    /// methods belong to these very instances.
    /// </summary>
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
            // Read once at binding, so the handler keeps this number: a button whose Level is 12
            // replays level 12 even if its Level field changes later.
            var level = button.Level;
            button.Button.OnClick.AddListener(() => main.ReplayLevel(level));
        }
    }

}
