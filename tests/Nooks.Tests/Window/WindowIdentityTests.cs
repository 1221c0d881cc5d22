using System.Diagnostics;
using System.Text.RegularExpressions;
using Nooks.Desktop;

namespace Nooks.Tests.Window;

/// <summary>What the desktop's task bar and switcher see of the game's window: its title and icon.</summary>
public sealed class WindowIdentityTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    readonly TempDirectory _dir = new();

    // The main menu's Quit in a 1280x720 window, in X's pixels from the top-left.
    const int QuitX = 1176, QuitY = 132;

    [XPropFact]
    public void TheWindowCarriesTheGamesTitleAndItsIconInEverySize()
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var arg in new[] { NooksProcess.DllPath, "--data-dir", _dir.Path }) start.ArgumentList.Add(arg);
        start.Environment["DISPLAY"] = display.Name;
        using var game = Process.Start(start)!;
        var output = game.StandardError.ReadToEndAsync();
        _ = game.StandardOutput.ReadToEndAsync();
        try
        {
            var window = WindowOf(game, output);
            // The icon comes after the first menu frame, which a busy machine shows many seconds after
            // launch: the game stays until the test has read it and pressed Quit.
            var properties = "";
            for (var clock = Stopwatch.StartNew(); clock.Elapsed < TimeSpan.FromSeconds(60) && !game.HasExited && !properties.Contains("Icon ("); Thread.Sleep(100))
                properties = X("xprop", "-id", window, "-len", "100000000", "WM_NAME", "WM_CLASS", "_NET_WM_ICON");
            // The menu may still be fading in: a click that comes too early is made again, a few
            // pixels from the last (raylib drops a press exactly where the last one was).
            for (var i = 0; i < 10 && !game.HasExited; i++)
            {
                X("xdotool", "mousemove", "--window", window, (QuitX + 3 * i).ToString(), QuitY.ToString());
                Thread.Sleep(300);
                X("xdotool", "click", "1");
                game.WaitForExit(TimeSpan.FromSeconds(3));
            }
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)), "Quit on the main menu did not close the game");
            Assert.Contains("WM_NAME(STRING) = \"Nooks\"", properties);
            // The desktop entry's StartupWMClass matches this, so a dock groups the window under the entry.
            Assert.Contains("WM_CLASS(STRING) = \"Nooks\", \"Nooks\"", properties);
            var sides = Regex.Matches(properties, @"Icon \((\d+) x (\d+)\)").Select(m => (int.Parse(m.Groups[1].Value), int.Parse(m.Groups[2].Value)));
            Assert.Equal(WindowIcon.Sides.Select(s => (s, s)), sides);
        }
        finally
        {
            if (!game.HasExited) game.Kill(entireProcessTree: true);
        }
        Assert.True(game.ExitCode == 0, $"exit {game.ExitCode}: {output.GetAwaiter().GetResult()}");
    }

    /// <summary>The id of the top-level window the process opened, waiting for it to show.</summary>
    string WindowOf(Process game, Task<string> stderr)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(30) && !game.HasExited)
        {
            foreach (Match m in Regex.Matches(X("xwininfo", "-root", "-children"), @"^\s+(0x[0-9a-f]+)", RegexOptions.Multiline))
                if (X("xprop", "-id", m.Groups[1].Value, "_NET_WM_PID").Contains($"= {game.Id}")) return m.Groups[1].Value;
            Thread.Sleep(100);
        }
        // A game that ended first says why on its error stream.
        var why = game.HasExited ? $"exited {game.ExitCode}: {stderr.GetAwaiter().GetResult()}" : "still running";
        throw new TimeoutException($"no window of process {game.Id} showed within {clock.Elapsed.TotalSeconds:0} s ({why})");
    }

    string X(string tool, params string[] args)
    {
        var start = new ProcessStartInfo(tool);
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = display.Name;
        return NooksProcess.Run(start, timeoutSeconds: 20).Stdout;
    }

    public void Dispose() => _dir.Dispose();
}
