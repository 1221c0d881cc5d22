/*
 * Builds the workshop's scenery models out of simple solids, each given a size, a position and a
 * colour. The private helpers return arrays of parts for shapes that recur, and the Scenery table
 * either hands such an array to a model whole or spreads it among loose boxes to make a larger
 * piece. Where a model's zero point lies depends on how it is placed: standing pieces rise from y
 * = 0, wall pieces also build outwards from a back at z = 0, and ceiling pieces run down into
 * negative y. Nothing here changes after the table has been filled.
 */
using static Nooks.ContentGen.Dsl;
using static Nooks.ContentGen.ModelKit;
using static Nooks.ContentGen.ShelfProps;

namespace Nooks.ContentGen;

/// <summary>
/// The workshop's small stock and dressing: jars of screws, tins, spools, clamps, tools laid down
/// and oil cans for its shelves and benches; tool boards, a spanner rack, a clock, plans, a calendar
/// and saws for its walls; enamel lamps, a strip light, a chain hoist and coils overhead.
/// </summary>
static class WorkshopProps
{
    /// <summary>
    /// Passed as the first argument of each Small, Hung and Overhead entry, so the whole table
    /// moves together if it changes.
    /// </summary>
    const int Ch = 5;
    /// <summary>
    /// The calendar's cells and the saw hooks spell out the same value as Steel, so a change to
    /// Steel does not reach them.
    /// </summary>
    const string Steel = "#9aa3ab", Iron = "#3e4046", Pine = "#e0c092", Board = "#c9a27a", Olive = "#5c6b3a", Enamel = "#2e6b4f", Paper = "#f4f1ea",
        Blueprint = "#2f5f9e";

    /// <summary>
    /// The lid sits on top of h, so the jar stands h + 0.25 tall. With h = 1.4 the contents fill up
    /// to 0.84, clear glass goes on to 1.4 and the lid ends at 1.65.
    /// </summary>
    static Part[] ScrewJar(float r, float h, string contents) =>
    [
        Drum(r, h * 0.6f, 0, 0, 0, contents, 5).Mat("brushed_metal"),
        Drum(r, h * 0.4f, 0, h * 0.6f, 0, "#dde6ea", 5).Mat("glass"),
        Drum(r * 1.05f, 0.25f, 0, h, 0, "#b5b9bd", 5).Mat("brushed_metal"),
    ];

    /// <summary>
    /// The label is 2% wider than the tin so that its surface stands clear of the metal instead of
    /// coinciding with it. It covers the height from 0.3h to 0.65h.
    /// </summary>
    static Part[] Tin(float r, float h, string colour) =>
    [
        Drum(r, h, 0, 0, 0, colour).Mat("brushed_metal"),
        Drum(r * 1.02f, h * 0.35f, 0, h * 0.3f, 0, Paper).Mat("paper"),
    ];

    /// <summary>
    /// Each part starts where the one below ends, 0.15 + 1.0 + 0.15, for a height of 1.3. The
    /// thread is narrower than the end discs, so they show as rims.
    /// </summary>
    static Part[] Spool(string thread) =>
    [
        Drum(0.55f, 0.15f, 0, 0, 0, Pine, 5).Mat("pine"),
        Drum(0.47f, 1.0f, 0, 0.15f, 0, thread, 5).Mat("wool"),
        Drum(0.55f, 0.15f, 0, 1.15f, 0, Pine, 5).Mat("pine"),
    ];

    /// <summary>
    /// The profile is pairs of radius and height, and starts and ends at radius 0 so the body is
    /// closed. The spout is placed by its middle: leaning 35 degrees, its lower end falls near x =
    /// 0.05, y = 0.88, hidden inside the cone.
    /// </summary>
    static Part[] OilCan(string colour) =>
    [
        Turn([(0, 0), (0.7f, 0), (0.7f, 0.5f), (0.15f, 1.1f), (0, 1.1f)], 0, 0, 0, colour).Mat("brushed_metal"),
        Box(0.12f, 1.4f, 0.12f, 0.45f, 1.45f, 0, "#b5b9bd", 0, 0, -35).Mat("brushed_metal"),
    ];

    /// <summary>
    /// y is the middle of the length, not an end. The jaw tips reach 0.2 beyond length / 2, so a
    /// wrench of 2.2 runs from y - 1.1 to y + 1.3.
    /// </summary>
    static Part[] Wrench(float length, float x, float y, float z, float rz = 0) =>
    [
        Extrude(Ccw((-0.12f, -length / 2), (0.12f, -length / 2), (0.12f, length / 2 - 0.3f), (0.32f, length / 2 - 0.2f), (0.3f, length / 2 + 0.2f),
            (0.1f, length / 2), (-0.1f, length / 2), (-0.3f, length / 2 + 0.2f), (-0.32f, length / 2 - 0.2f), (-0.12f, length / 2 - 0.3f)),
            0.08f, x, y, z, Steel, 0, 0, rz).Mat("brushed_metal"),
    ];

    /// <summary>
    /// x is the middle of the 4.2 blade. The handle is centred 2.5 to the left and overlaps the
    /// blade's end by 0.15, so the two join and the saw reaches from x - 3.05 to x + 2.1.
    /// </summary>
    static Part[] Saw(float x, float y, float z) =>
    [
        Extrude(Ccw((0, 0), (4.2f, 0.2f), (4.2f, 0.6f), (0, 1.1f)), 0.04f, x - 2.1f, y, z, Steel).Mat("brushed_metal"),
        Extrude(Outline.Rect(1.1f, 1.3f), 0.25f, x - 2.5f, y + 0.6f, z, "#a0522d", holes: [Outline.Rect(0.6f, 0.5f, 0, 0.15f, hole: true)]).Mat("walnut"),
    ];

    /// <summary>
    /// A C-shaped frame, open towards positive x, with y at its foot. The steel bar stands on the
    /// lower jaw at y + 0.3 and stops at y + 1.4, just short of the upper jaw at y + 1.5.
    /// </summary>
    static Part[] Clamp(float x, float y, float z, string colour) =>
    [
        Extrude(Ccw((0, 0), (1.2f, 0), (1.2f, 0.3f), (0.3f, 0.3f), (0.3f, 1.5f), (1.2f, 1.5f), (1.2f, 1.8f), (0, 1.8f)), 0.25f, x - 0.6f, y, z, colour).Mat("painted_wood"),
        Box(0.1f, 1.1f, 0.1f, x + 0.45f, y + 0.85f, z, Steel).Mat("brushed_metal"),
    ];

    /// <summary>
    /// The shade's top meets the cord's end at -drop, and the bulb hangs 0.3 below the rim. For a
    /// drop of 4 the rim is at -5.2 and the bulb's tip at -5.5.
    /// </summary>
    static Part[] EnamelLamp(float drop, string colour) =>
    [
        Cord(drop),
        Turn([(0, 0), (1.4f, 0), (1.2f, 0.2f), (0.35f, 0.9f), (0.25f, 1.2f), (0, 1.2f)], 0, -drop - 1.2f, 0, colour, 10).Mat("ceramic"),
        Turn([(0, 0), (0.3f, 0.15f), (0, 0.4f)], 0, -drop - 1.5f, 0, "#fff2b0", 5),
    ];

    /// <summary>
    /// Several entries repeat figures from the helpers and must move with them. The laid clamp's
    /// 0.125 is half the frame's 0.25 thickness, and each saw hook sits at its saw's x - 2.5 and y
    /// + 1.25, over the handle. On the spanner rack, 3.5 - l / 2 cancels the wrench's own half
    /// length, so all the jaw tips line up at 3.7 while the lower ends hang at 3.5 - l. Calendar
    /// cells fill four columns from the bottom row up, so the red one, i = 6, is third in the
    /// middle row.
    /// </summary>
    public static readonly ModelDef[] Scenery =
    [
        // Jars, tins and spools in families, so a jar or tin of the list can stand among them.
        Small(Ch, "workshop_screw_jar", "jars", ScrewJar(0.5f, 1.4f, "#8f969c")),
        Small(Ch, "workshop_nail_jar_tall", "jars", ScrewJar(0.45f, 1.9f, "#6f757a")),
        Small(Ch, "workshop_bolt_jar_wide", "jars", ScrewJar(0.7f, 1.2f, "#b08d57")),
        Small(Ch, "workshop_tin_red", "tins", Tin(0.6f, 1.0f, "#c0392b")),
        Small(Ch, "workshop_tin_green", "tins", Tin(0.55f, 1.3f, Olive)),
        Small(Ch, "workshop_tin_blue", "tins", Tin(0.7f, 0.8f, "#2f6db5")),
        Small(Ch, "workshop_spool_red", "spools", Spool("#c0392b")),
        Small(Ch, "workshop_spool_blue", "spools", Spool("#2f5fa8")),
        // Laid on its side, as a clamp put down on a bench lies.
        Small(Ch, "workshop_clamp_small", "clamps", ChapterShapes.LayFlat(0.125f, Clamp(0, 0, 0, "#d8342c"))),
        Small(Ch, "workshop_hammer_laid", "hand tools",
            Box(0.3f, 0.3f, 2.6f, 0, 0.15f, 0, "#a0522d").Mat("walnut"), Box(1.1f, 0.35f, 0.35f, 0, 0.18f, 1.3f, Iron).Mat("iron")),
        Small(Ch, "workshop_screwdriver_laid", "hand tools",
            Drum(0.18f, 1.0f, 0, 0.18f, 0.5f, "#e8b82a", Steps, -90).Mat("painted_wood"), Box(0.08f, 0.08f, 1.2f, 0, 0.18f, -1.1f, Steel).Mat("brushed_metal")),
        Small(Ch, "workshop_oil_can_red", "cans", OilCan("#c0392b")),
        Small(Ch, "workshop_oil_can_green", "cans", OilCan(Enamel)),

        Hung(Ch, "workshop_tool_board", "hand tools",
        [
            Box(7, 4.5f, 0.2f, 0, 2.25f, 0.1f, Board).Mat("cardboard"),
            .. Saw(-0.6f, 3.1f, 0.25f),
            .. Wrench(2.2f, 1.8f, 2.0f, 0.25f),
            .. Wrench(1.7f, 2.5f, 1.8f, 0.25f),
            Box(0.25f, 2.2f, 0.2f, -2.4f, 1.3f, 0.3f, "#a0522d").Mat("walnut"), Box(1.0f, 0.35f, 0.35f, -2.4f, 2.45f, 0.35f, Iron).Mat("iron"),
            Box(0.2f, 1.6f, 0.2f, 0.3f, 1.0f, 0.3f, "#e8b82a").Mat("painted_wood"), Box(0.08f, 1.0f, 0.08f, 0.3f, 2.3f, 0.3f, Steel),
        ]),
        Hung(Ch, "workshop_spanner_rack", "hand tools",
        [
            Box(5, 0.4f, 0.3f, 0, 3.6f, 0.15f, "#6e4a30").Mat("walnut"),
            .. new[] { 1.4f, 1.8f, 2.2f, 2.6f, 3.0f }.SelectMany((l, i) => Wrench(l, -1.8f + 0.9f * i, 3.5f - l / 2, 0.35f)),
        ]),
        Hung(Ch, "workshop_clock", "", WallClock(1.5f, Iron, "iron", Paper)),
        Hung(Ch, "workshop_blueprint", "",
        [
            Box(5, 3.4f, 0.04f, 0, 1.7f, 0.02f, Blueprint).Mat("paper"),
            Extrude(Outline.Gear(6, 0.9f, 0.7f), 0.02f, -1.2f, 1.7f, 0.06f, Paper),
            Box(2.2f, 0.08f, 0.02f, 1.1f, 2.4f, 0.06f, Paper), Box(2.2f, 0.08f, 0.02f, 1.1f, 1.0f, 0.06f, Paper), Box(0.08f, 1.4f, 0.02f, 2.2f, 1.7f, 0.06f, Paper),
            Box(0.3f, 0.3f, 0.1f, -2.2f, 3.2f, 0.08f, "#c0392b"),
        ]),
        Hung(Ch, "workshop_calendar", "",
        [
            Box(2.4f, 3.4f, 0.06f, 0, 1.7f, 0.03f, Paper).Mat("paper"),
            Box(2.2f, 1.3f, 0.03f, 0, 2.6f, 0.07f, "#d8342c"),
            .. Enumerable.Range(0, 12).Select(i => Box(0.4f, 0.3f, 0.02f, -0.75f + 0.5f * (i % 4), 0.45f + 0.45f * (i / 4), 0.07f, i == 6 ? "#d8342c" : "#9aa3ab")),
        ]),
        Hung(Ch, "workshop_saw_hooks", "saws",
        [
            Box(6, 3.4f, 0.2f, 0, 1.7f, 0.1f, "#6e4a30").Mat("walnut"),
            .. Saw(0.3f, 2.0f, 0.25f), .. Saw(0.3f, 0.4f, 0.25f),
            Box(0.15f, 0.15f, 0.4f, -2.2f, 3.25f, 0.3f, "#9aa3ab"), Box(0.15f, 0.15f, 0.4f, -2.2f, 1.65f, 0.3f, "#9aa3ab"),
        ]),
        Hung(Ch, "workshop_clamp_rack", "clamps",
        [
            Box(5, 0.4f, 0.8f, 0, 3.8f, 0.4f, "#6e4a30").Mat("walnut"),
            .. Clamp(-1.5f, 2.0f, 0.5f, "#d8342c"), .. Clamp(0, 2.0f, 0.5f, "#2f6db5"), .. Clamp(1.5f, 2.0f, 0.5f, "#e8b82a"),
        ]),
        Hung(Ch, "workshop_shelf", "", WallBoard(7, 1.8f, Pine, "pine"), BoardTop(7, 1.8f)),
        Hung(Ch, "workshop_two_shelves", "", TwoTier(6, 1.8f, 3, Pine, "pine"), TwoTierTops(6, 1.8f, 3)),

        Overhead(Ch, "workshop_enamel_lamp", "lamps", EnamelLamp(4, Enamel)),
        Overhead(Ch, "workshop_white_lamp", "lamps", EnamelLamp(6, "#e8e6df")),
        Overhead(Ch, "workshop_strip_light", "lamps",
        [
            Cord(2.5f, -3), Cord(2.5f, 3),
            Box(8, 0.3f, 1.0f, 0, -2.65f, 0, "#e8e6df").Mat("brushed_metal"),
            Box(7.6f, 0.15f, 0.6f, 0, -2.85f, 0, "#fff7d6"),
        ]),
        Overhead(Ch, "workshop_chain_hoist", "",
        [
            Cord(1.5f), Turn([(0, 0), (0.7f, 0), (0.7f, 0.4f), (0, 0.4f)], 0, -1.9f, 0, Iron, 10, 90).Mat("iron"),
            Cord(4, 0.6f) with { Y = -3.6f }, Cord(2.5f, -0.6f) with { Y = -2.9f },
            Extrude(ArcBand(0.55f, 0.18f, 180, 360, 0, 0, 8), 0.2f, 0.6f, -5.8f, 0, "#d8a020").Mat("brushed_metal"),
            Box(0.2f, 0.5f, 0.2f, 0.05f, -5.75f, 0, "#d8a020"),
        ]),
        Overhead(Ch, "workshop_hanging_coils", "",
        [
            Box(6, 0.2f, 0.2f, 0, -1.5f, 0, Iron).Mat("iron"), Cord(1.5f, -2.8f), Cord(1.5f, 2.8f),
            // Closed rings, so the hole through each coil shows.
            Turn([(0.6f, -0.2f), (1.1f, -0.2f), (1.1f, 0.2f), (0.6f, 0.2f), (0.6f, -0.2f)], -1.5f, -2.6f, 0, "#c8a06a", 8, 90).Mat("rope"),
            Turn([(0.5f, -0.15f), (0.9f, -0.15f), (0.9f, 0.15f), (0.5f, 0.15f), (0.5f, -0.15f)], 1.5f, -2.4f, 0, "#b5651d", 8, 90).Mat("copper"),
        ]),
    ];
}
