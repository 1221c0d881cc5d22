/*
 * Defines four more findable objects for the seaside chapter as one table, built once from lists
 * of simple solids. Each entry is placed by hand in its own small space, so parts that touch share
 * numbers that must be changed together.
 */
using static Nooks.ContentGen.Dsl;
using static Nooks.ContentGen.ModelKit;
using static Nooks.ContentGen.ShelfProps;

namespace Nooks.ContentGen;

/// <summary>More things to find by the sea: an angler's gear and what the tide brings in. About one and a half times life size.</summary>
static class SeasideFindables
{
    /// <summary>
    /// Goes into each entry below as its chapter, and matches the number used in SeasideModels.
    /// </summary>
    const int Ch = 2;
    /// <summary>
    /// This Navy is a darker shade than the constant of the same name in SeasideModels; changing
    /// one leaves the other alone.
    /// </summary>
    const string Foam = "#f4f1ea", Navy = "#1f3b5c";

    /// <summary>
    /// The bottle is turned upright and then rolled 90 degrees about z, which sends the neck
    /// towards -x, so the cork sits near -2.85; its centre is at y 0.6, equal to its radius, so it
    /// rests on the ground. The float is two mirrored profiles, each 0.75 tall: the lower starts at
    /// 0.3 and the upper at 0.3 + 0.75 = 1.05, where both are 0.72 wide.
    /// </summary>
    public static readonly ModelDef[] All =
    [
        Profile(Ch, "fishing_reel", "Fishing reel", "", 90,
            Drum(0.9f, 0.7f, 0.35f, 1.1f, 0, "#c9ccd1", 16, 0, 90).Mat("brushed_metal"),
            Drum(0.6f, 0.72f, 0.36f, 1.1f, 0, "#2a9d8f", 16, 0, 90).Mat("rope"),
            Drum(0.92f, 0.08f, 0.4f, 1.1f, 0, Navy, 16, 0, 90).Mat("painted_wood"),
            Box(0.15f, 0.9f, 0.12f, 0.45f, 1.55f, 0, Navy) with { Rx = 0 },
            Drum(0.14f, 0.45f, 0.55f, 2.05f, 0, "#a0522d", 8, 0, -90).Mat("walnut"),
            Box(0.25f, 0.4f, 0.25f, 0, 0.2f, 0, "#9aa3ab").Mat("brushed_metal"),
            Box(0.3f, 0.12f, 1.6f, 0, 0.06f, 0, "#9aa3ab").Mat("brushed_metal")),
        Profile(Ch, "message_bottle", "Message in a bottle", "bottles", 180,
            Turn([(0, 0), (0.55f, 0), (0.6f, 0.2f), (0.6f, 1.9f), (0.25f, 2.4f), (0.22f, 2.9f), (0, 2.9f)], 0, 0.6f, 0, "#9fd0c0", 14, 0, 90).Mat("glass"),
            Drum(0.23f, 0.35f, -2.85f, 0.6f, 0, "#b58a5a", 8, 0, 90).Mat("driftwood"),
            Drum(0.35f, 1.3f, -0.3f, 0.6f, 0, "#efe0bb", 10, 0, 90).Mat("paper"),
            Box(0.1f, 0.72f, 0.3f, -0.9f, 0.6f, 0, "#b3122e")) with { IconYaw = 180 },
        Profile(Ch, "seahorse", "Seahorse", "", 180,
            Extrude(Ccw((0.1f, 0), (0.5f, 0.3f), (0.55f, 0.9f), (0.3f, 1.3f), (0.55f, 1.75f), (0.6f, 2.2f), (0.35f, 2.55f), (0.9f, 2.6f), (0.95f, 2.8f),
                (0.3f, 2.95f), (-0.05f, 2.8f), (-0.15f, 2.3f), (-0.05f, 1.8f), (-0.3f, 1.3f), (-0.2f, 0.7f), (-0.3f, 0.3f), (-0.1f, 0.05f), (0.15f, -0.3f),
                (0.4f, -0.2f), (0.3f, -0.05f)), 0.35f, 0, 0.3f, 0, "#f28c28", bevel: 0.08f).Mat("ceramic"),
            Extrude(Outline.Round(0.08f, n: 6), 0.05f, 0.2f, 3.0f, 0.2f, "#262626"),
            Extrude(Ccw((-0.15f, 0), (-0.55f, 0.3f), (-0.5f, 0.9f), (-0.15f, 0.7f)), 0.1f, 0, 1.9f, -0.05f, "#f7b267")),
        Upright(Ch, "fishing_bobber", "Fishing float", "floats",
            Turn([(0, 0), (0.3f, 0.15f), (0.7f, 0.6f), (0.72f, 0.75f), (0, 0.75f)], 0, 0.3f, 0, Foam, 14).Mat("painted_wood"),
            Turn([(0, 0), (0.72f, 0), (0.7f, 0.15f), (0.3f, 0.6f), (0, 0.75f)], 0, 1.05f, 0, "#d8342c", 14).Mat("painted_wood"),
            Drum(0.08f, 0.5f, 0, 1.75f, 0, "#262626", 6), Drum(0.08f, 0.35f, 0, 0, 0, "#262626", 6)),
    ];
}
