/*
 * Builds two faces from one font path after a single Prepare call and requires their size 96
 * atlases to agree in metrics, glyph placement and pixels. The font comes from FontFinder, and the
 * textures are read back as images for the last comparison.
 */
using Nooks.Desktop.Ui;
using Raylib_cs;

namespace Nooks.Tests.Desktop;

[Collection("Window")]
public class FontFaceTests
{
    [DisplayFact]
    public void TheAtlasMadeOnAWorkerAtLaunchIsTheOneRaylibMakes()
    {
        var path = FontFinder.Find(bold: false);
        // A machine where no font is found passes here with nothing compared.
        if (path == null) return;
        FontFace.Prepare(path);
        using var early = new FontFace(path);
        using var usual = new FontFace(path);
        var (a, b) = (early.For(96), usual.For(96));

        Assert.Equal((b.BaseSize, b.GlyphCount, b.GlyphPadding), (a.BaseSize, a.GlyphCount, a.GlyphPadding));
        foreach (var c in "AaWg09?€")
        {
            Assert.Equal(Raylib.GetGlyphAtlasRec(b, c), Raylib.GetGlyphAtlasRec(a, c));
            var (ga, gb) = (Raylib.GetGlyphInfo(a, c), Raylib.GetGlyphInfo(b, c));
            Assert.Equal((gb.Value, gb.OffsetX, gb.OffsetY, gb.AdvanceX), (ga.Value, ga.OffsetX, ga.OffsetY, ga.AdvanceX));
        }
        var (pa, pb) = (Raylib.LoadImageFromTexture(a.Texture), Raylib.LoadImageFromTexture(b.Texture));
        try
        {
            Assert.Equal((pb.Width, pb.Height), (pa.Width, pa.Height));
            var differ = 0;
            for (var y = 0; y < pa.Height; y++)
                for (var x = 0; x < pa.Width; x++)
                    if (!Raylib.GetImageColor(pa, x, y).Equals(Raylib.GetImageColor(pb, x, y))) differ++;
            // Differences are counted instead of asserted pixel by pixel, so a failure tells how
            // many pixels are off.
            Assert.Equal(0, differ);
        }
        finally
        {
            Raylib.UnloadImage(pa);
            Raylib.UnloadImage(pb);
        }
    }
}
