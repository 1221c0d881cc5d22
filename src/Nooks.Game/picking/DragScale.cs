using Nooks.Engine;

namespace Nooks.Game.Picking;

/// <summary>
/// The pointer axis scale of a window: a drag across the whole width turns the view by about its
/// horizontal field of view, so the room stays under the pointer at every window size.
/// </summary>
public static class DragScale
{
    /// <summary>Axis units per pixel for the world's screen and main camera; null without a camera.</summary>
    public static float? AxisUnitsPerPixel(World world)
    {
        var camera = world.MainCamera;
        if (camera == null || world.Screen.Width <= 0) return null;
        var halfHeight = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        var horizontalFov = 2f * MathF.Atan(halfHeight * camera.Aspect) * 180f / MathF.PI;
        // width × units × degrees per unit = horizontal fov.
        return horizontalFov / (DegreesPerAxisUnit(world) * world.Screen.Width);
    }

    /// <summary>
    /// Degrees one unit of steady sideways movement turns the room: each held frame turns
    /// speed × |previous + current movement|, about twice the speed per unit, and the speed is
    /// (max − min) × 0.25 / 160 for the loaded room (0.25 for a 160-degree room when none is loaded).
    /// The limits are used rather than the live speed, which a tutorial may set to 0.
    /// </summary>
    static float DegreesPerAxisUnit(World world)
    {
        var room = world.FindComponent<TouchDetection>();
        var range = room == null ? 160f : room.Camera_maxRotation - room.Camera_minRotation;
        return 2f * MathF.Max(range, 1f) * 0.25f / 160f;
    }
}
