namespace Nooks.Engine;

public sealed class EngineOptions
{
    public int ScreenWidth { get; init; } = 1280;
    public int ScreenHeight { get; init; } = 720;
    public PreferenceStore? Prefs { get; init; }
    public DebugLog? Log { get; init; }
    public Services? Services { get; init; }
    public IAudioDevice? AudioDevice { get; init; }
    public IReadOnlyList<SceneDefinition>? BuildList { get; init; }

    /// <summary>Tests turn this on so a failing hook fails the test instead of being logged.</summary>
    public bool RethrowExceptions { get; init; }

    /// <summary>Wall-clock budget per frame for background scene preparation.</summary>
    public TimeSpan LoadBudgetPerFrame { get; init; } = TimeSpan.FromMilliseconds(8);
}
