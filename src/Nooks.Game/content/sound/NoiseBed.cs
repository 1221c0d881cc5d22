namespace Nooks.Game.Content.Sound;

/// <summary>
/// The running state of one noise layer, kept between chunks. Dark layers are made at a
/// quarter or half of the rate and smoothly stretched, which costs nothing audible.
/// </summary>
sealed class NoiseBed
{
    readonly NoiseLayer _layer;
    readonly int _every;
    readonly float _scale;
    NoiseSource _noise;
    Filter _filter;
    float _previous, _next;
    Rng _wanderRng;
    OnePole _wander = new(AmbientRenderer.SampleRate / 32, 0.08f);
    readonly float _swellRate;
    float _level;

    public NoiseBed(NoiseLayer layer, int seed, float loopSeconds)
    {
        _layer = layer;
        var highest = layer.Cutoff * MathF.Pow(2, layer.Wander * 1.5f);
        _every = highest < 1100 ? 4 : highest < 2300 ? 2 : 1;
        // Noise made at a lower rate is denser per hertz; this keeps each layer at its set level.
        _scale = layer.Gain / MathF.Sqrt(_every);
        _noise = new NoiseSource(seed, layer.Color);
        _filter = new Filter(AmbientRenderer.SampleRate / _every, layer.Cutoff, layer.Q);
        _wanderRng = new Rng(seed + 1);
        _swellRate = layer.SwellPeriod > 0 ? MathF.Round(loopSeconds / layer.SwellPeriod) / loopSeconds : 0;
    }

    public void Render(float[] into, int from, int to)
    {
        for (var i = from; i < to; i++)
        {
            if ((i & 31) == 0) Modulate(i);
            var phase = i % _every;
            if (phase == 0)
            {
                _previous = _next;
                var x = _noise.Next();
                _next = _layer.BandPass ? _filter.Band(x) : _filter.Low(x);
            }
            var y = _previous + (_next - _previous) * phase / _every;
            into[i] += y * _level * _scale;
        }
    }

    void Modulate(int i)
    {
        var t = (float)i / AmbientRenderer.SampleRate;
        var swell = 1f;
        if (_swellRate > 0)
        {
            var s = 0.5f + 0.5f * MathF.Sin(MathF.Tau * (_swellRate * t + _layer.SwellPhase));
            swell = 1 - _layer.SwellDepth + _layer.SwellDepth * s * s;
        }
        // Drift: smoothed random steps, a few per second, in octaves.
        var drift = _layer.Wander > 0 ? _wander.Low(_wanderRng.White() * 45) * _layer.Wander : 0;
        _level = swell;
        var octaves = _layer.SweepOctaves * (swell - 1) + drift;
        _filter.Tune(_layer.Cutoff * MathF.Pow(2, octaves), _layer.Q);
    }
}
