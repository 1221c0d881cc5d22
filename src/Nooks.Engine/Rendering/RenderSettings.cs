/*
 * Keeps drawing settings as plain mutable values with defaults, stored as given without clamping
 * or change notice.
 */
namespace Nooks.Engine;

/// <summary>Global look of the world: fog, ambient light, halo and flare settings.</summary>
public sealed class RenderSettings
{
    /// <summary>
    /// Starts false, so a new instance has fog off though the mode, density and end distance are
    /// already filled in.
    /// </summary>
    public bool Fog { get; set; }
    public Color FogColor { get; set; } = new(0.5f, 0.5f, 0.5f);
    public FogMode FogMode { get; set; } = FogMode.ExponentialSquared;
    public float FogStartDistance { get; set; }
    public float FogEndDistance { get; set; } = 300f;
    public float FogDensity { get; set; } = 0.01f;
    public float HaloStrength { get; set; } = 0.5f;
    public float FlareFadeSpeed { get; set; } = 3f;
    public float FlareStrength { get; set; } = 1f;
    /// <summary>
    /// Alpha is omitted, so Color's default of 1 applies.
    /// </summary>
    public Color AmbientSkyColor { get; set; } = new(0.55f, 0.55f, 0.6f);
    public Color AmbientGroundColor { get; set; } = new(0.3f, 0.28f, 0.25f);
    public Color Background { get; set; } = new(0.1f, 0.1f, 0.12f);
}
