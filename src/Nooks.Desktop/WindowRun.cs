using Nooks.Desktop.Haptics;
using Nooks.Desktop.Audio;
using Nooks.Desktop.Rendering;
using Nooks.Engine;
using Nooks.Game;
using Nooks.Game.Autoplay;
using Nooks.Game.Picking;
using Raylib_cs;

namespace Nooks.Desktop;

/// <summary>The game in a window: initialise, loop (input, frame, draw), de-initialise.</summary>
static class WindowRun
{
    public static int Run(Options o)
    {
        var log = new DebugLog();
        using var files = DataFileServices.Open(DataDirectory.Resolve(o.DataDir), log, echoToStderr: true);
        var script = o.ScriptActions;
        // A second of synthesis and the rooms' loading on other cores while the window opens.
        SessionReplay.Begin(o, files.Prefs);
        if (!o.Demo && !o.UiGallery)
        {
            NooksGame.StartSounds();
            // A recording loads the rooms step by step on this thread, so its replay shows the same loading bar.
            if (!SurfaceAtlas.PaintWhenAsked) NooksGame.StartLevels();
        }
        Ui.UiFonts.Prepare();
        Ui.SpriteCache.WarmUp();

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(o.Width, o.Height, "Nooks");
        if (!Raylib.IsWindowReady()) throw new IOException("Cannot open a window (is there a display?)");
        Raylib.SetWindowMinSize(Program.MinWidth, Program.MinHeight);
        // Escape belongs to the game (back, pause), not to raylib's quit.
        Raylib.SetExitKey(KeyboardKey.Null);
        log.Write($"Window {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}{(o.Fullscreen ? ", going full screen" : "")}");
        if (o.Fullscreen) ToggleFullscreen();

        // Shakes run on the game's clock, so a replay shakes the same in every frame.
        World? clock = null;
        var shake = new ViewShake(() => clock?.Time.UnscaledTime ?? 0);
        using var audio = new RaylibAudioDevice();
        var world = new World(new EngineOptions
        {
            ScreenWidth = Raylib.GetScreenWidth(),
            ScreenHeight = Raylib.GetScreenHeight(),
            Log = log,
            Prefs = files.Prefs,
            Services = new Services(shake, files.Analytics, files.Publisher),
            AudioDevice = audio,
            BuildList = GameSetup.BuildList(o),
            // Loading is a few frames of real work each, not a hundred short ones.
            LoadBudgetPerFrame = TimeSpan.FromMilliseconds(30),
        });
        clock = world;
        var renderer = new SceneRenderer(world) { Shake = new ShakeView(shake) };
        world.Renderer = renderer;
        var ui = Ui.DesktopUi.Attach(world, renderer, shake, audio);
        var scripted = new ScriptedInput();
        var player = script?.Play(scripted, () => world.Screen.Height, o.Screenshot);
        var driver = o.AutoplayLevels > 0 ? new AutoplayDriver(world, scripted, o.AutoplayLevels) : null;
        world.InputSource = player ?? (driver != null ? scripted : new RaylibInput() as IInputSource);
        SessionRecorder? recorder = null;
        var exitCode = 0;
        string? shot = null;
        renderer.BeforePresent = () =>
        {
            if (shot == null) return;
            if (!Screenshot.Write(shot)) exitCode = 1;
            shot = null;
        };

        try
        {
            GameSetup.Start(world, o);
            if (o.Record != null) recorder = SessionRecorder.Start(o.Record, world, log);
            var paused = false;
            var iconPainting = IconState.Waiting;
            for (var frame = 1; !Raylib.WindowShouldClose() && !world.QuitRequested; frame++)
            {
                if (Raylib.IsKeyPressed(KeyboardKey.F11)
                    || (Raylib.IsKeyPressed(KeyboardKey.Enter) && RaylibInput.AltHeld))
                    ToggleFullscreen();
                var dt = Raylib.GetFrameTime();
                if (player != null)
                {
                    player.Advance(dt);
                    if (player.Finished) break;
                    shot = player.Screenshot;
                    dt = SessionReplay.BeforeFrame(player, world, dt);
                }
                var nowPaused = player?.Away ?? (Raylib.IsWindowMinimized() || !Raylib.IsWindowFocused());
                if (nowPaused != paused)
                {
                    paused = nowPaused;
                    log.Write(paused ? "Window minimised or out of focus: paused" : "Window back: resumed");
                    world.ApplicationPause(paused);
                }
                FollowWindow(world);
                if (driver != null)
                {
                    if (driver.Finished) break;
                    driver.Tick();
                }
                if (frame == o.Frames) shot ??= o.Screenshot;
                world.Frame(dt);
                recorder?.EndFrame(dt, paused);
                // The icon's six sizes are painted on a worker once the first menu frame is shown (so the
                // painting takes nothing from start-up) and put on the window when they are done.
                if (iconPainting == IconState.Waiting && (world.Scenes.ActiveSceneIndex == NooksGame.GameScene || o.Demo || o.UiGallery || frame >= IconLatestFrame))
                {
                    WindowIcon.StartPainting();
                    iconPainting = IconState.Painting;
                }
                else if (iconPainting == IconState.Painting && WindowIcon.Painted)
                {
                    WindowIcon.Apply();
                    iconPainting = IconState.Applied;
                }
                if (frame == o.Frames) break;
            }
        }
        finally
        {
            // Whatever ended the run, the player's progress is written.
            files.Prefs.Save();
            recorder?.Dispose();
            // GPU resources go before the window that owns the GL context.
            ui.Dispose();
            renderer.Dispose();
            Raylib.CloseWindow();
        }
        return driver != null && exitCode == 0 ? GameSetup.Report(driver) : exitCode;
    }

    // A load that takes longer than this (a damaged sound, a slow disk) gets the icon anyway.
    const int IconLatestFrame = 300;

    enum IconState { Waiting, Painting, Applied }

    /// <summary>Keeps the engine's screen at the window's size and the drag axis tuned to it.</summary>
    static void FollowWindow(World world)
    {
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        // A minimised window reports nothing useful; keep the last size.
        if (width <= 0 || height <= 0) return;
        world.Screen.Width = width;
        world.Screen.Height = height;
        if (DragScale.AxisUnitsPerPixel(world) is { } units) world.Input.AxisUnitsPerPixel = units;
    }

    // Borderless full screen keeps the desktop's video mode and gives the old window size back.
    static void ToggleFullscreen() => Raylib.ToggleBorderlessWindowed();
}
