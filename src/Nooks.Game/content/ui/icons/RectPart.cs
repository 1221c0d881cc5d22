using System.Numerics;

namespace Nooks.Game.Content.Ui.Icons;

/// <summary>A rectangle from its top-left corner, with corners of a radius (0: square).</summary>
public sealed record RectPart(Vector2 Corner, Vector2 Size, float Radius) : IconPart;
