using System.Numerics;

namespace Nooks.Game.Content.Ui.Icons;

/// <summary>A ring or part of one; angles in degrees, 0 to the right, turning clockwise.</summary>
public sealed record RingPart(Vector2 Centre, float Inner, float Outer, float From, float To) : IconPart;
