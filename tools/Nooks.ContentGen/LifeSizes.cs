/*
 * Looks up a findable's real length by model name in one fixed table that this class fills once
 * and then only reads. KindPlan.Build uses it twice: it drops kinds shorter than KindPlan.Smallest
 * from a level's pool, and it sorts spare candidates with the longest first. Build checks
 * Catalog.Has before the lookup, so a name absent from the catalog needs no entry here, while a
 * catalogued kind that reaches the lookup without one makes Of throw. That happens inside the Lazy
 * that holds the plan, which keeps the exception and throws it again at each later use, so no
 * level gets its list.
 */
namespace Nooks.ContentGen;

/// <summary>
/// How long each findable is in real life, its longest extent in units (10 cm): what the hiding
/// holds its drawn size to, so a key stays key-sized beside the books.
/// </summary>
static class LifeSizes
{
    /// <summary>
    /// Keys match by exact ordinal comparison, so "Mug" would not find "mug", and the lookup
    /// ignores the group headings. In these units key at 0.8 is 8 cm and umbrella at 9 is 90 cm.
    /// Against the limit of 0.5, signet_ring at 0.25, hex_nut at 0.3 and acorn at 0.4 are dropped,
    /// while amulet at 0.6 stays eligible. Moving a value across that limit also changes how many
    /// random order numbers Build draws for a level, so other kinds there can swap places. A key
    /// written twice raises no error: the later value replaces the earlier one.
    /// </summary>
    static readonly Dictionary<string, float> Table = new(StringComparer.Ordinal)
    {
        // home
        ["pizza"] = 3, ["mug"] = 1.2f, ["book"] = 2.4f, ["key"] = 0.8f, ["alarm_clock"] = 1.5f, ["teddy_bear"] = 3.5f, ["umbrella"] = 9,
        ["sneaker"] = 3, ["table_lamp"] = 4.5f, ["headphones"] = 2, ["rubber_duck"] = 1, ["photo_camera"] = 1.4f, ["sunglasses"] = 1.4f,
        ["banana"] = 2, ["apple"] = 0.8f, ["donut"] = 1, ["cupcake"] = 0.8f, ["teapot"] = 2.5f, ["cactus"] = 2.5f, ["baseball_cap"] = 3,
        ["football"] = 2.2f, ["basketball"] = 2.4f, ["rubiks_cube"] = 0.6f, ["toy_car"] = 1.2f, ["hammer"] = 3.3f, ["wrench"] = 2.5f,
        ["candle"] = 2, ["lantern"] = 3, ["scissors"] = 2, ["rolling_pin"] = 4.5f, ["toy_robot"] = 2.5f, ["toaster"] = 3, ["toy_train"] = 2.5f,
        ["piggy_bank"] = 2, ["watering_can"] = 4.5f, ["remote_control"] = 2, ["kettle"] = 2.5f, ["pepper_mill"] = 2.5f, ["yarn_ball"] = 1,
        ["photo_frame"] = 2.5f, ["hairbrush"] = 2.3f, ["desk_globe"] = 3.5f, ["jam_jar"] = 1.2f, ["toy_xylophone"] = 3.5f, ["teacup"] = 1.2f,
        ["spectacles"] = 1.4f, ["paper_plane"] = 2.5f, ["egg_cup"] = 0.6f, ["slipper"] = 2.8f,
        // seaside
        ["seashell"] = 1.2f, ["starfish"] = 2, ["crab"] = 2, ["beach_ball"] = 4, ["anchor"] = 6, ["sand_bucket"] = 2, ["fish"] = 3,
        ["conch"] = 2.5f, ["sand_dollar"] = 0.8f, ["compass"] = 1, ["spyglass"] = 4, ["glass_float"] = 3, ["buoy_marker"] = 6, ["ship_wheel"] = 8,
        ["oyster_pearl"] = 1, ["captain_hat"] = 3, ["flip_flop"] = 2.6f, ["ice_cream"] = 1.8f, ["toy_sailboat"] = 3, ["diving_mask"] = 2,
        ["lobster"] = 4, ["seagull_figure"] = 2, ["ship_bell"] = 2.5f, ["swim_ring"] = 6, ["fishing_reel"] = 1.2f, ["message_bottle"] = 3,
        ["seahorse"] = 1.5f, ["fishing_bobber"] = 0.6f,
        // market
        ["oil_lamp"] = 2, ["amphora"] = 6, ["camel_figure"] = 2, ["pomegranate"] = 1, ["drum"] = 4, ["babouche"] = 2.8f, ["fez"] = 1.8f,
        ["dallah"] = 3, ["tea_glass"] = 1, ["incense_burner"] = 2, ["mortar_pestle"] = 1.5f, ["tagine"] = 3, ["hamsa"] = 1.5f,
        ["curved_dagger"] = 3.5f, ["oud"] = 8, ["perfume_bottle"] = 1.2f, ["orange"] = 0.8f, ["camel_bell"] = 2, ["coin_purse"] = 1.5f,
        ["painted_plate"] = 3, ["hand_fan"] = 3, ["spice_scoop"] = 1.5f, ["date_box"] = 2, ["hand_mirror"] = 2.5f, ["amulet"] = 0.6f,
        ["dice_cup"] = 1, ["prayer_beads"] = 3, ["coffee_cup"] = 0.8f, ["bangles"] = 0.8f, ["tambourine"] = 2.5f, ["astrolabe"] = 2,
        ["spice_tin"] = 1, ["water_pipe"] = 6,
        // castle
        ["dagger"] = 3, ["knight_helm"] = 3, ["mace"] = 6, ["chess_king"] = 1, ["sceptre"] = 6, ["jewel_casket"] = 2.5f, ["inkwell_quill"] = 2.5f,
        ["wax_seal"] = 1, ["lute"] = 8, ["heater_shield"] = 7, ["key_ring"] = 1, ["brass_candlestick"] = 2.5f, ["tankard"] = 1.5f,
        ["bread_loaf"] = 3, ["battle_axe"] = 8, ["hand_bell"] = 1.5f, ["royal_orb"] = 1.5f, ["cheese_wedge"] = 1.5f, ["signet_ring"] = 0.25f,
        ["roast_chicken"] = 3, ["jester_hat"] = 4, ["crown"] = 2, ["goblet"] = 2, ["sword"] = 9, ["shield"] = 6, ["potion"] = 1.5f,
        ["scroll"] = 3, ["hourglass"] = 2,
        // workshop
        ["screwdriver"] = 2.2f, ["light_bulb"] = 1.2f, ["gear"] = 1.5f, ["oil_can"] = 2, ["pocket_watch"] = 0.6f, ["trophy"] = 3, ["radio"] = 3,
        ["horseshoe"] = 1.3f, ["pliers"] = 2, ["hand_saw"] = 6, ["chisel"] = 2.5f, ["mallet"] = 3, ["tape_measure"] = 0.8f, ["spirit_level"] = 6,
        ["paintbrush"] = 2.5f, ["wood_plane"] = 2.5f, ["c_clamp"] = 2, ["padlock"] = 0.8f, ["funnel"] = 1.5f, ["tin_robot"] = 2,
        ["spinning_top"] = 0.8f, ["welding_goggles"] = 2, ["hand_drill"] = 3.5f, ["thread_spool"] = 0.6f, ["paint_tin"] = 1.8f,
        ["set_square"] = 3, ["hex_nut"] = 0.3f, ["hard_hat"] = 3, ["work_glove"] = 2.8f,
        // lodge
        ["mitten"] = 2.5f, ["snow_globe"] = 1.2f, ["ice_skate"] = 3, ["beanie"] = 2.5f, ["pinecone"] = 1, ["gingerbread"] = 1.5f,
        ["rubber_boot"] = 4, ["cocoa_mug"] = 1.2f, ["ski_goggles"] = 2, ["ice_axe"] = 6, ["honey_pot"] = 1.5f, ["preserve_jar"] = 1.8f,
        ["thermos"] = 3, ["snowflake_ornament"] = 1, ["bauble"] = 0.8f, ["nutcracker"] = 3.5f, ["candy_cane"] = 2, ["hiking_compass"] = 1,
        ["fur_hat"] = 3, ["hatchet"] = 4, ["copper_kettle"] = 2.8f, ["wool_sock"] = 3, ["pine_wreath"] = 4.5f, ["acorn"] = 0.4f,
        ["snowman_figure"] = 2, ["toy_sled"] = 4.5f, ["mushroom"] = 1.2f, ["hot_water_bottle"] = 3.5f,
    };

    /// <exception cref="KeyNotFoundException">A findable was added without its life size.</exception>
    public static float Of(string kind) =>
        Table.TryGetValue(kind, out var life) ? life : throw new KeyNotFoundException($"The findable {kind} has no life size in LifeSizes");
}
