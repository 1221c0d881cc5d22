/*
 * Starts a program, captures both output streams and returns them with the exit code, or throws
 * when the time runs out. The overload taking arguments finds Nooks.dll, runs it through dotnet
 * and hands over to the general one.
 */
using System.Diagnostics;

namespace Nooks.Tests.Window;

/// <summary>Runs the built executable (Nooks.dll), or another program, and waits for it, killing it when it hangs.</summary>
public static class NooksProcess
{
    /// <summary>
    /// The text form carries all three values, so tests can use it as their failure message.
    /// </summary>
    public sealed record Outcome(int ExitCode, string Stdout, string Stderr)
    {
        public override string ToString() => $"exit {ExitCode}\nstdout: {Stdout}\nstderr: {Stderr}";
    }

    /// <summary>The executable next to the tests (the project reference copies it), else in its own bin folder.</summary>
    public static string DllPath
    {
        get
        {
            var here = Path.Combine(AppContext.BaseDirectory, "Nooks.dll");
            // Running a dll through dotnet needs its runtimeconfig beside it, so a dll alone is
            // not enough.
            if (File.Exists(here) && File.Exists(Path.Combine(AppContext.BaseDirectory, "Nooks.runtimeconfig.json"))) return here;
            // For a base folder ending in bin/Release/net10.0 this gives "Release", so the search
            // below picks the build of the tests' own configuration.
            var configuration = new DirectoryInfo(AppContext.BaseDirectory).Parent?.Name ?? "Debug";
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "src", "Nooks.Desktop", "bin", configuration, "net10.0", "Nooks.dll");
                if (File.Exists(candidate)) return candidate;
            }
            throw new FileNotFoundException("Nooks.dll is not built; build src/Nooks.Desktop first");
        }
    }

    public static Outcome Run(IEnumerable<string> args, string? display = null, int timeoutSeconds = 90)
    {
        var start = new ProcessStartInfo("dotnet");
        start.ArgumentList.Add(DllPath);
        foreach (var a in args) start.ArgumentList.Add(a);
        // With null the child inherits the display of the test process.
        if (display != null) start.Environment["DISPLAY"] = display;
        return Run(start, timeoutSeconds);
    }

    /// <summary>Runs any program with its output captured, killing it (and its children) when it hangs.</summary>
    public static Outcome Run(ProcessStartInfo start, int timeoutSeconds)
    {
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.UseShellExecute = false;
        using var process = Process.Start(start)!;
        // Both reads start before the wait: a child that fills an unread pipe blocks, and would
        // then look like one that hangs.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(timeoutSeconds)))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit(TimeSpan.FromSeconds(10));
            throw new TimeoutException($"{start.FileName} {string.Join(' ', start.ArgumentList)} still running after {timeoutSeconds} s; killed");
        }
        process.WaitForExit();
        return new Outcome(process.ExitCode, stdout.GetAwaiter().GetResult(), stderr.GetAwaiter().GetResult());
    }
}
