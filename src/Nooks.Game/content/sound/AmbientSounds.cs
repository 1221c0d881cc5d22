/*
 * Play turns one event into sound by drawing a few random figures and passing them to a generator,
 * which adds samples to the caller's canvas. Drips and bubbles share Rising, gulls and birds share
 * Glide, murmurs use Syllables, and the rest goes to Drums and Voices. The rng comes in by ref and
 * runs on from event to event, so adding, removing or reordering a draw changes the sounds that
 * follow it.
 */
namespace Nooks.Game.Content.Sound;

/// <summary>One occurrence of an ambient event, mixed into a canvas at <c>at</c> seconds.</summary>
public static class AmbientSounds
{
    /// <summary>
    /// The switch has no default, so a kind without a case plays nothing; a new AmbientEvent needs
    /// a case here.
    /// </summary>
    public static void Play(AmbientEvent kind, SampleCanvas c, double at, float gain, ref Rng rng)
    {
        switch (kind)
        {
            case AmbientEvent.Drip: Drip(c, at, rng.Range(700f, 1300f), gain); break;
            case AmbientEvent.Crackle:
                var bursts = rng.Range(1, 4);
                // The bursts start within 30 ms of each other and die in a few milliseconds, so
                // they are heard as one crackle.
                for (var b = 0; b < bursts; b++)
                    Drums.Noise(c, at + rng.Range(0f, 0.03f), rng.Range(1500f, 5000f), 0.8f, 0.0003f, rng.Range(0.001f, 0.005f), gain * rng.Range(0.3f, 1f), ref rng);
                break;
            case AmbientEvent.Gull:
                var cries = rng.Range(2, 4);
                var top = rng.Range(1200f, 1600f);
                // Cries last 0.32 s and start 0.42 s apart, leaving a gap of 0.1 s. Each falls to
                // 60% of its top pitch, and the loudness steps down 1, 0.8, 0.6.
                for (var k = 0; k < cries; k++) Glide(c, at + k * 0.42, top, top * 0.6f, 0.32f, 7f, gain * (1 - 0.2f * k), harmonics: 3);
                break;
            case AmbientEvent.Bird:
                var chirps = rng.Range(2, 5);
                var pitch = rng.Range(3000f, 4500f);
                // A vibrato of 0 switches the wobble off in Glide, and one harmonic leaves a pure
                // sine: from 4000 Hz it climbs to 5400 Hz in 60 ms.
                for (var k = 0; k < chirps; k++) Glide(c, at + k * 0.11, pitch, pitch * 1.35f, 0.06f, 0, gain, harmonics: 1);
                break;
            case AmbientEvent.Clink: Voices.Bell(c, at, rng.Range(1800f, 3200f), gain, 0.25f); break;
            case AmbientEvent.Clank:
                Voices.Bell(c, at, rng.Range(280f, 520f), gain, 0.5f);
                Drums.Noise(c, at, 900, 0.7f, 0.001f, 0.02f, gain * 0.8f, ref rng);
                break;
            case AmbientEvent.Murmur: Syllables(c, at, gain, ref rng); break;
            case AmbientEvent.Tick: Drums.Play(Drum.Tick, c, at, gain, ref rng); break;
            case AmbientEvent.Gurgle:
                var bubbles = rng.Range(5, 12);
                var when = at;
                for (var k = 0; k < bubbles; k++)
                {
                    Bubble(c, when, rng.Range(180f, 420f), gain * rng.Range(0.5f, 1f));
                    // A bubble lasts 80 ms and the next starts 30 to 120 ms later, so some overlap
                    // and others stand apart.
                    when += rng.Range(0.03f, 0.12f);
                }
                break;
            case AmbientEvent.Knock:
                Drums.Tom(c, at, 110, 70, 0.02f, 0.08f, gain);
                Voices.Bell(c, at, rng.Range(230f, 300f), gain * 0.4f, 0.4f);
                break;
        }
    }

    /// <summary>A water drop: a tiny sine that jumps up in pitch as the cavity closes.</summary>
    static void Drip(SampleCanvas c, double at, float frequency, float gain) => Rising(c, at, frequency, 0.12f, 0.025f, gain, t => 1 + 1.8f * Math.Min(1, t / 0.03f));

    /// <summary>A bubble rising through water in a pipe.</summary>
    static void Bubble(SampleCanvas c, double at, float frequency, float gain) => Rising(c, at, frequency, 0.08f, 0.018f, gain, t => 1 + 6 * t);

    /// <summary>
    /// The bend function maps seconds since the start to a pitch factor. A drip at 1000 Hz reaches
    /// 2800 Hz after 30 ms and stays there; a bubble ends about 1.48 times higher than it began.
    /// </summary>
    static void Rising(SampleCanvas c, double at, float frequency, float length, float decay, float gain, Func<float, float> bend)
    {
        var rate = c.SampleRate;
        var start = c.IndexOf(at);
        var count = (int)(length * rate);
        var phase = 0f;
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / rate;
            // Pitch changes with every sample, so phase is summed step by step; computing it as
            // frequency times t would bend the wave wrongly.
            phase += frequency * bend(t) / rate;
            if (phase >= 1) phase -= 1;
            c.Add(start + i, SineTable.Of(phase) * Envelope.Percussive(t, decay, 0.002f) * gain);
        }
    }

    /// <summary>A pitch glide with optional vibrato; a few odd-ish harmonics make it a cry.</summary>
    static void Glide(SampleCanvas c, double at, float from, float to, float length, float vibrato, float gain, int harmonics)
    {
        var rate = c.SampleRate;
        var start = c.IndexOf(at);
        var count = (int)(length * rate);
        var phase = 0f;
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / rate;
            var u = t / length;
            var f = from + (to - from) * u;
            if (vibrato > 0) f *= 1 + 0.03f * MathF.Sin(MathF.Tau * vibrato * t);
            phase += f / rate;
            if (phase >= 1) phase -= 1;
            var y = 0f;
            // Harmonic h is weighted 1/h and dropped once it reaches 45% of the sample rate (about
            // 9922 Hz at 22050), which keeps it from folding back as a false tone. Wrapping phase
            // by 1 does not disturb the harmonics because h is whole.
            for (var h = 1; h <= harmonics; h++)
                if (f * h < rate * 0.45f) y += SineTable.Of(h * phase) / h;
            // Squared below, this half sine starts and ends at zero with no slope, so a cry has no
            // click.
            var env = MathF.Sin(MathF.PI * u);
            c.Add(start + i, y * env * env * gain);
        }
    }

    /// <summary>Far-off talk: a voiced buzz through two formant bands, a few syllables long.</summary>
    static void Syllables(SampleCanvas c, double at, float gain, ref Rng rng)
    {
        var rate = c.SampleRate;
        var syllables = rng.Range(2, 6);
        var pitch = rng.Range(95f, 230f);
        // One oscillator serves all the syllables, while the two filters are made anew for each,
        // giving every syllable its own vowel over the same voice.
        var voice = new Oscillator(Waveform.Saw, rate);
        var when = at;
        for (var s = 0; s < syllables; s++)
        {
            var length = rng.Range(0.1f, 0.24f);
            var f1 = new Filter(rate, rng.Range(350f, 850f), 5f);
            var f2 = new Filter(rate, rng.Range(1000f, 2200f), 6f);
            var start = c.IndexOf(when);
            var count = (int)(length * rate);
            var glide = rng.Range(-0.15f, 0.15f);
            for (var i = 0; i < count; i++)
            {
                var u = (float)i / count;
                // The glide moves pitch by up to 15% over the syllable: 200 Hz with 0.15 ends near
                // 230 Hz. The noise takes one draw per sample, so syllable length also shifts
                // later draws.
                var x = voice.Next(pitch * (1 + glide * u)) * 0.7f + rng.White() * 0.3f;
                var env = MathF.Sin(MathF.PI * u);
                c.Add(start + i, (f1.Band(x) + 0.5f * f2.Band(x)) * env * gain);
            }
            when += length + rng.Range(0.02f, 0.08f);
        }
    }
}
