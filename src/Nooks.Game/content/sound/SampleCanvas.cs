using System.Runtime.CompilerServices;

namespace Nooks.Game.Content.Sound;

/// <summary>
/// A buffer that notes are mixed into. A looping canvas wraps writes past the end to the
/// start, so a note's tail at the end of a loop rings on into its beginning without a seam.
/// </summary>
public sealed class SampleCanvas(int sampleRate, float seconds, bool loop)
{
    public float[] Samples { get; } = new float[Math.Max(1, (int)Math.Round(seconds * sampleRate))];
    public int SampleRate { get; } = sampleRate;
    public bool Loop { get; } = loop;
    public int Length => Samples.Length;

    public int IndexOf(double seconds) => (int)Math.Round(seconds * SampleRate);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(int index, float value)
    {
        if (Loop)
        {
            if (index >= Samples.Length) index %= Samples.Length;
            else if (index < 0) index = index % Samples.Length + Samples.Length;
        }
        else if ((uint)index >= (uint)Samples.Length) return;
        Samples[index] += value;
    }

    /// <summary>Adds a rendered sound starting at <paramref name="start"/>, wrapping on a loop.</summary>
    public void Mix(float[] sound, int start)
    {
        var length = sound.Length;
        if (!Loop)
        {
            var from = Math.Max(0, -start);
            var to = Math.Min(length, Samples.Length - start);
            for (var i = from; i < to; i++) Samples[start + i] += sound[i];
            return;
        }
        start %= Samples.Length;
        if (start < 0) start += Samples.Length;
        for (var done = 0; done < length;)
        {
            var run = Math.Min(length - done, Samples.Length - start);
            var target = Samples.AsSpan(start, run);
            var source = sound.AsSpan(done, run);
            for (var i = 0; i < run; i++) target[i] += source[i];
            done += run;
            start = 0;
        }
    }
}
