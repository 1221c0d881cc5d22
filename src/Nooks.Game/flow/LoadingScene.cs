using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;
using Nooks.Engine;
using Nooks.Game.Content.Scenes;

namespace Nooks.Game.Flow;

/// <summary>
/// The loading screen: writes the first-run keys, loads the game scene in the background with a
/// bar and a percentage, and offers a level field that stores a typed level as progress.
/// </summary>
public sealed class LoadingScene : Component
{
    /// <summary>Levels with content: the sixty playable ones and the coming-soon room.</summary>
    public const int FirstLevel = 1;
    public const int LastLevel = 61;

    /// <summary>The screen's bar, percentage and level field, as its builder made them.</summary>
    public required LoadingSceneRefs Scene { get; init; }

    // Worlds whose next loading screen waits for a typed level instead of loading the stored one.
    static readonly ConditionalWeakTable<World, object> Waiting = new();

    /// <summary>The next loading screen of this world loads nothing by itself: the player types a level.</summary>
    public static void WaitForLevelChoice(World world) => Waiting.AddOrUpdate(world, new object());

    /// <summary>This screen is waiting for the player to choose a level.</summary>
    public bool IsWaiting { get; private set; }

    protected override void Awake()
    {
        Services.Analytics.Initialize();
        Resources.UnloadUnusedAssets();
    }

    protected override void Start()
    {
        if (!Prefs.HasKey(PrefKeys.Replay_Mode))
        {
            Prefs.SetInt(PrefKeys.Replay_Mode, 0);
            Prefs.Save();
        }
        if (!Prefs.HasKey(PrefKeys.Level))
        {
            Prefs.SetInt(PrefKeys.Level, 1);
            Prefs.Save();
        }
        if (Waiting.Remove(World))
        {
            IsWaiting = true;
            // Nothing is loading, so no bar and no percentage.
            Scene.LoadingText.Value = "";
            ShowBar(false);
            ShowMessage("Choose a level to play: type its number and press GO");
            return;
        }
        StartSequence(LoadAsynchronously(1));
    }

    public void LoadLevel(int LevelIndex) => StartSequence(LoadAsynchronously(LevelIndex));

    public IEnumerator LoadAsynchronously(int LevelIndex)
    {
        var operation = Scenes.LoadSceneAsync(LevelIndex);
        while (!operation.IsDone)
        {
            var progress = Math.Clamp(operation.Progress / 0.9f, 0f, 1f);
            Scene.LoadingSlider.Transform.LocalScale = new(progress, 1, 0);
            Scene.LoadingText.Value = PercentLabels.Format(progress);
            yield return null;
        }
    }

    /// <summary>The level field's go control: only levels that have content are stored.</summary>
    public void Go()
    {
        var text = Scene.IF.Text.Trim();
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level) || !TryStoreLevel(Prefs, level))
        {
            ShowMessage($"Levels {FirstLevel} to {LastLevel} only");
            return;
        }
        Scene.IF_Message.Object.SetActive(false);
        ShowBar(true);
        IsWaiting = false;
        Log.Write("Load Level: " + level);
        StartSequence(LoadAsynchronously(1));
    }

    // The bar with its track.
    void ShowBar(bool shown) => Scene.LoadingSlider.Transform.Parent!.Object.SetActive(shown);

    void ShowMessage(string text)
    {
        // Shown beside the level field when the typed text is not a level we have.
        Scene.IF_Message.Value = text;
        Scene.IF_Message.Object.SetActive(true);
    }

    /// <summary>Stores a level as progress through the same check as the field (the --level option).</summary>
    public static bool TryStoreLevel(PreferenceStore prefs, int level)
    {
        if (level < FirstLevel || level > LastLevel) return false;
        prefs.SetInt(PrefKeys.Level, level);
        prefs.Save();
        return true;
    }
}
