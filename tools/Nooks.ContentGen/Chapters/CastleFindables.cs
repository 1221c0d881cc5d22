/*
 * Holds one array of findable models, filled once before its first use and put together from
 * simple solids: outlines pushed to a depth, profiles turned round an axis, boxes and drums.
 * Entries go through Profile or Upright, which take the chapter number, the name, the label, the
 * family and the parts. Catalog spreads the array into castle.json and also joins it with the
 * other models in one table keyed by name, so a name used here must not occur anywhere else.
 */
using static Nooks.ContentGen.Dsl;
using static Nooks.ContentGen.ModelKit;
using static Nooks.ContentGen.ShelfProps;

namespace Nooks.ContentGen;

/// <summary>More things to find in the castle: from the kitchen, the feast and the jester's box. About one and a half times life size.</summary>
static class CastleFindables
{
    /// <summary>
    /// The castle's chapter number, which has to agree with the 4 that CastleModels puts in
    /// Chapters.
    /// </summary>
    const int Ch = 4;
    const string Gold = "#d9b44a", Wine = "#8e1b3a", Royal = "#2c4a8c";

    /// <summary>
    /// The holes in the cheese are flat discs, not cuts: both profile points have height 0, and the
    /// tuples give x, y and radius. The wedge is 1.3 deep and centred, so its front face is at z
    /// 0.65 and the discs at 0.66 lie just in front of it. If the depth changes, move them too, or
    /// they sink out of sight or float.
    /// </summary>
    public static readonly ModelDef[] All =
    [
        Profile(Ch, "cheese_wedge", "Wedge of cheese", "food", 200,
        [
            Extrude(Ccw((-1.3f, 0), (1.3f, 0), (-1.3f, 1.1f)), 1.3f, 0, 0, 0, "#f2c94c", bevel: 0.05f).Mat("ceramic"),
            .. new[] { (-0.6f, 0.35f, 0.2f), (0.2f, 0.2f, 0.14f), (-0.9f, 0.75f, 0.12f) }.Select(h =>
                Turn([(h.Item3, 0), (0, 0)], h.Item1, h.Item2, 0.66f, "#d9a62e", 8, 90)),
            Box(2.6f, 0.12f, 1.32f, 0, 0.06f, 0, "#e8b13a"),
        ]),
        Upright(Ch, "signet_ring", "Signet ring", "jewellery",
            Extrude(Outline.Round(0.8f, n: 18), 0.4f, 0, 0.8f, 0, Gold, holes: [Outline.Round(0.6f, n: 18, hole: true)]).Mat("gold"),
            Turn([(0, 0), (0.45f, 0), (0.45f, 0.25f), (0, 0.3f)], 0, 1.5f, 0, Gold, 12).Mat("gold"),
            Extrude(Outline.Star(5, 0.3f, 0.14f), 0.04f, 0, 1.82f, 0, Wine, -90)) with { IconPitch = -5 },
        Upright(Ch, "roast_chicken", "Roast chicken", "food",
            Turn([(0, 0), (0.7f, 0.05f), (1.0f, 0.45f), (0.95f, 0.9f), (0.6f, 1.25f), (0, 1.35f)], 0, 0.05f, 0, "#c8782e", 16).Mat("ceramic"),
            // Drumsticks point forward over the dish, so the plan stays round as the icon turns.
            Turn([(0, 0), (0.25f, 0.08f), (0.38f, 0.55f), (0.25f, 0.85f), (0, 0.95f)], 0.5f, 0.5f, 0.3f, "#b5651d", 10, 90).Mat("ceramic"),
            Turn([(0, 0), (0.25f, 0.08f), (0.38f, 0.55f), (0.25f, 0.85f), (0, 0.95f)], -0.5f, 0.5f, 0.3f, "#b5651d", 10, 90).Mat("ceramic"),
            Drum(0.08f, 0.35f, 0.5f, 0.5f, 1.2f, "#f4efe6", 6, 90), Drum(0.08f, 0.35f, -0.5f, 0.5f, 1.2f, "#f4efe6", 6, 90),
            Dish(1.5f, 0, 0, 0, "#c9ccd1", "silver", 16)) with { IconPitch = -30 },
        Profile(Ch, "jester_hat", "Jester's hat", "hats", 180,
            Extrude(Ccw((-1.0f, 0), (1.0f, 0), (0.9f, 0.5f), (1.7f, 1.6f), (0.4f, 0.8f), (0, 1.9f), (-0.4f, 0.8f), (-1.7f, 1.6f), (-0.9f, 0.5f)), 0.6f, 0, 0.3f, 0,
                Wine, bevel: 0.1f).Mat("velvet"),
            Extrude(Ccw((0, 1.9f), (0.4f, 0.8f), (0.15f, 0.6f), (-0.15f, 0.6f), (-0.4f, 0.8f)), 0.64f, 0, 0.3f, 0, Royal).Mat("velvet"),
            Box(2.1f, 0.35f, 0.7f, 0, 0.175f, 0, Gold).Mat("fabric"),
            Turn([(0, 0), (0.18f, 0.06f), (0.18f, 0.28f), (0, 0.36f)], -1.7f, 1.75f, 0, Gold, 8).Mat("brass"),
            Turn([(0, 0), (0.18f, 0.06f), (0.18f, 0.28f), (0, 0.36f)], 1.7f, 1.75f, 0, Gold, 8).Mat("brass"),
            Turn([(0, 0), (0.18f, 0.06f), (0.18f, 0.28f), (0, 0.36f)], 0, 2.05f, 0, Gold, 8).Mat("brass")),
    ];
}
