using System.Numerics;
using static Nooks.Game.Content.Materials.SurfaceNoise;

namespace Nooks.Game.Content.Materials;

/// <summary>
/// The pattern kinds a material recipe can use. Each paints one point (u, v) of the unit square,
/// which repeats, and returns a colour and how glossy that point is (0..1 of the recipe's gloss).
/// u runs along a piece's length (wood grain follows it) or across a wall; v runs down a wall.
/// </summary>
static class SurfacePatterns
{
    delegate Vector4 Painter(SurfaceRecipe r, float u, float v);

    static readonly Dictionary<string, Painter> Painters = new(StringComparer.Ordinal)
    {
        ["noise"] = Noise,
        ["grain"] = (r, u, v) => new Vector4(Grain(r, u, v, r.Seed), 1),
        ["boards"] = Boards,
        ["parquet"] = Parquet,
        ["logs"] = Logs,
        ["bond"] = Bond,
        ["cells"] = Cells,
        ["weave"] = Weave,
        ["knit"] = Knit,
        ["veins"] = Veins,
        ["stripes"] = Stripes,
        ["dots"] = Dots,
        ["floral"] = Floral,
        ["damask"] = Damask,
        ["carpet"] = Carpet,
        ["rope"] = Rope,
    };

    public static IReadOnlyCollection<string> Kinds => Painters.Keys;

    public static Vector4 Paint(SurfaceRecipe r, float u, float v) => Painters[r.Pattern](r, u, v);

    /// <summary>
    /// Cloudy or streaked noise: plaster, concrete, sand, metals, glass. "cells" lattice size,
    /// "stretch" how much finer it is across u than along it (brushed streaks), "octaves",
    /// "contrast", "specks" (share of dark flecks, colour 2), "ripples" (waves across v), "lines"
    /// (faint lines along v, e.g. corrugation).
    /// </summary>
    static Vector4 Noise(SurfaceRecipe r, float u, float v)
    {
        var cells = r.Count("cells", 4);
        var stretch = r.Count("stretch", 1);
        var n = Fractal(u, v, cells, cells * stretch, r.Count("octaves", 4), r.Seed);
        var t = Math.Clamp(0.5f + (n - 0.5f) * r["contrast", 1.5f], 0, 1);
        var ripples = r.Count("ripples", 0);
        if (r["ripples", 0] > 0) t = Math.Clamp(t + 0.18f * MathF.Sin(MathF.Tau * (v * ripples + Fractal(u, v, 3, 3, 2, r.Seed + 5) * 1.5f)), 0, 1);
        if (r["lines", 0] > 0) t *= 0.9f + 0.1f * MathF.Cos(MathF.Tau * u * r.Count("lines", 1));
        var colour = Lerp(r.Color(1), r.Color(0), t);
        var specks = r["specks", 0];
        if (specks > 0 && Hash((int)(u * 96), (int)(v * 96), r.Seed + 9) < specks) colour = r.Color(2);
        return new Vector4(colour, 1);
    }

    /// <summary>Wood: "rings" grain lines across the repeat, bent by "wobble", with fibres along u.</summary>
    static Vector3 Grain(SurfaceRecipe r, float u, float v, int seed)
    {
        var rings = r.Count("rings", 8);
        var bend = Fractal(u, v, 2, 3, 3, seed) - 0.5f;
        var t = v * rings + bend * r["wobble", 3f];
        var ring = 1 - Step(0.02f, 0.32f, ToWhole(t));
        var fibre = Fractal(u, v, 3, 48, 2, seed + 3) - 0.5f;
        // Early wood lightens through each ring up to the dark late wood.
        var late = t - MathF.Floor(t);
        var tone = Math.Clamp(0.7f + 0.25f * late - ring * r["contrast", 0.45f] + fibre * 0.35f, 0, 1);
        return Lerp(r.Color(1), r.Color(0), tone);
    }

    /// <summary>Floorboards: "boards" across v, "joints" butt joints per board along u, "gap" in repeats, each board its own tone.</summary>
    static Vector4 Boards(SurfaceRecipe r, float u, float v)
    {
        var boards = r.Count("boards", 4);
        var joints = r.Count("joints", 1);
        var y = v * boards;
        var row = (int)MathF.Floor(y);
        var shift = Hash(Wrap(row, boards), 0, r.Seed);
        var x = u * joints + shift;
        var board = (int)MathF.Floor(x);
        var id = Wrap(board, joints) * 31 + Wrap(row, boards);
        var gap = r["gap", 0.012f];
        var edge = MathF.Min(ToWhole(y) / boards, ToWhole(x) / joints);
        var seam = Step(gap * 0.5f, gap * 1.5f, edge);
        var wood = Grain(r, u + Hash(id, 1, r.Seed) * 0.37f, v + Hash(id, 2, r.Seed) * 0.5f, r.Seed + id);
        var tone = 1 + (Hash(id, 3, r.Seed) - 0.5f) * r["variation", 0.25f];
        return new Vector4(Lerp(r.Color(2), wood * tone, seam), seam);
    }

    /// <summary>Basket-weave parquet: "blocks" per side, each of "slats" slats, turned a quarter from its neighbours.</summary>
    static Vector4 Parquet(SurfaceRecipe r, float u, float v)
    {
        var blocks = r.Count("blocks", 2) * 2;
        var slats = r.Count("slats", 3);
        float x = u * blocks, y = v * blocks;
        int bx = (int)MathF.Floor(x), by = (int)MathF.Floor(y);
        float fx = x - bx, fy = y - by;
        var turned = (bx + by) % 2 != 0;
        var across = turned ? fx : fy;
        var slat = (int)MathF.Floor(across * slats);
        var id = (Wrap(bx, blocks) * blocks + Wrap(by, blocks)) * 8 + slat;
        var edge = MathF.Min(MathF.Min(ToWhole(across * slats) / slats, fx), MathF.Min(1 - fx, MathF.Min(fy, 1 - fy))) / blocks;
        var seam = Step(0.003f, 0.008f, edge);
        var wood = turned ? Grain(r, v, u, r.Seed + id) : Grain(r, u, v, r.Seed + id);
        var tone = 1 + (Hash(id, 3, r.Seed) - 0.5f) * r["variation", 0.3f];
        return new Vector4(Lerp(r.Color(2), wood * tone, seam), seam);
    }

    /// <summary>A log wall: "logs" round logs across v, shaded as cylinders with dark chinks between.</summary>
    static Vector4 Logs(SurfaceRecipe r, float u, float v)
    {
        var logs = r.Count("logs", 4);
        var y = v * logs;
        var row = Wrap((int)MathF.Floor(y), logs);
        var f = y - MathF.Floor(y);
        var round = MathF.Sqrt(MathF.Max(0, 1 - (2 * f - 1) * (2 * f - 1)));
        var wood = Grain(r, u + Hash(row, 0, r.Seed), f * 0.25f + row * 0.25f, r.Seed + row);
        var chink = Step(0.04f, 0.12f, MathF.Min(f, 1 - f));
        var shade = 0.55f + 0.45f * round;
        return new Vector4(Lerp(r.Color(2), wood * shade, chink), 1);
    }

    /// <summary>
    /// Bricks, ashlar and tiles: "rows" courses across v of "cols" blocks along u, each course
    /// shifted by "offset" (negative: at random), "mortar" joint width in model units, "bevel" the
    /// darkened rim inside it, "variation" per block, "checker" 1 to alternate colours 0 and 1.
    /// Colours: block, block variant, mortar.
    /// </summary>
    static Vector4 Bond(SurfaceRecipe r, float u, float v)
    {
        var rows = r.Count("rows", 4);
        var cols = r.Count("cols", 2);
        var y = v * rows;
        var row = Wrap((int)MathF.Floor(y), rows);
        var offset = r["offset", 0.5f];
        var shift = offset < 0 ? Hash(row, 5, r.Seed) : row % 2 * offset;
        var x = u * cols + shift;
        var col = Wrap((int)MathF.Floor(x), cols);
        float w = r.Scale.X / cols, h = r.Scale.Y / rows;
        var edge = MathF.Min(ToWhole(x) * w, ToWhole(y) * h);
        var mortar = r["mortar", 0.12f] * 0.5f;
        var inside = Step(mortar, mortar + MathF.Max(0.01f, r["soft", 0.03f]), edge);
        var rim = 1 - (1 - Step(mortar, mortar + r["bevel", 0.08f], edge)) * 0.25f;
        var id = row * 97 + col;
        var pick = r["checker", 0] > 0 ? (row + col) % 2 : Hash(id, 1, r.Seed);
        var block = Lerp(r.Color(0), r.Color(1), pick);
        var grit = Fractal(u, v, cols * 4, rows * 4, 3, r.Seed + 11) - 0.5f;
        var tone = 1 + (Hash(id, 2, r.Seed) - 0.5f) * r["variation", 0.2f] + grit * r["grit", 0.25f];
        var mortarColour = r.Color(2) * (1 + (Fractal(u, v, 16, 16, 2, r.Seed + 13) - 0.5f) * 0.2f);
        return new Vector4(Lerp(mortarColour, block * tone * rim, inside), inside);
    }

    /// <summary>
    /// Stones and plates: "cells" per side (jittered), "gap" between them in cell units, "round"
    /// for domed stones, "palette" 1 to pick each cell's colour from all but the last (mosaic),
    /// "cracks" 1 to draw the gaps lighter (ice). The last colour fills the gaps.
    /// </summary>
    static Vector4 Cells(SurfaceRecipe r, float u, float v)
    {
        var n = r.Count("cells", 5);
        var (near, second, cell) = SurfaceNoise.Cells(u, v, n, r["jitter", 0.8f], r.Seed);
        var edge = second - near;
        var gap = r["gap", 0.08f];
        var inside = Step(gap, gap + 0.06f, edge);
        Vector3 stone;
        if (r["palette", 0] > 0 && r.Colors.Length > 2)
            stone = r.Colors[(int)(Hash(cell, 3, r.Seed) * (r.Colors.Length - 1)) % (r.Colors.Length - 1)];
        else
            stone = Lerp(r.Color(0), r.Color(1), Hash(cell, 3, r.Seed));
        var dome = 1 - near * near * r["round", 0.3f];
        var grit = 1 + (Fractal(u, v, n * 3, n * 3, 3, r.Seed + 4) - 0.5f) * r["grit", 0.3f];
        return new Vector4(Lerp(r.Color(r.Colors.Length - 1), stone * dome * grit, inside), inside);
    }

    /// <summary>
    /// Cloth: "threads" per side, "twill" 1 for a diagonal weave, "slub" for uneven yarn, "flecks"
    /// share of colour-2 flecks (tweed). Colours: warp (along v), weft (along u), fleck.
    /// </summary>
    static Vector4 Weave(SurfaceRecipe r, float u, float v)
    {
        var twill = r["twill", 0] > 0;
        var n = r.Count("threads", 16);
        if (twill) n = (n + 3) / 4 * 4;
        float x = u * n, y = v * n;
        int ix = (int)MathF.Floor(x), iy = (int)MathF.Floor(y);
        float fx = x - ix, fy = y - iy;
        var warpOver = twill ? Wrap(ix + iy, 4) < 2 : (ix + iy) % 2 == 0;
        var across = warpOver ? fx : fy;
        var shade = 0.62f + 0.38f * MathF.Sin(MathF.PI * across);
        // Each thread thickens and thins slowly along its length.
        var slub = 1 + (Fractal(u, v, warpOver ? n : 2, warpOver ? 2 : n, 2, r.Seed + (warpOver ? 1 : 2)) - 0.5f) * r["slub", 0.3f];
        var colour = (warpOver ? r.Color(0) : r.Color(1)) * shade * slub;
        var flecks = r["flecks", 0];
        if (flecks > 0 && Hash(Wrap(ix, n), Wrap(iy, n), r.Seed + 8) < flecks) colour = r.Color(2) * shade;
        return new Vector4(colour, 1);
    }

    /// <summary>Knitting: "stitches" columns of V-shaped loops along u, "rows" of them down v.</summary>
    static Vector4 Knit(SurfaceRecipe r, float u, float v)
    {
        int cols = r.Count("stitches", 10), rows = r.Count("rows", 14);
        float x = u * cols, y = v * rows;
        var fx = x - MathF.Floor(x) - 0.5f;
        var fy = y - MathF.Floor(y);
        // Each stitch is two slanted legs meeting at the bottom.
        var leg = MathF.Abs(MathF.Abs(fx) - 0.25f - (fy - 0.5f) * 0.3f);
        var loop = 1 - Step(0.12f, 0.26f, leg);
        var shade = 0.55f + 0.45f * loop * (0.75f + 0.25f * MathF.Sin(MathF.PI * fy));
        var fuzz = 1 + (Fractal(u, v, cols * 2, rows * 2, 2, r.Seed) - 0.5f) * 0.2f;
        return new Vector4(Lerp(r.Color(1), r.Color(0), shade) * fuzz, 1);
    }

    /// <summary>Marble: "veins" diagonal veins bent by "turbulence", over soft clouds. Colours: stone, vein.</summary>
    static Vector4 Veins(SurfaceRecipe r, float u, float v)
    {
        var veins = r.Count("veins", 3);
        var turb = Fractal(u, v, 3, 3, 5, r.Seed) - 0.5f;
        var t = (u + v) * veins + turb * r["turbulence", 4f];
        var vein = 1 - Step(0, r["width", 0.06f], ToWhole(t));
        var fine = 1 - Step(0, 0.02f, ToWhole(t * 3 + turb * 5));
        var cloud = 1 + (Fractal(u, v, 4, 4, 4, r.Seed + 2) - 0.5f) * 0.15f;
        return new Vector4(Lerp(r.Color(0) * cloud, r.Color(1), MathF.Min(1, vein * 0.85f + fine * 0.35f)), 1);
    }

    /// <summary>
    /// Bands: "stripes" pairs along u (upright on a wall; "across" 1 turns them to lines along u),
    /// "width" of the colour-1 band, "pin" a thin colour-2 line at its edges.
    /// </summary>
    static Vector4 Stripes(SurfaceRecipe r, float u, float v)
    {
        var n = r.Count("stripes", 6);
        var t = (r["across", 0] > 0 ? v : u) * n;
        var f = t - MathF.Floor(t);
        var width = r["width", 0.5f];
        var band = Step(0, 0.02f, f) * (1 - Step(width - 0.02f, width, f));
        var colour = Lerp(r.Color(0), r.Color(1), band);
        var pin = r["pin", 0];
        if (pin > 0 && (MathF.Abs(f - width) < pin || f < pin)) colour = r.Color(2);
        var grain = 1 + (Fractal(u, v, 8, 8, 2, r.Seed) - 0.5f) * r["grit", 0.06f];
        return new Vector4(colour * grain, 1);
    }

    /// <summary>Position within a staggered lattice of <paramref name="n"/> motifs per side: offset from the nearest centre, and its id.</summary>
    static (Vector2 At, int Id) Lattice(float u, float v, int n)
    {
        float x = u * n, y = v * n;
        var best = (At: new Vector2(9), Id: 0);
        // Centres on a square grid plus a second grid shifted by half a cell both ways, which keeps the repeat whole.
        for (var layer = 0; layer < 2; layer++)
        {
            var sx = x - layer * 0.5f;
            var sy = y - layer * 0.5f;
            var cx = MathF.Round(sx);
            var cy = MathF.Round(sy);
            var at = new Vector2(sx - cx, sy - cy);
            if (at.LengthSquared() < best.At.LengthSquared()) best = (at, layer * 10007 + Wrap((int)cx, n) * 131 + Wrap((int)cy, n));
        }
        return best;
    }

    /// <summary>Polka dots: "dots" per side on a staggered lattice, "radius" in lattice units. Colours: ground, dot.</summary>
    static Vector4 Dots(SurfaceRecipe r, float u, float v)
    {
        var (at, _) = Lattice(u, v, r.Count("dots", 6));
        var radius = r["radius", 0.22f];
        var dot = 1 - Step(radius - 0.03f, radius, at.Length());
        return new Vector4(Lerp(r.Color(0), r.Color(1), dot), 1);
    }

    /// <summary>Small flowers on a staggered lattice: "motifs" per side. Colours: ground, petals, centre, leaves.</summary>
    static Vector4 Floral(SurfaceRecipe r, float u, float v)
    {
        var (at, id) = Lattice(u, v, r.Count("motifs", 4));
        var turn = Hash(id, 1, r.Seed) * MathF.Tau;
        var d = at.Length();
        var a = MathF.Atan2(at.Y, at.X) + turn;
        var petal = 1 - Step(0, 0.02f, d - 0.2f * (0.55f + 0.45f * MathF.Cos(5 * a)));
        var centre = 1 - Step(0.04f, 0.06f, d);
        var leafAt = at - new Vector2(0.2f, 0.17f);
        var leaf = 1 - Step(0.9f, 1f, leafAt.X * leafAt.X / 0.012f + leafAt.Y * leafAt.Y / 0.003f);
        var colour = Lerp(r.Color(0), r.Color(3), leaf);
        colour = Lerp(colour, r.Color(1), petal);
        return new Vector4(Lerp(colour, r.Color(2), centre), 1);
    }

    /// <summary>Damask: a mirrored ornament on a staggered lattice, "motifs" per side. Colours: ground, ornament.</summary>
    static Vector4 Damask(SurfaceRecipe r, float u, float v)
    {
        var (at, _) = Lattice(u, v, r.Count("motifs", 3));
        var x = MathF.Abs(at.X);
        var y = at.Y;
        var d = MathF.Sqrt(x * x + y * y);
        var field = MathF.Cos(9 * x) * MathF.Cos(7 * y + 2 * x) + 0.6f * MathF.Cos(16 * d) - 2.2f * d;
        var shape = Step(-0.05f, 0.05f, field) * (1 - Step(0.4f, 0.45f, d));
        var stem = (1 - Step(0.01f, 0.025f, x)) * (1 - Step(0.3f, 0.5f, MathF.Abs(y)));
        return new Vector4(Lerp(r.Color(0), r.Color(1), MathF.Max(shape, stem)), 1);
    }

    /// <summary>A patterned rug: "motifs" diamonds per side in rings of the colours, with a wool nap.</summary>
    static Vector4 Carpet(SurfaceRecipe r, float u, float v)
    {
        var n = r.Count("motifs", 2);
        float x = u * n, y = v * n;
        var fx = x - MathF.Floor(x) - 0.5f;
        var fy = y - MathF.Floor(y) - 0.5f;
        var d = MathF.Abs(fx) + MathF.Abs(fy);
        var bands = r.Count("bands", 5);
        var ring = Math.Min((int)(d * 2 * bands), bands * 2 - 1);
        var colour = r.Colors[ring % r.Colors.Length];
        var nap = 1 + (Fractal(u, v, 48, 48, 1, r.Seed) - 0.5f) * 0.25f;
        var edge = ToWhole(d * 2 * bands);
        return new Vector4(colour * nap * (0.85f + 0.15f * Step(0, 0.12f, edge)), 1);
    }

    /// <summary>Twisted rope along u: "strands" twists per repeat, shaded round each strand.</summary>
    static Vector4 Rope(SurfaceRecipe r, float u, float v)
    {
        var strands = r.Count("strands", 4);
        var t = (u + v) * strands;
        var f = t - MathF.Floor(t);
        var shade = 0.5f + 0.5f * MathF.Sin(MathF.PI * f);
        var fibre = 1 + (Fractal(u, v, 24, 24, 2, r.Seed) - 0.5f) * 0.3f;
        return new Vector4(Lerp(r.Color(1), r.Color(0), shade) * fibre, 1);
    }

    static int Wrap(int i, int period) => ((i % period) + period) % period;
}
