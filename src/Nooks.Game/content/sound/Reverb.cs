namespace Nooks.Game.Content.Sound;

/// <summary>
/// A small mono room: four damped feedback combs into two allpasses (the Schroeder recipe).
/// State carries over between calls, so a long clip can be processed in chunks.
/// </summary>
public sealed class Reverb
{
    static readonly int[] CombTimes = [1557, 1617, 1491, 1422];
    static readonly int[] AllpassTimes = [556, 441];

    readonly float[][] _combs;
    readonly int[] _combPos;
    readonly float[] _combLow;
    readonly float[][] _allpasses;
    readonly int[] _allpassPos;
    readonly float _feedback;
    readonly float _damp;
    readonly float _wet;

    /// <param name="size">0..1, longer tail when larger.</param>
    /// <param name="wet">Share of the reverberated signal in the output.</param>
    public Reverb(int sampleRate, float size, float wet, float damp = 0.3f)
    {
        float scale = sampleRate / 44100f;
        _combs = CombTimes.Select(t => new float[Math.Max(1, (int)(t * scale))]).ToArray();
        _combPos = new int[_combs.Length];
        _combLow = new float[_combs.Length];
        _allpasses = AllpassTimes.Select(t => new float[Math.Max(1, (int)(t * scale))]).ToArray();
        _allpassPos = new int[_allpasses.Length];
        _feedback = 0.7f + 0.28f * size;
        _damp = damp;
        _wet = wet;
    }

    public float Process(float x)
    {
        float input = x * 0.25f;
        float sum = 0;
        for (int c = 0; c < _combs.Length; c++)
        {
            var line = _combs[c];
            int p = _combPos[c];
            float y = line[p];
            _combLow[c] = y * (1 - _damp) + _combLow[c] * _damp;
            line[p] = input + _combLow[c] * _feedback;
            _combPos[c] = p + 1 == line.Length ? 0 : p + 1;
            sum += y;
        }
        for (int a = 0; a < _allpasses.Length; a++)
        {
            var line = _allpasses[a];
            int p = _allpassPos[a];
            float delayed = line[p];
            line[p] = sum + delayed * 0.5f;
            sum = delayed - sum;
            _allpassPos[a] = p + 1 == line.Length ? 0 : p + 1;
        }
        return x * (1 - _wet) + sum * _wet;
    }

    public void Process(float[] samples, int from, int to)
    {
        for (int i = from; i < to; i++) samples[i] = Process(samples[i]);
    }
}
