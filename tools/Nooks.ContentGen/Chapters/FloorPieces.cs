using static Nooks.ContentGen.Dsl;
using static Nooks.ContentGen.ModelKit;
using static Nooks.ContentGen.ShelfProps;

namespace Nooks.ContentGen;

/// <summary>
/// Each chapter's own free-standing floor piece for the spot a house would give a pot plant: an
/// anchor and buoy by the sea, a brass urn in the market, a banner pole in the castle, a crate of
/// timber in the workshop, a basket of logs in the lodge. About a metre or two tall, each reads
/// from any side, since the room turns it towards the visitor.
/// </summary>
static class FloorPieces
{
    public static ModelDef[] Of(int chapter) => chapter switch
    {
        2 => [AnchorAndBuoy()],
        3 => [BrassUrn()],
        4 => [BannerPole()],
        5 => [TimberCrate()],
        6 => [LogBasket()],
        _ => [],
    };

    // A ship's anchor stood on its crown in a driftwood block, a striped buoy at its foot.
    static ModelDef AnchorAndBuoy()
    {
        const string iron = "#3b3f45", drift = "#b9a48a";
        Part[] parts =
        [
            Box(7, 0.8f, 4, 0, 0.4f, 0, drift).Mat("driftwood"),
            Box(0.6f, 9.5f, 0.6f, -1.2f, 5.6f, 0, iron).Mat("iron"),
            Extrude(ChapterShapes.Band(2.6f, 0.55f, 200, 340, 10), 0.5f, -1.2f, 3.6f, 0, iron).Mat("iron"),
            Extrude([(0, 0), (1.2f, 0.2f), (0.2f, 1.4f)], 0.4f, -3.8f, 2.4f, 0, iron, 0, 0, 10).Mat("iron"),
            Extrude([(0, 0), (-0.2f, 1.4f), (-1.2f, 0.2f)], 0.4f, 1.4f, 2.4f, 0, iron, 0, 0, -10).Mat("iron"),
            Box(4.6f, 0.5f, 0.5f, -1.2f, 9.4f, 0, "#6e4a30").Mat("oak"),
            Tor(0.7f, 0.18f, -1.2f, 11.0f, 0, iron, 90, 0, 0).Mat("iron"),
            Turn([(0, 0), (1.4f, 0.3f), (1.7f, 1.4f), (1.4f, 2.6f), (0, 2.9f)], 2.6f, 0.8f, 0.6f, Red).Mat("painted_wood"),
            Drum(1.72f, 0.7f, 2.6f, 1.85f, 0.6f, White).Mat("painted_wood"),
            Tor(1.0f, 0.12f, 2.6f, 3.8f, 0.6f, "#c9a66b", 90, 0, 0).Mat("rope"),
        ];
        return Piece(2, "seaside_anchor_buoy", "centre", parts) with { Family = "anchors" };
    }

    // A tall brass urn with looped handles and a domed lid, on a low carved stand.
    static ModelDef BrassUrn()
    {
        Part[] parts =
        [
            Turn([(0, 0), (2.4f, 0), (2.4f, 0.6f), (2.0f, 1.0f), (0, 1.0f)], 0, 0, 0, "#7a3b22", 10).Mat("mahogany"),
            Turn([(0, 0), (1.3f, 0), (1.0f, 0.8f), (2.1f, 3.0f), (2.3f, 4.6f), (1.7f, 6.6f), (0.9f, 7.6f), (1.2f, 8.4f), (0, 8.4f)], 0, 1.0f, 0, Brass, 14).Mat("brass"),
            Turn([(0, 0), (1.1f, 0), (0.8f, 0.6f), (0.2f, 1.0f), (0.35f, 1.4f), (0, 1.6f)], 0, 9.4f, 0, "#b8902e", 10).Mat("brass"),
            Tor(1.0f, 0.16f, -2.1f, 7.0f, 0, Brass, 90, 0, 0).Mat("brass"), Tor(1.0f, 0.16f, 2.1f, 7.0f, 0, Brass, 90, 0, 0).Mat("brass"),
            Tor(2.25f, 0.12f, 0, 5.4f, 0, "#a8832a").Mat("brass"),
        ];
        return Piece(3, "market_brass_urn", "centre", parts) with { Family = "pots" };
    }

    // A standard on a pole: a wine banner with a gold star on a crossbar, the pole in a three-footed stand.
    static ModelDef BannerPole()
    {
        const string oak = "#5e3f28", wine = "#8e1b3a", gold = "#d9b44a";
        Part[] parts =
        [
            .. new[] { 0, 120, 240 }.Select(a => Box(0.5f, 0.5f, 3.2f, 1.4f * MathF.Sin(a * MathF.PI / 180), 0.25f, 1.4f * MathF.Cos(a * MathF.PI / 180), oak, 0, a, 0).Mat("oak")),
            Drum(0.28f, 19, 0, 0, 0, oak, 8).Mat("oak"),
            Turn([(0, 0), (0.45f, 0.2f), (0.3f, 0.8f), (0, 1.4f)], 0, 19, 0, gold, 8).Mat("brass"),
            Drum(0.16f, 6.4f, -3.2f, 17.6f, 0.3f, oak, 6, 0, -90).Mat("oak"),
            Box(5.6f, 8.5f, 0.12f, 0, 13.2f, 0.4f, wine).Mat("velvet"),
            Extrude(Ccw((-2.8f, 0), (2.8f, 0), (2.8f, -1.4f), (0, -0.2f), (-2.8f, -1.4f)), 0.12f, 0, 8.95f, 0.4f, wine).Mat("velvet"),
            Extrude(Outline.Star(5, 1.5f, 0.6f), 0.06f, 0, 13.6f, 0.5f, gold),
            Box(5.6f, 0.3f, 0.16f, 0, 17.3f, 0.42f, gold),
        ];
        return Piece(4, "castle_banner_pole", "centre", parts) with { Family = "banners" };
    }

    // A slatted crate of offcut planks and battens standing on end, ready to hand.
    static ModelDef TimberCrate()
    {
        const string pine = "#c49a5c", dark = "#a57c42";
        var parts = new List<Part>();
        foreach (var (x, z) in new[] { (-2.6f, -2.1f), (2.6f, -2.1f), (-2.6f, 2.1f), (2.6f, 2.1f) }) parts.Add(Box(0.6f, 4.6f, 0.6f, x, 2.3f, z, dark).Mat("pine"));
        foreach (var y in new[] { 0.8f, 2.4f, 4.0f })
        {
            parts.Add(Box(5.8f, 0.9f, 0.2f, 0, y, 2.3f, pine).Mat("pine"));
            parts.Add(Box(5.8f, 0.9f, 0.2f, 0, y, -2.3f, pine).Mat("pine"));
            parts.Add(Box(0.2f, 0.9f, 4.6f, -2.8f, y, 0, pine).Mat("pine"));
            parts.Add(Box(0.2f, 0.9f, 4.6f, 2.8f, y, 0, pine).Mat("pine"));
        }
        (float X, float Z, float W, float H, float Tilt, string C)[] boards =
        [
            (-1.8f, -0.8f, 1.4f, 11, -6, "#d8b483"), (-0.4f, -1.2f, 1.8f, 9.5f, 3, "#c9a27a"), (1.3f, -0.6f, 1.2f, 12, 8, "#b8875a"),
            (-1.2f, 0.9f, 0.6f, 10.5f, -10, "#e0c092"), (0.6f, 1.0f, 0.7f, 8.5f, 5, "#d8b483"), (1.9f, 1.2f, 0.5f, 9.8f, 12, "#a0704a"),
        ];
        foreach (var b in boards) parts.Add(Box(b.W, b.H, 0.35f, b.X, b.H / 2 + 0.3f, b.Z, b.C, 0, 0, b.Tilt).Mat("pine"));
        return Piece(5, "workshop_timber_crate", "centre", [.. parts]) with { Family = "crates" };
    }

    // A round wicker basket heaped with split birch and pine logs.
    static ModelDef LogBasket()
    {
        const string bark = "#6e4a30", birch = "#e6e0d2";
        Part[] parts =
        [
            Turn([(0, 0), (2.6f, 0), (3.1f, 3.6f), (2.9f, 3.6f), (2.4f, 0.3f), (0, 0.3f)], 0, 0, 0, "#b08a52", 14).Mat("wicker"),
            Tor(3.05f, 0.22f, 0, 3.65f, 0, "#8a6a3a").Mat("wicker"),
            Tor(1.2f, 0.18f, -3.1f, 3.6f, 0, "#8a6a3a", 0, 0, 90).Mat("wicker"), Tor(1.2f, 0.18f, 3.1f, 3.6f, 0, "#8a6a3a", 0, 0, 90).Mat("wicker"),
            // Laid along x and turned on end about z, so each log's middle sits at its x.
            .. new[] { (-0.6f, 3.3f, -1.5f, bark), (0.4f, 3.4f, 0, birch), (-0.2f, 3.3f, 1.5f, bark), (0.5f, 4.5f, -0.8f, birch), (-0.4f, 4.5f, 0.8f, bark) }
                .Select(l => Drum(0.7f, 5.6f, l.Item1 + 2.8f, l.Item2, l.Item3, l.Item4, 7, 0, 90).Mat("logs")),
        ];
        return Piece(6, "lodge_log_basket", "centre", parts) with { Family = "firewood" };
    }
}
