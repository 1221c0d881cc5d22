using Raylib_cs;
using MipChain = Nooks.Engine.MipChain;

namespace Nooks.Desktop.Rendering;

/// <summary>
/// Uploads an RGBA picture with its levels of detail made on the CPU. The GPU's own mipmap
/// generation under a software GL compiles blit shaders on first use and draws every level, which
/// cost a tenth of a second in the first frame of the game; halving a small UI picture here costs
/// well under a millisecond.
/// </summary>
static class MipTextures
{
    /// <summary>A trilinear-filtered texture of the picture (upright RGBA rows) and its halvings down to one pixel.</summary>
    public static unsafe Texture2D Upload(ReadOnlySpan<byte> rgba, int width, int height)
    {
        var chain = Chain(rgba, width, height, out var levels);
        Texture2D texture;
        fixed (byte* data = chain)
        {
            var image = new Image { Data = data, Width = width, Height = height, Mipmaps = levels, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return texture;
    }

    /// <summary>The picture followed by each of its levels of detail (see <see cref="MipChain"/>).</summary>
    internal static byte[] Chain(ReadOnlySpan<byte> rgba, int width, int height, out int levels)
    {
        levels = MipChain.Levels(width, height);
        var chain = new byte[MipChain.Length(width, height)];
        rgba[..(width * height * 4)].CopyTo(chain);
        MipChain.Fill(chain, width, height);
        return chain;
    }
}
