namespace Nooks.Game.Content.Sound;

/// <summary>Effects heard while a level is played: finds, wrong taps, hints, the loupe, the clock.</summary>
public static class PlayEffects
{
    const int Rate = EffectRecipes.SampleRate;

    // A bright pluck with a glassy octave on top; the find sound rises in pitch with each find.
    public static EffectRecipe ClickObject()
    {
        var rng = new Rng(1);
        return new(0.5f, c =>
        {
            Voices.Pluck(c, 0, 1318.5f, 0.3f, 0.8f, 0.9f, 0.995f, ref rng);
            Voices.Bell(c, 0, 2637f, 0.3f, 0.12f);
            Drums.Tom(c, 0, 1500, 1318.5f, 0.003f, 0.1f, 0.5f);
        });
    }

    // Two short detuned buzzes, falling a little: "no".
    public static EffectRecipe Error() => new(0.36f, c => Buzz(c, 0, 150), c => Buzz(c, 0.15, 138));

    static void Buzz(SampleCanvas c, double at, float pitch)
    {
        var a = new Oscillator(Waveform.Square, Rate);
        var b = new Oscillator(Waveform.Saw, Rate, 0.3);
        var filter = new Filter(Rate, 1400, 0.8f);
        var env = new Envelope(0.005f, 0.05f, 0.45f, 0.03f);
        int start = c.IndexOf(at);
        int count = (int)(env.Length(0.1f) * Rate);
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / Rate;
            float f = pitch * (1 - 0.1f * t);
            float y = Signal.Soft(2 * (a.Next(f) + 0.6f * b.Next(f * 1.03f)));
            c.Add(start + i, filter.Low(y) * env.Level(t, 0.1f));
        }
    }

    // Two bell notes a fifth apart: look here.
    public static EffectRecipe Hint() => new(1.4f,
        c => Voices.Bell(c, 0, 1318.5f, 0.7f, 0.5f),
        c => Voices.Bell(c, 0.13, 1975.5f, 0.6f, 0.55f),
        c => Signal.Room(c.Samples, Rate, 0.5f, 0.25f));

    static readonly float[] LoupeChord = [1046.5f, 1318.5f, 1568f, 1975.5f, 2349.3f];

    // A major-ninth chord that glides up into tune and trembles: the loupe appears.
    public static EffectRecipe LoupeAppear() => new(1.6f,
        [
            .. LoupeChord.Select((f, n) => (Action<SampleCanvas>)(c => Shimmer(c, n * 0.04, f, 9 + n))),
            c => Signal.Echo(c.Samples, Rate, 0.11f, 0.35f, 0.5f),
            c => Signal.Room(c.Samples, Rate, 0.6f, 0.3f),
        ]);

    static void Shimmer(SampleCanvas c, double at, float frequency, float tremoloRate)
    {
        float phase = 0, level = 0.3f, fall = MathF.Exp(-1f / (0.35f * Rate));
        int start = c.IndexOf(at);
        int count = (int)(1.4f * Rate);
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / Rate;
            float glide = 1 - 0.25f * MathF.Exp(-t / 0.06f);
            phase += frequency * glide / Rate;
            if (phase >= 1) phase -= 1;
            float tremolo = 0.75f + 0.25f * SineTable.Of(tremoloRate * t);
            float rise = Math.Min(1, t / 0.02f);
            c.Add(start + i, SineTable.Of(phase) * rise * level * tremolo);
            level *= fall;
        }
    }

    // An airy rising whoosh whose bell ping echoes away, heard just before the main shimmer.
    public static EffectRecipe LoupeAppear2()
    {
        var rng = new Rng(14);
        return new(1.3f,
            c => Whoosh(c, 0.55f, ref rng),
            c => Voices.Bell(c, 0.45, 3136f, 0.5f, 0.18f),
            c => Signal.Echo(c.Samples, Rate, 0.14f, 0.5f, 0.8f));
    }

    static void Whoosh(SampleCanvas c, float length, ref Rng rng)
    {
        var filter = new Filter(Rate, 800, 2f);
        int count = (int)(length * Rate);
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / Rate;
            if ((i & 15) == 0) filter.Tune(800 * MathF.Pow(2, t / length * 2.6f), 2f);
            c.Add(i, filter.Band(rng.White()) * MathF.Sin(MathF.PI * t / length) * 0.6f);
        }
    }

    // Tick and tock, half a second apart; silent at both ends so it loops without a seam.
    public static EffectRecipe ClockTicking()
    {
        var rng = new Rng(10);
        return new(1f, c =>
        {
            foreach (var (at, pitch) in new[] { (0.01, 2600f), (0.51, 2000f) })
            {
                Drums.Noise(c, at, pitch * 1.6f, 2.5f, 0.0004f, 0.004f, 1f, ref rng);
                Drums.Tom(c, at, pitch, pitch * 0.97f, 0.01f, 0.012f, 0.6f);
                Drums.Tom(c, at, 900, 850, 0.01f, 0.02f, 0.25f);
            }
        });
    }

    // Pings climbing up a bright band: twinkling stars.
    public static EffectRecipe StarsWin()
    {
        var rng = new Rng(6);
        return new(1.3f,
            c =>
            {
                for (int k = 0; k < 26; k++)
                {
                    float u = k / 26f;
                    double at = u * 0.75 + rng.Range(0f, 0.04f);
                    float f = rng.Range(2000f, 3000f) * (1 + 1.2f * u);
                    Voices.Bell(c, at, f, 0.25f + 0.15f * rng.Next(), rng.Range(0.07f, 0.14f));
                }
            },
            c => Signal.Room(c.Samples, Rate, 0.4f, 0.2f));
    }
}
