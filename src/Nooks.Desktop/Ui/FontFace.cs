using System.Collections.Concurrent;
using Raylib_cs;

namespace Nooks.Desktop.Ui;

/// <summary>
/// One face of the UI font (regular or bold) as glyph atlases at several pixel sizes. A few
/// sizes make a ladder that is always at hand; a size asked for again and again (a label that
/// stays put at this window size) gets an atlas of its own, so steady text is drawn 1:1.
/// Advances are kept as floats per em so layout and drawing agree at every size.
/// </summary>
sealed class FontFace : IDisposable
{
    static readonly int[] Ladder = [16, 24, 32, 48, 64, 96, 128, 192];
    const int ExactUpTo = 96;
    const int AsksBeforeExact = 8;
    const int MetricsSize = 96;
    // raylib's padding round each glyph of a TrueType atlas.
    const int GlyphPadding = 4;

    static readonly int[] Codepoints = BuildCodepoints();

    /// <summary>The glyphs and atlas picture of a font file at the metrics size, made on a worker from launch.</summary>
    sealed record Early(nint Glyphs, nint Recs, Image Atlas);

    static readonly ConcurrentDictionary<string, Task<Early?>> Preparing = new(StringComparer.Ordinal);

    // Longer than any healthy start-up: past it the face is made the usual way and the worker's atlas freed when it comes.
    static readonly TimeSpan EarlyWait = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Starts rasterising the font's first atlas on a worker (a few tens of milliseconds of one
    /// core that would otherwise delay the first frame); the face made later takes it. Needs no window.
    /// </summary>
    public static void Prepare(string? path)
    {
        if (path == null) return;
        // Added once, but run only by the caller that added it: a second Prepare of the same file starts nothing.
        var job = new Task<Early?>(() => Rasterise(path, MetricsSize));
        if (Preparing.TryAdd(path, job)) job.Start(TaskScheduler.Default);
    }

    static unsafe Early? Rasterise(string path, int size)
    {
        var data = File.ReadAllBytes(path);
        fixed (byte* file = data)
        fixed (int* codepoints = Codepoints)
        {
            var glyphs = Raylib.LoadFontData(file, data.Length, size, codepoints, Codepoints.Length, FontType.Default);
            if (glyphs == null) return null;
            Rectangle* recs;
            var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, Codepoints.Length, size, GlyphPadding, 0);
            return new Early((nint)glyphs, (nint)recs, atlas);
        }
    }

    // The atlas made early, as raylib's own TrueType loading puts it together; null when none was started or it failed.
    static unsafe Font? TakeEarly(string path, int size)
    {
        if (size != MetricsSize || !Preparing.TryRemove(path, out var job)) return null;
        // A file that could not be read is tried again the usual way, which says what is wrong.
        if (WorkerHandOver.TakeOrRelease(job, EarlyWait, Free) is not { } early) return null;
        var font = new Font
        {
            BaseSize = size,
            GlyphCount = Codepoints.Length,
            GlyphPadding = GlyphPadding,
            Texture = Raylib.LoadTextureFromImage(early.Atlas),
            Recs = (Rectangle*)early.Recs,
            Glyphs = (GlyphInfo*)early.Glyphs,
        };
        Raylib.UnloadImage(early.Atlas);
        return font;
    }

    // raylib's own unloading of a font's glyphs and rectangles, without the texture the worker never made.
    static unsafe void Free(Early early)
    {
        Raylib.UnloadFontData((GlyphInfo*)early.Glyphs, Codepoints.Length);
        Raylib.MemFree((void*)early.Recs);
        Raylib.UnloadImage(early.Atlas);
    }

    readonly string? _path;
    readonly Dictionary<int, Font> _atlases = new();
    readonly Dictionary<int, long> _lastUsed = new();
    readonly Dictionary<int, int> _asks = new();
    long _frame;
    readonly float[] _latinAdvance = new float[256];
    readonly Dictionary<int, float> _otherAdvance = new();
    readonly float _fallbackAdvance;

    /// <param name="path">A .ttf file, or null for raylib's built-in font.</param>
    public FontFace(string? path)
    {
        _path = path;
        var metrics = path == null ? Raylib.GetFontDefault() : Atlas(MetricsSize);
        // The built-in font has no advances of its own and is usually drawn with a tenth of its size between glyphs.
        var spacing = path == null ? 0.1f : 0f;
        unsafe
        {
            for (var i = 0; i < metrics.GlyphCount; i++)
            {
                var g = metrics.Glyphs[i];
                var width = g.AdvanceX != 0 ? g.AdvanceX : metrics.Recs[i].Width;
                var em = width / metrics.BaseSize + spacing;
                if (g.Value is >= 0 and < 256) _latinAdvance[g.Value] = em;
                else _otherAdvance[g.Value] = em;
            }
        }
        _fallbackAdvance = _latinAdvance['?'] > 0 ? _latinAdvance['?'] : 0.6f;
    }

    public bool IsBuiltIn => _path == null;

    /// <summary>Advance of a character in ems (multiples of the font size).</summary>
    public float Advance(char c)
    {
        if (c < 256) return _latinAdvance[c] > 0 || c == 0 ? _latinAdvance[c] : _fallbackAdvance;
        return _otherAdvance.TryGetValue(c, out var a) ? a : _fallbackAdvance;
    }

    /// <summary>The atlas to draw at this pixel size with: the size itself once it is steady, else the next size up.</summary>
    public Font For(float pixelSize)
    {
        if (_path == null) return Raylib.GetFontDefault();
        var exact = Math.Max(6, (int)MathF.Round(pixelSize));
        if (_atlases.TryGetValue(exact, out var font))
        {
            _lastUsed[exact] = _frame;
            return font;
        }
        if (exact <= ExactUpTo)
        {
            _asks.TryGetValue(exact, out var asks);
            if (asks + 1 >= AsksBeforeExact) return Atlas(exact);
            if (_asks.Count > 256) _asks.Clear();
            _asks[exact] = asks + 1;
        }
        foreach (var size in Ladder)
            if (size >= exact) return Atlas(size);
        return Atlas(Ladder[^1]);
    }

    /// <summary>Once a frame, before drawing.</summary>
    public void BeginFrame() => _frame++;

    /// <summary>
    /// When a scene loads: atlases of sizes not asked for in the last ten seconds (the window was
    /// resized) are released, so resizing does not pile them up.
    /// </summary>
    public void ReleaseStale()
    {
        // Removing while enumerating is allowed for a dictionary.
        foreach (var (size, used) in _lastUsed)
            if (used < _frame - 600 && size != MetricsSize)
            {
                Raylib.UnloadFont(_atlases[size]);
                _atlases.Remove(size);
                _lastUsed.Remove(size);
            }
    }

    Font Atlas(int size)
    {
        if (_atlases.TryGetValue(size, out var font))
        {
            _lastUsed[size] = _frame;
            return font;
        }
        font = TakeEarly(_path!, size) ?? Raylib.LoadFontEx(_path!, size, Codepoints, Codepoints.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        _atlases[size] = font;
        _lastUsed[size] = _frame;
        return font;
    }

    static int[] BuildCodepoints()
    {
        var list = new List<int>();
        for (var c = 32; c < 127; c++) list.Add(c);
        for (var c = 160; c < 256; c++) list.Add(c);
        // Punctuation and symbols a game's labels use.
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2192, 0x2605, 0x2606, 0x2713, 0x2715, 0x00D7]);
        return list.Distinct().ToArray();
    }

    public void Dispose()
    {
        foreach (var font in _atlases.Values) Raylib.UnloadFont(font);
        _atlases.Clear();
    }
}
