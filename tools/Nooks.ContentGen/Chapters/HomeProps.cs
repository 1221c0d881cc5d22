/*
 * Builds the table of small props that dresses the family house. Each entry of Scenery goes
 * through Small, Hung or Overhead, which take the chapter number, a name, a family and the parts,
 * while shared shapes such as Book, Mug and WallFrame come in through the static usings. Block and
 * Landscape are the two shapes composed here, for the toy blocks and the landscape picture. The
 * table is filled once, when the class is first initialised, and nothing changes the field
 * afterwards. Heights count up from zero for standing and wall things, and down into negative y
 * for those overhead.
 */
using static Nooks.ContentGen.Dsl;
using static Nooks.ContentGen.ModelKit;
using static Nooks.ContentGen.ShelfProps;

namespace Nooks.ContentGen;

/// <summary>
/// The family house's small things and dressing: books, framed photos, mugs, toy blocks, vases and
/// candles for its shelves and tables; pictures, a clock, a mirror, hooks and racks for its walls;
/// lamps, bunting, a mobile and drying herbs overhead.
/// </summary>
static class HomeProps
{
    /// <summary>
    /// The chapter number handed to each factory call in the table. KinProps writes the same
    /// chapter as a plain 1 for its fruit bowl, so renumbering this chapter means changing both
    /// places.
    /// </summary>
    const int Ch = 1;
    /// <summary>
    /// Colours only. The material is a separate string, so "oak" or "walnut" has to be passed next
    /// to the colour, and changing Oak here recolours the sampler's frame, the key rack and the
    /// wall shelf without touching their material. Sun and Meadow are shared by the landscape and
    /// the children's drawings.
    /// </summary>
    const string Oak = "#c9a27a", Walnut = "#6e4a30", Cream = "#f4efe6", Sky = "#9ccbe8", Meadow = "#6fae5a", Sun = "#ffd166";

    /// <summary>
    /// The second argument is a colour, not a character: the "letter" is a plain square on the
    /// front. The cube is centred at y 0.4, so it stands on y = 0 and its front face lies at z 0.4.
    /// The square is 0.04 thick and centred at 0.41, running from 0.39 to 0.43, so it sinks a
    /// little into the wood and stands 0.03 proud; placed level with the face, the two surfaces
    /// would flicker.
    /// </summary>
    static Part[] Block(string colour, string letter) =>
    [
        Box(0.8f, 0.8f, 0.8f, 0, 0.4f, 0, colour).Mat("painted_wood"),
        Box(0.4f, 0.4f, 0.04f, 0, 0.4f, 0.41f, letter),
    ];

    // A landscape on a wall: sky, a hill and a sun.
    static Part[] Landscape(float w, float h) =>
    [
        Box(w - 0.7f, (h - 0.7f) * 0.45f, 0.04f, 0, 0.35f + (h - 0.7f) * 0.225f, 0.1f, Meadow),
        Extrude(HalfEllipse(w * 0.3f, h * 0.25f), 0.04f, w * 0.12f, 0.35f + (h - 0.7f) * 0.42f, 0.11f, "#4f8f45"),
        Extrude(Outline.Round(0.4f, n: 8), 0.04f, -w * 0.22f, h * 0.72f, 0.11f, Sun),
    ];

    /// <summary>
    /// Several entries pass one size twice, and both must change together: WallFrame with
    /// Landscape, WallBoard with BoardTop, TwoTier with TwoTierTops. The mobile is worked out by
    /// hand from its bars at y -2: a cord's Y is -2 minus half its length, and its figure's centre
    /// is -2 minus the length and the figure's radius. The 1.4 cord thus sits at -2.7 and ends at
    /// -3.4, where the star of radius 0.5 centred at -3.9 has its top tip. Lengthening a cord means
    /// moving both.
    /// </summary>
    public static readonly ModelDef[] Scenery =
    [
        // Books of one family in several colours and heights, so a book of the list can stand among them.
        Small(Ch, "home_book_red", "books", Book(0.45f, 2.4f, 1.7f, "#b3312c", "#e8c66a")),
        Small(Ch, "home_book_blue", "books", Book(0.35f, 2.1f, 1.5f, "#2f5fa8", Cream)),
        Small(Ch, "home_book_green", "books", Book(0.55f, 2.6f, 1.8f, "#3d7a4a", "#e8c66a")),
        Small(Ch, "home_book_cream", "books", Book(0.3f, 1.9f, 1.4f, "#e9dcc0", "#b3312c", "paper")),
        Small(Ch, "home_book_plum", "books", Book(0.4f, 2.3f, 1.6f, "#6a3d6e", Cream)),
        Small(Ch, "home_photo_small", "frames", StandingFrame(1.4f, 1.8f, Walnut, "walnut", Sky)),
        Small(Ch, "home_photo_wide", "frames", StandingFrame(2.2f, 1.6f, "#c9ccd1", "silver", "#e8a87c")),
        Small(Ch, "home_mug_red", "cups", Mug(0.42f, 1.0f, "#d8342c")),
        Small(Ch, "home_mug_blue", "cups", Mug(0.4f, 0.95f, "#2f7fd1")),
        Small(Ch, "home_mug_white", "cups", Mug(0.42f, 1.05f, Cream)),
        Small(Ch, "home_block_red", "toys", Block("#e63946", "#f4f1ea")),
        Small(Ch, "home_block_yellow", "toys", Block("#ffd21f", "#2f7fd1")),
        Small(Ch, "home_block_blue", "toys", Block("#2f7fd1", "#ffd21f")),
        Small(Ch, "home_vase_tall", "vases", Vase(0.55f, 2.4f, "#3d6fa8", "ceramic", 0.5f)),
        Small(Ch, "home_vase_round", "vases", Vase(0.8f, 1.5f, "#e9dcc0", "ceramic", 0.6f)),
        Small(Ch, "home_candle_tall", "candles", Candle(0.22f, 1.8f, Cream, "#c9a13b", "brass")),
        Small(Ch, "home_candle_short", "candles", Candle(0.3f, 0.9f, "#f2c6c2", "#c9ccd1", "silver")),

        Hung(Ch, "home_picture_landscape", "frames", WallFrame(5, 3.6f, Walnut, "walnut", Sky, Landscape(5, 3.6f))),
        Hung(Ch, "home_picture_portrait", "frames", WallFrame(3, 4, "#c9a13b", "brass", "#3b5d4a",
            Extrude(HalfEllipse(0.9f, 1.1f), 0.04f, 0, 0.4f, 0.11f, "#7a3b3b"), Extrude(Outline.Round(0.5f, n: 10), 0.04f, 0, 2.1f, 0.11f, "#e8b896"))),
        Hung(Ch, "home_sampler", "frames", WallFrame(3, 3, Oak, "oak", "#f4ecd8",
            Extrude(Outline.Star(5, 0.7f, 0.3f), 0.04f, 0, 1.6f, 0.11f, "#c0392b"),
            Box(2, 0.2f, 0.04f, 0, 0.7f, 0.11f, "#3d7a4a"), Box(2, 0.2f, 0.04f, 0, 2.5f, 0.11f, "#3d7a4a"))),
        Hung(Ch, "home_wall_clock", "", WallClock(1.5f, "#2f5fa8", "painted_wood", Cream)),
        Hung(Ch, "home_oval_mirror", "",
        [
            Extrude(Oval(1.6f, 2.2f), 0.25f, 0, 2.2f, 0.125f, "#c9a13b", holes: [Oval(1.3f, 1.9f, hole: true)]).Mat("brass"),
            Extrude(Oval(1.35f, 1.95f), 0.04f, 0, 2.2f, 0.05f, "#dcecf2").Mat("silver"),
        ]),
        Hung(Ch, "home_key_rack", "keys",
        [
            Box(3.4f, 1.6f, 0.2f, 0, 1.6f, 0.1f, Oak).Mat("oak"),
            .. new[] { -1.1f, 0, 1.1f }.SelectMany(x => new[]
            {
                Box(0.1f, 0.1f, 0.4f, x, 1.2f, 0.4f, "#c9a13b").Mat("brass"),
                Extrude(Outline.Rect(0.16f, 0.8f), 0.05f, x, 0.75f, 0.55f, "#c9a13b").Mat("brass"),
                Extrude(Outline.Round(0.22f, n: 8), 0.05f, x, 1.15f, 0.55f, "#c9a13b").Mat("brass"),
            }),
        ]),
        Hung(Ch, "home_coat_hooks", "",
        [
            .. PegRail(6, 5, [-2, 0, 2], Cream, "painted_wood"),
            Box(1.6f, 3.6f, 0.5f, -2, 3.1f, 0.6f, "#c0392b").Mat("fabric"),
            Turn([(0, 0), (0.9f, 0), (0.9f, 0.15f), (0.6f, 0.2f), (0.55f, 0.8f), (0, 0.85f)], 0, 4.4f, 1.1f, "#6b5a45", 8, 80).Mat("tweed"),
            Box(0.6f, 2.8f, 0.15f, 2, 3.5f, 0.7f, "#f2c230").Mat("wool"),
        ]),
        Hung(Ch, "home_plate_rack", "plates",
        [
            Box(7, 0.3f, 1.0f, 0, 0.15f, 0.5f, Cream).Mat("painted_wood"),
            Box(7, 0.2f, 0.2f, 0, 1.4f, 0.8f, Cream).Mat("painted_wood"),
            Dish(1.3f, -2.4f, 1.45f, 0.3f, "#f4f1ea", "ceramic", 10, 78),
            Dish(1.3f, 0, 1.45f, 0.3f, "#5b8fd6", "ceramic", 10, 78),
            Dish(1.3f, 2.4f, 1.45f, 0.3f, "#f4f1ea", "ceramic", 10, 78),
        ]),
        Hung(Ch, "home_kids_drawings", "",
        [
            Box(2.2f, 2.8f, 0.04f, -1.3f, 1.4f, 0.02f, "#fdfdf8", 0, 0, 4).Mat("paper"),
            Extrude(Outline.Round(0.45f, n: 8), 0.03f, -1.2f, 2.1f, 0.06f, Sun),
            Box(1.6f, 0.7f, 0.03f, -1.3f, 0.7f, 0.06f, Meadow, 0, 0, 4),
            Box(2.4f, 2.0f, 0.04f, 1.2f, 1.8f, 0.03f, "#fdfdf8", 0, 0, -5).Mat("paper"),
            Extrude(Ccw((-0.8f, -0.5f), (0.8f, -0.5f), (0.8f, 0.2f), (0, 0.8f), (-0.8f, 0.2f)), 0.03f, 1.2f, 1.7f, 0.07f, "#e63946", 0, 0, -5),
        ]),
        Hung(Ch, "home_wall_shelf", "", WallBoard(6, 1.8f, Oak, "oak"), BoardTop(6, 1.8f)),
        Hung(Ch, "home_two_shelves", "", TwoTier(5, 1.8f, 3.4f, Cream, "painted_wood"), TwoTierTops(5, 1.8f, 3.4f)),

        Overhead(Ch, "home_fabric_pendant", "lamps", Pendant(4, 1.6f, 1.4f, "#e9dcc0", "linen")),
        Overhead(Ch, "home_glass_pendant", "lamps", Pendant(6, 1.0f, 1.2f, "#7fb7a4", "glass")),
        Overhead(Ch, "home_bunting", "", Bunting(14, 1.6f, 1.0f, ["#e63946", "#ffd21f", "#2f7fd1", "#3f9b4b", "#f28db2", "#e63946", "#ffd21f", "#2f7fd1", "#3f9b4b"])),
        Overhead(Ch, "home_mobile", "toys",
        [
            Cord(2), Box(4, 0.08f, 0.08f, 0, -2, 0, Walnut), Box(0.08f, 0.08f, 4, 0, -2, 0, Walnut),
            Cord(1.4f, -2) with { Y = -2.7f }, Cord(1.0f, 2) with { Y = -2.5f }, Cord(1.8f, 0, -2) with { Y = -2.9f }, Cord(1.2f, 0, 2) with { Y = -2.6f },
            Extrude(Outline.Star(4, 0.5f, 0.2f), 0.1f, -2, -3.9f, 0, "#ffd21f"),
            Extrude([.. Outline.Arc(0.5f, 0, 0, MathF.PI / 2, MathF.PI * 1.5f, 4), .. Outline.Arc(0.35f, 0.18f, 0, MathF.PI * 1.35f, MathF.PI * 0.65f, 3)],
                0.1f, 2, -3.5f, 0, "#f4efe6"),
            Extrude(Outline.Star(4, 0.5f, 0.2f), 0.1f, 0, -4.3f, -2, "#f28db2"),
            Extrude(Outline.Round(0.4f, n: 6), 0.1f, 0, -3.6f, 2, "#5b8fd6"),
        ]),
        Overhead(Ch, "home_herb_bunch", "", HerbBunch(1.5f, ["#5c8a3a", "#7ba05b"])),
    ];
}
