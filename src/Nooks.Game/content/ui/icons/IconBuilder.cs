using System.Numerics;
using Nooks.Engine;

namespace Nooks.Game.Content.Ui.Icons;

/// <summary>Writes a shape's parts in the unit box, in the order they are drawn.</summary>
public sealed class IconBuilder
{
    readonly List<IconPart> _parts = new();
    bool _cutting;

    /// <summary>The colour of the parts that follow; null takes the ink the shape is drawn with.</summary>
    public Color? Colour { get; set; }

    public IReadOnlyList<IconPart> Parts => _parts;

    public static Vector2 P(float x, float y) => new(x, y);

    void Add(IconPart part) => _parts.Add(part with { Colour = _cutting ? null : Colour, Cut = _cutting });

    /// <summary>What <paramref name="shapes"/> adds cuts a hole in what is drawn before it.</summary>
    public void Erase(Action shapes)
    {
        _cutting = true;
        shapes();
        _cutting = false;
    }

    public void Circle(float x, float y, float r) => Add(new CirclePart(P(x, y), r));

    public void Ellipse(float x, float y, float rx, float ry) => Add(new EllipsePart(P(x, y), new Vector2(rx, ry)));

    public void Ring(float x, float y, float inner, float outer, float from = 0, float to = 360) =>
        Add(new RingPart(P(x, y), inner, outer, from, to));

    public void Rect(float x, float y, float w, float h) => Add(new RectPart(P(x, y), new Vector2(w, h), 0));

    public void RoundRect(float x, float y, float w, float h, float radius) => Add(new RectPart(P(x, y), new Vector2(w, h), radius));

    public void TurnedRect(float x, float y, float w, float h, float degrees) => Add(new TurnedRectPart(P(x, y), new Vector2(w, h), degrees));

    public void Line(float x0, float y0, float x1, float y1, float thick) => Add(new StrokePart(thick, false, [P(x0, y0), P(x1, y1)]));

    public void Polyline(float thick, bool closed, IReadOnlyList<Vector2> points) => Add(new StrokePart(thick, closed, points));

    public void Polyline(float thick, bool closed, params float[] xy) => Polyline(thick, closed, Points(xy));

    public void Fan(Vector2 centre, IReadOnlyList<Vector2> outline) => Add(new FanPart(centre, outline));

    /// <summary>A fan round (cx, cy) through the points (x, y pairs).</summary>
    public void Polygon(float cx, float cy, params float[] xy) => Fan(P(cx, cy), Points(xy));

    public void Triangle(Vector2 a, Vector2 b, Vector2 c) => Fan((a + b + c) / 3, [a, b, c]);

    /// <summary>Star points round a centre, outer and inner radius alternating, first point straight up.</summary>
    public static Vector2[] StarPoints(float x, float y, float outer, float inner, int points = 5)
    {
        var result = new Vector2[points * 2];
        for (var i = 0; i < result.Length; i++)
        {
            var angle = -MathF.PI / 2 + i * MathF.PI / points;
            var r = i % 2 == 0 ? outer : inner;
            result[i] = P(x, y) + r * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        return result;
    }

    static Vector2[] Points(float[] xy)
    {
        var points = new Vector2[xy.Length / 2];
        for (var i = 0; i < points.Length; i++) points[i] = P(xy[2 * i], xy[2 * i + 1]);
        return points;
    }
}
