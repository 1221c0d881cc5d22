using Nooks.Game.Content.Check;
using static Nooks.ContentGen.Dsl;

namespace Nooks.ContentGen;

/// <summary>
/// What the chapter model files have in common: how a findable or a piece of scenery is
/// declared, the icon poses, and the outlines and profiles that keep coming back.
/// Wall-hung pieces have their back on z = 0 and their bottom at y = 0; ceiling pieces hang below y = 0.
/// </summary>
static class ModelKit
{
    // Colours that every chapter's models share; each part tints its material with one.
    public const string Brass = "#c9a13b", Red = "#d8342c", Ink = "#262626", White = "#f4f1ea";

    // A room holds hundreds of these pieces, so they are kept light: lathes turn in at most 16 steps unless a
    // part asks for more (the game takes fewer for small ones, as it does for spheres), and a thin flat ring (a
    // band round a jar or a cap) is the outer half of its tube, which is all that shows.
    const int LatheSteps = 16;

    static Part[] Light(Part[] parts) => parts.Select(p => p switch
    {
        { Shape: "lathe", Segments: 0 } => p with { Segments = LatheSteps },
        { Shape: "torus", Size: [var r, var t], Rx: 0, Ry: 0, Rz: 0 } when t <= 0.1f => Band(p, r, t),
        _ => p,
    }).ToArray();

    /// <summary>The outer half of a thin ring's tube, for a band whose inside lies against what it goes round.</summary>
    public static Part Band(Part ring, float r, float t) =>
        Lathe([(r, -t), (r + t, 0), (r, t)], ring.X, ring.Y, ring.Z, ring.Color, ring.Rx, ring.Ry, ring.Rz, LatheSteps) with { Material = ring.Material };

    /// <summary>
    /// Something that lies flat, face up: its icon tips the face towards the list camera (which looks
    /// down on the slot from 25° above) and spins about the face's normal.
    /// </summary>
    public static ModelDef Flat(int chapter, string name, string label, string family, params Part[] parts) =>
        new(name, "findable", label, Light(parts), [], IconYaw: 180, IconPitch: IconFraming.Elevation - 90) { IconSpin = [0, 1, 0], Family = family, Chapters = [chapter], Place = "surface" };

    /// <summary>Something round or upright that reads from any side: it turns about its own upright axis.</summary>
    public static ModelDef Upright(int chapter, string name, string label, string family, params Part[] parts) =>
        new(name, "findable", label, Light(parts), [], IconYaw: 200, IconPitch: -20) { Family = family, Chapters = [chapter], Place = "surface" };

    /// <summary>
    /// Something whose telling side is a profile (a rolling pin, a boat, a framed face): the icon shows
    /// that side at <paramref name="yaw"/>, leaned back to face the list camera, and turns it in the picture
    /// plane, so it never shows end-on.
    /// </summary>
    public static ModelDef Profile(int chapter, string name, string label, string family, float yaw, params Part[] parts) =>
        new(name, "findable", label, Light(parts), [], IconYaw: yaw, IconPitch: IconFraming.Elevation) { IconSpin = [0, 0, 1], Family = family, Chapters = [chapter], Place = "surface" };

    /// <summary>A piece of scenery; with surfaces the generator can stand things on it.</summary>
    public static ModelDef Piece(int chapter, string name, string place, Part[] parts, params Surface[] surfaces) =>
        new(name, surfaces.Length > 0 ? "furniture" : "prop", name.Replace('_', ' '), Light(parts), surfaces) { Place = place, Chapters = [chapter] };

    /// <summary>
    /// A set piece: only the group that names it places it, so it stands in the rooms built
    /// around it and not at the end of every wall of its chapter.
    /// </summary>
    public static ModelDef SetPiece(this ModelDef model) => model with { Place = "set" };

    /// <summary>The piece kept to these rooms of its chapter (1..10).</summary>
    public static ModelDef InRooms(this ModelDef model, params int[] rooms) => model with { Rooms = rooms };

    /// <summary>The same parts moved by an offset, for pieces that repeat a group (a row of jars, two chairs).</summary>
    public static Part[] Moved(float dx, float dy, float dz, params Part[] parts) =>
        parts.Select(p => p with { X = p.X + dx, Y = p.Y + dy, Z = p.Z + dz }).ToArray();

    /// <summary>The same parts turned as one about the model's upright axis by <paramref name="yaw"/> degrees.</summary>
    public static Part[] Turned(float yaw, params Part[] parts)
    {
        var (c, s) = (MathF.Cos(yaw * MathF.PI / 180), MathF.Sin(yaw * MathF.PI / 180));
        return parts.Select(p => p with { X = p.X * c + p.Z * s, Z = -p.X * s + p.Z * c, Ry = p.Ry + yaw }).ToArray();
    }

    /// <summary>
    /// The same parts tipped as one about the model's x axis by <paramref name="degrees"/> (−90 lays a piece
    /// drawn face towards +z face up), so one drawing serves a charm on a string and the same charm on a table.
    /// </summary>
    public static Part[] Tipped(float degrees, params Part[] parts)
    {
        var (c, s) = (MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180));
        // A part's own yaw is applied after its pitch, so the two only add up when it has none.
        return parts.Select(p => p.Ry == 0
            ? p with { Y = p.Y * c - p.Z * s, Z = p.Y * s + p.Z * c, Rx = p.Rx + degrees }
            : throw new ArgumentException("Tipped takes parts without a yaw of their own")).ToArray();
    }

    /// <summary>A rectangle with rounded corners, counter-clockwise (clockwise for a hole).</summary>
    public static (float X, float Y)[] RoundRect(float w, float h, float r, float cx = 0, float cy = 0, bool hole = false)
    {
        var points = new List<(float, float)>();
        (float X, float Y)[] corners = [(w / 2 - r, -h / 2 + r), (w / 2 - r, h / 2 - r), (-w / 2 + r, h / 2 - r), (-w / 2 + r, -h / 2 + r)];
        for (var c = 0; c < 4; c++)
            for (var i = 0; i <= 3; i++)
            {
                var a = (c - 1) * MathF.PI / 2 + i * MathF.PI / 6;
                points.Add((cx + corners[c].X + r * MathF.Cos(a), cy + corners[c].Y + r * MathF.Sin(a)));
            }
        if (hole) points.Reverse();
        return points.ToArray();
    }

    /// <summary>The upper half of an ellipse, counter-clockwise from +x: a lid, a crest, the end of a drum.</summary>
    public static (float X, float Y)[] HalfEllipse(float rx, float ry) =>
        Enumerable.Range(0, 13).Select(i => (rx * MathF.Cos(MathF.PI * i / 12), ry * MathF.Sin(MathF.PI * i / 12))).ToArray();

    /// <summary>
    /// A curved band: the ring between radius <paramref name="r"/> − <paramref name="t"/> and <paramref name="r"/>
    /// from angle <paramref name="from"/> to <paramref name="to"/> (degrees, counter-clockwise from +x), for rockers, hoops and arches.
    /// </summary>
    public static (float X, float Y)[] ArcBand(float r, float t, float from, float to, float cx = 0, float cy = 0, int n = 16)
    {
        var (a0, a1) = (from * MathF.PI / 180, to * MathF.PI / 180);
        return [.. Outline.Arc(r, cx, cy, a0, a1, n), .. Outline.Arc(r - t, cx, cy, a1, a0, n)];
    }

    /// <summary>A plate or shallow dish of radius <paramref name="r"/>, standing on y (a lathe with its hollow).</summary>
    public static Part Dish(float r, float x, float y, float z, string c, float rx = 0, float ry = 0, float rz = 0) =>
        Lathe([(0, 0), (r * 0.55f, 0), (r * 0.95f, r * 0.14f), (r, r * 0.18f), (r * 0.92f, r * 0.18f), (r * 0.5f, r * 0.06f), (0, r * 0.06f)],
            x, y, z, c, rx, ry, rz, 20).Mat("ceramic");

    /// <summary>An outline given in any turning order, made counter-clockwise.</summary>
    public static (float X, float Y)[] Ccw(params (float X, float Y)[] points)
    {
        var area = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var (a, b) = (points[i], points[(i + 1) % points.Length]);
            area += a.X * b.Y - b.X * a.Y;
        }
        return area >= 0 ? points : points.Reverse().ToArray();
    }

    /// <summary>An outline made clockwise, for use as a hole.</summary>
    public static (float X, float Y)[] Cw(params (float X, float Y)[] points) => Ccw(points).Reverse().ToArray();

    /// <summary>A flat outline laid face up on y = <paramref name="y"/> (its outline's up pointing to −z).</summary>
    public static Part Plate((float X, float Y)[] outline, float depth, float x, float y, float z, string c, float yaw = 0, float bevel = 0,
        (float X, float Y)[][]? holes = null) =>
        Extrude(outline, depth, x, y + depth / 2, z, c, -90, yaw, 0, bevel, holes);

    /// <summary>A row of books standing spine out along x, of the given colours and heights, starting at <paramref name="x0"/>.</summary>
    public static Part[] Books(float x0, float y, float z, float depth, (string Colour, float Height, float Thick)[] books, string mat = "leather")
    {
        var parts = new List<Part>();
        var x = x0;
        foreach (var (colour, height, thick) in books)
        {
            parts.Add(RBox(thick, height, depth, 0.06f, x + thick / 2, y + height / 2, z, colour).Mat(mat));
            parts.Add(Box(thick * 0.7f, 0.12f, 0.05f, x + thick / 2, y + height * 0.75f, z + depth / 2 + 0.01f, "#e8c66a"));
            x += thick + 0.04f;
        }
        return parts.ToArray();
    }
}
