/*
 * Builds a fixed table of small household models, each assembled from simple coloured solids by
 * helpers imported through the static usings. The code is one array initialiser that runs once,
 * when the class is initialised, and its entries don't depend on one another. Within an entry the
 * parts share one set of coordinates, so moving a part means checking the parts that touch it.
 */
using static Nooks.ContentGen.Dsl;
using static Nooks.ContentGen.ModelKit;
using static Nooks.ContentGen.ShelfProps;

namespace Nooks.ContentGen;

/// <summary>More things to find about the house: from the breakfast table, the desk and the children's room. About one and a half times life size.</summary>
static class HomeFindables
{
    /// <summary>
    /// Passed as the first argument of each entry below. HomeModels holds its own constant with the
    /// same value, so both must change together to stay in one chapter.
    /// </summary>
    const int Ch = 1;

    /// <summary>
    /// Parts that meet overlap a little so that no gap shows: a spectacle lens of radius 0.46 fills
    /// a hole of 0.45, and the egg starts at height 0.65 while the middle of its cup ends at 0.8.
    /// </summary>
    public static readonly ModelDef[] All =
    [
        Upright(Ch, "teacup", "Teacup", "cups",
            Turn([(0, 0), (0.7f, 0), (0.95f, 0.12f), (0.9f, 0.16f), (0, 0.08f)], 0, 0, 0, "#f4f1ea", 16).Mat("ceramic"),
            Turn([(0, 0), (0.3f, 0), (0.55f, 0.3f), (0.68f, 0.8f), (0.62f, 0.82f), (0, 0.7f)], 0, 0.1f, 0, "#f4f1ea", 16).Mat("ceramic"),
            Drum(0.66f, 0.12f, 0, 0.65f, 0, "#e86a92", 16).Mat("ceramic"),
            Extrude(Ccw((0, 0), (0.35f, 0.1f), (0.35f, 0.45f), (0, 0.55f), (0, 0.42f), (0.22f, 0.36f), (0.22f, 0.18f), (0, 0.12f)), 0.1f, 0.62f, 0.3f, 0,
                "#f4f1ea").Mat("ceramic")) with { IconPitch = -30 },
        Profile(Ch, "spectacles", "Spectacles", "", 180,
            Extrude(Outline.Round(0.55f, n: 12), 0.1f, -0.7f, 0.6f, 0, "#3a2a20", holes: [Outline.Round(0.45f, n: 12, hole: true)]),
            Extrude(Outline.Round(0.55f, n: 12), 0.1f, 0.7f, 0.6f, 0, "#3a2a20", holes: [Outline.Round(0.45f, n: 12, hole: true)]),
            Extrude(Outline.Round(0.46f, n: 12), 0.02f, -0.7f, 0.6f, 0, "#cfe6f0").Mat("glass"),
            Extrude(Outline.Round(0.46f, n: 12), 0.02f, 0.7f, 0.6f, 0, "#cfe6f0").Mat("glass"),
            Extrude(ArcBand(0.25f, 0.08f, 20, 160, 0, 0, 6), 0.1f, 0, 0.65f, 0, "#3a2a20"),
            Box(0.08f, 0.08f, 1.6f, -1.25f, 0.7f, -0.8f, "#3a2a20"), Box(0.08f, 0.08f, 1.6f, 1.25f, 0.7f, -0.8f, "#3a2a20")),
        Flat(Ch, "paper_plane", "Paper plane", "",
            Plate(Ccw((0, 1.6f), (0.9f, -1.1f), (0.12f, -0.9f), (0, -1.2f), (-0.12f, -0.9f), (-0.9f, -1.1f)), 0.04f, 0, 0.35f, 0, "#f4f1ea").Mat("paper"),
            Extrude(Ccw((0, 0), (2.7f, 0), (0.3f, 0.35f)), 0.05f, 0, 0, -1.2f, "#e3e9ee", 0, -90, 0).Mat("paper"),
            Plate(Ccw((0, 1.0f), (0.3f, -0.7f), (0, -0.6f)), 0.02f, 0.2f, 0.4f, 0, "#5b8fd6")),
        Upright(Ch, "egg_cup", "Egg in a cup", "cups",
            Turn([(0, 0), (0.55f, 0), (0.5f, 0.12f), (0.2f, 0.3f), (0.25f, 0.55f), (0.55f, 0.9f), (0.5f, 0.95f), (0, 0.8f)], 0, 0, 0, "#3f9b4b", 16)
                .Mat("ceramic"),
            Turn([(0, 0), (0.42f, 0.15f), (0.5f, 0.55f), (0.38f, 1.05f), (0, 1.25f)], 0, 0.65f, 0, "#f2e6d0", 16).Mat("ceramic")),
    ];
}
