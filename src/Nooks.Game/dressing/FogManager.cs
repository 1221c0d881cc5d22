using Nooks.Engine;

namespace Nooks.Game.Dressing;

/// <summary>
/// Gives each chapter's rooms their haze through the renderer's global fog, once per scene load.
/// A preset writes only its own settings; everything else keeps what the scene set.
/// </summary>
public sealed class FogManager : Component
{
    static readonly Color Chapter1Colour = Color.FromBytes(0, 164, 255, 255);
    static readonly Color Chapter3Colour = Color.FromBytes(255, 212, 158, 255);
    static readonly Color Chapter6Colour = Color.FromBytes(173, 205, 228, 255);

    // MainManager has written both chapter keys at its creation, before this first frame.
    protected override void Start() =>
        Apply(World.RenderSettings, Prefs.GetInt(PrefKeys.Replay_Mode) != 0 ? Prefs.GetInt(PrefKeys.Replay_Chapter) : Prefs.GetInt(PrefKeys.Chapter));

    /// <summary>The haze of a chapter's rooms; the content check sees the rooms through it too.</summary>
    public static void Apply(RenderSettings s, int chapter)
    {
        switch (chapter)
        {
            case 1: case 2: Linear(s, Chapter1Colour); break;
            case 3: Exponential(s); break;
            case 4: case 5: case 7: s.Fog = false; break;
            case 6: Linear(s, Chapter6Colour); break;
        }
    }

    public void Chapter_1() => Linear(World.RenderSettings, Chapter1Colour);

    public void Chapter_2() => Chapter_1();

    public void Chapter_3() => Exponential(World.RenderSettings);

    public void Chapter_4() => World.RenderSettings.Fog = false;

    public void Chapter_6() => Linear(World.RenderSettings, Chapter6Colour);

    public void Chapter_7() => World.RenderSettings.Fog = false;

    static void Exponential(RenderSettings s)
    {
        s.Fog = true;
        s.FogColor = Chapter3Colour;
        s.FogMode = FogMode.Exponential;
        s.FogDensity = 0.002f;
        s.HaloStrength = 0.5f;
        s.FlareFadeSpeed = 3f;
        s.FlareStrength = 1f;
    }

    static void Linear(RenderSettings s, Color colour)
    {
        s.Fog = true;
        s.FogColor = colour;
        s.FogMode = FogMode.Linear;
        s.FogStartDistance = 44f;
        s.FogEndDistance = 304f;
    }
}
