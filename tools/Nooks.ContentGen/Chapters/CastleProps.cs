/*
 * Builds the castle's dressing as one static table of model definitions, each pairing a name and a
 * family tag with parts modelled in code. The private helpers return part arrays for shapes the
 * table needs twice, such as a gold and a silver goblet; the rest is written inline or borrowed
 * from shared helpers such as FireDressing.TorchHead. Small, Hung and Overhead sort the entries,
 * and the origin moves with them: shelf pieces rise from y = 0, wall pieces come forward from the
 * wall along +z, and ceiling pieces hang down into negative y. The helpers hold no state, so the
 * table depends only on constants.
 */
using static Nooks.ContentGen.Dsl;
using static Nooks.ContentGen.ModelKit;
using static Nooks.ContentGen.ShelfProps;

namespace Nooks.ContentGen;

/// <summary>
/// The castle's small things and dressing: tomes, goblets, candlesticks, scrolls, pewter and
/// flagons for its shelves and tables; crossed swords, a portrait, pennants, antlers, a map and a
/// hunting horn for its walls; ring lamps, banners, herbs and a pot rack overhead.
/// </summary>
static class CastleProps
{
    /// <summary>
    /// The chapter number handed to every entry of the table. FloorPieces.Of answers the same
    /// number with the castle's banner pole, so the two must stay in step.
    /// </summary>
    const int Ch = 4;
    /// <summary>
    /// Colour only: the material is named separately through Mat, so Gold is paired with "gold" in
    /// one place and "brass" in another. FloorPieces.BannerPole repeats the gold, dark oak and wine
    /// values as its own constants, and the torch's cup takes FireDressing's darker iron, so a
    /// change here reaches neither.
    /// </summary>
    const string Gold = "#d9b44a", Pewter = "#9aa0a6", Iron = "#3e3f44", Oak = "#9a6a42", DarkOak = "#5e3f28", Wine = "#8e1b3a", Royal = "#2c4a8c",
        Ivory = "#efe6d0", Parchment = "#e8d6a8", Stone = "#b3aa9b";

    /// <summary>
    /// The profile runs as (radius, height) pairs from the bottom centre to the top centre. Its
    /// last point, at 1.5, lies below the rim at 1.6, which gives the top a shallow hollow without
    /// modelling an inner wall.
    /// </summary>
    static Part[] Goblet(string metal, string mat) =>
    [
        Turn([(0, 0), (0.45f, 0), (0.1f, 0.15f), (0.08f, 0.7f), (0.42f, 1.0f), (0.48f, 1.6f), (0, 1.5f)], 0, 0, 0, metal).Mat(mat),
    ];

    /// <summary>
    /// Everything above the foot is placed from height, so one figure moves cup, candle and flame
    /// together. At 1.4 the candle runs from 1.45 to 2.45 and the flame from 2.52 to 2.87. The
    /// candle starts at height + 0.05 because the cup's top slopes to exactly that level at the
    /// candle's radius of 0.15.
    /// </summary>
    static Part[] Candlestick(float height, string metal, string mat) =>
    [
        Turn([(0, 0), (0.5f, 0), (0.1f, 0.3f), (0.3f, height), (0, height + 0.1f)], 0, 0, 0, metal, 5).Mat(mat),
        Drum(0.15f, 1.0f, 0, height + 0.05f, 0, Ivory, 5).Mat("ceramic"),
        Turn([(0, 0), (0.08f, 0.12f), (0, 0.35f)], 0, height + 1.12f, 0, "#ffb02e", 4),
    ];

    /// <summary>
    /// A drum grows from its base, so turning it 90 degrees about z lays it towards −x. Starting at
    /// x = 1.1, half the length of 2.2, centres the roll on the origin; a new length needs a new x.
    /// The y of 0.3 equals the paper's radius, so the roll rests on the shelf.
    /// </summary>
    static Part[] Scroll(string paper, string tie) =>
    [
        Drum(0.3f, 2.2f, 1.1f, 0.3f, 0, paper, Steps, 0, 90).Mat("paper"),
        Drum(0.32f, 0.25f, 0.12f, 0.3f, 0, tie, Steps, 0, 90).Mat("fabric"),
    ];

    /// <summary>
    /// The handle is a straight bar tilted 20 degrees, its top leaning out to about x = 0.84 and
    /// its foot reaching in to about 0.40, where it meets the body. Both parts share one colour and
    /// material.
    /// </summary>
    static Part[] Flagon(string body, string mat) =>
    [
        Vase(0.7f, 2.0f, body, mat, 0.5f),
        Box(0.15f, 1.3f, 0.15f, 0.62f, 1.15f, 0, body, 0, 0, -20).Mat(mat),
    ];

    /// <summary>
    /// The blade is drawn upwards from the guard and turns about that point, (x, 0.9). The grip is
    /// a box placed by its middle, so it must be moved 0.45, half its length, back along the turned
    /// blade; MathF wants radians, hence the conversion. For x = -1.4 and rz = -28 the grip's
    /// middle lands near (-1.61, 0.50) and the tip near (1.28, 5.93). A mirrored pair therefore
    /// crosses at about y = 3.5, behind the shield.
    /// </summary>
    static Part[] Sword(float x, float rz) =>
    [
        Extrude(Ccw((-0.18f, 0), (0.18f, 0), (0.18f, 5.2f), (0, 5.7f), (-0.18f, 5.2f)), 0.08f, x, 0.9f, 0.3f, "#c9ced3", 0, 0, rz).Mat("silver"),
        Box(1.5f, 0.2f, 0.2f, x, 0.9f, 0.35f, Gold, 0, 0, rz).Mat("gold"),
        Box(0.2f, 0.9f, 0.2f, x + 0.45f * MathF.Sin(rz * MathF.PI / 180), 0.9f - 0.45f * MathF.Cos(rz * MathF.PI / 180), 0.35f, Wine, 0, 0, rz).Mat("leather"),
    ];

    /// <summary>
    /// Many numbers here depend on each other. The wall shelves repeat their measures in WallBoard
    /// and BoardTop, or TwoTier and TwoTierTops, and these must agree or the surfaces leave the
    /// boards. The ring lamp's cords, 3.7 long and tilted 38 degrees, meet at the ceiling and end
    /// 2.3 out at y = -2.9, where the ring and candles sit. On the pot rack each short cord spans
    /// -2.1 to -2.7, from the bar's underside to the pot's top. Three crossed panels make the
    /// lantern's six bars, reaching 0.625 against the glass's 0.6.
    /// </summary>
    public static readonly ModelDef[] Scenery =
    [
        // Tomes of one family, so a book of the list can stand among them.
        // A big book is a quarter of a metre tall, so a tome on a cabinet stays well under a barrel.
        Small(Ch, "castle_tome_wine", "books", Book(0.55f, 2.3f, 1.7f, Wine, Gold)),
        Small(Ch, "castle_tome_brown", "books", Book(0.7f, 2.5f, 1.8f, "#6b4126", Gold)),
        Small(Ch, "castle_tome_green", "books", Book(0.45f, 2.1f, 1.5f, "#2f5a3a", Gold)),
        Small(Ch, "castle_tome_royal", "books", Book(0.6f, 2.4f, 1.7f, Royal, "#c9ccd1")),
        Small(Ch, "castle_goblet_gold", "drinking vessels", Goblet(Gold, "gold")),
        Small(Ch, "castle_goblet_silver", "drinking vessels", Goblet("#c9ccd1", "silver")),
        Small(Ch, "castle_flagon_pewter", "drinking vessels", Flagon(Pewter, "silver")),
        Small(Ch, "castle_flagon_clay", "drinking vessels", Flagon("#a0583a", "terracotta")),
        Small(Ch, "castle_candlestick_iron", "candles", Candlestick(1.4f, Iron, "iron")),
        Small(Ch, "castle_candlestick_brass", "candles", Candlestick(2.0f, Gold, "brass")),
        Small(Ch, "castle_scroll_red", "scrolls", Scroll(Parchment, "#b3122e")),
        Small(Ch, "castle_scroll_blue", "scrolls", Scroll("#efe0bb", Royal)),
        Small(Ch, "castle_pewter_plate", "plates", Dish(1.3f, 0, 0, 0, Pewter, "silver")),
        Small(Ch, "castle_pewter_bowl", "plates", Turn([(0, 0), (0.5f, 0), (1.0f, 0.55f), (0.9f, 0.6f), (0, 0.25f)], 0, 0, 0, Pewter, 8).Mat("silver")),

        Hung(Ch, "castle_crossed_swords", "weapons",
        [
            .. Sword(-1.4f, -28), .. Sword(1.4f, 28),
            Extrude([(0, -1.6f), (1.3f, -0.6f), (1.4f, 1.2f), (-1.4f, 1.2f), (-1.3f, -0.6f)], 0.25f, 0, 3.2f, 0.55f, Royal).Mat("painted_wood"),
            Extrude(Outline.Star(4, 0.8f, 0.3f), 0.1f, 0, 3.3f, 0.72f, Gold).Mat("gold"),
        ]),
        Hung(Ch, "castle_portrait", "frames", WallFrame(3.6f, 4.8f, Gold, "gold", "#2a2a33",
            Extrude(HalfEllipse(1.3f, 1.6f), 0.04f, 0, 0.35f, 0.11f, Wine),
            Extrude(Outline.Round(0.6f, n: 10), 0.04f, 0, 2.6f, 0.11f, "#e0b898"),
            Extrude(Outline.Star(5, 0.55f, 0.3f), 0.04f, 0, 3.3f, 0.12f, Gold))),
        Hung(Ch, "castle_pennant", "banners",
        [
            Drum(0.12f, 3.6f, 1.8f, 6.0f, 0.3f, DarkOak, Steps, 0, 90).Mat("oak"),
            Extrude(Ccw((-1.5f, 0), (1.5f, 0), (0, -5.6f)), 0.08f, 0, 5.9f, 0.3f, Wine).Mat("velvet"),
            Extrude(Outline.Star(5, 0.6f, 0.28f), 0.04f, 0, 4.6f, 0.36f, Gold),
        ]),
        Hung(Ch, "castle_plate_rack", "plates",
        [
            Box(7, 0.3f, 1.0f, 0, 0.15f, 0.5f, DarkOak).Mat("oak"),
            Box(7, 0.2f, 0.2f, 0, 1.4f, 0.8f, DarkOak).Mat("oak"),
            Dish(1.3f, -2.4f, 1.45f, 0.3f, Pewter, "silver", 10, 78), Dish(1.3f, 0, 1.45f, 0.3f, Pewter, "silver", 10, 78),
            Dish(1.3f, 2.4f, 1.45f, 0.3f, Pewter, "silver", 10, 78),
        ]),
        Hung(Ch, "castle_antlers", "antlers", Antlers(Oak, "oak", "#e4d6bc")),
        Hung(Ch, "castle_map", "",
        [
            Box(5, 3.6f, 0.05f, 0, 1.8f, 0.03f, Parchment).Mat("paper"),
            Drum(0.18f, 5.4f, 2.7f, 3.6f, 0.18f, DarkOak, Steps, 0, 90).Mat("oak"), Drum(0.18f, 5.4f, 2.7f, 0, 0.18f, DarkOak, Steps, 0, 90).Mat("oak"),
            Extrude(Ccw((-1.8f, -0.6f), (-0.6f, -1.1f), (0.4f, -0.4f), (0.2f, 0.9f), (-1.2f, 1.0f)), 0.02f, -0.2f, 1.8f, 0.07f, "#9bb37a"),
            Extrude(Outline.Star(4, 0.45f, 0.12f), 0.02f, 1.6f, 2.6f, 0.07f, Wine),
        ]),
        // The horn hangs by its baldric from an iron hook on an oak board, so it never floats on the wall.
        Hung(Ch, "castle_hunting_horn", "",
        [
            Extrude(ModelKit.RoundRect(2.2f, 1.1f, 0.35f), 0.3f, 0.1f, 3.35f, 0.15f, DarkOak, bevel: 0.06f).Mat("oak"),
            Box(0.2f, 0.2f, 0.6f, 0.1f, 3.0f, 0.55f, Iron).Mat("iron"), Box(0.2f, 0.4f, 0.2f, 0.1f, 3.12f, 0.8f, Iron).Mat("iron"),
            Turn([(0, 0), (0.15f, 0), (0.25f, 1.6f), (0.6f, 2.6f), (0.3f, 2.65f), (0, 2.5f)], -0.4f, 1.8f, 0.6f, "#e4d6bc", 8, 0, -75).Mat("ceramic"),
            Box(0.12f, 1.14f, 0.06f, -0.05f, 2.45f, 0.7f, "#6b4126", 0, 0, -15).Mat("leather"),
            Box(0.12f, 1.68f, 0.06f, 0.85f, 2.62f, 0.7f, "#6b4126", 0, 0, 63).Mat("leather"),
        ]),
        Hung(Ch, "castle_torch", "",
        [
            Box(0.8f, 1.2f, 0.2f, 0, 2.0f, 0.1f, Iron).Mat("iron"),
            Box(0.15f, 0.15f, 1.0f, 0, 2.0f, 0.6f, Iron).Mat("iron"),
            Drum(0.2f, 2.4f, 0, 0.6f, 1.0f, DarkOak, Steps, -10).Mat("oak"),
            .. FireDressing.TorchHead(0, 3.0f, 0.6f),
        ]),
        Hung(Ch, "castle_wall_shelf", "", WallBoard(6, 2, DarkOak, "oak"), BoardTop(6, 2)),
        Hung(Ch, "castle_two_shelves", "", TwoTier(5, 2, 3.6f, DarkOak, "oak"), TwoTierTops(5, 2, 3.6f)),

        Overhead(Ch, "castle_ring_lamp", "candles",
        [
            Cord(3.7f, -1.15f) with { Y = -1.45f, Rz = -38 }, Cord(3.7f, 1.15f) with { Y = -1.45f, Rz = 38 },
            Turn([(2.2f, -0.15f), (2.45f, 0), (2.2f, 0.15f)], 0, -2.9f, 0, Iron, 12).Mat("iron"),
            .. new[] { 0, 90, 180, 270 }.SelectMany(a => Moved(2.3f * MathF.Cos(a * MathF.PI / 180), -2.9f, 2.3f * MathF.Sin(a * MathF.PI / 180),
                Drum(0.15f, 0.9f, 0, 0, 0, Ivory).Mat("ceramic"), Turn([(0, 0), (0.08f, 0.12f), (0, 0.35f)], 0, 0.92f, 0, "#ffb02e", 4))),
        ]),
        Overhead(Ch, "castle_hanging_banner", "banners",
        [
            Cord(1, -1.5f), Cord(1, 1.5f),
            Drum(0.12f, 3.6f, 1.8f, -1.1f, 0, DarkOak, Steps, 0, 90).Mat("oak"),
            Extrude(Ccw((-1.5f, 0), (1.5f, 0), (1.5f, -5), (0, -6), (-1.5f, -5)), 0.08f, 0, -1.2f, 0, Royal).Mat("velvet"),
            Extrude(Outline.Star(5, 0.7f, 0.32f), 0.12f, 0, -3.6f, 0, Gold),
        ]),
        Overhead(Ch, "castle_herb_bunch", "", HerbBunch(2, ["#6b8a3a", "#8a9a5a", "#7a5a8a"])),
        Overhead(Ch, "castle_pot_rack", "",
        [
            Cord(2, -3), Cord(2, 3), Box(7, 0.2f, 0.2f, 0, -2, 0, Iron).Mat("iron"),
            .. new[] { -2.2f, 0, 2.2f }.SelectMany((x, i) => new[]
            {
                Cord(0.6f, x) with { Y = -2.4f },
                Turn([(0, 0), (0.8f - 0.1f * i, 0), (0.9f - 0.1f * i, 1.0f), (0, 1.0f)], x, -3.7f, 0, "#b8683a", 8).Mat("copper"),
            }),
        ]),
        Overhead(Ch, "castle_cage_lantern", "lanterns",
        [
            Cord(2.5f),
            Drum(0.6f, 1.5f, 0, -4.2f, 0, "#ffc46a", 6).Mat("glass"),
            Turn([(0, 0), (0.75f, 0), (0.2f, 0.7f), (0, 0.7f)], 0, -2.7f, 0, Iron, 6).Mat("iron"),
            Drum(0.75f, 0.2f, 0, -4.4f, 0, Iron, 6).Mat("iron"),
            .. new[] { 0f, 60, 120 }.Select(a => Box(0.08f, 1.5f, 1.25f, 0, -3.45f, 0, Iron, 0, a, 0).Mat("iron")),
        ]),
    ];
}
