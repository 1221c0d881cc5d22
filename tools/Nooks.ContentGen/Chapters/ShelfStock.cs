/*
 * Builds small shelf props, grouped in one array per chapter, and lists by name those a shelf row
 * may be made of. Boxed returns bare parts that an entry wraps with Small, while PartsBin, ToolBox
 * and PaintCan call Small themselves, so everything ends up as a surface piece with a chapter
 * number and a family. The arrays are filled once, when the class is initialised, and For reads
 * them without building anything. The chapter number is written in each piece and again in For's
 * switch, so the two must be kept in step. Chapters 1 and 4 have stock here, yet For returns an
 * empty array for them.
 */
using static Nooks.ContentGen.Dsl;
using static Nooks.ContentGen.ModelKit;
using static Nooks.ContentGen.ShelfProps;

namespace Nooks.ContentGen;

/// <summary>
/// Stock that fills shelves by the dozen and still says what it is: the workshop's parts bins,
/// tool boxes, boxed screws, a vice, a spirit level and paint cans, and each other chapter's own
/// boxes with a lid and a label, so a shelf of them never reads as a row of plain blocks. Each is a
/// few boxes, life size (units of 10 cm), standing on y = 0 with its front to +z.
/// </summary>
static class ShelfStock
{
    /// <summary>
    /// These set colour only; the surface comes from Mat, which is why Steel appears under both
    /// brushed metal and plain parts. Being constants, they can be used by the array initialisers
    /// below whatever the order of the fields.
    /// </summary>
    const string Steel = "#9aa3ab", Label = "#f4f1ea", Print = "#3a3a3a";

    /// <summary>
    /// Printed strips are placed by hand at z = d / 2 + 0.04, the front face of the label Boxed
    /// makes: 0.74 for the screw box, 1.4 deep, and 0.64 for the nail box, 1.2 deep. Being 0.05
    /// thick, they stand 0.025 proud of the paper, so a change of depth must move the strip too.
    /// The second oil tin is shifted 0.95, a little over the two radii (0.45 + 0.4), so the tins
    /// stand side by side without touching.
    /// </summary>
    public static readonly ModelDef[] Workshop =
    [
        PartsBin("workshop_parts_bin_red", "#d83a2c", Brass), PartsBin("workshop_parts_bin_blue", "#2f6db5", Steel),
        PartsBin("workshop_parts_bin_yellow", "#f2b705", "#6b6e73"),
        ToolBox("workshop_toolbox_red", "#c8352c"), ToolBox("workshop_toolbox_blue", "#2f5f9e"),
        Small(5, "workshop_screw_box", "boxes", Boxed(1.8f, 1.2f, 1.4f, "#c9a27a", "cardboard", "#b58a5a", Label, [Box(0.6f, 0.12f, 0.05f, 0, 0.6f, 0.74f, Print)])),
        Small(5, "workshop_nail_box", "boxes", Boxed(1.4f, 0.9f, 1.2f, "#c44536", "cardboard", "#a8382c", "#f2c14e", [Box(0.5f, 0.1f, 0.05f, 0, 0.45f, 0.64f, Print)])),
        Small(5, "workshop_spirit_level", "measuring",
            Box(3.6f, 0.5f, 0.35f, 0, 0.25f, 0, "#e0a030").Mat("painted_wood"),
            Box(0.7f, 0.22f, 0.05f, 0, 0.27f, 0.19f, "#7ed957").Mat("glass"),
            Box(0.2f, 0.56f, 0.4f, -1.8f, 0.28f, 0, "#2a2a2a"), Box(0.2f, 0.56f, 0.4f, 1.8f, 0.28f, 0, "#2a2a2a")),
        Small(5, "workshop_small_vice", "clamps",
            Box(1.4f, 0.35f, 1.2f, 0, 0.18f, 0, "#3e5a78").Mat("iron"),
            Box(1.4f, 0.8f, 0.3f, 0, 0.75f, -0.35f, "#3e5a78").Mat("iron"), Box(1.4f, 0.8f, 0.3f, 0, 0.75f, 0.3f, "#3e5a78").Mat("iron"),
            Box(0.15f, 0.15f, 1.5f, 0, 0.7f, 1.0f, Steel).Mat("brushed_metal"), Box(1.4f, 0.1f, 0.1f, 0, 0.7f, 1.7f, Steel).Mat("brushed_metal")),
        PaintCan("workshop_paint_can_blue", "#2f6db5"), PaintCan("workshop_paint_can_white", "#e8e4da"),
        Small(5, "workshop_screw_jar_stock", "jars", [.. Canister(0.55f, 1.4f, 0.3f, "#b8c4c8", "glass", "#c44536", "brushed_metal"), Drum(0.45f, 0.9f, 0, 0.1f, 0, "#8a9096").Mat("iron")]),
        Small(5, "workshop_offcuts", "planks",
            Box(0.9f, 0.5f, 2.6f, -0.5f, 0.25f, 0, "#d8b483").Mat("pine"), Box(0.8f, 0.5f, 2.2f, 0.45f, 0.25f, 0.1f, "#c49a5c").Mat("pine"),
            Box(0.7f, 0.45f, 2.4f, 0, 0.72f, -0.1f, "#b5834c", 0, 8).Mat("pine")),
        Small(5, "workshop_clamp_pair", "clamps",
        [
            .. new[] { -0.45f, 0.45f }.SelectMany(x => new[]
            {
                Box(0.2f, 2.2f, 0.25f, x, 1.1f, -0.5f, "#c8352c").Mat("brushed_metal"), Box(0.2f, 0.25f, 1.2f, x, 2.1f, 0, "#c8352c").Mat("brushed_metal"),
                Box(0.2f, 0.25f, 1.2f, x, 0.5f, 0, Steel).Mat("brushed_metal"),
            }),
        ]),
        Small(5, "workshop_oil_tins", "tins", [.. Canister(0.45f, 1.1f, 0.12f, "#2e7d5b", "brushed_metal", Steel, "brushed_metal"),
            .. Moved(0.95f, 0, 0.1f, Canister(0.4f, 0.9f, 0.12f, "#e0a030", "brushed_metal", Steel, "brushed_metal"))]),
    ];

    /// <summary>
    /// Neither box gives a label width, so both take Boxed's default of 65% of the box: 1.3 on the
    /// blue one, 2 wide. For does not offer these for chapter 1.
    /// </summary>
    public static readonly ModelDef[] Home =
    [
        Small(1, "home_storage_box_blue", "boxes", Boxed(2, 1.3f, 1.6f, "#7fa8d6", "cardboard", "#5f88b6", Label)),
        Small(1, "home_storage_box_pink", "boxes", Boxed(1.7f, 1.1f, 1.5f, "#e8a0b0", "cardboard", "#c88090", Label)),
    ];

    /// <summary>
    /// A label width of 0.3 in brass turns the label into a small catch, 0.3 by 0.24. The hank's
    /// three parts rise to 0.7, 0.72 and 0.74, because tops at one height would lie in the same
    /// plane and flicker. The third float starts at y = 0.9, the height of the two it rests on.
    /// </summary>
    public static readonly ModelDef[] Seaside =
    [
        Small(2, "seaside_tackle_box_green", "boxes", Boxed(2, 1, 1.3f, "#2e7d5b", "painted_wood", "#24664a", Brass, labelMat: "brass", labelW: 0.3f)),
        Small(2, "seaside_tackle_box_blue", "boxes", Boxed(1.8f, 0.9f, 1.2f, "#1f4e79", "painted_wood", "#193f62", Brass, labelMat: "brass", labelW: 0.3f)),
        Small(2, "seaside_shell_jar", "jars", [.. Canister(0.6f, 1.5f, 0.3f, "#dcecee", "glass", "#c9a66b", "cardboard"), Drum(0.5f, 0.7f, 0, 0.05f, 0, "#f2d7c4").Mat("ceramic")]),
        Small(2, "seaside_rope_hank", "rope", Drum(0.9f, 0.7f, 0, 0, 0, "#c9a66b").Mat("rope"), Drum(0.5f, 0.72f, 0, 0, 0, "#8f7a5a").Mat("rope"),
            Box(0.3f, 0.74f, 1.9f, 0, 0.37f, 0, "#a8895a").Mat("rope")),
        Small(2, "seaside_net_floats", "floats", Drum(0.55f, 0.9f, -0.6f, 0, 0, "#e8574f").Mat("painted_wood"), Drum(0.55f, 0.9f, 0.6f, 0, 0.1f, "#f2c14e").Mat("painted_wood"),
            Drum(0.5f, 0.8f, 0, 0.9f, 0, "#f4f1ea").Mat("painted_wood")),
        Small(2, "seaside_oilskin_folded", "cloth", Box(2, 0.4f, 1.6f, 0, 0.2f, 0, "#f2b705").Mat("canvas"), Box(1.9f, 0.4f, 1.5f, 0, 0.6f, 0, "#e0a030", 0, 4).Mat("canvas")),
    ];

    /// <summary>
    /// The kilim's drums are tipped 90 degrees about x, so their height runs along +z: starting at
    /// z = -1.3 with length 2.6, the roll is centred on the origin. Its axis is raised by its
    /// radius, 0.45, to lie on the shelf instead of sinking through it.
    /// </summary>
    public static readonly ModelDef[] Market =
    [
        Small(3, "market_spice_box_red", "boxes", Boxed(1.8f, 1, 1.4f, "#9b2226", "mahogany", "#7a3b22", Brass, labelMat: "brass", labelW: 0.5f)),
        Small(3, "market_spice_box_teal", "boxes", Boxed(1.5f, 0.9f, 1.3f, "#2a9d8f", "mosaic", "#7a3b22", Brass, labelMat: "brass", labelW: 0.5f)),
        Small(3, "market_spice_jar_saffron", "jars", Canister(0.55f, 1.3f, 0.35f, "#e8a317", "glass", Brass, "brass")),
        Small(3, "market_spice_jar_sumac", "jars", Canister(0.5f, 1.5f, 0.35f, "#8e2d2d", "glass", Brass, "brass")),
        Small(3, "market_tea_glasses", "glasses", Drum(0.35f, 0.9f, -0.45f, 0, 0, "#c96a2a").Mat("glass"), Drum(0.35f, 0.9f, 0.45f, 0, 0.1f, "#c96a2a").Mat("glass"),
            Drum(1, 0.08f, 0, 0, 0, Brass).Mat("brass")),
        Small(3, "market_rolled_kilim", "cloth", Drum(0.45f, 2.6f, 0, 0.45f, -1.3f, "#c1272d", 6, 90).Mat("carpet"), Drum(0.46f, 0.3f, 0, 0.45f, -0.2f, "#e8a317", 6, 90).Mat("carpet")),
    ];

    /// <summary>
    /// Each band is 0.05 wider and deeper than its box, so it shows 0.025 on every side and stays
    /// below the lid. The lock plate is Boxed's label, whose front is 0.04 out, so it still shows
    /// where it crosses the band. On the oak casket the band spans y 0.6 to 0.8 and the plate 0.38
    /// to 0.7.
    /// </summary>
    public static readonly ModelDef[] Castle =
    [
        Small(4, "castle_casket_oak", "boxes", Boxed(2, 1.2f, 1.4f, "#5a3a22", "oak", "#4a3020", "#3a3a3a", [Box(2.05f, 0.2f, 1.45f, 0, 0.7f, 0, "#3a3a3a").Mat("iron")], "iron", 0.4f)),
        Small(4, "castle_casket_red", "boxes", Boxed(1.6f, 1, 1.2f, "#7a1f1f", "velvet", "#5a1515", "#d4af37", [Box(1.65f, 0.16f, 1.25f, 0, 0.6f, 0, "#d4af37").Mat("gold")], "gold", 0.35f)),
    ];

    /// <summary>
    /// The jars' cloth covers are ordinary Canister lids given a linen or tweed material. The
    /// blanket's green strip is centred on y = 0.5, where the two folds meet, and is sized between
    /// them (2.15 against 2.2 and 2.1), so it shows as a thin edge above the lower fold.
    /// </summary>
    public static readonly ModelDef[] Lodge =
    [
        Small(6, "lodge_painted_box_red", "boxes", Boxed(1.8f, 1.1f, 1.4f, "#9b2226", "painted_wood", "#7a1a1e", "#f2d0a0", labelW: 0.6f)),
        Small(6, "lodge_painted_box_green", "boxes", Boxed(1.6f, 1, 1.3f, "#2f5a3a", "painted_wood", "#24462d", "#f2d0a0", labelW: 0.6f)),
        Small(6, "lodge_jam_jar_stock", "jars", [.. Canister(0.5f, 1.1f, 0.25f, "#8e1b2b", "glass", "#d9c7a0", "linen")]),
        Small(6, "lodge_honey_jar_stock", "jars", [.. Canister(0.55f, 1.2f, 0.25f, "#e0901c", "glass", "#b3122e", "tweed")]),
        Small(6, "lodge_folded_blanket", "cloth", Box(2.2f, 0.5f, 1.7f, 0, 0.25f, 0, "#9b2226").Mat("wool"), Box(2.1f, 0.5f, 1.6f, 0, 0.75f, 0, "#e8e0d0", 0, 3).Mat("wool"),
            Box(2.15f, 0.12f, 1.65f, 0, 0.5f, 0, "#2f5a3a").Mat("wool")),
        Small(6, "lodge_candle_box", "boxes", Boxed(1.6f, 0.8f, 1.1f, "#d9c7a0", "pine", "#b5834c", "#9b2226", labelW: 0.5f)),
    ];

    /// <summary>The chapter's stock that a shelf row is made of, or none where its shelves hold books.</summary>
    public static string[] For(int chapter) => (chapter switch
    {
        2 => Seaside,
        3 => Market,
        5 => Workshop,
        6 => Lodge,
        _ => [],
    }).Select(m => m.Name).ToArray();

    /// <summary>
    /// A box with a lid a shade darker and a label on its front, and anything printed or banded on it:
    /// three boxes, 36 triangles before the extras.
    /// </summary>
    static Part[] Boxed(float w, float h, float d, string body, string mat, string lid, string label, Part[]? extra = null, string labelMat = "paper", float labelW = 0)
    {
        // Zero or less means the default width; a given width is not held to the box. The label's
        // height is 80% of the smaller of its width and 0.45h, which keeps it under the lid: a box
        // 1.8 wide and 1.2 high gets a label 1.17 by 0.432. The body ends at 0.82h and the lid
        // runs from 0.8h to h, so they overlap without a gap and the whole is exactly h high. The
        // lid overhangs by 0.03 and the label stands out 0.04.
        var lw = labelW > 0 ? labelW : w * 0.65f;
        return
        [
            Box(w, h * 0.82f, d, 0, h * 0.41f, 0, body).Mat(mat),
            Box(w + 0.06f, h * 0.2f, d + 0.06f, 0, h * 0.9f, 0, lid).Mat(mat),
            Box(lw, MathF.Min(lw, h * 0.45f) * 0.8f, 0.04f, 0, h * 0.45f, d / 2 + 0.02f, label).Mat(labelMat),
            .. extra ?? [],
        ];
    }

    // A stacking bin, high at the back and open low at the front, with its label and the parts inside.
    static ModelDef PartsBin(string name, string colour, string parts) =>
        Small(5, name, "bins",
            Extrude(Ccw((-1.3f, 0), (1.3f, 0), (1.3f, 1.6f), (-1.3f, 0.9f)), 1.6f, 0, 0, 0, colour, 0, 90).Mat("painted_wood"),
            Box(0.9f, 0.4f, 0.04f, 0, 0.5f, 1.32f, Label).Mat("paper"),
            Box(1.3f, 0.12f, 2.2f, 0, 1.28f, 0, parts, 15).Mat("brushed_metal"));

    /// <summary>
    /// The parts overlap slightly going up, so no gap shows: the body ends at 1.1 and the lid
    /// starts at 1.095, the posts start at 1.425 inside the lid, and the grip starts at 1.82, below
    /// the post tops at 1.875. The grip's 1.35 length reaches exactly to the posts' outer faces
    /// (0.6 + 0.075 each way), so moving the posts means resizing it.
    /// </summary>
    static ModelDef ToolBox(string name, string colour) =>
        Small(5, name, "toolboxes",
            Box(2.6f, 1.1f, 1.2f, 0, 0.55f, 0, colour).Mat("brushed_metal"), Box(2.7f, 0.35f, 1.26f, 0, 1.27f, 0, colour).Mat("brushed_metal"),
            Box(0.15f, 0.45f, 0.15f, -0.6f, 1.65f, 0, Print), Box(0.15f, 0.45f, 0.15f, 0.6f, 1.65f, 0, Print),
            Box(1.35f, 0.16f, 0.2f, 0, 1.9f, 0, Print).Mat("leather"));

    // A paint tin with its label band and the wire handle laid over the lid.
    static ModelDef PaintCan(string name, string paint) =>
        Small(5, name, "tins",
            Drum(0.7f, 1.5f, 0, 0, 0, "#b5b9bd").Mat("brushed_metal"),
            Drum(0.72f, 0.8f, 0, 0.35f, 0, paint).Mat("paper"),
            Box(1.5f, 0.06f, 0.06f, 0, 1.53f, 0, Print));
}
