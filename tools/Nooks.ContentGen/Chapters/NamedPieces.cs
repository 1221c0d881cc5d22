using static Nooks.ContentGen.Dsl;
using static Nooks.ContentGen.ModelKit;
using static Nooks.ContentGen.ShelfProps;

namespace Nooks.ContentGen;

/// <summary>
/// The pieces a room is named for, so a bicycle shop shows bicycles and a sewing corner its
/// machine: each stands in a group of its own that the room's layout names.
/// </summary>
static class NamedPieces
{
    const string Black = "#2a2a2a", Steel = "#b9c2c8";

    public static readonly ModelDef[] Home = [SewingTable()];
    public static readonly ModelDef[] Workshop = [Bicycle(), WheelRack(), RadioShelves()];
    public static readonly ModelDef[] Lodge = [Presents(), BilliardTable()];

    /// <summary>A wheel seen from the side: a tyre ring, a hub and two spokes crossing, in the x-y plane.</summary>
    static Part[] Wheel(float r, float x, float y, float z, float yaw = 0) =>
    [
        Extrude(Outline.Round(r, n: 18), 0.35f, x, y, z, Black, 0, yaw, holes: [Outline.Round(r - 0.35f, n: 18, hole: true)]).Mat("leather"),
        Drum(0.25f, 0.5f, x, y, z - 0.25f, Steel, 6, 90).Mat("brushed_metal"),
        Box(2 * r - 0.6f, 0.06f, 0.06f, x, y, z, Steel, 0, yaw, 35), Box(2 * r - 0.6f, 0.06f, 0.06f, x, y, z, Steel, 0, yaw, -35),
    ];

    // A town bicycle on its stand: two wheels, a red diamond frame, saddle, handlebar and a basket.
    static ModelDef Bicycle()
    {
        const string frame = "#b3261e";
        Part[] parts =
        [
            .. Wheel(3.3f, -5.2f, 3.3f, 0), .. Wheel(3.3f, 5.2f, 3.3f, 0),
            Box(6.2f, 0.35f, 0.35f, -0.6f, 6.4f, 0, frame, 0, 0, 4).Mat("painted_wood"),
            Box(5.6f, 0.35f, 0.35f, -2.6f, 4.9f, 0, frame, 0, 0, 34).Mat("painted_wood"),
            Box(0.35f, 4.4f, 0.35f, -0.9f, 5.2f, 0, frame, 0, 0, 14).Mat("painted_wood"),
            Box(0.35f, 4, 0.35f, 4.3f, 5.3f, 0, frame, 0, 0, -18).Mat("painted_wood"),
            Box(5.2f, 0.3f, 0.3f, 2.2f, 3.4f, 0, frame, 0, 0, 14).Mat("painted_wood"),
            Box(1.8f, 0.4f, 0.8f, -1.4f, 7.8f, 0, "#3a2a20").Mat("leather"),
            Box(0.3f, 0.3f, 3.6f, 3.7f, 8, 0, Black).Mat("iron"),
            Turn([(0, 0), (1, 0), (1.3f, 1.4f), (1.2f, 1.4f), (0, 0.15f)], 5.4f, 7.4f, 0, "#c8a165", 8).Mat("wicker"),
        ];
        return Piece(5, "workshop_bicycle", "centre", parts) with { Family = "bicycles" };
    }

    // A wall rack of wheels and tyres waiting for repair, a shelf of inner tubes over them.
    static ModelDef WheelRack()
    {
        const string wood = "#8a5a32";
        Part[] parts =
        [
            Box(0.7f, 20, 0.7f, -7, 10, -1.2f, wood).Mat("planks"), Box(0.7f, 20, 0.7f, 7, 10, -1.2f, wood).Mat("planks"),
            Box(14.6f, 0.6f, 0.8f, 0, 14, -1.2f, wood).Mat("planks"),
            Box(14.6f, 0.5f, 3.2f, 0, 19.6f, -0.2f, wood).Mat("planks"), Box(14, 0.6f, 4, 0, 0.3f, 0.2f, "#6e4a30").Mat("walnut"),
            .. new[] { -4.4f, 0.4f, 4.8f }.SelectMany((x, i) => Wheel(3 - 0.3f * i, x, 13.6f - (3 - 0.3f * i), -0.4f)),
            .. new[] { -3.6f, 3.2f }.Select(x => Extrude(Outline.Round(2.4f, n: 16), 0.5f, x, 2.7f, 0.8f, Black, -8,
                holes: [Outline.Round(1.7f, n: 16, hole: true)]).Mat("leather")),
        ];
        return Piece(5, "workshop_wheel_rack", "wall", parts, Top(19.85f, 6.6f, 1.3f, 4, 0, -0.2f), Top(0.6f, 6.4f, 1.6f, 5.6f, 0, 0.6f)) with { Family = "bicycles" };
    }

    // A repairer's shelves of old wireless sets, dials and grilles to the room, valves in a tray on top.
    static ModelDef RadioShelves()
    {
        const string wood = "#6e4a30";
        string[] cases = ["#8a5a32", "#d9c7a0", "#2f5a3a", "#6b1d2a", "#5a3a22", "#c49a5c"];
        Part[] parts =
        [
            Box(0.5f, 21, 4.4f, -6.75f, 10.5f, 0, wood).Mat("walnut"), Box(0.5f, 21, 4.4f, 6.75f, 10.5f, 0, wood).Mat("walnut"),
            Box(13, 20.6f, 0.25f, 0, 10.5f, -2.07f, "#4a3020").Mat("walnut"),
            .. new[] { 0.4f, 7, 13.6f, 20.6f }.Select(y => Box(13.8f, 0.5f, 4.6f, 0, y, 0.1f, wood).Mat("walnut")),
            .. cases.SelectMany((c, i) =>
            {
                var (x, y) = (-3.4f + 6.8f * (i % 2), 0.65f + 6.6f * (i / 2));
                return new[]
                {
                    Box(5.2f, 3.6f, 3, x, y + 1.8f, -0.2f, c).Mat("walnut"),
                    Extrude(Outline.Round(1.1f, n: 10), 0.1f, x - 1.2f, y + 1.9f, 1.32f, "#e9dcb8").Mat("brass"),
                    Box(2, 2.4f, 0.1f, x + 1.2f, y + 1.9f, 1.32f, "#3a2a20").Mat("fabric"),
                };
            }),
        ];
        return Piece(5, "workshop_radio_shelves", "wall", parts,
            Top(0.65f, 6.2f, 0.5f, 5.8f, 0, 1.6f), Top(7.25f, 6.2f, 0.5f, 5.8f, 0, 1.6f), Top(13.85f, 6.2f, 0.5f, 6.2f, 0, 1.6f), Top(20.85f, 6.4f, 1.6f, 4, 0, 0.1f)) with { Family = "radios" };
    }

    // A treadle sewing machine on its cast-iron table, a spool stand and a folded length of cloth beside it.
    static ModelDef SewingTable()
    {
        const string iron = "#2a2a2c", wood = "#7a4b26";
        Part[] parts =
        [
            Box(11, 0.7f, 5, 0, 7.4f, 0, wood).Mat("walnut"), Box(3, 3.2f, 4.6f, 3.6f, 5.4f, 0, wood).Mat("walnut"),
            .. new[] { -4.8f, 4.8f }.Select(x => Extrude(Ccw((-2.2f, 0), (2.2f, 0), (0.5f, 7), (-0.5f, 7)), 0.4f, x, 0, 0, iron, 0, 90).Mat("iron")),
            Box(9.6f, 0.3f, 0.3f, 0, 1.2f, 0, iron).Mat("iron"), Box(3, 0.3f, 2, 0, 0.9f, 0.8f, iron).Mat("iron"),
            Extrude(Outline.Round(1.6f, n: 12), 0.25f, -4.5f, 3.2f, 0, iron, holes: [Outline.Round(1.3f, n: 12, hole: true)]).Mat("iron"),
            // The machine: bed, pillar, arm and head, black with a gold line.
            Box(5.6f, 0.6f, 2.4f, -1, 8.05f, 0, Black).Mat("iron"),
            Box(1.2f, 3, 1.4f, 1.2f, 9.8f, 0, Black).Mat("iron"), Box(4.6f, 1.1f, 1.3f, -1, 11, 0, Black).Mat("iron"),
            Box(1, 2.4f, 1.3f, -3.1f, 9.6f, 0, Black).Mat("iron"), Box(3.6f, 0.12f, 0.05f, -1, 11, 0.68f, "#d4af37").Mat("gold"),
            Extrude(Outline.Round(0.8f, n: 10), 0.3f, 2, 10.2f, 0, Steel, 0, 90).Mat("brushed_metal"),
            Drum(0.3f, 0.6f, -0.6f, 11.55f, 0, "#c0392b").Mat("fabric"),
            Box(3, 0.6f, 2.2f, 3.6f, 8.05f, 0.6f, "#d9a0a0").Mat("fabric"),
        ];
        return Piece(1, "home_sewing_table", "wall", parts, Top(7.75f, 0.9f, 1.8f, 6, -4.6f, 0.4f)) with { Family = "sewing" };
    }

    // Wrapped presents stacked under a tree, ribbons across each.
    static ModelDef Presents()
    {
        (float X, float Z, float W, float H, string Paper, string Ribbon)[] boxes =
        [
            (-2.4f, 0.4f, 3, 2.2f, "#b3261e", "#f2d0a0"), (1.2f, -0.6f, 2.6f, 3, "#2f5a3a", "#d4af37"), (0.6f, 2, 2, 1.6f, "#1f4e79", "#f4f1ea"),
            (3.4f, 1.2f, 1.8f, 1.4f, "#d4af37", "#b3261e"),
        ];
        var parts = boxes.SelectMany(b => new[]
        {
            Box(b.W, b.H, b.W, b.X, b.H / 2, b.Z, b.Paper).Mat("paper"),
            Box(b.W + 0.04f, b.H + 0.04f, 0.3f, b.X, b.H / 2, b.Z, b.Ribbon), Box(0.3f, b.H + 0.04f, b.W + 0.04f, b.X, b.H / 2, b.Z, b.Ribbon),
        }).ToArray();
        return Piece(6, "lodge_presents", "floor", parts) with { Family = "presents" };
    }

    // A games room's billiard table: green baize in a dark frame on turned legs, balls set out and a cue laid across.
    static ModelDef BilliardTable()
    {
        const string frame = "#4a2c1a";
        float[] xs = [-10, 10];
        float[] zs = [-5, 5];
        Part[] parts =
        [
            RBox(23, 1.6f, 13, 0.4f, 0, 7.6f, 0, frame).Mat("walnut"),
            Box(21, 0.3f, 11, 0, 8.5f, 0, "#1f6b3a").Mat("wool"),
            .. xs.SelectMany(x => zs.Select(z => Lathe([(0.9f, 0), (0.7f, 1.5f), (1.0f, 3.5f), (0.6f, 5.5f), (0.9f, 6.8f)], x, 0, z, frame).Mat("walnut"))),
            .. new (float X, float Z, string C)[] { (-5, 0, White), (4, 0, Red), (5, -0.6f, "#f2c12e"), (5, 0.6f, "#1f4e79"), (6, 0, Ink), (3, 2.5f, "#2f7d32") }
                .Select(b => Sph(0.45f, b.X, 9.1f, b.Z, b.C)),
            Cyl2(0.12f, 0.22f, 14, -1, 8.9f, 3.8f, "#c8a165", 0, 0, 90).Mat("oak"),
        ];
        return Piece(6, "lodge_billiard_table", "set", parts) with { Family = "tables" };
    }
}
