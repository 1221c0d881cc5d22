/*
 * Turns JSON elements into the numbers, vectors and colours that the material and model readers
 * work with. Readers given an element throw when its form is wrong, while those given an owner and
 * a name look the property up first and return a fallback or null when it is absent. No state is
 * held, so calls need no order.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Nooks.Engine;

namespace Nooks.Game.Content.Models;

/// <summary>Readers for the small value forms the content files use.</summary>
public static class Json
{
    /// <summary>
    /// A lone number comes back as an array of one, so callers can tell it from a pair by length.
    /// </summary>
    public static float[] Floats(JsonElement e) => e.ValueKind == JsonValueKind.Array
        ? e.EnumerateArray().Select(v => v.GetSingle()).ToArray()
        : [e.GetSingle()];

    /// <summary>[[x, y], ...]: an outline or a profile.</summary>
    public static Vector2[] Points(JsonElement e) => e.ValueKind == JsonValueKind.Array
        ? e.EnumerateArray().Select(p => p.ValueKind == JsonValueKind.Array && p.GetArrayLength() == 2
            ? new Vector2(p[0].GetSingle(), p[1].GetSingle())
            : throw new FormatException("A point is [x, y]")).ToArray()
        : throw new FormatException($"Points are [[x, y], ...], not {e.ValueKind}");

    /// <summary>
    /// A single number fills all three axes, so 2 gives (2, 2, 2), while [1, 2] gives (1, 2, 0).
    /// </summary>
    public static Vector3 Vector(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.Number => new Vector3(e.GetSingle()),
        JsonValueKind.Array => e.GetArrayLength() switch
        {
            2 => new Vector3(e[0].GetSingle(), e[1].GetSingle(), 0),
            3 => new Vector3(e[0].GetSingle(), e[1].GetSingle(), e[2].GetSingle()),
            var n => throw new FormatException($"A vector has {n} numbers, not 3"),
        },
        _ => throw new FormatException($"A vector is a number or [x, y, z], not {e.ValueKind}"),
    };

    /// <summary>
    /// Only a missing property yields the fallback; one that is present but malformed, even null,
    /// throws.
    /// </summary>
    public static Vector3 Vector(JsonElement owner, string name, Vector3 fallback = default) =>
        owner.TryGetProperty(name, out var e) ? Vector(e) : fallback;

    /// <summary>"#rrggbb", "#rrggbbaa" or [r, g, b(, a)] with channels 0..1.</summary>
    public static Color Colour(JsonElement e)
    {
        if (e.ValueKind == JsonValueKind.Array)
        {
            var f = Floats(e);
            return new Color(f[0], f[1], f[2], f.Length > 3 ? f[3] : 1f);
        }
        var text = e.GetString() ?? throw new FormatException("A colour is \"#rrggbb\" or [r, g, b]");
        var hex = text.TrimStart('#');
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v))
            throw new FormatException($"Not a colour: {text}");
        // Eight digits carry alpha in the low byte: 11223380 splits into colour 112233 and alpha
        // 128/255, about 0.5.
        return hex.Length == 6 ? Color.FromHex(v) : Color.FromHex(v >> 8, (v & 0xFF) / 255f);
    }

    public static string? String(JsonElement owner, string name) =>
        owner.TryGetProperty(name, out var e) && e.ValueKind == JsonValueKind.String ? e.GetString() : null;

    /// <summary>
    /// A value of the wrong kind, such as "0.5" in quotes, gives the fallback without an error.
    /// </summary>
    public static float Float(JsonElement owner, string name, float fallback) =>
        owner.TryGetProperty(name, out var e) && e.ValueKind == JsonValueKind.Number ? e.GetSingle() : fallback;

    public static bool Bool(JsonElement owner, string name, bool fallback) =>
        owner.TryGetProperty(name, out var e) && e.ValueKind is JsonValueKind.True or JsonValueKind.False ? e.GetBoolean() : fallback;
}
