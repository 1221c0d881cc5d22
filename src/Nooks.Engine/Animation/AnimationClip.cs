using System.Numerics;

namespace Nooks.Engine;

/// <summary>
/// Property tracks and timed events. The length is the latest key or event time unless set
/// larger; a looping clip starts over after its length. Builder methods return the clip.
/// A track holds its first value before its first key and its last after its last key, so
/// two tracks on the same property of the same object fight (the later one wins): give a
/// multi-stage move one track with more keys.
/// </summary>
public sealed class AnimationClip(string name, float length = 0f, bool loop = false)
{
    readonly List<AnimationTrack> _tracks = new();
    readonly List<AnimationEvent> _events = new();

    public string Name { get; } = name;
    public float Length { get; private set; } = length;
    public bool Loop { get; set; } = loop;
    public IReadOnlyList<AnimationTrack> Tracks => _tracks;

    /// <summary>Events sorted by time.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    public AnimationClip Track(string path, AnimatedProperty property, params Keyframe[] keys)
    {
        var track = new AnimationTrack(path, property, keys);
        _tracks.Add(track);
        Length = MathF.Max(Length, track.EndTime);
        return this;
    }

    public AnimationClip Event(float time, Action<Animator> callback)
    {
        var at = _events.Count;
        while (at > 0 && _events[at - 1].Time > time) at--;
        _events.Insert(at, new AnimationEvent(time, callback));
        Length = MathF.Max(Length, time);
        return this;
    }

    public AnimationClip Event(float time, Action callback) => Event(time, _ => callback());

    /// <summary>A two-key move of a vector property from <paramref name="delay"/> to delay + duration.</summary>
    public AnimationClip Tween(string path, AnimatedProperty property, Vector3 from, Vector3 to, float duration, Ease ease = Ease.Linear, float delay = 0f) =>
        Track(path, property, Keyframe.Of(delay, from), Keyframe.Of(delay + duration, to, ease));

    /// <summary>A two-key move of a single-number property (alphas, fill).</summary>
    public AnimationClip Tween(string path, AnimatedProperty property, float from, float to, float duration, Ease ease = Ease.Linear, float delay = 0f) =>
        Track(path, property, Keyframe.Of(delay, from), Keyframe.Of(delay + duration, to, ease));

    public AnimationClip Scale(string path, Vector3 from, Vector3 to, float duration, Ease ease = Ease.Linear, float delay = 0f) =>
        Tween(path, AnimatedProperty.LocalScale, from, to, duration, ease, delay);

    public AnimationClip Move(string path, Vector3 from, Vector3 to, float duration, Ease ease = Ease.Linear, float delay = 0f) =>
        Tween(path, AnimatedProperty.LocalPosition, from, to, duration, ease, delay);

    public AnimationClip Rotate(string path, Vector3 fromEuler, Vector3 toEuler, float duration, Ease ease = Ease.Linear, float delay = 0f) =>
        Tween(path, AnimatedProperty.LocalEulerAngles, fromEuler, toEuler, duration, ease, delay);

    public AnimationClip Fade(string path, float from, float to, float duration, Ease ease = Ease.Linear, float delay = 0f) =>
        Tween(path, AnimatedProperty.Alpha, from, to, duration, ease, delay);

    public AnimationClip FadeGroup(string path, float from, float to, float duration, Ease ease = Ease.Linear, float delay = 0f) =>
        Tween(path, AnimatedProperty.CanvasGroupAlpha, from, to, duration, ease, delay);

    public AnimationClip Colour(string path, Color from, Color to, float duration, Ease ease = Ease.Linear, float delay = 0f) =>
        Track(path, AnimatedProperty.Color, Keyframe.Of(delay, from), Keyframe.Of(delay + duration, to, ease));

    /// <summary>Shows or hides the target from a clip time on; before its first key an active track leaves the target alone.</summary>
    public AnimationClip Active(string path, float time, bool active) =>
        Track(path, AnimatedProperty.Active, Keyframe.Of(time, active ? 1f : 0f));

    /// <summary>Makes the clip at least this long (a pause at the end).</summary>
    public AnimationClip Hold(float length)
    {
        Length = MathF.Max(Length, length);
        return this;
    }

    public override string ToString() => Name;
}
