namespace Nooks.Engine;

/// <summary>An RGBA8 picture made in code (thumbnails, patterns).</summary>
public sealed class Texture(string name, int width, int height, byte[] rgba)
{
    public string Name { get; } = name;
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Rgba { get; } = rgba;

    /// <summary>Levels of detail stored one after the other in <see cref="Rgba"/>, each half the last; 1 for none.</summary>
    public int MipLevels { get; init; } = 1;

    /// <summary>Bumped when the pixels change so backends re-upload.</summary>
    public int Version { get; set; }
}
