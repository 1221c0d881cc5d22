using Nooks.Desktop.Rendering;
using Nooks.Desktop.Ui;
using Raylib_cs;

namespace Nooks.Tests.Desktop;

/// <summary>The UI's pictures are painted and halved on the CPU, with no window.</summary>
public class UiPictureTests
{
    static (byte R, byte G, byte B, byte A) At(byte[] rgba, int width, int x, int y)
    {
        var i = (y * width + x) * 4;
        return (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
    }

    [Fact]
    public async Task ShapesArePaintedOffTheMainThreadUprightWithHolesAndBlending()
    {
        const int side = 32;
        // Off the thread that would own a GL context: painting must not need one.
        var picture = await Task.Run(() => SpriteCache.Paint(side, side, pen =>
        {
            pen.Color = new Color(200, 40, 40, 255);
            pen.Rect(0, 0, 1, 0.5f);
            pen.Erase(() => pen.Circle(0.25f, 0.25f, 0.15f));
            pen.Color = new Color(0, 0, 255, 128);
            pen.Rect(0.5f, 0, 0.5f, 0.5f);
        }));

        Assert.Equal((200, 40, 40, 255), At(picture, side, 2, 2));
        // The top half is painted, the bottom half left clear: the picture is not upside down.
        Assert.Equal(0, At(picture, side, 16, 28).A);
        Assert.Equal(0, At(picture, side, 8, 8).A);
        // Half-transparent blue over opaque red blends as GL's alpha blending does.
        var blended = At(picture, side, 28, 8);
        Assert.InRange(blended.R, 97, 101);
        Assert.InRange(blended.B, 146, 150);
        Assert.InRange(blended.A, 190, 192);
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(4, 2, 3)]
    [InlineData(5, 3, 3)]
    [InlineData(3, 7, 3)]
    [InlineData(96, 96, 7)]
    public void LevelsOfDetailHalveDownToOnePixelAsGlSizesThem(int width, int height, int levels)
    {
        var rgba = new byte[width * height * 4];
        for (var i = 0; i < rgba.Length; i++) rgba[i] = (byte)(i * 37);

        var chain = MipTextures.Chain(rgba, width, height, out var made);

        Assert.Equal(levels, made);
        var expected = 0;
        for (int l = 0, w = width, h = height; l < levels; l++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2)) expected += w * h * 4;
        Assert.Equal(expected, chain.Length);
        Assert.Equal(rgba, chain[..rgba.Length]);
        if (levels == 1) return;
        // The first pixel of the next level is the mean of the two by two it covers.
        for (var k = 0; k < 4; k++)
        {
            var sum = rgba[k] + rgba[4 + k] + rgba[width * 4 + k] + rgba[width * 4 + 4 + k];
            Assert.Equal((sum + 2) / 4, chain[rgba.Length + k]);
        }
    }
}
