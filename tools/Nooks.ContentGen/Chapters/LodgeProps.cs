/*
 * Builds, as plain data, the model definitions for a set of lodge decorations. The private helpers
 * each return one part or an array of parts, and Scenery combines them with the shared kit shapes
 * and wraps each result in Small, Hung or Overhead. Nothing here keeps changing state: the list is
 * filled once when the class is initialised, and the helpers depend only on their arguments and
 * the constants. Geometry is written as literal numbers, so parts that touch must be changed
 * together.
 */
using static Nooks.ContentGen.Dsl;
using static Nooks.ContentGen.ModelKit;
using static Nooks.ContentGen.ShelfProps;

namespace Nooks.ContentGen;

/// <summary>
/// The winter lodge's small comforts and dressing: enamel mugs, jam jars, folded blankets, candles,
/// pinecones and tins for its shelves and tables; antlers, snowshoes, a cuckoo clock, a mountain
/// picture, mittens and mugs on pegs for its walls; lanterns, herbs and garlands overhead.
/// </summary>
static class LodgeProps
{
    /// <summary>
    /// First argument of every entry in Scenery, so changing it here changes the whole set at once.
    /// </summary>
    const int Ch = 6;
    /// <summary>
    /// Colours only; the surface is chosen separately through Mat or a material argument, so Berry
    /// can be wool on a mitten and metal on a tin. Some entries spell out the same hex, such as the
    /// strawberry jam and the garland's swag, and do not follow a change made here.
    /// </summary>
    const string Pine = "#e0c092", Walnut = "#6e4a30", Cream = "#f4efe6", Berry = "#b3122e", Spruce = "#2f5a3a", Snow = "#f4f8fa", Iron = "#3a3a3e",
        Cone = "#8a5a32";

    /// <summary>
    /// Shared by the three single mugs and the mug rack. The rack lifts its mugs to y 0.5, the top
    /// of a ledge 0.2 thick centred at 0.4, and spaces them 1.6 apart, so a wider mug needs that
    /// spacing checked.
    /// </summary>
    static Part[] EnamelMug(string colour) => Mug(0.45f, 1.0f, colour, "ceramic");

    /// <summary>
    /// The cloth starts at y 1.0, the height of the jar, and flares to radius 0.72 against the
    /// jar's 0.5 so that it overhangs the rim. Change the jar's height and the cloth's y together.
    /// </summary>
    static Part[] JamJar(string jam, string cloth) =>
    [
        Drum(0.5f, 1.0f, 0, 0, 0, jam).Mat("glass"),
        Turn([(0, 0), (0.72f, 0), (0.5f, 0.22f), (0, 0.25f)], 0, 1.0f, 0, cloth).Mat("fabric"),
    ];

    /// <summary>
    /// Boxes are placed by their centres: the lower fold spans y 0 to 0.5 and the upper one 0.495
    /// to 0.945, a slight overlap that leaves no gap. The upper fold is smaller, shifted and turned
    /// 4 degrees so the pile looks hand-folded. The stripe reaches 0.96, just above the top fold,
    /// so the two top faces do not coincide and flicker.
    /// </summary>
    static Part[] Blanket(string colour, string stripe) =>
    [
        Box(2.6f, 0.5f, 1.8f, 0, 0.25f, 0, colour).Mat("wool"),
        Box(2.5f, 0.45f, 1.75f, 0.05f, 0.72f, 0, colour, 0, 4, 0).Mat("wool"),
        Box(0.3f, 0.96f, 1.82f, -0.7f, 0.48f, 0, stripe).Mat("wool"),
    ];

    /// <summary>
    /// Scale s multiplies radii and heights alike, giving a cone 1.65 * s tall that stands on y 0.
    /// Callers place the returned part using a with expression. In the garland, s 0.7 gives a
    /// height of 1.155, and the base is set 1.2 below the swag line, so the tip ends just under it.
    /// </summary>
    static Part PineconeBody(float s) =>
        Turn([(0, 0), (0.4f * s, 0.25f * s), (0.55f * s, 0.8f * s), (0.3f * s, 1.4f * s), (0, 1.65f * s)], 0, 0, 0, Cone).Mat("walnut");

    /// <summary>
    /// The outline is drawn around (x, y), with its wrist edge at y - 0.6. The cuff is 0.3 high and
    /// centred at y - 0.75, so its top meets that edge; it is also slightly wider and deeper than
    /// the hand. The thumb points towards positive x on every mitten.
    /// </summary>
    static Part[] Mitten(float x, float y, float z, string colour) =>
    [
        Extrude(Ccw((-0.45f, -0.6f), (0.45f, -0.6f), (0.5f, -0.1f), (0.8f, 0.1f), (0.75f, 0.35f), (0.42f, 0.3f), (0.35f, 0.7f), (0, 0.8f), (-0.35f, 0.7f),
            (-0.45f, 0.3f)), 0.3f, x, y, z, colour).Mat("wool"),
        Box(0.95f, 0.3f, 0.32f, x, y - 0.75f, z, Cream).Mat("wool"),
    ];

    /// <summary>
    /// The frame is an oval with a smaller oval cut out, and the rope pieces cross the opening. The
    /// cross ropes reach 0.8 from the centre, between the hole's 0.7 and the frame's 0.9, so their
    /// ends are buried in the wood. Every piece takes the same rz; the pair uses 8 and -8 to lean
    /// in opposite directions.
    /// </summary>
    static Part[] Snowshoe(float x, float rz) =>
    [
        Extrude(Oval(0.9f, 2.4f, 8), 0.12f, x, 2.4f, 0.1f, Walnut, 0, 0, rz, holes: [Oval(0.7f, 2.15f, 8, hole: true)]).Mat("walnut"),
        Box(1.6f, 0.1f, 0.06f, x, 2.0f, 0.12f, "#c8a06a", 0, 0, rz).Mat("rope"), Box(1.6f, 0.1f, 0.06f, x, 2.9f, 0.12f, "#c8a06a", 0, 0, rz).Mat("rope"),
        Box(0.1f, 4.2f, 0.06f, x, 2.4f, 0.12f, "#c8a06a", 0, 0, rz).Mat("rope"),
    ];

    /// <summary>
    /// Small pieces build up from y 0, hung ones forward from z 0 and overhead ones down from y 0.
    /// Flat layers, as in the picture and map, step forward in z to stay visible. Ornaments on a
    /// swag compute its height as -sag * (1 - |x| / half width): for the stocking line, 10 wide
    /// with sag 1, x 3 gives -0.4 and x 0 gives -1. Change a swag's size and those formulas
    /// together. Likewise, each shelf passes the same dimensions to its board and its tops, and
    /// these must stay equal.
    /// </summary>
    public static readonly ModelDef[] Scenery =
    [
        // Mugs, jars, blankets and cones in families, so a mug or a pinecone of the list can stand among them.
        Small(Ch, "lodge_mug_red", "cups", EnamelMug(Berry)),
        Small(Ch, "lodge_mug_green", "cups", EnamelMug(Spruce)),
        Small(Ch, "lodge_mug_cream", "cups", EnamelMug(Cream)),
        Small(Ch, "lodge_jam_strawberry", "jars", JamJar("#b3122e", "#f4efe6")),
        Small(Ch, "lodge_jam_blueberry", "jars", JamJar("#3a2f6b", "#c0392b")),
        Small(Ch, "lodge_jam_apricot", "jars", JamJar("#e8902a", "#3f7f4f")),
        Small(Ch, "lodge_blanket_red", "blankets", Blanket(Berry, Cream)),
        Small(Ch, "lodge_blanket_green", "blankets", Blanket(Spruce, "#c0392b")),
        Small(Ch, "lodge_blanket_grey", "blankets", Blanket("#8a8f96", "#e8b82a")),
        Small(Ch, "lodge_candle_red", "candles", Candle(0.3f, 1.2f, Berry, Iron, "iron")),
        Small(Ch, "lodge_candle_cream", "candles", Candle(0.25f, 1.7f, Cream, "#b8683a", "copper")),
        Small(Ch, "lodge_pinecone", "pinecones", Moved(0, 0.33f, 0, PineconeBody(1) with { Rz = 80 })),
        Small(Ch, "lodge_pinecone_upright", "pinecones", PineconeBody(0.8f)),
        Small(Ch, "lodge_cookie_tin", "tins", Canister(0.9f, 0.7f, 0.2f, Berry, "brushed_metal", Snow, "brushed_metal")),
        Small(Ch, "lodge_tea_tin", "tins", Canister(0.45f, 1.4f, 0.25f, Spruce, "brushed_metal", "#c9a13b", "brass")),

        Hung(Ch, "lodge_antlers", "antlers", Antlers(Walnut, "walnut", "#e9dcc4")),
        Hung(Ch, "lodge_snowshoes", "", [.. Snowshoe(-1.0f, 8), .. Snowshoe(1.0f, -8)]),
        Hung(Ch, "lodge_cuckoo_clock", "",
        [
            Extrude(Ccw((-1.3f, 0), (1.3f, 0), (1.3f, 2.4f), (0, 3.4f), (-1.3f, 2.4f)), 0.9f, 0, 0.8f, 0.45f, Walnut).Mat("walnut"),
            Box(1.9f, 0.2f, 1.2f, -0.8f, 3.75f, 0.55f, "#4a2f1c", 0, 0, 38).Mat("walnut"), Box(1.9f, 0.2f, 1.2f, 0.8f, 3.75f, 0.55f, "#4a2f1c", 0, 0, -38).Mat("walnut"),
            Turn([(0, 0), (0.75f, 0), (0, 0.02f)], 0, 2.1f, 0.92f, Cream, 12, 90).Mat("paper"),
            Box(0.08f, 0.5f, 0.04f, 0, 2.3f, 0.95f, Iron), Box(0.4f, 0.08f, 0.04f, 0.15f, 2.1f, 0.96f, Iron),
            Box(0.06f, 0.8f, 0.06f, -0.4f, 0.4f, 0.5f, Iron), Box(0.06f, 0.8f, 0.06f, 0.4f, 0.4f, 0.5f, Iron),
            Turn([(0, 0), (0.18f, 0.2f), (0.16f, 0.7f), (0, 0.8f)], -0.4f, -0.8f, 0.5f, "#c9a13b", 5).Mat("brass"),
            Turn([(0, 0), (0.18f, 0.2f), (0.16f, 0.7f), (0, 0.8f)], 0.4f, -0.6f, 0.5f, "#c9a13b", 5).Mat("brass"),
        ]),
        Hung(Ch, "lodge_mountain_picture", "frames", WallFrame(5, 3.6f, Walnut, "walnut", "#a9cbe0",
            Extrude(Ccw((-2.1f, 0), (-0.6f, 2.1f), (0.4f, 0.9f), (1.1f, 1.7f), (2.1f, 0)), 0.04f, 0, 0.4f, 0.11f, "#5a6e7e"),
            Extrude(Ccw((-1.05f, 1.45f), (-0.6f, 2.1f), (-0.2f, 1.5f)), 0.04f, 0, 0.4f, 0.13f, Snow),
            Box(4.3f, 0.5f, 0.04f, 0, 0.6f, 0.14f, Spruce))),
        Hung(Ch, "lodge_mitten_hooks", "",
        [
            .. PegRail(5, 3.6f, [-1.4f, 1.4f], Pine, "pine"),
            .. Mitten(-1.4f, 2.3f, 0.6f, Berry), .. Mitten(1.4f, 2.2f, 0.6f, "#2f5fa8"),
        ]),
        Hung(Ch, "lodge_mug_rack", "cups",
        [
            Box(5, 2.4f, 0.25f, 0, 1.5f, 0.125f, Pine).Mat("pine"),
            Box(4.8f, 0.2f, 1.3f, 0, 0.4f, 0.65f, Walnut).Mat("walnut"),
            .. new[] { -1.6f, 0, 1.6f }.SelectMany((x, i) => Moved(x, 0.5f, 0.8f, EnamelMug(i == 1 ? Cream : i == 0 ? Berry : Spruce))),
        ]),
        Hung(Ch, "lodge_trail_map", "",
        [
            Box(4.2f, 3.2f, 0.05f, 0, 1.6f, 0.03f, "#efe3c2").Mat("paper"),
            Extrude(Ccw((-1.6f, -1.0f), (-0.8f, 0.4f), (-0.2f, -0.2f), (0.6f, 1.1f), (1.6f, -1.0f)), 0.02f, 0, 1.4f, 0.07f, "#7f9a8a"),
            .. Enumerable.Range(0, 5).Select(i => Box(0.6f, 0.08f, 0.02f, -1.4f + 0.65f * i, 0.7f + 0.35f * (i % 2), 0.09f, Berry, 0, 0, i % 2 == 0 ? 25 : -25)),
            Box(0.3f, 0.3f, 0.06f, 1.6f, 2.8f, 0.08f, Berry),
        ]),
        Hung(Ch, "lodge_ski_pennant", "banners",
        [
            Extrude(Ccw((0, 0), (0, 1.6f), (4.2f, 0.8f)), 0.06f, -2.1f, 0, 0.1f, Berry).Mat("wool"),
            Box(0.8f, 1.2f, 0.04f, -1.4f, 0.8f, 0.15f, Snow),
            Extrude(Outline.Star(6, 0.35f, 0.12f), 0.04f, -1.4f, 0.8f, 0.18f, "#2f5fa8"),
        ]),
        Hung(Ch, "lodge_wall_shelf", "", WallBoard(6, 1.8f, Pine, "pine"), BoardTop(6, 1.8f)),
        Hung(Ch, "lodge_two_shelves", "", TwoTier(5, 1.8f, 3.2f, Walnut, "walnut"), TwoTierTops(5, 1.8f, 3.2f)),

        Overhead(Ch, "lodge_iron_lantern", "lanterns",
        [
            Cord(2),
            Turn([(0, 0), (0.7f, 0), (0.2f, 0.6f), (0, 0.6f)], 0, -2.6f, 0, Iron, 4).Mat("iron"),
            Drum(0.55f, 1.5f, 0, -4.1f, 0, "#ffc46a", 4).Mat("glass"),
            Drum(0.7f, 0.2f, 0, -4.3f, 0, Iron, 4).Mat("iron"),
            Box(0.06f, 1.5f, 1.1f, 0, -3.35f, 0, Iron, 0, 45, 0).Mat("iron"), Box(0.06f, 1.5f, 1.1f, 0, -3.35f, 0, Iron, 0, -45, 0).Mat("iron"),
        ]),
        Overhead(Ch, "lodge_drying_herbs", "", HerbBunch(1.5f, ["#6b8a3a", "#a08a5a", "#8a6a9a"])),
        Overhead(Ch, "lodge_pinecone_garland", "pinecones",
        [
            .. Swag(12, 1.8f, "#2f5a3a"),
            .. new[] { -3.4f, -1.1f, 1.1f, 3.4f }.Select(x => PineconeBody(0.7f) with { X = x, Y = -1.8f * (1 - MathF.Abs(x) / 6) - 1.2f }),
            .. new[] { -2.25f, 0, 2.25f }.Select(x => Turn([(0, 0), (0.3f, 0.3f), (0, 0.6f)], x, -1.8f * (1 - MathF.Abs(x) / 6) - 0.5f, 0, Berry, 5)),
        ]),
        Overhead(Ch, "lodge_stocking_line", "",
        [
            .. Swag(10, 1, "#c8a06a"),
            .. new[] { -3f, 0, 3 }.SelectMany((x, i) => new[]
            {
                Box(0.8f, 1.8f, 0.3f, x, -1 * (1 - MathF.Abs(x) / 5) - 0.9f, 0, i == 1 ? Snow : Berry).Mat("wool"),
                Box(1.2f, 0.6f, 0.3f, x + 0.2f, -1 * (1 - MathF.Abs(x) / 5) - 1.8f, 0, i == 1 ? Snow : Berry).Mat("wool"),
                Box(0.9f, 0.4f, 0.34f, x, -1 * (1 - MathF.Abs(x) / 5) - 0.15f, 0, i == 1 ? Berry : Snow).Mat("fur"),
            }),
        ]),
    ];
}
