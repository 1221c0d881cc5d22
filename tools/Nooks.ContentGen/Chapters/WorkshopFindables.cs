/*
 * Defines six small workshop objects as static data, each assembled from primitive shapes with a
 * colour and often a material. Every entry passes through Upright or Flat, which take the chapter
 * number, a name, a label, a family and then the parts. The array is built once, when the class is
 * first used, and nothing here changes it afterwards.
 */
using static Nooks.ContentGen.Dsl;
using static Nooks.ContentGen.ModelKit;
using static Nooks.ContentGen.ShelfProps;

namespace Nooks.ContentGen;

/// <summary>
/// More things to find in the workshop: small stock and gear that a maker puts down and loses
/// among the jars, tins and tools of the same kind. About one and a half times life size.
/// </summary>
static class WorkshopFindables
{
    /// <summary>
    /// First argument of each entry below. WorkshopModels writes the same 5 into Chapters for its
    /// own models, so renumbering the chapter means changing both classes.
    /// </summary>
    const int Ch = 5;
    /// <summary>
    /// Private to this class: WorkshopModels has constants of the same names with slightly
    /// different values, so a change here doesn't reach its models.
    /// </summary>
    const string Steel = "#a9b1b8", Pine = "#e0c092";

    /// <summary>
    /// Entries are independent of one another. The set square's six ticks start at x -1.2 and step
    /// by 0.45. A box is placed by its centre, so half the tick's length is taken off 0.9 to make
    /// long and short ticks end on one line: 0.3 runs from 0.6 to 0.9, and 0.18 from 0.72 to 0.9.
    /// </summary>
    public static readonly ModelDef[] All =
    [
        Upright(Ch, "thread_spool", "Spool of thread", "spools",
            Drum(0.8f, 0.2f, 0, 0, 0, Pine, 14).Mat("pine"),
            Turn([(0, 0), (0.62f, 0), (0.68f, 0.6f), (0.62f, 1.2f), (0, 1.2f)], 0, 0.2f, 0, "#2a9d8f", 14).Mat("wool"),
            Drum(0.8f, 0.2f, 0, 1.4f, 0, Pine, 14).Mat("pine"),
            Turn([(0.22f, 0), (0, 0)], 0, 1.61f, 0, "#5a4630", 10),
            Box(0.06f, 0.06f, 0.9f, 0.55f, 0.5f, 0.5f, "#2a9d8f", 40, 0, 0)),
        Upright(Ch, "paint_tin", "Tin of paint", "tins",
            Drum(0.8f, 1.3f, 0, 0, 0, "#c9ccd1", 16).Mat("brushed_metal"),
            Drum(0.82f, 0.6f, 0, 0.35f, 0, "#2f6db5", 16).Mat("paper"),
            Turn([(0, 0), (0.82f, 0), (0.82f, 0.08f), (0, 0.08f)], 0, 1.3f, 0, "#9aa3ab", 16).Mat("brushed_metal"),
            Turn([(0, 0), (0.3f, 0.03f), (0, 0.05f)], 0, 0.65f, 0.82f, "#e63946", 8, 90),
            Extrude(ArcBand(0.85f, 0.07f, 0, 180, 0, 0, 10), 0.06f, 0, 1.35f, 0, "#6f757a").Mat("iron")),
        Flat(Ch, "set_square", "Set square", "measuring",
        [
            Plate(Ccw((-1.4f, -0.9f), (1.4f, -0.9f), (-1.4f, 1.3f)), 0.08f, 0, 0, 0, "#f2c230", holes: [Cw((-1.0f, -0.55f), (0.2f, -0.55f), (-1.0f, 0.4f))])
                .Mat("painted_wood"),
            .. Enumerable.Range(0, 6).Select(i => Box(0.04f, 0.02f, i % 2 == 0 ? 0.3f : 0.18f, -1.2f + 0.45f * i, 0.09f, 0.9f - (i % 2 == 0 ? 0.15f : 0.09f), "#262626")),
        ]),
        Flat(Ch, "hex_nut", "Nut", "hardware",
            Plate(Outline.Round(1.0f, n: 6), 0.55f, 0, 0, 0, Steel, bevel: 0.06f, holes: [Outline.Round(0.5f, n: 14, hole: true)]).Mat("brushed_metal")),
        Upright(Ch, "hard_hat", "Hard hat", "hats",
            Turn([(0, 0), (1.3f, 0), (1.3f, 0.1f), (1.0f, 0.15f), (1.0f, 0.7f), (0.75f, 1.25f), (0.35f, 1.5f), (0, 1.55f)], 0, 0, 0, "#f2b705", 16)
                .Mat("painted_wood"),
            Box(0.3f, 0.25f, 1.4f, 0, 1.35f, 0, "#e0a400"),
            Box(0.5f, 0.3f, 0.08f, 0, 0.45f, 1.02f, "#f4f1ea")),
        Flat(Ch, "work_glove", "Work glove", "gloves",
            Plate(Ccw((-0.7f, -1.4f), (0.6f, -1.4f), (0.7f, 0), (1.1f, 0.3f), (1.25f, 0.6f), (1.0f, 0.75f), (0.75f, 0.55f), (0.7f, 1.5f), (0.45f, 1.6f),
                (0.35f, 0.9f), (0.25f, 1.75f), (-0.02f, 1.8f), (-0.1f, 0.95f), (-0.2f, 1.7f), (-0.45f, 1.65f), (-0.5f, 0.9f), (-0.6f, 1.45f), (-0.8f, 1.35f),
                (-0.75f, 0.2f)), 0.3f, 0, 0, 0, "#c8a06a", bevel: 0.08f).Mat("leather"),
            Plate(Outline.Rect(1.5f, 0.6f, 0, -1.15f), 0.34f, 0, 0, 0, "#2f5fa8").Mat("canvas")),
    ];
}
