using Nooks.Engine;
using Color = Raylib_cs.Color;

namespace Nooks.Desktop.Ui;

/// <summary>How a shape takes its rectangle.</summary>
enum ShapeFit
{
    /// <summary>Square art kept square, centred in the rectangle (icons).</summary>
    Fitted,

    /// <summary>Drawn over the whole rectangle (circle, ring, confetti).</summary>
    Stretched,

    /// <summary>Corners of a fixed radius, edges stretched (panels, bars).</summary>
    Sliced,
}

/// <summary>The vector pictures behind <see cref="SpriteNames"/>, drawn with a <see cref="Pen"/>.</summary>
static class SpriteArt
{
    public static readonly Color Gold = new(245, 197, 66, 255);
    static readonly Color GoldDark = new(196, 138, 24, 255);
    static readonly Color GoldDeep = new(220, 160, 30, 255);
    static readonly Color GoldLight = new(255, 226, 140, 255);

    public static bool Knows(string shape) => Fit(shape) != null;

    public static ShapeFit? Fit(string shape) => shape switch
    {
        SpriteNames.Panel or SpriteNames.PanelSmall or SpriteNames.Bar => ShapeFit.Sliced,
        SpriteNames.Circle or SpriteNames.Ring or SpriteNames.Confetti => ShapeFit.Stretched,
        _ => Draws(shape) ? ShapeFit.Fitted : null,
    };

    /// <summary>Corner radius of a sliced shape in reference units; a bar is always round-ended.</summary>
    public static float SliceRadius(string shape) => shape == SpriteNames.PanelSmall ? 8f : 18f;

    static bool Draws(string shape) => shape is SpriteNames.Coin or SpriteNames.Star or SpriteNames.StarOutline or SpriteNames.Eye
        or SpriteNames.Gear or SpriteNames.Speaker or SpriteNames.SpeakerMuted or SpriteNames.Note or SpriteNames.Vibration
        or SpriteNames.Bulb or SpriteNames.Pause or SpriteNames.Play or SpriteNames.ArrowLeft or SpriteNames.ArrowRight
        or SpriteNames.Back or SpriteNames.Loupe or SpriteNames.Cross or SpriteNames.Check or SpriteNames.Lock
        or SpriteNames.Heart or SpriteNames.Home;

    /// <summary>Draws the shape over the pen's whole picture.</summary>
    public static void Draw(string shape, Pen pen)
    {
        pen.Color = Color.White;
        switch (shape)
        {
            case SpriteNames.Panel or SpriteNames.PanelSmall or SpriteNames.Bar or SpriteNames.Confetti:
                pen.RoundRect(0, 0, 1, 1, shape == SpriteNames.Confetti ? 0.12f : 0.5f);
                break;
            case SpriteNames.Circle: pen.Ellipse(0.5f, 0.5f, 0.5f, 0.5f); break;
            case SpriteNames.Ring: Ring(pen); break;
            case SpriteNames.Coin: Coin(pen); break;
            case SpriteNames.Star: pen.Fan(pen.P(0.5f, 0.54f), pen.StarPoints(0.5f, 0.54f, 0.5f, 0.21f)); break;
            case SpriteNames.StarOutline: StarOutline(pen); break;
            case SpriteNames.Eye: Eye(pen); break;
            case SpriteNames.Gear: Gear(pen); break;
            case SpriteNames.Speaker: Speaker(pen, waves: true); break;
            case SpriteNames.SpeakerMuted: Speaker(pen, waves: false); break;
            case SpriteNames.Note: Note(pen); break;
            case SpriteNames.Vibration: Vibration(pen); break;
            case SpriteNames.Bulb: Bulb(pen); break;
            case SpriteNames.Pause:
                pen.RoundRect(0.22f, 0.15f, 0.2f, 0.7f, 0.06f);
                pen.RoundRect(0.58f, 0.15f, 0.2f, 0.7f, 0.06f);
                break;
            case SpriteNames.Play: pen.Polygon(0.45f, 0.5f, 0.24f, 0.12f, 0.86f, 0.5f, 0.24f, 0.88f); break;
            case SpriteNames.ArrowLeft: pen.Polyline(0.14f, false, 0.64f, 0.14f, 0.3f, 0.5f, 0.64f, 0.86f); break;
            case SpriteNames.ArrowRight: pen.Polyline(0.14f, false, 0.36f, 0.14f, 0.7f, 0.5f, 0.36f, 0.86f); break;
            case SpriteNames.Back:
                pen.Line(0.2f, 0.5f, 0.84f, 0.5f, 0.13f);
                pen.Polyline(0.13f, false, 0.46f, 0.2f, 0.16f, 0.5f, 0.46f, 0.8f);
                break;
            case SpriteNames.Loupe:
                pen.Ring(0.42f, 0.42f, 0.21f, 0.31f);
                pen.Line(0.64f, 0.64f, 0.86f, 0.86f, 0.15f);
                break;
            case SpriteNames.Cross:
                pen.Line(0.2f, 0.2f, 0.8f, 0.8f, 0.15f);
                pen.Line(0.8f, 0.2f, 0.2f, 0.8f, 0.15f);
                break;
            case SpriteNames.Check: pen.Polyline(0.15f, false, 0.17f, 0.53f, 0.41f, 0.77f, 0.84f, 0.27f); break;
            case SpriteNames.Lock: Lock(pen); break;
            case SpriteNames.Heart: Heart(pen); break;
            case SpriteNames.Home: Home(pen); break;
        }
    }

    static void Ring(Pen pen)
    {
        pen.Ellipse(0.5f, 0.5f, 0.5f, 0.5f);
        pen.Erase(() => pen.Ellipse(0.5f, 0.5f, 0.38f, 0.38f));
    }

    static void Coin(Pen pen)
    {
        pen.Color = GoldDark;
        pen.Circle(0.5f, 0.5f, 0.5f);
        pen.Color = Gold;
        pen.Circle(0.5f, 0.5f, 0.43f);
        pen.Color = GoldLight;
        pen.Ring(0.5f, 0.5f, 0.33f, 0.36f);
        pen.Ring(0.5f, 0.5f, 0.38f, 0.41f, 200, 250);
        pen.Color = GoldDeep;
        pen.Fan(pen.P(0.5f, 0.52f), pen.StarPoints(0.5f, 0.52f, 0.22f, 0.095f));
    }

    static void StarOutline(Pen pen)
    {
        var points = pen.StarPoints(0.5f, 0.54f, 0.44f, 0.19f);
        var xy = new float[points.Length * 2];
        for (var i = 0; i < points.Length; i++)
        {
            xy[2 * i] = points[i].X / pen.Width;
            xy[2 * i + 1] = points[i].Y / pen.Height;
        }
        pen.Polyline(0.09f, true, xy);
    }

    static void Eye(Pen pen)
    {
        var outline = new System.Numerics.Vector2[48];
        for (var i = 0; i < 24; i++)
        {
            var x = 0.04f + 0.92f * i / 23f;
            var h = 0.3f * MathF.Sin(MathF.PI * (x - 0.04f) / 0.92f);
            outline[i] = pen.P(x, 0.5f - h);
            outline[47 - i] = pen.P(x, 0.5f + h);
        }
        pen.Fan(pen.P(0.5f, 0.5f), outline);
        pen.Erase(() => pen.Circle(0.5f, 0.5f, 0.2f));
        pen.Circle(0.5f, 0.5f, 0.13f);
    }

    static void Gear(Pen pen)
    {
        pen.Circle(0.5f, 0.5f, 0.36f);
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.PI / 4;
            pen.TurnedRect(0.5f + 0.36f * MathF.Cos(angle), 0.5f + 0.36f * MathF.Sin(angle), 0.2f, 0.17f, angle * 180 / MathF.PI);
        }
        pen.Erase(() => pen.Circle(0.5f, 0.5f, 0.15f));
    }

    static void Speaker(Pen pen, bool waves)
    {
        pen.RoundRect(0.1f, 0.36f, 0.2f, 0.28f, 0.03f);
        pen.Polygon(0.36f, 0.5f, 0.26f, 0.36f, 0.52f, 0.14f, 0.52f, 0.86f, 0.26f, 0.64f);
        if (waves)
        {
            pen.Ring(0.5f, 0.5f, 0.15f, 0.22f, -50, 50);
            pen.Ring(0.5f, 0.5f, 0.3f, 0.37f, -50, 50);
            return;
        }
        pen.Line(0.64f, 0.38f, 0.88f, 0.62f, 0.09f);
        pen.Line(0.88f, 0.38f, 0.64f, 0.62f, 0.09f);
    }

    static void Note(Pen pen)
    {
        pen.Ellipse(0.3f, 0.76f, 0.14f, 0.11f);
        pen.Ellipse(0.72f, 0.68f, 0.14f, 0.11f);
        pen.Rect(0.36f, 0.22f, 0.08f, 0.54f);
        pen.Rect(0.78f, 0.14f, 0.08f, 0.54f);
        pen.Polygon(0.61f, 0.22f, 0.36f, 0.22f, 0.86f, 0.12f, 0.86f, 0.25f, 0.36f, 0.35f);
    }

    static void Vibration(Pen pen)
    {
        pen.RoundRect(0.32f, 0.14f, 0.36f, 0.72f, 0.07f);
        pen.Erase(() => pen.RoundRect(0.38f, 0.22f, 0.24f, 0.5f, 0.02f));
        pen.Circle(0.5f, 0.79f, 0.03f);
        pen.Polyline(0.055f, false, 0.22f, 0.3f, 0.12f, 0.4f, 0.22f, 0.5f, 0.12f, 0.6f, 0.22f, 0.7f);
        pen.Polyline(0.055f, false, 0.78f, 0.3f, 0.88f, 0.4f, 0.78f, 0.5f, 0.88f, 0.6f, 0.78f, 0.7f);
    }

    static void Bulb(Pen pen)
    {
        pen.Circle(0.5f, 0.4f, 0.28f);
        pen.Polygon(0.5f, 0.62f, 0.3f, 0.55f, 0.7f, 0.55f, 0.63f, 0.7f, 0.37f, 0.7f);
        pen.RoundRect(0.37f, 0.73f, 0.26f, 0.06f, 0.03f);
        pen.RoundRect(0.39f, 0.81f, 0.22f, 0.06f, 0.03f);
        pen.Erase(() => pen.Ring(0.5f, 0.4f, 0.17f, 0.21f, 200, 260));
    }

    static void Lock(Pen pen)
    {
        pen.Ring(0.5f, 0.42f, 0.17f, 0.26f, 180, 360);
        pen.Rect(0.24f, 0.42f, 0.09f, 0.08f);
        pen.Rect(0.67f, 0.42f, 0.09f, 0.08f);
        pen.RoundRect(0.2f, 0.46f, 0.6f, 0.44f, 0.07f);
        pen.Erase(() =>
        {
            pen.Circle(0.5f, 0.63f, 0.065f);
            pen.Rect(0.475f, 0.63f, 0.05f, 0.15f);
        });
    }

    static void Heart(Pen pen)
    {
        // The classic heart curve, centred where every ray meets it once.
        var outline = new System.Numerics.Vector2[72];
        for (var i = 0; i < outline.Length; i++)
        {
            var t = 2 * MathF.PI * i / outline.Length;
            var x = 16 * MathF.Pow(MathF.Sin(t), 3);
            var y = 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t);
            outline[i] = pen.P(0.5f + x / 34f, 0.47f - y / 34f);
        }
        pen.Fan(pen.P(0.5f, 0.5f), outline);
    }

    static void Home(Pen pen)
    {
        pen.Polygon(0.5f, 0.35f, 0.5f, 0.1f, 0.06f, 0.5f, 0.94f, 0.5f);
        pen.Rect(0.2f, 0.46f, 0.6f, 0.42f);
        pen.Erase(() => pen.RoundRect(0.42f, 0.62f, 0.16f, 0.3f, 0.03f));
    }
}
