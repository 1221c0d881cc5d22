using System.Text.Json;

namespace Nooks.Engine;

/// <summary>The prefs.json format: one JSON object, key to 32-bit integer; anything else is damage.</summary>
internal static class PreferencesFile
{
    public static bool Parse(ReadOnlySpan<byte> bytes, out Dictionary<string, int> values, out string error)
    {
        values = new Dictionary<string, int>(StringComparer.Ordinal);
        error = "";
        try
        {
            var reader = new Utf8JsonReader(bytes);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return Fail("not a JSON object", out error);
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                if (!reader.Read() || reader.TokenType != JsonTokenType.Number || !reader.TryGetInt32(out var value))
                    return Fail($"\"{key}\" is not a 32-bit integer", out error);
                values[key] = value;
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
