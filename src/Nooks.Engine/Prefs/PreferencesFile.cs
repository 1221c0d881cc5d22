using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Nooks.Engine;

/// <summary>
/// The prefs.json format: one JSON object, key to 32-bit integer. A file that is not such an
/// object is damaged as a whole; inside a good object each key stands alone, so one bad value
/// never takes the others with it.
/// </summary>
internal static class PreferencesFile
{
    /// <summary>
    /// False (with the reason) when the file is not one JSON object. Otherwise the keys that hold
    /// a whole 32-bit number, or a string holding one, are in <paramref name="values"/>; the rest
    /// are in <paramref name="dropped"/> with what was wrong.
    /// </summary>
    public static bool Parse(ReadOnlySpan<byte> bytes, out Dictionary<string, int> values, out List<string> dropped, out string error)
    {
        values = new Dictionary<string, int>(StringComparer.Ordinal);
        dropped = new List<string>();
        error = "";
        try
        {
            var reader = new Utf8JsonReader(bytes);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return Fail("not a JSON object", out error);
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                if (!reader.Read()) break;
                if (Whole(ref reader) is { } value)
                {
                    values[key] = value;
                    dropped.RemoveAll(d => d.StartsWith($"\"{key}\" ", StringComparison.Ordinal));
                }
                else
                {
                    values.Remove(key);
                    dropped.Add($"\"{key}\" is not a whole 32-bit number ({Describe(ref reader)})");
                }
            }
            if (reader.TokenType != JsonTokenType.EndObject) return Fail("the object is not closed", out error);
            if (reader.Read()) return Fail("text after the object", out error);
            return true;
        }
        catch (JsonException e)
        {
            return Fail($"not valid JSON: {e.Message}", out error);
        }
    }

    // A number with a whole value in range, or a string holding one ("12", "12.0").
    static int? Whole(ref Utf8JsonReader reader)
    {
        if (reader.TokenType == JsonTokenType.Number)
            return reader.TryGetDecimal(out var d) ? InRange(d) : null;
        if (reader.TokenType == JsonTokenType.String)
            return decimal.TryParse(reader.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var d) ? InRange(d) : null;
        return null;
    }

    static int? InRange(decimal d) => d == decimal.Truncate(d) && d >= int.MinValue && d <= int.MaxValue ? (int)d : null;

    // What the bad value was, for the log; an object or array is skipped whole.
    static string Describe(ref Utf8JsonReader reader)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.StartObject:
                reader.Skip();
                return "an object";
            case JsonTokenType.StartArray:
                reader.Skip();
                return "an array";
            case JsonTokenType.String:
                return $"\"{reader.GetString()}\"";
            default:
                return Encoding.UTF8.GetString(reader.ValueSpan);
        }
    }

    static bool Fail(string why, out string error)
    {
        error = why;
        return false;
    }

    public static void WriteAtomically(string path, string tempPath, string backupPath, IReadOnlyDictionary<string, int> values)
    {
        using (var stream = new FileStream(tempPath, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
            {
                json.WriteStartObject();
                foreach (var key in values.Keys.Order(StringComparer.Ordinal)) json.WriteNumber(key, values[key]);
                json.WriteEndObject();
            }
            // On disk before the rename, so a crash leaves either the old file or the whole new one.
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(path)) File.Replace(tempPath, path, backupPath, ignoreMetadataErrors: true);
        else File.Move(tempPath, path);
    }
}
