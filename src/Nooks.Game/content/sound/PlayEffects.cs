namespace Nooks.Game.Content.Sound;

/// <summary>Effects heard while a level is played: finds, wrong taps, hints, the loupe, the clock.</summary>
public static class PlayEffects
{
    public const int Rate = EffectRecipes.SampleRate;

    // A bright pluck with a glassy octave on top; the find sound rises in pitch with each find.
    public static float[] ClickObject()
    {
        var c = new SampleCanvas(Rate, 0.5f, false);
        var rng = new Rng(1);
        Voices.Pluck(c, 0, 1318.5f, 0.3f, 0.8f, 0.9f, 0.995f, ref rng);
        Voices.Bell(c, 0, 2637f, 0.35f, 0.12f);
        Drums.Tom(c, 0, 1800, 1318.5f, 0.004f, 0.05f, 0.15f);
        return c.Samples;
    }

    // Two short detuned buzzes, falling a little: "no".
    public static float[] Error()
    {
        var c = new SampleCanvas(Rate, 0.36f, false);
        for (int pulse = 0; pulse < 2; pulse++)
        {
            var a = new Oscillator(Waveform.Square, Rate);
            var b = new Oscillator(Waveform.Saw, Rate, 0.3);
            var filter = new Filter(Rate, 1400, 0.8f);
            var env = new Envelope(0.005f, 0.05f, 0.45f, 0.03f);
            int start = c.IndexOf(pulse * 0.15);
            int count = (int)(env.Length(0.1f) * Rate);
            for (int i = 0; i < count; i++)
            {
                float t = (float)i / Rate;
                float f = (pulse == 0 ? 150 : 138) * (1 - 0.1f * t);
                float y = Signal.Soft(2 * (a.Next(f) + 0.6f * b.Next(f * 1.03f)));
                c.Add(start + i, filter.Low(y) * env.Level(t, 0.1f));
            }
        }
        return c.Samples;
    }

    // Two bell notes a fifth apart: look here.
    public static float[] Hint()
    {
        var c = new SampleCanvas(Rate, 1.4f, false);
        Voices.Bell(c, 0, 1318.5f, 0.7f, 0.5f);
        Voices.Bell(c, 0.13, 1975.5f, 0.6f, 0.55f);
        Signal.Room(c.Samples, Rate, 0.5f, 0.25f);
        return c.Samples;
    }

    // A major-seventh cluster that glides up into tune and trembles: the loupe appears.
    public static float[] LoupeAppear()
    {
        var c = new SampleCanvas(Rate, 1.6f, false);
        float[] notes = [1046.5f, 1318.5f, 1568f, 1975.5f, 2349.3f];
        for (int n = 0; n < notes.Length; n++)
        {
            double phase = 0;
            int start = c.IndexOf(n * 0.04);
            int count = (int)(1.4f * Rate);
            for (int i = 0; i < count; i++)
            {
                float t = (float)i / Rate;
                float glide = 1 - 0.25f * MathF.Exp(-t / 0.06f);
                phase += notes[n] * glide / Rate;
                float tremolo = 0.75f + 0.25f * MathF.Sin(MathF.Tau * (9 + n) * t);
                c.Add(start + i, MathF.Sin((float)(phase % 1 * Math.Tau)) * Envelope.Percussive(t, 0.35f, 0.02f) * tremolo * 0.3f);
            }
        }
        Signal.Echo(c.Samples, Rate, 0.11f, 0.35f, 0.5f);
        Signal.Room(c.Samples, Rate, 0.6f, 0.3f);
        return c.Samples;
    }

    // An airy rising whoosh whose bell ping echoes away, heard just before the main shimmer.
    public static float[] LoupeAppear2()
    {
        var c = new SampleCanvas(Rate, 1.3f, false);
        var rng = new Rng(14);
        var filter = new Filter(Rate, 800, 2f);
        int count = (int)(0.55f * Rate);
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / Rate;
            if ((i & 15) == 0) filter.Tune(800 * MathF.Pow(2, t / 0.55f * 2.6f), 2f);
            float env = MathF.Sin(MathF.PI * t / 0.55f);
            c.Add(i, filter.Band(rng.White()) * env * 0.6f);
        }
        Voices.Bell(c, 0.45, 3136f, 0.5f, 0.18f);
        Signal.Echo(c.Samples, Rate, 0.14f, 0.5f, 0.8f);
        return c.Samples;
    }

    // Tick and tock, half a second apart; silent at both ends so it loops without a seam.
    public static float[] ClockTicking()
    {
        var c = new SampleCanvas(Rate, 1f, false);
        var rng = new Rng(10);
        foreach (var (at, pitch) in new[] { (0.005, 2600f), (0.505, 2000f) })
        {
            Drums.Noise(c, at, pitch * 1.6f, 2.5f, 0.0004f, 0.004f, 1f, ref rng);
            Drums.Tom(c, at, pitch, pitch * 0.97f, 0.01f, 0.012f, 0.6f);
            Drums.Tom(c, at, 900, 850, 0.01f, 0.02f, 0.25f);
        }
        return c.Samples;
    }

    // Pings climbing up a bright band: twinkling stars.
    public static float[] StarsWin()
    {
        var c = new SampleCanvas(Rate, 1.3f, false);
        var rng = new Rng(6);
        for (int k = 0; k < 26; k++)
        {
            float u = k / 26f;
            double at = u * 0.75 + rng.Range(0f, 0.04f);
            float f = rng.Range(2000f, 3000f) * (1 + 1.2f * u);
            Voices.Bell(c, at, f, 0.25f + 0.15f * rng.Next(), rng.Range(0.07f, 0.14f));
        }
        Signal.Room(c.Samples, Rate, 0.4f, 0.2f);
        return c.Samples;
    }
}
