namespace Nooks.Engine;

/// <summary>
/// The component world and its frame loop. One frame, in this order:
/// 1. read input; 2. fixed steps due by the scaled clock (with 2D trigger contacts);
/// 3. pointer hooks of the collider under the pointer; 4. first-frame hooks, then every-frame
/// hooks, each in component creation order; 5. timed sequences and delayed destroys that are due;
/// 6. animators advance; 7. after-every-frame hooks; then a pending scene switch; 8. draw.
/// Components created during a step get their first frame in the next frame's step 4.
/// </summary>
public sealed class World
{
    readonly List<SceneObject> _roots = new();
    readonly List<Component> _components = new();
    readonly Dictionary<Type, List<Component>> _byType = new();
    readonly List<List<Component>> _pendingStack = new();
    readonly List<List<Component>> _pendingPool = new();
    readonly List<(SceneObject Target, double At)> _delayedDestroys = new();
    readonly List<List<Component>> _listPool = new();
    long _nextOrder;
    bool _needsCompaction;
    SceneObject? _pointerTarget;

    public World(EngineOptions options)
    {
        Options = options;
        Log = options.Log ?? new DebugLog();
        Prefs = options.Prefs ?? new PreferenceStore(null, Log);
        Services = options.Services ?? new Services(new NullHaptics(), new NullAnalytics(), new NullPublisher());
        Time = new GameTime();
        Input = new InputState();
        Screen = new Screen(options.ScreenWidth, options.ScreenHeight);
        Resources = new ResourceStore(Log);
        Sequences = new SequenceRunner(this);
        Audio = new AudioSystem(this, options.AudioDevice ?? new NullAudioDevice());
        RenderSettings = new RenderSettings();
        Physics = new Physics(this);
        Ui = new UiSystem(this);
        Scenes = new SceneManager(this, options.BuildList ?? Array.Empty<SceneDefinition>());
    }

    public EngineOptions Options { get; }
    public GameTime Time { get; }
    public InputState Input { get; }
    public Screen Screen { get; }
    public PreferenceStore Prefs { get; }
    public DebugLog Log { get; }
    public Services Services { get; }
    public ResourceStore Resources { get; }
    public SequenceRunner Sequences { get; }
    public AudioSystem Audio { get; }
    public RenderSettings RenderSettings { get; }
    public Physics Physics { get; }
    public UiSystem Ui { get; }
    public SceneManager Scenes { get; }

    /// <summary>Backend hooks: where input comes from and who draws. Null means headless.</summary>
    public IInputSource? InputSource { get; set; }
    public IRenderer? Renderer { get; set; }

    /// <summary>Exceptions caught in hooks and sequences (logged; tests may assert there are none).</summary>
    public List<Exception> Errors { get; } = new();

    /// <summary>The game asked to close: the host ends its loop after the frame that asked.</summary>
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    readonly Dictionary<Type, object> _state = new();

    /// <summary>
    /// A small state object of this world's own, made on first use. It outlives scene loads and
    /// never leaks into another world, which a class-wide field would.
    /// </summary>
    public T State<T>() where T : class, new()
    {
        if (!_state.TryGetValue(typeof(T), out var state)) _state[typeof(T)] = state = new T();
        return (T)state;
    }

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>
    /// Bumped whenever an object or component comes or goes, moves in the tree, or is shown, hidden,
    /// enabled or disabled: the UI's drawing order caches by it, so a frame of hit tests walks the tree once.
    /// </summary>
    public int StructureVersion { get; private set; }

    internal void StructureChanged() => StructureVersion++;

    /// <summary>The first enabled camera on an active object tagged "MainCamera".</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (var camera in ComponentsOf<Camera>())
                if (camera.IsActiveAndEnabled && camera.Object.Tag == "MainCamera") return camera;
            return null;
        }
    }

    // ---- objects ----

    public SceneObject CreateObject(string name, Transform? parent = null)
    {
        var obj = new SceneObject(this, name);
        if (parent != null) obj.Transform.SetParent(parent);
        else _roots.Add(obj);
        return obj;
    }

    /// <summary>Builds a fresh tree from a template; its creation hooks have run when this returns.</summary>
    public SceneObject Instantiate(Template template, Transform? parent = null)
    {
        var pending = BeginBuild();
        SceneObject root;
        try
        {
            root = CreateObject(template.Name, parent);
            template.Build(root);
        }
        finally
        {
            EndBuild(pending);
        }
        return root;
    }

    /// <summary>Runs a builder with creation hooks deferred until the whole tree exists.</summary>
    public void Build(Action build)
    {
        var pending = BeginBuild();
        try { build(); }
        finally { EndBuild(pending); }
    }

    List<Component> BeginBuild()
    {
        List<Component> pending;
        if (_pendingPool.Count > 0)
        {
            pending = _pendingPool[^1];
            _pendingPool.RemoveAt(_pendingPool.Count - 1);
        }
        else pending = new List<Component>();
        _pendingStack.Add(pending);
        return pending;
    }

    void EndBuild(List<Component> pending)
    {
        _pendingStack.Remove(pending);
        for (var i = 0; i < pending.Count; i++)
        {
            var c = pending[i];
            c.Pending = false;
            if (!c.Destroyed && c.Object.ActiveInHierarchy) Awaken(c);
        }
        pending.Clear();
        _pendingPool.Add(pending);
    }

    public void Destroy(SceneObject? obj, float delay = 0)
    {
        if (obj == null || obj.IsDestroyed) return;
        if (delay > 0)
        {
            _delayedDestroys.Add((obj, Time.TimeAsDouble + delay));
            return;
        }
        if (obj.ActiveInHierarchy) OnBecameInactive(obj);
        StructureChanged();
        DestroyTree(obj);
        if (obj.Transform.Parent != null) obj.Transform.SetParent(null);
        _roots.Remove(obj);
        if (_pointerTarget == obj) _pointerTarget = null;
        _needsCompaction = true;
    }

    public void Destroy(Component? component)
    {
        if (component == null || component.Destroyed) return;
        if (component.EnabledCalled) RunDisable(component);
        Sequences.StopAll(component);
        if (component.Awoken) Guard(component, static c => c.OnDestroy());
        component.Destroyed = true;
        StructureChanged();
        component.Object.RemoveComponent(component);
        _needsCompaction = true;
    }

    void DestroyTree(SceneObject obj)
    {
        for (var i = obj.Transform.ChildCount - 1; i >= 0; i--)
            DestroyTree(obj.Transform.GetChild(i).Object);
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.Destroyed) continue;
            Sequences.StopAll(c);
            if (c.Awoken) Guard(c, static x => x.OnDestroy());
            c.Destroyed = true;
        }
        obj.IsDestroyed = true;
    }

    /// <summary>Keeps a root object (and its tree) through scene loads.</summary>
    public void KeepAlive(SceneObject obj)
    {
        if (obj.Transform.Parent != null) obj.Transform.SetParent(null, keepWorld: true);
        obj.KeepAlive = true;
    }

    public SceneObject? FindWithTag(string tag)
    {
        foreach (var root in _roots)
        {
            var found = FindTag(root, tag);
            if (found != null) return found;
        }
        return null;
    }

    static SceneObject? FindTag(SceneObject obj, string tag)
    {
        if (!obj.ActiveSelf) return null;
        if (obj.Tag == tag) return obj;
        var transform = obj.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var found = FindTag(transform.GetChild(i).Object, tag);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Any object in the world by name (active or not), depth first from the roots.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var root in _roots)
        {
            var found = root.FindDeep(name);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Live components of a type (and its subclasses), in creation order.</summary>
    public ComponentView<T> ComponentsOf<T>() where T : class
    {
        _byType.TryGetValue(typeof(T), out var list);
        return new ComponentView<T>(list);
    }

    public T? FindComponent<T>() where T : class
    {
        foreach (var c in ComponentsOf<T>()) return c;
        return null;
    }

    // ---- lifecycle plumbing ----

    internal void Register(Component component)
    {
        StructureChanged();
        component.Order = _nextOrder++;
        component.Hooks = HookMasks.Of(component.GetType());
        _components.Add(component);
        for (var type = component.GetType(); type != null && type != typeof(object); type = type.BaseType)
        {
            if (!_byType.TryGetValue(type, out var list)) _byType[type] = list = new List<Component>();
            list.Add(component);
        }
        foreach (var iface in component.GetType().GetInterfaces())
        {
            if (!_byType.TryGetValue(iface, out var list)) _byType[iface] = list = new List<Component>();
            list.Add(component);
        }
        if (_pendingStack.Count > 0)
        {
            component.Pending = true;
            _pendingStack[^1].Add(component);
        }
        else if (component.Object.ActiveInHierarchy) Awaken(component);
    }

    void Awaken(Component c)
    {
        if (!c.Awoken)
        {
            c.Awoken = true;
            Guard(c, static x => x.Awake());
        }
        if (!c.Destroyed && c.Enabled && !c.EnabledCalled && c.Object.ActiveInHierarchy) RunEnable(c);
    }

    internal void RunEnable(Component c)
    {
        if (c.EnabledCalled) return;
        c.EnabledCalled = true;
        Guard(c, static x => x.OnEnable());
    }

    internal void RunDisable(Component c)
    {
        if (!c.EnabledCalled) return;
        c.EnabledCalled = false;
        Guard(c, static x => x.OnDisable());
    }

    internal void OnBecameActive(SceneObject obj)
    {
        var list = RentList();
        CollectActive(obj, list);
        foreach (var c in list)
            if (!c.Destroyed && !c.Pending && c.Object.ActiveInHierarchy) Awaken(c);
        ReturnList(list);
    }

    internal void OnBecameInactive(SceneObject obj)
    {
        var list = RentList();
        CollectActive(obj, list);
        foreach (var c in list)
        {
            if (!c.Destroyed) RunDisable(c);
            // After the hook, so a sequence the hook itself started dies with the object too.
            Sequences.StopAll(c);
        }
        ReturnList(list);
    }

    // Enable and disable hooks may show or hide other objects, so each activation walk needs its own list.
    List<Component> RentList()
    {
        if (_listPool.Count == 0) return new List<Component>();
        var list = _listPool[^1];
        _listPool.RemoveAt(_listPool.Count - 1);
        return list;
    }

    void ReturnList(List<Component> list)
    {
        list.Clear();
        _listPool.Add(list);
    }

    static void CollectActive(SceneObject obj, List<Component> into)
    {
        if (!obj.ActiveSelf) return;
        // Index loops: a foreach over the read-only list interfaces would box an enumerator each time.
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++) into.Add(components[i]);
        var transform = obj.Transform;
        for (var i = 0; i < transform.ChildCount; i++) CollectActive(transform.GetChild(i).Object, into);
    }

    internal void OnParentChanged(SceneObject obj)
    {
        StructureChanged();
        if (obj.Transform.Parent == null)
        {
            if (!obj.IsDestroyed && !_roots.Contains(obj)) _roots.Add(obj);
        }
        else _roots.Remove(obj);
    }

    internal void Guard(Component c, Action<Component> hook)
    {
        try { hook(c); }
        catch (Exception e) { Report(c, e); }
    }

    internal void Report(object where, Exception e)
    {
        Errors.Add(e);
        Log.Write($"Exception in {where}: {e}");
        if (Options.RethrowExceptions) throw new EngineHookException(where.ToString() ?? "?", e);
    }

    // ---- the frame ----

    /// <summary>Runs one whole frame with the given real time step in seconds.</summary>
    public void Frame(float unscaledDelta)
    {
        Time.BeginFrame(unscaledDelta);
        Input.BeginFrame();
        InputSource?.Read(Input, Screen);
        Input.EndRead(unscaledDelta, Screen);

        while (Time.TakeFixedStep())
        {
            Time.InFixedStep = true;
            RunHook(HookMask.FixedUpdate);
            Physics.StepTriggers2D();
            Time.InFixedStep = false;
        }

        Ui.ProcessPointer();
        PointerHooks();

        RunStarts();
        RunHook(HookMask.Update);

        Sequences.Step();
        RunDelayedDestroys();

        foreach (var animator in ComponentsOf<Animator>())
            if (animator.IsActiveAndEnabled) animator.Advance(Time.DeltaTime);

        RunHook(HookMask.LateUpdate);

        Scenes.EndOfFrame();
        Audio.EndOfFrame();
        if (_needsCompaction) Compact();

        Renderer?.Draw(this);
    }

    /// <summary>Tells every component with a pause hook that the application lost or regained focus.</summary>
    public void ApplicationPause(bool paused)
    {
        var count = _components.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _components[i];
            if ((c.Hooks & HookMask.Pause) != 0 && c.IsActiveAndEnabled)
                try { c.OnApplicationPause(paused); } catch (Exception e) { Report(c, e); }
        }
    }

    void RunStarts()
    {
        var count = _components.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _components[i];
            if (c.Started || !c.Awoken || !c.IsActiveAndEnabled) continue;
            c.Started = true;
            if ((c.Hooks & HookMask.Start) != 0)
                try { c.Start(); } catch (Exception e) { Report(c, e); }
        }
    }

    void RunHook(HookMask hook)
    {
        var count = _components.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _components[i];
            if ((c.Hooks & hook) == 0 || !c.Started || !c.IsActiveAndEnabled) continue;
            try
            {
                switch (hook)
                {
                    case HookMask.Update: c.Update(); break;
                    case HookMask.LateUpdate: c.LateUpdate(); break;
                    case HookMask.FixedUpdate: c.FixedUpdate(); break;
                }
            }
            catch (Exception e) { Report(c, e); }
        }
    }

    void PointerHooks()
    {
        if (Input.PointerDown)
        {
            _pointerTarget = null;
            var camera = MainCamera;
            if (camera != null && Physics.Raycast(camera.ScreenPointToRay(Input.PointerPosition), out var hit))
            {
                _pointerTarget = hit.Object;
                SendPointer(_pointerTarget, PointerPhase.Down);
            }
        }
        else if (Input.PointerHeld && _pointerTarget != null)
            SendPointer(_pointerTarget, PointerPhase.Drag);
        else if (Input.PointerUp && _pointerTarget != null)
        {
            var target = _pointerTarget;
            _pointerTarget = null;
            SendPointer(target, PointerPhase.Up);
        }
    }

    enum PointerPhase { Down, Drag, Up }

    void SendPointer(SceneObject target, PointerPhase phase)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy) return;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if ((c.Hooks & HookMask.Pointer) == 0 || !c.IsActiveAndEnabled) continue;
            try
            {
                switch (phase)
                {
                    case PointerPhase.Down: c.OnPointerDown(); break;
                    case PointerPhase.Drag: c.OnPointerDrag(); break;
                    case PointerPhase.Up: c.OnPointerUp(); break;
                }
            }
            catch (Exception e) { Report(c, e); }
        }
    }

    void RunDelayedDestroys()
    {
        for (var i = _delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, at) = _delayedDestroys[i];
            if (target.IsDestroyed) { _delayedDestroys.RemoveAt(i); continue; }
            if (Time.TimeAsDouble + GameTime.Epsilon < at) continue;
            _delayedDestroys.RemoveAt(i);
            Destroy(target);
        }
    }

    void Compact()
    {
        _needsCompaction = false;
        _components.RemoveAll(static c => c.Destroyed);
        foreach (var list in _byType.Values) list.RemoveAll(static c => c.Destroyed);
    }

    /// <summary>Destroys everything not kept alive (scene switch).</summary>
    internal void UnloadScene()
    {
        for (var i = _roots.Count - 1; i >= 0; i--)
        {
            var root = _roots[i];
            if (!root.KeepAlive) Destroy(root);
        }
        _delayedDestroys.Clear();
        _pointerTarget = null;
        Compact();
    }

    internal bool IsPending(Component c) => c.Pending;
}
