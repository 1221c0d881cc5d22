/*
 * Turns a sprite name into a picture by looking it up in one table, which pairs each name with how
 * it fills its rectangle and an action that paints it. `Draw` sets the pen's colour and runs that
 * action, while `Fit` and `SliceRadius` answer layout questions without painting. `SpriteCache`
 * calls `Draw` with an oversized pen and averages the result down to a texture. Coordinates are
 * fractions of the picture with y pointing down, and ring angles are degrees clockwise from the
 * right. Steps paint over each other in order, so an `Erase` cuts only what is already there. The
 * pen holds all the changing state, which lets a picture be painted on a worker thread.
 */
using System.Numerics;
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

    /// <summary>Corners of a fixed radius, edges stretched (panels, pills).</summary>
    Sliced,
}

/// <summary>The vector pictures behind <see cref="SpriteNames"/>, drawn with a <see cref="Pen"/> in a unit box.</summary>
static class SpriteArt
{
    internal static readonly Color Gold = new(245, 197, 66, 255);
    internal static readonly Color GoldDark = new(196, 138, 24, 255);
    internal static readonly Color GoldDeep = new(220, 160, 30, 255);
    internal static readonly Color GoldLight = new(255, 226, 140, 255);

    /// <summary>
    /// Entries are set through the indexer, so a name listed twice does not throw: the later entry
    /// silently wins. The actions may run on any thread and should touch nothing but the pen they
    /// are given.
    /// </summary>
    static readonly Dictionary<string, (ShapeFit Fit, Action<Pen> Draw)> Shapes = new()
    {
        [SpriteNames.Panel] = (ShapeFit.Sliced, p => p.RoundRect(0, 0, 1, 1, 0.5f)),
        [SpriteNames.PanelSmall] = (ShapeFit.Sliced, p => p.RoundRect(0, 0, 1, 1, 0.5f)),
        [SpriteNames.Pill] = (ShapeFit.Sliced, p => p.RoundRect(0, 0, 1, 1, 0.5f)),
        [SpriteNames.Circle] = (ShapeFit.Stretched, p => p.Ellipse(0.5f, 0.5f, 0.5f, 0.5f)),
        [SpriteNames.Ring] = (ShapeFit.Stretched, Ring),
        [SpriteNames.Confetti] = (ShapeFit.Stretched, p => p.RoundRect(0, 0, 1, 1, 0.12f)),
        [SpriteNames.Coin] = (ShapeFit.Fitted, Coin),
        [SpriteNames.Star] = (ShapeFit.Fitted, p => p.Fan(p.P(0.5f, 0.54f), p.StarPoints(0.5f, 0.54f, 0.5f, 0.21f))),
        [SpriteNames.StarOutline] = (ShapeFit.Fitted, StarOutline),
        [SpriteNames.Eye] = (ShapeFit.Fitted, Eye),
        [SpriteNames.EyeClosed] = (ShapeFit.Fitted, EyeClosed),
        [SpriteNames.Gear] = (ShapeFit.Fitted, Gear),
        [SpriteNames.Speaker] = (ShapeFit.Fitted, p => Speaker(p, waves: true)),
        [SpriteNames.SpeakerOff] = (ShapeFit.Fitted, p => Speaker(p, waves: false)),
        [SpriteNames.Note] = (ShapeFit.Fitted, Note),
        [SpriteNames.NoteOff] = (ShapeFit.Fitted, p => StruckThrough(p, Note)),
        [SpriteNames.Vibration] = (ShapeFit.Fitted, Vibration),
        [SpriteNames.VibrationOff] = (ShapeFit.Fitted, p => StruckThrough(p, Vibration)),
        [SpriteNames.Bulb] = (ShapeFit.Fitted, Bulb),
        [SpriteNames.Pause] = (ShapeFit.Fitted, Pause),
        [SpriteNames.Play] = (ShapeFit.Fitted, p => p.Polygon(0.45f, 0.5f, 0.24f, 0.12f, 0.86f, 0.5f, 0.24f, 0.88f)),
        [SpriteNames.Next] = (ShapeFit.Fitted, Next),
        [SpriteNames.Retry] = (ShapeFit.Fitted, Retry),
        [SpriteNames.ArrowLeft] = (ShapeFit.Fitted, p => p.Polyline(0.14f, false, 0.64f, 0.14f, 0.3f, 0.5f, 0.64f, 0.86f)),
        [SpriteNames.ArrowRight] = (ShapeFit.Fitted, p => p.Polyline(0.14f, false, 0.36f, 0.14f, 0.7f, 0.5f, 0.36f, 0.86f)),
        [SpriteNames.Arrows] = (ShapeFit.Fitted, Arrows),
        [SpriteNames.Back] = (ShapeFit.Fitted, Back),
        [SpriteNames.Loupe] = (ShapeFit.Fitted, Loupe),
        [SpriteNames.Cross] = (ShapeFit.Fitted, Cross),
        [SpriteNames.Check] = (ShapeFit.Fitted, p => p.Polyline(0.15f, false, 0.17f, 0.53f, 0.41f, 0.77f, 0.84f, 0.27f)),
        [SpriteNames.Lock] = (ShapeFit.Fitted, Lock),
        [SpriteNames.Heart] = (ShapeFit.Fitted, Heart),
        [SpriteNames.Home] = (ShapeFit.Fitted, Home),
        [SpriteNames.Grid] = (ShapeFit.Fitted, Grid),
        [SpriteNames.Hand] = (ShapeFit.Fitted, p => Hand(p, 0)),
        [SpriteNames.HandOutline] = (ShapeFit.Fitted, p => Hand(p, 0.05f)),
        [SpriteNames.Clock] = (ShapeFit.Fitted, Clock),
        [SpriteNames.ClockOff] = (ShapeFit.Fitted, p => StruckThrough(p, Clock)),
        [SpriteNames.Power] = (ShapeFit.Fitted, Power),
        [SpriteNames.Target] = (ShapeFit.Fitted, p =>
        {
            p.Ring(0.5f, 0.5f, 0.38f, 0.48f);
            p.Ring(0.5f, 0.5f, 0.17f, 0.27f);
            p.Circle(0.5f, 0.5f, 0.07f);
        }),
        // A panel's outline only: sliced, so its stroke keeps its width around a button of any size.
        [SpriteNames.FocusRing] = (ShapeFit.Sliced, p =>
        {
            p.RoundRect(0, 0, 1, 1, 0.5f);
            // The hole is inset by 0.12 and its corner radius is 0.5 - 0.12 = 0.38, so both curves
            // share a centre and the stroke is equally wide round the corner. At a slice radius of
            // 18 pixels the picture is 2 * 18 + 4 = 40 pixels wide and the stroke 4.8. Change the
            // inset and the radius together.
            p.Erase(() => p.RoundRect(0.12f, 0.12f, 0.76f, 0.76f, 0.38f));
        }),
    };

    /// <summary>
    /// Null means the name has no entry, which keeps it distinct from `Fitted`, the enum's zero
    /// value.
    /// </summary>
    public static ShapeFit? Fit(string shape) => Shapes.TryGetValue(shape, out var s) ? s.Fit : null;

    /// <summary>Corner radius of a sliced shape in reference units; a pill is always round-ended.</summary>
    public static float SliceRadius(string shape) => shape == SpriteNames.PanelSmall ? 8f : 18f;

    /// <summary>
    /// Draws the shape over the pen's whole picture, in white unless an ink is given (shapes with
    /// colours of their own keep them); false for a name it does not know.
    /// </summary>
    public static bool Draw(string shape, Pen pen, Color? ink = null)
    {
        // An unknown name returns before the pen is touched. `SpriteCache` ignores the result, so
        // there such a name becomes a fully transparent picture and not an error.
        if (!Shapes.TryGetValue(shape, out var s)) return false;
        pen.Color = ink ?? Color.White;
        s.Draw(pen);
        return true;
    }

    /// <summary>
    /// Relies on the icon leaving the pen's colour alone: the stroke is drawn in whatever colour is
    /// current when the icon returns.
    /// </summary>
    static void StruckThrough(Pen pen, Action<Pen> icon)
    {
        icon(pen);
        // A gap on both sides of the stroke keeps it readable over the icon.
        pen.Erase(() => pen.Line(0.12f, 0.12f, 0.88f, 0.88f, 0.22f));
        // Drawn after the erase, or it would be cut away too. The gap left on each side is (0.22 -
        // 0.09) / 2 = 0.065.
        pen.Line(0.14f, 0.14f, 0.86f, 0.86f, 0.09f);
    }

    static void Ring(Pen pen)
    {
        pen.Ellipse(0.5f, 0.5f, 0.5f, 0.5f);
        pen.Erase(() => pen.Ellipse(0.5f, 0.5f, 0.38f, 0.38f));
    }

    /// <summary>
    /// Sets its own colours, so the ink given to `Draw` has no effect here. The discs go from large
    /// to small because each covers the one before: the 0.43 disc leaves a dark rim 0.07 wide.
    /// </summary>
    static void Coin(Pen pen)
    {
        pen.Color = GoldDark;
        pen.Circle(0.5f, 0.5f, 0.5f);
        pen.Color = Gold;
        pen.Circle(0.5f, 0.5f, 0.43f);
        pen.Color = GoldLight;
        pen.Ring(0.5f, 0.5f, 0.33f, 0.36f);
        // A short glint on the upper left: with y down, 180 degrees is left and 270 is up.
        pen.Ring(0.5f, 0.5f, 0.38f, 0.41f, 200, 250);
        pen.Color = GoldDeep;
        pen.Fan(pen.P(0.5f, 0.52f), pen.StarPoints(0.5f, 0.52f, 0.22f, 0.095f));
    }

    static void StarOutline(Pen pen)
    {
        // `StarPoints` answers in pen pixels but `Polyline` takes fractions of the picture, hence
        // the division below: on a pen 384 pixels wide, x = 192 becomes 0.5.
        var points = pen.StarPoints(0.5f, 0.54f, 0.44f, 0.19f);
        var xy = new float[points.Length * 2];
        for (var i = 0; i < points.Length; i++)
        {
            xy[2 * i] = points[i].X / pen.Width;
            xy[2 * i + 1] = points[i].Y / pen.Height;
        }
        pen.Polyline(0.09f, true, xy);
    }

    // Upper and lower lids of an almond eye: x from 0.04 to 0.96.
    static float Lid(float x) => 0.3f * MathF.Sin(MathF.PI * (x - 0.04f) / 0.92f);

    static void Eye(Pen pen)
    {
        var outline = new Vector2[48];
        for (var i = 0; i < 24; i++)
        {
            var x = 0.04f + 0.92f * i / 23f;
            outline[i] = pen.P(x, 0.5f - Lid(x));
            // The lower lid is filled from the end of the array, so the 48 points run once round
            // the eye: left to right along the top, then back along the bottom. Filling it
            // forwards would make the outline cross itself.
            outline[47 - i] = pen.P(x, 0.5f + Lid(x));
        }
        pen.Fan(pen.P(0.5f, 0.5f), outline);
        pen.Erase(() => pen.Circle(0.5f, 0.5f, 0.2f));
        pen.Circle(0.5f, 0.5f, 0.13f);
    }

    static void EyeClosed(Pen pen)
    {
        var xy = new float[24];
        for (var i = 0; i < 12; i++)
        {
            var x = 0.08f + 0.84f * i / 11f;
            xy[2 * i] = x;
            // Stretches x from 0.08..0.92 onto the range `Lid` expects and flattens the curve to
            // 0.48 of its height. The middle sits at 0.42 + 0.48 * 0.3 = 0.564, which is where the
            // lashes below get their starting heights; move them if the curve changes.
            xy[2 * i + 1] = 0.42f + 0.8f * Lid(0.04f + (x - 0.08f) / 0.84f * 0.92f) * 0.6f;
        }
        pen.Polyline(0.08f, false, xy);
        pen.Line(0.5f, 0.57f, 0.5f, 0.74f, 0.07f);
        pen.Line(0.3f, 0.53f, 0.22f, 0.68f, 0.07f);
        pen.Line(0.7f, 0.53f, 0.78f, 0.68f, 0.07f);
    }

    static void Gear(Pen pen)
    {
        pen.Circle(0.5f, 0.5f, 0.36f);
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.PI / 4;
            // Each tooth is placed on the disc's edge, so its inner part overlaps the disc and
            // leaves no seam. The turn is given in degrees, while `Cos` and `Sin` take radians.
            pen.TurnedRect(0.5f + 0.36f * MathF.Cos(angle), 0.5f + 0.36f * MathF.Sin(angle), 0.2f, 0.17f, angle * 180 / MathF.PI);
        }
        pen.Erase(() => pen.Circle(0.5f, 0.5f, 0.15f));
    }

    static void Speaker(Pen pen, bool waves)
    {
        pen.RoundRect(0.1f, 0.36f, 0.2f, 0.28f, 0.03f);
        // The first pair is a point inside the cone and the other four are its corners, as in the
        // other `Polygon` calls here.
        pen.Polygon(0.36f, 0.5f, 0.26f, 0.36f, 0.52f, 0.14f, 0.52f, 0.86f, 0.26f, 0.64f);
        if (waves)
        {
            // From -50 to 50 degrees, the arcs open to the right, away from the cone.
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
        // The stem's right edge, 0.36 + 0.08 = 0.44, lines up with the note head's, 0.3 + 0.14.
        // The second stem and head meet the same way at 0.86.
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

    static void Pause(Pen pen)
    {
        pen.RoundRect(0.22f, 0.15f, 0.2f, 0.7f, 0.06f);
        pen.RoundRect(0.58f, 0.15f, 0.2f, 0.7f, 0.06f);
    }

    static void Next(Pen pen)
    {
        pen.Polygon(0.36f, 0.5f, 0.16f, 0.16f, 0.66f, 0.5f, 0.16f, 0.84f);
        pen.RoundRect(0.68f, 0.16f, 0.15f, 0.68f, 0.04f);
    }

    static void Retry(Pen pen)
    {
        // An open circle turning clockwise, its arrowhead at the top right.
        const float end = 300f;
        pen.Ring(0.5f, 0.52f, 0.24f, 0.35f, -10, end);
        var a = end * MathF.PI / 180;
        var along = new Vector2(-MathF.Sin(a), MathF.Cos(a));
        var outward = new Vector2(MathF.Cos(a), MathF.Sin(a));
        // Despite its name this is the middle of the arrowhead's base, at 0.295, halfway between
        // the ring's radii of 0.24 and 0.35. The point is `d`, 0.2 further along the clockwise
        // tangent. At 300 degrees the base lies near (0.65, 0.26) and the point near (0.82, 0.36).
        var tip = new Vector2(0.5f, 0.52f) + outward * 0.295f;
        var b = tip - outward * 0.17f;
        var c = tip + outward * 0.17f;
        var d = tip + along * 0.2f;
        pen.Triangle(pen.P(b.X, b.Y), pen.P(c.X, c.Y), pen.P(d.X, d.Y));
    }

    static void Arrows(Pen pen)
    {
        pen.Line(0.16f, 0.5f, 0.84f, 0.5f, 0.1f);
        pen.Polyline(0.1f, false, 0.34f, 0.3f, 0.14f, 0.5f, 0.34f, 0.7f);
        pen.Polyline(0.1f, false, 0.66f, 0.3f, 0.86f, 0.5f, 0.66f, 0.7f);
    }

    static void Back(Pen pen)
    {
        pen.Line(0.2f, 0.5f, 0.84f, 0.5f, 0.13f);
        pen.Polyline(0.13f, false, 0.46f, 0.2f, 0.16f, 0.5f, 0.46f, 0.8f);
    }

    static void Loupe(Pen pen)
    {
        pen.Ring(0.42f, 0.42f, 0.21f, 0.31f);
        // Starts where the ring's outer edge crosses the diagonal: 0.42 + 0.31 * 0.707 is about
        // 0.64.
        pen.Line(0.64f, 0.64f, 0.86f, 0.86f, 0.15f);
    }

    static void Cross(Pen pen)
    {
        pen.Line(0.2f, 0.2f, 0.8f, 0.8f, 0.15f);
        pen.Line(0.8f, 0.2f, 0.2f, 0.8f, 0.15f);
    }

    static void Lock(Pen pen)
    {
        pen.Ring(0.5f, 0.42f, 0.17f, 0.26f, 180, 360);
        // The two legs carry the half ring down into the body. Their x ranges match the ring's
        // band: 0.5 - 0.26 = 0.24 to 0.5 - 0.17 = 0.33 on the left, mirrored on the right.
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
        var outline = new Vector2[72];
        for (var i = 0; i < outline.Length; i++)
        {
            var t = 2 * MathF.PI * i / outline.Length;
            var x = 16 * MathF.Pow(MathF.Sin(t), 3);
            var y = 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t);
            // The curve's x runs from -16 to 16 and its lowest y is -17, so dividing by 34 keeps
            // it inside the box: x from 0.03 to 0.97, with the bottom tip at 0.97. The minus sign
            // turns the curve's upward y into the picture's downward one.
            outline[i] = pen.P(0.5f + x / 34f, 0.47f - y / 34f);
        }
        pen.Fan(pen.P(0.5f, 0.5f), outline);
    }

    static void Home(Pen pen)
    {
        pen.Polygon(0.5f, 0.35f, 0.5f, 0.1f, 0.06f, 0.5f, 0.94f, 0.5f);
        pen.Rect(0.2f, 0.46f, 0.6f, 0.42f);
        // The door reaches 0.92, past the wall's bottom at 0.88, so its rounded lower corners fall
        // outside and it stands open at the floor.
        pen.Erase(() => pen.RoundRect(0.42f, 0.62f, 0.16f, 0.3f, 0.03f));
    }

    static void Grid(Pen pen)
    {
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
                pen.RoundRect(0.1f + column * 0.29f, 0.1f + row * 0.29f, 0.22f, 0.22f, 0.05f);
    }

    // A hand pointing up with its index finger; grown by a margin it is the hand's outline.
    static void Hand(Pen pen, float grow)
    {
        // A stroke grows on both sides, so its width gains twice the margin. The palm moves out by
        // the margin as well and its radius grows with it: at 0.05 its width goes from 0.45 to
        // 0.55 and its radius from 0.12 to 0.17. Both hand sprites come from here, so a moved
        // finger stays aligned with its outline.
        var g = 2 * grow;
        pen.Line(0.46f, 0.14f, 0.46f, 0.58f, 0.15f + g);
        pen.Line(0.6f, 0.44f, 0.6f, 0.6f, 0.14f + g);
        pen.Line(0.72f, 0.48f, 0.72f, 0.62f, 0.13f + g);
        pen.Line(0.24f, 0.52f, 0.34f, 0.7f, 0.14f + g);
        pen.RoundRect(0.34f - grow, 0.48f - grow, 0.45f + g, 0.4f + g, 0.12f + grow);
    }

    static void Clock(Pen pen)
    {
        pen.Ring(0.5f, 0.5f, 0.4f, 0.5f);
        pen.Line(0.5f, 0.5f, 0.5f, 0.24f, 0.08f);
        pen.Line(0.5f, 0.5f, 0.68f, 0.6f, 0.08f);
    }

    // A ring open at the top with a stroke through the gap: the usual sign for switching off.
    static void Power(Pen pen)
    {
        // The gap is the 80 degrees from 230 to 310, centred on 270, which is straight up.
        pen.Ring(0.5f, 0.54f, 0.3f, 0.4f, -50, 230);
        pen.Line(0.5f, 0.1f, 0.5f, 0.5f, 0.1f);
    }
}
