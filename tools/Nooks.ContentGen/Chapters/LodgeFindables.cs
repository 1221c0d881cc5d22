using static Nooks.ContentGen.Dsl;
using static Nooks.ContentGen.ModelKit;
using static Nooks.ContentGen.ShelfProps;

namespace Nooks.ContentGen;

/// <summary>
/// More things to find in the winter lodge: what comes in from the snowy woods and what keeps a
/// cabin warm. About one and a half times life size.
/// </summary>
static class LodgeFindables
{
    const int Ch = 6;
    const string Snow = "#f4f8fa", Berry = "#b3122e", Walnut = "#6e4a30", Carrot = "#f07f1e";

    public static readonly ModelDef[] All =
    [
        Upright(Ch, "acorn", "Acorn", "nuts",
            // A pointed nut under a cap, seen nearly from the side: from above it would read as a bowl.
            Turn([(0, 0), (0.1f, 0.06f), (0.38f, 0.4f), (0.55f, 0.85f), (0.57f, 1.1f), (0, 1.15f)], 0, 0, 0, "#b5793a", 14).Mat("walnut"),
            Turn([(0, 0), (0.66f, 0.05f), (0.7f, 0.3f), (0.45f, 0.5f), (0, 0.55f)], 0, 1.0f, 0, "#6b4a2a", 14).Mat("wicker"),
            Drum(0.08f, 0.35f, 0, 1.5f, 0, "#4a3220", 6)) with { IconPitch = 5 },
        Upright(Ch, "snowman_figure", "Snowman", "toys",
            Turn([(0, 0), (0.55f, 0.1f), (0.8f, 0.7f), (0.6f, 1.35f), (0, 1.5f)], 0, 0, 0, Snow, 14).Mat("ceramic"),
            Turn([(0, 0), (0.4f, 0.08f), (0.55f, 0.5f), (0.4f, 0.95f), (0, 1.05f)], 0, 1.35f, 0, Snow, 14).Mat("ceramic"),
            Drum(0.5f, 0.08f, 0, 2.3f, 0, "#262626", 12), Drum(0.33f, 0.5f, 0, 2.35f, 0, "#262626", 12),
            Turn([(0, 0), (0.1f, 0), (0, 0.45f)], 0, 1.9f, 0.5f, Carrot, 8, 90),
            Drum(0.6f, 0.22f, 0, 1.3f, 0, Berry, 12).Mat("wool"),
            Box(0.25f, 0.7f, 0.1f, 0.35f, 1.05f, 0.55f, Berry, -15, 0, 10).Mat("wool")) with { IconPitch = -10 },
        // Seen from above and in front, where both its slats and its curled runners show: from straight
        // above it reads as a plank, from the side as two thin runners.
        Flat(Ch, "toy_sled", "Toy sled", "toys",
        [
            .. new[] { -0.85f, 0.85f }.SelectMany(x => new[]
            {
                Extrude(Ccw((-1.2f, 0), (1.0f, 0), (1.2f, 0.3f), (1.3f, 0.7f), (1.1f, 0.75f), (1.0f, 0.35f), (0.9f, 0.15f), (-1.2f, 0.15f)), 0.12f, x, 0, 0,
                    Berry, 0, 90, 0).Mat("painted_wood"),
                Box(0.12f, 0.5f, 0.12f, x, 0.4f, -0.7f, Walnut), Box(0.12f, 0.5f, 0.12f, x, 0.4f, 0.7f, Walnut),
            }),
            .. Enumerable.Range(0, 4).Select(i => Box(2.1f, 0.1f, 0.45f, 0, 0.7f, -0.8f + 0.53f * i, "#d9b07a").Mat("pine")),
        ]) with { IconPitch = -35, IconYaw = 235, IconSpin = null },
        Upright(Ch, "mushroom", "Mushroom", "",
        [
            Turn([(0, 0), (0.35f, 0), (0.28f, 0.5f), (0.3f, 0.9f), (0, 0.9f)], 0, 0, 0, "#efe6d0", 12).Mat("ceramic"),
            Turn([(0, 0), (0.9f, 0.05f), (1.0f, 0.25f), (0.75f, 0.65f), (0.35f, 0.85f), (0, 0.9f)], 0, 0.85f, 0, Berry, 16).Mat("ceramic"),
            .. Enumerable.Range(0, 5).Select(i => Turn([(0, 0), (0.13f, 0.02f), (0, 0.05f)], 0.6f * MathF.Cos(i * 1.3f), 1.45f + 0.1f * (i % 2),
                0.6f * MathF.Sin(i * 1.3f), Snow, 6)),
        ]) with { IconPitch = 5 },
        Profile(Ch, "hot_water_bottle", "Hot-water bottle", "", 180,
        [
            Extrude(RoundRect(1.6f, 2.2f, 0.5f), 0.45f, 0, 1.1f, 0, "#c0392b", bevel: 0.15f).Mat("leather"),
            Extrude(Ccw((-0.3f, 0), (0.3f, 0), (0.25f, 0.4f), (-0.25f, 0.4f)), 0.35f, 0, 2.2f, 0, "#c0392b").Mat("leather"),
            Drum(0.3f, 0.3f, 0, 2.6f, 0, "#262626", 10),
            .. Enumerable.Range(0, 4).Select(i => Box(1.0f, 0.08f, 0.05f, 0, 0.6f + 0.35f * i, 0.26f, "#9b2226")),
        ]),
    ];
}
