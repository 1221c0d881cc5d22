using Raylib_cs;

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

    /// <summary>
    /// The picture followed by each level, as GL sizes them (half, rounded down, at least one
    /// pixel): each pixel the mean of the two by two below it (the last row or column of an odd
    /// size is left out; a one-pixel side repeats itself).
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    internal static byte[] Chain(ReadOnlySpan<byte> rgba, int width, int height, out int levels)
    {
        levels = 1;
        var total = width * height * 4;
        for (int w = width, h = height; w > 1 || h > 1; levels++)
        {
            w = Math.Max(1, w / 2);
            h = Math.Max(1, h / 2);
            total += w * h * 4;
        }
        var chain = new byte[total];
        rgba[..(width * height * 4)].CopyTo(chain);
        var from = 0;
        for (int w = width, h = height; w > 1 || h > 1;)
        {
            var (hw, hh) = (Math.Max(1, w / 2), Math.Max(1, h / 2));
            var to = from + w * h * 4;
            for (var y = 0; y < hh; y++)
            {
                var y0 = Math.Min(2 * y, h - 1);
                var y1 = Math.Min(2 * y + 1, h - 1);
                for (var x = 0; x < hw; x++)
                {
                    var x0 = Math.Min(2 * x, w - 1);
                    var x1 = Math.Min(2 * x + 1, w - 1);
                    for (var k = 0; k < 4; k++)
                    {
                        var sum = chain[from + (y0 * w + x0) * 4 + k] + chain[from + (y0 * w + x1) * 4 + k]
                                + chain[from + (y1 * w + x0) * 4 + k] + chain[from + (y1 * w + x1) * 4 + k];
                        chain[to + (y * hw + x) * 4 + k] = (byte)((sum + 2) / 4);
                    }
                }
            }
            from = to;
            (w, h) = (hw, hh);
        }
        return chain;
    }
}
