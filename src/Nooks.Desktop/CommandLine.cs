/*
 * Turns the argument list into Options or a list of error messages. Each option carries a parser
 * that checks its own value, and Combinations then checks the options against each other. Parse
 * runs both through the shared Root command and copies the values out only when no error was
 * recorded, so callers never get half-checked options. A script file is read and parsed during
 * this step, since its content decides the default window size and which combinations are allowed.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using System.Globalization;
using Nooks.Game.Flow;

namespace Nooks.Desktop;

/// <summary>Reads the options with System.CommandLine; every bad value is one error line naming the option and the value.</summary>
public static class CommandLine
{
    /// <summary>The largest window side we ask for: the usual largest framebuffer of desktop OpenGL drivers (llvmpipe included).</summary>
    public const int MaxWindowSide = 16384;
    /// <summary>
    /// Both limits are inclusive and hold per side: 320x180 passes, 319x180 is refused.
    /// </summary>
    public const int MinWindowWidth = 320, MinWindowHeight = 180;

    static readonly Option<string?> DataDir = new("--data-dir")
    {
        Description = "preferences, events and log go to DIR", HelpName = "DIR",
        CustomParser = r => Folder(r),
    };
    /// <summary>
    /// The value is nullable so that Parse can tell an absent --window from a given one and fall
    /// back to the script's window.
    /// </summary>
    static readonly Option<(int Width, int Height)?> Window = new("--window")
    {
        Description = "window size in pixels (default 1280x720)", HelpName = "WxH",
        CustomParser = r => WindowSize(r),
    };
    static readonly Option<bool> Fullscreen = new("--fullscreen") { Description = "start in full screen" };
    static readonly Option<int?> Level = new("--level")
    {
        Description = $"store N ({LoadingScene.FirstLevel} to {LoadingScene.LastLevel}) as the progress level before the game loads",
        HelpName = "N",
        CustomParser = r => Number(r, LoadingScene.FirstLevel, LoadingScene.LastLevel, $"a level from {LoadingScene.FirstLevel} to {LoadingScene.LastLevel}"),
    };
    /// <summary>
    /// The number may be left out: a bare --autoplay has no token and means 1, while --autoplay 0
    /// is refused.
    /// </summary>
    static readonly Option<int?> Autoplay = new("--autoplay")
    {
        Description = "a bot plays N levels (default 1) through the pointer, then exits", HelpName = "N",
        Arity = ArgumentArity.ZeroOrOne,
        CustomParser = r => r.Tokens.Count == 0 ? 1 : Number(r, 1, int.MaxValue, "a number of levels from 1 up"),
    };
    static readonly Option<bool> Headless = new("--headless") { Description = "no window; runs as fast as it can (with --frames or --autoplay)" };
    static readonly Option<int?> Frames = new("--frames")
    {
        Description = "run N frames, then exit", HelpName = "N",
        CustomParser = r => Number(r, 1, int.MaxValue, "a number of frames from 1 up"),
    };
    static readonly Option<string?> ScreenshotFile = new("--screenshot")
    {
        Description = "with --frames N: write a PNG of the window after N frames, then exit (with a recording to --script: of its last frame)", HelpName = "FILE",
        CustomParser = r => FilePath(r),
    };
    /// <summary>
    /// Keeps the path beside the parsed actions, because Combinations needs it for its messages and
    /// to compare it with --record.
    /// </summary>
    static readonly Option<(string Path, InputScript Actions)?> Script = new("--script")
    {
        Description = "replay timed input from FILE (wait, tap, press, move, release, drag, key, hold, unhold, type, char, wheel, stick, pad, padhold, padunhold, screenshot, quit), then exit; a recording replays frame by frame",
        HelpName = "FILE",
        CustomParser = r => ReadScript(r),
    };
    static readonly Option<string?> Record = new("--record")
    {
        Description = "write the session to FILE as a script that --script FILE replays frame by frame", HelpName = "FILE",
        CustomParser = r => FilePath(r),
    };
    static readonly Option<bool> CheckContent = new("--check-content") { Description = "load every level and check it, print a table, exit 1 on a fault" };
    static readonly Option<bool> Demo = new("--demo") { Description = "show the renderer's test room instead of the game" };
    static readonly Option<string?> Screen = new("--screen") { Hidden = true };
    static readonly Option<bool> UiGallery = new("--ui-gallery") { Hidden = true };

    /// <summary>
    /// Static initializers run in textual order, so this must stay below every option it collects,
    /// and Usage must stay below both this and Parsing. Moved higher, it would gather options that
    /// are still null.
    /// </summary>
    static readonly RootCommand Root = MakeRoot();

    // Response files and directives would read files or change the output for a stray "@x" or "[x]": neither is ours.
    static readonly ParserConfiguration Parsing = new() { ResponseFileTokenReplacer = null };

    static RootCommand MakeRoot()
    {
        var root = new RootCommand("Nooks, a hidden-object game.")
        {
            DataDir, Window, Fullscreen, Level, Autoplay, Headless, Frames, ScreenshotFile, Script, Record, CheckContent, Demo, Screen, UiGallery,
        };
        // ToList takes a copy first, since removing from Options while enumerating it would throw.
        foreach (var version in root.Options.OfType<VersionOption>().ToList()) root.Options.Remove(version);
        root.Directives.Clear();
        root.Validators.Add(Combinations);
        return root;
    }

    /// <summary>The help text: what --help prints, and what follows a refusal.</summary>
    public static string Usage { get; } = HelpText();

    /// <summary>
    /// Gets the text by really running --help with its output caught in a string, so the help
    /// follows the option definitions with no second list to maintain. Hidden options are left out
    /// of it.
    /// </summary>
    static string HelpText()
    {
        var text = new StringWriter();
        Root.Parse(["--help"], Parsing).Invoke(new InvocationConfiguration { Output = text, Error = text });
        return text.ToString().TrimEnd();
    }

    /// <summary>
    /// Returns one of three results: Help alone, default options with the errors, or filled options
    /// with an empty error list. Callers must look at the errors before using the options.
    /// </summary>
    public static ParsedCommandLine Parse(IReadOnlyList<string> args)
    {
        var result = Root.Parse(args, Parsing);
        // Help wins over every mistake, as in any System.CommandLine tool.
        if (result.Action is HelpAction) return new ParsedCommandLine(new Options { Help = true }, []);
        // Distinct drops repeated messages, so that one mistake is reported once.
        var errors = result.Errors.Select(e => e.Message).Distinct().ToList();
        if (errors.Count > 0) return new ParsedCommandLine(new Options(), errors);
        var window = result.GetValue(Window);
        var script = result.GetValue(Script);
        // Width and height are settled separately, in the order --window, recorded window,
        // 1280x720. AutoplayLevels is 0 when --autoplay is absent, so 0 means no bot.
        var o = new Options
        {
            DataDir = result.GetValue(DataDir),
            // A recording opens the window it was made in, unless asked otherwise.
            Width = window?.Width ?? script?.Actions.Window?.Width ?? 1280,
            Height = window?.Height ?? script?.Actions.Window?.Height ?? 720,
            Fullscreen = result.GetValue(Fullscreen),
            Level = result.GetValue(Level),
            AutoplayLevels = result.GetResult(Autoplay) != null ? result.GetValue(Autoplay) ?? 1 : 0,
            Headless = result.GetValue(Headless),
            Frames = result.GetValue(Frames),
            Screenshot = result.GetValue(ScreenshotFile),
            Script = script?.Path,
            ScriptActions = script?.Actions,
            Record = result.GetValue(Record),
            CheckContent = result.GetValue(CheckContent),
            Demo = result.GetValue(Demo),
            Screen = result.GetValue(Screen),
            UiGallery = result.GetValue(UiGallery),
        };
        return new ParsedCommandLine(o, errors);
    }

    /// <summary>
    /// Runs as a validator on the root command, for rules that no single option can check. It adds
    /// every message that applies instead of stopping at the first, so the player sees all the
    /// conflicts at once.
    /// </summary>
    static void Combinations(CommandResult r)
    {
        // Asks whether the option was given, not what it holds. With --screenshot a.png --frames
        // 0, the bad number is refused by its own parser, and no misleading "needs --frames" is
        // added.
        bool Has(Option o) => r.GetResult(o) != null;
        var script = ValueOrNull(r, Script);
        var recording = script?.Actions.IsRecording == true;
        // A recording has a last frame of its own to capture, so it can stand in for --frames; a
        // hand-written script cannot.
        if (Has(ScreenshotFile) && !Has(Frames) && !recording) r.AddError("--screenshot needs --frames N (or a recording to --script)");
        if (Has(Headless) && (Has(ScreenshotFile) || Has(Script) || Has(Fullscreen) || Has(Record)))
            r.AddError("--headless has no window for --screenshot, --script, --record or --fullscreen");
        if (Has(Headless) && !Has(Frames) && !Has(Autoplay)) r.AddError("--headless needs --frames N or --autoplay");
        // A replay starts from the recorded preferences and saves over them: never over the player's own.
        if (recording && !Has(DataDir))
            r.AddError($"--script {script!.Value.Path} is a recording: it replays on its own preferences, so give it a --data-dir of its own");
        // Recording over the script being replayed would destroy the input, so the two paths must
        // differ.
        if (script is { } replay && ValueOrNull(r, Record) is { } record && SamePath(replay.Path, record))
            r.AddError($"--record {record} would write over the --script it plays");
    }

    // The value of an option, or null when it is absent or its own error already refused it.
    static T? ValueOrNull<T>(CommandResult r, Option<T> option)
    {
        try
        {
            return r.GetValue(option);
        }
        catch (InvalidOperationException)
        {
            return default;
        }
    }

    /// <summary>
    /// Compares full paths, so that run.txt and ./run.txt count as the same file. Case is ignored
    /// on Windows only.
    /// </summary>
    static bool SamePath(string a, string b) =>
        string.Equals(Path.GetFullPath(a), Path.GetFullPath(b), OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal);

    /// <summary>
    /// An option's argument has the option as its parent, which gives the name as typed in help,
    /// such as --frames.
    /// </summary>
    static string Name(ArgumentResult r) => (r.Parent as OptionResult)?.Option.Name ?? "option";

    /// <summary>
    /// The first token, or an empty string when the option came without a value, so the parsers can
    /// treat both cases alike.
    /// </summary>
    static string Token(ArgumentResult r) => r.Tokens.Count == 0 ? "" : r.Tokens[0].Value;

    /// <summary>
    /// Records the error and returns default, which is null for the types used here, so a parser
    /// can refuse and return in one expression. The error, not the null, is what stops Parse.
    /// </summary>
    static T? Refuse<T>(ArgumentResult r, string wants)
    {
        r.AddError($"{Name(r)} wants {wants}, not '{Token(r)}'");
        return default;
    }

    /// <summary>
    /// NumberStyles.None admits digits only, so "-1", "+5" and " 5" are refused. A number too large
    /// for int fails TryParse and gets the same message as one out of range.
    /// </summary>
    static int? Number(ArgumentResult r, int min, int max, string wants) =>
        int.TryParse(Token(r), NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= min && n <= max
            ? n
            : Refuse<int?>(r, wants);

    static (int, int)? WindowSize(ArgumentResult r)
    {
        var wants = $"WIDTHxHEIGHT from {MinWindowWidth}x{MinWindowHeight} to {MaxWindowSide}x{MaxWindowSide}";
        // Splits on a lower-case x only: "1280x720" gives two parts and passes, while "1280X720"
        // gives one and "1x2x3" three, and both are refused.
        var parts = Token(r).Split('x');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w is >= MinWindowWidth and <= MaxWindowSide && h is >= MinWindowHeight and <= MaxWindowSide)
            return (w, h);
        return Refuse<(int, int)?>(r, wants);
    }

    /// <summary>
    /// Checks only that the text can be a path; the folder need not exist yet.
    /// </summary>
    static string? Folder(ArgumentResult r) => IsPath(Token(r)) ? Token(r) : Refuse<string>(r, "a folder");

    static string? FilePath(ArgumentResult r) => IsPath(Token(r)) ? Token(r) : Refuse<string>(r, "a file name");

    static bool IsPath(string value)
    {
        if (string.IsNullOrWhiteSpace(value)) return false;
        try
        {
            // Called for its exceptions alone: it throws on text that cannot form a path, and the
            // result is dropped. Nothing on disk has to exist.
            Path.GetFullPath(value);
            return true;
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return false;
        }
    }

    /// <summary>
    /// Every failure becomes an error on the option, followed by null, so a bad script never
    /// escapes as an exception of the kinds caught here. A file that vanishes after the Exists
    /// check still ends up as "cannot be read".
    /// </summary>
    static (string, InputScript)? ReadScript(ArgumentResult r)
    {
        var path = Token(r);
        if (!IsPath(path) || !File.Exists(path)) return Refuse<(string, InputScript)?>(r, "a script file that exists");
        try
        {
            return (path, InputScript.Parse(File.ReadAllText(path)));
        }
        catch (UsageException e)
        {
            r.AddError($"{Name(r)} {path}: {e.Message}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            r.AddError($"{Name(r)} {path}: cannot be read ({e.Message})");
        }
        return null;
    }
}
