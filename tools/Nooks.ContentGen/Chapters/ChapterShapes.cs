using static Nooks.ContentGen.Dsl;

namespace Nooks.ContentGen;

/// <summary>
/// Outlines, profiles and repeated furniture parts the chapter models are built from.
/// Outlines run counter-clockwise in the x-y plane; holes run clockwise.
/// </summary>
static class ChapterShapes
{
    /// <summary>A regular polygon close enough to a circle at the size of a findable.</summary>
    public static (float X, float Y)[] Circle(float r, int n = 20, float cx = 0, float cy = 0) =>
        Enumerable.Range(0, n).Select(i => Polar(r, i * 360f / n, cx, cy)).ToArray();

    /// <summary>A circle run the other way, to cut a hole.</summary>
    public static (float X, float Y)[] Hole(float r, int n = 16, float cx = 0, float cy = 0) => Circle(r, n, cx, cy).Reverse().ToArray();

    public static (float X, float Y)[] Rect(float w, float h, float cx = 0, float cy = 0) =>
        [(cx - w / 2, cy - h / 2), (cx + w / 2, cy - h / 2), (cx + w / 2, cy + h / 2), (cx - w / 2, cy + h / 2)];

    public static (float X, float Y)[] RectHole(float w, float h, float cx = 0, float cy = 0) => Rect(w, h, cx, cy).Reverse().ToArray();

    /// <summary>A star of <paramref name="points"/> arms, the first pointing up.</summary>
    public static (float X, float Y)[] Star(int points, float outer, float inner, float cx = 0, float cy = 0) =>
        Enumerable.Range(0, points * 2).Select(i => Polar(i % 2 == 0 ? outer : inner, 90 + i * 180f / points, cx, cy)).ToArray();

    /// <summary>A toothed wheel: square-ish teeth between the root and the tip circle.</summary>
    public static (float X, float Y)[] Gear(int teeth, float tip, float root)
    {
        var points = new List<(float, float)>();
        var step = 360f / teeth;
        for (var i = 0; i < teeth; i++)
        {
            var a = i * step;
            points.Add(Polar(root, a));
            points.Add(Polar(tip, a + step * 0.15f));
            points.Add(Polar(tip, a + step * 0.45f));
            points.Add(Polar(root, a + step * 0.6f));
        }
        return points.ToArray();
    }

    /// <summary>A band of width <paramref name="width"/> along a circular arc from angle a0 to a1 (degrees, a0 &lt; a1).</summary>
    public static (float X, float Y)[] Arc(float radius, float width, float a0, float a1, int n = 14, float cx = 0, float cy = 0)
    {
        var outer = Enumerable.Range(0, n + 1).Select(i => Polar(radius + width / 2, a0 + (a1 - a0) * i / n, cx, cy));
        var inner = Enumerable.Range(0, n + 1).Select(i => Polar(radius - width / 2, a1 - (a1 - a0) * i / n, cx, cy));
        return outer.Concat(inner).ToArray();
    }

    static (float X, float Y) Polar(float r, float degrees, float cx = 0, float cy = 0) =>
        (cx + r * MathF.Cos(degrees * MathF.PI / 180), cy + r * MathF.Sin(degrees * MathF.PI / 180));

    /// <summary>
    /// An open shelf unit against a wall (back at −z): sides, top, back and <paramref name="count"/>
    /// shelves, with a surface on each shelf and on the top.
    /// </summary>
    public static (Part[] Parts, Surface[] Surfaces) Shelving(float w, float h, float d, int count, string wood, string back, string mat = "oak")
    {
        const float board = 0.6f;
        var parts = new List<Part>
        {
            RBox(board, h, d, 0.15f, -w / 2, h / 2, 0, wood).Mat(mat), RBox(board, h, d, 0.15f, w / 2, h / 2, 0, wood).Mat(mat),
            RBox(w + board, board, d + 0.2f, 0.2f, 0, h - board / 2, 0.1f, wood).Mat(mat),
            Box(w, h, 0.3f, 0, h / 2, -d / 2 + 0.15f, back).Mat(mat),
        };
        var surfaces = new List<Surface>();
        var pitch = (h - board) / count;
        for (var i = 0; i < count; i++)
        {
            var y = 0.3f + i * pitch;
            parts.Add(Box(w - board, board, d, 0, y, 0, wood).Mat(mat));
            surfaces.Add(Top(y + board / 2, w / 2 - 0.7f, d / 2 - 0.4f, pitch - board - 0.3f, 0, 0.1f));
        }
        surfaces.Add(Top(h, w / 2 - 0.3f, d / 2 - 0.3f, 12, 0, 0.1f));
        return (parts.ToArray(), surfaces.ToArray());
    }

    /// <summary>Four upright legs at the corners of a w × d rectangle, standing on the floor.</summary>
    public static Part[] Legs(float w, float d, float h, float r, string c, string mat = "oak") =>
    [
        Cyl(r, h, -w / 2, h / 2, -d / 2, c).Mat(mat), Cyl(r, h, w / 2, h / 2, -d / 2, c).Mat(mat),
        Cyl(r, h, -w / 2, h / 2, d / 2, c).Mat(mat), Cyl(r, h, w / 2, h / 2, d / 2, c).Mat(mat),
    ];

    /// <summary>
    /// Book spines standing side by side along x from <paramref name="x0"/>, colours in turn,
    /// heights varied so the row reads as books and not as one block.
    /// </summary>
    public static Part[] BookRow(float x0, float y, float z, int count, float depth, string[] colours, float tall = 3.2f, float thick = 0.7f)
    {
        var parts = new List<Part>();
        var x = x0;
        for (var i = 0; i < count; i++)
        {
            var h = tall * (0.82f + 0.18f * ((i * 7 + 3) % 5) / 4f);
            var t = thick * (0.8f + 0.2f * ((i * 3 + 1) % 3));
            parts.Add(RBox(t, h, depth, 0.08f, x + t / 2, y + h / 2, z, colours[i % colours.Length]).Mat("leather"));
            x += t + 0.05f;
        }
        return parts.ToArray();
    }

    /// <summary>
    /// Lays a flat design drawn upright (face at +z, top at +y) on its back, face up: its top turns
    /// to the back (−z), so it reads the right way up from the front, and it is lifted by
    /// <paramref name="lift"/> to rest on the floor. Parts may turn about x and z only.
    /// </summary>
    public static Part[] LayFlat(float lift, params Part[] parts) =>
        parts.Select(p => p with { Y = p.Z + lift, Z = -p.Y, Rx = p.Rx - 90 }).ToArray();

    public static Part[] Join(params Part[][] groups) => groups.SelectMany(g => g).ToArray();

    // The list camera looks down on its slot from 25° above, so these pitches turn the telling face
    // to within a few degrees of it.

    /// <summary>A findable that lies flat, seen from above so its face never turns edge-on.</summary>
    public static ModelDef Lying(this ModelDef m, float yaw = 180, float roll = 0) =>
        m with { IconPitch = -62, IconYaw = yaw, IconRoll = roll, IconSpin = [0, 1, 0] };

    /// <summary>A flat findable that stands upright, face at +z: shown face-on, spun in the picture plane.</summary>
    public static ModelDef Upright(this ModelDef m, float roll = 0) =>
        m with { IconPitch = 20, IconYaw = 180, IconRoll = roll, IconSpin = [0, 0, 1] };

    /// <summary>A round-bodied findable seen from the side, a little from above.</summary>
    public static ModelDef Side(this ModelDef m, float yaw = 200, float pitch = -18, float roll = 0) =>
        m with { IconPitch = pitch, IconYaw = yaw, IconRoll = roll };
}
