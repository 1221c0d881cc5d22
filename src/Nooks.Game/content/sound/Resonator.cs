using System.Runtime.CompilerServices;

namespace Nooks.Game.Content.Sound;

/// <summary>
/// A sine that dies away by 1/e every <c>tau</c> seconds (forever when tau is 0), made by a
/// two-term recurrence instead of a sine and an exponential per sample: bells, marimbas and hums
/// are mostly these, and this keeps the whole library quick to make.
/// </summary>
public struct Resonator
{
    readonly double _c, _r2;
    double _y1, _y2;

    public Resonator(int sampleRate, double frequency, float tau, double phase = 0)
    {
        var w = Math.Tau * frequency / sampleRate;
        var r = tau > 0 ? Math.Exp(-1.0 / (tau * sampleRate)) : 1;
        _c = 2 * r * Math.Cos(w);
        _r2 = r * r;
        // Seeded one and two steps back, so the first output is sin(phase).
        _y1 = Math.Sin(phase - w) / r;
        _y2 = Math.Sin(phase - 2 * w) / (r * r);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next()
    {
        var y = _c * _y1 - _r2 * _y2;
        _y2 = _y1;
        _y1 = y;
        return (float)y;
    }
}
