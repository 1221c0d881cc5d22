/*
 * Builds two static lists of models, small objects to find and larger scenery, out of primitive
 * shapes. Helper methods return arrays of parts for a tool, pot or toy at a given position, and
 * the lists spread those arrays into entries made by Find or Piece, which fill in the metadata.
 * One helper can thus serve a findable, a wall board and a toolbox, so editing it changes each
 * model that uses it. Some entries adjust the returned parts with a record copy, which relies on
 * how the helper placed or coloured them. Both lists are filled during static initialisation.
 */
using static Nooks.ContentGen.Dsl;
using static Nooks.ContentGen.ChapterShapes;

namespace Nooks.ContentGen;

/// <summary>
/// The workshop's own pieces: tool boards, benches, forge, wheel and lathe, and the tools and
/// toys that lie about them. Life size in units of 10 cm, front at +z, origin at the floor centre.
/// The tools are drawn upright (face at +z) so the same drawing hangs on a board or, laid flat,
/// lies on a bench.
/// </summary>
static class WorkshopModels
{
    /// <summary>
    /// Red is more than a colour here: clamp_rack and saw_row look for parts whose Color equals Red
    /// and repaint them, to blue and to DarkOak, so that one tool in the row differs. If Clamp or
    /// Saw stopped using this constant for its painted part, the comparison would find nothing and
    /// the odd one out would quietly look like its neighbours.
    /// </summary>
    const string Steel = "#aab3bb", Iron = "#4d4f54", Pine = "#d2ab74", Oak = "#a0704a", DarkOak = "#5e4330", Red = "#c8362c",
        Yellow = "#f2c230", Green = "#3f7d4e", Brass = "#c9a13b", Copper = "#c0703a", Clay = "#b8643c", Black = "#232323", Cream = "#efe7d6";

    /// <summary>
    /// Makes a findable with no surfaces, placed on a surface in chapter 5. Because parts is a
    /// params array, a call can list the parts one by one or hand over a finished array, such as
    /// the result of LayFlat. The pose is not set here: each entry in Findables chains Lying,
    /// Upright or Side onto the result. An empty family is accepted and is used for the funnel and
    /// the goggles.
    /// </summary>
    static ModelDef Find(string name, string label, string family, params Part[] parts) =>
        new(name, "findable", label, parts, []) { Family = family, Place = "surface", Chapters = [5] };

    /// <summary>
    /// The kind follows from the surfaces: one or more makes the model "furniture", none makes it a
    /// "prop". Adding or removing a single Top therefore changes the kind too; the anvil has one
    /// and is furniture, while the bellows has none and is a prop. The label is the name with
    /// underscores turned to spaces, so potters_wheel reads "potters wheel". Only the last
    /// parameter can be params, which is why the parts must come as one array, often through Join
    /// or a spread.
    /// </summary>
    static ModelDef Piece(string name, string place, string family, Part[] parts, params Surface[] surfaces) =>
        new(name, surfaces.Length > 0 ? "furniture" : "prop", name.Replace('_', ' '), parts, surfaces) { Place = place, Family = family, Chapters = [5] };

    // ---- tools, drawn upright about their own origin so one turn (rz) turns the whole tool ----

    static Part[] Hammer(float x, float y, float z, float rz = 0) =>
    [
        Extrude(Outline.Rect(0.26f, 2.7f, 0, 1.35f), 0.22f, x, y, z, Pine, 0, 0, rz, bevel: 0.04f).Mat("oak"),
        Extrude([(-0.35f, 2.45f), (0.55f, 2.5f), (0.62f, 2.9f), (-0.3f, 2.95f), (-0.85f, 3.1f), (-0.75f, 2.75f)], 0.36f, x, y, z, Iron, 0, 0, rz, bevel: 0.05f).Mat("iron"),
    ];

    /// <summary>
    /// The origin lies in the handle and the blade runs along +x to the given length. The handle
    /// outline reaches x 0.4 while the blade starts at 0.3, so the two overlap and leave no gap at
    /// the joint. A turn of -90 points the blade down, which is how the boards and racks hang it:
    /// at y 9.6 with length 3.8 the tip comes to y 5.8.
    /// </summary>
    static Part[] Saw(float x, float y, float z, float length, float rz = 0)
    {
        // Each step adds a foot at y -0.5 and a tip 0.12 further along at y -0.62, and the next
        // foot follows 0.25 after the last. The cast drops the fraction: length 4.6 gives 4.1 /
        // 0.25 = 16.4, so 16 teeth, the last tip at x 4.17, and a straight stretch to the corner
        // at 4.6. The 0.5 held back keeps the last tip short of that corner. A length of 0.25 or
        // less makes the count negative, and Enumerable.Range throws.
        var teeth = Enumerable.Range(0, (int)((length - 0.5f) / 0.25f)).SelectMany(i => new[] { (0.3f + i * 0.25f, -0.5f), (0.42f + i * 0.25f, -0.62f) });
        return
        [
            Extrude([.. teeth, (length, -0.5f), (length, 0.05f), (0.3f, 0.6f)], 0.06f, x, y, z, Steel, 0, 0, rz).Mat("brushed_metal"),
            Extrude([(-1.1f, -0.65f), (0.4f, -0.7f), (0.4f, 0.75f), (-1.2f, 0.95f)], 0.3f, x, y, z, Red, 0, 0, rz, bevel: 0.06f,
                holes: [Outline.Rect(0.75f, 0.7f, -0.4f, 0.1f, hole: true)]).Mat("painted_wood"),
        ];
    }

    /// <summary>
    /// The shaft is centred on the origin, with the ring at +length / 2 and the open jaw below
    /// -length / 2, so the whole tool is longer than its length argument: 2.4 reaches from -1.75 to
    /// 1.56. Gear draws its outline about the origin, so the hole in the ring has to be moved up by
    /// length / 2 to meet it. The outline is also reversed, because a hole runs the opposite way
    /// round from an outer outline; elsewhere Outline does this through hole: true.
    /// </summary>
    static Part[] Wrench(float x, float y, float z, float length, float rz = 0) =>
    [
        Extrude(Outline.Rect(0.3f, length, 0, 0), 0.12f, x, y, z, Steel, 0, 0, rz).Mat("brushed_metal"),
        Extrude(Outline.Round(0.36f, 0, length / 2, 18), 0.14f, x, y, z, Steel, 0, 0, rz, holes: [Gear(6, 0.2f, 0.16f).Reverse().Select(p => (p.X, p.Y + length / 2)).ToArray()]).Mat("brushed_metal"),
        Extrude([(-0.2f, -length / 2 + 0.1f), (-0.42f, -length / 2 - 0.3f), (-0.15f, -length / 2 - 0.55f), (-0.05f, -length / 2 - 0.2f),
            (0.05f, -length / 2 - 0.2f), (0.15f, -length / 2 - 0.55f), (0.42f, -length / 2 - 0.3f), (0.2f, -length / 2 + 0.1f)], 0.14f, x, y, z, Steel, 0, 0, rz).Mat("brushed_metal"),
    ];

    /// <summary>
    /// The origin is the pivot, with jaws up to 0.72 and grips down to -1.5. Each half gets its own
    /// small angle added to rz, so the opening stays the same however the tool is turned. The 8
    /// degrees cancel the lean drawn into the jaws and bring them together, while the 9 degrees
    /// swing the grips apart. The grips are set 0.02 in front of and behind the centre so that
    /// their faces don't coincide where they cross. The pivot pin is round and lies along z, so it
    /// needs no rz.
    /// </summary>
    static Part[] Pliers(float x, float y, float z, string grip, float rz = 0) =>
    [
        Extrude([(-0.08f, 0), (0.08f, 0), (0.16f, 0.7f), (0.02f, 0.72f)], 0.12f, x, y, z, Steel, 0, 0, rz + 8).Mat("brushed_metal"),
        Extrude([(-0.08f, 0), (0.08f, 0), (-0.02f, 0.72f), (-0.16f, 0.7f)], 0.12f, x, y, z, Steel, 0, 0, rz - 8).Mat("brushed_metal"),
        Extrude([(-0.12f, 0), (-0.2f, -1.5f), (0.02f, -1.5f), (0.08f, 0)], 0.18f, x, y, z + 0.02f, grip, 0, 0, rz - 9, bevel: 0.04f).Mat("leather"),
        Extrude([(-0.08f, 0), (-0.02f, -1.5f), (0.2f, -1.5f), (0.12f, 0)], 0.18f, x, y, z - 0.02f, grip, 0, 0, rz + 9, bevel: 0.04f).Mat("leather"),
        Cyl(0.12f, 0.26f, x, y, z, Iron, 90, 0, 0),
    ];

    /// <summary>
    /// The frame is a C, open towards +x, with its back at -0.9 and its arms ending at 0.3, and the
    /// screw stands across the opening. Sizes and offsets are multiplied by scale, but x, y and z
    /// are not, and the bevel stays 0.05 at any scale. At scale 1 the lower bar is centred 0.95
    /// below the origin, which is why the c_clamp findable is set at y 1.0: the bar then rests at
    /// floor level.
    /// </summary>
    static Part[] Clamp(float x, float y, float z, float scale, float rz = 0) =>
    [
        Extrude([(-0.9f * scale, -0.9f * scale), (0.3f * scale, -0.9f * scale), (0.3f * scale, -0.6f * scale), (-0.6f * scale, -0.6f * scale), (-0.6f * scale, 0.6f * scale),
            (0.3f * scale, 0.6f * scale), (0.3f * scale, 0.9f * scale), (-0.9f * scale, 0.9f * scale)], 0.3f * scale, x, y, z, Red, 0, 0, rz, bevel: 0.05f).Mat("painted_wood"),
        Cyl(0.07f * scale, 1.5f * scale, x, y, z, Steel, 0, 0, rz).Mat("brushed_metal"),
        Cyl(0.2f * scale, 0.1f * scale, x + 0.1f * scale, y, z, Steel, 0, 0, rz - 90),
        Box(0.7f * scale, 0.12f * scale, 0.12f * scale, x, y - 0.95f * scale, z, Iron, 0, 0, rz),
    ];

    /// <summary>
    /// The band runs from -50 to 230 degrees, which leaves an 80 degree gap centred on -90, so the
    /// shoe opens downwards until rz turns it; horseshoe_rack passes 180 to have it open upwards.
    /// The nail holes sit at the same radius as the band, 0.52, and mirror each other about 90
    /// degrees: -25 with 205, 20 with 160, 70 with 110. Change the radius in both places or the
    /// holes leave the metal. The rack also passes a bevel of 0, which keeps its five copies plain.
    /// </summary>
    static Part[] Horseshoe(float x, float y, float z, float rz = 0, float bevel = 0.03f) =>
    [
        Extrude(Band(0.52f, 0.3f, -50, 230, 18), 0.16f, x, y, z, "#8c8781", 0, 0, rz, bevel: bevel,
            holes: [.. new[] { -25f, 20, 70, 110, 160, 205 }.Select(a => Outline.Round(0.045f, 0.52f * MathF.Cos(a * MathF.PI / 180), 0.52f * MathF.Sin(a * MathF.PI / 180), 6, hole: true))]).Mat("iron"),
    ];

    /// <summary>
    /// The origin is where the handle meets the metal sleeve: the handle rises to 1.32 and the
    /// bristles hang to -1.0. At rz 0 the bristles therefore point down, and brush_jar adds 180 to
    /// each tilt to stand them up. There the first brush has its origin at y 2.4, so its handle end
    /// comes down to about 1.1, inside a jar 1.8 tall.
    /// </summary>
    static Part[] Paintbrush(float x, float y, float z, string handle, string paint, float rz = 0) =>
    [
        Lathe([(0.08f, 0), (0.12f, 0.3f), (0.1f, 1.1f), (0.13f, 1.3f), (0, 1.32f)], x, y, z, handle, 0, 0, rz, 12).Mat("painted_wood"),
        Extrude([(-0.18f, -0.35f), (0.18f, -0.35f), (0.13f, 0), (-0.13f, 0)], 0.14f, x, y, z, Steel, 0, 0, rz).Mat("brushed_metal"),
        Extrude([(-0.2f, -0.9f), (0, -1.0f), (0.2f, -0.9f), (0.18f, -0.35f), (-0.18f, -0.35f)], 0.16f, x, y, z, paint, 0, 0, rz),
    ];

    // Small gears lying in a tray keep only the axle hole: the others cost triangles nobody sees.
    static Part[] Gearwheel(float x, float y, float z, int teeth, float r, string colour, float rz = 0, bool spokes = true) =>
    [
        Extrude(Gear(teeth, r, r * 0.82f), 0.12f + r * 0.05f, x, y, z, colour, 0, 0, rz,
            holes: [Outline.Round(r * 0.22f, n: 12, hole: true),
                .. Enumerable.Range(0, spokes ? 4 : 0).Select(i => Outline.Round(r * 0.2f, r * 0.5f * MathF.Cos(i * MathF.PI / 2), r * 0.5f * MathF.Sin(i * MathF.PI / 2), 10, hole: true))]).Mat("brass"),
    ];

    /// <summary>
    /// Takes no height: the body is 1.5 tall and centred at 0.75, so the tin stands on y 0. Layers
    /// differ slightly in radius or height so that no two faces fall together: the label is 0.87
    /// against the body's 0.85, and the paint disc ends at 1.56, just above the rim at 1.52. The
    /// small rounded box is a run of paint down the front, at +z, and shares the paint's colour.
    /// </summary>
    static Part[] PaintTin(float x, float z, string colour) =>
    [
        Cyl(0.85f, 1.5f, x, 0.75f, z, "#c7ccd1").Mat("brushed_metal"), Cyl(0.87f, 0.7f, x, 0.8f, z, colour).Mat("paper"),
        Cyl(0.8f, 0.06f, x, 1.53f, z, colour), Cyl(0.88f, 0.08f, x, 1.48f, z, "#9aa0a6"),
        RBox(0.3f, 0.5f, 0.08f, 0.04f, x + 0.3f, 1.3f, z + 0.86f, colour),
    ];

    /// <summary>
    /// The fill takes the lower 60 percent of h and the clear glass the rest, starting where the
    /// fill stops. For h 2.0 the fill ends at 1.2, the straight wall at 1.7, the shoulder at 1.85
    /// and the neck at 2.0. The shoulder and neck take a fixed 0.3, so h must stay above 0.75;
    /// below that h * 0.4 - 0.3 turns negative and the profile doubles back under its own start.
    /// The lid is wider than the neck, 0.5 against 0.45, and overlaps its top by 0.03.
    /// </summary>
    static Part[] Jar(float x, float z, float h, string fill) =>
    [
        // The glass is drawn opaque: its lower part takes the colour of the screws in it.
        Lathe([(0, 0), (0.55f, 0), (0.6f, 0.1f), (0.6f, h * 0.6f), (0, h * 0.6f)], x, 0, z, fill, segments: 16).Mat("brushed_metal"),
        Lathe([(0.6f, 0), (0.6f, h * 0.4f - 0.3f), (0.45f, h * 0.4f - 0.15f), (0.45f, h * 0.4f), (0, h * 0.4f)], x, h * 0.6f, z, "#d9ecef", segments: 16).Mat("glass"),
        Cyl(0.5f, 0.22f, x, h + 0.08f, z, Copper).Mat("copper"),
    ];

    /// <summary>
    /// The profile is given in fractions of h and r, with the widest point, r, at 55 percent of the
    /// height. It ends on the axis at 0.85 h, so the pot is closed just below its rim and has only
    /// a shallow mouth. The base is at y 0, and potters_wheel and PotShelf raise the pot by
    /// overwriting Y. That works because the pot is a single part; a second part with a height of
    /// its own would be pulled to the same Y.
    /// </summary>
    static Part[] Pot(float x, float z, float h, float r, string colour) =>
    [
        Lathe([(0, 0), (r * 0.55f, 0), (r * 0.9f, h * 0.3f), (r, h * 0.55f), (r * 0.7f, h * 0.88f), (r * 0.78f, h), (r * 0.66f, h), (r * 0.6f, h * 0.9f), (0, h * 0.85f)],
            x, 0, z, colour, segments: 18).Mat("stucco"),
    ];

    /// <summary>A tin robot; among other toys on a shelf (<paramref name="lean"/>) its arms and feet are plain blocks.</summary>
    static Part[] Robot(float x, float y, float z, string colour, float scale = 1, bool lean = false)
    {
        // Sizes and offsets are passed for a robot of scale 1, with px and py measured from its
        // origin, and are scaled here once; scaling them at the call as well would apply it twice.
        // Only the shape depends on lean, a plain box or a rounded one, so both versions have the
        // same outline and stance. The corner radius of 0.1 fits because the thinnest limb side is
        // 0.3, more than twice as much.
        Part Limb(float w, float h, float d, float px, float py, string c, float rz = 0) => lean
            ? Box(w * scale, h * scale, d * scale, x + px * scale, y + py * scale, z, c, 0, 0, rz)
            : RBox(w * scale, h * scale, d * scale, 0.1f * scale, x + px * scale, y + py * scale, z, c, 0, 0, rz);
        // Heights are chosen to stack from y: the feet fill 0 to 0.6, the body 0.6 to 1.9, and the
        // ball on the aerial tops out at 3.2, all times scale, so a robot of scale 0.75 is 2.4
        // tall. The arms turn by -10 on the left and 10 on the right, which swings their lower
        // ends outwards. Eyes and chest plate lie at +z and reach just past the front of head and
        // body, so a deeper body would swallow the plate unless its offset grows too.
        return
        [
            RBox(1.2f * scale, 1.3f * scale, 0.8f * scale, 0.12f * scale, x, y + 1.25f * scale, z, colour).Mat("brushed_metal"),
            RBox(0.9f * scale, 0.7f * scale, 0.7f * scale, 0.1f * scale, x, y + 2.3f * scale, z, colour).Mat("brushed_metal"),
            Cyl(0.12f * scale, 0.06f * scale, x - 0.22f * scale, y + 2.35f * scale, z + 0.36f * scale, Yellow, 90, 0, 0),
            Cyl(0.12f * scale, 0.06f * scale, x + 0.22f * scale, y + 2.35f * scale, z + 0.36f * scale, Yellow, 90, 0, 0),
            Cyl(0.04f * scale, 0.4f * scale, x, y + 2.85f * scale, z, Steel), Sph(0.1f * scale, x, y + 3.1f * scale, z, Red),
            Limb(0.3f, 0.9f, 0.3f, -0.78f, 1.3f, Steel, -10), Limb(0.3f, 0.9f, 0.3f, 0.78f, 1.3f, Steel, 10),
            Limb(0.35f, 0.6f, 0.5f, -0.3f, 0.3f, Black), Limb(0.35f, 0.6f, 0.5f, 0.3f, 0.3f, Black),
            Box(0.7f * scale, 0.3f * scale, 0.05f * scale, x, y + 1.3f * scale, z + 0.41f * scale, Red),
        ];
    }

    /// <summary>
    /// The second argument is z, not y as in the hand tools, and the point of the top rests on y 0;
    /// PaintTin, Jar and Pot work the same way. In wind_up_toys the call with 0 and 1.2 therefore
    /// puts the top in front of the robots, not above them. The profile is written at scale 1 and
    /// multiplied point by point, and the rings scale with it, so they stay at the same place on
    /// the body. The full height is 1.32 times scale.
    /// </summary>
    static Part[] SpinTop(float x, float z, float scale, string a, string b) =>
    [
        Lathe(new (float R, float Y)[] { (0, 0), (0.35f, 0.25f), (0.65f, 0.55f), (0.7f, 0.7f), (0.5f, 0.85f), (0.12f, 0.95f), (0.1f, 1.3f), (0, 1.32f) }.Select(p => (p.R * scale, p.Y * scale)).ToArray(),
            x, 0, z, a, segments: 20).Mat("painted_wood"),
        Tor(0.66f * scale, 0.06f * scale, x, 0.62f * scale, z, b),
        Tor(0.5f * scale, 0.05f * scale, x, 0.32f * scale, z, b),
    ];

    /// <summary>
    /// Only the body stretches with length; the vial keeps its size and stays in the middle. It is
    /// deeper than the body, 0.34 against 0.3, so that it shows instead of being buried. The body
    /// is 0.55 tall and centred on y, which is why the spirit_level findable uses y 0.28 to stand
    /// on the floor.
    /// </summary>
    static Part[] Level(float x, float y, float z, float length, string colour, float rz = 0) =>
    [
        Extrude(Outline.Rect(length, 0.55f), 0.3f, x, y, z, colour, 0, 0, rz, bevel: 0.05f).Mat("brushed_metal"),
        Extrude(Outline.Rect(0.7f, 0.3f), 0.34f, x, y, z, "#d8f06a", 0, 0, rz).Mat("glass"),
    ];

    /// <summary>
    /// The origin is the outer corner, unlike the centred Level: the blade runs size along +x and
    /// the stock rises 0.7 of that along +y, so size 3 gives 3 by 2.1. The fixed 0.5 and 0.35 are
    /// the widths of the two arms, so size has to be above 0.5; at that value both arms vanish and
    /// below it the outline crosses itself. The wooden stock covers the upright arm of the steel
    /// and is thicker, 0.4 against 0.12.
    /// </summary>
    static Part[] Square(float x, float y, float z, float size, float rz = 0) =>
    [
        Extrude([(0, 0), (size, 0), (size, 0.35f), (0.5f, 0.35f), (0.5f, size * 0.7f), (0, size * 0.7f)], 0.12f, x, y, z, "#c9ced3", 0, 0, rz).Mat("brushed_metal"),
        Extrude(Outline.Rect(0.5f, size * 0.7f, 0.25f, size * 0.35f), 0.4f, x, y, z, "#8a3b22", 0, 0, rz).Mat("mahogany"),
    ];

    /// <summary>
    /// Tools drawn upright go through LayFlat, whose first number is close to half the tool's
    /// thickness: 0.08 for the 0.16 thick horseshoe, 0.13 for the pliers with their 0.26 pin. A
    /// thicker tool needs a larger number. Entries such as the chisel, mallet and plane are
    /// modelled in their resting position and skip it. Offsets inside the calls centre the tool:
    /// pliers at y 0.4 reach about 1.1 either way, and the saw starts at x -2 because its blade
    /// runs only to one side.
    /// </summary>
    public static readonly ModelDef[] Findables =
    [
        Find("horseshoe", "Horseshoe", "horseshoes", LayFlat(0.08f, Horseshoe(0, 0, 0))).Lying(),
        Find("pliers", "Pliers", "hand tools", LayFlat(0.13f, Pliers(0, 0.4f, 0, Red))).Lying(),
        Find("hand_saw", "Hand saw", "saws", LayFlat(0.16f, Saw(-2, 0, 0, 4.6f))).Lying(),
        Find("chisel", "Chisel", "hand tools",
            Lathe([(0.2f, 0), (0.26f, 0.4f), (0.24f, 1.2f), (0.18f, 1.4f), (0.12f, 1.45f)], -0.7f, 0.26f, 0, "#e1a73a", 0, 0, 90, 14).Mat("painted_wood"),
            Cyl(0.14f, 0.2f, -0.8f, 0.26f, 0, Steel, 0, 0, 90),
            Extrude([(-0.9f, -0.12f), (0.55f, -0.2f), (0.65f, -0.02f), (0.55f, 0.2f), (-0.9f, 0.12f)], 0.1f, -0.1f, 0.14f, 0, Steel, 90, 0, 0).Mat("brushed_metal"),
            Cyl(0.24f, 0.12f, -2.1f, 0.26f, 0, Black, 0, 0, 90)).Side(pitch: -40),
        Find("mallet", "Mallet", "hand tools",
            RBox(1.5f, 0.95f, 0.95f, 0.15f, 0, 0.48f, -1.1f, Pine).Mat("oak"),
            Cyl(0.13f, 2.4f, 0, 0.48f, 0.5f, Oak, 90, 0, 0).Mat("oak"),
            Cyl(0.17f, 0.7f, 0, 0.48f, 1.5f, DarkOak, 90, 0, 0).Mat("leather")).Side(yaw: 230, pitch: -30),
        Find("tape_measure", "Tape measure", "measuring",
            RBox(0.85f, 0.85f, 0.36f, 0.16f, 0, 0.43f, 0, Yellow).Mat("painted_wood"),
            Cyl(0.28f, 0.38f, 0, 0.47f, 0, Black, 90, 0, 0),
            Box(0.7f, 0.08f, 0.3f, 0.65f, 0.04f, 0, "#f4e27a"), Box(0.06f, 0.16f, 0.32f, 1.0f, 0.08f, 0, Black)).Upright(),
        Find("spirit_level", "Spirit level", "measuring", [.. Level(0, 0.28f, 0, 4.2f, "#2f7fd1"), Sph(0.09f, 0.05f, 0.3f, 0.18f, "#ffffff"),
            RBox(0.3f, 0.3f, 0.32f, 0.1f, -1.7f, 0.28f, 0.02f, "#d8f06a").Mat("glass"),
            Extrude(Outline.Rect(0.9f, 0.3f), 0.32f, 1.35f, 0.28f, 0, Black, holes: [Outline.Rect(0.6f, 0.12f, hole: true)])]).Upright(),
        Find("paintbrush", "Paintbrush", "brushes", LayFlat(0.1f, Paintbrush(0, 0, 0, Red, "#2f7fd1"))).Lying(),
        Find("wood_plane", "Wood plane", "hand tools",
            RBox(2.4f, 0.55f, 0.75f, 0.1f, 0, 0.28f, 0, Iron).Mat("iron"),
            Extrude([(-1.0f, 0), (0.9f, 0), (0.7f, 0.35f), (-0.6f, 0.5f)], 0.55f, 0, 0.5f, 0, Iron).Mat("iron"),
            Lathe([(0.22f, 0), (0.26f, 0.2f), (0.2f, 0.45f), (0, 0.5f)], 0.95f, 0.5f, 0, "#8a3b22").Mat("mahogany"),
            Extrude([(-1.1f, 0), (-0.55f, 0), (-0.45f, 0.9f), (-0.9f, 1.05f), (-1.2f, 0.8f)], 0.3f, 0, 0.5f, 0, "#8a3b22", holes: [Outline.Rect(0.2f, 0.4f, -0.8f, 0.5f, hole: true)]).Mat("mahogany"),
            RBox(0.6f, 0.12f, 0.5f, 0.03f, 0.1f, 1.0f, 0, Brass, 0, 0, -35).Mat("brass")).Side(yaw: 150, pitch: -30),
        Find("c_clamp", "Clamp", "clamps", Clamp(0, 1.0f, 0, 1)).Upright(),
        Find("padlock", "Padlock", "keys",
            RBox(1.0f, 0.9f, 0.42f, 0.14f, 0, 0.45f, 0, Brass).Mat("brass"),
            Extrude(Band(0.3f, 0.14f, 0, 180, 12, 0, 0.95f), 0.16f, 0, 0, 0, Steel).Mat("brushed_metal"),
            Box(0.14f, 0.25f, 0.16f, -0.3f, 0.95f, 0, Steel), Box(0.14f, 0.25f, 0.16f, 0.3f, 0.95f, 0, Steel),
            Extrude([(-0.06f, -0.18f), (0.06f, -0.18f), (0.06f, 0), (0.1f, 0.08f), (0, 0.16f), (-0.1f, 0.08f), (-0.06f, 0)], 0.05f, 0, 0.45f, 0.22f, Black)).Upright(),
        Find("funnel", "Funnel", "",
            Lathe([(0.12f, 0), (0.12f, 0.7f), (0.2f, 0.85f), (0.75f, 1.55f), (0.78f, 1.65f), (0.7f, 1.62f), (0.16f, 0.88f), (0.06f, 0.75f)], 0, 0, 0, Copper, segments: 22).Mat("copper"),
            Extrude(Band(0.2f, 0.08f, -90, 90, 8), 0.08f, 0.78f, 1.35f, 0, Copper).Mat("copper")).Side(pitch: -15),
        Find("tin_robot", "Tin robot", "toys", Robot(0, 0, 0, "#3f8fd8")).Side(yaw: 195, pitch: -10),
        Find("spinning_top", "Spinning top", "toys", SpinTop(0, 0, 1.2f, Red, Yellow)).Side(pitch: -15),
        Find("welding_goggles", "Goggles", "",
            Cyl(0.36f, 0.3f, -0.42f, 0.4f, 0, Black, 90, 0, 0), Cyl(0.36f, 0.3f, 0.42f, 0.4f, 0, Black, 90, 0, 0),
            Cyl(0.27f, 0.32f, -0.42f, 0.4f, 0.02f, "#2f8a5a", 90, 0, 0).Mat("glass"), Cyl(0.27f, 0.32f, 0.42f, 0.4f, 0.02f, "#2f8a5a", 90, 0, 0).Mat("glass"),
            Box(0.2f, 0.1f, 0.14f, 0, 0.44f, 0, Black),
            Tor(0.7f, 0.07f, 0, 0.4f, -0.5f, "#7a4b2a", 0, 0, 0).Mat("leather")).Upright(),
        Find("hand_drill", "Hand drill", "hand tools", LayFlat(0.28f,
            Cyl(0.12f, 2.0f, 0, 0, 0, Steel).Mat("brushed_metal"),
            Lathe([(0.18f, 0), (0.28f, 0.2f), (0.26f, 0.7f), (0.18f, 0.8f), (0, 0.82f)], 0, 1.0f, 0, "#8a3b22").Mat("mahogany"),
            Extrude(Gear(24, 0.75f, 0.66f), 0.12f, 0.0f, 0.1f, 0.14f, Red, 0, 0, 0, holes: [Outline.Round(0.42f, n: 16, hole: true)]).Mat("painted_wood"),
            Cyl(0.07f, 0.55f, 0.5f, 0.1f, 0.35f, Steel, 90, 0, 0), Cyl(0.13f, 0.45f, 0.5f, 0.1f, 0.72f, "#8a3b22", 90, 0, 0),
            Cyl(0.06f, 0.7f, 0, -1.35f, 0, Steel), Cyl2(0.14f, 0.2f, 0.3f, 0, -0.95f, 0, Iron))).Lying(),
    ];

    /// <summary>
    /// The first number of a Top is the height things stand at, and must follow the parts: the
    /// chest is centred at 6.8 and 12 tall, hence 12.8. Repeated parts are computed from an index.
    /// In parts_drawers i % 4 is the column and i / 4, an integer division, the row, so drawer 6 is
    /// column 2, row 1. In plank_rack each 2.5 off a plank's height takes 1.25 off its centre,
    /// keeping the feet level. Ceiling pieces are drawn downwards from y 0. PotShelf runs while
    /// this array is filled, so it should read only constants or fields declared above.
    /// </summary>
    public static readonly ModelDef[] Scenery =
    [
        Piece("tool_board", "wall-hung", "hand tools", Join(
            [RBox(20, 12, 0.5f, 0.15f, 0, 6, 0.25f, "#d9bf94").Mat("cardboard"), RBox(20.6f, 0.6f, 0.7f, 0.1f, 0, 12.1f, 0.35f, DarkOak).Mat("oak"),
             RBox(20, 0.5f, 2.6f, 0.1f, 0, 0.25f, 1.3f, DarkOak).Mat("oak")],
            Hammer(-8, 4.5f, 0.7f, 10), Saw(-5.6f, 9.6f, 0.6f, 3.8f, -90), Wrench(-2.2f, 7.2f, 0.62f, 2.4f), Wrench(-1.2f, 7.4f, 0.62f, 2.0f),
            Pliers(1, 8.6f, 0.7f, Yellow), Pliers(2.4f, 8.6f, 0.7f, Red), Clamp(5.5f, 7.5f, 0.9f, 1.3f), Paintbrush(8.2f, 6.8f, 0.6f, Green, Cream),
            [.. Enumerable.Range(0, 9).Select(i => Cyl(0.08f, 0.8f, -8 + i * 2, 10.8f, 0.8f, Steel, 90, 0, 0))]),
            new Surface(0.5f, 0, 1.4f, 9.5f, 1.0f, 6)),
        Piece("vice_bench", "wall", "", Join(
            [RBox(22, 1.6f, 8, 0.2f, 0, 8.2f, 0, "#b5834c").Mat("planks"), Box(20, 0.6f, 7, 0, 2.2f, 0, "#8f6637").Mat("planks"),
             RBox(22, 6, 0.6f, 0.1f, 0, 12, -3.7f, "#c9a472").Mat("planks"),
             RBox(3.2f, 1.6f, 2.2f, 0.2f, 8.5f, 9.8f, 3.2f, "#3f6f9a").Mat("iron"), RBox(3.2f, 1.4f, 0.6f, 0.15f, 8.5f, 9.7f, 4.5f, "#3f6f9a").Mat("iron"),
             Cyl(0.16f, 3, 8.5f, 9.4f, 5.2f, Steel, 90, 0, 0), Cyl(0.15f, 2.2f, 8.5f, 9.4f, 6.6f, Steel, 0, 0, 90),
             RBox(5, 4.5f, 7, 0.2f, -7.5f, 5.2f, 0, "#8f6637").Mat("oak"), Box(4.2f, 1.6f, 0.2f, -7.5f, 6.2f, 3.55f, "#a87a48"), Box(4.2f, 1.6f, 0.2f, -7.5f, 4.2f, 3.55f, "#a87a48"),
             Sph(0.25f, -7.5f, 6.2f, 3.7f, Brass), Sph(0.25f, -7.5f, 4.2f, 3.7f, Brass)],
            Legs(20, 7, 7.4f, 0.6f, "#8f6637")),
            Top(9, 6.5f, 3.2f, 12, -2, 0), Top(2.5f, 4.5f, 3, 4.5f, 3, 0)),
        Piece("anvil", "centre", "", [
            Lathe([(2.2f, 0), (2.0f, 2), (1.6f, 4.2f), (1.7f, 4.6f), (0, 4.6f)], 0, 0, 0, "#7a5a3a", segments: 16).Mat("beams"),
            Extrude([(-2.4f, 0), (2.4f, 0), (1.6f, 0.8f), (1.4f, 1.6f), (2.8f, 2.1f), (2.8f, 2.9f), (-2.8f, 2.9f), (-3.6f, 2.7f), (-5.2f, 2.5f), (-3.4f, 2.0f), (-1.6f, 1.6f), (-1.6f, 0.8f)],
                1.8f, 0, 4.6f, 0, "#3c3e43", bevel: 0.12f).Mat("iron"),
        ], Top(7.5f, 2.2f, 0.7f, 6)),
        Piece("forge", "hearth", "", [
            RBox(16, 8, 8, 0.3f, 0, 4, 0, "#9a4a32").Mat("brick"),
            RBox(16.6f, 0.8f, 8.6f, 0.2f, 0, 8.3f, 0, "#5a5652").Mat("stone"),
            Cyl(3.2f, 0.6f, 0, 8.6f, 0.4f, "#2a1c16"), Sph(0.6f, -1, 8.9f, 0.6f, "#ff6a1a"), Sph(0.7f, 0.8f, 8.9f, 0.2f, "#ff8a2a"), Sph(0.5f, 0.2f, 9.0f, 1.4f, "#ffb84a"),
            Sph(0.5f, -1.8f, 8.9f, -0.8f, "#e04a12"), Sph(0.45f, 1.8f, 8.85f, 1.2f, "#e04a12"),
            Lathe([(6.5f, 0), (6.3f, 0.4f), (2.2f, 6), (2.0f, 13)], 0, 14, -0.5f, "#5a5a5e", segments: 20).Mat("iron"),
            Cyl(0.3f, 5.4f, -7.4f, 11.4f, 3.4f, Iron).Mat("iron"), Cyl(0.3f, 5.4f, 7.4f, 11.4f, 3.4f, Iron).Mat("iron"),
            RBox(3, 2.4f, 2.4f, 0.3f, 9.5f, 1.2f, 2.5f, "#3c3e43").Mat("iron"),
            // Tongs and a hammer left on the rim, a bar heating in the coals.
            Box(5.2f, 0.2f, 0.25f, -5.4f, 8.8f, 1.6f, Iron, 0, 20, 0).Mat("iron"), Box(5.2f, 0.2f, 0.25f, -5.4f, 8.8f, 2.1f, Iron, 0, 14, 0).Mat("iron"),
            Box(0.4f, 0.25f, 4.2f, 6.4f, 8.8f, 1.2f, Oak, 0, 10, 0).Mat("oak"), Box(1.4f, 0.6f, 0.6f, 6.8f, 9.0f, -1.0f, Iron).Mat("iron"),
            Box(6, 0.3f, 0.3f, -2.5f, 9.0f, 0.6f, "#ff7a2a", 0, -15, 0),
        ]),
        Piece("potters_wheel", "centre", "pots", [
            RBox(6, 1, 6, 0.3f, 0, 0.5f, 0, Oak).Mat("planks"),
            RBox(8, 0.8f, 9, 0.3f, 0, 5.2f, 0, Oak).Mat("planks"), Box(7, 4.4f, 1, 0, 3, -3.5f, Oak).Mat("oak"),
            Cyl(0.4f, 4.4f, 0, 3, 0, Iron).Mat("iron"),
            Lathe([(0, 0), (2.6f, 0), (2.7f, 0.3f), (2.4f, 0.6f), (0, 0.6f)], 0, 5.6f, 0, "#8a8f95", segments: 24).Mat("brushed_metal"),
            Cyl(2.6f, 0.4f, 0, 1.2f, 0, "#5a5a5e").Mat("iron"),
            .. Pot(0, 0, 2.2f, 1.1f, "#c98a62").Select(p => p with { Y = 6.2f }),
            RBox(4, 0.8f, 3.6f, 0.3f, 0, 4.2f, -6.2f, DarkOak).Mat("oak"), .. Legs(3, 2.8f, 3.8f, 0.3f, DarkOak).Select(p => p with { Z = p.Z - 6.2f }),
        ], Top(6.2f, 2.2f, 2.2f, 4)),
        Piece("trestle", "centre", "", [
            RBox(18, 0.8f, 2.4f, 0.15f, 0, 7.2f, 0, Pine).Mat("pine"),
            Box(1, 7.8f, 1, -6, 3.9f, -1.5f, Pine, 15, 0, 0).Mat("pine"), Box(1, 7.8f, 1, 6, 3.9f, -1.5f, Pine, 15, 0, 0).Mat("pine"),
            Box(1, 7.8f, 1, -6, 3.9f, 1.5f, Pine, -15, 0, 0).Mat("pine"), Box(1, 7.8f, 1, 6, 3.9f, 1.5f, Pine, -15, 0, 0).Mat("pine"),
            RBox(20, 0.6f, 4, 0.1f, 1, 7.9f, 0.4f, "#c79a62", 0, 6, 0).Mat("planks"),
        ], Top(8.2f, 7, 1.2f, 10, 1, 0.4f)),
        Piece("wood_lathe", "wall", "", [
            RBox(20, 1.2f, 3, 0.2f, 0, 8, 0, Iron).Mat("iron"),
            RBox(1.4f, 8, 3, 0.2f, -8.5f, 4, 0, Iron).Mat("iron"), RBox(1.4f, 8, 3, 0.2f, 8.5f, 4, 0, Iron).Mat("iron"),
            RBox(4, 4, 3.2f, 0.4f, -7.5f, 10.6f, 0, Green).Mat("painted_wood"), RBox(2.6f, 3, 2.6f, 0.3f, 7.5f, 10.1f, 0, Green).Mat("painted_wood"),
            Lathe([(0.9f, 0), (1.0f, 2), (0.7f, 4), (1.1f, 6), (0.8f, 9), (0.9f, 11)], -5.5f, 10.6f, 0, Pine, 0, 0, -90, 18).Mat("pine"),
            RBox(2.5f, 1.8f, 3.4f, 0.2f, 1, 9.5f, 0.4f, Iron).Mat("iron"),
            Ell(1.2f, 0.3f, 1.2f, 2, 8.7f, 2.6f, "#e8cf9c"), Ell(1.5f, 0.3f, 1, -3, 8.7f, 2.2f, "#e8cf9c"),
        ], Top(8.6f, 1.6f, 1.2f, 3, 4, 0)),
        Piece("grindstone", "floor", "", [
            Extrude([(-4, 0), (-3.4f, 0), (-0.6f, 5.6f), (0.6f, 5.6f), (3.4f, 0), (4, 0), (0.9f, 6.6f), (-0.9f, 6.6f)], 0.8f, 0, 0, -1.6f, Oak).Mat("oak"),
            Extrude([(-4, 0), (-3.4f, 0), (-0.6f, 5.6f), (0.6f, 5.6f), (3.4f, 0), (4, 0), (0.9f, 6.6f), (-0.9f, 6.6f)], 0.8f, 0, 0, 1.6f, Oak).Mat("oak"),
            Cyl(3.0f, 1.4f, 0, 6.2f, 0, "#b5ad9e", 90, 0, 0).Mat("stone"),
            Cyl(0.25f, 4.4f, 0, 6.2f, 0.3f, Iron, 90, 0, 0).Mat("iron"), Box(0.3f, 1.6f, 0.3f, 0, 5.6f, 2.4f, Iron), Cyl(0.22f, 1.2f, 0, 4.8f, 3.0f, DarkOak, 90, 0, 0),
            Lathe([(2.3f, 0), (2.5f, 1.6f), (2.3f, 1.6f), (0, 0.2f)], 0, 0, 0, "#7a5a3a").Mat("planks"),
        ]),
        Piece("drill_press", "wall", "", [
            RBox(6, 0.8f, 5, 0.2f, 0, 0.4f, 0, "#3c3e43").Mat("iron"),
            Cyl(0.6f, 17, 0, 9, -1.5f, Steel).Mat("brushed_metal"),
            RBox(3.4f, 3.4f, 6, 0.6f, 0, 15.5f, 0.2f, Green).Mat("painted_wood"), RBox(3, 3.6f, 3, 0.6f, 0, 18, -1.2f, Green).Mat("painted_wood"),
            Cyl(0.4f, 2.2f, 0, 12.8f, 1.8f, Steel).Mat("brushed_metal"), Cone(0.2f, 0.9f, 0, 11.3f, 1.8f, Steel),
            RBox(4, 0.6f, 4, 0.2f, 0, 7, 1, "#3c3e43").Mat("iron"),
            Cyl(0.12f, 3.2f, 2.6f, 15, 1, Steel, 0, 0, 60), Cyl(0.12f, 3.2f, 2.6f, 15, 1, Steel, 60, 0, -30), Sph(0.3f, 3.9f, 15.8f, 1, Black),
        ], Top(7.3f, 1.6f, 1.6f, 4, 0, 1)),
        Piece("tool_chest", "set", "", [
            RBox(10, 12, 5.5f, 0.3f, 0, 6.8f, 0, Red).Mat("painted_wood"),
            .. Enumerable.Range(0, 5).SelectMany(i => new[]
            {
                RBox(9.2f, 1.9f, 0.3f, 0.1f, 0, 2.3f + i * 2.2f, 2.8f, "#d8493e").Mat("painted_wood"),
                RBox(3, 0.35f, 0.4f, 0.15f, 0, 2.9f + i * 2.2f, 3.1f, Steel).Mat("brushed_metal"),
            }),
            Cyl(0.5f, 0.5f, -4, 0.5f, 2, Black, 0, 0, 90), Cyl(0.5f, 0.5f, 4, 0.5f, 2, Black, 0, 0, 90),
            Cyl(0.5f, 0.5f, -4, 0.5f, -2, Black, 0, 0, 90), Cyl(0.5f, 0.5f, 4, 0.5f, -2, Black, 0, 0, 90),
        ], Top(12.8f, 4.6f, 2.4f)),
        Piece("parts_drawers", "surface", "", [
            RBox(5, 3.6f, 3, 0.1f, 0, 1.8f, 0, "#7d8a96").Mat("brushed_metal"),
            .. Enumerable.Range(0, 12).SelectMany(i => new[]
            {
                Box(1.05f, 0.75f, 0.1f, -1.7f + (i % 4) * 1.13f, 0.55f + (i / 4) * 0.95f, 1.52f, i % 3 == 0 ? "#e9e2cf" : "#c9d4de"),
                Box(0.4f, 0.12f, 0.12f, -1.7f + (i % 4) * 1.13f, 0.7f + (i / 4) * 0.95f, 1.6f, Brass),
            }),
        ], Top(3.6f, 2.3f, 1.3f, 6)),
        Piece("hung_tools", "wall-hung", "hand tools", Join(
            [RBox(14, 1, 0.6f, 0.15f, 0, 5.5f, 0.3f, DarkOak).Mat("oak"), .. Enumerable.Range(0, 6).Select(i => Cyl(0.08f, 0.8f, -5.6f + i * 2.2f, 5.3f, 0.8f, Steel, 90, 0, 0))],
            Hammer(-5.6f, 2.3f, 0.9f), Wrench(-3.4f, 3.8f, 0.8f, 2.6f), Pliers(-1.2f, 4.6f, 0.9f, Green), Saw(0.5f, 4.5f, 0.8f, 3.4f, -90),
            Wrench(3.2f, 3.9f, 0.8f, 2.2f), Hammer(5.4f, 2.3f, 0.9f, 0))),
        Piece("plank_rack", "wall", "", [
            RBox(12, 1, 5, 0.2f, 0, 0.5f, 0, DarkOak).Mat("oak"), RBox(12, 0.8f, 1.4f, 0.2f, 0, 14, -1.8f, DarkOak).Mat("oak"),
            .. Enumerable.Range(0, 7).Select(i => RBox(1.4f + (i % 2) * 0.6f, 20 - (i % 3) * 2.5f, 0.6f, 0.1f, -4.5f + i * 1.5f, 10.5f - (i % 3) * 1.25f, 0.2f - 0.3f * (i % 2),
                i % 2 == 0 ? Pine : "#c08e58", -6, 0, 0).Mat("pine")),
        ], Top(1, 5, 1.3f, 8, 0, 1.2f)),
        Piece("paint_tin_row", "surface", "tins", [.. PaintTin(-1.9f, 0, Red), .. PaintTin(0, 0.2f, "#2f7fd1"), .. PaintTin(1.9f, -0.1f, Yellow)]),
        Piece("screw_jar_trio", "surface", "jars", [.. Jar(-1.35f, 0, 1.6f, "#9aa0a6"), .. Jar(0, 0.15f, 2.0f, Brass), .. Jar(1.35f, 0, 1.4f, "#6f6b66")]),
        Piece("galvanised_bucket", "floor", "", [
            Lathe([(0, 0), (1.7f, 0), (1.8f, 0.2f), (2.3f, 3.6f), (2.4f, 3.8f), (2.25f, 3.8f), (1.65f, 0.3f), (0, 0.3f)], 0, 0, 0, "#b9c0c6", segments: 22).Mat("brushed_metal"),
            Tor(2.2f, 0.08f, 0, 1.4f, 0, "#9aa0a6"), Tor(2.36f, 0.08f, 0, 3.8f, 0, "#9aa0a6"),
            Extrude(Band(2.3f, 0.14f, 10, 170, 16), 0.14f, 0, 3.6f, 0, Iron).Mat("iron"),
        ], Top(0.4f, 1.3f, 1.3f, 3.2f)),
        Piece("enamel_lamp", "ceiling", "", [
            Cyl(0.1f, 8, 0, -4, 0, Black),
            Lathe([(0, -2.3f), (3.0f, -2.5f), (2.8f, -2.2f), (0.55f, -0.6f), (0.5f, 0), (0, 0)], 0, -8, 0, "#2f6b4f", segments: 22).Mat("ceramic"),
            Sph(0.8f, 0, -10.2f, 0, "#fff4c4"),
        ]),
        Piece("clamp_rack", "wall-hung", "clamps", [
            RBox(12, 0.8f, 2.2f, 0.15f, 0, 6, 1.1f, DarkOak).Mat("oak"),
            .. Clamp(-4, 3.6f, 1.4f, 2.2f, 90), .. Clamp(0, 3.9f, 1.4f, 2.6f, 90), .. Clamp(4, 3.8f, 1.4f, 2.2f, 90).Select(p => p with { Color = p.Color == Red ? "#2f7fd1" : p.Color }),
        ]),
        Piece("saw_row", "wall-hung", "saws", [
            RBox(14, 0.8f, 0.6f, 0.15f, 0, 7, 0.3f, DarkOak).Mat("oak"),
            .. Saw(-4.4f, 6.2f, 0.8f, 4.2f, -90), .. Saw(0, 6.2f, 0.8f, 5.0f, -90), .. Saw(4.4f, 6.2f, 0.8f, 3.6f, -90).Select(p => p with { Color = p.Color == Red ? DarkOak : p.Color }),
        ]),
        Piece("bellows", "floor", "", [
            Extrude([(-1.6f, 0), (1.6f, 0), (2.2f, 2.2f), (1.4f, 4.4f), (0, 5), (-1.4f, 4.4f), (-2.2f, 2.2f)], 0.3f, 0, 1.8f, 0, Oak, 90, 0, 0).Mat("oak"),
            Extrude([(-1.6f, 0), (1.6f, 0), (2.2f, 2.2f), (1.4f, 4.4f), (0, 5), (-1.4f, 4.4f), (-2.2f, 2.2f)], 0.3f, 0, 0.4f, 0, Oak, 90, 0, 0).Mat("oak"),
            Extrude([(-1.5f, 0), (1.5f, 0), (2.0f, 2.2f), (1.3f, 4.2f), (0, 4.7f), (-1.3f, 4.2f), (-2.0f, 2.2f)], 1.1f, 0, 1.1f, 0, "#6b4126", 90, 0, 0).Mat("leather"),
            Cyl2(0.3f, 0.15f, 2.4f, 0, 1.1f, 5.8f, Brass, 90, 0, 0).Mat("brass"),
            RBox(0.7f, 0.3f, 2.4f, 0.1f, 0, 1.9f, -1.0f, DarkOak).Mat("oak"), RBox(0.7f, 0.3f, 2.4f, 0.1f, 0, 0.15f, -1.0f, DarkOak).Mat("oak"),
        ]),
        Piece("quench_tub", "floor", "", [
            Lathe([(0, 0), (3.2f, 0), (3.5f, 3.4f), (3.25f, 3.4f), (2.95f, 0.3f), (0, 0.3f)], 0, 0, 0, "#8a5a32", segments: 20).Mat("planks"),
            Tor(3.3f, 0.14f, 0, 0.8f, 0, Iron), Tor(3.45f, 0.14f, 0, 2.8f, 0, Iron),
            Cyl(3.2f, 0.1f, 0, 2.8f, 0, "#3d6a7a").Mat("glass"),
            Cyl(0.12f, 5, 1.2f, 3.6f, 0.4f, Iron, 0, 0, -30).Mat("iron"), Cyl(0.12f, 5, 1.5f, 3.6f, 0.2f, Iron, 0, 0, -38).Mat("iron"),
        ]),
        Piece("kiln", "hearth", "pots", [
            RBox(12, 10, 10, 0.5f, 0, 5, 0, "#a4533a").Mat("brick"),
            Lathe([(6, 0), (5.6f, 2.5f), (4.2f, 4.6f), (2, 5.6f), (1.2f, 5.8f)], 0, 10, 0, "#a4533a", segments: 20).Mat("brick"),
            Cyl(1.1f, 6, 0, 18, 0, "#6a6560").Mat("iron"),
            Extrude([(-2.6f, 0), (2.6f, 0), (2.6f, 4), (0, 6), (-2.6f, 4)], 0.4f, 0, 2, 5.1f, "#1f1a18"),
            RBox(6, 7, 0.5f, 0.2f, 4.6f, 5, 5.6f, "#5a5652", 0, -50, 0).Mat("iron"),
        ]),
        PotShelf(),
        Piece("clay_pot_trio", "surface", "pots", [.. Pot(-1.5f, 0, 2.2f, 0.9f, Clay), .. Pot(0.1f, 0.3f, 2.8f, 1.1f, "#c98a62"), .. Pot(1.7f, -0.1f, 1.6f, 0.75f, "#a8553a")]),
        Piece("brush_jar", "surface", "brushes", [
            Lathe([(0, 0), (0.75f, 0), (0.8f, 1.8f), (0.7f, 1.8f), (0.65f, 0.2f), (0, 0.2f)], 0, 0, 0, "#d9ecef", segments: 18).Mat("glass"),
            .. Paintbrush(-0.25f, 2.4f, 0, Red, Cream, 180 + 8), .. Paintbrush(0.1f, 2.6f, 0.2f, Green, "#2f7fd1", 180 - 6), .. Paintbrush(0.35f, 2.3f, -0.2f, Yellow, Red, 180 - 14),
        ]),
        Piece("open_toolbox", "floor", "hand tools", [
            RBox(6, 2.4f, 3.2f, 0.15f, 0, 1.2f, 0, Red).Mat("painted_wood"),
            RBox(5.6f, 0.2f, 2.8f, 0.05f, 0, 2.3f, 0, "#2a1a14"),
            Extrude(Band(1.8f, 0.35f, 0, 180, 10), 0.35f, 0, 2.2f, 0, Black),
            .. Hammer(-1.8f, 1.8f, 0.6f, -80), .. Wrench(1.4f, 3.0f, -0.6f, 2.2f, 20), .. Pliers(0.4f, 3.1f, 0.7f, Yellow, 170),
        ], Top(2.4f, 2.3f, 1.0f, 2.5f)),
        // Only the clockmaker's bench brings the long-case clock: on every workshop wall it made each room a clock shop.
        Piece("clock_case", "", "gears", [
            RBox(6, 22, 3.6f, 0.2f, 0, 11, 0, "#7a3e24").Mat("mahogany"),
            RBox(7, 7, 4.2f, 0.3f, 0, 23.5f, 0, "#7a3e24").Mat("mahogany"),
            Extrude(Outline.Round(2.6f, n: 28), 0.3f, 0, 23.5f, 2.1f, Cream, bevel: 0.06f).Mat("paper"),
            Extrude(Outline.Rect(0.22f, 1.8f, 0, 0.8f), 0.1f, 0, 23.5f, 2.35f, Black, 0, 0, 30), Extrude(Outline.Rect(0.22f, 1.3f, 0, 0.55f), 0.1f, 0, 23.5f, 2.38f, Black, 0, 0, -95),
            Extrude(Outline.Rect(4, 12), 0.3f, 0, 11.5f, 1.9f, "#5e2e1a", holes: [Outline.Rect(3, 11, hole: true)]).Mat("mahogany"),
            Cyl(0.08f, 7, 0, 12, 1.95f, Brass), Cyl(1, 0.3f, 0, 8.5f, 1.95f, Brass, 90, 0, 0).Mat("brass"),
            .. Gearwheel(0.2f, 15.6f, 1.95f, 14, 1.0f, Brass),
        ], Top(27, 3, 1.6f, 8)),
        Piece("gear_wall", "wall-hung", "gears", [
            RBox(12, 9, 0.5f, 0.15f, 0, 4.5f, 0.25f, DarkOak).Mat("planks"),
            .. Gearwheel(-3.2f, 5.6f, 0.7f, 16, 2.2f, Brass, 5), .. Gearwheel(0.7f, 3.0f, 0.7f, 12, 1.6f, Copper, 12),
            .. Gearwheel(3.6f, 6.1f, 0.7f, 10, 1.4f, "#9aa0a6"), .. Gearwheel(-0.4f, 7.2f, 0.7f, 8, 0.9f, Brass, 20),
        ]),
        Piece("horseshoe_rack", "wall-hung", "horseshoes", [
            RBox(12, 3, 0.6f, 0.15f, 0, 4, 0.3f, Pine).Mat("beams"),
            .. Enumerable.Range(0, 5).SelectMany(i => Horseshoe(-4.4f + i * 2.2f, 3.4f, 0.75f, 180, bevel: 0).Append(Cyl(0.1f, 0.6f, -4.4f + i * 2.2f, 4.1f, 0.8f, Steel, 90, 0, 0))),
        ]),
        Piece("wind_up_toys", "surface", "toys", [.. Robot(-1.2f, 0, 0, Red, 0.75f, lean: true), .. Robot(1.1f, 0, 0.2f, Green, 0.65f, lean: true), .. SpinTop(0, 1.2f, 0.9f, "#2f7fd1", Cream)]),
        Piece("clock_parts_tray", "surface", "gears", [
            RBox(5, 0.35f, 3.4f, 0.1f, 0, 0.18f, 0, DarkOak).Mat("walnut"), Box(4.6f, 0.05f, 3.0f, 0, 0.36f, 0, "#2f4a3a").Mat("velvet"),
            .. LayFlat(0.42f, [.. Gearwheel(-1.3f, 0.4f, 0, 14, 0.8f, Brass, spokes: false), .. Gearwheel(0.5f, -0.6f, 0, 10, 0.55f, Copper, spokes: false),
                .. Gearwheel(1.4f, 0.7f, 0, 8, 0.45f, Brass, spokes: false)]),
            Cyl(0.6f, 0.12f, 0.4f, 0.45f, -0.6f, "#efe7d6"),
        ]),
        Piece("measure_rack", "wall-hung", "measuring", [
            RBox(12, 7, 0.5f, 0.15f, 0, 3.5f, 0.25f, "#d9bf94").Mat("cardboard"),
            .. Level(-1, 6, 0.7f, 9, "#e0a030"), .. Level(0.5f, 4.8f, 0.7f, 6, Green),
            .. Square(-5.2f, 0.8f, 0.65f, 3), .. Square(1.5f, 0.8f, 0.65f, 2.4f),
            Extrude(Outline.Rect(3.2f, 0.45f), 0.1f, -0.9f, 2.6f, 0.6f, Yellow, 0, 0, 8).Mat("painted_wood"),
            .. Enumerable.Range(0, 7).Select(i => Box(0.06f, 0.25f, 0.12f, -2.3f + i * 0.45f, 2.6f + 0.06f * i, 0.67f, Black, 0, 0, 8)),
        ]),
    ];

    // Pots along each shelf of an open rack; the gaps between them are where things can stand.
    static ModelDef PotShelf()
    {
        // The rack must supply at least four surfaces. Take(3) would accept fewer without
        // complaint, but the read of surfaces[3] below would throw, and since this runs during
        // static initialisation the whole class would then fail to load.
        var (parts, surfaces) = Shelving(14, 16, 4, 3, Pine, "#b08a62", "pine");
        // Two pots go on each of the first three shelves, and the shelf index i varies them: each
        // shelf moves its pair 0.4 to the right and makes it 0.4 taller. Shelf 0 has pots at x
        // -5.2 and -3.2 of height 2, shelf 2 at -4.4 and -2.4 of height 2.8. Colour alternates by
        // shelf, not by pot. Pot builds at y 0, so Y is overwritten with the height of the shelf.
        var pots = surfaces.Take(3).SelectMany((s, i) => new[] { -5.2f, -3.2f }.SelectMany(x => Pot(x + i * 0.4f, 0, 2 + i * 0.4f, 0.8f, i % 2 == 0 ? Clay : "#c98a62").Select(p => p with { Y = s.Y })));
        // On the shelves with pots the usable area is narrowed to the right-hand side: centre 1.8
        // and half width 4.4 give x -2.6 to 6.2. The copy keeps the height and the other values
        // from Shelving. These numbers are not derived from the pot positions, so moving or
        // widening the pots means revisiting them. The fourth surface carries no pots and is
        // passed on whole.
        var free = surfaces.Take(3).Select(s => s with { X = 1.8f, HalfW = 4.4f }).Append(surfaces[3]).ToArray();
        // The array fills the params slot of Piece, and as it is not empty the rack counts as
        // furniture.
        return Piece("pot_shelf", "wall", "pots", [.. parts, .. pots], free);
    }
}
