using System.Numerics;
using Raylib_cs;
using EngineColor = Nooks.Engine.Color;

namespace Nooks.Desktop.Ui;

/// <summary>
/// Where one UI element lands on the window: its local space with y turned downwards (so text
/// and pictures are upright) mapped to raylib's top-left pixel space, with its scale and turn.
/// A local rectangle (bottom-left origin, y up) becomes (X, -YMax, Width, Height) here.
/// </summary>
readonly struct UiFrame
{
    static readonly Matrix4x4 FlipY = Matrix4x4.CreateScale(1, -1, 1);

    public UiFrame(Matrix4x4 localToScreen, int screenHeight)
    {
        var m = FlipY * localToScreen * FlipY * Matrix4x4.CreateTranslation(0, screenHeight, 0);
        // The UI is flat: depth is raylib's own draw-order depth, near the far plane, so an
        // element's z scale (a uniform pop above 1) or z offset must not reach it, or it is clipped.
        m.M13 = m.M23 = m.M31 = m.M32 = m.M43 = 0;
        m.M33 = 1;
        Matrix = m;
        Scale = MathF.Sqrt(MathF.Abs(Matrix.M11 * Matrix.M22 - Matrix.M12 * Matrix.M21));
        AxisAligned = MathF.Abs(Matrix.M12) < 1e-4f && MathF.Abs(Matrix.M21) < 1e-4f && Matrix.M11 > 0 && Matrix.M22 > 0;
    }

    public Matrix4x4 Matrix { get; }

    /// <summary>Pixels per local unit.</summary>
    public float Scale { get; }

    /// <summary>Neither turned nor mirrored: text can be placed on whole pixels.</summary>
    public bool AxisAligned { get; }

    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, Matrix);

    public static Rectangle Flip(Nooks.Engine.Rect r) => new(r.X, -r.YMax, r.Width, r.Height);

    /// <summary>Makes this frame the space that the following raylib draw calls use.</summary>
    public unsafe void Begin()
    {
        var m = Matrix;
        Rlgl.PushMatrix();
        // System.Numerics' row-vector layout in memory is OpenGL's column-major layout.
        Rlgl.MultMatrixf(&m.M11);
    }

    public static void End() => Rlgl.PopMatrix();

    public static Color ToRaylib(EngineColor c) => new(
        (byte)(Math.Clamp(c.R, 0f, 1f) * 255 + 0.5f),
        (byte)(Math.Clamp(c.G, 0f, 1f) * 255 + 0.5f),
        (byte)(Math.Clamp(c.B, 0f, 1f) * 255 + 0.5f),
        (byte)(Math.Clamp(c.A, 0f, 1f) * 255 + 0.5f));
}
