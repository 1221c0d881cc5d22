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
        var drive = _dir.File("drive.txt");
        File.WriteAllLines(drive, File.ReadAllLines(DocScript("level-2-by-mouse.txt"))
            .Select(l => l.StartsWith("screenshot ") ? $"screenshot {_dir.File("played-" + Path.GetFileName(l[11..]))}" : l));
        var recording = _dir.File("session.txt");
        string played = _dir.File("played"), replayed = _dir.File("replayed");

        var record = NooksProcess.Run(["--level", "2", "--data-dir", played, "--script", drive, "--record", recording], display.Name, 180);
        var replay = NooksProcess.Run(["--data-dir", replayed, "--script", recording, "--screenshot", _dir.File("replayed.png")], display.Name, 180);

        Assert.True(record.ExitCode == 0, record.ToString());
        Assert.True(replay.ExitCode == 0, replay.ToString());
        Assert.Equal(File.ReadAllText(Path.Combine(played, "prefs.json")), File.ReadAllText(Path.Combine(replayed, "prefs.json")));
        var events = EventsWithoutTimes(played);
        Assert.Contains(events, e => e.Contains("\"status\":\"start\""));
        Assert.Equal(events, EventsWithoutTimes(replayed));
        var last = Png.Read(_dir.File("played-level-2-result.png"));
        Assert.True(last.DistinctColours() > 200, "the last picture looks flat");
        Assert.True(last.Rgba.AsSpan().SequenceEqual(Png.Read(_dir.File("replayed.png")).Rgba), "the replay's last picture differs from the session's");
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
