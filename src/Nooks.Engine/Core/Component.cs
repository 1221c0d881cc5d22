using System.Collections;

namespace Nooks.Engine;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. Every hook is optional; the engine
/// calls them in the frame order documented on <see cref="World"/>.
/// </summary>
public abstract class Component
{
    bool _enabled = true;
    internal bool Awoken;
    internal bool Started;
    internal bool EnabledCalled;
    internal bool Destroyed;
    internal bool Pending;
    internal long Order;
    internal HookMask Hooks;

    public SceneObject Object { get; internal set; } = null!;
    public Transform Transform => Object.Transform;
    public World World => Object.World;
    public string Name => Object.Name;

    public GameTime Time => World.Time;
    public InputState Input => World.Input;
    public PreferenceStore Prefs => World.Prefs;
    public DebugLog Log => World.Log;
    public Services Services => World.Services;
    public ResourceStore Resources => World.Resources;
    public SceneManager Scenes => World.Scenes;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            Object?.World.StructureChanged();
            // Set before the component is attached (in an init block): only the flag changes.
            if (Object == null || Destroyed || !Awoken || !Object.ActiveInHierarchy) return;
            if (value) World.RunEnable(this);
            else World.RunDisable(this);
        }
    }

    /// <summary>Enabled and on an active object: the state in which every-frame hooks run.</summary>
    public bool IsActiveAndEnabled => !Destroyed && _enabled && Object.ActiveInHierarchy;

    // Hooks. The engine only dispatches those a class overrides (see HookMask).
    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void OnPointerDown() { }
    protected internal virtual void OnPointerDrag() { }
    protected internal virtual void OnPointerUp() { }
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    public T? GetComponent<T>() where T : class => Object.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => Object.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => Object.GetComponentInParent<T>();

    /// <summary>Starts a timed sequence: it runs at once up to its first wait.</summary>
    public Sequence StartSequence(IEnumerator routine) => World.Sequences.Start(this, routine);

    public void StopSequence(Sequence? sequence) => sequence?.Stop();

    public void StopAllSequences() => World.Sequences.StopAll(this);

    public override string ToString() => $"{GetType().Name} on {Object?.Name}";
}
