using System.Runtime.CompilerServices;

namespace Nooks.Game.Content.Sound;

/// <summary>One-pole smoother: a gentle 6 dB/octave low pass (high pass as the remainder).</summary>
public struct OnePole(int sampleRate, float cutoff)
{
    readonly float _a = 1f - MathF.Exp(-MathF.Tau * cutoff / sampleRate);
    float _z;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Low(float x) => _z += _a * (x - _z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float High(float x) => x - Low(x);
}
