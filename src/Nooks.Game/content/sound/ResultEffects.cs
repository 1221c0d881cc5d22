namespace Nooks.Game.Content.Sound;

/// <summary>Effects of the ends of a level: wins, game over, the result screens and their coins.</summary>
public static class ResultEffects
{
    const int Rate = EffectRecipes.SampleRate;

    /// <summary>A part that plays notes (seconds, MIDI note, held seconds) on one instrument.</summary>
    static Action<SampleCanvas> Notes(Instrument voice, float gain, params (double At, float Midi, float Gate)[] notes)
    {
        var rng = new Rng((int)voice * 97 + notes.Length);
        return c =>
        {
            foreach (var (at, midi, gate) in notes) Voices.Play(voice, c, at, Signal.Midi(midi), gate, gain, ref rng);
        };
    }

    static Action<SampleCanvas> Room(float size, float wet) => c => Signal.Room(c.Samples, Rate, size, wet);

    static Action<SampleCanvas> Hit(Drum drum, double at, float gain) => c =>
    {
        var rng = new Rng((int)drum);
        Drums.Play(drum, c, at, gain, ref rng);
    };

    // A horn arpeggio up to a held C major chord with a drum hit and bells on top.
    public static EffectRecipe Win() => new(2.2f,
        Notes(Instrument.Brass, 0.5f, (0, 72, 0.11f), (0.12, 76, 0.11f), (0.24, 79, 0.11f), (0.36, 84, 1.1f)),
        Notes(Instrument.Brass, 0.25f, (0.36, 60, 1.1f), (0.36, 64, 1.1f), (0.36, 67, 1.1f)),
        Hit(Drum.Timpani, 0.36, 0.6f),
        c => Voices.Bell(c, 0.36, Signal.Midi(96), 0.25f, 0.5f),
        Room(0.5f, 0.2f));

    // The same gesture, gentler: flute and electric piano under strings.
    public static EffectRecipe WinBonus() => new(2.5f,
        Notes(Instrument.Flute, 0.45f, (0, 67, 0.14f), (0.16, 72, 0.14f), (0.32, 76, 0.14f), (0.48, 79, 1.1f)),
        Notes(Instrument.EPiano, 0.3f, (0.48, 60, 1.2f), (0.49, 64, 1.2f), (0.5, 67, 1.2f), (0.51, 72, 1.2f)),
        Notes(Instrument.Strings, 0.2f, (0.3, 48, 1.4f)),
        Notes(Instrument.Strings, 0.2f, (0.3, 55, 1.4f)),
        c => Voices.Bell(c, 0.48, Signal.Midi(91), 0.2f, 0.6f),
        Room(0.7f, 0.3f));

    // A rising sweep with a quickening flutter, the length of the bar filling up.
    public static EffectRecipe ProgressBar() => new(1.55f, c => Sweep(c, 1.5f));

    static void Sweep(SampleCanvas c, float length)
    {
        var sine = new Oscillator(Waveform.Sine, Rate);
        var tri = new Oscillator(Waveform.Triangle, Rate);
        int count = (int)(length * Rate);
        float flutter = 0;
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / Rate;
            float u = t / length;
            float f = 300 * MathF.Pow(4, u);
            flutter += (10 + 14 * u) / Rate;
            if (flutter >= 1) flutter -= 1;
            float am = 0.7f + 0.3f * SineTable.Of(flutter);
            float env = Math.Min(1, t / 0.05f) * Math.Min(1, (length - t) / 0.08f);
            c.Add(i, (sine.Next(f) + 0.3f * tri.Next(f * 2)) * am * env);
        }
    }

    // The classic two-step coin: a short B then a ringing E above it.
    public static EffectRecipe CoinAppear() => new(0.45f, c => Chip(c, 0, 987.8f, 0.07f), c => Chip(c, 0.07, 1318.5f, 0.36f));

    static void Chip(SampleCanvas c, double at, float frequency, float length)
    {
        var osc = new Oscillator(Waveform.Square, Rate);
        var filter = new Filter(Rate, frequency * 3, 0.7f);
        int start = c.IndexOf(at);
        int count = (int)(length * Rate);
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / Rate;
            float env = Envelope.Percussive(t, length * 0.45f) * Math.Min(1, (length - t) / 0.01f);
            c.Add(start + i, filter.Low(osc.Next(frequency)) * env * 0.5f);
        }
    }

    // A high bell ding with a little sparkle as the coin lands in the counter.
    public static EffectRecipe CollectCoin() => new(0.8f,
        c => Voices.Bell(c, 0, 2093f, 0.8f, 0.3f),
        c => Voices.Bell(c, 0.03, 3136f, 0.3f, 0.15f));

    static readonly (double At, float Midi, float Gate)[] CompletedTune = [(0, 84, 0.1f), (0.1, 88, 0.1f), (0.2, 91, 0.1f), (0.3, 88, 0.1f), (0.42, 96, 0.8f)];

    // Ta-da-da-da-daa on marimba and bells over a piano chord.
    public static EffectRecipe LevelCompleted() => new(2.2f,
        Notes(Instrument.Marimba, 0.45f, CompletedTune),
        Notes(Instrument.Bell, 0.2f, CompletedTune),
        Notes(Instrument.EPiano, 0.25f, (0.42, 60, 1f), (0.42, 64, 1f), (0.42, 67, 1f), (0.42, 72, 1f)),
        Notes(Instrument.Bass, 0.3f, (0.42, 48, 0.8f)),
        Room(0.5f, 0.2f));

    /// <summary>Four notes stepping down by semitones, the last one held: the shape of both game-over sounds.</summary>
    static Action<SampleCanvas> Fall(Instrument voice, float firstMidi, float gain) => Notes(voice, gain,
        (0, firstMidi, 0.32f), (0.4, firstMidi - 1, 0.32f), (0.8, firstMidi - 2, 0.32f), (1.2, firstMidi - 3, 0.9f));

    // Sad trombone: G, F sharp, F, E on a horn.
    public static EffectRecipe GameOver() => new(2.3f, Fall(Instrument.Brass, 67, 0.5f), Room(0.4f, 0.15f));

    // Played with the first: strings falling in parallel a minor third below, a soft drum under it.
    public static EffectRecipe GameOver2() => new(2.3f,
        Fall(Instrument.Strings, 64, 0.4f),
        Fall(Instrument.Bass, 40, 0.3f),
        Hit(Drum.Timpani, 1.2, 0.4f),
        Room(0.4f, 0.15f));

    // "Wa-waaa": a filtered buzz sliding down an octave with a wah on each syllable.
    public static EffectRecipe BonuslevelFail() => new(2f, c => Wah(c, 1.8f), Room(0.4f, 0.15f));

    static void Wah(SampleCanvas c, float length)
    {
        var osc = new Oscillator(Waveform.Saw, Rate);
        var filter = new Filter(Rate, 600, 2.5f);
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
    }

    const float ApplauseSeconds = 3.2f;
    const int ApplauseParts = 4;

    // A crowd clapping: hundreds of short noise bursts, swelling in and dying away.
    public static EffectRecipe BonusApplause() => new(ApplauseSeconds + 0.3f,
        [.. Enumerable.Range(0, ApplauseParts).Select(p => (Action<SampleCanvas>)(c => Claps(c, p))), Room(0.6f, 0.25f)]);

    static void Claps(SampleCanvas c, int part)
    {
        var rng = new Rng(17 + part);
        double end = ApplauseSeconds * (part + 1) / ApplauseParts;
        for (double t = ApplauseSeconds * part / ApplauseParts; t < end; t += rng.Range(0.002f, 0.02f))
        {
            float u = (float)(t / ApplauseSeconds);
            float density = Math.Min(1, u / 0.08f) * (u < 0.55f ? 1 : MathF.Pow(1 - (u - 0.55f) / 0.45f, 1.5f));
            float gain = 0.35f * density * rng.Range(0.5f, 1f);
            if (gain > 0.01f) Drums.Noise(c, t, rng.Range(900f, 2600f), 1.3f, 0.001f, rng.Range(0.006f, 0.014f), gain, ref rng);
        }
    }
}
