using static Nooks.ContentGen.Dsl;
using static Nooks.ContentGen.ShelfProps;

namespace Nooks.ContentGen;

/// <summary>
/// What a laid table carries besides plates and cups: a roast, bread on its board, cheese, fruit,
/// a pie, a bowl of stew or mussels, a fish on a plate. A table laid for a meal takes these and
/// the chapter's tableware, never a pile of books.
/// </summary>
static class TableFare
{
    const string Crust = "#c98b46", Rye = "#8a5a32", Cheese = "#e8c35a", Rind = "#d9a441", Board = "#9a6a42", Roast = "#9a5a2a",
        Apple = "#c0392b", Green = "#6a9a3a", Pewter = "#9aa0a6", China = "#f4f1ea";

    /// <summary>A loaf on a bread board, scored across its top.</summary>
    static Part[] BreadBoard(string crust) =>
    [
        RBox(2.6f, 0.25f, 1.5f, 0.08f, 0, 0.125f, 0, Board).Mat("oak"),
        Ell(0.95f, 0.5f, 0.6f, 0, 0.65f, 0, crust).Mat("sand"),
        Box(0.12f, 0.05f, 0.8f, -0.35f, 1.1f, 0, "#f0d39a", 0, 25, 0), Box(0.12f, 0.05f, 0.8f, 0.35f, 1.1f, 0, "#f0d39a", 0, 25, 0),
    ];

    /// <summary>A wheel of cheese with a wedge cut from it lying beside.</summary>
    static Part[] CheeseWheel(float r) =>
    [
        Drum(r, r * 0.7f, 0, 0, 0, Rind, 10).Mat("ceramic"),
        Wedge(r * 0.9f, r * 0.5f, r * 0.5f, r * 1.45f, r * 0.25f, 0, Cheese, 0, 90, 0),
    ];

    /// <summary>A bowl with round things heaped in it: apples, mussels.</summary>
    static Part[] Heaped(string bowl, string mat, string[] fruit, float r) =>
    [
        Turn([(0, 0), (0.55f, 0), (1.0f, 0.55f), (0.9f, 0.6f), (0, 0.25f)], 0, 0, 0, bowl, 8).Mat(mat),
        .. fruit.Select((c, i) => Ell(r, r * 0.9f, r, (i - (fruit.Length - 1) / 2f) * r * 1.5f, 0.25f + r * 0.8f + (i % 2) * r * 0.5f, (i % 2 - 0.5f) * r, c)),
    ];

    public static readonly ModelDef[] Castle =
    [
        Small(4, "castle_roast_platter", "food",
        [
            Dish(1.7f, 0, 0, 0, Pewter, "silver"),
            Ell(1.0f, 0.6f, 0.75f, 0, 0.68f, 0, Roast).Mat("sand"),
            Ell(0.35f, 0.25f, 0.25f, 0.95f, 0.45f, 0.45f, Roast, 0, 30, 0), Ell(0.35f, 0.25f, 0.25f, 0.95f, 0.45f, -0.45f, Roast, 0, -30, 0),
            Ell(0.3f, 0.12f, 0.2f, -1.0f, 0.2f, 0.5f, Green), Ell(0.3f, 0.12f, 0.2f, -1.0f, 0.2f, -0.4f, Green),
        ]),
        Small(4, "castle_bread_board", "food", BreadBoard(Crust)),
        Small(4, "castle_cheese_wheel", "food", CheeseWheel(0.9f)),
        Small(4, "castle_fruit_bowl", "food", Heaped(Pewter, "silver", [Apple, Green, Apple, "#d9a441"], 0.4f)),
    ];

    public static readonly ModelDef[] Lodge =
    [
        Small(6, "lodge_berry_pie", "food",
        [
            Dish(1.3f, 0, 0, 0, China),
            Turn([(0, 0), (1.0f, 0), (1.1f, 0.35f), (0.9f, 0.5f), (0, 0.55f)], 0, 0.1f, 0, "#d9a05b", 10).Mat("sand"),
            .. new[] { -0.4f, 0f, 0.4f }.Select(x => Box(0.12f, 0.06f, 1.5f, x, 0.66f, 0, "#8e2b4a")),
        ]),
        Small(6, "lodge_rye_board", "food", BreadBoard(Rye)),
        Small(6, "lodge_cheese_round", "food", CheeseWheel(0.75f)),
        Small(6, "lodge_stew_bowl", "food",
        [
            Turn([(0, 0), (0.5f, 0), (0.95f, 0.6f), (0.85f, 0.65f), (0, 0.3f)], 0, 0, 0, "#6e4a30", 10).Mat("walnut"),
            Drum(0.8f, 0.05f, 0, 0.5f, 0, "#7a3e1e", 10),
        ]),
    ];

    public static readonly ModelDef[] Seaside =
    [
        Small(2, "seaside_fish_plate", "food",
        [
            Dish(1.5f, 0, 0, 0, China),
            Ell(1.0f, 0.3f, 0.4f, -0.2f, 0.38f, 0, "#a9b4bc").Mat("silver"),
            Extrude(ModelKit.Ccw((0, 0), (0.6f, -0.4f), (0.6f, 0.4f)), 0.1f, 0.75f, 0.38f, 0, "#8a949c", 90, 0, 0),
            Ell(0.25f, 0.06f, 0.12f, -0.9f, 0.3f, 0.5f, "#f2d14b"),
        ]),
        Small(2, "seaside_mussel_bowl", "food", Heaped("#2f6f9f", "ceramic", ["#1f2430", "#2a3140", "#1f2430", "#2a3140", "#1f2430"], 0.3f)),
        Small(2, "seaside_teacup", "cups",
        [
            Dish(0.8f, 0, 0, 0, China),
            Turn([(0, 0), (0.3f, 0), (0.5f, 0.6f), (0.45f, 0.62f), (0, 0.1f)], 0, 0.1f, 0, "#3f8fb5", 10).Mat("ceramic"),
        ]),
    ];

    /// <summary>The families a table laid for a meal takes, as the chapters name them.</summary>
    public static readonly string[] SetFamilies = ["food", "plates", "drinking vessels", "cups", "candles"];

    /// <summary>The generic things a laid table may take.</summary>
    public static readonly string[] SetGeneric = ["plates", "bowl", "candle_pair", "candelabra"];
}
