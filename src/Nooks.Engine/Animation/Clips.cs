using System.Numerics;

namespace Nooks.Engine;

/// <summary>Ready-made clips for the usual UI motions. Paths are relative to the animator's object ("" is itself).</summary>
public static class Clips
{
    /// <summary>Holds one value (a resting pose), length 0.</summary>
    public static AnimationClip Pose(string name, AnimatedProperty property, Vector3 value, string path = "") =>
        new AnimationClip(name).Track(path, property, Keyframe.Of(0, value));

    /// <summary>Grows from nothing to full size with a small overshoot.</summary>
    public static AnimationClip PopIn(float duration = 0.25f, string path = "", string name = "PopIn") =>
        new AnimationClip(name).Scale(path, Vector3.Zero, Vector3.One, duration, Ease.OutBack);

    /// <summary>Shrinks from full size to nothing.</summary>
    public static AnimationClip PopOut(float duration = 0.2f, string path = "", string name = "PopOut") =>
        new AnimationClip(name).Scale(path, Vector3.One, Vector3.Zero, duration, Ease.InBack);

    /// <summary>A panel appearing: shown at once, its canvas group fading in while it grows from 90 %.</summary>
    public static AnimationClip PanelIn(float duration = 0.25f, string path = "", string name = "In") =>
        new AnimationClip(name)
            .Active(path, 0f, true)
            .FadeGroup(path, 0f, 1f, duration, Ease.OutQuad)
            .Scale(path, new Vector3(0.9f), Vector3.One, duration, Ease.OutBack);

    /// <summary>A panel leaving: its canvas group fades out while it shrinks, then it is hidden.</summary>
    public static AnimationClip PanelOut(float duration = 0.2f, string path = "", string name = "Out") =>
        new AnimationClip(name)
            .FadeGroup(path, 1f, 0f, duration, Ease.InQuad)
            .Scale(path, Vector3.One, new Vector3(0.9f), duration, Ease.InQuad)
            .Active(path, duration, false);

    /// <summary>A looping heartbeat: scale 1 to <paramref name="scale"/> and back each period.</summary>
    public static AnimationClip Pulse(float scale = 1.1f, float period = 1f, string path = "", string name = "Pulse") =>
        new AnimationClip(name, period, loop: true).Track(path, AnimatedProperty.LocalScale,
            Keyframe.Of(0, Vector3.One),
            Keyframe.Of(period * 0.5f, new Vector3(scale), Ease.InOutSine),
            Keyframe.Of(period, Vector3.One, Ease.InOutSine));

    /// <summary>A looping turn about <paramref name="axis"/> (default z, the screen's axis) at the given speed; negative is clockwise on screen.</summary>
    public static AnimationClip Spin(float degreesPerSecond, Vector3? axis = null, string path = "", string name = "Spin")
    {
        var period = 360f / MathF.Max(MathF.Abs(degreesPerSecond), 1e-3f);
        var turn = (axis ?? Vector3.UnitZ) * (degreesPerSecond < 0 ? -360f : 360f);
        return new AnimationClip(name, period, loop: true).Rotate(path, Vector3.Zero, turn, period);
    }

    /// <summary>A one-shot bump: up to <paramref name="scale"/> and back to 1.</summary>
    public static AnimationClip Bump(float scale = 1.25f, float duration = 0.3f, string path = "", string name = "Bump") =>
        new AnimationClip(name).Track(path, AnimatedProperty.LocalScale,
            Keyframe.Of(0, Vector3.One),
            Keyframe.Of(duration * 0.4f, new Vector3(scale), Ease.OutQuad),
            Keyframe.Of(duration, Vector3.One, Ease.InQuad));
}
