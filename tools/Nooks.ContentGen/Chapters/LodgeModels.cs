/*
 * Defines the winter lodge's models as two tables: Findables, built through Find, and Scenery,
 * built through Piece, which also decides whether an entry counts as furniture. Mug, Jam, Bauble,
 * Nutcracker and Hatchet return loose parts used by both tables, so an object to be found has true
 * look-alikes around it, and a change to one of them shows in both. Skis, Boot, TreeBaubles and
 * PantryShelves serve the scenery alone. The tables are filled once at class initialisation and
 * draw only on constants and static methods, so the order of the two fields does not matter.
 */
using static Nooks.ContentGen.Dsl;
using static Nooks.ContentGen.ChapterShapes;

namespace Nooks.ContentGen;

/// <summary>
/// The winter lodge's own pieces: log walls and beams, a stone fireplace, skis and sleds, a
/// pantry, and the warm things of a snowed-in holiday. Life size in units of 10 cm, front at +z,
/// origin at the floor centre.
/// </summary>
static class LodgeModels
{
    /// <summary>
    /// Hex colours shared across both tables; the material is chosen separately by Mat, and one
    /// colour meets several. Log, for instance, is used with "beams", "oak" and "pine". Some parts
    /// repeat a value as a literal, such as the split wood by the chopping block, which has Log's
    /// colour, and the knitting needles, which have Brass's, so they do not follow a change made
    /// here. LodgeFindables keeps its own Snow, one step different in the last digit.
    /// </summary>
    const string Log = "#9a6a42", DarkLog = "#6b4a2e", Pine = "#d6b07a", Stone = "#a8a198", Iron = "#3e3f44", Red = "#c23a30", Green = "#2f6b3f",
        Cream = "#f1ead9", Wool = "#e9e2d2", Copper = "#c9773f", Brass = "#c9a13b", Flame = "#ffb02e", Snow = "#f4f8fb", Blue = "#3a6fb0";

    /// <summary>
    /// Fills in what the findables share: the kind "findable", no surfaces, chapter 6 and a place
    /// on a surface. An entry that hangs instead replaces Place using a with expression at the end,
    /// as the snowflake, the sock and the wreath do. The label is written out by hand because it
    /// often differs from the name: "thermos" is shown as "Flask". The family ties an object to
    /// scenery given the same string, so "jars" here matches the jar row and the pantry; an empty
    /// family is allowed, as for the compass.
    /// </summary>
    static ModelDef Find(string name, string label, string family, params Part[] parts) =>
        new(name, "findable", label, parts, []) { Family = family, Place = "surface", Chapters = [6] };

    /// <summary>
    /// The kind follows from the surfaces: with at least one the piece is "furniture", with none it
    /// is a "prop". Adding or removing a Top therefore also changes how the piece is classed; the
    /// ski rack is furniture, the log wall a prop. The label is made from the name by turning
    /// underscores into spaces, so "log_rocking_chair" becomes "log rocking chair", and names
    /// should read well that way. Parts come as one array, unlike in Find, because the trailing
    /// params slot is taken by the surfaces.
    /// </summary>
    static ModelDef Piece(string name, string place, string family, Part[] parts, params Surface[] surfaces) =>
        new(name, surfaces.Length > 0 ? "furniture" : "prop", name.Replace('_', ' '), parts, surfaces) { Place = place, Family = family, Chapters = [6] };

    /// <summary>
    /// A mug of cocoa; as scenery (<paramref name="lean"/>) its handle bends in fewer steps and the cocoa is only
    /// its surface, since its side lies against the mug's wall.
    /// </summary>
    static Part[] Mug(float x, float z, string glaze, float yaw = 0, bool lean = false)
    {
        // The body is round and needs no turning, but the handle sits off the axis, so its
        // position has to be swung round along with its own yaw. The offset is 0.46, the outer
        // radius of the mug, which keeps the handle's ends against the wall at any angle. A
        // positive yaw carries +x towards -z, hence the minus on z below: at yaw 30 the handle is
        // moved by 0.398 in x and -0.23 in z.
        var (sin, cos) = MathF.SinCos(yaw * MathF.PI / 180);
        // The mug's profile climbs the outside at radius 0.46 and comes back down the inside at
        // 0.4 to a floor at 0.1, which makes it hollow. The cocoa has radius 0.41, slightly more
        // than the inside, so its edge is buried in the wall and leaves no gap. Both versions of
        // it end at the same height: the cylinder is centred at 0.82 and 0.05 thick, reaching
        // 0.845, where the flat disc lies. The disc's points run from rim to axis, as the closed
        // profiles end their tops; reversed, it would face down.
        return
        [
            Lathe([(0, 0), (0.42f, 0), (0.46f, 0.06f), (0.46f, 0.95f), (0.4f, 0.95f), (0.4f, 0.1f), (0, 0.1f)], x, 0, z, glaze, segments: 18).Mat("ceramic"),
            lean ? Lathe([(0.41f, 0), (0, 0)], x, 0.845f, z, "#5a3320", segments: 18) : Cyl(0.41f, 0.05f, x, 0.82f, z, "#5a3320"),
            Extrude(Band(0.26f, 0.1f, -80, 80, lean ? 5 : 10), 0.1f, x + 0.46f * cos, 0.5f, z - 0.46f * sin, glaze, 0, yaw, 0).Mat("ceramic"),
        ];
    }

    /// <summary>
    /// The height h is that of the glass: the lower three quarters hold the fill and the rest is
    /// the clear band with its shoulder. For h = 1.2 the fill ends at 0.9 and the band's straight
    /// side is 0.05 high. That side is h * 0.25 - 0.25, so h must not drop below 1, or the profile
    /// would fold back under its own start; the smallest jar in use is 1.1. The red lid and the
    /// linen cover are placed from h, so they follow the height. The jar stands on y = 0, and
    /// callers lift it.
    /// </summary>
    static Part[] Jam(float x, float z, float h, string fill) =>
    [
        // The glass is drawn opaque, so it takes the colour of what fills it, with a clear band above.
        Lathe([(0, 0), (0.45f, 0), (0.5f, 0.1f), (0.5f, h * 0.75f), (0, h * 0.75f)], x, 0, z, fill, segments: 12).Mat("glass"),
        Lathe([(0.5f, 0), (0.5f, h * 0.25f - 0.25f), (0.4f, h * 0.25f - 0.12f), (0.4f, h * 0.25f), (0, h * 0.25f)], x, h * 0.75f, z, "#dcecef", segments: 12).Mat("glass"),
        Cyl2(0.58f, 0.44f, 0.2f, x, h + 0.05f, z, "#e8e2d6").Mat("linen"),
        Cyl(0.46f, 0.08f, x, h - 0.02f, z, Red),
    ];

    // The hanging loop is left off where many baubles hang together: it is too small to see there.
    static Part[] Bauble(float x, float y, float z, float r, string colour, bool loop = false) =>
        loop
            ? [Sph(r, x, y + r, z, colour), Cyl(r * 0.3f, r * 0.25f, x, y + r * 2.05f, z, Brass).Mat("brass"), Tor(r * 0.15f, r * 0.05f, x, y + r * 2.3f, z, Brass, 90, 0, 0)]
            : [Sph(r, x, y + r, z, colour), Cyl(r * 0.3f, r * 0.25f, x, y + r * 2.05f, z, Brass).Mat("brass")];

    /// <summary>
    /// A pair of skis, one unit apart around x, with h as their length. Each board turns about its
    /// middle by -3 degrees, which tips the top back towards the rack: for h = 17 by 8.5 times sin
    /// 3, about 0.44. The curled tips are separate parts set back by a fixed 0.5 to meet those
    /// tops, which also suits the 16 and 15 long pairs in use. A steeper lean or a much longer ski
    /// needs that offset changed too. The dark binding sits at 45 percent of the length.
    /// </summary>
    static Part[] Skis(float x, float z, string colour, float h = 17) =>
    [
        RBox(0.9f, h, 0.2f, 0.08f, x - 0.5f, h / 2, z, colour, -3, 0, 0).Mat("painted_wood"),
        RBox(0.9f, h, 0.2f, 0.08f, x + 0.5f, h / 2, z, colour, -3, 0, 0).Mat("painted_wood"),
        Extrude(Band(0.6f, 0.2f, 0, 90, 6, 0, 0), 0.9f, x - 0.5f, h - 0.1f, z - 0.5f, colour, 0, -90, 0),
        Extrude(Band(0.6f, 0.2f, 0, 90, 6, 0, 0), 0.9f, x + 0.5f, h - 0.1f, z - 0.5f, colour, 0, -90, 0),
        Box(2, 0.5f, 0.5f, x, h * 0.45f, z + 0.2f, "#2a2a2a"),
    ];

    /// <summary>
    /// The yaw turns each box about its own centre, while the offsets of -0.3 for the shaft and 0.2
    /// for the foot stay along z. Unlike in Mug, the positions are not swung round, so this suits
    /// small angles; the tray uses 8 and -6, where the foot would shift by less than 0.03. For a
    /// boot turned far round, rotate the offsets as well. The sole is 0.1 wider and longer than the
    /// foot, which leaves a rim showing.
    /// </summary>
    static Part[] Boot(float x, float z, string colour, float yaw = 0) =>
    [
        RBox(1.1f, 2.4f, 1.3f, 0.35f, x, 1.3f, z - 0.3f, colour, 0, yaw, 0).Mat("leather"),
        RBox(1.1f, 1.0f, 2.4f, 0.4f, x, 0.55f, z + 0.2f, colour, 0, yaw, 0).Mat("leather"),
        RBox(1.2f, 0.25f, 2.5f, 0.1f, x, 0.12f, z + 0.2f, "#2b2220", 0, yaw, 0),
        Cyl(0.66f, 0.5f, x, 2.5f, z - 0.3f, Wool).Mat("fur"),
    ];

    /// <summary>
    /// Handle and head are outlined in the same coordinates around one centre and get the same
    /// position and turn, so the head stays on the handle at any rz. The head is 0.28 thick against
    /// the handle's 0.24 and overlaps it from 0.9 to 1.3, so it wraps the wood and its sides stand
    /// 0.02 proud. On the chopping block, rz = 145 turns the head downwards: its lowest corner
    /// comes about 1.4 below the centre at 4.9, near 3.5, and so is sunk into a block whose top is
    /// at 4.0.
    /// </summary>
    static Part[] Hatchet(float x, float y, float z, float rz = 0) =>
    [
        Extrude([(-0.12f, -1.5f), (0.12f, -1.5f), (0.16f, 1.3f), (-0.16f, 1.3f)], 0.24f, x, y, z, Log, 0, 0, rz, bevel: 0.06f).Mat("oak"),
        Extrude([(-0.3f, 0.9f), (0.2f, 0.9f), (0.9f, 0.55f), (1.05f, 1.1f), (0.95f, 1.75f), (0.2f, 1.45f), (-0.3f, 1.5f)], 0.28f, x, y, z, "#8b949c", 0, 0, rz, bevel: 0.05f).Mat("iron"),
    ];

    /// <summary>A nutcracker; in a row of scenery (<paramref name="lean"/>) its black boots are plain blocks, whose rounding nobody sees there.</summary>
    static Part[] Nutcracker(float x, float z, string coat, float k, bool lean = false) =>
    [
        .. new[] { -0.22f, 0.22f }.Select(side => lean
            ? Box(0.35f * k, 0.35f * k, 0.55f * k, x + side * k, 0.18f * k, z + 0.08f * k, "#1d1d1d")
            : RBox(0.35f * k, 0.35f * k, 0.55f * k, 0.1f * k, x + side * k, 0.18f * k, z + 0.08f * k, "#1d1d1d")),
        Cyl(0.16f * k, 0.8f * k, x - 0.22f * k, 0.7f * k, z, Cream), Cyl(0.16f * k, 0.8f * k, x + 0.22f * k, 0.7f * k, z, Cream),
        Lathe([(0.45f * k, 0), (0.5f * k, 0.3f * k), (0.42f * k, 0.9f * k), (0.48f * k, 1.1f * k), (0, 1.1f * k)], x, 1.1f * k, z, coat, segments: 16).Mat("painted_wood"),
        Box(0.92f * k, 0.12f * k, 0.9f * k, x, 1.2f * k, z, Brass), Cyl(0.14f * k, 0.9f * k, x - 0.55f * k, 1.65f * k, z, coat), Cyl(0.14f * k, 0.9f * k, x + 0.55f * k, 1.65f * k, z, coat),
        Sph(0.36f * k, x, 2.5f * k, z, "#f4d2b4"), Ell(0.3f * k, 0.22f * k, 0.2f * k, x, 2.28f * k, z + 0.22f * k, Wool).Mat("fur"),
        Box(0.22f * k, 0.08f * k, 0.05f * k, x, 2.42f * k, z + 0.35f * k, "#1d1d1d"),
        Box(0.08f * k, 0.08f * k, 0.05f * k, x - 0.12f * k, 2.6f * k, z + 0.34f * k, "#1d1d1d"), Box(0.08f * k, 0.08f * k, 0.05f * k, x + 0.12f * k, 2.6f * k, z + 0.34f * k, "#1d1d1d"),
        Cyl2(0.38f * k, 0.34f * k, 0.8f * k, x, 3.1f * k, z, "#1d1d1d").Mat("fur"), ModelKit.Band(Tor(0.37f * k, 0.05f * k, x, 2.78f * k, z, Brass), 0.37f * k, 0.05f * k),
    ];

    /// <summary>
    /// Objects that end in Lying are drawn standing in the x-y plane and passed through LayFlat;
    /// for the hatchet and the cane its first number is half the thickness, 0.14 for 0.28 and 0.1
    /// for 0.2. Joined outlines rely on matching numbers: the cane's stem runs from y -0.8 to 0.5,
    /// and its crook is an arc of radius 0.28 around (-0.28, 0.5), which starts just where the stem
    /// ends. Its white stripes are 0.22 deep on a 0.2 cane, so they show on both faces instead of
    /// sharing them.
    /// </summary>
    public static readonly ModelDef[] Findables =
    [
        Find("cocoa_mug", "Mug of cocoa", "cups", [
            .. Mug(0, 0, Red, 0),
            RBox(0.22f, 0.18f, 0.22f, 0.06f, -0.12f, 0.92f, 0.1f, "#fff8f0", 0, 20, 0), RBox(0.22f, 0.18f, 0.22f, 0.06f, 0.14f, 0.94f, -0.08f, "#ffe6ee", 0, -30, 0),
            RBox(0.22f, 0.18f, 0.22f, 0.06f, 0.02f, 0.93f, 0.22f, "#fff8f0", 0, 50, 0),
            Cyl(0.47f, 0.2f, 0, 0.45f, 0, Snow).Mat("ceramic")]).Side(yaw: 215, pitch: -28),
        Find("ski_goggles", "Ski goggles", "goggles",
            RBox(2.0f, 0.95f, 0.4f, 0.4f, 0, 0.6f, 0, "#222222"),
            RBox(1.78f, 0.75f, 0.42f, 0.34f, 0, 0.62f, 0.03f, "#ff8a1c").Mat("glass"),
            Box(0.3f, 0.3f, 0.44f, 0, 0.3f, 0.03f, "#222222"),
            Extrude(Band(1.0f, 0.4f, 190, 350, 12), 0.1f, 0, 0.6f, -0.2f, Blue, 90, 0, 0).Mat("fabric")).Upright(),
        Find("ice_axe", "Ice axe", "axes", LayFlat(0.15f,
            Cyl(0.2f, 3.4f, 0, -0.3f, 0, "#2f5fa0").Mat("brushed_metal"),
            Cone(0.12f, 0.4f, 0, -2.2f, 0, "#8b949c", 180, 0, 0),
            Extrude([(-1.3f, 1.2f), (-0.25f, 1.05f), (0.25f, 1.05f), (0.75f, 1.25f), (0.85f, 1.7f), (0.25f, 1.75f), (-0.25f, 1.75f), (-0.95f, 1.6f)], 0.22f, 0, 0, 0, "#b9c1c8", bevel: 0.04f).Mat("brushed_metal"),
            Cyl(0.22f, 0.9f, 0, 0.7f, 0, "#e0a030").Mat("rope"))).Lying(),
        Find("honey_pot", "Honey pot", "jars",
            Lathe([(0, 0), (0.45f, 0), (0.62f, 0.3f), (0.68f, 0.65f), (0.55f, 0.95f), (0.4f, 1.0f), (0.44f, 1.08f), (0, 1.08f)], 0, 0, 0, "#f0a43a", segments: 20).Mat("ceramic"),
            Ell(0.42f, 0.12f, 0.42f, 0, 1.1f, 0, "#c9771c"),
            Ell(0.12f, 0.25f, 0.1f, 0.45f, 0.85f, 0.35f, "#e09020"),
            Cyl(0.05f, 1.0f, 0.15f, 1.45f, 0, Pine, 0, 0, -20).Mat("pine"),
            Lathe([(0, 0), (0.14f, 0.05f), (0.14f, 0.25f), (0, 0.3f)], 0.02f, 1.05f, 0, Pine, 0, 0, -20).Mat("pine")).Side(pitch: -22),
        Find("preserve_jar", "Jar of jam", "jars", Jam(0, 0, 1.15f, "#b3122e")).Side(pitch: -22),
        Find("thermos", "Flask", "bottles",
            Lathe([(0, 0), (0.42f, 0), (0.45f, 0.1f), (0.45f, 2.0f), (0.36f, 2.15f), (0, 2.15f)], 0, 0, 0, Green, segments: 18).Mat("brushed_metal"),
            Lathe([(0, 0), (0.34f, 0), (0.4f, 0.5f), (0.32f, 0.5f), (0, 0.45f)], 0, 2.15f, 0, "#b9c1c8", segments: 18).Mat("brushed_metal"),
            Tor(0.45f, 0.05f, 0, 0.35f, 0, "#b9c1c8"), Tor(0.45f, 0.05f, 0, 1.8f, 0, "#b9c1c8"),
            Extrude(Band(0.4f, 0.14f, -70, 70, 10), 0.14f, 0.4f, 1.1f, 0, "#1f3a28")).Side(pitch: -15),
        Find("snowflake_ornament", "Snowflake", "baubles", [
            Extrude(Outline.Star(6, 0.95f, 0.28f), 0.14f, 0, 1.0f, 0.07f, "#9fd0f5", bevel: 0.04f).Mat("ice"),
            .. Enumerable.Range(0, 6).Select(i => Extrude([(-0.34f, 0.5f), (0, 0.62f), (0.34f, 0.5f), (0, 0.76f)], 0.14f, 0, 1.0f, 0.07f, "#9fd0f5", 0, 0, i * 60).Mat("ice")),
            Extrude(Outline.Round(0.22f, n: 12), 0.16f, 0, 1.0f, 0.07f, "#e8f6ff"),
            Tor(0.1f, 0.04f, 0, 2.05f, 0.07f, Brass, 90, 0, 0),
        ]).Upright() with { Place = "wall-hung" },
        Find("bauble", "Bauble", "baubles", Bauble(0, 0, 0, 0.5f, Red, loop: true)).Side(pitch: -10),
        Find("nutcracker", "Nutcracker", "toys", Nutcracker(0, 0, Red, 1)).Side(yaw: 190, pitch: -8),
        Find("candy_cane", "Candy cane", "sweets", LayFlat(0.1f, [
            Extrude(Outline.Rect(0.26f, 1.3f, 0, -0.15f), 0.2f, 0, 0, 0, Red, bevel: 0.06f),
            Extrude(Band(0.28f, 0.26f, 0, 180, 12, -0.28f, 0.5f), 0.2f, 0, 0, 0, Red, bevel: 0.06f),
            .. Enumerable.Range(0, 4).Select(i => Box(0.28f, 0.1f, 0.22f, 0, -0.7f + i * 0.32f, 0, "#ffffff", 0, 0, 30)),
            Box(0.1f, 0.28f, 0.22f, -0.28f, 0.78f, 0, "#ffffff", 0, 0, 0)])).Lying(),
        Find("hiking_compass", "Pocket compass", "", LayFlat(0.18f,
            Lathe([(0, 0), (0.5f, 0), (0.55f, 0.1f), (0.55f, 0.3f), (0, 0.3f)], 0, 0, -0.15f, Brass, 90, 0, 0, 24).Mat("brass"),
            Cyl(0.46f, 0.04f, 0, 0, 0.16f, "#f6f1e4", 90, 0, 0),
            Extrude([(-0.08f, 0), (0, 0.4f), (0.08f, 0)], 0.04f, 0, 0, 0.2f, Red), Extrude([(0.08f, 0), (0, -0.4f), (-0.08f, 0)], 0.04f, 0, 0, 0.2f, "#2a2a2a"),
            Tor(0.12f, 0.04f, 0, 0.62f, 0, Brass, 90, 0, 0))).Lying(),
        Find("fur_hat", "Fur hat", "hats",
            Lathe([(0, 0.5f), (0.8f, 0.55f), (0.85f, 0.9f), (0.7f, 1.35f), (0.35f, 1.6f), (0, 1.65f)], 0, 0, 0, "#6b4a3a", segments: 20).Mat("tweed"),
            Tor(0.85f, 0.25f, 0, 0.7f, 0, "#c9b59a").Mat("fur"),
            Ell(0.3f, 0.5f, 0.4f, -0.85f, 0.5f, 0, "#c9b59a").Mat("fur"), Ell(0.3f, 0.5f, 0.4f, 0.85f, 0.5f, 0, "#c9b59a").Mat("fur"),
            Ell(0.55f, 0.35f, 0.25f, 0, 1.05f, 0.85f, "#c9b59a").Mat("fur")).Side(pitch: -18),
        Find("hatchet", "Hatchet", "axes", LayFlat(0.14f, Hatchet(0, 0, 0))).Lying(),
        Find("copper_kettle", "Copper kettle", "kettles",
            Lathe([(0, 0), (0.9f, 0), (1.05f, 0.2f), (1.1f, 0.6f), (0.95f, 1.1f), (0.5f, 1.35f), (0.3f, 1.4f), (0, 1.42f)], 0, 0, 0, Copper, segments: 22).Mat("copper"),
            Sph(0.14f, 0, 1.5f, 0, "#2a2a2a"),
            Cyl2(0.22f, 0.09f, 1.0f, 1.2f, 0.75f, 0, Copper, 0, 0, -55).Mat("copper"),
            Extrude(Band(0.65f, 0.14f, 15, 165, 12), 0.14f, 0, 1.3f, 0, "#2a2a2a")).Upright(),
        Find("wool_sock", "Woolly sock", "yarn", [
            Extrude([(-0.45f, 0.6f), (-0.45f, 2.4f), (0.45f, 2.4f), (0.45f, 0.55f), (0.3f, 0.25f), (-0.1f, 0), (-1.1f, 0), (-1.35f, 0.25f), (-1.2f, 0.55f)], 0.4f, 0, 0, 0.2f, Red, bevel: 0.12f).Mat("wool"),
            RBox(1.05f, 0.5f, 0.5f, 0.2f, 0, 2.35f, 0.2f, Cream).Mat("wool"),
            Extrude(Outline.Round(0.3f, 0.3f, 0.45f, 12), 0.44f, 0, 0, 0.2f, Cream).Mat("wool"), Extrude(Outline.Round(0.3f, -1.05f, 0.28f, 12), 0.44f, 0, 0, 0.2f, Cream).Mat("wool"),
            Box(0.92f, 0.22f, 0.44f, 0, 1.7f, 0.2f, Cream).Mat("wool"), Box(0.92f, 0.22f, 0.44f, 0, 1.2f, 0.2f, Cream).Mat("wool"),
        ]).Upright() with { Place = "wall-hung" },
        Find("pine_wreath", "Wreath", "", [
            Tor(1.05f, 0.36f, 0, 1.45f, 0.36f, Green, 90, 0, 0),
            .. Enumerable.Range(0, 8).Select(i => Sph(0.12f, 1.05f * MathF.Cos(i * MathF.PI / 4 + 0.3f), 1.45f + 1.05f * MathF.Sin(i * MathF.PI / 4 + 0.3f), 0.72f, "#d0202a")),
            Ell(0.35f, 0.22f, 0.12f, -0.32f, 0.5f, 0.75f, Red, 0, 0, 20).Mat("velvet"), Ell(0.35f, 0.22f, 0.12f, 0.32f, 0.5f, 0.75f, Red, 0, 0, -20).Mat("velvet"),
            Sph(0.14f, 0, 0.5f, 0.8f, Red), Box(0.14f, 0.5f, 0.1f, -0.15f, 0.2f, 0.78f, Red, 0, 0, 15), Box(0.14f, 0.5f, 0.1f, 0.15f, 0.2f, 0.78f, Red, 0, 0, -15),
        ]).Upright() with { Place = "wall-hung" },
    ];

    /// <summary>
    /// Each Top is written by hand, starting with the height, and does not follow the parts. The
    /// mantel is 1.6 thick and centred at 14.6, so its Top is 15.4; the barrel's lid is 0.2 thick
    /// at 8.05, giving 8.15. Moving or resizing such a part means working out its Top again, or
    /// things placed there will float or sink. Repeated parts are spaced to close up: the wall's
    /// logs have radius 1.5 and rise by 2.9, so neighbours overlap by 0.1 and no light shows
    /// between them.
    /// </summary>
    public static readonly ModelDef[] Scenery =
    [
        Piece("log_wall", "structure", "", [
            .. Enumerable.Range(0, 10).Select(i => Cyl(1.5f, 30, 0, 1.5f + i * 2.9f, 0, i % 2 == 0 ? Log : "#8a5c38", 0, 0, 90).Mat("beams")),
            .. Enumerable.Range(0, 10).SelectMany(i => new[]
            {
                Cyl(1.45f, 3.4f, -14, 1.5f + i * 2.9f, 0.2f, DarkLog, 90, 0, 0).Mat("beams"), Cyl(1.45f, 3.4f, 14, 1.5f + i * 2.9f, 0.2f, DarkLog, 90, 0, 0).Mat("beams"),
            }),
        ]),
        Piece("stone_fireplace", "hearth", "", [
            RBox(22, 14, 6, 0.5f, 0, 7, 0, Stone).Mat("stone"),
            Box(11, 8, 5.4f, 0, 4, 0.6f, "#221a16"),
            RBox(24, 1.6f, 7, 0.3f, 0, 14.6f, 0.5f, DarkLog).Mat("beams"),
            RBox(14, 12, 4.5f, 0.5f, 0, 21, -0.8f, Stone).Mat("stone"),
            RBox(18, 1, 5, 0.3f, 0, 0.5f, 4.4f, "#8a8378").Mat("flagstone"),
            Cyl(0.8f, 7, -0.8f, 1.3f, 3.6f, Log, 0, 15, 90).Mat("beams"), Cyl(0.8f, 7, 0.8f, 1.7f, 3.4f, "#7a4b2c", 0, -20, 90).Mat("beams"),
            .. FireDressing.Flames(0, 1.7f, 3.5f, 6.5f, 0.95f),
            .. Enumerable.Range(0, 7).Select(i => RBox(2.6f + i % 3 * 0.6f, 1.6f, 0.4f, 0.3f, -8 + i * 2.7f, 1.2f + (i * 5 % 7) * 1.7f, 3.1f, i % 2 == 0 ? "#938b80" : "#b7b0a5").Mat("stone")),
            .. FireDressing.Andirons(5, 1, 3.2f, Brass), .. FireDressing.HungPot(2.4f, 8, 5.6f, 1.6f, 1.2f, Copper),
            .. FireDressing.FireIrons(9, 1, 4.2f, Brass),
        ], Top(15.4f, 11, 3, 10, 0, 0.6f)),
        Piece("antler_rack", "wall-hung", "", [
            Extrude([(-2.2f, 0), (2.2f, 0), (2.6f, 2.4f), (0, 3.6f), (-2.6f, 2.4f)], 0.5f, 0, 0, 0.25f, DarkLog, bevel: 0.12f).Mat("walnut"),
            .. new[] { -1f, 1f }.SelectMany(s => new[]
            {
                Cyl2(0.22f, 0.14f, 3.2f, s * 1.6f, 3.6f, 1.0f, "#efe3c6", 0, 0, -s * 40),
                Cyl2(0.16f, 0.08f, 1.6f, s * 2.6f, 5.2f, 1.0f, "#efe3c6", 0, 0, -s * 10),
                Cyl2(0.16f, 0.08f, 1.4f, s * 3.3f, 4.4f, 1.0f, "#efe3c6", 0, 0, -s * 60),
                Cyl2(0.14f, 0.06f, 1.2f, s * 1.6f, 4.8f, 1.0f, "#efe3c6", 0, 0, s * 15),
            }),
            Sph(0.5f, 0, 2.2f, 0.8f, "#8a6a48"),
        ]),
        Piece("ski_rack", "wall", "", [
            RBox(12, 0.8f, 3, 0.2f, 0, 0.4f, 0, DarkLog).Mat("beams"), RBox(12, 0.8f, 1.2f, 0.2f, 0, 12, -0.6f, DarkLog).Mat("beams"),
            RBox(0.8f, 14, 1.2f, 0.2f, -6, 7, -0.6f, DarkLog).Mat("beams"), RBox(0.8f, 14, 1.2f, 0.2f, 6, 7, -0.6f, DarkLog).Mat("beams"),
            .. Skis(-3.5f, 0.4f, Red), .. Skis(0, 0.4f, Blue, 16), .. Skis(3.5f, 0.4f, "#f2c230", 15),
            Cyl(0.12f, 13, 5.2f, 6.5f, 1.2f, "#9aa0a6", -4, 0, 0), Cyl(0.12f, 13, 5.6f, 6.5f, 1.2f, "#9aa0a6", -4, 0, 0),
        ], Top(0.8f, 5, 0.8f, 4, 0, 1.0f)),
        Piece("snowshoes", "wall-hung", "", [
            .. new[] { -1.6f, 1.6f }.SelectMany(x => new[]
            {
                Extrude([.. Enumerable.Range(0, 20).Select(i => (1.25f * MathF.Cos(i * MathF.PI / 10), 3.6f + (i < 10 ? 2.4f : 3.4f) * MathF.Sin(i * MathF.PI / 10)))], 0.25f, x, 0, 0.3f, Pine,
                    holes: [[.. Enumerable.Range(0, 20).Select(i => (-1.0f * MathF.Cos(i * MathF.PI / 10), 3.6f + (i < 10 ? 2.1f : 3.1f) * MathF.Sin(i * MathF.PI / 10)))]]).Mat("pine"),
                Box(0.12f, 5.4f, 0.12f, x, 3.4f, 0.3f, "#c9a66b").Mat("rope"), Box(2.1f, 0.12f, 0.12f, x, 4.2f, 0.3f, "#c9a66b").Mat("rope"),
                Box(1.8f, 0.12f, 0.12f, x, 2.6f, 0.3f, "#c9a66b").Mat("rope"), Box(2.2f, 0.12f, 0.12f, x, 5.4f, 0.3f, "#c9a66b").Mat("rope"),
                RBox(0.9f, 0.5f, 0.3f, 0.1f, x, 4.8f, 0.45f, "#6b4126").Mat("leather"),
            }),
        ]),
        Piece("sled", "floor", "", [
            .. new[] { -1.6f, 1.6f }.Select(x => Extrude([(-4.5f, 0), (3.2f, 0), (4.2f, 0.5f), (4.6f, 1.6f), (4.2f, 1.6f), (3.6f, 0.7f), (3, 0.4f), (-4.5f, 0.4f)], 0.3f, x, 0, 0, Red, 0, -90, 0).Mat("painted_wood")),
            .. Enumerable.Range(0, 4).Select(i => Box(0.4f, 1.3f, 0.4f, 0, 0.9f, -3.4f + i * 2.1f, Pine).Mat("pine")).SelectMany(p => new[] { p with { X = -1.6f }, p with { X = 1.6f } }),
            .. Enumerable.Range(0, 6).Select(i => RBox(4.2f, 0.3f, 1.0f, 0.1f, 0, 1.7f, -3.6f + i * 1.3f, Pine).Mat("pine")),
            Tor(1.2f, 0.08f, 0, 1.9f, 4.6f, "#c9a66b", 0, 0, 0).Mat("rope"),
        ], Top(1.85f, 1.8f, 3.6f, 10)),
        PantryShelves(),
        Piece("preserve_jar_row", "surface", "jars", [.. Jam(-1.15f, 0, 1.2f, "#b3122e"), .. Jam(0, 0.15f, 1.45f, "#e0901c"), .. Jam(1.15f, 0, 1.1f, "#5a2a6e")]),
        Piece("lodge_barrel", "floor", "", [
            Lathe([(0, 0), (2.8f, 0), (3.3f, 4), (2.8f, 8), (0, 8)], 0, 0, 0, "#8a5a32", segments: 20).Mat("planks"),
            Tor(3.05f, 0.18f, 0, 1.4f, 0, Iron), Tor(3.05f, 0.18f, 0, 6.6f, 0, Iron), Tor(3.3f, 0.15f, 0, 4, 0, Iron),
            Cyl(2.7f, 0.2f, 0, 8.05f, 0, "#7a4b26").Mat("planks"),
        ], Top(8.15f, 1.8f, 1.8f)),
        Piece("firewood_stack", "floor", "", [
            .. Enumerable.Range(0, 13).SelectMany(i =>
            {
                // Splits one running index into rows of 5, 4, 3 and 1, the column starting again
                // at 0 in each row: i = 7 gives row 1, column 2. Each further index from 12 on
                // would land on row 3, column 0, so a larger pile needs new cases here as well as
                // a larger range, or its extra logs would share one spot.
                var (row, col) = i < 5 ? (0, i) : i < 9 ? (1, i - 5) : i < 12 ? (2, i - 9) : (3, 0);
                // Logs have radius 1.0 and lie 2.2 apart, leaving 0.2 between them, and the first
                // row's centres at y 1.0 put it on the floor. Each row moves half a step, 1.1, to
                // the right, so its logs rest over the gaps below. Between rows the centres are
                // about 2.15 apart, from 1.1 across and 1.85 up, just over two radii, so logs
                // nearly touch without cutting into each other. For row 1, column 2 this gives x
                // 1.1 and y 2.85.
                var (x, y) = (-4.4f + col * 2.2f + row * 1.1f, 1.0f + row * 1.85f);
                // Each log is two cylinders laid along z: dark bark, and a thinner, pale core that
                // is 0.05 longer. The core sticks out 0.025 at each end, so the cut wood shows
                // inside a ring of bark 0.14 wide. With equal lengths the two end faces would
                // coincide and flicker. Neighbouring indices alternate between two bark colours.
                return new[] { Cyl(1.0f, 7, x, y, 0, i % 2 == 0 ? "#7a5232" : "#8a6040", 90, 0, 0).Mat("beams"), Cyl(0.86f, 7.05f, x, y, 0, "#d9b382", 90, 0, 0) };
            }),
        ]),
        Piece("log_rocking_chair", "centre", "", [
            .. new[] { -2.4f, 2.4f }.Select(x => Extrude(Band(14, 0.5f, 254, 286, 10, 0, 14.3f), 0.5f, x, 0, 0, DarkLog, 0, -90, 0).Mat("walnut")),
            .. new[] { (-2.2f, -1.6f), (2.2f, -1.6f), (-2.2f, 1.8f), (2.2f, 1.8f) }.Select(c => Cyl(0.3f, 4, c.Item1, 2.6f, c.Item2, DarkLog).Mat("walnut")),
            RBox(5, 0.6f, 4.4f, 0.2f, 0, 4.7f, 0.1f, Log).Mat("oak"),
            RBox(4.6f, 0.8f, 3.8f, 0.3f, 0, 5.4f, 0.2f, Red).Mat("wool"),
            .. Enumerable.Range(0, 5).Select(i => RBox(0.5f, 8, 0.3f, 0.1f, -1.6f + i * 0.8f, 9, -2.3f, Log, -10, 0, 0).Mat("oak")),
            RBox(5, 0.8f, 0.8f, 0.2f, 0, 13, -3, DarkLog, -10, 0, 0).Mat("walnut"),
            RBox(0.5f, 0.5f, 4.4f, 0.1f, -2.4f, 7, 0.2f, DarkLog).Mat("walnut"), RBox(0.5f, 0.5f, 4.4f, 0.1f, 2.4f, 7, 0.2f, DarkLog).Mat("walnut"),
            .. new[] { -2.4f, 2.4f }.Select(x => Cyl(0.25f, 2, x, 5.9f, 1.9f, DarkLog).Mat("walnut")),
        ], Top(5.8f, 1.8f, 1.5f, 6, 0, 0.6f)),
        Piece("bear_rug", "centre", "", [
            Extrude([(-6, -3), (-4, -5), (-3, -3.5f), (3, -3.5f), (4, -5), (6, -3), (4.5f, 0), (6, 3), (4, 5), (3, 3.5f), (-3, 3.5f), (-4, 5), (-6, 3), (-4.5f, 0)], 0.3f, 0, 0.15f, 0, "#5a3e2c", 90, 0, 0, bevel: 0.1f).Mat("fur"),
            Ell(1.6f, 1.2f, 1.8f, 0, 1.2f, 5.2f, "#5a3e2c").Mat("fur"), Ell(0.8f, 0.6f, 0.9f, 0, 1.0f, 6.6f, "#7a5a44").Mat("fur"),
            Sph(0.45f, -1.1f, 2.1f, 4.8f, "#5a3e2c"), Sph(0.45f, 1.1f, 2.1f, 4.8f, "#5a3e2c"), Sph(0.2f, 0, 1.2f, 7.4f, "#1d1d1d"),
        ]),
        Piece("blanket_chest", "wall", "", [
            RBox(11, 5.5f, 5.5f, 0.3f, 0, 2.75f, 0, Log).Mat("pine"), RBox(11.4f, 0.6f, 5.9f, 0.2f, 0, 5.7f, 0, DarkLog).Mat("walnut"),
            Box(0.4f, 5.6f, 5.7f, -3.8f, 2.8f, 0, Iron).Mat("iron"), Box(0.4f, 5.6f, 5.7f, 3.8f, 2.8f, 0, Iron).Mat("iron"),
            RBox(6, 1.4f, 4, 0.5f, -1.5f, 6.7f, 0.2f, "#a33a30").Mat("tweed"), Box(6.05f, 0.2f, 4.05f, -1.5f, 6.7f, 0.2f, Green).Mat("tweed"),
        ], Top(7.4f, 2.4f, 1.6f, 8, -1.5f, 0.2f), Top(6, 1.4f, 2.2f, 10, 3.8f, 0)).InRooms(2, 4, 6, 10),
        Piece("coat_pegs", "wall-hung", "yarn", [
            RBox(14, 1.4f, 0.6f, 0.2f, 0, 14, 0.3f, DarkLog).Mat("walnut"),
            .. Enumerable.Range(0, 4).Select(i => Cyl(0.18f, 1.2f, -5 + i * 3.3f, 14, 1.0f, Log, 90, 0, 0).Mat("oak")),
            RBox(4.4f, 10, 1.4f, 0.6f, -5, 8.6f, 1.2f, "#5a6b3a").Mat("tweed"), RBox(2.2f, 1.6f, 1.5f, 0.5f, -5, 13.2f, 1.2f, "#4a5a2e").Mat("tweed"),
            RBox(0.9f, 7, 0.5f, 0.2f, -1.7f, 10.2f, 1.3f, Red).Mat("wool"), RBox(0.9f, 6, 0.5f, 0.2f, -1.1f, 10.6f, 1.2f, Red).Mat("wool"),
            Lathe([(0, 0), (0.9f, 0.05f), (0.85f, 0.7f), (0.4f, 1.3f), (0, 1.35f)], 1.6f, 12.6f, 1.4f, Blue).Mat("wool"), Sph(0.35f, 1.6f, 14.1f, 1.4f, Wool),
            RBox(3.8f, 8, 1.3f, 0.5f, 4.9f, 9.4f, 1.2f, "#8a2a24").Mat("wool"),
        ]),
        Piece("boot_tray", "floor", "shoes", [
            RBox(7, 0.3f, 3.6f, 0.1f, 0, 0.15f, 0, "#3a3a3a"),
            .. Boot(-2.3f, 0, "#6b4126"), .. Boot(-0.9f, 0.2f, "#6b4126", 8), .. Boot(1.1f, 0, "#3d2a22", -6), .. Boot(2.5f, 0.1f, "#3d2a22"),
        ]),
        Piece("lodge_lantern", "ceiling", "", [
            Cyl(0.1f, 6, 0, -3, 0, Iron).Mat("iron"),
            Tor(0.5f, 0.1f, 0, -6.3f, 0, Iron, 90, 0, 0),
            Cone(1.6f, 1.2f, 0, -7.3f, 0, Iron).Mat("iron"),
            Box(2.2f, 3, 2.2f, 0, -9.4f, 0, "#ffd98a"),
            .. new[] { (-1.1f, -1.1f), (1.1f, -1.1f), (-1.1f, 1.1f), (1.1f, 1.1f) }.Select(c => Box(0.25f, 3.2f, 0.25f, c.Item1, -9.4f, c.Item2, Iron)),
            RBox(2.6f, 0.5f, 2.6f, 0.1f, 0, -11.1f, 0, Iron).Mat("iron"),
        ]),
        Piece("roof_beam", "structure", "", [
            RBox(40, 2.6f, 2.6f, 0.3f, 0, 0, 0, DarkLog).Mat("beams"),
            Extrude([(0, 0), (0, -5), (5, 0)], 1.6f, -18, -1.3f, 0, DarkLog).Mat("beams"),
            Extrude([(0, 0), (-5, 0), (0, -5)], 1.6f, 18, -1.3f, 0, DarkLog).Mat("beams"),
        ], Top(1.3f, 18, 1.0f, 6)),
        Piece("wood_stove", "hearth", "kettles", [
            RBox(7, 7, 6, 0.4f, 0, 4.5f, 0, Iron).Mat("iron"),
            .. new[] { (-3f, -2.5f), (3f, -2.5f), (-3f, 2.5f), (3f, 2.5f) }.Select(c => Cyl2(0.3f, 0.4f, 1, c.Item1, 0.5f, c.Item2, Iron)),
            Extrude(Outline.Rect(4.4f, 3.6f), 0.3f, 0, 4.3f, 3.05f, "#2a2b2f").Mat("iron"), Box(3.6f, 2.8f, 0.32f, 0, 4.3f, 3.06f, "#ff8a2a"),
            Cyl(0.9f, 19, 0, 17.5f, -1, Iron).Mat("iron"),
            Lathe([(0, 0), (0.9f, 0), (1.05f, 0.2f), (1.1f, 0.6f), (0.95f, 1.1f), (0.5f, 1.35f), (0, 1.4f)], 2, 8, 1, Copper, segments: 18).Mat("copper"),
            Cyl2(0.22f, 0.09f, 1.0f, 3.2f, 8.75f, 1, Copper, 0, 0, -55).Mat("copper"),
            .. FireDressing.Logs(-5.4f, 0, -1, DarkLog),
        ]),
        Piece("mug_row", "surface", "cups", [
            RBox(3.8f, 0.2f, 1.6f, 0.06f, 0, 0.1f, 0, Pine).Mat("pine"),
            .. Mug(-1.15f, 0, Blue, 30, lean: true).Select(p => p with { Y = p.Y + 0.2f }), .. Mug(0, 0.1f, Cream, -20, lean: true).Select(p => p with { Y = p.Y + 0.2f }),
            .. Mug(1.15f, -0.1f, Green, 60, lean: true).Select(p => p with { Y = p.Y + 0.2f }),
        ]),
        Piece("bauble_bowl", "surface", "baubles", [
            Lathe([(0, 0), (0.7f, 0), (1.5f, 0.6f), (1.7f, 1.1f), (1.6f, 1.1f), (1.4f, 0.7f), (0.6f, 0.15f), (0, 0.15f)], 0, 0, 0, "#d9ecef", segments: 22).Mat("glass"),
            .. Bauble(-0.55f, 0.3f, 0.1f, 0.45f, Red), .. Bauble(0.5f, 0.35f, -0.2f, 0.45f, "#d4af37"), .. Bauble(0.05f, 0.4f, 0.55f, 0.4f, Green), .. Bauble(0.1f, 0.8f, -0.1f, 0.42f, Blue),
        ]),
        Piece("pine_garland", "wall-hung", "baubles", [
            .. Enumerable.Range(0, 11).Select(i => Ell(1.1f, 0.7f, 0.7f, -10 + i * 2, 1.6f - 1.2f * MathF.Sin(i * MathF.PI / 10), 0.7f, i % 2 == 0 ? Green : "#2a5c36").Mat("fur")),
            .. Enumerable.Range(0, 5).SelectMany(i => Bauble(-8 + i * 4, 0.2f - 1.2f * MathF.Sin((2 * i + 1) * MathF.PI / 10), 1.2f, 0.45f, i % 2 == 0 ? Red : "#d4af37")),
        ]),
        Piece("cuckoo_clock", "wall-hung", "", [
            Extrude([(-2.2f, 0), (2.2f, 0), (2.2f, 4.4f), (0, 6.4f), (-2.2f, 4.4f)], 1.6f, 0, 4, 0.8f, DarkLog, bevel: 0.1f).Mat("walnut"),
            Extrude([(-2.8f, 4.0f), (0, 6.9f), (2.8f, 4.0f), (2.8f, 4.6f), (0, 7.5f), (-2.8f, 4.6f)], 2.2f, 0, 4, 0.8f, "#4a3020").Mat("walnut"),
            Extrude(Outline.Round(1.3f, n: 24), 0.2f, 0, 6.4f, 1.65f, Cream).Mat("paper"),
            Extrude(Outline.Rect(0.14f, 1.0f, 0, 0.45f), 0.08f, 0, 6.4f, 1.8f, "#1d1d1d", 0, 0, -30), Extrude(Outline.Rect(0.14f, 0.75f, 0, 0.33f), 0.08f, 0, 6.4f, 1.82f, "#1d1d1d", 0, 0, 90),
            Box(0.9f, 0.9f, 0.2f, 0, 8.9f, 1.62f, "#1d1d1d"), Sph(0.3f, 0, 8.9f, 1.9f, "#e0a030"),
            Cyl(0.05f, 3.8f, -0.8f, 2.2f, 0.8f, Brass), Cyl(0.05f, 3.0f, 0.8f, 2.6f, 0.8f, Brass),
            Cone(0.35f, 1.2f, -0.8f, 0.2f, 0.8f, "#6b4a2b", 180, 0, 0), Cone(0.35f, 1.2f, 0.8f, 1.0f, 0.8f, "#6b4a2b", 180, 0, 0),
            Cyl(0.05f, 3.4f, 0, 2.4f, 0.9f, Brass), Extrude(Outline.Round(0.5f, n: 14), 0.1f, 0, 0.7f, 0.9f, Brass).Mat("brass"),
        ]),
        Piece("sauna_bench", "centre", "", [
            RBox(16, 0.5f, 4, 0.1f, 0, 4.5f, 2, Pine).Mat("pine"), RBox(16, 0.5f, 4, 0.1f, 0, 8.5f, -2, Pine).Mat("pine"),
            .. new[] { -7f, 7f }.SelectMany(x => new[]
            {
                Box(0.6f, 4.3f, 0.6f, x, 2.15f, 3.6f, "#b08a58").Mat("pine"), Box(0.6f, 8.3f, 0.6f, x, 4.15f, -3.6f, "#b08a58").Mat("pine"),
                Box(0.6f, 8.3f, 0.6f, x, 4.15f, -0.4f, "#b08a58").Mat("pine"),
            }),
            Lathe([(0, 0), (1.0f, 0), (1.2f, 1.6f), (1.1f, 1.6f), (0.9f, 0.15f), (0, 0.15f)], -4, 4.75f, 2.2f, "#8a5a32", segments: 16).Mat("planks"),
            Cyl(0.1f, 3, -3.3f, 6.6f, 2.2f, Pine, 0, 0, -40).Mat("pine"),
        ], Top(4.75f, 4.5f, 1.6f, 3.5f, 2.5f, 2), Top(8.75f, 7.5f, 1.6f, 12, 0, -2)),
        Piece("lodge_bed", "wall", "", [
            RBox(15, 3, 21, 0.4f, 0, 2.5f, 0, Log).Mat("beams"),
            RBox(14, 2, 20, 0.6f, 0, 4.8f, 0.2f, Cream).Mat("linen"),
            .. Enumerable.Range(0, 12).Select(i => RBox(4.7f, 0.8f, 3.3f, 0.2f, -4.7f + (i % 3) * 4.7f, 6.1f, -2 + (i / 3) * 3.3f, new[] { Red, Green, "#d9b05a", Blue, Cream }[(i * 2 + i / 3) % 5]).Mat("wool")),
            RBox(5.5f, 1.8f, 3.4f, 0.8f, -3.6f, 6.6f, -7.6f, Cream).Mat("linen"), RBox(5.5f, 1.8f, 3.4f, 0.8f, 3.6f, 6.6f, -7.6f, Cream).Mat("linen"),
            Cyl(1.2f, 15, 0, 11, -10.4f, Log, 0, 0, 90).Mat("beams"), Cyl(1.2f, 15, 0, 7, -10.4f, Log, 0, 0, 90).Mat("beams"),
            Cyl(1.2f, 12, -7.4f, 6, -10.4f, DarkLog).Mat("beams"), Cyl(1.2f, 12, 7.4f, 6, -10.4f, DarkLog).Mat("beams"),
            Cyl(0.9f, 6, -7.4f, 3, 10.2f, DarkLog).Mat("beams"), Cyl(0.9f, 6, 7.4f, 3, 10.2f, DarkLog).Mat("beams"),
        ], Top(6.6f, 6, 5, 14, 0, 3.5f)),
        Piece("knitting_basket", "floor", "yarn", [
            Lathe([(0, 0), (1.8f, 0), (2.3f, 2.2f), (2.1f, 2.2f), (1.65f, 0.2f), (0, 0.2f)], 0, 0, 0, "#c8a165", segments: 20).Mat("wicker"),
            Sph(0.9f, -0.7f, 1.8f, 0.2f, Red), Sph(0.8f, 0.8f, 1.7f, -0.3f, Blue), Sph(0.75f, 0.1f, 2.2f, 0.8f, Cream),
            Cyl(0.06f, 3.4f, 0.3f, 2.8f, 0, "#c9a13b", 0, 0, 25), Cyl(0.06f, 3.4f, 0.6f, 2.8f, 0.1f, "#c9a13b", 0, 0, 35),
        ], Top(1.2f, 1.0f, 1.0f, 1.5f)),
        Piece("skate_hooks", "wall-hung", "skates", [
            RBox(8, 1, 0.6f, 0.2f, 0, 8, 0.3f, DarkLog).Mat("walnut"),
            .. new[] { -1.8f, 1.8f }.SelectMany(x => new[]
            {
                RBox(1.0f, 2.6f, 1.2f, 0.3f, x, 5.4f, 1.2f, Snow).Mat("leather"), RBox(1.0f, 1.0f, 2.2f, 0.35f, x, 4.5f, 1.9f, Snow).Mat("leather"),
                Box(0.14f, 0.4f, 3.0f, x, 3.8f, 1.7f, "#b9c1c8"), Cyl(0.04f, 2.6f, x, 7.2f, 1.0f, "#ffffff"),
            }),
        ]),
        Piece("flour_sacks", "floor", "", [
            Ell(2.2f, 2.6f, 1.8f, -1.6f, 2.5f, 0, "#e6dcc4").Mat("canvas"), Cone(0.9f, 1.2f, -1.6f, 5.3f, 0, "#d6caae").Mat("canvas"), Tor(0.5f, 0.12f, -1.6f, 4.9f, 0, "#8a6a44"),
            Ell(2.0f, 2.2f, 1.7f, 1.9f, 2.1f, 0.5f, "#d8cba8", 0, 0, -8).Mat("canvas"), Cone(0.8f, 1.0f, 2.2f, 4.5f, 0.5f, "#cbbd98").Mat("canvas"),
            Box(1.6f, 1.2f, 0.1f, -1.6f, 2.6f, 1.78f, Red),
        ]),
        Piece("christmas_tree", "centre", "baubles", [
            Lathe([(2.4f, 0), (2.6f, 2.4f), (2.2f, 2.6f), (0, 2.6f)], 0, 0, 0, Red, segments: 16).Mat("painted_wood"),
            Cyl(0.6f, 2, 0, 3, 0, DarkLog).Mat("beams"),
            Cone(7, 8, 0, 8, 0, Green).Mat("fur"), Cone(5.6f, 7, 0, 12.5f, 0, "#357a47").Mat("fur"), Cone(4, 6, 0, 17, 0, "#3d8a52").Mat("fur"),
            Extrude(Outline.Star(5, 1.4f, 0.6f), 0.4f, 0, 21, 0, "#ffd54a", bevel: 0.1f).Mat("gold"),
            .. TreeBaubles(),
        ], Top(2.7f, 1.8f, 1.8f, 4, 0, 2.4f)),
        Piece("hat_shelf", "wall-hung", "hats", [
            RBox(12, 0.6f, 3, 0.15f, 0, 0, 1.5f, DarkLog).Mat("walnut"),
            Extrude([(0, 0), (0, -2), (2, 0)], 0.5f, -5, 0, 0.25f, DarkLog, 0, -90, 0).Mat("walnut"), Extrude([(0, 0), (0, -2), (2, 0)], 0.5f, 5, 0, 0.25f, DarkLog, 0, -90, 0).Mat("walnut"),
            Lathe([(0, 0), (0.95f, 0.05f), (0.9f, 0.8f), (0.5f, 1.5f), (0, 1.6f)], -3.2f, 0.3f, 1.5f, Green).Mat("wool"), Sph(0.4f, -3.2f, 2.0f, 1.5f, Cream).Mat("wool"),
            Lathe([(0, 0), (0.95f, 0.05f), (0.9f, 0.8f), (0.5f, 1.5f), (0, 1.6f)], 0, 0.3f, 1.5f, Red).Mat("wool"), Tor(0.95f, 0.15f, 0, 0.45f, 1.5f, Cream).Mat("wool"),
            Lathe([(0, 0.5f), (0.8f, 0.55f), (0.85f, 0.9f), (0.7f, 1.35f), (0.35f, 1.6f), (0, 1.65f)], 3.2f, -0.2f, 1.5f, "#4a3a30").Mat("tweed"), Tor(0.85f, 0.22f, 3.2f, 0.5f, 1.5f, "#a89478").Mat("fur"),
        ], Top(0.3f, 0.5f, 1.2f, 6, -1.6f, 1.5f), Top(0.3f, 0.5f, 1.2f, 6, 1.6f, 1.5f)),
        Piece("lodge_book_row", "surface", "books", [
            .. BookRow(-2.2f, 0, 0, 6, 2.2f, [Green, Red, "#d9b05a", Blue, "#6b4126"], 2.6f, 0.7f),
            Lathe([(0, 0), (0.5f, 0), (0.5f, 0.3f), (0.2f, 0.45f), (0.2f, 1.2f), (0, 1.2f)], 2.8f, 0, 0, Brass, segments: 12).Mat("brass"),
            Extrude(Outline.Star(4, 0.45f, 0.2f), 0.3f, 2.8f, 1.6f, 0, Pine).Mat("pine"),
        ]),
        Piece("nutcracker_row", "surface", "toys", [.. Nutcracker(-1.2f, 0, Blue, 0.9f, lean: true), .. Nutcracker(0, 0.2f, Green, 1.1f, lean: true), .. Nutcracker(1.2f, 0, "#7a2a5a", 0.85f, lean: true)]),
        Piece("chopping_block", "floor", "axes", [
            Lathe([(2.4f, 0), (2.3f, 3.6f), (2.2f, 4.0f), (0, 4.0f)], 0, 0, 0, "#8a5c38", segments: 18).Mat("beams"),
            Cyl(2.15f, 0.06f, 0, 4.01f, 0, "#d9b382"),
            .. Hatchet(0.2f, 4.9f, 0.2f, 145).Select(p => p with { Rx = -15 }),
            .. new[] { (-3.4f, 0.2f, 10f), (3.3f, -0.6f, -25f), (2.6f, 2.2f, 40f) }.SelectMany(c => new[]
            {
                Extrude([(0, 0), (1.6f, 0), (0.8f, 1.2f)], 3.4f, c.Item1, 0, c.Item2, "#9a6a42", 0, c.Item3, 0).Mat("beams"),
                Extrude([(0.2f, 0.05f), (1.4f, 0.05f), (0.8f, 0.95f)], 3.45f, c.Item1, 0, c.Item2, "#d9b382", 0, c.Item3, 0),
            }),
        ], Top(4.05f, 1.2f, 1.2f, 6, -0.8f, -0.8f)),
    ];

    // Baubles hang on the outside of the tree's three tiers, all round it, so some show at any turn.
    static IEnumerable<Part> TreeBaubles()
    {
        (float Bottom, float Top, float Radius)[] tiers = [(4, 12, 7), (9, 16, 5.6f), (14, 20, 4)];
        // Red and gold stand in the list twice, so they come up more often: of fourteen baubles
        // five are red, five gold, two blue and two green. The index wraps on the list's own
        // length, so colours can be added or removed without touching the loop, as long as one
        // remains.
        string[] colours = [Red, "#d4af37", Blue, Red, Green, "#d4af37"];
        // Fourteen baubles climb the tree as they go round it. The count is bound to the tiers: up
        // to sixteen fit, the last at y 19.75, but a seventeenth would be at 20.7, above the
        // topmost tier. No tier would match there, and Max throws on an empty sequence of floats.
        for (var i = 0; i < 14; i++)
        {
            // The height at which the tree's width is measured, from 5.5 for the first bauble to
            // 17.85 for the last. It has to stay between 4 and 20, the span the tiers cover
            // together without a gap.
            var y = 5.5f + i * 0.95f;
            // A cone narrows evenly, so its radius here is the base radius times the share of
            // height still above y. Where tiers overlap, the widest is the one seen from outside,
            // hence Max: at y 9.3 the lowest tier is down to 2.36 while the middle one is 5.36,
            // and a bauble placed by the former would vanish inside the tree. The tiers repeat the
            // bottom, top and radius of the three Cone parts of christmas_tree, such as radius 7
            // and height 8 centred at 8, giving 4 to 12. Change both together.
            var r = tiers.Where(t => y >= t.Bottom && y <= t.Top).Max(t => t.Radius * (t.Top - y) / (t.Top - t.Bottom));
            // A step of 2.4 radians is about 137.5 degrees, close to the golden angle, so
            // successive baubles land far apart and do not line up in columns. A step that divides
            // the circle evenly, such as a quarter turn, would stack them in a few rows and leave
            // bare sides.
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            // Bauble takes the height of the ball's underside, so y - 1.4 with radius 0.7 puts the
            // ball's centre at y - 0.7 and its top at y, hanging just below the point that was
            // measured. The extra 0.3 outwards makes up for part of the cone's widening over that
            // drop; without it the balls would sink deeper into the branches. Each bauble comes
            // without its loop and yields two parts, the ball and its cap, so the tree gains 28.
            foreach (var part in Bauble((r + 0.3f) * cos, y - 1.4f, (r + 0.3f) * sin, 0.7f, colours[i % colours.Length])) yield return part;
        }
    }

    // Jars in threes along the left of each pantry shelf; the rest stays free to fill.
    static ModelDef PantryShelves()
    {
        // Shelving returns both the woodwork and its surfaces, and the jars take their heights
        // from those surfaces, so they follow the shelves when the spacing changes. Their x
        // positions below are fixed numbers and do not follow a change of width. The code needs at
        // least five surfaces: four that get jars and one at index 4 that stays whole; with fewer,
        // the indexing fails.
        var (parts, surfaces) = Shelving(14, 20, 4, 4, Pine, "#b08a62", "pine");
        // Four fills, picked below with a literal % 4, so a colour added here is not used until
        // that number changes, and one taken away makes the index run past the end. The first
        // three are also the colours of preserve_jar_row, and the first is that of the jar to be
        // found, which lets that jar blend in.
        string[] fills = ["#b3122e", "#e0901c", "#5a2a6e", "#6a8f2a"];
        // Three jars on each of four shelves, where i is the shelf and j the jar. Adding i + j
        // shifts both height and fill from shelf to shelf, so no column repeats one jar: shelf 1,
        // jar 2 gets height 1.1 and the fourth fill. The jars are 1.2 apart and their covers 1.16
        // across, so they just clear each other, and the middle one stands 0.2 forward. Jam builds
        // on y = 0, so each part is then raised by its shelf's Y; leaving that out would pile all
        // twelve on the floor.
        var jars = surfaces.Take(4).SelectMany((s, i) => new[] { -5.4f, -4.2f, -3.0f }.SelectMany((x, j) => Jam(x, 0.2f * (j % 2), 1.1f + 0.2f * ((i + j) % 3), fills[(i + j) % 4]).Select(p => p with { Y = p.Y + s.Y })));
        // Narrows the four jar shelves to their right-hand part: centre 1.6 and half width 4.6 put
        // the right end at 6.2. The with expression makes changed copies, so height and depth stay
        // as Shelving gave them. The fifth surface carries no jars and is added unchanged. Moving
        // the jars or adding a fourth to a shelf means choosing these two numbers again.
        var free = surfaces.Take(4).Select(s => s with { X = 1.6f, HalfW = 4.6f }).Append(surfaces[4]).ToArray();
        // The jars query is lazy and runs here, as it is spread in after the woodwork. The free
        // array fills Piece's surfaces parameter, and since it is not empty the shelves count as
        // furniture. The family "jars" is the one preserve_jar and honey_pot carry, so those
        // belong among these rows.
        return Piece("pantry_shelves", "wall", "jars", [.. parts, .. jars], free).InRooms(1, 3, 8);
    }
}
