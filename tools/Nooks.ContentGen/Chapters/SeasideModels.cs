/*
 * Holds the seaside chapter's two tables, Findables for small objects and Scenery for furniture
 * and fittings, each built once when the class is first used. The entries are lists of simple
 * solids with a colour and often a material. Shapes needed more than once come from the private
 * methods at the end, and several of these, such as Wheel, Buoy, ShipBell and CaptainHat, serve
 * both tables, so a change to one shows in a findable and in a fitting. The static fields are
 * filled from top to bottom, so whatever a table reads while it is being built must be declared
 * above it.
 */
using static Nooks.ContentGen.Dsl;
using static Nooks.ContentGen.ModelKit;

namespace Nooks.ContentGen;

/// <summary>
/// The seaside chapter's own models: what washes up or is kept in a boat house, a beach hut, a
/// lighthouse and a fish shop, and the gear and fittings that make those rooms read as the coast.
/// </summary>
static class SeasideModels
{
    /// <summary>
    /// Each entry in both tables passes this as its chapter, so the whole set moves together if the
    /// number changes.
    /// </summary>
    const int Ch = 2;
    /// <summary>
    /// Must stay above Scenery. Static fields are set in the order they are written, and the fish
    /// counter reads this array while Scenery is being built; declared lower down it would still be
    /// null and the class would fail to load. The counter picks (i + row) % 4, so its first row
    /// runs 0, 1, 2, 3, its second 1, 2, 3, 0 and its third 2, 3, 0, 1, and no fish has its own
    /// colour beside it in the row.
    /// </summary>
    static readonly string[] FishColours = ["#8fa9bd", "#e07a5f", "#5f7f99", "#c9a13b"];
    /// <summary>
    /// These are only colours; the surface is chosen separately with Mat, so changing Drift
    /// recolours the driftwood but leaves its material as it was. As constants they have no order
    /// of set-up to respect, unlike the array above. Names used below but not declared here, such
    /// as Brass and Ink, come in through the static usings.
    /// </summary>
    const string Drift = "#b9a48a", Tar = "#3a3026", Rope = "#c9a66b", Navy = "#1f4e9c", Sea = "#2a6f97", Shell = "#f3dcc0", Pink = "#f28ca0",
        Cork = "#b5835a";

    /// <summary>
    /// Small objects, mostly resting on y = 0. The conch's spikes sit 0.74 from an axis at y 0.75
    /// and are tipped by the angle that places them, so they point outwards: at 50 degrees one is
    /// at y 1.23, z 0.57. The compass is stacked without gaps, the dial ending at 0.27 where the
    /// needle halves begin. The swim ring's white sleeves have radius 0.44 against the ring's 0.42,
    /// so they show as bands, and are turned by -a to follow the ring round. Each of these pairs
    /// must be changed together.
    /// </summary>
    public static readonly ModelDef[] Findables =
    [
        Flat(Ch, "conch", "Conch shell", "shells",
        [
            Lathe([(0, 0), (0.3f, 0.2f), (0.7f, 0.7f), (0.75f, 1.0f), (0.6f, 1.3f), (0.35f, 1.55f), (0.15f, 1.9f), (0, 2.1f)], -1.05f, 0.75f, 0, Shell, 0, 0, -90).Mat("ceramic"),
            .. new[] { -50f, 0, 50 }.Select(a => Cone(0.15f, 0.35f, 0, 0.75f + 0.74f * MathF.Cos(a * MathF.PI / 180), 0.74f * MathF.Sin(a * MathF.PI / 180), "#e8c8a4", a, 0, 0)),
            Ell(0.8f, 0.42f, 0.14f, -0.2f, 0.75f, 0.68f, Pink).Mat("ceramic"),
        ]),
        Flat(Ch, "sand_dollar", "Sand dollar", "shells",
            Lathe([(0, 0), (0.65f, 0), (0.7f, 0.05f), (0.6f, 0.15f), (0.3f, 0.2f), (0, 0.22f)], 0, 0, 0, "#e9dcc0"),
            Plate(Outline.Star(5, 0.45f, 0.12f), 0.03f, 0, 0.19f, 0, "#b89a6a")),
        Flat(Ch, "compass", "Compass", "",
            Lathe([(0, 0), (0.65f, 0), (0.67f, 0.08f), (0.65f, 0.3f), (0.57f, 0.3f), (0.57f, 0.25f), (0, 0.25f)], 0, 0, 0, Brass).Mat("brass"),
            Cyl(0.57f, 0.02f, 0, 0.26f, 0, White),
            Plate(Ccw((0, 0.5f), (0.11f, 0), (-0.11f, 0)), 0.04f, 0, 0.27f, 0, Red),
            Plate(Ccw((0.11f, 0), (0, -0.5f), (-0.11f, 0)), 0.04f, 0, 0.27f, 0, Ink),
            Cyl(0.06f, 0.05f, 0, 0.31f, 0, Brass),
            Tor(0.15f, 0.05f, 0, 0.15f, -0.8f, Brass).Mat("brass")),
        Profile(Ch, "spyglass", "Spyglass", "", 180,
            Cyl(0.34f, 1.6f, -1.1f, 0.38f, 0, "#6b3a1e", 0, 0, 90).Mat("leather"),
            Cyl(0.38f, 0.22f, -1.95f, 0.38f, 0, Brass, 0, 0, 90).Mat("brass"),
            Cyl(0.27f, 1.3f, 0.35f, 0.38f, 0, Brass, 0, 0, 90).Mat("brass"), Cyl(0.31f, 0.14f, -0.28f, 0.38f, 0, Brass, 0, 0, 90).Mat("brass"),
            Cyl(0.21f, 1.0f, 1.5f, 0.38f, 0, Brass, 0, 0, 90).Mat("brass"), Cyl(0.25f, 0.12f, 1.02f, 0.38f, 0, Brass, 0, 0, 90).Mat("brass"),
            Cyl(0.24f, 0.16f, 2.05f, 0.38f, 0, Ink, 0, 0, 90)),
        Upright(Ch, "glass_float", "Glass float", "floats",
            Sph(0.8f, 0, 0.8f, 0, "#4fb3a9").Mat("glass"),
            Tor(0.8f, 0.07f, 0, 0.8f, 0, Rope).Mat("rope"), Tor(0.8f, 0.07f, 0, 0.8f, 0, Rope, 90, 0, 0).Mat("rope"),
            Tor(0.8f, 0.07f, 0, 0.8f, 0, Rope, 90, 90, 0).Mat("rope"),
            Tor(0.16f, 0.07f, 0, 1.7f, 0, Rope, 90, 0, 0).Mat("rope")),
        Upright(Ch, "buoy_marker", "Buoy", "floats", Buoy(0, 0, Red, White, "#f2c230")),
        Profile(Ch, "ship_wheel", "Ship's wheel", "wheels", 180, Wheel(1.2f, 1.76f, 0)),
        Profile(Ch, "oyster_pearl", "Oyster and pearl", "shells", 180,
            Ell(0.8f, 0.22f, 0.65f, 0, 0.22f, 0, "#9a8f86").Mat("stone"),
            Ell(0.7f, 0.1f, 0.55f, 0, 0.36f, 0, "#f6d6dc").Mat("ceramic"),
            Ell(0.8f, 0.18f, 0.65f, 0, 0.8f, -0.45f, "#9a8f86", -40, 0, 0).Mat("stone"),
            Sph(0.24f, 0, 0.56f, 0.1f, "#ffffff").Mat("ceramic")),
        Upright(Ch, "captain_hat", "Captain's hat", "hats", CaptainHat(White)) with { IconPitch = 8, IconYaw = 200 },
        Flat(Ch, "flip_flop", "Flip-flop", "shoes", FlipFlop(0, 0, "#1fa3a3", "#f2c230")),
        Upright(Ch, "ice_cream", "Ice cream", "",
            Cone(0.45f, 1.4f, 0, 0.7f, 0, "#d9a45a", 180, 0, 0).Mat("wicker"),
            Sph(0.5f, 0, 1.5f, 0, "#f7a8c4"), Sph(0.45f, 0.05f, 2.15f, 0.02f, "#a8e6cf"),
            Sph(0.16f, 0.1f, 2.65f, 0.1f, Red), Cyl(0.03f, 0.3f, 0.15f, 2.9f, 0.1f, "#5a3b1c", 0, 0, -20),
            RBox(0.28f, 1.1f, 0.28f, 0.06f, 0.5f, 2.4f, 0, "#6b3a1e", 0, 0, -35)) with { IconPitch = -5 },
        Profile(Ch, "toy_sailboat", "Toy sailboat", "boats", 180,
            Extrude(Ccw((-1.1f, 0), (0.9f, 0), (1.5f, 0.8f), (-1.35f, 0.8f)), 0.8f, 0, 0, 0, Red, bevel: 0.08f).Mat("painted_wood"),
            RBox(2.7f, 0.12f, 0.7f, 0.04f, 0.05f, 0.84f, 0, White).Mat("planks"),
            Cyl(0.09f, 2.7f, -0.1f, 2.2f, 0, "#8a6a45").Mat("pine"),
            Extrude(Ccw((0, 0), (-1.15f, 0), (0, 2.3f)), 0.06f, -0.18f, 1.1f, 0, White).Mat("canvas"),
            Extrude(Ccw((0, 0), (1.1f, 0), (0, 1.9f)), 0.06f, -0.02f, 1.1f, 0, Navy).Mat("canvas"),
            Extrude(Ccw((0, 0), (0.5f, -0.15f), (0, -0.3f)), 0.04f, -0.1f, 3.55f, 0, Red)),
        Profile(Ch, "diving_mask", "Diving mask", "", 180,
            Extrude(RoundRect(1.9f, 1.0f, 0.4f), 0.35f, 0, 0.55f, 0, "#1fa3a3", bevel: 0.06f,
                holes: [RoundRect(0.75f, 0.6f, 0.2f, -0.45f, 0.05f, true), RoundRect(0.75f, 0.6f, 0.2f, 0.45f, 0.05f, true)]),
            Box(1.7f, 0.75f, 0.08f, 0, 0.6f, -0.05f, "#9ad1ff").Mat("glass"),
            Tor(0.85f, 0.12f, 0, 0.55f, -0.7f, Ink)),
        Flat(Ch, "lobster", "Lobster", "",
        [
            Ell(0.45f, 0.38f, 0.8f, 0, 0.38f, 0.2f, "#c8341f"),
            Ell(0.4f, 0.25f, 0.3f, 0, 0.28f, -0.7f, "#c8341f"), Ell(0.35f, 0.22f, 0.28f, 0, 0.25f, -1.15f, "#c8341f"), Ell(0.3f, 0.2f, 0.25f, 0, 0.22f, -1.55f, "#c8341f"),
            Plate(Ccw((-0.15f, 0), (0.15f, 0), (0.55f, 0.5f), (0, 0.6f), (-0.55f, 0.5f)), 0.1f, 0, 0.12f, -1.7f, "#a82a18"),
            .. Claw(1), .. Claw(-1),
            Sph(0.08f, -0.18f, 0.72f, 0.85f, Ink), Sph(0.08f, 0.18f, 0.72f, 0.85f, Ink),
            Cyl(0.06f, 1.6f, -0.3f, 0.5f, 1.65f, "#a82a18", 80, -12, 0), Cyl(0.06f, 1.6f, 0.3f, 0.5f, 1.65f, "#a82a18", 80, 12, 0),
            .. new[] { -0.1f, 0.25f, 0.6f }.SelectMany(z => new[]
            {
                Cyl(0.07f, 0.9f, 0.7f, 0.2f, z, "#a82a18", 0, 0, -70), Cyl(0.07f, 0.9f, -0.7f, 0.2f, z, "#a82a18", 0, 0, 70),
            }),
        ]),
        Profile(Ch, "seagull_figure", "Seagull", "birds", 180,
            [Lathe([(0, 0), (0.45f, 0), (0.42f, 1.1f), (0, 1.12f)], 0, 0, 0, Drift).Mat("driftwood"), .. Gull(0, 0, 0)]),
        Upright(Ch, "ship_bell", "Ship's bell", "bells", ShipBell(0, 0, 0)),
        Flat(Ch, "swim_ring", "Swim ring", "floats",
        [
            Tor(1.2f, 0.42f, 0, 0.42f, 0, Red),
            .. new[] { 45f, 135, 225, 315 }.Select(a => Cyl(0.44f, 0.45f, 1.2f * MathF.Cos(a * MathF.PI / 180), 0.42f, 1.2f * MathF.Sin(a * MathF.PI / 180), White, 90, -a, 0)),
        ]) with { IconPitch = -60 },
    ];

    /// <summary>
    /// A Top is written by hand and not worked out from the solids, so its first number, the
    /// height, must be changed with them. The deck rail's is 9.2 + 0.25 = 9.45; the upper creel of
    /// the stack is raised by 1.85, so its Top goes from 1.9 to 3.75. The rowing boat's Tops stand
    /// outside Turned and are given as already turned: the seat at z = 3 has its Top at x = 3.
    /// Ceiling pieces are drawn downwards from about y = 0. Fish are made lying on y = 0, then
    /// lifted onto the ice, to 9.4 on the counter and 1.8 in the crate.
    /// </summary>
    public static readonly ModelDef[] Scenery =
    [
        Piece(Ch, "rowing_boat", "centre",
            Turned(90, [
                Box(0.5f, 0.5f, 16, 0, 0.25f, 0, Tar).Mat("beams"),
                Plate(Hull(18, 6), 2.2f, 0, 1.8f, 0, Sea, holes: [Cw(Hull(17.2f, 5.2f))]).Mat("painted_wood"),
                Plate(Hull(17, 4.8f), 1.3f, 0, 0.7f, 0, White, holes: [Cw(Hull(16.2f, 4.0f))]).Mat("painted_wood"),
                Plate(Hull(16.4f, 4.2f), 0.4f, 0, 0.5f, 0, "#a8865a").Mat("planks"),
                RBox(5.2f, 0.3f, 1.2f, 0.05f, 0, 3.4f, 3, "#a8865a").Mat("oak"), RBox(4.6f, 0.3f, 1.2f, 0.05f, 0, 3.4f, -3, "#a8865a").Mat("oak"),
                Cyl(0.2f, 13, 0.6f, 1.3f, 1.0f, "#c9a27a", 90, 4, 0).Mat("oak"), RBox(0.9f, 0.15f, 3.2f, 0.07f, 0.9f, 1.3f, -4.5f, "#c9a27a", 0, 4, 0).Mat("oak"),
            ]),
            Top(3.55f, 0.5f, 2.0f, 6, 3), Top(3.55f, 0.5f, 1.8f, 6, -3), Top(0.9f, 4.0f, 1.4f, 2.5f)),
        Piece(Ch, "net_with_floats", "wall-hung",
            [
                Cyl(0.3f, 17, 0, 9.5f, 0.4f, Drift, 0, 0, 90).Mat("driftwood"),
                RBox(15, 8, 0.3f, 0.1f, 0, 5.4f, 0.5f, "#6b8f71", 6).Mat("rope"), RBox(7, 5, 0.32f, 0.1f, 4, 4.2f, 0.9f, "#5e8065", 10, 0, 8).Mat("rope"),
                .. Enumerable.Range(0, 7).Select(i =>
                {
                    // Seven floats, 2.2 apart and even about the middle: i = 0 gives -6.6, i = 3
                    // gives 0 and i = 6 gives 6.6. A change in the count needs a new starting
                    // value to keep them centred.
                    var x = -6.6f + 2.2f * i;
                    // The floats follow a shallow curve that hangs lowest in the middle. At x = 0
                    // the full 1.6 comes off, giving y 7.0; at x = 6.6 the term is 1 - 43.56 / 49,
                    // about 0.11, so the end floats sit near 8.42. The 49 is 7 squared, so the dip
                    // fades to nothing at 7 either side, just beyond the last float. The trailing
                    // underscore is there because float is a keyword.
                    var float_ = Sph(0.6f, x, 8.6f - 1.6f * (1 - x * x / 49), 0.9f, i % 2 == 0 ? "#f4a261" : "#4fb3a9");
                    // Uses the same even and odd test as the colour above, so that the green ones,
                    // and not the orange ones, become glass. If one test changes, the other has to
                    // follow.
                    return i % 2 == 0 ? float_ : float_.Mat("glass");
                }),
            ]) with { Family = "floats" },
        Piece(Ch, "lobster_pot", "floor", Creel(0, 0, 0), Top(1.9f, 1.6f, 0.4f, 8)),
        Piece(Ch, "lobster_pot_stack", "wall",
            [.. Creel(0, 0, 0), .. Creel(0.3f, 1.85f, 0.2f), .. Creel(4.8f, 0, 0)],
            Top(3.75f, 1.6f, 0.4f, 8, 0.3f, 0.2f), Top(1.9f, 1.6f, 0.4f, 8, 4.8f)).InRooms(2, 3, 7, 10),
        Piece(Ch, "oars_pair", "wall", [.. Oar(-1.2f, 4), .. Oar(1.4f, -3)]),
        Piece(Ch, "fish_counter", "wall",
            [
                RBox(18, 8, 6, 0.2f, 0, 4, 0, "#dfe8ea").Mat("wall_tiles"),
                RBox(18.6f, 0.6f, 6.6f, 0.1f, 0, 8.3f, 0, "#9aa4ad").Mat("brushed_metal"),
                RBox(17, 1.0f, 5.4f, 0.3f, 0, 8.9f, 0, "#e8f4f8", 8).Mat("ice"),
                // The day's catch laid out on the ice in rows, silver, blue-grey and pink, lemons at one end.
                .. new[] { -1.6f, 0, 1.6f }.SelectMany((z, row) => Enumerable.Range(0, 4).SelectMany(i =>
                    Moved(0, 9.4f, 0, Fish(-5.4f + 3.4f * i + (row % 2) * 0.8f, z, FishColours[(i + row) % FishColours.Length], 1.8f)))),
                Sph(0.4f, -7.6f, 9.7f, 1.8f, "#f5d33a"), Sph(0.4f, -7.8f, 9.7f, 0.9f, "#f5d33a"),
                Cone(0.35f, 0.9f, 7.6f, 9.9f, -1.8f, "#2f7d3a"), Cone(0.35f, 0.9f, 7.9f, 9.9f, -1.2f, "#2f7d3a"),
                Box(1.2f, 0.8f, 0.1f, -3, 8.6f, 3.3f, White), Box(1.2f, 0.8f, 0.1f, 3, 8.6f, 3.3f, White),
                RBox(18, 5, 0.3f, 0.1f, 0, 12, -3.1f, "#cfe3ea").Mat("glass"),
            ]) with { Family = "fish" }, // no top to stand things on: the catch is what the shop is for
        Piece(Ch, "fish_row", "surface", [.. Fish(0, -1.2f, "#8aa6b8"), .. Fish(0.3f, 0, "#b8c4cc"), .. Fish(-0.2f, 1.2f, "#e8967a")]) with { Family = "fish" },
        Piece(Ch, "deck_rail", "structure",
            [
                .. new[] { -9f, -3, 3, 9 }.Select(x => Cyl(0.45f, 9, x, 4.5f, 0, Drift).Mat("driftwood")),
                RBox(19.5f, 0.5f, 1.2f, 0.1f, 0, 9.2f, 0, Drift).Mat("driftwood"),
                Cyl(0.15f, 19, 0, 5.5f, 0.2f, Rope, 0, 0, 90).Mat("rope"), Cyl(0.15f, 19, 0, 3.0f, 0.2f, Rope, 0, 0, 90).Mat("rope"),
            ],
            Top(9.45f, 9.5f, 0.5f, 6)),
        Piece(Ch, "lighthouse_lamp", "centre",
            [
                Lathe([(0, 0), (3, 0), (3, 1), (2.2f, 1.5f), (1.5f, 4), (1.8f, 4.5f), (0, 4.5f)], 0, 0, 0, Brass).Mat("brass"),
                Lathe([(0, 4.5f), (2.2f, 4.5f), (2.6f, 5.2f), (2.2f, 5.9f), (2.7f, 6.6f), (2.3f, 7.3f), (2.8f, 8.0f), (2.4f, 8.7f), (2.8f, 9.4f), (2.2f, 10.1f),
                    (2.6f, 10.8f), (1.5f, 11.5f), (0, 11.6f)], 0, 0, 0, "#f5f0c8").Mat("glass"),
                Lathe([(0, 11.5f), (1.7f, 11.5f), (1.2f, 12.3f), (0.3f, 12.8f), (0, 13.2f)], 0, 0, 0, Brass).Mat("brass"),
                Sph(0.35f, 0, 13.3f, 0, Brass).Mat("brass"),
                .. Enumerable.Range(0, 6).Select(i => Cyl(0.12f, 7.2f, 2.95f * MathF.Cos(i * MathF.PI / 3), 8, 2.95f * MathF.Sin(i * MathF.PI / 3), Brass).Mat("brass")),
            ]),
        Piece(Ch, "helm_wheel", "wall-hung", Wheel(3.6f, 5.3f, 0.6f)) with { Family = "wheels" },
        Piece(Ch, "buoy_cluster", "floor", [.. Buoy(-1.2f, 0, Red, White, Red), .. Buoy(0.2f, -1.0f, "#f2c230", Navy, "#f2c230"), .. Buoy(1.3f, 0.4f, White, Red, "#1fa3a3")])
            with { Family = "floats" },
        Piece(Ch, "bollard", "floor",
            [
                Lathe([(0, 0), (1.6f, 0), (1.6f, 0.5f), (1.1f, 0.8f), (0.9f, 2.8f), (1.3f, 3.2f), (1.3f, 3.6f), (0, 3.7f)], 0, 0, 0, "#2b2f33").Mat("iron"),
                Tor(1.05f, 0.25f, 0, 2.3f, 0, Rope).Mat("rope"),
                Cyl(0.25f, 6, 3.8f, 0.25f, 0.6f, Rope, 0, 10, 90).Mat("rope"),
            ],
            Top(3.7f, 1.0f, 1.0f, 6)),
        Piece(Ch, "deck_bench", "wall",
            [
                RBox(14, 0.4f, 1.2f, 0.1f, 0, 4.5f, -1.3f, Drift).Mat("driftwood"), RBox(14, 0.4f, 1.2f, 0.1f, 0, 4.5f, 0, Drift).Mat("driftwood"),
                RBox(14, 0.4f, 1.2f, 0.1f, 0, 4.5f, 1.3f, Drift).Mat("driftwood"),
                RBox(1, 4.3f, 4, 0.1f, -6, 2.15f, 0, "#a08a70").Mat("driftwood"), RBox(1, 4.3f, 4, 0.1f, 6, 2.15f, 0, "#a08a70").Mat("driftwood"),
                RBox(14, 1, 0.4f, 0.1f, 0, 6.6f, -2.0f, Drift, -10).Mat("driftwood"), RBox(14, 1, 0.4f, 0.1f, 0, 8.4f, -2.3f, Drift, -10).Mat("driftwood"),
                RBox(0.8f, 5, 0.5f, 0.1f, -6, 7, -2.1f, "#a08a70", -10).Mat("driftwood"), RBox(0.8f, 5, 0.5f, 0.1f, 6, 7, -2.1f, "#a08a70", -10).Mat("driftwood"),
            ],
            Top(4.7f, 6.5f, 1.7f, 8)),
        Piece(Ch, "shell_row", "surface",
            [
                .. Scallop(-2.4f, 0, "#f6b89a"), .. Scallop(1.2f, 0.3f, "#f3dcc0"),
                Lathe([(0, 0), (0.25f, 0.15f), (0.45f, 0.5f), (0.35f, 0.8f), (0.15f, 1.1f), (0, 1.25f)], -0.6f, 0.45f, 0.2f, "#e8c8a4", 0, 0, -90).Mat("ceramic"),
                Ell(0.35f, 0.25f, 0.55f, 2.8f, 0.25f, -0.2f, "#c98a5a").Mat("ceramic"),
                Lathe([(0, 0), (0.55f, 0), (0.6f, 0.05f), (0.5f, 0.12f), (0, 0.16f)], -0.2f, 0, -1.1f, "#e9dcc0"),
            ]) with { Family = "shells" },
        Piece(Ch, "tackle_box", "floor",
            [
                RBox(4, 1.5f, 2.4f, 0.15f, 0, 0.75f, 0, "#2e7d4f"),
                RBox(4, 0.3f, 2.4f, 0.1f, 0, 2.3f, -1.5f, "#2e7d4f", 70),
                Box(3.6f, 0.1f, 2.0f, 0, 1.45f, 0, "#dfe8ea"),
                .. new[] { (-1.3f, "#e63946"), (-0.4f, "#f2c230"), (0.5f, "#1fa3a3"), (1.3f, "#f4a261") }.Select(l => Ell(0.3f, 0.15f, 0.45f, l.Item1, 1.6f, 0.2f, l.Item2)),
                Box(0.6f, 0.25f, 0.2f, 0, 1.2f, 1.25f, "#9aa4ad"),
            ]),
        // Rods of a man's height or so, leant back in a rack against the wall; cane, not black, so they
        // do not rule lines across the view.
        Piece(Ch, "fishing_rods", "wall",
            [
                RBox(6, 0.6f, 2, 0.1f, 0, 0.3f, 0, Drift).Mat("driftwood"), RBox(6.4f, 0.6f, 0.9f, 0.1f, 0, 9, -0.35f, Drift).Mat("driftwood"),
                Box(0.5f, 9, 0.5f, -3, 4.5f, -0.7f, Drift).Mat("driftwood"), Box(0.5f, 9, 0.5f, 3, 4.5f, -0.7f, Drift).Mat("driftwood"),
                .. new[] { (-2f, 16f, "#b8875a"), (0f, 17.5f, "#8a5a32"), (2f, 16.5f, "#c9a27a") }.SelectMany(r => new[]
                {
                    Cyl2(0.15f, 0.05f, r.Item2 - 1.4f, r.Item1, 0.7f + (r.Item2 - 1.4f) / 2, -0.3f, r.Item3, -7, 0, r.Item1 * 1.5f).Mat("pine"),
                    Cyl(0.28f, 2.6f, r.Item1, 2.0f, 0.25f, Cork, -7, 0, 0),
                    Cyl(0.45f, 0.32f, r.Item1 + 0.05f, 3.2f, 0.6f, Brass, 0, 0, 90).Mat("brass"),
                }),
            ]),
        Piece(Ch, "porthole", "wall-hung",
            [
                Tor(2.0f, 0.45f, 0, 2.45f, 0.45f, Brass, 90, 0, 0).Mat("brass"),
                Cyl(1.9f, 0.2f, 0, 2.45f, 0.3f, "#7fc8e8", 90, 0, 0).Mat("glass"),
                .. Enumerable.Range(0, 8).Select(i => Sph(0.2f, 2.0f * MathF.Cos(i * MathF.PI / 4), 2.45f + 2.0f * MathF.Sin(i * MathF.PI / 4), 0.85f, "#a8832a")),
            ]),
        Piece(Ch, "hat_pegs", "wall-hung",
            [
                RBox(13, 1, 0.5f, 0.15f, 0, 6, 0.25f, Drift).Mat("driftwood"),
                .. new[] { -4.2f, 0, 4.2f }.Select(x => Cyl(0.2f, 1.1f, x, 6, 0.9f, Tar, 90, 0, 0)),
                Lathe([(0, 0), (2.1f, 0), (2.1f, 0.12f), (0.9f, 0.18f), (0.9f, 1.1f), (0.7f, 1.3f), (0, 1.35f)], -4.2f, 4.3f, 1.3f, "#e6c98f", 78, 0, 0).Mat("wicker"),
                Tor(0.92f, 0.1f, -4.2f, 4.45f, 1.6f, Red, 78, 0, 0),
                .. Moved(0, 4.9f, 0.5f, Tipped(90, CaptainHat(Navy))),
                Lathe([(0, 0), (1.6f, -0.3f), (1.6f, -0.15f), (0.85f, 0.15f), (0.8f, 0.9f), (0.5f, 1.2f), (0, 1.25f)], 4.2f, 4.4f, 1.2f, "#f2c230", 80, 0, 0).Mat("canvas"),
            ]) with { Family = "hats" },
        Piece(Ch, "beach_shoes", "floor",
            [
                .. FlipFlop(-0.6f, 0, Red, White), .. FlipFlop(0.6f, 0.3f, Red, White),
                .. FlipFlop(2.2f, -0.4f, Navy, "#f2c230"),
            ]) with { Family = "shoes" },
        Piece(Ch, "gull_perch", "floor",
            [
                Cyl2(0.7f, 0.6f, 9, 0, 0.65f, 0, Drift, 0, 0, 90).Mat("driftwood"), Cyl(0.5f, 1.6f, -3.2f, 0.5f, 0.6f, "#a08a70", 0, 40, 90).Mat("driftwood"),
                .. Gull(-2.4f, 0.2f, 0), .. Turned(180, Gull(-1.8f, 0.2f, 0.1f)),
            ]) with { Family = "birds" },
        Piece(Ch, "bell_bracket", "wall-hung",
            [
                RBox(1.6f, 3.2f, 0.4f, 0.15f, 0, 5.2f, 0.2f, "#7a3b22").Mat("mahogany"),
                RBox(0.4f, 0.4f, 2.2f, 0.1f, 0, 6.4f, 1.3f, Ink).Mat("iron"), Tor(0.3f, 0.08f, 0, 6.1f, 2.2f, Ink, 90, 90, 0).Mat("iron"),
                .. ShipBell(0, 3.8f, 2.2f),
                Cyl(0.1f, 2.6f, 0, 2.4f, 2.2f, Rope).Mat("rope"), Sph(0.25f, 0, 1.0f, 2.2f, Rope).Mat("rope"),
            ]) with { Family = "bells" },
        Piece(Ch, "model_ship", "surface",
            [
                RBox(4, 0.3f, 1.2f, 0.1f, 0, 0.15f, 0, "#4a3020").Mat("walnut"),
                Cyl(0.12f, 1.0f, -1.2f, 0.8f, 0, Brass), Cyl(0.12f, 1.0f, 1.2f, 0.8f, 0, Brass),
                Extrude(Ccw((-2.8f, 1.3f), (2.2f, 1.3f), (3.4f, 2.6f), (-3.0f, 2.6f)), 1.3f, 0, 0, 0, "#6e4a30", bevel: 0.1f).Mat("walnut"),
                Cyl(0.1f, 4.4f, -1.0f, 4.6f, 0, "#6e4a30"), Cyl(0.1f, 3.8f, 1.2f, 4.3f, 0, "#6e4a30"),
                RBox(2.2f, 1.5f, 0.08f, 0.1f, -1.0f, 4.0f, 0, White).Mat("canvas"), RBox(1.8f, 1.2f, 0.08f, 0.1f, -1.0f, 5.6f, 0, White).Mat("canvas"),
                RBox(2.0f, 1.4f, 0.08f, 0.1f, 1.2f, 3.8f, 0, White).Mat("canvas"), RBox(1.6f, 1.0f, 0.08f, 0.1f, 1.2f, 5.2f, 0, White).Mat("canvas"),
                Extrude(Ccw((0, 0), (0.8f, -0.2f), (0, -0.4f)), 0.04f, -1.0f, 6.9f, 0, Red),
            ]) with { Family = "boats" },
        Piece(Ch, "sea_chest", "wall",
            [
                RBox(10, 4.5f, 5.5f, 0.2f, 0, 2.25f, 0, "#2a5d7a").Mat("painted_wood"),
                Extrude(HalfEllipse(2.75f, 1.6f), 10, 0, 4.5f, 0, "#2a5d7a", 0, 90, 0).Mat("painted_wood"),
                Box(10.2f, 0.5f, 5.7f, 0, 4.4f, 0, Brass).Mat("brass"), Box(1.2f, 1.4f, 0.3f, 0, 4.2f, 2.85f, Brass).Mat("brass"),
                Tor(0.8f, 0.15f, -5.1f, 2.6f, 0, Rope, 0, 0, 90).Mat("rope"), Tor(0.8f, 0.15f, 5.1f, 2.6f, 0, Rope, 0, 0, 90).Mat("rope"),
            ],
            Top(6.1f, 3.5f, 0.7f, 10)),
        Piece(Ch, "driftwood_table", "centre",
            [
                Plate(Ccw((-6, -2.5f), (-2, -3.4f), (3, -3.0f), (6.2f, -2.2f), (6.6f, 0.6f), (5, 3.0f), (0, 3.4f), (-4.5f, 2.9f), (-6.4f, 0.8f)), 0.8f, 0, 7, 0,
                    Drift, bevel: 0.15f).Mat("driftwood"),
                Cyl2(0.7f, 0.5f, 7.2f, -4, 3.6f, -1.5f, "#a08a70", 6, 0, -5).Mat("driftwood"), Cyl2(0.7f, 0.5f, 7.2f, 4, 3.6f, -1.5f, "#a08a70", 6, 0, 5).Mat("driftwood"),
                Cyl2(0.7f, 0.5f, 7.2f, -3.5f, 3.6f, 1.8f, "#a08a70", -6, 0, -4).Mat("driftwood"), Cyl2(0.7f, 0.5f, 7.2f, 3.8f, 3.6f, 1.6f, "#a08a70", -6, 0, 6).Mat("driftwood"),
            ],
            Top(7.8f, 5, 2.5f, 12)),
        Piece(Ch, "pennant_string", "ceiling",
            [
                .. Enumerable.Range(0, 10).Select(i =>
                {
                    // The left end of a stretch of rope two units long; the piece itself is
                    // centred one unit further on. With i = 4, x is -1 and the centre is 0, the
                    // lowest point of the string.
                    var x = -9 + 2 * i;
                    // Rolled 90 degrees so that it runs along x. The height is read at the piece's
                    // own midpoint, x + 1, and not at its left end. A length of 2.1 on a spacing
                    // of 2 makes neighbours overlap by 0.1 along x.
                    return Cyl(0.08f, 2.1f, x + 1, Sag(x + 1), 0, Rope, 0, 0, 90).Mat("rope");
                }),
                .. Enumerable.Range(0, 9).Select(i =>
                {
                    // Gives -8 to 8 in steps of two, with the fifth flag at 0. These are the same
                    // places as the midpoints of the first nine rope pieces, -9 + 2 * i + 1, so
                    // each flag hangs from the middle of a piece. Move one row and the other must
                    // move too.
                    var x = -8 + 2 * i;
                    // The order here is the order along the string, taken in turn from the left.
                    string[] colours = [Red, White, Navy, "#f2c230"];
                    // The flag's top edge is at y = 0 of its own outline, so placing it at Sag(x)
                    // puts that edge at the height of the rope. It is 1.6 wide on a spacing of 2,
                    // which leaves 0.4 between flags, and the middle one reaches down to -2.5 -
                    // 1.9 = -4.4. With four colours and nine flags, i % 4 starts and ends on red.
                    return Extrude(Ccw((-0.8f, 0), (0.8f, 0), (0, -1.9f)), 0.05f, x, Sag(x), 0, colours[i % 4]).Mat("canvas");
                }),
            ]),
        Piece(Ch, "storm_lantern", "ceiling",
            [
                Tor(0.35f, 0.08f, 0, -0.4f, 0, Ink, 90, 0, 0),
                Lathe([(0, -1.6f), (1.1f, -1.6f), (0.8f, -1.1f), (0.2f, -0.8f), (0, -0.75f)], 0, 0, 0, Red).Mat("painted_wood"),
                Lathe([(0, -4.2f), (0.7f, -4.1f), (1.0f, -3.3f), (0.9f, -2.3f), (0.55f, -1.6f), (0, -1.6f)], 0, 0, 0, "#fff1b8").Mat("glass"),
                Lathe([(0, -5.2f), (1.1f, -5.2f), (1.2f, -4.6f), (0.8f, -4.1f), (0, -4.1f)], 0, 0, 0, Red).Mat("painted_wood"),
                Tor(1.0f, 0.06f, 0, -3.3f, 0, Ink), Tor(0.95f, 0.06f, 0, -2.4f, 0, Ink),
            ]),
        Piece(Ch, "hanging_scale", "ceiling",
            [
                Tor(0.4f, 0.12f, 0, -0.5f, 0, Ink, 90, 0, 0).Mat("iron"),
                Cyl(1.5f, 0.5f, 0, -2.6f, 0, Brass, 90, 0, 0).Mat("brass"), Cyl(1.3f, 0.05f, 0, -2.6f, 0.27f, White, 90, 0, 0),
                Box(0.12f, 1.1f, 0.05f, 0.2f, -2.3f, 0.3f, Red, 0, 0, -20),
                Cyl(0.1f, 0.8f, 0, -4.4f, 0, Ink).Mat("iron"),
                .. new[] { 0f, 120, 240 }.Select(a => Cyl(0.06f, 3.2f, 0.9f * MathF.Cos(a * MathF.PI / 180), -6.3f, 0.9f * MathF.Sin(a * MathF.PI / 180), Ink,
                    -15 * MathF.Sin(a * MathF.PI / 180), 0, 15 * MathF.Cos(a * MathF.PI / 180))),
                Dish(2.2f, 0, -8.3f, 0, "#9aa4ad").Mat("brushed_metal"),
            ]),
        Piece(Ch, "pier_piling", "structure",
            [
                Cyl2(1.4f, 1.2f, 30, 0, 15, 0, "#7a6a55").Mat("driftwood"), Cyl2(1.3f, 1.1f, 24, 2.6f, 12, 1.2f, "#8a7a62").Mat("driftwood"),
                Cyl2(1.2f, 1.0f, 18, -2.2f, 9, 1.4f, "#7a6a55").Mat("driftwood"),
                Tor(1.45f, 0.3f, 0, 20, 0, Rope).Mat("rope"), Tor(1.35f, 0.3f, 2.6f, 16, 1.2f, Rope).Mat("rope"),
                Sph(0.5f, 1.1f, 2.5f, 0.7f, "#e9e4d9"), Sph(0.4f, -1.2f, 3.5f, 0.6f, "#e9e4d9"), Sph(0.45f, 0.6f, 5, 1.2f, "#d8d2c4"),
            ],
            Top(30, 1.0f, 1.0f, 10), Top(24, 0.9f, 0.9f, 10, 2.6f, 1.2f), Top(18, 0.8f, 0.8f, 10, -2.2f, 1.4f)),
        Piece(Ch, "fish_crate", "floor",
            [
                Box(6, 0.4f, 4, 0, 0.2f, 0, "#a57c42"),
                RBox(6, 2.6f, 0.4f, 0.05f, 0, 1.3f, 1.8f, "#c49a5c").Mat("pine"), RBox(6, 2.6f, 0.4f, 0.05f, 0, 1.3f, -1.8f, "#c49a5c").Mat("pine"),
                RBox(0.4f, 2.6f, 3.6f, 0.05f, -2.8f, 1.3f, 0, "#c49a5c").Mat("pine"), RBox(0.4f, 2.6f, 3.6f, 0.05f, 2.8f, 1.3f, 0, "#c49a5c").Mat("pine"),
                Box(5.2f, 1.4f, 3.2f, 0, 1.1f, 0, "#e8f4f8").Mat("ice"),
                .. Moved(0, 1.8f, 0, [.. Fish(0, -0.9f, "#8aa6b8"), .. Fish(0.2f, 0.3f, "#b8c4cc")]),
            ],
            Top(2.5f, 2.2f, 1.4f, 3)) with { Family = "fish" },
        Piece(Ch, "driftwood_shelf", "wall-hung",
            [
                RBox(12, 0.6f, 2.8f, 0.2f, 0, 0.3f, 1.4f, Drift).Mat("driftwood"), RBox(11, 0.6f, 2.6f, 0.2f, 0, 5, 1.3f, "#a89478").Mat("driftwood"),
                Cyl(0.15f, 10, -5.2f, 5, 2.3f, Rope).Mat("rope"), Cyl(0.15f, 10, 5.2f, 5, 2.3f, Rope).Mat("rope"),
                Cyl(0.3f, 0.8f, 0, 10.2f, 0.4f, Brass, 90, 0, 0).Mat("brass"),
            ],
            Top(0.6f, 5.4f, 1.1f, 4, 0, 1.4f), Top(5.3f, 4.9f, 1.0f, 4.5f, 0, 1.3f)),
        Piece(Ch, "nautical_map", "wall-hung",
            [
                Extrude(RoundRect(10, 7, 0.2f), 0.4f, 0, 3.5f, 0.2f, "#4a3020", bevel: 0.08f, holes: [RoundRect(9, 6, 0.05f, hole: true)]).Mat("walnut"),
                Box(9.2f, 6.2f, 0.1f, 0, 3.5f, 0.1f, "#9ec9dd").Mat("paper"),
                Ell(2.6f, 1.8f, 0.05f, -2.2f, 4.2f, 0.15f, "#d9c28f"), Ell(1.8f, 1.1f, 0.05f, 2.6f, 2.3f, 0.15f, "#d9c28f"),
                Extrude(Outline.Star(8, 0.9f, 0.25f), 0.05f, 2.8f, 5.1f, 0.17f, Red),
            ]) with { Family = "frames" },
    ];

    // A plan outline of a boat: a square-ish stern at −length/2 narrowing to the bow at +length/2.
    static (float X, float Y)[] Hull(float length, float width)
    {
        // Thirteen stations down one side only, from the stern to the bow; the other side is
        // mirrored from them at the end, so the shape needs changing in just one place. Each is a
        // pair of half width and distance along the boat.
        var right = Enumerable.Range(0, 13).Select(i =>
        {
            // Runs from -1 at the stern through 0 amidships to 1 at the bow, in steps of one
            // sixth. The divisor has to be a float: with whole numbers i / 6 would give only 0, 1
            // and 2.
            var s = -1 + i / 6f;
            // Two curves that meet at s = 0, where both give the full half width, so there is no
            // step amidships. Towards the stern the boat loses only 35 per cent, towards the bow
            // all of it. For Hull(18, 6) the half width is 1.95 at the stern, 3 in the middle and
            // 2.25 halfway to the bow, at s = 0.5.
            var half = width / 2 * (s < 0 ? 1 - 0.35f * s * s : 1 - s * s);
            // At the bow the formula gives 0, which the floor raises to 0.05. The floor matters at
            // that last station alone, unless the hull is very narrow: one station before, with a
            // width of 6, the half width is still about 0.92.
            return (Math.Max(half, 0.05f), s * length / 2);
        }).ToArray();
        // Goes up the right side and back down the left, which makes the outline run
        // counter-clockwise; this is why the inner hulls used as holes are passed through Cw.
        // Skip(1) leaves out the mirror of the bow station, so the bow is one point and the total
        // is 13 + 12 = 25. The stern keeps both of its points, and the edge that closes the
        // outline between them is the flat transom.
        return [.. right, .. right.Reverse().Skip(1).Select(p => (-p.Item1, p.Item2))];
    }


    // The sole of a flip-flop, a little wider at the toes than at the heel.
    static (float X, float Y)[] FootOutline() =>
        Enumerable.Range(0, 24).Select(i =>
        {
            // Steps of 15 degrees once round. The count stops at 23, since 24 would repeat the
            // first point.
            var a = 2 * MathF.PI * i / 24;
            // The minus sign starts the outline at the heel, y = -1.3, and brings it to the toes,
            // y = 1.3, at i = 12. The sole is thus 2.6 long. It is worked out first because the
            // width depends on it.
            var y = -MathF.Cos(a) * 1.3f;
            // An ellipse whose half width grows with y, from 0.32 at the heel end to 0.48 at the
            // toe end, before the sine narrows it. At i = 4, towards the heel, x is 0.866 * 0.36 =
            // 0.31; at i = 8, the same distance towards the toes, it is 0.866 * 0.44 = 0.38.
            // Starting at the heel and moving to +x first gives a counter-clockwise outline.
            return (MathF.Sin(a) * (0.4f + 0.08f * y / 1.3f), y);
        }).ToArray();

    /// <summary>
    /// The sole stands on y = 0 with its toes towards -z. The two straps form a V whose point must
    /// meet the toe post: half a strap is 0.425, and at 28.6 degrees that reaches 0.20 sideways and
    /// 0.37 forwards, so from 0.19 and -0.35 the front ends come together close to x and z - 0.72,
    /// where the post stands. Length, angle and offsets therefore have to be changed as a set.
    /// </summary>
    static Part[] FlipFlop(float x, float z, string sole, string strap) =>
    [
        Plate(FootOutline(), 0.25f, x, 0, z, sole, bevel: 0.05f),
        RBox(0.16f, 0.16f, 0.85f, 0.07f, x + 0.19f, 0.42f, z - 0.35f, strap, 0, 28.6f, 0),
        RBox(0.16f, 0.16f, 0.85f, 0.07f, x - 0.19f, 0.42f, z - 0.35f, strap, 0, -28.6f, 0),
        Cyl(0.08f, 0.3f, x, 0.38f, z - 0.72f, strap),
    ];

    // A peaked cap with a black band and visor and a gold star, standing on its rim; visor to +z.
    static Part[] CaptainHat(string crown) =>
    [
        Lathe([(0, 0), (0.85f, 0), (0.9f, 0.6f), (1.15f, 0.85f), (1.15f, 0.97f), (0, 1.0f)], 0, 0, 0, crown).Mat("fabric"),
        Cyl(0.9f, 0.38f, 0, 0.26f, 0, Ink).Mat("fabric"),
        Ell(0.72f, 0.06f, 0.52f, 0, 0.06f, 0.78f, Ink),
        Extrude(Outline.Star(5, 0.2f, 0.09f), 0.06f, 0, 0.5f, 0.92f, "#d4af37").Mat("gold"),
        Tor(0.88f, 0.05f, 0, 0.46f, 0, "#d4af37"),
    ];

    // A gull standing on whatever is below y + 1.1, facing +x.
    static Part[] Gull(float x, float y, float z) =>
    [
        Ell(0.9f, 0.5f, 0.45f, x, y + 1.6f, z, White), Sph(0.35f, x + 0.8f, y + 2.0f, z, White),
        Cone(0.12f, 0.42f, x + 1.3f, y + 1.95f, z, "#f2b705", 0, 0, -90),
        Ell(0.75f, 0.12f, 0.35f, x - 0.15f, y + 1.8f, z + 0.42f, "#9aa4ad", 0, 0, -8), Ell(0.75f, 0.12f, 0.35f, x - 0.15f, y + 1.8f, z - 0.42f, "#9aa4ad", 0, 0, -8),
        Ell(0.45f, 0.1f, 0.3f, x - 0.95f, y + 1.7f, z, Ink, 0, 0, 12),
        Sph(0.06f, x + 1.0f, y + 2.1f, z + 0.28f, Ink), Sph(0.06f, x + 1.0f, y + 2.1f, z - 0.28f, Ink),
        Cyl(0.09f, 0.4f, x + 0.1f, y + 1.2f, z + 0.15f, "#f2b705"), Cyl(0.09f, 0.4f, x + 0.1f, y + 1.2f, z - 0.15f, "#f2b705"),
    ];

    /// <summary>
    /// The y given is the level of the mouth, not of the ring it hangs by. The body rises 1.55
    /// above that, and the ring is centred at y + 1.98 and reaches y + 2.31. On the bracket y is
    /// 3.8, so the ring's top comes to 6.11 and passes through the bracket's own ring, whose lowest
    /// point is 5.72; that one is turned a further 90 degrees so that the two cross like links of a
    /// chain. Raising or lowering the bell alone would part them.
    /// </summary>
    static Part[] ShipBell(float x, float y, float z) =>
    [
        Lathe([(0, 0), (0.85f, 0), (0.9f, 0.12f), (0.75f, 0.35f), (0.6f, 0.9f), (0.55f, 1.3f), (0.45f, 1.5f), (0, 1.55f)], x, y, z, Brass).Mat("brass"),
        Tor(0.9f, 0.05f, x, y + 0.2f, z, "#a8832a"),
        Cyl(0.12f, 0.25f, x, y + 1.65f, z, Brass).Mat("brass"), Tor(0.25f, 0.08f, x, y + 1.98f, z, Brass, 90, 0, 0).Mat("brass"),
    ];

    /// <summary>
    /// A parabola for a string fixed at x = -10 and x = 10: 0 at those ends and -2.5 in the middle,
    /// with Sag(4) = -2.5 * 0.84 = -2.1. Past either end the result turns positive, above the
    /// fixing height. Rope and flags both read it, which keeps them together when the depth is
    /// changed.
    /// </summary>
    static float Sag(float x) => -2.5f * (1 - x * x / 100);

    /// <summary>
    /// Three painted sections turned from one continuous outline and cut where the colour changes.
    /// Their heights are counted from the ground, so all three are placed at y = 0 and not stacked.
    /// Each seam has to match on both sides: radius 0.53 at 0.9 and 0.55 at 1.4. The upper sections
    /// have no floor of their own, as the section below is closed across at that height. The stick
    /// starts at 2.3, a little inside the tip at 2.35, so no gap shows.
    /// </summary>
    static Part[] Buoy(float x, float z, string bottom, string band, string top) =>
    [
        Lathe([(0, 0), (0.3f, 0), (0.5f, 0.4f), (0.53f, 0.9f), (0, 0.9f)], x, 0, z, bottom).Mat("painted_wood"),
        Lathe([(0.53f, 0.9f), (0.55f, 1.4f), (0, 1.4f)], x, 0, z, band).Mat("painted_wood"),
        Lathe([(0.55f, 1.4f), (0.45f, 2.0f), (0.2f, 2.3f), (0, 2.35f)], x, 0, z, top).Mat("painted_wood"),
        Cyl(0.1f, 1.0f, x, 2.8f, z, Drift).Mat("driftwood"),
    ];

    // A ship's wheel standing on its lowest handle: rim, hub and four spokes that end in handles.
    static Part[] Wheel(float r, float y, float z) =>
    [
        Extrude(Outline.Round(r, n: 28), r * 0.17f, 0, y, z, "#7a3b22", bevel: r * 0.03f, holes: [Outline.Round(r * 0.8f, n: 28, hole: true)]).Mat("mahogany"),
        Cyl(r * 0.24f, r * 0.3f, 0, y, z, Brass, 90, 0, 0).Mat("brass"),
        .. new[] { 0f, 45, 90, 135 }.Select(a => RBox(r * 0.13f, r * 2.7f, r * 0.13f, r * 0.05f, 0, y, z, "#7a3b22", 0, 0, a).Mat("mahogany")),
        .. Enumerable.Range(0, 8).Select(i => Sph(r * 0.11f, r * 1.35f * MathF.Cos(i * MathF.PI / 4), y + r * 1.35f * MathF.Sin(i * MathF.PI / 4), z, "#7a3b22").Mat("mahogany")),
    ];

    /// <summary>
    /// The side is 1 or -1 and multiplies both the sideways offset and the turn about y, so one set
    /// of numbers makes a mirrored pair. Claw(1) puts the big pincer at x = 0.75 turned by 20
    /// degrees, Claw(-1) at -0.75 turned by -20. Other values would stretch the offsets and the
    /// angles as well.
    /// </summary>
    static Part[] Claw(int side) =>
    [
        Cyl(0.12f, 0.9f, side * 0.45f, 0.35f, 0.95f, "#c8341f", 90, side * 30, 0),
        Ell(0.35f, 0.22f, 0.55f, side * 0.75f, 0.35f, 1.55f, "#c8341f", 0, side * 20, 0),
        Ell(0.16f, 0.12f, 0.35f, side * 0.62f, 0.35f, 2.05f, "#a82a18", 0, side * 10, 0),
    ];

    // A creel: a plank base, netting over half a drum, three hoops and an entrance at each end.
    static Part[] Creel(float x, float y, float z) =>
    [
        RBox(4.5f, 0.3f, 3, 0.05f, x, y + 0.15f, z, "#8a6a45").Mat("planks"),
        Extrude(HalfEllipse(1.4f, 1.4f), 4.2f, x, y + 0.3f, z, "#8fa88c", 0, 90, 0).Mat("rope"),
        .. new[] { -1.8f, 0, 1.8f }.Select(dx => Extrude(ArcBand(1.55f, 0.18f, 0, 180), 0.18f, x + dx, y + 0.3f, z, "#8a6a45", 0, 90, 0).Mat("driftwood")),
        Box(4.5f, 0.15f, 0.25f, x, y + 1.78f, z, "#8a6a45"),
        Tor(0.5f, 0.1f, x - 2.12f, y + 0.9f, z, Rope, 0, 0, 90).Mat("rope"), Tor(0.5f, 0.1f, x + 2.12f, y + 0.9f, z, Rope, 0, 0, 90).Mat("rope"),
    ];

    /// <summary>
    /// Both angles are in degrees; the fixed -8 leans the oar back, with its top towards the wall.
    /// Each part is turned about its own centre, so its z has to be worked out to stay on the
    /// leaning shaft, whose centre is at y 7.5. The blade is 5.1 lower, and 5.1 * tan 8 gives the
    /// 0.72; the painted tip is 6.75 lower, giving 0.95; the grip is 6.7 higher, giving about
    /// -0.95. A new lean means new z values for all three.
    /// </summary>
    static Part[] Oar(float x, float tilt) =>
    [
        Cyl(0.22f, 14, x, 7.5f, 0, "#c9a27a", -8, 0, tilt).Mat("oak"),
        RBox(1.3f, 4.5f, 0.25f, 0.2f, x - tilt * 0.09f, 2.4f, 0.72f, "#c9a27a", -8, 0, tilt).Mat("oak"),
        RBox(1.35f, 1.2f, 0.27f, 0.2f, x - tilt * 0.12f, 0.75f, 0.95f, Red, -8, 0, tilt).Mat("painted_wood"),
        Cyl(0.28f, 1.4f, x + tilt * 0.1f, 14.2f, -0.95f, Ink, -8, 0, tilt),
    ];

    // A fish lying on its side, head towards +x; a plump one (girth above 1) shows more of its flank to a visitor standing by the counter.
    static Part[] Fish(float x, float z, string colour, float girth = 1) =>
    [
        Ell(1.4f, 0.25f * girth, 0.55f, x, 0.25f * girth, z, colour).Mat("ceramic"),
        Plate(Ccw((0, 0), (-0.6f, 0.45f), (-0.6f, -0.45f)), 0.1f, x - 1.3f, 0.15f * girth, z, colour),
        Sph(0.1f, x + 1.0f, 0.42f * girth, z - 0.12f, Ink),
        Plate(Ccw((-0.4f, 0), (0.3f, 0), (0, 0.35f)), 0.06f, x - 0.2f, 0.42f * girth, z + 0.3f, "#6a7f8c"),
    ];

    // A scallop lying face up: a fan with a scalloped edge and a few ribs.
    static Part[] Scallop(float x, float z, string colour) =>
    [
        Plate([(0, -0.2f), .. Enumerable.Range(0, 11).Select(i =>
        {
            // Eleven points from 20 to 160 degrees, even about 90, so the fan opens equally to
            // both sides of the hinge point written before them. Running from right to left after
            // the hinge keeps the outline counter-clockwise, which matters because it goes to
            // Plate without a call to Ccw.
            var a = (20 + 14 * i) * MathF.PI / 180;
            // Even points stand out and odd ones fall back by 0.08, which makes the wavy edge. The
            // count is odd so that the first and last points are both full ones and the two sides
            // match.
            var r = i % 2 == 0 ? 1.0f : 0.92f;
            // Shifted by the same -0.2 as the hinge, so the radii are measured from the hinge
            // itself. The middle point, i = 5, is at 90 degrees with the shorter radius and lands
            // at (0, 0.72).
            return (r * MathF.Cos(a), r * MathF.Sin(a) - 0.2f);
        })], 0.25f, x, 0, z, colour, bevel: 0.06f).Mat("ceramic"),
        .. new[] { -30f, 0, 30 }.Select(a => RBox(0.1f, 0.1f, 0.9f, 0.04f, x + 0.4f * MathF.Sin(a * MathF.PI / 180), 0.28f, z - 0.4f * MathF.Cos(a * MathF.PI / 180),
            "#d9906e", 0, a, 0)),
    ];
}
