namespace Nooks.Engine;

/// <summary>
/// Levels of detail of an RGBA picture made on the CPU, stored one after the other as GL sizes
/// them: each half the last (rounded down, at least one pixel), each pixel the mean of the two by
/// two below it (the last row or column of an odd size is left out; a one-pixel side repeats itself).
/// </summary>
public static class MipChain
{
    /// <summary>How many levels a picture of this size has, itself included.</summary>
    public static int Levels(int width, int height)
    {
        var levels = 1;
        for (; width > 1 || height > 1; levels++) (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        return levels;
    }

    /// <summary>Bytes of the picture and all its levels.</summary>
    public static int Length(int width, int height)
    {
        var total = width * height * 4;
        while (width > 1 || height > 1)
        {
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            total += width * height * 4;
        }
        return total;
    }

    /// <summary>Writes every level after the first, which <paramref name="chain"/> holds at its start.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    public static void Fill(byte[] chain, int width, int height)
    {
        var from = 0;
        for (int w = width, h = height; w > 1 || h > 1;)
        {
            var (hw, hh) = (Math.Max(1, w / 2), Math.Max(1, h / 2));
            var to = from + w * h * 4;
            for (var y = 0; y < hh; y++)
            {
                var row0 = from + Math.Min(2 * y, h - 1) * w * 4;
                var row1 = from + Math.Min(2 * y + 1, h - 1) * w * 4;
                for (var x = 0; x < hw; x++)
                {
                    var x0 = Math.Min(2 * x, w - 1) * 4;
                    var x1 = Math.Min(2 * x + 1, w - 1) * 4;
                    for (var k = 0; k < 4; k++)
                    {
                        var sum = chain[row0 + x0 + k] + chain[row0 + x1 + k] + chain[row1 + x0 + k] + chain[row1 + x1 + k];
                        chain[to + (y * hw + x) * 4 + k] = (byte)((sum + 2) / 4);
                    }
                }
            }
            from = to;
            (w, h) = (hw, hh);
        }
    }
}
