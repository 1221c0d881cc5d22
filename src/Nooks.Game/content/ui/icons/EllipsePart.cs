using System.Numerics;

namespace Nooks.Game.Content.Ui.Icons;

/// <summary>An ellipse with radii along each side of the box.</summary>
public sealed record EllipsePart(Vector2 Centre, Vector2 Radii) : IconPart;
