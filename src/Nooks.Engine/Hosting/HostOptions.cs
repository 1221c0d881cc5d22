namespace Nooks.Engine;

/// <summary>How a <see cref="HeadlessHost"/> is set up.</summary>
public sealed class HostOptions
{
    public int ScreenWidth { get; init; } = 1280;
    public int ScreenHeight { get; init; } = 720;

    /// <summary>Real seconds per frame.</summary>
    public float FrameStep { get; init; } = 1f / 60f;

    /// <summary>Where prefs.json, events.jsonl and nooks.log go; null keeps preferences in memory and writes no files.</summary>
    public string? DataDir { get; init; }

    public IReadOnlyList<SceneDefinition>? BuildList { get; init; }

    /// <summary>A failing hook fails the test at once; the headless executable turns this off.</summary>
    public bool RethrowExceptions { get; init; } = true;

    /// <summary>Also write every log line to stderr.</summary>
    public bool EchoLog { get; init; }

    public IAudioDevice? AudioDevice { get; init; }

    /// <summary>Wall-clock budget per frame for background scene preparation; zero takes one step a frame.</summary>
    public TimeSpan LoadBudgetPerFrame { get; init; } = TimeSpan.FromMilliseconds(8);

    /// <summary>Runs once the world exists, before any scene is loaded (register resources, seed preferences).</summary>
    public Action<World>? Setup { get; init; }
}
