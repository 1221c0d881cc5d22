using System.Numerics;
using System.Text.Json;
using Nooks.Engine;
using Nooks.Game.Content.Materials;

namespace Nooks.Game.Content.Models;

/// <summary>
/// The furniture, props and findable objects of the rooms, read from the model files
/// (content/models/*.json: { "models": { name: { "kind", "label", "icon", "parts": [...] } } }).
/// A model becomes one mesh with per-vertex colours and surface materials (from materials.json
/// beside the models folder), built once per model and scale. A model that cannot be read is
/// set aside alone with what is wrong (<see cref="DamageOf"/>), so only the rooms that use it
/// are refused.
/// </summary>
public sealed class ModelLibrary
{
    readonly Dictionary<string, Model> _models = new(StringComparer.Ordinal);
    readonly Dictionary<string, string> _damaged = new(StringComparer.Ordinal);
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
            catch (Exception e) when (ContentErrors.Is(e))
            {
                if (problem == null) throw;
                problem($"Model file {Path.GetFileName(file)}: {e.Message}");
            }
        return library;
    }

    /// <summary>Reads one model file; a model in it that cannot be read is set aside alone, the others are kept.</summary>
    /// <exception cref="JsonException">The file as a whole is not a model file.</exception>
    public void AddFile(string path)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
        foreach (var entry in doc.RootElement.GetProperty("models").EnumerateObject())
            try
            {
                _models[entry.Name] = Read(entry.Name, entry.Value);
                _damaged.Remove(entry.Name);
            }
            // A value the file left out can surface as a null deep in the reader: that model is damaged too.
            catch (Exception e) when (ContentErrors.Is(e) || e is NullReferenceException)
            {
                _models.Remove(entry.Name);
                _damaged[entry.Name] = $"{Path.GetFileName(path)}: {e.Message}";
            }
    }

    static Model Read(string name, JsonElement e)
    {
        if (!e.TryGetProperty("parts", out var list) || list.ValueKind != JsonValueKind.Array)
            throw new FormatException($"Model {name} has no list of parts");
        var parts = list.EnumerateArray().Select(p => ModelPart.Parse(p, name)).ToList();
        if (parts.Count == 0) throw new FormatException($"Model {name} has no parts");
        var model = new Model(name, Json.String(e, "kind") ?? "prop", Json.String(e, "label") ?? name, parts, Json.Vector(e, "icon"))
        {
            IconSpin = e.TryGetProperty("spin", out var spin) ? Json.Vector(spin) : Vector3.UnitY,
            Family = Json.String(e, "family") ?? "",
            Life = Json.Float(e, "life", 0f),
        };
        // A part whose sizes do not make a shape fails here, once, rather than in a room.
        foreach (var part in parts) part.ToPrimitive(1f);
        return model;
    }

    /// <summary>Models set aside, by name, with the file and what is wrong.</summary>
    public IReadOnlyDictionary<string, string> Damaged => _damaged;

    /// <summary>What is wrong with a model that could not be read, or null.</summary>
    public string? DamageOf(string name) => _damaged.GetValueOrDefault(name);

    public bool Contains(string name) => _models.ContainsKey(name);

    public Model Get(string name) =>
        _models.TryGetValue(name, out var model) ? model : throw new KeyNotFoundException($"No model named {name}");

    /// <summary>The model's mesh at a scale; the same instance for every caller.</summary>
    public Mesh Mesh(string name, float scale = 1f)
    {
        lock (_gate)
            if (_meshes.TryGetValue((name, scale), out var known)) return known;
        // Made outside the lock, so loading threads mesh side by side; the first one made is kept.
        var made = Build(name, scale);
        lock (_gate)
            return _meshes.TryAdd((name, scale), made) ? made : _meshes[(name, scale)];
    }

    Mesh Build(string name, float scale)
    {
        // The list shows things to find large, so they keep every step of their rounds.
        var closeUp = Get(name).Kind == "findable";
        var parts = Get(name).Parts.Select(p =>
        {
            var (part, place, colour) = p.ToPrimitive(scale, closeUp);
            return (part, place, colour, Surfaces.Tile(p.Material));
        }).ToList();
        var shown = HiddenFaces.Trim(parts.Select((p, i) => (p.part, p.place, p.colour, Get(name).Parts[i].Closed)).ToList());
        parts = parts.Select((p, i) => p with { part = shown[i] }).ToList();
        // Things to find are shaded lightly: their own colour, and the look they take once found, must stay plain to see.
        var strength = closeUp ? FindableShading : AmbientOcclusion.Strength;
        return Shade(Primitives.Combine(parts, Surfaces.Atlas, scale == 1f ? name : $"{name}@{scale}"), parts.Select(p => (p.part, p.place)).ToList(), strength);
    }

    const float FindableShading = 0.25f;

    /// <summary>
    /// Bakes the model's ambient occlusion into its vertex colours: parts shade their neighbours
    /// within a tenth of the model's size, and a piece that stands (nothing below its origin) also
    /// darkens towards the floor. A single part (a block stretched into a wall) is left as it is.
    /// </summary>
    static Mesh Shade(Mesh mesh, List<(Mesh Part, Matrix4x4 Place)> parts, float strength)
    {
        if (parts.Count < 2 || mesh.Vertices.Length == 0) return mesh;
        var occluders = new List<AmbientOcclusion.Occluder>(parts.Count);
        var first = 0;
        foreach (var (part, place) in parts)
        {
            occluders.Add(AmbientOcclusion.Occluder.Of(part.Bounds, place, first, part.Vertices.Length));
            first += part.Vertices.Length;
        }
        var b = mesh.Bounds;
        var floor = b.Min.Y >= -1e-3f * b.Size.Length() ? b.Min.Y : (float?)null;
        var colours = AmbientOcclusion.Bake(mesh, occluders, 0.1f * b.Size.Length(), floor, strength);
        return new Mesh(mesh.Name, mesh.Vertices, mesh.Normals, mesh.Indices, colours) { TexCoords = mesh.TexCoords, Tiles = mesh.Tiles, Atlas = mesh.Atlas };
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
