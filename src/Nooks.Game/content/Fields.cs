/*
 * Wraps one JSON object so that loaders can pull out typed, range-checked values by name. Required
 * readers go through Get, which checks the entry's kind, the field's presence and the value's kind
 * before anything is converted; readers with a fallback ask Has first. The first bad field throws,
 * and DesignerFile.Read turns that into one problem line, so the rest of that file goes unread.
 * The struct only views the JsonDocument, which DesignerFile.Read disposes once its callback
 * returns, so take plain values out before then.
 */
using System.Text.Json;

namespace Nooks.Game.Content;

/// <summary>
/// The named fields of one entry in a designer file, read strictly: a missing or mistyped field
/// throws a <see cref="FormatException"/> that names it, so the log says what to fix.
/// </summary>
public readonly struct Fields(JsonElement entry)
{
    public JsonElement Entry => entry;

    JsonElement Get(string name, JsonValueKind kind)
    {
        // Must come first: TryGetProperty on a non-object throws an InvalidOperationException with
        // no hint of the entry at fault.
        if (entry.ValueKind != JsonValueKind.Object) throw new FormatException($"an entry is an object, not {entry.ValueKind}");
        if (!entry.TryGetProperty(name, out var e)) throw new FormatException($"'{name}' is missing");
        if (e.ValueKind != kind) throw new FormatException($"'{name}' is {e.ValueKind}, not {kind}");
        return e;
    }

    /// <summary>Refuses a field the entry should not have: a misspelt name would otherwise be silently ignored.</summary>
    public Fields Only(params string[] names)
    {
        // Returns the same entry, so the check can be chained ahead of the reads.
        if (entry.ValueKind != JsonValueKind.Object) throw new FormatException($"an entry is an object, not {entry.ValueKind}");
        foreach (var p in entry.EnumerateObject())
            if (!names.Contains(p.Name, StringComparer.Ordinal)) throw new FormatException($"'{p.Name}' is not a field here (fields: {string.Join(", ", names)})");
        return this;
    }

    /// <summary>
    /// A field set to null counts as present, so it fails in the typed reader instead of taking the
    /// fallback.
    /// </summary>
    public bool Has(string name) => entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty(name, out _);

    public string String(string name) => Get(name, JsonValueKind.String).GetString()!;

    public int Int(string name, int min, int max)
    {
        var e = Get(name, JsonValueKind.Number);
        // TryGetInt32 refuses fractions and overflow, so 2.5 and 3000000000 both fail here; min
        // and max themselves pass.
        if (!e.TryGetInt32(out var v) || v < min || v > max) throw new FormatException($"'{name}' is {e}, not a whole number in {min}..{max}");
        return v;
    }

    public float Float(string name, float min, float max)
    {
        var v = Get(name, JsonValueKind.Number).GetSingle();
        // Written as a negated "inside" test so that NaN fails too.
        if (!(v >= min && v <= max)) throw new FormatException($"'{name}' is {v}, outside {min}..{max}");
        return v;
    }

    public double Double(string name, double min, double max)
    {
        var v = Get(name, JsonValueKind.Number).GetDouble();
        if (!(v >= min && v <= max)) throw new FormatException($"'{name}' is {v}, outside {min}..{max}");
        return v;
    }

    public float Float(string name, float min, float max, float fallback) => Has(name) ? Float(name, min, max) : fallback;

    /// <summary>
    /// True and false are two separate JSON kinds, so this cannot go through Get, which expects
    /// one.
    /// </summary>
    public bool Bool(string name, bool fallback) => !Has(name) ? fallback
        : entry.GetProperty(name).ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            var k => throw new FormatException($"'{name}' is {k}, not true or false"),
        };

    /// <summary>
    /// Case matters. A list such as "A, B" parses as combined flags, and IsDefined then refuses it
    /// unless that value is itself declared.
    /// </summary>
    public T Enum<T>(string name) where T : struct, System.Enum
    {
        var text = String(name);
        // Names only: a number would parse as any value of the enum.
        if (text.Length == 0 || !char.IsLetter(text[0]) || !System.Enum.TryParse<T>(text, out var v) || !System.Enum.IsDefined(v))
            throw new FormatException($"'{name}' is \"{text}\", not one of {string.Join(", ", System.Enum.GetNames<T>())}");
        return v;
    }

    /// <summary>
    /// The fallback may be null, which lets a caller tell an absent field from a set one.
    /// </summary>
    public T? Enum<T>(string name, T? fallback) where T : struct, System.Enum => Has(name) ? Enum<T>(name) : fallback;

    public JsonElement.ObjectEnumerator Object(string name) => Get(name, JsonValueKind.Object).EnumerateObject();

    public JsonElement.ArrayEnumerator Array(string name) => Get(name, JsonValueKind.Array).EnumerateArray();

    /// <summary>
    /// ToArray runs the checks inside this call; an empty array gives an empty result, and item
    /// numbers in messages start at 0.
    /// </summary>
    public int[] Ints(string name, int min, int max) => Array(name).Select((e, i) =>
        e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var v) && v >= min && v <= max
            ? v
            : throw new FormatException($"'{name}' item {i} is {e}, not a whole number in {min}..{max}")).ToArray();

    public string[] Strings(string name) => Array(name).Select((e, i) =>
        e.ValueKind == JsonValueKind.String ? e.GetString()! : throw new FormatException($"'{name}' item {i} is {e.ValueKind}, not a string")).ToArray();
}
