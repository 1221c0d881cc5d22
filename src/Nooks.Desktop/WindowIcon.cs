using Nooks.Desktop.Ui;
using Nooks.Engine;
using Nooks.Game.Content.Ui.Icons;
using Raylib_cs;
using Color = Raylib_cs.Color;
using Image = Raylib_cs.Image;

namespace Nooks.Desktop;

/// <summary>
/// The game's icon, the loupe on a gold coin, drawn by the sprite painter. The window wears it,
/// and tools/packaging/nooks.png (the Linux build's icon) is this picture at 256 pixels.
/// </summary>
static class WindowIcon
{
    /// <summary>The desktop picks the nearest size for title bars, task bars and switchers.</summary>
    public static readonly int[] Sides = [16, 32, 48, 64, 128, 256];

    static readonly Color Ink = new(92, 54, 14, 255);

    // The loupe sprite spans about 0.11 to 0.93 of its box; shrunk and centred it sits inside the rim.
    const float LoupeScale = 0.64f;
    const float LoupeCentre = 0.52f;

    /// <summary>The icon as upright RGBA rows, transparent around the coin.</summary>
    public static byte[] Paint(int side) => SpriteCache.Paint(side, side, Draw);

    static void Draw(Pen pen)
    {
        SpriteArt.Draw(SpriteNames.Coin, pen);
        // A plain face inside the coin's inner ring, where its star was, keeps the loupe readable.
        pen.Color = SpriteArt.Gold;
        pen.Circle(0.5f, 0.5f, 0.32f);
        var shift = (0.5f - LoupeCentre * LoupeScale) * pen.Width;
        pen.Placed(shift, LoupeScale, () => SpriteArt.Draw(SpriteNames.Loupe, pen, Ink));
    }

    static bool _started;
    static byte[][]? _painted;

    /// <summary>
    /// Starts painting every size on a worker (the pictures need no window; painting them is tens
    /// of milliseconds that the window's frames need not wait for). macOS windows have no icons of
    /// their own (the Dock shows the app bundle's), so nothing is painted there.
    /// </summary>
    public static void StartPainting()
    {
        if (_started || OperatingSystem.IsMacOS()) return;
        _started = true;
        Task.Run(() => Volatile.Write(ref _painted, Sides.Select(Paint).ToArray()));
    }

    /// <summary>Whether the worker's pictures are ready.</summary>
    public static bool Painted => Volatile.Read(ref _painted) != null;

    /// <summary>Gives the open window its icon in every size, once the worker has painted them.</summary>
    public static unsafe void Apply()
    {
        if (Volatile.Read(ref _painted) is not { } pictures) return;
        var all = pictures.SelectMany(p => p).ToArray();
        var images = new Image[Sides.Length];
        fixed (byte* data = all)
        fixed (Image* first = images)
        {
            var offset = 0;
            for (var i = 0; i < Sides.Length; i++)
            {
                images[i] = new Image { Data = data + offset, Width = Sides[i], Height = Sides[i], Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                offset += pictures[i].Length;
            }
            // The window system copies the pixels, so they need to live only for this call.
            Raylib.SetWindowIcons(first, images.Length);
        }
    }
}
