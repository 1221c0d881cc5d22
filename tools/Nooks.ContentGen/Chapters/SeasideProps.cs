/*
 * Builds the table of seaside props as parts made from boxes, drums, turned profiles and extruded
 * outlines. The private helpers each return new parts laid out around their own origin, and the
 * one static field calls them while it is initialised, passing colours, sizes and positions. Shelf
 * and wall pieces are laid out upward from y = 0, while overhead pieces run downward into negative
 * y from the point they hang by. Rotations given to the part builders are in degrees, but the
 * MathF calls that work out positions need radians. Nothing here changes after initialisation, so
 * a new prop only needs another entry in the table.
 */
using static Nooks.ContentGen.Dsl;
using static Nooks.ContentGen.ModelKit;
using static Nooks.ContentGen.ShelfProps;

namespace Nooks.ContentGen;

/// <summary>
/// The seaside's small finds and dressing: shells, model boats, rope, fish tins, floats and jars of
/// sand for the cabin's shelves; a ship's picture, a porthole, oars, a mounted fish and a knot board
/// for its walls; nets, a ship's lantern and drying fish overhead.
/// </summary>
static class SeasideProps
{
    /// <summary>
    /// Passed as the first argument of every entry in Scenery, so changing it moves the whole table
    /// together.
    /// </summary>
    const int Ch = 2;
    const string Drift = "#cfc6b4", Navy = "#1f3b5c", Sea = "#3f8fb5", Foam = "#f4f1ea", Rope = "#c8a06a", Coral = "#e8735a", Cork = "#b58a5a";

    /// <summary>
    /// A fan with a small hinge piece at its foot. The arc runs from 0.25 to π − 0.25 radians,
    /// stopping short of a half circle at both ends so that the sides slope down to the point at
    /// (0, -0.1). The hinge reaches up to -0.05, slightly past that point, so the two pieces
    /// overlap instead of meeting at a corner. It is also thinner, 0.18 against 0.2, which keeps
    /// its face from lying in the same plane as the fan's.
    /// </summary>
    static Part[] Scallop(string colour) =>
    [
        Plate([(0, -0.1f), .. Outline.Arc(0.75f, 0, -0.1f, 0.25f, MathF.PI - 0.25f, 8)], 0.2f, 0, 0, 0, colour).Mat("ceramic"),
        Plate(Ccw((-0.25f, -0.3f), (0.25f, -0.3f), (0.15f, -0.05f), (-0.15f, -0.05f)), 0.18f, 0, 0, 0, colour).Mat("ceramic"),
    ];

    /// <summary>
    /// h is the height of the body without its stopper. Sand and glass are stacked rather than
    /// nested: the lower 55% is sand and the glass starts exactly where it ends, so the two shares
    /// must add up to 1. A Drum is placed by its base but a Box by its centre, hence h + 0.12 for a
    /// stopper 0.25 tall, which sinks it 0.005 into the glass. With h = 1.5 the sand ends at 0.825,
    /// the glass at 1.5 and the stopper at 1.745.
    /// </summary>
    static Part[] SandJar(float h, string sand) =>
    [
        Drum(0.45f, h * 0.55f, 0, 0, 0, sand, Steps).Mat("sand"),
        Drum(0.45f, h * 0.45f, 0, h * 0.55f, 0, "#dcecf0", Steps).Mat("glass"),
        Box(0.5f, 0.25f, 0.5f, 0, h + 0.12f, 0, Cork).Mat("driftwood"),
    ];

    // Two flat tins, the top one a little turned, each with its silver lid.
    static Part[] FishTins(string colour) =>
    [
        Box(1.4f, 0.26f, 0.9f, 0, 0.13f, 0, colour).Mat("painted_wood"),
        Box(1.42f, 0.06f, 0.92f, 0, 0.29f, 0, "#c9ccd1").Mat("brushed_metal"),
        Box(1.3f, 0.26f, 0.85f, 0.1f, 0.45f, 0.05f, colour, 0, 12, 0).Mat("painted_wood"),
        Box(1.32f, 0.06f, 0.87f, 0.1f, 0.61f, 0.05f, "#c9ccd1", 0, 12, 0).Mat("brushed_metal"),
    ];

    // A coil lying flat, its hollow middle in shadow.
    static Part[] RopeCoil(float r, float h) =>
    [
        Turn([(0, 0), (r, 0), (r * 1.06f, h * 0.5f), (r, h), (0, h)], 0, 0, 0, Rope).Mat("rope"),
        Turn([(r * 0.45f, 0), (0, 0)], 0, h + 0.01f, 0, "#5a4630"),
    ];

    /// <summary>
    /// The profile is listed as (radius, height) from the bottom tip to the top one, with the
    /// origin at the bottom, so a caller's y is where the lowest point lands. Float depends on
    /// these numbers: its stripe has radius 0.52 to stand just proud of the 0.5 body and is centred
    /// at 0.8, half the height, and its stick starts at 1.5, inside the upper cone, so no gap
    /// shows. Change the profile and those must follow. It is a single part so that the swag and
    /// the net can shift it with Moved.
    /// </summary>
    static Part FloatBody(string colour) => Turn([(0, 0), (0.5f, 0.3f), (0.5f, 1.3f), (0, 1.6f)], 0, 0, 0, colour).Mat("painted_wood");

    // A lobster-pot float: a striped body on its stick.
    static Part[] Float(string colour, string stripe) =>
        [FloatBody(colour), Drum(0.52f, 0.3f, 0, 0.65f, 0, stripe).Mat("painted_wood"), Box(0.12f, 0.8f, 0.12f, 0, 1.9f, 0, "#8a6a45").Mat("driftwood")];

    /// <summary>
    /// The outline is centred on its length, with the nose at -length / 2 and the tail at +length /
    /// 2, so x, y, z give the middle of the fish. Height scales with length, but the narrow point
    /// before the tail stays 0.05 either side of the axis. An rz of 90 turns the nose downward: a
    /// drying fish of length 1.8 at y = -2 reaches from -2.9 up to a tail at -1.1, just under its
    /// rope at -1. On the mounted fish, the eye at x = -1.4 relies on the nose pointing to negative
    /// x.
    /// </summary>
    static Part[] Fish(float length, string colour, float x, float y, float z, float rz = 0) =>
    [
        Extrude(Ccw((-length / 2, 0), (-length * 0.1f, length * 0.22f), (length * 0.3f, 0.05f), (length / 2, length * 0.2f), (length / 2, -length * 0.2f),
            (length * 0.3f, -0.05f), (-length * 0.1f, -length * 0.2f)), 0.18f, x, y, z, colour, 0, 0, rz).Mat("silver"),
    ];

    /// <summary>
    /// The shaft turns about its own centre at y = 3.8, so the blade, a separate part, has to be
    /// moved to where the tilted shaft carries it as well as being turned by the same rz. Its
    /// centre lies 3.1 down the shaft, which is the point (0, -3.1) rotated by rz. For rz = 16 that
    /// gives an offset of about 0.85 in x and a height of about 0.82. Two oars with the same x and
    /// opposite angles cross at y = 3.8, where the entry that uses them puts its rope lashing.
    /// </summary>
    static Part[] Oar(float x, float rz) =>
    [
        Box(0.22f, 7, 0.22f, x, 3.8f, 0.3f, Drift, 0, 0, rz).Mat("driftwood"),
        Extrude(RoundRect(0.9f, 2.4f, 0.3f), 0.12f, x + 3.1f * MathF.Sin(rz * MathF.PI / 180), 3.8f - 3.1f * MathF.Cos(rz * MathF.PI / 180), 0.3f, Coral, 0, 0, rz)
            .Mat("painted_wood"),
    ];

    /// <summary>
    /// Repeated parts get their places from the index. On the knot board i % 3 picks the column and
    /// the integer division i / 3 the row, so i = 4 lands at x = 0, y = 2.2. On the mobile, odd
    /// strings are 0.4 longer and their centres 0.2 lower, which keeps the tops level at -1.6 while
    /// the ends drop from -2.6 to -3.0, where the shell tips begin. The two shelves repeat their
    /// dimensions in the second call that describes their tops, so both calls must be edited
    /// together.
    /// </summary>
    public static readonly ModelDef[] Scenery =
    [
        // Shells of one family, so a shell of the list can lie among them.
        Small(Ch, "seaside_scallop_pink", "shells", Scallop("#f2b8a8")),
        Small(Ch, "seaside_scallop_white", "shells", Scallop("#f1e6d6")),
        Small(Ch, "seaside_cone_shell", "shells", Turn([(0, 0), (0.35f, 0.1f), (0.3f, 0.7f), (0.12f, 1.3f), (0, 1.45f)], 0, 0.35f, 0, "#e4c9a0", Steps, 0, 80)
            .Mat("ceramic")),
        Small(Ch, "seaside_cockle", "shells", Turn([(0, 0), (0.6f, 0), (0.45f, 0.35f), (0, 0.45f)], 0, 0, 0, "#d9a47a", 8).Mat("ceramic")),
        Small(Ch, "seaside_model_boat", "boats",
            Extrude(Ccw((-1.1f, 0.2f), (1.2f, 0.25f), (0.8f, -0.3f), (-0.8f, -0.3f)), 0.6f, 0, 0.55f, 0, Navy).Mat("painted_wood"),
            Box(0.08f, 1.8f, 0.08f, 0, 1.5f, 0, Drift),
            Extrude(Ccw((0.08f, 0), (0.9f, 0), (0.08f, 1.4f)), 0.04f, 0, 0.95f, 0, Foam).Mat("canvas"),
            Box(1.2f, 0.15f, 0.5f, 0, 0.08f, 0, Drift).Mat("driftwood")),
        Small(Ch, "seaside_rope_coil", "rope", RopeCoil(0.9f, 0.5f)),
        Small(Ch, "seaside_rope_coil_big", "rope", RopeCoil(1.3f, 0.7f)),
        Small(Ch, "seaside_sardines_red", "tins", FishTins("#c0392b")),
        Small(Ch, "seaside_sardines_blue", "tins", FishTins("#2f6db5")),
        Small(Ch, "seaside_sardines_yellow", "tins", FishTins("#e8b82a")),
        Small(Ch, "seaside_cork_float", "floats", Float("#d8342c", Foam)),
        Small(Ch, "seaside_float_white", "floats", Float(Foam, "#2f6db5")),
        Small(Ch, "seaside_sand_jar", "jars", SandJar(1.5f, "#e8d3a2")),
        Small(Ch, "seaside_sand_jar_tall", "jars", SandJar(2.1f, "#d9b98a")),
        Small(Ch, "seaside_lighthouse", "",
            Turn([(0, 0), (0.55f, 0), (0.35f, 2.2f), (0, 2.2f)], 0, 0, 0, Foam).Mat("painted_wood"),
            Drum(0.5f, 0.45f, 0, 0.7f, 0, "#d8342c").Mat("painted_wood"),
            Turn([(0, 0), (0.45f, 0), (0, 0.5f)], 0, 2.2f, 0, "#d8342c")),

        Hung(Ch, "seaside_ship_picture", "frames", WallFrame(5, 4, Drift, "driftwood", "#b9dcec",
            Box(4.3f, 1.2f, 0.04f, 0, 0.95f, 0.1f, Sea),
            Extrude(Ccw((-1.2f, 0), (1.3f, 0), (0.9f, -0.5f), (-0.9f, -0.5f)), 0.04f, 0, 1.9f, 0.12f, Navy),
            Extrude(Ccw((0, 0), (1.0f, 0), (0, 1.6f)), 0.04f, -0.1f, 2.0f, 0.12f, Foam))),
        Hung(Ch, "seaside_porthole", "",
        [
            Turn([(0, 0), (1.5f, 0), (1.5f, 0.35f), (0, 0.35f)], 0, 1.5f, 0, "#c9a13b", 12, 90).Mat("brass"),
            Turn([(0, 0), (1.15f, 0), (0, 0.02f)], 0, 1.5f, 0.36f, "#9fd0e0", 12, 90).Mat("glass"),
            .. Enumerable.Range(0, 6).Select(i => Box(0.18f, 0.18f, 0.1f, 1.32f * MathF.Cos(i * MathF.Tau / 6), 1.5f + 1.32f * MathF.Sin(i * MathF.Tau / 6), 0.4f, "#8a6a1e")),
        ]),
        Hung(Ch, "seaside_anchor_plaque", "",
        [
            Box(3, 4, 0.25f, 0, 2, 0.125f, Navy).Mat("painted_wood"),
            Extrude(AnchorOutline(), 0.1f, 0, 0.6f, 0.3f, Foam),
        ]),
        Hung(Ch, "seaside_oars", "", [.. Oar(0, -16), .. Oar(0, 16), Box(1.0f, 0.5f, 0.7f, 0, 3.8f, 0.3f, Rope).Mat("rope")]),
        Hung(Ch, "seaside_knot_board", "",
        [
            Box(5, 3.2f, 0.2f, 0, 1.6f, 0.1f, "#7a5a3a").Mat("driftwood"),
            .. Enumerable.Range(0, 6).Select(i => Turn([(0, 0), (0.45f, 0), (0.45f, 0.2f), (0, 0.2f)], -1.6f + 1.6f * (i % 3), 1.0f + 1.2f * (i / 3), 0.2f,
                Rope, 6, 90).Mat("rope")),
        ]),
        Hung(Ch, "seaside_mounted_fish", "fish",
        [
            Extrude(RoundRect(5, 2.2f, 0.4f), 0.2f, 0, 1.1f, 0.1f, "#6e4a30").Mat("walnut"),
            .. Fish(4, "#7fa6b8", 0, 1.1f, 0.32f),
            Extrude(Outline.Round(0.12f, n: 6), 0.04f, -1.4f, 1.2f, 0.42f, "#262626"),
        ]),
        Hung(Ch, "seaside_barometer", "", WallClock(1.2f, "#c9a13b", "brass", Foam)),
        Hung(Ch, "seaside_float_swag", "floats",
        [
            Box(4.2f, 0.12f, 0.12f, -2, 2.5f, 0.2f, Rope, 0, 0, -14).Mat("rope"), Box(4.2f, 0.12f, 0.12f, 2, 2.5f, 0.2f, Rope, 0, 0, 14).Mat("rope"),
            .. Moved(-2.2f, 1.2f, 0.6f, FloatBody("#d8342c")), .. Moved(0, 0.5f, 0.6f, FloatBody("#e8b82a")), .. Moved(2.2f, 1.2f, 0.6f, FloatBody(Foam)),
        ]),
        Hung(Ch, "seaside_shell_shelf", "", WallBoard(6, 1.6f, Drift, "driftwood"), BoardTop(6, 1.6f)),
        Hung(Ch, "seaside_crate_shelf", "", TwoTier(4.4f, 1.8f, 3, "#b89a72", "planks"), TwoTierTops(4.4f, 1.8f, 3)),

        Overhead(Ch, "seaside_hanging_net", "",
        [
            Cord(1), Cord(1.6f, 3), Cord(1.2f, -3),
            .. Enumerable.Range(0, 5).Select(i => Box(0.06f, 4.5f, 0.06f, -3 + 1.5f * i, -3.2f, 0, "#6b7f6a", 0, 0, i % 2 == 0 ? 25 : -25)),
            .. Moved(-2, -5, 0, FloatBody("#d8342c")), .. Moved(1.5f, -4.6f, 0, FloatBody(Foam)),
        ]),
        Overhead(Ch, "seaside_ship_lantern", "lanterns",
        [
            Cord(2),
            Turn([(0, 0), (0.7f, 0), (0.7f, 0.2f), (0, 0.2f)], 0, -4.6f, 0, "#2b2b2b", 8).Mat("iron"),
            Drum(0.55f, 1.6f, 0, -4.4f, 0, "#ffd27a", 8).Mat("glass"),
            Turn([(0, 0), (0.7f, 0), (0.2f, 0.6f), (0, 0.6f)], 0, -2.8f, 0, "#2b2b2b", 8).Mat("iron"),
            .. new[] { 0f, 90 }.Select(a => Box(0.1f, 1.6f, 1.25f, 0, -3.6f, 0, "#2b2b2b", 0, a, 0).Mat("iron")),
        ]),
        Overhead(Ch, "seaside_drying_fish", "fish",
        [
            Box(6, 0.1f, 0.1f, 0, -1, 0, Rope).Mat("rope"), Cord(1, -2.8f), Cord(1, 2.8f),
            .. new[] { -2f, -0.7f, 0.6f, 1.9f }.SelectMany((x, i) => Fish(1.8f, i % 2 == 0 ? "#a3b5bd" : "#c2b59b", x, -2, 0, 90)),
        ]),
        Overhead(Ch, "seaside_shell_mobile", "shells",
        [
            Cord(1.5f), Box(3.6f, 0.2f, 0.2f, 0, -1.6f, 0, Drift).Mat("driftwood"),
            .. new[] { -1.5f, -0.5f, 0.5f, 1.5f }.SelectMany((x, i) => new[]
            {
                Cord(1 + 0.4f * (i % 2), x) with { Y = -2.1f - 0.2f * (i % 2) },
                Turn([(0, 0), (0.35f, 0.1f), (0.2f, 0.6f), (0, 0.8f)], x, -3.4f - 0.4f * (i % 2), 0, i % 2 == 0 ? "#f2b8a8" : "#f1e6d6", Steps).Mat("ceramic"),
            }),
        ]),
        Overhead(Ch, "seaside_float_lamp", "lamps",
        [
            Cord(3),
            Turn([(0, 0), (0.55f, 0.15f), (0.8f, 0.8f), (0.55f, 1.45f), (0, 1.6f)], 0, -4.6f, 0, "#5fb59a", 8).Mat("glass"),
            Box(0.3f, 0.2f, 0.3f, 0, -3, 0, "#c9a13b").Mat("brass"),
        ]),
    ];

    // An anchor: a shank with a ring on top and curved flukes at the foot, bottom at y = 0.
    static (float X, float Y)[] AnchorOutline() => Ccw(
        (-0.15f, 0.4f), (-1.0f, 0.7f), (-1.1f, 0.4f), (-0.2f, 0), (0.2f, 0), (1.1f, 0.4f), (1.0f, 0.7f), (0.15f, 0.4f), (0.15f, 2.2f), (0.6f, 2.2f),
        (0.6f, 2.4f), (0.15f, 2.4f), (0.15f, 2.55f), (0.3f, 2.75f), (0, 2.95f), (-0.3f, 2.75f), (-0.15f, 2.55f), (-0.15f, 2.4f), (-0.6f, 2.4f),
        (-0.6f, 2.2f), (-0.15f, 2.2f));
}
