namespace Nooks.Engine;

/// <summary>
/// The user data directory: preferences, events and the log. Linux uses $XDG_DATA_HOME/nooks
/// (else ~/.local/share/nooks), Windows %APPDATA%\Nooks, macOS ~/Library/Application Support/Nooks;
/// a path given on the command line wins.
/// </summary>
public sealed class DataDirectory
{
    public const string PrefsFileName = "prefs.json";
    public const string EventsFileName = "events.jsonl";
    public const string LogFileName = "nooks.log";
    public const string LockFileName = "nooks.lock";

    DataDirectory(string path) => Path = path;

    public string Path { get; }
    public string PrefsPath => System.IO.Path.Combine(Path, PrefsFileName);
    public string EventsPath => System.IO.Path.Combine(Path, EventsFileName);
    public string LogPath => System.IO.Path.Combine(Path, LogFileName);
    public string LockPath => System.IO.Path.Combine(Path, LockFileName);

    /// <summary>Finds the directory (the override when given) and creates it when missing.</summary>
    /// <exception cref="IOException">The directory cannot be created; the message names it.</exception>
    public static DataDirectory Resolve(string? overridePath = null) =>
        Open(overridePath ?? DefaultPath(CurrentPlatform, Environment.GetEnvironmentVariable));

    public static DataDirectory Open(string path)
    {
        var full = path;
        try
        {
            full = System.IO.Path.GetFullPath(path);
            Directory.CreateDirectory(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            throw new IOException($"Cannot create the data directory '{full}': {e.Message}", e);
        }
        return new DataDirectory(full);
    }

    public static HostPlatform CurrentPlatform =>
        OperatingSystem.IsWindows() ? HostPlatform.Windows
        : OperatingSystem.IsMacOS() ? HostPlatform.MacOS
        : HostPlatform.Linux;

    /// <summary>The platform's usual place, from the environment as given (home from HOME or USERPROFILE).</summary>
    public static string DefaultPath(HostPlatform platform, Func<string, string?> environment)
    {
        string? Env(string name) => environment(name) is { Length: > 0 } value ? value : null;
        string Home() => Env("HOME") ?? Env("USERPROFILE") ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return platform switch
        {
            HostPlatform.Windows => System.IO.Path.Combine(
                Env("APPDATA") ?? System.IO.Path.Combine(Home(), "AppData", "Roaming"), "Nooks"),
            HostPlatform.MacOS => System.IO.Path.Combine(Home(), "Library", "Application Support", "Nooks"),
            // XDG says a relative XDG_DATA_HOME is invalid and must be ignored.
            _ => Env("XDG_DATA_HOME") is { } xdg && System.IO.Path.IsPathRooted(xdg)
                ? System.IO.Path.Combine(xdg, "nooks")
                : System.IO.Path.Combine(Home(), ".local", "share", "nooks"),
        };
    }

    public override string ToString() => Path;
}
