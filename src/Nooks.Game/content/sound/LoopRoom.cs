namespace Nooks.Game.Content.Sound;

/// <summary>
/// The last stage of a loop: reverb, then a 20 Hz high pass against any DC drift. It is first
/// run over the loop's last seconds, so at the start its tail already holds what the end left
/// ringing, as it will when the clip plays round. The reverb runs at half rate on pairs of
/// samples: its tail is dark anyway, and loops are most of the synthesis work.
/// </summary>
public sealed class LoopRoom(int sampleRate, float size, float wet)
{
    const float WarmSeconds = 3;
    readonly Reverb _reverb = new(sampleRate / 2, size, wet);
    OnePole _dcBlock = new(sampleRate, 20);
    float _lastTail;

    public void Warm(float[] samples)
    {
        var from = Math.Max(0, samples.Length - (int)(WarmSeconds * sampleRate)) & ~1;
        var copy = samples[from..];
        Process(copy, 0, copy.Length);
    }

    /// <summary>Processes in place; <paramref name="from"/> must be even so pairs line up across chunks.</summary>
    public void Process(float[] samples, int from, int to)
    {
        for (var i = from; i < to; i += 2)
        {
            var pair = i + 1 < to;
            var a = samples[i];
            var b = pair ? samples[i + 1] : a;
            var tail = _reverb.Tail((a + b) * 0.5f);
            samples[i] = _dcBlock.High(a + ((_lastTail + tail) * 0.5f - a) * wet);
            if (pair) samples[i + 1] = _dcBlock.High(b + (tail - b) * wet);
            _lastTail = tail;
        }
    }
}
