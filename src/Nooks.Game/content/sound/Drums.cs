/*
 * Every drum is layered from two generators: Tom, a fading sine with a moving pitch, and Noise, a
 * band-passed burst. Play only chooses their figures, and the canvas sums what they add. Tom uses
 * no randomness, while Noise draws once per sample, so the length of a hit decides where the
 * shared rng stands afterwards. Ambient sounds and effect steps also call both generators
 * directly.
 */
namespace Nooks.Game.Content.Sound;

/// <summary>One hit of a percussion voice, mixed into a canvas at <c>at</c> seconds.</summary>
public static class Drums
{
    public static void Play(Drum drum, SampleCanvas c, double at, float gain, ref Rng rng)
    {
        switch (drum)
        {
            case Drum.Kick: Tom(c, at, 130, 48, 0.035f, 0.2f, gain); break;
            case Drum.Doum: Tom(c, at, 110, 80, 0.08f, 0.28f, gain); break;
            case Drum.Timpani: Tom(c, at, 90, 73, 0.2f, 0.7f, gain); break;
            case Drum.Snare:
                Noise(c, at, 1900, 0.8f, 0.002f, 0.11f, gain * 0.8f, ref rng);
                Tom(c, at, 220, 180, 0.05f, 0.05f, gain * 0.4f);
                break;
            case Drum.Brush: Noise(c, at, 3200, 0.6f, 0.02f, 0.12f, gain * 0.5f, ref rng); break;
            case Drum.Hat: Noise(c, at, 8000, 1.2f, 0.001f, 0.025f, gain * 0.5f, ref rng); break;
            case Drum.Shaker: Noise(c, at, 6000, 1f, 0.015f, 0.04f, gain * 0.45f, ref rng); break;
            case Drum.Tek:
                Noise(c, at, 3000, 1.5f, 0.001f, 0.02f, gain * 0.6f, ref rng);
                Tom(c, at, 720, 700, 0.02f, 0.03f, gain * 0.5f);
                break;
            case Drum.WoodBlock:
                Tom(c, at, 950, 930, 0.02f, 0.035f, gain * 0.7f);
                Tom(c, at, 1520, 1500, 0.02f, 0.02f, gain * 0.3f);
                break;
            case Drum.Tick:
                Noise(c, at, 3500, 3f, 0.0005f, 0.006f, gain, ref rng);
                Tom(c, at, 2200, 2000, 0.005f, 0.008f, gain * 0.5f);
                break;
            case Drum.Jingle:
                for (var b = 0; b < 6; b++)
                {
                    var when = at + rng.Range(0f, 0.025f);
                    // A target of 0 tells Tom to hold its pitch, so the sweep of 1 has no effect
                    // here.
                    Tom(c, when, rng.Range(4200f, 6800f), 0, 1, 0.06f, gain * 0.12f);
                }
                Noise(c, at, 7000, 1f, 0.005f, 0.06f, gain * 0.3f, ref rng);
                break;
            case Drum.Clap:
                // Three short bursts at 0, 11 and 22 ms, then a longer one at 33 ms as the tail,
                // make several hands out of one clap.
                for (var b = 0; b < 3; b++) Noise(c, at + b * 0.011, 1200, 1.2f, 0.001f, 0.008f, gain * 0.6f, ref rng);
                Noise(c, at + 0.033, 1200, 1f, 0.001f, 0.07f, gain * 0.6f, ref rng);
                break;
        }
    }

    /// <summary>A sine whose pitch falls from <paramref name="from"/> towards <paramref name="to"/>: kicks, toms, blocks.</summary>
    public static void Tom(SampleCanvas c, double at, float from, float to, float sweep, float decay, float gain)
    {
        var rate = c.SampleRate;
        var start = c.IndexOf(at);
        // Five decay times bring the level down to about 0.7%, so stopping there is hardly heard.
        var count = (int)(decay * 5 * rate);
        // A factor per sample that leaves 37% of the bend after sweep seconds: a kick starts at
        // 130 Hz and is near 78 Hz after 35 ms. A sweep of 0 gives a factor of 0, so the pitch
        // lands on its target at the second sample.
        var sweepFall = MathF.Exp(-1f / (sweep * rate));
        var levelFall = MathF.Exp(-1f / (decay * rate));
        var bend = to > 0 ? from - to : 0;
        var bottom = to > 0 ? to : from;
        var phase = 0f;
        var level = gain;
        for (var i = 0; i < count; i++)
        {
            phase += (bottom + bend) / rate;
            if (phase >= 1) phase -= 1;
            // The first 32 samples ramp up from zero to avoid a click; the decay already runs
            // during the ramp.
            c.Add(start + i, SineTable.Of(phase) * (i < 32 ? level * i / 32 : level));
            bend *= sweepFall;
            level *= levelFall;
        }
    }

    /// <summary>A burst of band-passed noise.</summary>
    public static void Noise(SampleCanvas c, double at, float centre, float q, float attack, float decay, float gain, ref Rng rng)
    {
        var rate = c.SampleRate;
        var filter = new Filter(rate, centre, q);
        var start = c.IndexOf(at);
        // At least one sample, so even an attack of 0 begins from silence.
        var rise = Math.Max(1, (int)(attack * rate));
        var count = rise + (int)(decay * 5 * rate);
        var fall = MathF.Exp(-1f / (decay * rate));
        var level = gain;
        for (var i = 0; i < count; i++)
        {
            c.Add(start + i, filter.Band(rng.White()) * (i < rise ? gain * i / rise : level));
            // The level waits at full gain until the rise is over, so ramp and decay meet without
            // a step.
            if (i >= rise) level *= fall;
        }
    }
}
