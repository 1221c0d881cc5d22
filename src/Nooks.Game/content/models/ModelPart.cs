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

    public void AddTo(ShapeMesh mesh, float scale)
    {
        var place = Matrix4x4.CreateFromQuaternion(EulerMath.FromEuler(Rotation)) * Matrix4x4.CreateTranslation(At * scale);
        var s = Size;
        switch (Shape)
        {
            case "box": mesh.Box(new Vector3(s[0], s[1], s[2]) * scale, place, Color); break;
            case "wedge": mesh.Wedge(new Vector3(s[0], s[1], s[2]) * scale, place, Color); break;
            case "cylinder":
                if (s.Length >= 3) mesh.Cylinder(s[0] * scale, s[1] * scale, s[2] * scale, place, Color);
                else mesh.Cylinder(s[0] * scale, s[0] * scale, s[1] * scale, place, Color);
                break;
            case "cone": mesh.Cylinder(s[0] * scale, 0, s[1] * scale, place, Color); break;
            case "sphere":
                mesh.Sphere(s.Length >= 3 ? new Vector3(s[0], s[1], s[2]) * scale : new Vector3(s[0] * scale), place, Color);
                break;
            case "torus": mesh.Torus(s[0] * scale, s[1] * scale, place, Color); break;
        }
    }
}
