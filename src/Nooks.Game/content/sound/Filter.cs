/*
 * Tune turns cutoff and q into coefficients, and Low, Band and High each push one sample through
 * Step, which advances the shared state. Call just one of them per sample, or the state moves on
 * twice.
 */
using System.Runtime.CompilerServices;

namespace Nooks.Game.Content.Sound;

/// <summary>
/// Topology-preserving state-variable filter (a biquad that stays stable while its cutoff
/// moves), giving low, band and high pass from one state.
/// </summary>
public struct Filter
{
    readonly int _sampleRate;
    float _g, _k, _a1, _a2, _a3;
    float _ic1, _ic2;

    public Filter(int sampleRate, float cutoff, float q = 0.707f)
    {
        _sampleRate = sampleRate;
        Tune(cutoff, q);
    }

    /// <summary>
    /// Leaves _ic1 and _ic2 alone, so the cutoff can move mid-signal, as NoiseBed does every 32
    /// samples.
    /// </summary>
    public void Tune(float cutoff, float q = 0.707f)
    {
        // The tangent below grows without bound towards half the sample rate; at 44100 Hz the
        // ceiling is 19845 Hz.
        cutoff = Math.Clamp(cutoff, 10f, _sampleRate * 0.45f);
        _g = MathF.Tan(MathF.PI * cutoff / _sampleRate);
        _k = 1f / q;
        _a1 = 1f / (1f + _g * (_g + _k));
        _a2 = _g * _a1;
        _a3 = _g * _a2;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Low(float x)
    {
        Step(x, out _, out var low);
        return low;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Band(float x)
    {
        Step(x, out var band, out _);
        return band;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float High(float x)
    {
        Step(x, out var band, out var low);
        return x - _k * band - low;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void Step(float x, out float band, out float low)
    {
        var v3 = x - _ic2;
        band = _a1 * _ic1 + _a2 * v3;
        low = _ic2 + _a2 * _ic1 + _a3 * v3;
        _ic1 = 2 * band - _ic1;
        _ic2 = 2 * low - _ic2;
    }
}
