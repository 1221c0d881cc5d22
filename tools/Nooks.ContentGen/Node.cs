/*
 * Holds the tree the generator builds for a level and turns it into JSON text, along with the
 * axis-aligned box arithmetic used in placing things. Callers chain the setters to fill a node's
 * properties, nest nodes through their child lists, and call the writer on the root, which
 * recurses with two more spaces per depth. Placement data sits beside the properties and stays out
 * of the text.
 */
using System.Numerics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Nooks.ContentGen;

/// <summary>
/// A node of a level file as the generator builds it. Written with one line per leaf node so
/// that a designer can read and edit a room line by line.
/// </summary>
sealed class Node(string name)
{
    public string Name { get; set; } = name;
    public JsonObject Props { get; } = new();
    public List<Node> Children { get; } = new();

    // Kept for placement only, never written.
    public string? Category;
    /// <summary>
    /// Resting removes a dropped thing's boxes from the room by this value, and takes a box of zero
    /// size as resting.
    /// </summary>
    public Bounds3 WorldBounds;
    public float HintYaw;

    public Node Set(string key, JsonNode? value) { Props[key] = value; return this; }
    public Node Pos(Vector3 p) => Set("pos", Vec(p));
    public Node Rot(Vector3 r) => r == Vector3.Zero ? this : Set("rot", Vec(r));
    public Node Scale(Vector3 s) => Set("scale", Vec(s));
    /// <summary>
    /// Returns the child, not this node, so calls chained after it act on the child.
    /// </summary>
    public Node Add(Node child) { Children.Add(child); return child; }

    public static JsonArray Vec(Vector3 v) => new(R(v.X), R(v.Y), R(v.Z));
    public static JsonNode R(float v) => JsonValue.Create(MathF.Round(v, 2))!;

    public void Write(StringBuilder sb, int indent)
    {
        var pad = new string(' ', indent);
        var obj = new JsonObject { ["name"] = Name };
        // A JsonNode can have only one parent and these belong to Props, so each is cloned.
        foreach (var (k, v) in Props) obj[k] = v?.DeepClone();
        var head = obj.ToJsonString(Options);
        if (Children.Count == 0)
        {
            sb.Append(pad).Append(head);
            return;
        }
        // Dropping the closing brace keeps the object open: {"name":"Rig"} becomes {"name":"Rig",
        // "children": [.
        sb.Append(pad).Append(head[..^1]).Append(", \"children\": [\n");
        for (var i = 0; i < Children.Count; i++)
        {
            Children[i].Write(sb, indent + 2);
            sb.Append(i < Children.Count - 1 ? ",\n" : "\n");
        }
        sb.Append(pad).Append("]}");
    }

    static readonly JsonSerializerOptions Options = new() { WriteIndented = false, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
}

readonly record struct Bounds3(Vector3 Min, Vector3 Max)
{
    public Vector3 Size => Max - Min;

    /// <summary>
    /// Boxes that only touch count as intersecting, even at margin 0.
    /// </summary>
    public bool Intersects(Bounds3 o, float margin = 0) =>
        Min.X - margin <= o.Max.X && Max.X + margin >= o.Min.X && Min.Y - margin <= o.Max.Y && Max.Y + margin >= o.Min.Y
        && Min.Z - margin <= o.Max.Z && Max.Z + margin >= o.Min.Z;

    public bool IntersectsFootprint(Bounds3 o, float margin = 0) =>
        Min.X - margin <= o.Max.X && Max.X + margin >= o.Min.X && Min.Z - margin <= o.Max.Z && Max.Z + margin >= o.Min.Z;

    /// <summary>Whether the segment from a to b passes through the box (slab test).</summary>
    public bool HitsSegment(Vector3 a, Vector3 b, float margin)
    {
        var d = b - a;
        // Fractions of the way from a to b; starting at 0 and 1 ignores hits beyond either end.
        float enter = 0, exit = 1;
        for (var i = 0; i < 3; i++)
        {
            var o = i == 0 ? a.X : i == 1 ? a.Y : a.Z;
            var dir = i == 0 ? d.X : i == 1 ? d.Y : d.Z;
            var lo = (i == 0 ? Min.X : i == 1 ? Min.Y : Min.Z) - margin;
            var hi = (i == 0 ? Max.X : i == 1 ? Max.Y : Max.Z) + margin;
            // Dividing by a near-zero direction would be meaningless; such a segment must already
            // lie between the two planes.
            if (MathF.Abs(dir) < 1e-6f)
            {
                if (o < lo || o > hi) return false;
                continue;
            }
            // From 0 to 10 against a slab 3 to 7, this gives 0.3 and 0.7.
            var t1 = (lo - o) / dir;
            var t2 = (hi - o) / dir;
            if (t1 > t2) (t1, t2) = (t2, t1);
            enter = MathF.Max(enter, t1);
            exit = MathF.Min(exit, t2);
            if (enter > exit) return false;
        }
        return true;
    }
}
