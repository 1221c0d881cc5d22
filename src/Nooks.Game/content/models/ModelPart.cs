using System.Numerics;
using System.Text.Json;
using Nooks.Engine;

namespace Nooks.Game.Content.Models;

/// <summary>
/// One part of a model as written in the model files: a shape key with its dimensions
/// ("box": [w, h, d], "wedge": [w, h, d], "cylinder": [r, h] or [r bottom, r top, h],
/// "cone": [r, h], "sphere": r or [rx, ry, rz], "torus": [radius, tube], "rbox": [w, h, d] with
/// "round", "lathe": [[r, y], ...] with "seg", "extrude": [[x, y], ...] with "depth", "bevel" and
/// "holes"), then "at", "rot" (Euler degrees), "color" ("#rrggbb") and "mat" (a surface material
/// the colour tints).
/// </summary>
public sealed record ModelPart(string Shape, float[] Size, Vector3 At, Vector3 Rotation, Color Color)
{
    static readonly string[] Shapes = ["box", "wedge", "cylinder", "cone", "sphere", "torus", "rbox", "lathe", "extrude"];

    /// <summary>Profile points of a lathe or the outline of an extrusion.</summary>
    public Vector2[] Points { get; init; } = [];
    public Vector2[][] Holes { get; init; } = [];
    public float Depth { get; init; }
    public float Bevel { get; init; }
    public float Round { get; init; }
    public int Segments { get; init; }

    /// <summary>Name of the surface material, or null for the plain colour.</summary>
    public string? Material { get; init; }

    /// <summary>Whether the part's surface shuts all round, with no opening to see in through: a lathe only when both ends close on its axis.</summary>
    public bool Closed => Shape != "lathe" || Points.Length > 2 && Points[0].X == 0 && Points[^1].X == 0;

    public static ModelPart Parse(JsonElement e, string model)
    {
        try { return Read(e, model); }
        catch (InvalidOperationException x) { throw new FormatException($"Model {model}: a part has a value of the wrong kind ({x.Message})"); }
        catch (FormatException x) when (!x.Message.StartsWith("Model ", StringComparison.Ordinal)) { throw new FormatException($"Model {model}: {x.Message}"); }
    }

    static ModelPart Read(JsonElement e, string model)
    {
        foreach (var shape in Shapes)
        {
            if (!e.TryGetProperty(shape, out var dims)) continue;
            var outline = shape is "lathe" or "extrude";
            var part = new ModelPart(shape, outline ? [] : Json.Floats(dims), Json.Vector(e, "at"), Json.Vector(e, "rot"),
                e.TryGetProperty("color", out var c) ? Json.Colour(c) : Color.White)
            {
                Points = outline ? Json.Points(dims) : [],
                Holes = e.TryGetProperty("holes", out var holes) && holes.ValueKind == JsonValueKind.Array
                    ? holes.EnumerateArray().Select(Json.Points).ToArray() : [],
                Depth = Json.Float(e, "depth", 0),
                Bevel = Json.Float(e, "bevel", 0),
                Round = Json.Float(e, "round", 0),
                Segments = (int)Json.Float(e, "seg", 0),
                Material = Json.String(e, "mat"),
            };
            return part.Problem() is { } problem ? throw new FormatException($"Model {model}: {shape} part {problem}") : part;
        }
        throw new FormatException($"Model {model}: a part has no shape ({string.Join(", ", Shapes)})");
    }

    /// <summary>What makes the part unbuildable, or null.</summary>
    string? Problem()
    {
        var needs = Shape switch
        {
            "box" or "wedge" or "rbox" => 3,
            "cylinder" or "cone" or "torus" => 2,
            "sphere" => 1,
            _ => 0,
        };
        if (Size.Length < needs) return $"needs {needs} sizes, has {Size.Length}";
        if (Size.Any(v => !float.IsFinite(v) || v < 0)) return "has a negative or non-numeric size";
        return Shape switch
        {
            "lathe" when Points.Length < 2 => "needs at least two profile points",
            "lathe" when Points.Any(p => p.X < 0) => "has a negative radius",
            "extrude" when Points.Length < 3 => "needs an outline of at least three points",
            "extrude" when Depth <= 0 => "needs a positive depth",
            "extrude" when MathF.Abs(Triangulator.Area(Points)) < 1e-8f => "has an outline with no area",
            _ when Points.Any(p => !float.IsFinite(p.X) || !float.IsFinite(p.Y)) => "has a point that is not a number",
            _ => null,
        };
    }

    /// <summary>
    /// The part as a primitive mesh with its placement in the model at a scale. A close-up part (of a
    /// thing to find, which the list shows large) keeps every step its shape asks for.
    /// </summary>
    public (Mesh Mesh, Matrix4x4 Place, Color Color) ToPrimitive(float scale, bool closeUp = false)
    {
        int Steps(float radius, int most, int least = 6) => closeUp ? most : Primitives.StepsAround(radius, most, least);
        var s = Size;
        var stretch = Vector3.One;
        // Rounds get their steps from their size (see Primitives.StepsAround); a lathe asking for fewer than
        // RoundFrom steps is a deliberate polygon (an octagonal lantern, a square finial) and keeps them.
        var mesh = Shape switch
        {
            "box" => Primitives.Box(new Vector3(s[0], s[1], s[2]) * scale),
            "wedge" => Primitives.Wedge(new Vector3(s[0], s[1], s[2]) * scale),
            "rbox" => Primitives.RoundedBox(new Vector3(s[0], s[1], s[2]) * scale, Round * scale, RoundSteps(Round * scale, closeUp)),
            "cylinder" when s.Length >= 3 => Primitives.Frustum(s[0] * scale, s[1] * scale, s[2] * scale, Steps(MathF.Max(s[0], s[1]) * scale, Sides)),
            "cylinder" => Primitives.Cylinder(s[0] * scale, s[1] * scale, Steps(s[0] * scale, Sides)),
            "cone" => Primitives.Cone(s[0] * scale, s[1] * scale, Steps(s[0] * scale, Sides)),
            "torus" => Primitives.Torus(s[0] * scale, s[1] * scale, Steps((s[0] + s[1]) * scale, 16), Steps(s[1] * scale, 8, least: 4)),
            "lathe" => Primitives.Lathe(Points.Select(p => p * scale).ToArray(), LatheSteps(scale, closeUp)),
            "extrude" => Primitives.Extrude(Points.Select(p => p * scale).ToArray(), Depth * scale, Bevel * scale,
                Holes.Select(h => (IReadOnlyList<Vector2>)h.Select(p => p * scale).ToArray()).ToArray()),
            _ => SphereMesh(scale, closeUp),
        };
        // An ellipsoid is a sphere of its mean radius stretched to its radii, so its surface pattern keeps about its size.
        if (Shape == "sphere") stretch = (s.Length >= 3 ? new Vector3(s[0], s[1], s[2]) : new Vector3(s[0])) / MathF.Max(MeanRadius, 1e-6f);
        var place = Matrix4x4.CreateScale(stretch) * Matrix4x4.CreateFromQuaternion(EulerMath.FromEuler(Rotation)) * Matrix4x4.CreateTranslation(At * scale);
        return (mesh, place, Color);
    }

    int LatheSteps(float scale, bool closeUp)
    {
        var asked = Segments > 0 ? Segments : LatheSides;
        return closeUp || asked < RoundFrom ? asked : Primitives.StepsAround(Points.Max(p => p.X) * scale, asked);
    }

    /// <summary>A sphere with steps for its widest radius, stretched later to an ellipsoid.</summary>
    Mesh SphereMesh(float scale, bool closeUp)
    {
        if (closeUp) return Primitives.Sphere(scale * MeanRadius, 12, 8);
        var around = Primitives.StepsAround(Size.Take(3).Max() * scale, 12);
        // Rings as far apart as the steps around: half as many, since they run pole to pole.
        return Primitives.Sphere(scale * MeanRadius, around, Math.Max(3, (around + 1) / 2));
    }

    /// <summary>
    /// A small rounding is one bevel that shades as a round (its facet stays within a few hundredths of
    /// a unit of the true curve), a larger one two steps per quarter; close up, big soft ones (cushions) get four.
    /// </summary>
    static int RoundSteps(float round, bool closeUp) => closeUp ? round >= 0.5f ? 4 : 2 : round <= BevelUpTo ? 1 : 2;

    const float BevelUpTo = 0.2f;

    /// <summary>Lathes asking for fewer steps than this are polygons on purpose.</summary>
    const int RoundFrom = 12;

    float MeanRadius => Size.Length >= 3 ? (Size[0] + Size[1] + Size[2]) / 3 : Size[0];

    const int Sides = 14;
    const int LatheSides = 24;
}
