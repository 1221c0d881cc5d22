/*
 * Draws flat shapes into a byte array and turns it into a Texture. Sky sets pixels outright
 * through Put, while the other shapes go through Blend, which mixes by the colour's alpha. The
 * shape methods return the same painter so that calls can be chained, and later shapes cover
 * earlier ones. Clipping is done in the shapes' loop bounds, as Put and Blend do not check
 * coordinates.
 */
using Nooks.Engine;

namespace Nooks.Game.Content.Ui;

/// <summary>A tiny rasteriser for pictures made in code: flat shapes on an RGBA8 canvas.</summary>
public sealed class Painter(int width, int height)
{
    /// <summary>
    /// Four bytes per pixel in R, G, B, A order, row by row from the top. It starts as zeros, so
    /// unpainted pixels stay transparent.
    /// </summary>
    readonly byte[] _rgba = new byte[width * height * 4];

    public int Width { get; } = width;
    public int Height { get; } = height;

    public Texture ToTexture(string name) => new(name, Width, Height, _rgba);

    /// <summary>A vertical gradient over the whole picture, <paramref name="top"/> at the top row.</summary>
    public Painter Sky(Color top, Color bottom)
    {
        for (var y = 0; y < Height; y++)
        {
            // Dividing by Height - 1 makes the last row exactly the bottom colour.
            var c = Color.Lerp(top, bottom, y / (float)(Height - 1));
            for (var x = 0; x < Width; x++) Put(x, y, c);
        }
        return this;
    }

    /// <summary>A rectangle in pixel rows from the top.</summary>
    public Painter Rect(float x, float y, float w, float h, Color c)
    {
        // The start is cut to a whole pixel and the end is exclusive, so a partly covered pixel is
        // painted in full: x = 1.5 with w = 2 fills columns 1, 2 and 3.
        for (var py = (int)MathF.Max(0, y); py < MathF.Min(Height, y + h); py++)
        for (var px = (int)MathF.Max(0, x); px < MathF.Min(Width, x + w); px++)
            Blend(px, py, c);
        return this;
    }

    public Painter Circle(float cx, float cy, float r, Color c)
    {
        for (var py = (int)MathF.Max(0, cy - r); py <= MathF.Min(Height - 1, cy + r); py++)
        for (var px = (int)MathF.Max(0, cx - r); px <= MathF.Min(Width - 1, cx + r); px++)
        {
            // Distance is measured from the pixel's centre, hence the half.
            var dx = px + 0.5f - cx;
            var dy = py + 0.5f - cy;
            if (dx * dx + dy * dy <= r * r) Blend(px, py, c);
        }
        return this;
    }

    /// <summary>A filled triangle (pixel centres inside all three edges).</summary>
    public Painter Triangle(float ax, float ay, float bx, float by, float cx, float cy, Color c)
    {
        var minX = (int)MathF.Max(0, MathF.Min(ax, MathF.Min(bx, cx)));
        var maxX = (int)MathF.Min(Width - 1, MathF.Max(ax, MathF.Max(bx, cx)));
        var minY = (int)MathF.Max(0, MathF.Min(ay, MathF.Min(by, cy)));
        var maxY = (int)MathF.Min(Height - 1, MathF.Max(ay, MathF.Max(by, cy)));
        for (var py = minY; py <= maxY; py++)
        for (var px = minX; px <= maxX; px++)
        {
            float x = px + 0.5f, y = py + 0.5f;
            // Each value's sign tells on which side of an edge the point lies. Mixed signs mean
            // outside, so either winding of the corners works, and a point on an edge counts as
            // inside.
            var d1 = (x - bx) * (ay - by) - (ax - bx) * (y - by);
            var d2 = (x - cx) * (by - cy) - (bx - cx) * (y - cy);
            var d3 = (x - ax) * (cy - ay) - (cx - ax) * (y - ay);
            var neg = d1 < 0 || d2 < 0 || d3 < 0;
            var pos = d1 > 0 || d2 > 0 || d3 > 0;
            if (!(neg && pos)) Blend(px, py, c);
        }
        return this;
    }

    /// <summary>A wave band: everything below y = baseY + amplitude·sin(x·frequency + phase).</summary>
    public Painter Wave(float baseY, float amplitude, float frequency, float phase, Color c)
    {
        for (var px = 0; px < Width; px++)
        {
            var top = baseY + amplitude * MathF.Sin(px * frequency + phase);
            for (var py = (int)MathF.Max(0, top); py < Height; py++) Blend(px, py, c);
        }
        return this;
    }

    void Put(int x, int y, Color c)
    {
        var i = (y * Width + x) * 4;
        _rgba[i] = ToByte(c.R);
        _rgba[i + 1] = ToByte(c.G);
        _rgba[i + 2] = ToByte(c.B);
        _rgba[i + 3] = ToByte(c.A);
    }

    /// <summary>
    /// The result is written as opaque even over an unpainted pixel, where the colour mixes with
    /// black. White at alpha 0.12 over a channel of 42 gives 68.
    /// </summary>
    void Blend(int x, int y, Color c)
    {
        var i = (y * Width + x) * 4;
        var a = c.A;
        _rgba[i] = ToByte(_rgba[i] / 255f * (1 - a) + c.R * a);
        _rgba[i + 1] = ToByte(_rgba[i + 1] / 255f * (1 - a) + c.G * a);
        _rgba[i + 2] = ToByte(_rgba[i + 2] / 255f * (1 - a) + c.B * a);
        _rgba[i + 3] = 255;
    }

    /// <summary>
    /// Clamping before the cast keeps a channel outside 0 to 1 from wrapping round to a wrong byte.
    /// </summary>
    static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0, 255);
}
