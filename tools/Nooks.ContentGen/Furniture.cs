/*
 * Builds the fixed catalogue of scenery models in All, from bare unit shapes to furniture and
 * props. An entry is a ModelDef holding a name, a category, a label, a list of parts and the
 * surfaces on which things can be set. S and P fill in the category for furniture and props, while
 * the structure entries call the constructor directly. Helpers such as Legs, Shelves, Wardrobe and
 * BookRow return arrays of parts, which Join or a spread merges into one list. Positions are plain
 * numbers, so a surface height, a leg length and the slab above it agree because they were worked
 * out together, not because code links them.
 */
using static Nooks.ContentGen.Dsl;
using static Nooks.ContentGen.Outline;

namespace Nooks.ContentGen;

/// <summary>
/// Furniture and props: the rooms' scenery. Front faces +z, origin at the floor centre. Edges are
/// rounded so they catch the light, legs and pots are turned, and each piece wears its materials.
/// </summary>
static class Furniture
{
    /// <summary>
    /// Colours shared by many pieces. A colour is separate from the finish named in Mat: Metal is
    /// used with brass, brushed_metal, silver and iron, so a new value for it shifts door pulls,
    /// taps and table legs together. Several entries repeat one of these values as a literal, for
    /// example the fireplace mantel, which has the same value as DarkWood, and those do not follow
    /// a change made here.
    /// </summary>
    const string Wood = "#a0704a", DarkWood = "#6e4a30", LightWood = "#c9a27a", Metal = "#8d969e", Black = "#2a2a2a", White = "#eeeae2";

    /// <summary>
    /// Makes a furniture entry. The name is passed twice, as the key and again as the label, so
    /// coffee_table is labelled coffee_table; an entry that needs a different label calls the
    /// constructor itself, as loupe_body does with "magic loupe". Parts come as one array so that
    /// the surfaces can be the open-ended argument. Leaving the surfaces out is allowed and gives
    /// an empty array, as stove and towel_rack do.
    /// </summary>
    static ModelDef S(string name, Part[] parts, params Surface[] surfaces) => new(name, "furniture", name, parts, surfaces);
    /// <summary>
    /// Makes a prop entry, which carries an empty surface list, so a piece that must hold other
    /// things has to go through S instead. Parts can be listed directly as arguments. When some of
    /// them come from a helper that returns an array, the whole list is written in brackets with a
    /// spread, as in torch and vase, or the array is passed alone, as in book_row.
    /// </summary>
    static ModelDef P(string name, params Part[] parts) => new(name, "prop", name, parts, []);

    /// <summary>Four turned legs standing on the floor at the corners of a w × d rectangle.</summary>
    static Part[] Legs(float w, float d, float h, float r, string c, string mat = "walnut") =>
    [
        Leg(h, r, -w / 2, -d / 2, c, mat), Leg(h, r, w / 2, -d / 2, c, mat),
        Leg(h, r, -w / 2, d / 2, c, mat), Leg(h, r, w / 2, d / 2, c, mat),
    ];

    /// <summary>A turned leg: a foot, a slim waist, a bead and a square-ish shoulder under the top.</summary>
    static Part Leg(float h, float r, float x, float z, string c, string mat) =>
        Lathe([(0, 0), (r * 0.75f, 0), (r, h * 0.06f), (r * 0.7f, h * 0.25f), (r * 0.95f, h * 0.55f), (r * 1.15f, h * 0.62f), (r * 0.85f, h * 0.7f),
            (r * 1.05f, h * 0.9f), (r * 1.05f, h), (0, h)], x, 0, z, c, segments: 12).Mat(mat);

    /// <summary>The diamond meshes of a hung net, as holes through its outline: rows of them, every other row offset by half a mesh.</summary>
    static (float X, float Y)[][] NetMesh() =>
        Enumerable.Range(0, 6).SelectMany(row => Enumerable.Range(0, row % 2 == 0 ? 9 : 8).Select(col =>
        {
            // Even rows hold nine holes with centres from -5.6 to 5.6, odd rows eight from -4.9 to
            // 4.9, so both are centred on x = 0. Holes in a row leave 1.4 - 1.1 = 0.3 of cord
            // between their tips. Neighbouring rows differ by 0.7 across and 1.3 down, a sum of
            // 2.0 against the 1.1 at which two diamonds would touch. The holes span y -0.55 to
            // -8.15, inside the 9.4 high net. The corners run bottom, left, top, right, which is
            // clockwise, opposite to outlines such as the banner's.
            float x = -5.6f + 1.4f * col + (row % 2 == 0 ? 0 : 0.7f), y = -1.1f - 1.3f * row, r = 0.55f;
            return new[] { (x, y - r), (x - r, y), (x, y + r), (x + r, y) };
        })).ToArray();

    /// <summary>
    /// Flattens the groups into one array, keeping the order of the groups and of the parts inside
    /// them. It exists because S takes a single array, while Legs, Shelves and BookRow each return
    /// their own; a table is therefore a bracketed list of slabs joined with the result of Legs.
    /// The source arrays are left unchanged, and nothing is merged or removed where parts overlap.
    /// </summary>
    static Part[] Join(params Part[][] groups) => groups.SelectMany(g => g).ToArray();

    // A panelled wardrobe: plinth, a drawer, two doors of two fielded panels each with brass pulls, a stepped cornice.
    static Part[] Wardrobe()
    {
        // Three local tones keep the layers apart: body for the carcass, the lighter door for the
        // drawer front, door leaves and raised panels, and the darker trim for plinth, lower
        // cornice and panel frames. In this method body and door go with oak and trim goes with
        // walnut, so a colour changed here should still suit that finish.
        const string body = "#b58863", door = "#c39670", trim = "#8a5f3e";
        // The carcass stacks up from the floor: plinth 0 to 1.2, body 1.2 to 26.0, lower cornice
        // 26.0 to 26.6, cap 26.55 to 27.45. Positions are centres, so the body's 13.6 is 1.2 plus
        // half of 24.8. The body's front lies at z = 3 and the drawer front runs from 2.95 to
        // 3.25, sunk slightly so the two faces do not coincide. The surface given for the wardrobe
        // in All is set by hand at 27.4 and must move with any change of height.
        var parts = new List<Part>
        {
            RBox(14.6f, 1.2f, 6.4f, 0.2f, 0, 0.6f, 0, trim).Mat("walnut"),
            RBox(14, 24.8f, 6, 0.3f, 0, 13.6f, 0, body).Mat("oak"),
            RBox(13.2f, 3.2f, 0.3f, 0.12f, 0, 3.0f, 3.1f, door).Mat("oak"),
            Cyl(0.22f, 0.3f, -3.5f, 3.0f, 3.35f, Metal, 90, 0, 0).Mat("brass"), Cyl(0.22f, 0.3f, 3.5f, 3.0f, 3.35f, Metal, 90, 0, 0).Mat("brass"),
            RBox(14.8f, 0.6f, 6.8f, 0.2f, 0, 26.3f, 0.1f, trim).Mat("walnut"),
            RBox(15.6f, 0.9f, 7.3f, 0.3f, 0, 27.0f, 0.2f, DarkWood).Mat("walnut"),
            Box(13.8f, 0.5f, 0.2f, 0, 25.6f, 3.05f, trim).Mat("walnut"),
        };
        // One pass per door, left then right. A leaf 6.5 wide centred at 3.35 spans 0.1 to 6.6,
        // which leaves a gap of 0.2 between the two doors and lines their outer edges up with the
        // drawer front, whose half width is also 6.6. Changing the leaf width without this offset
        // closes the gap or breaks that line.
        foreach (var x in new[] { -3.35f, 3.35f })
        {
            // The leaf spans y 4.8 to 25.2. That clears the drawer front, which ends at 4.6, by
            // 0.2, and stays below the trim strip that starts at 25.35. Its depth and z match the
            // drawer front, so both show their faces at z = 3.25.
            parts.Add(RBox(6.5f, 20.4f, 0.3f, 0.12f, x, 15.0f, 3.1f, door).Mat("oak"));
            // Centres of the lower and upper panel. With frames 8.6 high they cover 5.9 to 14.5
            // and 15.6 to 24.2, leaving a plain rail of 1.1 between them, 1.1 below and 1.0 above.
            // The rail sits around y = 15, the height on which the pull is centred.
            foreach (var y in new[] { 10.2f, 19.9f })
            {
                // A hollow moulding, not a solid board: the opening is 0.8 smaller than the
                // outline in both directions, which leaves a border 0.4 wide all round. The
                // cut-out rectangle is made with hole: true, as in the mirror and picture frames,
                // and it must stay smaller than the outer one for a border to remain.
                parts.Add(Extrude(Rect(5.2f, 8.6f), 0.2f, x, y, 3.3f, trim, holes: [Rect(4.4f, 7.8f, hole: true)]).Mat("walnut"));
                // The raised field inside the moulding. At 4.2 by 7.6 it is 0.2 smaller each way
                // than the 4.4 by 7.8 opening, so a groove 0.1 wide shows the door leaf all round.
                // Both sizes need to change together to keep that groove.
                parts.Add(RBox(4.2f, 7.6f, 0.2f, 0.3f, x, y, 3.3f, door).Mat("oak"));
            }
            // The pull takes the sign of its door, so it lands near the middle where the doors
            // meet. On the right door the leaf starts at 0.1 and the moulding at 3.35 - 2.6 =
            // 0.75; a bar of radius 0.16 at 0.55 covers 0.39 to 0.71 and so fits on the plain
            // strip between them.
            var pull = x < 0 ? -0.55f : 0.55f;
            // An upright bar from y 13.7 to 16.3. Its back is at 3.55 - 0.16 = 3.39, which is 0.14
            // in front of the door face at 3.25, so it stands clear of the wood and needs the two
            // blocks below to join it to the door.
            parts.Add(Cyl(0.16f, 2.6f, pull, 15.0f, 3.55f, Metal).Mat("brass"));
            // The lower of two blocks that carry the bar. In depth it runs from 3.175 to 3.525, so
            // it starts inside the door leaf and ends inside the bar, and no gap shows at either
            // end. If the bar is moved forward, this depth has to grow with it.
            parts.Add(Box(0.2f, 0.2f, 0.35f, pull, 13.9f, 3.35f, Metal).Mat("brass"));
            // The upper block mirrors the lower one about the door's middle: 15.0 plus and minus
            // 1.1 gives 16.1 and 13.9. Both lie inside the ends of the bar, which reaches 1.3
            // either way.
            parts.Add(Box(0.2f, 0.2f, 0.35f, pull, 16.1f, 3.35f, Metal).Mat("brass"));
        }
        // The count is fixed at 24 parts: eight for the carcass and drawer, then eight for each
        // door, made up of the leaf, two mouldings, two raised fields, the bar and its two blocks.
        return parts.ToArray();
    }

    // Two rings of long pointed leaves arching out of a pot whose soil is at <paramref name="soil"/>, the inner ones taller and more upright.
    static Part[] PlantLeaves(float scale = 1, float soil = 3.9f) =>
        Enumerable.Range(0, 11).Select(i =>
        {
            // Indices 0 to 6 make the outer ring and 7 to 10 the inner one. This flag picks the
            // size, the tilt and the heading rule below, so a change to the number of leaves has
            // to be matched here and in the division by 7.
            var inner = i >= 7;
            // Headings in degrees around the pot. The outer leaves divide a full turn by seven,
            // giving 0, 51.4, 102.9 and on to 308.6. The f suffix matters: with whole numbers 360
            // / 7 would be cut to 51 and the spacing would become uneven.
            var yaw = inner ? i * 120 + 20 : i * 360f / 7;
            // The green follows from the index alone, so a plant looks the same on each run. It
            // cycles through three shades: leaf 0 takes the first, leaf 1 the second, leaf 2 the
            // last, and leaf 3 the first again.
            var colour = (i % 3) switch { 0 => "#3f8f3f", 1 => "#4fa34a", _ => "#2f7a3a" };
            // Leaves start at the pot's centre at soil height; a tilt of 14 degrees keeps the
            // inner ones steep, while 38 lets the outer ones spread. Scale changes the leaf
            // outline but neither the 0.1 thickness nor the soil height, which is why small_plant
            // passes both: at 0.4 an inner leaf is 3 long instead of 7.5, and 1.95 is the top of
            // its own soil disc. The default 3.9 likewise matches the large pot's disc, centred at
            // 3.85 and 0.1 thick.
            return Extrude(Leaf((inner ? 7.5f : 6) * scale, (inner ? 1.5f : 1.8f) * scale, 6), 0.1f, 0, soil, 0, colour, inner ? 14 : 38, yaw, 0);
        }).ToArray();

    // A flower on a stem rising <paramref name="stem"/> from the vase's neck, leaning by <paramref name="lean"/>°, its face tipped to the front.
    static Part[] Flower(float x, float stem, float lean, string petals)
    {
        // Lean is kept in degrees because the stem's rotation below takes degrees, and is turned
        // into radians here for MathF. With lean 0 the sine is 0 and the cosine 1, so the flower
        // stands straight above x.
        var (s, c) = (MathF.Sin(lean * MathF.PI / 180), MathF.Cos(lean * MathF.PI / 180));
        // Finds the tip of the stem, where the petals go. A positive lean moves the tip towards
        // -x, matching a turn about z. For x -0.35, stem 2.6 and lean -14 the tip is at about 0.28
        // and 6.32, so this flower crosses to the right. The 3.8 is the height of the opening in
        // the vase's profile and is written in here, so a taller vase needs a new value in this
        // method.
        var (hx, hy) = (x - stem * s, 3.8f + stem * c);
        // A cylinder is placed by its centre, so the stem is put halfway along the line from neck
        // to tip and then turned by the lean; using the neck itself would sink half of it into the
        // vase. The petals face +z before turning and tip back by 30 degrees. The yellow centre is
        // a cylinder whose axis points up, so it needs 90 - 30 = 60 degrees to face the same way,
        // and a larger z to sit in front.
        return
        [
            Cyl(0.06f, stem, x - stem / 2 * s, 3.8f + stem / 2 * c, 0, "#3f7f3f", 0, 0, lean),
            Extrude(Bloom(5, 0.8f, 0.3f), 0.08f, hx, hy, 0.05f, petals, -30, 0, 0),
            Cyl(0.22f, 0.14f, hx, hy + 0.03f, 0.12f, "#e0a020", 60, 0, 0),
        ];
    }

    /// <summary>
    /// Builds an open shelf unit of two sides, a top, a back and count boards. The width is
    /// measured between the centres of the sides, each 0.8 thick, so a width of 11 gives a unit
    /// 11.8 wide outside. ShelfSurfaces repeats the same spacing sum, so both must be called with
    /// the same w, h, d and count, and a change to one formula belongs in the other. The count
    /// should be at least one; zero leaves an empty frame.
    /// </summary>
    static Part[] Shelves(float w, float h, float d, int count, string c, string back, string mat = "oak")
    {
        // The sides stand on the floor because they are centred at half their height. The top is
        // 0.8 thick and centred at h - 0.4, so it ends level with the sides at h. The back is 0.3
        // thick and moved in by 0.15, which puts its outer face exactly on the rear edge: for a
        // depth of 4 it covers z -2 to -1.7.
        var parts = new List<Part>
        {
            RBox(0.8f, h, d, 0.2f, -w / 2, h / 2, 0, c).Mat(mat), RBox(0.8f, h, d, 0.2f, w / 2, h / 2, 0, c).Mat(mat),
            RBox(w + 0.8f, 0.8f, d, 0.25f, 0, h - 0.4f, 0, c).Mat(mat), Box(w, h, 0.3f, 0, h / 2, -d / 2 + 0.15f, back).Mat(mat),
        };
        // Boards are 0.6 thick, so the first rests on the floor with its top at 0.6. The rest
        // follow at steps of (h - 1) / count; for the bookcase that is 21 / 4 = 5.25, with tops at
        // 0.6, 5.85, 11.1 and 16.35. The unit's top is not one of them. The bookcase's books are
        // placed by hand to stand at these heights, so a new height or count means moving them as
        // well.
        for (var i = 0; i < count; i++) parts.Add(RBox(w, 0.6f, d, 0.12f, 0, 0.3f + i * (h - 1) / count, 0, c).Mat(mat));
        // The result holds count + 4 parts, eight for the bookcase. Contents such as books are not
        // included; the caller adds them with Join.
        return parts.ToArray();
    }

    /// <summary>A row of cloth-bound books standing on a shelf, paper showing at the top.</summary>
    static Part[] BookRow((float X, float Y, float H, string C)[] books, float depth) =>
        books.SelectMany(b => new[]
        {
            RBox(1, b.H, depth, 0.12f, b.X, b.Y, 0, b.C).Mat("linen"),
            Box(0.8f, 0.05f, depth - 0.3f, b.X, b.Y + b.H / 2 + 0.01f, -0.1f, "#f3ead2").Mat("paper"),
        }).ToArray();

    /// <summary>
    /// Gives one surface per board made by Shelves, at the height of the board's top. The bookcase
    /// gets a half width of 4.9, which stays 0.2 inside the side panels, a half depth of 1.6, and a
    /// headroom of 5.25 - 1.0 = 4.25, less than the 4.65 really free between boards. The unit's own
    /// top is left out: low_shelf adds a separate surface for it at 9.4, and the bookcase has none.
    /// A count of zero returns an empty array.
    /// </summary>
    static Surface[] ShelfSurfaces(float w, float h, float d, int count) =>
        Enumerable.Range(0, count).Select(i => Top(0.6f + i * (h - 1) / count, w / 2 - 0.6f, d / 2 - 0.4f, (h - 1) / count - 1.0f)).ToArray();

    /// <summary>
    /// Built once, when the class is initialised. The first shapes are one unit across and centred
    /// on the origin, so a scale is directly a size. Standing pieces rise from y = 0, while banner,
    /// curtain and the hanging lamps run down from the origin, and picture and wall_clock are
    /// centred on it. Surface heights repeat the geometry by hand: the coffee table's slab is
    /// centred at 4.5 and 1 thick, so its surface is at 5 and its legs are 4 high. Move these
    /// together when resizing a piece.
    /// </summary>
    public static readonly ModelDef[] All =
    [
        // Structure: a unit block scaled and tinted for walls, floors, frames and backdrops.
        new("block", "structure", "block", [Box(1, 1, 1, 0, 0, 0, "#ffffff")], []),
        new("ball", "structure", "ball", [Sph(0.5f, 0, 0, 0, "#ffffff")], []),
        new("peak", "structure", "peak", [Cone(0.5f, 1, 0, 0, 0, "#ffffff")], []),
        new("post", "structure", "post", [Cyl(0.5f, 1, 0, 0, 0, "#ffffff")], []),
        new("sparkles", "structure", "sparkles",
            [Sph(0.35f, 0, 0, 0, "#fff3b0"), Box(0.15f, 2.4f, 0.15f, 0, 0, 0, "#ffd54a"), Box(2.4f, 0.15f, 0.15f, 0, 0, 0, "#ffd54a"),
             Sph(0.22f, 1.2f, 0.9f, 0.3f, "#ffe27a"), Sph(0.2f, -1.1f, 1.0f, -0.2f, "#ffe27a"), Sph(0.18f, 0.9f, -1.0f, -0.4f, "#ffe27a"),
             Sph(0.2f, -1.0f, -0.8f, 0.4f, "#ffe27a"), Sph(0.16f, 0.2f, 1.5f, 0.6f, "#fff3b0"), Sph(0.16f, -0.3f, -1.4f, -0.5f, "#fff3b0"),
             Box(0.1f, 1.2f, 0.1f, 1.2f, 0.9f, 0.3f, "#ffd54a", 0, 0, 45), Box(0.1f, 1.2f, 0.1f, -1.1f, 1.0f, -0.2f, "#ffd54a", 0, 0, -45)], []),
        new("loupe_body", "structure", "magic loupe",
            [Tor(1.6f, 0.24f, 0, 0, 0, "#d4af37", 90, 0, 0), Cyl(0.2f, 2.4f, 0.85f, -2.9f, 0, "#d4af37", 0, 0, 25),
             Cyl(0.32f, 1.6f, 1.45f, -4.1f, 0, "#6e3b1e", 0, 0, 25), Sph(0.34f, 1.8f, -4.85f, 0, "#d4af37")], []),
        new("loupe_lens", "structure", "loupe lens", [Cyl(1.45f, 0.08f, 0, 0, 0, "#ffffff", 90, 0, 0)], []),
        new("loupe_dot", "structure", "loupe dot", [Sph(0.18f, 0, 0, 0, "#ffffff")], []),

        S("sofa", [RBox(22, 4, 9, 0.8f, 0, 3, 0, "#5b7fa6").Mat("fabric"), RBox(22, 7, 2.5f, 1.0f, 0, 6.5f, -3.25f, "#4f6f93").Mat("fabric"),
            RBox(2.5f, 6, 9, 1.0f, -11, 4, 0, "#4f6f93").Mat("fabric"), RBox(2.5f, 6, 9, 1.0f, 11, 4, 0, "#4f6f93").Mat("fabric"),
            RBox(9.5f, 1.6f, 6.5f, 0.7f, -5, 5.8f, 1, "#6b8fb8").Mat("fabric"), RBox(9.5f, 1.6f, 6.5f, 0.7f, 5, 5.8f, 1, "#6b8fb8").Mat("fabric"),
            RBox(3.5f, 3.5f, 1.2f, 0.55f, -7.5f, 8, -1.6f, "#e9c46a", -10, 0, 0).Mat("velvet"), RBox(3.5f, 3.5f, 1.2f, 0.55f, 7.5f, 8, -1.6f, "#e76f51", -10, 10, 0).Mat("velvet"),
            RBox(21, 1, 8, 0.3f, 0, 0.5f, 0, DarkWood).Mat("walnut")],
            Top(6.6f, 9, 2.5f, 12, 0, 1.2f)),
        S("armchair", [RBox(10, 4, 9, 0.8f, 0, 3, 0, "#b5654a").Mat("velvet"), RBox(10, 8, 2.5f, 1.0f, 0, 7, -3.25f, "#a0553c").Mat("velvet"),
            RBox(2, 6, 9, 0.9f, -5, 4, 0, "#a0553c").Mat("velvet"), RBox(2, 6, 9, 0.9f, 5, 4, 0, "#a0553c").Mat("velvet"),
            RBox(8, 1.5f, 6.5f, 0.6f, 0, 5.7f, 1, "#c4775b").Mat("velvet"),
            Leg(1, 0.5f, -4, 3.5f, DarkWood, "walnut"), Leg(1, 0.5f, 4, 3.5f, DarkWood, "walnut")],
            Top(6.5f, 3, 2.5f, 10, 0, 1)),
        S("coffee_table", Join([RBox(14, 1, 8, 0.35f, 0, 4.5f, 0, Wood).Mat("oak"), RBox(12.5f, 0.5f, 6.5f, 0.15f, 0, 1.5f, 0, DarkWood).Mat("walnut")],
            Legs(12.5f, 6.5f, 4, 0.45f, DarkWood)),
            Top(5, 6.5f, 3.5f), Top(1.75f, 5.8f, 2.8f, 2.3f)),
        S("dining_table", Join([RBox(20, 1, 11, 0.35f, 0, 7.5f, 0, Wood).Mat("oak"), Box(18, 1, 9, 0, 6.6f, 0, DarkWood).Mat("walnut")],
            Legs(18, 9, 7, 0.6f, DarkWood)), Top(8, 9.5f, 5)),
        S("side_table", Join([RBox(6, 0.8f, 6, 0.3f, 0, 6.5f, 0, LightWood).Mat("oak"), RBox(5, 0.5f, 5, 0.15f, 0, 2, 0, LightWood).Mat("oak")],
            Legs(5, 5, 6.2f, 0.35f, DarkWood)),
            Top(6.9f, 2.6f, 2.6f)),
        S("chair", Join([RBox(5, 0.8f, 5, 0.3f, 0, 4.6f, 0, Wood).Mat("oak"), RBox(5, 6, 0.6f, 0.25f, 0, 8, -2.3f, Wood).Mat("oak"),
            RBox(4.4f, 0.3f, 4.4f, 0.14f, 0, 5.1f, 0.1f, "#c4775b").Mat("fabric")], Legs(4.2f, 4.2f, 4.4f, 0.3f, DarkWood)),
            Top(5, 2, 1.8f, 8, 0, 0.4f)),
        S("stool", [Lathe([(0, 0), (2.1f, 0), (2.2f, 0.2f), (2.2f, 0.6f), (2.0f, 0.8f), (0, 0.85f)], 0, 5.6f, 0, "#d04e3a", segments: 20).Mat("leather"),
            Cyl(0.4f, 5.6f, -1.3f, 2.8f, 0, Metal, 0, 0, 8).Mat("brushed_metal"), Cyl(0.4f, 5.6f, 1.3f, 2.8f, 0, Metal, 0, 0, -8).Mat("brushed_metal"),
            Tor(1.6f, 0.2f, 0, 2.5f, 0, Metal).Mat("brushed_metal")], Top(6.4f, 1.3f, 1.3f)),
        // A plain wooden shop stool on splayed legs, for the benches and counters that are not a home kitchen's.
        S("work_stool", [Lathe([(0, 0), (2.0f, 0), (2.1f, 0.25f), (2.0f, 0.6f), (0, 0.65f)], 0, 5.4f, 0, "#a87a4e", segments: 14).Mat("oak"),
            .. new[] { 0f, 120, 240 }.Select(a => Box(0.45f, 5.4f, 0.45f, 1.3f * MathF.Cos(a * MathF.PI / 180), 2.7f, 1.3f * MathF.Sin(a * MathF.PI / 180), DarkWood, 0, -a, 0).Mat("oak")),
            Tor(1.35f, 0.16f, 0, 2.2f, 0, DarkWood).Mat("oak")], Top(6, 1.3f, 1.3f)),
        S("bookcase", Join(Shelves(11, 22, 4, 4, DarkWood, "#5a3c26", "walnut"),
            BookRow([(-4.5f, 2.6f, 4, "#c0392b"), (-3.4f, 2.8f, 4.4f, "#2e86c1"), (-2.3f, 2.4f, 3.6f, "#27ae60"), (3.8f, 7.9f, 4, "#8e44ad"),
                (4.8f, 8.1f, 4.4f, "#d35400"), (-4.5f, 13.2f, 4.2f, "#16a085"), (-3.4f, 13.0f, 3.8f, "#f1c40f")], 3)), ShelfSurfaces(11, 22, 4, 4)),
        S("low_shelf", Join(Shelves(14, 9, 4, 2, LightWood, "#b08a62"), [RBox(14.8f, 0.6f, 4, 0.2f, 0, 9.1f, 0, LightWood).Mat("oak")]),
            [.. ShelfSurfaces(14, 9, 4, 2), Top(9.4f, 6.8f, 1.6f)]),
        S("wall_shelf", [RBox(12, 0.6f, 3.2f, 0.2f, 0, 0.3f, 0, LightWood).Mat("oak"),
            Extrude([(0, 0), (0, -2), (0.4f, -2), (2.2f, -0.2f), (2.2f, 0)], 0.5f, -5, 0, -1.2f, Metal, 0, -90, 0).Mat("iron"),
            Extrude([(0, 0), (0, -2), (0.4f, -2), (2.2f, -0.2f), (2.2f, 0)], 0.5f, 5, 0, -1.2f, Metal, 0, -90, 0).Mat("iron")],
            Top(0.6f, 5.6f, 1.3f, 8)),
        S("cabinet", [RBox(12, 9, 5, 0.3f, 0, 4.5f, 0, "#d8cfc0").Mat("painted_wood"),
            RBox(5.6f, 7.6f, 0.3f, 0.12f, -2.9f, 4.6f, 2.55f, "#e8e0d2").Mat("painted_wood"), RBox(5.6f, 7.6f, 0.3f, 0.12f, 2.9f, 4.6f, 2.55f, "#e8e0d2").Mat("painted_wood"),
            RBox(4.4f, 6.4f, 0.35f, 0.1f, -2.9f, 4.6f, 2.6f, "#f0e9dc").Mat("painted_wood"), RBox(4.4f, 6.4f, 0.35f, 0.1f, 2.9f, 4.6f, 2.6f, "#f0e9dc").Mat("painted_wood"),
            Sph(0.35f, -0.6f, 5, 2.8f, Metal).Mat("brass"), Sph(0.35f, 0.6f, 5, 2.8f, Metal).Mat("brass"),
            RBox(12.4f, 0.6f, 5.4f, 0.2f, 0, 9.3f, 0, DarkWood).Mat("walnut")], Top(9.6f, 5.6f, 2.2f)),
        S("dresser", [RBox(12, 10, 5.5f, 0.3f, 0, 5, 0, "#9a6b4a").Mat("walnut"), RBox(11, 2.6f, 0.3f, 0.12f, 0, 2, 2.8f, "#b07d58").Mat("walnut"),
            RBox(11, 2.6f, 0.3f, 0.12f, 0, 5, 2.8f, "#b07d58").Mat("walnut"), RBox(11, 2.6f, 0.3f, 0.12f, 0, 8, 2.8f, "#b07d58").Mat("walnut"),
            Sph(0.35f, 0, 2, 3.05f, Metal).Mat("brass"), Sph(0.35f, 0, 5, 3.05f, Metal).Mat("brass"), Sph(0.35f, 0, 8, 3.05f, Metal).Mat("brass")],
            Top(10, 5.6f, 2.4f)),
        S("tv_stand", [RBox(16, 5, 5, 0.3f, 0, 2.5f, 0, "#3c3c3c").Mat("walnut"), RBox(15, 8.5f, 0.6f, 0.2f, 0, 9.8f, -1, Black).Mat("brushed_metal"),
            Box(14, 7.5f, 0.1f, 0, 9.8f, -0.65f, "#25405c").Mat("glass"), RBox(2, 0.4f, 2, 0.15f, 0, 5.2f, -1, Black).Mat("brushed_metal")], Top(5, 7.5f, 1.2f, 20, 0, 1.2f)),
        S("bed", [RBox(17, 3, 21, 0.4f, 0, 2.5f, 0, DarkWood).Mat("walnut"), RBox(16, 2, 20, 0.6f, 0, 5, 0.2f, White).Mat("linen"),
            RBox(16.2f, 1.2f, 13, 0.5f, 0, 6.3f, 3.5f, "#7fb3d5").Mat("wool"),
            RBox(6, 1.8f, 3.5f, 0.8f, -4, 6.8f, -7.5f, White).Mat("linen"), RBox(6, 1.8f, 3.5f, 0.8f, 4, 6.8f, -7.5f, White).Mat("linen"),
            RBox(17, 11, 1.2f, 0.45f, 0, 5.5f, -10.5f, DarkWood).Mat("walnut")],
            Top(7.2f, 7, 6, 20, 0, 3)),
        S("wardrobe", Wardrobe(), Top(27.4f, 6.2f, 2.6f, 10)),
        S("desk", Join([RBox(16, 1, 8, 0.35f, 0, 7.5f, 0, LightWood).Mat("oak"), RBox(5, 6.8f, 7.5f, 0.25f, 5.2f, 3.6f, 0, "#b08a62").Mat("oak"),
            RBox(4.2f, 1.8f, 0.3f, 0.1f, 5.2f, 5.2f, 3.8f, "#c49e76").Mat("oak"), RBox(4.2f, 1.8f, 0.3f, 0.1f, 5.2f, 2.8f, 3.8f, "#c49e76").Mat("oak")],
            Legs(14.5f, 7, 7, 0.4f, Metal, "brushed_metal")),
            Top(8, 7.5f, 3.6f)),
        S("counter", [RBox(24, 9, 6.5f, 0.25f, 0, 4.5f, 0, "#e2ddd3").Mat("painted_wood"), RBox(24.6f, 0.8f, 7, 0.2f, 0, 9.3f, 0.1f, "#ffffff").Mat("marble"),
            RBox(5.5f, 7, 0.3f, 0.12f, -8.5f, 4.4f, 3.3f, "#cfc8bc").Mat("painted_wood"), RBox(5.5f, 7, 0.3f, 0.12f, -2.8f, 4.4f, 3.3f, "#cfc8bc").Mat("painted_wood"),
            RBox(5.5f, 7, 0.3f, 0.12f, 2.8f, 4.4f, 3.3f, "#cfc8bc").Mat("painted_wood"), RBox(5.5f, 7, 0.3f, 0.12f, 8.5f, 4.4f, 3.3f, "#cfc8bc").Mat("painted_wood"),
            RBox(2.4f, 0.3f, 0.4f, 0.1f, -8.5f, 7.2f, 3.5f, Metal).Mat("brushed_metal"), RBox(2.4f, 0.3f, 0.4f, 0.1f, -2.8f, 7.2f, 3.5f, Metal).Mat("brushed_metal"),
            RBox(2.4f, 0.3f, 0.4f, 0.1f, 2.8f, 7.2f, 3.5f, Metal).Mat("brushed_metal"), RBox(2.4f, 0.3f, 0.4f, 0.1f, 8.5f, 7.2f, 3.5f, Metal).Mat("brushed_metal")],
            Top(9.7f, 11.5f, 2.8f)),
        S("fridge", [RBox(9, 22, 8, 0.9f, 0, 11, 0, "#f2f4f5").Mat("ceramic"), RBox(0.5f, 5, 0.6f, 0.2f, -3.5f, 15, 4.2f, Metal).Mat("brushed_metal"),
            RBox(0.5f, 5, 0.6f, 0.2f, -3.5f, 7, 4.2f, Metal).Mat("brushed_metal"), Box(9.1f, 0.2f, 8.1f, 0, 12.5f, 0, "#c9cdd0")], Top(22, 4, 3.5f, 8)),
        S("stove", [RBox(9, 9, 7, 0.35f, 0, 4.5f, 0, "#f0f0f0").Mat("ceramic"), Box(8.4f, 0.4f, 6.4f, 0, 9.2f, 0, Black).Mat("iron"),
            RBox(7, 3.5f, 0.3f, 0.15f, 0, 5, 3.55f, "#222222").Mat("glass"), RBox(6, 0.3f, 0.5f, 0.12f, 0, 7.3f, 3.7f, Metal).Mat("brushed_metal"),
            Lathe([(0, 0), (1.2f, 0), (1.2f, 0.15f), (0.9f, 0.3f), (0, 0.3f)], -2.2f, 9.35f, -1.5f, "#444444").Mat("iron"),
            Lathe([(0, 0), (1.2f, 0), (1.2f, 0.15f), (0.9f, 0.3f), (0, 0.3f)], 2.2f, 9.35f, 1.5f, "#444444").Mat("iron"),
            RBox(9, 3, 1, 0.3f, 0, 10.5f, -3, "#dcdcdc").Mat("ceramic"),
            // A pan on the front ring: the hob is for cooking, not for the room's clutter.
            Lathe([(0, 0), (1.1f, 0), (1.25f, 0.7f), (1.15f, 0.7f), (0, 0.12f)], 2.2f, 9.65f, 1.5f, "#3a3a3c", segments: 12).Mat("iron"),
            Box(2.4f, 0.2f, 0.3f, 4.4f, 10.2f, 1.5f, "#3a3a3c").Mat("iron")]),
        S("bathtub", [RBox(22, 7, 10, 1.2f, 0, 3.5f, 0, "#f7f7f5").Mat("ceramic"), Box(20, 1, 8, 0, 6.8f, 0, "#bfe3f2").Mat("glass"),
            Lathe([(0.6f, 0), (0.6f, 2.2f), (0.8f, 2.6f), (0.5f, 3.0f), (0, 3.0f)], -9, 7, -3, Metal).Mat("silver"),
            RBox(20.5f, 0.8f, 1, 0.35f, 0, 7.3f, -4.6f, "#f7f7f5").Mat("ceramic"), RBox(20.5f, 0.8f, 1, 0.35f, 0, 7.3f, 4.6f, "#f7f7f5").Mat("ceramic"),
            RBox(1, 0.8f, 10, 0.35f, -10.5f, 7.3f, 0, "#f7f7f5").Mat("ceramic")],
            Top(7.7f, 9, 0.4f, 10, 0, 4.6f), Top(7.7f, 0.35f, 3.5f, 10, 10.3f, 0)),
        S("sink", [RBox(9, 8, 6, 0.3f, 0, 4, 0, "#e6e1d8").Mat("painted_wood"), RBox(9.6f, 1.2f, 6.6f, 0.4f, 0, 8.6f, 0, White).Mat("ceramic"),
            Cyl(2.4f, 0.6f, 0, 9.0f, 0.3f, "#cfe6ef").Mat("glass"),
            Lathe([(0, 0), (0.45f, 0), (0.3f, 0.3f), (0.3f, 2.5f), (0, 2.5f)], 0, 9.15f, -2.3f, Metal).Mat("silver"),
            RBox(0.5f, 0.5f, 1.8f, 0.2f, 0, 11.6f, -1.6f, Metal).Mat("silver")], Top(9.2f, 4.2f, 0.6f, 10, 0, -2.5f)),
        S("toilet", [Lathe([(0, 0), (2.4f, 0), (2.45f, 0.3f), (2.6f, 3.6f), (2.8f, 4.5f), (0, 4.5f)], 0, 0, 1, White, segments: 24).Mat("ceramic"),
            Ell(3, 0.6f, 3.5f, 0, 4.8f, 1, "#f5f5f5").Mat("ceramic"), RBox(6.5f, 6, 2.8f, 0.6f, 0, 7, -2.2f, White).Mat("ceramic"),
            RBox(6.8f, 0.5f, 3, 0.2f, 0, 10.2f, -2.2f, "#dddddd").Mat("ceramic")], Top(10.5f, 3, 1.2f, 10, 0, -2.2f)),
        S("towel_rack", [Cyl(0.35f, 14, -4, 7, 0, Metal).Mat("silver"), Cyl(0.35f, 14, 4, 7, 0, Metal).Mat("silver"), Cyl(0.3f, 8, 0, 11, 0, Metal, 0, 0, 90).Mat("silver"),
            RBox(7, 6, 0.5f, 0.2f, 0, 8.5f, 0, "#f4a6a6").Mat("fabric"), RBox(6.5f, 5, 0.6f, 0.25f, 0, 9, 0.5f, "#9fd3c7").Mat("fabric")]),
        P("mirror", Extrude(Rect(8, 11), 0.5f, 0, 5.5f, 0, "#c0c8cc", bevel: 0.15f, holes: [Rect(6.8f, 9.8f, hole: true)]).Mat("brass"),
            Box(7, 10, 0.3f, 0, 5.5f, 0, "#dbeff7").Mat("glass")),
        S("fireplace", [RBox(18, 14, 5, 0.3f, 0, 7, 0, "#9b8b7b").Mat("stone"), Box(10, 8, 5.2f, 0, 4, 0.1f, "#2b2320").Mat("iron"),
            RBox(20, 1.2f, 6, 0.35f, 0, 14.4f, 0.3f, "#6e4a30").Mat("walnut"),
            Cyl(0.7f, 6, -1, 0.9f, 1, "#5a3a22", 0, 70, 90).Mat("logs"), Cyl(0.7f, 6, 1, 0.9f, 1.3f, "#5a3a22", 0, -60, 90).Mat("logs"),
            .. FireDressing.Flames(0, 0.8f, 1.2f, 6, 0.9f),
            .. FireDressing.Andirons(6, 0, 2.2f, "#c9a13b"), .. FireDressing.HungPot(2.6f, 7.8f, 6, 0.4f, 1.1f)],
            Top(15, 9, 2.2f, 12, 0, 0.4f)),
        S("chest", [RBox(10, 5, 6, 0.25f, 0, 2.5f, 0, "#7a4b26").Mat("planks"), Cyl(3, 10, 0, 5, 0, "#86552c", 0, 0, 90).Mat("oak"),
            RBox(10.2f, 0.8f, 6.2f, 0.15f, 0, 1, 0, "#3a3a3a").Mat("iron"), Tor(3.02f, 0.2f, -3.5f, 5, 0, "#3a3a3a", 0, 0, 90).Mat("iron"),
            Tor(3.02f, 0.2f, 3.5f, 5, 0, "#3a3a3a", 0, 0, 90).Mat("iron"),
            RBox(1.5f, 2, 0.4f, 0.15f, 0, 4.5f, 3.1f, "#c9a13b").Mat("brass")], Top(8, 3.8f, 1.2f)),
        S("barrel", [Lathe([(0, 0), (3.2f, 0), (3.45f, 1.5f), (3.6f, 4.5f), (3.45f, 7.5f), (3.2f, 9), (0, 9)], 0, 0, 0, "#8a5a32", segments: 20).Mat("planks"),
            Tor(3.45f, 0.2f, 0, 1.5f, 0, "#444444").Mat("iron"), Tor(3.45f, 0.2f, 0, 7.5f, 0, "#444444").Mat("iron"),
            Cyl(3.1f, 0.3f, 0, 9, 0, "#7a4b26").Mat("oak")], Top(9.2f, 2, 2)),
        S("crate", [Box(7, 6, 7, 0, 3, 0, "#c49a5c").Mat("pine"), RBox(7.2f, 0.8f, 7.2f, 0.1f, 0, 0.6f, 0, "#a57c42").Mat("pine"),
            RBox(7.2f, 0.8f, 7.2f, 0.1f, 0, 5.4f, 0, "#a57c42").Mat("pine"),
            RBox(0.8f, 6.2f, 7.2f, 0.1f, -3.2f, 3, 0, "#a57c42").Mat("pine"), RBox(7.3f, 0.8f, 0.8f, 0.1f, 0, 3, 3.3f, "#a57c42", 0, 0, 40).Mat("pine")], Top(6, 3, 3)),
        S("workbench", Join([RBox(22, 1.5f, 9, 0.3f, 0, 8.25f, 0, "#b5834c").Mat("beams"), RBox(20, 0.6f, 7.5f, 0.15f, 0, 2.2f, 0, "#8f6637").Mat("planks"),
            RBox(3, 2, 3, 0.3f, 9, 9.9f, 3, "#4a5560").Mat("iron"), Box(22, 7, 0.6f, 0, 12.5f, -4.2f, "#c9a472").Mat("planks"),
            // A narrow shelf along the back board for the jars and tins a bench keeps at hand.
            Box(20, 0.4f, 1.6f, 0, 13.6f, -3.1f, "#b5834c").Mat("planks")],
            Legs(20, 7.5f, 7.5f, 0.7f, "#8f6637", "pine")),
            Top(9, 8, 3.2f), Top(2.5f, 9, 3.2f, 5), Top(13.8f, 9.4f, 0.6f, 2.4f, 0, -3.1f)),
        P("pegboard", RBox(20, 12, 0.5f, 0.2f, 0, 6, 0, "#d6b98a").Mat("cardboard"), RBox(1, 4, 0.8f, 0.3f, -7, 6, 0.4f, Metal).Mat("brushed_metal"),
            RBox(3, 0.8f, 0.8f, 0.3f, -3, 8, 0.4f, "#d33b3b").Mat("ceramic"),
            Tor(1.2f, 0.25f, 2, 6, 0.4f, "#555555", 90, 0, 0).Mat("rope"), RBox(0.6f, 5, 0.6f, 0.2f, 6, 5, 0.5f, "#2e6fb5").Mat("ceramic"),
            RBox(2.5f, 1, 0.6f, 0.2f, 6, 7.8f, 0.5f, "#777777").Mat("iron")),
        S("sawhorse", [RBox(14, 1, 2, 0.2f, 0, 7, 0, LightWood).Mat("pine"), Box(1, 7.5f, 1, -6, 3.5f, -1.5f, LightWood, 15, 0, 0).Mat("pine"),
            Box(1, 7.5f, 1, 6, 3.5f, -1.5f, LightWood, 15, 0, 0).Mat("pine"),
            Box(1, 7.5f, 1, -6, 3.5f, 1.5f, LightWood, -15, 0, 0).Mat("pine"), Box(1, 7.5f, 1, 6, 3.5f, 1.5f, LightWood, -15, 0, 0).Mat("pine")], Top(7.5f, 6, 0.8f)),
        S("long_table", Join([RBox(28, 1.2f, 10, 0.35f, 0, 8, 0, DarkWood).Mat("planks")], Legs(26, 8, 7.5f, 0.8f, "#4a3020", "beams")), Top(8.6f, 13.5f, 4.5f)),
        S("throne", [RBox(10, 5, 9, 0.5f, 0, 2.5f, 0, "#8e1b3a").Mat("velvet"),
            Extrude([(-5, 0), (5, 0), (5, 15), (3, 16.5f), (1.5f, 18.5f), (0, 19), (-1.5f, 18.5f), (-3, 16.5f), (-5, 15)], 2, 0, 0, -3.5f, Gold(), bevel: 0.3f).Mat("gold"),
            RBox(2, 8, 9, 0.5f, -5, 4, 0, Gold()).Mat("gold"), RBox(2, 8, 9, 0.5f, 5, 4, 0, Gold()).Mat("gold"),
            RBox(8, 1.5f, 7, 0.6f, 0, 5.7f, 0.5f, "#b22a50").Mat("velvet"), RBox(7, 10, 0.6f, 0.3f, 0, 11, -2.3f, "#b22a50").Mat("velvet"),
            Cone(1.2f, 3, 0, 19.5f, -3.5f, Gold()).Mat("gold")], Top(6.5f, 3, 2.5f, 10, 0, 0.5f)),
        // The helm's visor is a raised plate cut with eye slits over a dark inside, so it reads as a knight's face.
        P("armour", RBox(4, 7, 3, 1.0f, 0, 12, 0, "#aab4bc").Mat("silver"),
            Lathe([(0, 0), (1.6f, 0), (1.9f, 0.8f), (2.0f, 2.2f), (1.7f, 3.4f), (0.9f, 4.1f), (0, 4.3f)], 0, 15.4f, 0, "#aab4bc", segments: 14).Mat("silver"),
            RBox(2.6f, 1.6f, 0.4f, 0.2f, 0, 17.7f, 1.55f, Black),
            Extrude(Outline.Rect(3.0f, 2.0f), 0.35f, 0, 17.6f, 1.85f, "#b9c3ca", -8, 0, 0, bevel: 0.08f,
                holes: [Rect(1.0f, 0.22f, -0.7f, 0.45f, hole: true), Rect(1.0f, 0.22f, 0.7f, 0.45f, hole: true),
                    Rect(0.14f, 0.7f, -0.6f, -0.45f, hole: true), Rect(0.14f, 0.7f, -0.2f, -0.45f, hole: true),
                    Rect(0.14f, 0.7f, 0.2f, -0.45f, hole: true), Rect(0.14f, 0.7f, 0.6f, -0.45f, hole: true)]).Mat("silver"),
            RBox(0.35f, 1.8f, 3.6f, 0.15f, 0, 19.9f, 0, "#aab4bc").Mat("silver"), Ell(0.5f, 1.1f, 2.0f, 0, 20.6f, -0.4f, "#b22a2a"),
            Cyl(0.9f, 9, -1.2f, 4.5f, 0, "#9aa4ad").Mat("silver"), Cyl(0.9f, 9, 1.2f, 4.5f, 0, "#9aa4ad").Mat("silver"),
            Cyl(0.7f, 7, -2.8f, 11.5f, 0, "#9aa4ad").Mat("silver"),
            Cyl(0.7f, 7, 2.8f, 11.5f, 0, "#9aa4ad").Mat("silver"), RBox(5, 1, 4, 0.3f, 0, 0.5f, 0, "#555555").Mat("stone"),
            Box(0.4f, 20, 0.4f, 3.8f, 10, 1, "#6e4a30").Mat("walnut"), Cone(0.8f, 2.5f, 3.8f, 21, 1, "#aab4bc").Mat("silver")),
        // Hangs from its rod at the origin; the cloth ends in a swallowtail.
        P("banner", Extrude([(-3.5f, 0), (-3.5f, -16), (0, -13.5f), (3.5f, -16), (3.5f, 0)], 0.3f, 0, 0, 0, "#8e1b3a").Mat("velvet"),
            Cyl(0.3f, 8, 0, 0, 0, Gold(), 0, 0, 90).Mat("gold"),
            Extrude(Star(4, 2.1f, 0.8f), 0.4f, 0, -6, 0.1f, Gold(), bevel: 0.1f).Mat("gold")),
        P("tapestry", Box(18, 12, 0.3f, 0, -6, 0, "#3b5b8a").Mat("wool"), Box(16, 10, 0.35f, 0, -6, 0.05f, "#c4a35a").Mat("carpet"),
            Box(10, 6, 0.4f, 0, -6, 0.1f, "#2f6b3f").Mat("wool"), Cyl(0.3f, 19, 0, 0, 0, "#6e4a30", 0, 0, 90).Mat("walnut")),
        P("candelabra", Lathe([(0, 0), (1.6f, 0), (1.6f, 0.2f), (0.8f, 0.5f), (0.3f, 1.0f), (0.38f, 2.5f), (0.25f, 4.6f), (0.4f, 5), (0, 5.2f)], 0, 0, 0, Gold()).Mat("gold"),
            Extrude([.. Arc(2.4f, 0, 7.2f, MathF.PI * 1.15f, MathF.PI * 1.85f, 12), .. Arc(2.0f, 0, 7.2f, MathF.PI * 1.85f, MathF.PI * 1.15f, 12)], 0.4f, 0, 0, 0, Gold()).Mat("gold"),
            Cyl(0.35f, 1.8f, -2.4f, 6, 0, White), Cyl(0.35f, 1.8f, 0, 6.2f, 0, White), Cyl(0.35f, 1.8f, 2.4f, 6, 0, White),
            Ell(0.22f, 0.4f, 0.22f, -2.4f, 7.2f, 0, "#ffb300"), Ell(0.22f, 0.4f, 0.22f, 0, 7.4f, 0, "#ffb300"), Ell(0.22f, 0.4f, 0.22f, 2.4f, 7.2f, 0, "#ffb300")),
        // A wall torch: an iron bracket holding a straight wooden shaft with the flame in an iron cup.
        P("torch", [Box(0.8f, 1.2f, 0.2f, 0, -0.6f, -0.3f, "#2f3034").Mat("iron"), Box(0.15f, 0.15f, 0.8f, 0, -0.6f, 0.1f, "#2f3034").Mat("iron"),
            Cyl(0.22f, 3, 0, -0.8f, 0.5f, "#5a3a22").Mat("oak"), .. FireDressing.TorchHead(0, 0.7f, 0.5f)]),
        // Dressed in small, even courses: a marble's veins or big blocks stretched up a column read as camouflage.
        P("pillar", Lathe([(0, 0), (2.6f, 0), (2.6f, 39.5f), (0, 39.5f)], 0, 0.25f, 0, "#e8e2d6", segments: 20).Mat("ashlar"),
            RBox(6, 1.5f, 6, 0.3f, 0, 0.75f, 0, "#a39885").Mat("stone"), RBox(6, 1.5f, 6, 0.3f, 0, 39.25f, 0, "#a39885").Mat("stone"),
            Lathe([(2.6f, 0), (3.1f, 0.3f), (3.1f, 0.8f), (2.6f, 1.1f)], 0, 1.5f, 0, "#a39885", segments: 20).Mat("stone"),
            Lathe([(2.6f, 0), (3.1f, 0.3f), (3.1f, 0.8f), (2.6f, 1.1f)], 0, 37.4f, 0, "#a39885", segments: 20).Mat("stone")),
        P("floor_lamp", Lathe([(0, 0), (1.8f, 0), (1.8f, 0.2f), (1.0f, 0.5f), (0, 0.55f)], 0, 0, 0, Black).Mat("iron"), Cyl(0.3f, 18, 0, 9, 0, Metal).Mat("brass"),
            Lathe([(0, 16.75f), (3, 16.75f), (2.95f, 16.9f), (2, 20.25f), (0, 20.25f)], 0, 0, 0, "#f6e3b4").Mat("linen")),
        P("plant", [Lathe([(0, 0), (2, 0), (2.5f, 3.6f), (2.75f, 3.7f), (2.75f, 4.1f), (2.4f, 4.1f), (2.3f, 3.8f), (0, 3.8f)], 0, 0, 0, "#c8623a", segments: 20).Mat("terracotta"),
            Cyl(2.3f, 0.1f, 0, 3.85f, 0, "#4a3426"), .. PlantLeaves()]),
        P("small_plant", [Lathe([(0, 0), (1.1f, 0), (1.35f, 1.85f), (1.45f, 2), (0, 2)], 0, 0, 0, "#e9e4d9", segments: 16).Mat("ceramic"),
            Cyl(1.25f, 0.1f, 0, 1.9f, 0, "#4a3426"), .. PlantLeaves(0.4f, 1.95f)]),
        P("palm", Lathe([(0, 0), (1.2f, 0), (1.1f, 5), (1.15f, 5.3f), (1.0f, 10), (1.05f, 10.3f), (0.9f, 16), (0.95f, 16.3f), (0.8f, 26), (0, 26)], 0, 0, 0, "#8a6a45").Mat("beams"),
            Ell(8, 1, 2.5f, 4, 26, 0, "#3f9b4b", 0, 0, -20), Ell(8, 1, 2.5f, -4, 26, 0, "#3f9b4b", 0, 0, 20),
            Ell(2.5f, 1, 8, 0, 26, 4, "#4caf50", 20, 0, 0), Ell(2.5f, 1, 8, 0, 26, -4, "#4caf50", -20, 0, 0)),
        P("pine", Cyl(1, 6, 0, 3, 0, "#6b4a2b").Mat("beams"), Cone(8, 12, 0, 11, 0, "#2f6b3f"), Cone(6.5f, 10, 0, 17, 0, "#357a47"), Cone(4.5f, 8, 0, 22, 0, "#3d8a52")),
        P("rug", RBox(30, 0.3f, 20, 0.12f, 0, 0.15f, 0, "#ffffff").Mat("carpet"), RBox(26, 0.32f, 16, 0.12f, 0, 0.16f, 0, "#fff4e0").Mat("carpet")),
        P("round_rug", Cyl(12, 0.3f, 0, 0.15f, 0, "#7a9e7e").Mat("wool"), Cyl(9, 0.32f, 0, 0.16f, 0, "#e8dcc0").Mat("wool"), Cyl(5, 0.34f, 0, 0.17f, 0, "#c46b4e").Mat("wool")),
        P("picture", Extrude(Rect(9, 7), 0.5f, 0, 0, 0, DarkWood, bevel: 0.15f, holes: [Rect(7.8f, 5.8f, hole: true)]).Mat("walnut"),
            Box(7.8f, 5.8f, 0.3f, 0, 0, 0, "#8ecae6").Mat("canvas"), Ell(2, 1.5f, 0.3f, 1.5f, -1, 0.1f, "#2a9d8f").Mat("canvas"),
            Sph(0.9f, -2, 1.5f, 0.1f, "#ffb703")),
        P("wall_clock", Cyl(3, 0.6f, 0, 0, 0, White, 90, 0, 0).Mat("ceramic"), Tor(3, 0.3f, 0, 0, 0, Black, 90, 0, 0).Mat("walnut"),
            Box(0.3f, 2.2f, 0.2f, 0, 0.9f, 0.4f, Black), Box(1.6f, 0.3f, 0.2f, 0.7f, 0, 0.4f, Black)),
        P("curtain", RBox(5, 20, 1, 0.45f, 0, -10, 0, "#c0392b").Mat("velvet"), RBox(4, 20, 1.2f, 0.5f, 0.5f, -10, 0.3f, "#a93226").Mat("velvet")),
        P("ceiling_lamp", Cyl(0.15f, 6, 0, -3, 0, Black),
            Lathe([(0, -8.5f), (3.5f, -8.5f), (3.45f, -8.3f), (1.2f, -5.5f), (0, -5.5f)], 0, 0, 0, "#f7e3a1").Mat("linen"), Sph(1, 0, -8, 0, "#fff8dc")),
        P("books", RBox(3, 0.8f, 4, 0.15f, 0, 0.4f, 0, "#c0392b").Mat("leather"), RBox(2.8f, 0.7f, 3.8f, 0.15f, 0.2f, 1.15f, 0, "#2e86c1", 0, 12, 0).Mat("leather"),
            RBox(2.6f, 0.7f, 3.6f, 0.15f, -0.1f, 1.85f, 0, "#27ae60", 0, -8, 0).Mat("leather")),
        P("book_row", BookRow([(-2, 2, 4, "#8e44ad"), (-1, 2.15f, 4.3f, "#16a085"), (0, 1.9f, 3.8f, "#d35400"), (1, 2.05f, 4.1f, "#2c3e50"), (2, 1.8f, 3.6f, "#f39c12")], 3)),
        P("vase", [Lathe([(0, 0), (0.8f, 0), (1.25f, 1.5f), (1.3f, 2.6f), (0.9f, 3.4f), (0.62f, 3.7f), (0.7f, 3.95f), (0.55f, 3.95f), (0.5f, 3.8f), (0, 3.8f)], 0, 0, 0, "#5dade2", segments: 20).Mat("ceramic"),
            .. Flower(-0.35f, 2.6f, -14, "#f1948a"), .. Flower(0.4f, 3.0f, 10, "#f7dc6f"), .. Flower(0, 2.2f, 2, "#ffffff"),
            Extrude(Leaf(1.6f, 0.6f), 0.06f, -0.2f, 3.8f, 0.2f, "#3f8f3f", 30, 0, 50), Extrude(Leaf(1.4f, 0.5f), 0.06f, 0.25f, 3.8f, -0.1f, "#4a9a4a", -20, 0, -55)]),
        // A plain kitchen jar with a cork stopper: it turns up in every chapter, so it should not catch the eye.
        P("jar", Lathe([(0, 0), (1.05f, 0), (1.1f, 0.1f), (1.12f, 2.3f), (0.95f, 2.4f), (0, 2.4f)], 0, 0, 0, "#dfe8df", segments: 18).Mat("glass"),
            Lathe([(0, 0), (0.9f, 0), (0.95f, 0.5f), (0, 0.5f)], 0, 2.35f, 0, "#b89466", segments: 14).Mat("wicker")),
        P("bottle", Lathe([(0, 0), (0.58f, 0), (0.6f, 0.1f), (0.6f, 2.6f), (0.5f, 2.95f), (0.26f, 3.3f), (0.25f, 3.9f), (0.3f, 4.0f), (0, 4.0f)], 0, 0, 0, "#1e8449", segments: 16).Mat("glass")),
        P("box", RBox(4, 3, 3.5f, 0.12f, 0, 1.5f, 0, "#d5b48a").Mat("cardboard"), Box(4.1f, 0.3f, 0.8f, 0, 3, 0, "#b5946a").Mat("paper")),
        P("basket", Lathe([(0, 0), (2, 0), (2.6f, 2.45f), (2.4f, 2.45f), (1.85f, 0.2f), (0, 0.2f)], 0, 0, 0, "#c8a165", segments: 20).Mat("wicker"),
            Tor(2.6f, 0.25f, 0, 2.6f, 0, "#a57c42").Mat("wicker"), Sph(0.8f, -0.8f, 1.8f, 0.3f, "#e74c3c"), Sph(0.8f, 0.7f, 1.9f, -0.4f, "#f39c12")),
        P("cushion", RBox(4, 1.4f, 4, 0.6f, 0, 0.7f, 0, "#e9c46a", 0, 15, 0).Mat("velvet")),
        P("bowl", Lathe([(0, 0), (0.95f, 0), (1.0f, 0.1f), (1.8f, 1.15f), (1.8f, 1.2f), (1.7f, 1.2f), (0.9f, 0.25f), (0, 0.25f)], 0, 0, 0, "#f0e6d2", segments: 20).Mat("ceramic"),
            Sph(0.6f, -0.5f, 0.8f, 0, "#f4d03f"), Sph(0.6f, 0.5f, 0.8f, 0.2f, "#e67e22")),
        P("plates", Lathe([(0, 0), (1.2f, 0), (1.8f, 0.12f), (1.8f, 0.18f), (0, 0.1f)], 0, 0.02f, 0, White, segments: 20).Mat("ceramic"),
            Lathe([(0, 0), (1.2f, 0), (1.8f, 0.12f), (1.8f, 0.18f), (0, 0.1f)], 0, 0.22f, 0, White, segments: 20).Mat("ceramic"),
            Lathe([(0, 0), (1.2f, 0), (1.8f, 0.12f), (1.8f, 0.18f), (0, 0.1f)], 0, 0.42f, 0, White, segments: 20).Mat("ceramic")),
        P("candle_pair", Cyl(0.35f, 2.5f, -0.6f, 1.25f, 0, White), Cyl(0.35f, 1.8f, 0.6f, 0.9f, 0, White), Ell(0.16f, 0.3f, 0.16f, -0.6f, 2.75f, 0, "#ffb300")),
        P("toy_blocks", RBox(1.5f, 1.5f, 1.5f, 0.15f, -1, 0.75f, 0, "#e74c3c").Mat("painted_wood"), RBox(1.5f, 1.5f, 1.5f, 0.15f, 0.8f, 0.75f, 0.3f, "#3498db", 0, 20, 0).Mat("painted_wood"),
            RBox(1.5f, 1.5f, 1.5f, 0.15f, 0, 2.25f, 0, "#f1c40f", 0, 40, 0).Mat("painted_wood")),
        P("paint_cans", Lathe([(0, 0), (1.2f, 0), (1.2f, 1.9f), (1.12f, 2), (0, 2)], -1, 0, 0, "#2e86c1").Mat("brushed_metal"),
            Lathe([(0, 0), (1.2f, 0), (1.2f, 1.9f), (1.12f, 2), (0, 2)], 1.4f, 0, 0.2f, "#c0392b").Mat("brushed_metal"),
            Cyl(1.2f, 0.2f, -1, 2.1f, 0, "#aaaaaa").Mat("brushed_metal")),
        P("planks", RBox(2, 0.6f, 16, 0.1f, 0, 0.3f, 0, LightWood).Mat("pine"), RBox(2, 0.6f, 16, 0.1f, 2.2f, 0.3f, 0.5f, "#b9925f").Mat("pine"),
            RBox(2, 0.6f, 16, 0.1f, 1, 0.9f, -0.4f, LightWood, 0, 4, 0).Mat("pine")),
        P("log_pile", Cyl(1.3f, 9, -1.4f, 1.3f, 0, "#8a5a32", 90, 0, 0).Mat("beams"), Cyl(1.3f, 9, 1.4f, 1.3f, 0, "#7a4b26", 90, 0, 0).Mat("beams"),
            Cyl(1.3f, 9, 0, 3.5f, 0, "#8a5a32", 90, 0, 0).Mat("beams"), Cyl(1.0f, 9.05f, 0, 3.5f, 0, "#d9b382", 90, 0, 0).Mat("pine")),
        P("skis", RBox(1.2f, 22, 0.4f, 0.18f, -1, 11, 0, "#e53935", -4, 0, 0).Mat("painted_wood"), RBox(1.2f, 22, 0.4f, 0.18f, 1, 11, 0, "#e53935", -4, 0, 0).Mat("painted_wood"),
            Cyl(0.2f, 18, 3, 9, 0, Metal, -4, 0, 0).Mat("brushed_metal")),
        P("coat_rack", Lathe([(0.4f, 0), (0.35f, 10), (0.45f, 18), (0.6f, 19.5f), (0, 20)], 0, 0, 0, DarkWood).Mat("walnut"),
            Lathe([(0, 0), (2, 0), (1.9f, 0.3f), (0.6f, 0.6f), (0, 0.6f)], 0, 0, 0, DarkWood).Mat("walnut"),
            Ell(2.4f, 5, 1.4f, 1.4f, 15, 0, "#2e6fb5").Mat("wool"), Ell(2, 2.5f, 1.4f, -1.5f, 17, 0, "#6d4c41").Mat("tweed")),
        P("rope_coil", Tor(2.2f, 0.6f, 0, 0.6f, 0, "#c9a66b").Mat("rope"), Tor(1.6f, 0.6f, 0, 1.6f, 0, "#c9a66b").Mat("rope")),
        P("lifebuoy", Tor(3.2f, 1.0f, 0, 0, 0, "#f25c3b", 90, 0, 0).Mat("canvas"), RBox(1.2f, 2.2f, 2.3f, 0.3f, 3.2f, 0, 0, White).Mat("canvas"),
            RBox(1.2f, 2.2f, 2.3f, 0.3f, -3.2f, 0, 0, White).Mat("canvas")),
        // About 2.2 m: a board that fits under the ceiling of a beach hut.
        P("surfboard", Ell(2.8f, 11, 0.55f, 0, 11.2f, 0, "#3fb6d9", -6, 0, 0).Mat("ceramic"), Box(0.5f, 18, 0.65f, 0, 11.2f, 0, "#ffd166", -6, 0, 0)),
        // A hoard spilled before the chests: heaped coins with a few stacks and gems on top.
        P("treasure_hoard", Lathe([(0, 0), (4.2f, 0), (3.4f, 0.9f), (1.8f, 2.1f), (0, 2.6f)], 0, 0, 0, "#d9ad2b").Mat("gold"),
            Cyl(0.9f, 1.4f, 2.6f, 1.9f, 1.6f, "#e6c04a").Mat("gold"), Cyl(0.9f, 0.9f, -2.8f, 1.4f, -0.6f, "#e6c04a").Mat("gold"),
            Cyl(0.9f, 0.2f, 1.2f, 2.7f, -0.4f, "#f0cf5a", 30, 0, 10), Sph(0.55f, -1, 2.4f, 1.2f, "#c2183f"), Sph(0.5f, 0.8f, 2.5f, 1.4f, "#1f8a4c"),
            Sph(0.45f, -2, 1.6f, 2.1f, "#2552b8")),
        P("deck_chair", RBox(6, 0.5f, 10, 0.2f, 0, 4, 0, "#e76f51", -25, 0, 0).Mat("canvas"), RBox(0.5f, 6, 0.5f, 0.15f, -3, 3, 3, LightWood).Mat("pine"),
            RBox(0.5f, 6, 0.5f, 0.15f, 3, 3, 3, LightWood).Mat("pine"),
            RBox(0.5f, 9, 0.5f, 0.15f, -3, 4.5f, -3, LightWood, -25, 0, 0).Mat("pine"), RBox(0.5f, 9, 0.5f, 0.15f, 3, 4.5f, -3, LightWood, -25, 0, 0).Mat("pine"),
            RBox(5.6f, 0.6f, 4, 0.2f, 0, 1.8f, 4, "#f4a261").Mat("canvas")),
        P("beach_umbrella", Cyl(0.4f, 22, 0, 11, 0, White).Mat("painted_wood"),
            Lathe([(0, 20), (12, 20), (8, 22.5f), (3, 23.8f), (0, 24)], 0, 0, 0, "#ef476f", segments: 10).Mat("canvas"),
            Lathe([(0, 21.4f), (8, 21.4f), (5, 23.2f), (2, 24f), (0, 24.06f)], 0, 0.02f, 0, "#ffd166", 0, 18, 0, segments: 10).Mat("canvas")),
        // A net hung from a driftwood pole: open mesh the wall shows through, cork floats on its foot line.
        P("fishing_net", Extrude(Outline.Rect(14, 9.4f, 0, -4.7f), 0.15f, 0, 0, 0.1f, "#b59b6a", holes: NetMesh()).Mat("rope"),
            Cyl(0.3f, 14.5f, 0, 0, 0, "#8a6a45", 0, 0, 90).Mat("driftwood"),
            Ell(0.8f, 0.45f, 0.45f, -4.5f, -9.3f, 0.2f, "#c8893a").Mat("wicker"), Ell(0.8f, 0.45f, 0.45f, 0, -9.3f, 0.2f, "#c8893a").Mat("wicker"),
            Ell(0.8f, 0.45f, 0.45f, 4.5f, -9.3f, 0.2f, "#c8893a").Mat("wicker")),
        P("boat", Ell(5, 3.5f, 14, 0, 2, 0, "#2a6f97").Mat("painted_wood"), RBox(9, 0.5f, 22, 0.2f, 0, 4.5f, 0, "#e9d8a6").Mat("planks"),
            RBox(8, 0.6f, 2, 0.2f, 0, 4.2f, 3, LightWood).Mat("pine"), Cyl(0.3f, 10, 2, 5, -3, LightWood, 0, 0, 70).Mat("pine")),
        P("sandcastle", RBox(6, 3, 6, 0.3f, 0, 1.5f, 0, "#e6c98f").Mat("sand"), Cyl(1.3f, 4.5f, -3, 2.25f, -3, "#e6c98f").Mat("sand"), Cyl(1.3f, 4.5f, 3, 2.25f, 3, "#e6c98f").Mat("sand"),
            Cone(1.5f, 1.6f, -3, 5.3f, -3, "#d9b46f").Mat("sand"), Cone(1.5f, 1.6f, 3, 5.3f, 3, "#d9b46f").Mat("sand"), Box(0.1f, 1.5f, 1, 0, 4.5f, 0, Red()), Cyl(0.06f, 2.6f, 0, 4.3f, -0.5f, "#6e4a30")),
        P("shell_pile", Ell(2, 0.8f, 1.6f, 0, 0.4f, 0, "#f6d7c3").Mat("ceramic"), Ell(1.2f, 0.6f, 1, 1.8f, 0.5f, 1, "#f6b89a").Mat("ceramic"),
            Ell(1, 0.5f, 0.8f, -1.6f, 0.4f, -0.8f, "#e9e4d9").Mat("ceramic")),
        P("stall", RBox(20, 1, 8, 0.3f, 0, 8, 0, "#a0704a").Mat("planks"), Box(1, 20, 1, -9.5f, 10, -3.5f, "#6e4a30").Mat("beams"), Box(1, 20, 1, 9.5f, 10, -3.5f, "#6e4a30").Mat("beams"),
            Box(1, 8, 1, -9.5f, 4, 3.5f, "#6e4a30").Mat("beams"), Box(1, 8, 1, 9.5f, 4, 3.5f, "#6e4a30").Mat("beams"), Box(22, 0.5f, 10, 0, 20, 0, "#e76f51", 12, 0, 0).Mat("canvas"),
            Box(22, 0.55f, 3, 0, 20.1f, 0, "#f4f1de", 12, 0, 0).Mat("canvas"), Box(19, 6, 7, 0, 4, 0, "#c98f5a").Mat("planks")),
        P("spice_mounds", RBox(12, 2, 5, 0.3f, 0, 1, 0, "#8a5a32").Mat("wicker"), Cone(1.8f, 2.2f, -4, 3.1f, 0, "#e76f51").Mat("sand"), Cone(1.8f, 2.2f, 0, 3.1f, 0, "#f4a261").Mat("sand"),
            Cone(1.8f, 2.2f, 4, 3.1f, 0, "#e9c46a").Mat("sand")),
        P("hanging_carpet", Box(12, 16, 0.4f, 0, -8, 0, "#ffffff").Mat("carpet"), Cyl(0.3f, 13, 0, 0, 0, "#6e4a30", 0, 0, 90).Mat("walnut")),
        P("low_table", Lathe([(0, 0), (6, 0), (6.1f, 0.4f), (6, 0.8f), (0, 0.8f)], 0, 2.6f, 0, "#b5834c", segments: 24).Mat("walnut"),
            Lathe([(0, 0), (1.4f, 0), (1.0f, 0.8f), (1.2f, 2.6f), (0, 2.6f)], 0, 0, 0, "#6e4a30").Mat("walnut"),
            Cyl(6.1f, 0.3f, 0, 3.5f, 0, "#d4a373").Mat("copper")),
        P("floor_cushion", RBox(6, 2, 6, 0.8f, 0, 1, 0, "#9b2226", 0, 10, 0).Mat("velvet"), Sph(0.5f, 3, 2, 3, "#ee9b00").Mat("rope")),
        P("tent_cloth", Box(40, 0.3f, 20, 0, 0, 0, "#e9c46a", 8, 0, 0).Mat("canvas"), Box(40, 0.32f, 5, 0, 0, -5, "#e76f51", 8, 0, 0).Mat("canvas")),
        P("pots", Lathe([(0, 0), (1.5f, 0), (2.2f, 2.5f), (2.2f, 4.2f), (1.0f, 5.6f), (1.1f, 6.0f), (0.9f, 6.0f), (0, 5.8f)], 0, 0, 0, "#b5523b", segments: 20).Mat("terracotta"),
            Lathe([(0, 0), (1.0f, 0), (1.8f, 2.0f), (1.8f, 2.8f), (1.6f, 3.1f), (0, 3.0f)], 3.5f, 0, 0, "#c46b4e", segments: 18).Mat("terracotta")),
        P("hanging_lamp", Cyl(0.1f, 6, 0, -3, 0, Black),
            Lathe([(0, -10.4f), (0.6f, -10.3f), (1.6f, -9.2f), (1.8f, -8), (1.5f, -6.6f), (0.9f, -5.9f), (0, -5.8f)], 0, 0, 0, "#e9b44c", segments: 12).Mat("copper"),
            Cone(1, 1.5f, 0, -5.2f, 0, "#c9a13b").Mat("brass")),
        P("scaffold", Box(0.6f, 30, 0.6f, -7, 15, -3, "#9aa4ad").Mat("iron"), Box(0.6f, 30, 0.6f, 7, 15, -3, "#9aa4ad").Mat("iron"), Box(0.6f, 30, 0.6f, -7, 15, 3, "#9aa4ad").Mat("iron"),
            Box(0.6f, 30, 0.6f, 7, 15, 3, "#9aa4ad").Mat("iron"), Box(15, 0.8f, 7, 0, 10, 0, "#c9a27a").Mat("planks"), Box(15, 0.8f, 7, 0, 20, 0, "#c9a27a").Mat("planks"),
            Box(16.5f, 0.4f, 0.4f, 0, 15, 3, "#9aa4ad", 0, 0, 33).Mat("iron")),
        P("ladder", RBox(0.6f, 22, 0.6f, 0.15f, -2.5f, 11, 0, LightWood, -12, 0, 0).Mat("pine"), RBox(0.6f, 22, 0.6f, 0.15f, 2.5f, 11, 0, LightWood, -12, 0, 0).Mat("pine"),
            Cyl(0.25f, 5, 0, 4, 0.8f, LightWood, 0, 0, 90).Mat("pine"), Cyl(0.25f, 5, 0, 8, 0, LightWood, 0, 0, 90).Mat("pine"),
            Cyl(0.25f, 5, 0, 12, -0.8f, LightWood, 0, 0, 90).Mat("pine"), Cyl(0.25f, 5, 0, 16, -1.6f, LightWood, 0, 0, 90).Mat("pine")),
        P("traffic_cone", RBox(3, 0.4f, 3, 0.15f, 0, 0.2f, 0, "#ff7b00"), Cone(1.3f, 4.5f, 0, 2.65f, 0, "#ff7b00"), Cyl2(0.95f, 0.7f, 0.7f, 0, 2.6f, 0, White)),
        P("tarp", Ell(8, 3, 6, 0, 0, 0, "#3b7dd8").Mat("canvas")),
        P("sign_board", Box(0.6f, 10, 0.6f, -4, 5, 0, "#6e4a30").Mat("beams"), Box(0.6f, 10, 0.6f, 4, 5, 0, "#6e4a30").Mat("beams"),
            RBox(11, 6, 0.5f, 0.2f, 0, 9, 0.3f, "#ffd60a").Mat("painted_wood"),
            Box(9, 1, 0.55f, 0, 10.5f, 0.35f, "#222222").Mat("painted_wood"), Box(9, 1, 0.55f, 0, 8, 0.35f, "#222222").Mat("painted_wood")),
    ];

    /// <summary>
    /// The tint paired with the gold finish on the throne, banner and candelabra. The loupe entries
    /// write the same value as a literal, so they keep their colour if this one changes.
    /// </summary>
    static string Gold() => "#d4af37";
    /// <summary>
    /// Used for the thin upright plate on top of the sandcastle, which has no finish set through
    /// Mat and so depends on this colour alone.
    /// </summary>
    static string Red() => "#d8342c";
}
