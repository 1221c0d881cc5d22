using System.Numerics;
using Nooks.Engine;

namespace Nooks.Game.Content.Check;

/// <summary>
/// How a list icon reads over its spin: at every 15° about its spin axis, the picture the list
/// draws into its slot. <see cref="Span"/> is the least, over the turn, of the silhouette's box's
/// larger side over the slot's larger side; <see cref="Cover"/> the least share of the slot the
/// silhouette fills; <see cref="WorstAngle"/> where the thinner of the two was seen.
/// </summary>
public sealed record IconMeasure(int Slot, float Span, float Cover, float WorstAngle)
{
    public const float SpinStep = 15f, MinSpan = 0.7f, MinCover = 0.1f;

    // As the list frames an icon: a 30° lens, seen from 25° above, the model's bounding sphere
    // (of its box in its own space) filling the slot's shorter side.
    const float FieldOfView = 30f, Elevation = 25f, Near = 0.01f;

    // Drawn at twice the slot's pixels, as the list draws it.
    const int Supersample = 2;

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
        var radius = MathF.Max(bounds.Extents.Length(), 1e-4f);

        var width = (int)MathF.Ceiling(slotPixels.X) * Supersample;
        var height = (int)MathF.Ceiling(slotPixels.Y) * Supersample;
        var aspect = (float)width / height;
        var distance = 1 / MathF.Sin(FieldOfView * MathF.PI / 360) * MathF.Max(1, 1 / aspect);
        var up = Elevation * MathF.PI / 180;
        // The list mirrors z for its right-handed camera; the mirror image has the same box and cover.
        var frame = ViewFrame.LookAt(distance * new Vector3(0, MathF.Sin(up), -MathF.Cos(up)), Vector3.Zero, FieldOfView, Near, width, height);

        var spins = axis.LengthSquared() > 1e-12f;
        var turnAxis = spins ? Vector3.Normalize(axis) : Vector3.UnitY;
        var start = root.Transform.LocalRotation;
        var buffer = new Vector3[renderers.Max(r => r.Mesh!.Vertices.Length)];
        var clip = new PixelBox(0, 0, width, height);
        float span = float.MaxValue, cover = float.MaxValue, worst = 0, worstScore = float.MaxValue;
        for (var angle = 0f; angle < 360f; angle += SpinStep)
        {
            var turn = Matrix4x4.CreateFromQuaternion(start * Quaternion.CreateFromAxisAngle(turnAxis, angle * MathF.PI / 180));
            var toIcon = Matrix4x4.CreateTranslation(-bounds.Center) * turn * Matrix4x4.CreateScale(1 / radius);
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
