using System.Numerics;
using Raylib_cs;

namespace Nooks.Desktop.Ui;

/// <summary>
/// Draws shapes in a unit box (0..1 both ways, y down) scaled onto a picture of
/// <see cref="Width"/> × <see cref="Height"/> pixels. Sizes given as one number scale with the
/// shorter side. In erase mode every shape cuts its area out of what is already drawn.
/// </summary>
sealed class Pen(float width, float height)
{
    // GL blend factors for cutting out: destination times one minus source alpha.
    const int GlZero = 0;
    const int GlOneMinusSrcAlpha = 0x0303;
    const int GlFuncAdd = 0x8006;

    public float Width { get; } = width;
    public float Height { get; } = height;
    public Color Color { get; set; } = Color.White;
    float Unit => MathF.Min(Width, Height);

    public Vector2 P(float x, float y) => new(x * Width, y * Height);
    float L(float length) => length * Unit;

    /// <summary>Draws what <paramref name="shapes"/> draws as a hole.</summary>
    public void Erase(Action shapes)
    {
        Rlgl.SetBlendFactors(GlZero, GlOneMinusSrcAlpha, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.Custom);
        shapes();
        Raylib.EndBlendMode();
    }

    public void Circle(float x, float y, float r) => Raylib.DrawCircleV(P(x, y), L(r), Color);

    public void Ellipse(float x, float y, float rx, float ry) => Raylib.DrawEllipse((int)(x * Width), (int)(y * Height), rx * Width, ry * Height, Color);

    /// <summary>A ring or part of one; angles in degrees, 0 to the right, turning clockwise.</summary>
    public void Ring(float x, float y, float inner, float outer, float from = 0, float to = 360) =>
        Raylib.DrawRing(P(x, y), L(inner), L(outer), from, to, 0, Color);

    public void Rect(float x, float y, float w, float h) =>
        Raylib.DrawRectangleV(P(x, y), new Vector2(w * Width, h * Height), Color);

    /// <summary>A rounded rectangle; <paramref name="radius"/> in units of the shorter side of the picture.</summary>
    public void RoundRect(float x, float y, float w, float h, float radius)
    {
        var rect = new Rectangle(x * Width, y * Height, w * Width, h * Height);
        var shorter = MathF.Min(rect.Width, rect.Height);
        var roundness = shorter <= 0 ? 0 : Math.Clamp(2 * L(radius) / shorter, 0f, 1f);
        Raylib.DrawRectangleRounded(rect, roundness, 0, Color);
    }

    /// <summary>A line with round ends.</summary>
    public void Line(float x0, float y0, float x1, float y1, float thick)
    {
        Raylib.DrawLineEx(P(x0, y0), P(x1, y1), L(thick), Color);
        Raylib.DrawCircleV(P(x0, y0), L(thick) / 2, Color);
        Raylib.DrawCircleV(P(x1, y1), L(thick) / 2, Color);
    }

    /// <summary>Lines through the points (x, y pairs) with round joins; closed joins the last to the first.</summary>
    public void Polyline(float thick, bool closed, params float[] xy)
    {
        var n = xy.Length / 2;
        for (var i = 0; i + 1 < n; i++) Line(xy[2 * i], xy[2 * i + 1], xy[2 * i + 2], xy[2 * i + 3], thick);
        if (closed && n > 2) Line(xy[2 * n - 2], xy[2 * n - 1], xy[0], xy[1], thick);
    }

    public void Triangle(Vector2 a, Vector2 b, Vector2 c)
    {
        // raylib culls triangles that are not counter-clockwise on screen.
        var cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross > 0) (b, c) = (c, b);
        Raylib.DrawTriangle(a, b, c, Color);
    }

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

    /// <summary>A rectangle of the given size centred on a point and turned by degrees.</summary>
    public void TurnedRect(float x, float y, float w, float h, float degrees) =>
        Raylib.DrawRectanglePro(new Rectangle(x * Width, y * Height, L(w), L(h)), new Vector2(L(w) / 2, L(h) / 2), degrees, Color);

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
}
