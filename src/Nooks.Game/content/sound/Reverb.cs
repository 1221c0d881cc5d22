using System.Runtime.CompilerServices;

namespace Nooks.Game.Content.Sound;

/// <summary>
/// A small mono room: four damped feedback combs into two allpasses (the Schroeder recipe).
/// State carries over between calls, so a long clip can be processed in chunks.
/// </summary>
public sealed class Reverb
{
    static readonly int[] CombTimes = [1557, 1617, 1491, 1422];
    static readonly int[] AllpassTimes = [556, 441];

    struct Line
    {
        public float[] Buffer;
        public int Position;
        public float Low;
    }

    readonly Line[] _combs;
    readonly Line[] _allpasses;
    readonly float _feedback;
    readonly float _damp;
    readonly float _wet;

    /// <param name="size">0..1, longer tail when larger.</param>
    /// <param name="wet">Share of the reverberated signal in the output.</param>
    public Reverb(int sampleRate, float size, float wet, float damp = 0.3f)
    {
        var scale = sampleRate / 44100f;
        _combs = CombTimes.Select(t => new Line { Buffer = new float[Math.Max(1, (int)(t * scale))] }).ToArray();
        _allpasses = AllpassTimes.Select(t => new Line { Buffer = new float[Math.Max(1, (int)(t * scale))] }).ToArray();
        _feedback = 0.7f + 0.28f * size;
        _damp = damp;
        _wet = wet;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Process(float x) => x + (Tail(x) - x) * _wet;

    /// <summary>Only the reverberated sound, for callers that mix it in themselves.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Tail(float x)
    {
        var input = x * 0.25f;
        var sum = 0f;
        for (var c = 0; c < _combs.Length; c++)
        {
            ref var line = ref _combs[c];
            var y = line.Buffer[line.Position];
            line.Low = y + (line.Low - y) * _damp;
            line.Buffer[line.Position] = input + line.Low * _feedback;
            if (++line.Position == line.Buffer.Length) line.Position = 0;
            sum += y;
        }
        for (var a = 0; a < _allpasses.Length; a++)
        {
            ref var line = ref _allpasses[a];
            var delayed = line.Buffer[line.Position];
            line.Buffer[line.Position] = sum + delayed * 0.5f;
            sum = delayed - sum;
            if (++line.Position == line.Buffer.Length) line.Position = 0;
        }
        return sum;
    }

    public float Wet => _wet;

    public void Process(float[] samples, int from, int to)
    {
        for (var i = from; i < to; i++) samples[i] = Process(samples[i]);
    }
}
