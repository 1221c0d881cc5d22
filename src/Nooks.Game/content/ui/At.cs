using System.Numerics;
using Nooks.Engine;

namespace Nooks.Game.Content.Ui;

/// <summary>
/// Where a UI element sits in its parent: anchors, pivot, offset and size in reference units
/// (y up). Written like the screen reads: <c>At.Top(0, -24, 400, 56)</c> is a 400×56 strip whose
/// top edge is 24 units below its parent's top edge.
/// </summary>
public readonly record struct At(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size)
{
    static At Point(float ax, float ay, float x, float y, float w, float h) =>
        new(new(ax, ay), new(ax, ay), new(ax, ay), new(x, y), new(w, h));

    public static At Center(float x, float y, float w, float h) => Point(0.5f, 0.5f, x, y, w, h);
    public static At Top(float x, float y, float w, float h) => Point(0.5f, 1, x, y, w, h);
    public static At Bottom(float x, float y, float w, float h) => Point(0.5f, 0, x, y, w, h);
    public static At Left(float x, float y, float w, float h) => Point(0, 0.5f, x, y, w, h);
    public static At Right(float x, float y, float w, float h) => Point(1, 0.5f, x, y, w, h);
    public static At TopLeft(float x, float y, float w, float h) => Point(0, 1, x, y, w, h);
    public static At TopRight(float x, float y, float w, float h) => Point(1, 1, x, y, w, h);
    public static At BottomLeft(float x, float y, float w, float h) => Point(0, 0, x, y, w, h);
    public static At BottomRight(float x, float y, float w, float h) => Point(1, 0, x, y, w, h);

    /// <summary>Centred on a point of the parent given in parent units from its pivot (a free placement).</summary>
    public static At Offset(float x, float y, float w, float h) => Center(x, y, w, h);

    /// <summary>Fills the parent, less the margins.</summary>
    public static At Fill(float left = 0, float bottom = 0, float right = 0, float top = 0) =>
        new(Vector2.Zero, Vector2.One, new(0.5f), new((left - right) * 0.5f, (bottom - top) * 0.5f), new(-(left + right), -(bottom + top)));

    /// <summary>A bar that grows from its left edge (its x scale is the fill), filling the parent's height.</summary>
    public static At LeftBar(float inset = 0) =>
        new(new(0, 0), new(1, 1), new(0, 0.5f), new(inset, 0), new(-2 * inset, -2 * inset));

    /// <summary>The same placement with its pivot moved (anchors unchanged).</summary>
    public At WithPivot(float px, float py) => this with { Pivot = new(px, py) };

    public void ApplyTo(RectTransform rect)
    {
        rect.SetAnchors(AnchorMin, AnchorMax);
        rect.Pivot = Pivot;
        rect.SizeDelta = Size;
        rect.AnchoredPosition = Position;
    }
}
