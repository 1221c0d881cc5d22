using System.Globalization;
using System.Text;

namespace Nooks.ContentGen;

/// <summary>One primitive of a model, written as one line of the model file.</summary>
sealed record Part(string Shape, float[] Size, float X, float Y, float Z, string Color, float Rx = 0, float Ry = 0, float Rz = 0)
{
    public string ToJson()
    {
        var sb = new StringBuilder();
        sb.Append("{ \"").Append(Shape).Append("\": ");
        sb.Append(Size.Length == 1 ? F(Size[0]) : "[" + string.Join(", ", Size.Select(F)) + "]");
        sb.Append(", \"at\": [").Append(F(X)).Append(", ").Append(F(Y)).Append(", ").Append(F(Z)).Append(']');
        if (Rx != 0 || Ry != 0 || Rz != 0) sb.Append(", \"rot\": [").Append(F(Rx)).Append(", ").Append(F(Ry)).Append(", ").Append(F(Rz)).Append(']');
        sb.Append(", \"color\": \"").Append(Color).Append("\" }");
        return sb.ToString();
    }

    public static string F(float v) => MathF.Round(v, 3).ToString("0.###", CultureInfo.InvariantCulture);
}

/// <summary>A flat rectangle on a piece of furniture where things can stand, in model space.</summary>
sealed record Surface(float Y, float X, float Z, float HalfW, float HalfD, float Clearance);

sealed record ModelDef(string Name, string Kind, string Label, Part[] Parts, Surface[] Surfaces, float IconYaw = 20, float IconPitch = 0)
{
    public float Height => Parts.Max(p => p.Y + Extent(p).Y);

    static (float X, float Y) Extent(Part p) => p.Shape switch
    {
        "box" or "wedge" => (p.Size[0] / 2, p.Size[1] / 2),
        "cylinder" => (p.Size[0], p.Size[^1] / 2),
        "cone" => (p.Size[0], p.Size[1] / 2),
        "sphere" => (p.Size[0], p.Size.Length >= 3 ? p.Size[1] : p.Size[0]),
        _ => (p.Size[0] + p.Size[1], p.Size[0] + p.Size[1]),
    };
}

static class Dsl
{
    public static Part Box(float w, float h, float d, float x, float y, float z, string c, float rx = 0, float ry = 0, float rz = 0) =>
        new("box", [w, h, d], x, y, z, c, rx, ry, rz);
    public static Part Wedge(float w, float h, float d, float x, float y, float z, string c, float rx = 0, float ry = 0, float rz = 0) =>
        new("wedge", [w, h, d], x, y, z, c, rx, ry, rz);
    public static Part Cyl(float r, float h, float x, float y, float z, string c, float rx = 0, float ry = 0, float rz = 0) =>
        new("cylinder", [r, h], x, y, z, c, rx, ry, rz);
    public static Part Cyl2(float r0, float r1, float h, float x, float y, float z, string c, float rx = 0, float ry = 0, float rz = 0) =>
        new("cylinder", [r0, r1, h], x, y, z, c, rx, ry, rz);
    public static Part Cone(float r, float h, float x, float y, float z, string c, float rx = 0, float ry = 0, float rz = 0) =>
        new("cone", [r, h], x, y, z, c, rx, ry, rz);
    public static Part Sph(float r, float x, float y, float z, string c) => new("sphere", [r], x, y, z, c);
    public static Part Ell(float rx, float ry, float rz, float x, float y, float z, string c, float ax = 0, float ay = 0, float az = 0) =>
        new("sphere", [rx, ry, rz], x, y, z, c, ax, ay, az);
    public static Part Tor(float r, float t, float x, float y, float z, string c, float rx = 0, float ry = 0, float rz = 0) =>
        new("torus", [r, t], x, y, z, c, rx, ry, rz);

    public static Surface Top(float y, float halfW, float halfD, float clearance = 30, float x = 0, float z = 0) => new(y, x, z, halfW, halfD, clearance);
}
