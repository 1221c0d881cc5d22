using System.Numerics;

namespace Nooks.Engine;

/// <summary>
/// A trigger shape on a screen-space object, placed by the object's world x and y and scaled
/// by its world scale (rotation is ignored). Contacts need no physics body.
/// </summary>
public abstract class Collider2D : Component
{
    public Vector2 Offset { get; set; }

    public Vector2 WorldCenter
    {
        get
        {
            var p = Transform.Position;
            var s = Transform.LossyScale;
            return new Vector2(p.X + Offset.X * s.X, p.Y + Offset.Y * s.Y);
        }
    }

    protected Vector2 WorldScale
    {
        get
        {
            var s = Transform.LossyScale;
            return new Vector2(MathF.Abs(s.X), MathF.Abs(s.Y));
        }
    }

    /// <summary>Whether the two shapes overlap or touch now.</summary>
    internal abstract bool Overlaps(Collider2D other);

    internal static bool BoxBox(Vector2 aCenter, Vector2 aHalf, Vector2 bCenter, Vector2 bHalf)
    {
        var d = Vector2.Abs(aCenter - bCenter);
        return d.X <= aHalf.X + bHalf.X && d.Y <= aHalf.Y + bHalf.Y;
    }

    internal static bool BoxCircle(Vector2 boxCenter, Vector2 boxHalf, Vector2 circleCenter, float radius)
    {
        var nearest = Vector2.Clamp(circleCenter, boxCenter - boxHalf, boxCenter + boxHalf);
        return Vector2.DistanceSquared(nearest, circleCenter) <= radius * radius;
    }

    internal static bool CircleCircle(Vector2 aCenter, float aRadius, Vector2 bCenter, float bRadius)
    {
        var r = aRadius + bRadius;
        return Vector2.DistanceSquared(aCenter, bCenter) <= r * r;
    }
}
