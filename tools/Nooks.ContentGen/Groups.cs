/*
 * Holds the generator's table of furniture arrangements and answers which one a given chapter gets
 * for a group name. Entries are built once, when the table is first needed, from small helpers
 * that fix the placement kind; a chapter's variants then pass through a further step that tags
 * them with its number. A lookup scans the finished table for a tagged match, and only if there is
 * none scans again for an untagged one, so a name can have a shared form and several chapter forms
 * side by side. Model and group names are plain strings, and nothing here checks that a model
 * exists.
 */
namespace Nooks.ContentGen;

/// <summary>One piece of a group: its model and where it stands from the group's anchor (group front is +z).</summary>
readonly record struct Member(string Model, float X, float Z, float Yaw = 0);

/// <summary>
/// Furniture that belongs together and is placed as a unit: a table with its chairs, a bed with
/// its night tables, a bench with its stool. A "wall" group stands with its back (−z) to a wall;
/// a "centre" group stands free. <see cref="Faces"/> names a group this one turns towards.
/// A group with <see cref="Chapters"/> is that chapter's own take on a shared name: the same
/// "kitchen" is a range and fridge at home, a wood stove and jar pantry in the lodge.
/// </summary>
sealed record GroupDef(string Name, string Place, Member[] Members, string? Faces = null)
{
    /// <summary>
    /// Empty means shared: the second scan in For accepts only entries whose length here is 0,
    /// while the first accepts only those that list the requested chapter. An entry with any number
    /// in it is therefore never a fallback for other chapters; "goldplate" is tagged 4 and has no
    /// shared form, so asking for it in chapter 3 gives null. Keep it non-null, since For reads it
    /// on the entries it compares by name. The lookup also copes with several numbers, so [2, 3]
    /// would serve both chapters from one entry.
    /// </summary>
    public int[] Chapters { get; init; } = [];
}

/// <summary>
/// A chapter's entry replaces the shared one whole; members are not merged. The chapter 6 "tv"
/// swaps the plant for a log basket, yet has to repeat the stand and the low shelf to keep them.
/// Chapter 4 has no "tv" of its own, so there the lookup falls back to the shared stand, plant and
/// shelf. Removing or renaming a shared entry thus turns the result into null for the chapters
/// without their own version. Names are matched exactly, including case, and callers must be ready
/// for null.
/// </summary>
static class GroupLibrary
{
    /// <summary>
    /// Builds a group that needs a wall behind it, so z grows from the wall into the room: in the
    /// shared "bedset" the side tables at z −7 sit nearer the wall than the bed's own origin, and
    /// the rug at z 14 lies out in front. The "wall" string is written only here, which keeps a
    /// mistyped place out of the entries. Faces stays null and Chapters empty, so the result counts
    /// as shared until In tags it.
    /// </summary>
    static GroupDef Wall(string name, params Member[] m) => new(name, "wall", m);
    /// <summary>
    /// Same as Wall but for a free-standing group, so pieces can be spread around the anchor on
    /// both sides of z 0, as the chairs at z 8 and z −8 in "dining" are. The anchor is only the
    /// origin of the offsets: it may hold two pieces at once, such as the rug and table of
    /// "dining", or none, as in "deck", where the two chairs stand at x −6 and 6, the umbrella at z
    /// −4 and the side table at z 3.
    /// </summary>
    static GroupDef Centre(string name, params Member[] m) => new(name, "centre", m);
    /// <summary>
    /// Short form that keeps the table readable. Yaw is in degrees, and 0 leaves a piece looking
    /// along +z, the group's front. The seats show the turn: in "dining" a chair at z 8 has yaw 180
    /// to look back at the table, the one at z −8 keeps 0, and in "tea" the cushion at x −9 has 90
    /// and the one at x 9 has 270, so both look inwards. Whole numbers convert by themselves, but a
    /// fractional offset needs the f suffix, as in 6.5f.
    /// </summary>
    static Member M(string model, float x, float z, float yaw = 0) => new(model, x, z, yaw);

    /// <summary>The group a room of <paramref name="chapter"/> places under <paramref name="name"/>: the chapter's own, else the shared one.</summary>
    public static GroupDef? For(string name, int chapter) =>
        All.FirstOrDefault(g => g.Name == name && g.Chapters.Contains(chapter)) ?? All.FirstOrDefault(g => g.Name == name && g.Chapters.Length == 0);

    /// <summary>
    /// The trade headings only sort the list; they restrict nothing. An entry outside an In block
    /// is open to every chapter that asks for its name, so "throne" under Castle is also what
    /// chapter 2 would get, while chapter 4 gets its own version with the dais. Order matters only
    /// between entries with the same name and the same chapter, where the first wins and a later
    /// one is never returned. Static fields are initialised in textual order, so a static field
    /// that the helpers come to depend on must be declared above this one.
    /// </summary>
    static readonly GroupDef[] All =
    [
        // Home
        Wall("lounge", M("sofa", 0, 0), M("rug", 0, 10), M("coffee_table", 0, 12), M("side_table", 15, 0), M("armchair", -17, 13, 90)),
        Wall("tv", M("tv_stand", 0, 0), M("plant", 11, 0), M("low_shelf", -16, 0)),
        Wall("shelves", M("bookcase", -6, 0), M("bookcase", 6, 0)),
        Centre("reading", M("armchair", 0, 0), M("side_table", 8, 1), M("floor_lamp", -7, -2), M("round_rug", 0, 3)),
        Wall("storage", M("cabinet", 0, 0), M("low_shelf", 14, 0)),
        Wall("kitchen", M("counter", 0, 0), M("stove", 17, 0), M("fridge", -17, 0)),
        Centre("island", M("counter", 0, 0, 180), M("stool", -6, 6), M("stool", 6, 6)),
        Centre("dining_small", M("dining_table", 0, 0), M("chair", -5, 8, 180), M("chair", 5, 8, 180), M("chair", 0, -8, 0)),
        Centre("dining", M("rug", 0, 0), M("dining_table", 0, 0), M("chair", -5, 8, 180), M("chair", 5, 8, 180), M("chair", -5, -8, 0), M("chair", 5, -8, 0)),
        Wall("pantry", M("low_shelf", 0, 0), M("low_shelf", 15, 0), M("basket", -10, 2)),
        Wall("sideboard", M("dresser", 0, 0), M("plant", 9, 0), M("cabinet", -13, 0)),
        Wall("bedset", M("bed", 0, 0), M("side_table", 12, -7), M("side_table", -12, -7), M("round_rug", 0, 14)),
        Centre("play", M("round_rug", 0, 0), M("coffee_table", 0, 0), M("toy_blocks", 9, 4), M("cushion", -8, 3)),
        Wall("toys", M("low_shelf", 0, 0), M("chest", 13, 1), M("toy_blocks", -10, 3)),
        Wall("study", M("desk", 0, 0), M("chair", 0, 6, 180), M("low_shelf", 16, 0)),
        Wall("bath", M("bathtub", 0, 0), M("towel_rack", 15, 0)),
        Wall("washstand", M("sink", 0, 0), M("toilet", 11, 0), M("cabinet", -12, 0)),
        Wall("hall", M("coat_rack", 0, 0), M("dresser", 10, 0), M("side_table", -8, 0)),
        Wall("sewing", M("home_sewing_table", 0, 0), M("chair", -1, 7, 180), M("sewing_basket", 9, 2), M("home_linen_press", -13, 0)),
        // Seaside
        Wall("beachbed", M("bed", 0, 0), M("crate", 12, -6), M("round_rug", 0, 14)),
        Wall("surf", M("surfboard", -4, 0), M("surfboard", 2, 0), M("low_shelf", 14, 0)),
        Centre("deck", M("deck_chair", -6, 0, 160), M("deck_chair", 6, 0, 200), M("beach_umbrella", 0, -4), M("side_table", 0, 3)),
        Centre("boat", M("boat", 0, 0), M("rope_coil", 9, 6), M("barrel", -9, -6)),
        Wall("netwall", M("crate", -6, 0), M("barrel", 4, 0), M("rope_coil", 12, 2)),
        Wall("bench_tools", M("workbench", 0, 0), M("stool", 0, 8, 180), M("crate", 16, 0)),
        Wall("barrels", M("barrel", -4, 0), M("barrel", 4, 0), M("crate", 12, 0)),
        Wall("fishcounter", M("counter", 0, 0), M("counter", 25, 0), M("barrel", -16, 0)),
        Wall("chart", M("desk", 0, 0), M("chair", 0, 6, 180), M("chest", 15, 0)),
        Wall("shopshelf", M("low_shelf", -8, 0), M("low_shelf", 8, 0)),
        Centre("cafe", M("dining_table", 0, 0), M("stool", -6, 7), M("stool", 6, 7), M("stool", 0, -8)),
        Centre("treasure", M("chest", 0, 0), M("chest", 11, 2, -20), M("crate", -10, 0), M("candelabra", 5, -5), M("treasure_hoard", 3, 8)),
        // Desert market
        Wall("spicestall", M("stall", 0, 0), M("spice_mounds", 0, 7), M("basket", 12, 6)),
        Wall("fruitstall", M("stall", 0, 0), M("crate", -7, 7), M("crate", 7, 7), M("basket", 13, 5)),
        Wall("lampstall", M("stall", 0, 0), M("low_table", 0, 10)),
        Centre("tea", M("rug", 0, 0), M("low_table", 0, 0), M("floor_cushion", -9, 0, 90), M("floor_cushion", 9, 0, 270), M("floor_cushion", 0, 8)),
        Centre("pots", M("pots", 0, 0), M("pots", 6, 3), M("basket", -5, 2), M("pots", 2, -5)),
        Wall("carpets", M("chest", 0, 0), M("floor_cushion", 11, 3), M("low_shelf", -14, 0)),
        Wall("chests", M("chest", -6, 0), M("chest", 6, 0)),
        Wall("potwork", M("workbench", 0, 0), M("pots", 15, 2), M("stool", 0, 8, 180)),
        // Castle
        // A castle kitchen cooks at an oven in the wall, not at the home's electric range and fridge.
        Wall("castle_kitchen", M("castle_larder_cupboard", -7, 0), M("castle_hearth_oven", 7, 0), M("castle_bench", 0, 9)),
        Wall("hearth", M("fireplace", 0, 0), M("armchair", -9, 12, 150), M("rug", 0, 12), M("log_pile", 14, 1)),
        Centre("banquet", M("long_table", 0, 0), M("chair", -8, 8, 180), M("chair", 0, 8, 180), M("chair", 8, 8, 180), M("chair", -4, -8), M("chair", 6, -8)),
        Wall("throne", M("throne", 0, 0), M("rug", 0, 14), M("candelabra", -9, 0), M("candelabra", 9, 0)),
        Wall("armoury", M("armour", -6, 0), M("armour", 6, 0), M("chest", 0, 2)),
        Wall("weaponrack", M("low_shelf", 0, 0), M("barrel", 13, 0)),
        Wall("royalbed", M("bed", 0, 0), M("chest", 0, 15), M("side_table", 12, -7)),
        Wall("alchemy", M("workbench", 0, 0), M("bookcase", 17, 0), M("barrel", -15, 0)),
        // Workshop
        Centre("sawing", M("sawhorse", 0, 0), M("sawhorse", 0, 10), M("planks", 6, 5)),
        Wall("clockbench", M("desk", 0, 0), M("stool", 0, 7, 180), M("bookcase", 15, 0)),
        Wall("forge", M("fireplace", 0, 0), M("barrel", 14, 0), M("crate", -14, 0)),
        // Winter lodge
        Wall("skiwall", M("skis", -3, 0), M("skis", 3, 0), M("low_shelf", 14, 0)),
        Wall("bench_boots", M("low_shelf", 0, 0), M("coat_rack", 12, 0), M("basket", -11, 2)),
        Wall("bicycles", M("workshop_bicycle", 8, 3, 10), M("workshop_wheel_rack", -9, 0)),
        Wall("radio_bench", M("desk", 0, 0), M("work_stool", 0, 7, 180), M("workshop_radio_shelves", 16, 0)),
        // The pieces a room is named for, each in the one or two layouts built around it.
        Wall("nursery", M("bunk_bed", 0, 0), M("toy_chest", 16, 1), M("dollhouse", -15, 2), M("round_rug", 0, 14)),
        Wall("playcorner", M("home_toy_shelf", 0, 0), M("dollhouse", 12, 2), M("toy_cubby_shelf", -15, 0)),
        Centre("lamp_room", M("round_rug", 0, 0), M("lighthouse_lamp", 0, 0)),
        Wall("fisherman", M("fishing_rods", -10, 0), M("lobster_pot_stack", 0, 1), M("oars_pair", 9, 0)),
        Wall("shellcases", M("seaside_shell_cabinet", -7, 0), M("seaside_boat_shelf", 6.5f, 0)),
        Wall("divan", M("low_divan", 0, 0), M("brass_tray_table", 0, 10)),
        Centre("fountain", M("mosaic_fountain", 0, 0), M("water_jars", 11, -2), M("pottery_stack", -10, 1)),
        Wall("garage", M("vice_bench", 0, 0), M("tool_chest", 17, 0), M("drill_press", -15.5f, 0)),
        Wall("toymaking", M("wood_lathe", 0, 0), M("work_stool", 0, 6, 180), M("chest", 16, 1)),
        Wall("toolwall", M("workshop_tool_wall", 0, 0), M("galvanised_bucket", 10, 2)),
        Wall("inventing", M("workbench", 0, 0), M("drill_press", -15, 0), M("workshop_steel_shelving", 19, 0)),
        Wall("shed", M("workshop_steel_shelving", 0, 0), M("galvanised_bucket", 10, 2), M("barrel", -11.5f, 0)),
        Centre("games", M("lodge_billiard_table", 0, 0), M("work_stool", 15, 4)),
        Centre("tree", M("christmas_tree", 0, 0), M("lodge_presents", 5, 5), M("lodge_presents", -5, 4, 60), M("round_rug", 0, 0)),

        // The home's bookcases, white cupboards, electric range and chrome stools stay at home: elsewhere
        // the same part of a room is furnished by the chapter's own trade.
        .. In(2,
            Wall("shelves", M("seaside_tackle_shelves", -8, 0), M("seaside_net_rack", 8, 0)),
            Wall("storage", M("sea_chest", 0, 0), M("low_shelf", 14, 0)),
            Wall("kitchen", M("fish_counter", 0, 0), M("seaside_crate_stack", -17, 0), M("barrel", 16, 0)),
            Wall("bench_tools", M("workbench", 0, 0), M("work_stool", 0, 8, 180), M("crate", 16, 0)),
            Wall("fishcounter", M("fish_counter", -6, 0), M("seaside_fish_counter_back", 12, 0), M("fish_crate", -6, 7)),
            Centre("cafe", M("dining_table", 0, 0), M("work_stool", -6, 7), M("work_stool", 6, 7), M("work_stool", 0, -8))),
        .. In(3,
            Wall("shelves", M("market_pottery_shelves", -7, 0), M("market_drawer_wall", 7, 0)),
            Wall("kitchen", M("market_drawer_wall", -9, 0), M("market_brazier", 4, 4), M("spice_sacks", 15, 0)),
            Wall("potwork", M("market_pottery_shelves", 0, 0), M("potters_wheel", 0, 10), M("market_low_stool", 6, 12), M("water_jars", 13, 1)),
            Wall("spicestall", M("awning_stall", 0, 0), M("spice_sacks", 0, 7), M("basket", 12, 6)),
            Wall("carpets", M("market_carpet_rack", 0, 0), M("carpet_rolls", 14, 0), M("carpet_stack", -1, 8)),
            Wall("lampstall", M("market_lantern_stall", 0, 0), M("market_lamp_table", 0, 10)),
            Wall("fruitstall", M("stall", 0, 0), M("orange_crate", -6, 8), M("date_basket", 6, 9), M("market_basket_stand", 19, 0)),
            Centre("tea", M("brass_tray_table", 0, 0), M("rug", 0, 0), M("floor_cushion", -9, 0, 90), M("floor_cushion", 9, 0, 270), M("floor_cushion", 0, 8))),
        .. In(4,
            Wall("hearth", M("great_hearth", 0, 0), M("castle_bench", -6, 13, 10), M("rug", 0, 14), M("log_pile", 17, 1)),
            Wall("storage", M("castle_larder_cupboard", 0, 0), M("low_shelf", 14, 0)),
            Wall("sideboard", M("castle_tankard_dresser", 0, 0), M("castle_banner_pole", 10, 1), M("castle_larder_cupboard", -14, 0)),
            Wall("royalbed", M("four_poster_bed", 0, 0), M("chest", 0, 16), M("side_table", 12.5f, -7)),
            Centre("reading", M("lectern", 0, 0), M("armchair", 8, 4, -30), M("round_rug", 0, 3)),
            Wall("shelves", M("library_shelf", -8, 0), M("library_shelf", 8, 0)),
            Wall("weaponrack", M("weapon_rack", 0, 0), M("arrow_barrel", 11, 1)),
            Centre("treasure", M("castle_coin_chest", 0, 0), M("treasure_hoard", 0, 8), M("castle_coin_chest", 12, 2, -20), M("castle_crown_stand", -10, 1)),
            Wall("goldplate", M("castle_gold_dresser", 0, 0), M("iron_bound_chest", 14, 0)),
            Wall("throne", M("castle_throne_dais", 0, 0), M("rug", 0, 13), M("candelabra", -11, 3), M("candelabra", 11, 3)),
            Wall("alchemy", M("workbench", 0, 0), M("cauldron", 0, 9), M("library_shelf", 19.5f, 0)),
            Centre("banquet", M("banquet_table", 0, 0), M("banquet_bench", 0, 8), M("banquet_bench", 0, -8, 180)),
            Wall("barrels", M("cask_rack", 0, 0), M("barrel", 12.5f, 0))),
        .. In(5,
            Wall("shelves", M("workshop_tool_cabinet", -7, 0), M("workshop_bin_wall", 7, 0)),
            Wall("storage", M("workshop_supply_shelves", 0, 0), M("low_shelf", 15, 0)),
            Wall("clockbench", M("clock_case", -12.5f, 0), M("desk", 0, 0), M("work_stool", 0, 7, 180), M("workshop_clock_shelves", 16, 0)),
            Wall("bench_tools", M("workbench", 0, 0), M("work_stool", 0, 8, 180), M("plank_rack", 18, 0)),
            Wall("potwork", M("kiln", -9, 0), M("pot_shelf", 8.5f, 0), M("potters_wheel", 0, 13)),
            Wall("forge", M("forge", 0, 0), M("anvil", -3, 13, 90), M("quench_tub", 14, 2), M("barrel", -15, 0))),
        .. In(6,
            Wall("hearth", M("stone_fireplace", 0, 0), M("log_rocking_chair", -9, 13, 150), M("rug", 0, 13), M("log_pile", 16, 1)),
            Wall("shelves", M("pantry_shelves", -8, 0), M("lodge_firewood_stack", 8.5f, 0)),
            Wall("storage", M("blanket_chest", 0, 0), M("low_shelf", 14, 0)),
            Wall("kitchen", M("lodge_wood_stove", 0, 0), M("pantry_shelves", -13, 0)),
            Centre("island", M("dining_table", 0, 0), M("lodge_log_bench", 0, 9), M("lodge_log_bench", 0, -9, 180)),
            Wall("sideboard", M("lodge_painted_hutch", 0, 0), M("lodge_log_basket", 11, 1), M("blanket_chest", -13, 0)),
            Wall("tv", M("tv_stand", 0, 0), M("lodge_log_basket", 11, 1), M("low_shelf", -16, 0)),
            Wall("skiwall", M("lodge_ski_rack", 0, 0), M("ski_rack", 15, 0), M("sled", -10.5f, 3)),
            Wall("bench_boots", M("lodge_boot_bench", 0, 0), M("coat_rack", 11.5f, 0), M("lodge_snowshoe_rack", -15.5f, 0), M("boot_tray", 0, 5)),
            Wall("pantry", M("pantry_shelves", 0, 0), M("lodge_jar_pantry", 17.5f, 0), M("flour_sacks", -12, 1)),
            Wall("bedset", M("lodge_bed", 0, 0), M("side_table", 12, -8), M("side_table", -12, -8)),
            Centre("reading", M("log_rocking_chair", 0, 0), M("side_table", 8, 1), M("round_rug", 0, 3))),
    ];

    /// <summary>
    /// Tags each group with the chapter by making a copy, as Chapters can be set only during
    /// creation; the copy shares its Members array with the group passed in. Any earlier tag is
    /// overwritten, so nesting two calls leaves just the outer number. For example, Wall("kitchen",
    /// ...) starts with empty Chapters and leaves In(2, ...) with [2]; For("kitchen", 2) then
    /// passes over the shared kitchen earlier in the table, because its empty list lacks 2, and
    /// stops at this one. Without the tag, the shared entry would be found first and the variant
    /// never used.
    /// </summary>
    static GroupDef[] In(int chapter, params GroupDef[] groups) => groups.Select(g => g with { Chapters = [chapter] }).ToArray();
}
