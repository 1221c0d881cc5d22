namespace Nooks.Game.Content.Sound;

/// <summary>
/// A phase-accumulating oscillator. Saw and square are band-limited with polyBLEP so high
/// notes do not alias into a hiss.
/// </summary>
public struct Oscillator(Waveform wave, int sampleRate, double phase = 0)
{
    double _phase = phase;

    public float Next(double frequency)
    {
        double dt = frequency / sampleRate;
        double p = _phase;
        _phase += dt;
        if (_phase >= 1) _phase -= Math.Floor(_phase);
        return wave switch
        {
            Waveform.Sine => MathF.Sin((float)(p * Math.Tau)),
            Waveform.Triangle => (float)(p < 0.5 ? 4 * p - 1 : 3 - 4 * p),
            Waveform.Saw => (float)(2 * p - 1 - PolyBlep(p, dt)),
            _ => (float)((p < 0.5 ? 1 : -1) + PolyBlep(p, dt) - PolyBlep((p + 0.5) % 1, dt)),
        };
    }

    static double PolyBlep(double t, double dt)
    {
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
