/*
 * Builds the fixed parts of one generated room from its layout and theme, writing them all into
 * the shared RoomState. Build drives it: it picks finishes, lists the windows, cuts the three
 * visible walls around them, closes the room with a near wall and a ceiling or roof, then adds the
 * plan's shape and the layout's features. The helpers return nothing to each other; they leave
 * nodes in Room or Structure, and leave Windows, Supports, Floor, Hung and Partition for the steps
 * that follow. The far wall lies at -D/2 in z, the near wall at +D/2, and the floor's top at y =
 * 0.
 */
using System.Numerics;
using System.Text.Json.Nodes;

namespace Nooks.ContentGen;

/// <summary>
/// The room's shell from its plan: floor, walls with their windows and door, ceiling (flat or
/// under a sloping roof), and the plan's shape (a bay, an alcove, a corner closet, a half wall).
/// Shell pieces go under "Room"; what stands in the room (columns, stairs, a gallery, arches)
/// goes under "Structure", because a visitor sees it as part of the furnishing.
/// </summary>
static class Shell
{
    const float T = RoomState.Thickness;

    /// <summary>
    /// The size, layout, theme and camera must be set before this runs, because the door's place
    /// and the choice of columns depend on the camera. It only appends to the room's lists, so a
    /// second call on the same state would add a second shell.
    /// </summary>
    public static void Build(RoomState s)
    {
        var L = s.Layout;
        var th = s.Theme;
        string floor = L.Floor ?? th.Floor, wall = L.Wall ?? th.Wall;
        string floorMat = L.FloorMat ?? th.FloorMat, wallMat = L.WallMat ?? th.WallMat;
        // Levels above 60 get one plain grey finish here, whatever their layout or theme asks for.
        if (s.ComingSoon) { floor = "#9a9a94"; wall = "#c9c4ba"; floorMat = "concrete"; wallMat = "plaster"; }
        float W = s.W, D = s.D, H = s.H;
        var attic = L.Plan == "attic";
        var knee = s.Knee;

        // The slab is 1 thick and centred at -0.5, so its top is y = 0. It runs 12 past each side
        // wall and 18 past the far wall, enough to lie under a bay (9 deep) or an alcove (10 deep)
        // and their outer walls.
        s.Room.Add(RoomState.Block("Floor", new Vector3(0, -0.5f, -4), new Vector3(W + 24, 1, D + 28), floor, mat: floorMat));
        // Must come before the walls, because Wall cuts its openings from the list this fills.
        AddWindows(s, knee);

        // The visitor has just come in: the door is in the near wall behind them.
        s.Door = (3, s.Camera.X > 0 ? -W / 4 : W / 4);
        // The near wall is not in this loop: it has no openings and is built as one block below.
        foreach (var side in new[] { 0, 1, 2 })
        {
            var gaps = new List<(float From, float To)>();
            // These spans must match those in Bay and Alcove, which work them out again for
            // themselves; change one and the added pieces no longer meet the hole in the wall.
            if (L.Plan == "bay" && side == BaySide(s)) gaps.Add((-D / 6 - 11, -D / 6 + 11));
            if (L.Plan == "alcove" && side == 0) gaps.Add((-W / 6, W / 6));
            // Under a roof the side walls stop at the knee, but the far wall goes up to the ridge
            // height.
            Wall(s, side, side == 0 ? H : knee, wall, wallMat, gaps);
        }
        // The extra 4 of width is one wall thickness at each end for each side wall, so the
        // corners close.
        s.Room.Add(RoomState.Block("Near wall", new Vector3(0, H / 2, D / 2 + T / 2), new Vector3(W + 4, H, T), wall, mat: wallMat));
        Door(s);
        Skirting(s, knee);

        // The flat ceiling covers the same area as the floor slab, and its underside is exactly H.
        if (attic) Roof(s, knee, th.Ceiling);
        else s.Room.Add(RoomState.Block("Ceiling", new Vector3(0, H + 0.5f, -4), new Vector3(W + 24, 1, D + 28), th.Ceiling, mat: th.CeilingMat));

        // Plans without a case, such as the attic, add nothing here; the attic was handled by the
        // knee and the roof above.
        switch (L.Plan)
        {
            case "bay": Bay(s, wall, wallMat); break;
            case "alcove": Alcove(s, wall, wallMat); break;
            case "lshape": Closet(s, wall, wallMat); break;
            case "split": HalfWall(s, wall, wallMat); break;
            case "gallery": Gallery(s); break;
        }
        // Features follow the plan's shape because Awnings reads the window list, which Bay adds
        // to. In an attic the beams hang at 0.82 of the height, between the knee at 0.62 and the
        // ridge.
        foreach (var f in L.Features)
            switch (f)
            {
                case "beams": Beams(s, attic ? H * 0.82f : H); break;
                case "columns": Columns(s); break;
                case "stairs": Stairs(s); break;
                case "arches": Arches(s); break;
                case "awnings": Awnings(s); break;
            }
    }

    /// <summary>
    /// A bay goes on the right only when the layout's windows are on the right; any other value
    /// puts it on the left. Build and Bay both ask here, so the gap and the bay stay on the same
    /// side.
    /// </summary>
    public static int BaySide(RoomState s) => s.Layout.Windows == "right" ? 2 : 1;

    static void AddWindows(RoomState s, float knee)
    {
        var L = s.Layout;
        // A side window has to end 3 below the top of its wall, which matters under a roof: with H
        // = 32 the knee is 19.84, so the top drops from 26 to 16.84.
        float sill = 10, top = Math.Min(26, knee - 3);
        if (L.Plan == "bay") return; // the bay carries the windows
        switch (L.Windows)
        {
            case "far":
                var half = s.W / 2;
                // Far windows are 14 wide and held down by the full height rather than the knee.
                // With W = 60 the pair spans -20.5 to -6.5 and 6.5 to 20.5; at 58 or less only the
                // left one is made.
                s.Windows.Add(new Opening(0, -half * 0.45f - 7, -half * 0.45f + 7, sill, Math.Min(26, s.H - 4)));
                if (s.W > 58) s.Windows.Add(new Opening(0, half * 0.45f - 7, half * 0.45f + 7, sill, Math.Min(26, s.H - 4)));
                break;
            // Side windows are 16 wide and centred halfway between the middle of the room and the
            // far wall: with D = 80 the span is -28 to -12.
            case "left": s.Windows.Add(new Opening(1, -s.D / 4 - 8, -s.D / 4 + 8, sill, top)); break;
            case "right": s.Windows.Add(new Opening(2, -s.D / 4 - 8, -s.D / 4 + 8, sill, top)); break;
        }
    }

    /// <summary>
    /// With no inset the inner face of a wall piece lies exactly on the room's edge, and its
    /// thickness goes outwards. A positive inset moves the piece into the room.
    /// </summary>
    static Vector3 WallCentre(RoomState s, int side, float u, float y, float inset = 0) => side switch
    {
        0 => new Vector3(u, y, -s.D / 2 - T / 2 + inset),
        1 => new Vector3(-s.W / 2 - T / 2 + inset, y, u),
        _ => new Vector3(s.W / 2 + T / 2 - inset, y, u),
    };

    /// <summary>
    /// Length runs along x on the far wall and along z on the side walls, matching how WallCentre
    /// reads u.
    /// </summary>
    static Vector3 WallSize(int side, float length, float height, float depth = T) =>
        side == 0 ? new Vector3(length, height, depth) : new Vector3(depth, height, length);

    /// <summary>A wall with window openings and gaps left for a bay or an alcove.</summary>
    static void Wall(RoomState s, int side, float height, string colour, string mat, List<(float From, float To)> gaps)
    {
        var names = new[] { "Far wall", "Left wall", "Right wall" };
        // The far wall is longer by a wall thickness at each end, so it closes the corners behind
        // the side walls.
        var length = side == 0 ? s.W + 2 * T : s.D;
        var k = 0;
        // Adds one block covering a span along the wall and a range of heights. Empty or very thin
        // pieces are dropped, so callers need not test for a cut that starts at the wall's end;
        // the counter rises only for pieces built, which keeps names distinct within a wall.
        void Seg(float from, float to, float y0, float y1, string part, string c, float depth = T, float inset = 0, string? m = null)
        {
            if (to - from < 0.01f || y1 - y0 < 0.01f) return;
            s.Room.Add(RoomState.Block($"{names[side]} {part} {++k}", WallCentre(s, side, (from + to) / 2, (y0 + y1) / 2, inset),
                WallSize(side, to - from, y1 - y0, depth), c, mat: m));
        }
        // Windows and gaps go into one list, where a null window marks a gap. They are sorted
        // because the loop walks along the wall once, from its low end to its high end.
        var cuts = s.Windows.Where(w => w.Side == side).Select(w => (w.From, w.To, Window: (Opening?)w))
            .Concat(gaps.Select(g => (g.From, g.To, Window: (Opening?)null))).OrderBy(c => c.From).ToList();
        var cursor = -length / 2;
        var trim = s.Theme.Trim;
        foreach (var (from, to, window) in cuts)
        {
            // The solid stretch before this cut. For D = 80, height 40 and a window from -28 to
            // -12, the wall becomes a panel from -40 to -28, a sill wall up to 10, a lintel from
            // 26 to 40, and a last panel from -12 to 40.
            Seg(cursor, from, 0, height, "panel", colour, m: mat);
            if (window is { } w)
            {
                Seg(from, to, 0, w.Sill, "sill wall", colour, m: mat);
                Seg(from, to, w.Top, height, "lintel", colour, m: mat);
                // Depth 3 with inset 1.5 puts the frame half into the wall and 2 out into the
                // room; the ledge, at depth 4 and inset 2, stands out 3. The mullion and transom
                // have no inset, so they sit in the middle of the wall's thickness.
                Seg(from - 1, from, w.Sill, w.Top, "frame", trim, 3, 1.5f);
                Seg(to, to + 1, w.Sill, w.Top, "frame", trim, 3, 1.5f);
                Seg(from - 1, to + 1, w.Sill - 1, w.Sill, "ledge", trim, 4, 2);
                Seg(from - 1, to + 1, w.Top, w.Top + 1, "frame", trim, 3, 1.5f);
                Seg((from + to) / 2 - 0.4f, (from + to) / 2 + 0.4f, w.Sill, w.Top, "mullion", trim, 1, 0);
                Seg(from, to, (w.Sill + w.Top) / 2 - 0.4f, (w.Sill + w.Top) / 2 + 0.4f, "transom", trim, 1, 0);
            }
            else Seg(from, to, height - 2, height, "header", colour, m: mat);
            // A gap leaves only a header 2 high at the top of the wall; the bay or alcove closes
            // the rest from behind.
            cursor = to;
        }
        // The rest of the wall, or the whole of it when there were no cuts.
        Seg(cursor, length / 2, 0, height, "panel", colour, m: mat);
    }

    static void Door(RoomState s)
    {
        var x = s.Door.At;
        // The door is laid against the near wall's inner face rather than set into a hole, so the
        // wall behind it stays whole.
        var z = s.D / 2 - 0.4f;
        // White trim is swapped for a wood colour on the door. Other wooden pieces below do the
        // same, each with its own brown, and the test is an exact match on the text of the colour.
        var door = s.Theme.Trim == "#ffffff" ? "#a0704a" : s.Theme.Trim;
        s.Room.Add(RoomState.Block("Door", new Vector3(x, 10.5f, z), new Vector3(10, 21, 0.6f), door, mat: "painted_wood"));
        s.Room.Add(RoomState.Block("Door frame", new Vector3(x, 21.5f, z), new Vector3(12, 1, 0.8f), s.Theme.Trim));
        s.Room.Add(RoomState.Block("Door handle", new Vector3(x + 3.5f, 10.5f, z - 0.5f), new Vector3(0.8f, 0.8f, 0.6f), "#c9a13b", collider: false));
    }

    static void Skirting(RoomState s, float knee)
    {
        var trim = s.Theme.Trim;
        // Each strip is 0.6 thick and centred 0.3 in from the wall, so its back is flush with the
        // wall's face.
        s.Room.Add(RoomState.Block("Skirting far", new Vector3(0, 0.8f, -s.D / 2 + 0.3f), new Vector3(s.W, 1.6f, 0.6f), trim, collider: false));
        s.Room.Add(RoomState.Block("Skirting left", new Vector3(-s.W / 2 + 0.3f, 0.8f, 0), new Vector3(0.6f, 1.6f, s.D), trim, collider: false));
        s.Room.Add(RoomState.Block("Skirting right", new Vector3(s.W / 2 - 0.3f, 0.8f, 0), new Vector3(0.6f, 1.6f, s.D), trim, collider: false));
    }

    /// <summary>A pitched roof: two slabs rising from the low side walls to a ridge over the middle.</summary>
    static void Roof(RoomState s, float knee, string colour)
    {
        var rise = s.H - knee;
        var half = s.W / 2;
        // Length and tilt come from the right triangle of half the width and the rise. With W = 60
        // and H = 40 the knee is 24.8, the rise 15.2, the slab about 33.6 long and the tilt about
        // 27 degrees.
        var slope = MathF.Sqrt(half * half + rise * rise);
        var angle = MathF.Atan2(rise, half) * 180 / MathF.PI;
        for (var i = 0; i < 2; i++)
        {
            var sign = i == 0 ? -1 : 1;
            // Each slab is centred over its half of the room, and the extra 3 of length carries it
            // past the ridge and past the wall top so that no slit shows.
            var n = RoomState.Block(i == 0 ? "Roof left" : "Roof right", new Vector3(sign * half / 2, knee + rise / 2 + 0.6f, -4),
                new Vector3(slope + 3, 1, s.D + 28), colour, mat: "planks");
            // The opposite signs mirror the two slabs, so both rise towards the middle. The
            // rafters must turn by the same angle to lie along them.
            n.Rot(new Vector3(0, 0, -sign * angle));
            s.Room.Add(n);
        }
        // Rafters under the slabs make the slope read.
        for (var z = -s.D / 2 + 6; z < s.D / 2 - 4; z += 12)
            for (var i = 0; i < 2; i++)
            {
                var sign = i == 0 ? -1 : 1;
                var r = RoomState.Block($"Rafter {z:0} {i}", new Vector3(sign * half / 2, knee + rise / 2 - 0.6f, z), new Vector3(slope, 1.6f, 1.6f), s.Theme.Trim == "#ffffff" ? "#8a6a45" : s.Theme.Trim, collider: false);
                r.Rot(new Vector3(0, 0, -sign * angle));
                s.Room.Add(r);
            }
    }

    static readonly (string, string)[] AwningStripes = [("#c8402f", "#f4ead5"), ("#2f8f8a", "#f4ead5"), ("#e08a2c", "#fff3dc"), ("#6b4aa0", "#f4ead5")];

    /// <summary>
    /// Striped canopies along the walls above the stalls, sloping down into the room: a market's
    /// stalls stand under awnings, and the upper wall is not left bare.
    /// </summary>
    static void Awnings(RoomState s)
    {
        // The stripe width divides the length exactly: 11 / 1.375 gives 8 stripes. The tilt is in
        // degrees.
        const float length = 11, depth = 7, stripe = 1.375f, tilt = 20;
        var k = 0;
        for (var side = 0; side < 3; side++)
        {
            var (from, to) = s.WallSpan(side);
            // Canopies hang from 23, or from 4 below the top of a lower wall.
            var top = MathF.Min(23, (side == 0 ? s.H : s.Knee) - 4);
            // On the side walls the row stops well short of the visitor's end. On a far wall with
            // W = 60 the span is -29 to 29, so canopies start at -27, -14.5, -2 and 10.5.
            for (var u = from + 2; u + length < to - (side == 0 ? 2 : 12); u += length + 1.5f)
            {
                // A canopy that would cover a window or its frame is left out. This comes before
                // the counter moves, so the stripe colours still follow in turn.
                if (s.Windows.Any(w => w.Side == side && u + length > w.From - 1 && u < w.To + 1 && top > w.Sill)) continue;
                var (a, b) = AwningStripes[k++ % AwningStripes.Length];
                // The small allowance keeps rounding from adding a ninth stripe.
                for (var i = 0; i * stripe < length - 0.01f; i++)
                {
                    var along = u + (i + 0.5f) * stripe;
                    var (wall, _) = s.OnWall(side, along, depth);
                    // The centre is lowered by half the drop, so the wall edge stays at the top
                    // height: from 23 the centre is about 21.8 and the front edge about 20.6.
                    var centre = wall with { Y = top - depth / 2 * MathF.Sin(tilt * MathF.PI / 180) };
                    var size = side == 0 ? new Vector3(stripe, 0.3f, depth) : new Vector3(depth, 0.3f, stripe);
                    // Each wall needs its own axis and sign for the edge facing the room to be the
                    // low one.
                    var rot = side == 0 ? new Vector3(tilt, 0, 0) : new Vector3(0, 0, side == 1 ? -tilt : tilt);
                    Add(s, RoomState.Block($"Awning {k} stripe {i + 1}", centre, size, i % 2 == 0 ? a : b, collider: false).Rot(rot));
                }
                // What hangs on the wall keeps clear of the canopy: from the wall out to its edge.
                var (start, _) = s.OnWall(side, u, 0);
                // OnWall returns the middle of a piece, so asking for twice the depth gives a
                // point a full canopy depth out from the wall.
                var (end, _) = s.OnWall(side, u + length, 2 * depth);
                s.Hung.Add(new Bounds3(Vector3.Min(start, end) with { Y = top - 3 }, Vector3.Max(start, end) with { Y = top + 0.5f }));
            }
        }
    }

    static void Beams(RoomState s, float height)
    {
        var colour = s.Theme.Trim == "#ffffff" ? "#8a6a45" : s.Theme.Trim;
        var i = 0;
        for (var z = -s.D / 2 + 10; z < s.D / 2 - 8; z += 14)
        {
            // The height passed in is the beam's top, so its centre lies 1.5 lower.
            var beam = RoomState.Block($"Beam {++i}", new Vector3(0, height - 1.5f, z), new Vector3(s.W, 3, 2.4f), colour, mat: "beams");
            // A beam across the room is timber that stands out of the ceiling, as a column stands out of the floor.
            Add(s, beam);
            // Things stand on a beam's top: a high place to tuck something.
            s.Supports.Add(new Support(new Vector3(0, height, z), s.W / 2 - 4, 1, 8, beam.Name));
        }
    }

    /// <summary>A bay: the side wall opens into a shallow bump with three windows and a seat.</summary>
    static void Bay(RoomState s, string wall, string mat)
    {
        var side = BaySide(s);
        var sign = side == 1 ? -1 : 1;
        // The z span repeats the gap cut in Build, and x is the inner face of the bay's outer
        // wall.
        float z0 = -s.D / 6 - 11, z1 = -s.D / 6 + 11, depth = 9, x = sign * (s.W / 2 + depth);
        // Its top is at 0.1, just above the main floor slab that also runs beneath it, so the two
        // surfaces do not coincide.
        s.Room.Add(RoomState.Block("Bay floor", new Vector3(sign * (s.W / 2 + depth / 2), -0.4f, (z0 + z1) / 2), new Vector3(depth + 2, 1, z1 - z0), s.Layout.Floor ?? s.Theme.Floor));
        s.Room.Add(RoomState.Block("Bay ceiling", new Vector3(sign * (s.W / 2 + depth / 2), s.H - 4, (z0 + z1) / 2), new Vector3(depth + 2, 1, z1 - z0 + 2), s.Theme.Ceiling));
        foreach (var (z, name) in new[] { (z0 - T / 2, "Bay cheek 1"), (z1 + T / 2, "Bay cheek 2") })
            s.Room.Add(RoomState.Block(name, new Vector3(sign * (s.W / 2 + depth / 2), s.H / 2, z), new Vector3(depth, s.H, T), wall, mat: mat));
        // Outer wall: sill, lintel and three lights.
        s.Room.Add(RoomState.Block("Bay sill wall", new Vector3(x + sign * T / 2, 4.5f, (z0 + z1) / 2), new Vector3(T, 9, z1 - z0), wall, mat: mat));
        // Fills from 24 up to the ceiling height. With the sill wall's top at 9, that leaves the
        // opening from 9 to 24 that is recorded as a window below.
        s.Room.Add(RoomState.Block("Bay lintel", new Vector3(x + sign * T / 2, (s.H + 24) / 2, (z0 + z1) / 2), new Vector3(T, s.H - 24, z1 - z0), wall, mat: mat));
        // Four posts, counting both ends, make three lights of about 7.3 each.
        for (var k = 0; k <= 3; k++)
            s.Room.Add(RoomState.Block($"Bay mullion {k}", new Vector3(x + sign * 0.5f, 16.5f, z0 + k * (z1 - z0) / 3), new Vector3(1.2f, 15, 1.2f), s.Theme.Trim));
        s.Room.Add(RoomState.Block("Bay window ledge", new Vector3(x - sign * 0.5f, 9.2f, (z0 + z1) / 2), new Vector3(3, 0.6f, z1 - z0), s.Theme.Trim));
        // Recorded only now, after the walls are built, so Wall treats this span as an open gap
        // and does not fill in a sill there.
        s.Windows.Add(new Opening(side, z0, z1, 9, 24));
        // The seat in the bay is a place to sit and a place to leave things.
        var seat = RoomState.Block("Bay seat", new Vector3(sign * (s.W / 2 + depth / 2 - 0.5f), 2.5f, (z0 + z1) / 2), new Vector3(depth - 1, 5, z1 - z0 - 1), "#c7a27a", mat: "painted_wood");
        seat.Category = "structure";
        s.Structure.Add(seat);
        s.Supports.Add(new Support(new Vector3(sign * (s.W / 2 + depth / 2 - 0.5f), 5, (z0 + z1) / 2), depth / 2 - 1.5f, (z1 - z0) / 2 - 2, 12, seat.Name));
        var cushion = RoomState.Block("Bay cushion", new Vector3(sign * (s.W / 2 + depth / 2 - 0.5f), 5.4f, (z0 + z1) / 2), new Vector3(depth - 2, 0.8f, z1 - z0 - 3), "#7fa6c9", mat: "fabric");
        s.Structure.Add(cushion);
    }

    /// <summary>An alcove: the middle of the far wall steps back into a recess.</summary>
    static void Alcove(RoomState s, string wall, string mat)
    {
        // The x span repeats the gap cut in Build, and z is the inner face of the recess's back
        // wall.
        float x0 = -s.W / 6, x1 = s.W / 6, depth = 10, z = -s.D / 2 - depth;
        s.Room.Add(RoomState.Block("Alcove back", new Vector3(0, s.H / 2, z - T / 2), new Vector3(x1 - x0 + 2 * T, s.H, T), wall, mat: mat));
        foreach (var (x, name) in new[] { (x0 - T / 2, "Alcove side 1"), (x1 + T / 2, "Alcove side 2") })
            s.Room.Add(RoomState.Block(name, new Vector3(x, s.H / 2, -s.D / 2 - depth / 2), new Vector3(T, s.H, depth), wall, mat: mat));
        // Built-in shelves fill the alcove.
        for (var k = 0; k < 4; k++)
        {
            var y = 6 + k * 5.5f;
            var shelf = RoomState.Block($"Alcove shelf {k + 1}", new Vector3(0, y, z + 3.5f), new Vector3(x1 - x0, 0.6f, 7), s.Theme.Trim == "#ffffff" ? "#c9a27a" : s.Theme.Trim, mat: "oak");
            shelf.Category = "structure";
            s.Structure.Add(shelf);
            // The support lies on the shelf's top face. Shelves are 5.5 apart and 0.6 thick,
            // leaving 4.9 between them, so a clearance of 4.6 keeps things under the next shelf.
            s.Supports.Add(new Support(new Vector3(0, y + 0.3f, z + 3.5f), (x1 - x0) / 2 - 1, 2.8f, 4.6f, shelf.Name));
        }
    }

    /// <summary>A corner closet makes the room an L.</summary>
    static void Closet(RoomState s, string wall, string mat)
    {
        float w = s.W * 0.3f, d = s.D * 0.3f;
        var centre = new Vector3(s.W / 2 - w / 2, s.H / 2, -s.D / 2 + d / 2);
        s.Room.Add(RoomState.Block("Closet", centre, new Vector3(w, s.H, d), wall, mat: mat));
        // The closet is one solid block, so its footprint is taken to keep FitsFloor from putting
        // furniture inside it.
        s.Floor.Add(new Bounds3(centre - new Vector3(w / 2, s.H / 2, d / 2), centre + new Vector3(w / 2, s.H / 2, d / 2)));
        // Its two faces to the room are built-in cupboards: panelled doors up to a cornice.
        var wood = s.Theme.Trim == "#ffffff" ? "#b8956a" : s.Theme.Trim;
        var front = centre.Z + d / 2;
        var side = centre.X - w / 2;
        var high = MathF.Min(s.H - 2, 24);
        for (var k = 0; k < 2; k++)
        {
            // Door centres fall at a quarter and three quarters of the face. With W = 60 the
            // closet is 18 wide from x = 12, so they stand at 16.5 and 25.5.
            var x = side + w * (k + 0.5f) / 2;
            Add(s, RoomState.Block($"Closet door {k + 1}", new Vector3(x, high / 2, front + 0.3f), new Vector3(w / 2 - 0.6f, high, 0.6f), wood, mat: "painted_wood"));
            var z = centre.Z - d / 2 + d * (k + 0.5f) / 2;
            Add(s, RoomState.Block($"Closet side door {k + 1}", new Vector3(side - 0.3f, high / 2, z), new Vector3(0.6f, high, d / 2 - 0.6f), wood, mat: "painted_wood"));
            // Raised panels and a knob, so the doors read as doors rather than slabs.
            var panel = RoomState.Shade(wood, 0.82f);
            foreach (var (y, h) in new[] { (high * 0.3f, high * 0.4f), (high * 0.76f, high * 0.36f) })
            {
                Add(s, RoomState.Block($"Closet door {k + 1} panel {y:0}", new Vector3(x, y, front + 0.7f), new Vector3(w / 2 - 3, h, 0.2f), panel, collider: false, mat: "painted_wood"));
                Add(s, RoomState.Block($"Closet side door {k + 1} panel {y:0}", new Vector3(side - 0.7f, y, z), new Vector3(0.2f, h, d / 2 - 3), panel, collider: false, mat: "painted_wood"));
            }
            // The first door's knob goes right of its centre and the second's left, so the two
            // meet at the middle of the pair.
            var knob = (k == 0 ? 1 : -1) * (w / 4 - 1.6f);
            Add(s, RoomState.Block($"Closet door {k + 1} knob", new Vector3(x + knob, high * 0.5f, front + 0.9f), new Vector3(0.6f, 0.6f, 0.4f), "#c9a13b", collider: false));
            var sideKnob = (k == 0 ? 1 : -1) * (d / 4 - 1.6f);
            Add(s, RoomState.Block($"Closet side door {k + 1} knob", new Vector3(side - 0.9f, high * 0.5f, z + sideKnob), new Vector3(0.4f, 0.6f, 0.6f), "#c9a13b", collider: false));
        }
        Add(s, RoomState.Block("Closet cornice", new Vector3(centre.X, high + 0.5f, front + 0.5f), new Vector3(w, 1, 1), s.Theme.Trim));
    }

    /// <summary>A half wall reaches into the room from one side and splits it in two.</summary>
    static void HalfWall(RoomState s, string wall, string mat)
    {
        // The half wall starts from the right only when the windows are on the left; otherwise it
        // starts from the left, so it never grows out of the side with the windows.
        var sign = s.Layout.Windows == "left" ? 1 : -1;
        float length = s.W * 0.4f, z = -s.D / 8;
        var centre = new Vector3(sign * (s.W / 2 - length / 2), 9, z);
        // A partition the visitor sees round, like furniture, rather than part of the room's shell.
        Add(s, RoomState.Block("Half wall", centre, new Vector3(length, 18, 2.5f), wall, mat: mat));
        var cap = RoomState.Block("Half wall cap", centre + new Vector3(0, 9.3f, 0), new Vector3(length + 0.6f, 0.6f, 3.4f), s.Theme.Trim, mat: "oak");
        Add(s, cap);
        s.Supports.Add(new Support(centre + new Vector3(0, 9.6f, 0), length / 2 - 1, 1.2f, 10, cap.Name));
        // Slightly deeper than the wall itself, so that the footprint takes in the overhanging cap
        // too.
        s.Floor.Add(new Bounds3(centre - new Vector3(length / 2, 9, 1.8f), centre + new Vector3(length / 2, 9, 1.8f)));
        // The wall is 2.5 thick, so its face towards the visitor is 1.25 nearer than its centre.
        s.Partition = (centre.X - length / 2, centre.X + length / 2, z + 1.25f);
    }

    /// <summary>A gallery along the far wall on posts, with a rail and shelves under it.</summary>
    /// <summary>How high a gallery's floor stands and how far it reaches out from the far wall.</summary>
    public const float GalleryHeight = 14, GalleryDepth = 10;

    static void Gallery(RoomState s)
    {
        float depth = GalleryDepth, y = GalleryHeight, z = -s.D / 2 + depth / 2;
        var wood = s.Theme.Trim == "#ffffff" ? "#8a6a45" : s.Theme.Trim;
        Add(s, RoomState.Block("Gallery floor", new Vector3(0, y, z), new Vector3(s.W, 1.2f, depth), wood, mat: "planks"));
        Add(s, RoomState.Block("Gallery rail", new Vector3(0, y + 4.5f, -s.D / 2 + depth), new Vector3(s.W, 0.6f, 0.6f), wood));
        for (var x = -s.W / 2 + 4; x < s.W / 2 - 2; x += 8)
        {
            Add(s, RoomState.Block($"Gallery post {x:0}", new Vector3(x, y / 2, -s.D / 2 + depth - 0.5f), new Vector3(1, y, 1), wood));
            Add(s, RoomState.Block($"Gallery baluster {x:0}", new Vector3(x, y + 2.4f, -s.D / 2 + depth), new Vector3(0.5f, 4.2f, 0.5f), wood));
        }
        // The place to stand things is shifted back towards the far wall, from 1 to 6 out of the
        // gallery's 10, which keeps them away from the rail. Its height is the top face of the
        // floor slab.
        s.Supports.Add(new Support(new Vector3(0, y + 0.6f, z - 1.5f), s.W / 2 - 3, depth / 2 - 2.5f, 12, "Gallery floor"));
        // Takes the whole strip under the gallery, so FitsFloor refuses any footprint there.
        s.Floor.Add(new Bounds3(new Vector3(-s.W / 2, 0, -s.D / 2), new Vector3(s.W / 2, y, -s.D / 2 + depth)));
    }

    /// <summary>
    /// Marks a node as structure and files it with the furnishing. It takes no floor space: callers
    /// whose piece blocks the floor add a footprint themselves.
    /// </summary>
    static void Add(RoomState s, Node n)
    {
        n.Category = "structure";
        s.Structure.Add(n);
    }

    static void Columns(RoomState s)
    {
        var k = 0;
        foreach (var x in new[] { -s.W * 0.28f, s.W * 0.28f })
            foreach (var z in new[] { -s.D * 0.22f, s.D * 0.08f })
            {
                var at = new Vector3(x, 0, z);
                // The number rises even for a column skipped below, so names may leave one out.
                // Height is scaled against 40, and the bounds reach from the floor to H.
                var n = new Node($"Column {++k}").Set("model", "pillar").Pos(at).Scale(new Vector3(1, s.H / 40, 1));
                n.Category = "structure";
                n.WorldBounds = new Bounds3(at - new Vector3(3, 0, 3), at + new Vector3(3, s.H, 3));
                // A column just in front of the visitor would fill a tall window's view.
                if (s.Horizontal(at) < 28) continue;
                s.Structure.Add(n);
                s.Floor.Add(n.WorldBounds);
            }
    }

    /// <summary>A flight of steps up the far end of a side wall.</summary>
    static void Stairs(RoomState s)
    {
        // Follows the same side rule as HalfWall, keeping the flight away from a side wall with
        // windows.
        var sign = s.Layout.Windows == "left" ? 1 : -1;
        var wood = s.Theme.Trim == "#ffffff" ? "#9a7450" : s.Theme.Trim;
        const int steps = 8;
        float run = 3.2f, rise = 1.8f, width = 9;
        var x = sign * (s.W / 2 - width / 2 - 0.3f);
        // With a gallery the flight ends just clear of its edge, which is 10 out from the far
        // wall.
        var z0 = -s.D / 2 + (s.Layout.Plan == "gallery" ? 11 : 2);
        for (var i = 0; i < steps; i++)
        {
            // Step 1 is the one nearest the visitor and the flight climbs towards the far wall.
            // Each step is a solid block from the floor up, from 1.8 high to 14.4, close to the
            // gallery floor's top at 14.6.
            var z = z0 + (steps - i - 0.5f) * run;
            Add(s, RoomState.Block($"Step {i + 1}", new Vector3(x, (i + 1) * rise / 2, z), new Vector3(width, (i + 1) * rise, run), wood, mat: "oak"));
        }
        // The handrail climbs with the steps, a hand's height above their noses, on a baluster from every step.
        const float railHeight = 8;
        var side = x - sign * width / 2;
        var slope = MathF.Atan2(rise, run) * 180 / MathF.PI;
        var length = MathF.Sqrt(steps * run * steps * run + steps * rise * steps * rise);
        // The centre height is the average of the first and last baluster tops: 9.8 and 22.4 give
        // 16.1. The tilt lowers the end towards the visitor, where the steps begin.
        var rail = RoomState.Block("Banister", new Vector3(side, rise * (steps / 2f + 0.5f) + railHeight, z0 + steps * run / 2), new Vector3(0.6f, 0.6f, length + 0.8f), wood)
            .Rot(new Vector3(slope, 0, 0));
        // Set by hand to the upright box around the slanted rail, in place of the level box that
        // Block worked out.
        rail.WorldBounds = new Bounds3(new Vector3(side - 0.3f, rise / 2 + railHeight, z0), new Vector3(side + 0.3f, rise * (steps + 0.5f) + railHeight, z0 + steps * run));
        Add(s, rail);
        for (var i = 0; i < steps; i++)
        {
            var z = z0 + (steps - i - 0.5f) * run;
            Add(s, RoomState.Block($"Baluster {i + 1}", new Vector3(side, (i + 1) * rise + railHeight / 2, z), new Vector3(0.4f, railHeight, 0.4f), wood));
        }
        Add(s, RoomState.Block("Newel post", new Vector3(side, (rise / 2 + railHeight + 0.6f) / 2, z0 + steps * run - 0.4f), new Vector3(1, rise / 2 + railHeight + 0.6f, 1), wood));
        var top = steps * rise;
        s.Floor.Add(new Bounds3(new Vector3(x - width / 2, 0, z0), new Vector3(x + width / 2, top, z0 + steps * run)));
    }

    /// <summary>An arcade across the room: piers with round-headed openings between them.</summary>
    static void Arches(RoomState s)
    {
        var z = -s.D * 0.18f;
        var stone = RoomState.Shade(s.Layout.Wall ?? s.Theme.Wall, 0.9f);
        var spans = new[] { -s.W / 2, -s.W / 6, s.W / 6, s.W / 2 };
        for (var i = 0; i < spans.Length; i++)
        {
            // The end piers are 4 wide, so they are moved in by 2 to stand wholly inside the side
            // walls: with W = 60, from -30 to -28.
            var x = Math.Clamp(spans[i], -s.W / 2 + 2, s.W / 2 - 2);
            var pier = RoomState.Block($"Pier {i + 1}", new Vector3(x, s.H / 2, z), new Vector3(4, s.H, 4), stone, mat: "stone");
            Add(s, pier);
            s.Floor.Add(pier.WorldBounds);
        }
        // This band fills the top 6 under the ceiling and blocks no floor, so only the piers take
        // footprints.
        Add(s, RoomState.Block("Arcade wall", new Vector3(0, s.H - 3, z), new Vector3(s.W, 6, 3), stone, mat: "stone"));
        for (var i = 0; i < spans.Length - 1; i++)
        {
            var mid = (spans[i] + spans[i + 1]) / 2;
            // Each arch is centred on the band's lower edge and is 3 narrower than its third of
            // the room: 17 wide when W = 60.
            var arch = new Node($"Arch {i + 1}").Set("model", "ball").Pos(new Vector3(mid, s.H - 6, z)).Scale(new Vector3(spans[i + 1] - spans[i] - 3, 7, 2.8f))
                .Set("material", new JsonObject { ["color"] = stone, ["mat"] = "stone" });
            Add(s, arch);
        }
    }
}
