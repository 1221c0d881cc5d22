using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;
using System.Text;
using Nooks.Engine;
using Nooks.Game.Content.Materials;

namespace Nooks.Game.Content.Check;

/// <summary>
/// The mean colour of each surface material's picture in the atlas, which tints the parts that
/// wear it. Painting the atlas takes a while, so the means are kept per set of recipes for the
/// life of the process: every level checked with the same materials paints it once.
/// </summary>
public static class SurfaceMeans
{
    static readonly ConcurrentDictionary<string, Lazy<Vector3[]>> Known = new();

    /// <summary>Mean colour per atlas cell (cell 0, plain, is white).</summary>
    public static Vector3[] Of(SurfaceLibrary surfaces) =>
        Known.GetOrAdd(Key(surfaces), _ => new Lazy<Vector3[]>(() => Paint(surfaces.Atlas.Wait()))).Value;

    /// <summary>The atlas cell whose top-left corner is <paramref name="tile"/>.</summary>
    public static int Cell(Vector2 tile) =>
        (int)MathF.Round(tile.Y * SurfaceAtlas.Columns) * SurfaceAtlas.Columns + (int)MathF.Round(tile.X * SurfaceAtlas.Columns);

    static Vector3[] Paint(Texture atlas)
    {
        var means = new Vector3[SurfaceAtlas.Capacity];
        means[0] = Vector3.One;
        for (var cell = 1; cell < means.Length; cell++)
        {
            int x0 = cell % SurfaceAtlas.Columns * SurfaceAtlas.Cell + SurfaceAtlas.Gutter, y0 = cell / SurfaceAtlas.Columns * SurfaceAtlas.Cell + SurfaceAtlas.Gutter;
            var side = SurfaceAtlas.Cell - 2 * SurfaceAtlas.Gutter;
            long r = 0, g = 0, b = 0;
            for (var y = y0; y < y0 + side; y++)
            for (var x = x0; x < x0 + side; x++)
            {
                var i = (y * atlas.Width + x) * 4;
                r += atlas.Rgba[i];
                g += atlas.Rgba[i + 1];
                b += atlas.Rgba[i + 2];
            }
            means[cell] = new Vector3(r, g, b) / (side * side * 255f);
        }
        return means;
    }

    // Recipes are seeded, so the same recipes paint the same pictures.
    static string Key(SurfaceLibrary surfaces)
    {
        var key = new StringBuilder();
        foreach (var r in surfaces.Recipes)
        {
            key.Append(CultureInfo.InvariantCulture, $"{r.Name}|{r.Pattern}|{r.Scale}|{r.Gloss}|{r.Seed}|{r.Level}|");
            foreach (var c in r.Colors) key.Append(CultureInfo.InvariantCulture, $"{c};");
            foreach (var (name, value) in r.Values.OrderBy(v => v.Key, StringComparer.Ordinal)) key.Append(CultureInfo.InvariantCulture, $"{name}={value};");
            key.Append('\n');
        }
        return key.ToString();
    }
}
