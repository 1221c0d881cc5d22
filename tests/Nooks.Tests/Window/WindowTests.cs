/*
 * Starts the real program as a child process with a script or command-line options, waits for it
 * to end, and judges the run from outside: by its exit code, its error stream and the files it
 * leaves in a temporary data directory. xUnit builds a new instance for each test, so no two tests
 * share a data directory, while the class fixture lets them share one display. Tests that need a
 * window go through Run, which passes that display's name. The plain facts and the theory call
 * NooksProcess.Run directly and must pass without a display.
 */
namespace Nooks.Tests.Window;

/// <summary>The real executable in a real window (a virtual display when there is no screen).</summary>
public sealed class WindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    readonly TempDirectory _dir = new();

    /// <summary>
    /// The limits leave room for shading: a lit (200, 60, 60) counts as red, while white and grey
    /// fail because their green and blue are too high.
    /// </summary>
    static bool Red((byte R, byte G, byte B) p) => p.R > 150 && p.G < 80 && p.B < 80;
    /// <summary>
    /// Green may go higher here than in Red, so a lighter blue such as (60, 100, 200) still counts.
    /// </summary>
    static bool Blue((byte R, byte G, byte B) p) => p.B > 150 && p.R < 80 && p.G < 110;

    NooksProcess.Outcome Run(params string[] args) => NooksProcess.Run(args, display.Name);

    [WindowFact]
    public void ScreenshotsShowTheLitRoomTheRightWayRoundAndAPositiveYawTurnsRight()
    {
        var script = _dir.File("turn.txt");
        File.WriteAllText(script, $"""
            # one picture, a turn to the right, another picture
            wait 0.1
            screenshot {_dir.File("ahead.png")}
            key Right
            wait 0.1
            screenshot {_dir.File("turned.png")}
            """);

        // The script has no quit action, so the test relies on the program ending with code 0 once
        // the script runs out.
        var run = Run("--demo", "--window", "960x540", "--data-dir", _dir.Path, "--script", script);

        // Passing the whole outcome as the message puts the program's own output into the test
        // report when the code is wrong.
        Assert.True(run.ExitCode == 0, run.ToString());
        var ahead = Png.Read(_dir.File("ahead.png"));
        Assert.Equal((960, 540), (ahead.Width, ahead.Height));
        // A blank or single-colour frame would have the right size too; the colour count is what
        // shows that a scene was drawn.
        Assert.True(ahead.DistinctColours() > 200, $"the picture looks flat: {ahead.DistinctColours()} colours");
        var red = ahead.MeanX(Red);
        var blue = ahead.MeanX(Blue);
        Assert.True(red > ahead.Width / 2.0, $"the red vase at +x should be on the right, is at x = {red}");
        Assert.True(blue < ahead.Width / 2.0, $"the blue vase at -x should be on the left, is at x = {blue}");
        var turned = Png.Read(_dir.File("turned.png")).MeanX(Red);
        // The 50 pixel margin asks for a real turn: with the vase first at x = 600 it must end
        // below 550, so an ignored key or a turn the wrong way fails.
        Assert.True(turned < red - 50, $"after turning right the red vase should move left: {red} -> {turned}");
    }

    [WindowFact]
    public void ScreenshotAfterFramesHasTheWindowSize()
    {
        var shot = _dir.File("pictures/frame.png");

        var run = Run("--demo", "--data-dir", _dir.Path, "--frames", "3", "--screenshot", shot);

        Assert.True(run.ExitCode == 0, run.ToString());
        var png = Png.Read(shot);
        // No --window is given, so this also pins the default window size.
        Assert.Equal((1280, 720), (png.Width, png.Height));
        Assert.True(png.DistinctColours() > 200, $"the picture looks flat: {png.DistinctColours()} colours");
    }

    [WindowFact]
    public void AScriptedClickOnTheMenuStartsTheLevelAndTheRunIsRecorded()
    {
        var script = _dir.File("click.txt");
        // The tap is in window pixels: x = 640 is the middle of the default 1280 width. The long
        // first wait gives the menu time to accept input, since an early tap would start nothing.
        File.WriteAllText(script, $"""
            wait 6
            tap 640 475   # Tap to start, below the middle of the window
            wait 0.5
            screenshot {_dir.File("game.png")}
            quit
            """);

        var run = Run("--data-dir", _dir.Path, "--level", "3", "--script", script);

        Assert.True(run.ExitCode == 0, run.ToString());
        var events = File.ReadAllLines(_dir.File("events.jsonl"));
        // Single fails on two matches as well as on none, so a level start recorded twice is
        // caught.
        Assert.Single(events, e => e.Contains("\"status\":\"start\",\"progression\":[\"Chapter 1\",\"Level 3\""));
        Assert.Single(events, e => e.Contains("\"event\":\"game_started\",\"level\":\"3\""));
        Assert.True(File.Exists(_dir.File("nooks.log")), "no nooks.log in the data directory");
        Assert.True(File.Exists(_dir.File("prefs.json")), "no prefs.json in the data directory");
        Assert.Equal(1280, Png.Read(_dir.File("game.png")).Width);
    }

    [WindowFact]
    public void QuitOnTheMainMenuClosesTheWindowAndKeepsTheProgress()
    {
        var script = _dir.File("quit.txt");
        // The picture is a trap: if Quit works, the process ends during the 20 second wait and the
        // file is never written.
        File.WriteAllText(script, $"""
            wait 6
            tap 1184 132   # Quit, under the levels button
            wait 20
            screenshot {_dir.File("still-open.png")}
            """);

        var run = Run("--data-dir", _dir.Path, "--level", "4", "--script", script);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.False(File.Exists(_dir.File("still-open.png")), "the window was still open after Quit");
        var log = File.ReadAllText(_dir.File("nooks.log"));
        Assert.Contains("Quit from the main menu", log);
        // The window benchmark times start-up to this line.
        Assert.Contains(" Scene Game: first frame shown (", log);
        // Removing the spaces makes the match independent of how the JSON is laid out: "Level": 4
        // becomes "Level":4.
        Assert.Contains("\"Level\":4", File.ReadAllText(_dir.File("prefs.json")).Replace(" ", ""));
    }

    [WindowFact]
    public void ReloadingASceneReleasesItsGpuMeshesSoNothingGrows()
    {
        var script = _dir.File("reload.txt");
        // Space reloads the scene, so four presses after the first load make five loads. The last
        // wait lets the final reload show a frame before the script ends.
        File.WriteAllText(script, string.Concat(Enumerable.Repeat("wait 0.05\nkey Space\n", 4)) + "wait 0.05\n");

        var run = Run("--demo", "--data-dir", _dir.Path, "--script", script);

        Assert.True(run.ExitCode == 0, run.ToString());
        // Cutting each line after its first space drops the leading word, which may differ from
        // line to line, so that equal messages compare equal. The filter wants a space before
        // GPU:, so IndexOf always finds one.
        var lines = File.ReadAllLines(_dir.File("nooks.log")).Where(l => l.Contains(" GPU: ")).Select(l => l[(l.IndexOf(' ') + 1)..]).ToList();
        var sweeps = lines.Where(l => l.StartsWith("GPU: released", StringComparison.Ordinal)).ToList();
        var merges = lines.Where(l => l.Contains("scenery batches")).ToList();
        // Five is the first load plus the four reloads.
        Assert.Equal(5, sweeps.Count);
        Assert.Equal(5, merges.Count);
        // Once per load, not once per frame.
        Assert.Equal(5, File.ReadLines(_dir.File("nooks.log")).Count(l => l.Contains(": first frame shown (")));
        // The room's furniture is new each time: its merged batches must go, and what is kept stays as it was.
        Assert.All(sweeps.Skip(1), line => Assert.Equal(sweeps[1], line));
        // The first load has no earlier batches to release and is skipped. After that, the 18
        // released must equal the 18 the previous load made. The numbers belong to the demo room,
        // so changing its furniture means changing them here.
        Assert.All(merges.Skip(1), line => Assert.Equal("GPU: 19 renderers merged into 18 scenery batches, 18 batches released", line));
    }

    [Fact]
    public void AScriptWithABadLineIsRefusedWithItsLineNumber()
    {
        var script = _dir.File("bad.txt");
        File.WriteAllText(script, "wait 1\n# fine so far\nhop 3 4\n");

        // Neither a display nor --headless is given: the script has to be refused before a window
        // is needed.
        var run = NooksProcess.Run(["--script", script, "--data-dir", _dir.Path]);

        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.Contains("script line 3: unknown action 'hop'", run.Stderr);
        Assert.Contains("Usage:", run.Stderr);
    }

    /// <summary>
    /// Exit code 2 stands for bad options, against 1 for a run that failed later. Some rows are
    /// wrong only for what they lack, such as --headless without --frames. In the last row the
    /// first two options are valid together, so the level alone causes the refusal.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--window", "big")]
    [InlineData("--window", "100x100")]
    [InlineData("--window", "99999x99999")]
    [InlineData("--autoplay", "-1")]
    [InlineData("--frames")]
    [InlineData("--frames", "-3")]
    [InlineData("--screenshot", "x.png")]
    [InlineData("--headless")]
    [InlineData("--script", "/no/such/script.txt")]
    [InlineData("--headless", "--frames", "1", "--level", "999")]
    public void BadOptionsSayWhatIsWrongAndExitWithTwo(params string[] args)
    {
        // The data directory comes last, so in the row with a bare --frames another option follows
        // where the number should be.
        var run = NooksProcess.Run([.. args, "--data-dir", _dir.Path]);

        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.StartsWith("Nooks: ", run.Stderr);
        Assert.Contains("Usage:", run.Stderr);
    }

    [Fact]
    public void AnEmptyDataFolderIsABadValueNotACrash()
    {
        var run = NooksProcess.Run(["--headless", "--frames", "1", "--data-dir", ""]);

        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.StartsWith("Nooks: --data-dir wants a folder, not ''", run.Stderr);
        // The .NET runtime reports an uncaught exception with this word, so its absence shows that
        // the program handled the error itself.
        Assert.DoesNotContain("Unhandled", run.Stderr);
    }

    [WindowFact]
    public void AScreenshotIntoAFolderThatCannotBeMadeFailsWithOneLineAndStillSaves()
    {
        // Even root may not make folders in /sys.
        var run = Run("--demo", "--data-dir", _dir.Path, "--frames", "2", "--screenshot", "/sys/nooks-cannot/shot.png");

        // The options are valid and the failure comes while running, hence 1 and not 2.
        Assert.True(run.ExitCode == 1, run.ToString());
        Assert.Contains("Nooks: could not write the screenshot /sys/nooks-cannot/shot.png", run.Stderr);
        Assert.DoesNotContain("Unhandled", run.Stderr);
        // The save on closing must still happen after the failed screenshot, or a bad path would
        // cost the player their progress.
        Assert.True(File.Exists(_dir.File("prefs.json")), "the closing save did not run");
    }

    [Fact]
    public void HeadlessRunsItsFramesAndWritesTheDataDirectory()
    {
        var run = NooksProcess.Run(["--headless", "--frames", "30", "--level", "3", "--data-dir", _dir.Path]);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.True(File.Exists(_dir.File("nooks.log")), "no nooks.log in the data directory");
        // Unlike the Quit test, this matches the text as written, with the space after the colon,
        // so it also depends on the file's JSON layout.
        Assert.Contains("\"Level\": 3", File.ReadAllText(_dir.File("prefs.json")));
    }

    public void Dispose() => _dir.Dispose();
}
