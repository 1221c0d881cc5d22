/*
 * Builds the fixed table of objects to be found, each a ModelDef put together from simple solids,
 * turned profiles and extruded outlines. Each entry in All goes through F, which has Pose choose
 * how the list copy is tilted and spun and then adds the family from Kin. The object's name is the
 * only link between an entry and the lookup tables, so a misspelt name raises no error and falls
 * back to the defaults. Static fields are initialised from top to bottom, so the tables and
 * outlines have to stay above All, which reads them while it is being built.
 */
using static Nooks.ContentGen.Dsl;
using static Nooks.ContentGen.Outline;
using Nooks.Game.Content.Check;

namespace Nooks.ContentGen;

/// <summary>
/// The objects players look for: bold shapes and colours that read at a glance, turned, cut and
/// rounded like the real thing, and dressed in their materials.
/// </summary>
static class Findables
{
    /// <summary>
    /// Being constants, these can be used by the entries below whatever the order of the fields. A
    /// change here recolours each part that names the constant, but not parts that write the same
    /// value out, such as the lamp's stem and the crown's lower band, which repeat the value of
    /// Brass. Colour is more than looks: Hiding averages a model's part colours by bulk and
    /// compares the result with what stands at a spot, so a new shade can change which spots count
    /// as look-alikes. Black is a dark grey, 38 of 255 in each channel, and White is slightly warm.
    /// </summary>
    const string Gold = "#f2c230", Brass = "#c9a13b", White = "#f4f1ea", Black = "#262626", Red = "#d8342c";

    // Things that lie flat show their face on a steeply tilted turntable.
    static readonly HashSet<string> Flat = ["pizza", "book", "wrench", "sword", "hammer", "screwdriver", "scroll", "seashell", "starfish", "donut", "crab"];

    // Flat things that stand on edge show their face square on and turn in the picture's plane, so
    // their list copy never spins edge-on.
    static readonly HashSet<string> Upright = ["key", "alarm_clock", "shield", "gear", "pocket_watch", "gingerbread", "sunglasses", "mitten"];

    // Things whose telling side is a profile (a spout and a handle, a tail, a fluke) show that side
    // square on and turn it in the picture's plane: on a turntable they would come round end-on, a
    // stub a third of their length. The value is the yaw that shows that side.
    static readonly Dictionary<string, float> Profile = new()
    {
        ["anchor"] = 180, ["banana"] = 180, ["camel_figure"] = 180, ["fish"] = 180, ["headphones"] = 180,
        ["oil_can"] = 180, ["oil_lamp"] = 180, ["radio"] = 180, ["teapot"] = 180, ["ice_skate"] = 90,
        ["baseball_cap"] = 90,
    };

    // Turntables tipped further than the usual 20°: a long footprint (a car, a cap's brim) seen from
    // higher up keeps its length when it comes round end-on; a pail or an open umbrella seen from lower
    // keeps its height and shows its handle.
    static readonly Dictionary<string, float> Tilt = new() { ["pomegranate"] = -45, ["toy_car"] = -40, ["sand_bucket"] = -10, ["umbrella"] = -5 };

    // The scenery each object is kin to: a key on a board of keys, a duck among yellow toys, a fish
    // on the fishmonger's ice. A room's pieces of the same family are the look-alikes it hides among.
    static readonly Dictionary<string, string> Kin = new()
    {
        ["mug"] = "cups", ["book"] = "books", ["key"] = "keys", ["teddy_bear"] = "toys", ["rubber_duck"] = "toys", ["toy_car"] = "toys",
        ["rubiks_cube"] = "toys", ["football"] = "toys", ["basketball"] = "toys", ["beach_ball"] = "toys", ["banana"] = "fruit", ["apple"] = "fruit",
        ["pomegranate"] = "fruit", ["teapot"] = "kettles", ["candle"] = "candles", ["lantern"] = "lanterns", ["table_lamp"] = "lamps", ["oil_lamp"] = "lamps",
        ["seashell"] = "shells", ["starfish"] = "shells", ["fish"] = "fish", ["amphora"] = "pots", ["crown"] = "regalia", ["goblet"] = "drinking vessels",
        ["sword"] = "weapons", ["shield"] = "shields", ["potion"] = "bottles", ["scroll"] = "scrolls", ["hammer"] = "hand tools", ["wrench"] = "hand tools",
        ["screwdriver"] = "hand tools", ["gear"] = "gears", ["alarm_clock"] = "clocks", ["pocket_watch"] = "clocks", ["radio"] = "radios",
        ["pinecone"] = "pinecones", ["sneaker"] = "shoes", ["rubber_boot"] = "shoes", ["baseball_cap"] = "hats", ["beanie"] = "hats",
        ["mitten"] = "yarn", ["ice_skate"] = "skates", ["drum"] = "instruments", ["cupcake"] = "food", ["donut"] = "food", ["gingerbread"] = "food",
    };

    // The list camera looks down on its slot from this high: a face tipped back by it is square on.
    const float FaceOn = IconFraming.Elevation;

    /// <summary>
    /// Pose makes the definition and the with expression copies it with the family filled in, so
    /// the pose rules need to know nothing of families. A name missing from Kin gets the empty
    /// family, which Hiding.Family treats as no match at all: the mug becomes "cups" and can hide
    /// in a gap in a row of cups, while the pizza has no entry and can only pass as a look-alike by
    /// its colour. A family has to be spelt exactly as the scenery spells it, since the two are
    /// compared as plain strings.
    /// </summary>
    static ModelDef F(string name, string label, params Part[] parts) => Pose(name, label, parts) with { Family = Kin.GetValueOrDefault(name, "") };

    /// <summary>
    /// The first match wins: Upright, then Profile, then Flat, then Tilt. No name is in two tables
    /// now; one put in both Upright and Tilt would have its tilt ignored. The first two cases tip
    /// the object back by FaceOn and spin it about z, while the last leaves yaw and spin at their
    /// defaults. A flat thing gets a further quarter turn, FaceOn - 90, which brings its upper face
    /// round to the viewer. Otherwise the pitch comes from Tilt, so toy_car gets -40 and mug, in no
    /// table, gets -20. Profile yaws follow the modelling: 180 for things long in x, 90 for those
    /// long in z.
    /// </summary>
    static ModelDef Pose(string name, string label, Part[] parts) =>
        Upright.Contains(name) ? new(name, "findable", label, parts, [], IconYaw: 180, IconPitch: FaceOn) { IconSpin = [0, 0, 1] }
        : Profile.TryGetValue(name, out var yaw) ? new(name, "findable", label, parts, [], IconYaw: yaw, IconPitch: FaceOn) { IconSpin = [0, 0, 1] }
        : new(name, "findable", label, parts, [], IconPitch: Flat.Contains(name) ? FaceOn - 90 : Tilt.GetValueOrDefault(name, -20));

    // A key's outline: a round bow, the shank, and a bit with two wards cut in it.
    static readonly (float X, float Y)[] KeyOutline =
    [
        (1.3f, 0.12f), (-0.51f, 0.12f),
        .. Arc(0.6f, -1.1f, 0, 0.2f, MathF.Tau - 0.2f, 18),
        (-0.51f, -0.12f), (0.7f, -0.12f), (0.7f, -0.62f), (0.84f, -0.62f), (0.84f, -0.42f), (0.97f, -0.42f), (0.97f, -0.62f),
        (1.1f, -0.62f), (1.1f, -0.5f), (1.3f, -0.5f),
    ];

    // A banana's side: a crescent along an arc, full in the middle and thin at the tips, extruded and
    // bevelled so it reads as one smooth curve, not a chain of segments.
    static readonly (float X, float Y)[] BananaOutline = BananaSide();

    /// <summary>
    /// Lays points along an arc of a circle, gives each a half-width, then pushes it out and in
    /// along its own radius to get the two edges of the crescent. It runs once, when BananaOutline
    /// is initialised. The stalk and the dark tip in the banana's entry are placed by hand to meet
    /// the ends of this arc, which lie at about (1.46, 1.03) and (-1.46, 1.03); a change of radius,
    /// centre or angles leaves them hanging beside the fruit unless they are moved too.
    /// </summary>
    static (float X, float Y)[] BananaSide()
    {
        // Fourteen steps give fifteen spine points and so thirty outline points, with a bend of
        // about 7 degrees from one to the next. An even number matters a little: the point with i
        // = 7 then falls exactly on t = 0.5, the lowest and fullest place of the curve, which an
        // odd number would step over. More steps make a smoother edge at the price of more
        // geometry. It has to stay above zero, because t is found by dividing by it.
        const int n = 14;
        // The radius of the arc and the height of its centre, which sits above the fruit at x = 0,
        // so the banana curves upwards at both ends and is symmetric. The two are tied to the
        // width below: the spine's lowest point is 2.25 - 1.9 = 0.35, and taking off the full
        // half-width of 0.36 puts the underside at -0.01, practically on the floor, as the entry
        // extrudes the outline at height 0. Change one alone and the banana floats or sinks by the
        // difference.
        var (r, cy) = (1.9f, 2.25f);
        (float X, float Y, float W)[] spine = Enumerable.Range(0, n + 1).Select(i =>
        {
            // The share of the way along the spine, from 0 at the left tip to 1 at the right; both
            // ends are reached because the range above has n + 1 items. The cast is needed: with
            // whole-number division, i = 0 to 13 would all give 0 and only i = 14 would give 1, so
            // the curve would collapse to its two tips.
            var t = i / (float)n;
            // Sweeps 100 degrees centred on 270, which is straight down from the centre, and turns
            // the angle into radians for the sine and cosine. At t = 0 it is 220 degrees, at t =
            // 0.25 it is 245, at t = 0.5 it is 270 and at t = 1 it is 320. A growing angle moves
            // from left to right along the bottom of the circle, and the order of both edges below
            // relies on that direction. A wider sweep makes a longer fruit whose tips climb
            // higher.
            var a = (220 + 100 * t) * MathF.PI / 180;
            // The third value is half the thickness: 0.1 at the tips and 0.1 + 0.26 = 0.36 in the
            // middle. The power of 0.7 keeps the body full for longer than a bare sine would; at t
            // = 0.25 it gives about 0.30 instead of 0.28. The clamp to zero guards the last point:
            // MathF.PI is a hair above the true value, so the sine at t = 1 comes out very
            // slightly negative, and a negative number raised to a fractional power is NaN, which
            // would spoil the outline.
            return (r * MathF.Cos(a), cy + r * MathF.Sin(a), 0.1f + 0.26f * MathF.Pow(MathF.Max(0, MathF.Sin(MathF.PI * t)), 0.7f));
        }).ToArray();
        // The outer (lower) edge runs left to right, the inner edge back: counter-clockwise.
        var outer = spine.Select(p => (p.X + p.X / r * p.W, p.Y + (p.Y - cy) / r * p.W));
        // Dividing the offset from the centre by r gives the unit direction of the radius, so
        // taking off W moves each point towards the centre by exactly its half-width. In the
        // middle of the fruit the spine point (0, 0.35) becomes (0, 0.71) here and (0, -0.01) on
        // the outer edge, 0.72 thick in all. The spine is walked backwards so that this edge
        // starts at the right tip, where the outer one stops; in forward order the path would jump
        // back across the fruit and cross itself. W has to stay well below r, or points would pass
        // the centre.
        var inner = spine.Reverse().Select(p => (p.X - p.X / r * p.W, p.Y - (p.Y - cy) / r * p.W));
        // Both edges are evaluated here and joined into one loop of thirty points. The first point
        // is not repeated at the end, as in ShieldOutline, so the last side is the one that runs
        // from the final inner point back to the first outer one. That side and its twin at the
        // right tip, between the fifteenth and sixteenth points, are the blunt ends, each 0.2
        // long, twice the half-width at a tip.
        return [.. outer, .. inner];
    }

    // A heater shield: flat top, sides curving to a point.
    static readonly (float X, float Y)[] ShieldOutline =
        [(-1.55f, 1.5f), (-1.58f, 0.25f), (-1.38f, -0.6f), (-0.84f, -1.3f), (0, -1.8f), (0.84f, -1.3f), (1.38f, -0.6f), (1.58f, 0.25f), (1.55f, 1.5f)];

    /// <summary>
    /// Each object is modelled with its foot at or near y = 0, since rooms set it down by its
    /// position. Its stance has to agree with its pose table: Flat things are modelled lying down,
    /// which is why the wrench's outlines are turned by 90 degrees, and Upright ones stand with
    /// their face along z. Thin layers are raised by a few hundredths, as the pizza's sauce, cheese
    /// and toppings end at 0.32, 0.35 and 0.40, because faces in one plane would flicker. A new
    /// entry needs a unique name, at most one pose table, and a line in Kin if it has look-alikes.
    /// </summary>
    public static readonly ModelDef[] All =
    [
        F("pizza", "Pizza",
            Lathe([(0, 0), (1.6f, 0), (1.72f, 0.1f), (1.7f, 0.25f), (1.5f, 0.3f), (0, 0.28f)], 0, 0, 0, "#d99a4e", segments: 32).Mat("cardboard"),
            Cyl(1.5f, 0.08f, 0, 0.28f, 0, "#e2412a"),
            Cyl(1.3f, 0.04f, 0, 0.33f, 0, "#f7d774").Mat("stucco"),
            Cyl(0.26f, 0.06f, 0.6f, 0.37f, 0.3f, "#9e1f1a"), Cyl(0.26f, 0.06f, -0.5f, 0.37f, 0.55f, "#9e1f1a"),
            Cyl(0.26f, 0.06f, -0.2f, 0.37f, -0.65f, "#9e1f1a"), Cyl(0.26f, 0.06f, 0.55f, 0.37f, -0.55f, "#9e1f1a"),
            Cyl(0.26f, 0.06f, -0.8f, 0.37f, -0.1f, "#9e1f1a"), Box(0.3f, 0.05f, 0.12f, 0.1f, 0.37f, 0.05f, "#3f8f3a", 0, 30, 0)),
        F("mug", "Mug",
            Lathe([(0, 0), (0.6f, 0), (0.66f, 0.06f), (0.68f, 1.4f), (0.6f, 1.4f), (0.57f, 0.2f), (0, 0.2f)], 0, 0, 0, "#2f7fd1").Mat("ceramic"),
            Cyl(0.58f, 0.04f, 0, 1.12f, 0, "#4a2a14"),
            Tor(0.36f, 0.11f, 0.72f, 0.75f, 0, "#2f7fd1", 90, 0, 0).Mat("ceramic"), Cyl(0.69f, 0.18f, 0, 0.95f, 0, White).Mat("ceramic")),
        F("book", "Book",
            RBox(1.6f, 0.09f, 2.2f, 0.03f, 0, 0.045f, 0, "#b3262e").Mat("leather"), RBox(1.6f, 0.09f, 2.2f, 0.03f, 0, 0.405f, 0, "#b3262e").Mat("leather"),
            Box(1.45f, 0.28f, 2.08f, 0.1f, 0.225f, 0, "#f3ead2").Mat("paper"),
            RBox(0.3f, 0.46f, 2.22f, 0.12f, -0.7f, 0.225f, 0, "#8a1b22").Mat("leather"), Box(0.9f, 0.02f, 0.5f, 0, 0.46f, -0.3f, Gold).Mat("gold")),
        F("key", "Old key",
            // Standing on its bow and bit with its face to the room, so it reads as a key from the front.
            Extrude(KeyOutline, 0.24f, 0, 0.62f, 0, Brass, bevel: 0.05f, holes: [Round(0.3f, -1.1f, 0, 16, hole: true)]).Mat("brass"),
            Lathe([(0.2f, -0.1f), (0.22f, 0), (0.22f, 0.2f), (0.2f, 0.3f)], -0.38f, 0.62f, 0, Brass, 0, 0, 90, segments: 12).Mat("brass")),
        F("alarm_clock", "Alarm clock",
            Lathe([(0, -0.25f), (0.8f, -0.25f), (0.87f, -0.18f), (0.87f, 0.18f), (0.8f, 0.25f), (0.72f, 0.25f), (0.7f, 0.2f), (0, 0.2f)],
                0, 1.05f, 0, Red, -90, 0, 0, segments: 28).Mat("brushed_metal"),
            Cyl(0.7f, 0.04f, 0, 1.05f, 0.2f, White, 90, 0, 0).Mat("ceramic"),
            Box(0.07f, 0.55f, 0.04f, 0, 1.25f, 0.24f, Black), Box(0.4f, 0.07f, 0.04f, 0.18f, 1.05f, 0.24f, Black),
            Lathe([(0, 0), (0.35f, 0), (0.36f, 0.06f), (0.3f, 0.2f), (0, 0.25f)], -0.55f, 1.72f, 0, Gold, 0, 0, 25).Mat("brass"),
            Lathe([(0, 0), (0.35f, 0), (0.36f, 0.06f), (0.3f, 0.2f), (0, 0.25f)], 0.55f, 1.72f, 0, Gold, 0, 0, -25).Mat("brass"),
            Cyl(0.08f, 0.4f, 0, 2.0f, 0, Black),
            Cyl(0.12f, 0.3f, -0.45f, 0.15f, 0, Black, 0, 0, 20), Cyl(0.12f, 0.3f, 0.45f, 0.15f, 0, Black, 0, 0, -20)),
        F("teddy_bear", "Teddy bear",
            Ell(0.9f, 1.0f, 0.75f, 0, 1.0f, 0, "#a8683a").Mat("fur"), Ell(0.55f, 0.5f, 0.45f, 0, 0.95f, 0.35f, "#d9aa78").Mat("fur"),
            Sph(0.72f, 0, 2.45f, 0, "#a8683a").Mat("fur"), Sph(0.28f, -0.55f, 3.05f, 0, "#8a5330").Mat("fur"), Sph(0.28f, 0.55f, 3.05f, 0, "#8a5330").Mat("fur"),
            Ell(0.3f, 0.24f, 0.25f, 0, 2.3f, 0.62f, "#d9aa78").Mat("fur"), Sph(0.1f, 0, 2.42f, 0.85f, Black),
            Sph(0.09f, -0.25f, 2.65f, 0.62f, Black), Sph(0.09f, 0.25f, 2.65f, 0.62f, Black),
            Ell(0.3f, 0.65f, 0.3f, -0.95f, 1.3f, 0.1f, "#a8683a", 0, 0, -30).Mat("fur"), Ell(0.3f, 0.65f, 0.3f, 0.95f, 1.3f, 0.1f, "#a8683a", 0, 0, 30).Mat("fur"),
            Ell(0.38f, 0.3f, 0.55f, -0.5f, 0.3f, 0.5f, "#a8683a").Mat("fur"), Ell(0.38f, 0.3f, 0.55f, 0.5f, 0.3f, 0.5f, "#a8683a").Mat("fur"),
            RBox(0.9f, 0.2f, 0.12f, 0.05f, 0, 1.85f, 0.62f, Red).Mat("velvet")),
        F("umbrella", "Umbrella",
            Lathe([(0, 2.9f), (2.0f, 2.9f), (1.7f, 3.35f), (1.1f, 3.7f), (0.4f, 3.88f), (0, 3.9f)], 0, 0, 0, "#e8484f", segments: 8).Mat("canvas"),
            Cyl(0.07f, 3.3f, 0, 1.9f, 0, "#333333"),
            Tor(0.3f, 0.08f, 0.3f, 0.3f, 0, "#5a3a22", 90, 0, 0).Mat("walnut"), Sph(0.12f, 0, 3.95f, 0, "#333333"),
            Lathe([(0, 3.3f), (1.05f, 3.3f), (0.7f, 3.62f), (0.3f, 3.82f), (0, 3.92f)], 0, 0.02f, 0, White, 0, 22.5f, 0, segments: 8).Mat("canvas")),
        F("sneaker", "Sneaker",
            RBox(1.1f, 0.3f, 2.8f, 0.12f, 0, 0.15f, 0, White), RBox(1.0f, 0.8f, 1.3f, 0.25f, 0, 0.7f, -0.65f, "#2a9d8f").Mat("canvas"),
            Wedge(1.0f, 0.7f, 1.4f, 0, 0.65f, 0.7f, "#2a9d8f").Mat("canvas"), Ell(0.5f, 0.35f, 0.5f, 0, 0.42f, 1.05f, "#2a9d8f").Mat("canvas"),
            Box(0.6f, 0.08f, 0.12f, 0, 0.98f, 0.1f, White, 35, 0, 0), Box(0.6f, 0.08f, 0.12f, 0, 0.8f, 0.4f, White, 35, 0, 0),
            RBox(1.12f, 0.12f, 2.82f, 0.05f, 0, 0.33f, 0, "#e76f51")),
        F("table_lamp", "Lamp",
            Lathe([(0, 0), (0.8f, 0), (0.8f, 0.08f), (0.6f, 0.2f), (0.2f, 0.28f), (0, 0.3f)], 0, 0, 0, "#3d3d3d").Mat("iron"),
            Lathe([(0.12f, 0.25f), (0.16f, 0.5f), (0.12f, 0.8f), (0.15f, 1.3f), (0.1f, 1.8f), (0.12f, 2.3f)], 0, 0, 0, "#c9a13b", segments: 12).Mat("brass"),
            Lathe([(0, 2.15f), (1.2f, 2.15f), (1.16f, 2.25f), (0.72f, 3.4f), (0.7f, 3.45f), (0, 3.45f)], 0, 0, 0, "#f6d58e").Mat("linen"),
            Sph(0.3f, 0, 2.3f, 0, "#fff3c4")),
        F("headphones", "Headphones",
            Tor(1.1f, 0.14f, 0, 1.6f, 0, "#222222", 90, 0, 0).Mat("leather"),
            Lathe([(0, -0.22f), (0.45f, -0.22f), (0.5f, -0.15f), (0.5f, 0.15f), (0.45f, 0.22f), (0, 0.22f)], -1.15f, 0.9f, 0, "#e63946", 0, 0, 90).Mat("ceramic"),
            Lathe([(0, -0.22f), (0.45f, -0.22f), (0.5f, -0.15f), (0.5f, 0.15f), (0.45f, 0.22f), (0, 0.22f)], 1.15f, 0.9f, 0, "#e63946", 0, 0, 90).Mat("ceramic"),
            Cyl(0.42f, 0.5f, -1.0f, 0.9f, 0, Black, 0, 0, 90).Mat("leather"),
            Cyl(0.42f, 0.5f, 1.0f, 0.9f, 0, Black, 0, 0, 90).Mat("leather")),
        F("rubber_duck", "Rubber duck",
            Ell(0.95f, 0.7f, 1.15f, 0, 0.7f, 0, "#ffd21f"), Sph(0.6f, 0, 1.7f, 0.4f, "#ffd21f"),
            Ell(0.32f, 0.12f, 0.38f, 0, 1.55f, 1.0f, "#ff8c1a"), Sph(0.1f, -0.3f, 1.9f, 0.85f, Black), Sph(0.1f, 0.3f, 1.9f, 0.85f, Black),
            Wedge(0.6f, 0.5f, 0.5f, 0, 1.1f, -1.0f, "#ffd21f", 180, 0, 0)),
        F("photo_camera", "Camera",
            RBox(2.2f, 1.3f, 0.9f, 0.15f, 0, 0.65f, 0, "#2b2b2b").Mat("leather"),
            Lathe([(0.55f, 0), (0.58f, 0.1f), (0.55f, 0.5f), (0.48f, 0.62f), (0.4f, 0.6f), (0, 0.6f)], 0, 0.65f, 0.4f, Black, 90, 0, 0).Mat("brushed_metal"),
            Cyl(0.4f, 0.05f, 0, 0.65f, 1.02f, "#6fa8dc", 90, 0, 0).Mat("glass"), RBox(0.6f, 0.3f, 0.5f, 0.08f, -0.6f, 1.45f, 0, "#bbbbbb").Mat("brushed_metal"),
            RBox(2.22f, 0.35f, 0.92f, 0.1f, 0, 0.5f, 0, "#8b5a2b").Mat("leather"), Cyl(0.15f, 0.2f, 0.7f, 1.4f, 0, Red)),
        F("sunglasses", "Sunglasses",
            Cyl(0.55f, 0.18f, -0.7f, 0.6f, 0, Black, 90, 0, 0).Mat("glass"), Cyl(0.55f, 0.18f, 0.7f, 0.6f, 0, Black, 90, 0, 0).Mat("glass"),
            Extrude(Round(0.66f, -0.7f, 0, 24), 0.2f, 0, 0.6f, 0, "#ff4fa0", bevel: 0.04f, holes: [Round(0.52f, -0.7f, 0, 24, hole: true)]).Mat("ceramic"),
            Extrude(Round(0.66f, 0.7f, 0, 24), 0.2f, 0, 0.6f, 0, "#ff4fa0", bevel: 0.04f, holes: [Round(0.52f, 0.7f, 0, 24, hole: true)]).Mat("ceramic"),
            RBox(0.4f, 0.1f, 0.1f, 0.04f, 0, 0.8f, 0, "#ff4fa0"), RBox(0.08f, 0.1f, 1.4f, 0.03f, -1.25f, 0.7f, -0.7f, "#ff4fa0"),
            RBox(0.08f, 0.1f, 1.4f, 0.03f, 1.25f, 0.7f, -0.7f, "#ff4fa0")),
        F("banana", "Banana",
            Extrude(BananaOutline, 0.62f, 0, 0, 0, "#f5d33a", bevel: 0.1f),
            Cyl2(0.09f, 0.12f, 0.45f, 1.5f, 1.2f, 0, "#6b7a2a", 0, 0, 40), Sph(0.13f, -1.46f, 1.04f, 0, "#3b2a14")),
        F("apple", "Apple",
            Lathe([(0, 0.08f), (0.35f, 0), (0.8f, 0.25f), (1.0f, 0.75f), (0.95f, 1.35f), (0.6f, 1.75f), (0.2f, 1.72f), (0, 1.6f)], 0, 0, 0, "#d62828", segments: 28),
            Cyl(0.07f, 0.5f, 0.05f, 1.8f, 0, "#5a3b1c", 0, 0, 10),
            Ell(0.4f, 0.06f, 0.2f, 0.35f, 1.9f, 0, "#4caf50", 0, 0, 20)),
        F("donut", "Donut",
            Tor(0.85f, 0.5f, 0, 0.5f, 0, "#c98b4f").Mat("sand"), Tor(0.85f, 0.42f, 0, 0.62f, 0, "#f48fb1"),
            Box(0.3f, 0.06f, 0.08f, 0.5f, 1.02f, 0.4f, "#4fc3f7", 0, 40, 0), Box(0.3f, 0.06f, 0.08f, -0.6f, 1.02f, 0.2f, "#fff176", 0, -30, 0),
            Box(0.3f, 0.06f, 0.08f, 0.1f, 1.02f, -0.8f, "#81c784", 0, 70, 0), Box(0.3f, 0.06f, 0.08f, -0.3f, 1.02f, 0.85f, "#fff176", 0, 10, 0)),
        F("cupcake", "Cupcake",
            Cyl2(0.6f, 0.85f, 1.0f, 0, 0.5f, 0, "#4fa3e0").Mat("paper"),
            Lathe([(0, 0.95f), (0.95f, 0.95f), (1.0f, 1.15f), (0.8f, 1.4f), (0.82f, 1.55f), (0.55f, 1.8f), (0.55f, 1.95f), (0.28f, 2.15f), (0, 2.3f)],
                0, 0, 0, "#f8bbd0", segments: 20).Mat("stucco"),
            Sph(0.25f, 0, 2.4f, 0, "#c62828")),
        F("teapot", "Teapot",
            Lathe([(0, 0), (0.8f, 0), (0.85f, 0.12f), (1.15f, 0.5f), (1.22f, 1.0f), (1.05f, 1.5f), (0.62f, 1.8f), (0, 1.8f)], 0, 0, 0, "#4f9d69", segments: 28).Mat("ceramic"),
            Lathe([(0, 1.75f), (0.62f, 1.75f), (0.6f, 1.9f), (0.3f, 2.05f), (0.12f, 2.1f), (0, 2.1f)], 0, 0, 0, "#4f9d69").Mat("ceramic"),
            Sph(0.18f, 0, 2.2f, 0, Gold).Mat("gold"),
            Cyl2(0.25f, 0.1f, 1.3f, 1.4f, 1.35f, 0, "#4f9d69", 0, 0, -50).Mat("ceramic"), Tor(0.5f, 0.12f, -1.25f, 1.1f, 0, "#4f9d69", 90, 0, 0).Mat("ceramic")),
        F("cactus", "Cactus",
            Lathe([(0, 0), (0.75f, 0), (0.95f, 1.0f), (1.05f, 1.08f), (1.05f, 1.22f), (0.85f, 1.22f), (0.84f, 1.1f), (0, 1.1f)], 0, 0, 0, "#c8623a").Mat("terracotta"),
            Lathe([(0, 1.0f), (0.45f, 1.0f), (0.48f, 2.6f), (0.4f, 3.25f), (0.2f, 3.52f), (0, 3.56f)], 0, 0, 0, "#3f9b4b", segments: 12),
            Cyl(0.25f, 0.9f, 0.65f, 2.3f, 0, "#3f9b4b", 0, 0, 90), Lathe([(0.25f, 0), (0.25f, 0.6f), (0.15f, 0.78f), (0, 0.82f)], 0.95f, 2.3f, 0, "#3f9b4b", segments: 10),
            Sph(0.22f, 0, 3.6f, 0, "#ff6fa8")),
        F("baseball_cap", "Cap",
            Ell(1.0f, 0.75f, 1.0f, 0, 0.1f, 0, "#1d4ed8").Mat("fabric"), RBox(1.5f, 0.08f, 1.2f, 0.04f, 0, 0.12f, 1.1f, "#1d4ed8").Mat("fabric"),
            Sph(0.15f, 0, 0.85f, 0, White).Mat("fabric"), Box(0.6f, 0.35f, 0.05f, 0, 0.45f, 0.97f, White).Mat("fabric")),
        F("football", "Football",
            Sph(1.0f, 0, 1.0f, 0, White).Mat("leather"), Ell(0.35f, 0.35f, 0.2f, 0, 1.0f, 0.88f, Black).Mat("leather"), Ell(0.35f, 0.35f, 0.2f, 0, 1.0f, -0.88f, Black).Mat("leather"),
            Ell(0.2f, 0.35f, 0.35f, 0.88f, 1.0f, 0, Black).Mat("leather"), Ell(0.2f, 0.35f, 0.35f, -0.88f, 1.0f, 0, Black).Mat("leather"),
            Ell(0.35f, 0.2f, 0.35f, 0, 1.88f, 0, Black).Mat("leather")),
        F("basketball", "Basketball",
            Sph(1.1f, 0, 1.1f, 0, "#e8782c").Mat("leather"), Tor(1.1f, 0.04f, 0, 1.1f, 0, Black), Tor(1.1f, 0.04f, 0, 1.1f, 0, Black, 90, 0, 0),
            Tor(1.1f, 0.04f, 0, 1.1f, 0, Black, 0, 0, 90)),
        F("rubiks_cube", "Puzzle cube",
            RBox(1.8f, 1.8f, 1.8f, 0.15f, 0, 0.9f, 0, Black),
            RBox(0.5f, 0.5f, 0.05f, 0.04f, -0.58f, 1.48f, 0.9f, Red), RBox(0.5f, 0.5f, 0.05f, 0.04f, 0, 1.48f, 0.9f, "#2e7d32"), RBox(0.5f, 0.5f, 0.05f, 0.04f, 0.58f, 1.48f, 0.9f, "#1565c0"),
            RBox(0.5f, 0.5f, 0.05f, 0.04f, -0.58f, 0.9f, 0.9f, "#fbc02d"), RBox(0.5f, 0.5f, 0.05f, 0.04f, 0, 0.9f, 0.9f, White), RBox(0.5f, 0.5f, 0.05f, 0.04f, 0.58f, 0.9f, 0.9f, "#ef6c00"),
            RBox(0.5f, 0.5f, 0.05f, 0.04f, -0.58f, 0.32f, 0.9f, "#1565c0"), RBox(0.5f, 0.5f, 0.05f, 0.04f, 0, 0.32f, 0.9f, Red), RBox(0.5f, 0.5f, 0.05f, 0.04f, 0.58f, 0.32f, 0.9f, "#2e7d32"),
            RBox(0.5f, 0.05f, 0.5f, 0.04f, -0.58f, 1.8f, 0.58f, "#fbc02d"), RBox(0.5f, 0.05f, 0.5f, 0.04f, 0.58f, 1.8f, -0.58f, White), RBox(0.5f, 0.05f, 0.5f, 0.04f, 0, 1.8f, 0, "#ef6c00"),
            RBox(0.5f, 0.05f, 0.5f, 0.04f, 0.58f, 1.8f, 0.58f, Red), RBox(0.5f, 0.05f, 0.5f, 0.04f, -0.58f, 1.8f, -0.58f, "#2e7d32")),
        F("toy_car", "Toy car",
            RBox(1.4f, 0.6f, 2.8f, 0.22f, 0, 0.65f, 0, Red).Mat("ceramic"), RBox(1.2f, 0.55f, 1.4f, 0.18f, 0, 1.2f, -0.2f, "#9ad1ff").Mat("glass"),
            RBox(1.25f, 0.1f, 1.45f, 0.05f, 0, 1.5f, -0.2f, Red).Mat("ceramic"),
            Cyl(0.38f, 0.3f, -0.75f, 0.38f, 0.9f, Black, 0, 0, 90), Cyl(0.38f, 0.3f, 0.75f, 0.38f, 0.9f, Black, 0, 0, 90),
            Cyl(0.38f, 0.3f, -0.75f, 0.38f, -0.9f, Black, 0, 0, 90), Cyl(0.38f, 0.3f, 0.75f, 0.38f, -0.9f, Black, 0, 0, 90),
            Cyl(0.2f, 0.32f, -0.76f, 0.38f, 0.9f, "#cfd6dc", 0, 0, 90).Mat("silver"), Cyl(0.2f, 0.32f, 0.76f, 0.38f, 0.9f, "#cfd6dc", 0, 0, 90).Mat("silver"),
            Cyl(0.2f, 0.32f, -0.76f, 0.38f, -0.9f, "#cfd6dc", 0, 0, 90).Mat("silver"), Cyl(0.2f, 0.32f, 0.76f, 0.38f, -0.9f, "#cfd6dc", 0, 0, 90).Mat("silver"),
            Box(0.3f, 0.2f, 0.05f, -0.4f, 0.7f, 1.41f, "#fff59d"), Box(0.3f, 0.2f, 0.05f, 0.4f, 0.7f, 1.41f, "#fff59d")),
        F("hammer", "Hammer",
            RBox(0.35f, 0.3f, 2.8f, 0.12f, 0, 0.15f, 0, "#b5763a").Mat("oak"),
            RBox(0.7f, 0.7f, 1.6f, 0.1f, 0, 0.35f, 1.4f, "#6b6b6b", 0, 90, 0).Mat("iron"),
            RBox(0.4f, 0.34f, 0.8f, 0.14f, 0, 0.17f, -1.0f, "#2b2b2b").Mat("leather")),
        F("wrench", "Wrench",
            // Lying flat along z: outlines drawn along y, turned down onto the floor.
            Extrude([(-0.28f, -1.2f), (0.28f, -1.2f), (0.28f, 1.2f), (-0.28f, 1.2f)], 0.4f, 0, 0.2f, 0, "#9aa4ad", 90, 0, 0, bevel: 0.07f).Mat("brushed_metal"),
            Extrude([.. Arc(0.7f, 0, 1.55f, MathF.PI / 2 + 0.85f, MathF.PI * 2.5f - 0.85f, 16), .. Arc(0.32f, 0, 1.55f, MathF.PI * 2.5f - 0.85f, MathF.PI / 2 + 0.85f, 12)],
                0.4f, 0, 0.2f, 0, "#9aa4ad", 90, 0, 0, bevel: 0.07f).Mat("brushed_metal"),
            Extrude(Round(0.5f, 0, -1.5f, 20), 0.4f, 0, 0.2f, 0, "#9aa4ad", 90, 0, 0, bevel: 0.07f, holes: [Round(0.3f, 0, -1.5f, 12, hole: true)]).Mat("brushed_metal"),
            RBox(0.58f, 0.1f, 1.4f, 0.04f, 0, 0.42f, 0, "#d33b3b")),
        F("candle", "Candle",
            Lathe([(0, 0), (0.8f, 0), (0.82f, 0.06f), (0.6f, 0.14f), (0.5f, 0.3f), (0.52f, 0.4f), (0, 0.4f)], 0, 0, 0, Brass).Mat("brass"),
            Lathe([(0, 0.35f), (0.45f, 0.35f), (0.45f, 2.3f), (0.38f, 2.42f), (0, 2.4f)], 0, 0, 0, "#fbf3e4", segments: 20), Cyl(0.04f, 0.25f, 0, 2.5f, 0, Black),
            Ell(0.16f, 0.35f, 0.16f, 0, 2.85f, 0, "#ffb300"), Tor(0.45f, 0.1f, 0.75f, 0.3f, 0, Brass, 90, 0, 0).Mat("brass")),
        // A brass frame: a black one vanishes on the dark list slot.
        F("lantern", "Lantern",
            RBox(1.4f, 0.2f, 1.4f, 0.06f, 0, 0.1f, 0, Brass).Mat("brass"), Box(1.1f, 1.8f, 1.1f, 0, 1.1f, 0, "#ffd966").Mat("glass"),
            Box(0.15f, 1.9f, 0.15f, -0.6f, 1.1f, 0.6f, Brass).Mat("brass"), Box(0.15f, 1.9f, 0.15f, 0.6f, 1.1f, 0.6f, Brass).Mat("brass"),
            Box(0.15f, 1.9f, 0.15f, -0.6f, 1.1f, -0.6f, Brass).Mat("brass"), Box(0.15f, 1.9f, 0.15f, 0.6f, 1.1f, -0.6f, Brass).Mat("brass"),
            Lathe([(0, 2.0f), (1.38f, 2.0f), (1.32f, 2.12f), (0.4f, 2.6f), (0.25f, 2.72f), (0, 2.72f)], 0, 0, 0, Brass, 0, 45, 0, segments: 4).Mat("brass"),
            Tor(0.3f, 0.07f, 0, 2.9f, 0, Brass, 90, 0, 0).Mat("brass")),
        F("seashell", "Seashell",
            Ell(1.3f, 0.45f, 1.1f, 0, 0.35f, 0, "#f6b89a", 0, 0, 0).Mat("ceramic"),
            Box(0.12f, 0.2f, 2.0f, 0, 0.72f, 0, "#e98d6b", 0, 0, 0), Box(0.12f, 0.2f, 1.9f, -0.5f, 0.62f, 0, "#e98d6b", 0, -20, 0),
            Box(0.12f, 0.2f, 1.9f, 0.5f, 0.62f, 0, "#e98d6b", 0, 20, 0), Box(0.12f, 0.2f, 1.6f, -0.9f, 0.45f, 0, "#e98d6b", 0, -38, 0),
            Box(0.12f, 0.2f, 1.6f, 0.9f, 0.45f, 0, "#e98d6b", 0, 38, 0), Wedge(0.8f, 0.3f, 0.5f, 0, 0.15f, -1.15f, "#f6b89a")),
        F("starfish", "Starfish",
            Extrude(Star(5, 1.75f, 0.62f), 0.36f, 0, 0.18f, 0, "#f4743b", 90, 0, 0, bevel: 0.12f).Mat("sand"),
            Sph(0.2f, 0, 0.35f, 0, "#ffd0a1")),
        F("crab", "Crab",
            Ell(1.1f, 0.45f, 0.8f, 0, 0.6f, 0, "#e0412f"), Sph(0.38f, -1.2f, 0.75f, 0.9f, "#e0412f"), Sph(0.38f, 1.2f, 0.75f, 0.9f, "#e0412f"),
            Cyl(0.1f, 0.9f, -0.9f, 0.55f, 0.5f, "#c9301f", 90, 0, 30), Cyl(0.1f, 0.9f, 0.9f, 0.55f, 0.5f, "#c9301f", 90, 0, -30),
            Cyl(0.08f, 0.9f, -1.2f, 0.35f, -0.2f, "#c9301f", 0, 0, 60), Cyl(0.08f, 0.9f, 1.2f, 0.35f, -0.2f, "#c9301f", 0, 0, -60),
            Cyl(0.08f, 0.9f, -1.1f, 0.35f, -0.55f, "#c9301f", 0, 0, 60), Cyl(0.08f, 0.9f, 1.1f, 0.35f, -0.55f, "#c9301f", 0, 0, -60),
            Sph(0.14f, -0.3f, 1.1f, 0.55f, White), Sph(0.14f, 0.3f, 1.1f, 0.55f, White)),
        F("beach_ball", "Beach ball",
            Sph(1.2f, 0, 1.2f, 0, White), Ell(1.22f, 1.22f, 0.5f, 0, 1.2f, 0, Red, 0, 0, 0), Ell(0.5f, 1.22f, 1.22f, 0, 1.2f, 0, "#1e88e5"),
            Ell(1.21f, 0.35f, 1.21f, 0, 1.2f, 0, "#fdd835")),
        // Galvanised, so it reads against dark water, wood and the list slot alike.
        F("anchor", "Anchor",
            RBox(0.35f, 2.6f, 0.35f, 0.08f, 0, 1.7f, 0, "#a9b6c4").Mat("brushed_metal"), RBox(1.8f, 0.3f, 0.35f, 0.08f, 0, 2.5f, 0, "#a9b6c4").Mat("brushed_metal"),
            Tor(0.35f, 0.12f, 0, 3.2f, 0, "#a9b6c4", 90, 0, 0).Mat("brushed_metal"),
            Extrude([.. Arc(1.25f, 0, 1.1f, MathF.PI, MathF.Tau, 16), .. Arc(0.9f, 0, 1.1f, MathF.Tau, MathF.PI, 12)], 0.4f, 0, 0, 0, "#a9b6c4", bevel: 0.08f).Mat("brushed_metal"),
            Extrude([(-0.45f, 0), (0, 0.15f), (0.45f, 0), (0, 0.75f)], 0.4f, -1.05f, 0.6f, 0, "#a9b6c4", 0, 0, 35, bevel: 0.06f).Mat("brushed_metal"),
            Extrude([(-0.45f, 0), (0, 0.15f), (0.45f, 0), (0, 0.75f)], 0.4f, 1.05f, 0.6f, 0, "#a9b6c4", 0, 0, -35, bevel: 0.06f).Mat("brushed_metal")),
        F("sand_bucket", "Sand pail",
            Lathe([(0, 0), (0.85f, 0), (1.1f, 1.55f), (1.14f, 1.62f), (1.05f, 1.62f), (0.8f, 0.12f), (0, 0.12f)], 0, 0, 0, "#ff5c8a", segments: 28).Mat("ceramic"),
            Cyl(0.78f, 0.06f, 0, 1.1f, 0, "#e9d4a0").Mat("sand"),
            Tor(1.0f, 0.06f, 0, 1.7f, 0, "#ffe14d", 90, 0, 0), Box(0.25f, 0.2f, 1.8f, 1.0f, 1.7f, 0.5f, "#ffe14d", 0, 20, 60)),
        F("fish", "Fish",
            Ell(1.3f, 0.7f, 0.4f, 0, 0.9f, 0, "#3aa0d8").Mat("ceramic"),
            Extrude([(0, 0), (0.9f, 0.6f), (0.75f, 0), (0.9f, -0.6f)], 0.12f, -1.1f, 0.9f, 0, "#ff9f1c", 0, 180, 0, bevel: 0.03f),
            Sph(0.14f, 0.85f, 1.1f, 0.3f, Black), Sph(0.14f, 0.85f, 1.1f, -0.3f, Black), Wedge(0.7f, 0.45f, 0.15f, 0, 1.6f, 0, "#ff9f1c"),
            Box(0.1f, 1.2f, 0.42f, 0.2f, 0.9f, 0, "#ffd166")),
        F("oil_lamp", "Magic lamp",
            Lathe([(0, 0), (0.64f, 0), (0.66f, 0.1f), (0.44f, 0.24f), (0.95f, 0.42f), (1.2f, 0.78f), (1.12f, 1.1f), (0.72f, 1.3f), (0.46f, 1.34f), (0, 1.34f)],
                0, 0, 0, Gold, segments: 28).Mat("gold"),
            Lathe([(0, 1.3f), (0.48f, 1.3f), (0.46f, 1.42f), (0.24f, 1.55f), (0.15f, 1.7f), (0.22f, 1.8f), (0, 1.9f)], 0, 0, 0, "#d99a1e").Mat("gold"),
            Lathe([(0.32f, 0), (0.28f, 0.5f), (0.18f, 1.0f), (0.13f, 1.35f), (0.17f, 1.42f)], 1.0f, 0.8f, 0, Gold, 0, 0, -62, segments: 12).Mat("gold"),
            Tor(0.45f, 0.11f, -1.38f, 0.95f, 0, Gold, 90, 0, 0).Mat("gold")),
        F("amphora", "Vase",
            Lathe([(0, 0), (0.55f, 0), (0.5f, 0.15f), (0.8f, 0.55f), (1.03f, 1.3f), (0.95f, 2.0f), (0.52f, 2.55f), (0.42f, 2.9f), (0.56f, 3.22f), (0.52f, 3.3f),
                (0.38f, 3.3f), (0.34f, 3.0f), (0, 3.0f)], 0, 0, 0, "#2f6db5", segments: 28).Mat("ceramic"),
            Tor(1.04f, 0.06f, 0, 1.35f, 0, White).Mat("ceramic"), Tor(0.86f, 0.05f, 0, 2.15f, 0, White).Mat("ceramic"),
            Tor(0.38f, 0.07f, -0.72f, 2.6f, 0, "#2f6db5", 90, 0, 0).Mat("ceramic"), Tor(0.38f, 0.07f, 0.72f, 2.6f, 0, "#2f6db5", 90, 0, 0).Mat("ceramic")),
        F("camel_figure", "Camel",
            Ell(1.1f, 0.55f, 0.5f, 0, 2.0f, 0, "#c9945a").Mat("fur"), Sph(0.5f, -0.1f, 2.5f, 0, "#b07a43").Mat("fur"),
            Cyl(0.14f, 1.6f, -0.7f, 0.8f, 0.25f, "#b07a43").Mat("fur"), Cyl(0.14f, 1.6f, 0.7f, 0.8f, 0.25f, "#b07a43").Mat("fur"),
            Cyl(0.14f, 1.6f, -0.7f, 0.8f, -0.25f, "#b07a43").Mat("fur"), Cyl(0.14f, 1.6f, 0.7f, 0.8f, -0.25f, "#b07a43").Mat("fur"),
            Cyl(0.18f, 1.3f, 1.25f, 2.55f, 0, "#c9945a", 0, 0, -35).Mat("fur"), Ell(0.45f, 0.25f, 0.25f, 1.75f, 3.1f, 0, "#c9945a").Mat("fur"),
            RBox(1.0f, 0.1f, 1.05f, 0.04f, -0.1f, 2.5f, 0, Red).Mat("carpet")),
        F("pomegranate", "Pomegranate",
            Lathe([(0, 0.05f), (0.5f, 0), (0.92f, 0.4f), (1.02f, 1.0f), (0.85f, 1.6f), (0.35f, 1.92f), (0.3f, 2.05f), (0.42f, 2.3f), (0.3f, 2.28f), (0.15f, 2.1f), (0, 2.1f)],
                0, 0, 0, "#b3122e", segments: 24),
            // The crown of sepals it is known by, seen from above in the list.
            Extrude(Outline.Star(6, 0.45f, 0.22f), 0.12f, 0, 2.2f, 0, "#7a0e1e", 90, 0, 0)),
        F("drum", "Drum",
            Lathe([(0, 0), (0.8f, 0), (0.78f, 0.15f), (0.5f, 1.3f), (0.5f, 1.5f), (1.1f, 2.65f), (1.12f, 2.72f), (0, 2.72f)], 0, 0, 0, "#c2703d", segments: 24).Mat("mahogany"),
            Cyl(1.13f, 0.06f, 0, 2.74f, 0, "#f1e3c6").Mat("leather"), Tor(1.1f, 0.07f, 0, 2.6f, 0, "#6b3a1e").Mat("rope"), Tor(0.8f, 0.07f, 0, 0.15f, 0, "#6b3a1e").Mat("rope"),
            Tor(0.52f, 0.07f, 0, 1.4f, 0, "#2e7d8c")),
        F("crown", "Crown",
            Lathe([(1.0f, 0), (1.1f, 0), (1.15f, 0.08f), (1.12f, 0.8f), (1.02f, 0.8f), (1.0f, 0)], 0, 0, 0, Gold, segments: 32).Mat("gold"),
            Cone(0.35f, 0.9f, 0, 1.2f, 1.0f, Gold).Mat("gold"), Cone(0.35f, 0.9f, 0, 1.2f, -1.0f, Gold).Mat("gold"),
            Cone(0.35f, 0.9f, 1.0f, 1.2f, 0, Gold).Mat("gold"), Cone(0.35f, 0.9f, -1.0f, 1.2f, 0, Gold).Mat("gold"),
            Sph(0.2f, 0, 0.45f, 1.1f, "#d81b60").Mat("glass"), Sph(0.2f, 1.1f, 0.45f, 0, "#1e88e5").Mat("glass"), Sph(0.2f, -1.1f, 0.45f, 0, "#43a047").Mat("glass"),
            Sph(0.14f, 0, 1.75f, 1.0f, White), Tor(1.1f, 0.1f, 0, 0.05f, 0, "#c9a13b").Mat("velvet")),
        F("goblet", "Goblet",
            Lathe([(0, 0), (0.8f, 0), (0.8f, 0.1f), (0.3f, 0.24f), (0.15f, 0.6f), (0.28f, 1.05f), (0.14f, 1.4f), (0.22f, 1.55f), (0.66f, 1.8f), (0.88f, 2.3f),
                (0.92f, 2.78f), (0.84f, 2.78f), (0.8f, 2.4f), (0.6f, 1.95f), (0, 1.9f)], 0, 0, 0, Gold, segments: 28).Mat("gold"),
            Cyl(0.82f, 0.04f, 0, 2.6f, 0, "#8e1b3a"),
            Sph(0.16f, 0, 2.1f, 0.72f, "#d81b60").Mat("glass")),
        F("sword", "Sword",
            Extrude([(-0.36f, -0.7f), (0.36f, -0.7f), (0.33f, 2.05f), (0, 2.7f), (-0.33f, 2.05f)], 0.14f, 0, 0.15f, 0, "#d6dde3", 90, 0, 0, bevel: 0.05f).Mat("silver"),
            RBox(1.8f, 0.25f, 0.3f, 0.08f, 0, 0.15f, -0.85f, Gold).Mat("gold"),
            Lathe([(0.16f, 0), (0.14f, 0.5f), (0.16f, 1.0f)], 0, 0.15f, -2.0f, "#5a2e14", 90, 0, 0, segments: 12).Mat("leather"),
            Sph(0.28f, 0, 0.2f, -2.15f, Gold).Mat("gold")),
        F("shield", "Shield",
            Extrude(ShieldOutline, 0.28f, 0, 1.85f, 0, "#1f4e9c", bevel: 0.08f).Mat("painted_wood"),
            Extrude(ShieldOutline, 0.32f, 0, 1.85f, 0, Gold, bevel: 0.05f,
                holes: [ShieldOutline.Select(p => (p.X * 0.88f, p.Y * 0.88f + 0.03f)).Reverse().ToArray()]).Mat("brass"),
            Lathe([(0, 0), (0.4f, 0), (0.34f, 0.16f), (0.12f, 0.3f), (0, 0.32f)], 0, 1.95f, 0.12f, Gold, 90, 0, 0).Mat("gold"),
            Box(0.4f, 2.8f, 0.3f, 0, 1.75f, 0.02f, "#f2f2f2").Mat("painted_wood"),
            Box(2.7f, 0.4f, 0.3f, 0, 2.35f, 0.02f, "#f2f2f2").Mat("painted_wood")),
        F("potion", "Potion",
            Lathe([(0, 0), (0.6f, 0), (0.88f, 0.3f), (0.97f, 0.9f), (0.85f, 1.5f), (0.4f, 1.82f), (0.3f, 1.95f), (0.3f, 2.5f), (0.36f, 2.56f), (0, 2.56f)],
                0, 0, 0, "#8e44ad", segments: 24).Mat("glass"),
            Lathe([(0, 2.45f), (0.3f, 2.45f), (0.36f, 2.9f), (0, 2.92f)], 0, 0, 0, "#8b5a2b", segments: 14).Mat("cardboard"),
            Ell(0.55f, 0.28f, 0.55f, 0, 1.25f, 0.45f, "#d7b3ef")),
        F("scroll", "Scroll",
            Cyl(0.45f, 2.6f, 0, 0.45f, 0, "#f0deb0", 0, 0, 90).Mat("paper"), Cyl(0.15f, 3.2f, 0, 0.45f, 0, "#6b3a1e", 0, 0, 90).Mat("walnut"),
            Sph(0.22f, -1.65f, 0.45f, 0, "#6b3a1e").Mat("walnut"), Sph(0.22f, 1.65f, 0.45f, 0, "#6b3a1e").Mat("walnut"), Box(0.3f, 0.92f, 0.92f, 0, 0.45f, 0, Red).Mat("velvet")),
        F("hourglass", "Hourglass",
            Lathe([(0, 0), (0.9f, 0), (0.92f, 0.1f), (0.88f, 0.2f), (0, 0.2f)], 0, 0, 0, "#6b3a1e").Mat("walnut"),
            Lathe([(0, 2.8f), (0.88f, 2.8f), (0.92f, 2.9f), (0.9f, 3.0f), (0, 3.0f)], 0, 0, 0, "#6b3a1e").Mat("walnut"),
            Lathe([(0, 0.2f), (0.7f, 0.2f), (0.72f, 0.45f), (0.55f, 1.0f), (0.12f, 1.5f), (0.55f, 2.0f), (0.72f, 2.55f), (0.7f, 2.8f), (0, 2.8f)],
                0, 0, 0, "#bfe3f2", segments: 24).Mat("glass"),
            Lathe([(0, 0.2f), (0.66f, 0.2f), (0.6f, 0.55f), (0, 0.95f)], 0, 0.01f, 0, "#e8b04a").Mat("sand"),
            Cyl(0.08f, 2.8f, -0.75f, 1.5f, 0.35f, "#6b3a1e").Mat("walnut"), Cyl(0.08f, 2.8f, 0.75f, 1.5f, -0.35f, "#6b3a1e").Mat("walnut")),
        F("screwdriver", "Screwdriver",
            Lathe([(0, 0), (0.4f, 0), (0.44f, 0.2f), (0.44f, 1.2f), (0.34f, 1.45f), (0.16f, 1.55f), (0, 1.55f)], 0, 0.44f, -1.55f, "#f2b705", 90, 0, 0, segments: 10).Mat("ceramic"),
            Lathe([(0, 0), (0.42f, 0), (0.44f, 0.08f), (0.44f, 0.2f), (0, 0.22f)], 0, 0.44f, -1.77f, Black, 90, 0, 0, segments: 10).Mat("leather"),
            Cyl(0.13f, 1.8f, 0, 0.44f, 0.9f, "#9aa4ad", 90, 0, 0).Mat("brushed_metal"),
            Extrude([(-0.13f, 0), (0.13f, 0), (0.18f, 0.4f), (-0.18f, 0.4f)], 0.1f, 0, 0.44f, 1.75f, "#9aa4ad", 90, 0, 0).Mat("brushed_metal")),
        F("light_bulb", "Light bulb",
            Lathe([(0.44f, 0.75f), (0.5f, 1.0f), (0.85f, 1.4f), (1.0f, 1.95f), (0.9f, 2.5f), (0.52f, 2.88f), (0, 2.98f)], 0, 0, 0, "#fff4a8", segments: 24).Mat("glass"),
            Lathe([(0, -0.1f), (0.2f, -0.1f), (0.3f, 0), (0.44f, 0.05f), (0.47f, 0.15f), (0.43f, 0.25f), (0.47f, 0.35f), (0.43f, 0.45f), (0.47f, 0.55f),
                (0.43f, 0.65f), (0.47f, 0.78f), (0, 0.8f)], 0, 0, 0, "#b0b0b0", segments: 16).Mat("brushed_metal"),
            Sph(0.16f, 0, -0.08f, 0, "#555555")),
        F("gear", "Gear",
            Extrude(Gear(10, 1.35f, 1.08f), 0.45f, 0, 1.4f, 0, "#e07b24", bevel: 0.06f, holes: [Round(0.35f, 0, 0, 16, hole: true)]).Mat("brushed_metal"),
            Lathe([(0.34f, -0.3f), (0.45f, -0.3f), (0.45f, 0.3f), (0.34f, 0.3f)], 0, 1.4f, 0, "#7a3f10", 90, 0, 0, segments: 16).Mat("iron")),
        F("oil_can", "Oil can",
            Lathe([(0, 0), (0.95f, 0), (1.0f, 0.08f), (0.98f, 1.1f), (0.85f, 1.25f), (0.2f, 1.75f), (0.18f, 1.85f), (0, 1.85f)], 0, 0, 0, "#c62828", segments: 24).Mat("brushed_metal"),
            Cyl2(0.15f, 0.05f, 2.2f, 0.8f, 2.3f, 0, "#9aa4ad", 0, 0, -35).Mat("brass"), Tor(0.45f, 0.1f, -0.9f, 1.2f, 0, Black, 90, 0, 0).Mat("iron")),
        F("pocket_watch", "Pocket watch",
            Lathe([(0, -0.18f), (0.85f, -0.18f), (0.95f, -0.1f), (0.97f, 0.05f), (0.9f, 0.16f), (0.82f, 0.18f), (0, 0.18f)], 0, 1.05f, 0, Gold, -90, 0, 0, segments: 28).Mat("gold"),
            Cyl(0.8f, 0.04f, 0, 1.05f, 0.18f, White, 90, 0, 0).Mat("ceramic"),
            Box(0.06f, 0.6f, 0.03f, 0, 1.3f, 0.21f, Black), Box(0.45f, 0.06f, 0.03f, 0.2f, 1.05f, 0.21f, Black),
            Lathe([(0.18f, 0), (0.2f, 0.1f), (0.18f, 0.2f), (0.2f, 0.3f), (0.12f, 0.36f)], 0, 1.95f, 0, Gold, segments: 12).Mat("gold"),
            Tor(0.3f, 0.07f, 0, 2.45f, 0, Gold, 90, 0, 0).Mat("gold")),
        F("trophy", "Trophy",
            RBox(1.2f, 0.5f, 1.2f, 0.08f, 0, 0.25f, 0, "#4a2e1a").Mat("walnut"),
            Lathe([(0, 0.5f), (0.4f, 0.5f), (0.18f, 0.68f), (0.16f, 1.05f), (0.3f, 1.15f), (0.36f, 1.25f), (0.78f, 1.6f), (0.95f, 2.6f), (0.88f, 2.6f), (0.72f, 1.75f),
                (0, 1.7f)], 0, 0, 0, Gold, segments: 28).Mat("gold"),
            Tor(0.4f, 0.1f, -1.0f, 2.0f, 0, Gold, 90, 0, 0).Mat("gold"), Tor(0.4f, 0.1f, 1.0f, 2.0f, 0, Gold, 90, 0, 0).Mat("gold")),
        F("radio", "Radio",
            RBox(2.6f, 1.6f, 0.9f, 0.22f, 0, 0.8f, 0, "#2e8b7a").Mat("painted_wood"), Cyl(0.55f, 0.1f, -0.6f, 0.8f, 0.45f, "#333333", 90, 0, 0).Mat("fabric"),
            RBox(0.8f, 0.4f, 0.1f, 0.04f, 0.65f, 1.05f, 0.45f, "#f0e6c8"), Sph(0.15f, 0.5f, 0.5f, 0.48f, White), Sph(0.15f, 0.85f, 0.5f, 0.48f, White),
            Cyl(0.05f, 1.8f, 0.9f, 2.3f, -0.2f, "#9aa4ad", 0, 0, -20).Mat("silver"), RBox(2.0f, 0.15f, 0.3f, 0.06f, 0, 1.7f, 0, "#333333").Mat("leather")),
        // A flat knitted hand with its thumb out to one side over a white cuff: it reads as a mitten only face on.
        F("mitten", "Mitten",
            Extrude([(-0.75f, 0.85f), (0.75f, 0.85f), (0.85f, 1.2f), (0.9f, 1.9f), (0.85f, 2.5f), (0.65f, 2.85f), (0.35f, 3.05f), (0, 3.1f), (-0.35f, 3.05f),
                (-0.65f, 2.85f), (-0.85f, 2.5f), (-0.9f, 2.05f), (-1.3f, 2.35f), (-1.55f, 2.2f), (-1.5f, 1.8f), (-1.15f, 1.4f), (-0.85f, 1.2f)], 0.7f, 0, 0, 0, Red, bevel: 0.18f).Mat("wool"),
            Extrude(Outline.Rect(1.7f, 0.95f, 0, 0.475f), 0.8f, 0, 0, 0, White, bevel: 0.15f).Mat("wool"),
            Box(1.55f, 0.16f, 0.1f, 0, 1.55f, 0.36f, White).Mat("wool"), Box(1.6f, 0.16f, 0.1f, 0, 2.1f, 0.36f, White).Mat("wool")),
        F("snow_globe", "Snow globe",
            Lathe([(0, 0), (1.0f, 0), (1.02f, 0.1f), (0.85f, 0.55f), (0.7f, 0.6f), (0, 0.6f)], 0, 0, 0, "#6b3a1e").Mat("walnut"),
            Sph(1.0f, 0, 1.5f, 0, "#cfe8ff").Mat("glass"), Cone(0.45f, 1.0f, 0, 1.4f, 0, "#2e7d32"),
            Ell(0.7f, 0.15f, 0.7f, 0, 0.75f, 0, White).Mat("snow"), Sph(0.12f, 0, 1.95f, 0, "#ffd54f")),
        F("ice_skate", "Ice skate",
            RBox(0.9f, 1.9f, 1.0f, 0.25f, 0, 1.35f, -0.5f, White).Mat("leather"), RBox(0.9f, 0.8f, 1.4f, 0.3f, 0, 0.8f, 0.5f, White).Mat("leather"),
            Extrude([(-1.3f, 0), (1.1f, 0), (1.3f, 0.15f), (1.3f, 0.4f), (-1.3f, 0.4f)], 0.12f, 0, 0, 0, "#5f6b73", 0, 90, 0).Mat("silver"),
            RBox(0.92f, 0.2f, 1.02f, 0.08f, 0, 2.2f, -0.5f, "#e53935").Mat("wool")),
        F("beanie", "Bobble hat",
            Ell(1.1f, 1.1f, 1.1f, 0, 0.3f, 0, "#3f51b5").Mat("wool"), Cyl(1.12f, 0.6f, 0, 0.3f, 0, "#c5cae9").Mat("wool"), Sph(0.45f, 0, 1.5f, 0, White).Mat("fur"),
            Tor(1.1f, 0.06f, 0, 0.85f, 0, White).Mat("wool")),
        F("pinecone", "Pine cone",
            Cone(0.9f, 2.2f, 0, 1.1f, 0, "#7b4a25", 180, 0, 0).Mat("beams"), Tor(0.62f, 0.18f, 0, 1.5f, 0, "#5c3417").Mat("beams"),
            Tor(0.45f, 0.16f, 0, 1.0f, 0, "#5c3417").Mat("beams"), Tor(0.28f, 0.14f, 0, 0.55f, 0, "#5c3417").Mat("beams"), Cyl(0.1f, 0.3f, 0, 2.3f, 0, "#3d7a35")),
        F("gingerbread", "Gingerbread man",
            RBox(1.2f, 1.3f, 0.3f, 0.12f, 0, 1.2f, 0, "#b8712f").Mat("cardboard"), Cyl(0.55f, 0.3f, 0, 2.35f, 0, "#b8712f", 90, 0, 0).Mat("cardboard"),
            RBox(0.45f, 1.0f, 0.3f, 0.12f, -0.75f, 1.55f, 0, "#b8712f", 0, 0, 60).Mat("cardboard"), RBox(0.45f, 1.0f, 0.3f, 0.12f, 0.75f, 1.55f, 0, "#b8712f", 0, 0, -60).Mat("cardboard"),
            RBox(0.45f, 1.0f, 0.3f, 0.12f, -0.35f, 0.45f, 0, "#b8712f", 0, 0, 20).Mat("cardboard"), RBox(0.45f, 1.0f, 0.3f, 0.12f, 0.35f, 0.45f, 0, "#b8712f", 0, 0, -20).Mat("cardboard"),
            Sph(0.12f, 0, 1.5f, 0.16f, White), Sph(0.12f, 0, 1.1f, 0.16f, "#e53935"), Sph(0.08f, -0.2f, 2.45f, 0.16f, White), Sph(0.08f, 0.2f, 2.45f, 0.16f, White)),
        F("rubber_boot", "Rain boot",
            Lathe([(0, 0), (0.6f, 0), (0.6f, 2.3f), (0.66f, 2.4f), (0.55f, 2.42f), (0.5f, 2.3f), (0, 2.3f)], 0, 0.1f, -0.2f, "#fbc02d", segments: 20).Mat("ceramic"),
            RBox(1.1f, 0.8f, 1.9f, 0.3f, 0, 0.4f, 0.3f, "#fbc02d").Mat("ceramic"), RBox(1.15f, 0.2f, 2.0f, 0.08f, 0, 0.1f, 0.3f, "#5d4037")),
    ];
}
