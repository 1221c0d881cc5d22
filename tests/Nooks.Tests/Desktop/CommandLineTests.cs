/*
 * Feeds argument lists to the command line parser and checks the options and error lines it
 * returns. Parsing also reads the script file, so tests that use one write it to a temporary
 * folder first. Bad input comes back as messages in Errors, not as an exception, and the random
 * test at the end holds the parser to that.
 */
using CsCheck;
using Nooks.Desktop;

namespace Nooks.Tests.Desktop;

public class CommandLineTests
{
    /// <summary>
    /// Limits are tested just outside: 319x180 and level 62 fail here, while 320x180 and 61 are
    /// accepted below. The -1 shows that a value starting with a dash is still read as the option's
    /// value.
    /// </summary>
    [Theory]
    [InlineData("--autoplay -1", "--autoplay", "-1")]
    [InlineData("--autoplay abc", "--autoplay", "abc")]
    [InlineData("--autoplay 99999999999", "--autoplay", "99999999999")]
    [InlineData("--window 99999x99999", "--window", "99999x99999")]
    [InlineData("--window 319x180", "--window", "319x180")]
    [InlineData("--window big", "--window", "big")]
    [InlineData("--level 62", "--level", "62")]
    [InlineData("--frames 0", "--frames", "0")]
    [InlineData("--data-dir ", "--data-dir", "")]
    [InlineData("--record ", "--record", "")]
    public void Each_bad_value_is_one_line_naming_the_option_and_the_value(string line, string option, string value)
    {
        var parsed = CommandLine.Parse(Args(line));

        // Exactly one error, so a bad value must not set off a second complaint.
        var error = Assert.Single(parsed.Errors);
        Assert.Contains(option, error);
        Assert.Contains($"'{value}'", error);
    }

    [Fact]
    public void Every_documented_option_reads_as_written()
    {
        using var temp = new TempDirectory();
        var script = temp.File("s.txt");
        // Three valid lines, which must come back as three script actions.
        File.WriteAllText(script, "wait 1\ntap 10 20\nquit\n");

        var o = CommandLine.Parse(["--data-dir", temp.Path, "--window", "320x180", "--fullscreen", "--level", "61",
            "--autoplay", "12", "--frames", "5", "--screenshot", "a.png", "--script", script, "--record", "r.txt", "--demo"]).Options;
        // With no number after it, --autoplay means one level; with no --window, the size is 1280
        // by 720.
        var bare = CommandLine.Parse(["--headless", "--autoplay"]);

        Assert.Equal((temp.Path, 320, 180, true, 61, 12, 5, "a.png", script, 3, "r.txt", true),
            (o.DataDir, o.Width, o.Height, o.Fullscreen, o.Level, o.AutoplayLevels, o.Frames, o.Screenshot, o.Script, o.ScriptActions!.Count, o.Record, o.Demo));
        Assert.Empty(bare.Errors);
        Assert.Equal((1, true, 1280, 720), (bare.Options.AutoplayLevels, bare.Options.Headless, bare.Options.Width, bare.Options.Height));
        Assert.True(CommandLine.Parse(["--check-content"]).Options.CheckContent);
        // Help is still set although --frames has a bad value, so a user who mistypes can get the
        // usage text.
        Assert.True(CommandLine.Parse(["--frames", "x", "--help"]).Options.Help);
    }

    [Fact]
    public void A_bad_script_line_is_refused_while_parsing_with_its_line_number()
    {
        using var temp = new TempDirectory();
        var script = temp.File("bad.txt");
        // The first line is valid, so the reported 2 shows that lines are counted from 1.
        File.WriteAllText(script, "wait 1\nhop 3 4\n");

        var error = Assert.Single(CommandLine.Parse(["--script", script]).Errors);

        Assert.Contains("script line 2: unknown action 'hop'", error);
    }

    [Fact]
    public void A_recording_replays_only_in_a_data_folder_of_its_own_and_in_its_own_window()
    {
        using var temp = new TempDirectory();
        var recording = temp.File("session.txt");
        // The prefs and window lines mark this as a recording rather than a plain script, which
        // brings in the stricter rules below.
        File.WriteAllText(recording, "prefs {\"Level\":2}\nwindow 960 540\npress 10 10\nframe 0.016\n");

        var replay = CommandLine.Parse(["--data-dir", temp.Path, "--script", recording, "--screenshot", "last.png"]);
        // The same file is refused once --data-dir is left out.
        var mine = Assert.Single(CommandLine.Parse(["--script", recording]).Errors);
        var over = Assert.Single(CommandLine.Parse(["--data-dir", temp.Path, "--script", recording, "--record", recording]).Errors);
        var headless = Assert.Single(CommandLine.Parse(["--headless", "--frames", "1", "--record", "r.txt"]).Errors);

        Assert.Empty(replay.Errors);
        // The size comes from the recording's window line, as no --window was given.
        Assert.Equal((960, 540, "last.png"), (replay.Options.Width, replay.Options.Height, replay.Options.Screenshot));
        Assert.Contains($"--script {recording} is a recording", mine);
        Assert.Contains($"--record {recording} would write over the --script", over);
        Assert.Contains("--headless has no window for", headless);
    }

    [Fact]
    public void Random_argument_lists_never_crash_the_parser()
    {
        var word = Gen.OneOf<string>("--data-dir", "--window", "--fullscreen", "--level", "--autoplay", "--headless", "--frames",
            "--screenshot", "--script", "--record", "--check-content", "--demo", "--screen", "--help", "-h", "--", "-", "@x", "[diagram]",
            "", " ", "0", "-1", "61", "99999999999", "1280x720", "0x0", "x", "\0", "/no/such/file", "a.png");
        // Up to eight arguments, so options also meet missing values, repeats and arbitrary text.
        var args = Gen.OneOf<string>(word, Gen.String).Array[0, 8];

        // An exception from Parse fails the sample. Which errors appear is left open; they only
        // may not be blank.
        Check.Sample(args, a =>
        {
            var parsed = CommandLine.Parse(a);
            Assert.All(parsed.Errors, e => Assert.False(string.IsNullOrWhiteSpace(e)));
        }, iter: 400);
    }

    /// <summary>
    /// Splits on spaces, so a value containing a space cannot be written this way. \"--data-dir \"
    /// becomes the option and an empty string.
    /// </summary>
    static string[] Args(string line)
    {
        var parts = line.Split(' ');
        // A trailing space stands for an empty value.
        return line.EndsWith(' ') ? parts : parts.Where(p => p.Length > 0).ToArray();
    }
}
