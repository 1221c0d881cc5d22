using System.Diagnostics;
using System.Globalization;

namespace Nooks.Bench.Desktop;

/// <summary>
/// Times this build, and today's build when a worktree of it is given, in the same run: each
/// figure comes from window processes of both builds that take turns in short rounds, so a busy
/// machine slows both alike. Prints start-up, the in-play frame of the heaviest and the median
/// room at two window sizes, and reload.
/// </summary>
static class Driver
{
    const int Frames = 600, Rounds = 6, Pair = 10, Launches = 5, Reloads = 20;
    static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1920, 1080)];

    /// <param name="quick">Only the heaviest room at the first size, without start-up and reload (while working).</param>
    /// <param name="startUpOnly">Only the start-up launches.</param>
    public static int Run(string? baseTree, bool quick, bool startUpOnly)
    {
        var builds = new List<(string Name, string Dll, string Tree)>();
        var own = typeof(Driver).Assembly.Location;
        var ownTree = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(SourceFile())!, "..", ".."));
        string? oldRooms = null;
        if (baseTree != null)
        {
            var dll = BuildBaseline(baseTree);
            builds.Add(($"today ({Git(baseTree, "rev-parse --short HEAD")})", dll, baseTree));
            oldRooms = WithRoomsOf(Path.GetDirectoryName(own)!, Path.GetDirectoryName(dll)!);
        }
        builds.Add(("this build", own, ownTree));
        var both = oldRooms == null ? builds : [builds[0], (TodaysRooms, Path.Combine(oldRooms, Path.GetFileName(own)), ownTree), builds[1]];
        try
        {
            // Each build's own heaviest and median room, as its content has them.
            var rooms = both.Select(b => Rooms.Find(Path.Combine(Path.GetDirectoryName(b.Dll)!, "content"))).ToList();
            var heaviest = rooms.Select(r => r.Heaviest).ToList();
            var median = rooms.Select(r => r.Median).ToList();
            if (!quick) StartUp(builds);
            if (startUpOnly) return 0;
            foreach (var room in quick ? [heaviest] : new[] { heaviest, median })
                foreach (var (width, height) in quick ? Sizes[..1] : Sizes)
                {
                    // This build on today's rooms answers the half-of-today's target, which is set at the first size.
                    var first = width == Sizes[0].Width;
                    var timed = first ? both : builds;
                    InPlay(timed, first ? room : [room[0], room[^1]], width, height, reload: first && !quick);
                }
        }
        finally
        {
            if (oldRooms != null) Directory.Delete(oldRooms, recursive: true);
        }
        return 0;
    }

    const string TodaysRooms = "this, today's rooms";

    // A copy of this build's window with today's rooms and models in place of its own (its own
    // sounds, fog and surface recipes kept), so that the build can be timed on today's content.
    static string WithRoomsOf(string ownDir, string baseDir)
    {
        var copy = Path.Combine(Path.GetTempPath(), "nooks-bench-today-rooms-" + Environment.ProcessId);
        CopyTree(ownDir, copy);
        foreach (var entry in new DirectoryInfo(Path.Combine(baseDir, "content")).EnumerateFileSystemInfos())
        {
            var target = Path.Combine(copy, "content", entry.Name);
            if (Directory.Exists(target)) Directory.Delete(target, recursive: true);
            if (entry is DirectoryInfo d) CopyTree(d.FullName, target);
            else File.Copy(entry.FullName, target, overwrite: true);
        }
        return copy;
    }

    static void CopyTree(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
        foreach (var dir in Directory.GetDirectories(from)) CopyTree(dir, Path.Combine(to, Path.GetFileName(dir)));
    }

    // Launch of the game itself to its first menu frame (level 1, a fresh data directory), read
    // from its log; and launch of this benchmark's window, which starts the game the same way
    // but can see the music source, to the music playing.
    static void StartUp(List<(string Name, string Dll, string Tree)> builds)
    {
        var menus = builds.Select(_ => new List<double>()).ToList();
        var readings = builds.Select(_ => "").ToList();
        var music = builds.Select(_ => new List<double>()).ToList();
        for (var launch = 0; launch < Launches; launch++)
            for (var b = 0; b < builds.Count; b++)
            {
                var (ms, reading) = GameToMenu(builds[b].Tree);
                menus[b].Add(ms);
                readings[b] = reading;
                using var build = Build.Start(builds[b].Name, builds[b].Dll, 1, 1280, 720);
                music[b].Add(build.MusicMs);
            }
        Console.WriteLine($"start-up in a window, level 1, medians of {Launches} launches each, in turns (targets: menu <= 1000 ms, music <= 2000 ms)");
        for (var b = 0; b < builds.Count; b++)
            Console.WriteLine($"  {builds[b].Name,-18} first menu frame {Stats.Median(menus[b]),6:0} ms   music playing {Stats.Median(music[b]),6:0} ms   " +
                              $"(menu launches {string.Join(", ", menus[b].Select(m => m.ToString("0", CultureInfo.InvariantCulture)))}; read from {readings[b]})");
        Console.WriteLine();
    }

    // The game logs when the game scene's first frame has been drawn and handed to the screen.
    // A build older than that line is read at the game scene's build instead, the renderer's
    // third sweep of GPU copies (the loading scene makes two), which comes before that frame is
    // drawn, so it reads early by the first frame's drawing (about 150-300 ms on this machine).
    static (double Ms, string Reading) GameToMenu(string tree)
    {
        var data = Path.Combine(Path.GetTempPath(), "nooks-bench-launch-" + Guid.NewGuid().ToString("N"));
        var launched = DateTime.UtcNow;
        Run("dotnet", $"\"{Path.Combine(tree, "src", "Nooks.Desktop", "bin", "Release", "net10.0", "Nooks.dll")}\" --data-dir \"{data}\" --frames 400");
        try
        {
            var lines = File.ReadLines(Path.Combine(data, "nooks.log")).ToList();
            var shown = lines.FirstOrDefault(l => l.Contains(" Scene Game: first frame shown"));
            var (line, reading) = shown != null
                ? (shown, "'first frame shown', after the frame is presented")
                : (lines.Where(l => l.Contains(" GPU: released ")).ElementAtOrDefault(2), "the game scene's build, before its frame is drawn (early)");
            if (line == null) throw new InvalidOperationException("The game's log shows no game scene: " + data);
            return ((DateTime.Parse(line[..line.IndexOf(' ')], CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal) - launched).TotalMilliseconds, reading);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    static void InPlay(List<(string Name, string Dll, string Tree)> builds, List<Rooms.Room> rooms, int width, int height, bool reload)
    {
        var running = builds.Select((b, i) => Build.Start(b.Name, b.Dll, rooms[i].Level, width, height)).ToList();
        try
        {
            var own = running[^1];
            var game = running.Select(_ => new List<double>()).ToList();
            var bare = new List<double>();
            var noHud = running.Select(_ => new List<double>()).ToList();
            var bytes = new long[running.Count];
            var collections = new int[running.Count];
            var cpu = new double[running.Count + 1];
            // Warm-up: the JIT's optimised code, the GPU's first uploads, a recorded path for the bare loop.
            foreach (var b in running)
            {
                b.Order("game 200");
                b.Order("nohud 60");
            }
            own.Order("bare 60");
            for (var round = 0; round < Rounds; round++)
            {
                for (var b = 0; b < running.Count; b++)
                    // With and without the heads-up display in short alternating turns: the share is
                    // the difference of two medians, which turns seconds apart on a busy machine blur.
                    for (var turn = 0; turn < Frames / Rounds / Pair; turn++)
                    {
                        var played = running[b].Order($"game {Pair}");
                        game[b].AddRange(played.Times);
                        bytes[b] += played.Bytes;
                        collections[b] += played.Collections;
                        cpu[b] += played.CpuMs / Frames;
                        noHud[b].AddRange(running[b].Order($"nohud {Pair}").Times);
                    }
                var drawn = own.Order($"bare {Frames / Rounds}");
                bare.AddRange(drawn.Times);
                cpu[^1] += drawn.CpuMs / Frames;
            }
            var bareMedian = Stats.Median(bare);
            var levels = string.Join("; ", running.Select((b, i) => $"{b.Name} level {rooms[i].Level}, {rooms[i].Triangles} triangles, {b.Objects} renderers"));
            Console.WriteLine($"in play: the {rooms[^1].Role} room of each build ({levels}), {width}x{height}, {Frames} frames each, in turns; " +
                              "bytes allocated (all threads) and collections over the game's frames; CPU: the process's CPU time per frame, all threads (the software rasteriser's included)");
            Console.WriteLine($"  {"",-20} {"median",8} {"p99",8} {"CPU",8} {"no HUD",8} {"HUD share",10} {"bytes",8} {"collections",12}");
            for (var b = 0; b < running.Count; b++)
            {
                var m = Stats.Median(game[b]);
                var h = Stats.Median(noHud[b]);
                Console.WriteLine($"  {running[b].Name,-20} {m,8:0.00} {Stats.Percentile(game[b], 0.99),8:0.00} {cpu[b],8:0.0} {h,8:0.00} {(m - h) / m,10:0%} {bytes[b],8} {collections[b],12}");
            }
            Console.WriteLine($"  {"bare raylib",-20} {bareMedian,8:0.00} {Stats.Percentile(bare, 0.99),8:0.00} {cpu[^1],8:0.0}");
            // The bare loop draws this build's rooms: today's own frame is set against it as well, the variant on today's rooms is not.
            var ratios = string.Join(", ", running.Select((b, i) => (b, i)).Where(p => p.b.Name != TodaysRooms).Select(p => $"{p.b.Name} {Stats.Median(game[p.i]) / bareMedian:0.00}"));
            Console.WriteLine($"  game / bare loop (medians): {ratios} (target <= 1.1); HUD share target <= 10%");
            if (running.Count > 1)
            {
                var today = Stats.Median(game[0]);
                Console.Write($"  against today: this build {Stats.Median(game[^1]) / today:0.00}{(rooms[^1].Role == "heaviest" ? " (target <= 1.0)" : "")}");
                var old = running.FindIndex(b => b.Name == TodaysRooms);
                if (old >= 0) Console.Write($"; this build on today's rooms {Stats.Median(game[old]) / today:0.00} (target <= 0.5 at 1280x720)");
                Console.WriteLine();
            }
            Console.WriteLine("  " + own.Order("info").Text);
            if (reload) Reload(running, rooms);
            Console.WriteLine();
        }
        finally
        {
            foreach (var b in running) b.Dispose();
        }
    }

    // Retry to the level on screen and to the first frame that takes input, in turns of five.
    static void Reload(List<Build> running, List<Rooms.Room> rooms)
    {
        var shown = running.Select(_ => new List<double>()).ToList();
        var playable = running.Select(_ => new List<double>()).ToList();
        foreach (var b in running) b.Order("reload 3");
        for (var round = 0; round < Reloads / 5; round++)
            for (var b = 0; b < running.Count; b++)
            {
                var times = running[b].Order("reload 5").Times;
                for (var i = 0; i < times.Length; i += 2)
                {
                    shown[b].Add(times[i]);
                    playable[b].Add(times[i + 1]);
                }
            }
        Console.WriteLine($"  reload, the same rooms, medians of {Reloads} Retry each (targets: on screen <= 50 ms; first input frame no slower than today)");
        for (var b = 0; b < running.Count; b++)
            Console.WriteLine($"  {running[b].Name,-20} level on screen {Stats.Median(shown[b]),6:0.0} ms   first input frame done {Stats.Median(playable[b]),6:0.0} ms");
        Console.WriteLine($"  {running[^1].Name}, {running[^1].Order("footprint 200").Text}");
    }

    // The bench's own sources, built against the other tree's game (never committed there).
    static string BuildBaseline(string tree)
    {
        var source = Path.GetDirectoryName(SourceFile())!;
        var target = Path.Combine(tree, "bench", "Nooks.Bench.Desktop");
        Directory.CreateDirectory(target);
        foreach (var old in Directory.GetFiles(target, "*.cs")) File.Delete(old);
        foreach (var file in Directory.GetFiles(source, "*.cs").Append(Path.Combine(source, "Nooks.Bench.Desktop.csproj")))
            File.Copy(file, Path.Combine(target, Path.GetFileName(file)), overwrite: true);
        Console.WriteLine($"building the benchmark against {tree} ...");
        Run("dotnet", $"build \"{target}\" -c Release -p:NooksBaseline=true -v q -nologo");
        return Path.Combine(target, "bin", "Release", "net10.0", "Nooks.Bench.Desktop.dll");
    }

    static string SourceFile([System.Runtime.CompilerServices.CallerFilePath] string path = "") => path;

    static string Git(string tree, string arguments) => Run("git", $"-C \"{tree}\" {arguments}").Trim();

    static string Run(string file, string arguments)
    {
        var info = new ProcessStartInfo(file, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEnd();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{file} {arguments} failed:\n{output}{errors}");
        return output;
    }
}

static class Stats
{
    public static double Median(List<double> values) => Percentile(values, 0.5);

    public static double Percentile(List<double> values, double share)
    {
        if (values.Count == 0) return double.NaN;
        var sorted = values.Order().ToArray();
        return sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * share))];
    }
}
