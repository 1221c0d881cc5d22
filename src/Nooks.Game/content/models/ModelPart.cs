using System.Numerics;
using System.Text.Json;
using Nooks.Engine;

namespace Nooks.Game.Content.Models;

/// <summary>
/// One primitive of a model as written in the model files: a shape key with its dimensions
/// ("box": [w, h, d], "wedge": [w, h, d], "cylinder": [r, h] or [r bottom, r top, h],
/// "cone": [r, h], "sphere": r or [rx, ry, rz], "torus": [radius, tube]), then "at", "rot"
/// (Euler degrees) and "color" ("#rrggbb").
/// </summary>
public sealed record ModelPart(string Shape, float[] Size, Vector3 At, Vector3 Rotation, Color Color)
{
    static readonly string[] Shapes = ["box", "wedge", "cylinder", "cone", "sphere", "torus"];

    public static ModelPart Parse(JsonElement e, string model)
    {
        foreach (var shape in Shapes)
            if (e.TryGetProperty(shape, out var dims))
                return new ModelPart(shape, Json.Floats(dims), Json.Vector(e, "at"), Json.Vector(e, "rot"),
                    e.TryGetProperty("color", out var c) ? Json.Colour(c) : Color.White);
        throw new FormatException($"Model {model}: a part has no shape ({string.Join(", ", Shapes)})");
    }

    /// <summary>The part as a primitive mesh with its placement in the model at a scale.</summary>
    public (Mesh Mesh, Matrix4x4 Place, Color Color) ToPrimitive(float scale)
    {
        var s = Size;
        var stretch = Vector3.One;
        var mesh = Shape switch
        {
            "box" => Primitives.Box(new Vector3(s[0], s[1], s[2]) * scale),
            "wedge" => Primitives.Wedge(new Vector3(s[0], s[1], s[2]) * scale),
            "cylinder" when s.Length >= 3 => Primitives.Frustum(s[0] * scale, s[1] * scale, s[2] * scale, Round),
            "cylinder" => Primitives.Cylinder(s[0] * scale, s[1] * scale, Round),
            "cone" => Primitives.Cone(s[0] * scale, s[1] * scale, Round),
            "torus" => Primitives.Torus(s[0] * scale, s[1] * scale, 16, 8),
            _ => Primitives.Sphere(scale, 12, 8),
        };
        // An ellipsoid is a unit sphere stretched by its radii.
        if (Shape == "sphere") stretch = s.Length >= 3 ? new Vector3(s[0], s[1], s[2]) : new Vector3(s[0]);
        var place = Matrix4x4.CreateScale(stretch) * Matrix4x4.CreateFromQuaternion(EulerMath.FromEuler(Rotation)) * Matrix4x4.CreateTranslation(At * scale);
        return (mesh, place, Color);
    }

    const int Round = 14;
}
