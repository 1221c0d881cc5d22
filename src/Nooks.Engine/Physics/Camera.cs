using System.Numerics;

namespace Nooks.Engine;

/// <summary>
/// Perspective camera looking along its transform's forward (+z) axis, with y up and x to the right.
/// Screen points are pixels and viewport points 0..1 of the camera's rectangle, both with the
/// origin at the bottom-left; the z of a projected point is its depth along the view axis.
/// A zoom magnifies the picture about a point of it (an off-centre projection), so every
/// projection, ray and frustum below sees what is drawn.
/// </summary>
public sealed class Camera : Component
{
    const float MinDepth = 1e-6f;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000f;

    /// <summary>Magnification of the picture, 1 for none: the field of view narrows to match.</summary>
    public float Zoom { get; set; } = 1f;

    /// <summary>
    /// Where the unzoomed picture's centre is drawn, in normalised device units (-1..1 across the
    /// picture): a zoom about any other point than the centre moves it.
    /// </summary>
    public Vector2 LensShift { get; set; }

    /// <summary>Viewport rectangle (0..1, bottom-left origin) of the screen this camera draws into.</summary>
    public Vector4 Rect { get; set; } = new(0, 0, 1, 1);

    public Vector3 Position => Transform.Position;
    public Vector3 Forward => Transform.Forward;
    public Vector3 Up => Transform.Up;
    public Vector3 Right => Transform.Right;

    public float PixelWidth => Rect.Z * World.Screen.Width;
    public float PixelHeight => Rect.W * World.Screen.Height;

    /// <summary>Width over height of the camera's pixel rectangle.</summary>
    public float Aspect => PixelHeight > 0 && PixelWidth > 0 ? PixelWidth / PixelHeight : 1f;

    float TanHalfFov => MathF.Tan(FieldOfView * 0.5f * MathF.PI / 180f);

    /// <summary>Camera space (x right, y up, z forward, unscaled) to world, row-vector form.</summary>
    public Matrix4x4 CameraToWorldMatrix =>
        Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);

    /// <summary>World to camera space (x right, y up, z forward = depth), row-vector form: view = world * ViewMatrix.</summary>
    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>
    /// Camera space to clip space, row-vector form: clip = view * ProjectionMatrix, with w = depth.
    /// After the divide x and y run -1..1 left to right and bottom to top, and z runs -1 at the near
    /// plane to 1 at the far plane.
    /// </summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            var f = Zoom / TanHalfFov;
            float n = NearClip, far = FarClip;
            // The shift is added after the divide by depth, so it enters as depth × shift before it.
            return new Matrix4x4(
                f / Aspect, 0, 0, 0,
                0, f, 0, 0,
                LensShift.X, LensShift.Y, (far + n) / (far - n), 1,
                0, 0, -2 * far * n / (far - n), 0);
        }
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var v = Vector3.Transform(world, ViewMatrix);
        // A point in the camera's own plane has no projection; keep it finite rather than infinite.
        var depth = MathF.Abs(v.Z) < MinDepth ? (v.Z < 0 ? -MinDepth : MinDepth) : v.Z;
        var tan = TanHalfFov;
        var ndc = new Vector2(v.X / (depth * tan * Aspect), v.Y / (depth * tan)) * Zoom + LensShift;
        return new Vector3(ndc.X * 0.5f + 0.5f, ndc.Y * 0.5f + 0.5f, v.Z);
    }

    // A viewport point back to the unzoomed picture's normalised device units.
    Vector2 Unzoomed(float viewportX, float viewportY) =>
        (new Vector2(viewportX * 2 - 1, viewportY * 2 - 1) - LensShift) / Zoom;

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    /// <summary>The world point at viewport (x, y) and depth z along the view axis.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var tan = TanHalfFov;
        var ndc = Unzoomed(viewport.X, viewport.Y);
        var view = new Vector3(ndc.X * viewport.Z * tan * Aspect, ndc.Y * viewport.Z * tan, viewport.Z);
        return Vector3.Transform(view, CameraToWorldMatrix);
    }

    /// <summary>The world point at screen pixel (x, y) and depth z along the view axis.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    // A minimised window may report a zero size; one pixel keeps the result finite.
    public Vector3 ScreenToViewportPoint(Vector3 screen) => new(
        (screen.X - Rect.X * World.Screen.Width) / MathF.Max(PixelWidth, 1),
        (screen.Y - Rect.Y * World.Screen.Height) / MathF.Max(PixelHeight, 1),
        screen.Z);

    public Vector3 ViewportToScreenPoint(Vector3 viewport) => new(
        Rect.X * World.Screen.Width + viewport.X * PixelWidth,
        Rect.Y * World.Screen.Height + viewport.Y * PixelHeight,
        viewport.Z);

    /// <summary>A ray from the near plane through a viewport point, direction normalised.</summary>
    public Ray ViewportPointToRay(Vector2 viewport)
    {
        var tan = TanHalfFov;
        var ndc = Unzoomed(viewport.X, viewport.Y);
        var through = new Vector3(ndc.X * tan * Aspect, ndc.Y * tan, 1);
        var toWorld = CameraToWorldMatrix;
        var origin = Vector3.Transform(through * NearClip, toWorld);
        var direction = Vector3.Normalize(Vector3.TransformNormal(through, toWorld));
        return new Ray(origin, direction);
    }

    /// <summary>A ray from the near plane through a screen pixel, direction normalised.</summary>
    public Ray ScreenPointToRay(Vector2 screenPoint)
    {
        var viewport = ScreenToViewportPoint(new Vector3(screenPoint, 0));
        return ViewportPointToRay(new Vector2(viewport.X, viewport.Y));
    }

    /// <summary>
    /// Zooms to <paramref name="zoom"/> (1 or more) about a screen point, which keeps what it shows.
    /// The picture never leaves the unzoomed one: near an edge the point gives way instead, so no
    /// side shows what the unzoomed view did not.
    /// </summary>
    public void ZoomAbout(Vector2 screenPoint, float zoom)
    {
        zoom = MathF.Max(1f, zoom);
        var viewport = ScreenToViewportPoint(new Vector3(screenPoint, 0));
        var p = new Vector2(viewport.X * 2 - 1, viewport.Y * 2 - 1);
        var shift = p - zoom * (p - LensShift) / Zoom;
        var room = zoom - 1;
        LensShift = Vector2.Clamp(shift, new Vector2(-room), new Vector2(room));
        Zoom = zoom;
    }

    /// <summary>
    /// Fills planes[0..5] with the view frustum: left, right, bottom, top, near, far. Normals point
    /// inwards, so a point p is inside when Plane.DotCoordinate(plane, p) >= 0 for all six.
    /// </summary>
    public void CalculateFrustumPlanes(Span<Plane> planes)
    {
        if (planes.Length < 6) throw new ArgumentException("Frustum needs room for six planes", nameof(planes));
        var m = ViewMatrix * ProjectionMatrix;
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        planes[0] = ToPlane(w + x);
        planes[1] = ToPlane(w - x);
        planes[2] = ToPlane(w + y);
        planes[3] = ToPlane(w - y);
        planes[4] = ToPlane(w + z);
        planes[5] = ToPlane(w - z);
    }

    static Plane ToPlane(Vector4 v) => Plane.Normalize(new Plane(v.X, v.Y, v.Z, v.W));
}
