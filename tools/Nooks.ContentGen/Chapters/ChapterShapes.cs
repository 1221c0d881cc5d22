using Nooks.Game.Content.Check;
using static Nooks.ContentGen.Dsl;

namespace Nooks.ContentGen;

/// <summary>
/// Outlines and repeated furniture parts the chapter models are built from, beside the plain
/// outlines of <see cref="Outline"/>. Outlines run counter-clockwise in the x-y plane.
/// </summary>
static class ChapterShapes
{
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
    public static (float X, float Y)[] Band(float radius, float width, float a0, float a1, int n = 14, float cx = 0, float cy = 0)
    {
        var (from, to) = (a0 * MathF.PI / 180, a1 * MathF.PI / 180);
        return Outline.Arc(radius + width / 2, cx, cy, from, to, n).Concat(Outline.Arc(radius - width / 2, cx, cy, to, from, n)).ToArray();
    }

    static (float X, float Y) Polar(float r, float degrees) => (r * MathF.Cos(degrees * MathF.PI / 180), r * MathF.Sin(degrees * MathF.PI / 180));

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
            parts.Add(Box(t, h, depth, x + t / 2, y + h / 2, z, colours[i % colours.Length]).Mat("fabric"));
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

    // The list camera looks down on its slot from IconFraming.Elevation above, so these pitches turn
    // the telling face square on to it.

    /// <summary>A findable that lies flat, seen from above so its face never turns edge-on.</summary>
    public static ModelDef Lying(this ModelDef m, float yaw = 180, float roll = 0) =>
        m with { IconPitch = IconFraming.Elevation - 90, IconYaw = yaw, IconRoll = roll, IconSpin = [0, 1, 0] };

    /// <summary>
    /// A flat findable that stands upright, or one whose telling side is a profile: that side, at
    /// <paramref name="yaw"/>, shown square on and spun in the picture plane.
    /// </summary>
    public static ModelDef Upright(this ModelDef m, float roll = 0, float yaw = 180) =>
        m with { IconPitch = IconFraming.Elevation, IconYaw = yaw, IconRoll = roll, IconSpin = [0, 0, 1] };

    /// <summary>
    /// A rod, round in section, along x (a sceptre, a mace): laid along the picture's diagonal, where
    /// it is longest, it turns about its own length, so it never shortens or turns end-on.
    /// </summary>
    public static ModelDef Rod(this ModelDef m) =>
        m with { IconPitch = 0, IconYaw = 180, IconRoll = 45, IconSpin = [1, 0, 0] };

    /// <summary>A round-bodied findable seen from the side, a little from above.</summary>
    public static ModelDef Side(this ModelDef m, float yaw = 200, float pitch = -18, float roll = 0) =>
        m with { IconPitch = pitch, IconYaw = yaw, IconRoll = roll };
}
