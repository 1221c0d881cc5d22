using System.Diagnostics;

namespace Nooks.Engine;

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
        PrepareStep(load);
        // Switch in the frame the preparation ends: one more frame of the loading screen would only delay the scene.
        if (!load.Prepared) return;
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
