using Nooks.Engine;

namespace Nooks.Desktop.Ui;

/// <summary>The UI font, regular and bold, and the text measurer the engine lays text out with.</summary>
public sealed class UiFonts : ITextMeasurer, IDisposable
{
    readonly FontFace _regular;
    readonly FontFace _bold;

    /// <param name="log">Told once when no system font is found and the built-in one is used.</param>
    /// <param name="exists">Whether a font file is there (tests pretend a system without fonts).</param>
    public UiFonts(DebugLog? log, Func<string, bool>? exists = null)
    {
        (RegularPath, BoldPath) = Paths(exists);
        if (RegularPath == null) log?.Write("No TrueType font found: text uses the built-in font");
        _regular = new FontFace(RegularPath);
        _bold = BoldPath == RegularPath ? _regular : new FontFace(BoldPath);
    }

    /// <summary>Starts making the faces' first atlases on workers, for a host that can start them before its window opens.</summary>
    public static void Prepare()
    {
        var (regular, bold) = Paths(null);
        FontFace.Prepare(regular);
        FontFace.Prepare(bold);
    }

    // Without a bold face on the system, bold text is drawn with the regular one.
    static (string? Regular, string? Bold) Paths(Func<string, bool>? exists)
    {
        var regular = FontFinder.Find(bold: false, exists);
        return (regular, FontFinder.Find(bold: true, exists) ?? regular);
    }

    public string? RegularPath { get; }
    public string? BoldPath { get; }

    internal FontFace Face(bool bold) => bold ? _bold : _regular;

    /// <summary>Once a frame, before any text is drawn.</summary>
    internal void BeginFrame()
    {
        _regular.BeginFrame();
        if (_bold != _regular) _bold.BeginFrame();
    }

    /// <summary>When a scene loads: atlases of sizes no longer drawn go.</summary>
    internal void ReleaseStale()
    {
        _regular.ReleaseStale();
        if (_bold != _regular) _bold.ReleaseStale();
    }

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold)
    {
        var face = Face(bold);
        var em = 0f;
        foreach (var c in text) em += face.Advance(c);
        return em * fontSize;
    }

    public void Dispose()
    {
        _regular.Dispose();
        if (_bold != _regular) _bold.Dispose();
    }
}
