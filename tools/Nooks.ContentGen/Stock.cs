using System.Numerics;

namespace Nooks.ContentGen;

/// <summary>
/// What fills a shelf from end to end without costing the frame: books, folded cloth, boxes and
/// tins made of plain blocks, a few triangles each, or the chapter's own small stock (bins, jars,
/// tins, floats) where its shelves would not hold books. A row leans a book here, lays a stack
/// there and leaves a gap now and then, which becomes a hiding spot among look-alikes.
/// </summary>
static class Stock
{
    /// <summary>The chapter's spines, cloths or boxes: their colours and what its shelves mostly hold.</summary>
    static (string[] Colours, string Kind) Goods(RoomState s) => s.Chapter switch
    {
        1 => (["#a63d32", "#2f5d8a", "#3f7a4a", "#e8dcc0", "#c98a2c", "#6a4a7a", "#d9a0a0", "#34495e"], "books"),
        2 => (["#2f6f9f", "#f2efe6", "#d9c7a0", "#e07a5f", "#3d8c8c", "#1f3b57", "#f2c14e", "#9fc7d9"], "goods"),
        3 => (["#c1272d", "#e8a317", "#2d4f8e", "#1a8a7a", "#8e2d6a", "#f2d0a0", "#d9652b", "#5a2d1a"], "cloth"),
        4 => (["#5a2e1e", "#7a1f1f", "#2e4a2e", "#8a6a3a", "#3a2a4a", "#b08a3a", "#4a3a2a", "#6e5a40"], "books"),
        5 => (["#b58a5a", "#9a7448", "#c8ced3", "#8a9096", "#c44536", "#2f6f9f", "#d9b36a", "#5a6e3a"], "goods"),
        _ => (["#8e2b2b", "#2f5a3a", "#e8e0d0", "#6b4a2e", "#b8862e", "#34495e", "#a0522d", "#d9cfc0"], "goods"),
    };

    /// <summary>Whether this shelf takes stock; the rest take a row of the chapter's props.</summary>
    public static bool Wants(RoomState s, Support sup) => sup.Clearance >= 2.2f && s.Rng.NextDouble() < (ShelfStock.For(s.Chapter).Length > 0 ? 0.85 : 0.7);

    /// <summary>Fills the shelf along its length; mostly the chapter's own kind, some shelves the others.</summary>
    public static void Row(RoomState s, Support sup, List<HideSpot> spots)
    {
        var (colours, kind) = Goods(s);
        var goods = ShelfStock.For(s.Chapter).Where(s.Models.Contains).ToArray();
        var roll = s.Rng.NextDouble();
        // Mostly the chapter's own; a harbour office or a lodge keeps a shelf of books here and there, a workshop few.
        if (roll < (goods.Length > 0 ? 0.1 : 0.2)) kind = "boxes";
        else if (roll < s.Chapter switch { 2 => 0.4, 6 => 0.4, 5 => 0.14, _ => 0.25 } && kind != "books") kind = "books";
        else if (roll < 0.6 && kind == "cloth") kind = "goods";
        if (kind == "goods" && goods.Length == 0) kind = "boxes";
        if (kind == "goods") { GoodsRow(s, sup, spots, goods); return; }
        var along = sup.AlongX ? Vector3.UnitX : Vector3.UnitZ;
        var half = MathF.Max(sup.HalfX, sup.HalfZ);
        var depth = 2 * MathF.Min(sup.HalfX, sup.HalfZ);
        var high = MathF.Min(sup.Clearance - 0.3f, kind == "books" ? 3.2f : 3f);
        // One shelf keeps to a few colours, as a set or a shop's stock would.
        var palette = colours.OrderBy(_ => s.Rng.Next()).Take(kind == "books" ? 5 : 3).ToArray();
        var u = -half + s.F(0.1f, 0.6f);
        var gapLeft = false;
        while (u < half - 0.4f)
        {
            if (!gapLeft && u > -half + 2 && s.Rng.NextDouble() < 0.08 && u + 3.5f <= half)
            {
                spots.Add(new HideSpot(sup.Centre + along * (u + 1.75f), sup.AlongX ? 1.75f : depth / 2, sup.AlongX ? depth / 2 : 1.75f, sup.Clearance, "shelf", kind, "stock"));
                u += 3.5f;
                gapLeft = true;
                continue;
            }
            gapLeft = false;
            var colour = s.Pick(palette);
            var width = kind switch
            {
                "books" => s.Rng.NextDouble() < 0.1 ? 2.4f : s.F(0.3f, 0.65f),
                "cloth" => s.F(1.6f, 2.4f),
                _ => s.F(0.9f, 1.8f),
            };
            if (u + width > half) break;
            var centre = sup.Centre + along * (u + width / 2);
            var d = MathF.Min(depth * s.F(0.7f, 0.9f), kind == "books" ? 2.6f : 3.2f);
            if (kind == "books" && width > 2) Stack(s, centre, along, width, d, MathF.Min(high, 1.8f), palette, kind, 0.4f);
            else if (kind == "books") Add(s, centre, along, new Vector3(width, high * s.F(0.72f, 1f), d), colour, kind, s.Rng.NextDouble() < 0.06 ? s.F(-9, 9) : 0);
            else if (kind == "cloth") Stack(s, centre, along, width, d, high * s.F(0.6f, 1f), palette, kind, s.F(0.35f, 0.55f));
            else Stack(s, centre, along, width, MathF.Min(d, width * 1.2f), high * s.F(0.5f, 1f), palette, kind, s.F(0.9f, 1.4f));
            u += width + (kind == "books" ? s.F(0f, 0.08f) : s.F(0.15f, 0.4f));
        }
    }

    /// <summary>
    /// Rows of the chapter's own stock along a shelf: a few lines of it, as a shop or a store keeps them,
    /// two rows deep where the shelf has the depth, boxes and tins now and then two high, and a gap left
    /// in the front row for a findable among them.
    /// </summary>
    static void GoodsRow(RoomState s, Support sup, List<HideSpot> spots, string[] goods)
    {
        var depth = 2 * MathF.Min(sup.HalfX, sup.HalfZ);
        var fits = goods.Where(m => s.Models.Bounds(m).Size.Y <= sup.Clearance - 0.2f).ToArray();
        var deep = fits.Where(m => s.Models.Bounds(m).Size.Z <= depth / 2 - 0.05f).ToArray();
        var across = sup.AlongX ? Vector3.UnitZ : Vector3.UnitX;
        if (deep.Length >= 2 && s.Rng.NextDouble() < 0.7)
        {
            GoodsLane(s, sup, null, deep, sup.Centre - across * depth / 4);
            GoodsLane(s, sup, spots, deep, sup.Centre + across * depth / 4);
        }
        else GoodsLane(s, sup, spots, fits.Where(m => s.Models.Bounds(m).Size.Z <= depth + 0.6f).ToArray(), sup.Centre);
    }

    static void GoodsLane(RoomState s, Support sup, List<HideSpot>? spots, string[] goods, Vector3 centre)
    {
        var along = sup.AlongX ? Vector3.UnitX : Vector3.UnitZ;
        var half = MathF.Max(sup.HalfX, sup.HalfZ);
        var depth = 2 * MathF.Min(sup.HalfX, sup.HalfZ);
        var lines = goods.OrderBy(_ => s.Rng.Next()).Take(3).ToArray();
        if (lines.Length == 0) return;
        var family = Catalog.Get(lines[0]).Family;
        var u = -half + s.F(0.1f, 0.6f);
        var gapLeft = false;
        // An ornament of no family (a model lighthouse) is a keepsake, not stock: once a row.
        var ornaments = new HashSet<string>();
        while (u < half - 0.4f)
        {
            if (spots != null && !gapLeft && u > -half + 2 && s.Rng.NextDouble() < 0.1 && u + 3.5f <= half)
            {
                spots.Add(new HideSpot(centre + along * (u + 1.75f), sup.AlongX ? 1.75f : depth / 2, sup.AlongX ? depth / 2 : 1.75f, sup.Clearance, "shelf", family, "stock"));
                u += 3.5f;
                gapLeft = true;
                continue;
            }
            gapLeft = false;
            var m = s.Pick(lines);
            var size = s.Models.Bounds(m).Size;
            if (u + size.X > half) break;
            var yaw = (sup.AlongX ? 0 : 90) + s.F(-8, 8) + (s.Rng.NextDouble() < 0.5 ? 180 : 0);
            var pos = (centre + along * (u + size.X / 2)) with { Y = sup.Centre.Y };
            u += size.X + s.F(0.05f, 0.2f);
            if (Catalog.Get(m).Family == "" && !ornaments.Add(m)) continue;
            if (!Put(s, m, pos, yaw)) continue;
            // Boxes, tins and cloth stack where the shelf leaves room over them, up to three high.
            if (Catalog.Get(m).Family is not ("boxes" or "tins" or "toolboxes" or "cloth" or "planks")) continue;
            for (var level = 1; level < 3 && size.Y * (level + 1) < sup.Clearance - 0.3f && s.Rng.NextDouble() < 0.6; level++)
                if (!Put(s, m, pos with { Y = pos.Y + level * (size.Y + 0.02f) }, yaw + s.F(-6, 6))) break;
        }
    }

    /// <summary>One stock model on a shelf, unless it would touch what is there or the room has used up its share of it.</summary>
    static bool Put(RoomState s, string model, Vector3 pos, float yaw)
    {
        var box = s.Place(model, pos, yaw);
        if (s.Small.Any(t => t.Intersects(box, -0.02f)) || !s.Affordable(model)) return false;
        s.Clutter.Add(s.Piece(model, pos, yaw, "clutter"));
        s.Used(model);
        s.Small.Add(box);
        return true;
    }

    /// <summary>
    /// A pile on a table or the floor: books or cloth lying flat, or boxes, within a footprint of
    /// <paramref name="room"/> and a height; its bounds, or null when nothing fitted.
    /// </summary>
    public static Bounds3? Pile(RoomState s, Vector3 foot, float room, float height)
    {
        var (colours, kind) = Goods(s);
        // A workshop's piles are its own labelled boxes, not bare blocks that read as litter.
        if (s.Chapter == 5) return BoxPile(s, foot, room, height);
        // Stock stays on its shelves; what gathers on a table is books.
        if (kind == "goods") kind = "books";
        var palette = colours.OrderBy(_ => s.Rng.Next()).Take(3).ToArray();
        var width = MathF.Min(room, kind == "boxes" ? s.F(2, 3.2f) : s.F(1.8f, 2.6f));
        var depth = width * s.F(0.65f, 0.85f);
        var alongX = s.Rng.Next(2) == 0;
        var before = s.Clutter.Count;
        Stack(s, foot, alongX ? Vector3.UnitX : Vector3.UnitZ, width, depth,
            MathF.Min(height, s.F(1.2f, 2.6f)), palette, kind, kind == "boxes" ? s.F(0.8f, 1.2f) : s.F(0.3f, 0.45f));
        return Since(s, before);
    }

    /// <summary>One kind of the chapter's boxes stacked up to three high within a footprint and a height; its bounds, or null.</summary>
    static Bounds3? BoxPile(RoomState s, Vector3 foot, float room, float height)
    {
        var boxes = ShelfStock.For(s.Chapter).Where(m => s.Models.Contains(m) && Catalog.Get(m).Family is "boxes" or "toolboxes").ToArray();
        if (boxes.Length == 0) return null;
        var model = s.Pick(boxes);
        var size = s.Models.Bounds(model).Size;
        if (MathF.Max(size.X, size.Z) > room || size.Y > height) return null;
        var before = s.Clutter.Count;
        var yaw = s.F(0, 360);
        for (var level = 0; level < 3 && size.Y * (level + 1) <= height && (level == 0 || s.Rng.NextDouble() < 0.6); level++)
            if (!Put(s, model, foot with { Y = foot.Y + level * (size.Y + 0.02f) }, yaw + s.F(-8, 8))) break;
        return Since(s, before);
    }

    /// <summary>The bounds of what was put down since the room held <paramref name="before"/> small things, or null when nothing was.</summary>
    static Bounds3? Since(RoomState s, int before) =>
        s.Clutter.Count == before ? null
            : s.Clutter.Skip(before).Select(n => n.WorldBounds).Aggregate((a, b) => new Bounds3(Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max)));

    /// <summary>Flat layers one on another up to a height: lying books, folded cloth, boxes.</summary>
    static void Stack(RoomState s, Vector3 centre, Vector3 along, float width, float depth, float height, string[] palette, string kind, float layer)
    {
        var y = 0f;
        while (y + layer <= height + 0.01f)
        {
            var w = width * s.F(0.85f, 1f);
            var c = centre + along * s.F(-0.08f, 0.08f) * width;
            // Each layer lies on the one below; one that finds its place taken ends the stack, as the next would stand on nothing.
            var h = layer * s.F(0.85f, 1f);
            if (!Add(s, c with { Y = centre.Y + y }, along, new Vector3(w, h, depth * s.F(0.85f, 1f)), s.Pick(palette), kind, 0)) break;
            y += h;
        }
    }

    /// <summary>One block standing on <paramref name="foot"/>, its width along the shelf; <paramref name="lean"/> tips it sideways. False when its place is taken.</summary>
    static bool Add(RoomState s, Vector3 foot, Vector3 along, Vector3 size, string colour, string kind, float lean)
    {
        var alongX = along.X != 0;
        var scale = alongX ? size : new Vector3(size.Z, size.Y, size.X);
        var centre = foot + new Vector3(0, size.Y / 2, 0);
        var (name, mat) = kind switch
        {
            "books" => ("book", s.Chapter == 4 ? "leather" : "paper"),
            "cloth" => ("cloth", "fabric"),
            _ => ("carton", "cardboard"),
        };
        var n = RoomState.Block(s.Unique(name), centre, scale, colour, collider: false, mat: mat);
        if (lean != 0) n.Rot(alongX ? new Vector3(0, 0, lean) : new Vector3(lean, 0, 0));
        n.Category = "clutter";
        if (s.Small.Any(t => t.Intersects(n.WorldBounds, -0.02f))) return false;
        s.Clutter.Add(n);
        s.Small.Add(n.WorldBounds);
        return true;
    }
}
