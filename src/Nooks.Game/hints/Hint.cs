using System.Numerics;
using Nooks.Engine;

namespace Nooks.Game.Hints;

/// <summary>Keeps a UI element over a point in the room, placed after the frame's camera moves.</summary>
public sealed class Hint : Component
{
    public Canvas? canvas;
    public Vector3 point;

    // After every frame, so the circle sits where this frame's turn left the view.
    protected override void LateUpdate()
    {
        if (canvas != null) Transform.Position = worldToUISpace(canvas, point);
    }

    public Vector3 worldToUISpace(Canvas parentCanvas, Vector3 worldPos) => UiSpace.WorldToUi(World, parentCanvas, worldPos);
}
