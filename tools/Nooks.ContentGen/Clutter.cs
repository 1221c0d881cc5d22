using System.Numerics;

namespace Nooks.ContentGen;

/// <summary>
/// A place where a findable object can be hidden, recorded while the room is filled: a gap in a
/// row of look-alikes, a corner of a table among things, the floor beside a basket or under a
/// bench. <see cref="Family"/> is the family of what stands around it ("" when nothing in particular).
/// </summary>
sealed record HideSpot(Vector3 Pos, float HalfX, float HalfZ, float Clearance, string Kind, string Family, string Near);

/// <summary>
/// Fills every support by theme so the room looks lived in: shelves take rows of books, jars
/// and boxes with small turns and gaps, table tops take a few set things, the floor takes
/// baskets and crates by the furniture. Gaps left on purpose become hiding spots.
/// </summary>
static class Clutter
{
    static readonly string[] Seats = ["sofa", "armchair", "bed ", "bunk bed", "lodge bed", "four poster", "low divan", "deck bench", "chair", "stool", "deck chair", "throne", "bench "];

    static readonly string[] Wet = ["sink", "bathtub", "toilet", "basin", "washstand"];

    /// <summary>Seats, beds, baths and basins keep their hiding spots but take no rows or piles of things.</summary>
    public static bool Bare(Support sup) => Seats.Any(sup.Owner.StartsWith) || Wet.Any(sup.Owner.Contains);

    /// <summary>A table laid for a meal, which takes set things rather than piles of books.</summary>
    static bool Dining(Support sup) => sup.Owner.Contains("dining") || sup.Owner.Contains("long table") || sup.Owner.Contains("banquet");

    static readonly string[] Fires = ["fireplace", "hearth", "stove", "forge", "kiln", "oven", "brazier"];

    /// <summary>Below this height a surface of something with a fire in it is the fire's own: a hearth, a stove top.</summary>
    const float MantelHeight = 11;

    /// <summary>Whether a support belongs to something with a fire in it, where no books or cloth are stacked.</summary>
    public static bool Hot(Support sup) => Fires.Any(sup.Owner.Contains);

    /// <summary>Fills the supports from <paramref name="first"/> on: all of them, or those of pieces added later.</summary>
    public static void Fill(RoomState s, List<HideSpot> spots, int first = 0)
    {
        var own = Furnish.Pool(s, "surface", []);
        var generic = s.ComingSoon ? ["paint_cans", "box", "jar", "bottle"] : s.Theme.SurfaceProps.Where(s.Models.Contains).ToArray();
        foreach (var support in s.Supports.Skip(first).OrderBy(_ => s.Rng.Next()).ToList())
        {
            // Nothing goes into a firebox or onto a stove top; a mantel shelf above a fire takes its few things.
            if (Hot(support) && support.Centre.Y < MantelHeight) continue;
            var shelf = support.Clearance < 13 && MathF.Min(support.HalfX, support.HalfZ) < 3.2f;
            // Anywhere along a support can take an object; what stands there then makes room for it.
            var along = support.AlongX ? Vector3.UnitX : Vector3.UnitZ;
            var half = MathF.Max(support.HalfX, support.HalfZ);
            for (var u = -half + 1.5f; u <= half - 1.5f; u += 3f)
                spots.Add(new HideSpot(support.Centre + along * u, MathF.Min(support.HalfX, 3f), MathF.Min(support.HalfZ, 3f), support.Clearance,
                    shelf ? "shelf" : "top", "", support.Owner));
            if (Bare(support)) continue;
            var (o, g) = Fitting(s, support, own, generic);
            if (shelf && !s.ComingSoon && !Hot(support) && (o.Length + g.Length == 0 || Stock.Wants(s, support))) { Stock.Row(s, support, spots); continue; }
            if (o.Length + g.Length == 0) continue;
            if (shelf && Row(s, support, o, g, spots) == 0 && !Hot(support)) Stock.Row(s, support, spots);
            else Scatter(s, support, o, g, spots);
        }
    }

    static string PickProp(RoomState s, string[] own, string[] generic) =>
        own.Length > 0 && (generic.Length == 0 || s.Rng.NextDouble() < 0.8) ? s.Pick(own) : s.Pick(generic);

    /// <summary>The props that fit under a support's clearance and within its depth.</summary>
    static (string[] Own, string[] Generic) Fitting(RoomState s, Support sup, string[] own, string[] generic)
    {
        var depth = 2 * MathF.Min(sup.HalfX, sup.HalfZ) + 0.8f;
        bool Fits(string m) { var b = s.Models.Bounds(m).Size; return b.Y <= sup.Clearance && MathF.Min(b.X, b.Z) <= depth; }
        return (own.Where(Fits).ToArray(), generic.Where(Fits).ToArray());
    }

    /// <summary>A row along the shelf: one kind or a mix of a family, placed side by side with small gaps.</summary>
    static int Row(RoomState s, Support sup, string[] own, string[] generic, List<HideSpot> spots)
    {
        var along = sup.AlongX ? Vector3.UnitX : Vector3.UnitZ;
        var half = sup.AlongX ? sup.HalfX : sup.HalfZ;
        var depth = sup.AlongX ? sup.HalfZ : sup.HalfX;
        var model = PickProp(s, own, generic);
        var family = Family(model);
        var kin = own.Concat(generic).Where(m => family != "" && Family(m) == family).ToArray();
        var u = -half + s.F(0, 1);
        var gapLeft = false;
        var placed = 0;
        while (u < half - 0.5f)
        {
            // A deliberate gap: a place for a findable among its neighbours.
            if (!gapLeft && u > -half + 2 && s.Rng.NextDouble() < 0.14)
            {
                var width = s.F(3f, 4.5f);
                if (u + width <= half)
                {
                    var at = sup.Centre + along * (u + width / 2);
                    spots.Add(new HideSpot(at, sup.AlongX ? width / 2 : depth, sup.AlongX ? depth : width / 2, sup.Clearance, "shelf", family, model));
                    u += width;
                    gapLeft = true;
                    continue;
                }
            }
            gapLeft = false;
            var m = kin.Length > 1 && s.Rng.NextDouble() < 0.5 ? s.Pick(kin) : model;
            var b = s.Models.Bounds(m);
            var yaw = (sup.AlongX ? 0 : 90) + s.F(-10, 10) + (s.Rng.NextDouble() < 0.5 ? 180 : 0);
            var w = sup.AlongX ? b.Size.X : b.Size.X; // turned with the row, so its own width lies along it
            if (u + w > half + 0.3f || b.Size.Y > sup.Clearance || b.Size.Z > depth * 2 + 0.8f) { u += 1; continue; }
            var pos = sup.Centre + along * (u + w / 2) + new Vector3(0, 0, 0);
            pos.Y = sup.Centre.Y;
            var box = s.Place(m, pos, yaw);
            if (s.Small.Any(t => t.Intersects(box, 0.05f))) { u += 1; continue; }
            if (!s.Affordable(m)) break;
            s.Clutter.Add(s.Piece(m, pos, yaw, "clutter"));
            s.Used(m);
            s.Small.Add(box);
            placed++;
            u += w + s.F(0.05f, 0.25f);
        }
        return placed;
    }

    /// <summary>A few things on a table top or a wide surface, with room left between them.</summary>
    static void Scatter(RoomState s, Support sup, string[] own, string[] generic, List<HideSpot> spots)
    {
        // A table laid for a meal carries the chapter's food and tableware, where it has them.
        if (Dining(sup) && own.Where(m => TableFare.SetFamilies.Contains(Family(m))).ToArray() is { Length: > 0 } fare)
            (own, generic) = (fare, generic.Where(TableFare.SetGeneric.Contains).ToArray());
        var area = sup.HalfX * sup.HalfZ * 4;
        var count = (int)MathF.Ceiling(area / 5f);
        var placed = 0;
        for (var i = 0; i < count * 6 && placed < count; i++)
        {
            if (!s.ComingSoon && sup.Clearance > 2 && !Hot(sup) && !Dining(sup) && s.Rng.NextDouble() < 0.18)
            {
                // A pile of books or boxes, as tables gather them.
                var foot = sup.Centre + new Vector3(s.F(-1, 1) * MathF.Max(0, sup.HalfX - 1.5f), 0, s.F(-1, 1) * MathF.Max(0, sup.HalfZ - 1.5f));
                if (Stock.Pile(s, foot, MathF.Min(sup.HalfX, sup.HalfZ) * 2, sup.Clearance - 0.3f) != null) placed++;
                continue;
            }
            var m = PickProp(s, own, generic);
            var yaw = s.F(0, 360);
            var extent = s.Place(m, Vector3.Zero, yaw);
            float hx = sup.HalfX - (extent.Max.X - extent.Min.X) / 2, hz = sup.HalfZ - (extent.Max.Z - extent.Min.Z) / 2;
            if (hx < -0.3f || hz < -0.3f) continue;
            var pos = sup.Centre + new Vector3(s.F(-MathF.Max(hx, 0), MathF.Max(hx, 0)), 0, s.F(-MathF.Max(hz, 0), MathF.Max(hz, 0)))
                - new Vector3((extent.Min.X + extent.Max.X) / 2, 0, (extent.Min.Z + extent.Max.Z) / 2);
            var box = s.Place(m, pos, yaw);
            if (box.Max.Y - box.Min.Y > sup.Clearance) continue;
            if (box.Min.X < sup.Centre.X - sup.HalfX - 0.3f || box.Max.X > sup.Centre.X + sup.HalfX + 0.3f
                || box.Min.Z < sup.Centre.Z - sup.HalfZ - 0.3f || box.Max.Z > sup.Centre.Z + sup.HalfZ + 0.3f) continue;
            if (s.Small.Any(t => t.Intersects(box, 0.3f)) || !s.Affordable(m)) continue;
            s.Clutter.Add(s.Piece(m, pos, yaw, "clutter"));
            s.Used(m);
            s.Small.Add(box);
            placed++;
            // Beside a thing on a table is a place to leave something.
            var side = RoomState.RotateY(new Vector3(box.Size.X / 2 + 2f, 0, 0), s.F(0, 360));
            var at = pos + side;
            if (MathF.Abs(at.X - sup.Centre.X) < sup.HalfX - 1 && MathF.Abs(at.Z - sup.Centre.Z) < sup.HalfZ - 1)
                spots.Add(new HideSpot(at, 1.8f, 1.8f, sup.Clearance, "beside", Family(m), m));
        }
        if (placed == 0) spots.Add(new HideSpot(sup.Centre, sup.HalfX * 0.8f, sup.HalfZ * 0.8f, sup.Clearance, "open", "", sup.Owner));
    }

    /// <summary>Baskets, crates and the like on the floor beside the furniture; the floor beside them and under tables are spots too.</summary>
    public static void Floor(RoomState s, List<HideSpot> spots, int wanted)
    {
        FloorProps(s, spots, wanted);
        FloorSpots(s, spots);
    }

    /// <summary>Up to <paramref name="wanted"/> baskets, crates, piles and the chapter's floor things beside what stands.</summary>
    public static void FloorProps(RoomState s, List<HideSpot> spots, int wanted, Func<Bounds3, bool>? allowed = null)
    {
        var own = Furnish.Pool(s, "floor", []);
        var generic = s.ComingSoon ? ["traffic_cone", "paint_cans", "box", "planks"] : s.Theme.FloorProps.Where(s.Models.Contains).ToArray();
        if (own.Length + generic.Length == 0) return;
        var uses = new Dictionary<string, int>();
        for (var i = 0; i < wanted * 20 && wanted > 0; i++)
        {
            var model = PickProp(s, own, generic);
            if (uses.GetValueOrDefault(model) >= 10) continue;
            // Next to something standing, as things are left in a lived-in room.
            var host = s.Floor[s.Rng.Next(s.Floor.Count)];
            var angle = s.F(0, MathF.Tau);
            var c = (host.Min + host.Max) / 2;
            var r = MathF.Max(host.Size.X, host.Size.Z) / 2 + s.F(2, 5);
            var pos = new Vector3(c.X + MathF.Sin(angle) * r, 0, c.Z + MathF.Cos(angle) * r);
            if (!s.ComingSoon && s.Rng.NextDouble() < 0.2)
            {
                var room = new Bounds3(pos - new Vector3(1.8f, 0, 1.8f), pos + new Vector3(1.8f, 3, 1.8f));
                if (s.FitsFloor(room, 0.5f) && allowed?.Invoke(room) != false && Stock.Pile(s, pos, 3.2f, 3) is { } pile)
                {
                    s.Floor.Add(pile);
                    wanted--;
                }
                continue;
            }
            var yaw = s.F(0, 360);
            var box = s.Place(model, pos, yaw);
            if (!s.FitsFloor(box, 0.5f) || allowed?.Invoke(box) == false || !s.Affordable(model)) continue;
            s.Clutter.Add(s.Piece(model, pos, yaw, "clutter"));
            s.Used(model);
            s.Floor.Add(box);
            uses[model] = uses.GetValueOrDefault(model) + 1;
            wanted--;
            var beside = pos + RoomState.RotateY(new Vector3(box.Size.X / 2 + 2.2f, 0, 0), s.F(0, 360));
            spots.Add(new HideSpot(beside, 1.6f, 1.6f, 30, "floor", Family(model), model));
        }
    }

    static void FloorSpots(RoomState s, List<HideSpot> spots)
    {
        foreach (var at in s.WallGaps) spots.Add(new HideSpot(at, 2, 2, 30, "floor", "", "wall"));
        // Open floor by the furniture, for things too big for a shelf.
        for (var i = 0; i < 60; i++)
        {
            var at = new Vector3(s.F(-s.W / 2 + 3, s.W / 2 - 3), 0, s.F(-s.D / 2 + 3, s.Camera.Z - 10));
            if (s.FitsFloor(new Bounds3(at - new Vector3(2.5f, 0, 2.5f), at + new Vector3(2.5f, 4, 2.5f)), 0.3f))
                spots.Add(new HideSpot(at, 2.5f, 2.5f, 30, "floor", "", "floor"));
        }
        // Under tables and benches: low and in the shade of the top.
        foreach (var n in s.Furniture.Where(f => f.Category == "furniture"))
        {
            var model = (string)n.Props["model"]!;
            if (!model.Contains("table") && !model.Contains("bench") && !model.Contains("desk")) continue;
            var b = n.WorldBounds;
            if (b.Size.Y < 4 || b.Size.Y > 11) continue;
            var c = (b.Min + b.Max) / 2;
            spots.Add(new HideSpot(c with { Y = 0 }, b.Size.X / 3, b.Size.Z / 3, b.Size.Y - 1.5f, "under", "", n.Name));
        }
    }

    /// <summary>How far a piece's foot may sit above what carries it, and how far it may sink into it (a leaning book, a basket's rim).</summary>
    const float Gap = 0.12f, Sink = 0.6f;

    /// <summary>
    /// Takes away what no longer rests on anything: when a hidden object clears its line of sight, the
    /// lowest books of a pile or the tin under another make way and what stood on them would hang in
    /// the air; how many were taken.
    /// </summary>
    public static int Settle(RoomState s)
    {
        var loose = Loose(s);
        foreach (var piece in loose)
        {
            s.Clutter.Remove(piece);
            s.Small.Remove(piece.WorldBounds);
            s.Floor.Remove(piece.WorldBounds);
        }
        return loose.Count;
    }

    /// <summary>The small things that stand on nothing; lowest first, so each is judged after what it stands on.</summary>
    public static List<Node> Loose(RoomState s)
    {
        var settled = new List<Bounds3>();
        var loose = new List<Node>();
        foreach (var piece in s.Clutter.OrderBy(c => c.WorldBounds.Min.Y))
        {
            if (Rests(s, piece.WorldBounds, settled)) settled.Add(piece.WorldBounds);
            else loose.Add(piece);
        }
        return loose;
    }

    /// <summary>Whether a piece stands on the floor, on a support under its middle, or on a piece that itself rests.</summary>
    static bool Rests(RoomState s, Bounds3 b, List<Bounds3> settled)
    {
        bool On(float top) => b.Min.Y <= top + Gap && b.Min.Y >= top - Sink;
        var mid = (b.Min + b.Max) / 2;
        return On(0)
            || s.Supports.Any(p => On(p.Centre.Y) && MathF.Abs(mid.X - p.Centre.X) <= p.HalfX + 0.5f && MathF.Abs(mid.Z - p.Centre.Z) <= p.HalfZ + 0.5f)
            || settled.Any(o => On(o.Max.Y) && o.IntersectsFootprint(b, -0.05f));
    }

    public static string Family(string model) => Catalog.Has(model) ? Catalog.Get(model).Family ?? "" : "";
}
