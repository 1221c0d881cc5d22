using System.Numerics;

namespace Nooks.ContentGen;

/// <summary>
/// Everything the groups leave: the rest of each wall lined with the chapter's cupboards and
/// shelves, free-standing pieces where a view is still thin, the walls hung with frames,
/// boards and shelves, curtains at the windows and things hung from the ceiling.
/// </summary>
static class Furnish
{
    /// <summary>Models of the chapter for a place, its own first; generic ones from the theme after. Set pieces come only with their groups.</summary>
    public static string[] Pool(RoomState s, string place, IEnumerable<string> generic)
    {
        var own = Catalog.All.Where(m => m.Kind != "findable" && m.Place == place && m.Chapters.Contains(s.Chapter) && m.Suits(s.Level) && s.Models.Contains(m.Name)).Select(m => m.Name);
        return own.Concat(generic).Where(m => s.Models.Contains(m) && !SetPieces.Reserved(s.Chapter, m)).Distinct().ToArray();
    }

    /// <summary>
    /// The pieces of a pool that line this room's walls: the tall ones take turns through a chapter,
    /// so one shelf does not stand in all ten rooms; a room left with too few keeps them all.
    /// </summary>
    public static string[] InTurn(RoomState s, string[] pool)
    {
        var inTurn = pool.Where(m => InTurn(s, m)).ToArray();
        return inTurn.Count(m => s.Models.Bounds(m).Size.Y > TallPiece) >= 3 ? inTurn : pool;
    }

    /// <summary>A piece this tall fills a view and tells a room from the next.</summary>
    public const float TallPiece = 14;

    /// <summary>A piece this tall (a clock, a bookcase, a wardrobe) stands out of a room; a second one alike reads as a copy.</summary>
    public const float BigPiece = 17;

    /// <summary>Whether a room may stand one more of a piece: a big one stands once; only a group that sets them in a row places more.</summary>
    public static bool Another(RoomState s, string model) =>
        s.Models.Bounds(model).Size.Y <= BigPiece || !s.Furniture.Any(f => (string?)f.Props["model"] == model);

    // Each tall piece lines the walls of three rooms in five, a different three for each piece.
    public static bool InTurn(RoomState s, string model) =>
        s.Models.Bounds(model).Size.Y <= TallPiece || Catalog.Get(model).Rooms.Length > 0 || (Hash(model) + s.Pos) % 5 < 3;

    static int Hash(string model)
    {
        var h = 17;
        foreach (var c in model) h = h * 31 + c;
        return h & 0x7fffffff;
    }

    /// <summary>
    /// Whether a level leans towards a piece: each level favours its own third of the chapter's
    /// pieces, so the rooms of a chapter do not all show its tallest few.
    /// </summary>
    public static bool Favoured(RoomState s, string model) => (Hash(model) + s.Level) % 3 == 0;

    /// <summary>How near the visitor a piece against a side wall may stand: the ends of the turn look at it.</summary>
    public const float SideWallNear = 10;

    public static void LineWalls(RoomState s)
    {
        var pool = InTurn(s, Pool(s, "wall", s.Theme.WallFill));
        if (pool.Length == 0) return;
        // A room holds one or two of a kind along its walls, not a row of stoves.
        var uses = new Dictionary<string, int>();
        for (var side = 0; side < 3; side++)
        {
            var (from, to) = s.WallSpan(side);
            var cursor = from + s.F(0, 2);
            while (cursor < to - 4)
            {
                var placed = false;
                // Shelves and tall cupboards first: they fill the view and carry the most.
                // A piece made for this room's trade (the lamp seller's shelves) comes before the chapter's others.
                foreach (var model in pool.OrderBy(m => (Catalog.Get(m).Surfaces.Length > 0 ? 0 : 30) + (s.Models.Bounds(m).Size.Y > TallPiece ? 0 : 45) + s.Rng.Next(0, 40)
                    - (Favoured(s, m) ? 25 : 0) - (Catalog.Get(m).Rooms.Length > 0 ? 40 : 0)).Take(6))
                {
                    var b = s.Models.Bounds(model);
                    if (cursor + b.Size.X > to || !Another(s, model) || uses.GetValueOrDefault(model) >= (Catalog.Get(model).Surfaces.Length > 0 ? 4 : 2)) continue;
                    var (pos, yaw) = s.OnWall(side, cursor + b.Size.X / 2, b.Size.Z);
                    pos -= RoomState.RotateY(new Vector3(b.Center.X, 0, b.Center.Z), yaw);
                    var box = s.Place(model, pos, yaw);
                    if (BlocksWindow(s, side, box) || AtDoor(s, box) || !s.FitsFloor(box, 0.4f, side == 0 ? 15 : SideWallNear)) continue;
                    Put(s, model, pos, yaw, box);
                    uses[model] = uses.GetValueOrDefault(model) + 1;
                    cursor += b.Size.X + s.F(0.6f, 2.5f);
                    placed = true;
                    break;
                }
                if (!placed)
                {
                    // A bit of bare wall: something can lean or stand there.
                    var (at, _) = s.OnWall(side, cursor + 1.5f, 3);
                    if (!s.Floor.Any(t => t.IntersectsFootprint(new Bounds3(at - new Vector3(1.5f), at + new Vector3(1.5f))))) s.WallGaps.Add(at);
                    cursor += 2.5f;
                }
            }
        }
    }

    /// <summary>
    /// The half wall's face towards the visitor, lined with low cupboards and shelves with frames
    /// and boards above them, so the partition reads as part of the room rather than a bare slab.
    /// </summary>
    public static void LinePartition(RoomState s)
    {
        if (s.Partition is not { } p) return;
        const float top = 18, low = 11;
        var pool = Pool(s, "wall", s.Theme.WallFill).Where(m => s.Models.Bounds(m).Size.Y <= low && Catalog.Get(m).Surfaces.Length > 0).ToArray();
        var cursor = p.From + s.F(0.5f, 2);
        while (pool.Length > 0 && cursor < p.To - 4)
        {
            var placed = false;
            foreach (var model in pool.OrderBy(_ => s.Rng.Next()).Take(4))
            {
                var b = s.Models.Bounds(model);
                if (cursor + b.Size.X > p.To - 0.5f) continue;
                // Backs a step off the wall's footprint, which keeps its own margin.
                var pos = new Vector3(cursor + b.Size.X / 2 - b.Center.X, 0, p.Z + 1 + b.Size.Z / 2 - b.Center.Z);
                var box = s.Place(model, pos, 0);
                if (AtDoor(s, box) || !s.FitsFloor(box, 0.4f)) continue;
                Put(s, model, pos, 0, box);
                cursor += b.Size.X + s.F(0.6f, 2f);
                placed = true;
                break;
            }
            if (!placed) cursor += 2.5f;
        }
        var hung = Pool(s, "wall-hung", s.Theme.Decor).Where(m => s.Models.Bounds(m).Size.Y <= top - low - 1.5f && s.Models.Bounds(m).Size.Z <= 3).ToArray();
        for (var u = p.From + 3; hung.Length > 0 && u < p.To - 3; u += s.F(4, 6.5f))
        {
            if (Fresh(s, hung) is not { Length: > 0 } fresh) break;
            var model = s.Pick(fresh);
            var b = s.Models.Bounds(model);
            var at = new Vector3(u - b.Center.X, low + 0.8f - b.Min.Y, p.Z + b.Size.Z / 2 + 0.05f - b.Center.Z);
            var box = s.Place(model, at, 0);
            if (box.Min.X < p.From + 0.5f || box.Max.X > p.To - 0.5f || box.Max.Y > top - 0.3f || s.Hung.Any(t => t.Intersects(box, 0.5f))) continue;
            var node = s.Piece(model, at, 0, "decor");
            s.Decor.Add(node);
            s.Hung.Add(box);
            s.AddSupports(node, model, at, 0);
        }
    }

    /// <summary>
    /// The far wall under a gallery, lined with low cupboards and shelves that fit under its floor:
    /// the gallery keeps the floor there to itself, so without them the wall below stays bare.
    /// </summary>
    public static void LineUnderGallery(RoomState s)
    {
        if (s.Layout.Plan != "gallery") return;
        var pool = InTurn(s, Pool(s, "wall", s.Theme.WallFill)).Where(m => s.Models.Bounds(m).Size.Y < Shell.GalleryHeight - 1 && s.Models.Bounds(m).Size.Z < Shell.GalleryDepth - 2).ToArray();
        var (from, to) = s.WallSpan(0);
        var placed = new List<Bounds3>();
        for (var cursor = from + s.F(0, 2); pool.Length > 0 && cursor < to - 4;)
        {
            var model = pool.OrderBy(m => s.Rng.Next(0, 40) - 2 * Catalog.Get(m).Surfaces.Length - (Favoured(s, m) ? 15 : 0)).First();
            var b = s.Models.Bounds(model);
            var (pos, yaw) = s.OnWall(0, cursor + b.Size.X / 2, b.Size.Z);
            pos -= RoomState.RotateY(new Vector3(b.Center.X, 0, b.Center.Z), yaw);
            var box = s.Place(model, pos, yaw);
            if (cursor + b.Size.X > to || !Another(s, model) || BlocksWindow(s, 0, box) || placed.Any(p => p.Intersects(box, 0.3f))) { cursor += 2.5f; continue; }
            Put(s, model, pos, yaw, box);
            placed.Add(box);
            cursor += b.Size.X + s.F(0.6f, 2.5f);
        }
    }

    /// <summary>Stands a piece of furniture in the room, its top and shelves ready to be filled.</summary>
    public static void Put(RoomState s, string model, Vector3 pos, float yaw, Bounds3 box)
    {
        var node = s.Piece(model, pos, yaw, "furniture");
        s.Furniture.Add(node);
        s.Floor.Add(box);
        s.AddSupports(node, model, pos, yaw);
    }

    public static bool BlocksWindow(RoomState s, int side, Bounds3 box) =>
        s.Windows.Any(w => w.Side == side && box.Max.Y > w.Sill - 0.5f
            && (side == 0 ? box.Max.X > w.From - 1 && box.Min.X < w.To + 1 : box.Max.Z > w.From - 1 && box.Min.Z < w.To + 1));

    public static bool AtDoor(RoomState s, Bounds3 box)
    {
        var z = s.D / 2;
        return MathF.Abs(Math.Clamp(z, box.Min.Z, box.Max.Z) - z) < 10 && box.Max.X > s.Door.At - 8 && box.Min.X < s.Door.At + 8;
    }

    static readonly string[] FreeStanding = ["side_table", "chest", "crate", "barrel", "plant", "stool", "low_shelf", "armchair", "basket"];

    /// <summary>
    /// Generic free-standing pieces for a room: the chrome bar stool and the pot plant belong to the
    /// home chapter; the other chapters stand their own floor pieces in the plant's place.
    /// </summary>
    public static string[] FreeStandingFor(RoomState s) => s.Chapter == 1 ? FreeStanding : FreeStanding.Where(m => m is not ("stool" or "plant")).ToArray();

    /// <summary>Free-standing pieces in the middle distance, where views are still thin, so things have places among things.</summary>
    public static void FillMiddle(RoomState s, int wanted)
    {
        var pool = InTurn(s, Pool(s, "centre", FreeStandingFor(s)));
        for (var i = 0; i < 400 && wanted > 0; i++)
        {
            var model = s.Pick(pool);
            // A room's free-standing pieces vary: three crates round a chest read as one group copied.
            if (!Another(s, model) || s.Furniture.Count(f => (string?)f.Props["model"] == model) >= 2) continue;
            var pos = new Vector3(s.F(-s.W / 2 + 6, s.W / 2 - 6), 0, s.F(-s.D / 2 + 10, s.Camera.Z - 16));
            if (s.Horizontal(pos) is < 20 or > 48) continue;
            var yaw = MathF.Round(RoomState.Wrap(s.YawTo(pos) + 180 + s.F(-40, 40)) / 15) * 15;
            var box = s.Place(model, pos, yaw);
            if (AtDoor(s, box) || !s.FitsFloor(box, 2f)) continue;
            var node = s.Piece(model, pos, yaw, "furniture");
            s.Furniture.Add(node);
            s.Floor.Add(box);
            s.AddSupports(node, model, pos, yaw);
            wanted--;
        }
    }

    /// <summary>Frames, boards, plates and shelves on the walls, above whatever stands there.</summary>
    public static void HangWalls(RoomState s)
    {
        var items = Pool(s, "wall-hung", s.ComingSoon ? ["picture"] : s.Theme.Decor);
        if (items.Length == 0) return;
        for (var side = 0; side < 3; side++)
        {
            var (from, to) = s.WallSpan(side);
            for (var band = 0; band < 2; band++)
            for (var u = from + 4 + band * 3; u < to - 3; u += s.F(3, 5.5f))
                HangAt(s, side, u, band, items);
        }
    }

    /// <summary>Hangs one of <paramref name="items"/> on a wall at u, in the lower (0) or upper (1) band, above what stands there.</summary>
    public static Node? HangAt(RoomState s, int side, float u, int band, string[] items, Func<Bounds3, bool>? allowed = null)
    {
        var top = side == 0 ? s.H : s.Knee;
        if (s.Windows.Any(w => w.Side == side && u > w.From - 6 && u < w.To + 6)) return null;
        var fresh = Fresh(s, items);
        if (fresh.Length == 0) return null;
        var model = s.Pick(fresh);
        var b = s.Models.Bounds(model);
        var (pos, yaw) = s.OnWall(side, u, b.Size.Z);
        // What stands against the wall under it: a strip along the wall as wide as the piece, a cupboard's depth out.
        var along = b.Size.X / 2 + 1;
        var reach = side == 0 ? new Vector3(along, 0, 4) : new Vector3(4, 0, along);
        var probe = new Bounds3((pos - reach) with { Y = 0 }, (pos + reach) with { Y = 60 });
        var under = s.Floor.Where(t => t.IntersectsFootprint(probe)).Select(t => t.Max.Y).DefaultIfEmpty(0).Max();
        // A low wall under a roof takes its two bands lower down, in proportion.
        var low = top < 24;
        var bottom = MathF.Max(under + 1.5f, band == 0 ? (low ? top * 0.42f : 12) : (low ? top * 0.66f : 20));
        var y = bottom - b.Min.Y;
        if (y + b.Max.Y > top - 2) return null;
        var at = pos with { Y = y } - RoomState.RotateY(new Vector3(b.Center.X, 0, b.Center.Z), yaw);
        var box = s.Place(model, at, yaw);
        if (s.Hung.Any(t => t.Intersects(box, 0.5f)) || allowed?.Invoke(box) == false) return null;
        var node = s.Piece(model, at, yaw, "decor");
        s.Decor.Add(node);
        s.Hung.Add(box);
        s.AddSupports(node, model, at, yaw);
        if (model == "wall_shelf")
            s.Supports.Add(new Support(at with { Y = y + 0.6f }, side == 0 ? 5.6f : 1.3f, side == 0 ? 1.3f : 5.6f, 6, node.Name));
        return node;
    }

    /// <summary>What of <paramref name="items"/> may hang once more: shelves repeat along a wall; a clock or a frame three times over reads as a copy.</summary>
    static string[] Fresh(RoomState s, string[] items) =>
        items.Where(m => Catalog.Get(m).Surfaces.Length > 0 || m == "wall_shelf" || s.Decor.Count(d => (string?)d.Props["model"] == m) < 2).ToArray();

    public static void Curtains(RoomState s)
    {
        if (!s.Models.Contains("curtain")) return;
        foreach (var w in s.Windows)
            foreach (var u in new[] { w.From - 2.6f, w.To + 2.6f })
            {
                var (pos, yaw) = s.OnWall(w.Side, u, 1.2f);
                var at = pos with { Y = w.Top + 2 };
                if (s.Layout.Plan == "bay" && w.Side == Shell.BaySide(s)) at += RoomState.RotateY(new Vector3(0, 0, 0.5f), yaw);
                s.Decor.Add(s.Piece("curtain", at, yaw, "decor"));
            }
    }

    /// <summary>Lamps, lanterns and the like hung from the ceiling or the beams over the room.</summary>
    public static void HangCeiling(RoomState s)
    {
        var items = Pool(s, "ceiling", s.Theme.Hanging);
        // A lamp seller's ceiling is hung with his lamps and lanterns, close together.
        var lamps = s.Layout.Features.Contains("lamps");
        if (lamps && items.Where(m => Catalog.Get(m).Family is "lamps" or "lanterns").ToArray() is { Length: > 0 } lit) items = lit;
        if (items.Length == 0) return;
        var count = lamps ? 16 : s.Layout.Features.Contains("hanging") ? 6 : 3;
        for (var i = 0; i < 60 + 10 * count && count > 0; i++)
        {
            var at = new Vector3(s.F(-s.W / 2 + 8, s.W / 2 - 8), 0, s.F(-s.D / 2 + 8, s.Camera.Z - 14));
            if (HangFrom(s, at, items, spacing: lamps ? 1.5f : 4) != null) count--;
        }
    }

    /// <summary>Hangs one of <paramref name="items"/> from the ceiling above a floor point, clear of what already hangs.</summary>
    public static Node? HangFrom(RoomState s, Vector3 at, string[] items, Func<Bounds3, bool>? allowed = null, float spacing = 4)
    {
        if (MathF.Abs(at.X) > s.W / 2 - 6 || at.Z < -s.D / 2 + 6 || at.Z > s.Camera.Z - 10 || s.Horizontal(at) < 26) return null;
        var ceiling = s.Layout.Plan == "attic" ? s.CeilingAt(at.X) - 1 : s.H;
        var model = s.Pick(items);
        var scale = s.H < 32 ? 0.75f : 1f;
        var pos = at with { Y = ceiling };
        var box = s.Place(model, pos, 0, scale);
        if (s.Hung.Any(t => t.Intersects(box, spacing)) || allowed?.Invoke(box) == false) return null;
        var node = s.Piece(model, pos, s.F(0, 360), "decor", scale);
        s.Decor.Add(node);
        s.Hung.Add(box);
        return node;
    }
}
