using System.Numerics;
using Nooks.Engine;

namespace Nooks.Desktop.Haptics;

/// <summary>
/// What each haptic kind looks like on a screen that cannot vibrate: a short offset of the
/// drawn view, in fractions of the screen height (y up). Each kind has its own length, rhythm
/// and direction so they can be told apart.
/// </summary>
public static class ShakePattern
{
    public static float Duration(HapticKind kind) => kind switch
    {
        HapticKind.Selection => 0.06f,
        HapticKind.Success => 0.19f,
        HapticKind.Failure => 0.25f,
        _ => 0.12f,
    };

    /// <summary>The offset <paramref name="t"/> seconds after the request; zero outside the pattern.</summary>
    public static Vector2 Offset(HapticKind kind, float t)
    {
        if (t < 0 || t >= Duration(kind)) return Vector2.Zero;
        switch (kind)
        {
            case HapticKind.Selection:
                // One light tick down.
                return new Vector2(0, -0.0035f * Bump(t, 0.06f));
            case HapticKind.Success:
                // Two quick pulses up.
                return new Vector2(0, 0.006f * (Bump(t, 0.07f) + Bump(t - 0.12f, 0.07f)));
            case HapticKind.Failure:
            {
                // A rough shake on both axes that dies away.
                var fade = 1 - t / 0.25f;
                return 0.012f * fade * new Vector2(MathF.Sin(2 * MathF.PI * 28 * t), 0.6f * MathF.Sin(2 * MathF.PI * 37 * t + 1));
            }
            default:
                // One firm pulse down.
                return new Vector2(0, -0.012f * Bump(t, 0.12f));
        }
    }

    // A half sine from 0 up to 1 and back over the length; zero outside it.
    static float Bump(float t, float length) => t < 0 || t >= length ? 0 : MathF.Sin(MathF.PI * t / length);
}
