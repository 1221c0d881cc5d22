namespace Nooks.Engine;

/// <summary>Surface look: main colour and texture, emission (added colour) on or off.</summary>
public sealed class Material
{
    Color _color = Color.White, _emissionColor = Color.Black;
    Texture? _mainTexture, _emissionTexture;
    bool _emissionEnabled, _unlit;

    public string Name { get; set; } = "Material";
    public Color Color { get => _color; set => Change(ref _color, value); }
    public Texture? MainTexture { get => _mainTexture; set => Change(ref _mainTexture, value); }
    public bool EmissionEnabled { get => _emissionEnabled; set => Change(ref _emissionEnabled, value); }
    public Color EmissionColor { get => _emissionColor; set => Change(ref _emissionColor, value); }
    public Texture? EmissionTexture { get => _emissionTexture; set => Change(ref _emissionTexture, value); }

    /// <summary>Drawn without lighting (sprites, glows, lenses).</summary>
    public bool Unlit { get => _unlit; set => Change(ref _unlit, value); }

    /// <summary>Bumped whenever the look changes, so a copy of it (merged scenery) can tell it is out of date.</summary>
    public int Version { get; private set; }

    public Material Clone() => (Material)MemberwiseClone();

    void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Version++;
    }
}
