using System.Numerics;
using Nooks.Engine;

namespace Nooks.Game.Content.Check;

/// <summary>
/// How a list icon reads over its spin: at every 15° about its spin axis, the picture the list
/// draws into its slot, framed by <see cref="IconFraming"/>. <see cref="Span"/> is the least, over the turn, of the silhouette's box's
/// larger side over the slot's larger side; <see cref="Cover"/> the least share of the slot the
/// silhouette fills; <see cref="WorstAngle"/> where the thinner of the two was seen.
/// </summary>
public sealed record IconMeasure(int Slot, float Span, float Cover, float WorstAngle)
{
    public const float MinSpan = 0.7f, MinCover = 0.1f;

    // The slot camera's near plane, as the window's 3D mode sets it.
    const float Near = 0.01f;

    public bool Reads => Span >= MinSpan && Cover >= MinCover;

    /// <summary>Measures the icon built under <paramref name="root"/>, spun about <paramref name="axis"/> (its RotateObject weights).</summary>
    public static IconMeasure Of(int slot, SceneObject root, Vector3 axis, Vector2 slotPixels, ViewRaster raster)
    {
        var renderers = new List<MeshRenderer>();
        root.GetComponentsInChildren(renderers);
        renderers.RemoveAll(r => !r.IsActiveAndEnabled || r.Mesh is not { TriangleCount: > 0 });
        if (renderers.Count == 0) return new IconMeasure(slot, 0, 0, 0);

        Matrix4x4.Invert(root.Transform.LocalToWorldMatrix, out var worldToRoot);
        var toRoot = renderers.Select(r => r.Transform.LocalToWorldMatrix * worldToRoot).ToArray();
        var bounds = renderers[0].Mesh!.Bounds.Transformed(toRoot[0]);
        for (var i = 1; i < renderers.Count; i++) bounds = bounds.Encapsulate(renderers[i].Mesh!.Bounds.Transformed(toRoot[i]));
        var width = (int)MathF.Ceiling(slotPixels.X) * IconFraming.Supersample;
        var height = (int)MathF.Ceiling(slotPixels.Y) * IconFraming.Supersample;
        var aspect = (float)width / height;
        var frame = ViewFrame.LookAt(IconFraming.Eye(aspect), Vector3.Zero, IconFraming.FieldOfView, Near, width, height);
        var start = root.Transform.LocalRotation;
        var scale = IconFraming.Scale(bounds, start, axis, aspect);
        var spins = axis.LengthSquared() > 1e-12f;
        var buffer = new Vector3[renderers.Max(r => r.Mesh!.Vertices.Length)];
        var clip = new PixelBox(0, 0, width, height);
        float span = float.MaxValue, cover = float.MaxValue, worst = 0, worstScore = float.MaxValue;
        for (var angle = 0f; angle < 360f; angle += IconFraming.SpinStep)
        {
            var turn = Matrix4x4.CreateFromQuaternion(IconFraming.Spun(start, axis, angle));
            var toIcon = Matrix4x4.CreateTranslation(-bounds.Center) * turn * Matrix4x4.CreateScale(scale);
            raster.Begin(width, height);
            for (var i = 0; i < renderers.Count; i++)
            {
                var mesh = renderers[i].Mesh!;
                var m = toRoot[i] * toIcon;
                for (var v = 0; v < mesh.Vertices.Length; v++) buffer[v] = Vector3.Transform(mesh.Vertices[v], m);
                raster.Draw(buffer.AsSpan(0, mesh.Vertices.Length), mesh.Indices, default, 0, frame, clip, twoSided: true);
            }
            var (s, c) = Silhouette(raster, width, height);
            span = MathF.Min(span, s);
            cover = MathF.Min(cover, c);
            var score = MathF.Min(s / MinSpan, c / MinCover);
            if (score < worstScore) (worstScore, worst) = (score, angle);
            if (!spins) break;
        }
        return new IconMeasure(slot, span, cover, worst);
    }

    static (float Span, float Cover) Silhouette(ViewRaster raster, int width, int height)
    {
        int x0 = width, y0 = height, x1 = -1, y1 = -1, filled = 0;
        for (var y = 0; y < height; y++)
        for (int x = 0, i = y * width; x < width; x++, i++)
        {
            if (raster.Ids[i] == ViewRaster.Empty) continue;
            filled++;
            x0 = Math.Min(x0, x); x1 = Math.Max(x1, x); y0 = Math.Min(y0, y); y1 = Math.Max(y1, y);
        }
        if (filled == 0) return (0, 0);
        var larger = Math.Max(x1 - x0 + 1, y1 - y0 + 1);
        return ((float)larger / Math.Max(width, height), (float)filled / (width * height));
    }
}
