using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Nooks.Desktop.Ui;

/// <summary>
/// Vector sprites turned into textures at the size they are drawn, once: drawn four times
/// larger, then averaged down (with alpha weighting), which gives clean edges without relying
/// on multisampling. Sizes are rounded up to a few steps so a scale animation reuses pictures;
/// mipmaps cover the rounding. Pictures not drawn for a while are released.
/// </summary>
sealed class SpriteCache(Action? resumeTarget = null) : IDisposable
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

    unsafe Texture2D Render(string shape, int width, int height)
    {
        var pixels = Paint(width, height, pen => SpriteArt.Draw(shape, pen));
        resumeTarget?.Invoke();

        Texture2D texture;
        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>
    /// Draws with a pen at the supersampled size and reads the picture back averaged down: upright
    /// RGBA rows, transparent where nothing was drawn. Leaves the window's framebuffer bound.
    /// </summary>
    public static unsafe byte[] Paint(int width, int height, Action<Pen> draw)
    {
        var factor = Math.Max(1, Math.Min(Supersample, MaxRenderSide / Math.Max(width, height)));
        // Making a render target binds the window's framebuffer: what is waiting to be drawn goes first.
        Rlgl.DrawRenderBatchActive();
        var target = Raylib.LoadRenderTexture(width * factor, height * factor);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(255, 255, 255, 0));
        draw(new Pen(width * factor, height * factor));
        Raylib.EndTextureMode();
        var big = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.UnloadRenderTexture(target);

        var pixels = new byte[width * height * 4];
        Downsample((byte*)big.Data, width * factor, height * factor, factor, pixels, width, height);
        Raylib.UnloadImage(big);
        return pixels;
    }

    /// <summary>Box-filters a render target's pixels (stored bottom row first) into an upright picture.</summary>
    static unsafe void Downsample(byte* src, int srcW, int srcH, int factor, byte[] dst, int w, int h)
    {
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
        {
            float r = 0, g = 0, b = 0, a = 0;
            for (var sy = 0; sy < factor; sy++)
            {
                // A render target reads back upside down.
                var row = srcH - 1 - (y * factor + sy);
                var p = src + (row * srcW + x * factor) * 4;
                for (var sx = 0; sx < factor; sx++, p += 4)
                {
                    var alpha = p[3];
                    r += p[0] * alpha;
                    g += p[1] * alpha;
                    b += p[2] * alpha;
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
