using System.Numerics;

namespace Nooks.Engine;

/// <summary>Where a material sits in the atlas and how many model units one repeat of it spans.</summary>
public readonly record struct SurfaceTile(Vector2 Origin, Vector2 Repeat);
