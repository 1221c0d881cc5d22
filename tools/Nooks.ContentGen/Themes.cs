/*
 * Holds the fixed data the six chapters are built from; nothing here is computed, and the content
 * is one array filled in before its first use. Each Theme carries the colours, prop lists and
 * materials of a chapter together with its ten Layout entries. A Layout gives one room's size,
 * furniture groups and structure, and can name its own floor and wall look through four optional
 * properties. Plans, groups, props and materials are tied to the code that reads them by plain
 * strings, so a misspelt name still compiles.
 */
namespace Nooks.ContentGen;

/// <summary>
/// One room's floor plan and structure. Sizes in units of 10 cm: a real room is about 50–70 wide
/// and 55–80 deep. <see cref="Plan"/> shapes the shell ("rect", "bay", "alcove", "lshape",
/// "attic", "hall", "gallery", "split"); <see cref="Features"/> add structure ("beams",
/// "columns", "stairs", "partition", "arches", "awnings", "hanging", "lamps" (a ceiling hung close with lamps), "counter"); <see cref="Groups"/>
/// name the furniture groups of <see cref="GroupLibrary"/> the arrangement places, most important
/// first. The camera stands near the entrance; <see cref="Range"/> is its turn in degrees and
/// <see cref="StartBias"/> (−1..1) where in that range the opening view looks.
/// </summary>
sealed record Layout(string Title, string Plan, float Width, float Depth, float Height, string[] Groups, string[] Features,
    float Range = 150, float StartBias = 0, string Windows = "far")
{
    /// <summary>
    /// Hex floor colour for this room alone, null unless the entry's initializer sets it. Eight of
    /// the sixty rooms do: the family kitchen names "#c9c2b3" while its chapter's Floor is
    /// "#b98b5e". Colour and material are set independently, so a reader has to test each for null
    /// by itself: the attic bedroom gives a colour and no material, the sunny living room a
    /// material and no colour.
    /// </summary>
    public string? Floor { get; init; }
    /// <summary>
    /// Hex wall colour for this room alone, or null. Only the bathroom, the attic bedroom, the
    /// treasure cove and the caravan tent set it. The caravan tent shows that it does not depend on
    /// Floor: it names "#d8b27a" for its walls, against "#e9c89b" for its chapter, and leaves its
    /// floor colour null.
    /// </summary>
    public string? Wall { get; init; }
    /// <summary>
    /// Floor material by name, null in the eleven rooms that leave it out: six in chapter 1, four
    /// in chapter 2 and the lamp bazaar in chapter 3. Null and "planks" are different values even
    /// though "planks" is also the chapter-level default: the beach café names it outright, the
    /// surf shop leaves null. Changing the chapter's default therefore cannot alter the café's own
    /// value.
    /// </summary>
    public string? FloorMat { get; init; }
    /// <summary>
    /// Wall material by name, null in three rooms only: the attic bedroom, the hallway and the
    /// beach café. Like the other three properties it is init-only, so it can be given in an object
    /// initializer or a with expression and not assigned later. It also counts in the record's
    /// equality, so two layouts that differ only here are not equal.
    /// </summary>
    public string? WallMat { get; init; }
}

/// <summary>A chapter's look: colours and materials, backdrop, the props it draws from, its objects and its ten rooms.</summary>
sealed record Theme(
    int Chapter, string Name, string Floor, string Wall, string Ceiling, string Trim, string Sky, string Ground,
    string Backdrop, string Sun, string AmbientSky, string AmbientGround,
    string[] WallFill, string[] Decor, string[] Hanging, string[] SurfaceProps, string[] FloorProps, string[] Findables, string BonusObject,
    Layout[] Rooms)
{
    /// <summary>
    /// Chapter-level floor material. No entry in Themes.All has an initializer of its own after the
    /// constructor arguments, so all six chapters keep "planks", and the variety between rooms
    /// comes from Layout.FloorMat. To give a chapter another default, add an initializer after the
    /// closing bracket of its argument list, as the rooms do for theirs.
    /// </summary>
    public string FloorMat { get; init; } = "planks";
    /// <summary>
    /// Chapter-level wall material, "plaster" in all six chapters, the castle and the lodge
    /// included. Their stone, brick and logs are named room by room in Layout.WallMat. A new castle
    /// or lodge room that leaves the material out has a null there and finds only "plaster" at
    /// chapter level, so name it in the room's entry when the walls should match its neighbours.
    /// </summary>
    public string WallMat { get; init; } = "plaster";
    /// <summary>
    /// Ceiling material for the whole chapter. Unlike floor and wall, the ceiling has no
    /// counterpart in Layout, neither a material nor a colour, so a room cannot name its own
    /// through this data: the attic bedroom sets its own floor and wall colours and has just
    /// chapter 1's Ceiling, "#f7f2e8", to go with them. A ceiling that differs by room needs a new
    /// property on Layout and a reader for it.
    /// </summary>
    public string CeilingMat { get; init; } = "plaster";
}

/// <summary>
/// Chapter numbers carry meaning outside this table. Stock branches on RoomState.Chapter: 1 and 4
/// fill shelves with books, 3 with cloth, and 2, 5 and the default arm with goods; 4 also gives
/// books a leather material and 5 turns piles into stacked boxes. Chapter 6 has no arm of its own
/// in Stock.Goods and takes the default one, as a chapter 7 would. Renumbering or inserting a
/// chapter means going through those switches as well.
/// </summary>
static class Themes
{
    /// <summary>
    /// Chapters stand in order, so chapter n is at index n - 1; keep number and position in step
    /// when editing. The first twelve arguments are positional and eleven of them are strings, so
    /// two swapped colours still compile. For chapter 1 they read: floor "#b98b5e", wall "#efe3cf",
    /// ceiling "#f7f2e8", trim "#ffffff", sky "#9fd3f5", ground "#78b85a", backdrop "garden", sun
    /// "#fff1d6", then the two ambient colours. Repeated names stay separate entries: "wall_shelf"
    /// holds four of the six Decor slots there, so an even pick would land on it two times in
    /// three. Readonly fixes the reference only, so treat the arrays as shared and do not write to
    /// them.
    /// </summary>
    public static readonly Theme[] All =
    [
        new(1, "home", "#b98b5e", "#efe3cf", "#f7f2e8", "#ffffff", "#9fd3f5", "#78b85a", "garden", "#fff1d6", "#cfd8e6", "#8a7a66",
            WallFill: ["cabinet", "dresser", "low_shelf", "wardrobe", "low_shelf"],
            Decor: ["wall_clock", "wall_shelf", "mirror", "wall_shelf", "wall_shelf", "wall_shelf"],
            Hanging: ["ceiling_lamp"],
            SurfaceProps: ["books", "vase", "small_plant", "jar", "bowl", "candle_pair", "book_row", "plates", "cushion", "toy_blocks"],
            FloorProps: ["basket", "toy_blocks", "small_plant", "floor_lamp", "cushion", "box"],
            Findables: ["mug", "book", "key", "alarm_clock", "teddy_bear", "umbrella", "sneaker", "table_lamp", "headphones", "photo_camera",
                "apple", "donut", "cupcake", "teapot", "baseball_cap", "football", "rubiks_cube", "toy_car", "radio", "banana", "basketball"],
            BonusObject: "rubber_duck",
            Rooms:
            [
                new("Sunny living room", "bay", 60, 62, 28, ["lounge", "tv", "shelves", "reading", "storage"], ["hanging"], 140, -0.6f, "left")
                    { FloorMat = "parquet", WallMat = "wallpaper_stripes" },
                new("Family kitchen", "rect", 54, 60, 28, ["kitchen", "island", "dining_small", "pantry"], ["hanging"], 130, 0.7f, "far")
                    { Floor = "#c9c2b3", FloorMat = "tiles", WallMat = "wall_tiles" },
                new("Children's room", "alcove", 52, 58, 27, ["nursery", "play", "study", "storage"], ["beams"], 150, 0.5f, "right")
                    { WallMat = "wallpaper_dots" },
                new("Bathroom", "split", 48, 54, 27, ["bath", "washstand", "storage"], ["partition"], 120, -0.5f, "far")
                    { Floor = "#a9bcc4", Wall = "#cfe3ea", FloorMat = "tiles", WallMat = "wall_tiles" },
                new("Quiet study", "lshape", 56, 62, 28, ["study", "shelves", "shelves", "reading"], [], 150, 0.6f, "left")
                    { WallMat = "wallpaper_damask" },
                new("Attic bedroom", "attic", 60, 66, 30, ["bedset", "storage", "reading", "toys"], ["beams"], 150, -0.7f, "far")
                    { Floor = "#a0744a", Wall = "#d9c7a8" },
                new("Dining room", "rect", 62, 64, 29, ["dining", "sideboard", "shelves", "storage"], ["hanging"], 150, 0.4f, "right")
                    { FloorMat = "parquet", WallMat = "wallpaper_floral" },
                new("Hallway and stairs", "gallery", 50, 70, 32, ["hall", "storage", "reading"], ["stairs"], 130, -0.8f, "far"),
                new("Playroom", "hall", 64, 62, 28, ["playcorner", "play", "toys", "reading", "study"], ["columns"], 160, 0.8f, "left")
                    { WallMat = "wallpaper_dots" },
                new("Sewing corner", "bay", 56, 58, 28, ["sewing", "lounge", "storage", "shelves"], ["hanging"], 150, 0.4f, "right")
                    { WallMat = "wallpaper_floral" },
            ]),
        new(2, "seaside", "#c8a77a", "#a9d8e0", "#f5fbfd", "#ffffff", "#7fd0f7", "#e9d8a6", "sea", "#fff6e0", "#cde9f5", "#a38f6f",
            WallFill: ["low_shelf", "crate", "barrel", "chest", "low_shelf"],
            Decor: ["lifebuoy", "fishing_net", "wall_shelf", "wall_shelf", "wall_shelf", "wall_shelf"],
            Hanging: ["hanging_lamp", "ceiling_lamp"],
            SurfaceProps: ["shell_pile", "jar", "bottle", "rope_coil", "books", "bowl", "vase", "small_plant"],
            FloorProps: ["rope_coil", "shell_pile", "barrel", "crate", "sandcastle", "basket"],
            Findables: ["seashell", "starfish", "crab", "beach_ball", "anchor", "sand_bucket", "fish", "sunglasses", "umbrella", "baseball_cap",
                "lantern", "mug", "key", "radio", "donut", "rubber_boot", "teapot", "apple", "book"],
            BonusObject: "starfish",
            Rooms:
            [
                new("Beach hut with a deck", "bay", 52, 56, 27, ["beachbed", "surf", "deck", "storage"], ["hanging"], 140, 0.6f, "far")
                    { FloorMat = "driftwood", WallMat = "painted_wood" },
                new("Boat house", "hall", 64, 72, 34, ["boat", "netwall", "bench_tools", "barrels"], ["beams", "columns"], 160, -0.6f, "left")
                    { FloorMat = "planks", WallMat = "planks" },
                new("Fish shop", "rect", 56, 58, 28, ["fishcounter", "pantry", "barrels", "netwall"], ["counter"], 140, 0.5f, "far")
                    { Floor = "#bfc7c9", FloorMat = "tiles", WallMat = "wall_tiles" },
                new("Lighthouse room", "alcove", 54, 56, 30, ["lamp_room", "chart", "shelves", "storage"], ["stairs"], 150, -0.5f, "right")
                    { WallMat = "stone" },
                new("Surf shop", "split", 58, 60, 28, ["surf", "shopshelf", "deck", "storage"], ["partition"], 150, 0.7f, "far")
                    { WallMat = "painted_wood" },
                new("Beach café", "bay", 62, 60, 28, ["cafe", "cafe", "kitchen", "deck"], ["hanging"], 160, -0.4f, "left")
                    { FloorMat = "planks" },
                new("Fisherman's loft", "attic", 56, 64, 30, ["fisherman", "beachbed", "netwall", "storage"], ["beams", "hanging"], 150, 0.6f, "far")
                    { FloorMat = "driftwood", WallMat = "planks" },
                new("Shell museum", "gallery", 62, 66, 32, ["shellcases", "shopshelf", "chart", "storage"], ["columns"], 150, -0.7f, "right")
                    { WallMat = "plaster" },
                new("Harbour master's office", "lshape", 56, 60, 28, ["chart", "study", "shelves", "barrels"], ["hanging"], 140, 0.4f, "far")
                    { WallMat = "painted_wood" },
                new("Treasure cove", "hall", 60, 64, 30, ["treasure", "barrels", "boat", "netwall"], ["columns", "beams"], 150, 0f, "far")
                    { Floor = "#c9b48a", Wall = "#8a8f8a", FloorMat = "sand", WallMat = "stone" },
            ]),
        new(3, "desert market", "#d8a66a", "#e9c89b", "#f0d9b5", "#a0704a", "#ffd9a0", "#e3b27a", "dunes", "#ffe2b0", "#f4d9b5", "#9a6a40",
            WallFill: ["low_shelf", "chest", "crate", "stall", "low_shelf"],
            Decor: ["hanging_carpet", "wall_shelf", "hanging_carpet", "wall_shelf", "wall_shelf", "wall_shelf"],
            Hanging: ["hanging_lamp"],
            SurfaceProps: ["jar", "bowl", "pots", "vase", "candle_pair", "basket", "plates", "books"],
            FloorProps: ["basket", "crate", "floor_cushion", "spice_mounds"],
            Findables: ["oil_lamp", "amphora", "camel_figure", "pomegranate", "drum", "teapot", "lantern", "key", "scroll", "hourglass",
                "apple", "banana", "potion", "crown", "goblet", "sunglasses", "book", "cactus"],
            BonusObject: "oil_lamp",
            Rooms:
            [
                new("Spice stall", "stalls", 52, 52, 28, ["spicestall", "pots", "tea", "chests"], ["awnings", "hanging"], 140, 0.6f, "none")
                    { FloorMat = "cobbles", WallMat = "stucco" },
                new("Carpet seller", "hall", 60, 66, 32, ["carpets", "tea", "chests", "shopshelf"], ["columns", "hanging"], 150, -0.6f, "left")
                    { FloorMat = "carpet", WallMat = "stucco" },
                new("Lamp bazaar", "alcove", 56, 60, 30, ["lampstall", "shopshelf", "chests", "tea"], ["hanging", "lamps", "arches"], 140, 0.5f, "none")
                    { WallMat = "stucco" },
                new("Tea house", "bay", 58, 58, 28, ["tea", "tea", "kitchen", "shopshelf"], ["arches"], 150, -0.4f, "right")
                    { FloorMat = "mosaic", WallMat = "stucco" },
                new("Potter's yard", "rect", 62, 64, 30, ["potwork", "pots", "shopshelf", "chests"], ["awnings"], 160, 0.7f, "far")
                    { FloorMat = "terracotta", WallMat = "stucco" },
                new("Caravan tent", "rect", 52, 54, 28, ["divan", "shelves", "tea", "carpets"], ["awnings", "hanging"], 140, -0.7f, "none")
                    { Wall = "#d8b27a", FloorMat = "carpet", WallMat = "canvas" },
                new("Fruit market", "stalls", 56, 58, 30, ["fruitstall", "shelves", "pots", "barrels"], ["awnings", "hanging"], 160, 0.4f, "none")
                    { FloorMat = "cobbles", WallMat = "stucco" },
                new("Merchant's office", "lshape", 54, 60, 28, ["study", "shelves", "chests", "tea"], ["hanging"], 140, -0.5f, "left")
                    { FloorMat = "mosaic", WallMat = "stucco" },
                new("Courtyard with arches", "gallery", 64, 66, 32, ["fountain", "pots", "tea", "chests"], ["arches", "columns"], 160, 0.6f, "none")
                    { FloorMat = "flagstone", WallMat = "stucco" },
                new("Treasure tent", "split", 58, 60, 30, ["treasure", "lampstall", "chests", "pots"], ["partition", "hanging"], 150, 0f, "none")
                    { FloorMat = "carpet", WallMat = "canvas" },
            ]),
        new(4, "castle", "#8d8478", "#a89f91", "#7d7468", "#6e4a30", "#b8d4ea", "#6f8f5a", "hills", "#ffe9c4", "#b9b4ad", "#5f564b",
            WallFill: ["chest", "low_shelf", "barrel", "low_shelf"],
            Decor: ["banner", "tapestry", "torch", "banner", "wall_shelf", "wall_shelf", "wall_shelf"],
            Hanging: ["hanging_lamp"],
            SurfaceProps: ["candelabra", "plates", "bowl", "jar", "books", "book_row", "vase", "bottle"],
            FloorProps: ["barrel", "chest", "crate", "basket", "pots", "candelabra"],
            Findables: ["crown", "goblet", "sword", "shield", "potion", "scroll", "key", "candle", "hourglass", "lantern",
                "book", "apple", "pocket_watch", "trophy", "drum", "pomegranate", "teapot", "oil_lamp"],
            BonusObject: "goblet",
            Rooms:
            [
                new("Great hall", "hall", 70, 78, 38, ["hearth", "banquet", "throne", "armoury"], ["columns", "beams"], 160, 0.6f, "far")
                    { FloorMat = "flagstone", WallMat = "stone" },
                new("Library with a gallery", "gallery", 62, 68, 36, ["shelves", "shelves", "study", "reading"], ["stairs"], 150, -0.6f, "left")
                    { FloorMat = "parquet", WallMat = "stone" },
                new("Castle kitchen", "rect", 62, 64, 32, ["castle_kitchen", "hearth", "banquet", "barrels"], ["beams", "hanging"], 150, 0.5f, "right")
                    { FloorMat = "flagstone", WallMat = "brick" },
                new("Armoury", "split", 60, 66, 32, ["armoury", "weaponrack", "chests", "barrels"], ["partition", "columns"], 150, -0.5f, "far")
                    { FloorMat = "flagstone", WallMat = "stone" },
                new("King's bedchamber", "bay", 60, 62, 32, ["royalbed", "hearth", "chests", "reading"], ["hanging"], 150, 0.7f, "left")
                    { FloorMat = "carpet", WallMat = "wallpaper_damask" },
                new("Treasury", "alcove", 56, 60, 32, ["treasure", "goldplate", "chests", "shelves"], ["columns"], 140, -0.4f, "none")
                    { FloorMat = "marble", WallMat = "stone" },
                new("Wizard's tower", "attic", 58, 60, 34, ["alchemy", "shelves", "study", "reading"], ["beams", "hanging"], 150, 0.4f, "right")
                    { FloorMat = "flagstone", WallMat = "stone" },
                new("Banquet room", "lshape", 64, 68, 34, ["banquet", "sideboard", "hearth", "barrels"], ["hanging"], 160, -0.7f, "far")
                    { FloorMat = "parquet", WallMat = "stone" },
                new("Throne room", "hall", 66, 74, 38, ["throne", "armoury", "chests", "weaponrack"], ["columns", "arches"], 160, 0f, "far")
                    { FloorMat = "marble", WallMat = "stone" },
                new("Cellar vault", "rect", 56, 58, 30, ["barrels", "pantry", "storage", "chests"], ["arches", "hanging"], 160, 0.5f, "none")
                    { Floor = "#6f675c", FloorMat = "cobbles", WallMat = "brick" },
            ]),
        new(5, "workshop", "#8a7a66", "#c9c2b5", "#a9a195", "#5a4a3a", "#c4dcef", "#7a8a6a", "yard", "#fff0d8", "#c6c6c0", "#6a5d4e",
            WallFill: ["low_shelf", "workbench", "crate", "low_shelf"],
            Decor: ["pegboard", "wall_shelf", "pegboard", "wall_clock", "wall_shelf", "wall_shelf"],
            Hanging: ["ceiling_lamp"],
            SurfaceProps: ["box", "paint_cans", "jar", "bottle", "books", "toy_blocks", "candle_pair", "bowl"],
            FloorProps: ["crate", "barrel", "paint_cans", "planks", "box"],
            Findables: ["hammer", "wrench", "screwdriver", "gear", "oil_can", "light_bulb", "pocket_watch", "radio", "alarm_clock", "toy_car",
                "mug", "key", "lantern", "photo_camera", "headphones", "trophy", "rubiks_cube", "table_lamp", "sneaker"],
            BonusObject: "gear",
            Rooms:
            [
                new("Carpenter's shop", "rect", 64, 66, 32, ["bench_tools", "toolwall", "sawing", "shopshelf"], ["beams", "hanging"], 160, 0.6f, "far")
                    { FloorMat = "planks", WallMat = "planks" },
                new("Clockmaker's bench", "bay", 54, 56, 28, ["clockbench", "shelves", "reading", "storage"], ["hanging"], 140, -0.6f, "left")
                    { FloorMat = "parquet", WallMat = "wallpaper_stripes" },
                new("Garage", "hall", 66, 72, 32, ["garage", "barrels", "sawing", "shopshelf"], ["columns", "hanging"], 160, 0.5f, "right")
                    { Floor = "#8d8d88", FloorMat = "concrete", WallMat = "brick" },
                new("Toy maker", "alcove", 58, 60, 30, ["toymaking", "toys", "shopshelf", "play"], ["hanging"], 150, -0.5f, "far")
                    { FloorMat = "planks", WallMat = "painted_wood" },
                new("Radio repair", "lshape", 56, 60, 28, ["radio_bench", "shelves", "storage", "study"], ["hanging"], 140, 0.7f, "left")
                    { FloorMat = "planks", WallMat = "plaster" },
                new("Potter's room", "split", 60, 62, 30, ["potwork", "pots", "shopshelf", "storage"], ["partition"], 150, -0.4f, "far")
                    { FloorMat = "terracotta", WallMat = "brick" },
                new("Bicycle shop", "gallery", 64, 68, 34, ["bicycles", "bench_tools", "shopshelf", "barrels"], ["stairs", "hanging"], 160, 0.4f, "right")
                    { FloorMat = "concrete", WallMat = "brick" },
                new("Inventor's loft", "attic", 60, 64, 32, ["inventing", "study", "shelves", "reading"], ["beams"], 150, -0.7f, "far")
                    { FloorMat = "planks", WallMat = "planks" },
                new("Storage shed", "hall", 62, 66, 30, ["shed", "barrels", "sawing", "shopshelf"], ["columns", "beams"], 150, 0.6f, "none")
                    { FloorMat = "planks", WallMat = "planks" },
                new("Blacksmith's forge", "bay", 64, 66, 34, ["forge", "bench_tools", "barrels", "weaponrack"], ["beams", "hanging"], 160, 0f, "far")
                    { Floor = "#5e5850", FloorMat = "cobbles", WallMat = "brick" },
            ]),
        new(6, "winter lodge", "#8a5a3a", "#b58863", "#9a7050", "#5a3a22", "#dfeefa", "#f4f8fb", "snow", "#eaf2ff", "#d4e0ee", "#7a6a5a",
            WallFill: ["low_shelf", "chest", "dresser", "low_shelf"],
            Decor: ["skis", "wall_shelf", "wall_clock", "wall_shelf", "wall_shelf", "wall_shelf"],
            Hanging: ["ceiling_lamp"],
            SurfaceProps: ["books", "candle_pair", "vase", "cushion", "jar", "bowl", "book_row", "plates"],
            FloorProps: ["log_pile", "basket", "box", "crate", "small_plant"],
            Findables: ["mitten", "snow_globe", "ice_skate", "beanie", "pinecone", "gingerbread", "mug", "candle", "lantern", "teddy_bear",
                "book", "alarm_clock", "key", "teapot", "headphones", "cupcake", "pocket_watch", "rubber_boot"],
            BonusObject: "mitten",
            Rooms:
            [
                new("Log cabin", "attic", 62, 64, 32, ["hearth", "lounge", "shelves", "reading"], ["beams", "hanging"], 160, 0.6f, "far")
                    { FloorMat = "planks", WallMat = "logs" },
                new("Ski room", "split", 58, 62, 30, ["skiwall", "bench_boots", "storage", "chests"], ["partition"], 150, -0.6f, "left")
                    { FloorMat = "planks", WallMat = "logs" },
                new("Lodge kitchen", "rect", 58, 60, 30, ["kitchen", "island", "dining_small", "pantry"], ["beams", "hanging"], 150, 0.5f, "far")
                    { FloorMat = "flagstone", WallMat = "logs" },
                new("Guest bedroom", "bay", 56, 58, 30, ["bedset", "hearth", "storage", "reading"], ["beams"], 140, -0.5f, "far")
                    { FloorMat = "planks", WallMat = "logs" },
                new("Reading nook", "alcove", 54, 58, 30, ["reading", "lounge", "shelves", "storage"], ["hanging"], 150, 0.7f, "far")
                    { FloorMat = "carpet", WallMat = "logs" },
                new("Boot room", "lshape", 54, 58, 28, ["bench_boots", "skiwall", "storage", "chests"], ["hanging"], 140, -0.4f, "left")
                    { FloorMat = "flagstone", WallMat = "logs" },
                new("Games room", "hall", 64, 66, 32, ["games", "lounge", "tv", "shelves"], ["columns", "beams"], 160, 0.4f, "right")
                    { FloorMat = "planks", WallMat = "logs" },
                new("Pantry and cellar", "gallery", 58, 64, 32, ["pantry", "barrels", "chests", "storage"], ["stairs", "hanging"], 150, -0.7f, "none")
                    { FloorMat = "flagstone", WallMat = "stone" },
                new("Holiday parlour", "bay", 62, 62, 30, ["tree", "hearth", "lounge", "sideboard"], ["beams", "hanging"], 160, 0.6f, "left")
                    { FloorMat = "parquet", WallMat = "logs" },
                new("Snowed-in loft", "rect", 56, 60, 28, ["storage", "shelves", "toys", "reading"], ["beams", "hanging"], 160, 0f, "far")
                    { FloorMat = "planks", WallMat = "planks" },
            ]),
    ];
}
