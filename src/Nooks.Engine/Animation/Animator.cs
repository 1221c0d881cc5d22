using System.Numerics;

namespace Nooks.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/>: one current state whose clip writes its tracks on
/// objects found by path below this one, switched by named triggers and exit times.
/// The frame loop advances it once per frame after the timed sequences; triggers are consumed
/// there, so a state entered by a trigger is current from then on (the next frame's hooks see it).
/// A trigger stays set until a transition uses it or it is reset.
/// When the animator is enabled again (object shown, component switched on) it restarts in the
/// default state unless <see cref="KeepStateOnDisable"/> is set; pending triggers are kept.
/// Values a clip does not animate stay as the previous state left them.
/// </summary>
public sealed class Animator : Component
{
    struct Binding
    {
        public SceneObject? Target;
        public Graphic? Graphic;
        public CanvasGroup? Group;
        public RectTransform? Rect;
        public Image? Image;
    }

    readonly HashSet<string> _triggers = new();
    readonly Dictionary<AnimationClip, Binding[]> _bindings = new();
    AnimatorController? _controller;
    AnimatorState? _state;
    float _time;
    float _elapsed;
    bool _entryPending;

    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            if (_controller == value) return;
            _controller = value;
            _state = null;
            _bindings.Clear();
        }
    }

    public float Speed { get; set; } = 1f;

    /// <summary>Advance with real time, so the animation runs while the game is paused.</summary>
    public bool UseUnscaledTime { get; set; }

    public bool KeepStateOnDisable { get; set; }

    /// <summary>The base layer's current state, or null before a controller is set.</summary>
    public string? CurrentStateName => CurrentState?.Name;

    public AnimatorState? CurrentState
    {
        get
        {
            if (_state == null && _controller != null) EnterDefault();
            return _state;
        }
    }

    /// <summary>Seconds into the current state's clip (wrapped for looping clips).</summary>
    public float StateTime => _time;

    /// <summary>Elapsed state time over clip length (passes 1 as a looping clip repeats; 1 for an empty clip).</summary>
    public float NormalizedTime
    {
        get
        {
            var length = _state?.Clip?.Length ?? 0f;
            return length > 0 ? _elapsed / length : 1f;
        }
    }

    public bool IsInState(string stateName) => CurrentStateName == stateName;

    public void SetTrigger(string trigger) => _triggers.Add(trigger);

    public void ResetTrigger(string trigger) => _triggers.Remove(trigger);

    public bool IsTriggerSet(string trigger) => _triggers.Contains(trigger);

    /// <summary>Switches to a state at once; its pose is applied at the next advance.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        var state = _controller?.FindState(stateName)
            ?? throw new ArgumentException($"No state {stateName} in {_controller?.Name ?? "(no controller)"}", nameof(stateName));
        Begin(state, normalizedTime);
        _entryPending = true;
    }

    protected internal override void OnEnable()
    {
        if (KeepStateOnDisable && _state != null) return;
        _state = null;
        if (_controller != null) EnterDefault();
    }

    void EnterDefault()
    {
        var state = _controller!.Default;
        if (state == null) return;
        Begin(state, _controller.DefaultNormalizedTime);
        _entryPending = true;
    }

    void Begin(AnimatorState state, float normalizedTime)
    {
        _state = state;
        var length = state.Clip?.Length ?? 0f;
        _time = Math.Clamp(normalizedTime, 0f, 1f) * length;
        _elapsed = _time;
    }

    internal void Advance(float deltaTime)
    {
        if (!Enabled || _controller == null) return;
        if (_state == null) EnterDefault();
        if (_state == null) return;
        if (UseUnscaledTime) deltaTime = Time.UnscaledDeltaTime;

        if (_entryPending)
        {
            _entryPending = false;
            Arrive();
        }
        else Step(deltaTime * Speed * _state.Speed);

        var next = FindTransition();
        if (next != null)
        {
            Begin(next, 0f);
            Arrive();
        }
    }

    void Arrive()
    {
        Apply(_time);
        FireEvents(_time, _time, includeStart: true);
    }

    void Step(float dt)
    {
        var clip = _state!.Clip;
        if (clip == null || clip.Length <= 0)
        {
            _elapsed += dt;
            return;
        }
        var previous = _time;
        _elapsed += dt;
        var time = previous + dt;
        if (clip.Loop && time >= clip.Length)
        {
            // Finish this pass, then start over (at most one wrap a frame; longer steps skip events).
            FireEvents(previous, clip.Length, includeStart: false);
            time %= clip.Length;
            _time = time;
            FireEvents(0f, time, includeStart: true);
        }
        else
        {
            _time = MathF.Min(time, clip.Length);
            FireEvents(previous, _time, includeStart: false);
        }
        Apply(_time);
    }

    AnimatorState? FindTransition()
    {
        var any = _controller!.AnyStateTransitions;
        for (var i = 0; i < any.Count; i++)
        {
            var t = any[i];
            if (!t.CanTransitionToSelf && t.To == _state!.Name) continue;
            if (Ready(t)) return Take(t);
        }
        var own = _state!.Transitions;
        for (var i = 0; i < own.Count; i++)
            if (Ready(own[i])) return Take(own[i]);
        return null;
    }

    bool Ready(AnimatorTransition t) =>
        (t.Trigger != null || t.HasExitTime)
        && (t.Trigger == null || _triggers.Contains(t.Trigger))
        && (!t.HasExitTime || NormalizedTime >= t.ExitTime);

    AnimatorState? Take(AnimatorTransition t)
    {
        if (t.Trigger != null) _triggers.Remove(t.Trigger);
        return _controller!.FindState(t.To);
    }

    void FireEvents(float from, float to, bool includeStart)
    {
        var clip = _state?.Clip;
        if (clip == null) return;
        var events = clip.Events;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.Time > to) break;
            if (e.Time < from || (!includeStart && e.Time == from)) continue;
            try { e.Callback(this); }
            catch (Exception ex) { World.Report(this, ex); }
        }
    }

    void Apply(float time)
    {
        var clip = _state?.Clip;
        if (clip == null || clip.Tracks.Count == 0) return;
        var bindings = Bind(clip);
        var tracks = clip.Tracks;
        for (var i = 0; i < tracks.Count; i++)
        {
            var target = bindings[i].Target;
            if (target == null || target.IsDestroyed) continue;
            var track = tracks[i];
            if (track.Property == AnimatedProperty.Active && time < track.Keys[0].Time) continue;
            Write(track.Property, bindings[i], track.Evaluate(time));
        }
    }

    static void Write(AnimatedProperty property, in Binding b, Vector4 v)
    {
        var transform = b.Target!.Transform;
        switch (property)
        {
            case AnimatedProperty.LocalPosition: transform.LocalPosition = new Vector3(v.X, v.Y, v.Z); break;
            case AnimatedProperty.LocalScale: transform.LocalScale = new Vector3(v.X, v.Y, v.Z); break;
            case AnimatedProperty.LocalEulerAngles: transform.LocalEulerAngles = new Vector3(v.X, v.Y, v.Z); break;
            case AnimatedProperty.AnchoredPosition: if (b.Rect != null) b.Rect.AnchoredPosition = new Vector2(v.X, v.Y); break;
            case AnimatedProperty.Color: if (b.Graphic != null) b.Graphic.Color = new Color(v.X, v.Y, v.Z, v.W); break;
            case AnimatedProperty.Alpha: if (b.Graphic != null) b.Graphic.Color = b.Graphic.Color.WithAlpha(v.X); break;
            case AnimatedProperty.CanvasGroupAlpha: if (b.Group != null) b.Group.Alpha = v.X; break;
            case AnimatedProperty.FillAmount: if (b.Image != null) b.Image.FillAmount = v.X; break;
            case AnimatedProperty.Active:
                var on = v.X >= 0.5f;
                if (b.Target.ActiveSelf != on) b.Target.SetActive(on);
                break;
        }
    }

    // Targets are looked up once per clip, and again only if one of them was destroyed (a missing path stays missing).
    Binding[] Bind(AnimationClip clip)
    {
        if (_bindings.TryGetValue(clip, out var bindings))
        {
            var stale = false;
            for (var i = 0; i < bindings.Length; i++)
                if (bindings[i].Target is { IsDestroyed: true }) { stale = true; break; }
            if (!stale) return bindings;
        }
        else
        {
            bindings = new Binding[clip.Tracks.Count];
            _bindings[clip] = bindings;
        }
        for (var i = 0; i < bindings.Length; i++)
        {
            var path = clip.Tracks[i].Path;
            var target = path.Length == 0 ? Object : Object.Find(path);
            bindings[i] = new Binding
            {
                Target = target,
                Graphic = target?.GetComponent<Graphic>(),
                Group = target?.GetComponent<CanvasGroup>(),
                Rect = target?.GetComponent<RectTransform>(),
                Image = target?.GetComponent<Image>(),
            };
        }
        return bindings;
    }
}
