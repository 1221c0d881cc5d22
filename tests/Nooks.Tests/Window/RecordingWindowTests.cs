using System.Text.Json.Nodes;

namespace Nooks.Tests.Window;

/// <summary>A session recorded in the window replays to the same end.</summary>
public sealed class RecordingWindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    readonly TempDirectory _dir = new();

    [WindowFact]
    public void ALevelPlayedByMouseAndRecordedReplaysToTheSamePreferencesEventsAndLastPicture()
    {
        // The documented way through level 2, with its pictures kept here; the last one ends the session.
        var drive = File.ReadAllLines(DocScript("level-2-by-mouse.txt"))
            .Select(l => l.StartsWith("screenshot ") ? $"screenshot {_dir.File("played-" + Path.GetFileName(l[11..]))}" : l);

        var (played, replayed) = RecordAndReplay(2, drive, _dir.File("played-level-2-result.png"));

        Assert.Contains(EventsWithoutTimes(played), e => e.Contains("\"status\":\"start\""));
        Assert.Equal(EventsWithoutTimes(played), EventsWithoutTimes(replayed));
    }

    [WindowFact]
    public void ASessionEndedWhileTheLevelLoadsReplaysTheSameLoadingPicture()
    {
        // Half a second in, the bar is part way: the replay must load as many steps in each frame.
        RecordAndReplay(5, ["wait 0.5", $"screenshot {_dir.File("loading.png")}", "quit"], _dir.File("loading.png"));
    }

    [WindowFact]
    public void ASessionEndedWhileAWrongTapShakesTheViewReplaysTheSameShakenPicture()
    {
        // The start button, then the wall above the table: a wrong tap, whose shake is under way in the last picture.
        RecordAndReplay(2, ["wait 6", "tap 640 475", "wait 1.5", "tap 640 160", "wait 0.08", $"screenshot {_dir.File("shaken.png")}", "quit"],
            _dir.File("shaken.png"));
    }

    // Plays the driving script with --record, replays the recording in a fresh folder, and checks
    // the preferences and the last picture; returns both data folders.
    (string Played, string Replayed) RecordAndReplay(int level, IEnumerable<string> drive, string lastPicture)
    {
        var script = _dir.File("drive.txt");
        File.WriteAllLines(script, drive);
        var recording = _dir.File("session.txt");
        string played = _dir.File("played"), replayed = _dir.File("replayed");

        var record = NooksProcess.Run(["--level", $"{level}", "--data-dir", played, "--script", script, "--record", recording], display.Name, 180);
        var replay = NooksProcess.Run(["--data-dir", replayed, "--script", recording, "--screenshot", _dir.File("replayed.png")], display.Name, 180);

        Assert.True(record.ExitCode == 0, record.ToString());
        Assert.True(replay.ExitCode == 0, replay.ToString());
        Assert.Equal(File.ReadAllText(Path.Combine(played, "prefs.json")), File.ReadAllText(Path.Combine(replayed, "prefs.json")));
        var last = Png.Read(lastPicture);
        Assert.True(last.DistinctColours() > 20, "the last picture looks flat");
        Assert.True(last.Rgba.AsSpan().SequenceEqual(Png.Read(_dir.File("replayed.png")).Rgba), "the replay's last picture differs from the session's");
        return (played, replayed);
    }

    static List<string> EventsWithoutTimes(string dataDir) =>
        File.ReadAllLines(Path.Combine(dataDir, "events.jsonl")).Select(line =>
        {
            var e = JsonNode.Parse(line)!.AsObject();
            e.Remove("t");
            return e.ToJsonString();
        }).ToList();

    static string DocScript(string name)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var path = Path.Combine(dir.FullName, "docs", "scripts", name);
            if (File.Exists(path)) return path;
        }
        throw new FileNotFoundException($"docs/scripts/{name} not found above {AppContext.BaseDirectory}");
    }

    public void Dispose() => _dir.Dispose();
}
