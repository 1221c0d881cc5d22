using static Nooks.ContentGen.Dsl;
using static Nooks.ContentGen.ModelKit;
using static Nooks.ContentGen.ShelfProps;

namespace Nooks.ContentGen;

/// <summary>
/// Old-world pieces for the rooms that would otherwise borrow the home kitchen's fridge, range,
/// chrome stool and white cupboard: a castle bread oven, larder and bench, a lodge wood stove and
/// log bench, a market stool and brazier. Each stands where its modern cousin would.
/// </summary>
static class StandIns
{
    public static readonly ModelDef[] Castle = [HearthOven(), Larder(), CastleBench()];
    public static readonly ModelDef[] Lodge = [WoodStove(), LogBench()];
    public static readonly ModelDef[] Market = [LowStool(), Brazier()];

    // A domed stone bread oven with its fire mouth, a hood and chimney over it, a wood store below.
    static ModelDef HearthOven()
    {
        const string stone = "#9b8b7b", dark = "#2b2320", ember = "#ff8a1c";
        Part[] parts =
        [
            Box(13, 6, 6, 0, 3, 0, stone).Mat("stone"), Box(13.6f, 0.8f, 6.4f, 0, 6.4f, 0.1f, "#8a7a6a").Mat("flagstone"),
            Extrude(Ccw((-4, 0), (4, 0), (4, 2.4f), (2.8f, 4), (0, 4.6f), (-2.8f, 4), (-4, 2.4f)), 5.6f, 0, 6.8f, -0.2f, stone).Mat("stone"),
            Extrude(Ccw((-1.6f, 0), (1.6f, 0), (1.6f, 1.2f), (0, 2.4f), (-1.6f, 1.2f)), 0.2f, 0, 7, 2.62f, dark).Mat("iron"),
            Cone(0.9f, 1.6f, -0.3f, 7.8f, 2.3f, ember), Cone(0.6f, 1.1f, 0.5f, 7.6f, 2.3f, "#ffc21c"),
            Box(12, 4.2f, 0.2f, 0, 2.8f, 2.92f, dark).Mat("iron"),
            .. Enumerable.Range(0, 5).Select(i => Drum(0.7f, 5.4f, -4.4f + 2.2f * i, 1.5f + i % 2 * 1.2f, 2.6f, "#6e4a30", 6, 90).Mat("logs")),
            Wedge(12, 5, 5.6f, 0, 14.4f, -0.2f, "#7a6a5a").Mat("stone"),
            Box(4, 6, 3.2f, 0, 19.9f, -1.4f, "#7a6a5a").Mat("brick"),
            Box(14, 0.6f, 6.6f, 0, 11.9f, 0.1f, "#5a3a22").Mat("oak"),
            // Loaves cooling on the ledge and the baker's peel leant against it: the oven's own, not the room's clutter.
            .. new[] { -5.4f, -4.2f, 4.6f }.Select((x, i) => Turn([(0, 0), (0.9f, 0), (1, 0.4f), (0.6f, 0.9f), (0, 1)], x, 6.8f, 1.2f - 0.6f * i, "#c8893e")),
            Box(1.6f, 0.15f, 2.2f, 6.2f, 4.2f, 3.6f, "#b5834c", 70).Mat("oak"), Box(0.3f, 7, 0.2f, 6.2f, 7.4f, 2.5f, "#b5834c", -20).Mat("oak"),
        ];
        return Piece(4, "castle_hearth_oven", "hearth", parts) with { Family = "hearths" };
    }

    // An oak larder with pierced vents in its doors, iron strap hinges, and a ham hanging by its side.
    static ModelDef Larder()
    {
        const string oak = "#5a3a22", iron = "#3a3a3a";
        Part[] parts =
        [
            Box(10, 18, 5, 0, 9, 0, oak).Mat("oak"), Box(10.8f, 0.8f, 5.6f, 0, 18.4f, 0.1f, "#4a3020").Mat("oak"),
            Box(4.6f, 11, 0.2f, -2.4f, 11.5f, 2.55f, "#6e4a30").Mat("planks"), Box(4.6f, 11, 0.2f, 2.4f, 11.5f, 2.55f, "#6e4a30").Mat("planks"),
            .. new[] { -2.4f, 2.4f }.SelectMany(x => Enumerable.Range(0, 3).Select(i => Box(2.6f, 0.3f, 0.1f, x, 14.6f + 0.8f * i, 2.7f, "#1e1612"))),
            .. new[] { 8, 15 }.SelectMany(y => new[] { Box(3.6f, 0.4f, 0.1f, -2.8f, y, 2.7f, iron).Mat("iron"), Box(3.6f, 0.4f, 0.1f, 2.8f, y, 2.7f, iron).Mat("iron") }),
            Box(9, 0.5f, 4.4f, 0, 5.2f, 0.3f, "#6e4a30").Mat("oak"),
            Box(0.1f, 1.6f, 0.1f, 5.3f, 16.2f, 1, "#8a7a5a"),
            Turn([(0, 0), (0.5f, 0.2f), (0.9f, 1.2f), (0.6f, 2.6f), (0.2f, 3.2f), (0, 3.3f)], 5.4f, 12.2f, 1, "#a0523d").Mat("leather"),
        ];
        return Piece(4, "castle_larder_cupboard", "wall", parts, Top(18.8f, 5, 2.4f, 6, 0, 0.1f)).InRooms(3, 5, 8, 10) with { Family = "cupboards" };
    }

    // A long plank bench on splayed trestle legs.
    static ModelDef CastleBench()
    {
        const string oak = "#6e4a30";
        Part[] parts =
        [
            Box(14, 0.8f, 3, 0, 4.6f, 0, oak).Mat("planks"),
            .. new[] { -5.4f, 5.4f }.SelectMany(x => new[]
            {
                Box(0.6f, 4.4f, 2.6f, x, 2.2f, 0, "#5a3a22", 0, 0, x > 0 ? -8 : 8).Mat("oak"),
                Box(0.8f, 0.5f, 3.2f, x + (x > 0 ? 0.3f : -0.3f), 0.25f, 0, "#5a3a22").Mat("oak"),
            }),
            Box(11, 0.5f, 0.5f, 0, 1.6f, 0, "#5a3a22").Mat("oak"),
        ];
        return Piece(4, "castle_bench", "centre", parts, Top(5, 6.6f, 1.3f, 6)) with { Family = "benches" };
    }

    // A black iron box stove on short legs with a glowing window, its flue pipe up to the ceiling and a kettle on top.
    static ModelDef WoodStove()
    {
        const string iron = "#2a2a2c", glow = "#ff8a1c";
        Part[] parts =
        [
            Box(8, 7, 6, 0, 5, 0, iron).Mat("iron"), Box(8.6f, 0.5f, 6.6f, 0, 8.75f, 0, "#3a3a3c").Mat("iron"),
            Box(0.8f, 1.5f, 0.8f, -3.4f, 0.75f, -2.4f, iron).Mat("iron"), Box(0.8f, 1.5f, 0.8f, 3.4f, 0.75f, -2.4f, iron).Mat("iron"),
            Box(0.8f, 1.5f, 0.8f, -3.4f, 0.75f, 2.4f, iron).Mat("iron"), Box(0.8f, 1.5f, 0.8f, 3.4f, 0.75f, 2.4f, iron).Mat("iron"),
            Box(5.4f, 4.4f, 0.2f, 0, 5, 3.05f, "#3a3a3c").Mat("iron"), Box(3.8f, 2.8f, 0.1f, 0, 5.2f, 3.18f, glow).Mat("glass"),
            Box(0.6f, 0.3f, 0.4f, 2.2f, 5, 3.3f, "#b0b0b0").Mat("brushed_metal"),
            Drum(0.9f, 13.5f, 0, 9, -1.6f, iron, 8).Mat("iron"),
            Turn([(0, 0), (1.1f, 0), (1.3f, 0.9f), (0.9f, 1.7f), (0, 1.8f)], 1.9f, 9, 1.2f, "#b3261e", 8).Mat("ceramic"),
            Box(1.4f, 0.2f, 0.2f, 1.9f, 10.9f, 1.2f, iron, 0, 0, 0).Mat("iron"),
            Box(9, 0.4f, 7.5f, 0, 0.2f, 0.6f, "#8a7a6a").Mat("flagstone"),
            .. FireDressing.Logs(-2.2f, 0.4f, 1.2f, "#6e4a30").Select(p => p with { X = p.X + 7.4f, Z = p.Z - 3 }),
        ];
        // The kettle has the hot top to itself.
        return Piece(6, "lodge_wood_stove", "hearth", parts) with { Family = "stoves" };
    }

    // Half a log for a seat on two stump legs, bark down.
    static ModelDef LogBench()
    {
        const string bark = "#5a3a22", cut = "#d8b483";
        Part[] parts =
        [
            Extrude(HalfEllipse(1.6f, 1.1f), 13, 0, 4.6f, 0, bark, 180, 90).Mat("logs"),
            Box(13, 0.1f, 3.1f, 0, 4.65f, 0, cut).Mat("pine"),
            Drum(1.3f, 4.1f, -4.6f, 0, 0, bark, 8).Mat("logs"), Drum(1.3f, 4.1f, 4.6f, 0, 0, bark, 8).Mat("logs"),
        ];
        return Piece(6, "lodge_log_bench", "centre", parts, Top(4.7f, 6, 1.2f, 6)) with { Family = "benches" };
    }

    // A low round stool of carved wood with a leather seat, for a stall-keeper.
    static ModelDef LowStool()
    {
        Part[] parts =
        [
            Turn([(0, 0), (1.8f, 0), (1.4f, 0.6f), (0.9f, 2.2f), (1.6f, 3.4f), (0, 3.4f)], 0, 0, 0, "#7a3b22", 10).Mat("mahogany"),
            Turn([(0, 0), (2.0f, 0), (2.0f, 0.4f), (1.4f, 0.8f), (0, 0.85f)], 0, 3.4f, 0, "#c0392b", 10).Mat("leather"),
            Tor(1.6f, 0.08f, 0, 3.1f, 0, Brass),
        ];
        return Piece(3, "market_low_stool", "centre", parts, Top(4.2f, 1.1f, 1.1f, 5)) with { Family = "stools" };
    }

    // A brass brazier bowl on three curled legs, its coals glowing.
    static ModelDef Brazier()
    {
        Part[] parts =
        [
            Turn([(0, 0), (1.2f, 0), (2.6f, 1.2f), (3, 2), (2.7f, 2.1f), (0, 1.6f)], 0, 3.2f, 0, Brass, 10).Mat("brass"),
            .. new[] { 0, 120, 240 }.Select(a => Box(0.35f, 3.6f, 0.35f, 1.6f * MathF.Cos(a * MathF.PI / 180), 1.8f, 1.6f * MathF.Sin(a * MathF.PI / 180), "#a8832a", 0, -a, 12).Mat("brass")),
            Turn([(0, 0), (2.6f, 0), (1.8f, 0.6f), (0, 0.8f)], 0, 4.6f, 0, "#3a2a20", 8).Mat("stone"),
            Turn([(0, 0), (0.9f, 0), (0, 0.5f)], -0.6f, 5.1f, 0.3f, "#ff6a1c", 5), Turn([(0, 0), (0.7f, 0), (0, 0.45f)], 0.9f, 5.1f, -0.4f, "#ffb52e", 5),
            Tor(3.0f, 0.1f, 0, 5.2f, 0, "#a8832a"),
        ];
        return Piece(3, "market_brazier", "centre", parts) with { Family = "braziers" };
    }
}
