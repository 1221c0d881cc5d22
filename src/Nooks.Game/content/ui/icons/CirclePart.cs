using System.Numerics;

namespace Nooks.Game.Content.Ui.Icons;

/// <summary>A disc of a radius in units of the shorter side.</summary>
public sealed record CirclePart(Vector2 Centre, float Radius) : IconPart;
