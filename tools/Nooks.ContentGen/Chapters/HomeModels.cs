/*
 * Builds the two model tables of one chapter: Findables for small objects and Scenery for
 * furniture and fittings. Both are static arrays, built once, with Findables first because static
 * initialisers run in the order they are written. An entry is a nested call: solids such as Box,
 * Cyl and Lathe make the parts, and Upright, Flat, Profile or Piece wraps them with an identifier
 * and grouping words. Private helpers further down return repeated parts or outlines, which the
 * tables spread into their lists, sometimes shifted as a group by Moved. The helpers share no
 * mutable state and work from their arguments and constants.
 */
using static Nooks.ContentGen.Dsl;
using static Nooks.ContentGen.ModelKit;

namespace Nooks.ContentGen;

/// <summary>
/// The home chapter's own models: things found about a family house, and the furniture that
/// makes its living room, kitchen, children's room, attic and bathroom read as those rooms.
/// </summary>
static class HomeModels
{
    /// <summary>
    /// First argument of each entry in both tables. HomeFindables has a separate constant with the
    /// same value, and nothing but matching edits keeps the two in step.
    /// </summary>
    const int Ch = 1;
    /// <summary>
    /// Colours shared by several models, as hex strings. Red, Ink and Brass are not declared here
    /// and come in through the static usings. A colour and a material are chosen separately: Oak
    /// sets only the tint, and the matching Mat("oak") is written by hand beside it, so changing
    /// one does not change the other. Some entries repeat similar shades as literals, and those do
    /// not follow an edit to these constants.
    /// </summary>
    const string Oak = "#c9a27a", Pine = "#e0c092", Walnut = "#6e4a30", Cream = "#f4efe6", Steel = "#c8ced3", Yellow = "#ffd21f", Blue = "#2f7fd1",
        Green = "#3f9b4b";

    /// <summary>
    /// Parts are placed by worked-out numbers, so a change of size or angle has to be carried to
    /// its neighbours. In yarn_ball a needle of length 2 is centred at height 0.95 and tilted 30
    /// degrees; its end lies 0.5 sideways and 0.87 up, which is why its knob is at -0.5, 1.82. The
    /// scissor blades are 0.06 thick and 0.06 apart in height, so one rests on the other. The photo
    /// is 1.3 by 1.7 behind a 1.2 by 1.6 opening, which hides its edges. The fourth argument
    /// repeats words that Scenery sets as Family, such as "jars", so spellings must agree.
    /// </summary>
    public static readonly ModelDef[] Findables =
    [
        Upright(Ch, "slipper", "Slipper", "shoes",
            RBox(1.1f, 0.25f, 2.7f, 0.12f, 0, 0.125f, 0, "#f2e6da").Mat("fabric"),
            RBox(0.95f, 0.1f, 1.5f, 0.05f, 0, 0.28f, -0.45f, "#f7c6d4").Mat("fabric"),
            Ell(0.58f, 0.42f, 0.85f, 0, 0.3f, 0.55f, "#e86a92").Mat("fabric"),
            RBox(1.1f, 0.4f, 0.2f, 0.08f, 0, 0.38f, -1.25f, "#e86a92").Mat("fabric"),
            Sph(0.3f, 0, 0.75f, 0.85f, "#ffffff").Mat("fur")) with { IconPitch = -35, IconYaw = 230 },
        Flat(Ch, "scissors", "Scissors", "utensils",
            Plate(Ccw((-0.14f, -0.12f), (0.08f, -0.12f), (0.09f, 0.35f), (0.03f, 1.25f), (-0.06f, 1.2f), (-0.14f, 0.45f)), 0.06f, 0, 0.1f, 0, Steel).Mat("brushed_metal"),
            Plate(Ccw((0.14f, -0.12f), (-0.08f, -0.12f), (-0.09f, 0.35f), (-0.03f, 1.25f), (0.06f, 1.2f), (0.14f, 0.45f)), 0.06f, 0, 0.16f, 0, Steel).Mat("brushed_metal"),
            Plate(Ccw((-0.1f, -0.06f), (0.08f, -0.1f), (-0.22f, -0.4f), (-0.42f, -0.36f)), 0.14f, 0, 0, 0, Red),
            Plate(Ccw((0.1f, -0.06f), (-0.08f, -0.1f), (0.22f, -0.4f), (0.42f, -0.36f)), 0.14f, 0, 0, 0, Red),
            Plate(Outline.Round(0.3f, -0.35f, -0.62f), 0.14f, 0, 0, 0, Red, holes: [Outline.Round(0.17f, -0.35f, -0.62f, hole: true)]),
            Plate(Outline.Round(0.3f, 0.35f, -0.62f), 0.14f, 0, 0, 0, Red, holes: [Outline.Round(0.17f, 0.35f, -0.62f, hole: true)]),
            Cyl(0.08f, 0.08f, 0, 0.24f, 0, Ink)),
        Profile(Ch, "rolling_pin", "Rolling pin", "utensils", 180,
            Cyl(0.42f, 2.4f, 0, 0.42f, 0, Pine, 0, 0, 90).Mat("pine"),
            Lathe(PinHandle, 1.2f, 0.42f, 0, Red, 0, 0, -90).Mat("painted_wood"),
            Lathe(PinHandle, -1.2f, 0.42f, 0, Red, 0, 0, 90).Mat("painted_wood")),
        Upright(Ch, "toy_robot", "Toy robot", "toys",
            RBox(0.4f, 0.55f, 0.5f, 0.08f, -0.3f, 0.48f, 0, "#3a3f4a"), RBox(0.4f, 0.55f, 0.5f, 0.08f, 0.3f, 0.48f, 0, "#3a3f4a"),
            RBox(0.5f, 0.2f, 0.7f, 0.06f, -0.3f, 0.1f, 0.08f, Red), RBox(0.5f, 0.2f, 0.7f, 0.06f, 0.3f, 0.1f, 0.08f, Red),
            RBox(1.3f, 1.2f, 0.8f, 0.15f, 0, 1.35f, 0, "#5b8fd6").Mat("brushed_metal"),
            RBox(0.7f, 0.5f, 0.1f, 0.05f, 0, 1.4f, 0.42f, "#f2c230"),
            Cyl(0.1f, 0.06f, -0.15f, 1.4f, 0.48f, Red, 90, 0, 0), Cyl(0.1f, 0.06f, 0.15f, 1.4f, 0.48f, "#2a9d8f", 90, 0, 0),
            RBox(0.3f, 0.9f, 0.35f, 0.1f, -0.82f, 1.25f, 0, "#5b8fd6").Mat("brushed_metal"), RBox(0.3f, 0.9f, 0.35f, 0.1f, 0.82f, 1.25f, 0, "#5b8fd6").Mat("brushed_metal"),
            Sph(0.18f, -0.82f, 0.72f, 0, Red), Sph(0.18f, 0.82f, 0.72f, 0, Red),
            Cyl(0.18f, 0.15f, 0, 2.02f, 0, "#3a3f4a"),
            RBox(0.95f, 0.7f, 0.75f, 0.15f, 0, 2.42f, 0, "#5b8fd6").Mat("brushed_metal"),
            Cyl(0.14f, 0.06f, -0.22f, 2.48f, 0.39f, "#fff3a0", 90, 0, 0), Cyl(0.14f, 0.06f, 0.22f, 2.48f, 0.39f, "#fff3a0", 90, 0, 0),
            Box(0.45f, 0.08f, 0.05f, 0, 2.25f, 0.39f, "#3a3f4a"),
            Cyl(0.07f, 0.35f, 0, 2.93f, 0, "#3a3f4a"), Sph(0.15f, 0, 3.15f, 0, Red)),
        Upright(Ch, "toaster", "Toaster", "",
            RBox(2.2f, 1.6f, 1.3f, 0.3f, 0, 0.9f, 0, Steel).Mat("brushed_metal"),
            Box(1.5f, 0.06f, 0.26f, 0, 1.71f, -0.27f, Ink), Box(1.5f, 0.06f, 0.26f, 0, 1.71f, 0.27f, Ink),
            RBox(1.3f, 0.9f, 0.16f, 0.15f, 0, 1.85f, -0.27f, "#a8652a"), RBox(1.1f, 0.75f, 0.17f, 0.12f, 0, 1.88f, -0.27f, "#e8b870"),
            RBox(1.3f, 0.7f, 0.16f, 0.15f, 0, 1.75f, 0.27f, "#a8652a"), RBox(1.1f, 0.55f, 0.17f, 0.12f, 0, 1.78f, 0.27f, "#e8b870"),
            RBox(0.2f, 0.25f, 0.4f, 0.05f, 1.2f, 1.1f, 0, Ink), Cyl(0.14f, 0.06f, 0.7f, 0.55f, 0.66f, Ink, 90, 0, 0),
            Box(2.0f, 0.1f, 1.1f, 0, 0.05f, 0, Ink)),
        Profile(Ch, "toy_train", "Toy train", "toys", 100,
        [
            RBox(1.1f, 0.35f, 2.8f, 0.08f, 0, 0.55f, 0, Ink),
            .. Wheels(0.6f, [-0.9f, 0, 0.9f]), .. Wheels(-0.6f, [-0.9f, 0, 0.9f]),
            Cyl(0.45f, 1.6f, 0, 1.15f, 0.55f, "#2e7d4f", 90, 0, 0).Mat("painted_wood"),
            Cyl(0.36f, 0.1f, 0, 1.15f, 1.37f, "#f2c230", 90, 0, 0),
            RBox(1.1f, 1.2f, 1.0f, 0.1f, 0, 1.3f, -0.85f, Red).Mat("painted_wood"),
            RBox(1.3f, 0.15f, 1.2f, 0.05f, 0, 1.98f, -0.85f, Ink),
            Box(1.12f, 0.4f, 0.5f, 0, 1.5f, -0.85f, "#9ad1ff"),
            Lathe([(0, 0), (0.14f, 0), (0.14f, 0.35f), (0.25f, 0.55f), (0.25f, 0.65f), (0, 0.65f)], 0, 1.55f, 1.0f, Ink),
            Sph(0.2f, 0, 1.6f, 0.3f, "#f2c230"),
            Wedge(1.0f, 0.4f, 0.4f, 0, 0.45f, 1.5f, "#f2c230"),
        ]),
        Upright(Ch, "piggy_bank", "Piggy bank", "",
        [
            Ell(1.0f, 0.85f, 1.3f, 0, 1.15f, 0, "#f4a6b8").Mat("ceramic"),
            Cyl(0.35f, 0.3f, 0, 1.1f, 1.35f, "#f08aa0", 90, 0, 0).Mat("ceramic"),
            Cyl(0.07f, 0.05f, -0.12f, 1.1f, 1.51f, "#9c4a5a", 90, 0, 0), Cyl(0.07f, 0.05f, 0.12f, 1.1f, 1.51f, "#9c4a5a", 90, 0, 0),
            Sph(0.09f, -0.35f, 1.5f, 1.05f, "#262626"), Sph(0.09f, 0.35f, 1.5f, 1.05f, "#262626"),
            Cone(0.25f, 0.4f, -0.45f, 1.95f, 0.6f, "#f08aa0", 0, 0, 15), Cone(0.25f, 0.4f, 0.45f, 1.95f, 0.6f, "#f08aa0", 0, 0, -15),
            .. ChapterShapes.Legs(1.0f, 1.4f, 0.45f, 0.22f, "#f08aa0", "ceramic"),
            Box(0.5f, 0.06f, 0.12f, 0, 2.0f, -0.1f, "#5a2a35"),
            Tor(0.14f, 0.05f, 0, 1.3f, -1.33f, "#f08aa0", 0, 0, 90),
        ]) with { IconYaw = 235 },
        Profile(Ch, "watering_can", "Watering can", "", 180,
            Lathe([(0, 0), (0.85f, 0), (0.9f, 0.1f), (0.9f, 1.5f), (0.8f, 1.65f), (0.35f, 1.8f), (0.35f, 1.9f), (0, 1.9f)], 0, 0, 0, Green).Mat("brushed_metal"),
            Cyl2(0.18f, 0.09f, 1.7f, 1.3f, 1.2f, 0, Green, 0, 0, -50).Mat("brushed_metal"),
            Cyl2(0.12f, 0.3f, 0.25f, 2.0f, 1.8f, 0, "#2e7d32", 0, 0, -50),
            Tor(0.6f, 0.1f, -0.2f, 1.9f, 0, "#2e7d32", 90, 0, 0), Tor(0.55f, 0.1f, -0.95f, 1.15f, 0, "#2e7d32", 90, 0, 0)),
        Flat(Ch, "remote_control", "Remote control", "",
            RBox(0.6f, 0.22f, 2.0f, 0.09f, 0, 0.11f, 0, "#33363b"),
            Cyl(0.09f, 0.05f, 0, 0.24f, -0.75f, "#e53935"),
            Cyl(0.2f, 0.05f, 0, 0.24f, -0.3f, "#9aa4ad"),
            RBox(0.14f, 0.05f, 0.11f, 0.02f, -0.13f, 0.24f, 0.15f, "#f2c230"), RBox(0.14f, 0.05f, 0.11f, 0.02f, 0.13f, 0.24f, 0.15f, "#f2c230"),
            RBox(0.14f, 0.05f, 0.11f, 0.02f, -0.13f, 0.24f, 0.38f, "#3fa34d"), RBox(0.14f, 0.05f, 0.11f, 0.02f, 0.13f, 0.24f, 0.38f, "#3fa34d"),
            RBox(0.14f, 0.05f, 0.11f, 0.02f, -0.13f, 0.24f, 0.61f, Blue), RBox(0.14f, 0.05f, 0.11f, 0.02f, 0.13f, 0.24f, 0.61f, Blue)),
        Upright(Ch, "kettle", "Kettle", "",
            Lathe([(0, 0), (0.95f, 0), (1.0f, 0.15f), (1.0f, 0.9f), (0.85f, 1.35f), (0.45f, 1.6f), (0, 1.62f)], 0, 0, 0, Red).Mat("ceramic"),
            Lathe([(0, 1.55f), (0.3f, 1.6f), (0.12f, 1.68f), (0.12f, 1.78f), (0.2f, 1.85f), (0, 1.92f)], 0, 0, 0, Ink),
            Tor(0.55f, 0.1f, 0, 1.95f, 0, Ink, 90, 0, 0),
            Cyl2(0.2f, 0.09f, 1.0f, 1.05f, 0.95f, 0, Red, 0, 0, -55).Mat("ceramic")) with { IconYaw = 170 },
        Upright(Ch, "pepper_mill", "Pepper mill", "",
            Lathe([(0, 0), (0.42f, 0), (0.46f, 0.12f), (0.36f, 0.7f), (0.44f, 1.25f), (0.5f, 1.7f), (0.44f, 1.85f), (0.34f, 2.0f), (0.2f, 2.2f), (0, 2.25f)],
                0, 0, 0, "#7a4a2a").Mat("walnut"),
            Tor(0.43f, 0.05f, 0, 1.25f, 0, Brass).Mat("brass"), Sph(0.13f, 0, 2.3f, 0, Brass).Mat("brass")),
        Upright(Ch, "yarn_ball", "Ball of yarn", "yarn",
            Sph(0.62f, 0, 0.62f, 0, "#8e44ad").Mat("wool"),
            Tor(0.6f, 0.06f, 0, 0.62f, 0, "#a95fc8", 70, 0, 20), Tor(0.6f, 0.06f, 0, 0.62f, 0, "#a95fc8", -30, 40, 0), Tor(0.6f, 0.06f, 0, 0.62f, 0, "#a95fc8", 10, 0, 80),
            Cyl(0.07f, 2.0f, 0, 0.95f, 0, Brass, 0, 0, 30), Sph(0.13f, -0.5f, 1.82f, 0, Red),
            Cyl(0.07f, 2.0f, 0, 0.95f, 0, Brass, 30, 0, 0), Sph(0.13f, 0, 1.82f, 0.5f, Red)) with { IconPitch = -5 },
        Profile(Ch, "photo_frame", "Photo frame", "frames", 180,
            Extrude(RoundRect(1.8f, 2.2f, 0.1f), 0.22f, 0, 1.1f, 0, "#d4af37", bevel: 0.05f, holes: [RoundRect(1.2f, 1.6f, 0.05f, hole: true)]).Mat("brass"),
            Box(1.3f, 1.7f, 0.05f, 0, 1.1f, -0.04f, "#8ecae6"),
            Ell(0.7f, 0.35f, 0.03f, 0.15f, 0.45f, 0, Green), Sph(0.15f, -0.3f, 1.55f, -0.02f, "#ffd166"),
            Box(0.12f, 1.6f, 0.12f, 0, 0.78f, -0.45f, "#8a6a45", -25, 0, 0)),
        Flat(Ch, "hairbrush", "Hairbrush", "",
            Plate(BrushOutline(), 0.22f, 0, 0, 0, "#b39ddb", bevel: 0.04f).Mat("painted_wood"),
            Ell(0.37f, 0.08f, 0.5f, 0, 0.24f, -0.55f, "#3a3a3a").Mat("fur")),
        Upright(Ch, "desk_globe", "Globe", "",
            Lathe([(0, 0), (0.65f, 0), (0.65f, 0.1f), (0.45f, 0.2f), (0.15f, 0.3f), (0.12f, 0.6f), (0, 0.6f)], 0, 0, 0, Brass).Mat("brass"),
            Cyl(0.06f, 0.4f, 0, 0.75f, 0, Brass).Mat("brass"),
            Sph(0.9f, 0, 1.6f, 0, Blue).Mat("ceramic"),
            Sph(0.32f, 0.3f, 1.85f, 0.6f, Green), Sph(0.3f, -0.45f, 1.35f, 0.5f, Green), Sph(0.28f, -0.2f, 2.15f, -0.4f, Green), Sph(0.3f, 0.6f, 1.45f, -0.35f, Green),
            Tor(1.0f, 0.06f, 0, 1.6f, 0, Brass, 90, 0, 23).Mat("brass")),
        Upright(Ch, "jam_jar", "Jam jar", "jars",
            Lathe([(0, 0), (0.5f, 0), (0.55f, 0.08f), (0.55f, 0.95f), (0.45f, 1.05f), (0.45f, 1.15f), (0, 1.15f)], 0, 0, 0, "#b3122e").Mat("glass"),
            Cyl(0.56f, 0.35f, 0, 0.55f, 0, "#f4f1ea").Mat("paper"),
            Cyl2(0.64f, 0.5f, 0.14f, 0, 1.2f, 0, "#e53935").Mat("fabric"),
            Tor(0.47f, 0.05f, 0, 1.1f, 0, "#ffffff")),
        Flat(Ch, "toy_xylophone", "Xylophone", "toys",
        [
            RBox(2.8f, 0.2f, 0.22f, 0.06f, 0, 0.1f, -0.5f, Oak).Mat("oak"), RBox(2.4f, 0.2f, 0.22f, 0.06f, 0, 0.1f, 0.45f, Oak).Mat("oak"),
            .. XylophoneBars(),
            Cyl(0.07f, 1.5f, 0.4f, 0.45f, 0.9f, Oak, 0, 60, 90), Sph(0.17f, -0.25f, 0.45f, 0.52f, Red),
        ]) with { IconPitch = -60 },
    ];

    /// <summary>
    /// Each Top describes a surface of its piece, and its numbers must follow the parts. On
    /// kitchen_island the lower shelf is centred at 0.6 and is 0.5 thick, giving a first value of
    /// 0.85; the next shelf's underside is at 4.05, giving 3.2 of headroom as the fourth. The last
    /// values are the x and z of the surface. Wall-hung pieces have the back of their main body at
    /// z 0, several by means of Moved. Moved takes only the parts, so Top must include the shift:
    /// the shelf of bathroom_cabinet is centred at z 0.2, moves by 1.1, and its Top says 1.3.
    /// </summary>
    public static readonly ModelDef[] Scenery =
    [
        Piece(Ch, "bay_window_seat", "wall",
            [
                RBox(24, 4.6f, 7, 0.3f, 0, 2.3f, 0, Cream).Mat("painted_wood"),
                RBox(7, 3, 0.2f, 0.1f, -8, 2.3f, 3.55f, "#e8e0d2").Mat("painted_wood"), RBox(7, 3, 0.2f, 0.1f, 0, 2.3f, 3.55f, "#e8e0d2").Mat("painted_wood"),
                RBox(7, 3, 0.2f, 0.1f, 8, 2.3f, 3.55f, "#e8e0d2").Mat("painted_wood"),
                RBox(23.4f, 1.2f, 6.6f, 0.5f, 0, 5.2f, 0.1f, "#7a9e7e").Mat("fabric"),
                RBox(7, 5, 1.8f, 0.8f, -8, 8.2f, -2.6f, "#e9c46a", -8).Mat("fabric"), RBox(7, 5, 1.8f, 0.8f, 0, 8.2f, -2.6f, "#c46b4e", -8).Mat("fabric"),
                RBox(7, 5, 1.8f, 0.8f, 8, 8.2f, -2.6f, "#e9c46a", -8).Mat("fabric"),
                RBox(3.5f, 3.5f, 1.2f, 0.5f, 9.5f, 7.4f, 0, "#2a6f97", -15, 20, 0).Mat("fabric"),
            ],
            Top(5.8f, 8.5f, 1.5f, 12, -1.5f, 1.6f)),
        Piece(Ch, "kitchen_island", "centre",
            [
                RBox(12, 8.4f, 8.6f, 0.2f, -3, 4.2f, 0, "#5c7c8a").Mat("painted_wood"),
                RBox(5.6f, 7, 0.25f, 0.1f, -6, 4.3f, 4.35f, "#6a8d9c").Mat("painted_wood"), RBox(5.6f, 7, 0.25f, 0.1f, 0, 4.3f, 4.35f, "#6a8d9c").Mat("painted_wood"),
                RBox(5.6f, 7, 0.25f, 0.1f, -6, 4.3f, -4.35f, "#6a8d9c").Mat("painted_wood"), RBox(5.6f, 7, 0.25f, 0.1f, 0, 4.3f, -4.35f, "#6a8d9c").Mat("painted_wood"),
                Sph(0.3f, -3.6f, 6.5f, 4.55f, Brass).Mat("brass"), Sph(0.3f, -2.4f, 6.5f, 4.55f, Brass).Mat("brass"),
                RBox(0.6f, 8.4f, 8.6f, 0.1f, 8.7f, 4.2f, 0, "#5c7c8a").Mat("painted_wood"),
                Box(5.7f, 0.5f, 8.2f, 5.85f, 0.6f, 0, Oak).Mat("oak"), Box(5.7f, 0.5f, 8.2f, 5.85f, 4.3f, 0, Oak).Mat("oak"),
                RBox(19.6f, 0.8f, 9.8f, 0.25f, 0, 8.8f, 0, "#e8e4dc").Mat("marble"),
            ],
            Top(9.2f, 9.3f, 4.4f), Top(0.85f, 2.5f, 3.8f, 3.2f, 5.85f), Top(4.55f, 2.5f, 3.8f, 3.8f, 5.85f)),
        Piece(Ch, "bar_stool", "centre",
            [
                Lathe([(0, 0), (1.8f, 0), (1.9f, 0.3f), (1.75f, 0.8f), (0, 0.85f)], 0, 7.2f, 0, "#8a5a32").Mat("walnut"),
                .. ChapterShapes.Legs(2.2f, 2.2f, 7.2f, 0.22f, Ink, "iron"),
                Tor(1.4f, 0.15f, 0, 2.6f, 0, Ink).Mat("iron"),
            ],
            Top(8.05f, 1.2f, 1.2f, 10)),
        Piece(Ch, "bunk_bed", "wall",
            [
                .. BedPosts(),
                Box(20, 1.2f, 9.4f, 0, 1.6f, 0, Pine).Mat("pine"), RBox(19, 1.6f, 9, 0.5f, 0, 3.0f, 0, "#f4f1ea").Mat("linen"),
                RBox(14, 0.8f, 9.2f, 0.4f, 2.5f, 4.1f, 0, "#e76f51").Mat("fabric"), RBox(4, 0.9f, 5, 0.4f, -7.5f, 4.2f, 0, "#ffffff").Mat("linen"),
                Box(20, 1.2f, 9.4f, 0, 9.6f, 0, Pine).Mat("pine"), RBox(19, 1.6f, 9, 0.5f, 0, 11, 0, "#f4f1ea").Mat("linen"),
                RBox(14, 0.8f, 9.2f, 0.4f, 2.5f, 12.1f, 0, "#2a9d8f").Mat("fabric"), RBox(4, 0.9f, 5, 0.4f, -7.5f, 12.2f, 0, "#ffffff").Mat("linen"),
                Box(14, 0.6f, 0.5f, 2.5f, 13.6f, 4.6f, Pine).Mat("pine"), Box(19.2f, 0.6f, 0.5f, 0, 13.6f, -4.6f, Pine).Mat("pine"),
                Box(0.5f, 13, 0.5f, -8.6f, 6.5f, 5.2f, Pine).Mat("pine"), Box(0.5f, 13, 0.5f, -5.8f, 6.5f, 5.2f, Pine).Mat("pine"),
                Box(2.8f, 0.4f, 0.4f, -7.2f, 3, 5.2f, Pine).Mat("pine"), Box(2.8f, 0.4f, 0.4f, -7.2f, 6, 5.2f, Pine).Mat("pine"),
                Box(2.8f, 0.4f, 0.4f, -7.2f, 9, 5.2f, Pine).Mat("pine"), Box(2.8f, 0.4f, 0.4f, -7.2f, 12, 5.2f, Pine).Mat("pine"),
            ],
            Top(4.5f, 6.5f, 3.5f, 4.5f, 2.5f), Top(12.5f, 6.5f, 3.5f, 10, 2.5f)).InRooms(3),
        Piece(Ch, "toy_chest", "wall",
            [
                Box(10, 0.5f, 6, 0, 0.25f, 0, "#3a78b0"),
                RBox(10, 5, 0.5f, 0.1f, 0, 2.5f, 2.75f, "#4a90c2").Mat("painted_wood"), RBox(10, 5, 0.5f, 0.1f, 0, 2.5f, -2.75f, "#4a90c2").Mat("painted_wood"),
                RBox(0.5f, 5, 5.5f, 0.1f, -4.75f, 2.5f, 0, "#4a90c2").Mat("painted_wood"), RBox(0.5f, 5, 5.5f, 0.1f, 4.75f, 2.5f, 0, "#4a90c2").Mat("painted_wood"),
                RBox(10.2f, 0.6f, 6.2f, 0.15f, 0, 8.05f, -3.3f, "#f2c230", 80).Mat("painted_wood"),
                Extrude(Outline.Star(5, 0.9f, 0.4f), 0.15f, -2.5f, 2.5f, 3.05f, "#f2c230"), Extrude(Outline.Star(5, 0.9f, 0.4f), 0.15f, 2.5f, 2.5f, 3.05f, Red),
                RBox(9, 2.7f, 5, 0.6f, 0, 1.85f, 0, "#9fd3c7").Mat("fabric"),
                Sph(1.2f, -2, 4.4f, 0.5f, Red), RBox(1.6f, 1.6f, 1.6f, 0.1f, 2, 4.0f, -0.5f, Green, 0, 20, 0),
            ],
            Top(3.2f, 3.8f, 2.0f, 4.0f)) with { Family = "toys" },
        Piece(Ch, "hat_stand", "wall",
            [
                Lathe([(0, 0), (2.2f, 0), (2.2f, 0.3f), (1.6f, 0.6f), (0.5f, 0.9f), (0, 0.9f)], 0, 0, 0, Walnut).Mat("walnut"),
                Lathe([(0, 0.9f), (0.35f, 0.9f), (0.35f, 16), (0.5f, 16.5f), (0.3f, 17), (0, 17.2f)], 0, 0, 0, Walnut).Mat("walnut"),
                .. StandHooks(),
                Lathe([(0, 0), (1.6f, 0), (1.6f, 0.15f), (1.0f, 0.2f), (1.0f, 1.1f), (0.9f, 1.4f), (0, 1.5f)], 1.9f, 16.2f, 0, "#3a3a3a", 0, 0, -10).Mat("fabric"),
                RBox(1.2f, 6, 0.4f, 0.2f, 0, 13.2f, -1.9f, "#c0392b").Mat("wool"),
            ]),
        Piece(Ch, "radiator", "wall",
            [
                .. Enumerable.Range(0, 10).Select(i => RBox(0.9f, 6.5f, 1.6f, 0.35f, -4.5f + i, 4.25f, 0, "#f4f1ea")),
                Cyl(0.35f, 10, 0, 7.2f, 0, "#f4f1ea", 0, 0, 90), Cyl(0.35f, 10, 0, 1.3f, 0, "#f4f1ea", 0, 0, 90),
                Box(0.6f, 1, 1.2f, -4.2f, 0.5f, 0, "#e8e4dc"), Box(0.6f, 1, 1.2f, 4.2f, 0.5f, 0, "#e8e4dc"),
                Cyl(0.3f, 0.8f, 5.3f, 1.3f, 0, Brass, 0, 0, 90).Mat("brass"), Cyl(0.45f, 0.4f, 5.9f, 1.3f, 0, Brass, 0, 0, 90).Mat("brass"),
                RBox(11.5f, 0.5f, 2.4f, 0.15f, 0, 8.0f, 0.1f, Oak).Mat("oak"),
            ],
            Top(8.25f, 5.4f, 1.0f, 12)),
        Piece(Ch, "shoe_rack", "wall",
            [
                RBox(0.5f, 8, 3.5f, 0.1f, -5, 4, 0, Oak).Mat("oak"), RBox(0.5f, 8, 3.5f, 0.1f, 5, 4, 0, Oak).Mat("oak"),
                Box(9.6f, 0.4f, 3.3f, 0, 0.6f, 0, Oak).Mat("oak"), Box(9.6f, 0.4f, 3.3f, 0, 3.3f, 0, Oak).Mat("oak"), Box(9.6f, 0.4f, 3.3f, 0, 6.0f, 0, Oak).Mat("oak"),
                RBox(10.6f, 0.5f, 3.7f, 0.1f, 0, 8.25f, 0, Oak).Mat("oak"),
                .. Moved(-2.4f, 0.8f, 0, Shoe(0, "#8a5a32")), .. Moved(-1.0f, 0.8f, 0.2f, Shoe(0, "#8a5a32")),
            ],
            Top(0.8f, 1.4f, 1.4f, 2.4f, 2.8f), Top(3.5f, 4.4f, 1.4f, 2.4f), Top(6.2f, 4.4f, 1.4f, 1.8f), Top(8.5f, 4.8f, 1.5f, 12)) with { Family = "shoes" },
        Piece(Ch, "shoe_pair", "floor", [.. Shoe(-0.7f, "#2a2a2a"), .. Moved(0, 0, 0.4f, Shoe(0.7f, "#2a2a2a"))]) with { Family = "shoes" },
        Piece(Ch, "wall_cupboard", "wall-hung",
            Moved(0, 0, 1.75f, [
                Box(12, 7, 0.3f, 0, 3.5f, -1.6f, "#eae3d6"),
                RBox(0.5f, 7, 3.5f, 0.1f, -5.75f, 3.5f, 0, Cream).Mat("painted_wood"), RBox(0.5f, 7, 3.5f, 0.1f, 5.75f, 3.5f, 0, Cream).Mat("painted_wood"),
                RBox(12.5f, 0.5f, 3.7f, 0.1f, 0, 0.25f, 0, Cream).Mat("painted_wood"), RBox(12.5f, 0.5f, 3.7f, 0.1f, 0, 7.0f, 0, Cream).Mat("painted_wood"),
                Box(11, 0.35f, 3.2f, 0, 3.6f, 0, Cream).Mat("painted_wood"),
                RBox(13, 0.5f, 4, 0.15f, 0, 7.4f, 0.1f, Cream).Mat("painted_wood"),
            ]),
            Top(0.5f, 5.0f, 1.3f, 2.9f, 0, 1.75f), Top(3.78f, 5.0f, 1.3f, 2.9f, 0, 1.75f)),
        Piece(Ch, "plate_rack", "wall-hung",
            [
                RBox(11, 0.4f, 2, 0.1f, 0, 0.2f, 1.0f, Oak).Mat("oak"), RBox(11, 0.3f, 0.3f, 0.1f, 0, 0.9f, 1.85f, Oak).Mat("oak"),
                RBox(0.4f, 0.9f, 2, 0.1f, -5.3f, 0.65f, 1.0f, Oak).Mat("oak"), RBox(0.4f, 0.9f, 2, 0.1f, 5.3f, 0.65f, 1.0f, Oak).Mat("oak"),
                Dish(1.6f, -3.4f, 2.0f, 0.6f, "#f4f1ea", 78), Dish(1.6f, 0, 2.0f, 0.6f, "#7fa7d9", 78), Dish(1.6f, 3.4f, 2.0f, 0.6f, "#f4f1ea", 78),
            ],
            Top(0.4f, 5, 0.5f, 3, 0, 1.5f)) with { Family = "plates" },
        Piece(Ch, "plate_stack", "surface",
            [
                Dish(1.8f, 0, 0, 0, "#f4f1ea"), Dish(1.8f, 0.05f, 0.3f, 0, "#f4f1ea"), Dish(1.8f, -0.05f, 0.6f, 0.05f, "#7fa7d9"), Dish(1.8f, 0, 0.9f, 0, "#f4f1ea"),
                Lathe([(0, 0), (0.6f, 0), (1.2f, 0.9f), (1.1f, 0.9f), (0.5f, 0.12f), (0, 0.12f)], 0, 1.25f, 0, "#7fa7d9").Mat("ceramic"),
            ]) with { Family = "plates" },
        Piece(Ch, "utensil_crock", "surface",
            [
                Lathe([(0, 0), (0.85f, 0), (0.9f, 0.1f), (0.9f, 2.0f), (0.95f, 2.1f), (0.8f, 2.1f), (0.8f, 0.3f), (0, 0.3f)], 0, 0, 0, "#f0e6d2").Mat("ceramic"),
                Tor(0.92f, 0.06f, 0, 1.7f, 0, Blue),
                Cyl(0.09f, 3.2f, -0.3f, 2.3f, 0, Pine, 0, 0, 12).Mat("pine"), Ell(0.3f, 0.45f, 0.12f, -0.7f, 4.2f, 0, Pine, 0, 0, 12).Mat("pine"),
                Cyl(0.09f, 3.0f, 0.35f, 2.2f, 0.2f, Ink, 0, 0, -10), RBox(0.6f, 0.8f, 0.08f, 0.1f, 0.68f, 4.06f, 0.2f, Ink, 0, 0, -10),
                Cyl(0.1f, 1.6f, 0.1f, 2.4f, -0.35f, Steel, 8, 0, 0).Mat("brushed_metal"),
                Lathe([(0.08f, 0), (0.25f, 0.5f), (0.38f, 1.0f), (0.3f, 1.35f), (0, 1.5f)], 0.1f, 3.2f, -0.45f, Steel).Mat("brushed_metal"),
            ]) with { Family = "utensils" },
        Piece(Ch, "jar_trio", "surface",
            [.. Jar(-1.4f, 0, 2.4f, 0.65f, "#f2c230", Red), .. Jar(0, 0.1f, 3.0f, 0.7f, "#8a5a32", Ink), .. Jar(1.4f, -0.1f, 2.0f, 0.65f, "#f4f1ea", Green)])
            with { Family = "jars" },
        Piece(Ch, "mug_hooks", "wall-hung",
            Moved(0, 0, 1.0f, [
                RBox(10, 1.2f, 0.4f, 0.1f, 0, 2.6f, -0.8f, Oak).Mat("oak"),
                .. HungMug(-3.6f, Blue), .. HungMug(-1.2f, "#e9c46a"), .. HungMug(1.2f, "#e76f51"), .. HungMug(3.6f, "#4f9d69"),
            ])) with { Family = "cups" },
        Piece(Ch, "home_book_row", "surface",
            [
                .. Books(-3.4f, 0, 0, 2.6f,
                [
                    ("#b3262e", 3.4f, 0.7f), ("#2e86c1", 3.8f, 0.6f), ("#27ae60", 3.1f, 0.9f), ("#f2c230", 3.6f, 0.5f),
                    ("#8e44ad", 3.3f, 0.8f), ("#b3262e", 3.7f, 0.6f), ("#d35400", 3.0f, 0.7f), ("#2c3e50", 3.5f, 0.6f),
                ]),
                RBox(0.3f, 2.6f, 2.2f, 0.08f, 3.0f, 1.3f, 0, Brass).Mat("brass"), Box(1.4f, 0.15f, 2.2f, 3.5f, 0.08f, 0, Brass).Mat("brass"),
            ]) with { Family = "books" },
        Piece(Ch, "frame_cluster", "wall-hung",
            Moved(0, 0, 0.15f, [.. Frame(-3, 3.5f, 4, 5, Walnut, "#8ecae6"), .. Frame(1.6f, 4.9f, 3.5f, 3.5f, "#d4af37", "#f4a261"), .. Frame(1.2f, 1.6f, 4.5f, 3, "#f4f1ea", "#a8d5a2")]))
            with { Family = "frames" },
        Piece(Ch, "upright_piano", "wall",
            [
                RBox(15, 12, 5, 0.3f, 0, 6, -0.5f, "#2a1a12").Mat("walnut"),
                RBox(15, 1.2f, 3, 0.1f, 0, 7, 3.2f, "#2a1a12").Mat("walnut"),
                Box(13.6f, 0.4f, 2.2f, 0, 7.75f, 3.5f, "#f4f1ea"),
                .. BlackKeys(),
                RBox(6, 2.5f, 0.3f, 0.1f, 0, 10.4f, 2.2f, "#2a1a12", -15).Mat("walnut"),
                RBox(0.8f, 6.4f, 0.8f, 0.2f, -6.8f, 3.2f, 4.1f, "#2a1a12").Mat("walnut"), RBox(0.8f, 6.4f, 0.8f, 0.2f, 6.8f, 3.2f, 4.1f, "#2a1a12").Mat("walnut"),
                Box(0.6f, 0.3f, 1.2f, -1, 0.6f, 2.6f, Brass).Mat("brass"), Box(0.6f, 0.3f, 1.2f, 0, 0.6f, 2.6f, Brass).Mat("brass"), Box(0.6f, 0.3f, 1.2f, 1, 0.6f, 2.6f, Brass).Mat("brass"),
            ],
            Top(12, 7, 2.0f, 12, 0, -0.5f)),
        Piece(Ch, "grandfather_clock", "wall",
            [
                RBox(5, 6, 3.2f, 0.2f, 0, 3, 0, "#7a3b22").Mat("mahogany"),
                RBox(3.8f, 10, 2.6f, 0.2f, 0, 11, 0, "#7a3b22").Mat("mahogany"),
                Box(2, 7, 0.1f, 0, 11, 1.32f, "#d9c58f").Mat("glass"),
                Cyl(0.12f, 5, 0, 12, 1.38f, Brass).Mat("brass"), Cyl(0.6f, 0.15f, 0, 9.3f, 1.42f, Brass, 90, 0, 0).Mat("brass"),
                RBox(5, 5.5f, 3.4f, 0.2f, 0, 18.75f, 0, "#7a3b22").Mat("mahogany"),
                Cyl(1.9f, 0.2f, 0, 18.8f, 1.7f, "#f4f1ea", 90, 0, 0), Tor(1.9f, 0.15f, 0, 18.8f, 1.78f, Brass, 90, 0, 0).Mat("brass"),
                Box(0.18f, 1.4f, 0.1f, 0, 19.4f, 1.86f, Ink), Box(1.0f, 0.18f, 0.1f, 0.45f, 18.8f, 1.86f, Ink),
                Extrude(HalfEllipse(2.6f, 1.3f), 3.4f, 0, 21.5f, 0, "#7a3b22").Mat("mahogany"),
                Sph(0.35f, 0, 23.1f, 0, Brass).Mat("brass"),
            ]),
        Piece(Ch, "rocking_chair", "centre",
            [
                Extrude(ArcBand(20, 0.6f, 254, 286, 0, 20), 0.6f, -3.5f, 0, 0, Oak, 0, 90, 0).Mat("oak"),
                Extrude(ArcBand(20, 0.6f, 254, 286, 0, 20), 0.6f, 3.5f, 0, 0, Oak, 0, 90, 0).Mat("oak"),
                .. ChapterShapes.Legs(7, 5, 4.6f, 0.3f, Oak, "oak"),
                RBox(7.6f, 0.6f, 6.5f, 0.2f, 0, 4.9f, 0, Oak).Mat("oak"),
                Cyl(0.3f, 9, -3.3f, 9.4f, -3.0f, Oak, -8, 0, 0).Mat("oak"), Cyl(0.3f, 9, 3.3f, 9.4f, -3.0f, Oak, -8, 0, 0).Mat("oak"),
                RBox(7.2f, 1.2f, 0.5f, 0.2f, 0, 13.4f, -3.6f, Oak, -8).Mat("oak"),
                .. Enumerable.Range(0, 5).Select(i => Cyl(0.16f, 7.6f, -2 + i, 9.2f, -3.2f, Oak, -8, 0, 0).Mat("oak")),
                RBox(0.7f, 0.4f, 6, 0.15f, -3.6f, 8, 0, Oak).Mat("oak"), RBox(0.7f, 0.4f, 6, 0.15f, 3.6f, 8, 0, Oak).Mat("oak"),
                Cyl(0.25f, 3, -3.6f, 6.5f, 2.5f, Oak).Mat("oak"), Cyl(0.25f, 3, 3.6f, 6.5f, 2.5f, Oak).Mat("oak"),
                RBox(6.2f, 0.8f, 5.8f, 0.35f, 0, 5.6f, 0.2f, "#c46b4e").Mat("fabric"),
            ],
            Top(6.0f, 2.5f, 2.2f, 7)),
        Piece(Ch, "laundry_basket", "floor",
            [
                Lathe([(0, 0), (2.2f, 0), (2.6f, 4.0f), (2.7f, 4.2f), (2.5f, 4.2f), (2.1f, 0.3f), (0, 0.3f)], 0, 0, 0, "#c8a165").Mat("wicker"),
                Ell(2.1f, 0.9f, 2.1f, 0, 3.9f, 0, "#f4f1ea").Mat("linen"), Ell(1.2f, 0.7f, 1.0f, 0.8f, 4.5f, 0.4f, "#7fb3d5").Mat("fabric"),
                Ell(0.4f, 0.3f, 1.1f, -1.0f, 4.6f, -0.2f, "#e76f51", 0, 30, 0).Mat("wool"),
            ],
            Top(4.8f, 1.4f, 1.4f, 5)),
        Piece(Ch, "sewing_basket", "floor",
            [
                Lathe([(0, 0), (2.2f, 0), (2.8f, 2.0f), (2.9f, 2.2f), (2.7f, 2.2f), (2.1f, 0.3f), (0, 0.3f)], 0, 0, 0, "#b8915a").Mat("wicker"),
                .. Yarn(-1.0f, 1.9f, 0.6f, "#e76f51"), .. Yarn(1.0f, 1.9f, 0.4f, "#2a9d8f"), .. Yarn(0.1f, 2.0f, -1.0f, "#8e44ad"), .. Yarn(0.2f, 2.6f, 0.1f, "#e9c46a"),
                Cyl(0.08f, 3.4f, 0.3f, 2.8f, 0.3f, Brass, 60, 30, 0), Sph(0.16f, 0.75f, 4.2f, 1.1f, Red),
            ],
            Top(2.4f, 1.5f, 1.5f, 3)) with { Family = "yarn" },
        Piece(Ch, "toy_cubby_shelf", "wall",
            [
                RBox(0.5f, 9.5f, 4, 0.1f, -7, 4.75f, 0, Cream).Mat("painted_wood"), RBox(0.5f, 9.5f, 4, 0.1f, 7, 4.75f, 0, Cream).Mat("painted_wood"),
                Box(0.4f, 9, 3.8f, -2.35f, 4.75f, 0, Cream).Mat("painted_wood"), Box(0.4f, 9, 3.8f, 2.35f, 4.75f, 0, Cream).Mat("painted_wood"),
                Box(14, 0.5f, 4, 0, 0.25f, 0, Cream).Mat("painted_wood"), Box(14, 0.5f, 4, 0, 4.75f, 0, Cream).Mat("painted_wood"),
                RBox(14.5f, 0.5f, 4.2f, 0.1f, 0, 9.5f, 0, Cream).Mat("painted_wood"),
                Box(14, 9.5f, 0.2f, 0, 4.75f, -1.9f, "#cfe3ea"),
                RBox(4, 3.8f, 3.6f, 0.3f, -4.7f, 2.45f, 0.1f, "#e76f51").Mat("canvas"), RBox(4, 3.8f, 3.6f, 0.3f, 4.7f, 6.95f, 0.1f, "#2a9d8f").Mat("canvas"),
            ],
            Top(0.5f, 1.9f, 1.6f, 4.0f), Top(0.5f, 1.9f, 1.6f, 4.0f, 4.7f), Top(5.0f, 1.9f, 1.6f, 4.0f, -4.7f), Top(5.0f, 1.9f, 1.6f, 4.0f), Top(9.75f, 6.6f, 1.8f, 12)),
        Piece(Ch, "yellow_toys", "floor",
            [
                Sph(0.9f, -1.2f, 0.9f, 0, Yellow).Mat("ceramic"), RBox(1.3f, 1.3f, 1.3f, 0.15f, 0.8f, 0.65f, 0.6f, Yellow, 0, 25, 0).Mat("painted_wood"),
                Tor(0.7f, 0.3f, 0.6f, 0.3f, -1.0f, Yellow),
                Lathe([(0, 0), (0.55f, 0), (0.75f, 1.1f), (0.7f, 1.1f), (0.5f, 0.1f), (0, 0.1f)], -0.3f, 0, 1.4f, Yellow),
                Cyl(0.12f, 0.3f, 0.8f, 1.45f, 0.6f, Red),
            ]) with { Family = "toys" },
        Piece(Ch, "stacking_rings", "surface",
            [
                Cyl(1.0f, 0.3f, 0, 0.15f, 0, Oak).Mat("oak"), Cyl(0.18f, 2.8f, 0, 1.5f, 0, Oak).Mat("oak"),
                Tor(0.8f, 0.28f, 0, 0.58f, 0, Red), Tor(0.68f, 0.26f, 0, 1.1f, 0, "#ef8a17"), Tor(0.56f, 0.24f, 0, 1.58f, 0, Yellow),
                Tor(0.46f, 0.22f, 0, 2.0f, 0, Green), Tor(0.36f, 0.2f, 0, 2.38f, 0, Blue), Sph(0.3f, 0, 2.85f, 0, "#8e44ad"),
            ]) with { Family = "toys" },
        Piece(Ch, "towel_ladder", "wall",
            [
                Box(0.5f, 16, 0.5f, -2.5f, 8, 0, Oak, -8, 0, 0).Mat("oak"), Box(0.5f, 16, 0.5f, 2.5f, 8, 0, Oak, -8, 0, 0).Mat("oak"),
                .. new[] { 3f, 7, 11, 15 }.Select(y => Cyl(0.25f, 5, 0, y, -(y - 8) * 0.14f, Oak, 0, 0, 90).Mat("oak")),
                RBox(4.2f, 4.5f, 0.5f, 0.2f, 0, 9.0f, 0.2f, "#9fd3c7", -8).Mat("fabric"),
                RBox(4.2f, 3.5f, 0.45f, 0.2f, 0, 13.4f, -0.4f, "#f4a6a6", -8).Mat("fabric"),
                RBox(4.2f, 3, 0.4f, 0.2f, 0, 5.3f, 0.7f, "#ffffff", -8).Mat("fabric"),
            ]),
        Piece(Ch, "attic_truss", "structure",
            [
                Box(22, 1.2f, 1.4f, -7, 8.5f, 0, "#8a6a45", 0, 0, 50.5f).Mat("beams"), Box(22, 1.2f, 1.4f, 7, 8.5f, 0, "#8a6a45", 0, 0, -50.5f).Mat("beams"),
                Box(12.5f, 1.2f, 2.0f, 0, 10, 0, "#8a6a45").Mat("beams"),
                Box(1.0f, 6.4f, 1.2f, 0, 13.8f, 0, "#8a6a45").Mat("beams"),
            ],
            Top(10.6f, 5, 0.7f, 8)),
        Piece(Ch, "staircase", "structure",
            [
                .. Enumerable.Range(0, 8).SelectMany(Step),
                Box(0.6f, 0.6f, 24.1f, 4.2f, 15, 0, Walnut, 35.5f).Mat("walnut"),
                Lathe([(0, 0), (0.8f, 0), (0.8f, 1), (0.45f, 1.5f), (0.45f, 8), (0.7f, 8.5f), (0.5f, 9), (0, 9.3f)], 4.2f, 0, 11.0f, Walnut).Mat("walnut"),
            ],
            Top(4.4f, 2.5f, 1.2f, 6, -1.5f, 11.2f - 2.8f * 1.5f), Top(8.4f, 2.5f, 1.2f, 6, -1.5f, 11.2f - 2.8f * 3.5f), Top(12.4f, 2.5f, 1.2f, 6, -1.5f, 11.2f - 2.8f * 5.5f)),
        Piece(Ch, "nightstand", "wall",
            [
                RBox(5.4f, 0.5f, 4.7f, 0.15f, 0, 6.55f, 0, Oak).Mat("oak"),
                RBox(0.4f, 6, 4.5f, 0.1f, -2.3f, 3.5f, 0, Cream).Mat("painted_wood"), RBox(0.4f, 6, 4.5f, 0.1f, 2.3f, 3.5f, 0, Cream).Mat("painted_wood"),
                Box(4.2f, 0.4f, 4.3f, 0, 1.0f, 0, Cream).Mat("painted_wood"), Box(4.2f, 0.4f, 4.3f, 0, 3.8f, 0, Cream).Mat("painted_wood"),
                RBox(4.2f, 2.3f, 4.3f, 0.1f, 0, 5.05f, 0, "#e8e0d2").Mat("painted_wood"), Sph(0.25f, 0, 5.05f, 2.2f, Brass).Mat("brass"),
                Box(4.2f, 5.6f, 0.2f, 0, 3.6f, -2.15f, Cream),
                .. ChapterShapes.Legs(4.2f, 3.8f, 0.8f, 0.25f, Oak, "oak"),
            ],
            Top(6.8f, 2.3f, 1.9f, 12), Top(1.2f, 1.8f, 1.8f, 2.4f)),
        Piece(Ch, "fern_pot", "floor",
            [
                Lathe([(0, 0), (1.4f, 0), (1.8f, 2.8f), (2.0f, 3.0f), (2.0f, 3.3f), (1.7f, 3.3f), (0, 3.1f)], 0, 0, 0, "#c8623a").Mat("terracotta"),
                Cyl(1.75f, 0.1f, 0, 3.15f, 0, "#4a3020"),
                .. Enumerable.Range(0, 11).Select(k => Ell(0.4f, 0.1f, 2.6f, 1.9f * MathF.Sin(k * 0.571f), 4.3f + k % 3 * 0.5f, 1.9f * MathF.Cos(k * 0.571f),
                    k % 2 == 0 ? "#3f8f3f" : "#5cb85c", 20 + k % 3 * 12, k * 32.7f, 0)),
            ]),
        Piece(Ch, "dollhouse", "floor",
            [
                Extrude(Ccw((-3, 0), (3, 0), (3, 5), (0, 8), (-3, 5)), 4, 0, 0, 0, "#f4c2c2",
                    holes: [RoundRect(1.4f, 1.4f, 0.1f, -1.5f, 3.5f, true), RoundRect(1.4f, 1.4f, 0.1f, 1.5f, 3.5f, true), RoundRect(1.2f, 1.2f, 0.1f, 0, 6.0f, true)]).Mat("painted_wood"),
                RBox(4.6f, 0.4f, 4.6f, 0.1f, -1.6f, 6.7f, 0, "#c0392b", 0, 0, 45), RBox(4.6f, 0.4f, 4.6f, 0.1f, 1.6f, 6.7f, 0, "#c0392b", 0, 0, -45),
                Box(1.2f, 2, 0.1f, 0, 1, 2.05f, "#8a5a32"), Box(0.6f, 1.5f, 0.6f, 1.6f, 7.6f, 0, "#c0392b"),
            ]) with { Family = "toys" },
        Piece(Ch, "bathroom_cabinet", "wall-hung",
            Moved(0, 1.0f, 1.1f, [
                RBox(8, 7, 2.2f, 0.2f, 0, 7.5f, 0, "#f4f1ea").Mat("painted_wood"), Box(7, 6, 0.1f, 0, 7.5f, 1.12f, "#cfe3ea").Mat("glass"),
                Box(8, 0.4f, 2.6f, 0, 0.2f, 0.2f, "#f4f1ea").Mat("ceramic"),
                Box(0.4f, 1.2f, 1.6f, -3.4f, -0.4f, -0.3f, Steel).Mat("brushed_metal"), Box(0.4f, 1.2f, 1.6f, 3.4f, -0.4f, -0.3f, Steel).Mat("brushed_metal"),
            ]),
            Top(1.4f, 3.7f, 1.1f, 3.5f, 0, 1.3f)),
    ];

    /// <summary>
    /// Outline of one rolling-pin handle as radius and height pairs, starting and ending on the
    /// axis so that the turned shape is closed. It is a property, evaluated on each read, because
    /// Findables is initialised earlier in the class: a static field written here would still be
    /// null at that moment. The roller is 2.4 long, so the handles start at x 1.2 and -1.2 and are
    /// turned opposite ways, each reaching 0.68 further out.
    /// </summary>
    static (float R, float Y)[] PinHandle => [(0, 0), (0.12f, 0), (0.12f, 0.1f), (0.2f, 0.18f), (0.21f, 0.5f), (0.16f, 0.62f), (0, 0.68f)];

    /// <summary>
    /// Makes one wheel for each z in the list, all at the same x, so the train calls it once per
    /// side. The quarter turn about z lays the cylinder's axis across the train. With radius 0.32
    /// and centre height 0.34 a wheel clears the ground by 0.02. At x 0.6 and width 0.16 its inner
    /// face is at 0.52, just inside the chassis edge at 0.55, so wheel and chassis join. An empty
    /// list gives an empty array.
    /// </summary>
    static Part[] Wheels(float x, float[] zs) => zs.Select(z => Cyl(0.32f, 0.16f, x, 0.34f, z, Red, 0, 0, 90)).ToArray();

    // An oval head and a handle in one outline, so the brush reads as one piece.
    static (float X, float Y)[] BrushOutline()
    {
        // Fifteen points make fourteen equal steps round the oval, and i runs from 0 to 14 so that
        // both ends of the arc are included. If the count changes, the divisor 14 below must stay
        // one less than it, or the arc stops short of the handle or runs past it.
        var head = Enumerable.Range(0, 15).Select(i =>
        {
            // Sweeps 310 degrees from -65 to 245, leaving a 50 degree gap at the bottom for the
            // handle. The 310f keeps the division in floating point; with whole numbers the steps
            // would be cut to whole degrees. The middle point, i = 7, gives 90 degrees, the top of
            // the head. The last factor turns degrees into the radians that MathF expects.
            var a = (-65 + 310f * i / 14) * MathF.PI / 180;
            // An ellipse of half-width 0.45 and half-height 0.6, centred 0.55 above the origin.
            // The first point comes out near (0.19, 0.01) and the last near (-0.19, 0.01), on
            // either side of the handle's neck. The bristle pad in Findables is placed at z -0.55
            // with half-sizes 0.37 and 0.5 so that it stays within this oval, and it has to be
            // moved if the head is.
            return (0.45f * MathF.Cos(a), 0.55f + 0.6f * MathF.Sin(a));
        });
        // The head's arc runs counter-clockwise and ends on the left, so the handle goes down its
        // left side, round the tip at -1.28 and up the right. Listing the handle points the other
        // way would make the outline cross itself. This outline is passed to Plate without the Ccw
        // call that the hand-written outlines use, so the order here has to be right already. The
        // edge from the last point back to the first closes the neck.
        return [.. head, (-0.15f, -0.3f), (-0.14f, -1.15f), (0, -1.28f), (0.14f, -1.15f), (0.15f, -0.3f)];
    }


    /// <summary>
    /// Returns the sounding bars alone; the two rails beneath and the beater are written out in the
    /// toy_xylophone entry. The bars lie across the rails, so their height, spacing and lengths
    /// have to agree with the rail sizes given there.
    /// </summary>
    static Part[] XylophoneBars()
    {
        // The order of colours is the order of bars from left to right, and the length of this
        // list decides how many bars are made. The layout is fitted to six: a seventh would be
        // centred at x 1.47 and reach 1.63, past the end of the longer rail at 1.4.
        string[] colours = [Red, "#ef8a17", Yellow, Green, Blue, "#8e44ad"];
        // The index drives both place and length. Bars are 0.32 wide and 0.42 apart, which leaves
        // gaps of 0.1, and the row runs from -1.05 to 1.05, centred on the toy. Lengths fall by
        // 0.09 a bar, from 1.3 to 0.85, and the shortest still reaches over both rails. A bar 0.14
        // thick centred at height 0.27 has its underside at 0.2, exactly the top of the rails.
        return colours.Select((c, i) => RBox(0.32f, 0.14f, 1.3f - 0.09f * i, 0.05f, -1.05f + 0.42f * i, 0.27f, 0, c)).ToArray();
    }

    /// <summary>
    /// Four corner posts, with Item1 as the x and Item2 as the z of each. They are 16 tall and
    /// centred at 8, so they stand on the floor. A post is 0.8 wide, so at x 9.6 its outer face is
    /// at 10, level with the end of the 20-wide bed bases. Widening the bed means changing these
    /// corners, the bases and the guard rails together.
    /// </summary>
    static Part[] BedPosts() =>
        [.. new[] { (-9.6f, -4.6f), (9.6f, -4.6f), (-9.6f, 4.6f), (9.6f, 4.6f) }.Select(p => RBox(0.8f, 16, 0.8f, 0.15f, p.Item1, 8, p.Item2, Pine).Mat("pine"))];

    // Four hooks at the top of the stand, rising outwards; the hook at +x holds a hat.
    static Part[] StandHooks() =>
        new[] { 0f, 90, 180, 270 }.SelectMany(yaw =>
        {
            // Direction of this hook as the cosine and sine of its yaw. Turning a part about the
            // vertical axis carries +x towards -z, which is why z uses -s below. With +s the hooks
            // at 90 and 270 degrees would have each arm leaning one way and its knob on the
            // opposite side of the stand.
            var (c, s) = (MathF.Cos(yaw * MathF.PI / 180), MathF.Sin(yaw * MathF.PI / 180));
            // The arm is placed by its middle. It is 2.2 long and tilted 60 degrees from upright,
            // so it covers about 1.9 sideways and 1.1 in height: from the pole at height 15 out to
            // distance 1.9 at 16.1, where the knob sits. Changing the length or the tilt therefore
            // moves both the arm's centre and the knob. The hat at x 1.9 and the scarf at z -1.9
            // in the hat_stand entry are placed on the hooks at 0 and 90 degrees.
            return new[]
            {
                Cyl2(0.2f, 0.12f, 2.2f, 0.95f * c, 15.55f, -0.95f * s, Walnut, 0, yaw, -60).Mat("walnut"),
                Sph(0.25f, 1.9f * c, 16.1f, -1.9f * s, Walnut).Mat("walnut"),
            };
        }).ToArray();

    /// <summary>
    /// One shoe with its sole on height 0 and its toe towards +z. Only x can be chosen; callers use
    /// Moved for the rest, as in shoe_rack, where a lift of 0.8 is the top of a shelf centred at
    /// 0.6 and 0.4 thick. The body reaches z 1.4, level with the front of the sole. The dark oval
    /// for the opening rises to 1.08, slightly above the leather around it, so it stays visible.
    /// </summary>
    static Part[] Shoe(float x, string colour) =>
    [
        RBox(1.1f, 0.3f, 2.8f, 0.12f, x, 0.15f, 0, "#3a2a20"),
        Ell(0.55f, 0.55f, 1.25f, x, 0.55f, 0.15f, colour).Mat("leather"),
        RBox(0.95f, 0.8f, 0.9f, 0.3f, x, 0.55f, -0.9f, colour).Mat("leather"),
        Ell(0.35f, 0.1f, 0.5f, x, 0.98f, -0.45f, "#1a120c"),
    ];

    /// <summary>
    /// Here h is the height of the straight side, not of the whole jar: the shoulder adds 0.15 and
    /// the lid 0.3. With h 3.0 and r 0.7 the shoulder narrows to 0.56 at height 3.15, and a lid of
    /// radius 0.595 covers it up to 3.45. The contents colour tints the glass body itself, as there
    /// is no separate filling. The label is 0.01 wider than the body so that the two surfaces do
    /// not coincide, and it runs from about 0.83 to 1.88. In jar_trio the spacing of 1.4 just
    /// exceeds two neighbouring radii.
    /// </summary>
    static Part[] Jar(float x, float z, float h, float r, string contents, string lid) =>
    [
        Lathe([(0, 0), (r, 0), (r, h), (r * 0.8f, h + 0.15f), (0, h + 0.15f)], x, 0, z, contents).Mat("glass"),
        Cyl(r * 0.85f, 0.3f, x, h + 0.3f, z, lid),
        Cyl(r + 0.01f, h * 0.35f, x, h * 0.45f, z, "#f4f1ea").Mat("paper"),
    ];

    /// <summary>
    /// One peg and one mug at a given x, with depths that match the oak rail in the mug_hooks
    /// entry. The peg is turned to lie along z from -0.7 to 0.1, so its back end sits 0.1 inside
    /// the rail, whose front is at -0.6. The handle's ring is turned to stand edge-on to the
    /// viewer, at the back of the mug. Nothing here allows for the wall: the caller moves rail and
    /// mugs forward by 1.0 together.
    /// </summary>
    static Part[] HungMug(float x, string colour) =>
    [
        Cyl(0.12f, 0.8f, x, 2.3f, -0.3f, Brass, 90, 0, 0).Mat("brass"),
        Cyl(0.6f, 1.3f, x, 0.9f, 0.2f, colour).Mat("ceramic"),
        Tor(0.35f, 0.1f, x, 1.6f, -0.4f, colour, 0, 0, 90).Mat("ceramic"),
    ];

    /// <summary>
    /// A framed picture centred on x and y, where w and h are the outer size. The rim is 0.4 wide,
    /// so both must be greater than 0.8 or no opening is left. The picture is 0.1 larger than the
    /// opening, hiding its edges by 0.05 all round: a 4 by 5 frame has an opening of 3.2 by 4.2 and
    /// a picture of 3.3 by 4.3. The yellow disc is placed in proportion to the size, up and to the
    /// left, and its front lies ahead of the picture but behind the face of the frame.
    /// </summary>
    static Part[] Frame(float x, float y, float w, float h, string frame, string picture) =>
    [
        Extrude(RoundRect(w, h, 0.15f), 0.3f, x, y, 0, frame, bevel: 0.06f, holes: [RoundRect(w - 0.8f, h - 0.8f, 0.05f, hole: true)]).Mat("painted_wood"),
        Box(w - 0.7f, h - 0.7f, 0.1f, x, y, -0.08f, picture),
        Cyl(0.45f, 0.05f, x - w / 5, y + h / 6, -0.01f, "#ffd166", 90, 0, 0),
    ];

    /// <summary>
    /// Lays out the raised dark keys over the single pale slab that stands for the white ones. A
    /// key is 0.3 tall and centred at 8.05, so its underside at 7.9 sinks 0.05 into the slab, whose
    /// top is 7.95. Its front ends at z 3.65 while the slab goes on to 4.6, leaving a strip of
    /// white in front.
    /// </summary>
    static Part[] BlackKeys()
    {
        // Filled from left to right, octave by octave, ending with fifteen keys from three rounds
        // of five.
        var keys = new List<Part>();
        // Each octave is 4.5 wide, so three take up 13.5 of the slab's 13.6. The offsets form a
        // group of two and a group of three, with the wide step from 1.45 to 2.95 between them,
        // and 0.95 scales them to model size. In the first octave the first key lands at -6.6 +
        // 0.52, about -6.08; in the second the same key is 4.5 further right, at about -1.58.
        for (var octave = 0; octave < 3; octave++)
            foreach (var k in new[] { 0.55f, 1.45f, 2.95f, 3.75f, 4.55f })
                keys.Add(Box(0.32f, 0.3f, 1.3f, -6.6f + octave * 4.5f + k * 0.95f, 8.05f, 3.0f, "#111111"));
        // Handed back as an array like the other part helpers, so the list itself stays private to
        // this method.
        return keys.ToArray();
    }

    // One step of the stair: a white riser block with an oak tread, and a baluster on the open side.
    static Part[] Step(int i)
    {
        // Depth of the middle of step i; the half puts it at the centre of its 2.8 run. Step 0 is
        // at 9.8 and step 7 at -9.8, so eight steps fill the flight evenly from 11.2 to -11.2.
        // Another count in the staircase entry would need a new starting value to stay centred.
        // That entry repeats this formula in its Top values with 1.5, 3.5 and 5.5, which are steps
        // 1, 3 and 5.
        var z = 11.2f - 2.8f * (i + 0.5f);
        // Height of the block under the tread, rising by 2 a step from 2 to 16. The tread adds
        // 0.4, so step 1 can be stood on at 4.4, step 3 at 8.4 and step 5 at 12.4, the heights
        // given to Top in the staircase entry. A rise of 2 over a run of 2.8 is a slope of about
        // 35.5 degrees, which is the tilt of the handrail there, so rise, run and rail change
        // together.
        var top = 2f * (i + 1);
        // Each block goes down to the floor, being centred at half its height, so the flight is
        // solid underneath. The tread is 0.2 deeper than the block and shifted 0.1 forward, which
        // leaves the back flush and a 0.2 lip in front. The baluster stands at x 4.2, the edge of
        // the tread, and runs from top + 0.2 to top + 6.2. Its foot is thus buried in the tread
        // and its head ends inside the sloping handrail: on step 0 it reaches 8.2, where the
        // rail's centre is at about 8.0.
        return
        [
            RBox(8, top, 2.8f, 0.1f, 0, top / 2, z, Cream).Mat("painted_wood"),
            RBox(8.4f, 0.4f, 3.0f, 0.1f, 0, top + 0.2f, z + 0.1f, Oak).Mat("oak"),
            Cyl(0.2f, 6, 4.2f, top + 3.2f, z, Walnut).Mat("walnut"),
        ];
    }

    /// <summary>
    /// A ball with two tilted rings as wound strands, centred on the given point, so y must be at
    /// least 0.7 above whatever it rests on. The rings have radius 0.68 and thickness 0.06, so they
    /// stand out 0.04 from the ball; as they share its colour, only that relief shows them. In
    /// sewing_basket the last ball is placed at height 2.6, on top of the other three at about 1.9.
    /// </summary>
    static Part[] Yarn(float x, float y, float z, string colour) =>
    [
        Sph(0.7f, x, y, z, colour).Mat("wool"),
        Tor(0.68f, 0.06f, x, y, z, colour, 70, 0, 20), Tor(0.68f, 0.06f, x, y, z, colour, -30, 40, 0),
    ];
}
