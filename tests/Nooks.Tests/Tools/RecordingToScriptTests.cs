using System.Diagnostics;
using Nooks.Tests.Window;

namespace Nooks.Tests.Tools;

/// <summary>tools/recording-to-script.py, which turns a recorded session into a script to read and edit.</summary>
public sealed class RecordingToScriptTests : IDisposable
{
    readonly TempDirectory _dir = new();

    // A press that jitters within the game's dead zone was a tap in the session and must replay as
    // one; past it, it was a drag. A display of twice the density doubles the dead zone.
    [Theory]
    [InlineData("", 3, true)]
    [InlineData("", 5, false)]
    [InlineData("deadzone 8\n", 6, true)]
    [InlineData("deadzone 8\n", 9, false)]
    public void AJitterWithinTheDeadZoneStaysATap(string deadZone, int jitter, bool tap)
    {
        var recording = _dir.File("session.rec");
        File.WriteAllText(recording, $"prefs {{\"Level\":2}}\nwindow 1280 720\n{deadZone}frame 0.02\npress 100 100\nframe 0.02\n"
            + $"move {100 + jitter} 100\nframe 0.02\nrelease\nframe 0.5\n");
        var start = new ProcessStartInfo("python3");
        start.ArgumentList.Add(Path.Combine(SourceTree.Root, "tools", "recording-to-script.py"));
        start.ArgumentList.Add(recording);
        var run = NooksProcess.Run(start, timeoutSeconds: 30);

        Assert.True(run.ExitCode == 0, run.Stderr);
        var actions = run.Stdout.Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(l => !l.StartsWith("wait"));
        Assert.Equal(tap ? ["tap 100 100", "quit"] : ["press 100 100", $"move {100 + jitter} 100", "release", "quit"], actions);
    }

    public void Dispose() => _dir.Dispose();
}
