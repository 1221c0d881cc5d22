using System.Numerics;

namespace Nooks.Game.Content.Materials;

/// <summary>
/// Noise that repeats: every lattice wraps at a whole number of cells across the unit square, so
/// a material made from it tiles without a seam. Pure arithmetic on a seed: the same recipe gives
/// the same pixels on every machine.
/// </summary>
static class SurfaceNoise
{
    /// <summary>A hash of a lattice point and a seed, 0..1.</summary>
    public static float Hash(int x, int y, int seed)
    {
        unchecked
        {
            var h = (uint)(x * 374761393 + y * 668265263 + seed * 982451653);
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            return (h & 0xFFFFFF) / 16777216f;
        }
    }

    static int Wrap(int i, int period) => ((i % period) + period) % period;

    static float Smooth(float t) => t * t * (3 - 2 * t);

    /// <summary>Value noise 0..1 over a lattice of <paramref name="cellsU"/> × <paramref name="cellsV"/> cells on the unit square.</summary>
    public static float Value(float u, float v, int cellsU, int cellsV, int seed)
    {
        var x = u * cellsU;
        var y = v * cellsV;
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = Smooth(x - x0), fy = Smooth(y - y0);
        int xa = Wrap(x0, cellsU), xb = Wrap(x0 + 1, cellsU), ya = Wrap(y0, cellsV), yb = Wrap(y0 + 1, cellsV);
        var top = Lerp(Hash(xa, ya, seed), Hash(xb, ya, seed), fx);
        var bottom = Lerp(Hash(xa, yb, seed), Hash(xb, yb, seed), fx);
        return Lerp(top, bottom, fy);
    }

    /// <summary>Octaves of value noise, each twice as fine and half as strong; 0..1 around 0.5.</summary>
    public static float Fractal(float u, float v, int cellsU, int cellsV, int octaves, int seed)
    {
        float sum = 0, weight = 0, amplitude = 1;
        for (var o = 0; o < octaves; o++)
        {
            sum += Value(u, v, cellsU << o, cellsV << o, seed + o * 101) * amplitude;
            weight += amplitude;
            amplitude *= 0.5f;
        }
        return sum / weight;
    }

    /// <summary>
    /// Nearest and second-nearest distances to jittered points, one per cell of an n × n grid
    /// (in cell units), and an id for the nearest point's cell.
    /// </summary>
    public static (float Near, float Second, int Cell) Cells(float u, float v, int n, float jitter, int seed)
    {
        var x = u * n;
        var y = v * n;
        int cx = (int)MathF.Floor(x), cy = (int)MathF.Floor(y);
        float near = float.MaxValue, second = float.MaxValue;
        var cell = 0;
        for (var dy = -1; dy <= 1; dy++)
            for (var dx = -1; dx <= 1; dx++)
            {
                int gx = cx + dx, gy = cy + dy;
                int wx = Wrap(gx, n), wy = Wrap(gy, n);
                var px = gx + 0.5f + (Hash(wx, wy, seed) - 0.5f) * jitter;
                var py = gy + 0.5f + (Hash(wx, wy, seed + 7) - 0.5f) * jitter;
                var d = MathF.Sqrt((px - x) * (px - x) + (py - y) * (py - y));
                if (d < near)
                {
                    second = near;
                    near = d;
                    cell = wy * n + wx;
                }
                else if (d < second) second = d;
            }
        return (near, second, cell);
    }

    public static float Lerp(float a, float b, float t) => a + (b - a) * t;

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * t;

    /// <summary>0 below <paramref name="edge0"/>, 1 above <paramref name="edge1"/>, smooth between.</summary>
    public static float Step(float edge0, float edge1, float x)
    {
        var t = Math.Clamp((x - edge0) / (edge1 - edge0), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Distance from x to the nearest whole number.</summary>
    public static float ToWhole(float x) => MathF.Abs(x - MathF.Round(x));
}
