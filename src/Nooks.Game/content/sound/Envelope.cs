using System.Runtime.CompilerServices;

namespace Nooks.Game.Content.Sound;

/// <summary>Attack, decay, sustain, release; times in seconds, linear segments.</summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Level at <paramref name="t"/> seconds for a note held <paramref name="gate"/> seconds.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Level(float t, float gate)
    {
        if (t < 0) return 0;
        if (t < gate) return Held(t);
        var r = t - gate;
        return r >= Release ? 0 : Held(gate) * (1 - r / Release);
    }

    /// <summary>How long the note sounds in total.</summary>
    public float Length(float gate) => gate + Release;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    float Held(float t)
    {
        if (t < Attack) return t / Attack;
        t -= Attack;
        return t < Decay ? 1 - (1 - Sustain) * t / Decay : Sustain;
    }

    /// <summary>Exponential fall to 1/e every <paramref name="tau"/> seconds, after a short click-free attack.</summary>
    public static float Percussive(float t, float tau, float attack = 0.002f) =>
        t < 0 ? 0 : t < attack ? t / attack : MathF.Exp(-(t - attack) / tau);
}
