using System.Numerics;
using System.Text.Json.Nodes;
using Nooks.Game.Content;
using Nooks.Game.Content.Models;

namespace Nooks.ContentGen;

/// <summary>A flat place where things can stand: a shelf, a table top, the inside of a crate.</summary>
sealed record Support(Vector3 Centre, float HalfX, float HalfZ, float Clearance, string Owner)
{
    public bool AlongX => HalfX >= HalfZ;
}

/// <summary>A window opening: wall side, span along the wall, sill and top heights.</summary>
readonly record struct Opening(int Side, float From, float To, float Sill, float Top);

/// <summary>
/// Everything one room is made of while it is being generated: its size, camera and yaw range,
/// the nodes placed so far by group, and what later steps need (supports, taken space).
/// Yaws here are world yaws: 180 looks at the far wall, a rising yaw turns the view right.
/// </summary>
sealed class RoomState
{
    public const float EyeHeight = 16f, Thickness = 2f, TanHalfFov = 0.57735f;

    public required ModelLibrary Models { get; init; }
    public required Theme Theme { get; init; }
    public required Layout Layout { get; init; }
    public required int Level { get; init; }
    public required Random Rng { get; init; }

    // Plans are drawn generously; built a little smaller, walls and their furniture fill more of each view.
    public float W => MathF.Round(MathF.Max(46, Layout.Width * 0.86f));
    public float D => MathF.Round(MathF.Max(50, Layout.Depth * 0.86f));
    public float H => Layout.Height;
    /// <summary>The side walls' height: under a sloping roof they stop at the knee, where the roof starts.</summary>
    public float Knee => Layout.Plan == "attic" ? H * 0.62f : H;

    /// <summary>The ceiling's height above a point across the room, lower towards the side walls under a roof.</summary>
    public float CeilingAt(float x) => H - (H - Knee) * MathF.Abs(x) / (W / 2);

    public Vector3 Camera;
    public float Pitch = 10, StartYaw = 180, Min, Max;

    public bool Bonus => ContentChecker.IsBonus(Level);
    public bool ComingSoon => Level > 60;
    public int Chapter => Theme.Chapter;
    public int Pos => (Level - 1) % 10 + 1;

    public readonly List<Node> Room = new(), Structure = new(), Furniture = new(), Decor = new(), Clutter = new(), Objects = new();
    public readonly List<Opening> Windows = new();
    /// <summary>The door: its wall (3 is the near wall) and where along it.</summary>
    public (int Side, float At) Door;
    public readonly List<Support> Supports = new();

    /// <summary>A half wall's face towards the visitor: its span across the room and where it stands.</summary>
    public (float From, float To, float Z)? Partition;

    /// <summary>Where the main piece of the group the room is named for stands, once placed.</summary>
    public Vector3? TitlePiece;

    /// <summary>The groups the arrangement placed with their main piece, by name.</summary>
    public readonly HashSet<string> PlacedGroups = new();

    /// <summary>Bare stretches of floor by the walls, left between pieces.</summary>
    public readonly List<Vector3> WallGaps = new();

    /// <summary>Footprints on the floor: furniture, structure, floor props.</summary>
    public readonly List<Bounds3> Floor = new();
    /// <summary>Boxes of small things on supports, so two props never share a place.</summary>
    public readonly List<Bounds3> Small = new();
    /// <summary>Boxes of what hangs on the walls and from the ceiling.</summary>
    public readonly List<Bounds3> Hung = new();

    readonly Dictionary<string, int> _propUses = new();
    int _propTriangles;

    /// <summary>Triangles the props of a room may take, well inside what a level may draw.</summary>
    const int PropTriangles = 24_000;

    /// <summary>
    /// Whether one more of a prop fits the room's triangle budget: light props repeat freely, a
    /// detailed one a dozen times a room, or twice that while the room's props stay within their share.
    /// </summary>
    public bool Affordable(string model)
    {
        var triangles = Models.Mesh(model).TriangleCount;
        var uses = _propUses.GetValueOrDefault(model);
        return triangles <= 200 || uses < 12 || (uses < 24 && _propTriangles + triangles <= PropTriangles);
    }

    /// <summary>Counts a prop placed, for <see cref="Affordable"/>.</summary>
    public void Used(string model)
    {
        _propUses[model] = _propUses.GetValueOrDefault(model) + 1;
        _propTriangles += Models.Mesh(model).TriangleCount;
    }

    public int SceneryCount => Structure.Count + Furniture.Count + Decor.Count + Clutter.Count;

    public float F(float a, float b) => a + (float)Rng.NextDouble() * (b - a);
    public T Pick<T>(IReadOnlyList<T> items) => items[Rng.Next(items.Count)];

    public static float Wrap(float deg) => (deg % 360 + 360) % 360;
    public static Vector3 RotateY(Vector3 v, float yaw) => Vector3.Transform(v, Matrix4x4.CreateRotationY(yaw * MathF.PI / 180));

    public float YawTo(Vector3 p) => Wrap(MathF.Atan2(p.X - Camera.X, p.Z - Camera.Z) * 180 / MathF.PI);
    public float Horizontal(Vector3 p) => MathF.Sqrt((p.X - Camera.X) * (p.X - Camera.X) + (p.Z - Camera.Z) * (p.Z - Camera.Z));

    /// <summary>Viewport height (0 bottom, 1 top) of a point when the camera faces it.</summary>
    public float ViewportY(Vector3 p)
    {
        var elevation = MathF.Atan2(p.Y - Camera.Y, Horizontal(p));
        return 0.5f + 0.5f * MathF.Tan(elevation + Pitch * MathF.PI / 180) / TanHalfFov;
    }

    /// <summary>World bounds of a model placed at a position with a yaw and scale.</summary>
    public Bounds3 Place(string model, Vector3 pos, float yaw, float scale = 1f)
    {
        var b = Models.Bounds(model, scale);
        var m = Matrix4x4.CreateRotationY(yaw * MathF.PI / 180) * Matrix4x4.CreateTranslation(pos);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var i = 0; i < 8; i++)
        {
            var c = new Vector3((i & 1) == 0 ? b.Min.X : b.Max.X, (i & 2) == 0 ? b.Min.Y : b.Max.Y, (i & 4) == 0 ? b.Min.Z : b.Max.Z);
            var w = Vector3.Transform(c, m);
            min = Vector3.Min(min, w);
            max = Vector3.Max(max, w);
        }
        return new Bounds3(min, max);
    }

    readonly Dictionary<string, int> _names = new();

    public string Unique(string baseName)
    {
        _names[baseName] = _names.GetValueOrDefault(baseName) + 1;
        return $"{baseName.Replace('_', ' ')} {_names[baseName]}";
    }

    public Node Piece(string model, Vector3 pos, float yaw, string category, float scale = 1f)
    {
        var n = new Node(Unique(model)).Set("model", model).Pos(pos).Rot(new Vector3(0, MathF.Round(Wrap(yaw), 1), 0));
        if (scale != 1f) n.Set("modelScale", scale);
        n.Category = category;
        n.WorldBounds = Place(model, pos, yaw, scale);
        return n;
    }

    /// <summary>A scaled unit block: walls, floors, beams, frames.</summary>
    public static Node Block(string name, Vector3 centre, Vector3 size, string colour, bool collider = true, bool unlit = false, string? mat = null)
    {
        var material = new JsonObject { ["color"] = colour };
        if (unlit) material["unlit"] = true;
        if (mat != null) material["mat"] = mat;
        var n = new Node(name).Set("model", "block").Pos(centre).Scale(size).Set("material", material);
        n.Set("collider", collider ? "box" : "none");
        n.WorldBounds = new Bounds3(centre - size / 2, centre + size / 2);
        return n;
    }

    /// <summary>Adds the surfaces of a placed model as supports.</summary>
    public void AddSupports(Node node, string model, Vector3 pos, float yaw, float scale = 1f)
    {
        var quarter = MathF.Abs(MathF.Sin(yaw * MathF.PI / 180)) > 0.5f;
        foreach (var s in Catalog.Get(model).Surfaces)
        {
            var c = pos + RotateY(new Vector3(s.X, s.Y, s.Z) * scale, yaw);
            Supports.Add(new Support(c, (quarter ? s.HalfD : s.HalfW) * scale, (quarter ? s.HalfW : s.HalfD) * scale, s.Clearance * scale, node.Name));
        }
    }

    /// <summary>Whether a floor footprint lies inside the room, clear of the camera's corner and of everything standing.</summary>
    public bool FitsFloor(Bounds3 box, float margin = 1f, float near = 15) =>
        box.Min.X > -W / 2 && box.Max.X < W / 2 && box.Min.Z > -D / 2 && box.Max.Z < D / 2
        && !NearCamera(box, near) && !Floor.Any(t => t.IntersectsFootprint(box, margin));

    /// <summary>
    /// The visitor's own standing room: nothing stands within a few steps of the camera. A piece
    /// against a side wall may come a little nearer, so the ends of the turn look into a corner
    /// with a cupboard in it rather than at bare wall.
    /// </summary>
    public bool NearCamera(Bounds3 box, float radius = 15)
    {
        var cx = Math.Clamp(Camera.X, box.Min.X, box.Max.X);
        var cz = Math.Clamp(Camera.Z, box.Min.Z, box.Max.Z);
        return (cx - Camera.X) * (cx - Camera.X) + (cz - Camera.Z) * (cz - Camera.Z) < radius * radius;
    }

    public static string Shade(string hex, float f)
    {
        var v = Convert.ToUInt32(hex.TrimStart('#')[..6], 16);
        int r = (int)(((v >> 16) & 255) * f), g = (int)(((v >> 8) & 255) * f), b = (int)((v & 255) * f);
        return $"#{Math.Min(r, 255):x2}{Math.Min(g, 255):x2}{Math.Min(b, 255):x2}";
    }

    /// <summary>Wall geometry: where a piece of depth <paramref name="depth"/> stands at u along a wall (0 far, 1 at −x, 2 at +x).</summary>
    public (Vector3 Pos, float Yaw) OnWall(int side, float u, float depth) => side switch
    {
        0 => (new Vector3(u, 0, -D / 2 + depth / 2 + 0.3f), 0f),
        1 => (new Vector3(-W / 2 + depth / 2 + 0.3f, 0, u), 90f),
        _ => (new Vector3(W / 2 - depth / 2 - 0.3f, 0, u), 270f),
    };

    /// <summary>The span along a wall that furniture may take: the side walls run on beside the visitor.</summary>
    public (float From, float To) WallSpan(int side) => side == 0 ? (-W / 2 + 1, W / 2 - 1) : (-D / 2 + 1, D / 2 - 2);
}
