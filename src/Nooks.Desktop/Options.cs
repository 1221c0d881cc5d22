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

    /// <summary>The script file's actions, read and checked while parsing.</summary>
    public InputScript? ScriptActions { get; init; }

    /// <summary>Where to write the session as a script that replays it, or null.</summary>
    public string? Record { get; init; }
    public bool CheckContent { get; init; }

    /// <summary>A screen of the game scene to open at once with sample values (hidden; for screenshots).</summary>
    public string? Screen { get; init; }

    /// <summary>The renderer's own test room instead of the game.</summary>
    public bool Demo { get; init; }

    /// <summary>The UI painter's test scene (hidden option).</summary>
    public bool UiGallery { get; init; }
    public bool Help { get; init; }
}
