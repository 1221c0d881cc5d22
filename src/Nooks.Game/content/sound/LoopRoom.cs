namespace Nooks.Game.Content.Sound;

/// <summary>
/// The last stage of a loop: reverb, then a 20 Hz high pass against any DC drift. It is first
/// run over the loop's last seconds, so at the start its tail already holds what the end left
/// ringing, as it will when the clip plays round.
/// </summary>
public sealed class LoopRoom(int sampleRate, float size, float wet)
{
    const float WarmSeconds = 3;
    readonly Reverb _reverb = new(sampleRate, size, wet);
    OnePole _dcBlock = new(sampleRate, 20);

    public void Warm(float[] samples)
    {
        for (int i = Math.Max(0, samples.Length - (int)(WarmSeconds * sampleRate)); i < samples.Length; i++) Next(samples[i]);
    }

    public void Process(float[] samples, int from, int to)
    {
        for (int i = from; i < to; i++) samples[i] = Next(samples[i]);
    }

    float Next(float x) => _dcBlock.High(_reverb.Process(x));
}
