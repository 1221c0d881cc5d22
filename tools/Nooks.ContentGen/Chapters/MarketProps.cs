/*
 * Builds the chapter's market wares as lists of simple solids and gathers them into one array of
 * model definitions. Small private methods each return the parts of one ware around its own
 * origin, with sizes or colours as arguments. The array passes those parts to Small, Hung or
 * Overhead, and uses Moved to set a finished ware inside a larger piece. The two lantern methods
 * are public because the lamp seller's furniture in NamedPieces is filled from them too, so a
 * change to their shape shows there as well.
 */
using static Nooks.ContentGen.Dsl;
using static Nooks.ContentGen.ModelKit;
using static Nooks.ContentGen.ShelfProps;

namespace Nooks.ContentGen;

/// <summary>
/// The desert market's small wares and dressing: spice jars and sacks, brass pots and tea glasses,
/// pottery, rolled rugs and lanterns for the stalls' shelves; mirrors, tiles, plates and cloths for
/// the walls; lamps, chilli strings and pennants overhead.
/// </summary>
static class MarketProps
{
    /// <summary>
    /// Passed to each definition below, and the same number the lamp seller's table and shelves
    /// give to Piece. The room numbers handed to InRooms count within this chapter.
    /// </summary>
    const int Ch = 3;
    /// <summary>
    /// These set colour only; the surface comes from the separate Mat name. Brass is not here
    /// because it is ModelKit's shared constant. NamedPieces writes the same cedar out as its own
    /// literal, so changing Cedar here does not recolour the lamp seller's shelves.
    /// </summary>
    const string Saffron = "#f2b705", Paprika = "#b8321e", Sumac = "#7a2432", Henna = "#4f7a2a", Cumin = "#9a6a32", Turmeric = "#e8a317",
        Copper = "#c0703a", Clay = "#c8623a", Teal = "#2a9d8f", Cobalt = "#2f6db5", Cedar = "#7a3b22", Sand = "#e9d8b8";

    /// <summary>
    /// Only the colour varies, so the jars match in size when they stand in a row. The wall rack
    /// calls Canister itself with smaller measures and does not follow changes made here.
    /// </summary>
    static Part[] SpiceJar(string spice) => Canister(0.45f, 1.3f, 0.25f, spice, "glass", Brass, "brass");

    /// <summary>
    /// Every measure scales with r. The spice cone starts at 1.68r, just under the sack's flat top
    /// at 1.7r, so no gap shows, and its 1.05r foot stays inside the 1.1r mouth. With r = 0.75 the
    /// sack ends at 1.275 and the cone runs from 1.26 to 1.785.
    /// </summary>
    static Part[] SpiceHeap(float r, string sack, string spice) =>
    [
        Turn([(0, 0), (r, 0), (r * 1.15f, r * 1.2f), (r * 1.1f, r * 1.7f), (0, r * 1.7f)], 0, 0, 0, sack).Mat("canvas"),
        Turn([(0, 0), (r * 1.05f, 0), (0, r * 0.7f)], 0, r * 1.68f, 0, spice),
    ];

    /// <summary>
    /// The profile narrows to a waist at 0.4 and its last point drops to 0.92, which hollows the
    /// top below the 1.0 lip. The gold band spans 0.78 to 0.88, where the glass is at most about
    /// 0.34 wide in radius, so at 0.37 it stands clear of it.
    /// </summary>
    static Part[] TeaGlass(string tint) =>
    [
        Turn([(0, 0), (0.3f, 0), (0.24f, 0.4f), (0.36f, 1.0f), (0, 0.92f)], 0, 0, 0, tint).Mat("glass"),
        Drum(0.37f, 0.1f, 0, 0.78f, 0, Brass).Mat("gold"),
    ];

    /// <summary>
    /// A drum grows from its base, and the quarter turn about z points it towards −x. Starting at
    /// length / 2 therefore centres the rug on x = 0, and y = r rests it on the ground. The band is
    /// 5% wider so that it shows over the carpet; on a 3.6 rug it covers x from 0.78 to 1.08, off
    /// centre.
    /// </summary>
    static Part[] RolledRug(float length, float r, string colour, string band) =>
    [
        Drum(r, length, length / 2, r, 0, colour, Steps, 0, 90).Mat("carpet"),
        Drum(r * 1.05f, 0.3f, length * 0.3f, r, 0, band, Steps, 0, 90).Mat("rope"),
    ];

    /// <summary>
    /// The parts stack: base 0 to 0.2, glass 0.2 to 1.1, roof 1.1 to 1.85, so a new height for one
    /// means moving those above it. The wall bracket lifts the lantern by 1.3, putting its tip at
    /// 3.15, and sets its cord by a separate number.
    /// </summary>
    public static Part[] TableLantern(string glass) =>
    [
        Box(0.9f, 0.2f, 0.9f, 0, 0.1f, 0, Brass).Mat("brass"),
        Drum(0.42f, 0.9f, 0, 0.2f, 0, glass).Mat("glass"),
        Turn([(0, 0), (0.55f, 0), (0.15f, 0.5f), (0, 0.75f)], 0, 1.1f, 0, Brass).Mat("brass"),
    ];

    /// <summary>
    /// The origin is the hanging point, and drop is the cord's length, not the lamp's full reach,
    /// which is 2.1 more. The body is placed by its foot so that its tip meets the cord's end. With
    /// a drop of 3 it fills −5.1 to −3, and the glass band −4.35 to −4, just proud of the widest
    /// part.
    /// </summary>
    public static Part[] HangingLamp(float drop, string metal, string glass) =>
    [
        Cord(drop),
        Turn([(0, 0), (0.25f, 0.15f), (0.7f, 0.6f), (0.75f, 1.2f), (0.3f, 1.9f), (0, 2.1f)], 0, -drop - 2.1f, 0, metal, 8).Mat("brass"),
        Drum(0.78f, 0.35f, 0, -drop - 1.35f, 0, glass, 8).Mat("glass"),
    ];

    /// <summary>
    /// Shelf pieces give their board sizes twice, once for the parts and once for the surfaces
    /// things stand on, so change both together. In the tile panel i % 3 is the column and i / 3
    /// the row: tile 5 lands at x = 1.4, y = 2.2 and is pale, and three columns make odd and even a
    /// chequerboard. The niche's hole is measured from the slab's centre at 2.6, so its sill at
    /// −1.8 is y = 0.8, where the vase stands. The two InRooms lists split the ten rooms between
    /// lantern bunches and other dressing.
    /// </summary>
    public static readonly ModelDef[] Scenery =
    [
        // Spice jars and heaps of one family, so a jar of the list can stand among them.
        Small(Ch, "market_jar_paprika", "jars", SpiceJar(Paprika)),
        Small(Ch, "market_jar_saffron", "jars", SpiceJar(Saffron)),
        Small(Ch, "market_jar_henna", "jars", SpiceJar(Henna)),
        Small(Ch, "market_jar_sumac", "jars", SpiceJar(Sumac)),
        Small(Ch, "market_spice_cumin", "spices", SpiceHeap(0.75f, "#d8c39a", Cumin)),
        Small(Ch, "market_spice_turmeric", "spices", SpiceHeap(0.65f, "#c9b28a", Turmeric)),
        Small(Ch, "market_spice_paprika", "spices", SpiceHeap(0.7f, "#d8c39a", Paprika)),
        Small(Ch, "market_brass_pot", "pots", Vase(0.85f, 1.5f, Brass, "brass", 0.55f)),
        Small(Ch, "market_copper_jug", "pots", Vase(0.7f, 1.9f, Copper, "copper", 0.35f),
            Box(0.12f, 0.9f, 0.12f, 0.62f, 1.15f, 0, Copper, 0, 0, -20).Mat("copper")),
        Small(Ch, "market_tea_glass_mint", "glasses", TeaGlass("#7fb77e")),
        Small(Ch, "market_tea_glass_amber", "glasses", TeaGlass("#c9822b")),
        Small(Ch, "market_clay_pot", "pottery", Vase(0.8f, 1.6f, Clay, "terracotta", 0.6f)),
        Small(Ch, "market_painted_bowl", "pottery", Turn([(0, 0), (0.5f, 0), (1.1f, 0.6f), (1.0f, 0.65f), (0, 0.3f)], 0, 0, 0, Cobalt, 8).Mat("ceramic")),
        Small(Ch, "market_rug_roll_red", "carpets", RolledRug(3.6f, 0.45f, "#9b2226", "#e9c46a")),
        Small(Ch, "market_rug_roll_blue", "carpets", RolledRug(3.2f, 0.4f, "#005f73", "#ee9b00")),
        Small(Ch, "market_lantern_amber", "lanterns", TableLantern("#f2a93b")),
        Small(Ch, "market_lantern_teal", "lanterns", TableLantern("#3fb5a5")),

        Hung(Ch, "market_star_mirror", "mirrors",
        [
            Extrude(Outline.Star(8, 2.3f, 1.8f), 0.2f, 0, 2.3f, 0.1f, Brass).Mat("brass"),
            Extrude(Outline.Round(1.45f, n: 12), 0.08f, 0, 2.3f, 0.22f, "#dfe8ec").Mat("silver"),
        ]),
        Hung(Ch, "market_tile_panel", "",
        [
            Box(4.4f, 4.4f, 0.15f, 0, 2.2f, 0.075f, Cedar).Mat("mahogany"),
            .. Enumerable.Range(0, 9).Select(i => Box(1.3f, 1.3f, 0.1f, -1.4f + 1.4f * (i % 3), 0.8f + 1.4f * (i / 3), 0.2f,
                i % 2 == 0 ? Cobalt : "#f4efe2", 0, 0, 45).Mat("mosaic")),
        ]),
        Hung(Ch, "market_plate_rail", "plates",
        [
            Box(7.6f, 0.3f, 0.5f, 0, 0.15f, 0.25f, Cedar).Mat("mahogany"),
            Dish(1.2f, -2.5f, 1.45f, 0.25f, Cobalt, "ceramic", 10, 80),
            Dish(1.2f, 0, 1.45f, 0.25f, "#d9a441", "ceramic", 10, 80),
            Dish(1.2f, 2.5f, 1.45f, 0.25f, Teal, "ceramic", 10, 80),
        ]),
        Hung(Ch, "market_lantern_bracket", "lanterns",
        [
            Box(0.3f, 1.2f, 0.3f, 0, 3.4f, 0.15f, "#2b2b2b").Mat("iron"),
            Box(0.15f, 0.15f, 1.6f, 0, 3.7f, 0.8f, "#2b2b2b").Mat("iron"),
            Cord(0.5f, 0, 1.5f) with { Y = 3.4f },
            .. Moved(0, 1.3f, 1.5f, TableLantern("#e26d3c")),
        ]),
        Hung(Ch, "market_scarf_hooks", "",
        [
            .. PegRail(6, 4.6f, [-2, 0, 2], Cedar, "mahogany"),
            Box(1.2f, 3.6f, 0.1f, -2, 2.8f, 0.6f, "#b5179e").Mat("fabric"),
            Box(1.0f, 3.0f, 0.1f, 0, 3.1f, 0.6f, Saffron).Mat("fabric"),
            Box(1.2f, 3.9f, 0.1f, 2, 2.7f, 0.6f, Teal).Mat("fabric"),
        ]),
        Hung(Ch, "market_carved_shelf", "",
        [
            .. WallBoard(6, 1.6f, Cedar, "mahogany"),
            Extrude(HalfEllipse(3, 2.2f), 0.15f, 0, 1.5f, 0.075f, Teal).Mat("mosaic"),
        ], BoardTop(6, 1.6f, 4)),
        Hung(Ch, "market_two_shelves", "", TwoTier(4.6f, 1.6f, 3, Cedar, "mahogany"), TwoTierTops(4.6f, 1.6f, 3)),
        Hung(Ch, "market_textile", "",
        [
            Drum(0.15f, 5.6f, 2.8f, 6.2f, 0.35f, "#6e4a30", Steps, 0, 90).Mat("walnut"),
            Box(5, 6, 0.12f, 0, 3.1f, 0.3f, "#9b2226").Mat("carpet"),
            .. new[] { 1.6f, 3.1f, 4.6f }.Select(y => Extrude(Ccw((0, -0.6f), (1.1f, 0), (0, 0.6f), (-1.1f, 0)), 0.05f, 0, y, 0.38f, "#ee9b00")),
            Box(4.8f, 0.4f, 0.1f, 0, 0.1f, 0.3f, "#e9c46a").Mat("rope"),
        ]),
        Hung(Ch, "market_niche", "",
        [
            Extrude(Outline.Rect(4, 5.2f), 0.4f, 0, 2.6f, 0.2f, Sand, holes: [Cw([.. Outline.Arc(1.3f, 0, 0.9f, 0, MathF.PI, 8), (-1.3f, -1.8f), (1.3f, -1.8f)])]).Mat("stucco"),
            Box(2.7f, 3.9f, 0.05f, 0, 2.5f, 0.03f, Teal).Mat("mosaic"),
            .. Moved(0, 0.8f, 0.3f, Vase(0.6f, 1.6f, Clay, "terracotta", 0.4f)),
        ]),
        Hung(Ch, "market_spice_rack", "jars",
        [
            .. WallBoard(5.4f, 1.2f, Cedar, "mahogany"),
            .. new[] { (-1.6f, Paprika), (0, Turmeric), (1.6f, Henna) }.SelectMany(j =>
                Moved(j.Item1, 1.5f, 0.6f, Canister(0.4f, 1.0f, 0.2f, j.Item2, "glass", Brass, "brass"))),
        ]),

        Overhead(Ch, "market_pierced_lamp", "lanterns", HangingLamp(3, Brass, "#f2a93b")),
        Overhead(Ch, "market_teal_lamp", "lanterns", HangingLamp(5, Copper, "#3fb5a5")),
        // The lamp seller hangs his stock in bunches from the beams, low enough to be seen from the door: only his
        // rooms take them, and nothing else hangs there.
        Overhead(Ch, "market_lantern_cluster", "lanterns",
        [
            .. Moved(-1.3f, 0, 0, HangingLamp(4, Brass, "#f2a93b")), .. Moved(1.2f, 0, 0.7f, HangingLamp(6.5f, Copper, "#c0392b")),
            .. Moved(0, 0, -1.1f, HangingLamp(9, Brass, "#2a9d8f")),
        ]).InRooms(3, 10),
        Overhead(Ch, "market_lantern_pair", "lanterns",
            [.. Moved(-0.9f, 0, 0, HangingLamp(5, Copper, "#2f6db5")), .. Moved(0.9f, 0, 0, HangingLamp(8, Brass, "#f2b705"))]).InRooms(3, 10),
        Overhead(Ch, "market_chilli_string", "",
        [
            Cord(5.5f),
            .. Enumerable.Range(0, 10).Select(i => Turn([(0, 0), (0.16f, 0.55f), (0, 0.7f)], 0.12f * (i % 2 == 0 ? 1 : -1), -1.2f - 0.45f * i, 0,
                i % 3 == 0 ? "#8e1b1b" : Paprika, 4, 0, i % 2 == 0 ? 150 : -150)),
        ]).InRooms(1, 2, 4, 5, 6, 7, 8, 9),
        Overhead(Ch, "market_pennants", "", Bunting(14, 2, 1.1f, ["#c0392b", Saffron, Teal, "#f4f1de", Cobalt, "#c0392b", Saffron, Teal])).InRooms(1, 2, 4, 5, 6, 7, 8, 9),
        Overhead(Ch, "market_basket_bunch", "",
        [
            Cord(2), Cord(3.2f, -0.8f), Cord(2.6f, 0.8f),
            Turn([(0, 0), (0.5f, 0), (0.9f, 0.8f), (0, 0.7f)], 0, -2.8f, 0, "#b8915a").Mat("wicker"),
            Turn([(0, 0), (0.4f, 0), (0.8f, 0.7f), (0, 0.6f)], -0.8f, -3.9f, 0, "#a67c45").Mat("wicker"),
            Turn([(0, 0), (0.45f, 0), (0.7f, 0.9f), (0, 0.8f)], 0.8f, -3.5f, 0, "#c49a5c").Mat("wicker"),
        ]).InRooms(1, 2, 4, 5, 6, 7, 8, 9),
    ];
}
