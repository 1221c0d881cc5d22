/*
 * Each voice works out its samples from the time since its start and adds them to the canvas, so
 * voices can overlap. Whoosh, Sweep, Wah and Claps begin at the start of the canvas and stretch to
 * a given length, while Buzz, Shimmer and Chip take a start time. Whoosh and Twinkle draw on the
 * caller's rng, Claps seeds its own, and the others use none. EffectBook checks the ranges that
 * the divisions here depend on.
 */
namespace Nooks.Game.Content.Sound;

/// <summary>
/// The voices that only effects use, each played into a canvas by a step of an effect recipe
/// (content/sound/effects.json): buzzes, glides, whooshes, chip-tune coins, claps.
/// </summary>
public static class EffectVoices
{
    /// <summary>
    /// Time is counted at this fixed rate and not at the canvas's own, so a canvas of another rate
    /// would shift pitch and length.
    /// </summary>
    const int Rate = EffectRecipes.SampleRate;

    // Two short detuned buzzes make the "no" of a wrong tap.
    public static void Buzz(SampleCanvas c, double at, float pitch)
    {
        var a = new Oscillator(Waveform.Square, Rate);
        var b = new Oscillator(Waveform.Saw, Rate, 0.3);
        var filter = new Filter(Rate, 1400, 0.8f);
        var env = new Envelope(0.005f, 0.05f, 0.45f, 0.03f);
        var start = c.IndexOf(at);
        // The 0.1 s here and in Level below is the same held time; change both together.
        var count = (int)(env.Length(0.1f) * Rate);
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / Rate;
            var f = pitch * (1 - 0.1f * t);
            // The saw runs 3% sharp: at 200 Hz it sounds at 206 Hz, and the two beat about six
            // times a second.
            var y = Signal.Soft(2 * (a.Next(f) + 0.6f * b.Next(f * 1.03f)));
            c.Add(start + i, filter.Low(y) * env.Level(t, 0.1f));
        }
    }

    public static void Shimmer(SampleCanvas c, double at, float frequency, float tremoloRate)
    {
        var phase = 0f;
        var level = 0.3f;
        var fall = MathF.Exp(-1f / (0.35f * Rate));
        var start = c.IndexOf(at);
        // Four times the 0.35 s decay, by which the level is down to about 2% of its start.
        var count = (int)(1.4f * Rate);
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / Rate;
            // Starts a quarter low and closes in quickly: 800 Hz begins at 600 Hz.
            var glide = 1 - 0.25f * MathF.Exp(-t / 0.06f);
            phase += frequency * glide / Rate;
            if (phase >= 1) phase -= 1;
            var tremolo = 0.75f + 0.25f * SineTable.Of(tremoloRate * t);
            var rise = Math.Min(1, t / 0.02f);
            c.Add(start + i, SineTable.Of(phase) * rise * level * tremolo);
            level *= fall;
        }
    }

    public static void Whoosh(SampleCanvas c, float length, ref Rng rng)
    {
        var filter = new Filter(Rate, 800, 2f);
        var count = (int)(length * Rate);
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / Rate;
            // Retuning every 16 samples saves work and is still smooth. The centre climbs 2.6
            // octaves, from 800 to about 4850 Hz.
            if ((i & 15) == 0) filter.Tune(800 * MathF.Pow(2, t / length * 2.6f), 2f);
            c.Add(i, filter.Band(rng.White()) * MathF.Sin(MathF.PI * t / length) * 0.6f);
        }
    }

    /// <summary>Bell pings climbing a band, each a little late and of its own loudness and length.</summary>
    public static void Twinkle(SampleCanvas c, Twinkles t, ref Rng rng)
    {
        for (var k = 0; k < t.Count; k++)
        {
            // Stays below 1: four pings give 0, 0.25, 0.5 and 0.75, so with a spread of 2 s they
            // are due at 0, 0.5, 1 and 1.5 s before jitter.
            var u = k / (float)t.Count;
            var at = u * t.Spread + rng.Range(0f, t.Jitter);
            var f = rng.Range(t.From, t.To) * (1 + t.Rise * u);
            Voices.Bell(c, at, f, t.Gain + t.GainJitter * rng.Next(), rng.Range(t.Shortest, t.Longest));
        }
    }

    public static void Sweep(SampleCanvas c, float length)
    {
        var sine = new Oscillator(Waveform.Sine, Rate);
        var tri = new Oscillator(Waveform.Triangle, Rate);
        var count = (int)(length * Rate);
        var flutter = 0f;
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / Rate;
            var u = t / length;
            // Two octaves up in equal musical steps: 300 Hz, 600 at the middle, 1200 at the end.
            var f = 300 * MathF.Pow(4, u);
            // The flutter quickens from 10 to 24 cycles a second, so its phase is summed and not
            // computed from t.
            flutter += (10 + 14 * u) / Rate;
            if (flutter >= 1) flutter -= 1;
            var am = 0.7f + 0.3f * SineTable.Of(flutter);
            var env = Math.Min(1, t / 0.05f) * Math.Min(1, (length - t) / 0.08f);
            c.Add(i, (sine.Next(f) + 0.3f * tri.Next(f * 2)) * am * env);
        }
    }

    public static void Chip(SampleCanvas c, double at, float frequency, float length)
    {
        var osc = new Oscillator(Waveform.Square, Rate);
        var filter = new Filter(Rate, frequency * 3, 0.7f);
        var start = c.IndexOf(at);
        var count = (int)(length * Rate);
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / Rate;
            // The decay scales with the length, and the last 10 ms fade to zero so the note does
            // not end in a click.
            var env = Envelope.Percussive(t, length * 0.45f) * Math.Min(1, (length - t) / 0.01f);
            c.Add(start + i, filter.Low(osc.Next(frequency)) * env * 0.5f);
        }
    }

    public static void Wah(SampleCanvas c, float length)
    {
        var osc = new Oscillator(Waveform.Saw, Rate);
        var filter = new Filter(Rate, 600, 2.5f);
        var count = (int)(length * Rate);
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / Rate;
            var second = t >= 0.45f;
            var local = second ? t - 0.45f : t;
            // The first note ends at 0.4 s although the second starts at 0.45 s, leaving a short
            // silence between them.
            var span = second ? length - 0.45f : 0.4f;
            var f = second ? 392f * MathF.Pow(0.5f, local / span) : 440f * (1 - 0.03f * local);
            f *= 1 + 0.012f * MathF.Sin(MathF.Tau * 5.5f * t);
            // The cutoff opens from 1.5 to 5.5 times the pitch at 0.25 s into a note and closes
            // again by 0.5 s; Min then holds it closed.
            if ((i & 15) == 0) filter.Tune(f * (1.5f + 4 * MathF.Sin(MathF.PI * Math.Min(1, local / 0.5f))), 2.5f);
            // Clamp keeps the level at zero in the gap, where span minus local is negative.
            var env = Math.Min(1, local / 0.03f) * Math.Clamp((span - local) / 0.06f, 0, 1) * (second ? 1 - 0.4f * local / span : 0.9f);
            c.Add(i, filter.Low(osc.Next(f)) * env);
        }
    }

    // A crowd clapping in one of a few parts of the whole applause, so loading can move between them.
    public static void Claps(SampleCanvas c, float seconds, int part, int parts)
    {
        // A generator for each part makes its claps independent of whether or when the other parts
        // ran.
        var rng = new Rng(17 + part);
        // Parts split the time evenly: of 2 s in 4 parts, part 1 starts its claps from 0.5 s up to
        // 1 s.
        double end = seconds * (part + 1) / parts;
        for (double t = seconds * part / parts; t < end; t += rng.Range(0.002f, 0.02f))
        {
            var u = (float)(t / seconds);
            // Applause swells over the first 8%, holds until 55% and then thins to nothing;
            // halfway through that fall the density is about 0.35.
            var density = Math.Min(1, u / 0.08f) * (u < 0.55f ? 1 : MathF.Pow(1 - (u - 0.55f) / 0.45f, 1.5f));
            var gain = 0.35f * density * rng.Range(0.5f, 1f);
            if (gain > 0.01f) Drums.Noise(c, t, rng.Range(900f, 2600f), 1.3f, 0.001f, rng.Range(0.006f, 0.014f), gain, ref rng);
        }
    }
}
