using System.Diagnostics;

namespace Nooks.Tests.Window;

/// <summary>
/// Clicks and keys from the X server itself: xdotool sends a press and its release at once, so both
/// come between two frames, as a touchpad's tap or a quick key can on a slow frame.
/// </summary>
public sealed class BetweenFramesWindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    readonly TempDirectory _dir = new();

    [XdotoolFact]
    public void AClickWhosePressAndReleaseArriveTogetherStillStartsTheLevel() =>
        OnTheMenu(i =>
        {
            // Each try lands a few pixels from the last, as a hand would: a tap exactly on the last
            // press leaves no trace in the window library at all.
            Xdotool("search", "--sync", "--name", "^Nooks$", "mousemove", "--window", "%1", (630 + 3 * i).ToString(), "475");
            Thread.Sleep(300);
            Xdotool("click", "1");
        });

    [XdotoolFact]
    public void KeysTappedBetweenFramesFocusAndPressTheMainButton() =>
        OnTheMenu(_ =>
        {
            // The first Enter rings the screen's main button, the next presses it; one too early does nothing.
            Xdotool("search", "--sync", "--name", "^Nooks$", "windowfocus", "--sync", "%1");
            Xdotool("key", "Return");
        });

    // Starts the game on level 3's menu and tries to start the level until it has started or ten tries failed.
    void OnTheMenu(Action<int> tryToStart)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in new[] { NooksProcess.DllPath, "--data-dir", _dir.Path, "--level", "3" }) start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = display.Name;
        using var game = Process.Start(start)!;
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        var events = _dir.File("events.jsonl");
        var log = _dir.File("nooks.log");
        bool Started() => File.Exists(events) && File.ReadAllText(events).Contains("\"event\":\"game_started\"");
        try
        {
            Assert.True(Until(() => File.Exists(log) && File.ReadAllText(log).Contains("Scene Game: first frame shown"), 60), "the game scene never showed");
            // The menu may still be fading in on a busy machine: a try that comes too early is made again.
            for (var i = 0; i < 10 && !Started(); i++)
            {
                tryToStart(i);
                Until(Started, 3);
            }
            Assert.True(Started(), "nothing sent through the X server started the level");
        }
        finally
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit(10_000);
        }
    }

    void Xdotool(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool");
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = display.Name;
        var run = NooksProcess.Run(start, timeoutSeconds: 30);
        Assert.True(run.ExitCode == 0, run.ToString());
    }

    static bool Until(Func<bool> done, double seconds)
    {
        var end = DateTime.UtcNow.AddSeconds(seconds);
        while (!done())
        {
            if (DateTime.UtcNow > end) return false;
            Thread.Sleep(100);
        }
        return true;
    }

    public void Dispose() => _dir.Dispose();
}
