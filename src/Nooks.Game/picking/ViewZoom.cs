using System.Collections;
using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Flow;

namespace Nooks.Game.Picking;

/// <summary>
/// Zoom in a running level: the mouse wheel and + / − magnify the view about the pointer, from the
/// room's field of view down to a third of it. Each level starts unzoomed, as its camera is new.
/// </summary>
public sealed class ViewZoom : Component
{
    public required MainManager Main;

    /// <summary>Magnification of one wheel notch or one press of + or −.</summary>
    public float StepFactor = 1.25f;

    /// <summary>The zoom at which the camera sees a third of its field of view.</summary>
    public static float MaxZoom(Camera camera)
    {
        var half = camera.FieldOfView * MathF.PI / 360f;
        return MathF.Tan(half) / MathF.Tan(half / 3f);
    }

    protected override void Update()
    {
        if (!Main.Level_Started || Main.Stop_Inputs || Main.Scene.Settings_Canvas.ActiveSelf) return;
        var camera = World.MainCamera;
        if (camera == null) return;
        var steps = Input.Wheel + (Input.KeyDown(Key.Plus) ? 1 : 0) - (Input.KeyDown(Key.Minus) ? 1 : 0);
        if (steps == 0) return;
        var zoom = Math.Clamp(camera.Zoom * MathF.Pow(StepFactor, steps), 1f, MaxZoom(camera));
        camera.ZoomAbout(Input.PointerPosition, zoom);
    }

    /// <summary>Eases the view back to unzoomed over the given seconds of game time (a hint does so before it turns).</summary>
    public static IEnumerator ZoomOut(World world, Camera camera, float seconds)
    {
        var zoom = camera.Zoom;
        var shift = camera.LensShift;
        for (var t = 0f; t < seconds; t += world.Time.DeltaTime)
        {
            var f = t / seconds;
            camera.Zoom = zoom + (1 - zoom) * f;
            camera.LensShift = shift * (1 - f);
            yield return null;
        }
        camera.Zoom = 1;
        camera.LensShift = Vector2.Zero;
    }
}
