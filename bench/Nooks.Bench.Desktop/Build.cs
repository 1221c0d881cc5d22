/*
 * Runs a benchmark window as a child process and talks to it over its standard streams, one
 * command line out and one marked answer line back. Start launches the process and waits for its
 * ready line, Order then sends commands, and Dispose asks it to quit. Order blocks until the
 * answer comes, so commands to one process run strictly one after another.
 */
using System.Diagnostics;
using System.Globalization;

namespace Nooks.Bench.Desktop;

/// <summary>
/// One build's window process, started with <c>--serve</c> and ordered about line by line.
/// </summary>
sealed class Build : IDisposable
{
    readonly Process _process;

    Build(string name, Process process)
    {
        Name = name;
        _process = process;
    }

    public string Name { get; }
    public double MenuMs { get; private set; }
    public double MusicMs { get; private set; }
    public int Objects { get; private set; }
    public int Triangles { get; private set; }

    public static Build Start(string name, string dll, int level, int width, int height)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // Passed as separate arguments, so a path with spaces needs no quoting.
        foreach (var a in new[] { dll, "--serve", level.ToString(CultureInfo.InvariantCulture), $"{width}x{height}" }) info.ArgumentList.Add(a);
        var process = Process.Start(info) ?? throw new InvalidOperationException("Cannot start " + dll);
        // The sound device's complaints are not ours to print.
        process.ErrorDataReceived += (_, e) =>
        {
            // Data is null when the stream ends. Only exceptions and their stack lines are passed
            // on.
            if (e.Data != null && (e.Data.Contains("Exception") || e.Data.StartsWith("   at ", StringComparison.Ordinal))) Console.Error.WriteLine($"[{name}] {e.Data}");
        };
        // Keeps the error pipe drained; if it filled up, the child would stall while ReadLine
        // waits for its output.
        process.BeginErrorReadLine();
        var build = new Build(name, process);
        // "ready 850.5 1400 312 45000" gives MenuMs 850.5, MusicMs 1400, Objects 312 and Triangles
        // 45000.
        var ready = build.ReadLine().Split(' ');
        if (ready[0] != "ready") throw new InvalidOperationException($"{name}: expected 'ready', got '{string.Join(' ', ready)}'");
        build.MenuMs = double.Parse(ready[1], CultureInfo.InvariantCulture);
        build.MusicMs = double.Parse(ready[2], CultureInfo.InvariantCulture);
        build.Objects = int.Parse(ready[3], CultureInfo.InvariantCulture);
        build.Triangles = int.Parse(ready[4], CultureInfo.InvariantCulture);
        return build;
    }

    /// <summary>What one command measured: bytes and collections, the process's CPU time (ms) and each frame's wall time.</summary>
    public sealed record Round(long Bytes, int Collections, double CpuMs, double[] Times, string Text);

    /// <summary>Runs a command ("game 100") and returns what the process measured.</summary>
    public Round Order(string command)
    {
        _process.StandardInput.WriteLine(command);
        _process.StandardInput.Flush();
        var line = ReadLine();
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Other answers, such as that to "info", come back whole in Text with the figures at zero.
        if (words[0] != "times") return new Round(0, 0, 0, [], line);
        // "times 2048 1 12.5 1.1 1.3" means 2048 bytes, 1 collection, 12.5 ms of CPU time and two
        // times, 1.1 and 1.3.
        return new Round(long.Parse(words[1], CultureInfo.InvariantCulture), int.Parse(words[2], CultureInfo.InvariantCulture),
            double.Parse(words[3], CultureInfo.InvariantCulture), words.Skip(4).Select(w => double.Parse(w, CultureInfo.InvariantCulture)).ToArray(), line);
    }

    // raylib writes its warnings to the same stdout: the answers are the lines marked as such.
    string ReadLine()
    {
        while (_process.StandardOutput.ReadLine() is { } line)
            if (line.StartsWith(Server.Answer, StringComparison.Ordinal)) return line[Server.Answer.Length..];
        // Reached when the output closes. The exit code reads -1 if the process has not ended
        // within five seconds.
        throw new InvalidOperationException($"{Name}: the window process ended (exit code {(_process.WaitForExit(5000) ? _process.ExitCode : -1)})");
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.StandardInput.WriteLine("quit");
            _process.StandardInput.Flush();
            // Gives the window 20 seconds to close by itself before it is killed.
            if (!_process.WaitForExit(20000)) _process.Kill();
        }
        _process.Dispose();
    }
}
