using System.Numerics;

namespace Nooks.Engine;

/// <summary>A point light as the shader takes it: colour already scaled by intensity, range kept above zero.</summary>
public readonly record struct PointLight(Vector3 Position, Vector3 Colour, float Range)
{
    /// <summary>Whether any of the box lies within the light's range (beyond it the light adds nothing).</summary>
    public bool Reaches(Bounds b) => Vector3.DistanceSquared(Vector3.Clamp(Position, b.Min, b.Max), Position) < Range * Range;
}
