using System.Numerics;
using System.Text.Json;
using Nooks.Game.Content.Models;

namespace Nooks.Game.Content.Materials;

/// <summary>
/// One surface material as content/materials.json writes it: a pattern kind, its colours (what
/// each means depends on the kind), "scale" in model units per repeat (a number or [u, v]),
/// "gloss" 0..1, "seed", and the kind's own numbers (rows, rings, threads ...). "level" sets the
/// mean lightness the finished picture is brought to, so a part's colour tints it predictably.
/// </summary>
public sealed record SurfaceRecipe(string Name, string Pattern, Vector3[] Colors, Vector2 Scale, float Gloss, int Seed, float Level,
    IReadOnlyDictionary<string, float> Values)
{
    static readonly HashSet<string> Named = ["pattern", "colors", "scale", "gloss", "seed", "level"];

    public float this[string key, float fallback] => Values.TryGetValue(key, out var v) ? v : fallback;

    /// <summary>A count from the recipe, at least 1, so that a lattice always wraps.</summary>
    public int Count(string key, int fallback) => Math.Max(1, (int)MathF.Round(this[key, fallback]));

    /// <summary>Colour <paramref name="i"/>, or the last one when the recipe gives fewer.</summary>
    public Vector3 Color(int i) => Colors[Math.Min(i, Colors.Length - 1)];

    public static SurfaceRecipe Parse(string name, JsonElement e)
    {
        var pattern = Json.String(e, "pattern") ?? throw new FormatException($"Material {name} has no \"pattern\"");
        if (!SurfacePatterns.Kinds.Contains(pattern))
            throw new FormatException($"Material {name}: no pattern \"{pattern}\" ({string.Join(", ", SurfacePatterns.Kinds.Order())})");
        if (!e.TryGetProperty("colors", out var list) || list.ValueKind != JsonValueKind.Array || list.GetArrayLength() == 0)
            throw new FormatException($"Material {name} needs \"colors\": [\"#rrggbb\", ...]");
        var colors = list.EnumerateArray().Select(c => { var k = Json.Colour(c); return new Vector3(k.R, k.G, k.B); }).ToArray();
        var scale = e.TryGetProperty("scale", out var s) ? Json.Floats(s) : [1f];
        var repeat = new Vector2(scale[0], scale.Length > 1 ? scale[1] : scale[0]);
        if (!(repeat.X > 0 && repeat.Y > 0) || !float.IsFinite(repeat.X) || !float.IsFinite(repeat.Y))
            throw new FormatException($"Material {name}: \"scale\" must be positive");
        var values = new Dictionary<string, float>(StringComparer.Ordinal);
        foreach (var p in e.EnumerateObject())
            if (!Named.Contains(p.Name))
                values[p.Name] = p.Value.ValueKind == JsonValueKind.Number
                    ? p.Value.GetSingle()
                    : throw new FormatException($"Material {name}: \"{p.Name}\" must be a number");
        return new SurfaceRecipe(name, pattern, colors, repeat, Math.Clamp(Json.Float(e, "gloss", 0), 0, 1), (int)Json.Float(e, "seed", 1),
            Math.Clamp(Json.Float(e, "level", 0.82f), 0.05f, 1f), values);
    }
}
