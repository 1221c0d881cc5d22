/*
 * Holds a light's settings as plain component data; values are stored without range checks.
 */
namespace Nooks.Engine;

public sealed class Light : Component
{
    public LightType Type { get; set; } = LightType.Directional;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;
    public float Range { get; set; } = 50f;
}
