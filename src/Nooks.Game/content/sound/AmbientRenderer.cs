using Nooks.Engine;

namespace Nooks.Game.Content.Sound;

/// <summary>
/// Builds an ambient loop in steps. The noise beds run a little past the loop and their
/// overshoot is crossfaded onto the start; hums and events are written into a wrapping canvas
/// with whole cycles per loop, so nothing in the clip jumps where it starts again.
/// </summary>
public static class AmbientRenderer
{
    public const int SampleRate = 22050;
    const float Overlap = 1.5f;
    const int EventsPerStep = 24;

    public static IEnumerable<float> Render(AmbientRecipe recipe, string name, float loudness, Action<AudioClip> done)
    {
        var length = (int)Math.Round(recipe.Seconds * SampleRate);
        var overlap = (int)(Overlap * SampleRate);
        var bed = new float[length + overlap];
        var chunks = (int)Math.Ceiling(recipe.Seconds / 2);
        float steps = recipe.Beds.Length * chunks + recipe.Events.Length + 3;
        var finished = 0f;

        for (var l = 0; l < recipe.Beds.Length; l++)
        {
            var layer = recipe.Beds[l];
            var bedLayer = new NoiseBed(layer, recipe.Seed * 17 + l, recipe.Seconds);
            for (var k = 0; k < chunks; k++)
            {
                bedLayer.Render(bed, bed.Length * k / chunks, bed.Length * (k + 1) / chunks);
                yield return ++finished / steps;
            }
        }
        var loop = Signal.CrossfadeLoop(bed, overlap);

        var canvas = new SampleCanvas(SampleRate, recipe.Seconds, loop: true);
        foreach (var hum in recipe.Hums)
        {
            Hum(canvas, hum, recipe.Seconds);
            yield return finished / steps;
        }
        var rng = new Rng(recipe.Seed);
        foreach (var layer in recipe.Events)
        {
            var played = 0;
            foreach (var t in Times(layer, recipe.Seconds, ref rng))
            {
                AmbientSounds.Play(layer.Kind, canvas, t, layer.Gain * rng.Range(layer.Regular ? 0.85f : 0.5f, 1f), ref rng);
                // Busy layers (a crowd) would hold a frame too long in one go.
                if (++played % EventsPerStep == 0) yield return finished / steps;
            }
            yield return ++finished / steps;
        }
        var samples = canvas.Samples;
        for (var i = 0; i < length; i++) samples[i] += loop[i];
        yield return ++finished / steps;

        var room = new LoopRoom(SampleRate, recipe.RoomSize, recipe.RoomWet);
        room.Warm(samples);
        room.Process(samples, 0, length);
        yield return ++finished / steps;
        Signal.NormalizeLoudness(samples, loudness, SoundLibrary.LoopCeiling);
        done(new AudioClip(name, samples, SampleRate));
        yield return 1;
    }

    /// <summary>Start times over one loop: evenly spaced for a regular layer, otherwise at random (a Poisson process).</summary>
    static List<double> Times(EventLayer layer, float seconds, ref Rng rng)
    {
        var times = new List<double>();
        if (layer.Regular)
        {
            var interval = seconds / Math.Max(1, Math.Round(seconds * layer.PerSecond));
            for (var t = 0.05; t < seconds; t += interval) times.Add(t);
        }
        else
            for (var t = Gap(layer, ref rng); t < seconds; t += Gap(layer, ref rng)) times.Add(t);
        return times;
    }

    static double Gap(EventLayer layer, ref Rng rng) => -Math.Log(1 - rng.Next()) / layer.PerSecond;

    /// <summary>Rounded to whole cycles per loop, so the hum meets itself exactly.</summary>
    static void Hum(SampleCanvas c, HumLayer hum, float seconds)
    {
        var cycles = MathF.Round(hum.Frequency * seconds);
        for (var h = 1; h <= hum.Harmonics; h++)
        {
            var tone = new Resonator(c.SampleRate, (double)cycles * h * c.SampleRate / c.Length, 0);
            var amp = hum.Gain / h;
            for (var i = 0; i < c.Length; i++) c.Samples[i] += tone.Next() * amp;
        }
    }
}
