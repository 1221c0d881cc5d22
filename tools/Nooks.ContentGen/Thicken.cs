using System.Numerics;

namespace Nooks.ContentGen;

/// <summary>
/// Where the measured room still shows mostly bare wall and floor at some yaw, adds what a
/// furnished room has there: a tall piece against the wall the view meets, a free-standing
/// piece on the way to it, frames and shelves on that wall and something hung from the
/// ceiling. Nothing new may stand between the visitor and an object already hidden.
/// </summary>
sealed class Thicken(RoomState s, List<HideSpot> spots)
{
    /// <summary>Adds pieces towards each thin world yaw and fills their shelves; how many pieces were added.</summary>
    public int Views(IEnumerable<float> yaws)
    {
        var first = s.Supports.Count;
        var added = yaws.ToList().Sum(View);
        Clutter.Fill(s, spots, first);
        return added;
    }

    /// <summary>Tall pieces against the walls the two ends of the turn look at, placed before the groups so they keep their place.</summary>
    public void Ends()
    {
        // The view at an end reaches some 45° past it, onto the side wall beside the visitor: that wall gets a piece too.
        foreach (var yaw in new[] { s.Min - 28, s.Min + 8, s.Min + 24, s.Max + 28, s.Max - 8, s.Max - 24 })
        {
            var (side, u, _) = WallHit(RoomState.RotateY(Vector3.UnitZ, yaw));
            Stand(side, u);
        }
    }

    /// <summary>
    /// Hangs shelves on bare wall until the room holds about <paramref name="wanted"/> more pieces
    /// once their rows are filled: a lived-in room keeps its things on every wall.
    /// </summary>
    public void Shelves(int wanted)
    {
        var shelves = Furnish.Pool(s, "wall-hung", s.Theme.Decor).Where(m => m == "wall_shelf" || Catalog.Get(m).Surfaces.Length > 0).ToArray();
        if (wanted <= 0) return;
        var first = s.Supports.Count;
        var goal = s.SceneryCount + wanted;
        for (var pass = 0; shelves.Length > 0 && pass < 5 && s.SceneryCount < goal; pass++)
            for (var side = 0; side < 3 && s.SceneryCount < goal; side++)
            {
                var (from, to) = s.WallSpan(side);
                for (var u = from + 4 + s.F(0, 4); u < to - 4 && s.SceneryCount < goal; u += s.F(5, 8))
                    if (Furnish.HangAt(s, side, u, (pass + side) % 2, shelves, Clear) != null)
                    {
                        // Each shelf is filled as it goes up, so the count says what the room now holds.
                        Clutter.Fill(s, spots, first);
                        first = s.Supports.Count;
                    }
            }
        // Still short: piles of books or boxes wherever a shelf has room left; a table keeps its few set things,
        // or a kitchen table reads as a stock shelf.
        var shelving = s.Furniture.Concat(s.Decor).Where(n => n.Props["model"] is { } m && Catalog.Has((string)m!) && (Catalog.Get((string)m!).Surfaces.Length > 1 || (string?)m == "wall_shelf"))
            .Select(n => n.Name).ToHashSet();
        for (var i = 0; i < 300 && s.SceneryCount < goal && s.Supports.Count > 0; i++)
        {
            var sup = s.Pick(s.Supports);
            if (sup.Clearance < 2 || !shelving.Contains(sup.Owner) || Clutter.Hot(sup) || Clutter.Bare(sup)) continue;
            var foot = sup.Centre + new Vector3(s.F(-1, 1) * MathF.Max(0, sup.HalfX - 1.2f), 0, s.F(-1, 1) * MathF.Max(0, sup.HalfZ - 1.2f));
            if (!Clear(new Bounds3(foot - new Vector3(1.6f, 0, 1.6f), foot + new Vector3(1.6f, 3, 1.6f)))) continue;
            Stock.Pile(s, foot, MathF.Min(sup.HalfX, sup.HalfZ) * 2, sup.Clearance - 0.3f);
        }
        // Tops full too: the floor by the furniture takes the rest, as a busy workshop's does.
        if (s.SceneryCount < goal) Clutter.FloorProps(s, spots, goal - s.SceneryCount, Clear);
    }

    int View(float yaw)
    {
        var dir = RoomState.RotateY(Vector3.UnitZ, yaw);
        var (side, u, reach) = WallHit(dir);
        var added = 0;
        if (Stand(side, u)) added++;
        foreach (var d in new[] { 0.45f, 0.6f })
            if (Middle(s.Camera with { Y = 0 } + dir * reach * d, yaw)) { added++; break; }
        // The view takes in some 25 units of a far wall to either side of where it looks: all of that is hung.
        var decor = Furnish.Pool(s, "wall-hung", s.Theme.Decor);
        if (decor.Length > 0)
            for (var band = 0; band < 2; band++)
                foreach (var du in new[] { 0f, -4, 4, -8, 8, -12, 12, -16, 16, -20, 20 })
                    if (Furnish.HangAt(s, side, u + du, band, decor, Clear) != null) added++;
        var hanging = Furnish.Pool(s, "ceiling", s.Theme.Hanging);
        if (hanging.Length > 0)
            foreach (var d in new[] { 0.55f, 0.75f, 0.9f })
                if (Furnish.HangFrom(s, s.Camera with { Y = 0 } + dir * reach * d, hanging, Clear) != null) added++;
        return added;
    }

    /// <summary>The wall a view from the camera meets first: its side (0 far, 1 at −x, 2 at +x), where along it, and how far.</summary>
    (int Side, float U, float Reach) WallHit(Vector3 dir)
    {
        var best = (Side: 0, U: 0f, Reach: float.MaxValue);
        void Try(int side, float t)
        {
            if (t <= 0 || t >= best.Reach) return;
            var p = s.Camera + dir * t;
            best = (side, side == 0 ? p.X : p.Z, t);
        }
        if (dir.Z < -1e-4f) Try(0, (-s.D / 2 - s.Camera.Z) / dir.Z);
        if (dir.X < -1e-4f) Try(1, (-s.W / 2 - s.Camera.X) / dir.X);
        if (dir.X > 1e-4f) Try(2, (s.W / 2 - s.Camera.X) / dir.X);
        return best;
    }

    /// <summary>A tall cupboard or shelf against the wall near u: what fills a view the most.</summary>
    bool Stand(int side, float u)
    {
        if (side == 3) return false;
        var (from, to) = s.WallSpan(side);
        // Tall shelving first: it fills the view and carries rows of things; one room holds two of a kind at most,
        // and a kind it has not got comes first, so the two ends of the turn do not show the same piece.
        var pool = Furnish.Pool(s, "wall", s.Theme.WallFill).Where(m => Catalog.Get(m).Surfaces.Length > 1 && Furnish.Another(s, m) && s.Furniture.Count(f => (string?)f.Props["model"] == m) < 2)
            .OrderByDescending(m => s.Models.Bounds(m).Size.Y + 2 * Catalog.Get(m).Surfaces.Length + s.F(0, 8) + (Furnish.Favoured(s, m) ? 10 : 0)
                - (s.Furniture.Any(f => (string?)f.Props["model"] == m) ? 12 : 0) - (Furnish.InTurn(s, m) ? 0 : 20)).Take(5).ToList();
        foreach (var du in new[] { 0f, -5, 5, -10, 10, -15, 15 })
            foreach (var model in pool)
            {
                var b = s.Models.Bounds(model);
                var at = Math.Clamp(u + du, from + b.Size.X / 2, to - b.Size.X / 2);
                var (pos, yaw) = s.OnWall(side, at, b.Size.Z);
                pos -= RoomState.RotateY(new Vector3(b.Center.X, 0, b.Center.Z), yaw);
                var box = s.Place(model, pos, yaw);
                if (Furnish.BlocksWindow(s, side, box) || Furnish.AtDoor(s, box) || !Clear(box) || Twin(model, box) || !MakeRoom(box, 0.4f, side == 0 ? 15 : Furnish.SideWallNear)) continue;
                Furnish.Put(s, model, pos, yaw, box);
                return true;
            }
        return false;
    }

    /// <summary>Whether the same piece already stands close by: two alike side by side read as a copy.</summary>
    bool Twin(string model, Bounds3 box) => s.Furniture.Any(f => (string?)f.Props["model"] == model
        && Flat((f.WorldBounds.Min + f.WorldBounds.Max) / 2 - (box.Min + box.Max) / 2) < 25);

    static float Flat(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);

    /// <summary>A free-standing piece on the way to the wall, turned to the visitor.</summary>
    bool Middle(Vector3 at, float viewYaw)
    {
        if (s.Horizontal(at) < 20) return false;
        // Shelving may stand free too, its back to the wall behind it, as a shop or a library divides its floor.
        var shelving = Furnish.Pool(s, "wall", s.Theme.WallFill).Where(m => Catalog.Get(m).Surfaces.Length > 1 && s.Models.Bounds(m).Size.Y > Furnish.TallPiece);
        var pool = Furnish.Pool(s, "centre", Furnish.FreeStandingFor(s)).Concat(shelving).Distinct().Where(m => Furnish.Another(s, m))
            .OrderByDescending(m => s.Models.Bounds(m).Size.Y + s.F(0, 6) - (Furnish.InTurn(s, m) ? 0 : 20)).Take(4).ToList();
        foreach (var model in pool)
        {
            var yaw = MathF.Round(RoomState.Wrap(viewYaw + 180 + s.F(-30, 30)) / 15) * 15;
            var box = s.Place(model, at, yaw);
            if (Furnish.AtDoor(s, box) || !Clear(box) || !MakeRoom(box, 1.5f)) continue;
            Furnish.Put(s, model, at, yaw, box);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Whether the footprint fits once the small things on the floor there are taken away (a basket
    /// makes way for a cupboard); furniture, structure and walls never move.
    /// </summary>
    bool MakeRoom(Bounds3 box, float margin, float near = 15)
    {
        var inside = box.Min.X > -s.W / 2 && box.Max.X < s.W / 2 && box.Min.Z > -s.D / 2 && box.Max.Z < s.D / 2;
        if (!inside || s.NearCamera(box, near)) return false;
        var blockers = s.Floor.Where(t => t.IntersectsFootprint(box, margin)).ToList();
        var props = s.Clutter.Where(c => blockers.Contains(c.WorldBounds)).ToList();
        if (props.Count < blockers.Count) return false;
        foreach (var p in props)
        {
            s.Clutter.Remove(p);
            s.Floor.Remove(p.WorldBounds);
        }
        return true;
    }


    /// <summary>Whether a new piece keeps clear of every hidden object and of the visitor's line to it.</summary>
    bool Clear(Bounds3 box) => s.Objects.All(o =>
    {
        var b = o.WorldBounds;
        var margin = MathF.Max(b.Size.X, b.Size.Z) / 2 + 0.5f;
        return !box.Intersects(b, 1f) && !box.HitsSegment(s.Camera, (b.Min + b.Max) / 2, margin);
    });
}
