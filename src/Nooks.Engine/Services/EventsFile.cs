/*
 * Turns service events into JSON lines and back again. Append serialises an event into a reused
 * buffer, ends it with a line break and hands the whole line to the append-only file in one write.
 * ReadAll goes the other way, passing each non-empty line to Parse and counting those that fail.
 * The buffer is shared between calls without a lock, so calls to Append must not overlap.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Nooks.Engine;

/// <summary>
/// The events file (events.jsonl): one JSON object a line per analytics or publisher call, with
/// "t" (ISO 8601 UTC), "service", "event" and the event's own fields. Like the log, a file grown
/// past <see cref="DefaultRotateAtBytes"/> is moved to events.jsonl.old at start-up.
/// </summary>
public sealed class EventsFile : IDisposable
{
    public const long DefaultRotateAtBytes = AppendOnlyFile.DefaultRotateAtBytes;

    readonly AppendOnlyFile _file;
    readonly ArrayBufferWriter<byte> _buffer = new(256);

    public EventsFile(string path, DebugLog log, long rotateAtBytes = DefaultRotateAtBytes)
    {
        // Rotation comes before the first append opens the file. The size is checked only here, so
        // one long session can still grow past the limit.
        AppendOnlyFile.RotateIfLarger(path, rotateAtBytes);
        _file = new AppendOnlyFile(path, log.Write);
    }

    public string Path => _file.Path;

    /// <summary>Appends one line; an I/O failure is logged once and otherwise ignored.</summary>
    public void Append(ServiceEvent e)
    {
        _buffer.Clear();
        // Disposing the writer flushes its JSON into the buffer, so this block has to end before
        // the line break is added.
        using (var json = new Utf8JsonWriter(_buffer))
            Write(json, e);
        _buffer.Write("\n"u8);
        _file.Append(_buffer.WrittenSpan);
    }

    /// <summary>
    /// Fields that are null are left out, and Parse gives null for them again.
    /// </summary>
    static void Write(Utf8JsonWriter json, ServiceEvent e)
    {
        json.WriteStartObject();
        json.WriteString("t", IsoTime.Format(e.Time));
        json.WriteString("service", e.Service);
        json.WriteString("event", e.Event);
        if (e.Status != null) json.WriteString("status", e.Status.Value.ToString().ToLowerInvariant());
        if (e.Progression != null)
        {
            json.WriteStartArray("progression");
            foreach (var p in e.Progression) json.WriteStringValue(p);
            json.WriteEndArray();
        }
        if (e.Name != null) json.WriteString("name", e.Name);
        if (e.Value != null)
        {
            // JSON has no NaN or infinity and WriteNumber throws on them, so such a value is
            // written as null and reads back as no value.
            if (float.IsFinite(e.Value.Value)) json.WriteNumber("value", e.Value.Value);
            else json.WriteNull("value");
        }
        if (e.Level != null) json.WriteString("level", e.Level);
        if (e.Completed != null) json.WriteBoolean("completed", e.Completed.Value);
        if (e.Score != null) json.WriteNumber("score", e.Score.Value);
        if (e.Relaxed != null) json.WriteBoolean("relaxed", e.Relaxed.Value);
        json.WriteEndObject();
    }

    /// <summary>Reads one line back (tests and tools).</summary>
    public static ServiceEvent Parse(string line)
    {
        using var doc = JsonDocument.Parse(line);
        var root = doc.RootElement;
        // A missing or non-string property gives null. For "t" that ends in a FormatException from
        // DateTime.Parse, while a missing "service" or "event" becomes empty text.
        string? Text(string name) => root.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;
        return new ServiceEvent
        {
            Time = DateTime.Parse(Text("t") ?? "", CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal),
            Service = Text("service") ?? "",
            Event = Text("event") ?? "",
            Status = Text("status") is { } s ? Enum.Parse<ProgressionStatus>(s, ignoreCase: true) : null,
            Progression = root.TryGetProperty("progression", out var p) ? p.EnumerateArray().Select(x => x.GetString() ?? "").ToArray() : null,
            Name = Text("name"),
            Value = root.TryGetProperty("value", out var v) && v.ValueKind == JsonValueKind.Number ? v.GetSingle() : null,
            Level = Text("level"),
            Completed = root.TryGetProperty("completed", out var c) ? c.GetBoolean() : null,
            Score = root.TryGetProperty("score", out var sc) ? sc.GetInt32() : null,
            Relaxed = root.TryGetProperty("relaxed", out var r) ? r.GetBoolean() : null,
        };
    }

    public static List<ServiceEvent> ReadAll(string path) => ReadAll(path, out _);

    /// <summary>Every readable line; a line that is not an event (a torn write) is skipped and counted.</summary>
    public static List<ServiceEvent> ReadAll(string path, out int unreadable)
    {
        var events = new List<ServiceEvent>();
        unreadable = 0;
        // Only parsing is guarded below, so a missing or locked file still throws to the caller.
        foreach (var line in File.ReadLines(path))
        {
            if (line.Length == 0) continue;
            // Broken JSON, a bad time, a field of the wrong kind or an unknown status name each
            // cost only their own line.
            try { events.Add(Parse(line)); }
            catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or ArgumentException or KeyNotFoundException)
            {
                unreadable++;
            }
        }
        return events;
    }

    public void Dispose() => _file.Dispose();
}
