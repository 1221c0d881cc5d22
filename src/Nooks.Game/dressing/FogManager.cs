using Nooks.Engine;
using Nooks.Game.Content.Levels;

namespace Nooks.Game.Dressing;

/// <summary>
/// Gives each chapter's rooms their haze through the renderer's global fog, once per scene load.
/// The presets are content (see <see cref="FogPresets"/>); a preset writes only its own settings,
/// everything else keeps what the scene set.
/// </summary>
public sealed class FogManager : Component
{
    /// <summary>The presets the game ships, read once.</summary>
    public static readonly FogPresets Presets = FogPresets.Load(LevelLibrary.DefaultContentRoot);

    // MainManager has written both chapter keys at its creation, before this first frame.
    protected override void Start() =>
        Apply(World.RenderSettings, Prefs.GetInt(PrefKeys.Replay_Mode) != 0 ? Prefs.GetInt(PrefKeys.Replay_Chapter) : Prefs.GetInt(PrefKeys.Chapter));

    /// <summary>The haze of a chapter's rooms; the content check sees the rooms through it too.</summary>
    public static void Apply(RenderSettings s, int chapter) => Presets.Apply(s, chapter);

    public void Chapter_1() => Apply(World.RenderSettings, 1);

    public void Chapter_2() => Apply(World.RenderSettings, 2);

    public void Chapter_3() => Apply(World.RenderSettings, 3);

    public void Chapter_4() => Apply(World.RenderSettings, 4);

    public void Chapter_6() => Apply(World.RenderSettings, 6);

    public void Chapter_7() => Apply(World.RenderSettings, 7);
}
