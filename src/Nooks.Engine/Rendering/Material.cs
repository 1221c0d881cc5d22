namespace Nooks.Engine;

/// <summary>Surface look: main colour and texture, emission (added colour) on or off.</summary>
public sealed class Material
{
    public string Name { get; set; } = "Material";
    public Color Color { get; set; } = Color.White;
    public Texture? MainTexture { get; set; }
    public bool EmissionEnabled { get; set; }
    public Color EmissionColor { get; set; } = Color.Black;
    public Texture? EmissionTexture { get; set; }

    /// <summary>Drawn without lighting (sprites, glows, lenses).</summary>
    public bool Unlit { get; set; }

    public Material Clone() => (Material)MemberwiseClone();
}
