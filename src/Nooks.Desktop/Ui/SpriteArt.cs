using Nooks.Game.Content.Ui.Icons;
using Color = Raylib_cs.Color;

namespace Nooks.Desktop.Ui;

/// <summary>Fills the game's vector shapes (<see cref="IconArt"/>) with a <see cref="Pen"/>.</summary>
static class SpriteArt
{
    internal static readonly Color Gold = UiFrame.ToRaylib(IconArt.Gold);

    public static ShapeFit? Fit(string shape) => IconArt.Shapes.TryGetValue(shape, out var s) ? s.Fit : null;

    /// <summary>Corner radius of a sliced shape in reference units; a pill is always round-ended.</summary>
    public static float SliceRadius(string shape) => IconArt.Shapes.TryGetValue(shape, out var s) ? s.SliceRadius : 18f;

    /// <summary>
    /// Draws the shape over the pen's whole picture, in white unless an ink is given (parts with
    /// colours of their own keep them); false for a name it does not know.
    /// </summary>
    public static bool Draw(string shape, Pen pen, Color? ink = null)
    {
        if (!IconArt.Shapes.TryGetValue(shape, out var s)) return false;
        foreach (var part in s.Parts)
        {
            pen.Color = part.Colour is { } own ? UiFrame.ToRaylib(own) : ink ?? Color.White;
            if (part.Cut) pen.Erase(() => Fill(pen, part));
            else Fill(pen, part);
        }
        return true;
    }

    static void Fill(Pen pen, IconPart part)
    {
        switch (part)
        {
            case CirclePart c: pen.Circle(c.Centre.X, c.Centre.Y, c.Radius); break;
            case EllipsePart e: pen.Ellipse(e.Centre.X, e.Centre.Y, e.Radii.X, e.Radii.Y); break;
            case RingPart r: pen.Ring(r.Centre.X, r.Centre.Y, r.Inner, r.Outer, r.From, r.To); break;
            case RectPart { Radius: 0 } r: pen.Rect(r.Corner.X, r.Corner.Y, r.Size.X, r.Size.Y); break;
            case RectPart r: pen.RoundRect(r.Corner.X, r.Corner.Y, r.Size.X, r.Size.Y, r.Radius); break;
            case TurnedRectPart t: pen.TurnedRect(t.Centre.X, t.Centre.Y, t.Size.X, t.Size.Y, t.Degrees); break;
            case FanPart f: pen.Fan(pen.P(f.Centre.X, f.Centre.Y), f.Outline.Select(o => pen.P(o.X, o.Y)).ToArray()); break;
            case StrokePart s:
                for (var i = 0; i + 1 < s.Points.Count; i++) pen.Line(s.Points[i].X, s.Points[i].Y, s.Points[i + 1].X, s.Points[i + 1].Y, s.Thickness);
                if (s.Closed && s.Points.Count > 2) pen.Line(s.Points[^1].X, s.Points[^1].Y, s.Points[0].X, s.Points[0].Y, s.Thickness);
                break;
            default: throw new NotSupportedException($"No way to fill a {part.GetType().Name}");
        }
    }
}
