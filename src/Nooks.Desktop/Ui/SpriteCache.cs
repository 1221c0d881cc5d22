using Nooks.Desktop.Rendering;
using Nooks.Game.Content.Ui.Icons;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Nooks.Desktop.Ui;

/// <summary>
/// Vector sprites turned into textures at the size they are drawn, once: drawn four times
/// larger, then averaged down (with alpha weighting), which gives clean edges without relying
/// on multisampling. Sizes are rounded up to a few steps so a scale animation reuses pictures;
/// mipmaps cover the rounding. Pictures not drawn for a while are released.
/// </summary>
sealed class SpriteCache : IDisposable
{
    const int Supersample = 4;
    const int MaxRenderSide = 2048;
    const int Capacity = 160;

    readonly Dictionary<(string Shape, int W, int H), Entry> _entries = new();
    long _frame;

    sealed class Entry(Texture2D texture)
    {
        public Texture2D Texture { get; } = texture;
        public long LastUsed { get; set; }
    }

    /// <summary>Call once a frame before drawing.</summary>
    public void BeginFrame()
    {
        _frame++;
        if (_entries.Count <= Capacity) return;
        // Removing while enumerating is allowed for a dictionary, and a list of what to remove would grow in play.
        foreach (var (key, entry) in _entries)
            if (entry.LastUsed < _frame - 120)
            {
                Raylib.UnloadTexture(entry.Texture);
                _entries.Remove(key);
            }
    }

    public int Count => _entries.Count;

    /// <summary>The shape as a texture at least this many pixels wide and high (rounded up to a step).</summary>
    public Texture2D Get(string shape, float width, float height)
    {
        var key = (shape, Step(width), Step(height));
        if (!_entries.TryGetValue(key, out var entry))
        {
            entry = new Entry(Render(shape, key.Item2, key.Item3));
            _entries[key] = entry;
        }
        entry.LastUsed = _frame;
        return entry.Texture;
    }

    /// <summary>A sliced shape's picture: corners of <paramref name="radius"/> pixels around a small stretchable middle.</summary>
    public Texture2D GetSliced(string shape, int radius, out NPatchInfo patch)
    {
        radius = Math.Max(1, radius);
        var side = 2 * radius + 4;
        var key = (shape, -radius, -radius);
        if (!_entries.TryGetValue(key, out var entry))
        {
            entry = new Entry(Render(shape, side, side));
            _entries[key] = entry;
        }
        entry.LastUsed = _frame;
        patch = new NPatchInfo
        {
            Source = new Rectangle(0, 0, side, side),
            Left = radius + 1,
            Top = radius + 1,
            Right = radius + 1,
            Bottom = radius + 1,
            Layout = NPatchLayout.NinePatch,
        };
        return entry.Texture;
    }

    static int Step(float pixels)
    {
        var p = (int)MathF.Ceiling(MathF.Max(1, pixels));
        if (p <= 32) return (p + 3) / 4 * 4;
        if (p <= 128) return (p + 7) / 8 * 8;
        if (p <= 512) return (p + 31) / 32 * 32;
        return (p + 127) / 128 * 128;
    }

    Texture2D Render(string shape, int width, int height)
    {
        var pixels = Paint(width, height, pen => SpriteArt.Draw(shape, pen));
        var texture = MipTextures.Upload(pixels, width, height);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>
    /// Paints one picture on a worker and throws it away, for a host to call before its window
    /// opens: the painter's code is then compiled by the time the first frame paints (compiling it
    /// in that frame took a few tens of milliseconds).
    /// </summary>
    public static void WarmUp() => Task.Run(() =>
    {
        var pixels = Paint(96, 96, pen => SpriteArt.Draw(SpriteNames.Loupe, pen));
        MipTextures.Chain(pixels, 96, 96, out _);
    });

    /// <summary>
    /// Draws with a pen at the supersampled size and averages the picture down: upright RGBA
    /// rows, transparent where nothing was drawn. Needs no GL, so any thread may paint.
    /// </summary>
    public static byte[] Paint(int width, int height, Action<Pen> draw)
    {
        var factor = Math.Max(1, Math.Min(Supersample, MaxRenderSide / Math.Max(width, height)));
        var pen = new Pen(width * factor, height * factor);
        draw(pen);
        var pixels = new byte[width * height * 4];
        Downsample(pen.Pixels, width * factor, factor, pixels, width, height);
        return pixels;
    }

    /// <summary>Box-filters the pen's pixels into the picture, each colour weighted by its alpha.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    static void Downsample(byte[] src, int srcW, int factor, byte[] dst, int w, int h)
    {
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
        {
            float r = 0, g = 0, b = 0, a = 0;
            for (var sy = 0; sy < factor; sy++)
            {
                var p = ((y * factor + sy) * srcW + x * factor) * 4;
                for (var sx = 0; sx < factor; sx++, p += 4)
                {
                    var alpha = src[p + 3];
                    r += src[p] * alpha;
                    g += src[p + 1] * alpha;
                    b += src[p + 2] * alpha;
                    a += alpha;
                }
            }
            var o = (y * w + x) * 4;
            if (a > 0)
            {
                dst[o] = (byte)(r / a);
                dst[o + 1] = (byte)(g / a);
                dst[o + 2] = (byte)(b / a);
            }
            else dst[o] = dst[o + 1] = dst[o + 2] = 255;
            dst[o + 3] = (byte)(a / (factor * factor) + 0.5f);
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values) Raylib.UnloadTexture(entry.Texture);
        _entries.Clear();
    }
}
