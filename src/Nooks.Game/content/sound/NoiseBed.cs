namespace Nooks.Game.Content.Sound;

/// <summary>The running state of one noise layer, kept between chunks.</summary>
sealed class NoiseBed(NoiseLayer layer, int seed, float loopSeconds)
{
    NoiseSource _noise = new(seed, layer.Color);
    Filter _filter = new(AmbientRenderer.SampleRate, layer.Cutoff, layer.Q);
    Rng _wanderRng = new(seed + 1);
    OnePole _wander = new(AmbientRenderer.SampleRate / 32, 0.08f);
    readonly float _swellRate = layer.SwellPeriod > 0 ? MathF.Round(loopSeconds / layer.SwellPeriod) / loopSeconds : 0;
    float _level;

    public void Render(float[] into, int from, int to)
    {
        for (int i = from; i < to; i++)
        {
            if ((i & 31) == 0) Modulate(i);
            float x = _noise.Next();
            float y = layer.BandPass ? _filter.Band(x) : _filter.Low(x);
            into[i] += y * _level * layer.Gain;
        }
    }

    void Modulate(int i)
    {
        float t = (float)i / AmbientRenderer.SampleRate;
        float swell = 1;
        if (_swellRate > 0)
        {
            float s = 0.5f + 0.5f * MathF.Sin(MathF.Tau * (_swellRate * t + layer.SwellPhase));
            swell = 1 - layer.SwellDepth + layer.SwellDepth * s * s;
        }
        // Drift: smoothed random steps, a few per second, in octaves.
        float drift = layer.Wander > 0 ? _wander.Low(_wanderRng.White() * 45) * layer.Wander : 0;
        _level = swell;
        float octaves = layer.SweepOctaves * (swell - 1) + drift;
        _filter.Tune(layer.Cutoff * MathF.Pow(2, octaves), layer.Q);
    }
}
