/*
 * Carries rectangles for UI layout and hit tests, in local units or screen pixels.
 */
using System.Numerics;

namespace Nooks.Engine;

/// <summary>An axis-aligned rectangle: X, Y is the bottom-left corner (y up).</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width * 0.5f, Y + Height * 0.5f);
    public float XMax => X + Width;
    public float YMax => Y + Height;

    /// <summary>
    /// Corners are not sorted: a max below min gives a negative size, which contains no point.
    /// </summary>
    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;

    /// <summary>
    /// Touching edges count: x spans 0..10 and 10..15 overlap, since 10 &gt;= 10.
    /// </summary>
    public bool Overlaps(Rect o) => X <= o.XMax && XMax >= o.X && Y <= o.YMax && YMax >= o.Y;
}
