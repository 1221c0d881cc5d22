using System.Numerics;
using System.Text.Json.Nodes;
using Nooks.Game.Content.Check;
using Nooks.Game.Content.Models;

namespace Nooks.ContentGen;

/// <summary>
/// Makes one level: the shell of its layout, the furniture groups arranged by annealing, the
/// walls lined and hung, every support filled, the findable objects hidden, and the level file
/// with its camera rig, components and icons. Reverse rooms roll the whole level over its
/// forward axis with the contents rolled back upright, so their rig turns the other way round
/// while the room looks the same.
/// </summary>
sealed class RoomGenerator
{
    public static readonly int[] ReverseLevels = [7, 15, 26, 38, 44, 57];

    /// <summary>A view furnished less than this gets more furniture: a little above the target, as hiding takes some away.</summary>
    public const float ThinView = RoomTargets.MinFurnished + 0.08f;

    /// <summary>The view at an end of the turn is held to more: it is where a player's turn comes to rest.</summary>
    public const float ThinEnd = RoomTargets.MinFurnished + 0.12f;

    readonly RoomState _s;
    readonly float _laidMin, _laidMax;
    readonly List<HideSpot> _spots = new();
    Hiding? _hiding;

    readonly string[] _kinds;

    /// <param name="kinds">The level's objects to hide; the level's planned list when null.</param>
    public RoomGenerator(ModelLibrary models, Theme theme, int level, int seed, string[]? kinds = null)
    {
        _kinds = kinds ?? KindPlan.For(level);
        var layout = level > 60 ? ComingSoonLayout : theme.Rooms[(level - 1) % 10];
        _s = new RoomState { Models = models, Theme = theme, Layout = layout, Level = level, Rng = new Random(seed) };
        var s = _s;
        // The visitor stands just inside the door, so the whole room lies ahead.
        s.Camera = new Vector3(s.F(-s.W / 12, s.W / 12), RoomState.EyeHeight, s.D / 2 - 9);
        // Under a sloping roof, or among stalls whose goods lie low, the visitor looks a little lower.
        s.Pitch = 9 + s.F(0, 2.5f) + (layout.Plan is "attic" or "stalls" ? 3 : 0);
        // The turn stops short of the near wall behind the visitor: its ends look into the room's corners.
        var range = level == 1 ? 130 : Math.Clamp(layout.Range * 0.6f + 35 + s.F(-4, 4), 110, 130);
        s.Min = 180 - range / 2;
        s.Max = 180 + range / 2;
        (_laidMin, _laidMax) = (s.Min, s.Max);
        // The opening view looks close to one end of the range, so most of the room waits round the turn
        // and the objects out of that view have the long side's whole width to spread over.
        var side = layout.StartBias == 0 ? (s.Rng.Next(2) == 0 ? -1 : 1) : MathF.Sign(layout.StartBias);
        s.StartYaw = level == 1 ? 180 : MathF.Round(180 + side * (range / 2 - 11 + 3 * (1 - MathF.Abs(layout.StartBias))));
    }

    static readonly Layout ComingSoonLayout = new("Coming soon: a room under construction", "rect", 60, 62, 30, [], ["beams"], 140, 0, "far");

    public RoomState State => _s;
    public bool Reverse => ReverseLevels.Contains(_s.Level);
    string? _missing;
    public string? Failed => _missing ?? _hiding?.Failed;
    public Hiding Hiding => _hiding!;

    /// <summary>
    /// Builds the room; false when its objects found no fair place. <paramref name="furnished"/>
    /// measures the room as written so far (the furnished share at each rig yaw), so views that
    /// still show mostly bare wall and floor are furnished before anything is hidden. The first layouts
    /// insist on the group the room is named for inside the turn (<paramref name="titleInTurn"/>), later
    /// ones on the group at all (<paramref name="titleRequired"/>), the last on neither.
    /// </summary>
    public bool Build(Func<RoomGenerator, IReadOnlyList<(float Yaw, float Share)>>? furnished = null, bool titleRequired = true, bool thinAllowed = true, bool titleInTurn = true)
    {
        var s = _s;
        Shell.Build(s);
        if (s.ComingSoon) Construction();
        else
        {
            // Tall pieces where the ends of the turn look and the half wall's face come first; the groups arrange round them.
            new Thicken(s, _spots).Ends();
            Furnish.LinePartition(s);
            Furnish.LineUnderGallery(s);
            new Arrangement(s).Run();
            // The first group is what the room is named for: a layout that found it no place is tried afresh,
            // until so many have failed that the room is better made without it than not at all. The same
            // model standing elsewhere in the room (a shelf the ends of the turn took) is not the group.
            if (titleRequired && s.Layout.Groups.Length > 0 && GroupLibrary.For(s.Layout.Groups[0], s.Chapter) is { } title
                && (!s.PlacedGroups.Contains(title.Name) || (titleInTurn && !TitleInTurn(s.Min, s.Max))))
            {
                _missing = $"the {title.Name} group";
                return false;
            }
            Furnish.LineWalls(s);
            Furnish.FillMiddle(s, 10 + 2 * s.Chapter);
        }
        Furnish.Curtains(s);
        Furnish.HangWalls(s);
        Furnish.HangCeiling(s);
        var debug = GenTrace.On;
        if (debug) Console.Error.WriteLine("wall pool: " + string.Join(", ", Furnish.Pool(s, "wall", s.Theme.WallFill).Select(m => $"{m} {s.Models.Bounds(m).Size.X:0}x{s.Models.Bounds(m).Size.Y:0}x{s.Models.Bounds(m).Size.Z:0}")));
        if (debug) Console.Error.WriteLine($"furniture {s.Furniture.Count} structure {s.Structure.Count} decor {s.Decor.Count} supports {s.Supports.Count}: " + string.Join(",", s.Furniture.Select(f => f.Name)));
        Clutter.Fill(s, _spots);
        if (debug) Console.Error.WriteLine($"clutter {s.Clutter.Count} spots {_spots.Count}");
        Clutter.Floor(s, _spots, 40 + 6 * s.Chapter);
        if (s.ComingSoon) return true;
        for (var round = 0; furnished != null && round <= 6; round++)
        {
            var shares = furnished(this);
            // Where the turn stops the view should rest on something, not on a stretch of bare wall.
            var thin = shares.Where((f, i) => f.Share < ThinView || ((i == 0 || i == shares.Count - 1) && f.Share < ThinEnd)).Select(f => f.Yaw).ToList();
            if (thin.Count == 0) break;
            // Views the furnishing could not fill: the end of the turn that shows them is drawn in, else the layout is laid out again.
            var added = round < 6 ? Thicken(thin) : 0;
            if (debug) Console.Error.WriteLine($"level {s.Level}: {added} pieces for thin views at {string.Join(", ", thin.Select(y => y.ToString("0")))}");
            if (added > 0 && round < 3) continue;
            if (TrimEnds(thin.Select(RigYaw))) continue;
            if (added > 0) continue;
            if (!thinAllowed && shares.Min(f => f.Share) < RoomTargets.MinFurnished + 0.03f)
            {
                _missing = "views that stay bare";
                return false;
            }
            break;
        }
        var before = s.SceneryCount;
        new Thicken(s, _spots).Shelves(RoomTargets.MinScenery + 30 + 10 * s.Chapter - s.SceneryCount);
        if (debug) Console.Error.WriteLine($"level {s.Level}: shelves took the room from {before} to {s.SceneryCount} pieces");
        _hiding = new Hiding(s, _spots, _kinds);
        return _hiding.PlaceAll();
    }

    void Construction()
    {
        var s = _s;
        string[] kit = ["scaffold", "ladder", "planks", "paint_cans", "traffic_cone", "crate", "box", "sawhorse", "tarp", "barrel", "traffic_cone", "planks", "box"];
        var sign = s.Piece("sign_board", new Vector3(0, 0, -s.D * 0.15f), 0, "furniture");
        s.Furniture.Add(sign);
        s.Floor.Add(sign.WorldBounds);
        for (var i = 0; i < 160; i++)
        {
            var model = kit[i % kit.Length];
            var pos = new Vector3(s.F(-s.W / 2 + 6, s.W / 2 - 6), 0, s.F(-s.D / 2 + 5, s.Camera.Z - 14));
            var yaw = MathF.Round(s.F(0, 360) / 15) * 15;
            var box = s.Place(model, pos, yaw);
            if (!s.FitsFloor(box)) continue;
            var node = s.Piece(model, pos, yaw, "furniture");
            s.Furniture.Add(node);
            s.Floor.Add(box);
            s.AddSupports(node, model, pos, yaw);
        }
    }

    /// <summary>The narrowest turn a room is drawn in to, well inside what the check allows, and how far one end may come in.</summary>
    public const float MinRange = 100, MinBonusRange = 130, MaxTrim = 15;

    /// <summary>
    /// Draws an end of the turn in past the thin views at it (world yaws), keeping the opening view and
    /// every hint yaw inside, so the range covers the furnished part of the room; whether it moved.
    /// </summary>
    public bool TrimEnds(IEnumerable<float> thinWorldYaws)
    {
        var s = _s;
        if (s.Level == 1) return false;
        var hints = s.Objects.Select(o => o.HintYaw).ToList();
        float lo = s.Min, hi = s.Max;
        foreach (var yaw in thinWorldYaws)
        {
            if (yaw < lo + RoomMeasure.FurnishedStep) lo = MathF.Max(lo, yaw + RoomMeasure.FurnishedStep);
            if (yaw > hi - RoomMeasure.FurnishedStep) hi = MathF.Min(hi, yaw - RoomMeasure.FurnishedStep / 2);
        }
        lo = MathF.Min(lo, hints.DefaultIfEmpty(float.MaxValue).Min() - 2);
        hi = MathF.Max(hi, hints.DefaultIfEmpty(float.MinValue).Max() + 2);
        // Thin views far in are the layout's to fix: each end gives up at most MaxTrim of the turn it was laid out with.
        lo = MathF.Min(lo, _laidMin + MaxTrim);
        hi = MathF.Max(hi, _laidMax - MaxTrim);
        // A bonus room spreads seven copies over its turn, a few to every stretch: it keeps more of it.
        var least = s.Bonus ? MinBonusRange : MinRange;
        if (hi - lo < least) (lo, hi) = (MathF.Max(s.Min, (lo + hi - least) / 2), MathF.Min(s.Max, (lo + hi + least) / 2));
        if (lo < s.Min + 2 && hi > s.Max - 2) return false;
        // The turn never draws in past the piece the room is named for.
        if (!TitleInTurn(MathF.Max(s.Min, lo), MathF.Min(s.Max, hi)) && TitleInTurn(s.Min, s.Max)) return false;
        // Before anything is hidden the opening view moves with its end; after, it must stay where the objects were placed against it.
        if (hints.Count > 0 && (s.StartYaw < lo + 2 || s.StartYaw > hi - 2)) return false;
        if (GenTrace.On) Console.Error.WriteLine($"level {s.Level}: turn drawn in from {s.Min:0.#}..{s.Max:0.#} to {MathF.Max(s.Min, lo):0.#}..{MathF.Min(s.Max, hi):0.#}");
        (s.Min, s.Max) = (MathF.Max(s.Min, lo), MathF.Min(s.Max, hi));
        if (hints.Count == 0) s.StartYaw = Math.Clamp(s.StartYaw, s.Min + 8, s.Max - 8);
        return true;
    }

    /// <summary>Whether the named group's main piece stands inside a turn from lo to hi (world yaws), or the room has none.</summary>
    bool TitleInTurn(float lo, float hi) => _s.TitlePiece is not { } t || (_s.YawTo(t) >= lo + Arrangement.TitleMargin / 2 && _s.YawTo(t) <= hi - Arrangement.TitleMargin / 2);

    /// <summary>The rig's own yaw for a world yaw: a reverse room's rig turns the other way.</summary>
    public float RigYaw(float world) => Reverse ? 360 - world : world;

    /// <summary>Furnishes the views the measure found thin, given as rig yaws; how many pieces were added.</summary>
    public int Thicken(IEnumerable<float> rigYaws) => new Thicken(_s, _spots).Views(rigYaws.Select(RigYaw));

    /// <summary>Shelves, piles and floor things clear of the hidden objects, towards <paramref name="wanted"/> more pieces.</summary>
    public void TopUp(int wanted) => new Thicken(_s, _spots).Shelves(wanted);

    /// <summary>The level file with its time limit.</summary>
    public (JsonObject File, Node Root, Dictionary<string, Node> Icons) Write(float timeLimit)
    {
        var s = _s;
        var root = new Node($"LEVEL_{s.Level}");
        Node rig, camera;
        if (Reverse)
        {
            // Rolled over the forward axis: a rising rig yaw now turns the view left, so the game's
            // reverse turning follows the pointer; every group below is rolled back upright.
            root.Rot(new Vector3(0, 0, 180));
            rig = root.Add(new Node("Rig")).Pos(new Vector3(-s.Camera.X, -s.Camera.Y, s.Camera.Z)).Rot(new Vector3(0, RigYaw(s.StartYaw), 0));
            camera = rig.Add(new Node("Main Camera")).Rot(new Vector3(360 - s.Pitch, 0, 180));
        }
        else
        {
            rig = root.Add(new Node("Rig")).Pos(s.Camera).Rot(new Vector3(0, s.StartYaw, 0));
            camera = rig.Add(new Node("Main Camera")).Rot(new Vector3(s.Pitch, 0, 0));
        }
        camera.Set("tag", "MainCamera").Set("camera", new JsonObject { ["fov"] = 60, ["near"] = 0.3, ["far"] = 1000 });
        if (s.Bonus) Loupes.Magic(camera);
        if (s.Level == 10) Loupes.Demonstration(camera);

        Node Group(string name)
        {
            var g = root.Add(new Node(name));
            if (Reverse) g.Rot(new Vector3(0, 0, 180));
            return g;
        }
        Group("Room").Children.AddRange(s.Room);
        Backdrop.Build(s, Group("Backdrop"));
        Backdrop.Lights(s, Group("Lights"));
        Group("Structure").Children.AddRange(s.Structure);
        Group("Furniture").Children.AddRange(s.Furniture);
        Group("Decor").Children.AddRange(s.Decor);
        // What made way for the hidden objects may have left things standing on nothing.
        Clutter.Settle(s);
        Group("Clutter").Children.AddRange(s.Clutter);
        var objects = _hiding?.Nodes.ToList() ?? [];
        foreach (var o in objects)
        {
            var click = (JsonObject)o.Props["components"]![0]!;
            click["Visible_Camera_Rotation"] = MathF.Round(RigYaw(o.HintYaw), 1);
        }
        Group("Objects").Children.AddRange(objects);

        var (min, max) = Reverse ? (RigYaw(s.Max), RigYaw(s.Min)) : (s.Min, s.Max);
        root.Set("components", new JsonArray(
            new JsonObject
            {
                ["type"] = "LevelManager",
                ["Time_to_Complete_Level"] = MathF.Round(timeLimit),
                ["Objects"] = new JsonArray(objects.Select(o => (JsonNode)JsonValue.Create("Objects/" + o.Name)!).ToArray()),
                ["Bonus_Level"] = s.Bonus,
            },
            new JsonObject
            {
                ["type"] = "TouchDetection",
                ["CameraParent"] = "Rig",
                ["Camera_minRotation"] = MathF.Round(min, 1),
                ["Camera_maxRotation"] = MathF.Round(max, 1),
                ["camera_reverse"] = Reverse,
            }));

        var file = new JsonObject
        {
            ["level"] = s.Level,
            ["chapter"] = s.ComingSoon ? 7 : s.Chapter,
            ["title"] = s.Layout.Title,
            ["theme"] = s.ComingSoon ? "construction" : s.Theme.Name,
            ["atmosphere"] = new JsonObject
            {
                ["ambientSky"] = RoomState.Shade(s.Theme.AmbientSky, 0.62f), ["ambientGround"] = RoomState.Shade(s.Theme.AmbientGround, 0.62f), ["background"] = s.Theme.Sky,
            },
        };
        var kinds = objects.Count == 0 ? new List<string>() : s.Bonus ? [objects[0].Category!] : objects.Select(o => o.Category!).ToList();
        var icons = kinds.Count == 0 ? new Dictionary<string, Node>() : Icons.For(s.Models, kinds);
        return (file, root, icons);
    }
}
