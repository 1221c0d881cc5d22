/*
 * Describes small market objects as data, in one static array that is filled when the class is
 * initialised. An entry is made by Flat, Upright or Profile, which take an id, a title, a grouping
 * word and the parts; Profile takes an angle as well. The parts are simple solids placed in the
 * object's own coordinates, with Mat naming the finish, and rings of equal parts are generated by
 * Select and spread into the list. The shapes are written inline rather than in helper methods, so
 * an edit to one entry reaches another only through the shared colour constants.
 */
using static Nooks.ContentGen.Dsl;
using static Nooks.ContentGen.ModelKit;
using static Nooks.ContentGen.ShelfProps;

namespace Nooks.ContentGen;

/// <summary>
/// More things to find in the market: what a spice seller, a jeweller or a tea house leaves lying
/// about. About one and a half times life size, so they read in the list and across a stall.
/// </summary>
static class MarketFindables
{
    /// <summary>
    /// Passed as the first argument of every entry below. MarketModels keeps a private constant of
    /// its own with the same value, so the two must be changed together if both sets are to stay in
    /// the same group.
    /// </summary>
    const int Ch = 3;
    /// <summary>
    /// Gold, Cedar, Cobalt and Teal repeat values that MarketModels declares for itself, so a new
    /// shade here doesn't reach the scenery. Some entries below also write a colour out instead of
    /// naming it: the lid of the date box, the prayer bead tassel and the tambourine star use the
    /// literal that Ruby holds, and stay as they are when Ruby changes. Brass isn't declared here;
    /// it comes in through a static using.
    /// </summary>
    const string Gold = "#d4af37", Silver = "#c9ccd1", Cedar = "#7a3b22", Cobalt = "#2f6db5", Ruby = "#b3122e", Teal = "#2a9d8f";

    /// <summary>
    /// Rings are placed by cosine and sine, and their numbers depend on the part they sit on. The
    /// prayer beads circle at 0.85, the radius of their cord, and start at -0.06 because half their
    /// 0.28 height brings the middle to the cord's 0.08. The tambourine jingles start at 0.3
    /// radians, about 17 degrees, which is why 17 is also subtracted from Ry: jingle 1 stands at
    /// about 89 degrees and gets Ry 1. Six dates lie 60 degrees apart, while i == 6 goes to the
    /// centre and higher, at 0.95, to top the heap.
    /// </summary>
    public static readonly ModelDef[] All =
    [
        Flat(Ch, "spice_scoop", "Spice scoop", "spices",
            Turn([(0, 0), (0.35f, 0), (0.55f, 0.35f), (0.5f, 0.38f), (0, 0.2f)], 0, 0, 0.45f, Brass, 12).Mat("brass"),
            Turn([(0, 0), (0.46f, 0), (0, 0.22f)], 0, 0.22f, 0.45f, "#e8a317", 10),
            Box(0.22f, 0.14f, 1.5f, 0, 0.3f, -0.75f, Brass, -8).Mat("brass"),
            Drum(0.14f, 0.5f, 0, 0.38f, -1.4f, Cedar, 8, 82).Mat("walnut")),
        // Round, so that it keeps its width as it turns in the list.
        Upright(Ch, "date_box", "Box of dates", "boxes",
        [
            Drum(0.85f, 0.7f, 0, 0, 0, "#c8a06a", 14).Mat("oak"),
            Drum(0.88f, 0.18f, 0, 0.45f, 0, "#b3122e", 14).Mat("painted_wood"),
            .. Enumerable.Range(0, 7).Select(i => Turn([(0, -0.36f), (0.16f, -0.12f), (0.17f, 0.12f), (0, 0.36f)],
                i == 6 ? 0 : 0.45f * MathF.Cos(i * MathF.Tau / 6), i == 6 ? 0.95f : 0.82f, i == 6 ? 0 : 0.45f * MathF.Sin(i * MathF.Tau / 6),
                "#5a2410", 6, 0, 90) with { Ry = i * 60 + 90 }),
        ]),
        Profile(Ch, "hand_mirror", "Hand mirror", "mirrors", 180,
            // A scalloped gilt rim and a jewel, so it never reads as a pan.
            Extrude(Outline.Star(16, 1.0f, 0.9f), 0.18f, 0, 2.0f, 0, Gold, bevel: 0.04f).Mat("gold"),
            Extrude(Outline.Round(0.76f, n: 16), 0.04f, 0, 2.0f, 0.1f, "#dcecf2").Mat("glass"),
            Extrude(Ccw((-0.14f, 0), (0.14f, 0), (0.2f, 0.8f), (0.26f, 1.1f), (-0.26f, 1.1f), (-0.2f, 0.8f)), 0.2f, 0, 0, 0, Gold).Mat("gold"),
            Turn([(0, 0), (0.14f, 0.06f), (0, 0.14f)], 0, 2.0f, 0.12f, Ruby, 6, 90).Mat("glass")),
        Flat(Ch, "amulet", "Amulet", "charms",
            Turn([(0, 0), (0.75f, 0), (0.75f, 0.12f), (0.5f, 0.16f), (0, 0.16f)], 0, 0, 0, Silver, 14).Mat("silver"),
            Extrude(Outline.Star(6, 0.5f, 0.28f), 0.06f, 0, 0.17f, 0, Gold, -90).Mat("gold"),
            Turn([(0, 0), (0.2f, 0.05f), (0.2f, 0.12f), (0, 0.2f)], 0, 0.19f, 0, Ruby, 8).Mat("glass"),
            Extrude(Outline.Round(0.22f, n: 10), 0.06f, 0, 0.08f, -0.92f, Silver, -90, holes: [Outline.Round(0.12f, n: 10, hole: true)]).Mat("silver")),
        Upright(Ch, "dice_cup", "Dice cup", "games",
            Turn([(0, 0), (0.55f, 0), (0.6f, 1.3f), (0.45f, 1.35f), (0, 1.2f)], 0, 0, 0, "#7a3a1e", 12).Mat("leather"),
            Turn([(0, 0), (0.62f, 0), (0.62f, 0.12f), (0, 0.12f)], 0, 1.1f, 0, Gold, 12).Mat("brass"),
            Box(0.4f, 0.4f, 0.4f, 0.3f, 0.2f, 0.8f, "#f4f1ea", 0, 25, 0).Mat("ceramic"),
            Box(0.4f, 0.4f, 0.4f, -0.45f, 0.2f, 0.7f, "#f4f1ea", 0, -10, 0).Mat("ceramic"),
            Box(0.1f, 0.1f, 0.05f, 0.38f, 0.25f, 1.0f, Ruby, 0, 25, 0), Box(0.1f, 0.1f, 0.05f, -0.42f, 0.25f, 0.91f, Ruby, 0, -10, 0)),
        Flat(Ch, "prayer_beads", "Prayer beads", "beads",
        [
            Tor(0.85f, 0.04f, 0, 0.08f, 0, "#6b3a1e"),
            .. Enumerable.Range(0, 16).Select(i => Turn([(0, 0), (0.16f, 0.14f), (0, 0.28f)], 0.85f * MathF.Cos(i * MathF.Tau / 16),
                -0.06f, 0.85f * MathF.Sin(i * MathF.Tau / 16), i % 4 == 0 ? Gold : "#8b2e1a", 6).Mat("walnut")),
            Turn([(0, 0), (0.28f, 0.2f), (0.2f, 0.5f), (0, 0.55f)], 0, 0, -1.1f, Gold, 8, 90).Mat("gold"),
            Turn([(0, 0), (0.3f, 0.7f), (0, 0.75f)], 0, 0.12f, -1.55f, "#b3122e", 8, 90).Mat("fabric"),
        ]),
        Upright(Ch, "coffee_cup", "Coffee cup", "cups",
            Turn([(0, 0), (0.65f, 0), (0.85f, 0.12f), (0.8f, 0.15f), (0, 0.08f)], 0, 0, 0, "#f4f1ea", 14).Mat("ceramic"),
            Turn([(0, 0), (0.22f, 0), (0.4f, 0.25f), (0.48f, 0.85f), (0.42f, 0.88f), (0, 0.8f)], 0, 0.1f, 0, Cobalt, 14).Mat("ceramic"),
            Turn([(0, 0), (0.49f, 0), (0.49f, 0.12f), (0, 0.12f)], 0, 0.6f, 0, Gold, 14).Mat("gold"),
            Extrude(ArcBand(0.26f, 0.08f, -80, 80, 0.42f, 0.5f, 8), 0.1f, 0, 0, 0, Cobalt).Mat("ceramic")) with { IconPitch = Nooks.Game.Content.Check.IconFraming.Elevation - 15 },
        Flat(Ch, "bangles", "Bangles", "jewellery",
            Tor(0.7f, 0.08f, 0, 0.08f, 0, Gold).Mat("gold"),
            Tor(0.7f, 0.08f, 0.4f, 0.24f, 0.25f, Silver).Mat("silver"),
            Tor(0.7f, 0.08f, -0.3f, 0.4f, 0.35f, "#c0392b").Mat("ceramic")),
        Flat(Ch, "tambourine", "Tambourine", "instruments",
        [
            Turn([(0, 0), (1.2f, 0), (1.2f, 0.45f), (1.05f, 0.45f), (1.05f, 0.1f), (0, 0.1f)], 0, 0, 0, "#a0522d", 16).Mat("walnut"),
            Turn([(0, 0), (1.06f, 0), (0, 0.02f)], 0, 0.4f, 0, "#ecd9b0", 16).Mat("leather"),
            Extrude(Outline.Star(8, 0.5f, 0.25f), 0.04f, 0, 0.43f, 0, "#b3122e", -90),
            .. Enumerable.Range(0, 5).Select(i => Drum(0.2f, 0.08f, 1.22f * MathF.Cos(i * MathF.Tau / 5 + 0.3f), 0.2f, 1.22f * MathF.Sin(i * MathF.Tau / 5 + 0.3f),
                Gold, 6, 0, 90).Mat("brass") with { Ry = 90 - i * 72 - 17 }),
        ]),
        Flat(Ch, "astrolabe", "Astrolabe", "brass",
            Turn([(0, 0), (1.0f, 0), (1.0f, 0.18f), (0.85f, 0.18f), (0.85f, 0.1f), (0, 0.1f)], 0, 0, 0, Brass, 20).Mat("brass"),
            Extrude(Outline.Star(12, 0.8f, 0.35f), 0.05f, 0, 0.13f, 0, "#8a6a1e", -90).Mat("brass"),
            Box(0.12f, 0.06f, 1.7f, 0, 0.2f, 0, Gold, 0, 35, 0).Mat("gold"),
            Extrude(Outline.Round(0.25f, n: 10), 0.1f, 0, 0.1f, -1.2f, Brass, -90, holes: [Outline.Round(0.13f, n: 10, hole: true)]).Mat("brass")),
        Upright(Ch, "spice_tin", "Spice tin", "tins",
            Drum(0.7f, 0.9f, 0, 0, 0, Teal, 14).Mat("brushed_metal"),
            Drum(0.74f, 0.3f, 0, 0.9f, 0, Gold, 14).Mat("brass"),
            Drum(0.72f, 0.3f, 0, 0.35f, 0, "#f4e3b5", 14).Mat("paper"),
            Turn([(0, 0), (0.2f, 0), (0.12f, 0.2f), (0, 0.2f)], 0, 1.2f, 0, Gold, 8).Mat("brass")),
        Upright(Ch, "water_pipe", "Water pipe", "",
            Turn([(0, 0), (0.5f, 0), (0.8f, 0.5f), (0.7f, 1.0f), (0.2f, 1.4f), (0, 1.45f)], 0, 0, 0, "#3f7cae", 14).Mat("glass"),
            Drum(0.1f, 2.0f, 0, 1.4f, 0, Brass, 8).Mat("brass"),
            Turn([(0, 0), (0.45f, 0), (0.45f, 0.08f), (0, 0.08f)], 0, 2.2f, 0, Brass, 12).Mat("brass"),
            Turn([(0, 0), (0.1f, 0), (0.3f, 0.4f), (0, 0.35f)], 0, 3.3f, 0, "#b5523b", 10).Mat("terracotta"),
            Turn([(0, 0), (0.12f, 0), (0.12f, 0.2f), (0, 0.2f)], 0, 3.1f, 0, Brass, 8).Mat("brass"),
            Drum(0.08f, 1.6f, 0.25f, 1.9f, 0, "#7a2432", 8, 0, -40).Mat("leather")),
    ];
}
