using Nooks.Engine;

namespace Nooks.Game.Picking;

/// <summary>Marks an edge indicator in the scene; it has no behaviour of its own.</summary>
public sealed class Edges : Component
{
}
