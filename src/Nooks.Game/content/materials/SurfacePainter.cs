using System.Numerics;
using Nooks.Engine;

namespace Nooks.Game.Content.Materials;

/// <summary>
/// Paints the surface atlas from the recipes, one cell per material on worker threads, then its
/// levels of detail. Each cell is brought to its recipe's mean lightness so a part's colour tints
/// every material alike; the gloss goes in alpha (opaque is matte).
/// </summary>
static class SurfacePainter
{
    const int Samples = 1;
    const int Content = SurfaceAtlas.Cell - 2 * SurfaceAtlas.Gutter;

    /// <summary>The atlas for recipes in cell order (cell 0 stays white).</summary>
    public static Texture Paint(IReadOnlyList<SurfaceRecipe> recipes)
    {
        const int size = SurfaceAtlas.Size;
        var rgba = new byte[MipChain.Length(size, size)];
        Array.Fill(rgba, (byte)255, 0, size * size * 4);
        Parallel.For(0, Math.Min(recipes.Count, SurfaceAtlas.Capacity - 1), i => PaintCell(rgba, i + 1, recipes[i]));
        // Cells are powers of two, so no pixel mixes two cells until a cell is one pixel.
        MipChain.Fill(rgba, size, size);
        return new Texture("Surfaces", size, size, rgba) { MipLevels = MipChain.Levels(size, size) };
    }

    static void PaintCell(byte[] rgba, int cell, SurfaceRecipe recipe)
    {
        var colours = new Vector4[SurfaceAtlas.Cell * SurfaceAtlas.Cell];
        var lightness = 0.0;
        for (var y = 0; y < SurfaceAtlas.Cell; y++)
            for (var x = 0; x < SurfaceAtlas.Cell; x++)
            {
                var sum = Vector4.Zero;
                for (var sy = 0; sy < Samples; sy++)
                    for (var sx = 0; sx < Samples; sx++)
                    {
                        // The gutter holds the pattern's own wrap-around, so it is painted the same way.
                        var u = Wrap((x - SurfaceAtlas.Gutter + (sx + 0.5f) / Samples) / Content);
                        var v = Wrap((y - SurfaceAtlas.Gutter + (sy + 0.5f) / Samples) / Content);
                        sum += SurfacePatterns.Paint(recipe, u, v);
                    }
                var c = sum / (Samples * Samples);
                colours[y * SurfaceAtlas.Cell + x] = c;
                if (x >= SurfaceAtlas.Gutter && x < SurfaceAtlas.Gutter + Content && y >= SurfaceAtlas.Gutter && y < SurfaceAtlas.Gutter + Content)
                    lightness += 0.3f * c.X + 0.59f * c.Y + 0.11f * c.Z;
            }
        var gain = recipe.Level / (float)Math.Max(lightness / (Content * Content), 1e-3);
        var origin = SurfaceAtlas.Origin(cell) * SurfaceAtlas.Size;
        for (var y = 0; y < SurfaceAtlas.Cell; y++)
            for (var x = 0; x < SurfaceAtlas.Cell; x++)
            {
                var c = colours[y * SurfaceAtlas.Cell + x];
                var at = (((int)origin.Y + y) * SurfaceAtlas.Size + (int)origin.X + x) * 4;
                rgba[at] = Byte(c.X * gain);
                rgba[at + 1] = Byte(c.Y * gain);
                rgba[at + 2] = Byte(c.Z * gain);
                rgba[at + 3] = Byte(1 - recipe.Gloss * c.W);
            }
    }

    static float Wrap(float t) => t - MathF.Floor(t);

    static byte Byte(float f) => (byte)Math.Clamp(MathF.Round(f * 255f), 0, 255);
}
