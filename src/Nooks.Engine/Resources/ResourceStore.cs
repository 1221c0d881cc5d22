namespace Nooks.Engine;

/// <summary>
/// Assets by path: templates, data assets, clips, sprites. Factories run once, on first load.
/// A missing path is a content error: it is logged with the path, remembered in
/// <see cref="Missing"/>, and the load returns null.
/// </summary>
public sealed class ResourceStore(DebugLog log)
{
    readonly Dictionary<string, Func<object?>> _factories = new(StringComparer.Ordinal);
    readonly Dictionary<string, object> _cache = new(StringComparer.Ordinal);
    readonly List<Func<string, object?>> _providers = new();
    readonly List<string> _missing = new();

    /// <summary>Paths that were asked for and not found, in order.</summary>
    public IReadOnlyList<string> Missing => _missing;

    /// <summary>Raised by <see cref="UnloadUnusedAssets"/> so backends can free what nothing draws any more.</summary>
    public event Action? UnusedAssetsReleased;

    public void Register(string path, object asset) => _cache[path] = asset;

    public void Register(string path, Func<object?> factory)
    {
        _factories[path] = factory;
        _cache.Remove(path);
    }

    /// <summary>A provider answers paths by pattern (for example level files); null means not mine.</summary>
    public void AddProvider(Func<string, object?> provider) => _providers.Add(provider);

    public bool Exists(string path)
    {
        if (_cache.ContainsKey(path) || _factories.ContainsKey(path)) return true;
        foreach (var p in _providers)
            if (p(path) != null) return true;
        return false;
    }

    public T? Load<T>(string path) where T : class
    {
        var asset = Resolve(path);
        if (asset is T typed) return typed;
        var what = asset == null ? "not found" : $"is a {asset.GetType().Name}, not a {typeof(T).Name}";
        log.Write($"Resource {what}: {path}");
        _missing.Add(path);
        return null;
    }

    object? Resolve(string path)
    {
        if (_cache.TryGetValue(path, out var cached)) return cached;
        object? asset = null;
        if (_factories.TryGetValue(path, out var factory)) asset = factory();
        else
            foreach (var p in _providers)
            {
                asset = p(path);
                if (asset != null) break;
            }
        if (asset != null) _cache[path] = asset;
        return asset;
    }

    /// <summary>Drops cached assets that can be made again, then lets backends free theirs.</summary>
    public void UnloadUnusedAssets()
    {
        foreach (var path in _factories.Keys) _cache.Remove(path);
        UnusedAssetsReleased?.Invoke();
    }
}
