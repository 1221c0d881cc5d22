using System.Numerics;
using Nooks.Engine;

namespace Nooks.Game.Content.Check;

/// <summary>
/// A perspective view onto a picture of <see cref="Width"/> × <see cref="Height"/> pixels: world
/// to camera space (x right, y up, z forward = depth), and camera space to pixels with the origin
/// at the bottom-left, as the engine's screen points are.
/// </summary>
public readonly struct ViewFrame
{
    public ViewFrame(Matrix4x4 worldToView, float fieldOfView, float near, int width, int height)
    {
        WorldToView = worldToView;
        Near = near;
        Width = width;
        Height = height;
        var tan = MathF.Tan(fieldOfView * 0.5f * MathF.PI / 180f);
        ScaleY = height / (2 * tan);
        // Square pixels: the horizontal scale follows from the vertical field and the picture's shape.
        ScaleX = ScaleY;
    }

    public Matrix4x4 WorldToView { get; }
    public float Near { get; }
    public int Width { get; }
    public int Height { get; }
    public float ScaleX { get; }
    public float ScaleY { get; }

    /// <summary>The view of a scene camera as it stands now, onto a window of the given size.</summary>
    public static ViewFrame Of(Camera camera, int width, int height) =>
        new(camera.ViewMatrix, camera.FieldOfView, camera.NearClip, width, height);

    /// <summary>A camera at <paramref name="eye"/> looking at <paramref name="target"/>, y up.</summary>
    public static ViewFrame LookAt(Vector3 eye, Vector3 target, float fieldOfView, float near, int width, int height)
    {
        var f = Vector3.Normalize(target - eye);
        var r = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, f));
        var u = Vector3.Cross(f, r);
        var m = new Matrix4x4(
            r.X, u.X, f.X, 0,
            r.Y, u.Y, f.Y, 0,
            r.Z, u.Z, f.Z, 0,
            -Vector3.Dot(r, eye), -Vector3.Dot(u, eye), -Vector3.Dot(f, eye), 1);
        return new ViewFrame(m, fieldOfView, near, width, height);
    }

    /// <summary>Pixel position of a camera-space point in front of the camera.</summary>
    public Vector2 Project(Vector3 view) =>
        new(Width * 0.5f + view.X / view.Z * ScaleX, Height * 0.5f + view.Y / view.Z * ScaleY);

    /// <summary>The pixel box a world box covers, clamped to the picture; false when it is out of view.</summary>
    public bool ScreenBox(Bounds world, out PixelBox box)
    {
        box = default;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        var behind = 0;
        for (var i = 0; i < 8; i++)
        {
            var corner = world.Corner(i);
            var v = Vector3.Transform(corner, WorldToView);
            if (v.Z < Near)
            {
                behind++;
                continue;
            }
            var p = Project(v);
            x0 = MathF.Min(x0, p.X); x1 = MathF.Max(x1, p.X); y0 = MathF.Min(y0, p.Y); y1 = MathF.Max(y1, p.Y);
        }
        if (behind == 8) return false;
        // A box that reaches behind the camera can cover any part of the picture.
        if (behind > 0) { box = new PixelBox(0, 0, Width, Height); return true; }
        box = new PixelBox((int)MathF.Max(0, MathF.Floor(x0)), (int)MathF.Max(0, MathF.Floor(y0)),
            (int)MathF.Min(Width, MathF.Ceiling(x1)), (int)MathF.Min(Height, MathF.Ceiling(y1)));
        return box.X0 < box.X1 && box.Y0 < box.Y1;
    }
}
