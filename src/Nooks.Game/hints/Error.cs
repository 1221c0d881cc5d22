using System.Numerics;
using Nooks.Engine;

namespace Nooks.Game.Hints;

/// <summary>Keeps a UI marker over a point in the room while the camera turns.</summary>
public sealed class Error : Component
{
    public Canvas? canvas;
    public Vector3 point;

    protected override void Update()
    {
        if (canvas != null) Transform.Position = worldToUISpace(canvas, point);
    }

    /// <summary>The canvas position that lies over a world point as the main camera sees it.</summary>
    public Vector3 worldToUISpace(Canvas parentCanvas, Vector3 worldPos) => UiSpace.WorldToUi(World, parentCanvas, worldPos);
}
