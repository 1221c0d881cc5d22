namespace Nooks.Game.Content.Sound;

/// <summary>Whole-buffer steps: levels, fades, loop joins, echoes.</summary>
public static class Signal
{
    public static float Peak(float[] samples, int from = 0, int to = -1)
    {
        if (to < 0) to = samples.Length;
        var peak = 0f;
        for (var i = from; i < to; i++) peak = Math.Max(peak, Math.Abs(samples[i]));
        return peak;
    }

    public static float Decibels(float peak) => 20f * MathF.Log10(Math.Max(peak, 1e-9f));

    public static float FromDecibels(float db) => MathF.Pow(10f, db / 20f);

    /// <summary>Scales so the largest sample is <paramref name="peak"/>.</summary>
    public static void Normalize(float[] samples, float peak)
    {
        var current = Peak(samples);
        if (current <= 0) return;
        var gain = peak / current;
        for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
    }

    /// <summary>Root mean square of the samples in dBFS: the loudness of a steady sound.</summary>
    public static float RmsDecibels(float[] samples)
    {
        var sum = 0d;
        foreach (var s in samples) sum += (double)s * s;
        return Decibels((float)Math.Sqrt(sum / Math.Max(1, samples.Length)));
    }

    /// <summary>
    /// Scales so the RMS loudness is <paramref name="rmsDb"/>, except that the largest sample
    /// never goes above <paramref name="ceilingDb"/> (a spiky clip then stays quieter).
    /// </summary>
    public static void NormalizeLoudness(float[] samples, float rmsDb, float ceilingDb)
    {
        var peak = Peak(samples);
        if (peak <= 0) return;
        var gain = MathF.Min(FromDecibels(rmsDb - RmsDecibels(samples)), FromDecibels(ceilingDb) / peak);
        for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
    }

    /// <summary>Short fades so a one-shot starts and ends at silence.</summary>
    public static void FadeEdges(float[] samples, int sampleRate, float fadeIn = 0.001f, float fadeOut = 0.02f)
    {
        var a = Math.Min(samples.Length, (int)(fadeIn * sampleRate));
        for (var i = 0; i < a; i++) samples[i] *= (float)i / a;
        var b = Math.Min(samples.Length, (int)(fadeOut * sampleRate));
        for (var i = 0; i < b; i++) samples[samples.Length - 1 - i] *= (float)i / b;
    }

    /// <summary>
    /// Folds the last <paramref name="overlap"/> samples onto the start with an equal-power
    /// crossfade and returns the shorter loop: its last sample leads straight into its first.
    /// </summary>
    public static float[] CrossfadeLoop(float[] samples, int overlap)
    {
        var length = samples.Length - overlap;
        var loop = new float[length];
        Array.Copy(samples, loop, length);
        for (var i = 0; i < overlap; i++)
        {
            var a = (float)i / overlap;
            loop[i] = samples[i] * MathF.Sin(a * MathF.PI / 2) + samples[length + i] * MathF.Cos(a * MathF.PI / 2);
        }
        return loop;
    }

    /// <summary>Feedback echo in place (for one-shots; the tail must fit in the buffer).</summary>
    public static void Echo(float[] samples, int sampleRate, float delay, float feedback, float mix)
    {
        var d = Math.Max(1, (int)(delay * sampleRate));
        var wet = new float[samples.Length];
        for (var i = d; i < samples.Length; i++) wet[i] = (samples[i - d] + wet[i - d]) * feedback;
        for (var i = 0; i < samples.Length; i++) samples[i] += wet[i] * mix;
    }

    /// <summary>Reverb for a one-shot, in place.</summary>
    public static void Room(float[] samples, int sampleRate, float size, float wet)
    {
        new Reverb(sampleRate, size, wet).Process(samples, 0, samples.Length);
    }

    public static float Midi(double note) => (float)(440.0 * Math.Pow(2, (note - 69) / 12.0));

    /// <summary>Gentle saturation that keeps small signals as they are.</summary>
    public static float Soft(float x) => x / (1 + Math.Abs(x));
}
