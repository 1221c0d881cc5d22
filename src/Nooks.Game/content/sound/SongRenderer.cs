using Nooks.Engine;

namespace Nooks.Game.Content.Sound;

/// <summary>
/// Plays a composed song into a looping canvas a bar per step, then puts it in its room.
/// Tails of the last bar wrap into the first, and the reverb is warmed on the end of the
/// loop before it runs from the start, so the clip joins itself without a seam.
/// </summary>
public static class SongRenderer
{
    public const int SampleRate = 22050;
    const int RoomChunks = 4;

    /// <summary>Recorded takes of each drum, used in turn so repeated hits are not all identical.</summary>
    const int HitVariants = 3;

    const int NotesPerStep = 8;

    /// <summary>Drum hits are short; the timpani's ring is the longest.</summary>
    const float HitSeconds = 3.6f;

    public static IEnumerable<float> Render(SongRecipe recipe, string name, float loudness, Action<AudioClip> done)
    {
        var score = SongComposer.Compose(recipe);
        yield return 0;
        var canvas = new SampleCanvas(SampleRate, recipe.Seconds, loop: true);
        var samples = canvas.Samples;
        var notes = new Dictionary<NoteEvent, float[]>();
        var hits = new Dictionary<(Drum, float, int), float[]>();
        float steps = recipe.Bars + RoomChunks;
        var hitCount = 0;
        for (var bar = 0; bar < recipe.Bars; bar++)
        {
            foreach (var n in score.Notes[bar])
            {
                var key = n with { At = 0 };
                if (!notes.TryGetValue(key, out var sound))
                {
                    notes[key] = sound = Note(key);
                    // The first bars bring most of the new notes: hand the frame back now and then.
                    if (notes.Count % NotesPerStep == 0) yield return bar / steps;
                }
                canvas.Mix(sound, canvas.IndexOf(n.At));
            }
            foreach (var h in score.Hits[bar])
            {
                var key = (h.Drum, h.Gain, hitCount++ % HitVariants);
                if (!hits.TryGetValue(key, out var sound)) hits[key] = sound = Hit(key);
                canvas.Mix(sound, canvas.IndexOf(h.At));
            }
            yield return (bar + 1) / steps;
        }
        var room = new LoopRoom(SampleRate, recipe.RoomSize, recipe.RoomWet);
        room.Warm(samples);
        for (var k = 0; k < RoomChunks; k++)
        {
            room.Process(samples, samples.Length * k / RoomChunks & ~1, k == RoomChunks - 1 ? samples.Length : samples.Length * (k + 1) / RoomChunks & ~1);
            if (k < RoomChunks - 1) yield return (recipe.Bars + k + 1) / steps;
        }
        Signal.NormalizeLoudness(samples, loudness, SoundLibrary.LoopCeiling);
        done(new AudioClip(name, samples, SampleRate));
        yield return 1;
    }

    // Songs repeat their chords every few bars, so each distinct note is rendered once and reused.
    static float[] Note(NoteEvent n)
    {
        var take = new SampleCanvas(SampleRate, Voices.Length(n.Voice, n.Gate), loop: false);
        var rng = new Rng((int)n.Voice * 7919 + (int)(n.Frequency * 16) * 31 + (int)(n.Gate * 1000));
        Voices.Play(n.Voice, take, 0, n.Frequency, n.Gate, n.Gain, ref rng);
        return take.Samples;
    }

    static float[] Hit((Drum Drum, float Gain, int Variant) key)
    {
        var take = new SampleCanvas(SampleRate, HitSeconds, loop: false);
        var rng = new Rng((int)key.Drum * 131 + key.Variant);
        Drums.Play(key.Drum, take, 0, key.Gain, ref rng);
        return Trim(take.Samples);
    }

    static float[] Trim(float[] samples)
    {
        var end = samples.Length;
        while (end > 1 && samples[end - 1] == 0) end--;
        return samples[..end];
    }
}
