using System.Diagnostics;
using System.Globalization;
using Nooks.Desktop;
using Nooks.Desktop.Audio;
using Nooks.Desktop.Haptics;
using Nooks.Desktop.Rendering;
using Nooks.Desktop.Ui;
using Nooks.Engine;
using Nooks.Game;
using Raylib_cs;

namespace Nooks.Bench.Desktop;

/// <summary>
/// One build of the game in its own window, timed on the driver's orders so that two builds can
/// take turns on a busy machine. It starts as the game does, reports launch to the first menu
/// frame and to the music, then answers one line per command read from stdin:
/// "game N", "nohud N" (the frame without the heads-up display), "bare N", "reload N",
/// "footprint N" (memory and GPU copies over N reloads), "info", "quit".
/// </summary>
static class Server
{
    const float Step = 1 / 60f;
    const int UntimedFrames = 3;

    /// <summary>Marks the lines meant for the driver (raylib writes to stdout too).</summary>
    public const string Answer = "@ ";

    public static int Run(int level, int width, int height)
    {
        var launch = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        var data = Path.Combine(Path.GetTempPath(), "nooks-bench-" + Environment.ProcessId);
        var options = new Options { Level = level, Width = width, Height = height };

        // As the game's window starts: the sounds and rooms on workers while the window opens.
#if !NOOKS_BASELINE
        NooksGame.StartSounds();
        NooksGame.StartLevels();
        UiFonts.Prepare();
#endif
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(width, height, "Nooks bench");
        var log = new DebugLog();
        var files = DataFileServices.Open(DataDirectory.Open(data), log);
        using var audio = new RaylibAudioDevice();
        var world = new World(new EngineOptions
        {
            ScreenWidth = width,
            ScreenHeight = height,
            Log = log,
            Prefs = files.Prefs,
            AudioDevice = audio,
            BuildList = GameSetup.BuildList(options),
        });
        var renderer = new SceneRenderer(world);
        world.Renderer = renderer;
        var ui = DesktopUi.Attach(world, renderer, new ViewShake(), audio);
        var input = new ScriptedInput();
        world.InputSource = input;
        GameSetup.Start(world, options);

        var (menu, music) = (double.NaN, double.NaN);
        for (var i = 0; i < 20000 && double.IsNaN(music); i++)
        {
            world.Frame(Step);
            var now = (DateTime.UtcNow - launch).TotalMilliseconds;
            if (double.IsNaN(menu) && world.Scenes.ActiveSceneIndex == NooksGame.GameScene && world.MainCamera != null) menu = now;
            if (MusicPlaying(world)) music = now;
            if (now > 20000) break;
        }
        if (double.IsNaN(menu)) throw new InvalidOperationException("The game scene never showed a camera");
        var drawn = 0;
        var triangles = 0;
        foreach (var r in world.ComponentsOf<MeshRenderer>())
            if (r.IsActiveAndEnabled && r.Mesh != null)
            {
                drawn++;
                triangles += r.Mesh.TriangleCount;
            }
        Reply($"ready {menu:0} {music:0} {drawn} {triangles}");

        for (var i = 0; i < 60; i++) world.Frame(Step);
        PlayScenario? play = null;
        IBareLoop? bare = null;
        var times = new List<double>();
        while (Console.ReadLine() is { } line)
        {
            var words = line.Split(' ');
            var count = words.Length > 1 ? int.Parse(words[1], CultureInfo.InvariantCulture) : 0;
            times.Clear();
            // The process's CPU time (its own threads and the software rasteriser's) is read
            // outside the byte count: a busy machine stretches the wall time, not the work.
            var cpu = Process.GetCurrentProcess().TotalProcessorTime;
            var (bytes, collections) = (GC.GetTotalAllocatedBytes(true), GC.CollectionCount(0));
            switch (words[0])
            {
                case "game" or "nohud":
                    if (play == null)
                    {
                        play = PlayScenario.Start(world, input);
                        bare ??= Bare.Create(world, renderer, ui.Painter);
                    }
                    renderer.Ui = words[0] == "game" ? ui.Painter : null;
                    // A graphics card may still be drawing the last frames of the other kind when
                    // the turn changes: the first few frames of a turn are played but not timed, nor counted.
                    for (var i = -UntimedFrames; i < count; i++)
                    {
                        if (i == 0)
                        {
                            cpu = Process.GetCurrentProcess().TotalProcessorTime;
                            (bytes, collections) = (GC.GetTotalAllocatedBytes(true), GC.CollectionCount(0));
                        }
                        play.Step();
                        var start = Stopwatch.GetTimestamp();
                        world.Frame(Step);
                        if (i >= 0) times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                        bare?.Record(world);
                    }
                    renderer.Ui = ui.Painter;
                    break;
                case "bare" when bare != null:
                    for (var i = 0; i < count; i++)
                    {
                        var start = Stopwatch.GetTimestamp();
                        bare.Frame();
                        times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                    }
                    break;
                case "info":
                    Reply(bare?.Describe() ?? $"{renderer.DrawnObjects} draws");
                    continue;
                case "reload":
                    LeavePlay(ref play, world);
                    for (var i = 0; i < count; i++)
                    {
                        var (shown, playable) = ReloadTimer.Reload(world);
                        times.Add(shown);
                        times.Add(playable);
                    }
                    break;
                case "footprint":
                    LeavePlay(ref play, world);
                    var before = Footprint(renderer);
                    for (var i = 0; i < count; i++) ReloadTimer.Reload(world);
                    var after = Footprint(renderer);
                    Reply($"over {count} more reloads: managed memory {before.Megabytes:0.0} -> {after.Megabytes:0.0} MB, " +
                          $"GPU meshes {before.Meshes} -> {after.Meshes}, GPU textures {before.Textures} -> {after.Textures}");
                    continue;
                case "quit":
                    bare?.Dispose();
                    ui.Dispose();
                    renderer.Dispose();
                    Raylib.CloseWindow();
                    files.Dispose();
                    Directory.Delete(data, recursive: true);
                    return 0;
            }
            var allocated = GC.GetTotalAllocatedBytes(true) - bytes;
            var gcs = GC.CollectionCount(0) - collections;
            var cpuMs = (Process.GetCurrentProcess().TotalProcessorTime - cpu).TotalMilliseconds;
            Reply($"times {allocated} {gcs} {cpuMs:0.###} " + string.Join(' ', times.Select(t => t.ToString("0.###", CultureInfo.InvariantCulture))));
        }
        return 0;
    }

    static void LeavePlay(ref PlayScenario? play, World world)
    {
        if (play == null) return;
        play.Release();
        play = null;
        world.Frame(Step);
    }

    static (double Megabytes, int Meshes, int Textures) Footprint(SceneRenderer renderer)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return (GC.GetTotalMemory(true) / 1024.0 / 1024.0, renderer.GpuMeshCount, renderer.GpuTextureCount);
    }

    static bool MusicPlaying(World world)
    {
        foreach (var source in world.ComponentsOf<AudioSource>())
            if (source.IsPlaying && source.Clip?.Name.StartsWith("Music/", StringComparison.Ordinal) == true) return true;
        return false;
    }

    static void Reply(string line)
    {
        Console.Out.WriteLine(Answer + line);
        Console.Out.Flush();
    }
}

/// <summary>The same picture drawn by a plain raylib loop, from what the game's frames showed.</summary>
interface IBareLoop : IDisposable
{
    /// <summary>Called after each game frame: what it showed.</summary>
    void Record(World world);

    /// <summary>Draws one recorded picture, the next one at each call.</summary>
    void Frame();

    /// <summary>What the game's renderer drew in its last frame, in a few words.</summary>
    string Describe();
}
