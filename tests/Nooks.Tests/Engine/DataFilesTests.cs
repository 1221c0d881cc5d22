/*
 * Checks what the engine writes to disk: the JSON-lines events file, the text log and the data
 * directory. FileAnalytics and FilePublisher turn service calls into lines of one shared
 * EventsFile, which ReadAll and Parse turn back into events; LogFile takes its entries from a
 * DebugLog or directly. Writers are disposed before their output is read. The tests work in a
 * temporary directory and mostly pass a fixed clock, so whole lines can be compared.
 */
using Nooks.Engine;

namespace Nooks.Tests.Engine;

public class DataFilesTests : IDisposable
{
    /// <summary>
    /// The time is UTC and has 250 milliseconds, so the expected text shows both the fraction and
    /// the trailing Z.
    /// </summary>
    static readonly DateTime At = new(2026, 12, 23, 9, 30, 5, 250, DateTimeKind.Utc);
    readonly TempDirectory _dir = new();
    readonly DebugLog _log = new();

    /// <summary>
    /// The test runner calls this after each test, on that test's own instance, so no files carry
    /// over from one test to the next.
    /// </summary>
    public void Dispose() => _dir.Dispose();

    [Fact]
    public void EveryServiceCallIsOneJsonLineInTheAgreedFormat()
    {
        using (var events = new EventsFile(_dir.File("events.jsonl"), _log))
        {
            var analytics = new FileAnalytics(events, () => At);
            var publisher = new FilePublisher(events, () => At);
            analytics.Initialize();
            analytics.ProgressionEvent(ProgressionStatus.Complete, "Chapter 2", "Level 13", "Level_Progress");
            // The relaxed property is written only when true. The call before this one has no such
            // property in its line, and reading it back gives null, not false.
            analytics.ProgressionEvent(ProgressionStatus.Start, "Chapter 2", "Level 14", "Level_Progress", relaxed: true);
            // A value of 0 still has to appear in the line; it must not be dropped as a default.
            analytics.DesignEvent("Clicked on Hint", 0);
            analytics.DesignEvent("Replayed Level", 13);
            publisher.GameStarted("13");
            publisher.GameFinished(true, 3, "13");
        }

        Assert.Equal(
        [
            """{"t":"2026-12-23T09:30:05.250Z","service":"analytics","event":"init"}""",
            """{"t":"2026-12-23T09:30:05.250Z","service":"analytics","event":"progression","status":"complete","progression":["Chapter 2","Level 13","Level_Progress"]}""",
            """{"t":"2026-12-23T09:30:05.250Z","service":"analytics","event":"progression","status":"start","progression":["Chapter 2","Level 14","Level_Progress"],"relaxed":true}""",
            """{"t":"2026-12-23T09:30:05.250Z","service":"analytics","event":"design","name":"Clicked on Hint","value":0}""",
            """{"t":"2026-12-23T09:30:05.250Z","service":"analytics","event":"design","name":"Replayed Level","value":13}""",
            """{"t":"2026-12-23T09:30:05.250Z","service":"publisher","event":"game_started","level":"13"}""",
            """{"t":"2026-12-23T09:30:05.250Z","service":"publisher","event":"game_finished","level":"13","completed":true,"score":3}""",
        ], File.ReadAllLines(_dir.File("events.jsonl")));

        // The indexes follow the order of the calls: 0 is init, 1 the completed level, 2 the
        // relaxed start.
        var back = EventsFile.ReadAll(_dir.File("events.jsonl"));
        Assert.Equal(At, back[1].Time);
        Assert.Equal(ProgressionStatus.Complete, back[1].Status);
        Assert.Equal(["Chapter 2", "Level 13", "Level_Progress"], back[1].Progression!);
        Assert.Null(back[1].Relaxed);
        Assert.True(back[2].Relaxed);
        // Here the level comes last, unlike in the written lines, so parsing must not depend on
        // the order of properties. A false result must also come back as false and not as a
        // missing value.
        Assert.Equal(false, EventsFile.Parse("""{"t":"2026-12-23T09:30:05.250Z","service":"publisher","event":"game_finished","completed":false,"score":0,"level":"7"}""").Completed);
    }

    [Fact]
    public void FailingEventsFileIsLoggedOnceAndNeverThrows()
    {
        // A directory in the file's place makes every append fail.
        Directory.CreateDirectory(_dir.File("events.jsonl"));
        // Opening must not throw either, and the problem is reported through the log passed in
        // here.
        using var events = new EventsFile(_dir.File("events.jsonl"), _log);
        var analytics = new FileAnalytics(events);

        analytics.Initialize();
        analytics.DesignEvent("Clicked on Hint", 0);
        new FilePublisher(events).GameStarted("1");

        // Three events from two services fail on the same EventsFile but leave one line, so the
        // report is made once per file, not per event or per service.
        Assert.StartsWith("Cannot write", Assert.Single(_log.Lines));
    }

    [Fact]
    public void LogFileHasOneTimestampedLinePerEntry()
    {
        using (var file = new LogFile(_dir.File("nooks.log"), () => At))
        {
            file.Attach(_log);
            _log.Write("Haptic disabled");
            // The line break inside the entry is written as a backslash and an n, which keeps the
            // file at one line per entry.
            _log.Write("Exception in X: boom\n   at Y");
        }

        Assert.Equal(
            ["2026-12-23T09:30:05.250Z Haptic disabled", "2026-12-23T09:30:05.250Z Exception in X: boom\\n   at Y"],
            File.ReadAllLines(_dir.File("nooks.log")));
    }

    [Fact]
    public void LongLogAndEventsFilesAreMovedAsideAtStart()
    {
        File.WriteAllText(_dir.File("nooks.log"), new string('x', 2000));
        // ASCII text is one byte per character, so with the line break this file is 2001 bytes and
        // the log above 2000, both over the limit of 1000. The lengths checked below show that the
        // old content moved as a whole.
        File.WriteAllText(_dir.File("events.jsonl"), new string('y', 2000) + "\n");
        using (var file = new LogFile(_dir.File("nooks.log"), () => At, rotateAtBytes: 1000))
            file.Write("Load Level: 3");
        using (var events = new EventsFile(_dir.File("events.jsonl"), _log, rotateAtBytes: 1000))
            new FileAnalytics(events, () => At).Initialize();

        Assert.Equal(2000, new FileInfo(_dir.File("nooks.log.old")).Length);
        Assert.Equal(["2026-12-23T09:30:05.250Z Load Level: 3"], File.ReadAllLines(_dir.File("nooks.log")));
        Assert.Equal(2001, new FileInfo(_dir.File("events.jsonl.old")).Length);
        // The new file holds just the event written after the move. Events compare by value here,
        // so the one read back equals a newly built one.
        Assert.Equal(ServiceEvent.Init(At), Assert.Single(EventsFile.ReadAll(_dir.File("events.jsonl"))));
    }

    [Fact]
    public void AfterATornLastLineTheNextEventStartsOnItsOwnLineAndTheFragmentIsSkipped()
    {
        // What a full disk mid-append leaves behind.
        File.WriteAllText(_dir.File("events.jsonl"), """{"t":"2026-12-23T09:30:05.250Z","service":"analytics","event":"init"}""" + "\n" + """{"t":"2026-12-23T09:3""");
        // The existing file ends in the middle of a line. Appending straight away would join the
        // new event to the fragment and make both unreadable; instead the file ends up with three
        // lines: init, fragment, game_started.
        using (var events = new EventsFile(_dir.File("events.jsonl"), _log))
            new FilePublisher(events, () => At).GameStarted("4");

        var lines = File.ReadAllLines(_dir.File("events.jsonl"));
        // This overload also counts the lines it had to skip, here the one fragment.
        var back = EventsFile.ReadAll(_dir.File("events.jsonl"), out var unreadable);

        Assert.Equal(3, lines.Length);
        Assert.Equal(1, unreadable);
        Assert.Equal(["init", "game_started"], back.Select(e => e.Event));
        Assert.Equal("4", back[1].Level);
    }

    /// <summary>
    /// Platform, XDG_DATA_HOME, APPDATA, expected path. On Linux the variable counts only if it is
    /// an absolute path; unset or relative, it gives way to .local/share under the home directory.
    /// The folder name is lower case on Linux and capitalised on the other two.
    /// </summary>
    public static TheoryData<HostPlatform, string?, string?, string> Platforms => new()
    {
        { HostPlatform.Linux, "/home/ann/.data", null, "/home/ann/.data/nooks" },
        { HostPlatform.Linux, null, null, "/home/ann/.local/share/nooks" },
        { HostPlatform.Linux, "relative/dir", null, "/home/ann/.local/share/nooks" },
        { HostPlatform.MacOS, "/ignored", null, "/home/ann/Library/Application Support/Nooks" },
        { HostPlatform.Windows, null, "/users/ann/AppData/Roaming", "/users/ann/AppData/Roaming/Nooks" },
    };

    [Theory]
    [MemberData(nameof(Platforms))]
    public void DataDirectoryIsThePlatformsUsualPlace(HostPlatform platform, string? xdg, string? appData, string expected)
    {
        var env = new Dictionary<string, string?> { ["HOME"] = "/home/ann", ["XDG_DATA_HOME"] = xdg, ["APPDATA"] = appData };
        // The environment comes in as a lookup function, so the real variables of the machine play
        // no part. Backslashes are replaced because the separator can differ with the system the
        // tests run on.
        Assert.Equal(expected, DataDirectory.DefaultPath(platform, name => env.GetValueOrDefault(name)).Replace('\\', '/'));
    }

    [Fact]
    public void DataDirectoryOverrideIsCreatedWhenMissing()
    {
        // Neither a nor b exists yet, so both levels have to be created.
        var dir = DataDirectory.Resolve(_dir.File("a/b"));
        Assert.True(Directory.Exists(_dir.File("a/b")));
        Assert.Equal(_dir.File("a/b/prefs.json"), dir.PrefsPath);
        // A plain file cannot contain a directory, so resolving a path below it must fail. The
        // directory a is there because of the first Resolve.
        File.WriteAllText(_dir.File("a/file"), "");
        Assert.Contains("Cannot create the data directory", Assert.Throws<IOException>(() => DataDirectory.Resolve(_dir.File("a/file/x"))).Message);
    }
}
