using System.Numerics;

namespace Nooks.Engine;

public enum AnimatedProperty
{
    /// <summary>Transform.LocalPosition (x, y, z).</summary>
    LocalPosition,
    /// <summary>Transform.LocalScale (x, y, z).</summary>
    LocalScale,
    /// <summary>Transform.LocalEulerAngles in degrees (x, y, z), not wrapped between keys.</summary>
    LocalEulerAngles,
    /// <summary>RectTransform.AnchoredPosition (x, y), in reference units.</summary>
    AnchoredPosition,
    /// <summary>Colour of the first Graphic on the target (r, g, b, a).</summary>
    Color,
    /// <summary>Alpha of the first Graphic's colour (x).</summary>
    Alpha,
    /// <summary>CanvasGroup.Alpha of the target (x).</summary>
    CanvasGroupAlpha,
    /// <summary>Image.FillAmount of the target (x).</summary>
    FillAmount,
    /// <summary>SetActive on the target: on when x is at least 0.5; never blended.</summary>
    Active,
}

/// <summary>Keyframes of one property on one object, found by its path relative to the animator's object ("" is that object).</summary>
public sealed class AnimationTrack
{
    public AnimationTrack(string path, AnimatedProperty property, Keyframe[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A track needs at least one keyframe", nameof(keys));
        Path = path;
        Property = property;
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
        var i = 1;
        while (keys[i].Time <= time) i++;
        var a = keys[i - 1];
        var b = keys[i];
        var span = b.Time - a.Time;
        var u = span > 0 ? (time - a.Time) / span : 1f;
        var eased = Property == AnimatedProperty.Active ? (u < 1f ? 0f : 1f) : Easing.Evaluate(b.Ease, u);
        return a.Value + (b.Value - a.Value) * eased;
    }
}
