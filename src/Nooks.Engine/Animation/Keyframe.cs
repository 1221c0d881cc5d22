using System.Numerics;

namespace Nooks.Engine;

/// <summary>
/// A value at a clip time. Vectors use X, Y, Z; colours R, G, B, A as X, Y, Z, W; single
/// numbers and on/off (at least 0.5 is on) use X. <see cref="Ease"/> shapes the move that
/// arrives at this key from the one before.
/// </summary>
public readonly record struct Keyframe(float Time, Vector4 Value, Ease Ease = Ease.Linear)
{
    public static Keyframe Of(float time, Vector3 value, Ease ease = Ease.Linear) => new(time, new Vector4(value, 0), ease);
    public static Keyframe Of(float time, float value, Ease ease = Ease.Linear) => new(time, new Vector4(value, 0, 0, 0), ease);
    public static Keyframe Of(float time, Color value, Ease ease = Ease.Linear) => new(time, new Vector4(value.R, value.G, value.B, value.A), ease);
}
