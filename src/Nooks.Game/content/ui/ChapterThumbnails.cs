/*
 * Paints the picture for a chapter: Paint creates a fresh Painter, passes it to the scene method
 * for that number and wraps the finished texture in a Sprite. The scenes are chains of flat shapes
 * laid from back to front, so reordering calls changes what covers what. Sky comes first in each,
 * because it overwrites the whole canvas. Nothing is cached here, so each call to Paint does the
 * work again.
 */
using Nooks.Engine;

namespace Nooks.Game.Content.Ui;

/// <summary>A small painted vignette per chapter, shown on the main menu's chapter cards.</summary>
public static class ChapterThumbnails
{
    /// <summary>
    /// Scene coordinates are mostly plain pixel numbers chosen for 192 by 120, so changing the size
    /// crops the scenes or leaves gaps instead of scaling them.
    /// </summary>
    public const int Width = 192;
    public const int Height = 120;

    static Color C(uint hex, float a = 1f) => Color.FromHex(hex, a);

    public static Sprite Paint(int chapter)
    {
        var p = new Painter(Width, Height);
        switch (chapter)
        {
            case 1: Home(p); break;
            case 2: Seaside(p); break;
            case 3: Market(p); break;
            case 4: Castle(p); break;
            case 5: Workshop(p); break;
            case 6: Lodge(p); break;
            // Numbers outside 1 to 6 get the picture of the chapter still to come.
            default: NextChapter(p); break;
        }
        return new Sprite("Chapter " + chapter, p.ToTexture("Chapter " + chapter));
    }

    static void Home(Painter p) => p
        .Sky(C(0xF6D9B8), C(0xE9B991))
        .Rect(0, 84, Width, 36, C(0x9B6B4A))
        .Rect(24, 26, 52, 40, C(0x8FC7E8)).Rect(48, 26, 4, 40, C(0xFFF3E0)).Rect(24, 44, 52, 4, C(0xFFF3E0))
        .Rect(104, 52, 70, 34, C(0xC0504D)).Rect(100, 46, 78, 10, C(0xA8413F))
        .Rect(108, 84, 6, 10, C(0x5B3A29)).Rect(164, 84, 6, 10, C(0x5B3A29))
        .Circle(150, 30, 10, C(0xFFE7A3)).Rect(148, 0, 4, 20, C(0x5B3A29));

    /// <summary>
    /// Wave fills down to the bottom edge, so the bands must go from the highest to the lowest (64,
    /// 74, 96), each covering the lower part of the one before.
    /// </summary>
    static void Seaside(Painter p) => p
        .Sky(C(0x8FD3F4), C(0xD8F1FB))
        .Circle(150, 30, 16, C(0xFFE07A))
        .Wave(64, 4, 0.08f, 0, C(0x2E86C1))
        .Wave(74, 3, 0.11f, 1.3f, C(0x5DADE2))
        .Wave(96, 5, 0.05f, 2.1f, C(0xF3D9A4))
        .Triangle(40, 70, 40, 34, 66, 68, C(0xFFFFFF)).Rect(38, 70, 4, 8, C(0x7B4B2A)).Rect(22, 74, 40, 6, C(0x7B4B2A));

    static void Market(Painter p) => p
        .Sky(C(0xFBC96B), C(0xF6E3B4))
        .Circle(40, 34, 14, C(0xFFF2C2))
        .Wave(86, 6, 0.04f, 0.4f, C(0xE2A857))
        .Triangle(70, 88, 104, 48, 138, 88, C(0xC0392B)).Rect(76, 88, 56, 22, C(0x8E2F23))
        .Triangle(128, 94, 156, 60, 184, 94, C(0x2E86AB)).Rect(134, 94, 44, 18, C(0x1F5F7A))
        .Circle(24, 104, 8, C(0xF39C12)).Circle(42, 106, 7, C(0xD35400));

    static void Castle(Painter p) => p
        .Sky(C(0x6C7BB5), C(0xB9C3E6))
        .Circle(160, 24, 10, C(0xF4F1DE))
        .Rect(0, 96, Width, 24, C(0x4F7F52))
        .Rect(48, 44, 96, 56, C(0x9AA0A8))
        .Rect(36, 28, 28, 72, C(0x868C96)).Rect(128, 28, 28, 72, C(0x868C96))
        .Triangle(32, 30, 50, 8, 68, 30, C(0x8E3B46)).Triangle(124, 30, 142, 8, 160, 30, C(0x8E3B46))
        .Rect(84, 68, 24, 32, C(0x4A3B35)).Rect(58, 56, 10, 14, C(0xFFD27A)).Rect(124, 56, 10, 14, C(0xFFD27A));

    /// <summary>
    /// The holes in the two round shapes are circles in the sky's top colour, not real gaps, so a
    /// new sky colour must be repeated there.
    /// </summary>
    static void Workshop(Painter p) => p
        .Sky(C(0x7D8A96), C(0xB8C2CC))
        .Rect(0, 80, Width, 40, C(0x6E4B34))
        .Rect(16, 70, 160, 12, C(0xA0714F)).Rect(24, 82, 8, 30, C(0x6E4B34)).Rect(160, 82, 8, 30, C(0x6E4B34))
        .Circle(60, 40, 20, C(0xE0A526)).Circle(60, 40, 8, C(0x7D8A96))
        .Circle(98, 50, 13, C(0xC9CED6)).Circle(98, 50, 5, C(0x7D8A96))
        .Rect(128, 30, 8, 40, C(0x5B3A29)).Rect(118, 22, 28, 12, C(0x9BA4AE));

    /// <summary>
    /// The mountains reach from x = -10 to 210, past both sides, and Triangle clips them to the
    /// canvas.
    /// </summary>
    static void Lodge(Painter p) => p
        .Sky(C(0x23395B), C(0x5C7AA8))
        .Triangle(-10, 90, 50, 20, 110, 90, C(0xDDE6F0)).Triangle(70, 90, 140, 30, 210, 90, C(0xC8D3E0))
        .Rect(0, 88, Width, 32, C(0xF4F8FB))
        .Rect(64, 62, 64, 34, C(0x7A4A2B)).Triangle(56, 64, 96, 36, 136, 64, C(0xF4F8FB))
        .Rect(86, 72, 18, 14, C(0xFFC86B))
        .Circle(30, 20, 2, C(0xFFFFFF)).Circle(150, 14, 2, C(0xFFFFFF)).Circle(176, 40, 2, C(0xFFFFFF));

    static void NextChapter(Painter p)
    {
        p.Sky(C(0x2A2350), C(0x5B4B9A));
        // The translucent discs stack: inside the smaller one the white covers 1 - 0.88 * 0.86,
        // about 24%.
        p.Circle(96, 60, 34, C(0xFFFFFF, 0.12f)).Circle(96, 60, 22, C(0xFFFFFF, 0.14f));
        p.Rect(90, 36, 12, 30, C(0xFFD45C)).Rect(90, 74, 12, 12, C(0xFFD45C));
        // Multiplying by fixed steps and wrapping scatters the dots without a random generator, so
        // the picture is the same each time. Dot 4 lands at 212 % 192 = 20, 124 % 120 = 4.
        for (var i = 0; i < 14; i++)
            p.Circle((i * 53) % Width, (i * 31) % Height, 1.6f, C(0xFFFFFF, 0.8f));
    }
}
