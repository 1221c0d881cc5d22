using System.Numerics;
using System.Text.Json;
using Nooks.Engine;
using Nooks.Game.Content.Materials;

namespace Nooks.Game.Content.Models;

/// <summary>
/// A named model: its parts, what it is for, how its icon is posed and spun, and the family of
/// look-alikes it belongs to ("" for none).
/// </summary>
public sealed record Model(string Name, string Kind, string Label, IReadOnlyList<ModelPart> Parts, Vector3 IconRotation)
{
    public Vector3 IconSpin { get; init; } = Vector3.UnitY;
    public string Family { get; init; } = "";
}

/// <summary>
/// The furniture, props and findable objects of the rooms, read from the model files
/// (content/models/*.json: { "models": { name: { "kind", "label", "icon", "parts": [...] } } }).
/// A model becomes one mesh with per-vertex colours and surface materials (from materials.json
/// beside the models folder), built once per model and scale.
/// </summary>
public sealed class ModelLibrary
{
    readonly Dictionary<string, Model> _models = new(StringComparer.Ordinal);
    readonly Dictionary<(string, float), Mesh> _meshes = new();
    readonly Dictionary<(string, float, string, System.Numerics.Vector3), Mesh> _surfaced = new();
    readonly object _gate = new();

    public IReadOnlyCollection<Model> Models => _models.Values;

    /// <summary>The surface materials parts and level nodes name.</summary>
    public SurfaceLibrary Surfaces { get; private set; } = SurfaceLibrary.Empty();

    /// <summary>Reads every model file; a file that cannot be read is reported and skipped.</summary>
    public static ModelLibrary Load(string modelsDirectory, Action<string>? problem = null)
    {
        var library = new ModelLibrary();
        var materials = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(modelsDirectory).TrimEnd(Path.DirectorySeparatorChar)) ?? ".", "materials.json");
        library.Surfaces = SurfaceLibrary.Load(materials, problem);
        if (!Directory.Exists(modelsDirectory)) return library;
        foreach (var file in Directory.GetFiles(modelsDirectory, "*.json").Order(StringComparer.Ordinal))
            try { library.AddFile(file); }
            catch (Exception e) when (e is JsonException or FormatException or KeyNotFoundException or InvalidOperationException or IOException)
            {
                if (problem == null) throw;
                problem($"Model file {Path.GetFileName(file)}: {e.Message}");
            }
        return library;
    }

    public void AddFile(string path)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
        foreach (var entry in doc.RootElement.GetProperty("models").EnumerateObject())
        {
            var e = entry.Value;
            var parts = e.GetProperty("parts").EnumerateArray().Select(p => ModelPart.Parse(p, entry.Name)).ToList();
            if (parts.Count == 0) throw new FormatException($"Model {entry.Name} in {path} has no parts");
            _models[entry.Name] = new Model(entry.Name, Json.String(e, "kind") ?? "prop", Json.String(e, "label") ?? entry.Name,
                parts, Json.Vector(e, "icon"))
            {
                IconSpin = e.TryGetProperty("spin", out var spin) ? Json.Vector(spin) : Vector3.UnitY,
                Family = Json.String(e, "family") ?? "",
            };
        }
    }

    public bool Contains(string name) => _models.ContainsKey(name);

    public Model Get(string name) =>
        _models.TryGetValue(name, out var model) ? model : throw new KeyNotFoundException($"No model named {name}");

    /// <summary>The model's mesh at a scale; the same instance for every caller.</summary>
    public Mesh Mesh(string name, float scale = 1f)
    {
        lock (_gate)
        {
            if (_meshes.TryGetValue((name, scale), out var mesh)) return mesh;
            var parts = Get(name).Parts.Select(p =>
            {
                var (part, place, colour) = p.ToPrimitive(scale);
                return (part, place, colour, Surfaces.Tile(p.Material));
            });
            mesh = Primitives.Combine(parts, Surfaces.Atlas, scale == 1f ? name : $"{name}@{scale}");
            _meshes[(name, scale)] = mesh;
            return mesh;
        }
    }

    /// <summary>
    /// The model wearing one surface material all over at the size a node shows it (its scale),
    /// for blocks stretched into floors and walls; the plain mesh when there is no such material.
    /// </summary>
    public Mesh Mesh(string name, float scale, string surface, System.Numerics.Vector3 nodeScale)
    {
        var plain = Mesh(name, scale);
        if (Surfaces.Tile(surface) is not { } tile) return plain;
        lock (_gate)
        {
            if (_surfaced.TryGetValue((name, scale, surface, nodeScale), out var mesh)) return mesh;
            mesh = Primitives.Surfaced(plain, nodeScale, tile, Surfaces.Atlas);
            _surfaced[(name, scale, surface, nodeScale)] = mesh;
            return mesh;
        }
    }

    /// <summary>Bounds in the model's own space at a scale.</summary>
    public Bounds Bounds(string name, float scale = 1f) => Mesh(name, scale).Bounds;
}
