using System.Numerics;
using System.Runtime.CompilerServices;

namespace Nooks.Engine;

/// <summary>
/// Runs a <see cref="World"/> without a window: fixed frame step, scripted pointer and keys,
/// recording services, and read access for assertions. Pointer positions are screen pixels
/// with the origin at the bottom-left. Input calls set what the next frame reads; Step runs frames.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    readonly DataFileServices? _files;

    public HeadlessHost(HostOptions? options = null)
    {
        options ??= new HostOptions();
        FrameStep = options.FrameStep;
        var log = new DebugLog();
        if (options.DataDir != null)
            _files = DataFileServices.Open(DataDirectory.Open(options.DataDir), log, options.EchoLog);
        else if (options.EchoLog)
            log.AddSink(StandardError.WriteLine);
        Haptics = new RecordingHaptics();
        Analytics = new RecordingAnalytics(_files?.Analytics);
        Publisher = new RecordingPublisher(_files?.Publisher);
        World = new World(new EngineOptions
        {
            ScreenWidth = options.ScreenWidth,
            ScreenHeight = options.ScreenHeight,
            Log = log,
            Prefs = _files?.Prefs ?? new PreferenceStore(null, log),
            Services = new Services(Haptics, Analytics, Publisher),
            AudioDevice = options.AudioDevice ?? new NullAudioDevice(),
            BuildList = options.BuildList,
            RethrowExceptions = options.RethrowExceptions,
            LoadBudgetPerFrame = options.LoadBudgetPerFrame,
        })
        {
            InputSource = Input,
        };
        options.Setup?.Invoke(World);
    }

    public World World { get; }
    public ScriptedInput Input { get; } = new();
    public float FrameStep { get; set; }

    public PreferenceStore Prefs => World.Prefs;
    public IReadOnlyList<string> LogLines => World.Log.Lines;
    public RecordingHaptics Haptics { get; }
    public RecordingAnalytics Analytics { get; }
    public RecordingPublisher Publisher { get; }
    public IReadOnlyList<PlayedSound> Sounds => World.Audio.Played;
    public GameTime Time => World.Time;

    /// <summary>Exceptions caught in hooks (only when exceptions are not rethrown).</summary>
    public IReadOnlyList<Exception> Errors => World.Errors;

    public int ActiveScene => World.Scenes.ActiveSceneIndex;

    /// <summary>The data directory when one was given.</summary>
    public DataDirectory? DataDirectory => _files?.Directory;

    // ---- scenes and frames ----

    /// <summary>Builds a scene of the build list at once; its first frame is the next Step.</summary>
    public void Load(int sceneIndex) => World.Scenes.LoadSceneNow(sceneIndex);

    /// <summary>Runs frames; none once the game has asked to quit, as a window would have closed.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames && !World.QuitRequested; i++) World.Frame(FrameStep);
    }

    /// <summary>The game asked to quit; stepping does nothing from here on.</summary>
    public bool Stopped => World.QuitRequested;

    /// <summary>Steps frames covering the given real seconds (the time scale does not shorten it).</summary>
    public void StepSeconds(float seconds) => Step((int)Math.Ceiling(seconds / FrameStep - 1e-4));

    /// <summary>Steps until the condition holds (checked before each frame); returns the frames stepped.</summary>
    /// <exception cref="TimeoutException">The condition did not hold within <paramref name="maxFrames"/>.</exception>
    public int StepUntil(Func<bool> condition, int maxFrames = 600, [CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        for (var frames = 0; ; frames++)
        {
            if (condition()) return frames;
            if (World.QuitRequested) throw new InvalidOperationException($"The game quit while waiting for {what}");
            if (frames == maxFrames)
                throw new TimeoutException(
                    $"Still waiting for {what} after {maxFrames} frames ({maxFrames * FrameStep:0.##} s of real time, game frame {Time.FrameCount})");
            World.Frame(FrameStep);
        }
    }

    // ---- pointer and keys ----

    /// <summary>Puts the pointer down; the next frame sees the press.</summary>
    public void Press(float x, float y) => Input.Press(new Vector2(x, y));
    public void Press(Vector2 position) => Input.Press(position);

    public void MoveTo(float x, float y) => Input.MoveTo(new Vector2(x, y));
    public void MoveTo(Vector2 position) => Input.MoveTo(position);

    /// <summary>Lifts the pointer; the next frame sees the release.</summary>
    public void Release() => Input.Release();

    /// <summary>Press, one frame, release, one frame: when this returns the release has been handled.</summary>
    public void Tap(float x, float y) => Tap(new Vector2(x, y));

    public void Tap(Vector2 position)
    {
        Press(position);
        Step();
        Release();
        Step();
    }

    /// <summary>
    /// Press at <paramref name="from"/> (one frame), move in equal steps to <paramref name="to"/>
    /// over <paramref name="frames"/> frames, then release (one frame).
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        Release();
        Step();
    }

    /// <summary>Taps the named object where it is seen: a UI element at its centre, else through the main camera.</summary>
    public void TapObject(string name) => Tap(ScreenPointOf(Find(name)));

    /// <summary>
    /// The screen point where an object is seen: a UI element's rectangle centre; otherwise the
    /// main camera's view of its collider's bounds centre, else its renderer's, else its position.
    /// </summary>
    /// <exception cref="InvalidOperationException">The object is hidden, behind the camera or off the screen, or there is no main camera.</exception>
    public Vector2 ScreenPointOf(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy) throw new InvalidOperationException($"'{obj.Path}' is not active, so it cannot be seen");
        Vector3 p;
        if (obj.GetComponent<RectTransform>() is { } rect)
        {
            World.Ui.UpdateLayout();
            p = new Vector3(rect.GetScreenRect().Center, 1);
        }
        else
        {
            var camera = World.MainCamera ?? throw new InvalidOperationException("No main camera to see through");
            var centre = obj.GetComponent<Collider>()?.WorldBounds.Center
                ?? obj.GetComponent<MeshRenderer>()?.WorldBounds.Center
                ?? obj.Transform.Position;
            p = camera.WorldToScreenPoint(centre);
        }
        if (p.Z <= 0 || p.X < 0 || p.Y < 0 || p.X > World.Screen.Width || p.Y > World.Screen.Height)
            throw new InvalidOperationException($"'{obj.Path}' is not on the screen (screen point {p.X:0}, {p.Y:0}, depth {p.Z:0.##})");
        return new Vector2(p.X, p.Y);
    }

    public void PressKey(Key key) => Input.PressKey(key);

    /// <summary>The pointer moved to a point and the wheel turned there, seen by the next frame.</summary>
    public void Scroll(Vector2 at, float notches)
    {
        Input.MoveTo(at);
        Input.Scroll(notches);
    }

    /// <summary>A pad button down for one frame, then up: when this returns both frames have run.</summary>
    public void TapPadButton(PadButton button)
    {
        Input.HoldPadButton(button);
        Step();
        Input.ReleasePadButton(button);
        Step();
    }
    public void HoldKey(Key key) => Input.HoldKey(key);
    public void ReleaseKey(Key key) => Input.ReleaseKey(key);

    /// <summary>Text typed in the next frame.</summary>
    public void Type(string text) => Input.Type(text);

    public void Resize(int width, int height)
    {
        World.Screen.Width = width;
        World.Screen.Height = height;
    }

    public void ApplicationPause(bool paused) => World.ApplicationPause(paused);

    // ---- looking at the world ----

    /// <summary>Any object by name, active or not.</summary>
    /// <exception cref="InvalidOperationException">No such object; the message lists the roots.</exception>
    public SceneObject Find(string name) =>
        World.Find(name) ?? throw new InvalidOperationException($"No object named '{name}' (roots: {RootNames()})");

    public SceneObject? TryFind(string name) => World.Find(name);

    public bool Exists(string name) => World.Find(name) != null;

    /// <summary>An object by its path from a root, "Canvas/Panel/Button".</summary>
    public SceneObject FindPath(string path)
    {
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        foreach (var root in World.Roots)
        {
            if (root.Name != rootName) continue;
            var found = slash < 0 ? root : root.Find(path[(slash + 1)..]);
            if (found != null) return found;
        }
        throw new InvalidOperationException($"No object at '{path}' (roots: {RootNames()})");
    }

    /// <summary>The first live component of a type, in creation order.</summary>
    public T Get<T>() where T : class =>
        World.FindComponent<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} in the world");

    /// <summary>The component of a type on the named object.</summary>
    public T Get<T>(string objectName) where T : class =>
        Find(objectName).GetComponent<T>() ?? throw new InvalidOperationException($"'{objectName}' has no {typeof(T).Name}");

    public List<T> All<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in World.ComponentsOf<T>()) list.Add(c);
        return list;
    }

    public bool LogContains(string line) => World.Log.Contains(line);

    public int LogCount(string line) => World.Log.Lines.Count(l => l == line);

    string RootNames() => string.Join(", ", World.Roots.Select(r => r.Name));

    public void Dispose() => _files?.Dispose();
}
