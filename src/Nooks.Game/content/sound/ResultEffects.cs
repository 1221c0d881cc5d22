namespace Nooks.Game.Content.Sound;

/// <summary>Effects of the ends of a level: wins, game over, the result screens and their coins.</summary>
public static class ResultEffects
{
    public const int Rate = EffectRecipes.SampleRate;

    static void Notes(SampleCanvas c, Instrument voice, (double At, float Midi, float Gate)[] notes, float gain, ref Rng rng)
    {
        foreach (var (at, midi, gate) in notes) Voices.Play(voice, c, at, Signal.Midi(midi), gate, gain, ref rng);
    }

    // A horn arpeggio up to a held C major chord with a drum hit and bells on top.
    public static float[] Win()
    {
        var c = new SampleCanvas(Rate, 2.2f, false);
        var rng = new Rng(2);
        Notes(c, Instrument.Brass, [(0, 72, 0.11f), (0.12, 76, 0.11f), (0.24, 79, 0.11f), (0.36, 84, 1.1f)], 0.5f, ref rng);
        Notes(c, Instrument.Brass, [(0.36, 60, 1.1f), (0.36, 64, 1.1f), (0.36, 67, 1.1f)], 0.25f, ref rng);
        Drums.Play(Drum.Timpani, c, 0.36, 0.6f, ref rng);
        Voices.Bell(c, 0.36, Signal.Midi(96), 0.25f, 0.5f);
        Signal.Room(c.Samples, Rate, 0.5f, 0.2f);
        return c.Samples;
    }

    // The same gesture, gentler: flute and electric piano under strings.
    public static float[] WinBonus()
    {
        var c = new SampleCanvas(Rate, 2.5f, false);
        var rng = new Rng(3);
        Notes(c, Instrument.Flute, [(0, 67, 0.14f), (0.16, 72, 0.14f), (0.32, 76, 0.14f), (0.48, 79, 1.1f)], 0.45f, ref rng);
        Notes(c, Instrument.EPiano, [(0.48, 60, 1.2f), (0.49, 64, 1.2f), (0.5, 67, 1.2f), (0.51, 72, 1.2f)], 0.3f, ref rng);
        Notes(c, Instrument.Strings, [(0.3, 48, 1.4f), (0.3, 55, 1.4f)], 0.2f, ref rng);
        Voices.Bell(c, 0.48, Signal.Midi(91), 0.2f, 0.6f);
        Signal.Room(c.Samples, Rate, 0.7f, 0.3f);
        return c.Samples;
    }

    // A rising sweep with a quickening flutter, the length of the bar filling up.
    public static float[] ProgressBar()
    {
        var c = new SampleCanvas(Rate, 1.55f, false);
        var sine = new Oscillator(Waveform.Sine, Rate);
        var tri = new Oscillator(Waveform.Triangle, Rate);
        const float length = 1.5f;
        int count = (int)(length * Rate);
        double flutter = 0;
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / Rate;
            float u = t / length;
            float f = 300 * MathF.Pow(4, u);
            flutter += (10 + 14 * u) / (double)Rate;
            float am = 0.7f + 0.3f * MathF.Sin((float)(flutter % 1 * Math.Tau));
            float env = Math.Min(1, t / 0.05f) * Math.Min(1, (length - t) / 0.08f);
            c.Add(i, (sine.Next(f) + 0.3f * tri.Next(f * 2)) * am * env);
        }
        return c.Samples;
    }

    // The classic two-step coin: a short B then a ringing E above it.
    public static float[] CoinAppear()
    {
        var c = new SampleCanvas(Rate, 0.45f, false);
        foreach (var (at, f, length) in new[] { (0.0, 987.8f, 0.07f), (0.07, 1318.5f, 0.36f) })
        {
            var osc = new Oscillator(Waveform.Square, Rate);
            var filter = new Filter(Rate, f * 3, 0.7f);
            int start = c.IndexOf(at);
            int count = (int)(length * Rate);
            for (int i = 0; i < count; i++)
            {
                float t = (float)i / Rate;
                float env = Envelope.Percussive(t, length * 0.45f, 0.002f) * Math.Min(1, (length - t) / 0.01f);
                c.Add(start + i, filter.Low(osc.Next(f)) * env * 0.5f);
            }
        }
        return c.Samples;
    }

    // A high bell ding with a little sparkle as the coin lands in the counter.
    public static float[] CollectCoin()
    {
        var c = new SampleCanvas(Rate, 0.8f, false);
        Voices.Bell(c, 0, 2093f, 0.8f, 0.3f);
        Voices.Bell(c, 0.03, 3136f, 0.3f, 0.15f);
        return c.Samples;
    }

    // Ta-da-da-da-daa on marimba and bells over a piano chord.
    public static float[] LevelCompleted()
    {
        var c = new SampleCanvas(Rate, 2.2f, false);
        var rng = new Rng(9);
        (double, float, float)[] tune = [(0, 84, 0.1f), (0.1, 88, 0.1f), (0.2, 91, 0.1f), (0.3, 88, 0.1f), (0.42, 96, 0.8f)];
        Notes(c, Instrument.Marimba, tune, 0.45f, ref rng);
        foreach (var (at, midi, _) in tune) Voices.Bell(c, at, Signal.Midi(midi), 0.2f, 0.4f);
        Notes(c, Instrument.EPiano, [(0.42, 60, 1f), (0.42, 64, 1f), (0.42, 67, 1f), (0.42, 72, 1f)], 0.25f, ref rng);
        Notes(c, Instrument.Bass, [(0.42, 48, 0.8f)], 0.3f, ref rng);
        Signal.Room(c.Samples, Rate, 0.5f, 0.2f);
        return c.Samples;
    }

    static readonly float[] FallingSteps = [0, -1, -2, -3];

    /// <summary>Four notes stepping down by semitones, the last one held and sagging.</summary>
    static void Fall(SampleCanvas c, Instrument voice, float firstMidi, float gain, ref Rng rng)
    {
        for (int k = 0; k < FallingSteps.Length; k++)
        {
            bool last = k == FallingSteps.Length - 1;
            Voices.Play(voice, c, k * 0.4, Signal.Midi(firstMidi + FallingSteps[k]), last ? 0.9f : 0.32f, gain, ref rng);
        }
    }

    // Sad trombone: G, F sharp, F, E on a horn.
    public static float[] GameOver()
    {
        var c = new SampleCanvas(Rate, 2.3f, false);
        var rng = new Rng(11);
        Fall(c, Instrument.Brass, 67, 0.5f, ref rng);
        Signal.Room(c.Samples, Rate, 0.4f, 0.15f);
        return c.Samples;
    }

    // Played with the first: strings falling in parallel a minor third below, a soft drum under it.
    public static float[] GameOver2()
    {
        var c = new SampleCanvas(Rate, 2.3f, false);
        var rng = new Rng(12);
        Fall(c, Instrument.Strings, 64, 0.4f, ref rng);
        Fall(c, Instrument.Bass, 40, 0.3f, ref rng);
        Drums.Play(Drum.Timpani, c, 1.2, 0.4f, ref rng);
        Signal.Room(c.Samples, Rate, 0.4f, 0.15f);
        return c.Samples;
    }

    // "Wa-waaa": a filtered buzz sliding down an octave with a wah on each syllable.
    public static float[] BonuslevelFail()
    {
        var c = new SampleCanvas(Rate, 2f, false);
        var osc = new Oscillator(Waveform.Saw, Rate);
        var filter = new Filter(Rate, 600, 2.5f);
        const float length = 1.8f;
        int count = (int)(length * Rate);
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / Rate;
            bool second = t >= 0.45f;
            float local = second ? t - 0.45f : t;
            float span = second ? length - 0.45f : 0.4f;
            float f = second ? 392f * MathF.Pow(0.5f, local / span) : 440f * (1 - 0.03f * local);
            f *= 1 + 0.012f * MathF.Sin(MathF.Tau * 5.5f * t);
            if ((i & 15) == 0) filter.Tune(f * (1.5f + 4 * MathF.Sin(MathF.PI * Math.Min(1, local / 0.5f))), 2.5f);
            float env = Math.Min(1, local / 0.03f) * Math.Clamp((span - local) / 0.06f, 0, 1) * (second ? 1 - 0.4f * local / span : 0.9f);
            c.Add(i, filter.Low(osc.Next(f)) * env);
        }
        Signal.Room(c.Samples, Rate, 0.4f, 0.15f);
        return c.Samples;
    }

    // A crowd clapping: hundreds of short noise bursts, swelling in and dying away.
    public static float[] BonusApplause()
    {
        const float length = 3.2f;
        var c = new SampleCanvas(Rate, length + 0.3f, false);
        var rng = new Rng(17);
        for (double t = 0; t < length;)
        {
            float u = (float)(t / length);
            float density = Math.Min(1, u / 0.08f) * (u < 0.55f ? 1 : MathF.Pow(1 - (u - 0.55f) / 0.45f, 1.5f));
            float gain = 0.35f * density * rng.Range(0.5f, 1f);
            if (gain > 0.01f) Drums.Noise(c, t, rng.Range(900f, 2600f), 1.3f, 0.001f, rng.Range(0.006f, 0.014f), gain, ref rng);
            t += rng.Range(0.002f, 0.02f);
        }
        Signal.Room(c.Samples, Rate, 0.6f, 0.25f);
        return c.Samples;
    }
}
