namespace Nooks.Engine;

/// <summary>
/// A picture for an image: a texture, or a vector shape that the renderer draws by its
/// <see cref="Shape"/> name (coin, star, gear...). Plain data.
/// </summary>
public sealed class Sprite(string name, Texture? texture = null, string? shape = null)
{
    public string Name { get; } = name;
    public Texture? Texture { get; } = texture;

    /// <summary>The vector shape to draw when there is no texture; defaults to the name.</summary>
    public string Shape { get; } = shape ?? name;

    /// <summary>Width over height, for images that preserve the aspect.</summary>
    public float Aspect { get; init; } = texture != null && texture.Height > 0 ? (float)texture.Width / texture.Height : 1f;

    public override string ToString() => Name;
}
