/*
 * Builds the framed wall pictures for chapters 1 to 6 out of plain solids. All is filled once,
 * when the class is first used: each entry hands Picture its colours and a set of flat patches,
 * and Picture lays those in front of a coloured board inside a bevelled frame. Patches are drawn
 * around the picture's centre, and Picture lifts the whole set by half the frame's height, so an
 * entry need not think about the wall. What covers what is settled by depth, through the layer
 * given to Paint, and not by place in the list. Of is the way in, picking one chapter's pictures
 * out of the shared table.
 */
using static Nooks.ContentGen.Dsl;
using static Nooks.ContentGen.ModelKit;
using static Nooks.ContentGen.Outline;

namespace Nooks.ContentGen;

/// <summary>
/// Each chapter's own framed pictures: a seascape by the sea, dunes in the market, a knight in the
/// castle, a tool chart in the workshop. A picture is a frame, a painted ground and a few flat
/// patches of colour, which reads from across a room and costs a few dozen triangles. Drawn in the
/// picture's own plane, centre at the origin; hung with the back on z = 0 and the bottom on y = 0.
/// </summary>
static class Pictures
{
    /// <summary>
    /// The rail comes out at (9 - 7.8) / 2 = 0.6 at the sides and (7 - 5.8) / 2 = 0.6 above and
    /// below, so changing one size alone makes it uneven. Measured from the centre, the ground runs
    /// from -3.9 to 3.9 across and from -2.9 to 2.9 up. Hill and the full-width bands follow these
    /// constants, but other patches have the edge written out, such as the -2.9 at the foot of the
    /// flowers and knight pictures, and must be changed by hand.
    /// </summary>
    const float W = 9, H = 7, InW = 7.8f, InH = 5.8f;

    /// <summary>
    /// Depths build up from the wall. The frame fills z 0 to 0.5, the ground 0.05 to 0.25, and
    /// paint of layer n is centred on 0.3 + 0.03 * n and 0.04 thick. Layer 0 thus lies from 0.28 to
    /// 0.32, just clear of the ground, and layer 4, the highest used here, ends at 0.44, still
    /// behind the front of the frame. Layer 7 would stick out past it. Patches of one layer share a
    /// front plane, so one that must cover another needs a higher number.
    /// </summary>
    static ModelDef Picture(int chapter, string name, string frame, string frameMat, string ground, Part[] patches) =>
        Piece(chapter, name, "wall-hung",
        [
            Extrude(Rect(W, H), 0.5f, 0, H / 2, 0.25f, frame, bevel: 0.15f, holes: [Rect(InW, InH, hole: true)]).Mat(frameMat),
            Box(InW, InH, 0.2f, 0, H / 2, 0.15f, ground).Mat("canvas"),
            .. Moved(0, H / 2, 0.3f, patches),
        ]) with { Family = "frames" };

    /// <summary>A flat patch of paint; later patches lie over earlier ones.</summary>
    static Part Paint((float X, float Y)[] outline, string colour, int layer = 0) =>
        Extrude(Ccw(outline), 0.04f, 0, 0, 0.03f * layer, colour).Mat("canvas");

    /// <summary>
    /// Drops the flat side of the half ellipse onto the lower edge of the ground, y = -2.9, so ry
    /// is the height above that edge and cx only slides it sideways. Hill(2.2f, 1.3f, 1.4f) spans x
    /// -0.8 to 3.6 and peaks at -1.6, which is where the lighthouse tower starts.
    /// </summary>
    static (float X, float Y)[] Hill(float rx, float ry, float cx) => HalfEllipse(rx, ry).Select(p => (p.X + cx, p.Y - InH / 2)).ToArray();

    /// <summary>
    /// Corners may be given in either direction, because the result goes through Paint, which
    /// passes it to Ccw. A direct call to Extrude would have to see to the winding itself.
    /// </summary>
    static (float X, float Y)[] Tri(float x0, float y0, float x1, float y1, float x2, float y2) => [(x0, y0), (x1, y1), (x2, y2)];

    /// <summary>
    /// Filters the table afresh on each call and returns a new array in table order, though the
    /// models in it are the shared ones. A chapter that no picture lists gives an empty array, not
    /// null.
    /// </summary>
    public static ModelDef[] Of(int chapter) => All.Where(m => m.Chapters.Contains(chapter)).ToArray();

    /// <summary>
    /// Most patches go through Paint, but the two gears need a hole, which Paint cannot take, so
    /// they call Extrude with z 0.06, the same depth as layer 2. The oasis fronds are one thin
    /// triangle turned about the top of the trunk, with the rise of its length cut to 0.6 so that
    /// the crown looks flattened: at 20 degrees the tip lands at x = -1.05 + 1.88 = 0.83 and y =
    /// 1.4 + 0.41 = 1.81.
    /// </summary>
    static readonly ModelDef[] All =
    [
        Picture(1, "home_picture_meadow", "#6e4a30", "walnut", "#a9d6f2", [
            Paint(Hill(5.5f, 2.6f, -1.5f), "#7bb661"), Paint(Hill(4.5f, 1.8f, 2.5f), "#5f9e4a", 1),
            Paint(Rect(1.8f, 1.3f, 1.2f, -0.6f), "#e9d8b8", 2), Paint(Tri(0.1f, 0.05f, 2.3f, 0.05f, 1.2f, 1.0f), "#b3261e", 2),
            Paint(Rect(0.4f, 0.7f, 1.2f, -0.9f), "#6e4a30", 3), Paint(Round(0.6f, 2.6f, 1.9f, 12), "#ffd166")]),
        Picture(1, "home_picture_flowers", "#c9a13b", "gold", "#3b4a5a", [
            Paint(Ccw((-0.9f, -2.9f), (0.9f, -2.9f), (1.1f, -1.4f), (0.5f, -0.6f), (-0.5f, -0.6f), (-1.1f, -1.4f)), "#2f6db5", 1),
            Paint(Rect(0.1f, 1.6f, -0.6f, 0.1f), "#3f8f3f"), Paint(Rect(0.1f, 2.0f, 0.1f, 0.4f), "#3f8f3f"), Paint(Rect(0.1f, 1.5f, 0.7f, 0.0f), "#3f8f3f"),
            Paint(Round(0.55f, -0.7f, 1.0f, 10), "#e63946", 2), Paint(Round(0.6f, 0.1f, 1.5f, 10), "#ffd166", 2), Paint(Round(0.5f, 0.8f, 0.9f, 10), "#f28ca0", 2)]),

        Picture(2, "seaside_picture_seascape", "#f4f1ea", "painted_wood", "#9fd3f5", [
            Paint(Rect(InW, 2.5f, 0, -1.65f), "#2a6f97"), Paint(Rect(InW, 0.2f, 0, -0.6f), "#e8f4f8", 1),
            Paint(Round(0.8f, 2.3f, 1.6f, 12), "#ffd166"),
            Paint(Ccw((-2.2f, -0.5f), (0.2f, -0.5f), (-0.2f, -1.0f), (-1.8f, -1.0f)), "#8a4b2a", 2),
            Paint(Tri(-1.6f, -0.4f, -0.3f, -0.4f, -1.3f, 1.8f), "#ffffff", 2)]),
        Picture(2, "seaside_picture_lighthouse", "#1f4e9c", "painted_wood", "#cde9f5", [
            Paint(Rect(InW, 1.8f, 0, -2.0f), "#2a6f97"), Paint(Hill(2.2f, 1.3f, 1.4f), "#6b6e73", 1),
            Paint(Ccw((0.8f, -1.6f), (2.0f, -1.6f), (1.75f, 1.4f), (1.05f, 1.4f)), "#f4f1ea", 2),
            Paint(Rect(1.1f, 0.4f, 1.4f, -0.6f), "#d8342c", 3), Paint(Rect(0.9f, 0.4f, 1.4f, 0.6f), "#d8342c", 3),
            Paint(Rect(0.7f, 0.6f, 1.4f, 1.7f), "#ffd166", 2), Paint(Tri(0.9f, 2.0f, 1.9f, 2.0f, 1.4f, 2.6f), "#d8342c", 2),
            Paint(Tri(-3, 1.2f, -2.4f, 1.5f, -1.8f, 1.2f), "#ffffff")]),

        Picture(3, "market_picture_dunes", "#a0704a", "mahogany", "#f7c98a", [
            Paint(Round(0.9f, -1.8f, 1.5f, 12), "#fff1c1"),
            Paint(Hill(4.2f, 2.4f, -1.6f), "#d9893a", 1), Paint(Hill(3.4f, 1.6f, 2.2f), "#c4702a", 2),
            Paint(Ccw((-0.9f, 0), (-0.8f, 0.5f), (-0.4f, 0.9f), (0, 0.6f), (0.4f, 0.75f), (0.7f, 1.25f), (0.95f, 1.2f), (0.9f, 0.5f), (0.7f, 0.4f),
                (0.7f, -0.6f), (0.55f, -0.6f), (0.5f, 0.05f), (-0.6f, 0.05f), (-0.65f, -0.6f), (-0.8f, -0.6f)).Select(p => (p.X * 0.9f + 1.9f, p.Y * 0.9f - 0.2f)).ToArray(),
                "#5a3a22", 3)]),
        Picture(3, "market_picture_oasis", "#c9a13b", "brass", "#ffd9a0", [
            Paint(Rect(InW, 1.8f, 0, -2.0f), "#e9c89b"), Paint(HalfEllipse(2.4f, 0.6f).Select(p => (p.X + 0.6f, -p.Y - 1.3f)).ToArray(), "#2a9d8f", 1),
            Paint(Ccw((-2.0f, -2.2f), (-1.6f, -2.2f), (-0.9f, 1.4f), (-1.2f, 1.4f)), "#8a6a45", 1),
            .. new[] { 20f, 80f, 140f, 200f }.Select(a => Paint(Ccw((0, -0.18f), (2.0f, 0), (0, 0.18f)).Select(p =>
                (-1.05f + p.X * MathF.Cos(a * MathF.PI / 180) - p.Y * MathF.Sin(a * MathF.PI / 180),
                 1.4f + p.X * MathF.Sin(a * MathF.PI / 180) * 0.6f + p.Y * MathF.Cos(a * MathF.PI / 180))).ToArray(), "#3f8f3f", 2))]),

        Picture(4, "castle_picture_knight", "#d9b44a", "gold", "#7a1f2a", [
            Paint(Ccw((-1.3f, -2.9f), (1.3f, -2.9f), (1.1f, 0.6f), (-1.1f, 0.6f)), "#9aa4ad", 1),
            Paint(Round(0.85f, 0, 1.5f, 14), "#b9c1c8", 1), Paint(Rect(1.1f, 0.16f, 0, 1.55f), "#262626", 2),
            Paint(Ccw((-2.6f, 0.2f), (-0.6f, 0.2f), (-0.6f, -0.9f), (-1.6f, -2.2f), (-2.6f, -0.9f)), "#2c4a8c", 3),
            Paint(Rect(0.2f, 2.0f, -1.6f, -0.6f), "#d9b44a", 4), Paint(Rect(1.6f, 0.2f, -1.6f, -0.3f), "#d9b44a", 4),
            Paint(Ccw((1.6f, -2.9f), (1.85f, -2.9f), (2.1f, 2.7f), (1.95f, 2.7f)), "#8a6a45", 2), Paint(Tri(1.7f, 2.2f, 2.3f, 2.2f, 2.05f, 2.8f), "#b9c1c8", 2)]),
        Picture(4, "castle_picture_keep", "#5e3f28", "oak", "#b8d4ea", [
            Paint(Hill(5.2f, 1.8f, 0), "#6f8f5a"),
            Paint(Rect(3.0f, 2.2f, 0, -0.4f), "#b3aa9b", 1), Paint(Rect(0.9f, 3.2f, -1.8f, 0), "#a39885", 1), Paint(Rect(0.9f, 3.2f, 1.8f, 0), "#a39885", 1),
            Paint(Tri(-2.35f, 1.6f, -1.25f, 1.6f, -1.8f, 2.5f), "#8e1b3a", 1), Paint(Tri(1.25f, 1.6f, 2.35f, 1.6f, 1.8f, 2.5f), "#8e1b3a", 1),
            Paint(Rect(0.8f, 1.1f, 0, -0.95f), "#3a2618", 2), .. new[] { -1.1f, -0.37f, 0.37f, 1.1f }.Select(x => Paint(Rect(0.4f, 0.35f, x, 0.85f), "#b3aa9b", 1))]),

        Picture(5, "workshop_tool_chart", "#4a4b50", "iron", "#efe6cf", [
            Paint(Rect(0.35f, 2.2f, -2.6f, 0.6f), "#3a3a3a"), Paint(Rect(1.3f, 0.5f, -2.6f, 1.7f), "#3a3a3a"),
            Paint(Rect(0.3f, 2.2f, -0.9f, 0.6f), "#3a3a3a"), Paint(Round(0.5f, -0.9f, 1.8f, 10), "#3a3a3a"),
            Paint(Ccw((0.4f, -0.2f), (2.0f, 0.2f), (2.0f, 1.3f), (0.4f, 1.6f)), "#3a3a3a"), Paint(Rect(0.5f, 0.9f, 0.2f, 0.7f), "#8a5a32"),
            Paint(Rect(0.25f, 1.9f, 2.8f, 0.6f), "#3a3a3a"), Paint(Tri(2.6f, 1.55f, 3.0f, 1.55f, 2.8f, 2.0f), "#3a3a3a"),
            Paint(Rect(6.8f, 0.12f, 0, -0.9f), "#d8342c"),
            .. new[] { -2.6f, -0.9f, 1.0f, 2.8f }.Select(x => Paint(Rect(1.0f, 0.25f, x, -1.6f), "#6b6e73"))]),
        Picture(5, "workshop_picture_gears", "#8d969e", "brushed_metal", "#2f5f9e", [
            .. new[] { -2.2f, -1.1f, 0, 1.1f, 2.2f }.Select(y => Paint(Rect(InW, 0.04f, 0, y), "#5f86bf")),
            Extrude(ChapterShapes.Gear(12, 1.9f, 1.55f), 0.04f, -1.2f, 0.1f, 0.06f, "#f4f1ea", holes: [Round(0.5f, 0, 0, 10, hole: true)]).Mat("canvas"),
            Extrude(ChapterShapes.Gear(8, 1.2f, 0.95f), 0.04f, 1.9f, -0.9f, 0.06f, "#f4f1ea", holes: [Round(0.3f, 0, 0, 8, hole: true)]).Mat("canvas"),
            Paint(Rect(2.6f, 0.08f, 1.9f, 1.8f), "#f4f1ea", 2)]),

        Picture(6, "lodge_picture_stag", "#5a3a22", "logs", "#c9d8e6", [
            Paint(Hill(5.0f, 1.4f, 0), "#f4f8fb"),
            .. new[] { -3.0f, -2.1f, 2.6f }.Select(x => Paint(Tri(x - 0.6f, -1.6f, x + 0.6f, -1.6f, x, 1.4f), "#2f6b3f", 1)),
            Paint(Ccw((-0.8f, -0.2f), (0.7f, -0.2f), (0.8f, 0.5f), (1.2f, 1.2f), (1.4f, 1.1f), (1.1f, 0.3f), (0.6f, 0.6f), (-0.8f, 0.6f)), "#6b4126", 2),
            .. new[] { -0.7f, -0.45f, 0.45f, 0.65f }.Select(x => Paint(Rect(0.14f, 1.1f, x, -0.7f), "#6b4126", 2)),
            Paint(Ccw((1.15f, 1.15f), (1.0f, 2.0f), (0.7f, 2.3f), (1.1f, 2.1f), (1.35f, 1.6f), (1.7f, 2.3f), (1.45f, 1.4f)), "#4a3020", 2)]),
        Picture(6, "lodge_picture_cabin", "#8a5a3a", "oak", "#1f2a4a", [
            Paint(Round(0.7f, 2.5f, 1.9f, 12), "#f4f1c9"), Paint(Hill(5.0f, 1.6f, -0.5f), "#eef3f8"),
            Paint(Rect(2.6f, 1.6f, -0.6f, -0.7f), "#7a4b26", 1), Paint(Tri(-2.2f, 0.1f, 1.0f, 0.1f, -0.6f, 1.3f), "#f4f8fb", 1),
            Paint(Rect(0.6f, 0.5f, -1.2f, -0.6f), "#ffd166", 2), Paint(Rect(0.5f, 0.9f, 0.1f, -1.05f), "#3a2618", 2),
            .. new[] { (-3f, 2.4f), (-1.8f, 2.0f), (0.6f, 2.5f), (1.4f, 1.5f) }.Select(c => Paint(Round(0.07f, c.Item1, c.Item2, 5), "#ffffff"))]),
    ];
}
