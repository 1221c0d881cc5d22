using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Nooks.Desktop.Ui;

/// <summary>
/// Draws shapes in a unit box (0..1 both ways, y down) scaled onto a picture of
/// <see cref="Width"/> × <see cref="Height"/> pixels held in memory. Sizes given as one number
/// scale with the shorter side. In erase mode every shape cuts its area out of what is already
/// drawn. A pixel is covered when its centre is inside a shape, and each shape is blended over
/// the picture as GL's alpha blending would: the pictures are painted on the CPU, because a
/// software GL makes every read-back of a painted picture wait for all its rasteriser threads,
/// which on a busy machine cost the first frames a tenth of a second and more.
/// </summary>
sealed class Pen
{
    readonly int _width, _height;
    bool _erasing;
    Vector2 _shift;
    float _scale = 1;

    public Pen(float width, float height)
    {
        Width = width;
        Height = height;
        _width = Math.Max(1, (int)MathF.Round(width));
        _height = Math.Max(1, (int)MathF.Round(height));
        Pixels = new byte[_width * _height * 4];
        // Cleared as a GL target would be for these pictures: white, fully transparent.
        Array.Fill(Pixels, (byte)255);
        for (var i = 3; i < Pixels.Length; i += 4) Pixels[i] = 0;
    }

    public float Width { get; }
    public float Height { get; }
    public Color Color { get; set; } = Color.White;

    /// <summary>The picture: upright RGBA rows.</summary>
    public byte[] Pixels { get; }

    float Unit => MathF.Min(Width, Height);

    public Vector2 P(float x, float y) => new(x * Width, y * Height);
    float L(float length) => length * Unit;

    /// <summary>Draws what <paramref name="shapes"/> draws as a hole.</summary>
    public void Erase(Action shapes)
    {
        _erasing = true;
        try { shapes(); }
        finally { _erasing = false; }
    }

    /// <summary>Draws what <paramref name="shapes"/> draws shrunk by <paramref name="scale"/> and moved by <paramref name="shift"/> pixels.</summary>
    public void Placed(float shift, float scale, Action shapes)
    {
        (_shift, _scale) = (new Vector2(shift), scale);
        try { shapes(); }
        finally { (_shift, _scale) = (Vector2.Zero, 1); }
    }

    public void Circle(float x, float y, float r) => Disc(P(x, y), L(r));

    public void Ellipse(float x, float y, float rx, float ry)
    {
        // The centre on whole pixels, as raylib's integer-placed ellipse has it.
        var centre = Place(new Vector2((int)(x * Width), (int)(y * Height)));
        var radii = new Vector2(rx * Width, ry * Height) * _scale;
        if (radii.X <= 0 || radii.Y <= 0) return;
        Fill(centre - radii, centre + radii, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) => InRound((p - centre) / radii, 1));
    }

    /// <summary>A ring or part of one; angles in degrees, 0 to the right, turning clockwise.</summary>
    public void Ring(float x, float y, float inner, float outer, float from = 0, float to = 360)
    {
        var centre = Place(P(x, y));
        var (rIn, rOut) = (L(inner) * _scale, L(outer) * _scale);
        if (rIn > rOut) (rIn, rOut) = (rOut, rIn);
        if (from > to) (from, to) = (to, from);
        if (rOut <= 0 || to <= from) return;
        var whole = to - from >= 360;
        Fill(centre - new Vector2(rOut), centre + new Vector2(rOut), [MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) =>
        {
            var d = p - centre;
            var r2 = d.LengthSquared();
            if (r2 > rOut * rOut || r2 < rIn * rIn) return false;
            if (whole) return true;
            var angle = MathF.Atan2(d.Y, d.X) * 180 / MathF.PI;
            angle = from + Wrap(angle - from);
            return angle <= to;
        });
    }

    public void Rect(float x, float y, float w, float h)
    {
        var a = Place(P(x, y));
        var b = Place(P(x + w, y + h));
        Fill(Vector2.Min(a, b), Vector2.Max(a, b), static _ => true);
    }

    /// <summary>A rounded rectangle; <paramref name="radius"/> in units of the shorter side of the picture.</summary>
    public void RoundRect(float x, float y, float w, float h, float radius)
    {
        var min = Place(P(x, y));
        var max = Place(P(x + w, y + h));
        var size = max - min;
        var shorter = MathF.Min(size.X, size.Y);
        if (shorter <= 0) return;
        var r = MathF.Min(L(radius) * _scale, shorter / 2);
        Fill(min, max, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) =>
        {
            // Inside the rectangle shrunk by the radius, or within the radius of it.
            var q = Vector2.Max(Vector2.Max(min + new Vector2(r) - p, p - (max - new Vector2(r))), Vector2.Zero);
            return q.LengthSquared() <= r * r;
        });
    }

    /// <summary>A line with round ends.</summary>
    public void Line(float x0, float y0, float x1, float y1, float thick)
    {
        var (a, b) = (P(x0, y0), P(x1, y1));
        var half = L(thick) / 2;
        var along = b - a;
        if (along.LengthSquared() > 0)
        {
            var side = Vector2.Normalize(new Vector2(-along.Y, along.X)) * half;
            Quad(a + side, b + side, b - side, a - side);
        }
        Disc(a, half);
        Disc(b, half);
    }

    /// <summary>Lines through the points (x, y pairs) with round joins; closed joins the last to the first.</summary>
    public void Polyline(float thick, bool closed, params float[] xy)
    {
        var n = xy.Length / 2;
        for (var i = 0; i + 1 < n; i++) Line(xy[2 * i], xy[2 * i + 1], xy[2 * i + 2], xy[2 * i + 3], thick);
        if (closed && n > 2) Line(xy[2 * n - 2], xy[2 * n - 1], xy[0], xy[1], thick);
    }

    public void Triangle(Vector2 a, Vector2 b, Vector2 c) => Convex([Place(a), Place(b), Place(c)]);

    /// <summary>A polygon that every ray from its centre crosses once (convex, star, heart), as a fan.</summary>
    public void Fan(Vector2 centre, IReadOnlyList<Vector2> outline)
    {
        for (var i = 0; i < outline.Count; i++) Triangle(centre, outline[i], outline[(i + 1) % outline.Count]);
    }

    /// <summary>Same as <see cref="Fan(Vector2, IReadOnlyList{Vector2})"/> with unit-box points (x, y pairs).</summary>
    public void Polygon(float cx, float cy, params float[] xy)
    {
        var points = new Vector2[xy.Length / 2];
        for (var i = 0; i < points.Length; i++) points[i] = P(xy[2 * i], xy[2 * i + 1]);
        Fan(P(cx, cy), points);
    }

    /// <summary>A rectangle of the given size centred on a point and turned by degrees (clockwise on the picture).</summary>
    public void TurnedRect(float x, float y, float w, float h, float degrees)
    {
        var centre = P(x, y);
        var turn = degrees * MathF.PI / 180;
        var (cos, sin) = (MathF.Cos(turn), MathF.Sin(turn));
        var u = new Vector2(cos, sin) * (L(w) / 2);
        var v = new Vector2(-sin, cos) * (L(h) / 2);
        Quad(centre - u - v, centre + u - v, centre + u + v, centre - u + v);
    }

    /// <summary>Star points round a centre, outer and inner radius alternating, first point straight up.</summary>
    public Vector2[] StarPoints(float x, float y, float outer, float inner, int points = 5)
    {
        var result = new Vector2[points * 2];
        for (var i = 0; i < result.Length; i++)
        {
            var angle = -MathF.PI / 2 + i * MathF.PI / points;
            var r = i % 2 == 0 ? outer : inner;
            result[i] = P(x, y) + L(r) * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        return result;
    }

    static float Wrap(float degrees) => degrees - 360 * MathF.Floor(degrees / 360);

    Vector2 Place(Vector2 p) => p * _scale + _shift;

    void Disc(Vector2 centre, float radius)
    {
        var c = Place(centre);
        var r = radius * _scale;
        if (r <= 0) return;
        Fill(c - new Vector2(r), c + new Vector2(r), [MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) => InRound(p - c, r));
    }

    // raylib draws circles and ellipses as 36-sided polygons, corners every 10 degrees from the
    // right; the pictures keep that outline. Only a pixel near the rim needs its side found.
    const int RoundSides = 36;
    static readonly float RoundInner = MathF.Cos(MathF.PI / RoundSides);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static bool InRound(Vector2 offset, float radius)
    {
        var d2 = offset.LengthSquared();
        if (d2 > radius * radius) return false;
        var inner = radius * RoundInner;
        if (d2 <= inner * inner) return true;
        var step = 2 * MathF.PI / RoundSides;
        var side = MathF.Floor(MathF.Atan2(offset.Y, offset.X) / step);
        var middle = (side + 0.5f) * step;
        return offset.X * MathF.Cos(middle) + offset.Y * MathF.Sin(middle) <= inner;
    }

    void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d) => Convex([Place(a), Place(b), Place(c), Place(d)]);

    // A convex polygon in either winding: a pixel centre on the inner side of every edge.
    void Convex(Vector2[] corners)
    {
        var area = 0f;
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            area += a.X * b.Y - b.X * a.Y;
        }
        if (area == 0) return;
        var sign = MathF.Sign(area);
        var (min, max) = (corners[0], corners[0]);
        foreach (var c in corners) (min, max) = (Vector2.Min(min, c), Vector2.Max(max, c));
        Fill(min, max, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) =>
        {
            for (var i = 0; i < corners.Length; i++)
            {
                var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
                if (sign * ((b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X)) < 0) return false;
            }
            return true;
        });
    }

    // Blends the pen's colour into every pixel of the box whose centre the shape covers. Pictures
    // are painted while the game starts, before the runtime has optimised anything: the loops
    // over pixels are compiled optimised at once.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Fill(Vector2 min, Vector2 max, Func<Vector2, bool> covers)
    {
        var x0 = Math.Max(0, (int)MathF.Floor(min.X - 0.5f));
        var y0 = Math.Max(0, (int)MathF.Floor(min.Y - 0.5f));
        var x1 = Math.Min(_width - 1, (int)MathF.Ceiling(max.X));
        var y1 = Math.Min(_height - 1, (int)MathF.Ceiling(max.Y));
        var colour = Color;
        var alpha = colour.A / 255f;
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
            {
                if (!covers(new Vector2(x + 0.5f, y + 0.5f))) continue;
                var at = (y * _width + x) * 4;
                if (_erasing)
                {
                    // Cut out: the picture times one minus the shape's alpha, every channel.
                    for (var k = 0; k < 4; k++) Pixels[at + k] = Blend(0, Pixels[at + k], 0, 1 - alpha);
                    continue;
                }
                Pixels[at] = Blend(colour.R, Pixels[at], alpha, 1 - alpha);
                Pixels[at + 1] = Blend(colour.G, Pixels[at + 1], alpha, 1 - alpha);
                Pixels[at + 2] = Blend(colour.B, Pixels[at + 2], alpha, 1 - alpha);
                Pixels[at + 3] = Blend(colour.A, Pixels[at + 3], alpha, 1 - alpha);
            }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static byte Blend(byte source, byte target, float sourceFactor, float targetFactor) =>
        (byte)Math.Clamp(MathF.Round(source * sourceFactor + target * targetFactor), 0, 255);
}
