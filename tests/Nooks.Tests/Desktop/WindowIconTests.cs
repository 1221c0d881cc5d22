using Nooks.Desktop;
using Nooks.Desktop.Ui;
using Nooks.Tests.Window;
using Raylib_cs;

namespace Nooks.Tests.Desktop;

[Collection("Window")]
public class WindowIconTests
{
    const int Side = 256;

    /// <summary>The icon the Linux build ships, in the source tree above the test binaries.</summary>
    static string ShippedPng => Path.Combine(SourceTree.Root, "tools", "packaging", "nooks.png");

    static (byte R, byte G, byte B, byte A) At(byte[] rgba, float x, float y)
    {
        var i = ((int)(y * Side) * Side + (int)(x * Side)) * 4;
        return (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
    }

    static bool IsGold((byte R, byte G, byte B, byte A) p) => p.A == 255 && p.R > 180 && p.G > 120 && p.B < 110;
    static bool IsInk((byte R, byte G, byte B, byte A) p) => p.A == 255 && p.R < 130 && p.G < 90 && p.B < 50;

    [DisplayFact]
    public void TheIconIsADarkLoupeOnAGoldCoinTheRightWayUp()
    {
        var icon = WindowIcon.Paint(Side);

        Assert.Equal(0, At(icon, 0.02f, 0.02f).A);
        Assert.Equal(0, At(icon, 0.98f, 0.98f).A);
        Assert.True(IsGold(At(icon, 0.5f, 0.06f)), $"the coin's rim should be gold, is {At(icon, 0.5f, 0.06f)}");
        Assert.True(IsGold(At(icon, 0.44f, 0.44f)), $"the glass should show the gold face, is {At(icon, 0.44f, 0.44f)}");
        // The handle points down to the right, as the loupe button's does; read back upside down it would point up.
        Assert.True(IsInk(At(icon, 0.64f, 0.64f)), $"the handle should be dark ink, is {At(icon, 0.64f, 0.64f)}");
        Assert.True(IsGold(At(icon, 0.64f, 0.36f)), $"above the handle should be gold, is {At(icon, 0.64f, 0.36f)}");
        // Every size is drawn, not scaled, and none comes out empty.
        foreach (var side in WindowIcon.Sides)
        {
            var picture = WindowIcon.Paint(side);
            var covered = Enumerable.Range(0, side * side).Count(i => picture[i * 4 + 3] > 128);
            Assert.InRange(covered / (float)(side * side), 0.6f, 0.85f);
        }
    }

    [DisplayFact]
    public void TheShippedPngIsTheIconAsTheGameDrawsIt()
    {
        var icon = WindowIcon.Paint(Side);
        var shipped = File.Exists(ShippedPng) ? Png.Read(ShippedPng) : null;

        // Drivers differ a little at the edges; a changed drawing differs in whole areas.
        var off = shipped is { Width: Side, Height: Side }
            ? Enumerable.Range(0, Side * Side).Count(i => Enumerable.Range(0, 4).Any(c => Math.Abs(icon[i * 4 + c] - shipped.Rgba[i * 4 + c]) > 24))
            : Side * Side;
        if (off < Side * Side / 100) return;

        var fresh = Path.Combine(Path.GetTempPath(), "nooks-icon.png");
        var image = Raylib.GenImageColor(Side, Side, Color.Blank);
        for (var i = 0; i < Side * Side; i++)
            Raylib.ImageDrawPixel(ref image, i % Side, i / Side, new Color(icon[i * 4], icon[i * 4 + 1], icon[i * 4 + 2], icon[i * 4 + 3]));
        Raylib.ExportImage(image, fresh);
        Raylib.UnloadImage(image);
        Assert.Fail($"{ShippedPng} differs from the icon the game draws in {off} of {Side}x{Side} pixels; " +
            $"if the drawing changed on purpose, copy {fresh} over it");
    }
}
