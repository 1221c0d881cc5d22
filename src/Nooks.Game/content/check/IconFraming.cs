using System.Numerics;
using Nooks.Engine;

namespace Nooks.Game.Content.Check;

/// <summary>
/// How a model in a list slot is framed, shared by the window that draws the icons and the
/// content check that measures them. The slot camera has a 30° lens and looks at the origin from
/// 25° above, at a distance that fits a unit sphere into the slot. The model is moved so the centre
/// of its box (in its own space) sits at the origin, turned as the icon is turned, and scaled once
/// for the whole spin: so that, at every 15° of the spin about its axis, its points stay within
/// <see cref="Fill"/> of the slot's width and height. The icon then never pulses as it turns, and
/// a round model fills the slot as well as a square one (its box's corners would overshoot it).
/// </summary>
public static class IconFraming
{
    public const float FieldOfView = 30f, Elevation = 25f, Fill = 0.97f, SpinStep = 15f;

    /// <summary>The slot picture is drawn at this many times the slot's pixels.</summary>
    public const int Supersample = 2;

    /// <summary>The camera's distance from the origin for a slot of this shape (width over height).</summary>
    public static float Distance(float aspect) => 1 / MathF.Sin(FieldOfView * MathF.PI / 360) * MathF.Max(1, 1 / aspect);

    /// <summary>
    /// The eye in the slot's own space, x right, y up and the camera on the side of −z, in the
    /// engine's left-handed convention; a right-handed backend mirrors z (eye and model alike).
    /// </summary>
    public static Vector3 Eye(float aspect)
    {
        var up = Elevation * MathF.PI / 180;
        return Distance(aspect) * new Vector3(0, MathF.Sin(up), -MathF.Cos(up));
    }

    /// <summary>
    /// The turns (Euler degrees) of an icon's two nodes for a model's icon pose (pitch, yaw, roll):
    /// the root takes the pitch and roll, so RotateObject's spin about the root's own axes is the
    /// model's spin; the model under it takes the yaw, which picks the side that faces the camera.
    /// </summary>
    public static (Vector3 Root, Vector3 Model) Turns(Vector3 pose) => (new Vector3(pose.X, 0, pose.Z), new Vector3(0, pose.Y, 0));

    /// <summary>The turn of the icon at <paramref name="degrees"/> into its spin from <paramref name="start"/>.</summary>
    public static Quaternion Spun(Quaternion start, Vector3 axis, float degrees) =>
        axis.LengthSquared() > 1e-12f ? start * Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * MathF.PI / 180) : start;

    /// <summary>
    /// The scale that frames a model whose box (in its own space) is <paramref name="bounds"/>,
    /// starting at <paramref name="start"/> and spun about <paramref name="axis"/> (RotateObject's
    /// weights; zero for no spin), in a slot of shape <paramref name="aspect"/>. A model point p is
    /// drawn at (p − bounds.Center) × turn × scale.
    /// </summary>
    public static float Scale(Bounds bounds, Quaternion start, Vector3 axis, float aspect)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < 8; i++) corners[i] = bounds.Corner(i);
        return Scale(corners, bounds.Center, start, axis, aspect);
    }

    /// <summary>
    /// The same scale fitted to the model's own points (its meshes' vertices in its own space,
    /// moved so that <paramref name="centre"/>, its box's centre, sits at the origin), so the
    /// silhouette rather than the box fills the slot.
    /// </summary>
    public static float Scale(ReadOnlySpan<Vector3> points, Vector3 centre, Quaternion start, Vector3 axis, float aspect)
    {
        var eye = Eye(aspect);
        var forward = Vector3.Normalize(-eye);
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
        var upward = Vector3.Cross(forward, right);
        var distance = eye.Length();
        var tan = MathF.Tan(FieldOfView * MathF.PI / 360);
        float reachX = Fill * tan * aspect, reachY = Fill * tan;
        var scale = float.MaxValue;
        var spins = axis.LengthSquared() > 1e-12f;
        for (var angle = 0f; angle < 360f; angle += SpinStep)
        {
            var turn = Matrix4x4.CreateFromQuaternion(Spun(start, axis, angle));
            foreach (var point in points)
            {
                var p = Vector3.Transform(point - centre, turn);
                // A point at s × p lies at depth D + s·(p·forward); it stays inside while s·|p·right| ≤ reach·depth.
                float x = MathF.Abs(Vector3.Dot(p, right)), y = MathF.Abs(Vector3.Dot(p, upward)), z = Vector3.Dot(p, forward);
                scale = MathF.Min(scale, Limit(x, z, reachX, distance));
                scale = MathF.Min(scale, Limit(y, z, reachY, distance));
            }
            if (!spins) break;
        }
        // A model of no size: any scale shows nothing, so keep the picture finite.
        return scale == float.MaxValue ? 1f : scale;
    }

    /// <summary>The vertices of the meshes under an icon's root, in the root's own space.</summary>
    public static Vector3[] Points(IReadOnlyList<(Mesh Mesh, Matrix4x4 ToRoot)> parts)
    {
        var points = new List<Vector3>();
        foreach (var (mesh, toRoot) in parts)
            foreach (var v in mesh.Vertices) points.Add(Vector3.Transform(v, toRoot));
        return points.ToArray();
    }

    static float Limit(float across, float depth, float reach, float distance)
    {
        var denominator = across - reach * depth;
        return denominator > 1e-9f ? reach * distance / denominator : float.MaxValue;
    }
}
