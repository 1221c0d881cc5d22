using System.Numerics;

namespace Nooks.Game.Content.Models;

/// <summary>
/// A named model: its parts, what it is for, how its icon is posed and spun, and the family of
/// look-alikes it belongs to ("" for none).
/// </summary>
public sealed record Model(string Name, string Kind, string Label, IReadOnlyList<ModelPart> Parts, Vector3 IconRotation)
{
    public Vector3 IconSpin { get; init; } = Vector3.UnitY;
    public string Family { get; init; } = "";

    /// <summary>A findable's longest extent in real life, in units; 0 when not given.</summary>
    public float Life { get; init; }
}
