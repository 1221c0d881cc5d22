using System.Numerics;
using Nooks.Engine;

namespace Nooks.Game.Hints;

/// <summary>Spawns a wrong-tap marker that stays over the tapped spot for one second.</summary>
public sealed class ErrorComment : Component
{
    public required Canvas c;
    public required Template Error_Prefab;

    public void SpawnError(Vector3 point)
    {
        var marker = World.Instantiate(Error_Prefab, Transform);
        var error = marker.GetComponent<Error>()!;
        error.canvas = c;
        error.point = point;
        World.Destroy(marker, 1f);
    }
}
