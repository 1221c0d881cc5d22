/*
 * Turns a note into samples: Play picks a synthesis method by instrument, and that method finds
 * the start index and sample count, runs its oscillators, filters or resonators sample by sample
 * and hands the results to the canvas. Length answers from the same envelopes and constants that
 * the methods render with, so a tail should be changed in those shared values. Held voices follow
 * the gate, while Bell and Marimba ignore it and ring out. Pluck and Flute draw noise from the
 * caller's Rng by reference, so the order of notes affects the noise that each gets. No state is
 * kept here between notes.
 */
namespace Nooks.Game.Content.Sound;

/// <summary>
/// Renders one note of an instrument into a canvas: <c>at</c> is the start in seconds,
/// <c>gate</c> how long the note is held; release tails ring on past the gate.
/// </summary>
public static class Voices
{
    /// <summary>Samples of fade-in on struck notes, so no partial starts with a click.</summary>
    const int Attack = 64;

    /// <summary>
    /// Length and the render methods both read these, which keeps the reported time equal to the
    /// rendered one. The marimba's 1.5 s is five times the 0.3 s decay of its body.
    /// </summary>
    const float PluckRelease = 0.08f, SongBellDecay = 1f, MarimbaLength = 1.5f;
    static readonly Envelope PadEnvelope = new(0.45f, 0.6f, 0.8f, 0.9f);
    static readonly Envelope StringsEnvelope = new(0.25f, 0.3f, 0.9f, 0.5f);
    static readonly Envelope EPianoEnvelope = new(0.004f, 1.2f, 0.25f, 0.3f);
    static readonly Envelope FluteEnvelope = new(0.06f, 0.1f, 0.85f, 0.15f);
    static readonly Envelope BrassEnvelope = new(0.03f, 0.25f, 0.8f, 0.15f);
    static readonly Envelope LeadEnvelope = new(0.008f, 0.12f, 0.65f, 0.08f);
    static readonly Envelope BassEnvelope = new(0.006f, 0.3f, 0.6f, 0.08f);
    static readonly Envelope SynthBassEnvelope = new(0.004f, 0.15f, 0.55f, 0.06f);

    /// <summary>Seconds a note of <paramref name="gate"/> sounds in all, tail included.</summary>
    public static float Length(Instrument instrument, float gate) => instrument switch
    {
        Instrument.Pluck or Instrument.Harpsichord => gate + PluckRelease,
        Instrument.EPiano => EPianoEnvelope.Length(gate),
        Instrument.Bell => BellLength(SongBellDecay),
        Instrument.Pad => PadEnvelope.Length(gate),
        Instrument.Strings => StringsEnvelope.Length(gate),
        Instrument.Flute => FluteEnvelope.Length(gate),
        Instrument.Brass => BrassEnvelope.Length(gate),
        Instrument.SquareLead => LeadEnvelope.Length(gate),
        Instrument.Marimba => MarimbaLength,
        Instrument.Bass => BassEnvelope.Length(gate),
        _ => SynthBassEnvelope.Length(gate),
    };

    /// <summary>
    /// Five decay times, after which an exponential decay is down to e^-5, under 1% of its start. A
    /// decay of 1 gives 5 s.
    /// </summary>
    static float BellLength(float decay) => decay * 5;

    /// <summary>
    /// An instrument needs a case here and a matching arm in Length. The generator advances only
    /// for Pluck, Harpsichord and Flute, so giving a part one of these instruments, or taking it
    /// away, changes the noise of later notes that share the generator.
    /// </summary>
    public static void Play(Instrument instrument, SampleCanvas c, double at, float frequency, float gate, float gain, ref Rng rng)
    {
        switch (instrument)
        {
            // Pluck and Harpsichord are the same string model. The harpsichord starts with a
            // brighter burst (0.95 against 0.45) and loses more level on each round of the loop
            // (0.993 against 0.996).
            case Instrument.Pluck: Pluck(c, at, frequency, gate, gain, 0.45f, 0.996f, ref rng); break;
            case Instrument.Harpsichord: Pluck(c, at, frequency, gate, gain, 0.95f, 0.993f, ref rng); break;
            case Instrument.EPiano: EPiano(c, at, frequency, gate, gain); break;
            case Instrument.Bell: Bell(c, at, frequency, gain, SongBellDecay); break;
            // Pad and Strings differ in envelope, number of saws, cutoff as a multiple of the
            // note's frequency, and detune between neighbouring saws.
            case Instrument.Pad: Detuned(c, at, frequency, gate, gain, PadEnvelope, 2, 2.5f, 0.004f); break;
            case Instrument.Strings: Detuned(c, at, frequency, gate, gain, StringsEnvelope, 3, 3.5f, 0.003f); break;
            case Instrument.Flute: Flute(c, at, frequency, gate, gain, ref rng); break;
            case Instrument.Brass: Brass(c, at, frequency, gate, gain); break;
            case Instrument.SquareLead: SquareLead(c, at, frequency, gate, gain); break;
            case Instrument.Marimba: Marimba(c, at, frequency, gain); break;
            case Instrument.Bass: Bass(c, at, frequency, gate, gain); break;
            case Instrument.SynthBass: SynthBass(c, at, frequency, gate, gain); break;
        }
    }

    /// <summary>Karplus-Strong string: a noise burst circulating in a tuned, damped delay line.</summary>
    public static void Pluck(SampleCanvas c, double at, float frequency, float gate, float gain, float brightness, float damping, ref Rng rng)
    {
        var rate = c.SampleRate;
        // The line's length sets the pitch, in whole samples. The floor of two gives each slot a
        // neighbour other than itself to be averaged with, however high the note.
        var period = Math.Max(2, (int)Math.Round(rate / frequency - 0.5));
        var line = new float[period];
        // Brightness sets how much treble the burst keeps: at 48,000 samples a second, 0.45 gives
        // 500 + 6480 = 6980 and 0.95 gives 14,180.
        var tone = new OnePole(rate, 500 + brightness * rate * 0.3f);
        for (var i = 0; i < period; i++) line[i] = tone.Low(rng.White());
        // The loop keeps whatever average the burst has for ever; take it out or it sits as DC.
        var mean = line.Average();
        for (var i = 0; i < period; i++) line[i] -= mean;
        var start = c.IndexOf(at);
        var count = (int)((gate + PluckRelease) * rate);
        var p = 0;
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / rate;
            var q = p + 1 == period ? 0 : p + 1;
            var y = line[p];
            // Averaging with the next slot wears the high partials away first, and damping below 1
            // shrinks the whole. The old value must be read into y before this write, since y is
            // what sounds now and the new value returns one period later.
            line[p] = damping * 0.5f * (y + line[q]);
            p = q;
            // Full level up to the gate, then a straight line to zero: with a gate of 0.5 s, t =
            // 0.54 gives 1 - 0.04 / 0.08 = 0.5. The sample count ends where the line reaches zero,
            // so the cut is silent.
            var env = t < gate ? 1 : 1 - (t - gate) / PluckRelease;
            c.Add(start + i, y * env * gain);
        }
    }

    /// <summary>Two-operator FM with a falling index: the bell-then-mellow sound of an electric piano.</summary>
    public static void EPiano(SampleCanvas c, double at, float frequency, float gate, float gain)
    {
        var rate = c.SampleRate;
        var env = EPianoEnvelope;
        var start = c.IndexOf(at);
        var count = (int)(env.Length(gate) * rate);
        var step = frequency / rate;
        // Per-sample factors that multiply up to 1/e after 0.25 s for the FM index and 1.5 s for
        // the level, which saves an Exp call on each sample. The tone therefore mellows well
        // before it fades.
        var indexFall = MathF.Exp(-1f / (0.25f * rate));
        var levelFall = MathF.Exp(-1f / (1.5f * rate));
        var index = 1.6f;
        var level = gain;
        var phase = 0f;
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / rate;
            var sin = SineTable.Of(phase);
            // SineTable takes its phase in turns, so the index, in radians, is divided by Tau. The
            // 0.2 keeps a little modulation once the falling index has gone, and the last term
            // adds a quiet octave.
            var y = SineTable.Of(phase + (index + 0.2f) * sin / MathF.Tau) + 0.15f * SineTable.Of(2 * phase);
            c.Add(start + i, y * env.Level(t, gate) * level);
            index *= indexFall;
            level *= levelFall;
            phase += step;
            // One subtraction is enough while the frequency is below the sample rate, as step is
            // then under 1. Wrapping keeps the float small and so precise over long notes.
            if (phase >= 1) phase -= 1;
        }
    }

    /// <summary>
    /// Ratio multiplies the note's frequency, and Decay multiplies the bell's decay time. The
    /// higher partials are weaker and die sooner. Keep Decay at 1 or below, or BellLength will cut
    /// the partial short.
    /// </summary>
    static readonly (float Ratio, float Amp, float Decay)[] BellPartials =
        [(1f, 1f, 1f), (2.01f, 0.55f, 0.6f), (2.76f, 0.4f, 0.45f), (5.4f, 0.25f, 0.25f), (8.93f, 0.12f, 0.15f)];

    /// <summary>Inharmonic partials with their own decays: a struck bell or celesta.</summary>
    public static void Bell(SampleCanvas c, double at, float frequency, float gain, float decay)
    {
        var rate = c.SampleRate;
        var start = c.IndexOf(at);
        var count = (int)(BellLength(decay) * rate);
        // The limit sits a little under half the sample rate. At 48,000 it is 21,600, so a 3000 Hz
        // bell keeps its 5.4 partial (16,200) and drops the 8.93 one (26,790), which would
        // otherwise fold back as a false pitch.
        var nyquist = rate * 0.45f;
        foreach (var (ratio, amp, d) in BellPartials)
        {
            var f = frequency * ratio;
            if (f > nyquist) continue;
            var tau = decay * d;
            var partial = new Resonator(rate, f, tau);
            // A partial stops after five of its own decay times rather than running for the whole
            // note: with decay 1, the 0.15 partial ends after 0.75 s.
            var n = Math.Min(count, (int)(tau * 5 * rate));
            var fade = n - n / 5;
            var level = amp * gain * 0.5f;
            for (var i = 0; i < n; i++)
            {
                // Ramps up over the first samples and down to zero over the last fifth: with n =
                // 1000, fade is 800 and i = 900 gives 100 / 200 = 0.5. If n is below 5, fade
                // equals n and the division by zero is never reached.
                var shape = i < Attack ? (float)i / Attack : i > fade ? (float)(n - i) / (n - fade) : 1;
                c.Add(start + i, partial.Next() * shape * level);
            }
        }
    }

    /// <summary>Detuned saws through a low pass: pads and strings.</summary>
    public static void Detuned(SampleCanvas c, double at, float frequency, float gate, float gain, Envelope env, int voices, float brightness, float detune)
    {
        var rate = c.SampleRate;
        var filter = new Filter(rate, frequency * brightness, 0.6f);
        var oscs = new Oscillator[voices];
        var pitches = new float[voices];
        for (var v = 0; v < voices; v++) oscs[v] = new Oscillator(Waveform.Saw, rate, v * 0.37);
        var start = c.IndexOf(at);
        var count = (int)(env.Length(gate) * rate);
        var norm = 1f / voices;
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / rate;
            // Pitches are refreshed once in 16 samples to save work. Index 0 passes the test, so
            // the array is filled before the oscillators first read it.
            if ((i & 15) == 0)
            {
                var vibrato = 1 + 0.002f * SineTable.Of(5.2f * t) * Math.Min(1, t * 2);
                // Spreads the saws evenly around the note: three voices at 0.003 get factors
                // 0.997, 1 and 1.003, two at 0.004 get 0.998 and 1.002. The vibrato above reaches
                // full depth after half a second.
                for (var v = 0; v < voices; v++) pitches[v] = frequency * vibrato * (1 + detune * (v - (voices - 1) * 0.5f));
            }
            var y = 0f;
            for (var v = 0; v < voices; v++) y += oscs[v].Next(pitches[v]);
            c.Add(start + i, filter.Low(y * norm) * env.Level(t, gate) * gain);
        }
    }

    /// <summary>
    /// Sums a sine, two weak harmonics and a little noise band-passed around the octave. Noise is
    /// drawn once per sample, so the note's length decides how far the generator advances.
    /// </summary>
    public static void Flute(SampleCanvas c, double at, float frequency, float gate, float gain, ref Rng rng)
    {
        var rate = c.SampleRate;
        var env = FluteEnvelope;
        var breath = new Filter(rate, frequency * 2, 2f);
        var start = c.IndexOf(at);
        var count = (int)(env.Length(gate) * rate);
        var phase = 0f;
        var vibrato = 1f;
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / rate;
            // Vibrato waits 0.15 s and then grows to full depth over a third of a second: at t =
            // 0.25 the clamp gives 0.3.
            if ((i & 15) == 0) vibrato = 1 + 0.004f * MathF.Sin(MathF.Tau * 5f * t) * Math.Clamp((t - 0.15f) * 3, 0, 1);
            phase += frequency * vibrato / rate;
            if (phase >= 1) phase -= 1;
            var y = SineTable.Of(phase) + 0.18f * SineTable.Of(2 * phase) + 0.06f * SineTable.Of(3 * phase) + breath.Band(rng.White()) * 0.06f;
            c.Add(start + i, y * env.Level(t, gate) * gain);
        }
    }

    /// <summary>
    /// These patches copy the envelopes declared above. Static fields are initialised in textual
    /// order, so they must stay below those envelopes.
    /// </summary>
    static readonly Subtractive BrassPatch = new(Waveform.Saw, BrassEnvelope, 0.9f, 1.2f, 1.5f, 4.5f, 0.4f, 0.003f, 5.5f, 1f);
    /// <summary>
    /// With no held or attack opening, the cutoff stays at 4 times the note. The attack time of 1
    /// has no audible effect but must not be zero, because Play divides by it.
    /// </summary>
    static readonly Subtractive LeadPatch = new(Waveform.Square, LeadEnvelope, 0.7f, 4f, 0, 0, 1, 0.004f, 6f, 0.6f);
    static readonly Subtractive SynthBassPatch = new(Waveform.Saw, SynthBassEnvelope, 1.2f, 1.5f, 0, 6f, 0.08f, 0, 1, 1f);

    public static void Brass(SampleCanvas c, double at, float frequency, float gate, float gain) =>
        Play(BrassPatch, c, at, frequency, gate, gain);

    public static void SquareLead(SampleCanvas c, double at, float frequency, float gate, float gain) =>
        Play(LeadPatch, c, at, frequency, gate, gain);

    public static void SynthBass(SampleCanvas c, double at, float frequency, float gate, float gain) =>
        Play(SynthBassPatch, c, at, frequency, gate, gain);

    public static void Play(Subtractive patch, SampleCanvas c, double at, float frequency, float gate, float gain)
    {
        var rate = c.SampleRate;
        var env = patch.Envelope;
        var osc = new Oscillator(patch.Wave, rate);
        var filter = new Filter(rate, frequency * patch.Cutoff, patch.Q);
        var start = c.IndexOf(at);
        var count = (int)(env.Length(gate) * rate);
        var vibrato = 1f;
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / rate;
            var level = env.Level(t, gate);
            if ((i & 15) == 0)
            {
                // The envelope level scales the opening, so the filter closes as the note is
                // released. For brass at t = 0.4 and level 0.8 this is 0.8 * (1.5 + 4.5 * 0.368) =
                // 2.52, which puts the cutoff at 3.72 times the note.
                var opening = level * (patch.HeldCutoff + patch.AttackCutoff * MathF.Exp(-t / patch.AttackTime));
                filter.Tune(frequency * (patch.Cutoff + opening), patch.Q);
                vibrato = 1 + patch.Vibrato * MathF.Sin(MathF.Tau * patch.VibratoRate * t) * Math.Clamp(t - 0.15f, 0, 1);
            }
            c.Add(start + i, filter.Low(osc.Next(frequency * vibrato)) * level * gain * patch.Level);
        }
    }

    public static void Marimba(SampleCanvas c, double at, float frequency, float gain)
    {
        var rate = c.SampleRate;
        var start = c.IndexOf(at);
        var count = (int)(MarimbaLength * rate);
        var body = new Resonator(rate, frequency, 0.3f);
        // When the overtone would pass 0.45 of the sample rate it is left out. Its resonator is
        // then built at frequency 0 and never advanced.
        var overtone = frequency * 3.93f < rate * 0.45f;
        var bar = new Resonator(rate, overtone ? frequency * 3.93f : 0, 0.04f);
        for (var i = 0; i < count; i++)
        {
            var y = body.Next() + (overtone ? 0.35f * bar.Next() : 0);
            c.Add(start + i, y * (i < Attack ? (float)i / Attack : 1) * gain);
        }
    }

    /// <summary>Sine with a little triangle, gently saturated: a round bass that carries on small speakers.</summary>
    public static void Bass(SampleCanvas c, double at, float frequency, float gate, float gain)
    {
        var rate = c.SampleRate;
        var env = BassEnvelope;
        var sine = new Oscillator(Waveform.Sine, rate);
        // Played an octave above the sine, at a quarter of its level, to add harmonics that small
        // speakers can reproduce.
        var tri = new Oscillator(Waveform.Triangle, rate);
        var start = c.IndexOf(at);
        var count = (int)(env.Length(gate) * rate);
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / rate;
            // Saturate the sine alone: a lopsided wave through a curve would pick up a DC offset.
            var y = Signal.Soft(1.6f * sine.Next(frequency)) + 0.25f * tri.Next(frequency * 2);
            c.Add(start + i, y * env.Level(t, gate) * gain);
        }
    }
}
