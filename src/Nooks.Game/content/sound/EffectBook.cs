/*
 * Turns the effects file into playable closures once, at load. Load hands ReadAll to DesignerFile,
 * ReadAll calls Parse for each known clip, and Parse builds every step through Step and Voice.
 * Voice reads and range-checks all numbers straight away, so a bad value is reported at load and
 * the closures only have to play. What Parse returns is a factory: each call gives a recipe with
 * its own noise state, whose parts share that state and so must run in order, once each.
 */
using System.Text.Json;

namespace Nooks.Game.Content.Sound;

/// <summary>
/// The effects of content/sound/effects.json: { "effects": { clip name: { "seconds", "seed",
/// "parts": [ [ step, ... ], ... ] } } }. Each part is one step of loading; each step plays one
/// voice or runs the room over the canvas (see content/README.md). An effect that cannot be read
/// is left out with a line in <see cref="Problems"/>, and plays as silence.
/// </summary>
public sealed class EffectBook
{
    /// <summary>
    /// Serves both as the path below the content root and as the prefix of problem messages.
    /// </summary>
    public const string File = "sound/effects.json";

    /// <summary>
    /// Holds factories and not finished recipes, because playing a recipe uses up its noise
    /// sequence.
    /// </summary>
    readonly Dictionary<string, Func<EffectRecipe>> _recipes = new(StringComparer.Ordinal);

    public List<string> Problems { get; } = new();

    /// <summary>A fresh recipe for the clip (its noise starts from the seed again), or null when the file could not give it.</summary>
    public Func<EffectRecipe>? Recipe(string name) => _recipes.GetValueOrDefault(name);

    /// <summary>
    /// A book comes back even when effects failed; Recipe then returns null for those names.
    /// </summary>
    public static EffectBook Load(string contentRoot)
    {
        var book = new EffectBook();
        DesignerFile.Read(contentRoot, File, book.Problems, book.ReadAll);
        return book;
    }

    void ReadAll(Fields root)
    {
        // Collects names before they are parsed, so a damaged effect is reported once for its
        // fault and not again as missing.
        var written = new HashSet<string>(StringComparer.Ordinal);
        foreach (var effect in root.Only("effects").Object("effects"))
        {
            written.Add(effect.Name);
            if (!SoundNames.Effects.Contains(effect.Name)) Problems.Add($"{File}: no effect clip is named \"{effect.Name}\"");
            else
            {
                // Catching here limits a fault to its own effect, and the entry is stored only
                // when Parse succeeds.
                try { _recipes[effect.Name] = Parse(new Fields(effect.Value)); }
                catch (FormatException e) { Problems.Add($"{File} {effect.Name}: {e.Message}"); }
            }
        }
        foreach (var name in SoundNames.Effects.Where(n => !written.Contains(n))) Problems.Add($"{File}: \"{name}\" is missing");
    }

    // Holds an effect's noise so every step of every part draws on the same sequence.
    sealed class Noise(Rng rng)
    {
        /// <summary>
        /// This must stay a field: steps take the generator by ref, which a property does not
        /// allow. The class around it lets all closures of a recipe advance the same generator.
        /// </summary>
        public Rng Rng = rng;
    }

    static Func<EffectRecipe> Parse(Fields f)
    {
        f.Only("about", "seconds", "seed", "parts");
        var seconds = f.Float("seconds", 0.05f, 30);
        // Null means that no seed was written, which differs from a written seed of 0.
        int? seed = f.Has("seed") ? f.Int("seed", int.MinValue, int.MaxValue) : null;
        // ToArray makes the steps parse now, inside the try of ReadAll; a lazy query would throw
        // only when the effect is made. Positions count from 1 in messages, so p = 0 and s = 2
        // read as "part 1 step 3".
        var parts = f.Array("parts").Select((part, p) => part.ValueKind == JsonValueKind.Array
            ? part.EnumerateArray().Select((step, s) => Step(new Fields(step), seed != null, $"part {p + 1} step {s + 1}")).ToArray()
            : throw new FormatException($"part {p + 1} is a list of steps, not {part.ValueKind}")).ToArray();
        // Only an empty list of parts is refused; a part without steps is accepted and adds
        // nothing.
        if (parts.Length == 0) throw new FormatException("'parts' is empty");
        return () =>
        {
            // Without a seed the 0 is never heard, because Noisy has already refused each step
            // that would draw from this generator.
            var noise = new Noise(new Rng(seed ?? 0));
            return new EffectRecipe(seconds, parts.Select(steps => (Action<SampleCanvas>)(c =>
            {
                // Passing the field by ref moves the shared noise on, so a step's sound depends on
                // the noisy steps before it.
                foreach (var step in steps) step(c, ref noise.Rng);
            })).ToArray());
        };
    }

    /// <summary>
    /// Adds the place to the message; ReadAll then puts the file and clip name in front.
    /// </summary>
    static EffectStep Step(Fields f, bool seeded, string where)
    {
        try { return Voice(f, seeded); }
        catch (FormatException e) { throw new FormatException($"{where}: {e.Message}"); }
    }

    /// <summary>
    /// Each case names the fields it accepts, reads them into locals and returns a closure over
    /// those. Reading inside the closure would put errors off until the sound is played.
    /// </summary>
    static EffectStep Voice(Fields f, bool seeded)
    {
        var play = f.String("play");
        // Wraps the steps that draw on the effect's own noise and refuses them at load when there
        // is no seed.
        EffectStep Noisy(EffectStep step) =>
            seeded ? step : throw new FormatException($"'{play}' plays noise: the effect needs a 'seed'");
        double At() => f.Double("at", 0, 30);
        // The upper limit is half of the 44100 sample rate, the highest pitch the samples can
        // carry.
        float Hz(string name) => f.Float(name, 10, 22050);
        const int Rate = EffectRecipes.SampleRate;
        switch (play)
        {
            case "pluck":
            {
                f.Only("play", "at", "frequency", "gate", "gain", "brightness", "damping");
                var (at, hz, gate, gain) = (At(), Hz("frequency"), f.Float("gate", 0, 10), f.Float("gain", 0, 2));
                var (bright, damping) = (f.Float("brightness", 0, 1), f.Float("damping", 0, 1));
                return Noisy((SampleCanvas c, ref Rng rng) => Voices.Pluck(c, at, hz, gate, gain, bright, damping, ref rng));
            }
            case "bell":
            {
                f.Only("play", "at", "frequency", "midi", "gain", "decay");
                var (at, gain, decay) = (At(), f.Float("gain", 0, 2), f.Float("decay", 0.001f, 10));
                // A midi value wins when both are written; frequency is then not read.
                var hz = f.Has("midi") ? Signal.Midi(f.Float("midi", 0, 127)) : Hz("frequency");
                return (SampleCanvas c, ref Rng _) => Voices.Bell(c, at, hz, gain, decay);
            }
            case "tom":
            {
                f.Only("play", "at", "from", "to", "sweep", "decay", "gain");
                var (at, from, to) = (At(), Hz("from"), Hz("to"));
                // Sweep may be 0, which Tom handles as an immediate drop, but decay must be
                // positive because it sets the length: the shortest, 0.0001 s, still gives 22
                // samples.
                var (sweep, decay, gain) = (f.Float("sweep", 0, 10), f.Float("decay", 0.0001f, 10), f.Float("gain", 0, 2));
                return (SampleCanvas c, ref Rng _) => Drums.Tom(c, at, from, to, sweep, decay, gain);
            }
            case "noise":
            {
                f.Only("play", "at", "centre", "q", "attack", "decay", "gain");
                var (at, centre, q) = (At(), Hz("centre"), f.Float("q", 0.1f, 100));
                var (attack, decay, gain) = (f.Float("attack", 0, 10), f.Float("decay", 0.0001f, 10), f.Float("gain", 0, 2));
                return Noisy((SampleCanvas c, ref Rng rng) => Drums.Noise(c, at, centre, q, attack, decay, gain, ref rng));
            }
            case "notes":
            {
                f.Only("play", "instrument", "gain", "notes");
                var (voice, gain) = (f.Enum<Instrument>("instrument"), f.Float("gain", 0, 2));
                var notes = f.Array("notes").Select(Note).ToArray();
                // Each part of notes has noise of its own, from its voice and its length.
                return (SampleCanvas c, ref Rng _) =>
                {
                    // Made inside the step, so each playing repeats the same noise and the
                    // effect's seed is neither needed nor advanced. Instrument number 2 with 8
                    // notes gives seed 202; steps equal in both get the same noise.
                    var rng = new Rng((int)voice * 97 + notes.Length);
                    foreach (var (at, midi, gate) in notes) Voices.Play(voice, c, at, Signal.Midi(midi), gate, gain, ref rng);
                };
            }
            case "hit":
            {
                f.Only("play", "drum", "at", "gain");
                var (drum, at, gain) = (f.Enum<Drum>("drum"), At(), f.Float("gain", 0, 2));
                return (SampleCanvas c, ref Rng _) =>
                {
                    // The seed is the drum's letter code, 75 for Kick, so a given drum has the
                    // same noise in every effect and needs no seed in the file.
                    var rng = new Rng((int)drum);
                    Drums.Play(drum, c, at, gain, ref rng);
                };
            }
            case "buzz":
            {
                f.Only("play", "at", "pitch");
                var (at, pitch) = (At(), Hz("pitch"));
                return (SampleCanvas c, ref Rng _) => EffectVoices.Buzz(c, at, pitch);
            }
            case "shimmer":
            {
                f.Only("play", "at", "frequency", "tremolo");
                var (at, hz, tremolo) = (At(), Hz("frequency"), f.Float("tremolo", 0, 100));
                return (SampleCanvas c, ref Rng _) => EffectVoices.Shimmer(c, at, hz, tremolo);
            }
            case "whoosh":
            {
                f.Only("play", "length");
                var length = f.Float("length", 0.01f, 30);
                return Noisy((SampleCanvas c, ref Rng rng) => EffectVoices.Whoosh(c, length, ref rng));
            }
            case "twinkle":
            {
                f.Only("play", "count", "spread", "jitter", "from", "to", "rise", "gain", "gainJitter", "shortest", "longest");
                var t = new Twinkles(f.Int("count", 1, 1000), f.Double("spread", 0, 30), f.Float("jitter", 0, 10), Hz("from"), Hz("to"),
                    f.Float("rise", 0, 10), f.Float("gain", 0, 2), f.Float("gainJitter", 0, 2), f.Float("shortest", 0.001f, 10), f.Float("longest", 0.001f, 10));
                return Noisy((SampleCanvas c, ref Rng rng) => EffectVoices.Twinkle(c, t, ref rng));
            }
            case "chip":
            {
                f.Only("play", "at", "frequency", "length");
                // Chip fades over its last 0.01 s, so the minimum leaves at least as long before
                // the fade.
                var (at, hz, length) = (At(), Hz("frequency"), f.Float("length", 0.02f, 30));
                return (SampleCanvas c, ref Rng _) => EffectVoices.Chip(c, at, hz, length);
            }
            case "sweep":
            case "wah":
            {
                f.Only("play", "length");
                // Wah starts its second note at 0.45 s and divides by the time left after it, so
                // the length must stay above that; at 0.5 s the note has 0.05 s.
                var length = f.Float("length", 0.5f, 30);
                Action<SampleCanvas, float> voice = play == "sweep" ? EffectVoices.Sweep : EffectVoices.Wah;
                return (SampleCanvas c, ref Rng _) => voice(c, length);
            }
            case "claps":
            {
                f.Only("play", "seconds", "part", "parts");
                var (seconds, parts) = (f.Float("seconds", 0.1f, 30), f.Int("parts", 1, 64));
                // Read after parts, which sets its limit: with 4 parts, 0 to 3 are valid.
                var part = f.Int("part", 0, parts - 1);
                return (SampleCanvas c, ref Rng _) => EffectVoices.Claps(c, seconds, part, parts);
            }
            case "room":
            {
                f.Only("play", "size", "wet");
                var (size, wet) = (f.Float("size", 0, 1), f.Float("wet", 0, 1));
                // Runs over the whole canvas as filled so far, so voices meant to sound in the
                // room belong in earlier steps.
                return (SampleCanvas c, ref Rng _) => Signal.Room(c.Samples, Rate, size, wet);
            }
            case "echo":
            {
                f.Only("play", "delay", "feedback", "mix");
                // Feedback stays below 1 so that each repeat is weaker than the last.
                var (delay, feedback, mix) = (f.Float("delay", 0.001f, 10), f.Float("feedback", 0, 0.95f), f.Float("mix", 0, 1));
                return (SampleCanvas c, ref Rng _) => Signal.Echo(c.Samples, Rate, delay, feedback, mix);
            }
            default:
                // This list is kept by hand; a new case needs its name added here.
                throw new FormatException($"'play' is \"{play}\", not one of pluck, bell, tom, noise, notes, hit, buzz, shimmer, whoosh, twinkle, sweep, chip, wah, claps, room, echo");
        }
    }

    // [seconds, MIDI note, held seconds]
    static (double At, float Midi, float Gate) Note(JsonElement e, int i) =>
        e.ValueKind == JsonValueKind.Array && e.GetArrayLength() == 3 && e.EnumerateArray().All(n => n.ValueKind == JsonValueKind.Number)
            && e[0].GetDouble() is >= 0 and <= 30 && e[1].GetSingle() is >= 0 and <= 127 && e[2].GetSingle() is > 0 and <= 30
            ? (e[0].GetDouble(), e[1].GetSingle(), e[2].GetSingle())
            : throw new FormatException($"note {i + 1} is {e}, not [seconds, MIDI note, held seconds]");
}
