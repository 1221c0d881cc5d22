/*
 * Tests a rectangle against another 2D trigger, using world centres and Collider2D's shared
 * overlap helpers.
 */
using System.Numerics;

namespace Nooks.Engine;

/// <summary>An axis-aligned rectangle trigger, Size in the object's local units.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>
    /// Abs keeps the extents non-negative: Size (-4, 2) at world scale 3 gives (6, 3).
    /// </summary>
    public Vector2 HalfExtents => Vector2.Abs(Size) * WorldScale * 0.5f;

    internal override bool Overlaps(Collider2D other) => other switch
    {
        BoxCollider2D box => BoxBox(WorldCenter, HalfExtents, box.WorldCenter, box.HalfExtents),
        CircleCollider2D circle => BoxCircle(WorldCenter, HalfExtents, circle.WorldCenter, circle.WorldRadius),
        _ => false,
    };
}
