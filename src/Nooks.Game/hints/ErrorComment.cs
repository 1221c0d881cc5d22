using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Content.Scenes;

namespace Nooks.Game.Hints;

/// <summary>Spawns a wrong-tap marker that stays over the tapped spot for one second.</summary>
public sealed class ErrorComment : Component
{
    /// <summary>The canvas the markers are placed on and the marker they are made from.</summary>
    public required ErrorCommentRefs Marks;

    public void SpawnError(Vector3 point)
    {
        var marker = World.Instantiate(Marks.Error_Prefab, Transform);
        var error = marker.GetComponent<Error>()!;
        error.canvas = Marks.c;
        error.point = point;
        World.Destroy(marker, 1f);
    }
}
