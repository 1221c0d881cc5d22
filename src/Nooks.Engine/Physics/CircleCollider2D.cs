namespace Nooks.Engine;

/// <summary>A circle trigger; its radius scales with the larger of the world x and y scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    public float WorldRadius
    {
        get
        {
            var s = WorldScale;
            return MathF.Abs(Radius) * MathF.Max(s.X, s.Y);
        }
    }

    internal override bool Overlaps(Collider2D other) => other switch
    {
        CircleCollider2D circle => CircleCircle(WorldCenter, WorldRadius, circle.WorldCenter, circle.WorldRadius),
        BoxCollider2D box => BoxCircle(box.WorldCenter, box.HalfExtents, WorldCenter, WorldRadius),
        _ => false,
    };
}
