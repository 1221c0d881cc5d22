namespace Nooks.Game.Content.Ui.Icons;

/// <summary>
/// One sprite shape: how it fits its rectangle and the parts drawn in turn in a unit box (0..1
/// both ways, y down). A sliced shape keeps corners of <see cref="SliceRadius"/> reference units.
/// </summary>
public sealed record IconShape(ShapeFit Fit, IReadOnlyList<IconPart> Parts, float SliceRadius = 18f);
