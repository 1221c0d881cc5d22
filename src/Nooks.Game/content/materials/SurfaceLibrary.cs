using System.Text.Json;
using Nooks.Engine;

namespace Nooks.Game.Content.Materials;

/// <summary>
/// The surface materials of content/materials.json ({ "materials": { name: recipe }, "chapters":
/// { "1": { "floor", "walls", "ceiling", "trim", "woods", "fabrics", "metals" } } }) and the atlas
/// they are painted into. A name it does not know is told once and then drawn in its plain colour.
/// </summary>
public sealed class SurfaceLibrary
{
    readonly Dictionary<string, (SurfaceRecipe Recipe, int Cell)> _materials = new(StringComparer.Ordinal);
    readonly Dictionary<int, ChapterSurfaces> _chapters = new();
    readonly HashSet<string> _told = new(StringComparer.Ordinal);
    readonly Action<string>? _problem;
    bool _loaded;

    SurfaceLibrary(Action<string>? problem)
    {
        _problem = problem;
        Atlas = new SurfaceAtlas(() => SurfacePainter.Paint(_materials.Values.OrderBy(m => m.Cell).Select(m => m.Recipe).ToList()));
    }

    public SurfaceAtlas Atlas { get; }

    public IEnumerable<SurfaceRecipe> Recipes => _materials.Values.OrderBy(m => m.Cell).Select(m => m.Recipe);

    public IReadOnlyDictionary<int, ChapterSurfaces> Chapters => _chapters;

    /// <summary>No materials: every part in its plain colour.</summary>
    public static SurfaceLibrary Empty(Action<string>? problem = null) => new(problem);

    /// <summary>Reads the file; a damaged file is reported and leaves every part plain, a bad recipe only itself.</summary>
    public static SurfaceLibrary Load(string file, Action<string>? problem = null)
    {
        var library = new SurfaceLibrary(problem);
        if (!File.Exists(file)) return library;
        library._loaded = true;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(file), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
            if (doc.RootElement.TryGetProperty("materials", out var materials))
                foreach (var m in materials.EnumerateObject()) library.Add(m.Name, m.Value);
            if (doc.RootElement.TryGetProperty("chapters", out var chapters))
                foreach (var c in chapters.EnumerateObject()) library.AddChapter(c.Name, c.Value);
        }
        catch (Exception e) when (ContentErrors.Is(e))
        {
            problem?.Invoke($"Materials: {Path.GetFileName(file)} cannot be read ({e.Message}); parts show their plain colours");
        }
        return library;
    }

    void Add(string name, JsonElement e)
    {
        if (_materials.Count >= SurfaceAtlas.Capacity - 1)
        {
            _problem?.Invoke($"Materials: the atlas holds {SurfaceAtlas.Capacity - 1} materials; {name} is left out");
            return;
        }
        try { _materials[name] = (SurfaceRecipe.Parse(name, e), _materials.Count + 1); }
        catch (Exception x) when (ContentErrors.Is(x))
        {
            _problem?.Invoke($"Materials: {x.Message}");
        }
    }

    void AddChapter(string key, JsonElement e)
    {
        if (!int.TryParse(key, out var chapter))
        {
            _problem?.Invoke($"Materials: chapter \"{key}\" is not a number");
            return;
        }
        string One(string field) => Models.Json.String(e, field) ?? "";
        string[] Many(string field) => e.TryGetProperty(field, out var list) && list.ValueKind == JsonValueKind.Array
            ? list.EnumerateArray().Select(x => x.GetString() ?? "").Where(x => x.Length > 0).ToArray() : [];
        _chapters[chapter] = new ChapterSurfaces(One("floor"), One("walls"), One("ceiling"), One("trim"), Many("woods"), Many("fabrics"), Many("metals"));
    }

    public bool Contains(string name) => _materials.ContainsKey(name);

    /// <summary>Where the named material sits in the atlas, or null (told once per name when the file has no such material).</summary>
    public SurfaceTile? Tile(string? name)
    {
        if (name == null) return null;
        if (_materials.TryGetValue(name, out var m)) return new SurfaceTile(SurfaceAtlas.Origin(m.Cell), m.Recipe.Scale);
        // Without a materials file (a bare content folder) plain colours are all there is to say.
        if (!_loaded) return null;
        lock (_told)
            if (_told.Add(name)) _problem?.Invoke($"Materials: no material named {name}; it shows its plain colour");
        return null;
    }
}
