using System.Diagnostics;

namespace Nooks.Tests.Window;

/// <summary>
/// A display for window tests: the one in DISPLAY, else an Xvfb started here on a free number
/// and stopped when the tests are done.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    Process? _xvfb;

    public VirtualDisplay()
    {
        var given = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(given))
        {
            Name = given;
            return;
        }
        if (XvfbPath == null) return;
        for (var n = 90; n < 140 && Name == null; n++)
        {
            if (File.Exists($"/tmp/.X{n}-lock") || File.Exists($"/tmp/.X11-unix/X{n}")) continue;
            var start = new ProcessStartInfo(XvfbPath, $":{n} -screen 0 1280x720x24 -nolisten tcp")
            {
                UseShellExecute = false,
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            };
            var xvfb = Process.Start(start)!;
            xvfb.ErrorDataReceived += static (_, _) => { };
            xvfb.BeginErrorReadLine();
            xvfb.BeginOutputReadLine();
            var ready = Stopwatch.StartNew();
            while (!File.Exists($"/tmp/.X11-unix/X{n}") && !xvfb.HasExited && ready.Elapsed < TimeSpan.FromSeconds(10))
                Thread.Sleep(50);
            if (xvfb.HasExited || !File.Exists($"/tmp/.X11-unix/X{n}"))
            {
                if (!xvfb.HasExited) xvfb.Kill();
                xvfb.Dispose();
                continue;
            }
            _xvfb = xvfb;
            Name = $":{n}";
        }
    }

    /// <summary>The DISPLAY value to run the game with; null when there is none.</summary>
    public string? Name { get; }

    /// <summary>Why window tests cannot run here, or null when they can.</summary>
    public static string? Unavailable =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || XvfbPath != null
            ? null
            : "no DISPLAY and no Xvfb to start one (apt-get install -y xvfb)";

    static string? XvfbPath =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
        .Select(dir => Path.Combine(dir, "Xvfb"))
        .FirstOrDefault(File.Exists);

    public void Dispose()
    {
        if (_xvfb == null) return;
        if (!_xvfb.HasExited)
        {
            _xvfb.Kill();
            _xvfb.WaitForExit(5000);
        }
        _xvfb.Dispose();
    }
}

/// <summary>A test that needs a display; skipped when there is none and Xvfb cannot make one.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (VirtualDisplay.Unavailable is { } why) Skip = why;
    }
}
