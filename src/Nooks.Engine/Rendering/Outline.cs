namespace Nooks.Engine;

/// <summary>A coloured outline drawn around the object's silhouette while enabled.</summary>
public sealed class Outline : Component
{
    public Color OutlineColor { get; set; } = Color.White;
    public float OutlineWidth { get; set; } = 4f;
}
