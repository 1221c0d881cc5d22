using System.Numerics;
using Nooks.Engine;

namespace Nooks.Game.Flow;

/// <summary>
/// Lays the levels screen's chapter cards out for the window's shape: three across in a wide
/// window, as designed, and two across in a tall one, where they grow to fill the width, so the
/// level numbers stay readable on a narrow screen.
/// </summary>
public sealed class ChapterGrid : Component
{
    /// <summary>The cards in chapter order, centred on the grid.</summary>
    public required IReadOnlyList<RectTransform> Cards;

    /// <summary>The distance between the centres of neighbouring cards at their designed size.</summary>
    public required Vector2 Pitch;

    RectTransform? _area;
    Vector2 _laidOutFor = new(-1);

    protected override void LateUpdate()
    {
        var area = (_area ??= RectTransform.Of(Object)).Size;
        if (area == _laidOutFor) return;
        _laidOutFor = area;
        var columns = area.Y > area.X ? 2 : 3;
        var rows = (Cards.Count + columns - 1) / columns;
        var scale = columns == 3 ? 1f : MathF.Min(area.X / (columns * Pitch.X), area.Y / (rows * Pitch.Y));
        for (var i = 0; i < Cards.Count; i++)
        {
            var (column, row) = (i % columns, i / columns);
            Cards[i].AnchoredPosition = new Vector2(column - (columns - 1) / 2f, (rows - 1) / 2f - row) * Pitch * scale;
            Cards[i].Transform.LocalScale = new Vector3(scale, scale, 1);
        }
    }
}
