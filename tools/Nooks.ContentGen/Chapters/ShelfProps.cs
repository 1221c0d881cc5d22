using static Nooks.ContentGen.Dsl;

namespace Nooks.ContentGen;

/// <summary>
/// Shapes the chapters' small props share: books, jars, tins, mugs and candles for shelf rows and
/// tables, frames, boards and clocks for the walls, cords and shades for the ceiling. A room holds
/// hundreds of these, seen from a few metres off, so each is a handful of plain parts: lathes turn
/// in six steps and close on the axis at both ends, and nothing is rounded that a box can show.
/// Sizes are life size in units of 10 cm, front at +z.
/// </summary>
static class ShelfProps
{
    public const int Steps = 6;
    const string Cordage = "#3b3430";

    /// <summary>A small thing for shelf rows and table tops, one of a <paramref name="family"/> of look-alikes.</summary>
    public static ModelDef Small(int chapter, string name, string family, params Part[] parts) =>
        ModelKit.Piece(chapter, name, "surface", parts) with { Family = family };

    /// <summary>A piece hung on a wall, back on z = 0 and bottom on y = 0; with surfaces the room can stand things on it.</summary>
    public static ModelDef Hung(int chapter, string name, string family, Part[] parts, params Surface[] surfaces) =>
        ModelKit.Piece(chapter, name, "wall-hung", parts, surfaces) with { Family = family };

    /// <summary>A piece hung from the ceiling or a beam, below y = 0.</summary>
    public static ModelDef Overhead(int chapter, string name, string family, params Part[] parts) =>
        ModelKit.Piece(chapter, name, "ceiling", parts) with { Family = family };

    /// <summary>A solid of revolution from (0, bottom) round to (0, top), in few steps.</summary>
    public static Part Turn((float R, float Y)[] profile, float x, float y, float z, string c, int steps = Steps, float rx = 0, float rz = 0) =>
        Lathe(profile, x, y, z, c, rx, 0, rz, steps);

    /// <summary>A plain upright cylinder of radius <paramref name="r"/> and height <paramref name="h"/> standing on y.</summary>
    public static Part Drum(float r, float h, float x, float y, float z, string c, int steps = Steps, float rx = 0, float rz = 0) =>
        Turn([(0, 0), (r, 0), (r, h), (0, h)], x, y, z, c, steps, rx, rz);

    /// <summary>A book standing with its spine to +z, a band across the spine.</summary>
    public static Part[] Book(float thick, float height, float depth, string colour, string band, string mat = "leather") =>
    [
        Box(thick, height, depth, 0, height / 2, 0, colour).Mat(mat),
        Box(thick + 0.02f, 0.14f, depth + 0.02f, 0, height * 0.8f, 0, band),
    ];

    /// <summary>A straight jar or tin with a lid of its own colour.</summary>
    public static Part[] Canister(float r, float h, float lid, string body, string bodyMat, string top, string topMat, int steps = Steps) =>
    [
        Drum(r, h, 0, 0, 0, body, steps).Mat(bodyMat),
        Drum(r * 1.04f, lid, 0, h, 0, top, steps).Mat(topMat),
    ];

    /// <summary>A mug with its handle to +x.</summary>
    public static Part[] Mug(float r, float h, string colour, string mat = "ceramic") =>
    [
        Drum(r, h, 0, 0, 0, colour).Mat(mat),
        Extrude(ModelKit.Ccw((0, 0), (0.45f, 0.1f), (0.45f, 0.7f), (0, 0.8f), (0, 0.62f), (0.28f, 0.55f), (0.28f, 0.25f), (0, 0.18f)),
            0.14f, r * 0.95f, h * 0.15f, 0, colour).Mat(mat),
    ];

    /// <summary>A candle in a dish, with its flame.</summary>
    public static Part[] Candle(float r, float h, string wax, string dish, string dishMat) =>
    [
        Turn([(0, 0), (r * 2.2f, 0), (r * 2.2f, 0.12f), (0, 0.12f)], 0, 0, 0, dish).Mat(dishMat),
        Drum(r, h, 0, 0.12f, 0, wax).Mat("ceramic"),
        Turn([(0, 0), (r * 0.45f, 0.12f), (0, 0.4f)], 0, h + 0.14f, 0, "#ffb52e", 4),
    ];

    /// <summary>A bellied vase or jug, closed at the mouth, of height <paramref name="h"/>.</summary>
    public static Part Vase(float r, float h, string colour, string mat, float neck = 0.45f) =>
        Turn([(0, 0), (r * 0.6f, 0), (r, h * 0.4f), (r * neck, h * 0.85f), (r * (neck + 0.12f), h), (0, h * 0.95f)], 0, 0, 0, colour).Mat(mat);

    /// <summary>A flat dish standing on y, of radius <paramref name="r"/>.</summary>
    public static Part Dish(float r, float x, float y, float z, string c, string mat = "ceramic", int steps = 8, float rx = 0) =>
        Turn([(0, 0), (r * 0.6f, 0), (r, r * 0.16f), (0, r * 0.08f)], x, y, z, c, steps, rx).Mat(mat);

    /// <summary>A photograph or picture standing on its easel foot, leaning back a little.</summary>
    public static Part[] StandingFrame(float w, float h, string frame, string mat, string picture) =>
    [
        Extrude(Outline.Rect(w, h), 0.16f, 0, h / 2, 0, frame, -8, 0, 0, holes: [Outline.Rect(w * 0.7f, h * 0.72f, hole: true)]).Mat(mat),
        Box(w * 0.8f, h * 0.8f, 0.04f, 0, h / 2, -0.1f, picture, -8),
        Box(0.12f, h * 0.75f, 0.1f, 0, h * 0.36f, -0.4f, frame, 25).Mat(mat),
    ];

    /// <summary>A picture in a frame, hung flat on the wall; <paramref name="motif"/> parts are drawn on its face (z ≈ 0.1).</summary>
    public static Part[] WallFrame(float w, float h, string frame, string mat, string ground, params Part[] motif) =>
    [
        Extrude(Outline.Rect(w, h), 0.25f, 0, h / 2, 0.125f, frame, holes: [Outline.Rect(w - 0.7f, h - 0.7f, hole: true)]).Mat(mat),
        Box(w - 0.5f, h - 0.5f, 0.05f, 0, h / 2, 0.05f, ground).Mat("canvas"),
        .. motif,
    ];

    /// <summary>A board on two brackets, back on the wall, <paramref name="w"/> long and <paramref name="d"/> deep.</summary>
    public static Part[] WallBoard(float w, float d, string wood, string mat) =>
    [
        Box(w, 0.3f, d, 0, 1.35f, d / 2, wood).Mat(mat),
        Extrude(ModelKit.Ccw((0, 0), (0, 1.2f), (d * 0.9f, 1.2f)), 0.25f, -w * 0.35f, 0, 0, wood, 0, -90, 0).Mat(mat),
        Extrude(ModelKit.Ccw((0, 0), (0, 1.2f), (d * 0.9f, 1.2f)), 0.25f, w * 0.35f, 0, 0, wood, 0, -90, 0).Mat(mat),
    ];

    /// <summary>The surface on a <see cref="WallBoard"/>, for the room's clutter.</summary>
    public static Surface BoardTop(float w, float d, float clearance = 5) => Top(1.5f, w / 2 - 0.4f, d / 2 - 0.2f, clearance, 0, d / 2);

    /// <summary>Two boards between two sides, back on the wall: <paramref name="gap"/> between the boards, each <paramref name="d"/> deep.</summary>
    public static Part[] TwoTier(float w, float d, float gap, string wood, string mat) =>
    [
        Box(w, 0.3f, d, 0, 0.15f, d / 2, wood).Mat(mat),
        Box(w, 0.3f, d, 0, gap + 0.45f, d / 2, wood).Mat(mat),
        Box(0.3f, gap + 1.6f, d, -w / 2 - 0.15f, (gap + 1.6f) / 2, d / 2, wood).Mat(mat),
        Box(0.3f, gap + 1.6f, d, w / 2 + 0.15f, (gap + 1.6f) / 2, d / 2, wood).Mat(mat),
    ];

    /// <summary>The two surfaces of a <see cref="TwoTier"/> shelf.</summary>
    public static Surface[] TwoTierTops(float w, float d, float gap) =>
        [Top(0.3f, w / 2 - 0.3f, d / 2 - 0.2f, gap - 0.2f, 0, d / 2), Top(gap + 0.6f, w / 2 - 0.3f, d / 2 - 0.2f, 5, 0, d / 2)];

    /// <summary>A round clock on the wall, face to +z, of radius <paramref name="r"/>, bottom at y = 0.</summary>
    public static Part[] WallClock(float r, string rim, string rimMat, string face) =>
    [
        Turn([(0, 0), (r, 0), (r, 0.35f), (0, 0.35f)], 0, r, 0, rim, 12, 90).Mat(rimMat),
        Turn([(0, 0), (r * 0.85f, 0), (0, 0.02f)], 0, r, 0.36f, face, 12, 90).Mat("paper"),
        Box(0.12f, r * 0.6f, 0.05f, 0, r + r * 0.28f, 0.42f, "#262626"),
        Box(r * 0.45f, 0.12f, 0.05f, r * 0.2f, r, 0.45f, "#262626"),
    ];

    /// <summary>A rail of pegs on the wall at height <paramref name="y"/>, pegs at the given x.</summary>
    public static Part[] PegRail(float w, float y, float[] pegs, string wood, string mat) =>
    [
        Box(w, 0.8f, 0.3f, 0, y, 0.15f, wood).Mat(mat),
        .. pegs.Select(x => Box(0.18f, 0.18f, 0.9f, x, y, 0.6f, wood, -15).Mat(mat)),
    ];

    /// <summary>A cord from the ceiling (y = 0) down to −<paramref name="length"/>.</summary>
    public static Part Cord(float length, float x = 0, float z = 0) => Box(0.08f, length, 0.08f, x, -length / 2, z, Cordage);

    /// <summary>A lamp on a cord: a shade of radius <paramref name="r"/> and height <paramref name="h"/>, its top <paramref name="drop"/> below the ceiling.</summary>
    public static Part[] Pendant(float drop, float r, float h, string shade, string mat, int steps = 10) =>
    [
        Cord(drop),
        Turn([(0, 0), (r, 0), (r * 0.35f, h), (0, h)], 0, -drop - h, 0, shade, steps).Mat(mat),
        Turn([(0, 0), (r * 0.3f, 0.2f), (0, 0.45f)], 0, -drop - h - 0.3f, 0, "#fff2b0", 5),
    ];

    /// <summary>A string between two points at the ceiling <paramref name="w"/> apart, sagging <paramref name="sag"/> in the middle.</summary>
    public static Part[] Swag(float w, float sag, string colour = Cordage)
    {
        var slope = MathF.Atan2(sag, w / 2) * 180 / MathF.PI;
        return
        [
            Box(w / 2 + 0.2f, 0.06f, 0.06f, -w / 4, -sag / 2, 0, colour, 0, 0, -slope),
            Box(w / 2 + 0.2f, 0.06f, 0.06f, w / 4, -sag / 2, 0, colour, 0, 0, slope),
        ];
    }

    /// <summary>A line of pennants on a <see cref="Swag"/>.</summary>
    public static Part[] Bunting(float w, float sag, float size, string[] colours)
    {
        var n = colours.Length;
        var parts = new List<Part>(Swag(w, sag));
        for (var i = 0; i < n; i++)
        {
            var x = -w / 2 + w * (i + 0.5f) / n;
            var y = -sag * (1 - MathF.Abs(x) / (w / 2));
            parts.Add(Extrude(ModelKit.Ccw((-size / 2, 0), (size / 2, 0), (0, -size * 1.3f)), 0.05f, x, y, 0, colours[i]).Mat("fabric"));
        }
        return parts.ToArray();
    }

    /// <summary>A bunch of herbs or flowers hung head down from a cord <paramref name="cord"/> long.</summary>
    public static Part[] HerbBunch(float cord, string[] colours) =>
    [
        Cord(cord),
        .. Enumerable.Range(0, 5).Select(i => Turn([(0, 0), (0.35f, 0.9f), (0, 1.6f)], -0.4f + 0.2f * i, -cord - 0.2f, 0.1f * (i % 2),
            colours[i % colours.Length], 5, 0, 180 + (i - 2) * 8)),
        Box(0.5f, 0.2f, 0.3f, 0, -cord - 0.1f, 0, "#c8a06a").Mat("rope"),
    ];

    /// <summary>An ellipse as an outline, or as a hole (clockwise).</summary>
    public static (float X, float Y)[] Oval(float rx, float ry, int n = 16, bool hole = false)
    {
        var points = Enumerable.Range(0, n).Select(i => (rx * MathF.Cos(i * MathF.Tau / n), ry * MathF.Sin(i * MathF.Tau / n))).ToArray();
        return hole ? points.Reverse().ToArray() : points;
    }

    /// <summary>A pair of antlers on a shield-shaped plaque, bottom at y = 0.</summary>
    public static Part[] Antlers(string plaque, string mat, string horn)
    {
        var right = ModelKit.Ccw((0.15f, 0), (0.45f, 0), (0.9f, 0.8f), (1.5f, 1.1f), (2.1f, 1.0f), (2.2f, 1.2f), (1.6f, 1.45f), (1.1f, 1.4f),
            (1.5f, 2.2f), (1.8f, 3.2f), (1.55f, 3.25f), (1.2f, 2.4f), (0.9f, 1.9f), (0.8f, 2.6f), (0.55f, 2.6f), (0.6f, 1.6f), (0.35f, 0.8f));
        return
        [
            Extrude([(0, -1.0f), (0.9f, -0.5f), (1.0f, 0.9f), (-1.0f, 0.9f), (-0.9f, -0.5f)], 0.3f, 0, 1.0f, 0.15f, plaque).Mat(mat),
            Extrude(right, 0.25f, 0, 1.6f, 0.45f, horn).Mat("ceramic"),
            Extrude(ModelKit.Ccw(right.Select(p => (-p.X, p.Y)).ToArray()), 0.25f, 0, 1.6f, 0.45f, horn).Mat("ceramic"),
        ];
    }
}
