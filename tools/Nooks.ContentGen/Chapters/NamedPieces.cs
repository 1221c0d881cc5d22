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
    public static readonly ModelDef[] Castle = [ThroneDais(), CoinChest(), CrownStand(), GoldDresser()];
    public static readonly ModelDef[] Market = [LampTable(), LampShelves()];

    const string Gold = "#d9b44a", Wine = "#8e1b3a", Royal = "#2c4a8c", Oak = "#5e3f28", Iron = "#4a4b50";

    /// <summary>A swallowtail banner hanging from a gold rod at <paramref name="top"/>, a star on it.</summary>
    static Part[] Banner(float x, float top, float z, float length, string cloth) =>
    [
        Extrude(Ccw((-1.7f, 0), (1.7f, 0), (1.7f, -length), (0, -length + 1.8f), (-1.7f, -length)), 0.25f, x, top, z, cloth).Mat("velvet"),
        Cyl(0.2f, 4.2f, x, top, z, Gold, 0, 0, 90).Mat("gold"),
        Extrude(Outline.Star(5, 1.1f, 0.45f), 0.3f, x, top - length * 0.4f, z + 0.1f, Gold).Mat("gold"),
    ];

    /// <summary>A heap of gold coins: a flattened dome with a few coins standing proud and gems in it.</summary>
    static Part[] Coins(float x, float y, float z, float rx, float rz, float h) =>
    [
        Ell(rx, h, rz, x, y, z, Gold).Mat("gold"),
        .. new[] { (-0.5f, 0.2f, 25f), (0.4f, -0.3f, -30f), (0.1f, 0.5f, 60f) }.Select(c =>
            Cyl(0.55f, 0.12f, x + c.Item1 * rx, y + h * 0.8f, z + c.Item2 * rz, "#f0cf5a", c.Item3, 0, 20).Mat("gold")),
        Sph(0.4f, x - rx * 0.3f, y + h * 0.85f, z + rz * 0.3f, "#c2183f"), Sph(0.35f, x + rx * 0.35f, y + h * 0.8f, z + rz * 0.1f, "#1f8a4c"),
    ];

    // The seat of the room: a throne on a stepped dais under a velvet canopy hung with banners. Kept
    // within 18 × 10 so it stands between a hall's windows or columns.
    static ModelDef ThroneDais()
    {
        Part[] parts =
        [
            RBox(18, 1.2f, 10, 0.3f, 0, 0.6f, 0, "#a39885").Mat("marble"),
            RBox(13, 1.2f, 7, 0.3f, 0, 1.8f, -1.3f, "#b8ad9c").Mat("marble"),
            Box(4.6f, 0.12f, 3, 0, 1.26f, 3.6f, Wine).Mat("carpet"), Box(4.6f, 0.12f, 7, 0, 2.46f, -1.3f, Wine).Mat("carpet"),
            // The throne: a deep velvet seat between gilded arms, a tall pointed back with a crown on top.
            RBox(8, 3.6f, 5.6f, 0.4f, 0, 4.2f, -1.4f, Wine).Mat("velvet"),
            RBox(1.4f, 6, 5.6f, 0.4f, -4.6f, 5.4f, -1.4f, Gold).Mat("gold"), RBox(1.4f, 6, 5.6f, 0.4f, 4.6f, 5.4f, -1.4f, Gold).Mat("gold"),
            Extrude([(-4.6f, 0), (4.6f, 0), (4.6f, 12), (2.8f, 13.6f), (1.4f, 15.6f), (0, 16.4f), (-1.4f, 15.6f), (-2.8f, 13.6f), (-4.6f, 12)],
                1.2f, 0, 2.4f, -4.0f, Gold, bevel: 0.25f).Mat("gold"),
            RBox(6.6f, 10.5f, 0.5f, 0.2f, 0, 10.6f, -3.2f, "#b22a50").Mat("velvet"),
            RBox(7.2f, 1.2f, 4.8f, 0.5f, 0, 6.6f, -1.1f, "#b22a50").Mat("velvet"),
            Lathe([(1.1f, 0), (1.2f, 0.6f), (1.4f, 1.3f), (0, 1.1f)], 0, 18.9f, -4.0f, Gold, segments: 8).Mat("gold"),
            .. Enumerable.Range(0, 5).Select(i => Cone(0.3f, 0.8f, -1.2f + 0.6f * i, 20.5f, -4.0f, Gold)),
            Sph(0.5f, 0, 14.6f, -3.1f, "#c2183f"),
            // The canopy on its posts, the cloth of state behind the throne and banners hung from the canopy's front.
            Cyl(0.45f, 27, -7.8f, 13.5f, -4.2f, Gold).Mat("gold"), Cyl(0.45f, 27, 7.8f, 13.5f, -4.2f, Gold).Mat("gold"),
            Box(15, 24, 0.3f, 0, 14.4f, -4.85f, Royal).Mat("velvet"),
            RBox(17.4f, 1.6f, 5.6f, 0.4f, 0, 27.6f, -2.2f, Wine).Mat("velvet"),
            Extrude([(-8.7f, 0), (8.7f, 0), .. Enumerable.Range(0, 13).Select(i => (8.7f - 1.34f * i - 0.67f, i % 2 == 0 ? -1.8f : -0.4f)), (-8.7f, -0.4f)],
                0.2f, 0, 26.8f, 0.6f, Gold).Mat("gold"),
            .. Banner(-6.9f, 26.6f, 0.3f, 11, Royal), .. Banner(6.9f, 26.6f, 0.3f, 11, Royal),
        ];
        return Piece(4, "castle_throne_dais", "set", parts) with { Family = "regalia" };
    }

    // An open chest brimming with gold: iron-bound oak, the lid thrown back, coins spilling in front.
    static ModelDef CoinChest()
    {
        Part[] parts =
        [
            RBox(9, 4.6f, 5.4f, 0.2f, 0, 2.3f, 0, "#7a4b26").Mat("planks"),
            Box(9.3f, 0.5f, 5.6f, 0, 0.8f, 0, Iron).Mat("iron"), Box(0.5f, 4.7f, 5.6f, -3, 2.35f, 0, Iron).Mat("iron"), Box(0.5f, 4.7f, 5.6f, 3, 2.35f, 0, Iron).Mat("iron"),
            RBox(9, 0.7f, 5.4f, 0.2f, 0, 6.6f, -4.2f, "#86552c", 75, 0, 0).Mat("planks"),
            .. Coins(0, 4.6f, 0, 4.2f, 2.4f, 1.3f),
            Cyl(0.45f, 0.6f, 2.4f, 6.0f, 0.8f, Gold).Mat("gold"),
            .. Coins(1.5f, 0, 4.3f, 2.2f, 1.4f, 0.6f),
            Cyl(0.55f, 0.12f, -2.6f, 0.06f, 3.9f, "#f0cf5a").Mat("gold"), Cyl(0.55f, 0.12f, -1.2f, 0.06f, 4.9f, "#f0cf5a").Mat("gold"),
            RBox(1.4f, 1.8f, 0.4f, 0.15f, 0, 3.6f, 2.8f, Gold).Mat("brass"),
        ];
        return Piece(4, "castle_coin_chest", "set", parts) with { Family = "treasure" };
    }

    // A crown on a velvet cushion, raised on a turned stone pedestal where the visitor can see it.
    static ModelDef CrownStand()
    {
        Part[] parts =
        [
            Lathe([(0, 0), (2.4f, 0), (2.4f, 0.8f), (1.4f, 1.4f), (1.0f, 2), (0.9f, 7.5f), (1.5f, 8.2f), (2.2f, 8.6f), (2.2f, 9.2f), (0, 9.2f)], 0, 0, 0, "#b8ad9c", segments: 16).Mat("marble"),
            RBox(3.6f, 0.9f, 3.6f, 0.4f, 0, 9.6f, 0, Wine).Mat("velvet"),
            .. new[] { (-1.6f, -1.6f), (1.6f, -1.6f), (-1.6f, 1.6f), (1.6f, 1.6f) }.Select(c => Sph(0.22f, c.Item1, 9.9f, c.Item2, Gold)),
            Lathe([(1.1f, 0), (1.15f, 0.7f), (1.3f, 1.2f), (1.2f, 1.2f), (1.0f, 0.7f), (0, 0.6f)], 0, 10.05f, 0, Gold, segments: 16).Mat("gold"),
            .. Enumerable.Range(0, 6).SelectMany(i =>
            {
                var (c, sn) = (MathF.Cos(i * MathF.PI / 3), MathF.Sin(i * MathF.PI / 3));
                return new[] { Cone(0.22f, 0.7f, 1.22f * c, 11.6f, 1.22f * sn, Gold), Sph(0.16f, 1.22f * c, 12.0f, 1.22f * sn, Gold) };
            }),
            Sph(0.24f, 0, 10.7f, 1.2f, "#c2183f"), Sph(0.2f, 1.05f, 10.7f, 0.6f, "#2552b8"), Sph(0.2f, -1.05f, 10.7f, 0.6f, "#1f8a4c"),
        ];
        return Piece(4, "castle_crown_stand", "set", parts) with { Family = "regalia" };
    }

    // A dresser of gold plate: dishes standing on their rims, goblets and ewers in front of them.
    static ModelDef GoldDresser()
    {
        var parts = new List<Part>
        {
            RBox(14, 7, 5, 0.25f, 0, 3.5f, 0, Oak).Mat("oak"), RBox(14.4f, 0.5f, 5.4f, 0.2f, 0, 7.2f, 0.1f, "#4a3020").Mat("oak"),
            Box(13.4f, 14, 0.4f, 0, 14.4f, -2.3f, Oak).Mat("oak"),
            Box(0.6f, 14, 2.2f, -6.7f, 14.4f, -1.3f, Oak).Mat("oak"), Box(0.6f, 14, 2.2f, 6.7f, 14.4f, -1.3f, Oak).Mat("oak"),
            Box(14, 0.5f, 2.4f, 0, 21.6f, -1.2f, Oak).Mat("oak"),
            Box(13, 0.4f, 2, 0, 12.4f, -1.3f, Oak).Mat("oak"), Box(13, 0.4f, 2, 0, 17.2f, -1.3f, Oak).Mat("oak"),
            Box(13, 0.15f, 0.15f, 0, 13.3f, -0.4f, Gold).Mat("gold"), Box(13, 0.15f, 0.15f, 0, 18.1f, -0.4f, Gold).Mat("gold"),
            Knob(-3.5f, 4.5f), Knob(3.5f, 4.5f),
        };
        // Plates leaned back against the boards, alternately large and small, on both shelves.
        foreach (var y in new[] { 12.6f, 17.4f })
            for (var i = 0; i < 5; i++)
            {
                var (x, r) = (-5.2f + 2.6f * i, i % 2 == 0 ? 1.9f : 1.4f);
                parts.Add(Extrude(Outline.Round(r, n: 16), 0.15f, x, y + r, -1.6f, i % 2 == 0 ? Gold : "#e0c25a", -12).Mat("gold"));
                parts.Add(Extrude(Outline.Round(r * 0.55f, n: 12), 0.08f, x, y + r, -1.45f, "#b8902a", -12).Mat("gold"));
            }
        // On the counter: goblets and an ewer, which hides a small thing as well as a shelf does.
        foreach (var x in new[] { -5f, -3.4f, 3.6f, 5.2f })
            parts.Add(Lathe([(0.55f, 0), (0.15f, 0.25f), (0.1f, 0.9f), (0.5f, 1.3f), (0.6f, 2.0f), (0, 1.9f)], x, 7.45f, 0.8f, Gold, segments: 10).Mat("gold"));
        parts.Add(Lathe([(0, 0), (0.7f, 0), (0.9f, 1.2f), (0.5f, 2.6f), (0.45f, 3.2f), (0.7f, 3.6f), (0, 3.6f)], 0, 7.45f, 0.2f, Gold, segments: 12).Mat("gold"));
        return Piece(4, "castle_gold_dresser", "set", [.. parts], Top(7.45f, 1.6f, 1.6f, 6, -1.2f, 0.8f)) with { Family = "plates" };
    }

    static Part Knob(float x, float y) => Sph(0.3f, x, y, 2.55f, Gold).Mat("brass");

    /// <summary>A brass oil lamp standing on y: a squat body, a long spout to +x, a lid and a handle ring.</summary>
    public static Part[] OilLamp(float x, float y, float z, float s) =>
    [
        Lathe([(0, 0), (0.5f * s, 0), (0.35f * s, 0.2f * s), (0.9f * s, 0.5f * s), (0.7f * s, 0.85f * s), (0.3f * s, 1.0f * s), (0, 1.0f * s)], x, y, z, Brass, segments: 8).Mat("brass"),
        Turn([(0.28f * s, 0), (0.12f * s, 1.2f * s)], x + 1.1f * s, y + 0.7f * s, z, Brass, 6, 0, -70).Mat("brass"),
        Extrude(ArcBand(0.42f * s, 0.14f * s, -100, 100, n: 6), 0.14f * s, x - 0.8f * s, y + 0.6f * s, z, Brass, 0, 180, 0).Mat("brass"),
    ];

    // The lamp seller's shelves: every board lined with brass oil lamps and coloured lanterns, more hung along the top.
    // They line the walls of the lamp seller's rooms only, low enough to stand under a window as his other shelves do.
    static ModelDef LampShelves()
    {
        const string cedar = "#7a3b22";
        string[] glass = ["#e67e22", "#2a9d8f", "#c0392b", "#f2b705", "#2f6db5"];
        const float high = 15;
        var (shelving, _) = ChapterShapes.Shelving(14, high, 4, 3, cedar, "#5a2a18", "mahogany");
        List<Part> parts = [.. shelving, Box(14, 0.4f, 0.4f, 0, high - 0.6f, 2.2f, cedar).Mat("mahogany")];
        var pitch = (high - 0.6f) / 3;
        for (var row = 0; row < 3; row++)
        {
            var y = 0.6f + row * pitch;
            for (var i = 0; i < 4; i++)
                parts.AddRange(row % 2 == 0
                    ? OilLamp(-4.8f + 3.2f * i, y, 0.6f, 1.1f)
                    : Moved(-4.8f + 3.2f * i, y, 0.4f, MarketProps.TableLantern(glass[(i + row) % glass.Length])));
        }
        parts.AddRange(new[] { -4.5f, 0, 4.5f }.SelectMany((x, i) => Moved(x, high - 0.8f, 2.2f, MarketProps.HangingLamp(0.6f + 0.8f * (i % 2), Brass, glass[i]))));
        return Piece(3, "market_lamp_shelves", "wall", [.. parts], Top(high, 6.6f, 1.6f, 4, 0, 0)).InRooms(3, 10) with { Family = "lamps" };
    }

    // The lamp seller's table: a low table under a kilim crowded with brass oil lamps and lanterns.
    static ModelDef LampTable()
    {
        List<Part> parts =
        [
            RBox(14, 0.6f, 7, 0.2f, 0, 4.2f, 0, "#7a3b22").Mat("mahogany"),
            Box(14.2f, 2.2f, 7.2f, 0, 3.2f, 0, "#a8322d").Mat("carpet"),
            .. new[] { (-6.3f, -3f), (6.3f, -3f), (-6.3f, 3f), (6.3f, 3f) }.Select(c => Box(0.7f, 2.4f, 0.7f, c.Item1, 1.2f, c.Item2, "#5a2a18").Mat("mahogany")),
        ];
        string[] glass = ["#e67e22", "#2a9d8f", "#c0392b", "#f2b705"];
        for (var i = 0; i < 4; i++)
        {
            parts.AddRange(OilLamp(-5.4f + 3.4f * i, 4.5f, 1.8f, 1.1f + 0.15f * (i % 2)));
            parts.Add(Lathe([(0, 0), (0.6f, 0), (0.9f, 1.2f), (0.9f, 2.4f), (0.4f, 3.0f), (0.1f, 3.6f), (0, 3.7f)], -4.2f + 3.4f * i, 4.5f, -1.9f, Brass, segments: 8).Mat("brass"));
            parts.Add(Cyl(0.7f, 1.2f, -4.2f + 3.4f * i, 5.9f, -1.9f, glass[i]).Mat("glass"));
        }
        return Piece(3, "market_lamp_table", "set", [.. parts], Top(4.5f, 6.4f, 0.6f, 5, 0, 0.1f)) with { Family = "lamps" };
    }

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
            Box(1.8f, 0.4f, 0.8f, -1.4f, 7.55f, 0, "#3a2a20").Mat("leather"),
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
            // Each wheel hangs by its rim from a peg in the rail.
            .. new[] { -4.4f, 0.4f, 4.8f }.Select(x => Box(0.25f, 0.5f, 0.7f, x, 13.75f, -0.55f, wood).Mat("planks")),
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
