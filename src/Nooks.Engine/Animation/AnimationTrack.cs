/*
 * Sorts one property's keyframes by time at construction, so Evaluate can find the two keys around
 * a clip time and blend them.
 */
using System.Numerics;

namespace Nooks.Engine;

/// <summary>Keyframes of one property on one object, found by its path relative to the animator's object ("" is that object).</summary>
public sealed class AnimationTrack
{
    public AnimationTrack(string path, AnimatedProperty property, Keyframe[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A track needs at least one keyframe", nameof(keys));
        Path = path;
        Property = property;
        // Sorting a copy leaves the caller's array in its own order.
        Keys = (Keyframe[])keys.Clone();
        Array.Sort(Keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    public string Path { get; }
    public AnimatedProperty Property { get; }
    public Keyframe[] Keys { get; }
    public float EndTime => Keys[^1].Time;

    public Vector4 Evaluate(float time)
    {
        var keys = Keys;
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;
        // The returns above leave time before the last key, so this scan stops inside the array.
        var i = 1;
        while (keys[i].Time <= time) i++;
        var a = keys[i - 1];
        var b = keys[i];
        var span = b.Time - a.Time;
        var u = span > 0 ? (time - a.Time) / span : 1f;
        // The later key's ease shapes the segment; Active keeps the earlier key's value until the
        // next key's time.
        var eased = Property == AnimatedProperty.Active ? (u < 1f ? 0f : 1f) : Easing.Evaluate(b.Ease, u);
        return a.Value + (b.Value - a.Value) * eased;
    }
}
