using System.Numerics;
using System.Text.Json.Nodes;
using Nooks.Game.Content.Models;

namespace Nooks.ContentGen;

/// <summary>A flat place in the room where things can stand.</summary>
sealed record Spot(Vector3 Centre, float HalfX, float HalfZ, float Clearance, bool Floor);

/// <summary>
/// Lays out one room from its chapter theme and recipe: shell with windows onto a backdrop,
/// furniture along the walls and in the middle, wall decor, the findable objects where the
/// camera can see them, then clutter everywhere that does not cut a line of sight.
/// </summary>
sealed class RoomGenerator
{
    const float Thickness = 2f, Pitch = 10f, EyeHeight = 16f, TanHalfFov = 0.57735f;
    public static readonly int[] ReverseLevels = [7, 15, 26, 38, 44, 57];

    readonly ModelLibrary _models;
    readonly Theme _theme;
    readonly RoomRecipe _recipe;
    readonly int _level, _pos;
    readonly Random _rng;
    readonly float _w, _d, _h;
    readonly Vector3 _camera;
    readonly float _centreYaw, _min, _max;
    readonly List<(float From, float To, float Sill)>[] _windows = [new(), new(), new()];
    readonly List<Node> _furniture = new(), _decor = new(), _clutter = new(), _objects = new();
    readonly List<Spot> _spots = new();
    readonly List<Bounds3> _floorTaken = new();
    readonly List<Bounds3> _surfaceTaken = new();
    readonly List<(Vector3 Anchor, Bounds3 Box)> _sights = new();

    public RoomGenerator(ModelLibrary models, Theme theme, int level, int seed)
    {
        _models = models;
        _theme = theme;
        _level = level;
        _pos = (level - 1) % 10 + 1;
        _recipe = theme.Rooms[_pos - 1];
        _rng = new Random(seed);
        var ch = theme.Chapter;
        _w = 94 + 4 * Math.Min(ch - 1, 5);
        _d = 108 + 4 * Math.Min(ch - 1, 5);
        _h = 44;
        _camera = new Vector3(0, EyeHeight, _d / 2 - 12);
        var range = level == 1 ? 100f : Math.Min(178f, 110 + 12 * Math.Min(ch - 1, 5) + _rng.Next(-5, 6));
        _centreYaw = level == 1 ? 180 : 172 + _rng.Next(0, 17);
        _min = _centreYaw - range / 2;
        _max = _centreYaw + range / 2;
    }

    bool Bonus => _level % 10 == 0 && _level <= 60;
    bool ComingSoon => _level > 60;
    int Chapter => _theme.Chapter;

    // ---- the whole level ----

    public JsonObject? Generate(out int sceneryCount)
    {
        sceneryCount = 0;
        var root = new Node($"LEVEL_{_level}");
        var rig = root.Add(new Node("Rig")).Pos(_camera).Rot(new Vector3(0, _centreYaw, 0));
        var camera = rig.Add(new Node("Main Camera")).Set("tag", "MainCamera").Rot(new Vector3(Pitch, 0, 0))
            .Set("camera", new JsonObject { ["fov"] = 60, ["near"] = 0.3, ["far"] = 1000 });

        var room = root.Add(new Node("Room"));
        BuildShell(room);
        BuildBackdrop(root.Add(new Node("Backdrop")));
        BuildLights(root.Add(new Node("Lights")));
        if (ComingSoon) PlaceConstruction();
        else
        {
            PlaceWallFurniture();
            PlaceCentre();
            PlaceIslands();
        }
        PlaceDecor();
        if (!ComingSoon && !PlaceFindables()) return null;
        PlaceClutter();
        if (!ComingSoon) TopUpFloor();

        root.Add(new Node("Furniture")).Children.AddRange(_furniture);
        root.Add(new Node("Decor")).Children.AddRange(_decor);
        root.Add(new Node("Clutter")).Children.AddRange(_clutter);
        root.Add(new Node("Objects")).Children.AddRange(_objects);
        sceneryCount = _furniture.Count + _decor.Count + _clutter.Count;

        if (Bonus) AddLoupe(camera);
        if (_level == 10) AddLoupeTutorial(camera);

        root.Set("components", new JsonArray(
            new JsonObject
            {
                ["type"] = "LevelManager",
                ["Time_to_Complete_Level"] = TimeLimit(),
                ["Objects"] = new JsonArray(_objects.Select(o => (JsonNode)JsonValue.Create("Objects/" + o.Name)!).ToArray()),
                ["Bonus_Level"] = Bonus,
            },
            new JsonObject
            {
                ["type"] = "TouchDetection",
                ["CameraParent"] = "Rig",
                ["Camera_minRotation"] = _min,
                ["Camera_maxRotation"] = _max,
                ["camera_reverse"] = ReverseLevels.Contains(_level),
            }));

        var file = new JsonObject
        {
            ["level"] = _level,
            ["chapter"] = ComingSoon ? 7 : Chapter,
            ["title"] = ComingSoon ? "Coming soon: a room under construction" : _recipe.Title,
            ["theme"] = ComingSoon ? "construction" : _theme.Name,
            ["atmosphere"] = new JsonObject { ["ambientSky"] = Shade(_theme.AmbientSky, 0.62f), ["ambientGround"] = Shade(_theme.AmbientGround, 0.62f), ["background"] = _theme.Sky },
        };
        file["root"] = new JsonObject { ["$node"] = root.Name };
        _root = root;
        if (!ComingSoon) file["icons"] = Icons();
        return file;
    }

    Node? _root;
    public Node Root => _root!;

    float TimeLimit()
    {
        if (ComingSoon) return 60;
        if (_level == 1) return 150;
        if (Bonus) return 90 - 5 * (Chapter - 1);
        return 150 - 10 * (Chapter - 1) - _pos;
    }

    // ---- helpers ----

    string Tint(string fallback) => fallback;

    Node Block(string name, Vector3 centre, Vector3 size, string colour, bool collider = true, bool unlit = false)
    {
        var n = new Node(name).Set("model", "block").Pos(centre).Scale(size)
            .Set("material", unlit ? new JsonObject { ["color"] = colour, ["unlit"] = true } : new JsonObject { ["color"] = colour });
        n.Set("collider", collider ? "box" : "none");
        n.WorldBounds = new Bounds3(centre - size / 2, centre + size / 2);
        return n;
    }

    /// <summary>World bounds of a model placed at pos with a yaw and scale.</summary>
    Bounds3 Place(string model, Vector3 pos, float yaw, float scale = 1f, Vector3? nodeScale = null)
    {
        var b = _models.Bounds(model, scale);
        var s = nodeScale ?? Vector3.One;
        var rot = Matrix4x4.CreateScale(s) * Matrix4x4.CreateRotationY(yaw * MathF.PI / 180) * Matrix4x4.CreateTranslation(pos);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var i = 0; i < 8; i++)
        {
            var c = new Vector3((i & 1) == 0 ? b.Min.X : b.Max.X, (i & 2) == 0 ? b.Min.Y : b.Max.Y, (i & 4) == 0 ? b.Min.Z : b.Max.Z);
            var w = Vector3.Transform(c, rot);
            min = Vector3.Min(min, w);
            max = Vector3.Max(max, w);
        }
        return new Bounds3(min, max);
    }

    Node Piece(string name, string model, Vector3 pos, float yaw, string category, float scale = 1f)
    {
        var n = new Node(name).Set("model", model).Pos(pos).Rot(new Vector3(0, yaw, 0));
        if (scale != 1f) n.Set("modelScale", scale);
        n.Category = category;
        n.WorldBounds = Place(model, pos, yaw, scale);
        return n;
    }

    readonly Dictionary<string, int> _names = new();
    string Unique(string baseName)
    {
        _names[baseName] = _names.GetValueOrDefault(baseName) + 1;
        return $"{baseName.Replace('_', ' ')} {_names[baseName]}";
    }

    float F(float a, float b) => a + (float)_rng.NextDouble() * (b - a);
    T Pick<T>(IReadOnlyList<T> items) => items[_rng.Next(items.Count)];

    static float Wrap(float deg) => (deg % 360 + 360) % 360;

    float YawTo(Vector3 p) => Wrap(MathF.Atan2(p.X - _camera.X, p.Z - _camera.Z) * 180 / MathF.PI);

    /// <summary>Viewport height (0 bottom, 1 top) of a point seen straight ahead.</summary>
    float ViewportY(Vector3 p)
    {
        var h = MathF.Sqrt((p.X - _camera.X) * (p.X - _camera.X) + (p.Z - _camera.Z) * (p.Z - _camera.Z));
        var elevation = MathF.Atan2(p.Y - _camera.Y, h) * 180 / MathF.PI;
        var rel = (elevation + Pitch) * MathF.PI / 180;
        return 0.5f + 0.5f * MathF.Tan(rel) / TanHalfFov;
    }

    float Horizontal(Vector3 p) => MathF.Sqrt((p.X - _camera.X) * (p.X - _camera.X) + (p.Z - _camera.Z) * (p.Z - _camera.Z));

    // ---- shell and backdrop ----

    void BuildShell(Node room)
    {
        string floor = _recipe.Floor ?? _theme.Floor, wall = _recipe.Wall ?? _theme.Wall;
        if (ComingSoon) { floor = "#9a9a94"; wall = "#c9c4ba"; }
        room.Add(Block("Floor", new Vector3(0, -0.5f, 0), new Vector3(_w + 4, 1, _d + 4), floor));
        room.Add(Block("Ceiling", new Vector3(0, _h + 0.5f, 0), new Vector3(_w + 4, 1, _d + 4), ComingSoon ? "#b5b0a6" : _theme.Ceiling));
        // Floor boards or tiles give the floor depth.
        var stripe = Shade(floor, 0.9f);
        var step = _recipe.Tiles ? 8 : 16;
        for (var x = -_w / 2 + step / 2; x < _w / 2; x += step)
            room.Add(Block($"Floor stripe {x:0}", new Vector3(x, 0.01f, 0), new Vector3(0.4f, 0.04f, _d), stripe, collider: false));
        if (_recipe.Tiles)
            for (var z = -_d / 2 + 4; z < _d / 2; z += 8)
                room.Add(Block($"Floor tile line {z:0}", new Vector3(0, 0.01f, z), new Vector3(_w, 0.04f, 0.4f), stripe, collider: false));
        room.Add(Block("Skirting far", new Vector3(0, 0.8f, -_d / 2 + 0.3f), new Vector3(_w, 1.6f, 0.6f), _theme.Trim, collider: false));
        room.Add(Block("Skirting left", new Vector3(-_w / 2 + 0.3f, 0.8f, 0), new Vector3(0.6f, 1.6f, _d), _theme.Trim, collider: false));
        room.Add(Block("Skirting right", new Vector3(_w / 2 - 0.3f, 0.8f, 0), new Vector3(0.6f, 1.6f, _d), _theme.Trim, collider: false));

        _windows[0].Add((-_w / 4 - 10, -_w / 4 + 10, 11));
        _windows[0].Add((_w / 4 - 10, _w / 4 + 10, 11));
        _windows[1].Add((-_d / 4 - 9, -_d / 4 + 9, 11));
        _windows[2].Add((-_d / 4 - 9, -_d / 4 + 9, 11));
        Wall(room, "Far wall", 0, _windows[0], wall);
        Wall(room, "Left wall", 1, _windows[1], wall);
        Wall(room, "Right wall", 2, _windows[2], wall);
        room.Add(Block("Near wall", new Vector3(0, _h / 2, _d / 2 + Thickness / 2), new Vector3(_w + 4, _h, Thickness), wall));
        // A door on the near part of the left wall.
        room.Add(Block("Door", new Vector3(-_w / 2 + 0.4f, 10.5f, _d / 4), new Vector3(0.6f, 21, 10), _theme.Trim == "#ffffff" ? "#a0704a" : _theme.Trim));
        room.Add(Block("Door handle", new Vector3(-_w / 2 + 0.9f, 10.5f, _d / 4 - 3.5f), new Vector3(0.6f, 0.8f, 0.8f), "#c9a13b", collider: false));
    }

    static string Shade(string hex, float f)
    {
        var v = Convert.ToUInt32(hex.TrimStart('#'), 16);
        int r = (int)(((v >> 16) & 255) * f), g = (int)(((v >> 8) & 255) * f), b = (int)((v & 255) * f);
        return $"#{Math.Min(r, 255):x2}{Math.Min(g, 255):x2}{Math.Min(b, 255):x2}";
    }

    /// <summary>A wall with window openings: side 0 far (along x), 1 left and 2 right (along z).</summary>
    void Wall(Node room, string name, int side, List<(float From, float To, float Sill)> windows, string colour)
    {
        var length = side == 0 ? _w : _d;
        const float top = 32;
        var cursor = -length / 2;
        var k = 0;
        void Seg(float from, float to, float y0, float y1, string part, string c, float depth = Thickness, float inset = 0)
        {
            if (to - from < 0.01f || y1 - y0 < 0.01f) return;
            var u = (from + to) / 2;
            var size = side == 0 ? new Vector3(to - from, y1 - y0, depth) : new Vector3(depth, y1 - y0, to - from);
            var centre = side switch
            {
                0 => new Vector3(u, (y0 + y1) / 2, -_d / 2 - Thickness / 2 + inset),
                1 => new Vector3(-_w / 2 - Thickness / 2 + inset, (y0 + y1) / 2, u),
                _ => new Vector3(_w / 2 + Thickness / 2 - inset, (y0 + y1) / 2, u),
            };
            room.Add(Block($"{name} {part} {++k}", centre, size, c));
        }
        foreach (var (from, to, sill) in windows)
        {
            Seg(cursor, from, 0, _h, "panel", colour);
            Seg(from, to, 0, sill, "sill wall", colour);
            Seg(from, to, top, _h, "lintel", colour);
            Seg(from - 1, from, sill, top, "frame", _theme.Trim, 3, 1.5f);
            Seg(to, to + 1, sill, top, "frame", _theme.Trim, 3, 1.5f);
            Seg(from - 1, to + 1, sill - 1, sill, "ledge", _theme.Trim, 4, 2);
            Seg(from - 1, to + 1, top, top + 1, "frame", _theme.Trim, 3, 1.5f);
            Seg((from + to) / 2 - 0.4f, (from + to) / 2 + 0.4f, sill, top, "mullion", _theme.Trim, 1, 0);
            Seg(from, to, (sill + top) / 2 - 0.4f, (sill + top) / 2 + 0.4f, "transom", _theme.Trim, 1, 0);
            cursor = to;
        }
        Seg(cursor, length / 2, 0, _h, "panel", colour);
    }

    void BuildBackdrop(Node backdrop)
    {
        var far = -_d / 2 - 70;
        var sky = ComingSoon ? "#c7d6e2" : _theme.Sky;
        backdrop.Add(Block("Sky far", new Vector3(0, 40, far - 40), new Vector3(_w + 320, 160, 1), sky, false, true));
        backdrop.Add(Block("Sky left", new Vector3(-_w / 2 - 110, 40, 0), new Vector3(1, 160, _d + 320), sky, false, true));
        backdrop.Add(Block("Sky right", new Vector3(_w / 2 + 110, 40, 0), new Vector3(1, 160, _d + 320), sky, false, true));
        var ground = ComingSoon ? "#9fb08a" : _theme.Ground;
        backdrop.Add(Block("Ground", new Vector3(0, -1.2f, 0), new Vector3(_w + 320, 1, _d + 320), ground, false));
        var style = ComingSoon ? "yard" : _theme.Backdrop;
        var n = 0;
        void Shape(string model, Vector3 at, Vector3 size, string colour) =>
            backdrop.Add(new Node($"{style} {++n}").Set("model", model).Pos(at).Scale(size).Set("collider", "none").Set("material", new JsonObject { ["color"] = colour }));
        // Things outside every window: along the far side and both sides.
        var places = new List<Vector3>();
        for (var x = -_w / 2 - 40; x <= _w / 2 + 40; x += 22) places.Add(new Vector3(x + F(-6, 6), 0, far + F(-15, 15)));
        for (var z = -_d / 2 - 20; z <= _d / 2; z += 22)
        {
            places.Add(new Vector3(-_w / 2 - 45 - F(0, 20), 0, z));
            places.Add(new Vector3(_w / 2 + 45 + F(0, 20), 0, z));
        }
        switch (style)
        {
            case "sea":
                Shape("block", new Vector3(0, -0.6f, far - 10), new Vector3(_w + 320, 0.6f, 100), "#2f8fc7");
                Shape("block", new Vector3(-_w / 2 - 80, -0.6f, 0), new Vector3(60, 0.6f, _d + 200), "#2f8fc7");
                Shape("block", new Vector3(_w / 2 + 80, -0.6f, 0), new Vector3(60, 0.6f, _d + 200), "#2f8fc7");
                Shape("ball", new Vector3(-40, 0, far - 30), new Vector3(60, 18, 30), "#5d9b5a");
                Shape("ball", new Vector3(55, 8, far - 20), new Vector3(30, 10, 10), "#ffffff");
                foreach (var p in places.Where((_, i) => i % 3 == 0)) Palm(p);
                break;
            case "dunes":
                foreach (var p in places) Shape("ball", p - new Vector3(0, 4, 0), new Vector3(F(34, 56), F(30, 46), F(24, 36)), Shade(_theme.Ground, F(0.85f, 1.05f)));
                foreach (var p in places.Where((_, i) => i % 4 == 1)) Palm(p + new Vector3(0, 2, 6));
                break;
            case "snow":
                foreach (var p in places) Tree(p, "#2f6b3f", "#f4f8fb");
                Shape("peak", new Vector3(-30, 20, far - 30), new Vector3(90, 60, 60), "#dfe7ef");
                Shape("peak", new Vector3(50, 15, far - 20), new Vector3(70, 45, 50), "#e9eff5");
                break;
            case "hills":
                foreach (var p in places) Shape("ball", p, new Vector3(F(40, 60), F(14, 26), F(30, 40)), Shade(_theme.Ground, F(0.8f, 1.05f)));
                Shape("block", new Vector3(30, 18, far - 20), new Vector3(14, 36, 14), "#9a9080");
                Shape("peak", new Vector3(30, 42, far - 20), new Vector3(16, 12, 16), "#7a3b3b");
                break;
            default:
                foreach (var p in places) Tree(p, ComingSoon ? "#5d9b5a" : Shade(_theme.Ground, 0.8f), null);
                for (var x = -_w / 2 - 30; x <= _w / 2 + 30; x += 6) Shape("block", new Vector3(x, 3, -_d / 2 - 25), new Vector3(0.8f, 6, 0.8f), "#f4f1ea");
                Shape("block", new Vector3(0, 5, -_d / 2 - 25), new Vector3(_w + 60, 0.6f, 0.5f), "#f4f1ea");
                break;
        }

        void Palm(Vector3 p) => backdrop.Add(new Node($"palm {++n}").Set("model", "palm").Pos(p).Rot(new Vector3(0, F(0, 360), 0)).Set("collider", "none"));
        void Tree(Vector3 p, string leaves, string? snow)
        {
            var size = F(0.8f, 1.4f);
            if (snow != null)
            {
                backdrop.Add(new Node($"pine {++n}").Set("model", "pine").Pos(p).Scale(new Vector3(size)).Set("collider", "none"));
                return;
            }
            Shape("post", p + new Vector3(0, 5 * size, 0), new Vector3(1.6f * size, 10 * size, 1.6f * size), "#6b4a2b");
            Shape("ball", p + new Vector3(0, 14 * size, 0), new Vector3(14 * size, 12 * size, 14 * size), leaves);
        }
    }

    void BuildLights(Node lights)
    {
        lights.Add(new Node("Sun").Rot(new Vector3(50, 150, 0)).Set("light", new JsonObject { ["type"] = "directional", ["color"] = ComingSoon ? "#ffffff" : _theme.Sun, ["intensity"] = 0.75 }));
        for (var i = 0; i < 2; i++)
        {
            var at = new Vector3(i == 0 ? -_w / 5 : _w / 5, _h, -_d / 8);
            var lamp = lights.Add(new Node($"Ceiling lamp {i + 1}").Set("model", ComingSoon ? "light_bulb" : Chapter == 3 ? "hanging_lamp" : "ceiling_lamp").Pos(at).Set("collider", "none"));
            if (ComingSoon) lamp.Set("modelScale", 1.5).Rot(new Vector3(180, 0, 0));
            lamp.Add(new Node("Glow").Pos(new Vector3(0, -8, 0)).Set("light", new JsonObject { ["type"] = "point", ["color"] = "#ffe6b0", ["intensity"] = 0.5, ["range"] = 90 }));
        }
    }

    // ---- furniture ----

    /// <summary>Wall geometry: where a piece of depth <paramref name="depth"/> stands at position u along a wall.</summary>
    (Vector3 Pos, float Yaw) OnWall(int side, float u, float depth) => side switch
    {
        0 => (new Vector3(u, 0, -_d / 2 + depth / 2 + 0.4f), 0f),
        1 => (new Vector3(-_w / 2 + depth / 2 + 0.4f, 0, u), 90f),
        _ => (new Vector3(_w / 2 - depth / 2 - 0.4f, 0, u), 270f),
    };

    void PlaceWallFurniture()
    {
        var pieces = _recipe.WallPieces;
        var next = _rng.Next(pieces.Length);
        for (var side = 0; side < 3; side++)
        {
            var from = side == 0 ? -_w / 2 + 2 : -_d / 2 + 3;
            var to = side == 0 ? _w / 2 - 2 : _d / 2 - 14;
            var cursor = from + F(0, 4);
            var misses = 0;
            while (cursor < to && misses < pieces.Length * 2)
            {
                var model = pieces[next++ % pieces.Length];
                var b = _models.Bounds(model);
                float width = b.Size.X, depth = b.Size.Z, height = b.Size.Y;
                if (cursor + width > to) { misses++; continue; }
                var blocked = _windows[side].Any(win => height > win.Sill - 0.5f && cursor < win.To + 1 && cursor + width > win.From - 1);
                // Keep the door clear on the left wall.
                if (side == 1 && cursor < _d / 4 + 7 && cursor + width > _d / 4 - 7) blocked = true;
                if (blocked) { misses++; if (misses % pieces.Length == 0) cursor += 4; continue; }
                misses = 0;
                var (pos, yaw) = OnWall(side, cursor + width / 2 - (side == 0 ? 0 : 0), depth);
                pos -= RotateY(new Vector3(b.Center.X, 0, b.Center.Z), yaw);
                AddFurniture(model, pos, yaw);
                cursor += width + F(1.5f, 5);
            }
        }
    }

    static Vector3 RotateY(Vector3 v, float yaw) => Vector3.Transform(v, Matrix4x4.CreateRotationY(yaw * MathF.PI / 180));

    Node AddFurniture(string model, Vector3 pos, float yaw)
    {
        var node = Piece(Unique(model), model, pos, yaw, "furniture");
        _furniture.Add(node);
        _floorTaken.Add(node.WorldBounds);
        var def = Catalog.Get(model);
        foreach (var s in def.Surfaces)
        {
            var c = pos + RotateY(new Vector3(s.X, s.Y, s.Z), yaw);
            var quarter = MathF.Abs(MathF.Sin(yaw * MathF.PI / 180)) > 0.5f;
            _spots.Add(new Spot(c, quarter ? s.HalfD : s.HalfW, quarter ? s.HalfW : s.HalfD, s.Clearance, false));
        }
        return node;
    }

    void PlaceCentre()
    {
        var centre = new Vector3(F(-6, 6), 0, -_d * 0.12f + F(-4, 4));
        var ring = 0;
        foreach (var model in _recipe.CentrePieces)
        {
            var b = _models.Bounds(model);
            if (model is "rug" or "round_rug")
            {
                var rug = Piece(Unique(model), model, centre, F(-5, 5), "rug");
                rug.Set("collider", "box");
                _furniture.Add(rug);
                continue;
            }
            if (ring == 0)
            {
                if (Fits(Place(model, centre, 0))) AddFurniture(model, centre, 0);
                ring++;
                continue;
            }
            for (var attempt = 0; attempt < 12; attempt++)
            {
                var angle = F(0, 360) * MathF.PI / 180;
                var radius = 9 + MathF.Max(b.Size.X, b.Size.Z) / 2 + F(0, 3);
                var pos = centre + new Vector3(MathF.Sin(angle) * radius, 0, MathF.Cos(angle) * radius);
                var yaw = Wrap(MathF.Atan2(centre.X - pos.X, centre.Z - pos.Z) * 180 / MathF.PI);
                yaw = MathF.Round(yaw / 15) * 15;
                var box = Place(model, pos, yaw);
                if (!Fits(box)) continue;
                AddFurniture(model, pos, yaw);
                break;
            }
            ring++;
        }
        // A side group of a small table and a plant on bigger floors.
        for (var i = 0; i < 2; i++)
        {
            var pos = new Vector3((i == 0 ? -1 : 1) * _w * 0.3f, 0, F(-8, 10));
            var model = i == 0 ? "side_table" : "plant";
            if (Fits(Place(model, pos, 0))) AddFurniture(model, pos, 0);
        }
    }

    /// <summary>Low furniture standing free in the middle distance, so objects have places among things.</summary>
    void PlaceIslands()
    {
        var low = _recipe.WallPieces.Concat(_recipe.CentrePieces).Append("side_table")
            .Where(m => Catalog.Get(m).Surfaces.Length > 0 && _models.Bounds(m).Size.Y < 13 && m is not ("bed" or "bathtub" or "toilet" or "sofa" or "armchair"))
            .Distinct().ToArray();
        var wanted = 3 + Chapter / 2;
        for (var i = 0; i < 200 && wanted > 0; i++)
        {
            var model = Pick(low);
            var pos = new Vector3(F(-_w / 2 + 8, _w / 2 - 8), 0, F(-_d / 2 + 22, _camera.Z - 22));
            var yaw = MathF.Round(Wrap(YawTo(pos) + 180) / 15) * 15;
            if (Horizontal(pos) is < 28 or > 50 || !Fits(Place(model, pos, yaw))) continue;
            AddFurniture(model, pos, yaw);
            wanted--;
        }
    }

    bool Fits(Bounds3 box) =>
        box.Min.X > -_w / 2 + 1 && box.Max.X < _w / 2 - 1 && box.Min.Z > -_d / 2 + 1 && box.Max.Z < _camera.Z - 16
        && !_floorTaken.Any(t => t.IntersectsFootprint(box, 1f));

    void PlaceConstruction()
    {
        string[] kit = ["scaffold", "ladder", "planks", "paint_cans", "traffic_cone", "crate", "box", "sawhorse", "tarp", "barrel", "traffic_cone", "planks", "box"];
        AddFurniture("sign_board", new Vector3(0, 0, -_d * 0.15f), 0);
        var side = 0;
        for (var i = 0; i < 120; i++)
        {
            var model = kit[i % kit.Length];
            var pos = new Vector3(F(-_w / 2 + 8, _w / 2 - 8), 0, F(-_d / 2 + 6, _camera.Z - 22));
            var yaw = MathF.Round(F(0, 360) / 15) * 15;
            if (!Fits(Place(model, pos, yaw))) continue;
            AddFurniture(model, pos, yaw);
            side++;
        }
    }

    void PlaceDecor()
    {
        var items = ComingSoon ? new[] { "picture" } : _theme.Decor;
        for (var side = 0; side < 3; side++)
        {
            var from = side == 0 ? -_w / 2 + 8 : -_d / 2 + 8;
            var to = side == 0 ? _w / 2 - 8 : _d / 2 - 16;
            for (var u = from; u < to; u += F(14, 22))
            {
                if (_windows[side].Any(win => u > win.From - 8 && u < win.To + 8)) continue;
                if (side == 1 && u > _d / 4 - 9 && u < _d / 4 + 9) continue;
                var model = Pick(items);
                var b = _models.Bounds(model);
                var (pos, yaw) = OnWall(side, u, b.Size.Z);
                // Above whatever stands against the wall here.
                var probe = new Bounds3(pos - new Vector3(b.Size.X / 2 + 1, 0, b.Size.X / 2 + 1) with { Y = 0 }, pos + new Vector3(b.Size.X / 2 + 1, 60, b.Size.X / 2 + 1));
                var under = _floorTaken.Where(t => t.IntersectsFootprint(probe)).Select(t => t.Max.Y).DefaultIfEmpty(0).Max();
                var bottom = MathF.Max(under + 2, model is "pegboard" or "skis" ? 9 : 17);
                if (model is "skis" or "pegboard" && under > 0.5f) continue;
                var y = model == "skis" ? 0 : bottom - b.Min.Y;
                if (y + b.Max.Y > _h - 2) continue;
                var node = Piece(Unique(model), model, pos with { Y = y } - RotateY(new Vector3(b.Center.X, 0, b.Center.Z), yaw), yaw, "decor");
                _decor.Add(node);
                if (model == "wall_shelf")
                    _spots.Add(new Spot(pos with { Y = y + 0.6f }, side == 0 ? 5.6f : 1.3f, side == 0 ? 1.3f : 5.6f, 8, false));
            }
        }
    }

    // ---- findable objects ----

    string[] Kinds()
    {
        if (Bonus) return Enumerable.Repeat(_theme.BonusObject, 7).ToArray();
        if (_level == 1) return ["mug", "book", "teddy_bear", "pizza", "alarm_clock"];
        var pool = _theme.Findables;
        var start = (_pos * 5 + Chapter * 3) % pool.Length;
        return Enumerable.Range(0, 5).Select(i => pool[(start + i * 2 + (i * 2 >= pool.Length ? 1 : 0)) % pool.Length]).Distinct().Take(5).ToArray() is { Length: 5 } k
            ? k : Enumerable.Range(0, 5).Select(i => pool[(start + i) % pool.Length]).ToArray();
    }

    float TargetSize(string kind) =>
        (_level == 1 ? 4.6f : 4.3f - 0.24f * (Chapter - 1) - 0.02f * _pos) * (kind is "teddy_bear" or "umbrella" or "anchor" ? 1.2f : kind is "wrench" or "key" or "sword" or "hammer" or "screwdriver" or "scroll" ? 1.35f : 1f);

    bool PlaceFindables()
    {
        var kinds = Kinds();
        var slot = 0;
        foreach (var kind in kinds)
        {
            slot++;
            var size = TargetSize(kind);
            var b1 = _models.Bounds(kind);
            var scale = MathF.Round(size / MathF.Max(b1.Size.X, MathF.Max(b1.Size.Y, b1.Size.Z)), 2);
            var b = _models.Bounds(kind, scale);
            var flat = kind is "wrench" or "key" or "sword" or "hammer" or "screwdriver" or "scroll" or "book" or "pizza";
            var maxDistance = MathF.Min(46 + 3 * (Chapter - 1) + (Bonus ? 6 : 0), size * 16.5f) * (flat ? 0.9f : 1f);
            var placed = false;
            for (var attempt = 0; attempt < 1500 && !placed; attempt++)
            {
                var onFloor = _rng.NextDouble() < 0.12;
                Vector3 pos;
                float clearance;
                if (onFloor || _spots.Count == 0)
                {
                    pos = new Vector3(F(-_w / 2 + 6, _w / 2 - 6), 0, F(-_d / 2 + 6, _camera.Z - 16));
                    clearance = 100;
                }
                else
                {
                    var s = Pick(_spots);
                    if (s.HalfX < b.Extents.X * 0.8f || s.HalfZ < b.Extents.Z * 0.8f) continue;
                    pos = s.Centre + new Vector3(F(-s.HalfX, s.HalfX) * 0.7f, 0, F(-s.HalfZ, s.HalfZ) * 0.7f);
                    clearance = s.Clearance;
                }
                if (b.Size.Y > clearance) continue;
                var towardCamera = YawTo(pos) + 180;
                var yaw = MathF.Round(Wrap(towardCamera + F(-35, 35)));
                if (kind == "pizza") yaw = 0;
                var box = Place(kind, pos, yaw, scale);
                var anchor = (box.Min + box.Max) / 2;
                var d = Horizontal(anchor);
                if (d < 18 || d > maxDistance) continue;
                var y = YawTo(anchor);
                var margin = _level == 1 ? 8f : 4f;
                if (y < _min + margin || y > _max - margin) continue;
                var vy = ViewportY(anchor);
                // In a bonus level the loupe, held in the lower part of the screen, must be able to sit over it.
                if (vy < 0.3f || vy > (Bonus ? 0.68f : 0.75f)) continue;
                if (_level == 1 && kind == "pizza" && MathF.Abs(y - _centreYaw) > 25) continue;
                if (onFloor && _floorTaken.Any(t => t.IntersectsFootprint(box, 0.5f))) continue;
                if (_surfaceTaken.Any(t => t.Intersects(box, 1.0f))) continue;
                if (_sights.Any(s => Vector3.Distance(s.Anchor, anchor) < (Bonus ? 8 : 9))) continue;
                // Nothing standing already may cut the line from the eye to it.
                if (_floorTaken.Concat(_decor.Select(n => n.WorldBounds)).Any(t => !t.Intersects(box, 0.2f) && t.HitsSegment(_camera, anchor, 0.3f))) continue;
                if (_sights.Any(s => s.Box.HitsSegment(_camera, anchor, 0.3f) || box.HitsSegment(_camera, s.Anchor, 0.3f))) continue;

                var name = Bonus ? $"{kind.Replace('_', ' ')} {slot}" : kind.Replace('_', ' ');
                var node = new Node(name).Set("tag", "Objects").Set("model", kind).Set("modelScale", scale).Pos(pos).Rot(new Vector3(0, yaw, 0))
                    .Set("collider", "box")
                    .Set("outline", new JsonObject { ["color"] = "#ffeb04", ["width"] = 5 })
                    .Set("animator", new JsonObject { ["trigger"] = "go", ["clip"] = "found" });
                var localCentre = _models.Bounds(kind, scale).Center;
                node.Add(new Node("hint-pos").Pos(localCentre));
                node.Add(new Node("FX").Set("active", false).Set("model", "sparkles").Set("modelScale", MathF.Round(size / 2.6f, 2)).Pos(localCentre)
                    .Set("collider", "none").Set("material", new JsonObject { ["color"] = "#ffd54a", ["unlit"] = true, ["emission"] = "#ffb300" }));
                var components = new JsonArray(new JsonObject
                {
                    ["type"] = "ClickObject",
                    ["Object_position"] = slot,
                    ["FX"] = $"Objects/{name}/FX",
                    ["Visible_Camera_Rotation"] = MathF.Round(Math.Clamp(y, _min + 1, _max - 1), 1),
                    ["Animate_Parent"] = false,
                });
                if (_level == 1 && kind == "pizza") components.Add(new JsonObject { ["type"] = "TutoClick" });
                node.Set("components", components);
                node.WorldBounds = box;
                node.Category = kind;
                _objects.Add(node);
                _surfaceTaken.Add(box);
                if (onFloor) _floorTaken.Add(box);
                _sights.Add((anchor, box));
                placed = true;
            }
            if (!placed) { FailedKind = kind; return false; }
        }
        return true;
    }

    // ---- clutter ----

    void PlaceClutter()
    {
        var density = ComingSoon ? 0.8f : 0.8f + 0.12f * (Chapter - 1);
        var props = ComingSoon ? new[] { "paint_cans", "box", "jar", "bottle" } : _recipe.Clutter;
        foreach (var s in _spots)
        {
            var count = (int)MathF.Ceiling(s.HalfX * s.HalfZ * 4 / 22 * density);
            for (var i = 0; i < count * 3 && count > 0; i++)
            {
                var model = Pick(props);
                var pos = s.Centre + new Vector3(F(-s.HalfX, s.HalfX), 0, F(-s.HalfZ, s.HalfZ));
                var yaw = MathF.Round(F(0, 360));
                var box = Place(model, pos, yaw);
                if (box.Max.Y - box.Min.Y > s.Clearance) continue;
                if (box.Min.X < s.Centre.X - s.HalfX - 0.5f || box.Max.X > s.Centre.X + s.HalfX + 0.5f
                    || box.Min.Z < s.Centre.Z - s.HalfZ - 0.5f || box.Max.Z > s.Centre.Z + s.HalfZ + 0.5f) continue;
                if (!Clear(box)) continue;
                var node = Piece(Unique(model), model, pos, yaw, "clutter");
                _clutter.Add(node);
                _surfaceTaken.Add(box);
                count--;
            }
        }
        var nearItems = ComingSoon ? new[] { "box" } : _recipe.FloorClutter ?? _theme.FloorClutter;
        foreach (var (anchor, objectBox) in _sights.Where(s => s.Box.Min.Y < 0.5f).ToList())
            for (int i = 0, placed = 0; i < 40 && placed < 3; i++)
            {
                var model = Pick(nearItems);
                var angle = F(0, MathF.Tau);
                var pos = anchor with { Y = 0 } + new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * F(4, 8);
                var yaw = MathF.Round(F(0, 360));
                var box = Place(model, pos, yaw);
                if (!Fits(box) || !Clear(box) || !FloorOk(model, box)) continue;
                var node = Piece(Unique(model), model, pos, yaw, "clutter");
                _clutter.Add(node);
                _floorTaken.Add(box);
                placed++;
            }
        var floorItems = ComingSoon ? new[] { "traffic_cone", "paint_cans", "box", "planks" } : _recipe.FloorClutter ?? _theme.FloorClutter;
        var wanted = ComingSoon ? 24 : 14 + 2 * Chapter;
        for (var i = 0; i < 1200 && (wanted > 0 || _furniture.Count + _decor.Count + _clutter.Count < 68); i++)
        {
            var model = Pick(floorItems);
            var pos = new Vector3(F(-_w / 2 + 5, _w / 2 - 5), 0, F(-_d / 2 + 5, _camera.Z - 18));
            var yaw = MathF.Round(F(0, 360));
            var box = Place(model, pos, yaw);
            if (!Fits(box) || !Clear(box) || !FloorOk(model, box)) continue;
            var node = Piece(Unique(model), model, pos, yaw, "clutter");
            _clutter.Add(node);
            _floorTaken.Add(box);
            wanted--;
        }
    }

    // Small things of the room on the floor too, when it still looks bare.
    void TopUpFloor()
    {
        for (var i = 0; i < 1500 && _furniture.Count + _decor.Count + _clutter.Count < 66; i++)
        {
            var model = Pick(_recipe.Clutter);
            var pos = new Vector3(F(-_w / 2 + 4, _w / 2 - 4), 0, F(-_d / 2 + 4, _camera.Z - 18));
            var yaw = MathF.Round(F(0, 360));
            var box = Place(model, pos, yaw);
            if (!Fits(box) || !Clear(box) || !FloorOk(model, box)) continue;
            _clutter.Add(Piece(Unique(model), model, pos, yaw, "clutter"));
            _floorTaken.Add(box);
        }
    }

    readonly Dictionary<string, int> _floorUses = new();

    // Floor things stay clear of the camera's feet, and no one kind takes over the floor.
    bool FloorOk(string model, Bounds3 box)
    {
        if (Horizontal((box.Min + box.Max) / 2) < 24 || _floorUses.GetValueOrDefault(model) >= (model is "floor_lamp" or "candelabra" ? 1 : 6)) return false;
        _floorUses[model] = _floorUses.GetValueOrDefault(model) + 1;
        return true;
    }

    bool Clear(Bounds3 box) =>
        !_surfaceTaken.Any(t => t.Intersects(box, 0.3f))
        && !_sights.Any(s => box.HitsSegment(_camera, s.Anchor, 0.6f) || box.Intersects(s.Box, 0.6f));

    // ---- bonus loupe and icons ----

    void AddLoupe(Node camera)
    {
        const string lm = ".";
        var dragA = new JsonObject { ["color"] = "#fff0a0" };
        var dragB = new JsonObject { ["color"] = "#ffe066" };
        var loupe = camera.Add(new Node("Magic Loupe")).Set("tag", "LoupeMesh").Set("active", false).Pos(new Vector3(0, -0.5f, 12))
            .Set("model", "loupe_body").Set("collider", "mesh").Set("fog", false)
            // Off: an outline goes round the lens too, and would fill it with colour.
            .Set("outline", new JsonObject { ["color"] = "#ffeb04", ["width"] = 4, ["enabled"] = false })
            .Set("components", new JsonArray(new JsonObject { ["type"] = "DragLoupe", ["d_Color1"] = dragA.DeepClone(), ["d_Color2"] = dragB.DeepClone(), ["LM"] = lm }));
        loupe.Add(new Node("Lens")).Set("tag", "Loupe").Set("model", "loupe_lens").Set("collider", "box").Set("fog", false)
            .Set("material", new JsonObject { ["color"] = "#d8f4ff40", ["unlit"] = true })
            .Set("components", new JsonArray(new JsonObject
            {
                ["type"] = "DragLoupeCenter", ["Taregt"] = "Rig/Main Camera/Magic Loupe", ["d_Color1"] = dragA.DeepClone(), ["d_Color2"] = dragB.DeepClone(), ["LM"] = lm,
            }));
        loupe.Add(new Node("Center")).Set("model", "loupe_dot").Set("collider", "none").Set("fog", false).Set("material", new JsonObject { ["color"] = "#ff0000", ["unlit"] = true })
            .Set("components", new JsonArray(new JsonObject { ["type"] = "LoupeCenter", ["level"] = lm }));
        (string Name, Vector3 At)[] detectors = [("Detector Left", new(-1.6f, 0, 0)), ("Detector Right", new(1.6f, 0, 0)), ("Detector Top", new(0, 1.6f, 0)), ("Detector Bottom", new(0, -1.6f, 0))];
        foreach (var (name, at) in detectors)
            loupe.Add(new Node(name)).Set("tag", "LoupeMesh").Pos(at).Set("model", "loupe_dot").Set("collider", "sphere").Set("fog", false)
                .Set("material", new JsonObject { ["color"] = "#00ff00", ["unlit"] = true })
                .Set("components", new JsonArray(new JsonObject { ["type"] = "LoupeDetectors" }));
    }

    void AddLoupeTutorial(Node camera)
    {
        var tuto = camera.Add(new Node("Loupe Tuto")).Pos(new Vector3(-4, -1.5f, 12));
        tuto.Add(new Node("Grab")).Pos(new Vector3(1.45f, -4.1f, 0));
        tuto.Add(new Node("Glass")).Set("active", false).Set("model", "loupe_body").Set("collider", "none").Set("fog", false)
            .Set("material", new JsonObject { ["color"] = "#ffffff80", ["unlit"] = true })
            .Add(new Node("Lens")).Set("model", "loupe_lens").Set("collider", "none").Set("fog", false).Set("material", new JsonObject { ["color"] = "#d8f4ff30", ["unlit"] = true });
        var path = camera.Add(new Node("Loupe Tuto Path"));
        Vector3[] points = [new(-4, -1.5f, 12), new(3, -1.5f, 12), new(3, 1.5f, 12), new(-4, 1.5f, 12)];
        for (var i = 0; i < points.Length; i++) path.Add(new Node($"WP{i + 1}")).Pos(points[i]);
        tuto.Set("components", new JsonArray(new JsonObject
        {
            ["type"] = "TutoLoupeMovement",
            ["Waypoints"] = new JsonArray(Enumerable.Range(1, points.Length).Select(i => (JsonNode)JsonValue.Create($"Rig/Main Camera/Loupe Tuto Path/WP{i}")!).ToArray()),
            ["speed"] = 6,
            ["WPradius"] = 0.01,
            ["Loupe"] = "Rig/Main Camera/Loupe Tuto/Glass",
        }));
    }

    JsonObject Icons()
    {
        var icons = new JsonObject();
        var slots = Bonus ? 1 : _objects.Count;
        for (var i = 0; i < slots; i++)
        {
            var kind = _objects[i].Category!;
            var b = _models.Bounds(kind);
            var scale = MathF.Round(1f / MathF.Max(b.Size.X, MathF.Max(b.Size.Y, b.Size.Z)), 3);
            var def = Catalog.Get(kind);
            var icon = new Node($"Icon {kind.Replace('_', ' ')}").Rot(new Vector3(def.IconPitch, 0, 0))
                .Set("components", new JsonArray(new JsonObject { ["type"] = "RotateObject", ["_speed"] = 45, ["_rotation"] = new JsonArray(0, 1, 0) }))
                .Set("animator", new JsonObject { ["trigger"] = "go", ["clip"] = "icon-found" });
            var model = icon.Add(new Node("Model")).Set("model", kind).Set("modelScale", scale).Set("collider", "none").Set("fog", false)
                .Rot(new Vector3(0, def.IconYaw, 0));
            model.Pos(-RotateY(b.Center * scale, def.IconYaw));
            var node = new JsonObject();
            icons[(i + 1).ToString()] = new JsonObject { ["$node"] = icon.Name };
            IconNodes[(i + 1).ToString()] = icon;
        }
        return icons;
    }

    public Dictionary<string, Node> IconNodes { get; } = new();
    public string? FailedKind { get; private set; }
}
