using System.Globalization;
using Nooks.Game.Flow;

namespace Nooks.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record Options
{
    public string? DataDir { get; init; }
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public bool Fullscreen { get; init; }
    public int? Level { get; init; }

    /// <summary>Levels for the bot to play; 0 when no autoplay was asked for.</summary>
    public int AutoplayLevels { get; init; }
    public bool Headless { get; init; }
    public int? Frames { get; init; }
    public string? Screenshot { get; init; }
    public string? Script { get; init; }
    public bool CheckContent { get; init; }

    /// <summary>A screen of the game scene to open at once with sample values (hidden; for screenshots).</summary>
    public string? Screen { get; init; }

    /// <summary>The renderer's own test room instead of the game.</summary>
    public bool Demo { get; init; }

    /// <summary>The UI painter's test scene (hidden option).</summary>
    public bool UiGallery { get; init; }
    public bool Help { get; init; }
}

/// <summary>Reads the options; any mistake is a <see cref="UsageException"/> with a one-line message.</summary>
public static class CommandLine
{
    public const string Usage = """
        usage: Nooks [options]
          --data-dir DIR          preferences, events and log go to DIR
          --window WxH            window size in pixels (default 1280x720)
          --fullscreen            start in full screen
          --level N               store N as the progress level before the game loads
          --autoplay [N]          a bot plays N levels (default 1), then exits
          --headless              no window; runs as fast as it can (with --frames or --autoplay)
          --frames N              run N frames, then exit
          --screenshot FILE       with --frames N: write a PNG of the window after N frames, then exit
          --script FILE           replay timed input from FILE, then exit
          --check-content         load every level and check it, print a table
          --demo                  show the renderer's test room instead of the game
          --help                  this text
        """;

    public static Options Parse(IReadOnlyList<string> args)
    {
        var o = new Options();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string Value() => i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)
                ? args[++i]
                : throw new UsageException($"{arg} needs a value");
            o = arg switch
            {
                "--data-dir" => o with { DataDir = Value() },
                "--window" => WithWindow(o, arg, Value()),
                "--fullscreen" => o with { Fullscreen = true },
                "--level" => o with { Level = Number(arg, Value(), int.MinValue) },
                "--autoplay" => o with
                {
                    AutoplayLevels = i + 1 < args.Count && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out _)
                        ? Number(arg, args[++i], 1)
                        : 1,
                },
                "--headless" => o with { Headless = true },
                "--frames" => o with { Frames = Number(arg, Value(), 1) },
                "--screenshot" => o with { Screenshot = Value() },
                "--script" => o with { Script = Value() },
                "--check-content" => o with { CheckContent = true },
                "--demo" => o with { Demo = true },
                "--screen" => o with { Screen = Value() },
                "--ui-gallery" => o with { UiGallery = true },
                "--help" or "-h" => o with { Help = true },
                _ => throw new UsageException($"unknown option '{arg}'"),
            };
        }
        Check(o);
        return o;
    }

    static void Check(Options o)
    {
        if (o.Screenshot != null && o.Frames == null) throw new UsageException("--screenshot needs --frames N");
        if (o.Headless && (o.Screenshot != null || o.Script != null || o.Fullscreen))
            throw new UsageException("--headless has no window for --screenshot, --script or --fullscreen");
        if (o.Headless && o.Frames == null && o.AutoplayLevels == 0)
            throw new UsageException("--headless needs --frames N or --autoplay");
        if (o.Level is < LoadingScene.FirstLevel or > LoadingScene.LastLevel)
            throw new UsageException($"--level must be {LoadingScene.FirstLevel} to {LoadingScene.LastLevel}, not {o.Level}");
        if (o.Script != null && !File.Exists(o.Script)) throw new UsageException($"no script file '{o.Script}'");
    }

    static Options WithWindow(Options o, string arg, string value)
    {
        var parts = value.Split('x');
        if (parts.Length != 2) throw new UsageException($"{arg} wants WIDTHxHEIGHT, not '{value}'");
        return o with { Width = Number(arg, parts[0], Program.MinWidth), Height = Number(arg, parts[1], Program.MinHeight) };
    }

    static int Number(string arg, string value, int min)
    {
        if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n))
            throw new UsageException($"{arg} wants a whole number, not '{value}'");
        if (n < min) throw new UsageException($"{arg} must be at least {min}, not {n}");
        return n;
    }
}

public sealed class UsageException(string message) : Exception(message);
