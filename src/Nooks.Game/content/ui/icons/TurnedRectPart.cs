using System.Numerics;

namespace Nooks.Game.Content.Ui.Icons;

/// <summary>A rectangle of sizes in units of the shorter side, centred on a point and turned by degrees.</summary>
public sealed record TurnedRectPart(Vector2 Centre, Vector2 Size, float Degrees) : IconPart;
