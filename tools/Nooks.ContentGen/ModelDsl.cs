using System.Globalization;
using System.Text;

namespace Nooks.ContentGen;

/// <summary>
/// One part of a model, written as one line of the model file. Besides the primitives
/// (box, wedge, cylinder, cone, sphere, torus) a part may be a rounded box ("rbox": [w, h, d]
/// with "round"), a surface of revolution ("lathe": [[r, y], ...] from bottom to top, revolved
/// about y, "seg" segments) or an extrusion ("extrude": [[x, y], ...] counter-clockwise in the
/// x-y plane, "depth" along z centred on 0, optional "bevel" and "holes"). "mat" names a surface
/// material of content/materials.json; "color" tints it.
/// </summary>
sealed record Part(string Shape, float[] Size, float X, float Y, float Z, string Color, float Rx = 0, float Ry = 0, float Rz = 0)
{
    public (float A, float B)[]? Points { get; init; }
    public (float A, float B)[][]? Holes { get; init; }
    public float Depth { get; init; }
    public float Bevel { get; init; }
    public float Round { get; init; }
    public int Segments { get; init; }
    public string? Material { get; init; }

    /// <summary>The same part with a surface material.</summary>
    public Part Mat(string material) => this with { Material = material };

    public string ToJson()
    {
        var sb = new StringBuilder();
        sb.Append("{ \"").Append(Shape).Append("\": ");
        if (Points != null) sb.Append(Pairs(Points));
        else sb.Append(Size.Length == 1 ? F(Size[0]) : "[" + string.Join(", ", Size.Select(F)) + "]");
        if (Round != 0) sb.Append(", \"round\": ").Append(F(Round));
        if (Depth != 0) sb.Append(", \"depth\": ").Append(F(Depth));
        if (Bevel != 0) sb.Append(", \"bevel\": ").Append(F(Bevel));
        if (Segments != 0) sb.Append(", \"seg\": ").Append(Segments);
        if (Holes is { Length: > 0 }) sb.Append(", \"holes\": [").Append(string.Join(", ", Holes.Select(Pairs))).Append(']');
        sb.Append(", \"at\": [").Append(F(X)).Append(", ").Append(F(Y)).Append(", ").Append(F(Z)).Append(']');
        if (Rx != 0 || Ry != 0 || Rz != 0) sb.Append(", \"rot\": [").Append(F(Rx)).Append(", ").Append(F(Ry)).Append(", ").Append(F(Rz)).Append(']');
        sb.Append(", \"color\": \"").Append(Color).Append('"');
        if (Material != null) sb.Append(", \"mat\": \"").Append(Material).Append('"');
        sb.Append(" }");
        return sb.ToString();
    }

    static string Pairs((float A, float B)[] points) => "[" + string.Join(", ", points.Select(p => $"[{F(p.A)}, {F(p.B)}]")) + "]";

    public static string F(float v) => MathF.Round(v, 3).ToString("0.###", CultureInfo.InvariantCulture);
}

/// <summary>A flat rectangle on a piece of furniture where things can stand, in model space.</summary>
sealed record Surface(float Y, float X, float Z, float HalfW, float HalfD, float Clearance);

/// <summary>
/// A model. Icons are seen from −z like the room camera sees a room, so the default icon yaw
/// turns the front (+z) towards the viewer; the pitch tilts the turntable towards the viewer
/// and the roll turns the pose in the picture. <see cref="IconSpin"/> is the list copy's spin
/// axis in the icon's frame (null: the turntable's up axis); a flat object spins about the
/// normal of its telling face so that it never shows edge-on.
/// <see cref="Place"/> tells the room generator where a piece goes: "wall" (stands on the floor
/// against a wall, back at −z), "centre" (stands free on the floor), "wall-hung" (hangs on a
/// wall, back at −z), "hearth" (a fire against a wall, placed only by its group, so a room has one),
/// "set" (a set piece a room is built around, placed only by its group),
/// "ceiling" (hangs from a ceiling or beam, origin at its top), "surface"
/// (stands on a shelf or table top), "floor" (small things on the floor), "structure" (columns,
/// partitions, stairs, beams, counters that shape the layout). <see cref="Family"/> groups
/// models that look alike (books, bottles, hand tools, toys, fruit): a findable among its own
/// family is hidden in plain sight.
/// </summary>
sealed record ModelDef(string Name, string Kind, string Label, Part[] Parts, Surface[] Surfaces, float IconYaw = 200, float IconPitch = -20)
{
    public float IconRoll { get; init; }
    public float[]? IconSpin { get; init; }
    public string Place { get; init; } = "";
    public string Family { get; init; } = "";

    /// <summary>Chapters (1..6) whose rooms may use the model; empty: any chapter.</summary>
    public int[] Chapters { get; init; } = [];

    /// <summary>
    /// The rooms of its chapter (1..10, the layout's place in the chapter) whose walls the piece
    /// may line; empty: any. A telling piece kept to a few rooms lets the rooms of a chapter differ.
    /// </summary>
    public int[] Rooms { get; init; } = [];

    public bool Suits(int level) => Rooms.Length == 0 || Rooms.Contains((level - 1) % 10 + 1);

    public float Height => Parts.Max(p => p.Y + Extent(p).Y);

    static (float X, float Y) Extent(Part p) => p.Shape switch
    {
        "box" or "wedge" or "rbox" => (p.Size[0] / 2, p.Size[1] / 2),
        "cylinder" => (p.Size[0], p.Size[^1] / 2),
        "cone" => (p.Size[0], p.Size[1] / 2),
        "sphere" => (p.Size[0], p.Size.Length >= 3 ? p.Size[1] : p.Size[0]),
        "lathe" => (p.Points!.Max(q => q.A), p.Points!.Max(q => q.B)),
        "extrude" => (p.Points!.Max(q => MathF.Abs(q.A)), p.Points!.Max(q => q.B)),
        _ => (p.Size[0] + p.Size[1], p.Size[0] + p.Size[1]),
    };
}

static class Dsl
{
    public static Part Box(float w, float h, float d, float x, float y, float z, string c, float rx = 0, float ry = 0, float rz = 0) =>
        new("box", [w, h, d], x, y, z, c, rx, ry, rz);
    public static Part Wedge(float w, float h, float d, float x, float y, float z, string c, float rx = 0, float ry = 0, float rz = 0) =>
        new("wedge", [w, h, d], x, y, z, c, rx, ry, rz);
    public static Part Cyl(float r, float h, float x, float y, float z, string c, float rx = 0, float ry = 0, float rz = 0) =>
        new("cylinder", [r, h], x, y, z, c, rx, ry, rz);
    public static Part Cyl2(float r0, float r1, float h, float x, float y, float z, string c, float rx = 0, float ry = 0, float rz = 0) =>
        new("cylinder", [r0, r1, h], x, y, z, c, rx, ry, rz);
    public static Part Cone(float r, float h, float x, float y, float z, string c, float rx = 0, float ry = 0, float rz = 0) =>
        new("cone", [r, h], x, y, z, c, rx, ry, rz);
    public static Part Sph(float r, float x, float y, float z, string c) => new("sphere", [r], x, y, z, c);
    public static Part Ell(float rx, float ry, float rz, float x, float y, float z, string c, float ax = 0, float ay = 0, float az = 0) =>
        new("sphere", [rx, ry, rz], x, y, z, c, ax, ay, az);
    public static Part Tor(float r, float t, float x, float y, float z, string c, float rx = 0, float ry = 0, float rz = 0) =>
        new("torus", [r, t], x, y, z, c, rx, ry, rz);

    /// <summary>A box whose edges are rounded with radius <paramref name="round"/>.</summary>
    public static Part RBox(float w, float h, float d, float round, float x, float y, float z, string c, float rx = 0, float ry = 0, float rz = 0) =>
        new("rbox", [w, h, d], x, y, z, c, rx, ry, rz) { Round = round };

    /// <summary>A surface of revolution: (radius, height) points from bottom to top, revolved about y.</summary>
    public static Part Lathe((float R, float Y)[] profile, float x, float y, float z, string c, float rx = 0, float ry = 0, float rz = 0, int segments = 0) =>
        new("lathe", [], x, y, z, c, rx, ry, rz) { Points = profile.Select(p => (p.R, p.Y)).ToArray(), Segments = segments };

    /// <summary>A flat outline (counter-clockwise, x-y plane) extruded along z by <paramref name="depth"/>, centred on z = 0.</summary>
    public static Part Extrude((float X, float Y)[] outline, float depth, float x, float y, float z, string c, float rx = 0, float ry = 0, float rz = 0,
        float bevel = 0, (float X, float Y)[][]? holes = null) =>
        new("extrude", [], x, y, z, c, rx, ry, rz)
        {
            Points = outline.Select(p => (p.X, p.Y)).ToArray(), Depth = depth, Bevel = bevel,
            Holes = holes?.Select(h => h.Select(p => (p.X, p.Y)).ToArray()).ToArray(),
        };

    public static Surface Top(float y, float halfW, float halfD, float clearance = 30, float x = 0, float z = 0) => new(y, x, z, halfW, halfD, clearance);
}

/// <summary>Flat outlines for extrusions, counter-clockwise in the x-y plane unless made as holes.</summary>
static class Outline
{
    /// <summary>A circle as an outline, or as a hole (clockwise) to cut through one.</summary>
    public static (float X, float Y)[] Round(float r, float cx = 0, float cy = 0, int n = 20, bool hole = false) =>
        Enumerable.Range(0, n).Select(i => (hole ? -1 : 1) * MathF.Tau * i / n)
            .Select(a => (cx + r * MathF.Cos(a), cy + r * MathF.Sin(a))).ToArray();

    /// <summary>Points along a circle from angle a0 to a1 (radians; a1 &lt; a0 runs clockwise), ends included.</summary>
    public static IEnumerable<(float X, float Y)> Arc(float r, float cx, float cy, float a0, float a1, int n) =>
        Enumerable.Range(0, n + 1).Select(i => a0 + (a1 - a0) * i / n).Select(a => (cx + r * MathF.Cos(a), cy + r * MathF.Sin(a)));

    /// <summary>Alternating outer and inner points, the first arm pointing up.</summary>
    public static (float X, float Y)[] Star(int arms, float outer, float inner) =>
        Enumerable.Range(0, arms * 2).Select(i => (R: i % 2 == 0 ? outer : inner, A: MathF.PI / 2 + i * MathF.PI / arms))
            .Select(p => (p.R * MathF.Cos(p.A), p.R * MathF.Sin(p.A))).ToArray();

    /// <summary>A toothed wheel: square-ish teeth rising from the root circle to the tip circle.</summary>
    public static (float X, float Y)[] Gear(int teeth, float tip, float root)
    {
        (float R, float At)[] tooth = [(root, 0), (tip, 0.15f), (tip, 0.45f), (root, 0.6f)];
        return Enumerable.Range(0, teeth).SelectMany(i => tooth.Select(p => (p.R, A: MathF.Tau * (i + p.At) / teeth)))
            .Select(p => (p.R * MathF.Cos(p.A), p.R * MathF.Sin(p.A))).ToArray();
    }

    /// <summary>A pointed leaf blade from its base at the origin to its tip at (0, <paramref name="length"/>).</summary>
    public static (float X, float Y)[] Leaf(float length, float width, int n = 5) =>
        Enumerable.Range(0, n + 1).Select(i => (W: width / 2 * MathF.Sin(MathF.PI * i / n), Y: length * i / n))
            .Select(p => (p.W, p.Y)).Concat(Enumerable.Range(1, n - 1).Reverse().Select(i => (-width / 2 * MathF.Sin(MathF.PI * i / n), length * i / n))).ToArray();

    /// <summary>A flower head of rounded petals round the origin.</summary>
    public static (float X, float Y)[] Bloom(int petals, float outer, float inner, int n = 20) =>
        Enumerable.Range(0, n).Select(i => MathF.Tau * i / n)
            .Select(a => (R: inner + (outer - inner) * MathF.Abs(MathF.Cos(petals * a / 2)), A: a))
            .Select(p => (p.R * MathF.Cos(p.A), p.R * MathF.Sin(p.A))).ToArray();

    /// <summary>A rectangle, or a rectangular hole.</summary>
    public static (float X, float Y)[] Rect(float w, float h, float cx = 0, float cy = 0, bool hole = false)
    {
        (float, float)[] r = [(cx - w / 2, cy - h / 2), (cx + w / 2, cy - h / 2), (cx + w / 2, cy + h / 2), (cx - w / 2, cy + h / 2)];
        return hole ? r.Reverse().ToArray() : r;
    }
}
