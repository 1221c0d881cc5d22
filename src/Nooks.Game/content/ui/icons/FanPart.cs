using System.Numerics;

namespace Nooks.Game.Content.Ui.Icons;

/// <summary>A filled path that every ray from its centre crosses once (convex, star, heart).</summary>
public sealed record FanPart(Vector2 Centre, IReadOnlyList<Vector2> Outline) : IconPart;
