using System.Runtime.CompilerServices;

namespace Nooks.Game.Content.Sound;

/// <summary>White noise shaped to pink (-3 dB/octave) or brown (-6 dB/octave).</summary>
public struct NoiseSource(int seed, NoiseColor color)
{
    Rng _rng = new(seed);
    float _b0, _b1, _b2, _brown;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next()
    {
        var white = _rng.White();
        switch (color)
        {
            case NoiseColor.Pink:
                // Three-pole approximation of a pink slope, good to a fraction of a dB over the audible band.
                _b0 = 0.99765f * _b0 + white * 0.0990460f;
                _b1 = 0.96300f * _b1 + white * 0.2965164f;
                _b2 = 0.57000f * _b2 + white * 1.0526913f;
                return (_b0 + _b1 + _b2 + white * 0.1848f) * 0.25f;
            case NoiseColor.Brown:
                _brown = _brown * 0.995f + white * 0.1f;
                return _brown;
            default:
                return white;
        }
    }
}
