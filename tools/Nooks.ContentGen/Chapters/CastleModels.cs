/*
 * Builds the castle chapter's models as lists of coloured solids, in two static arrays that
 * Catalog reads: Findables, made through Find, and Scenery, made through Piece. Small builders
 * such as Candlestick, Tankard, Heater and Key return the parts of one object at a given place, so
 * a single item and a larger display can share a shape; Tankard, for one, gives both the findable
 * and the row on a shelf. Library makes the bookcase and fits its free surfaces round the books.
 * The arrays are filled once, before their first use, and the builders keep no state.
 */
using static Nooks.ContentGen.Dsl;
using static Nooks.ContentGen.ChapterShapes;

namespace Nooks.ContentGen;

/// <summary>
/// The castle's own pieces: stone halls, hearths, arms and banquets, and the things a visitor
/// would pick up in them. Life size in units of 10 cm, front at +z, origin at the floor centre.
/// </summary>
static class CastleModels
{
    /// <summary>
    /// These are compile-time constants, so the static arrays below can use them whatever order the
    /// fields are set in. Gold, Wine and Royal are declared with the same values in
    /// CastleFindables, and some parts below spell a colour out, such as "#6b4126", which equals
    /// Leather. A change here therefore reaches only the parts that use the name.
    /// </summary>
    const string Gold = "#d9b44a", Steel = "#b9c1c8", Iron = "#55565c", Oak = "#9a6a42", DarkOak = "#5e3f28",
        Stone = "#b3aa9b", DarkStone = "#8a8274", Wine = "#8e1b3a", Royal = "#2c4a8c", Ivory = "#efe6d0", Flame = "#ffb02e", Leather = "#6b4126";

    /// <summary>
    /// Sets what the castle's findables have in common: the kind "findable", which makes Catalog
    /// write an icon and a life size, no surfaces of their own, and chapter 4. Because parts is a
    /// params array, a call can list single parts or pass one finished array, as chess_king does
    /// with the result of ChessPiece. Place starts as "surface"; an entry that belongs elsewhere
    /// changes it afterwards in a with expression.
    /// </summary>
    static ModelDef Find(string name, string label, string family, params Part[] parts) =>
        new(name, "findable", label, parts, []) { Family = family, Place = "surface", Chapters = [4] };

    /// <summary>
    /// The kind follows from the surfaces: with at least one the piece is "furniture", with none it
    /// is a "prop". So banquet_table, which passes a Top, is furniture and shield_display is a
    /// prop, and adding or removing the last Top changes the kind written to the file. The label is
    /// the name with spaces for underscores, "stone_column" giving "stone column". Pass an empty
    /// family where there is none, and Catalog leaves the field out.
    /// </summary>
    static ModelDef Piece(string name, string place, string family, Part[] parts, params Surface[] surfaces) =>
        new(name, surfaces.Length > 0 ? "furniture" : "prop", name.Replace('_', ' '), parts, surfaces) { Place = place, Family = family, Chapters = [4] };

    /// <summary>
    /// Only the stem stretches with height: the foot is fixed up to 0.62, and the cup is measured
    /// down from height. The cup closes at height - 0.1, just where the candle begins, since a
    /// cylinder is placed by its centre: for a height of 1.6 the candle is centred at 2.05 and runs
    /// from 1.5 to 2.6. The foot always stands at y 0, so a caller that needs it higher moves the
    /// parts afterwards, as writing_set does by adding 0.3, the top of its board.
    /// </summary>
    static Part[] Candlestick(float x, float z, float height, string metal) =>
    [
        Lathe([(0.5f, 0), (0.5f, 0.08f), (0.22f, 0.2f), (0.12f, 0.4f), (0.2f, 0.5f), (0.1f, 0.62f), (0.09f, height - 0.35f), (0.2f, height - 0.25f),
            (0.32f, height - 0.18f), (0.3f, height - 0.1f), (0, height - 0.1f)], x, 0, z, metal).Mat("brass"),
        Cyl(0.17f, 1.1f, x, height + 0.45f, z, Ivory).Mat("ceramic"),
        Ell(0.1f, 0.2f, 0.1f, x, height + 1.15f, z, Flame),
    ];

    /// <summary>A pewter tankard; a row of them on a shelf bends its handles in fewer <paramref name="handleSteps"/>.</summary>
    static Part[] Tankard(float x, float z, float yaw = 0, int handleSteps = 14) =>
    [
        Lathe([(0, 0), (0.55f, 0), (0.6f, 0.08f), (0.5f, 1.3f), (0.55f, 1.42f), (0.46f, 1.42f), (0.44f, 1.3f), (0, 1.3f)], x, 0, z, "#a4a9ae").Mat("silver"),
        Cyl(0.57f, 0.1f, x, 0.35f, z, "#7d8287").Mat("silver"),
        Extrude(Band(0.42f, 0.16f, -80, 80, handleSteps), 0.16f, x + 0.48f * MathF.Cos(yaw * MathF.PI / 180), 0.8f, z - 0.48f * MathF.Sin(yaw * MathF.PI / 180), "#a4a9ae", 0, yaw, 0).Mat("silver"),
    ];

    /// <summary>
    /// The profile climbs the outside to the rim at 1.7 and then comes back down the inside to the
    /// axis at 1.15, which makes the bowl hollow with a wall you can see into. At the gem's height
    /// of 1.45 the outer wall has a radius of 0.45, so a gem centred 0.46 in front of the axis is
    /// about half sunk in the metal. Move it with the profile, or it will float or vanish.
    /// </summary>
    static Part[] Goblet(float x, float z, string metal, string gem) =>
    [
        Lathe([(0.45f, 0), (0.45f, 0.06f), (0.12f, 0.2f), (0.08f, 0.55f), (0.17f, 0.65f), (0.08f, 0.75f), (0.1f, 0.9f), (0.42f, 1.2f), (0.48f, 1.7f),
            (0.42f, 1.7f), (0.36f, 1.25f), (0, 1.15f)], x, 0, z, metal).Mat("gold"),
        Sph(0.09f, x, 1.45f, z + 0.46f, gem),
    ];

    /// <summary>
    /// A shield whose (x, y) is a point inside it, not its foot: the tip lies 2.6 * scale below y
    /// and the top edge 2.2 * scale above. The findable shield passes y 2.7 at scale 1, which puts
    /// its tip at 0.1, just clear of the floor. The outline already has scale multiplied in, so
    /// later steps must not apply it to these points a second time.
    /// </summary>
    static Part[] Heater(float x, float y, float z, float scale, string field, string charge, float rz = 0)
    {
        (float, float)[] outline = [(0, -2.6f * scale), (1.2f * scale, -1.6f * scale), (1.9f * scale, 0), (2 * scale, 2.2f * scale), (-2 * scale, 2.2f * scale), (-1.9f * scale, 0), (-1.2f * scale, -1.6f * scale)];
        // Three layers, each deeper and set further forward than the last, so that the field shows
        // in front of the iron and the star in front of the field. The field is the same outline
        // at 0.86, which leaves the iron as a rim: at scale 1 the top corners come in from 2 to
        // 1.72, a rim of 0.28. Shrinking alone would leave an uneven edge at top and bottom, and
        // the lift of 0.15 moves more of it to the tip, about 0.51 against 0.16 at the top.
        return
        [
            Extrude(outline, 0.35f * scale, x, y, z, Iron, 0, 0, rz, bevel: 0.1f * scale).Mat("iron"),
            Extrude(outline.Select(p => (p.Item1 * 0.86f, p.Item2 * 0.86f + 0.15f * scale)).ToArray(), 0.4f * scale, x, y, z + 0.05f * scale, field, 0, 0, rz).Mat("painted_wood"),
            Extrude(Outline.Star(4, 1.1f * scale, 0.35f * scale), 0.45f * scale, x, y + 0.3f * scale, z + 0.08f * scale, charge, 0, 0, rz).Mat("gold"),
        ];
    }

    /// <summary>
    /// Height is that of the turned body, not of the whole piece, because the cross or ball goes on
    /// top of it. A king with a height of 1.25 reaches 1.675, and a plain piece with 0.9 reaches
    /// 1.13. The y is the level the piece stands on, so chessboard passes 0.35, which is about the
    /// top of its squares.
    /// </summary>
    static Part[] ChessPiece(float x, float y, float z, float height, string colour, bool king)
    {
        // The foot keeps its size while the points from the neck up are fractions of height, so a
        // taller piece gets a longer neck and not a thicker base. The neck begins at 0.62 of
        // height and has to stay above the foot's last point at 0.38; at 0.9 it comes to about
        // 0.56, which leaves room.
        var body = Lathe([(0.38f, 0), (0.38f, 0.1f), (0.28f, 0.18f), (0.2f, 0.38f), (0.13f, height * 0.62f), (0.26f, height * 0.7f), (0.16f, height * 0.76f),
            (0.24f, height * 0.92f), (0.12f, height), (0, height)], x, y, z, colour).Mat("walnut");
        // Both tops dip slightly into the body so that no gap shows. The king's upright is 0.45
        // tall and centred 0.2 above the body, so it starts 0.025 below the top; the ball has a
        // radius of 0.15 and is centred 0.08 above, so it starts 0.07 below.
        return king
            ? [body, Box(0.12f, 0.45f, 0.12f, x, y + height + 0.2f, z, colour), Box(0.34f, 0.12f, 0.12f, x, y + height + 0.25f, z, colour)]
            : [body, Sph(0.15f, x, y + height + 0.08f, z, colour)];
    }

    /// <summary>A spear or pike of <paramref name="length"/> centred at (x, y, z), leaning by rz.</summary>
    static Part[] Pole(float x, float y, float z, float length, float rz)
    {
        // MathF works in radians and rz is in degrees, hence the conversion. Turning the upper end
        // (0, length / 2) about z moves it to (-sin, cos) times length / 2, so a positive rz leans
        // the top towards -x. For a length of 15 and an rz of 3 the end moves about 0.39 to the
        // left and stands 7.49 above the centre.
        var (sin, cos) = MathF.SinCos(rz * MathF.PI / 180);
        // The head's outline has its base at y 0, so placing it at the end worked out above sets
        // it squarely on the shaft, and giving it the same rz keeps the two in one line. The shaft
        // needs no such sum, because a cylinder turns about its own centre, which is (x, y, z).
        return
        [
            Cyl(0.14f, length, x, y, z, Oak, 0, 0, rz).Mat("oak"),
            Extrude([(-0.3f, 0), (0.3f, 0), (0, 1.4f)], 0.12f, x - sin * length / 2, y + cos * length / 2, z, Steel, 0, 0, rz).Mat("silver"),
        ];
    }

    /// <summary>
    /// Items wrapped in LayFlat are drawn standing in the x-y plane, with their length along y,
    /// while the mace and sceptre are drawn already lying along x. A lying item still has to clear
    /// the floor: the mace's head has a radius of 0.58 and is centred at 0.6, and no spike points
    /// down. Thin details stand just proud of what they sit on, such as the helm's eye slit, whose
    /// front is at z 1.02 on a helm of radius 1. The shield's with expression comes after Upright,
    /// and replaces the place that Find gave it.
    /// </summary>
    public static readonly ModelDef[] Findables =
    [
        Find("dagger", "Dagger", "weapons", LayFlat(0.17f,
            Extrude([(-0.28f, -0.75f), (0.28f, -0.75f), (0.2f, 1.1f), (0, 1.55f), (-0.2f, 1.1f)], 0.12f, 0, 0, 0, Steel, bevel: 0.03f).Mat("silver"),
            RBox(1.3f, 0.17f, 0.26f, 0.06f, 0, -0.82f, 0, Gold).Mat("brass"),
            Cyl(0.11f, 0.55f, 0, -1.17f, 0, Leather).Mat("leather"),
            Sph(0.3f, 0, -1.37f, 0, Gold), Sph(0.08f, 0, -0.82f, 0.13f, "#c0262e"))).Lying(),
        Find("knight_helm", "Knight's helm", "armour",
            Lathe([(0.95f, 0), (1.0f, 0.5f), (1.0f, 1.5f), (0.92f, 1.9f), (0.72f, 2.25f), (0.38f, 2.45f), (0, 2.5f)], 0, 0, 0, Steel, segments: 24).Mat("brushed_metal"),
            RBox(1.3f, 0.14f, 0.4f, 0.05f, 0, 1.55f, 0.82f, "#1f1f22"),
            Box(0.24f, 1.45f, 0.3f, 0, 0.75f, 0.9f, Gold).Mat("brass"), Tor(1.0f, 0.06f, 0, 0.06f, 0, Gold).Mat("brass"),
            Ell(0.3f, 0.55f, 0.7f, 0, 2.75f, -0.1f, "#c0262e").Mat("velvet")).Side(),
        Find("mace", "Mace", "weapons",
            Cyl(0.15f, 2.6f, -0.4f, 0.6f, 0, DarkOak, 0, 0, 90).Mat("walnut"), Cyl(0.19f, 0.8f, -1.4f, 0.6f, 0, Leather, 0, 0, 90).Mat("leather"),
            Sph(0.22f, -1.85f, 0.6f, 0, "#6e7077"), Sph(0.58f, 1.2f, 0.6f, 0, "#6e7077"),
            Cone(0.2f, 0.55f, 1.2f, 1.35f, 0, "#6e7077"), Cone(0.2f, 0.55f, 1.2f, 0.6f, 0.75f, "#6e7077", 90, 0, 0), Cone(0.2f, 0.55f, 1.2f, 0.6f, -0.75f, "#6e7077", -90, 0, 0),
            Cone(0.2f, 0.55f, 1.95f, 0.6f, 0, "#6e7077", 0, 0, -90), Cone(0.2f, 0.55f, 1.72f, 1.12f, 0, "#6e7077", 0, 0, -45),
            Cone(0.2f, 0.55f, 1.2f, 1.12f, 0.52f, "#6e7077", 45, 0, 0), Cone(0.2f, 0.55f, 1.2f, 1.12f, -0.52f, "#6e7077", -45, 0, 0)).Rod(),
        Find("chess_king", "Chess king", "chess pieces", ChessPiece(0, 0, 0, 1.25f, Ivory, true)).Side(pitch: -10),
        Find("sceptre", "Sceptre", "regalia",
            Cyl(0.13f, 2.6f, -0.2f, 0.42f, 0, Gold, 0, 0, 90).Mat("gold"), Sph(0.42f, 1.4f, 0.42f, 0, Gold).Mat("gold"),
            Tor(0.2f, 0.09f, 1.0f, 0.42f, 0, Gold, 0, 0, 90).Mat("gold"), Tor(0.2f, 0.09f, -1.4f, 0.42f, 0, Gold, 0, 0, 90).Mat("gold"),
            Box(0.5f, 0.16f, 0.16f, 2.0f, 0.42f, 0, Gold).Mat("gold"), Box(0.16f, 0.5f, 0.16f, 2.05f, 0.42f, 0, Gold).Mat("gold"),
            Sph(0.2f, 1.4f, 0.42f, 0.38f, "#c0262e"), Sph(0.2f, -1.6f, 0.42f, 0, Royal)).Rod(),
        Find("jewel_casket", "Jewel casket", "boxes",
            RBox(2.4f, 1.1f, 1.6f, 0.08f, 0, 0.55f, 0, Wine).Mat("velvet"),
            Cyl(0.8f, 2.4f, 0, 1.1f, 0, Wine, 0, 0, 90).Mat("velvet"), Box(2.42f, 0.02f, 1.62f, 0, 1.1f, 0, Gold),
            Box(0.18f, 1.92f, 1.64f, -0.8f, 0.95f, 0, Gold).Mat("gold"), Box(0.18f, 1.92f, 1.64f, 0.8f, 0.95f, 0, Gold).Mat("gold"),
            RBox(0.4f, 0.45f, 0.1f, 0.05f, 0, 1.0f, 0.82f, Gold).Mat("gold"), Sph(0.14f, 0, 1.9f, 0, "#3fb27f")).Side(),
        Find("inkwell_quill", "Inkwell and quill", "writing",
            Lathe([(0.5f, 0), (0.56f, 0.1f), (0.56f, 0.45f), (0.32f, 0.62f), (0.26f, 0.8f), (0.3f, 0.85f), (0, 0.85f)], 0, 0, 0, "#b8742e", segments: 18).Mat("glass"),
            Cyl(0.22f, 0.04f, 0, 0.86f, 0, "#0b0b12"),
            Extrude([(0, 0), (0.2f, 0.5f), (0.38f, 1.3f), (0.3f, 2.0f), (0, 2.4f), (-0.16f, 1.8f), (-0.12f, 0.6f)], 0.06f, 0.05f, 0.7f, 0, Ivory, 0, 0, -30),
            Cyl(0.06f, 0.8f, -0.02f, 0.75f, 0, "#c8b58a", 0, 0, -30)).Upright(),
        Find("wax_seal", "Seal stamp", "writing",
            Lathe([(0.42f, 0), (0.42f, 0.18f), (0.2f, 0.3f), (0.14f, 0.5f), (0.2f, 0.7f), (0.26f, 1.05f), (0.18f, 1.3f), (0, 1.35f)], 0, 0.06f, 0, DarkOak).Mat("walnut"),
            Cyl(0.42f, 0.2f, 0, 0.16f, 0, Gold).Mat("brass"),
            Cyl(0.6f, 0.08f, 0.65f, 0.04f, 0.3f, "#b3142a")).Upright(yaw: 300),
        Find("lute", "Lute", "instruments", LayFlat(0.8f,
            Lathe([(0, -0.8f), (0.8f, -0.7f), (1.25f, -0.45f), (1.45f, -0.15f), (1.5f, 0)], 0, -1.2f, 0, "#a35f2c", 90, 0, 0, 24).Mat("mahogany"),
            Extrude(Outline.Round(1.5f, n: 24), 0.08f, 0, -1.2f, 0.04f, "#d8b07a", bevel: 0.02f).Mat("pine"),
            Extrude(Outline.Round(0.4f, n: 16), 0.04f, 0, -0.8f, 0.09f, "#2a1a10"),
            RBox(0.5f, 2.6f, 0.22f, 0.05f, 0, 1.5f, 0.1f, "#3a2416").Mat("walnut"),
            RBox(0.55f, 0.9f, 0.2f, 0.05f, 0, 3.05f, -0.1f, "#3a2416", -40, 0, 0).Mat("walnut"),
            Box(0.9f, 0.14f, 0.12f, 0, -2.1f, 0.12f, "#2a1a10"))).Lying(),
        Find("heater_shield", "Knight's shield", "shields", Heater(0, 2.7f, 0.2f, 1, Royal, Gold)).Upright() with { Place = "wall-hung" },
        Find("key_ring", "Ring of keys", "keys", LayFlat(0.08f, Join(
            [Tor(0.45f, 0.08f, 0, 0.35f, 0, "#8a8c92", 90, 0, 0).Mat("iron")],
            Key(-0.4f, -0.3f, -30, "#9a9ca3"), Key(0, -0.4f, 0, "#c9a13b"), Key(0.4f, -0.3f, 30, "#9a9ca3")))).Lying(),
        Find("brass_candlestick", "Candlestick", "candles", Candlestick(0, 0, 1.6f, Gold)).Side(pitch: -10),
        Find("tankard", "Tankard", "drinking vessels", Tankard(0, 0)).Side(yaw: 180),
        Find("bread_loaf", "Loaf of bread", "food",
            Ell(1.3f, 0.6f, 0.75f, 0, 0.5f, 0, "#c98b46").Mat("sand"),
            Box(0.14f, 0.06f, 1.0f, -0.6f, 1.05f, 0, "#f0d39a", 0, 25, 0), Box(0.14f, 0.06f, 1.1f, 0, 1.09f, 0, "#f0d39a", 0, 25, 0),
            Box(0.14f, 0.06f, 1.0f, 0.6f, 1.05f, 0, "#f0d39a", 0, 25, 0)).Side(pitch: -30),
        Find("battle_axe", "Battle axe", "weapons", LayFlat(0.22f,
            Cyl(0.14f, 3.6f, 0, -0.4f, 0, DarkOak).Mat("walnut"),
            Extrude([(0.1f, 0.3f), (1.1f, -0.1f), (1.7f, 0.6f), (1.75f, 1.4f), (1.4f, 2.1f), (0.1f, 1.4f)], 0.2f, 0, 0, 0, Steel, bevel: 0.06f).Mat("silver"),
            Extrude([(-0.1f, 1.3f), (-0.85f, 1.6f), (-0.65f, 0.8f), (-0.1f, 0.45f)], 0.2f, 0, 0, 0, Steel, bevel: 0.05f).Mat("silver"),
            Cyl(0.19f, 0.9f, 0, -1.8f, 0, Leather).Mat("leather"), Sph(0.2f, 0, 1.45f, 0, Iron))).Lying(),
        Find("hand_bell", "Hand bell", "bells",
            Lathe([(0.75f, 0), (0.72f, 0.12f), (0.55f, 0.35f), (0.45f, 0.8f), (0.42f, 1.05f), (0.28f, 1.2f), (0, 1.25f)], 0, 0.1f, 0, Gold, segments: 22).Mat("brass"),
            Sph(0.14f, 0.2f, 0.1f, 0, "#5b4a2a"),
            Lathe([(0.12f, 0), (0.16f, 0.4f), (0.12f, 0.8f), (0.18f, 0.95f), (0, 1.05f)], 0, 1.3f, 0, DarkOak).Mat("walnut")).Side(pitch: -12),
        Find("royal_orb", "Royal orb", "regalia",
            Sph(0.6f, 0, 0.6f, 0, Gold), Tor(0.61f, 0.06f, 0, 0.6f, 0, "#a8832c"), Tor(0.61f, 0.06f, 0, 0.6f, 0, "#a8832c", 90, 0, 0),
            Box(0.14f, 0.6f, 0.14f, 0, 1.4f, 0, Gold).Mat("gold"), Box(0.4f, 0.14f, 0.14f, 0, 1.45f, 0, Gold).Mat("gold"),
            Sph(0.12f, 0, 0.6f, 0.62f, "#c0262e")).Side(),
    ];

    /// <summary>
    /// The three pieces share one origin, the centre of the round bow, so rz swings the whole key
    /// about its bow, as on a ring. The shaft is 0.9 long and centred 0.6 below, so it runs from
    /// -0.15 to -1.05: it starts between the hole's edge at 0.09 and the rim at 0.2, and joins the
    /// bow without covering the hole. The teeth begin at x 0.06, half the shaft's width. Parts come
    /// out at z 0, so key_hooks sets Z to 0.8 afterwards to bring them out to its hooks.
    /// </summary>
    static Part[] Key(float x, float y, float rz, string metal) =>
    [
        Extrude(Outline.Round(0.2f, n: 14), 0.08f, x, y, 0, metal, 0, 0, rz, holes: [Outline.Round(0.09f, n: 10, hole: true)]).Mat("iron"),
        Extrude(Outline.Rect(0.12f, 0.9f, 0, -0.6f), 0.08f, x, y, 0, metal, 0, 0, rz).Mat("iron"),
        Extrude([(0.06f, -1.0f), (0.3f, -1.0f), (0.3f, -0.9f), (0.2f, -0.85f), (0.3f, -0.78f), (0.06f, -0.75f)], 0.08f, x, y, 0, metal, 0, 0, rz).Mat("iron"),
    ];

    // The shaft is turned so it catches the light like dressed stone, not a plain tube, and laid in small courses.
    static Part[] Column(float h) =>
    [
        RBox(6, 1.6f, 6, 0.2f, 0, 0.8f, 0, DarkStone).Mat("stone"),
        Lathe([(2.6f, 0), (2.6f, 0.5f), (2.2f, 1.0f), (2.1f, h * 0.5f), (2.0f, h - 3.6f), (2.3f, h - 3.0f), (2.1f, h - 2.6f), (0, h - 2.6f)], 0, 1.6f, 0, Stone, segments: 24).Mat("ashlar"),
        RBox(5.6f, 1.4f, 5.6f, 0.2f, 0, h - 0.3f, 0, DarkStone).Mat("stone"),
    ];

    /// <summary>
    /// A standing suit from boots to helm, about 18.5 units tall and the same on both sides of x.
    /// The joints are hidden by overlap: the legs reach 8.9, the waist runs from 8.7 to 10.1, and
    /// the breastplate starts at 9.8. The boots begin at y 0.6 and not at 0, because armour_stand
    /// puts a base under them whose top is at 0.8, so they sink 0.2 into it. Raise or thin that
    /// base and the boots have to follow.
    /// </summary>
    static Part[] Armour(float x) =>
    [
        Lathe([(0.8f, 0), (0.85f, 1.2f), (0.78f, 1.8f), (0.55f, 2.2f), (0, 2.3f)], x, 16.2f, 0, Steel).Mat("brushed_metal"),
        RBox(1.1f, 0.12f, 0.3f, 0.05f, x, 17.5f, 0.72f, "#1f1f22"),
        Lathe([(1.5f, 0), (2.2f, 1.2f), (2.3f, 3.5f), (1.9f, 5.6f), (0.9f, 6.2f), (0, 6.3f)], x, 9.8f, 0, Steel, segments: 20).Mat("brushed_metal"),
        Ell(1.1f, 0.8f, 1.1f, x - 2.4f, 15.4f, 0, Steel), Ell(1.1f, 0.8f, 1.1f, x + 2.4f, 15.4f, 0, Steel),
        Cyl2(0.7f, 0.5f, 5.5f, x - 2.6f, 12.4f, 0.2f, Steel).Mat("brushed_metal"), Cyl2(0.7f, 0.5f, 5.5f, x + 2.6f, 12.4f, 0.2f, Steel).Mat("brushed_metal"),
        Cyl2(1.9f, 1.5f, 1.4f, x, 9.4f, 0, Steel).Mat("brushed_metal"),
        Cyl2(0.8f, 0.55f, 8.6f, x - 0.95f, 4.6f, 0, Steel).Mat("brushed_metal"), Cyl2(0.8f, 0.55f, 8.6f, x + 0.95f, 4.6f, 0, Steel).Mat("brushed_metal"),
        RBox(1.0f, 0.6f, 2.0f, 0.2f, x - 0.95f, 0.9f, 0.4f, Steel), RBox(1.0f, 0.6f, 2.0f, 0.2f, x + 0.95f, 0.9f, 0.4f, Steel),
        Box(1.6f, 3.2f, 0.2f, x, 10.8f, 2.3f, Wine).Mat("velvet"),
    ];

    /// <summary>
    /// The origin is where the blade meets the guard, with the blade pointing up from it and the
    /// grip hanging below. The grip's centre is 0.85 back along the blade's line, which after a
    /// turn of rz lies at (0.85 sin, -0.85 cos), so it stays in line with the blade. With rz 0 it
    /// runs from 0.15 to 1.55 below y, its upper end hidden in the guard. In weapon_rack y is 2.6,
    /// so the grip ends at 1.05, a little inside the base whose top is at 1.2.
    /// </summary>
    static Part[] Sword(float x, float y, float z, float rz = 0) =>
    [
        Extrude([(-0.22f, 0), (0.22f, 0), (0.18f, 6.6f), (0, 7.3f), (-0.18f, 6.6f)], 0.12f, x, y, z, Steel, 0, 0, rz, bevel: 0.03f).Mat("silver"),
        RBox(1.6f, 0.25f, 0.3f, 0.08f, x, y - 0.1f, z, Gold, 0, 0, rz).Mat("brass"),
        Cyl(0.14f, 1.4f, x + 0.85f * MathF.Sin(rz * MathF.PI / 180), y - 0.85f * MathF.Cos(rz * MathF.PI / 180), z, Leather, 0, 0, rz).Mat("leather"),
    ];

    /// <summary>
    /// A Top repeats numbers from the parts and must move with them: the hearth's mantel is 1.4
    /// thick and centred at 16.7, so its Top is at 17.4, and its half width of 12 keeps things
    /// inside the mantel's 13. The origin depends on the place. Wall-hung pieces are built forward
    /// from z 0, as with helm_shelf, whose board is 3 deep and centred at z 1.5, and the ceiling
    /// piece hangs down from y 0. Later parts often overlap earlier ones by a little so that two
    /// faces do not share a plane.
    /// </summary>
    public static readonly ModelDef[] Scenery =
    [
        Piece("stone_column", "structure", "", Column(30)),
        Piece("great_hearth", "hearth", "", [
            RBox(24, 16, 6, 0.3f, 0, 8, 0, Stone).Mat("stone"),
            Box(13, 10, 5.2f, 0, 5, 0.5f, "#241c18"),
            Extrude(Outline.Rect(15, 2), 6.4f, 0, 11, 0.2f, DarkStone).Mat("stone"),
            RBox(26, 1.4f, 7.5f, 0.3f, 0, 16.7f, 0.6f, DarkOak).Mat("beams"),
            Box(18, 8, 4, 0, 21.4f, -1, Stone).Mat("stone"),
            RBox(16, 0.8f, 3, 0.2f, 0, 0.4f, 4.6f, DarkStone).Mat("flagstone"),
            Cyl(0.8f, 8, -1, 1.2f, 3.6f, "#6b4126", 0, 20, 90).Mat("beams"), Cyl(0.8f, 8, 1, 1.6f, 3.4f, "#7a4b2c", 0, -15, 90).Mat("beams"),
            .. FireDressing.Flames(0, 1.6f, 3.6f, 7),
            Cyl(0.3f, 3.5f, -5, 1.75f, 4.2f, Iron).Mat("iron"), Cyl(0.3f, 3.5f, 5, 1.75f, 4.2f, Iron).Mat("iron"),
            Sph(0.55f, -5, 3.7f, 4.2f, Gold), Sph(0.55f, 5, 3.7f, 4.2f, Gold),
            .. FireDressing.HungPot(2.6f, 10, 6.6f, 1.4f, 1.6f), .. FireDressing.FireIrons(6.8f, 0.8f, 4.4f, Gold),
        ], Top(17.4f, 12, 3, 10, 0, 0.8f)),
        Piece("armour_stand", "wall", "armour", [.. Armour(0), RBox(5, 0.8f, 4, 0.2f, 0, 0.4f, 0, DarkOak).Mat("oak"), Cyl(0.25f, 16, 0, 8, -1.2f, DarkOak).Mat("oak")]),
        Piece("weapon_rack", "wall", "weapons", Join(
            [RBox(14, 1.2f, 4, 0.2f, 0, 0.6f, 0.5f, DarkOak).Mat("oak"), RBox(14, 1, 1.4f, 0.2f, 0, 9, -0.8f, DarkOak).Mat("oak"),
             RBox(0.8f, 16, 1.4f, 0.2f, -7, 8, -0.8f, DarkOak).Mat("oak"), RBox(0.8f, 16, 1.4f, 0.2f, 7, 8, -0.8f, DarkOak).Mat("oak"),
             RBox(14, 0.8f, 1.4f, 0.2f, 0, 15, -0.8f, DarkOak).Mat("oak")],
            Sword(-4.5f, 2.6f, 0.3f), Sword(-2, 2.6f, 0.3f), Pole(1, 8.6f, 0.2f, 15, 3), Pole(3, 8.2f, 0.2f, 14, 0), Pole(5, 8.6f, 0.2f, 15, -3)),
            Top(1.2f, 6, 0.8f, 4, 0, 1.6f)),
        Piece("castle_tapestry", "wall-hung", "", [
            Cyl(0.35f, 19, 0, 22.4f, 0.6f, DarkOak, 0, 0, 90).Mat("oak"), Sph(0.6f, -9.7f, 22.4f, 0.6f, Gold), Sph(0.6f, 9.7f, 22.4f, 0.6f, Gold),
            Box(17, 22, 0.3f, 0, 11.2f, 0.3f, "#3c5a8a").Mat("carpet"),
            Box(15, 20, 0.35f, 0, 11.2f, 0.35f, "#b8893c").Mat("fabric"),
            Box(13.5f, 18.5f, 0.4f, 0, 11.2f, 0.4f, "#2f6b3f").Mat("carpet"),
            Extrude(Outline.Round(3.8f, n: 20), 0.3f, 0, 13.5f, 0.6f, "#3d8a4a").Mat("fabric"), Box(1.0f, 6, 0.4f, 0, 7.5f, 0.6f, "#6b4126").Mat("fabric"),
            Extrude(Outline.Star(5, 1.6f, 0.7f), 0.3f, -4, 4, 0.6f, Gold).Mat("fabric"), Extrude(Outline.Star(5, 1.6f, 0.7f), 0.3f, 4, 4, 0.6f, Gold).Mat("fabric"),
        ]),
        Piece("banquet_bench", "centre", "", Join(
            [RBox(24, 1, 3.6f, 0.3f, 0, 4.5f, 0, Oak).Mat("oak"),
             Extrude([(-1.6f, 0), (1.6f, 0), (1.2f, 2), (1.4f, 4), (-1.4f, 4), (-1.2f, 2)], 0.9f, -10, 0, 0, DarkOak, 0, 90, 0).Mat("oak"),
             Extrude([(-1.6f, 0), (1.6f, 0), (1.2f, 2), (1.4f, 4), (-1.4f, 4), (-1.2f, 2)], 0.9f, 10, 0, 0, DarkOak, 0, 90, 0).Mat("oak"),
             Box(20, 0.8f, 0.8f, 0, 1.5f, 0, DarkOak).Mat("oak")]),
            Top(5, 11.5f, 1.6f, 10), Top(1.9f, 9, 0.5f, 2.4f)),
        Piece("banquet_table", "centre", "", Join(
            [RBox(32, 1.2f, 11, 0.3f, 0, 8.2f, 0, Oak).Mat("planks"),
             Extrude([(-4.5f, 0), (4.5f, 0), (4.5f, 0.9f), (1, 1.6f), (1, 6.2f), (3.8f, 7.6f), (-3.8f, 7.6f), (-1, 6.2f), (-1, 1.6f), (-4.5f, 0.9f)], 1.2f, -12, 0, 0, DarkOak, 0, 90, 0).Mat("oak"),
             Extrude([(-4.5f, 0), (4.5f, 0), (4.5f, 0.9f), (1, 1.6f), (1, 6.2f), (3.8f, 7.6f), (-3.8f, 7.6f), (-1, 6.2f), (-1, 1.6f), (-4.5f, 0.9f)], 1.2f, 12, 0, 0, DarkOak, 0, 90, 0).Mat("oak"),
             Box(24, 1, 1, 0, 3.2f, 0, DarkOak).Mat("oak"),
             Box(30, 0.1f, 3.5f, 0, 8.85f, 0, Wine).Mat("linen")]),
            Top(8.8f, 15.5f, 5.2f, 14)),
        Piece("gallery_rail", "structure", "", Join(
            [RBox(26, 1.0f, 1.4f, 0.35f, 0, 10.5f, 0, DarkOak).Mat("walnut"), RBox(26, 0.8f, 1.4f, 0.2f, 0, 0.4f, 0, DarkOak).Mat("walnut"),
             RBox(1.6f, 11, 1.6f, 0.2f, -13, 5.5f, 0, DarkOak).Mat("walnut"), RBox(1.6f, 11, 1.6f, 0.2f, 13, 5.5f, 0, DarkOak).Mat("walnut")],
            Enumerable.Range(0, 11).Select(i => Lathe([(0.45f, 0), (0.3f, 0.6f), (0.5f, 2.4f), (0.22f, 4.2f), (0.4f, 7.8f), (0.45f, 9.2f)],
                -10.9f + i * 2.18f, 0.8f, 0, Oak, segments: 12).Mat("walnut")).ToArray()),
            Top(11, 12.5f, 0.5f, 8)),
        Piece("cauldron", "set", "", [
            Lathe([(1.8f, 0), (2.8f, 0.8f), (3.2f, 2.2f), (3.0f, 3.8f), (2.7f, 4.4f), (2.9f, 4.7f), (2.6f, 4.7f), (2.5f, 4.4f), (0, 4.2f)], 0, 1.2f, 0, "#3b3b40", segments: 24).Mat("iron"),
            Cyl(2.55f, 0.1f, 0, 5.3f, 0, "#6fc24a"), Sph(0.45f, -0.8f, 5.35f, 0.5f, "#a0e070"), Sph(0.3f, 1.0f, 5.35f, -0.6f, "#a0e070"),
            Cyl(0.3f, 2.4f, -1.8f, 1.0f, 1.2f, "#3b3b40", 20, 0, -20).Mat("iron"), Cyl(0.3f, 2.4f, 1.8f, 1.0f, 1.2f, "#3b3b40", 20, 0, 20).Mat("iron"),
            Cyl(0.3f, 2.4f, 0, 1.0f, -2.1f, "#3b3b40", -20, 0, 0).Mat("iron"),
            Tor(3.0f, 0.18f, 0, 6.6f, 0, Iron, 60, 0, 0).Mat("iron"),
        ], Top(5.4f, 1.6f, 1.6f, 3)),
        Piece("iron_chandelier", "ceiling", "candles", [
            Cyl(0.12f, 8, 0, -4, 0, Iron).Mat("iron"),
            Tor(5, 0.35f, 0, -9, 0, Iron).Mat("iron"),
            Cyl(0.12f, 7, -2.5f, -6, 0, Iron, 0, 0, 40).Mat("iron"), Cyl(0.12f, 7, 2.5f, -6, 0, Iron, 0, 0, -40).Mat("iron"),
            .. Enumerable.Range(0, 8).SelectMany(i =>
            {
                // Eight candles, an eighth of a turn apart. The angle is already in radians, so
                // unlike the tilts in degrees elsewhere it goes to Cos and Sin without conversion.
                // A different count needs both the range and this step changed, or the candles
                // bunch up or overlap.
                var a = i * MathF.PI / 4;
                // The 5 is the radius of the iron ring above, so each candle stands over the ring
                // itself; i of 1 gives about (3.54, 3.54). Change the two radii together.
                var (x, z) = (5 * MathF.Cos(a), 5 * MathF.Sin(a));
                // Cup, candle and flame are stacked by their centres, so each height depends on
                // the one below. The cup runs from -8.85 to -8.55, the candle from there to -7.15,
                // and the flame from there to -6.55. The cup's foot is sunk in the ring, which is
                // centred at -9. To make the candles longer, move the candle's centre by half the
                // increase and the flame by all of it.
                return new[] { Cyl(0.45f, 0.3f, x, -8.7f, z, Iron), Cyl(0.25f, 1.4f, x, -7.85f, z, Ivory).Mat("ceramic"), Cone(0.16f, 0.6f, x, -6.85f, z, Flame) };
            }),
        ]),
        Piece("wall_sconce", "wall-hung", "", [
            RBox(1.6f, 3.2f, 0.4f, 0.15f, 0, 1.6f, 0.2f, Iron).Mat("iron"),
            Cyl(0.2f, 2.6f, 0, 1.8f, 1.3f, Iron, 50, 0, 0).Mat("iron"),
            Cyl2(0.3f, 0.55f, 2.6f, 0, 3.6f, 2.3f, "#5a3a22", -15, 0, 0).Mat("wicker"),
            Cone(0.75f, 1.8f, 0, 5.6f, 2.6f, "#ff7a1a"), Sph(0.5f, 0, 5.0f, 2.6f, "#ffd24a"),
        ]),
        Piece("shield_display", "wall-hung", "shields", Join(
            Pole(0, 6.5f, 0.5f, 13, 35), Pole(0, 6.5f, 0.5f, 13, -35),
            Heater(-3.8f, 5.5f, 0.78f, 0.75f, Wine, Gold), Heater(3.8f, 5.5f, 0.78f, 0.75f, "#2f6b3f", Ivory), Heater(0, 7.5f, 0.8f, 0.9f, Royal, Gold))),
        Piece("heraldic_banner", "wall-hung", "", [
            Cyl(0.3f, 8.6f, 0, 19.5f, 0.8f, DarkOak, 0, 0, 90).Mat("oak"), Sph(0.5f, -4.5f, 19.5f, 0.8f, Gold), Sph(0.5f, 4.5f, 19.5f, 0.8f, Gold),
            Extrude([(-3.6f, 0), (0, 3), (3.6f, 0), (3.6f, 19.2f), (-3.6f, 19.2f)], 0.25f, 0, 0, 0.6f, Wine).Mat("velvet"),
            Extrude([(-3.6f, 13.5f), (3.6f, 13.5f), (3.6f, 14.5f), (-3.6f, 14.5f)], 0.3f, 0, 0, 0.65f, Gold).Mat("fabric"),
            Extrude(Outline.Star(6, 2.2f, 1.0f), 0.3f, 0, 9, 0.7f, Gold).Mat("fabric"),
        ]),
        Piece("stone_arch", "structure", "", [
            Extrude([(8, 0), (13, 0), (13, 30), (-13, 30), (-13, 0), (-8, 0),
                .. Enumerable.Range(0, 13).Select(i => (-8 * MathF.Cos(i * MathF.PI / 12), 18 + 8 * MathF.Sin(i * MathF.PI / 12)))], 4, 0, 0, 0, Stone, bevel: 0.3f).Mat("stone"),
            Extrude(Band(8.8f, 1.6f, 0, 180, 16, 0, 18), 4.4f, 0, 0, 0, DarkStone).Mat("stone"),
        ]),
        Piece("stone_stair", "structure", "", [
            .. Enumerable.Range(0, 9).Select(i => RBox(10, 2 * (i + 1), 2.5f, 0.1f, 0, (i + 1), 10 - 2.5f * i, i % 2 == 0 ? Stone : DarkStone).Mat("stone")),
            RBox(0.6f, 0.8f, 29, 0.2f, -5.5f, 14, 0, DarkOak, 39, 0, 0).Mat("oak"),
            Cyl(0.3f, 7, -5.5f, 7.5f, 11, DarkOak).Mat("oak"), Cyl(0.3f, 7, -5.5f, 21.5f, -10, DarkOak).Mat("oak"),
        ]),
        Library(),
        Piece("lectern", "centre", "books", [
            Lathe([(1.8f, 0), (1.8f, 0.4f), (0.6f, 0.9f), (0.45f, 3), (0.6f, 6), (0.5f, 9), (0.9f, 9.5f)], 0, 0, 0, DarkOak, segments: 14).Mat("walnut"),
            RBox(5, 0.6f, 4, 0.15f, 0, 10.2f, 0, DarkOak, 25, 0, 0).Mat("walnut"),
            RBox(2.2f, 0.4f, 3, 0.1f, -1.15f, 10.6f, 0.1f, Ivory, 25, 0, -6).Mat("paper"), RBox(2.2f, 0.4f, 3, 0.1f, 1.15f, 10.6f, 0.1f, Ivory, 25, 0, 6).Mat("paper"),
            RBox(4.8f, 0.3f, 3.2f, 0.1f, 0, 10.45f, 0.05f, Wine, 25, 0, 0).Mat("leather"),
            RBox(3, 0.4f, 3, 0.1f, 0, 4.5f, 0, DarkOak).Mat("walnut"),
        ], Top(4.7f, 1.3f, 1.3f, 4)).InRooms(2, 5, 7),
        Piece("iron_bound_chest", "wall", "boxes", [
            RBox(11, 5, 6, 0.2f, 0, 2.5f, 0, "#7a4b26").Mat("planks"),
            Cyl(3, 11, 0, 5, 0, "#86552c", 0, 0, 90).Mat("planks"),
            Box(11.3f, 0.6f, 6.2f, 0, 1, 0, Iron).Mat("iron"), Box(0.6f, 8.1f, 6.2f, -3.5f, 4, 0, Iron).Mat("iron"), Box(0.6f, 8.1f, 6.2f, 3.5f, 4, 0, Iron).Mat("iron"),
            RBox(1.6f, 2, 0.5f, 0.2f, 0, 4.5f, 3.1f, Gold).Mat("brass"),
        ], Top(8, 3.8f, 1.2f)),
        Piece("cask_rack", "wall", "", [
            RBox(16, 1, 6, 0.2f, 0, 0.5f, 0, DarkOak).Mat("beams"),
            RBox(14, 1.4f, 1, 0.2f, 0, 1.7f, -2, DarkOak).Mat("oak"), RBox(14, 1.4f, 1, 0.2f, 0, 1.7f, 2, DarkOak).Mat("oak"),
            .. new[] { -3.6f, 3.6f }.SelectMany(x => new[]
            {
                Lathe([(2.1f, 0), (2.6f, 3), (2.1f, 6)], x, 4.8f, -3, "#8a5a32", 90, 0, 0, 18).Mat("planks"),
                Tor(2.45f, 0.16f, x, 4.8f, -1.4f, Iron, 90, 0, 0), Tor(2.45f, 0.16f, x, 4.8f, 1.4f, Iron, 90, 0, 0),
                Cyl(1.9f, 0.1f, x, 4.8f, 3.0f, "#6e4a2a", 90, 0, 0),
                Cyl(0.25f, 1.0f, x, 3.6f, 3.4f, Gold, 90, 0, 0).Mat("brass"),
            }),
        ], Top(7.3f, 1.0f, 2.0f, 6, -3.6f, 0), Top(7.3f, 1.0f, 2.0f, 6, 3.6f, 0)),
        Piece("pewter_plate_stack", "surface", "plates", [
            .. Enumerable.Range(0, 5).Select(i => Lathe([(0, 0), (1.2f, 0), (1.6f, 0.16f), (1.55f, 0.2f), (1.1f, 0.06f), (0, 0.06f)], 0.03f * (i % 2), i * 0.17f, 0, "#a4a9ae", segments: 20).Mat("silver")),
            Lathe([(0, 0), (1.2f, 0), (1.6f, 0.16f), (1.55f, 0.2f), (1.1f, 0.06f), (0, 0.06f)], 0, 1.6f, -1.7f, "#a4a9ae", 70, 0, 0, 20).Mat("silver"),
        ]),
        Piece("tankard_row", "surface", "drinking vessels", [.. Tankard(-1.4f, 0, 20, 6), .. Tankard(0, 0.2f, -10, 6), .. Tankard(1.4f, -0.1f, 40, 6)]),
        Piece("candlestick_trio", "surface", "candles", [.. Candlestick(-1.1f, 0, 1.3f, Gold), .. Candlestick(0, 0.2f, 1.9f, Gold), .. Candlestick(1.1f, 0, 1.5f, "#b58f3a")]),
        Piece("tome_stack", "surface", "books", [
            RBox(2.6f, 0.7f, 3.4f, 0.1f, 0, 0.35f, 0, Wine).Mat("leather"), Box(2.45f, 0.56f, 3.3f, 0.1f, 0.35f, 0, Ivory).Mat("paper"),
            RBox(2.4f, 0.6f, 3.1f, 0.1f, 0.1f, 1.0f, 0, "#2f6b3f", 0, 12, 0).Mat("leather"), Box(2.25f, 0.46f, 3.0f, 0.2f, 1.0f, 0, Ivory, 0, 12, 0).Mat("paper"),
            RBox(2.2f, 0.5f, 2.8f, 0.1f, -0.1f, 1.55f, 0, Royal, 0, -8, 0).Mat("leather"), Box(2.05f, 0.36f, 2.7f, 0, 1.55f, 0, Ivory, 0, -8, 0).Mat("paper"),
            Extrude(Outline.Star(4, 0.5f, 0.2f), 0.05f, -0.1f, 1.82f, 0, Gold, 90, 0, 0),
        ]),
        Piece("chessboard", "surface", "chess pieces", [
            RBox(4.4f, 0.3f, 4.4f, 0.08f, 0, 0.15f, 0, DarkOak).Mat("walnut"),
            .. Enumerable.Range(0, 16).Select(i => Box(0.95f, 0.05f, 0.95f, -1.5f + (i % 4), 0.32f, -1.5f + i / 4, (i + i / 4) % 2 == 0 ? Ivory : "#3a2416")),
            .. ChessPiece(-1.5f, 0.35f, -1.5f, 0.9f, "#3a2416", false), .. ChessPiece(0.5f, 0.35f, -1.5f, 1.25f, "#3a2416", true),
            .. ChessPiece(-0.5f, 0.35f, 1.5f, 0.9f, Ivory, false), .. ChessPiece(1.5f, 0.35f, 0.5f, 0.9f, Ivory, false),
        ]),
        Piece("goblet_pair", "surface", "drinking vessels", [.. Goblet(-0.6f, 0, Gold, "#c0262e"), .. Goblet(0.6f, 0.15f, "#c9c9c9", Royal)]),
        Piece("four_poster_bed", "wall", "", Join(
            [RBox(17, 3, 22, 0.3f, 0, 2.5f, 0, DarkOak).Mat("walnut"), RBox(16, 2, 21, 0.6f, 0, 5, 0.2f, Ivory).Mat("linen"),
             RBox(16.4f, 1.2f, 13, 0.5f, 0, 6.3f, 3.8f, Wine).Mat("velvet"),
             RBox(6, 1.8f, 3.5f, 0.8f, -4, 6.8f, -7.6f, Ivory).Mat("linen"), RBox(6, 1.8f, 3.5f, 0.8f, 4, 6.8f, -7.6f, Ivory).Mat("linen"),
             RBox(17, 12, 1.2f, 0.3f, 0, 6, -10.6f, DarkOak).Mat("walnut"),
             RBox(18, 1.2f, 23, 0.3f, 0, 24, 0, Wine).Mat("velvet"),
             Box(3, 20, 0.4f, -7.5f, 13.5f, -10.2f, Wine).Mat("velvet"), Box(3, 20, 0.4f, 7.5f, 13.5f, -10.2f, Wine).Mat("velvet")],
            [.. new[] { (-8f, -10.5f), (8f, -10.5f), (-8f, 10.5f), (8f, 10.5f) }.Select(c =>
                Lathe([(0.7f, 0), (0.7f, 2), (0.45f, 3), (0.6f, 8), (0.35f, 14), (0.5f, 20), (0.4f, 23.4f)], c.Item1, 0, c.Item2, DarkOak, segments: 12).Mat("walnut"))]),
            Top(7.2f, 7, 6, 16, 0, 3)),
        Piece("arrow_barrel", "floor", "weapons", [
            Lathe([(2, 0), (2.3f, 2.5f), (2, 5)], 0, 0, 0, "#8a5a32", segments: 18).Mat("planks"),
            Tor(2.2f, 0.15f, 0, 1.2f, 0, Iron), Tor(2.2f, 0.15f, 0, 3.8f, 0, Iron),
            .. Enumerable.Range(0, 7).SelectMany(i =>
            {
                // Spreads seven arrows across the barrel without random numbers, so the model
                // comes out the same on each run. For i from 0 to 6, x goes from -1.2 to 1.2, z
                // cycles through -0.6, 0 and 0.6, and the tilt goes from -12 to 12 degrees. The
                // outer arrows lean inwards: the first has its lower end near x -1.93 and its
                // upper end near -0.47. A wider spread or a steeper tilt could push the lower ends
                // through the barrel's side.
                var (x, z, tilt) = (-1.2f + 0.4f * i, (i % 3 - 1) * 0.6f, -12 + 4 * i);
                // The pale tip goes at the shaft's upper end, 3.5 being half its length of 7, with
                // the same sideways shift by the sine as in Pole. Its height is one fixed number:
                // the true end lies between 10.42 at 12 degrees and 10.5 upright, so 10.4 sinks
                // the tip slightly into the shaft for all seven. A larger tilt or another shaft
                // length would need the cosine worked out as well.
                return new[] { Cyl(0.08f, 7, x, 7, z, "#c8a16a", 0, 0, tilt).Mat("pine"), Extrude([(-0.35f, 0), (0.35f, 0), (0, 0.8f)], 0.05f, x - 3.5f * MathF.Sin(tilt * MathF.PI / 180), 10.4f, z, "#f0efe8", 0, 0, tilt) };
            }),
        ]),
        Piece("helm_shelf", "wall-hung", "armour", [
            RBox(12, 0.6f, 3, 0.15f, 0, 0, 1.5f, DarkOak).Mat("oak"),
            Extrude([(0, 0), (0, -2), (2, 0)], 0.5f, -5, 0, 0.25f, DarkOak, 0, -90, 0).Mat("oak"), Extrude([(0, 0), (0, -2), (2, 0)], 0.5f, 5, 0, 0.25f, DarkOak, 0, -90, 0).Mat("oak"),
            Lathe([(0.95f, 0), (1.0f, 0.5f), (1.0f, 1.5f), (0.92f, 1.9f), (0.72f, 2.25f), (0.38f, 2.45f), (0, 2.5f)], -3, 0.3f, 1.5f, Steel).Mat("brushed_metal"),
            RBox(1.3f, 0.14f, 0.4f, 0.05f, -3, 1.85f, 2.35f, "#1f1f22"),
            Lathe([(0.9f, 0), (0.95f, 1.2f), (0.75f, 1.8f), (0, 2.1f)], 3, 0.3f, 1.5f, "#c8b08a").Mat("brass"),
        ], Top(0.3f, 1.6f, 1.2f, 6, 0.2f, 1.5f)),
        Piece("fruit_platter", "surface", "food", [
            Lathe([(0, 0), (0.8f, 0), (2.0f, 0.25f), (2.1f, 0.35f), (1.9f, 0.3f), (0, 0.15f)], 0, 0, 0, "#b9c1c8", segments: 24).Mat("silver"),
            Sph(0.45f, -0.7f, 0.6f, 0.2f, "#c0262e"), Sph(0.45f, 0.3f, 0.6f, -0.6f, "#9cc43a"), Sph(0.45f, 0.4f, 0.6f, 0.6f, "#c0262e"),
            Ell(0.9f, 0.4f, 0.5f, 0.9f, 0.55f, 0, "#c98b46"),
            .. Enumerable.Range(0, 6).Select(i => Sph(0.2f, -0.3f + 0.2f * (i % 3), 0.55f + 0.3f * (i / 3), 0.2f * (i % 2), "#5a2a6e")),
        ]),
        Piece("castle_window_seat", "wall", "", [
            RBox(14, 4, 5, 0.3f, 0, 2, 0, Stone).Mat("stone"),
            RBox(13, 1, 4.6f, 0.4f, 0, 4.5f, 0.2f, Wine).Mat("velvet"),
            RBox(3.5f, 3, 1.2f, 0.5f, -4.5f, 6.2f, -1.5f, Gold, -10, 0, 0).Mat("velvet"), RBox(3.5f, 3, 1.2f, 0.5f, 4.5f, 6.2f, -1.5f, Royal, -10, 10, 0).Mat("velvet"),
        ], Top(5, 6, 1.8f, 12, 0, 0.4f)),
        Piece("tome_row", "surface", "books", [
            .. BookRow(-2.6f, 0, 0, 7, 2.6f, [Wine, "#2f6b3f", Royal, "#6b4126", Wine, "#3a2a4a"], 3.0f, 0.75f),
            RBox(0.9f, 2.4f, 2.4f, 0.1f, 3.0f, 1.2f, 0, DarkOak, 0, 0, -12).Mat("walnut"),
        ]),
        Piece("regalia_cushion", "surface", "regalia", [
            RBox(4.2f, 0.9f, 3.2f, 0.4f, 0, 0.45f, 0, Wine).Mat("velvet"),
            .. new[] { (-2f, -1.5f), (2f, -1.5f), (-2f, 1.5f), (2f, 1.5f) }.Select(c => Sph(0.22f, c.Item1, 0.6f, c.Item2, Gold)),
            Cyl(0.1f, 3.0f, -0.2f, 1.0f, 0.9f, Gold, 0, 20, 90).Mat("gold"), Sph(0.3f, 1.3f, 1.0f, 0.4f, Gold).Mat("gold"), Sph(0.12f, 1.3f, 1.0f, 0.7f, "#c0262e"),
            Lathe([(0.9f, 0), (0.95f, 0.5f), (1.05f, 0.9f), (0.95f, 0.9f), (0.85f, 0.5f), (0, 0.45f)], -0.6f, 0.85f, -0.5f, Gold, segments: 18).Mat("gold"),
            .. Enumerable.Range(0, 6).Select(i => Cone(0.16f, 0.45f, -0.6f + 0.98f * MathF.Cos(i * MathF.PI / 3), 2.0f, -0.5f + 0.98f * MathF.Sin(i * MathF.PI / 3), Gold)),
        ]),
        Piece("writing_set", "surface", "writing", [
            RBox(3.6f, 0.3f, 2.4f, 0.08f, 0, 0.15f, 0, DarkOak).Mat("walnut"),
            Lathe([(0.35f, 0), (0.4f, 0.1f), (0.4f, 0.35f), (0.22f, 0.48f), (0.2f, 0.6f), (0, 0.6f)], -1, 0.3f, -0.4f, "#23324f", segments: 14).Mat("glass"),
            Extrude([(0, 0), (0.16f, 0.4f), (0.28f, 1.1f), (0.22f, 1.7f), (0, 2.0f), (-0.12f, 1.5f), (-0.09f, 0.5f)], 0.05f, -0.95f, 0.8f, -0.4f, Ivory, 0, 0, -25),
            Cyl(0.25f, 2.2f, 0.7f, 0.55f, 0.4f, "#efe2b8", 0, 25, 90).Mat("paper"), Sph(0.14f, 0.7f, 0.55f, 0.4f, "#b3142a"),
            RBox(1.4f, 0.06f, 1.0f, 0.02f, 0.8f, 0.33f, -0.5f, "#efe2b8", 0, -10, 0).Mat("paper"),
            .. Candlestick(1.4f, -0.6f, 0.9f, Gold).Select(p => p with { Y = p.Y + 0.3f }),
        ]),
        Piece("key_hooks", "wall-hung", "keys", [
            RBox(7, 3.4f, 0.5f, 0.15f, 0, 1.7f, 0.25f, Oak).Mat("oak"),
            .. new[] { -2.4f, -0.8f, 0.8f, 2.4f }.Select(x => Cyl(0.08f, 0.6f, x, 2.9f, 0.8f, Iron, 90, 0, 0)),
            .. Key(-2.4f, 2.7f, 0, Iron).Select(p => p with { Z = 0.8f }), .. Key(-0.8f, 2.7f, 0, "#c9a13b").Select(p => p with { Z = 0.8f }),
            .. Key(0.8f, 2.7f, 0, "#9a9ca3").Select(p => p with { Z = 0.8f }), .. Key(2.4f, 2.7f, 0, Iron).Select(p => p with { Z = 0.8f }),
        ]),
    ];

    // Rows of books fill the left of each shelf; the right stays free for whatever the room puts there.
    static ModelDef Library()
    {
        // The code below relies on the order and number of these surfaces: it takes the first five
        // as shelves to be filled with books and reads a sixth at index 5. Fewer than six would
        // throw while the static fields are being set, which would make the whole class unusable,
        // so change the shelf count here and the fives below together.
        var (parts, surfaces) = Shelving(14, 26, 4.5f, 5, DarkOak, "#4a3020", "walnut");
        // One palette for the whole bookcase; the order matters, since each shelf starts further
        // along it.
        string[] spines = [Wine, Royal, "#2f6b3f", "#6b4126", "#3a2a4a", "#8a5a2c"];
        // Takes each row's height from the surface with the same index, so the books stand on
        // their shelf even if the shelving changes. The number 7 - i % 3 gives 7, 6, 5, 7 and 6
        // from shelf to shelf, and skipping i colours makes a row start one colour later than the
        // one before, which keeps the rows from looking alike. The full palette is added after the
        // skipped one so that a late start still has at least eight colours to draw on.
        var books = Enumerable.Range(0, 5).SelectMany(i => BookRow(-6.4f, surfaces[i].Y, 0, 7 - i % 3, 3.8f, spines.Skip(i).Concat(spines).ToArray()));
        // Narrows the five book shelves to the part the books leave open: a centre of 2.4 and a
        // half width of 3.6 cover x from -1.2 to 6, while the rows start at -6.4. The with
        // expression keeps the height, depth and clearance of the shelf. Longer rows of books
        // would need this range moved to the right. The sixth surface carries no books, so it is
        // passed on whole.
        var free = surfaces.Take(5).Select(s => s with { X = 2.4f, HalfW = 3.6f }).Append(surfaces[5]).ToArray();
        // The books are only made here, when the spread runs through the query. Passing the
        // surfaces makes Piece call the bookcase "furniture", and the list given to InRooms is set
        // on the finished model.
        return Piece("library_shelf", "wall", "books", [.. parts, .. books], free).InRooms(2, 6, 7, 8);
    }
}
