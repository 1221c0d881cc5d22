using System.Text.Json;
using Nooks.Engine;

namespace Nooks.Game.Content.Levels;

/// <summary>
/// The data of a game component whose class is not attached: either no class of that name
/// exists yet, or the level was loaded as data only (the content checker). References in the
/// data are paths from <see cref="LevelRoot"/>.
/// </summary>
public sealed class PendingComponent : Component
{
    public string TypeName { get; init; } = "";
    public JsonElement Data { get; init; }
    public SceneObject? LevelRoot { get; init; }

    public bool Has(string field) => Data.ValueKind == JsonValueKind.Object && Data.TryGetProperty(field, out _);

    public JsonElement Get(string field) =>
        Data.TryGetProperty(field, out var value) ? value : throw new KeyNotFoundException($"{TypeName} on {Object.Path} has no {field}");

    /// <summary>The object a reference field names, or null when the path leads nowhere.</summary>
    public SceneObject? Reference(string field) =>
        Has(field) && Get(field).GetString() is { } path ? LevelPaths.Resolve(LevelRoot ?? Object, path) : null;

    public List<SceneObject?> References(string field) =>
        Has(field) ? Get(field).EnumerateArray().Select(e => LevelPaths.Resolve(LevelRoot ?? Object, e.GetString() ?? "")).ToList() : new();

    public override string ToString() => $"{TypeName} (data) on {Object?.Name}";
}
