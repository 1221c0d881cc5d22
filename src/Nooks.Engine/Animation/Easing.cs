/*
 * Turns linear progress into eased progress through one closed formula per curve, so callers can
 * interpolate with the result.
 */
namespace Nooks.Engine;

public static class Easing
{
    const float Back = 1.70158f;

    /// <summary>Maps progress 0..1 to eased progress (Back eases overshoot outside 0..1).</summary>
    public static float Evaluate(Ease ease, float t)
    {
        // Out-of-range progress holds at the end values instead of extrapolating.
        t = Math.Clamp(t, 0f, 1f);
        switch (ease)
        {
            case Ease.Step: return t < 1f ? 0f : 1f;
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return 1f - (1f - t) * (1f - t);
            // The halves meet at 0.5: t = 0.25 gives 0.125, t = 0.75 gives 0.875.
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t);
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: { var u = 1f - t; return 1f - u * u * u; }
            case Ease.InOutCubic: return t < 0.5f ? 4f * t * t * t : 1f - 4f * (1f - t) * (1f - t) * (1f - t);
            case Ease.InOutSine: return 0.5f - 0.5f * MathF.Cos(MathF.PI * t);
            // Dips below zero first: t = 0.5 gives about -0.088.
            case Ease.InBack: return t * t * ((Back + 1f) * t - Back);
            case Ease.OutBack: { var u = t - 1f; return 1f + u * u * ((Back + 1f) * u + Back); }
            default: return t;
        }
    }
}
