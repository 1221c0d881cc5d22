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
        // Xvfb picks a free display number itself and tells it on stdout, so fixtures that start
        // at the same time never end up sharing (and killing) one server.
        var start = new ProcessStartInfo(XvfbPath, "-displayfd 1 -screen 0 1280x720x24 -nolisten tcp")
        {
            UseShellExecute = false,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        var xvfb = new Process { StartInfo = start };
        string? first = null;
        using var told = new ManualResetEventSlim();
        xvfb.OutputDataReceived += (_, e) =>
        {
            if (e.Data == null || first != null) return;
            first = e.Data;
            told.Set();
        };
        xvfb.ErrorDataReceived += static (_, _) => { };
        xvfb.Start();
        xvfb.BeginOutputReadLine();
        xvfb.BeginErrorReadLine();
        if (told.Wait(TimeSpan.FromSeconds(10)) && int.TryParse(first, out var number))
        {
            _xvfb = xvfb;
            Name = $":{number}";
            return;
        }
        if (!xvfb.HasExited) xvfb.Kill();
        xvfb.Dispose();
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
