using System.Text.Json;
using Nooks.Engine;
using Nooks.Game.Content.Models;

namespace Nooks.Game.Content.Levels;

/// <summary>
/// Serves the rooms from the content folder: "Chapters/Chapter c/Level n/LEVEL_n(Prefab)" is the
/// file of the same path with ".json", and ".../Objects_UI/k" is icon k of that file. Both come
/// back as templates; instantiating one builds the tree described by the file. A damaged file
/// (unreadable, or failing <see cref="LevelFileCheck"/>) is served as nothing, like a missing one,
/// and <see cref="DamageOf"/> says what is wrong with it.
/// </summary>
public sealed class LevelLibrary
{
    public const string ModelsPath = "Models/Library";

    /// <summary>Where the library itself is registered, for screens that explain a refused level.</summary>
    public const string ResourcePath = "Levels/Library";

    readonly string _contentRoot;
    readonly bool _attachGameComponents;
    readonly DebugLog _log;
    readonly Dictionary<string, JsonDocument?> _files = new(StringComparer.Ordinal);
    readonly Dictionary<string, string?> _damage = new(StringComparer.Ordinal);

    LevelLibrary(string contentRoot, bool attachGameComponents, DebugLog log)
    {
        _contentRoot = contentRoot;
        _attachGameComponents = attachGameComponents;
        _log = log;
        Models = ModelLibrary.Load(Path.Combine(contentRoot, "models"), Report);
        // Logged, not counted against every level: only the levels that use a damaged model are refused.
        foreach (var (name, why) in Models.Damaged) _log.Write($"Model {name} is set aside: {why}");
        try { Clips = AnimationLibrary.Load(Path.Combine(contentRoot, "animations.json")); }
        catch (Exception e) when (ContentErrors.Is(e))
        {
            Report($"Level content animations.json: {e.Message}");
            Clips = new AnimationLibrary();
        }
    }

    void Report(string line)
    {
        Problems.Add(line);
        _log.Write(line);
    }

    public ModelLibrary Models { get; }
    public AnimationLibrary Clips { get; }

    /// <summary>Problems met while building content (also written to the log).</summary>
    public List<string> Problems { get; } = new();

    /// <summary>
    /// Registers the level and icon provider and the model library (at <see cref="ModelsPath"/>).
    /// With <paramref name="attachGameComponents"/> false every game component stays as data
    /// (<see cref="PendingComponent"/>), which is how the content checker looks at rooms.
    /// </summary>
    public static LevelLibrary Register(ResourceStore store, string contentRoot, DebugLog log, bool attachGameComponents = true) =>
        Register(store, new LevelLibrary(contentRoot, attachGameComponents, log));

    /// <summary>Reads the content folder without registering it (on a loading thread: nothing else may write to the log meanwhile).</summary>
    internal static LevelLibrary Read(string contentRoot, DebugLog log) => new(contentRoot, attachGameComponents: true, log);

    /// <summary>Registers a library read earlier.</summary>
    internal static LevelLibrary Register(ResourceStore store, LevelLibrary library)
    {
        store.Register(ModelsPath, library.Models);
        store.Register(ResourcePath, library);
        store.AddProvider(library.Provide);
        return library;
    }

    /// <summary>The content folder next to the running program.</summary>
    public static string DefaultContentRoot => Path.Combine(AppContext.BaseDirectory, "content");

    object? Provide(string path)
    {
        if (LevelPaths.LevelPattern().IsMatch(path)) return DamageOf(path) == null ? Unchecked(path) : null;
        if (LevelPaths.IconPattern().Match(path) is { Success: true } icon)
        {
            var levelPath = LevelPathOf(icon);
            var file = Load(levelPath);
            if (file == null || DamageOf(levelPath) != null || !file.RootElement.TryGetProperty("icons", out var icons)
                || !icons.TryGetProperty(icon.Groups[3].Value, out var node)) return null;
            return new Template($"Icon {icon.Groups[3].Value}", root => Build(root, node, path));
        }
        return null;
    }

    /// <summary>
    /// A level's room as the game builds it, without the checks a level to be played must pass: for a
    /// room still being furnished, which has nothing to find yet. Null when the file is missing or unreadable.
    /// </summary>
    public Template? Unchecked(string path)
    {
        if (LevelPaths.LevelPattern().Match(path) is not { Success: true } level || Load(path) is not { } file) return null;
        return new Template($"LEVEL_{level.Groups[2].Value}", root =>
        {
            ApplyAtmosphere(root.World.RenderSettings, file.RootElement);
            Build(root, file.RootElement.GetProperty("root"), path);
            Content.Materials.ContactShadows.Add(root, Models);
        });
    }

    static string LevelPathOf(System.Text.RegularExpressions.Match icon) =>
        $"Chapters/Chapter {icon.Groups[1].Value}/Level {icon.Groups[2].Value}/LEVEL_{icon.Groups[2].Value}(Prefab)";

    /// <summary>
    /// What is wrong with the file behind a level or icon path, naming the file; null when it is
    /// good or simply missing. The file is checked once, on first use.
    /// </summary>
    public string? DamageOf(string resourcePath)
    {
        if (LevelPaths.IconPattern().Match(resourcePath) is { Success: true } icon) resourcePath = LevelPathOf(icon);
        if (_damage.TryGetValue(resourcePath, out var known)) return known;
        string? damage = null;
        if (Load(resourcePath) is { } file && LevelPaths.LevelPattern().Match(resourcePath) is { Success: true } level)
        {
            var number = int.Parse(level.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture);
            damage = LevelFileCheck.Damage(file.RootElement, number, Models, Clips) is { } why ? $"{FileName(resourcePath)}: {why}" : null;
            if (damage != null) Report("Level content " + damage);
        }
        _damage.TryAdd(resourcePath, damage);
        return _damage[resourcePath];
    }

    static string FileName(string resourcePath) => resourcePath + ".json";

    // The room's light mood: ambient colours and the clear colour behind the backdrop. Fog is
    // left to the chapter's fog settings.
    internal static void ApplyAtmosphere(RenderSettings settings, JsonElement file)
    {
        if (!file.TryGetProperty("atmosphere", out var a)) return;
        if (a.TryGetProperty("ambientSky", out var sky)) settings.AmbientSkyColor = Json.Colour(sky);
        if (a.TryGetProperty("ambientGround", out var ground)) settings.AmbientGroundColor = Json.Colour(ground);
        if (a.TryGetProperty("background", out var background)) settings.Background = Json.Colour(background);
    }

    void Build(SceneObject root, JsonElement node, string path)
    {
        var builder = new LevelNodeBuilder(Models, Clips, _attachGameComponents, p => Report($"Level content {path}: {p}"));
        try { builder.Build(root, node); }
        catch (Exception e) when (ContentErrors.Is(e))
        {
            // A hand-edited file with a bad value: say which file, and let the caller's guard stop the load.
            Report($"Level content {path}: {e.Message}");
            throw new InvalidDataException($"Level content {path}: {e.Message}", e);
        }
    }

    JsonDocument? Load(string resourcePath)
    {
        if (_files.TryGetValue(resourcePath, out var cached)) return cached;
        var file = Path.Combine(_contentRoot, resourcePath + ".json");
        JsonDocument? doc = null;
        if (File.Exists(file))
            try { doc = JsonDocument.Parse(File.ReadAllText(file)); }
            catch (Exception e) when (ContentErrors.Is(e))
            {
                var why = e is JsonException ? $"not valid JSON ({e.Message})" : $"cannot be read ({e.Message})";
                _damage[resourcePath] = $"{FileName(resourcePath)}: {why}";
                Report($"Level content {_damage[resourcePath]}");
            }
        _files[resourcePath] = doc;
        return doc;
    }
}
