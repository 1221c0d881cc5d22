using System.Numerics;
using Nooks.Engine;

namespace Nooks.Game.Hints;

/// <summary>The screen-space marker mapping shared by wrong-tap markers and the hint circle.</summary>
public static class UiSpace
{
    public static Vector3 WorldToUi(World world, Canvas canvas, Vector3 worldPos)
    {
        var camera = world.MainCamera;
        if (camera == null) return Vector3.Zero;
        var screen = camera.WorldToScreenPoint(worldPos);
        var rect = canvas.RectTransform;
        Canvas.ScreenPointToLocalPointInRectangle(rect, new Vector2(screen.X, screen.Y), out var local);
        return rect.Transform.TransformPoint(new Vector3(local, 0));
    }
}
