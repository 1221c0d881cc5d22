/*
 * Next reads the wave at the current phase, counted in cycles, and advances it by frequency over
 * sample rate, so pitch can change between calls without a jump in phase. PolyBlep smooths the
 * steps of saw and square.
 */
using System.Runtime.CompilerServices;

namespace Nooks.Game.Content.Sound;

/// <summary>
/// A phase-accumulating oscillator. Saw and square are band-limited with polyBLEP so high
/// notes do not alias into a hiss.
/// </summary>
public struct Oscillator(Waveform wave, int sampleRate, double phase = 0)
{
    readonly float _perSample = 1f / sampleRate;
    float _phase = (float)phase;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next(float frequency)
    {
        var dt = frequency * _perSample;
        var p = _phase;
        _phase += dt;
        // One subtraction is enough while frequency stays below the sample rate.
        if (_phase >= 1) _phase -= 1;
        return wave switch
        {
            Waveform.Sine => SineTable.Of(p),
            Waveform.Triangle => p < 0.5f ? 4 * p - 1 : 3 - 4 * p,
            Waveform.Saw => 2 * p - 1 - PolyBlep(p, dt),
            _ => (p < 0.5f ? 1 : -1) + PolyBlep(p, dt) - PolyBlep(p < 0.5f ? p + 0.5f : p - 0.5f, dt),
        };
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float PolyBlep(float t, float dt)
    {
        // Just after a wrap this climbs from -1 to 0, so a saw at phase 0 gives -1 + 1 = 0, midway
        // through its jump.
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
