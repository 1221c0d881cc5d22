/*
 * Builds the models of a desert market as two static arrays: single objects to find, and
 * furniture, stalls and hangings for the rooms. Private helpers return the parts of one object at
 * a given place, often with a scale or colour, and the entries spread those parts into their
 * lists, so a coffee pot or tea glass has one shape in both arrays. A second group of helpers
 * computes 2D outlines and lathe profiles for walls, awnings, blades and columns. The helpers keep
 * no state and work only from their arguments. Scenery entries may also list Top surfaces, whose
 * heights are given separately from the parts and must agree with them.
 */
using static Nooks.ContentGen.Dsl;
using static Nooks.ContentGen.ModelKit;

namespace Nooks.ContentGen;

/// <summary>
/// The desert market chapter's own models: wares of the spice, lamp, carpet and tea sellers,
/// and the stalls, arches, screens and hangings that make a souk of the rooms.
/// </summary>
static class MarketModels
{
    /// <summary>
    /// First argument of each definition in both arrays, so one edit moves the whole set; the
    /// separate constant in MarketFindables has to follow.
    /// </summary>
    const int Ch = 3;
    /// <summary>
    /// These shades are shared widely: Saffron colours a slipper, a spice, a bolster and a perfume
    /// bottle, and Clay is fixed inside Tagine and WaterJar, whatever glaze the caller passes. Two
    /// places repeat a value as a literal and won't follow a change: a stone on the curved dagger
    /// (Teal) and the board of the dagger display (Cedar). Brass, White, Ink and Red come from the
    /// static usings.
    /// </summary>
    const string Gold = "#d4af37", Copper = "#c0703a", Clay = "#c8623a", Teal = "#2a9d8f", Cobalt = "#2f6db5", Mint = "#3f9b4b", Sand = "#e9d8b8",
        Cedar = "#7a3b22", Saffron = "#f2b705", Canvas = "#c8b08a";

    /// <summary>
    /// Helpers are called here at the origin and, where they take a scale, at scale 1; further
    /// parts can be added round the spread, like the mint above the tea glass rim. The fan's seven
    /// sticks stand at 15 + 25 * i degrees, so they run from 15 to 165 like its two bands. Their X
    /// and Z in the RBox call are placeholders that the with expression replaces, measured from the
    /// pivot at z 0.6: stick 3 is at 90 degrees, giving X 0, Z -0.25 and Ry 180. Z subtracts the
    /// sine because the fan opens towards -z.
    /// </summary>
    public static readonly ModelDef[] Findables =
    [
        Profile(Ch, "babouche", "Babouche slipper", "shoes", 90, Babouche(0, 0, Saffron)),
        Upright(Ch, "fez", "Fez", "hats", Fez(0, 0, 0, "#b3122e")),
        Upright(Ch, "dallah", "Coffee pot", "pots", Dallah(0, 0, 1, Brass)) with { IconYaw = 170 },
        Upright(Ch, "tea_glass", "Tea glass", "glasses",
        [
            .. TeaGlass(0, 0),
            Ell(0.12f, 0.35f, 0.05f, 0.22f, 1.5f, 0, Mint, 0, 0, -20), Ell(0.1f, 0.28f, 0.05f, 0.05f, 1.55f, 0.1f, "#5cb85c", 0, 40, 15),
        ]),
        Upright(Ch, "incense_burner", "Incense burner", "brass",
            [.. IncenseBurner(0, 0, 1, Brass), Ell(0.15f, 0.5f, 0.15f, 0.05f, 2.75f, 0, "#e9e4d9", 0, 0, 12)]),
        Upright(Ch, "mortar_pestle", "Mortar and pestle", "",
            Lathe([(0, 0), (0.75f, 0), (0.8f, 0.1f), (0.9f, 0.8f), (0.95f, 0.95f), (0.8f, 0.95f), (0.65f, 0.4f), (0, 0.35f)], 0, 0, 0, "#8d8478").Mat("stone"),
            Lathe([(0, 0), (0.16f, 0), (0.2f, 0.3f), (0.12f, 1.2f), (0.15f, 1.5f), (0, 1.6f)], 0.3f, 0.4f, 0, "#6e4a30", 0, 0, -25).Mat("walnut")),
        Upright(Ch, "tagine", "Tagine", "pots", Tagine(0, 0, 0, 1, Cobalt)),
        Flat(Ch, "hamsa", "Hamsa charm", "charms", Moved(0, 0.05f, 0, Tipped(-90, Hamsa(0, 0, 0, 1, Cobalt)))),
        Flat(Ch, "curved_dagger", "Curved dagger", "blades", CurvedDagger()),
        Flat(Ch, "oud", "Oud", "instruments", Oud()),
        Upright(Ch, "perfume_bottle", "Perfume bottle", "bottles", PerfumeBottle(0, 0, 1, "#8e44ad")),
        Upright(Ch, "orange", "Orange", "fruit", Orange(0, 0, 0)),
        Upright(Ch, "camel_bell", "Camel bell", "bells", CamelBell(0, 0, 0, 1)),
        Upright(Ch, "coin_purse", "Coin purse", "",
            Lathe([(0, 0), (0.5f, 0), (0.75f, 0.35f), (0.72f, 0.8f), (0.4f, 1.1f), (0.25f, 1.2f), (0.45f, 1.5f), (0.2f, 1.55f), (0, 1.5f)], 0, 0, 0, "#9b2226").Mat("leather"),
            Tor(0.28f, 0.06f, 0, 1.2f, 0, Gold),
            Cyl(0.28f, 0.06f, 0, 0.6f, 0.74f, Gold, 80, 0, 0).Mat("gold"), Cyl(0.22f, 0.06f, 0.42f, 0.18f, 0.66f, Gold, 70, 30, 0).Mat("gold")) with { IconPitch = -5 },
        Flat(Ch, "painted_plate", "Painted plate", "plates",
            Dish(1.3f, 0, 0, 0, Cobalt),
            Tor(1.0f, 0.05f, 0, 0.19f, 0, White), Tor(0.62f, 0.05f, 0, 0.13f, 0, White),
            Plate(Outline.Star(8, 0.42f, 0.2f), 0.04f, 0, 0.08f, 0, Saffron)),
        Flat(Ch, "hand_fan", "Hand fan", "",
        [
            Plate(ArcBand(1.5f, 1.2f, 15, 165), 0.06f, 0, 0, 0.6f, "#c0392b").Mat("fabric"),
            Plate(ArcBand(1.5f, 0.2f, 15, 165), 0.04f, 0, 0.06f, 0.6f, Gold),
            .. Enumerable.Range(0, 7).Select(i => RBox(0.08f, 0.06f, 1.35f, 0.02f, 0, 0.1f, 0, "#4a2a14")
                with { X = 0.85f * MathF.Cos((15 + 25 * i) * MathF.PI / 180), Z = 0.6f - 0.85f * MathF.Sin((15 + 25 * i) * MathF.PI / 180), Ry = 90 + (15 + 25 * i) }),
            Cyl(0.12f, 0.12f, 0, 0.08f, 0.6f, Gold),
            RBox(0.2f, 0.1f, 0.6f, 0.05f, 0, 0.05f, 0.95f, "#4a2a14"),
        ]),
    ];

    /// <summary>
    /// Top takes a height, half width, half depth and free height, then an optional x and z. The
    /// height is typed by hand, so it must follow the parts: the stall counter is centred at 8.1
    /// and 0.5 thick, hence 8.35, and six carpets of 0.9 give 5.4. Ceiling pieces hang from y 0
    /// into negative y. The mosaic band of arch_portal repeats the circle worked out in
    /// HorseshoeWall, radius 5 / cos 20° and centre 12 + 5 * tan 20°, so a new opening or springing
    /// must be entered there too. The fountain's water has eight sides to match its basin.
    /// </summary>
    public static readonly ModelDef[] Scenery =
    [
        Piece(Ch, "awning_stall", "wall",
            [
                RBox(16, 8, 5, 0.2f, 0, 4, 0, Cedar).Mat("mahogany"),
                RBox(4.6f, 5.5f, 0.2f, 0.1f, -5.2f, 4, 2.55f, "#8e4a2a").Mat("mahogany"), RBox(4.6f, 5.5f, 0.2f, 0.1f, 0, 4, 2.55f, "#8e4a2a").Mat("mahogany"),
                RBox(4.6f, 5.5f, 0.2f, 0.1f, 5.2f, 4, 2.55f, "#8e4a2a").Mat("mahogany"),
                RBox(16.6f, 0.5f, 5.6f, 0.1f, 0, 8.1f, 0.2f, "#a0704a").Mat("oak"),
                Cyl(0.4f, 20, -7.6f, 10, -2.3f, "#6e4a30").Mat("walnut"), Cyl(0.4f, 20, 7.6f, 10, -2.3f, "#6e4a30").Mat("walnut"),
                Cyl(0.4f, 18, -7.6f, 9, 5.2f, "#6e4a30").Mat("walnut"), Cyl(0.4f, 18, 7.6f, 9, 5.2f, "#6e4a30").Mat("walnut"),
                .. Enumerable.Range(0, 8).Select(i => RBox(2.05f, 0.3f, 8.2f, 0.1f, -7 + 2 * i, 19, 1.5f, i % 2 == 0 ? "#c0392b" : "#f4f1de", 15).Mat("canvas")),
                Extrude(Ccw(Scallops(16.2f, 0.8f, 8)), 0.1f, 0, 18, 5.45f, "#c0392b").Mat("canvas"),
            ],
            Top(8.35f, 7.5f, 2.2f, 9.5f)),
        Piece(Ch, "carpet_stack", "floor",
            [
                .. new[] { "#9b2226", "#005f73", "#ee9b00", "#6a4c93", "#bb3e03", "#0a9396" }.Select((c, i) =>
                    RBox(9 - 0.3f * (i % 3), 0.9f, 6 - 0.2f * (i % 2), 0.3f, 0.2f * (i % 2) - 0.1f, 0.45f + 0.9f * i, 0, c, 0, i % 2 == 0 ? 4 : -5, 0).Mat("carpet")),
            ],
            Top(5.4f, 3.5f, 2.2f, 10)),
        Piece(Ch, "carpet_rolls", "wall",
            [
                .. new[] { ("#9b2226", 15f), ("#005f73", 13f), ("#ee9b00", 16f), ("#6a4c93", 12f), ("#bb3e03", 14f) }.SelectMany((r, i) => new[]
                {
                    Cyl(0.9f, r.Item2, -4 + 2 * i, r.Item2 / 2, 0, r.Item1, -6, 0, (i - 2) * 2).Mat("carpet"),
                    Cyl(0.6f, 0.06f, -4 + 2 * i + (i - 2) * 0.25f, r.Item2 - 0.02f, -0.78f, "#3a2a20", -6, 0, (i - 2) * 2),
                }),
            ]),
        Piece(Ch, "spice_sack", "floor", SpiceSack(0, 0, "#c0392b"), Top(3.6f, 0.8f, 0.8f, 4)) with { Family = "spices" },
        Piece(Ch, "spice_sacks", "wall",
            [.. SpiceSack(-4.4f, 0, Saffron), .. SpiceSack(0, 0.3f, "#8a5a32"), .. SpiceSack(4.4f, 0, Mint)],
            Top(3.6f, 0.8f, 0.8f, 4, -4.4f), Top(3.6f, 0.8f, 0.8f, 4, 0, 0.3f), Top(3.6f, 0.8f, 0.8f, 4, 4.4f)) with { Family = "spices" },
        Piece(Ch, "brass_tray_table", "centre",
            [
                Dish(5, 0, 6.2f, 0, Brass).Mat("brass"),
                Tor(3.6f, 0.1f, 0, 6.9f, 0, "#a8832a"), Tor(2.0f, 0.1f, 0, 6.6f, 0, "#a8832a"),
                .. new[] { -2.6f, 2.6f }.SelectMany(z => new[]
                {
                    RBox(0.4f, 7, 0.4f, 0.1f, 0, 3.2f, z, Cedar, 0, 0, 28).Mat("mahogany"), RBox(0.4f, 7, 0.4f, 0.1f, 0, 3.2f, z, Cedar, 0, 0, -28).Mat("mahogany"),
                }),
            ],
            Top(6.7f, 3.2f, 3.2f, 10)),
        Piece(Ch, "brass_trays_wall", "wall-hung",
            [
                Dish(2.5f, -3, 5, 0.1f, Brass, 90).Mat("brass"), Tor(1.7f, 0.08f, -3, 5, 0.5f, "#a8832a", 90, 0, 0),
                Dish(1.8f, 2.6f, 6.4f, 0.1f, Copper, 90).Mat("copper"), Tor(1.2f, 0.08f, 2.6f, 6.4f, 0.4f, "#9a5a2a", 90, 0, 0),
                Dish(2.0f, 1.9f, 2.2f, 0.1f, Brass, 90).Mat("brass"), Extrude(Outline.Star(8, 0.8f, 0.35f), 0.06f, 1.9f, 2.2f, 0.45f, "#a8832a"),
            ]) with { Family = "plates" },
        Piece(Ch, "hanging_lanterns", "ceiling",
            [.. Lantern(-2.5f, 3, "#c0392b"), .. Lantern(0.5f, 6, Cobalt), .. Lantern(3, 4.2f, Mint)]) with { Family = "lanterns" },
        Piece(Ch, "arch_portal", "structure",
            [
                Extrude(HorseshoeWall(22, 26, 10, 12), 2.5f, 0, 0, 0, Sand).Mat("stucco"),
                Extrude(ArcBand(5 / MathF.Cos(20 * MathF.PI / 180) + 0.9f, 1.0f, -20, 200, 0, 12 + 5 * MathF.Tan(20 * MathF.PI / 180)), 2.8f, 0, 0, 0, Teal).Mat("mosaic"),
                .. new[] { -6.3f, 6.3f }.Select(x => Lathe(Column(12), x, 0, 1.6f, Sand).Mat("stucco")),
            ]),
        Piece(Ch, "arcade_column", "structure",
            [
                Lathe(Column(24), 0, 0, 0, Sand).Mat("stucco"),
                Cyl(0.95f, 1.4f, 0, 8, 0, Teal).Mat("mosaic"),
                RBox(3.4f, 1.6f, 3.4f, 0.1f, 0, 24.8f, 0, Sand).Mat("stucco"),
            ]),
        Piece(Ch, "spice_shelf", "wall", Shelves(12, 14, 3.5f, 3, Cedar), ShelfTops(12, 14, 3.5f, 3)),
        Piece(Ch, "spice_jar_row", "surface",
            [.. new[] { "#c0392b", Saffron, "#8a5a32", Mint, "#e67e22" }.SelectMany((c, i) => SpiceJar(-2.4f + 1.2f * i, i % 2 * 0.2f, 1.6f + 0.3f * (i % 3), c))])
            with { Family = "jars" },
        Piece(Ch, "tea_tray", "surface",
            [
                Dish(2.4f, 0, 0, 0, Brass).Mat("brass"),
                .. Moved(0, 0.25f, 0, [.. TeaPot(-0.6f, -0.5f), .. TeaGlass(0.9f, -0.6f), .. TeaGlass(1.2f, 0.6f), .. TeaGlass(-0.3f, 1.2f), .. TeaGlass(-1.4f, 0.6f)]),
            ]) with { Family = "glasses" },
        Piece(Ch, "pottery_stack", "floor",
            [
                Lathe([(0, 0), (1.6f, 0), (2.6f, 1.4f), (2.4f, 1.4f), (1.5f, 0.2f), (0, 0.2f)], 0, 0, 0, Clay).Mat("terracotta"),
                Lathe([(0, 0), (1.4f, 0), (2.2f, 1.2f), (2.0f, 1.2f), (1.3f, 0.2f), (0, 0.2f)], 0, 0.9f, 0, "#b5523b").Mat("terracotta"),
                Lathe([(0, 0), (1.2f, 0), (1.9f, 1.0f), (1.7f, 1.0f), (1.1f, 0.2f), (0, 0.2f)], 0, 1.7f, 0, "#d98a5a").Mat("terracotta"),
                .. Tagine(0, 2.5f, 0, 0.8f, "#c0392b"),
                .. Tagine(4.2f, 0, 0.8f, 1.1f, Teal),
            ]) with { Family = "pots" },
        Piece(Ch, "water_jars", "floor",
            [.. WaterJar(-2.6f, 0, 7.5f), .. WaterJar(0.6f, -0.6f, 8.6f), .. WaterJar(3.4f, 0.4f, 6.4f)]) with { Family = "vases" },
        Piece(Ch, "pouf_pile", "floor",
            [.. Pouf(0, 0, "#b5651d"), .. Pouf(0.2f, 2.0f, "#9b2226"), .. Pouf(4.3f, 0, Teal)],
            Top(4.0f, 1.2f, 1.2f, 8, 0.2f), Top(2.0f, 1.2f, 1.2f, 8, 4.3f)),
        Piece(Ch, "low_divan", "wall",
            [
                RBox(20, 2.5f, 7, 0.3f, 0, 1.25f, 0, Cedar).Mat("mahogany"),
                RBox(20, 1.5f, 7, 0.5f, 0, 3.2f, 0, "#9b2226").Mat("velvet"),
                Cyl(1.0f, 6.5f, -9.0f, 4.6f, 0, Saffron, 90, 0, 0).Mat("velvet"), Cyl(1.0f, 6.5f, 9.0f, 4.6f, 0, Saffron, 90, 0, 0).Mat("velvet"),
                RBox(5, 4.5f, 1.4f, 0.6f, -5.5f, 6.0f, -2.8f, "#005f73", -10).Mat("velvet"), RBox(5, 4.5f, 1.4f, 0.6f, 0, 6.0f, -2.8f, "#ee9b00", -10).Mat("velvet"),
                RBox(5, 4.5f, 1.4f, 0.6f, 5.5f, 6.0f, -2.8f, "#005f73", -10).Mat("velvet"),
            ],
            Top(4.0f, 7.5f, 1.8f, 8, 0, 1.2f)),
        Piece(Ch, "mashrabiya_screen", "structure",
            [
                Extrude(RoundRect(10, 18, 0.3f), 0.6f, 0, 9.6f, 0, Cedar, bevel: 0.08f,
                    holes: [.. Enumerable.Range(0, 28).Select(i => RoundRect(1.5f, 1.5f, 0.5f, -3.3f + 2.2f * (i % 4), -6.9f + 2.3f * (i / 4), true))]).Mat("walnut"),
                Extrude(HalfEllipse(5, 2.2f), 0.6f, 0, 18.6f, 0, Cedar, holes: [Outline.Round(0.8f, 0, 0.9f, 12, true)]).Mat("walnut"),
                RBox(1.2f, 0.6f, 2.4f, 0.1f, -4, 0.3f, 0, Cedar).Mat("walnut"), RBox(1.2f, 0.6f, 2.4f, 0.1f, 4, 0.3f, 0, Cedar).Mat("walnut"),
            ]),
        Piece(Ch, "orange_crate", "floor",
            [
                .. Crate(6, 3.2f, 4, "#c49a5c"),
                .. Enumerable.Range(0, 12).SelectMany(i => Orange(-2.2f + 0.9f * (i % 6), 2.2f, -0.9f + 1.0f * (i / 6))),
                .. Enumerable.Range(0, 5).SelectMany(i => Orange(-1.8f + 0.9f * i, 2.85f, -0.4f + 0.3f * (i % 2))),
            ],
            Top(3.6f, 2.2f, 1.3f, 3)) with { Family = "fruit" },
        Piece(Ch, "date_basket", "floor",
            [
                Lathe([(0, 0), (2.0f, 0), (2.9f, 1.6f), (3.0f, 1.8f), (2.8f, 1.8f), (1.9f, 0.3f), (0, 0.3f)], 0, 0, 0, "#b8915a").Mat("wicker"),
                Lathe([(0, 1.2f), (2.7f, 1.2f), (2.2f, 1.9f), (1.2f, 2.3f), (0, 2.4f)], 0, 0, 0, "#5a2a10"),
                .. Enumerable.Range(0, 9).Select(i => Ell(0.22f, 0.16f, 0.38f, 1.6f * MathF.Cos(i * 0.7f), 2.0f + 0.25f * (i % 2), 1.6f * MathF.Sin(i * 0.7f), "#6b3210", 0, i * 40, 0)),
            ],
            Top(2.3f, 1.2f, 1.2f, 3)) with { Family = "fruit" },
        Piece(Ch, "babouche_rack", "wall",
            [
                RBox(0.5f, 9, 5, 0.1f, -6, 4.5f, 0, Cedar).Mat("mahogany"), RBox(0.5f, 9, 5, 0.1f, 6, 4.5f, 0, Cedar).Mat("mahogany"),
                RBox(12, 0.4f, 1.6f, 0.1f, 0, 1.0f, 1.6f, "#a0704a").Mat("oak"), RBox(12, 0.4f, 1.6f, 0.1f, 0, 4.0f, 0, "#a0704a").Mat("oak"),
                RBox(12, 0.4f, 1.6f, 0.1f, 0, 7.0f, -1.6f, "#a0704a").Mat("oak"),
                .. Moved(-3, 1.2f, 1.6f, Babouche(0, 0, "#c0392b")), .. Moved(-1.8f, 1.2f, 1.6f, Babouche(0, 0, "#c0392b")),
            ],
            Top(1.2f, 2.0f, 0.6f, 2.6f, 3, 1.6f), Top(4.2f, 5.4f, 0.6f, 2.6f), Top(7.2f, 5.4f, 0.6f, 1.8f, 0, -1.6f)) with { Family = "shoes" },
        Piece(Ch, "babouche_pair", "floor", [.. Babouche(-0.65f, 0, Teal), .. Babouche(0.65f, 0.3f, Teal)]) with { Family = "shoes" },
        Piece(Ch, "kilim", "wall-hung",
            [
                Cyl(0.25f, 11.5f, 0, 14.6f, 0.6f, "#6e4a30", 0, 0, 90).Mat("walnut"),
                RBox(10, 14, 0.3f, 0.1f, 0, 7.6f, 0.4f, "#9b2226").Mat("carpet"),
                .. new[] { 3.5f, 7.6f, 11.7f }.SelectMany(y => new[]
                {
                    Extrude(Ccw((0, -1.8f), (2.6f, 0), (0, 1.8f), (-2.6f, 0)), 0.06f, 0, y, 0.58f, "#ee9b00"),
                    Extrude(Ccw((0, -0.9f), (1.3f, 0), (0, 0.9f), (-1.3f, 0)), 0.06f, 0, y, 0.63f, "#005f73"),
                }),
                .. Enumerable.Range(0, 9).Select(i => RBox(0.3f, 0.9f, 0.2f, 0.08f, -4.4f + 1.1f * i, 0.45f, 0.4f, "#e9c46a").Mat("rope")),
            ]),
        Piece(Ch, "ewer_row", "surface", [.. Dallah(-1.8f, 0, 0.7f, Copper), .. Dallah(0, 0.3f, 0.9f, Brass), .. Dallah(1.8f, 0, 0.6f, Brass)]) with { Family = "pots" },
        Piece(Ch, "canopy_cloth", "ceiling",
            [
                .. new[] { -8f, -4, 0, 4, 8 }.SelectMany((x, i) => new[]
                {
                    RBox(4.1f, 0.2f, 10.5f, 0.1f, x, -1.5f, -5, i % 2 == 0 ? "#c0392b" : "#f4f1de", 16.6f).Mat("canvas"),
                    RBox(4.1f, 0.2f, 10.5f, 0.1f, x, -1.5f, 5, i % 2 == 0 ? "#c0392b" : "#f4f1de", -16.6f).Mat("canvas"),
                }),
            ]),
        Piece(Ch, "merchant_scale", "surface",
            [
                RBox(4, 0.5f, 1.6f, 0.1f, 0, 0.25f, 0, Cedar).Mat("mahogany"),
                Lathe([(0, 0.5f), (0.4f, 0.5f), (0.2f, 0.9f), (0.15f, 4.6f), (0.3f, 4.8f), (0, 5.0f)], 0, 0, 0, Brass).Mat("brass"),
                RBox(5, 0.2f, 0.22f, 0.08f, 0, 4.7f, 0, Brass).Mat("brass"),
                .. new[] { -2.3f, 2.3f }.SelectMany(x => new[]
                {
                    Cyl(0.05f, 2.6f, x - 0.3f, 3.4f, 0, Ink, 0, 0, -7), Cyl(0.05f, 2.6f, x + 0.3f, 3.4f, 0, Ink, 0, 0, 7),
                    Dish(0.9f, x, 1.9f, 0, Brass).Mat("brass"),
                }),
                Cyl(0.25f, 0.3f, 1.4f, 0.65f, 0.3f, "#5a5a5a").Mat("iron"), Cyl(0.2f, 0.25f, 1.4f, 0.93f, 0.3f, "#5a5a5a").Mat("iron"),
            ]),
        Piece(Ch, "bell_string", "ceiling",
            [
                Cyl(0.1f, 9, 0, -4.5f, 0, "#9b2226").Mat("rope"),
                .. CamelBell(0, -4.0f, 0, 0.8f), .. CamelBell(0, -6.4f, 0, 0.9f), .. CamelBell(0, -9.2f, 0, 1.0f),
                Cyl2(0.3f, 0.08f, 1.4f, 0, -9.9f, 0, "#9b2226").Mat("fabric"),
            ]) with { Family = "bells" },
        Piece(Ch, "perfume_bottles", "surface",
            [.. PerfumeBottle(-1.6f, 0, 0.8f, "#c0392b"), .. PerfumeBottle(-0.4f, 0.3f, 1.1f, "#1fa3a3"), .. PerfumeBottle(0.8f, -0.1f, 0.9f, "#8e44ad"),
             .. PerfumeBottle(1.9f, 0.2f, 0.7f, Saffron)]) with { Family = "bottles" },
        Piece(Ch, "charm_string", "wall-hung",
            [
                Cyl(0.12f, 0.6f, 0, 9.8f, 0.3f, Brass, 90, 0, 0).Mat("brass"), Cyl(0.06f, 9.2f, 0, 5.3f, 0.6f, "#9b2226").Mat("rope"),
                .. Hamsa(0, 7.6f, 0.65f, 0.9f, Cobalt), .. Hamsa(0, 2.0f, 0.65f, 0.8f, Teal),
                .. new[] { 9.0f, 5.2f, 0.7f }.SelectMany(y => new[]
                {
                    Cyl(0.5f, 0.12f, 0, y, 0.65f, Cobalt, 90, 0, 0), Cyl(0.32f, 0.13f, 0, y, 0.68f, White, 90, 0, 0), Cyl(0.16f, 0.14f, 0, y, 0.7f, "#0b2a5a", 90, 0, 0),
                }),
            ]) with { Family = "charms" },
        Piece(Ch, "fez_stack", "surface", [.. Fez(0, 0, 0, "#b3122e"), .. Fez(0.1f, 1.15f, 0.05f, "#9b2226"), .. Fez(-0.05f, 2.3f, 0, "#b3122e"), .. Fez(1.7f, 0, 0.3f, "#2c3e50")])
            with { Family = "hats" },
        Piece(Ch, "brass_ware", "surface",
            [
                .. IncenseBurner(-1.6f, 0, 0.8f, Brass), .. IncenseBurner(1.5f, 0.3f, 1.1f, Copper),
                Lathe([(0, 0), (0.5f, 0), (1.1f, 0.7f), (1.0f, 0.75f), (0.45f, 0.12f), (0, 0.12f)], 0, 0, -0.6f, Brass).Mat("brass"),
            ]) with { Family = "brass" },
        Piece(Ch, "dagger_display", "wall-hung",
            [
                Extrude(RoundRect(6, 7, 0.4f), 0.4f, 0, 3.6f, 0.2f, "#7a3b22", bevel: 0.1f).Mat("velvet"),
                .. Moved(-1.3f, 3.9f, 0.4f, Tipped(90, CurvedDagger())), .. Moved(0.9f, 3.6f, 0.4f, Tipped(90, CurvedDagger())),
            ]) with { Family = "blades" },
        Piece(Ch, "instrument_wall", "wall-hung",
            [
                .. Moved(-2.2f, 5.4f, 0, Tipped(90, Oud())),
                .. Tambourine(2.6f, 6.4f, 1.2f), .. Tambourine(2.2f, 2.8f, 1.0f),
            ]) with { Family = "instruments" },
        Piece(Ch, "mosaic_fountain", "centre",
            [
                Lathe([(0, 0), (5, 0), (5, 2.2f), (4.6f, 2.4f), (4.4f, 0.5f), (0, 0.5f)], 0, 0, 0, Teal, segments: 8).Mat("mosaic"),
                Prism(8, 4.45f, 0.1f, 0, 1.8f, 0, "#5fb3c8").Mat("glass"),
                Lathe([(0, 0.5f), (1.0f, 0.5f), (0.6f, 1.5f), (0.45f, 5), (0.8f, 5.4f), (0, 5.5f)], 0, 0, 0, Sand).Mat("stucco"),
                Dish(2.2f, 0, 5.4f, 0, Teal).Mat("mosaic"),
                Lathe([(0, 5.7f), (0.3f, 5.7f), (0.2f, 6.6f), (0.35f, 6.9f), (0, 7.1f)], 0, 0, 0, Brass).Mat("brass"),
            ],
            Top(5.6f, 1.0f, 1.0f, 3)),
    ];

    // A flat prism of a few sides, to fill a basin of the same sides.
    static Part Prism(int sides, float r, float h, float x, float y, float z, string c) =>
        Lathe([(0, -h / 2), (r, -h / 2), (r, h / 2), (0, h / 2)], x, y, z, c, segments: sides);

    // A pointed leather slipper with its heel folded down; toe towards +z.
    static Part[] Babouche(float x, float z, string colour) =>
    [
        Plate(Ccw((0, -1.55f), (0.3f, -1.0f), (0.48f, -0.3f), (0.46f, 0.5f), (0.38f, 1.1f), (0, 1.3f), (-0.38f, 1.1f), (-0.46f, 0.5f), (-0.48f, -0.3f), (-0.3f, -1.0f)),
            0.2f, x, 0, z, "#8a5a32").Mat("leather"),
        Ell(0.52f, 0.42f, 0.95f, x, 0.32f, z + 0.45f, colour).Mat("leather"),
        Cone(0.28f, 0.7f, x, 0.24f, z + 1.3f, colour, 90, 0, 0).Mat("leather"),
        RBox(0.85f, 0.08f, 1.4f, 0.05f, x, 0.22f, z - 0.5f, "#e8c88a").Mat("leather"),
    ];

    // A long-beaked Arabian coffee pot at a scale.
    static Part[] Dallah(float x, float z, float s, string metal) =>
    [
        Lathe([(0, 0), (0.75f * s, 0), (0.8f * s, 0.1f * s), (0.6f * s, 0.35f * s), (0.9f * s, 1.1f * s), (0.85f * s, 1.4f * s), (0.45f * s, 1.7f * s), (0.35f * s, 2.2f * s),
            (0.5f * s, 2.35f * s), (0.45f * s, 2.5f * s), (0.2f * s, 2.7f * s), (0.1f * s, 3.0f * s), (0, 3.1f * s)], x, 0, z, metal).Mat("brass"),
        Cyl2(0.16f * s, 0.07f * s, 1.7f * s, x + 0.95f * s, 2.1f * s, z, metal, 0, 0, -40).Mat("brass"),
        Tor(0.55f * s, 0.09f * s, x - 0.85f * s, 1.6f * s, z, metal, 90, 0, 0).Mat("brass"),
        Sph(0.13f * s, x, 3.15f * s, z, metal).Mat("brass"),
    ];

    // A dagger in its curved sheath lying face up, hilt towards −z.
    static Part[] CurvedDagger() =>
    [
        Plate(Ribbon([(0, 0.6f), (0, -0.3f), .. Enumerable.Range(1, 6).Select(i =>
        {
            // Runs from 200 to 300 degrees on a circle of radius 0.9 round (0.9, -0.3). Step 0
            // would be 180 degrees, which is the point (0, -0.3) that already ends the straight
            // part, so the range starts at 1. The first arc point is about (0.05, -0.61) and the
            // last (1.35, -1.08). Plate lays outline y along -z, which is why the wide end at y
            // 0.6 meets the hilt at z -0.68.
            var a = (180 + 20 * i) * MathF.PI / 180;
            return (0.9f + 0.9f * MathF.Cos(a), -0.3f + 0.9f * MathF.Sin(a));
        })], 0.42f, 0.12f), 0.2f, 0, 0, 0, Gold, bevel: 0.04f).Mat("gold"),
        Sph(0.1f, 0, 0.24f, 0.1f, Red), Sph(0.1f, 0, 0.24f, 0.4f, "#2a9d8f"),
        RBox(0.75f, 0.22f, 0.2f, 0.06f, 0, 0.14f, -0.68f, Gold).Mat("gold"),
        RBox(0.3f, 0.2f, 0.85f, 0.09f, 0, 0.12f, -1.2f, "#5a2e14"),
        Sph(0.22f, 0, 0.2f, -1.7f, Gold).Mat("gold"),
    ];

    // An oud lying on its rounded back, neck towards −z.
    static Part[] Oud() =>
    [
        Ell(1.5f, 0.55f, 2.0f, 0, 0.55f, 0.8f, "#8a4a22").Mat("walnut"),
        Ell(1.38f, 0.5f, 1.88f, 0, 0.62f, 0.8f, "#d9b380").Mat("pine"),
        Cyl(0.35f, 0.05f, 0, 1.1f, 0.4f, "#4a2a14"),
        RBox(0.9f, 0.12f, 0.25f, 0.05f, 0, 1.1f, 1.9f, "#4a2a14"),
        Box(0.3f, 0.05f, 3.4f, 0, 1.13f, 0.1f, "#f4f1ea"),
        RBox(0.5f, 0.3f, 2.2f, 0.08f, 0, 0.85f, -1.9f, "#4a2a14").Mat("walnut"),
        RBox(0.5f, 0.28f, 1.2f, 0.08f, 0, 0.65f, -3.3f, "#4a2a14", -25, 0, 0).Mat("walnut"),
        Cyl(0.07f, 0.9f, 0, 0.7f, -3.2f, "#2a1a0a", 0, 0, 90), Cyl(0.07f, 0.9f, 0, 0.58f, -3.55f, "#2a1a0a", 0, 0, 90),
    ];

    // A tambourine hung face on: a wooden hoop, a skin and brass jingles round the rim.
    static Part[] Tambourine(float x, float y, float r) =>
    [
        Tor(r, 0.2f, x, y, 0.3f, "#a0704a", 90, 0, 0).Mat("oak"), Cyl(r - 0.1f, 0.05f, x, y, 0.3f, "#f4e4c8", 90, 0, 0).Mat("leather"),
        .. Enumerable.Range(0, 5).Select(i => Cyl(0.2f, 0.08f, x + r * MathF.Cos(i * 1.257f), y + r * MathF.Sin(i * 1.257f), 0.45f, Brass, 90, 0, 0).Mat("brass")),
    ];

    /// <summary>
    /// The y given is the brim, so hats can be stacked: fez_stack steps by 1.15, less than the 1.32
    /// height, and the next hat hides the crown below it. The cord is centred at 0.33 and 0.62
    /// long, so it ends at 0.64, just beyond the crown's radius of 0.62, and lets the tassel hang
    /// outside the felt. There is no scale; the sizes are fixed.
    /// </summary>
    static Part[] Fez(float x, float y, float z, string felt) =>
    [
        Lathe([(0, 0), (0.75f, 0), (0.62f, 1.3f), (0, 1.32f)], x, y, z, felt).Mat("velvet"),
        Cyl(0.1f, 0.05f, x, y + 1.34f, z, Ink),
        RBox(0.62f, 0.08f, 0.08f, 0.03f, x + 0.33f, y + 1.34f, z, Ink),
        Cyl(0.05f, 0.45f, x + 0.66f, y + 1.12f, z, Ink, 0, 0, -8),
        Cyl2(0.17f, 0.06f, 0.5f, x + 0.7f, y + 0.72f, z, Ink).Mat("fabric"),
    ];

    /// <summary>
    /// Stands on y 0 and multiplies its sizes and inner offsets by s, but not x and z. Bowl and lid
    /// are separate profiles that meet at 1.1 * s. The eight dark dots are 45 degrees apart at
    /// radius 0.64 * s, because the lid is about 0.63 * s wide at their height of 1.4 * s; if the
    /// lid's slope changes, they sink in or float. The metal argument changes the colour only, as
    /// the finish stays "brass".
    /// </summary>
    static Part[] IncenseBurner(float x, float z, float s, string metal) =>
    [
        Lathe([(0, 0), (0.55f * s, 0), (0.55f * s, 0.1f * s), (0.2f * s, 0.25f * s), (0.18f * s, 0.6f * s), (0.7f * s, 0.75f * s), (0.75f * s, 1.1f * s), (0, 1.1f * s)],
            x, 0, z, metal).Mat("brass"),
        Lathe([(0, 1.1f * s), (0.72f * s, 1.1f * s), (0.6f * s, 1.5f * s), (0.3f * s, 1.85f * s), (0.1f * s, 2.1f * s), (0, 2.2f * s)], x, 0, z, metal).Mat("brass"),
        .. Enumerable.Range(0, 8).Select(i => Sph(0.07f * s, x + 0.64f * s * MathF.Cos(i * MathF.PI / 4), 1.4f * s, z + 0.64f * s * MathF.Sin(i * MathF.PI / 4), "#3a2a10")),
        Sph(0.12f * s, x, 2.3f * s, z, metal).Mat("brass"),
    ];

    /// <summary>
    /// Body and stopper both use eight segments, so their facets line up. The body's neck ends at
    /// 1.2 * s and the stopper begins at 1.25 * s; the gold collar, centred at 1.2 * s and 0.12 * s
    /// high, reaches 1.26 * s and covers that gap. It is also wider than the neck, 0.19 against
    /// 0.15. The whole stands 2.05 * s tall.
    /// </summary>
    static Part[] PerfumeBottle(float x, float z, float s, string glass) =>
    [
        Lathe([(0, 0), (0.5f * s, 0), (0.6f * s, 0.2f * s), (0.6f * s, 0.7f * s), (0.45f * s, 0.95f * s), (0.15f * s, 1.05f * s), (0.15f * s, 1.2f * s), (0, 1.2f * s)],
            x, 0, z, glass, segments: 8).Mat("glass"),
        Cyl(0.19f * s, 0.12f * s, x, 1.2f * s, z, Gold).Mat("gold"),
        Lathe([(0, 1.25f * s), (0.22f * s, 1.45f * s), (0.25f * s, 1.65f * s), (0.12f * s, 1.95f * s), (0, 2.05f * s)], x, 0, z, glass, segments: 8).Mat("glass"),
    ];

    // A hand charm standing face on (+z) with a gold rim and an eye in its palm, at a scale.
    static Part[] Hamsa(float x, float y, float z, float s, string glaze) =>
    [
        Extrude(HamsaOutline(1.32f * s), 0.1f * s, x, y, z, Gold).Mat("gold"),
        Extrude(HamsaOutline(1.2f * s), 0.14f * s, x, y, z + 0.04f * s, glaze, bevel: 0.03f * s).Mat("ceramic"),
        Ell(0.3f * s, 0.18f * s, 0.05f * s, x, y + 0.1f * s, z + 0.13f * s, White), Cyl(0.11f * s, 0.04f * s, x, y + 0.1f * s, z + 0.16f * s, "#0b2a5a", 90, 0, 0),
    ];

    /// <summary>
    /// Two profiles share the point (0.41, 1.05): the amber one below is the tea, and the pale one
    /// above is the empty rim up to 1.35. Move that point in both or a step appears. The glass has
    /// neither a height nor a scale argument, so tea_tray lifts it with Moved.
    /// </summary>
    static Part[] TeaGlass(float x, float z) =>
    [
        Lathe([(0, 0), (0.38f, 0), (0.4f, 0.1f), (0.33f, 0.5f), (0.41f, 1.05f), (0, 1.05f)], x, 0, z, "#d9822e").Mat("glass"),
        Lathe([(0.41f, 1.05f), (0.45f, 1.35f), (0.4f, 1.35f), (0, 1.2f)], x, 0, z, "#eef3f0").Mat("glass"),
        Tor(0.44f, 0.05f, x, 1.1f, z, Gold), Tor(0.35f, 0.04f, x, 0.45f, z, Gold),
    ];

    /// <summary>
    /// The spout points to +x and the handle to -x. The spout is centred outside the belly and
    /// leans by 55 degrees, so its lower end, near x + 0.42 and y 0.63, is buried in the body and
    /// no open joint shows. The handle ring likewise passes into the body on its inner side. Like
    /// TeaGlass, it stands on y 0 and relies on Moved for height.
    /// </summary>
    static Part[] TeaPot(float x, float z) =>
    [
        Lathe([(0, 0), (0.6f, 0), (0.75f, 0.2f), (0.85f, 0.7f), (0.6f, 1.15f), (0.35f, 1.3f), (0.4f, 1.5f), (0.15f, 1.85f), (0, 1.95f)], x, 0, z, "#c9c2b5").Mat("silver"),
        Cyl2(0.12f, 0.06f, 1.3f, x + 0.95f, 1.0f, z, "#c9c2b5", 0, 0, -55).Mat("silver"),
        Tor(0.45f, 0.07f, x - 0.75f, 0.85f, z, Ink, 90, 0, 0),
    ];

    /// <summary>
    /// Dish and lid meet at 0.45 * s with the same radius, 1.3 * s, so the joint is closed at any
    /// scale. The two white rings take their height and radius from lid points, (1.05, 0.8) and
    /// (0.6, 1.6), and have to be edited with them. The glaze goes on the lid only. At scale 0.8
    /// the pot is 2.28 tall, so the one on the bowls at 2.5 ends at 4.78.
    /// </summary>
    static Part[] Tagine(float x, float y, float z, float s, string glaze) =>
    [
        Lathe([(0, 0), (1.1f * s, 0), (1.45f * s, 0.3f * s), (1.5f * s, 0.45f * s), (1.3f * s, 0.45f * s), (0, 0.4f * s)], x, y, z, Clay).Mat("terracotta"),
        Lathe([(0, 0.45f * s), (1.3f * s, 0.45f * s), (1.05f * s, 0.8f * s), (0.6f * s, 1.6f * s), (0.3f * s, 2.4f * s), (0.22f * s, 2.6f * s), (0.3f * s, 2.75f * s), (0, 2.85f * s)],
            x, y, z, glaze).Mat("ceramic"),
        Tor(1.05f * s, 0.05f * s, x, y + 0.8f * s, z, White), Tor(0.6f * s, 0.05f * s, x, y + 1.6f * s, z, White),
    ];

    /// <summary>
    /// The y given is where the fruit rests, so the sphere is raised by its own radius of 0.45. The
    /// leaf sits at 0.91, just over the top at 0.9. In orange_crate the lower layer uses y 2.2, the
    /// upper face of the board that Crate puts inside.
    /// </summary>
    static Part[] Orange(float x, float y, float z) =>
    [
        Sph(0.45f, x, y + 0.45f, z, "#f08a1c"),
        RBox(0.36f, 0.05f, 0.16f, 0.02f, x + 0.12f, y + 0.91f, z, Mint, 0, 30, 20),
    ];

    /// <summary>
    /// Nothing reaches below y: the clapper, the lowest part, ends at y + 0.02 * s, and the bell's
    /// mouth is at y + 0.25 * s. The metal ends at 1.4 * s, while the leather loop's ring is
    /// centred at 1.55 * s with radius 0.22 * s, so it cuts into the crown and looks attached. With
    /// the loop the bell needs about 1.85 * s of height, which sets the least spacing on
    /// bell_string.
    /// </summary>
    static Part[] CamelBell(float x, float y, float z, float s) =>
    [
        Lathe([(0, 0), (0.5f * s, 0), (0.52f * s, 0.08f * s), (0.38f * s, 0.3f * s), (0.32f * s, 0.9f * s), (0.22f * s, 1.1f * s), (0, 1.15f * s)], x, y + 0.25f * s, z, Brass).Mat("brass"),
        Tor(0.36f * s, 0.04f * s, x, y + 0.6f * s, z, "#a8832a"), Tor(0.3f * s, 0.04f * s, x, y + 0.95f * s, z, "#a8832a"),
        Sph(0.14f * s, x, y + 0.16f * s, z, "#a8832a"),
        Tor(0.22f * s, 0.08f * s, x, y + 1.55f * s, z, "#8a5a32", 90, 0, 0).Mat("leather"),
    ];

    /// <summary>
    /// The spice mound starts at radius 1.65, a little wider than the sack's inner 1.6 at the same
    /// height of 2.8, so no gap shows round the edge. It peaks at 3.8, and the matching Top entries
    /// use 3.6, slightly under the peak, so things placed there settle into the heap. When a sack
    /// in spice_sacks moves, its Top must get the same x and z.
    /// </summary>
    static Part[] SpiceSack(float x, float z, string spice) =>
    [
        Lathe([(0, 0), (1.6f, 0), (1.9f, 1.5f), (1.8f, 2.6f), (2.05f, 2.9f), (2.1f, 3.1f), (1.9f, 3.1f), (1.6f, 2.8f), (0, 2.8f)], x, 0, z, Canvas).Mat("canvas"),
        Lathe([(0, 2.8f), (1.65f, 2.8f), (1.2f, 3.3f), (0.5f, 3.7f), (0, 3.8f)], x, 0, z, spice).Mat("sand"),
        Ell(0.45f, 0.2f, 0.6f, x + 0.9f, 3.45f, z + 0.5f, Brass, 0, 30, -20).Mat("brass"),
    ];

    /// <summary>
    /// Here h is the height of the glass shoulder, not of the jar: the glass closes at h + 0.1 and
    /// the lid ends at h + 0.7, so h 1.6 gives a jar 2.3 tall. Only the heights follow h. The
    /// radius stays 0.55, which leaves 0.1 between neighbours at the 1.2 spacing of spice_jar_row.
    /// </summary>
    static Part[] SpiceJar(float x, float z, float h, string spice) =>
    [
        Lathe([(0, 0), (0.5f, 0), (0.55f, 0.1f), (0.55f, h), (0.45f, h + 0.1f), (0, h + 0.1f)], x, 0, z, spice).Mat("glass"),
        Lathe([(0, h + 0.1f), (0.5f, h + 0.1f), (0.45f, h + 0.35f), (0.15f, h + 0.5f), (0.1f, h + 0.65f), (0, h + 0.7f)], x, 0, z, Brass).Mat("brass"),
    ];

    /// <summary>
    /// The body's heights are fractions of h, but the neck and lip are a fixed 0.3 tall so that
    /// they don't stretch. The profile therefore climbs in order only while 0.9 * h is below h -
    /// 0.3, that is for h above 3; the jars here use 6.4 to 8.6. Radii are fixed too, so a larger h
    /// makes a slimmer jar. The pale band and the handles sit at 0.55 * h and 0.8 * h to follow the
    /// body.
    /// </summary>
    static Part[] WaterJar(float x, float z, float h) =>
    [
        Lathe([(0, 0), (0.8f, 0), (1.6f, 0.25f * h), (1.9f, 0.5f * h), (1.4f, 0.8f * h), (0.8f, 0.9f * h), (0.75f, h - 0.3f), (1.0f, h), (0.8f, h), (0, h - 0.3f)],
            x, 0, z, Clay).Mat("terracotta"),
        Tor(1.85f, 0.08f, x, 0.55f * h, z, "#f4e4c8"),
        Tor(0.55f, 0.16f, x - 1.2f, 0.8f * h, z, Clay, 90, 0, 0).Mat("terracotta"), Tor(0.55f, 0.16f, x + 1.2f, 0.8f * h, z, Clay, 90, 0, 0).Mat("terracotta"),
    ];

    /// <summary>
    /// Depth is fixed at z 0, and y is the underside. A pouf is 2.0 tall, so the second one in
    /// pouf_pile starts at 2.0 and ends at 4.0, the heights its Top entries use. The lower seam
    /// ring lies on the widest point, at 0.9, and the upper one just under the top.
    /// </summary>
    static Part[] Pouf(float x, float y, string leather) =>
    [
        Lathe([(0, 0), (1.6f, 0), (2.0f, 0.9f), (1.7f, 1.9f), (0, 2.0f)], x, y, 0, leather).Mat("leather"),
        Tor(1.98f, 0.07f, x, y + 0.9f, 0, "#f4e4c8"), Tor(0.8f, 0.06f, x, y + 1.98f, 0, "#f4e4c8"),
    ];

    /// <summary>
    /// Hangs from the ceiling at y 0, and drop is roughly where the metal cap begins. The cord is
    /// drop - 0.2 long and centred at half that depth, so it runs from 0 to the tip of the cap.
    /// With drop 3 it ends at -2.8, and the lowest point of the lantern is at -6.4, always 3.4
    /// below drop. The drop must be more than 0.2 for the cord to have a length. Cap, glass and
    /// base overlap a little in height, which hides the joints.
    /// </summary>
    static Part[] Lantern(float x, float drop, string glass) =>
    [
        Cyl(0.06f, drop - 0.2f, x, -(drop - 0.2f) / 2, 0, Ink),
        Lathe([(0, -drop - 0.7f), (0.9f, -drop - 0.55f), (0.5f, -drop - 0.1f), (0.12f, -drop + 0.1f), (0, -drop + 0.2f)], x, 0, 0, Brass, segments: 8).Mat("brass"),
        Lathe([(0, -drop - 2.6f), (0.5f, -drop - 2.5f), (0.95f, -drop - 1.7f), (0.85f, -drop - 0.9f), (0.55f, -drop - 0.6f), (0, -drop - 0.6f)], x, 0, 0, glass, segments: 8).Mat("glass"),
        Lathe([(0, -drop - 3.4f), (0.1f, -drop - 3.1f), (0.45f, -drop - 2.7f), (0.5f, -drop - 2.55f), (0, -drop - 2.55f)], x, 0, 0, Brass, segments: 8).Mat("brass"),
    ];

    // A plain column profile: base, a slightly tapering shaft and a flared capital, <paramref name="h"/> tall.
    static (float R, float Y)[] Column(float h) =>
        [(0, 0), (1.4f, 0), (1.4f, 0.7f), (1.0f, 1.2f), (0.9f, h - 1.6f), (1.3f, h - 0.6f), (1.4f, h), (0, h)];

    // A wall with a horseshoe-arched doorway: the arch springs at <paramref name="springing"/> and turns 20° past the half circle.
    static (float X, float Y)[] HorseshoeWall(float width, float height, float opening, float springing)
    {
        // In radians. The same 20 degrees is written out in the band of arch_portal, as its angles
        // -20 to 200 and in its radius and centre.
        var turn = 20 * MathF.PI / 180;
        // The circle is wider than the doorway, because the arch narrows again below its centre.
        // Dividing by the cosine puts its feet exactly at half the opening: 5 / cos 20° is about
        // 5.32, and 5.32 * cos 20° is 5 again.
        var r = opening / 2 / MathF.Cos(turn);
        // Lifts the centre so that the feet, which lie r * sin(turn) below it, land on the
        // springing line. For springing 12 the centre is at about 13.82.
        var cy = springing + r * MathF.Sin(turn);
        // Nineteen points make eighteen equal steps, the 18 in the divisor below. Change both
        // together, or the arch stops short of its right foot or runs past it.
        var arc = Enumerable.Range(0, 19).Select(i =>
        {
            // Goes over the top from the left foot to the right one, 220 degrees in steps of about
            // 12.2. Step 0 is 200 degrees and gives (-5, 12), step 9 is the crown at about (0,
            // 19.14), and step 18 is -20 degrees and gives (5, 12).
            var a = MathF.PI + turn - i * (MathF.PI + 2 * turn) / 18;
            return (r * MathF.Cos(a), cy + r * MathF.Sin(a));
        });
        // The doorway is a notch in the outline, open to the floor, and not a hole. The points go
        // along the floor to the left jamb, up it, over the arch, down the right jamb and back
        // round the outside. The opening must be narrower than the wall and the crown lower than
        // its height, or the outline crosses itself.
        return Ccw([(-width / 2, 0), (-opening / 2, 0), .. arc, (opening / 2, 0), (width / 2, 0), (width / 2, height), (-width / 2, height)]);
    }


    // The hanging edge of an awning: a straight top and a row of half-round scallops below it.
    static (float X, float Y)[] Scallops(float width, float depth, int count)
    {
        // Width of one scallop; 16.2 over 8 gives 2.025, close to the 2-unit spacing of the
        // awning's strips, so the scallops line up with the stripes.
        var w = width / count;
        // Six points for each scallop, leaving out its right end, since that is the first point of
        // the next one. The last scallop has no neighbour, so its end is added in the return.
        var bottom = Enumerable.Range(0, count).SelectMany(k =>
            Enumerable.Range(0, 6).Select(i =>
            {
                // Sweeps the lower half circle from -180 to -30 degrees. With depth 0.8, i = 0
                // gives the scallop's left edge at y -0.24 and i = 3 its lowest point at -0.8:
                // three tenths of the depth is a plain strip and the rest is the round.
                var a = -MathF.PI + i * MathF.PI / 6;
                return (-width / 2 + w * (k + 0.5f) + w / 2 * MathF.Cos(a), -depth * 0.3f + depth * 0.7f * MathF.Sin(a));
            }));
        // Starts at the top left, follows the scallops to the right and comes back up at the top
        // right; the straight top closes it. Both callers pass the result through Ccw themselves,
        // unlike the other outlines here, which do so before returning.
        return [(-width / 2, 0), .. bottom, (width / 2, -depth * 0.3f), (width / 2, 0)];
    }

    // A centre line turned into a band of width falling from <paramref name="start"/> to <paramref name="end"/>.
    static (float X, float Y)[] Ribbon((float X, float Y)[] line, float start, float end)
    {
        // One edge is collected on each side, in the order of the line, and the two are joined
        // into a loop at the end.
        var left = new List<(float, float)>();
        var right = new List<(float, float)>();
        // Needs at least two points, and the points on either side of any one must differ.
        // Otherwise the length or the divisor below is zero and the coordinates become NaN.
        for (var i = 0; i < line.Length; i++)
        {
            // The direction at a point is taken from the one before it to the one after it, which
            // smooths the corners. At the ends the index is clamped, so the point itself stands in
            // for the missing neighbour.
            var (a, b) = (line[Math.Max(i - 1, 0)], line[Math.Min(i + 1, line.Length - 1)]);
            var (dx, dy) = (b.X - a.X, b.Y - a.Y);
            // Used to bring the direction to length 1, so that the band's width doesn't depend on
            // how far apart the points are.
            var len = MathF.Sqrt(dx * dx + dy * dy);
            // Half the width at this point, moving evenly from start to end by index and not by
            // distance. The dagger has eight points, so 0.42 to 0.12 gives 0.21 at the first and
            // 0.06 at the last, and its long straight piece narrows no more than one short step of
            // the curve.
            var half = (start + (end - start) * i / (line.Length - 1)) / 2;
            // (-dy, dx) is the direction turned a quarter to the left, and the next line uses its
            // opposite. The dagger starts straight down, with dx 0 and dy -0.9, so the first pair
            // is (0.21, 0.6) and (-0.21, 0.6).
            left.Add((line[i].X - dy / len * half, line[i].Y + dx / len * half));
            right.Add((line[i].X + dy / len * half, line[i].Y - dx / len * half));
        }
        // The right edge is walked backwards so that the loop goes out on one side and returns on
        // the other; in forward order it would cross itself. That loop runs clockwise, hence Ccw.
        // Enumerable.Reverse is called by name because List's own Reverse works in place and
        // returns nothing.
        return Ccw([.. left, .. Enumerable.Reverse(right)]);
    }

    // The hand of the charm: three fingers and a thumb on either side, at a scale.
    static (float X, float Y)[] HamsaOutline(float s)
    {
        (float X, float Y)[] half = [(0.32f, -0.52f), (0.46f, -0.25f), (0.6f, 0.02f), (0.68f, 0.26f), (0.56f, 0.34f), (0.42f, 0.2f), (0.37f, 0.45f), (0.37f, 0.8f),
            (0.27f, 0.88f), (0.17f, 0.8f), (0.15f, 0.5f)];
        (float X, float Y)[] outline = [(0, -0.6f), .. half, (0.11f, 0.85f), (0, 0.95f), (-0.11f, 0.85f), .. half.Reverse().Select(p => (-p.X, p.Y))];
        // The left side is the right one in reverse with x negated, so only half needs editing and
        // the hand stays symmetrical. Scaling is about the origin, in the palm, which lets Hamsa
        // lay a glaze of 1.2 * s over gold of 1.32 * s: at s 1 the middle fingertip is at 1.14
        // over 1.25, and the difference shows as the rim.
        return Ccw(outline.Select(p => (p.X * s, p.Y * s)).ToArray());
    }

    /// <summary>
    /// Centred on x and z, with its base at y 0. The front and back run the full width, and the
    /// ends are d - 0.8 long to fit between those two boards of 0.4. The inner board holds the
    /// contents near the rim without filling the crate: it is centred at h - 1.2, so its upper face
    /// is at h - 1.0, or 2.2 for the orange crate, whose fruit repeats that number. Both w and d
    /// must be more than 0.8.
    /// </summary>
    static Part[] Crate(float w, float h, float d, string wood) =>
    [
        Box(w, 0.4f, d, 0, 0.2f, 0, "#a57c42"),
        RBox(w, h, 0.4f, 0.05f, 0, h / 2, d / 2 - 0.2f, wood).Mat("pine"), RBox(w, h, 0.4f, 0.05f, 0, h / 2, -d / 2 + 0.2f, wood).Mat("pine"),
        RBox(0.4f, h, d - 0.8f, 0.05f, -w / 2 + 0.2f, h / 2, 0, wood).Mat("pine"), RBox(0.4f, h, d - 0.8f, 0.05f, w / 2 - 0.2f, h / 2, 0, wood).Mat("pine"),
        Box(w - 0.8f, 0.4f, d - 0.8f, 0, h - 1.2f, 0, "#8a6a45"),
    ];

    /// <summary>
    /// Makes count + 1 boards, including the bottom and the top, so count is the number of spaces
    /// and must be at least 1. For h 14 and count 3 the step is 4.5 and the boards are centred at
    /// 0.25, 4.75, 9.25 and 13.75. They are 0.6 wider than w because the side panels are centred on
    /// the edges and stick out by 0.3. The scalloped strip is turned by 180 degrees, so its rounds
    /// stand up as a crest.
    /// </summary>
    static Part[] Shelves(float w, float h, float d, int count, string wood) =>
    [
        RBox(0.6f, h, d, 0.1f, -w / 2, h / 2, 0, wood).Mat("mahogany"), RBox(0.6f, h, d, 0.1f, w / 2, h / 2, 0, wood).Mat("mahogany"),
        Box(w, h, 0.25f, 0, h / 2, -d / 2 + 0.12f, "#5a2e1a"),
        .. Enumerable.Range(0, count + 1).Select(i => RBox(w + 0.6f, 0.45f, d, 0.08f, 0, 0.25f + i * (h - 0.5f) / count, 0, wood).Mat("mahogany")),
        Extrude(Ccw(Scallops(w + 0.6f, 0.7f, 6)), 0.15f, 0, h + 0.2f, d / 2 - 0.1f, "#a0704a", 0, 0, 180).Mat("mahogany"),
    ];

    /// <summary>
    /// Must get the same arguments as Shelves, whose spacing it repeats. A board centred at 0.25
    /// and 0.45 thick has its upper face at about 0.47, so h 14 and count 3 give surfaces at 0.47,
    /// 4.97, 9.47 and 13.97. The half sizes stay clear of the side panels and the back. Free height
    /// is the step less 0.6, here 3.9, which allows for the board above and a small margin; the top
    /// of the unit has nothing over it and gets 8.
    /// </summary>
    static Surface[] ShelfTops(float w, float h, float d, int count) =>
        Enumerable.Range(0, count + 1).Select(i => Top(0.47f + i * (h - 0.5f) / count, w / 2 - 0.6f, d / 2 - 0.4f, i < count ? (h - 0.5f) / count - 0.6f : 8)).ToArray();
}
