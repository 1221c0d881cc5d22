/*
 * Builds the tall wall furniture of six chapters as ModelDef values. The static arrays run the
 * builders once, when the type is initialised; each builder lists its Parts, then hands them to
 * Tall with the Surfaces that goods may stand on. The floor is y 0, the back is at negative z, the
 * front at positive z, and a Box is placed by its centre. Parts and Surfaces are separate sets of
 * numbers: only Boards derives both from the same heights, so elsewhere moving a shelf means
 * moving its Top by hand as well.
 */
using static Nooks.ContentGen.Dsl;
using static Nooks.ContentGen.ModelKit;
using static Nooks.ContentGen.ShelfProps;

namespace Nooks.ContentGen;

/// <summary>
/// Each chapter's own tall pieces for the walls and the ends of a room's turn: dressers, racks,
/// presses and stacks that stand on the floor with their back to a wall, 18-26 high, and carry
/// shelves the clutter fills. A bookcase at the end of every view makes every room a library, so
/// each chapter gets pieces of its own trade with their own outline. They are mostly boxes, since a
/// piece fills a quarter of the view from a few metres off and few of its faces are ever seen close.
/// </summary>
static class TallPieces
{
    /// <summary>
    /// Thickness of the case boards and of the shelves from Boards. Both helpers subtract it to
    /// find inside widths and clear heights, so a change here shifts the surfaces as well as the
    /// wood.
    /// </summary>
    const float Board = 0.5f;
    const string Gold = "#d4af37";

    /// <summary>
    /// The builders in this class end here. Piece gets the "wall" kind for them, and the family is
    /// put on a copy through the with-expression. The result is a plain ModelDef, so a builder can
    /// still chain InRooms or SetPiece onto it. The chapter number must agree with the array the
    /// builder is listed in: 1 for Home up to 6 for Lodge.
    /// </summary>
    static ModelDef Tall(int chapter, string name, string family, Part[] parts, params Surface[] surfaces) =>
        Piece(chapter, name, "wall", parts, surfaces) with { Family = family };

    /// <summary>
    /// Two sides, a top, a back and a plinth: the open case most of these pieces are built on. A back of
    /// its own material (<paramref name="backMat"/>) keeps a wild grain off a large plain face.
    /// </summary>
    static Part[] Case(float w, float h, float d, string wood, string mat, string back, string? backMat = null) =>
    [
        Box(Board, h, d, -w / 2 + Board / 2, h / 2, 0, wood).Mat(mat), Box(Board, h, d, w / 2 - Board / 2, h / 2, 0, wood).Mat(mat),
        Box(w + 0.4f, Board, d + 0.3f, 0, h - Board / 2, 0.15f, wood).Mat(mat),
        Box(w - 2 * Board, h - Board, 0.25f, 0, h / 2, -d / 2 + 0.13f, back).Mat(backMat ?? mat),
        Box(w - 2 * Board, 0.8f, d, 0, 0.4f, 0, wood).Mat(mat),
    ];

    /// <summary>Shelf boards at the given heights inside a case of w × d, and the tops things stand on, each as tall as the gap above it.</summary>
    static (Part[] Parts, Surface[] Surfaces) Boards(float w, float d, float h, string wood, string mat, params float[] ys)
    {
        // Each y is the upper face of a shelf, where things stand, not the centre of its board;
        // that is why the box is dropped by half a Board. The shelf is 0.3 shallower than the case
        // and moved 0.15 forward, which keeps its front edge flush with the sides and its rear
        // edge off the back.
        var parts = ys.Select(y => Box(w - 2 * Board, Board, d - 0.3f, 0, y - Board / 2, 0.15f, wood).Mat(mat)).ToArray();
        // The clear height runs to the underside of the next shelf, or of the case top for the
        // last one, less 0.3 of air. With h 23 and shelves at 11.5, 15.5 and 19.3 it gives 3.2,
        // 3.0 and 2.9. The heights must therefore be passed in rising order, or a gap comes out
        // negative. The half width keeps 0.3 off the sides: a case 10 wide gives 4.2.
        var tops = ys.Select((y, i) => Top(y, w / 2 - Board - 0.3f, d / 2 - 0.5f, (i + 1 < ys.Length ? ys[i + 1] - Board : h - Board) - y - 0.3f, 0, 0.1f)).ToArray();
        // Both arrays follow the order of ys, so a caller can pair a top with its shelf by index.
        // The plinth and the case top get no surface here; a caller that wants goods there adds
        // its own Top.
        return (parts, tops);
    }

    // A fish seen from above, nose to -x, for ice trays and boxes of the catch.
    static readonly (float X, float Y)[] Fish = Ccw((-1.6f, 0), (-0.9f, 0.45f), (0.6f, 0.4f), (1.1f, 0.1f), (1.6f, 0.45f), (1.6f, -0.45f), (1.1f, -0.1f), (0.6f, -0.4f), (-0.9f, -0.45f));

    /// <summary>
    /// The colour can be changed but the material stays brass, even for the knobs that are passed a
    /// grey or an iron colour.
    /// </summary>
    static Part Knob(float x, float y, float z, string c = Brass) => Box(0.35f, 0.35f, 0.3f, x, y, z, c).Mat("brass");

    /// <summary>A plate stood on its rim and leaned back: round, with a painted band inside the rim and a raised well.</summary>
    static Part[] StandingPlate(float r, float x, float y, float z, string c, string band = "#2f5f9e", string mat = "ceramic") =>
    [
        Extrude(Outline.Round(r, n: 20), 0.15f, x, y + r, z, c, -10).Mat(mat),
        Extrude(Outline.Round(r * 0.8f, n: 20), 0.06f, x, y + r + 0.02f, z + 0.1f, band, -10, holes: [Outline.Round(r * 0.68f, n: 20, hole: true)]),
        Extrude(Outline.Round(r * 0.5f, n: 16), 0.06f, x, y + r + 0.02f, z + 0.1f, c, -10).Mat(mat),
    ];

    /// <summary>A glass jar with a coloured fill and a lid, standing on y.</summary>
    static Part[] Jar(float x, float y, float z, float r, float h, string fill, string lid) =>
    [
        Drum(r, h, x, y, z, fill).Mat("glass"),
        Box(r * 1.9f, 0.3f, r * 1.9f, x, y + h + 0.15f, z, lid).Mat("brass"),
    ];

    /// <summary>A front panel of drawers: rows × columns of fronts in two shades, each with a pull.</summary>
    static Part[] Drawers(float w, float h, float x, float y0, float z, int rows, int cols, string a, string b, string mat, string pull = Brass)
    {
        // The size of one cell of the grid. The panel is centred on x but starts at y0 and grows
        // upward, so y0 is its bottom edge and not its middle.
        var (dw, dh) = (w / cols, h / rows);
        return Enumerable.Range(0, rows * cols).SelectMany(i =>
        {
            // Cells are counted left to right and then upward: i % cols is the column, and the
            // whole-number division i / cols is the row. Adding 0.5 moves from the cell's corner
            // to its centre. A panel 12 wide and 1.8 high at y0 6.6, with one row of two, has
            // centres at x -3 and 3 and y 7.5.
            var (cx, cy) = (x - w / 2 + dw * (i % cols + 0.5f), y0 + dh * (i / cols + 0.5f));
            // Fronts are 0.2 smaller than their cells, which leaves a dark-looking joint of 0.2
            // between neighbours. Row plus column decides the shade, so a and b alternate like a
            // chessboard; pass the same colour twice for a plain front. The pull sits 0.2 further
            // out than the centre of the front.
            return new[] { Box(dw - 0.2f, dh - 0.2f, 0.2f, cx, cy, z, (i / cols + i % cols) % 2 == 0 ? a : b).Mat(mat), Knob(cx, cy, z + 0.2f, pull) };
        }).ToArray();
    }

    /// <summary>
    /// A builder reaches the game content only through one of these arrays, so a new one must be
    /// listed here. They are filled during type initialisation, where an exception from one builder
    /// makes the whole class unusable with a TypeInitializationException.
    /// </summary>
    public static readonly ModelDef[] Home = [HomeDresser(), HomeGlassCabinet(), HomeToyShelf(), HomeLinenPress()];
    /// <summary>
    /// Static fields are initialised in the order they are written. FishCounterBack reads the Fish
    /// outline, so Fish has to stay above this line; placed below, it would still be null when the
    /// builder runs.
    /// </summary>
    public static readonly ModelDef[] Seaside = [NetRack(), TackleShelves(), FishCounterBack(), CrateStack(), ShellCabinet(), BoatShelf()];
    /// <summary>
    /// LanternStall calls MarketProps and NamedPieces while this array is being filled, so those
    /// helpers must not depend in turn on the arrays of this class being ready.
    /// </summary>
    public static readonly ModelDef[] Market = [DrawerWall(), CarpetRack(), PotteryShelves(), LanternStall(), BasketStand()];
    public static readonly ModelDef[] Castle = [ArmourRack(), WeaponStand(), TapestryPress(), TankardDresser()];
    public static readonly ModelDef[] Workshop = [ToolCabinet(), LumberRack(), BinWall(), ClockShelves(), ToolWall(), SteelShelving(), SupplyShelves()];
    public static readonly ModelDef[] Lodge = [SkiRack(), JarPantry(), FirewoodStack(), BootBench(), PaintedHutch(), SnowshoeRack(), LogBookshelf(), GreenShelves()];

    // ---- home ----

    // A kitchen dresser: cupboard below, a blue-backed plate rack above with plates on the top shelf.
    static ModelDef HomeDresser()
    {
        const string oak = "#b5834c", door = "#a0703e", blue = "#6f8fb0";
        // The heights stack up from the floor: the cupboard ends at 9, the worktop at 9.6, and the
        // shelves have their upper faces at 13.8 and 18. The plates are given y 18 so that their
        // rims rest on the upper shelf, and the thin rail at y 19 runs in front of them. The index
        // of each plate alternates a blue and a red band.
        Part[] parts =
        [
            Box(13, 9, 5, 0, 4.5f, 0, oak).Mat("oak"), Box(13.6f, 0.6f, 5.4f, 0, 9.3f, 0.2f, "#c49562").Mat("oak"),
            .. Drawers(12, 1.8f, 0, 6.6f, 2.55f, 1, 2, door, door, "oak"),
            Box(5.6f, 5, 0.2f, -3, 3.4f, 2.55f, door).Mat("oak"), Box(5.6f, 5, 0.2f, 3, 3.4f, 2.55f, door).Mat("oak"),
            Box(0.5f, 12.6f, 3, -6.25f, 15.9f, -1, oak).Mat("oak"), Box(0.5f, 12.6f, 3, 6.25f, 15.9f, -1, oak).Mat("oak"),
            Box(12, 12.6f, 0.3f, 0, 15.9f, -2.35f, blue).Mat("painted_wood"),
            Box(12, 0.4f, 3, 0, 13.6f, -1, oak).Mat("oak"), Box(12, 0.4f, 3, 0, 17.8f, -1, oak).Mat("oak"),
            Box(13.8f, 1.1f, 3.6f, 0, 22.5f, -0.9f, "#c49562").Mat("oak"),
            .. new[] { -4.4f, -1.5f, 1.5f, 4.4f }.SelectMany((x, i) => StandingPlate(1.25f, x, 18, -1.6f, White, i % 2 == 0 ? "#2f5f9e" : "#b3403a")),
            Box(12, 0.2f, 0.2f, 0, 19, 0.3f, oak).Mat("oak"),
        ];
        // The worktop, the lower shelf and the cornice take goods; the plate shelf gets no Top
        // because the plates fill it. Heights stop just short of the board above: 9.6 + 3.6 is
        // 13.2 under a shelf whose underside is at 13.4, and 13.8 + 3.6 is 17.4 under 17.6.
        return Tall(1, "home_plate_dresser", "dressers", parts,
            Top(9.6f, 6.2f, 0.8f, 3.6f, 0, 1.6f), Top(13.8f, 5.6f, 1.1f, 3.6f, 0, -1), Top(23.05f, 6.2f, 1.3f, 6, 0, -0.9f));
    }

    // A tall cabinet whose upper doors are glazing bars over the shelves, cupboard below.
    static ModelDef HomeGlassCabinet()
    {
        const string wood = "#6e4a30", pane = "#cfe3ea";
        // The shelves start at 11.5 because the space below belongs to the cupboard, whose front
        // reaches up to 10.6. Lowering the first shelf would push it and its goods behind that
        // solid front.
        var (boards, tops) = Boards(10, 4.5f, 23, wood, "walnut", 11.5f, 15.5f, 19.3f);
        // The two door frames are rectangles with a rectangular hole, crossed by one upright and
        // two level bars. The glass part is only a thin strip at the foot of the doors, so the
        // openings stay clear and the goods on the shelves show through.
        Part[] glazing =
        [
            .. new[] { -2.35f, 2.35f }.SelectMany(x => new[]
            {
                Extrude(Outline.Rect(4.5f, 11.4f), 0.2f, x, 16.8f, 2.35f, wood, holes: [Outline.Rect(3.9f, 10.8f, hole: true)]).Mat("walnut"),
                Box(0.15f, 10.8f, 0.15f, x, 16.8f, 2.35f, wood).Mat("walnut"),
                Box(3.9f, 0.15f, 0.15f, x, 14.3f, 2.35f, wood).Mat("walnut"), Box(3.9f, 0.15f, 0.15f, x, 18.8f, 2.35f, wood).Mat("walnut"),
            }),
            Box(9, 0.1f, 0.1f, 0, 11.3f, 2.3f, pane).Mat("glass"),
        ];
        Part[] parts =
        [
            .. Case(10, 23, 4.5f, wood, "walnut", "#8a5a3a"), .. boards, .. glazing,
            Box(9, 9.8f, 0.25f, 0, 5.7f, 2.2f, wood).Mat("walnut"), Box(9.2f, 0.2f, 0.3f, 0, 5.7f, 2.35f, "#4a3020").Mat("walnut"),
            Knob(-0.6f, 6.5f, 2.45f), Knob(0.6f, 6.5f, 2.45f),
            Box(11, 1, 5, 0, 23.2f, 0.1f, wood).Mat("walnut"),
        ];
        // The cornice is a block of its own above the case, from 22.7 to 23.7, so the extra
        // surface lies at 23.7 and not at the case height of 23.
        return Tall(1, "home_glass_cabinet", "cabinets", parts, [.. tops, Top(23.7f, 5, 2, 5, 0, 0.1f)]).InRooms(2, 5, 7);
    }

    // A low-and-wide toy shelf of bright cubbies under a house roof.
    static ModelDef HomeToyShelf()
    {
        const string white = "#efe9dc";
        string[] backs = ["#e8574f", "#f2c14e", "#4f9ee8", "#6cc070", "#b27fd6", "#f08ab0"];
        // The two shelves split the case into three rows. Boards knows nothing of the upright
        // dividers, so its tops span the full width and have to be cut into cubbies further down.
        var (boards, tops) = Boards(14, 4, 15, white, "painted_wood", 5.3f, 10.1f);
        // The gable's base line is at 14.8, sunk 0.2 into the case top at 15 so that no gap shows
        // between them. Its ridge comes to 14.8 + 4.6, or 19.4.
        Part[] roof =
        [
            Extrude(Ccw((-7.6f, 0), (7.6f, 0), (0, 4.6f)), 4.4f, 0, 14.8f, 0, "#e8574f").Mat("painted_wood"),
            Box(1.8f, 1.6f, 0.2f, 0, 16.4f, 2.25f, "#4f9ee8").Mat("painted_wood"),
        ];
        // Two dividers at x -2.3 and 2.3 make three columns. The nine coloured backs are counted
        // by column with i % 3 and by row with i / 3, in steps of 4.6 across and 4.8 up. There are
        // six colours, so the top row repeats those of the bottom row. A change to the shelf
        // heights needs the same change in these steps.
        Part[] parts =
        [
            .. Case(14, 15, 4, white, "painted_wood", white), .. boards, .. roof,
            Box(0.4f, 14.2f, 3.7f, -2.3f, 7.5f, 0.15f, white).Mat("painted_wood"), Box(0.4f, 14.2f, 3.7f, 2.3f, 7.5f, 0.15f, white).Mat("painted_wood"),
            .. Enumerable.Range(0, 9).Select(i => Box(4.1f, 4.3f, 0.1f, -4.6f + 4.6f * (i % 3), 3.1f + 4.8f * (i / 3), -1.7f, backs[i % backs.Length]).Mat("painted_wood")),
        ];
        // The middle column is the roof's; the stock goes in the side cubbies of each row.
        var cubbies = tops.Prepend(Top(0.8f, 6.3f, 1.5f, 4.2f, 0, 0.1f)).SelectMany(t => new[] { t with { X = -4.6f, HalfW = 1.7f }, t with { X = 4.6f, HalfW = 1.7f } });
        // The three rows, counting the plinth at 0.8 that is prepended, become six surfaces: each
        // row is copied to x -4.6 and 4.6. A half width of 1.7 covers 2.9 to 6.3 on the right,
        // between the divider's face at 2.5 and the side's inner face at 6.5.
        return Tall(1, "home_toy_shelf", "toy shelves", parts, [.. cubbies]).InRooms(3, 6, 9, 10);
    }

    // A linen press: panelled doors up top, an open shelf of folded linen, two rows of drawers.
    static ModelDef HomeLinenPress()
    {
        const string wood = "#8a5a32", panel = "#7a4b26";
        string[] linen = ["#f4f1ea", "#d9e6f2", "#f2d7d0", "#e3ecd6"];
        // The linen query makes three stacks of three, one stack after another, and Take(6) keeps
        // the first two, at x -3.4 and -2.2. The colour index adds stack and layer, so neighbours
        // differ. The four drawers fill 0.8 to 8.4, and the upper doors start at 13, which leaves
        // the band between them for the shelf.
        Part[] parts =
        [
            Box(11, 24, 5, 0, 12, 0, wood).Mat("walnut"),
            Box(10, 4.6f, 4.6f, 0, 10.6f, 0.5f, "#4a3020").Mat("walnut"),
            .. Drawers(10, 7.6f, 0, 0.8f, 2.55f, 2, 2, panel, panel, "walnut"),
            .. new[] { -2.5f, 2.5f }.SelectMany(x => new[]
            {
                Box(4.8f, 10.6f, 0.2f, x, 18.3f, 2.55f, panel).Mat("walnut"), Box(3.6f, 8.6f, 0.15f, x, 18.3f, 2.7f, wood).Mat("walnut"),
            }),
            Knob(-0.5f, 17.5f, 2.75f), Knob(0.5f, 17.5f, 2.75f),
            Box(12, 1, 5.6f, 0, 24.5f, 0.2f, "#6e4a30").Mat("walnut"), Box(11.4f, 0.8f, 5.2f, 0, 0.4f, 0, "#6e4a30").Mat("walnut"),
            .. Enumerable.Range(0, 3).SelectMany(s => Enumerable.Range(0, 3).Select(k =>
                Box(2.4f, 0.55f, 3, -3.4f + s * 1.2f, 8.65f + 0.6f * k, 0.8f, linen[(s + k) % linen.Length]).Mat("linen"))).Take(6),
        ];
        // The shelf surface is moved to the right of the linen: centred on 2.2 with a half width
        // of 2.4 it begins at -0.2, while the folded stacks end at -1. Its height of 4.2 reaches
        // 12.6, below the doors at 13.
        return Tall(1, "home_linen_press", "cupboards", parts, Top(8.4f, 2.4f, 1.6f, 4.2f, 2.2f, 0.8f), Top(25, 5.6f, 2.4f, 6, 0, 0.2f)).InRooms(3, 4, 6);
    }

    // ---- seaside ----

    // Two posts and rails with a net hung to dry, floats on its hem, a bench board below.
    static ModelDef NetRack()
    {
        const string drift = "#b8a58c", rope = "#8f7a5a";
        string[] floats = ["#e8574f", "#f2c14e", "#f4f1ea", "#4f9ee8"];
        // The net's outline has its upper edge at 0 and runs into negative y, so placing it at
        // 19.8 hangs it from the underside of the top rail. The floats sit near its uneven hem, at
        // 10.8 and 10.2 in turn. There are five floats and four colours, and the modulo gives the
        // fifth the first colour again.
        Part[] parts =
        [
            Box(0.9f, 21, 0.9f, -6.6f, 10.5f, -1, drift).Mat("driftwood"), Box(0.9f, 21, 0.9f, 6.6f, 10.5f, -1, drift).Mat("driftwood"),
            Box(14.6f, 0.8f, 1, 0, 20.2f, -1, drift).Mat("driftwood"), Box(13, 0.6f, 0.6f, 0, 13, -1, drift).Mat("driftwood"),
            Extrude(Ccw((-6, 0), (6, 0), (5.2f, -7.5f), (2, -9), (-1.5f, -8), (-5.5f, -9.5f)), 0.2f, 0, 19.8f, -0.3f, rope).Mat("rope"),
            .. new[] { -5, -2.5f, 0, 2.5f, 5 }.Select(x => Box(0.12f, 0.12f, 0.3f, x, 19.8f, -0.2f, rope)),
            .. new[] { -5.2f, -3, -0.8f, 1.6f, 3.8f }.Select((x, i) => Turn([(0, 0), (0.55f, 0.3f), (0.55f, 0.8f), (0, 1.1f)], x, 10.8f - 0.6f * (i % 2), 0.1f, floats[i % floats.Length]).Mat("painted_wood")),
            Box(13.4f, 0.6f, 3.6f, 0, 5.5f, 0.2f, drift).Mat("driftwood"), Box(13.4f, 0.6f, 3.6f, 0, 0.6f, 0.2f, drift).Mat("driftwood"),
            Box(0.6f, 5.5f, 3.2f, -6, 3, 0.3f, drift).Mat("driftwood"), Box(0.6f, 5.5f, 3.2f, 6, 3, 0.3f, drift).Mat("driftwood"),
        ];
        // The two surfaces are the upper faces of the bench board, 5.5 + 0.3, and of the floor
        // board, 0.6 + 0.3. Goods on the lower one may be 4.3 high, which brings them to 5.2,
        // exactly the underside of the bench.
        return Tall(2, "seaside_net_rack", "racks", parts, Top(5.8f, 5.8f, 1.4f, 4.8f, 0, 0.3f), Top(0.9f, 5.2f, 1.4f, 4.3f, 0, 0.3f));
    }

    // Open driftwood shelves of tackle, rods leaning up one side, a tackle box on top.
    static ModelDef TackleShelves()
    {
        const string wood = "#9c8a70";
        var (boards, tops) = Boards(11, 4, 20, wood, "driftwood", 5.5f, 10.3f, 15.1f);
        // The back gets "planks" through the optional material while the rest of the case stays
        // driftwood. For the rods, the third number of the tuple is the lean in degrees. The dark
        // grip sits below the middle of the rod, so it is moved sideways by 0.05 for each degree,
        // 0.15 for a lean of 3, to stay on the tilted cane.
        Part[] parts =
        [
            .. Case(11, 20, 4, wood, "driftwood", "#d8ccb4", "planks"), .. boards,
            // Rods of about a man's height, in cane, so they do not rule dark lines up the view.
            .. new[] { (7.1f, "#b8875a", 3f), (7.6f, "#8a5a32", -2f), (8.1f, "#c9a27a", 4f) }.SelectMany(r => new[]
            {
                Box(0.16f, 17, 0.16f, r.Item1, 8.5f, 0.8f, r.Item2, 0, 0, r.Item3).Mat("pine"),
                Box(0.5f, 0.9f, 0.5f, r.Item1 + 0.05f * r.Item3, 3, 0.8f, "#2a2a2a", 0, 0, r.Item3).Mat("leather"),
            }),
            Box(4.6f, 2, 2.6f, -2.4f, 21, 0.2f, "#2e7d5b").Mat("painted_wood"), Box(2, 0.3f, 0.3f, -2.4f, 22.2f, 0.2f, "#c9c9c9").Mat("brushed_metal"),
        ];
        // The tackle box covers x -4.7 to -0.1 of the case top, so the surface there is centred on
        // 2.6 with a half width of 2.4 and starts at 0.2.
        return Tall(2, "seaside_tackle_shelves", "shelves", parts, [.. tops, Top(20, 2.4f, 1.6f, 5, 2.6f, 0.1f)]);
    }

    // The back of a fish shop's counter: tiled splashback, sign, ice trays of fish on a steel base.
    static ModelDef FishCounterBack()
    {
        const string steel = "#b9c2c8", ice = "#e6f2f6";
        string[] fish = ["#8fa3ad", "#c77b5a", "#a9b7bd"];
        // Trays of ice are tipped forward by 14 degrees. A fish outline is drawn upright, so it is
        // laid down by -90 and then given the same 14 to lie along its tray; change both angles
        // together. The second fish of a tray takes the next colour, and the modulo brings the
        // last tray back to the first one.
        Part[] parts =
        [
            Box(15, 8, 5, 0, 4, 0, steel).Mat("brushed_metal"), Box(15.4f, 0.4f, 5.4f, 0, 8.2f, 0.2f, "#d6dde1").Mat("brushed_metal"),
            Box(15, 12, 0.4f, 0, 14.2f, -2.3f, "#f4f1ea").Mat("wall_tiles"),
            Box(10, 2.2f, 0.3f, 0, 21.4f, -2.1f, "#1f4e79").Mat("painted_wood"), Box(8.6f, 1.2f, 0.1f, 0, 21.4f, -1.9f, "#f4f1ea").Mat("painted_wood"),
            .. new[] { -4.9f, 0, 4.9f }.SelectMany((x, i) => new[]
            {
                Box(4.6f, 0.6f, 3, x, 8.9f, 0.8f, ice, 14).Mat("ice"),
                Plate(Fish, 0.3f, x - 0.4f, 9.2f, 0.3f, fish[i], 10) with { Rx = -90 + 14, Material = "ceramic" },
                Plate(Fish, 0.3f, x + 0.5f, 9.0f, 1.3f, fish[(i + 1) % 3], -12) with { Rx = -90 + 14, Material = "ceramic" },
            }),
            Box(15, 0.5f, 2.6f, 0, 15.8f, -1, steel).Mat("brushed_metal"),
            Box(0.3f, 1.2f, 2.4f, -6.8f, 15.1f, -1, steel).Mat("brushed_metal"), Box(0.3f, 1.2f, 2.4f, 6.8f, 15.1f, -1, steel).Mat("brushed_metal"),
            Box(14.8f, 0.7f, 0.2f, 0, 6.5f, 2.55f, "#8a9aa3").Mat("brushed_metal"),
        ];
        // The ice trays take up the counter, so the only surface is the steel shelf above them, at
        // 15.8 + 0.25.
        return Tall(2, "seaside_fish_counter_back", "counters", parts, Top(16.05f, 6.6f, 0.9f, 4.4f, 0, -1));
    }

    // Fish boxes stacked off-true, the open ends out, so each box is a shelf.
    static ModelDef CrateStack()
    {
        // A tuple holds the crate's middle x, its floor height, width, yaw in degrees and the
        // colour of its label board. Crates are 5 high and the levels are 5.1 apart, which keeps
        // the faces of stacked crates from lying in the same plane.
        const string pine = "#c49a5c", slat = "#a57c42";
        (float X, float Y, float W, float Yaw, string Stencil)[] crates =
        [
            (-3.2f, 0, 6.2f, 2, "#1f4e79"), (3.3f, 0, 6, -3, "#b3122e"), (-2.6f, 5.1f, 6.4f, -4, "#1f4e79"),
            (3.6f, 5.1f, 5.6f, 3, "#2e7d5b"), (-0.4f, 10.2f, 6.6f, 2, "#b3122e"), (1.2f, 15.3f, 5.8f, -3, "#1f4e79"),
        ];
        // The crate is modelled around its own origin, moved to its place and only then passed to
        // Turned, so the order of these two calls is part of the layout. The front has just a
        // label strip and is otherwise open. The appended board, from 19.9 to 20.4, closes the
        // topmost crate, which ends at 20.3.
        var parts = crates.SelectMany(c => Turned(c.Yaw, Moved(c.X, c.Y, 0,
        [
            Box(c.W, 0.5f, 4.8f, 0, 0.25f, 0, pine).Mat("pine"),
            Box(0.5f, 5, 4.8f, -c.W / 2 + 0.25f, 2.5f, 0, slat).Mat("pine"), Box(0.5f, 5, 4.8f, c.W / 2 - 0.25f, 2.5f, 0, slat).Mat("pine"),
            Box(c.W, 5, 0.4f, 0, 2.5f, -2.2f, pine).Mat("pine"),
            Box(c.W - 0.6f, 0.8f, 0.1f, 0, 4.0f, 2.42f, c.Stencil).Mat("painted_wood"),
        ]))).Append(Box(5.8f, 0.5f, 4.8f, 1.2f, 20.15f, 0, slat, 0, -3).Mat("pine")).ToArray();
        // Goods stand on the 0.5 thick floor of a crate. The half width takes off 0.8, the 0.5 of
        // the side wall and 0.3 of air, so a crate 6.2 wide offers 2.3 each way. The surfaces
        // follow the crate's x but carry no yaw, which works while the turns stay as small as 4
        // degrees.
        var tops = crates.Select(c => Top(c.Y + 0.5f, c.W / 2 - 0.8f, 1.6f, 3.4f, c.X, 0.4f)).Append(Top(20.4f, 2.4f, 1.6f, 5, 1.2f, 0)).ToArray();
        return Tall(2, "seaside_crate_stack", "crates", parts, tops).InRooms(2, 3, 6, 10);
    }

    // A shell shop's white display cabinet: glazed doors over shelves, a bank of drawers below, a starfish on top.
    static ModelDef ShellCabinet()
    {
        const string paint = "#eef2ee", sea = "#5f9ea0";
        // The lowest shelf is at 9.5 because the drawers take up 0.9 to 9.1. The clear heights
        // from Boards are 3.3, 3.3 and 3.5.
        var (boards, tops) = Boards(12, 4.5f, 22, paint, "painted_wood", 9.5f, 13.6f, 17.7f);
        // Three rows of two drawers make cells 5.5 wide and about 2.73 high. The door frames reach
        // from 9.5 to 21.7, starting level with the lowest shelf, and their holes leave the
        // shelves in view. The starfish stands on the case top, which is given no surface.
        Part[] parts =
        [
            .. Case(12, 22, 4.5f, paint, "painted_wood", sea), .. boards,
            .. Drawers(11, 8.2f, 0, 0.9f, 2.3f, 3, 2, "#dfe8e4", "#e8efea", "painted_wood", "#8fa3ad"),
            .. new[] { -2.75f, 2.75f }.Select(x =>
                Extrude(Outline.Rect(5.4f, 12.2f), 0.15f, x, 15.6f, 2.2f, paint, holes: [Outline.Rect(4.8f, 11.6f, hole: true)]).Mat("painted_wood")),
            Extrude(Outline.Star(5, 1.6f, 0.65f), 0.3f, 0, 23.6f, 0, "#e8875a", -10).Mat("ceramic"),
        ];
        return Tall(2, "seaside_shell_cabinet", "cabinets", parts, tops).InRooms(6, 8, 9);
    }

    // Half a rowing boat stood on its stern as a café's shelf: painted hull, pale planks inside, an oar beside it.
    static ModelDef BoatShelf()
    {
        const string hull = "#2a6f97", inside = "#f2efe6", pine = "#c9a27a";
        // The boat is drawn in front view, stern on the floor and bow at 22. It is symmetrical, so
        // a changed point on the right needs its twin on the left.
        var outline = Ccw((-5, 0), (5, 0), (5.2f, 6), (4.8f, 12), (3.6f, 17), (1.8f, 20.5f), (0, 22), (-1.8f, 20.5f), (-3.6f, 17), (-4.8f, 12), (-5.2f, 6));
        // The inner line is used twice: turned clockwise as the hole that hollows the hull, and as
        // it stands for the pale panel at the back. Sharing it keeps the panel exactly as large as
        // the opening.
        var inner = Ccw((-4.3f, 0.7f), (4.3f, 0.7f), (4.5f, 6), (4.1f, 12), (3, 16.6f), (1.4f, 19.6f), (0, 20.8f), (-1.4f, 19.6f), (-3, 16.6f), (-4.1f, 12), (-4.5f, 6));
        // The planks get shorter toward the bow to stay inside the hull. At y 15.6 the opening is
        // about 3.2 to either side, so the plank there is 6 wide; at 5.8 it is nearly 4.5, which
        // allows 8.6.
        Part[] parts =
        [
            Extrude(outline, 4, 0, 0, 0, hull, holes: [Cw(inner)]).Mat("painted_wood"),
            Extrude(inner, 0.3f, 0, 0, -1.8f, inside).Mat("planks"),
            Box(8.6f, 0.4f, 3.4f, 0, 0.9f, 0.2f, pine).Mat("driftwood"),
            Box(8.6f, 0.4f, 3.4f, 0, 5.8f, 0.2f, pine).Mat("driftwood"), Box(8, 0.4f, 3.4f, 0, 10.8f, 0.2f, pine).Mat("driftwood"),
            Box(6, 0.4f, 3.4f, 0, 15.6f, 0.2f, pine).Mat("driftwood"),
            Box(0.3f, 15, 0.3f, 6.3f, 7.5f, 1.2f, pine, 0, 0, -5).Mat("pine"), Box(1.1f, 3.8f, 0.2f, 6.2f, 1.9f, 1.2f, pine, 0, 0, -5).Mat("pine"),
        ];
        // Each surface is its plank's centre plus 0.2, and the half widths fall from 3.8 to 2.4
        // with the taper. The heights end below the next plank: 11 + 4.2 is 15.2, and the plank
        // above begins at 15.4.
        return Tall(2, "seaside_boat_shelf", "shelves", parts,
            Top(1.1f, 3.8f, 1.3f, 4.2f, 0, 0.2f), Top(6, 3.8f, 1.3f, 4.4f, 0, 0.2f), Top(11, 3.4f, 1.3f, 4.2f, 0, 0.2f), Top(15.8f, 2.4f, 1.3f, 3.2f, 0, 0.2f)).SetPiece();
    }

    // ---- desert market ----

    // A tiered stand of a basket seller: three stepped boards on a carved frame, baskets on the top step.
    static ModelDef BasketStand()
    {
        const string wood = "#8a5a32", wicker = "#c8a165";
        // The side frames are drawn as a tapering outline and turned 90 degrees, so its width
        // becomes depth: 4.8 at the floor and 0.8 at the top. The boards grow shallower and move
        // back to match. The basket profile climbs the outer wall, steps in at the rim and drops
        // back to the axis at 0.2, which makes it hollow; the three are 2.2, 1.8 and 1.4 high.
        Part[] parts =
        [
            .. new[] { -6.4f, 6.4f }.Select(x => Extrude(Ccw((-2.4f, 0), (2.4f, 0), (0.4f, 20), (-0.4f, 20)), 0.6f, x, 0, 0, wood, 0, 90).Mat("mahogany")),
            Box(13.2f, 0.5f, 4.6f, 0, 0.8f, 0.2f, wood).Mat("mahogany"), Box(13.2f, 0.5f, 3.4f, 0, 7.2f, -0.2f, wood).Mat("mahogany"),
            Box(13.2f, 0.5f, 2.4f, 0, 13.2f, -0.6f, wood).Mat("mahogany"), Box(13.2f, 0.5f, 1.4f, 0, 19, -0.8f, wood).Mat("mahogany"),
            Box(13.2f, 20, 0.3f, 0, 10, -1.7f, "#c1272d").Mat("carpet"),
            .. new[] { -4.2f, 0, 4.2f }.Select((x, i) =>
                Turn([(0, 0), (1.2f, 0), (1.7f, 2.2f - 0.4f * i), (1.5f, 2.2f - 0.4f * i), (0, 0.2f)], x, 19.25f, -0.8f, wicker, 8).Mat("wicker")),
        ];
        // Three boards take goods; the fourth, with its upper face at 19.25, is left to the
        // baskets. The depths shrink with the steps, from 1.8 to 1.3 and 0.8 to either side of the
        // middle.
        return Tall(3, "market_basket_stand", "baskets", parts,
            Top(1.05f, 6.1f, 1.8f, 5.6f, 0, 0.2f), Top(7.45f, 6.1f, 1.3f, 5.2f, 0, -0.2f), Top(13.45f, 6.1f, 0.8f, 5.2f, 0, -0.6f));
    }

    // An apothecary wall of little drawers in two woods, jars along its top shelf.
    static ModelDef DrawerWall()
    {
        const string cedar = "#7a3b22", front = "#a0603a", dark = "#4a2414";
        // The drawers are one slab from 0.8 to 15.6, divided by dark strips into four rows of 3.7
        // and four columns of 3.25, and only the sixteen knobs are separate. The knob for i stands
        // in column i % 4 and row i / 4, the first row at 0.8 + 1.85 = 2.65. Strips and knobs have
        // to keep the same steps, or the pulls drift off their drawers.
        Part[] parts =
        [
            Box(Board, 22, 4, -6.75f, 11, 0, cedar).Mat("mahogany"), Box(Board, 22, 4, 6.75f, 11, 0, cedar).Mat("mahogany"),
            Box(13, 0.8f, 4, 0, 0.4f, 0, cedar).Mat("mahogany"),
            Box(13, 14.8f, 3.8f, 0, 8.2f, -0.1f, front).Mat("mahogany"),
            .. new[] { 4.5f, 8.2f, 11.9f }.Select(y => Box(13, 0.2f, 0.1f, 0, y, 1.85f, dark)),
            .. new[] { -3.25f, 0, 3.25f }.Select(x => Box(0.2f, 14.8f, 0.1f, x, 8.2f, 1.85f, dark)),
            .. Enumerable.Range(0, 16).Select(i => Knob(-4.9f + 3.25f * (i % 4), 2.65f + 3.7f * (i / 4), 1.95f)),
            Box(13, Board, 3.7f, 0, 15.85f, 0.15f, cedar).Mat("mahogany"), Box(13, 5.6f, 0.25f, 0, 18.9f, -1.87f, "#5a2e1a").Mat("mahogany"),
            Box(14.4f, Board, 4.3f, 0, 21.75f, 0.15f, cedar).Mat("mahogany"),
            Extrude(Ccw((-7.2f, 0), (7.2f, 0), (7.2f, 0.8f), (3, 1.2f), (0, 2.6f), (-3, 1.2f), (-7.2f, 0.8f)), 0.3f, 0, 22, 1.8f, "#a0704a").Mat("mahogany"),
        ];
        // The jar shelf has its upper face at 15.85 + 0.25, and 5.2 of height ends at 21.3, just
        // under the top board at 21.5. The second surface is on that board, behind the carved
        // crest at z 1.8.
        return Tall(3, "market_drawer_wall", "drawers", parts, Top(16.1f, 6, 1.3f, 5.2f, 0, 0.1f), Top(22, 6.6f, 1.5f, 4, 0, 0)).SetPiece();
    }

    // A frame of rails with carpets folded over them, fringes down, rolled rugs at its foot.
    static ModelDef CarpetRack()
    {
        const string wood = "#6e4a30";
        (string A, string B)[] rugs = [("#9b2226", "#f2b705"), ("#1f4e79", "#e9d8b8"), ("#2a9d8f", "#c0392b"), ("#b5523b", "#3f2a6e")];
        Part[] parts =
        [
            Box(0.8f, 22, 0.8f, -6.8f, 11, -0.5f, wood).Mat("walnut"), Box(0.8f, 22, 0.8f, 6.8f, 11, -0.5f, wood).Mat("walnut"),
            Box(15, 0.8f, 1, 0, 22.3f, -0.5f, wood).Mat("walnut"),
            .. rugs.SelectMany((r, i) =>
            {
                // Rails step down by 4.4 from y 20, giving 20, 15.6, 11.2 and 6.8. The carpets
                // hang 6 long, so each reaches 1.6 past the rail below it, and the lowest ends at
                // 0.8. The sideways shift of 0.4 changes sign from one to the next, which keeps
                // the edges from lining up.
                var (y, x) = (20 - 4.4f * i, i % 2 == 0 ? -0.4f : 0.4f);
                // The carpet is a box placed by its centre, so y - 3 puts its upper edge at the
                // rail's height. The inner field shares that centre and sits at z 0.17 to stand
                // out from the carpet's face.
                return new[]
                {
                    Box(13.6f, 0.5f, 0.5f, 0, y, -0.5f, "#5a3a22").Mat("walnut"),
                    Box(11, 6, 0.25f, x, y - 3, 0, r.A).Mat("carpet"), Box(8, 3.4f, 0.1f, x, y - 3, 0.17f, r.B).Mat("carpet"),
                };
            }),
            Box(14, 0.6f, 4.4f, 0, 0.3f, 0.6f, wood).Mat("walnut"),
            .. new[] { ("#9b2226", -3.6f), ("#2a9d8f", 3.6f) }.Select(r => Drum(0.9f, 5.6f, r.Item2, 1.5f, 1.8f, r.Item1, 8, 0, 90).Mat("carpet")),
        ];
        return Tall(3, "market_carpet_rack", "carpets", parts, Top(0.6f, 2.2f, 1.6f, 5, 0, 0.6f));
    }

    // Stepped stucco shelves under a horseshoe arch, deeper below, with big pots on the lowest step.
    static ModelDef PotteryShelves()
    {
        const string stucco = "#e9d8b8", teal = "#2a9d8f", clay = "#c8623a";
        // One outline serves both the solid back wall and the mosaic border in front of it, so
        // they keep the same edge. The border gets a smaller arch cut out of it, wound the other
        // way round with Cw as a hole.
        var arch = Ccw((-6.5f, 0), (6.5f, 0), (6.5f, 17), (4.5f, 20.5f), (0, 22), (-4.5f, 20.5f), (-6.5f, 17));
        // The boards get shallower as they rise, from 5.6 at the floor to 2.6 at the top, and
        // their centres move back with them, which makes the steps. Vase takes no position, so its
        // place is set afterwards through the with-expression.
        Part[] parts =
        [
            Extrude(arch, 0.6f, 0, 0, -2.2f, stucco).Mat("stucco"),
            Extrude(arch, 0.4f, 0, 0, -1.6f, teal, holes: [Cw((-5.6f, 0.8f), (5.6f, 0.8f), (5.6f, 16.6f), (3.9f, 19.6f), (0, 21), (-3.9f, 19.6f), (-5.6f, 16.6f))]).Mat("mosaic"),
            Box(13, 0.8f, 5.6f, 0, 0.4f, 0.6f, stucco).Mat("stucco"),
            Box(12, 0.6f, 4.2f, 0, 6.2f, -0.1f, stucco).Mat("stucco"), Box(12, 0.6f, 3.2f, 0, 11.6f, -0.6f, stucco).Mat("stucco"),
            Box(11, 0.6f, 2.6f, 0, 16.4f, -0.9f, stucco).Mat("stucco"),
            Box(0.6f, 16, 4.2f, -6.2f, 8, 0, stucco).Mat("stucco"), Box(0.6f, 16, 4.2f, 6.2f, 8, 0, stucco).Mat("stucco"),
            Turn([(0, 0), (1.1f, 0), (1.9f, 2.2f), (1.0f, 4.2f), (1.3f, 4.8f), (0, 4.6f)], -4.2f, 0.8f, 1.2f, clay, 8).Mat("terracotta"),
            Turn([(0, 0), (0.9f, 0), (1.6f, 1.8f), (0.8f, 3.6f), (1.1f, 4.1f), (0, 3.9f)], 4.3f, 0.8f, 1.4f, "#b5523b", 8).Mat("terracotta"),
            Vase(0.9f, 2.6f, teal, "ceramic") with { X = 3.8f, Y = 12, Z = -0.6f },
        ];
        // The floor surface is only 2.4 to either side because a large pot stands at x -4.2 and
        // another at 4.3. The third is moved 0.8 to the left on account of the vase at x 3.8. Its
        // height of 4.2 comes to 16.1, exactly the underside of the shelf above.
        return Tall(3, "market_pottery_shelves", "pottery shelves", parts,
            Top(0.8f, 2.4f, 2, 4.8f, 0, 0.8f), Top(6.5f, 5.2f, 1.5f, 4.6f, 0, -0.1f), Top(11.9f, 4.2f, 1.1f, 4.2f, -0.8f, -0.6f), Top(16.7f, 4.2f, 0.8f, 3, 0, -0.9f)).InRooms(1, 4, 5, 6, 7, 9);
    }

    // A lantern seller's frame: posts, a striped canopy, lanterns on a rail, a table shelf below.
    static ModelDef LanternStall()
    {
        const string wood = "#7a3b22";
        string[] glass = ["#e67e22", "#2a9d8f", "#c0392b", "#f2b705", "#2f6db5"];
        // The glass colours also set the layout: one lantern hangs from the rail for each entry,
        // 2.6 apart from -5.2, so five reach 5.2 and a sixth would hang outside the post. The row
        // under the canopy reads glass[i + 1] for four lamps, so at least five entries are needed.
        Part[] parts =
        [
            Box(0.7f, 24, 0.7f, -6.6f, 12, -2, wood).Mat("mahogany"), Box(0.7f, 24, 0.7f, 6.6f, 12, -2, wood).Mat("mahogany"),
            Box(0.6f, 9, 0.6f, -6.3f, 4.5f, 2.2f, wood).Mat("mahogany"), Box(0.6f, 9, 0.6f, 6.3f, 4.5f, 2.2f, wood).Mat("mahogany"),
            Box(14, 0.6f, 5, 0, 9.2f, 0.2f, wood).Mat("mahogany"), Box(14, 0.6f, 5, 0, 1.2f, 0.2f, wood).Mat("mahogany"),
            Box(13.4f, 0.5f, 0.5f, 0, 19.5f, -2, wood).Mat("mahogany"),
            Wedge(15, 2.4f, 4.4f, 0, 24.2f, 0.1f, "#c0392b", 0, 180, 0).Mat("canvas"),
            .. glass.SelectMany((c, i) =>
            {
                // The drop is the length of the cord, 1.2 and 2.3 in turn, so that neighbouring
                // lanterns hang at different heights.
                var (x, drop) = (-5.2f + 2.6f * i, 1.2f + 1.1f * (i % 2));
                // The cord starts at the rail's height of 19.5 and is placed by its middle, half a
                // drop lower. The lantern is 3 high and starts at its base, so 16.5 - drop puts
                // its tip at the end of the cord: with a drop of 1.2 the base is at 15.3 and the
                // tip at 18.3.
                return new[]
                {
                    Box(0.08f, drop, 0.08f, x, 19.5f - drop / 2, -2, "#3a3a3a"),
                    Turn([(0, 0), (0.5f, 0.2f), (0.85f, 1.3f), (0.4f, 2.3f), (0.15f, 2.9f), (0, 3)], x, 16.5f - drop, -2, c, 6).Mat("glass"),
                };
            }),
            // Brass lanterns hung from the canopy and oil lamps along the front of both boards: what the stall sells.
            .. new[] { -4.8f, -1.6f, 1.6f, 4.8f }.SelectMany((x, i) => Moved(x, 22.9f, 1.4f, MarketProps.HangingLamp(1 + 0.8f * (i % 2), Brass, glass[i + 1]))),
            .. new[] { -4.8f, -1.6f, 1.6f, 4.8f }.SelectMany((x, i) => NamedPieces.OilLamp(x, 9.5f, 1.7f, 1.1f)),
            .. new[] { -4.2f, 0, 4.2f }.SelectMany(x => NamedPieces.OilLamp(x, 1.5f, 1.6f, 1.5f)),
        ];
        // Clutter stands behind the lamps, so the front of the stall stays the lamp seller's.
        return Tall(3, "market_lantern_stall", "lamps", parts, Top(9.5f, 6, 0.8f, 6, 0, -0.9f), Top(1.5f, 6, 0.8f, 7, 0, -0.9f)).SetPiece();
    }

    // ---- castle ----

    // A heavy oak rack with helms on pegs and two shields on its board, a chest for a base.
    static ModelDef ArmourRack()
    {
        const string oak = "#4a3020", iron = "#6b6e73";
        // The helms rest at 17.2 on pegs centred at 17 and 0.4 thick. Their widest radius is 1.35
        // about z -0.9, which puts the front of the helm at z 0.45, and the black eye slit is
        // placed exactly there. A wider helm needs the slit moved forward, or it vanishes inside
        // the iron.
        Part[] parts =
        [
            Box(13, 6, 5, 0, 3, 0, oak).Mat("oak"), Box(13.3f, 0.5f, 5.3f, 0, 6.25f, 0.1f, "#3a2618").Mat("oak"),
            Box(13.2f, 0.5f, 0.3f, 0, 1.2f, 2.55f, iron).Mat("iron"), Box(13.2f, 0.5f, 0.3f, 0, 5, 2.55f, iron).Mat("iron"),
            Box(13, 16, 0.6f, 0, 14.5f, -2.1f, oak).Mat("oak"),
            Box(0.8f, 17, 0.8f, -6.1f, 14.5f, -1.6f, oak).Mat("oak"), Box(0.8f, 17, 0.8f, 6.1f, 14.5f, -1.6f, oak).Mat("oak"),
            Box(14, 1, 1.2f, 0, 23, -1.6f, oak).Mat("oak"),
            .. new[] { -3.2f, 3.2f }.SelectMany(x => new[]
            {
                Box(0.4f, 0.4f, 1.6f, x, 17, -1.2f, oak).Mat("oak"),
                Turn([(0, 0), (1.3f, 0), (1.35f, 1.2f), (1.2f, 2.2f), (0.6f, 2.9f), (0, 3.0f)], x, 17.2f, -0.9f, iron).Mat("iron"),
                Box(2, 0.25f, 0.2f, x, 18.5f, 0.45f, "#1a1a1a"),
            }),
            Extrude(Ccw((-1.8f, 2), (1.8f, 2), (1.8f, 0), (0, -2.6f), (-1.8f, 0)), 0.3f, -3.2f, 12, -1.6f, "#8b1a1a").Mat("painted_wood"),
            Extrude(Ccw((-1.8f, 2), (1.8f, 2), (1.8f, 0), (0, -2.6f), (-1.8f, 0)), 0.3f, 3.2f, 12, -1.6f, "#1f3b7a").Mat("painted_wood"),
            Box(0.6f, 3.6f, 0.1f, -3.2f, 11.8f, -1.4f, Gold).Mat("gold"), Box(0.6f, 3.6f, 0.1f, 3.2f, 11.8f, -1.4f, "#e8e2d0").Mat("silver"),
        ];
        // Only the chest lid at 6.5 takes goods. The surface is centred on z 1.2 with 1.2 to
        // either side, so it stops at z 0 and leaves the shields on the back board clear.
        return Tall(4, "castle_armour_rack", "armour", parts, Top(6.5f, 6.2f, 1.2f, 3.6f, 0, 1.2f));
    }

    // Pole arms standing in a slotted rail, a shelf of helms and gauntlets at their feet.
    static ModelDef WeaponStand()
    {
        const string oak = "#5a3a22", steel = "#b9c2c8";
        // The shafts are 20 long and centred at 10.8, so they stand on the floor board at 0.8 and
        // end at 20.8, where the heads begin. Even positions get a plain point and odd ones a head
        // with a blade to one side. The tallest point reaches 20.8 + 3.2 = 24.
        Part[] parts =
        [
            Box(0.8f, 20, 0.8f, -6, 10, -1.6f, oak).Mat("oak"), Box(0.8f, 20, 0.8f, 6, 10, -1.6f, oak).Mat("oak"),
            Box(12.8f, 0.8f, 1.4f, 0, 15, -1.3f, oak).Mat("oak"), Box(12.8f, 0.6f, 1.4f, 0, 19.7f, -1.3f, oak).Mat("oak"),
            Box(12.8f, 0.6f, 4.2f, 0, 4.8f, 0.2f, oak).Mat("oak"), Box(12.8f, 0.8f, 4.2f, 0, 0.4f, 0.2f, oak).Mat("oak"),
            Box(0.6f, 4.4f, 0.6f, -6, 2.6f, 2, oak).Mat("oak"), Box(0.6f, 4.4f, 0.6f, 6, 2.6f, 2, oak).Mat("oak"),
            .. new[] { -4, -1.4f, 1.2f, 3.8f }.SelectMany((x, i) => new[]
            {
                Box(0.3f, 20, 0.3f, x, 10.8f, -1.3f, oak).Mat("oak"),
                i % 2 == 0
                    ? Extrude(Ccw((0, 0), (0.6f, 0.8f), (0, 3.2f), (-0.6f, 0.8f)), 0.12f, x, 20.8f, -1.3f, steel).Mat("iron")
                    : Extrude(Ccw((-0.2f, 0), (0.2f, 0), (0.2f, 0.6f), (1.6f, 0.3f), (1.8f, 2.2f), (0.2f, 1.8f), (0.1f, 3), (-0.1f, 3), (-0.2f, 1.6f)), 0.12f, x, 20.8f, -1.3f, steel).Mat("iron"),
            }),
        ];
        // The surfaces are the upper faces of the two boards, 4.8 + 0.3 and 0.4 + 0.4. On the
        // lower one 3.6 of height ends at 4.4, under the upper board's lower face at 4.5.
        return Tall(4, "castle_weapon_stand", "weapons", parts, Top(5.1f, 5.6f, 1.6f, 4.6f, 0, 0.2f), Top(0.8f, 5.6f, 1.6f, 3.6f, 0, 0.4f)).InRooms(1, 4, 9);
    }

    // An iron-strapped press with a tapestry hung from a pole above it.
    static ModelDef TapestryPress()
    {
        const string oak = "#4a3020", iron = "#3a3a3a";
        // The layers of the hanging step forward from z -2.3 to -2.12 and -2.0, so the velvet, the
        // inner field and the star do not share a plane. The cloth ends at 11.5 and the six
        // tassels are centred at 11.2, so they start at its hem. On the press, the iron straps lie
        // at z 2.68 to stand proud of the doors behind them.
        Part[] parts =
        [
            Box(12, 10, 5, 0, 5, 0, oak).Mat("oak"), Box(12.6f, 0.6f, 5.6f, 0, 10.3f, 0.1f, "#3a2618").Mat("oak"),
            Box(5.4f, 7.6f, 0.2f, -2.9f, 5.2f, 2.55f, "#5a3a22").Mat("planks"), Box(5.4f, 7.6f, 0.2f, 2.9f, 5.2f, 2.55f, "#5a3a22").Mat("planks"),
            Box(12.1f, 0.45f, 0.15f, 0, 3, 2.68f, iron).Mat("iron"), Box(12.1f, 0.45f, 0.15f, 0, 7.4f, 2.68f, iron).Mat("iron"),
            Knob(-0.5f, 5.2f, 2.75f, iron), Knob(0.5f, 5.2f, 2.75f, iron),
            Box(11.5f, 0.4f, 0.4f, 0, 23.4f, -2.2f, iron).Mat("iron"),
            Box(10.5f, 11.8f, 0.25f, 0, 17.4f, -2.3f, "#6b1d2a").Mat("velvet"),
            Box(8.6f, 8.6f, 0.1f, 0, 17.8f, -2.12f, "#2f4a3a").Mat("tweed"),
            Extrude(Outline.Star(6, 2.2f, 1), 0.1f, 0, 17.8f, -2.0f, Gold).Mat("gold"),
            .. Enumerable.Range(0, 6).Select(i => Box(0.7f, 0.6f, 0.12f, -4.4f + 1.76f * i, 11.2f, -2.3f, Gold)),
        ];
        // The cloth hangs at the back, so goods go on the front of the press: centred on z 1.2
        // with 1.4 to either side, the surface stays ahead of the tapestry at z -2.3.
        return Tall(4, "castle_tapestry_press", "cupboards", parts, Top(10.6f, 5.8f, 1.4f, 5.4f, 0, 1.2f));
    }

    // A dark dresser with pewter plates on its rack and tankards on hooks under the shelf.
    static ModelDef TankardDresser()
    {
        const string oak = "#3a2618", pewter = "#a3a8ad";
        // The plates stand at 16.45, the upper face of the shelf at 16.2 + 0.25. The tankards
        // start at 14.05 and are 1.6 high, so their rims meet the underside of the iron rail at
        // 15.65. If the shelf is moved, the plates, rail and tankards must go with it.
        Part[] parts =
        [
            Box(13, 8.5f, 5, 0, 4.25f, 0, oak).Mat("oak"), Box(13.6f, 0.6f, 5.4f, 0, 8.8f, 0.2f, "#4a3020").Mat("oak"),
            .. Drawers(12, 2.6f, 0, 5.2f, 2.55f, 1, 3, "#4a3020", "#4a3020", "oak", "#3a3a3a"),
            Box(12, 3.8f, 0.2f, 0, 2.8f, 2.55f, "#4a3020").Mat("planks"),
            Box(0.6f, 13, 2.6f, -6.2f, 15.6f, -1.2f, oak).Mat("oak"), Box(0.6f, 13, 2.6f, 6.2f, 15.6f, -1.2f, oak).Mat("oak"),
            Box(11.8f, 13, 0.3f, 0, 15.6f, -2.35f, "#5a3a22").Mat("planks"),
            Box(11.8f, 0.5f, 2.6f, 0, 16.2f, -1.2f, oak).Mat("oak"), Box(13.6f, 1.2f, 3.2f, 0, 22.6f, -1, oak).Mat("oak"),
            .. new[] { -4.2f, -1.4f, 1.4f, 4.2f }.SelectMany(x => StandingPlate(1.25f, x, 16.45f, -1.8f, pewter, "#8a8f94", "silver")),
            Box(11.8f, 0.3f, 0.3f, 0, 15.8f, -0.4f, "#3a3a3a").Mat("iron"),
            .. new[] { -4.5f, -1.5f, 1.5f, 4.5f }.Select(x => Drum(0.6f, 1.6f, x, 14.05f, -0.4f, pewter).Mat("silver")),
        ];
        // The worktop surface allows 3.8 and ends at 12.9, which stays under the hanging tankards.
        // The plate shelf has no Top, and the second surface is the cornice at 22.6 + 0.6.
        return Tall(4, "castle_tankard_dresser", "dressers", parts, Top(9.1f, 6.2f, 0.9f, 3.8f, 0, 1.6f), Top(23.2f, 6.4f, 1.3f, 5, 0, -1)).InRooms(1, 3, 8);
    }

    // ---- workshop ----

    // A red steel tool cabinet: a tall bank of drawers under a pegboard of tools.
    static ModelDef ToolCabinet()
    {
        const string red = "#b3261e", steel = "#c9cdd0", board = "#c9a27a";
        // The drawers are laid out here because they have wide steel bars, where the Drawers
        // helper would add knobs. They are 1.6 high at steps of 1.8, which leaves joints of 0.2,
        // and the topmost, i 4, has a shade of its own. The body starts at 0.6 and rests on dark
        // feet 0.8 high. The hammer's shaft and head share a tilt of 8 degrees so they stay in
        // line.
        Part[] parts =
        [
            Box(12, 10, 5, 0, 5.6f, 0, red).Mat("brushed_metal"), Box(12.4f, 0.5f, 5.4f, 0, 10.85f, 0.1f, "#2a2a2a").Mat("rust"),
            .. Enumerable.Range(0, 5).SelectMany(i => new[]
            {
                Box(11.4f, 1.6f, 0.15f, 0, 1.75f + 1.8f * i, 2.55f, i == 4 ? "#c8352c" : red).Mat("brushed_metal"),
                Box(9, 0.25f, 0.25f, 0, 2.3f + 1.8f * i, 2.7f, steel).Mat("brushed_metal"),
            }),
            .. new[] { -5, 5 }.Select(x => Box(0.8f, 0.8f, 0.8f, x, 0.4f, 1.5f, "#2a2a2a")),
            Box(12, 10, 0.4f, 0, 16.6f, -2.3f, board).Mat("cardboard"),
            Box(12.4f, 0.4f, 1.8f, 0, 21.8f, -1.5f, red).Mat("brushed_metal"),
            Box(0.4f, 6, 0.3f, -4.4f, 16.5f, -1.9f, "#6e4a30", 0, 0, 8).Mat("oak"), Box(2, 1.2f, 0.6f, -4.8f, 19.6f, -1.9f, "#555a60", 0, 0, 8).Mat("iron"),
            Box(0.3f, 5, 0.3f, -2, 16.8f, -1.9f, steel).Mat("brushed_metal"), Box(0.7f, 1.6f, 0.6f, -2, 13.6f, -1.9f, "#e0a030").Mat("painted_wood"),
            Extrude(ChapterShapes.Band(1.4f, 0.35f, 0, 300), 0.2f, 1.4f, 17.2f, -1.9f, steel).Mat("brushed_metal"),
            Box(4, 0.3f, 0.3f, 3.8f, 14.6f, -1.9f, steel).Mat("brushed_metal"), Box(0.3f, 3.5f, 0.3f, 5.6f, 16.4f, -1.9f, steel).Mat("brushed_metal"),
        ];
        return Tall(5, "workshop_tool_cabinet", "cabinets", parts, Top(11.1f, 5.6f, 1.2f, 5, 0, 1.2f), Top(22, 5.8f, 0.8f, 3.5f, 0, -1.5f)).SetPiece();
    }

    // A cantilever lumber rack: arms off a post, boards across them, offcuts standing at its foot.
    static ModelDef LumberRack()
    {
        const string post = "#4a5560", plank = "#d8b483", dark = "#b5834c";
        // The posts carry four pairs of arms, 5 apart. Two boards lie across each pair: the first
        // is centred 0.6 above the arm, so it rests on the arm's upper face, and the second at
        // 1.15 lies on the first. Board lengths drop by 1 with each level, while the side shift
        // and the two wood colours swap between even and odd levels.
        Part[] parts =
        [
            Box(0.9f, 22, 0.9f, -5.5f, 11, -1.8f, post).Mat("iron"), Box(0.9f, 22, 0.9f, 5.5f, 11, -1.8f, post).Mat("iron"),
            Box(13, 1, 5, 0, 0.5f, 0, post).Mat("iron"),
            .. new[] { 5.5f, 10.5f, 15.5f, 20.5f }.SelectMany((y, i) => new[]
            {
                Box(0.6f, 0.6f, 4.6f, -5.5f, y, 0.3f, post).Mat("iron"), Box(0.6f, 0.6f, 4.6f, 5.5f, y, 0.3f, post).Mat("iron"),
                Box(15.5f - i, 0.6f, 1.6f, i % 2 == 0 ? 0.4f : -0.4f, y + 0.6f, -0.6f, i % 2 == 0 ? plank : dark).Mat("planks"),
                Box(14.5f - i, 0.5f, 1.2f, i % 2 == 0 ? -0.3f : 0.5f, y + 1.15f, -0.8f, i % 2 == 0 ? dark : plank).Mat("planks"),
            }),
            Box(1.4f, 9, 0.6f, -3, 5.4f, 1.7f, plank, 0, 0, -6).Mat("planks"), Box(1.2f, 7, 0.6f, -1.4f, 4.4f, 1.9f, dark, 0, 0, -4).Mat("planks"),
        ];
        // Room on each arm beside the boards.
        var tops = new[] { 6.4f, 11.4f, 16.4f }.Select(y => Top(y, 3.2f, 1.1f, 3.4f, 2.8f, 1.4f)).Append(Top(1, 3, 1.5f, 4.2f, 3.2f, 0.6f)).ToArray();
        // The highest pair of arms, at 20.5, gets no surface. The base gets one at y 1, centred on
        // 3.2 with a half width of 3, so it begins at 0.2, to the right of the offcuts leaning at
        // x -3 and -1.4.
        return Tall(5, "workshop_lumber_rack", "racks", parts, tops);
    }

    // A louvred panel of stacking parts bins in rows, each with its label, on a bench-high cupboard.
    static ModelDef BinWall()
    {
        const string panel = "#5c6b3a", grey = "#7a8087";
        string[] bins = ["#d83a2c", "#2f6db5", "#f2b705", "#3f9b4b"];
        Part[] parts =
        [
            Box(13, 8, 4.6f, 0, 4, 0, grey).Mat("brushed_metal"), Box(13.4f, 0.5f, 5, 0, 8.25f, 0.1f, "#c9a27a").Mat("planks"),
            Box(12.4f, 0.3f, 0.15f, 0, 4.1f, 2.35f, "#4e545a").Mat("brushed_metal"),
            Box(13, 13, 0.4f, 0, 15.5f, -2.1f, panel).Mat("painted_wood"),
            .. Enumerable.Range(0, 3).Select(row => Box(12.6f, 0.25f, 0.5f, 0, 10.9f + 4 * row, -1.7f, "#3c4426").Mat("iron")),
            .. Enumerable.Range(0, 12).SelectMany(i =>
            {
                // Twelve bins make three rows of four, 3.2 apart across and 4 up, and the rails
                // behind use the same step of 4. Adding row and column shifts the four colours
                // along by one in each row, so a bin differs from the ones beside and above it.
                var (x, y, c) = (-4.8f + 3.2f * (i % 4), 11 + 4 * (i / 4), bins[(i % 4 + i / 4) % bins.Length]);
                // The bin is 2.2 high and placed by its middle, so y + 1.1 sets its base at y. The
                // label is tilted by -40 degrees and stands ahead of the bin's centre, at z 0.55.
                return new[]
                {
                    Wedge(2.6f, 2.2f, 2.6f, x, y + 1.1f, -0.7f, c, 0, 180, 0).Mat("painted_wood"),
                    Box(1.2f, 0.55f, 0.06f, x, y + 0.7f, 0.55f, White, -40).Mat("paper"),
                };
            }),
            Box(13.4f, 0.4f, 2.2f, 0, 22.2f, -1.1f, "#3c4426").Mat("iron"),
        ];
        // Goods on the worktop may be only 1.9 high. That ends at 10.4, below the first rail and
        // the lowest bins at 11, so they do not cover the bins.
        return Tall(5, "workshop_bin_wall", "bins", parts, Top(8.5f, 6.2f, 1.1f, 1.9f, 0, 1.4f), Top(22.4f, 6.2f, 0.9f, 3.5f, 0, -1.1f));
    }

    // Rough timber shelves of a supply store, a painted sign on the top rail and coils of wire hung on the side.
    static ModelDef SupplyShelves()
    {
        const string wood = "#a57c42";
        // The four heights leave the space under 5.2 to the plinth, for which Boards makes no
        // surface. The highest shelf gets 22 - 0.5 - 18.2 - 0.3 = 3 of clear height.
        var (boards, tops) = Boards(13, 4.5f, 22, wood, "planks", 5.2f, 9.6f, 14, 18.2f);
        // The coils hang outside the right side of the case, which ends at x 6.5, each from a hook
        // 1.2 above its middle. They are turned 90 degrees to lie flat against that side. The test
        // y > 12 only tells the upper coil from the lower one and picks its colour.
        Part[] parts =
        [
            .. Case(13, 22, 4.5f, wood, "planks", "#7a5a32"), .. boards,
            Box(8, 1.6f, 0.2f, 0, 21, 2.35f, "#2f5a3a").Mat("painted_wood"), Box(6.4f, 0.5f, 0.1f, 0, 21, 2.48f, "#f2d0a0"),
            .. new[] { 15f, 10 }.SelectMany(y => new[]
            {
                Box(0.2f, 0.2f, 0.8f, 6.6f, y + 1.2f, 0, "#3a3a3a").Mat("iron"),
                Extrude(Outline.Round(1, n: 10), 0.4f, 6.95f, y, 0, y > 12 ? "#c0703a" : "#9aa3ab", 0, 90, holes: [Outline.Round(0.6f, n: 10, hole: true)]).Mat("copper"),
            }),
        ];
        // The plinth's upper face at 0.8 is added by hand ahead of the tops from Boards, so the
        // surfaces still run from the floor upward.
        return Tall(5, "workshop_supply_shelves", "shelves", parts, [Top(0.8f, 5.8f, 1.7f, 4, 0, 0.1f), .. tops]).InRooms(2, 5, 6, 9);
    }

    // A clockmaker's shelves: clock faces on the upper shelves, a pendulum case at one side.
    static ModelDef ClockShelves()
    {
        const string wood = "#6e4a30", face = "#f4efe2";
        var (boards, tops) = Boards(14, 4, 22, wood, "walnut", 7.5f, 12.5f, 17.3f);
        // The tall clock's parts step forward from z 1.8 so that the face, the hands and the
        // pendulum each show in front of the layer behind. Its long hand points up and the short
        // one to the right, which reads three o'clock. The small clocks are placed by tuples of x,
        // shelf height and colour; the height has to equal one given to Boards, since half the
        // clock's 2.8 is added to stand it on that shelf.
        Part[] parts =
        [
            .. Case(14, 22, 4, wood, "walnut", "#4a3020"), .. boards,
            Box(3.4f, 21, 0.3f, 5.1f, 11, 1.8f, "#5a3a22").Mat("walnut"),
            Extrude(Outline.Round(1.2f, n: 10), 0.15f, 5.1f, 18, 2.05f, face).Mat("paper"),
            Box(0.1f, 0.9f, 0.06f, 5.1f, 18.35f, 2.15f, Ink), Box(0.7f, 0.1f, 0.06f, 5.35f, 18, 2.15f, Ink),
            Box(1.4f, 10, 0.1f, 5.1f, 9, 1.98f, "#cfe3ea").Mat("glass"),
            Box(0.12f, 6.5f, 0.1f, 5.1f, 10.5f, 2.05f, Brass).Mat("brass"),
            Extrude(Outline.Round(0.7f, n: 8), 0.12f, 5.1f, 7.2f, 2.08f, Brass).Mat("brass"),
            .. new[] { (-4.6f, 12.5f, "#8a5a32"), (-1.4f, 12.5f, "#2f4a3a"), (-3f, 17.3f, "#6b1d2a") }.SelectMany(c => new[]
            {
                Box(2.4f, 2.8f, 1.2f, c.Item1, c.Item2 + 1.4f, -0.9f, c.Item3).Mat("walnut"),
                Extrude(Outline.Round(0.9f, n: 8), 0.1f, c.Item1, c.Item2 + 1.6f, -0.25f, face).Mat("paper"),
                Box(0.08f, 0.6f, 0.05f, c.Item1, c.Item2 + 1.85f, -0.17f, Ink),
            }),
        ];
        // The pendulum case covers the right of every shelf.
        var open = tops.Select(t => t with { X = -1.8f, HalfW = Math.Min(t.HalfW, 3.6f) }).ToArray();
        // The pendulum case covers x 3.4 to 6.8. The tops are cut from a half width of 6.2 to 3.6
        // and moved to x -1.8, so goods stay between -5.4 and 1.8 on each shelf.
        return Tall(5, "workshop_clock_shelves", "clocks", parts, open);
    }

    // A carpenter's tool wall: a board of saws, squares and mallets hung each on its nails over a plank cupboard.
    static ModelDef ToolWall()
    {
        const string plank = "#b5834c", board = "#d9c7a0", steel = "#b9c2c8", handle = "#8a5a32";
        // Parts on the board sit just ahead of it, at z -1.98 and further. The saw blades widen
        // from 1.8 at the tip to 2.8 at 18.6, and the handles start at 18.5, so the two overlap
        // slightly. The square is two strips that meet at its lower left corner, and the mallet
        // heads overlap the ends of their shafts in the same way.
        Part[] parts =
        [
            Box(14, 8, 5, 0, 4, 0, plank).Mat("planks"), Box(14.4f, 0.6f, 5.4f, 0, 8.3f, 0.2f, "#9c6b3a").Mat("oak"),
            Box(6.6f, 6.4f, 0.2f, -3.5f, 4.2f, 2.55f, "#a0703e").Mat("planks"), Box(6.6f, 6.4f, 0.2f, 3.5f, 4.2f, 2.55f, "#a0703e").Mat("planks"),
            Knob(-0.5f, 4.6f, 2.7f, "#3a3a3a"), Knob(0.5f, 4.6f, 2.7f, "#3a3a3a"),
            Box(14, 13, 0.4f, 0, 15.3f, -2.3f, board).Mat("cardboard"), Box(14.4f, 0.5f, 1.8f, 0, 22, -1.5f, plank).Mat("oak"),
            // Two saws, blade down, handles at the top.
            .. new[] { -4.6f, -1.4f }.SelectMany(x => new[]
            {
                Extrude(Ccw((-0.9f, 0), (0.9f, 0), (1.4f, 6.4f), (-1.4f, 6.4f)), 0.08f, x, 12.2f, -1.98f, steel).Mat("brushed_metal"),
                Box(2.2f, 1.6f, 0.4f, x, 19.3f, -1.9f, handle).Mat("oak"),
            }),
            Box(0.4f, 5, 0.1f, 2, 16.5f, -1.98f, steel).Mat("brushed_metal"), Box(3, 0.4f, 0.1f, 3.3f, 14.2f, -1.98f, steel).Mat("brushed_metal"),
            .. new[] { 4.6f, 6 }.SelectMany(x => new[]
            {
                Box(0.3f, 3.6f, 0.3f, x, 16.2f, -1.9f, handle).Mat("oak"), Box(1.2f, 1, 1, x, 18.4f, -1.7f, "#c49a5c").Mat("oak"),
            }),
        ];
        // The worktop surface is centred on z 1.2, in front of the hanging tools. The second one
        // lies on the narrow board above them, whose upper face is 22 + 0.25.
        return Tall(5, "workshop_tool_wall", "hand tools", parts, Top(8.6f, 6.6f, 1.2f, 4.4f, 0, 1.2f), Top(22.25f, 6.8f, 0.8f, 3.5f, 0, -1.5f)).SetPiece();
    }

    // Open steel shelving of a store room, paint cans waiting on its bottom shelf.
    static ModelDef SteelShelving()
    {
        const string steel = "#7a8087", shelf = "#9aa3ab";
        // These are the upper faces of the shelves, read by both the boards and the surfaces. The
        // roof board at 21.8 is appended separately in both places, so a change to it must be made
        // twice.
        float[] ys = [0.8f, 6.2f, 11.6f, 17];
        // The boards are 0.3 thick and centred at y - 0.15, so y is where things stand. The paint
        // cans start at 0.8, the first of these heights.
        Part[] parts =
        [
            .. new[] { (-6.6f, -2), (6.6f, -2), (-6.6f, 2), (6.6f, 2) }.Select(p => Box(0.4f, 22, 0.4f, p.Item1, 11, p.Item2, steel).Mat("iron")),
            .. ys.Append(21.8f).Select(y => Box(13.6f, 0.3f, 4.4f, 0, y - 0.15f, 0, shelf).Mat("brushed_metal")),
            .. new[] { -4.6f, -3, -1.4f }.Select((x, i) => Drum(0.7f, 1.5f, x, 0.8f, 0.6f, i == 1 ? "#c44536" : "#e8e4da").Mat("brushed_metal")),
        ];
        // The bottom shelf shares its space with the paint cans, which end at x -0.7. Its surface
        // is therefore the right half alone, centred on 3.2 and running from 0 to 6.4, while the
        // shelves above use the full width.
        var tops = ys.Select((y, i) => i == 0 ? Top(y, 3.2f, 1.8f, 4.6f, 3.2f, 0) : Top(y, 6.2f, 1.8f, 4.8f, 0, 0)).Append(Top(21.8f, 6.2f, 1.8f, 3, 0, 0)).ToArray();
        return Tall(5, "workshop_steel_shelving", "shelves", parts, tops).InRooms(3, 8, 9);
    }

    // ---- winter lodge ----

    // A bookshelf of split logs: bark-edged sides, a round log laid along the top as its crest.
    static ModelDef LogBookshelf()
    {
        const string log = "#7a5232";
        // The first height, 0.8, is level with the plinth, so here the plinth gets its surface
        // from Boards like the other shelves. The clear heights come out as 4.4, 4.4, 4.2 and 4.
        var (boards, tops) = Boards(14, 5, 21, "#a0703e", "planks", 0.8f, 6, 11.2f, 16.2f);
        // The bark comes from round logs set in front of the case's plain sides at x -7.2 and 7.2,
        // with a third laid along the top. The case is still what holds the shelves, so its width
        // and the logs' positions have to change together.
        Part[] parts =
        [
            .. Case(14, 21, 5, "#a0703e", "planks", "#6b4a2e"),
            Drum(0.9f, 21, -7.2f, 0, 1.6f, log).Mat("logs"), Drum(0.9f, 21, 7.2f, 0, 1.6f, log).Mat("logs"),
            Drum(0.8f, 16, 0, 21.6f, 1.2f, log, 8, 0, 90).Mat("logs"),
            .. boards,
        ];
        return Tall(6, "lodge_log_bookshelf", "shelves", parts, tops);
    }

    // Open shelves painted forest green over a two-door cupboard, a heart cut in each door.
    static ModelDef GreenShelves()
    {
        const string green = "#3f6b4a", cream = "#efe6d2";
        // The lower shelf at 9.4 roofs the cupboard, whose front ends at 9. The clear heights
        // above it are 4.4 and 4.6.
        var (boards, tops) = Boards(13, 5, 20, green, "painted_wood", 9.4f, 14.6f);
        // A heart is suggested by two red balls of radius 0.55 set 0.7 apart, so they run into
        // each other. The sign of x decides which way the knob moves, and both end up near the
        // middle, at -0.8 and 0.8, where the doors meet.
        Part[] parts =
        [
            .. Case(13, 20, 5, green, "painted_wood", cream),
            Box(12, 8.2f, 0.3f, 0, 4.9f, 2.45f, green).Mat("painted_wood"), Box(0.2f, 8, 0.35f, 0, 4.9f, 2.6f, "#2f5538"),
            .. new[] { -3, 3f }.SelectMany(x => new[] { Sph(0.55f, x - 0.35f, 6.4f, 2.55f, "#b3261e"), Sph(0.55f, x + 0.35f, 6.4f, 2.55f, "#b3261e"), Knob(x + (x < 0 ? 2.2f : -2.2f), 4.9f, 2.7f) }),
            .. boards,
        ];
        return Tall(6, "lodge_green_shelves", "shelves", parts, tops);
    }

    // A red painted hutch: cupboard below, a rack above with plates on its shelf and mugs on a rail, a scalloped crest.
    static ModelDef PaintedHutch()
    {
        const string red = "#9b2226", cream = "#efe3c6";
        // The rack stands on the worktop at 9 and ends at 21, where the crest begins. Plates stand
        // at 17.8, the upper face of the second shelf. The mugs start at 12 and are 0.9 high, so
        // they touch the brass rail's underside at 12.9.
        Part[] parts =
        [
            Box(12, 8.5f, 5, 0, 4.25f, 0, red).Mat("painted_wood"), Box(12.6f, 0.5f, 5.4f, 0, 8.75f, 0.2f, "#7a1a1e").Mat("painted_wood"),
            .. new[] { -2.9f, 2.9f }.SelectMany(x => new[]
            {
                Box(5.4f, 6.4f, 0.2f, x, 4.4f, 2.55f, "#b3262c").Mat("painted_wood"),
                Extrude(Outline.Star(5, 1.1f, 0.45f), 0.06f, x, 4.4f, 2.68f, cream),
            }),
            Knob(-0.5f, 4.6f, 2.7f), Knob(0.5f, 4.6f, 2.7f),
            Box(0.5f, 12, 2.8f, -5.75f, 15, -1.1f, red).Mat("painted_wood"), Box(0.5f, 12, 2.8f, 5.75f, 15, -1.1f, red).Mat("painted_wood"),
            Box(11, 12, 0.3f, 0, 15, -2.35f, cream).Mat("painted_wood"),
            Box(11, 0.4f, 2.8f, 0, 13.4f, -1.1f, red).Mat("painted_wood"), Box(11, 0.4f, 2.8f, 0, 17.6f, -1.1f, red).Mat("painted_wood"),
            Extrude(Ccw((-6.2f, 0), (6.2f, 0), (6.2f, 0.8f), (4, 1.6f), (2, 1.2f), (0, 2.2f), (-2, 1.2f), (-4, 1.6f), (-6.2f, 0.8f)), 0.5f, 0, 21, -1.2f, red).Mat("painted_wood"),
            .. new[] { -3.6f, 0, 3.6f }.SelectMany((x, i) => StandingPlate(1.25f, x, 17.8f, -1.8f, cream, i == 1 ? "#3a6f4a" : "#b3403a")),
            Box(11, 0.2f, 0.2f, 0, 13, 0.1f, Brass).Mat("brass"),
            .. new[] { "#2f5a3a", "#f4f1ea", "#1f4e79", "#c0392b" }.Select((c, i) => Drum(0.45f, 0.9f, -3.9f + 2.6f * i, 12.0f, 0.1f, c).Mat("ceramic")),
        ];
        // On the worktop the surface is a strip from z 1.1 to 2.5. Goods there can rise to 12.6,
        // higher than the bottoms of the mugs, because the mugs hang further back and end at about
        // z 0.55.
        return Tall(6, "lodge_painted_hutch", "dressers", parts, Top(9, 5.8f, 0.7f, 3.6f, 0, 1.8f), Top(13.6f, 5.2f, 1, 3.6f, 0, -1.1f)).SetPiece();
    }

    // A rack of snowshoes and a sled stood on end, hats along its top shelf.
    static ModelDef SnowshoeRack()
    {
        const string pine = "#c49a5c", lace = "#e9e2d2";
        // A snowshoe is an oval ring with thin strips across the hole for lacing. The sled's
        // runners go from the floor board at 0.6 up to 15.6, where the curls begin, and the five
        // slats are 2.6 apart and cover both runners. The bobble sits at 22.6, which is the shelf
        // at 20.9 plus the hat's height of 1.7.
        Part[] parts =
        [
            Box(0.8f, 21, 0.8f, -6.6f, 10.5f, -1.8f, pine).Mat("pine"), Box(0.8f, 21, 0.8f, 6.6f, 10.5f, -1.8f, pine).Mat("pine"),
            Box(14.6f, 0.6f, 3.4f, 0, 20.6f, -0.6f, pine).Mat("pine"), Box(13.4f, 0.6f, 1, 0, 12, -1.8f, pine).Mat("pine"),
            Box(14, 0.6f, 4.4f, 0, 0.3f, 0.2f, "#6e4a30").Mat("walnut"),
            .. new[] { -4.4f, -1.6f }.SelectMany(x => new[]
            {
                Extrude(Oval(1.3f, 3.4f), 0.3f, x, 8.4f, -1.1f, "#6e4a30", holes: [Oval(1.05f, 3.1f, hole: true)]).Mat("oak"),
                Box(2.2f, 0.08f, 0.1f, x, 8.4f, -1.1f, lace), Box(0.08f, 5.6f, 0.1f, x, 8.4f, -1.1f, lace),
                Box(1.8f, 0.08f, 0.1f, x, 10.2f, -1.1f, lace), Box(1.8f, 0.08f, 0.1f, x, 6.6f, -1.1f, lace),
            }),
            // The sled on end: two curled runners and slats across.
            .. new[] { 1.8f, 5.4f }.SelectMany(x => new[]
            {
                Box(0.3f, 15, 0.4f, x, 8.1f, -0.6f, "#3a3a3a").Mat("iron"),
                Extrude(ChapterShapes.Band(1, 0.35f, 0, 180, 8), 0.4f, x, 15.6f, -0.6f, "#3a3a3a", 0, 90).Mat("iron"),
            }),
            .. Enumerable.Range(0, 5).Select(i => Box(4.2f, 0.9f, 0.3f, 3.6f, 2.6f + 2.6f * i, -0.2f, i % 2 == 0 ? "#b3262c" : "#c9a27a").Mat("painted_wood")),
            Turn([(0, 0), (1, 0), (0.9f, 1), (0.3f, 1.6f), (0, 1.7f)], -4, 20.9f, -0.6f, "#1f4e79").Mat("wool"),
            Drum(0.35f, 0.35f, -4, 22.6f, -0.6f, lace).Mat("wool"),
        ];
        // The hat stands at x -4, so the shelf's surface is centred on 2.6 and starts at -0.2. The
        // lower one is moved forward to z 1, in front of the snowshoes and the sled.
        return Tall(6, "lodge_snowshoe_rack", "racks", parts, Top(20.9f, 2.8f, 1.3f, 4.2f, 2.6f, -0.6f), Top(0.6f, 6.2f, 1.4f, 3.6f, 0, 1)).SetPiece();
    }

    // Skis and poles standing in a wall rack, a hat shelf on top, a boot tray at the foot.
    static ModelDef SkiRack()
    {
        const string pine = "#d8b483";
        (string Ski, float X)[] skis = [("#c0392b", -4.6f), ("#1f4e79", -2.6f), ("#f2b705", -0.4f), ("#2e7d5b", 1.6f)];
        // The x of a tuple is the left ski of a pair; the right one is 0.95 further on, and the
        // tip and binding are centred between them at 0.48. The skis are 18 long and start at 0.6,
        // on the upper face of the tray. The poles lean by 3 degrees per unit from x 4.7, so they
        // tilt by -1.5, 0 and 1.5 and fan out.
        Part[] parts =
        [
            Box(14, 0.8f, 1.6f, 0, 6, -1.8f, pine).Mat("pine"), Box(14, 0.8f, 1.6f, 0, 15, -1.8f, pine).Mat("pine"),
            Box(0.8f, 22, 0.8f, -6.6f, 11, -2.2f, pine).Mat("pine"), Box(0.8f, 22, 0.8f, 6.6f, 11, -2.2f, pine).Mat("pine"),
            Box(14.6f, 0.6f, 3.8f, 0, 21.2f, -0.8f, pine).Mat("pine"),
            Box(14, 0.6f, 4.6f, 0, 0.3f, 0.2f, "#6e4a30").Mat("walnut"),
            .. skis.SelectMany(s => new[]
            {
                Box(0.9f, 18, 0.2f, s.X, 9.6f, -0.8f, s.Ski).Mat("painted_wood"), Box(0.9f, 18, 0.2f, s.X + 0.95f, 9.6f, -0.8f, s.Ski).Mat("painted_wood"),
                Box(1.9f, 1.2f, 0.3f, s.X + 0.48f, 18.3f, -0.65f, s.Ski, 20).Mat("painted_wood"),
                Box(1.9f, 0.5f, 0.6f, s.X + 0.48f, 9, -0.55f, "#2a2a2a").Mat("iron"),
            }),
            .. new[] { 4.2f, 4.7f, 5.2f }.Select(x => Box(0.15f, 14, 0.15f, x, 7.5f, -0.6f, "#9aa3ab", 0, 0, 3 * (x - 4.7f)).Mat("brushed_metal")),
        ];
        // The tray's surface is centred on z 1.2, ahead of the skis and poles, and the hat shelf
        // gives the second one at 21.2 + 0.3.
        return Tall(6, "lodge_ski_rack", "racks", parts, Top(21.5f, 6.8f, 1.4f, 4.6f, 0, -0.8f), Top(0.6f, 6.2f, 1.2f, 3.6f, 0, 1.2f)).SetPiece();
    }

    // A pine pantry cupboard with its doors open on shelves of jars and a checked curtain below.
    static ModelDef JarPantry()
    {
        const string pine = "#c49a5c";
        string[] fills = ["#b3122e", "#e0901c", "#5a2a6e", "#6a8f2a", "#d8b483"];
        // The space under the first shelf at 9 is hidden by the checked cloth, so it gets neither
        // a shelf nor a surface.
        var (boards, tops) = Boards(10, 5, 24, pine, "pine", 9, 13.5f, 18);
        // Jars are placed from the tops that Boards returned, so they follow the shelves when the
        // heights change. Two stand on each, at x -3.4 and -1.8; shelf plus position picks the
        // fill and makes them 1.6 and 1.9 high in turn. The doors are turned 60 degrees either way
        // and stand beyond the case, which leaves the shelves open to view.
        Part[] parts =
        [
            .. Case(10, 24, 5, pine, "pine", "#a57c42"), .. boards,
            Box(9, 7.8f, 0.2f, 0, 4.6f, 2.3f, "#c0392b").Mat("tweed"),
            Box(4.5f, 15.6f, 0.4f, -6.8f, 16.4f, 3.6f, pine, 0, 60).Mat("pine"), Box(4.5f, 15.6f, 0.4f, 6.8f, 16.4f, 3.6f, pine, 0, -60).Mat("pine"),
            Extrude(Ccw((-5.4f, 0), (5.4f, 0), (5.4f, 1.2f), (0, 2.4f), (-5.4f, 1.2f)), 0.4f, 0, 24, 2, "#a57c42").Mat("pine"),
            .. tops.Take(3).SelectMany((t, s) => Enumerable.Range(0, 2).SelectMany(j =>
                Jar(-3.4f + 1.6f * j, t.Y, -0.8f + 0.3f * (j % 2), 0.6f, 1.6f + 0.3f * ((s + j) % 2), fills[(s + j) % fills.Length], "#e8e2d0"))),
        ];
        // The jars stand on the left of each shelf; the right is free.
        var free = tops.Select((t, i) => i < 3 ? t with { X = 1.4f, HalfW = 2.6f } : t).Append(Top(24.4f, 4.6f, 1.6f, 5, 0, 0)).ToArray();
        // On the shelves the free part is centred on 1.4 with a half width of 2.6, so it starts at
        // -1.2, just where the right-hand jar ends. The limit i < 3 matches the Take(3) that
        // places the jars; a fourth shelf would need both raised.
        return Tall(6, "lodge_jar_pantry", "jars", parts, free).SetPiece();
    }

    // Split logs stacked in a frame under a little shingle roof, kindling on the top shelf.
    static ModelDef FirewoodStack()
    {
        const string frame = "#6e4a30";
        string[] split = ["#b08a5a", "#9c7448", "#c49a6c"];
        // Split logs are wedges of a round; laid point up and point down in turn they pack like a real stack.
        var logs = Enumerable.Range(0, 30).Select(i =>
        {
            // Thirty logs make six rows of five, counted from the bottom left.
            var (row, col) = (i / 5, i % 5);
            // Odd places of the chessboard are turned by 180 degrees. The second term adds a tilt
            // of -5 to 5 that is worked out from the index, so the stack looks uneven yet comes
            // out the same on every run. Log 0 gets -5, and log 1 gets 180 + 4 - 5 = 179.
            var turn = (row + col) % 2 * 180 + (i * 37 % 11 - 5);
            // The first row is centred at 1.5 with logs 1.8 high, so it rests on the floor board
            // at 0.6. Rows are 1.85 apart, and the sixth, at 10.75, stays under the shelf at 12.5;
            // a seventh would run into it.
            return Wedge(2.4f, 1.8f, 4.2f, -4.8f + 2.4f * col, 1.5f + 1.85f * row, 0.1f, split[i * 7 % 3], 0, 0, turn).Mat("logs");
        });
        Part[] parts =
        [
            Box(0.8f, 19, 4.6f, -6.6f, 9.5f, 0, frame).Mat("beams"), Box(0.8f, 19, 4.6f, 6.6f, 9.5f, 0, frame).Mat("beams"),
            Box(12.4f, 0.6f, 4.6f, 0, 0.3f, 0, frame).Mat("beams"), Box(12.4f, 0.6f, 4.6f, 0, 12.8f, 0, frame).Mat("beams"),
            Box(12.4f, 18.6f, 0.3f, 0, 9.5f, -2.2f, "#4a3020").Mat("beams"),
            Wedge(15, 2.2f, 5.6f, 0, 20.1f, 0.2f, "#5a4636").Mat("planks"),
            .. logs,
        ];
        // The stack fills the frame, so only the shelf over it takes goods. A height of 5.2 from
        // 13.1 ends at 18.3, under the roof, which starts at 19.
        return Tall(6, "lodge_firewood_stack", "firewood", parts, Top(13.1f, 5.8f, 1.6f, 5.2f, 0, 0.2f));
    }

    // A boot bench: boots underneath, coats on hooks above, a hat shelf on top.
    static ModelDef BootBench()
    {
        const string pine = "#b5834c";
        string[] coats = ["#9b2226", "#2f4a3a", "#1f3b5a"];
        // The boots stand at 1.65 on the low board, as a shaft with a longer foot that reaches
        // forward. A coat starts at its hem at y 11 and is 7.2 high, so its collar comes to the
        // middle of its peg at 18.2. The three coats and their pegs are 4 apart, centred on the
        // bench.
        Part[] parts =
        [
            Box(13, 0.8f, 4.6f, 0, 6, 0.4f, pine).Mat("pine"), Box(0.7f, 6, 4.2f, -6.1f, 3, 0.4f, pine).Mat("pine"), Box(0.7f, 6, 4.2f, 6.1f, 3, 0.4f, pine).Mat("pine"),
            Box(13, 0.5f, 4, 0, 1.4f, 0.4f, pine).Mat("pine"),
            Box(13, 14, 0.5f, 0, 13.4f, -1.9f, "#d8b483").Mat("planks"),
            Box(13.6f, 0.6f, 3, 0, 20.6f, -0.6f, pine).Mat("pine"), Box(13.6f, 0.4f, 3, 0, 6.2f + 0.2f, 0.4f, pine).Mat("pine"),
            .. coats.SelectMany((c, i) => new[]
            {
                Box(0.3f, 0.3f, 1, -4 + 4 * i, 18.2f, -1.2f, Brass).Mat("brass"),
                Extrude(Ccw((-1.4f, 0), (1.4f, 0), (1.1f, 6.5f), (0.4f, 7.2f), (-0.4f, 7.2f), (-1.1f, 6.5f)), 1, -4 + 4 * i, 11, -1.1f, c).Mat("wool"),
            }),
            .. new[] { (-4.5f, "#6e4a30"), (-2.6f, "#6e4a30"), (2.2f, "#2a2a2a"), (4, "#2a2a2a") }.SelectMany(b => new[]
            {
                Box(1.2f, 3.2f, 1.4f, b.Item1, 3.25f, -0.3f, b.Item2).Mat("leather"), Box(1.2f, 1.2f, 2.6f, b.Item1, 2.25f, 0.7f, b.Item2).Mat("leather"),
            }),
        ];
        // The seat is two boards that overlap, and its upper face is 6.6. Goods up to 4.2 end at
        // 10.8, just under the hems of the coats at 11. The boot shelf gets no surface of its own.
        return Tall(6, "lodge_boot_bench", "benches", parts, Top(6.6f, 6, 1.6f, 4.2f, 0, 0.6f), Top(20.9f, 6.4f, 1.1f, 4.4f, 0, -0.6f)).InRooms(2, 6, 10);
    }
}
