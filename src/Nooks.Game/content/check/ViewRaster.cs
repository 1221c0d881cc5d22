using System.Numerics;

namespace Nooks.Game.Content.Check;

/// <summary>
/// A software picture of what the player sees: per pixel the id of the piece in front, its
/// depth and its shaded colour. Triangles are drawn as the window draws them: front faces only
/// (counter-clockwise on screen), clipped at the near plane, nearest wins. The buffers grow to
/// the largest picture asked for and are reused, so drawing allocates nothing.
/// </summary>
public sealed class ViewRaster
{
    public const int Empty = -1;

    float[] _depth = [];
    Vector3[] _view = new Vector3[256];

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Piece id per pixel, row 0 at the bottom; <see cref="Empty"/> where nothing is drawn.</summary>
    public int[] Ids { get; private set; } = [];

    /// <summary>Shaded colour per pixel as 0xRRGGBB.</summary>
    public int[] Colours { get; private set; } = [];

    /// <summary>Starts a picture: everything empty and infinitely far.</summary>
    public void Begin(int width, int height)
    {
        Resize(width, height);
        var n = width * height;
        Array.Fill(Ids, Empty, 0, n);
        Array.Clear(_depth, 0, n);
    }

    /// <summary>Starts a picture where only <paramref name="box"/> is cleared; what lies outside it is not to be read.</summary>
    public void Begin(int width, int height, PixelBox box)
    {
        Resize(width, height);
        for (var y = box.Y0; y < box.Y1; y++)
        {
            Array.Fill(Ids, Empty, y * width + box.X0, box.X1 - box.X0);
            Array.Clear(_depth, y * width + box.X0, box.X1 - box.X0);
        }
    }

    void Resize(int width, int height)
    {
        Width = width;
        Height = height;
        var n = width * height;
        if (Ids.Length >= n) return;
        Ids = new int[n];
        Colours = new int[n];
        _depth = new float[n];
    }

    /// <summary>
    /// Draws a mesh given in world space inside <paramref name="clip"/>, its triangles' colours in
    /// <paramref name="shades"/> (none: black); <paramref name="twoSided"/> draws back faces too.
    /// </summary>
    public void Draw(ReadOnlySpan<Vector3> world, int[] indices, ReadOnlySpan<int> shades, int id, in ViewFrame frame, PixelBox clip, bool twoSided = false)
    {
        if (_view.Length < world.Length) _view = new Vector3[Math.Max(world.Length, _view.Length * 2)];
        var m = frame.WorldToView;
        for (var i = 0; i < world.Length; i++) _view[i] = Vector3.Transform(world[i], m);
        Span<Vector3> polygon = stackalloc Vector3[4];
        for (var t = 0; t < indices.Length / 3; t++)
        {
            var a = _view[indices[3 * t]];
            var b = _view[indices[3 * t + 1]];
            var c = _view[indices[3 * t + 2]];
            var near = frame.Near;
            var shade = shades.IsEmpty ? 0 : shades[t];
            var inFront = (a.Z >= near ? 1 : 0) + (b.Z >= near ? 1 : 0) + (c.Z >= near ? 1 : 0);
            if (inFront == 0) continue;
            if (inFront == 3)
            {
                Triangle(a, b, c, id, shade, frame, clip, twoSided);
                continue;
            }
            var count = ClipNear(a, b, c, near, polygon);
            for (var k = 2; k < count; k++) Triangle(polygon[0], polygon[k - 1], polygon[k], id, shade, frame, clip, twoSided);
        }
    }

    // The part of a triangle in front of the near plane: a triangle or a quad, in order.
    static int ClipNear(Vector3 a, Vector3 b, Vector3 c, float near, Span<Vector3> output)
    {
        var count = 0;
        ReadOnlySpan<Vector3> input = [a, b, c];
        for (var i = 0; i < 3; i++)
        {
            var p = input[i];
            var q = input[(i + 1) % 3];
            if (p.Z >= near) output[count++] = p;
            if ((p.Z >= near) != (q.Z >= near)) output[count++] = Vector3.Lerp(p, q, (near - p.Z) / (q.Z - p.Z));
        }
        return count;
    }

    void Triangle(Vector3 a, Vector3 b, Vector3 c, int id, int shade, in ViewFrame frame, PixelBox clip, bool twoSided)
    {
        var pa = frame.Project(a);
        var pb = frame.Project(b);
        var pc = frame.Project(c);
        var area = (pb.X - pa.X) * (pc.Y - pa.Y) - (pc.X - pa.X) * (pb.Y - pa.Y);
        if (twoSided && area < 0)
        {
            (pb, pc) = (pc, pb);
            (b, c) = (c, b);
            area = -area;
        }
        // Back faces and degenerate triangles are not drawn.
        if (!(area > 1e-6f)) return;
        var x0 = Math.Max(clip.X0, (int)MathF.Floor(MathF.Min(pa.X, MathF.Min(pb.X, pc.X))));
        var x1 = Math.Min(clip.X1 - 1, (int)MathF.Ceiling(MathF.Max(pa.X, MathF.Max(pb.X, pc.X))));
        var y0 = Math.Max(clip.Y0, (int)MathF.Floor(MathF.Min(pa.Y, MathF.Min(pb.Y, pc.Y))));
        var y1 = Math.Min(clip.Y1 - 1, (int)MathF.Ceiling(MathF.Max(pa.Y, MathF.Max(pb.Y, pc.Y))));
        if (x0 > x1 || y0 > y1) return;

        // Edge functions at the first pixel centre and their steps; 1/depth is linear on screen.
        var inv = 1f / area;
        float za = 1f / a.Z, zb = 1f / b.Z, zc = 1f / c.Z;
        float ax = pb.Y - pc.Y, bx = pc.Y - pa.Y, cx = pa.Y - pb.Y;
        float ay = pc.X - pb.X, by = pa.X - pc.X, cy = pb.X - pa.X;
        float sx = x0 + 0.5f, sy = y0 + 0.5f;
        var wa = (pb.X - sx) * (pc.Y - sy) - (pc.X - sx) * (pb.Y - sy);
        var wb = (pc.X - sx) * (pa.Y - sy) - (pa.X - sx) * (pc.Y - sy);
        var wc = (pa.X - sx) * (pb.Y - sy) - (pb.X - sx) * (pa.Y - sy);
        var dzx = (ax * za + bx * zb + cx * zc) * inv;
        var dzy = (ay * za + by * zb + cy * zc) * inv;
        var z = (wa * za + wb * zb + wc * zc) * inv;
        var width = Width;
        var ids = Ids;
        var depth = _depth;
        var colours = Colours;
        for (var y = y0; y <= y1; y++)
        {
            float ea = wa, eb = wb, ec = wc, ez = z;
            var row = y * width;
            for (var x = x0; x <= x1; x++)
            {
                if (ea >= 0 && eb >= 0 && ec >= 0)
                {
                    var i = row + x;
                    if (ez > depth[i])
                    {
                        depth[i] = ez;
                        ids[i] = id;
                        colours[i] = shade;
                    }
                }
                ea += ax; eb += bx; ec += cx; ez += dzx;
            }
            wa += ay; wb += by; wc += cy; z += dzy;
        }
    }
}
