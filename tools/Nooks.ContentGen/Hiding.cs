using System.Numerics;
using System.Text.Json.Nodes;
using Nooks.Game.Content.Check;

namespace Nooks.ContentGen;

/// <summary>
/// Puts each findable object into a hiding spot chosen for the level's difficulty: small things
/// near the camera, large ones further off, at most twice life size; in a shelf gap among its
/// family, beside things on a table, on the floor by a basket or under a table. Only a few may
/// be seen from the opening view, so the search needs turning. Each object's spot can be
/// changed later when the measure of the placed room says it is unfair.
/// </summary>
sealed partial class Hiding(RoomState s, List<HideSpot> spots, string[] kinds)
{
    sealed class Hidden
    {
        public required string Kind;
        public required int Slot;
        public required bool Opening;
        /// <summary>Whether it lies just past the edge of the opening view, and from how far out it may.</summary>
        public bool Near;
        public float NearFrom = 47;
        /// <summary>Objects more than the spread allows in one stretch of the turn, when nothing else fits.</summary>
        public int Slack;
        public float Scale;
        /// <summary>The largest scale its life size allows, and the size the view would choose without it.</summary>
        public float Most, Fair;
        /// <summary>How far from the camera it may stand while a nearer spot is sought for it.</summary>
        public float Within = float.MaxValue;
        /// <summary>How often it was moved to keep to the spread: the others take their turn before it moves again.</summary>
        public int Respreads;
        /// <summary>The smallest scale a looser search may shrink it to: a size the measure found too small is never gone below.</summary>
        public float Least;
        /// <summary>The way of hiding the level asks of it, and whether only spots that give it will do.</summary>
        public HidingCraft Want;
        public bool Strict;
        /// <summary>The ways its spot was chosen to give, so the next object looks for the others first.</summary>
        public HidingCraft Promise;
        public HideSpot? Spot;
        public Node? Node;
        public Node? Screen;
        public float? Lean;
        public readonly HashSet<HideSpot> Tried = new();
    }

    /// <summary>How far ahead a spot is tried for each object more its stretch of the turn has room for.</summary>
    const float RoomAhead = 0.5f;

    /// <summary>How far behind a spot for the opening view falls at the view's edge against one in its middle.</summary>
    const float MiddleFirst = 1f;

    readonly List<Hidden> _hidden = new();
    readonly Dictionary<Node, Node> _removed = new();
    readonly Queue<string> _spares = new(KindPlan.SparesFor(s.Level));
    int _respreads;
    bool _nearBand, _freeBand;
    readonly HashSet<string> _shut = new();

    /// <summary>How many objects may show in the opening view.</summary>
    int OpeningQuota => RoomTargets.MaxInOpeningView(s.Level, s.Chapter, s.Bonus);

    /// <summary>
    /// The scale the view would choose for a model (smaller models drawn larger, everything a little
    /// smaller in later chapters), and the largest its life size allows.
    /// </summary>
    Hidden Sized(Hidden h)
    {
        var b = s.Models.Bounds(h.Kind).Size;
        var longest = MathF.Max(b.X, MathF.Max(b.Y, b.Z));
        var chapter = s.Level == 1 ? 1.2f : 1.12f - 0.07f * (s.Chapter - 1) - 0.005f * s.Pos;
        h.Fair = MathF.Round(Math.Clamp(chapter * MathF.Sqrt(3.2f / longest) * 1.3f, 1f, 2f), 2);
        h.Most = MathF.Floor(LifeSize.MostScale(longest, LifeSizes.Of(h.Kind)) * 100) / 100;
        h.Scale = MathF.Min(h.Fair, h.Most);
        return h;
    }

    public string? Failed { get; private set; }

    public bool PlaceAll()
    {
        var opening = 0;
        for (var i = 0; i < kinds.Length; i++)
        {
            // Out of the opening view the turn leaves room for two objects in every 30°, so the view itself holds its share.
            // A bonus room shows fewer of its copies at the start in later chapters.
            var inView = s.Level == 1 ? kinds[i] == "pizza" || i == 0
                : opening < OpeningQuota && (s.Bonus ? s.Rng.NextDouble() < 0.55f - 0.08f * s.Chapter : opening == 0 || s.Rng.NextDouble() < 0.4);
            if (inView) opening++;
            _hidden.Add(Sized(new Hidden { Kind = kinds[i], Slot = i + 1, Opening = inView }));
        }
        foreach (var h in _hidden)
            if (!CanShow(h.Kind)) Swap(h);
        // One object waits just past the edge of the opening view, so the first small turn finds something.
        if (!s.Bonus && _hidden.FirstOrDefault(h => !h.Opening) is { } near) near.Near = true;
        // Those with the narrowest choice of spots go first: the ones for the opening view and its edge, then the largest.
        foreach (var h in _hidden.OrderBy(h => h.Opening ? 0 : h.Near ? 1 : 2).ThenByDescending(h => s.Models.Bounds(h.Kind).Size.Length() * h.Scale))
            if (!Place(h)) { Failed = h.Kind; return false; }
        return true;
    }

    /// <summary>The object meant to lie just past the edge of the opening view, or −1.</summary>
    public int NearIndex => _hidden.FindIndex(h => h.Near);

    /// <summary>The objects as nodes, in list order.</summary>
    public IEnumerable<Node> Nodes => _hidden.Select(h => h.Node!);

    /// <summary>Moves an object the measure found unfair into another spot, a little larger if it was too small.</summary>
    public bool Move(int index, bool tooSmall)
    {
        var h = _hidden[index];
        var was = h.Node == null ? float.MaxValue : s.Horizontal((h.Node.WorldBounds.Min + h.Node.WorldBounds.Max) / 2);
        if (h.Node != null) Unplace(h);
        // Found too small, it is never made smaller again, whatever spot it goes to.
        if (tooSmall) h.Least = MathF.Max(h.Least, h.Scale);
        // At its life size already it stays so and looks nearer the camera each time; only when no spot that near
        // is left does Place give its slot to another kind.
        if (tooSmall && h.Scale >= h.Most - 0.005f) h.Within = MathF.Min(h.Within, MathF.Min(was - 3, was * 0.85f));
        else if (tooSmall) h.Scale = Grown(h.Scale, h.Most);
        return Place(h);
    }

    /// <summary>A size found too small grows a step towards its life-size cap, never past it and never smaller than it was.</summary>
    internal static float Grown(float scale, float most) => MathF.Min(2f, MathF.Min(scale * 1.15f, MathF.Max(scale, most)));

    /// <summary>Moves an object to a spot that is harder (or easier) to find, to bring the room to its difficulty.</summary>
    public bool Retarget(int index, bool harder)
    {
        var h = _hidden[index];
        if (s.Level == 1 && h.Kind == "pizza") return false;
        var was = Keep(h);
        var scale = h.Scale;
        var spread = SpreadHolds();
        h.Lean = harder ? 3f : -3f;
        h.Slack = 0;
        Unplace(h);
        // A move for the difficulty never costs the spread over the turn.
        bool Again()
        {
            h.Scale = scale;
            h.Tried.Clear();
            if (!PlaceLoosening(h)) return false;
            if (!spread || SpreadHolds()) return true;
            Unplace(h);
            return false;
        }
        // The view need not show anything at the start: the one meant for it may go where a turn finds it.
        if (harder && h.Opening)
        {
            h.Opening = false;
            if (Again()) return true;
            h.Opening = true;
        }
        if (Again()) return true;
        // Nowhere better: it stays where it was.
        PutBack(h, index, was);
        return false;
    }

    /// <summary>Where an object stands now, so a move that finds nothing better can be undone.</summary>
    (Node Node, Node? Screen, HideSpot? Spot, float? Lean, float Scale, HidingCraft Want) Keep(Hidden h) => (h.Node!, h.Screen, h.Spot, h.Lean, h.Scale, h.Want);

    void PutBack(Hidden h, int index, (Node Node, Node? Screen, HideSpot? Spot, float? Lean, float Scale, HidingCraft Want) was)
    {
        (h.Node, h.Screen, h.Spot, h.Lean, h.Scale, h.Want) = was;
        s.Objects.Insert(Math.Min(index, s.Objects.Count), h.Node);
        s.Small.Add(h.Node.WorldBounds);
        if (h.Screen != null) { s.Clutter.Add(h.Screen); s.Small.Add(h.Screen.WorldBounds); }
    }

    /// <summary>
    /// Moves the first of <paramref name="candidates"/> that finds a spot keeping to the spread: out of a
    /// stretch of the turn crowded with objects, or (<paramref name="near"/>) to just past the edge of the
    /// opening view. One that finds none stays where it was; false when none moved or the room has had its share of these moves.
    /// </summary>
    public bool Respread(IEnumerable<int> candidates, bool near, IReadOnlyList<HidingCraft> crafts)
    {
        if (_respreads++ >= 8) return false;
        // A room whose spots leave no room for the spread gets more on its tops: just past the edge of
        // the opening view, or where the turn holds fewer objects than the spread allows.
        if (near && !_nearBand) { _nearBand = true; spots.AddRange(TopSpots(delta => delta >= 49 && delta <= Spread.NearTurn - 2)); }
        if (!near && !_freeBand)
        {
            _freeBand = true;
            var yaws = _hidden.Where(o => o.Node != null).Select(o => o.Node!.HintYaw).ToList();
            spots.AddRange(TopSpots(delta => delta >= 50, yaw => Spread.CrowdAt(yaws, yaw) <= Spread.MostInWindow(s.Bonus)));
        }
        HidingCraft CraftOf(int i) => i < crafts.Count ? crafts[i] : HidingCraft.None;
        // A plain one moves first. One hidden with craft keeps a way of hiding it gives where it goes, the one no other
        // object shows if it has one; only when none will do does it move anyway, and then one of another kind, which fits other spots, may.
        foreach (var (swap, keep) in ((bool, bool)[])[(false, true), (false, false), (true, false)])
        foreach (var index in candidates.Where(i => i < _hidden.Count).OrderBy(i => _hidden[i].Respreads).ThenBy(i => CraftOf(i) != HidingCraft.None))
        {
            var h = _hidden[index];
            if (s.Level == 1 && h.Kind == "pizza") continue;
            var craft = CraftOf(index);
            // The first pass moved a plain one as freely as any pass would.
            if (!keep && !swap && craft == HidingCraft.None) continue;
            var was = Keep(h);
            var flags = (h.Near, h.NearFrom, h.Opening, h.Kind);
            Unplace(h);
            h.Slack = 0;
            h.Tried.Clear();
            if (near) (h.Near, h.NearFrom, h.Opening) = (true, 47, false);
            if (keep && craft != HidingCraft.None) (h.Want, h.Strict) = (Kept(index, crafts), true);
            h.Respreads++;
            var placed = (!swap || Swap(h)) && PlaceLoosening(h);
            h.Strict = false;
            if (placed)
            {
                foreach (var o in _hidden.Where(o => o != h && near)) o.Near = false;
                return true;
            }
            (h.Near, h.NearFrom, h.Opening, h.Kind) = flags;
            Sized(h);
            PutBack(h, index, was);
        }
        return false;
    }

    /// <summary>The way object <paramref name="index"/> is hidden that matters most to the level's mix: one no other object shows, else its first.</summary>
    static HidingCraft Kept(int index, IReadOnlyList<HidingCraft> crafts)
    {
        var own = Craft.Kinds(crafts[index]).ToList();
        var others = crafts.Where((_, j) => j != index).Aggregate(HidingCraft.None, (a, c) => a | c);
        return own.FirstOrDefault(k => !others.HasFlag(k), own[0]);
    }

    /// <summary>
    /// Marks the piece an object the camera cannot see at all was put in: it is closed in front (doors,
    /// a panel), so none of its kind holds an object again in this room.
    /// </summary>
    public void Shut(int index)
    {
        if (index < _hidden.Count && _hidden[index].Spot is { } spot) _shut.Add(Piece(spot));
    }

    /// <summary>The piece a spot belongs to, by its model's name ("cupboard 3" is a cupboard); spots with no piece are each their own.</summary>
    static string Piece(HideSpot p) => p.Near is "stock" or "wall" or "floor" ? $"{p.Near} {p.Pos}" : p.Near.TrimEnd('0', '1', '2', '3', '4', '5', '6', '7', '8', '9').TrimEnd();

    /// <summary>Points on the room's tops within the turn whose yaw from the opening view, and yaw, are wanted.</summary>
    IEnumerable<HideSpot> TopSpots(Func<float, bool> fromStart, Func<float, bool>? yawFree = null)
    {
        foreach (var sup in s.Supports)
            for (var u = -0.8f; u <= 0.81f; u += 0.4f)
            for (var v = -0.5f; v <= 0.51f; v += 0.5f)
            {
                var at = sup.Centre + new Vector3(u * sup.HalfX, 0, v * sup.HalfZ);
                var yaw = s.YawTo(at);
                if (fromStart(MathF.Abs(yaw - s.StartYaw)) && InRange(yaw) && (yawFree == null || yawFree(yaw)))
                    yield return new HideSpot(at, 1, 1, sup.Clearance, "open", "", sup.Owner);
            }
    }

    /// <summary>Turns an object that shows in the opening view into one found by turning.</summary>
    public bool SendAway(int index)
    {
        var h = _hidden[index];
        if (s.Level == 1 && h.Kind == "pizza") return false;
        h.Opening = false;
        // Just past the edge it still showed: it goes a little further out.
        if (h.Near) h.NearFrom += 3;
        if (h.NearFrom > Spread.NearTurn - 3) h.Near = false;
        Unplace(h);
        return Place(h);
    }

    void Unplace(Hidden h)
    {
        s.Objects.Remove(h.Node!);
        s.Small.Remove(h.Node!.WorldBounds);
        h.Node = null;
        if (h.Screen == null) return;
        s.Clutter.Remove(h.Screen);
        s.Small.Remove(h.Screen.WorldBounds);
        h.Screen = null;
    }

    /// <summary>A share of objects gets something standing partly in front of it, more of them in later chapters.</summary>
    float ScreenChance => s.Level == 1 ? 0 : Math.Clamp(0.2f + 0.12f * (s.Chapter - 1), 0, 0.85f);

    /// <summary>
    /// Stands a prop on the camera's side of the object, a little to one side, so it covers part of it; the measure keeps it fair.
    /// A <paramref name="keen"/> one, which the object needs to be hidden at all, tries more props.
    /// </summary>
    void Screen(Hidden h, HideSpot spot, Vector3 pos, Bounds3 box, bool keen)
    {
        var props = Furnish.Pool(s, "surface", s.Theme.SurfaceProps).Concat(Furnish.Pool(s, "floor", s.Theme.FloorProps)).Distinct().ToArray();
        var height = box.Max.Y - box.Min.Y;
        var toCamera = Vector3.Normalize(new Vector3(s.Camera.X - pos.X, 0, s.Camera.Z - pos.Z));
        var lateral = new Vector3(-toCamera.Z, 0, toCamera.X) * (s.Rng.Next(2) == 0 ? 1 : -1);
        var width = MathF.Max(box.Max.X - box.Min.X, box.Max.Z - box.Min.Z);
        // Its near edge stands a little off the line to the object's middle, so it covers one side and never the middle.
        var edge = MathF.Max(0.32f, 0.3f * Across(box, lateral));
        foreach (var model in props.OrderBy(_ => s.Rng.Next()).Take(keen ? 24 : 8))
        {
            var b = s.Models.Bounds(model).Size;
            if (b.Y < height * 0.5f || b.Y > spot.Clearance || b.Y > height * 2.5f + 2) continue;
            var at = pos + toCamera * (width / 2 + MathF.Min(b.X, b.Z) / 2 + 0.3f);
            var yaw = s.F(0, 360);
            at += lateral * (edge + Across(s.Place(model, at, yaw), lateral));
            var cover = s.Place(model, at, yaw);
            // It covers an edge, never the middle, where a player taps and the hint points.
            if (cover.Intersects(box, 0.05f) || cover.HitsSegment(s.Camera, (box.Min + box.Max) / 2, 0.3f) || s.Small.Any(t => t.Intersects(cover, 0.05f))) continue;
            // Nor does it stand in the way of another object.
            if (s.Objects.Any(o => o.WorldBounds != box && cover.HitsSegment(s.Camera, (o.WorldBounds.Min + o.WorldBounds.Max) / 2, 0.3f))) continue;
            if (spot.Kind is "floor" or "under" ? !s.FitsFloor(cover, 0.1f) : MathF.Abs(at.X - spot.Pos.X) > spot.HalfX + 2.5f || MathF.Abs(at.Z - spot.Pos.Z) > spot.HalfZ + 2.5f) continue;
            h.Screen = s.Piece(model, at, yaw, "clutter");
            s.Clutter.Add(h.Screen);
            s.Small.Add(cover);
            return;
        }
        if (GenTrace.On) Console.Error.WriteLine($"{h.Kind}: nothing to stand in front on {spot.Kind} by {spot.Near}");
    }

    /// <summary>Half a box's extent along a level direction.</summary>
    static float Across(Bounds3 b, Vector3 along) => (MathF.Abs(along.X) * (b.Max.X - b.Min.X) + MathF.Abs(along.Z) * (b.Max.Z - b.Min.Z)) / 2;

    /// <summary>
    /// Places an object into the first spot that fits. One meant for the opening view or just past
    /// its edge goes anywhere when nothing is there; in a turn too short for the spread it may crowd a
    /// wall rather than lose the room, and the check reports it.
    /// </summary>
    bool Place(Hidden h)
    {
        var scale = h.Scale;
        bool Again()
        {
            h.Scale = scale;
            h.Tried.Clear();
            return PlaceLoosening(h);
        }
        h.Slack = 0;
        if (PlaceLoosening(h)) return true;
        if (h.Near || (h.Opening && !(s.Level == 1 && h.Kind == "pizza")))
        {
            h.Near = h.Opening = false;
            if (Again()) return true;
        }
        foreach (var slack in (int[])[1, 9])
        {
            h.Slack = slack;
            if (Again()) return true;
        }
        // Nowhere that near: anywhere at the same size, for the measure to judge again.
        if (h.Within < float.MaxValue)
        {
            h.Within = float.MaxValue;
            return Place(h);
        }
        // Nowhere fair in this room at the size its life allows: another kind takes the slot.
        return Swap(h) && Place(h);
    }

    /// <summary>
    /// Gives the slot of a kind that cannot show fairly in this room to the next of the level's spare
    /// kinds that can, never a second of one family; false when none is left.
    /// </summary>
    bool Swap(Hidden h)
    {
        if (s.Bonus || (s.Level == 1 && h.Kind == "pizza")) return false;
        while (_spares.TryDequeue(out var spare))
        {
            var family = Clutter.Family(spare);
            if (_hidden.Any(o => o.Kind == spare || (o != h && family != "" && Clutter.Family(o.Kind) == family)) || !CanShow(spare)) continue;
            if (GenTrace.On) Console.Error.WriteLine($"level {s.Level}: {spare} takes the slot of {h.Kind}");
            h.Kind = spare;
            Sized(h);
            h.Tried.Clear();
            (h.Least, h.Within) = (0, float.MaxValue);
            return true;
        }
        return false;
    }

    /// <summary>Whether the room has a spot in the turn near enough for a kind to show fairly at the largest its life size allows.</summary>
    bool CanShow(string kind)
    {
        var h = Sized(new Hidden { Kind = kind, Slot = 0, Opening = false });
        var size = s.Models.Bounds(kind).Size;
        var (nearest, reach) = Distances(size, h.Most, relaxed: true);
        return spots.Any(p => s.Horizontal(p.Pos) is var d && d >= nearest && d <= reach && InRange(s.YawTo(p.Pos)));
    }

    /// <summary>
    /// How near the camera and how far from it a model may stand: small things may come nearer, where
    /// they still show whole; the silhouette that must show 400 px unhidden sets how far away.
    /// </summary>
    static (float Nearest, float Reach) Distances(Vector3 size, float scale, bool relaxed)
    {
        var closer = MathF.Max(size.X, MathF.Max(size.Y, size.Z)) * scale < 1.5f ? 4 : 0;
        var face = MathF.Max(size.X * size.Y, MathF.Max(size.Z * size.Y, size.X * size.Z)) * scale * scale;
        return ((relaxed ? 13 : 16) - closer, MathF.Min(relaxed ? 70 : 62, 623 / MathF.Sqrt((relaxed ? 450 : 650) / MathF.Max(face, 0.05f))));
    }


    /// <summary>Places an object into the first spot that fits; when none does, looks again with looser bounds.</summary>
    bool PlaceLoosening(Hidden h)
    {
        if (Place(h, relaxed: false)) return true;
        h.Tried.Clear();
        if (Place(h, relaxed: true)) return true;
        // Nearer life size it fits more shelves.
        h.Tried.Clear();
        h.Scale = MathF.Min(h.Scale, MathF.Max(MathF.Max(h.Least, MathF.Min(1, h.Most)), MathF.Round(h.Scale * 0.75f, 2)));
        return Place(h, relaxed: true);
    }

    bool Place(Hidden h, bool relaxed)
    {
        var model = h.Kind;
        var size = s.Models.Bounds(model).Size;
        var flat = Flat(size);
        var (nearest, farthest) = Distances(size, h.Scale, relaxed);
        var reach = MathF.Min(farthest, h.Within);
        // Later chapters try the far spots first, the first chapters the near ones: the search grows harder.
        // A bonus room is a breather: its copies keep nearer, where they show larger, than the chapter's objects.
        var lean = h.Lean ?? (s.Level == 1 ? -1.5f : (s.Chapter - 3.5f) / 1.5f - (s.Bonus ? 0.6f : 0));
        // Moved to be harder, it looks first among things of its own family, in a shelf or under furniture.
        var family = Clutter.Family(h.Kind);
        float Craft(HideSpot p) => h.Lean > 0 ? (family != "" && p.Family == family ? 1.5f : 0) + (p.Kind is "shelf" or "under" ? 0.5f : 0) : 0;
        // A way of hiding the room does not use yet comes first, so one level mixes shelves, tops, floor and under.
        var others = _hidden.Where(o => o != h && o.Node != null).ToList();
        var used = others.Select(o => Way(o.Spot!)).ToHashSet();
        var shown = others.Aggregate(HidingCraft.None, (a, o) => a | o.Promise);
        var yaws = others.Select(o => o.Node!.HintYaw).ToList();
        var candidates = spots.Where(p => !h.Tried.Contains(p) && !_shut.Contains(Piece(p)))
            .Select(p => (Spot: p, Wanted: Gives(h, p, size), Promise: Promises(h, p, size)))
            .Where(p => !h.Strict || p.Wanted)
            .OrderBy(p => s.Rng.NextDouble() - lean * (s.Horizontal(p.Spot.Pos) / 60 + MathF.Abs(s.YawTo(p.Spot.Pos) - s.StartYaw) / 90) - Craft(p.Spot)
                - (used.Contains(Way(p.Spot)) ? 0 : 0.7f) - (p.Wanted ? WantedFirst : 0) - CraftFirst(p.Promise, shown)
                // A stretch of the turn with fewer objects comes first, so the ones still to place find room of their own.
                - RoomAhead * (Spread.MostInWindow(s.Bonus) - Spread.CrowdAt(yaws, s.YawTo(p.Spot.Pos)))
                // One for the opening view keeps to its middle, leaving its edges to the one just past them.
                + (h.Opening ? MiddleFirst * MathF.Abs(s.YawTo(p.Spot.Pos) - s.StartYaw) / Spread.OpeningReach : 0))
            .ToList();
        var why = new Dictionary<string, int>();
        void No(string r) => why[r] = why.GetValueOrDefault(r) + 1;
        foreach (var (spot, _, promise) in candidates)
        {
            h.Tried.Add(spot);
            if (size.Y * h.Scale > spot.Clearance - 0.3f) { No("too tall"); continue; }
            if (MathF.Max(size.X, size.Z) * h.Scale > (relaxed ? 3.5f : 2.8f) * MathF.Max(spot.HalfX, spot.HalfZ) + (relaxed ? 3 : 2)) { No("too wide"); continue; }
            var pos = spot.Pos + new Vector3(s.F(-0.3f, 0.3f) * spot.HalfX, 0, s.F(-0.3f, 0.3f) * spot.HalfZ);
            var d = s.Horizontal(pos);
            if (d < nearest || d > reach) { No("too far or near"); continue; }
            var yaw = s.YawTo(pos);
            if (!InRange(yaw)) { No("out of the turn"); continue; }
            var delta = MathF.Abs(yaw - s.StartYaw);
            if (h.Opening ? delta > (relaxed ? 38 : 32) : h.Near ? delta < h.NearFrom - (relaxed ? 1 : 0) || delta > Spread.NearTurn - (relaxed ? 0 : 1) : delta < (relaxed ? 48 : 52))
            { No("opening view"); continue; }
            if (s.Level == 1 && h.Kind == "pizza" && delta > 20) { No("tutorial view"); continue; }
            var centre = pos + new Vector3(0, size.Y * h.Scale / 2, 0);
            // A thing that lies flat (a plate, a coin, an astrolabe) shows its face only from above, never edge-on at eye height.
            if (flat && h.Slack < 9 && MathF.Atan2(s.Camera.Y - centre.Y, d) < (relaxed ? 15 : 20) * MathF.PI / 180) { No("flat at eye height"); continue; }
            var vy = s.ViewportY(centre);
            if (vy < (relaxed ? 0.28f : 0.32f) || vy > (relaxed ? 0.76f : 0.72f) + (h.Want == HidingCraft.High || promise.HasFlag(HidingCraft.High) ? HighReach : 0)) { No("under the display"); continue; }
            // A bonus room's copies are looked for through the magic loupe: one it cannot reach is never placed.
            if (s.Bonus && !Loupes.Reaches(vy)) { No("out of the loupe's reach"); continue; }
            var turn = h.Kind == "pizza" ? 0 : MathF.Round(RoomState.Wrap(yaw + 180 + s.F(-35, 35)));
            var box = s.Place(model, pos, turn, h.Scale);
            // No wall of the room may hold most of the objects: the player would learn to swing there and stop looking.
            if (Spread.CrowdAt(yaws, HintYaw(box)) > Spread.MostInWindow(s.Bonus) + h.Slack)
            { No("crowded"); continue; }
            if (spot.Kind != "under" && s.Furniture.Concat(s.Structure).Any(n => n.Name != spot.Near && n.Category != "rug" && n.WorldBounds.Intersects(box, 0.2f) && n.WorldBounds.Max.Y > pos.Y + 0.3f)) { No("inside furniture"); continue; }
            if (s.Objects.Any(o => o.WorldBounds.Intersects(box, 0.5f))) { No("other object"); continue; }
            // A bonus room spreads its copies over the room rather than in one corner.
            if (s.Objects.Any(o => Vector3.Distance((o.WorldBounds.Min + o.WorldBounds.Max) / 2, centre) < (s.Bonus ? 10 : 6))) { No("next to another object"); continue; }
            // A found object keeps its place, so no object may stand in the way of another.
            if (s.Objects.Any(o => o.WorldBounds.HitsSegment(s.Camera, centre, 0.6f) || box.HitsSegment(s.Camera, (o.WorldBounds.Min + o.WorldBounds.Max) / 2, 0.6f)))
            { No("in line with another object"); continue; }
            if (Blocked(centre, box)) { No("blocked"); continue; }
            // A prop standing in front of another object stays: that object would lose its cover.
            if (_hidden.Any(o => o != h && o.Screen is { } screen && (screen.WorldBounds.Intersects(box, 0.1f) || screen.WorldBounds.HitsSegment(s.Camera, centre, 0.25f))))
            { No("behind another object's prop"); continue; }
            ClearSight(centre, box);
            // The tutorial teaches the search itself: nothing that looks like an object stands close by.
            if (s.Level == 1) ClearAround(box, 5);
            h.Spot = spot;
            h.Promise = promise;
            h.Node = Build(h, pos, turn, box);
            s.Objects.Add(h.Node);
            s.Small.Add(box);
            // One moved to be harder to find always gets something standing partly in front of it.
            // So does one whose spot hides it no other way: an object on show with nothing to search is the exception.
            // A colour alike is only a guess until the room is measured, so only a way the spot is sure to give does
            // without; one the measure found too small already is not made smaller still by a prop in front.
            var sure = (promise & (HidingCraft.Low | HidingCraft.High)) != 0 || Family(h, spot);
            var keen = h.Want == HidingCraft.Cover || (!sure && h.Least == 0 && !(s.Level == 1 && h.Kind == "pizza"));
            if (h.Lean > 0 || keen || s.Rng.NextDouble() < ScreenChance) Screen(h, spot, pos, box, keen);
            if (h.Screen != null) h.Promise |= HidingCraft.Cover;
            if (h.Strict && h.Want == HidingCraft.Cover && h.Screen == null) { No("nothing to stand in front"); Unplace(h); continue; }
            return true;
        }
        if (GenTrace.On) Console.Error.WriteLine($"{h.Kind}: {spots.Count} spots, reach {reach:0}: " + string.Join(", ", why.Select(p => $"{p.Key} {p.Value}")));
        return false;
    }

    /// <summary>A thing that lies flat: a plate, a coin, an astrolabe.</summary>
    static bool Flat(Vector3 size) => size.Y < 0.3f * MathF.Min(size.X, size.Z);

    /// <summary>The way a spot hides a thing: in a shelf, on a top among things, on the floor, under furniture.</summary>
    static string Way(HideSpot p) => p.Kind is "beside" or "open" ? "top" : p.Kind;

    bool InRange(float yaw) => yaw > s.Min + 2 && yaw < s.Max - 2;

    /// <summary>Small things in the straight line to the object's middle make way, so it is partly hidden at most.</summary>
    void ClearSight(Vector3 centre, Bounds3 box)
    {
        for (var i = s.Clutter.Count - 1; i >= 0; i--)
        {
            var b = s.Clutter[i].WorldBounds;
            if (b.Intersects(box, 0.1f) || b.HitsSegment(s.Camera, centre, 0.25f))
            {
                s.Small.Remove(b);
                s.Clutter.RemoveAt(i);
            }
        }
    }

    void ClearAround(Bounds3 box, float reach)
    {
        for (var i = s.Clutter.Count - 1; i >= 0; i--)
        {
            var b = s.Clutter[i].WorldBounds;
            if (!b.Intersects(box, reach)) continue;
            s.Small.Remove(b);
            s.Floor.Remove(b);
            s.Clutter.RemoveAt(i);
        }
    }

    /// <summary>Whether furniture, structure or wall pieces stand in the straight line to the object's middle.</summary>
    bool Blocked(Vector3 centre, Bounds3 box) =>
        s.Furniture.Concat(s.Structure).Concat(s.Decor).Concat(s.Room).Any(n => !n.WorldBounds.Intersects(box, 0.05f) && n.Category != "rug" && n.WorldBounds.HitsSegment(s.Camera, centre, 0.2f));

    Node Build(Hidden h, Vector3 pos, float yaw, Bounds3 box)
    {
        var name = s.Bonus ? $"{h.Kind.Replace('_', ' ')} {h.Slot}" : h.Kind.Replace('_', ' ');
        var scale = MathF.Round(h.Scale, 2);
        var node = new Node(name).Set("tag", "Objects").Set("model", h.Kind).Set("modelScale", scale).Pos(pos).Rot(new Vector3(0, yaw, 0))
            .Set("collider", "box")
            .Set("outline", new JsonObject { ["color"] = "#ffeb04", ["width"] = 5 })
            .Set("animator", new JsonObject { ["trigger"] = "go", ["clip"] = "found" });
        var local = s.Models.Bounds(h.Kind, scale).Center;
        node.Add(new Node("hint-pos").Pos(local));
        node.Add(new Node("FX").Set("active", false).Set("model", "sparkles").Set("modelScale", MathF.Round(MathF.Max(box.Size.X, box.Size.Y) / 2.6f, 2)).Pos(local)
            .Set("collider", "none").Set("material", new JsonObject { ["color"] = "#ffd54a", ["unlit"] = true, ["emission"] = "#ffb300" }));
        var components = new JsonArray(new JsonObject
        {
            ["type"] = "ClickObject",
            ["Object_position"] = h.Slot,
            ["FX"] = $"Objects/{name}/FX",
            ["Visible_Camera_Rotation"] = 0,
            ["Animate_Parent"] = false,
        });
        if (s.Level == 1 && h.Kind == "pizza") components.Add(new JsonObject { ["type"] = "TutoClick" });
        node.Set("components", components);
        node.WorldBounds = box;
        node.Category = h.Kind;
        node.HintYaw = HintYaw(box);
        return node;
    }

    float HintYaw(Bounds3 box) => Math.Clamp(s.YawTo((box.Min + box.Max) / 2), s.Min + 1, s.Max - 1);
}
