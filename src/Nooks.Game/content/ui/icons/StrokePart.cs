using System.Numerics;

namespace Nooks.Game.Content.Ui.Icons;

/// <summary>Lines through the points with round ends and joins; closed joins the last to the first.</summary>
public sealed record StrokePart(float Thickness, bool Closed, IReadOnlyList<Vector2> Points) : IconPart;
