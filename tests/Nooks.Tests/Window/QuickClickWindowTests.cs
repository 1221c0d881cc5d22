using System.Diagnostics;

namespace Nooks.Tests.Window;

/// <summary>Clicks from the X server itself, which can land a press and its release between two frames.</summary>
public sealed class QuickClickWindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    readonly TempDirectory _dir = new();

    [XdotoolFact]
    public void AClickWhosePressAndReleaseArriveTogetherStillStartsTheLevel()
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
        bool Started() => File.Exists(events) && File.ReadAllText(events).Contains("\"event\":\"game_started\"");
        try
        {
            Assert.True(Until(() => File.Exists(_dir.File("nooks.log")) && File.ReadAllText(_dir.File("nooks.log")).Contains("Scene Game: first frame shown"), 60),
                "the game scene never showed");
            // xdotool's click sends the press and the release at once, so both come in one frame.
            // Each try lands a few pixels from the last, as a hand would: a tap exactly on the last
            // press leaves no trace in the window library at all.
            for (var i = 0; i < 10 && !Started(); i++)
            {
                Xdotool("search", "--sync", "--name", "^Nooks$", "mousemove", "--window", "%1", (630 + 3 * i).ToString(), "475");
                Thread.Sleep(300);
                Xdotool("click", "1");
                Until(Started, 3);
            }
            Assert.True(Started(), "no click on Tap to start reached the game");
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
