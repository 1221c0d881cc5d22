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

    static readonly int[] Codepoints = BuildCodepoints();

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
        font = Raylib.LoadFontEx(_path!, size, Codepoints, Codepoints.Length);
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
