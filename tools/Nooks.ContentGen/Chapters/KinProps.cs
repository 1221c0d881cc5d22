using static Nooks.ContentGen.Dsl;
using static Nooks.ContentGen.ModelKit;
using static Nooks.ContentGen.ShelfProps;

namespace Nooks.ContentGen;

/// <summary>
/// Scenery kin of the objects on the list, so an object can lie among its look-alikes: keys on a
/// board of keys, a shell in a basket of shells, a scoop on a tray of scoops, an apple in a bowl of
/// fruit, a potion on a rack of bottles. Each carries the family its findable carries. Small and
/// plain, since a room holds many.
/// </summary>
static class KinProps
{
    const string Apple = "#c8302c", Green = "#7cb342", Banana = "#f2d13a", Orange = "#f08a24", Wicker = "#c49a5a";

    public static ModelDef[] Of(int chapter) => All.Where(m => m.Chapters.Contains(chapter)).ToArray();

    /// <summary>A key hung by its bow: a ring, a shank and a bit, in the board's plane.</summary>
    static Part[] Key(float x, float y, string metal) =>
    [
        Extrude(Outline.Round(0.32f, n: 8), 0.08f, x, y - 0.32f, 0.55f, metal, holes: [Outline.Round(0.18f, n: 8, hole: true)]).Mat("brass"),
        Box(0.12f, 1.1f, 0.08f, x, y - 1.15f, 0.55f, metal).Mat("brass"),
        Box(0.32f, 0.22f, 0.08f, x + 0.16f, y - 1.55f, 0.55f, metal).Mat("brass"),
    ];

    /// <summary>A board of hooks with keys on them (and whatever else the chapter hangs there).</summary>
    static ModelDef KeyBoard(int chapter, string name, string wood, string woodMat, string[] metals, params Part[] extra) =>
        Hung(chapter, name, "keys",
        [
            RBox(6, 2.8f, 0.4f, 0.12f, 0, 1.4f, 0.2f, wood).Mat(woodMat),
            .. metals.SelectMany((m, i) =>
            {
                var x = -2.2f + 4.4f * i / Math.Max(1, metals.Length - 1);
                return (Part[])[Box(0.1f, 0.1f, 0.5f, x, 2.3f, 0.45f, "#3a3a3a").Mat("iron"), .. Key(x, 2.25f, m)];
            }),
            .. extra,
        ]);

    /// <summary>A round wicker basket of radius r, open at the top, standing on y = 0.</summary>
    static Part Basket(float r, float h) =>
        Turn([(0, 0), (r * 0.8f, 0), (r, h), (r * 0.92f, h), (r * 0.72f, 0.2f), (0, 0.2f)], 0, 0, 0, Wicker, 10).Mat("wicker");

    static Part[] FruitHeap(float y, (string Colour, float X, float Z)[] fruit) =>
        fruit.Select(f => Sph(0.55f, f.X, y + 0.45f, f.Z, f.Colour).Mat("ceramic")).ToArray();

    static readonly ModelDef[] All =
    [
        KeyBoard(2, "seaside_key_board", "#b9a48a", "driftwood", ["#c9a13b", "#9aa4ad", "#c9a13b"],
            Box(0.9f, 0.9f, 0.2f, 2.4f, 0.5f, 0.5f, "#f25c3b").Mat("painted_wood")),
        KeyBoard(3, "market_key_board", "#7a3b22", "mahogany", ["#c9a13b", "#c0703a", "#c9a13b", "#9aa4ad"]),
        KeyBoard(5, "workshop_key_board", "#8a7a66", "planks", ["#9aa4ad", "#c9a13b", "#6b6e73"],
            Box(0.25f, 1.8f, 0.2f, -2.9f, 1.0f, 0.5f, "#b3261e").Mat("painted_wood"), Box(1.0f, 0.45f, 0.3f, -2.9f, 2.0f, 0.5f, "#6b6e73").Mat("iron")),
        KeyBoard(6, "lodge_key_board", "#8a5a3a", "logs", ["#c9a13b", "#9aa4ad", "#c9a13b", "#c9a13b"]),

        Small(1, "home_fruit_bowl", "fruit",
        [
            ModelKit.Dish(2.0f, 0, 0, 0, "#f4f1ea"),
            .. FruitHeap(0.2f, [(Apple, -0.6f, 0.3f), (Green, 0.5f, 0.4f), (Orange, 0, -0.5f), (Apple, 0.3f, -0.1f)]),
            Ell(1.3f, 0.3f, 0.35f, 0.1f, 1.15f, 0.1f, Banana, 0, 20, 12).Mat("ceramic"),
        ]),
        Small(3, "market_pomegranate_bowl", "fruit",
        [
            Turn([(0, 0), (0.9f, 0), (1.9f, 0.9f), (1.8f, 1.0f), (0, 0.35f)], 0, 0, 0, "#2a6f97", 10).Mat("ceramic"),
            .. FruitHeap(0.4f, [("#a3202c", -0.6f, 0.3f), ("#b5302f", 0.6f, 0.2f), ("#a3202c", 0, -0.5f), ("#c0392b", 0.1f, 0.1f)]),
        ]),
        Small(3, "market_scoop_tray", "spices",
        [
            Turn([(0, 0), (2.6f, 0), (2.8f, 0.25f), (2.6f, 0.25f), (0, 0.1f)], 0, 0, 0, "#c9a13b", 12).Mat("brass"),
            .. new[] { (-1.1f, -0.6f, "#e0a020"), (1.0f, -0.7f, "#b5401e"), (0, 0.9f, "#7a8a3a") }.SelectMany(h => new[]
            {
                Cone(0.9f, 0.9f, h.Item1, 0.55f, h.Item2, h.Item3).Mat("sand"),
                // A brass scoop laid against each heap, handle out.
                Turn([(0, 0), (0.35f, 0.05f), (0.4f, 0.3f), (0, 0.25f)], h.Item1 * 1.6f, 0.15f, h.Item2 * 1.6f, "#c9a13b", 6).Mat("brass"),
            }),
        ]),
        Small(2, "seaside_shell_basket", "shells",
        [
            Basket(1.8f, 1.2f),
            Ell(1.5f, 0.35f, 1.5f, 0, 1.0f, 0, "#e9d8a6").Mat("sand"),
            .. new[] { (-0.6f, 0.2f, "#f3dcc0"), (0.5f, 0.4f, "#f28ca0"), (0, -0.6f, "#f4f1ea"), (0.7f, -0.3f, "#e8b48a") }
                .Select(s => Ell(0.45f, 0.2f, 0.38f, s.Item1, 1.35f, s.Item2, s.Item3).Mat("ceramic")),
        ]),
        Hung(4, "castle_potion_rack", "bottles",
        [
            RBox(8, 0.5f, 2, 0.1f, 0, 0.25f, 1.0f, "#5e3f28").Mat("oak"), RBox(8, 0.4f, 0.3f, 0.1f, 0, 2.0f, 1.9f, "#5e3f28").Mat("oak"),
            RBox(0.3f, 2, 0.3f, 0.1f, -3.85f, 1.2f, 1.9f, "#5e3f28").Mat("oak"), RBox(0.3f, 2, 0.3f, 0.1f, 3.85f, 1.2f, 1.9f, "#5e3f28").Mat("oak"),
            .. new[] { "#7b2d8e", "#2f8f4a", "#c0262e", "#2c4a8c", "#d4a017" }.SelectMany((c, i) => new[]
            {
                Turn([(0, 0), (0.5f, 0), (0.55f, 0.9f), (0.2f, 1.3f), (0.2f, 1.7f), (0, 1.7f)], -3.0f + 1.5f * i, 0.5f, 1.0f, c, 8).Mat("glass"),
                Drum(0.22f, 0.3f, -3.0f + 1.5f * i, 2.2f, 1.0f, "#8a6a45").Mat("oak"),
            }),
        ]),
    ];
}
