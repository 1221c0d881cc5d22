using System.Diagnostics;
using System.Globalization;
using Nooks.Bench.Desktop;
using Nooks.Desktop;
using Nooks.Desktop.Audio;
using Nooks.Desktop.Haptics;
using Nooks.Desktop.Rendering;
using Nooks.Desktop.Ui;
using Nooks.Engine;
using Raylib_cs;

// Frame time of a game level in a real window beside a bare raylib loop that draws the same
// meshes with the same shader and nothing else; the ratio is what the engine, the game and the
// renderer's bookkeeping cost on top of the GPU's work. The two take turns in short rounds so
// that a busy machine slows both alike.
// --level N, --heaviest (the level with the most triangles) or --demo (the renderer's test room);
// --reload times Retry to the next level's first drawn frame instead.
var level = args.Length > 1 && args[0] == "--level" ? int.Parse(args[1], CultureInfo.InvariantCulture) : 1;
if (args.Contains("--heaviest"))
{
    var (heaviest, triangles) = Heaviest.Find();
    Console.WriteLine($"heaviest room: level {heaviest}, {triangles} triangles");
    level = heaviest;
}
var options = args.Contains("--demo") ? new Options { Demo = true } : new Options { Level = level };
const int Width = 1280, Height = 720, Frames = 600, Rounds = 6;
var data = Path.Combine(Path.GetTempPath(), "nooks-bench-" + Environment.ProcessId);

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitWindow(Width, Height, "Nooks bench");
var log = new DebugLog();
var files = DataFileServices.Open(DataDirectory.Open(data), log);
var world = new World(new EngineOptions
{
    ScreenWidth = Width,
    ScreenHeight = Height,
    Log = log,
    Prefs = files.Prefs,
    BuildList = GameSetup.BuildList(options),
});
var renderer = new SceneRenderer(world);
world.Renderer = renderer;
// The game's frame as a player sees it, UI included (without --no-ui).
using var audio = new RaylibAudioDevice();
var ui = args.Contains("--no-ui") ? null : DesktopUi.Attach(world, renderer, new ViewShake(), audio);
world.InputSource = new ScriptedInput();
GameSetup.Start(world, options);
for (var i = 0; i < 20000 && ((!options.Demo && world.Scenes.ActiveSceneIndex != 1) || world.MainCamera == null); i++) world.Frame(1 / 60f);
if (world.MainCamera == null) throw new InvalidOperationException("The game scene never showed a camera");
for (var i = 0; i < 120; i++) world.Frame(1 / 60f);

if (args.Contains("--reload"))
{
    ReloadTimer.Run(world, renderer, level);
    ui?.Dispose();
    renderer.Dispose();
    Raylib.CloseWindow();
    files.Dispose();
    Directory.Delete(data, recursive: true);
    return;
}

var bare = new BareLoop(world);
for (var i = 0; i < 120; i++) bare.Frame();
var game = new List<double>(Frames);
var plain = new List<double>(Frames);
var allocated = 0L;
for (var round = 0; round < Rounds; round++)
{
    var before = GC.GetAllocatedBytesForCurrentThread();
    Time(() => world.Frame(1 / 60f), game);
    allocated += GC.GetAllocatedBytesForCurrentThread() - before;
    Time(bare.Frame, plain);
}
Console.WriteLine($"{(options.Demo ? "demo room" : $"level {level}")}: {renderer.DrawnObjects} objects drawn of {bare.Objects}, {bare.Triangles} triangles, {Width}x{Height}, {Frames} frames each");
var (gameMedian, gameP99) = Report("game", game);
Console.WriteLine($"{"",-12} {(double)allocated / game.Count:0} bytes allocated/frame");
var (bareMedian, _) = Report("bare raylib", plain);
Console.WriteLine($"ratio of medians: {gameMedian / bareMedian:0.00} (target <= 1.2); game p99 / median: {gameP99 / gameMedian:0.00} (target <= 2)");
bare.Dispose();
ui?.Dispose();
renderer.Dispose();
Raylib.CloseWindow();
files.Dispose();
Directory.Delete(data, recursive: true);

static void Time(Action frame, List<double> times)
{
    for (var i = 0; i < Frames / Rounds; i++)
    {
        var start = Stopwatch.GetTimestamp();
        frame();
        times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}

static (double Median, double P99) Report(string name, List<double> times)
{
    times.Sort();
    var median = times[times.Count / 2];
    var p99 = times[(int)(times.Count * 0.99)];
    Console.WriteLine($"{name,-12} median {median:0.00} ms, p99 {p99:0.00} ms, mean {times.Average():0.00} ms");
    return (median, p99);
}
