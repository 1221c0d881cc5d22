using System.Diagnostics;

namespace Nooks.Engine;

/// <summary>A scene of the build list: optional preparation work in steps, then the build itself.</summary>
public abstract class SceneDefinition
{
    public abstract string Name { get; }

    /// <summary>
    /// Heavy work done before the switch (meshes, sounds, content), in steps. Each yielded value
    /// is the fraction of the work done so far (0..1); a background load reports it as progress.
    /// </summary>
    public virtual IEnumerable<float> Prepare(World world)
    {
        yield break;
    }

    /// <summary>Creates the scene's objects. Creation hooks run after this returns.</summary>
    public abstract void Build(World world);
}

/// <summary>
/// A frame's share of a background load: the preparation steps taken and whether it finished.
/// A recording keeps it so that a replay loads in the same frames, whatever its clock says.
/// </summary>
public readonly record struct LoadPace(int Steps, bool Finished);

/// <summary>A background scene load: <see cref="Progress"/> runs 0..0.9 while preparing, then the scene switches.</summary>
public sealed class AsyncLoad
{
    internal IEnumerator<float>? Work;
    internal bool WorkEnded;
    internal bool Prepared;

    internal AsyncLoad(int index) => SceneIndex = index;

    public int SceneIndex { get; }
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
}

public sealed class SceneManager
{
    readonly World _world;
    readonly IReadOnlyList<SceneDefinition> _buildList;
#pragma warning disable RS0030 // a load's share of a frame is real time; a recording keeps the steps it took
    readonly Stopwatch _budget = new();
#pragma warning restore RS0030
    int _pendingImmediate = -1;
    AsyncLoad? _async;

    internal SceneManager(World world, IReadOnlyList<SceneDefinition> buildList)
    {
        _world = world;
        _buildList = buildList;
    }

    public int ActiveSceneIndex { get; private set; } = -1;
    public int SceneCount => _buildList.Count;

    /// <summary>
    /// Set before each frame by a replay: prepare this many steps instead of what the clock's
    /// budget allows, and finish only when told (waiting for what the recording waited for).
    /// </summary>
    public LoadPace? Pace { get; set; }

    /// <summary>What the last frame's preparation did (none when nothing was loading).</summary>
    public LoadPace LastPace { get; private set; }

    /// <summary>Raised after a scene has been built and its creation hooks have run.</summary>
    public event Action<int>? SceneLoaded;

    /// <summary>Loads a scene: the switch happens at the end of the current frame.</summary>
    public void LoadScene(int index)
    {
        Check(index);
        _pendingImmediate = index;
    }

    /// <summary>Loads a scene in the background; the same pending load is returned when asked twice.</summary>
    public AsyncLoad LoadSceneAsync(int index)
    {
        Check(index);
        if (_async != null && !_async.IsDone && _async.SceneIndex == index) return _async;
        _async = new AsyncLoad(index) { Work = _buildList[index].Prepare(_world).GetEnumerator() };
        return _async;
    }

    /// <summary>Builds a scene at once, outside the frame loop (host start-up and tests).</summary>
    public void LoadSceneNow(int index)
    {
        Check(index);
        foreach (var _ in _buildList[index].Prepare(_world)) { }
        Switch(index);
    }

    void Check(int index)
    {
        if (index < 0 || index >= _buildList.Count)
            throw new ArgumentOutOfRangeException(nameof(index), $"No scene {index} in the build list ({_buildList.Count} scenes)");
    }

    internal void EndOfFrame()
    {
        LastPace = default;
        if (_pendingImmediate >= 0)
        {
            var index = _pendingImmediate;
            _pendingImmediate = -1;
            foreach (var _ in _buildList[index].Prepare(_world)) { }
            Switch(index);
            return;
        }
        var load = _async;
        if (load == null || load.IsDone) return;
        if (!load.Prepared)
        {
            PrepareStep(load);
            return;
        }
        // Prepared in an earlier frame, so 0.9 has been seen once: switch now.
        load.IsDone = true;
        load.Progress = 1f;
        _async = null;
        Switch(load.SceneIndex);
    }

#pragma warning disable RS0030 // the frame's load budget, as above
    void PrepareStep(AsyncLoad load)
    {
        var pace = Pace;
        _budget.Restart();
        var steps = 0;
        while (!load.WorkEnded && (pace is { } p
                   ? p.Finished || steps < p.Steps
                   : steps == 0 || _budget.Elapsed < _world.Options.LoadBudgetPerFrame))
        {
            steps++;
            if (load.Work!.MoveNext())
            {
                load.Progress = 0.9f * Math.Clamp(load.Work.Current, 0f, 1f);
                continue;
            }
            load.WorkEnded = true;
            load.Work.Dispose();
        }
        // A replay that got there sooner than the recording holds the switch back until its frame.
        if (load.WorkEnded && (pace == null || pace.Value.Finished))
        {
            load.Prepared = true;
            load.Progress = 0.9f;
        }
        LastPace = new LoadPace(steps, load.Prepared);
    }
#pragma warning restore RS0030

    void Switch(int index)
    {
        _world.UnloadScene();
        ActiveSceneIndex = index;
        _world.Build(() => _buildList[index].Build(_world));
        SceneLoaded?.Invoke(index);
    }
}
