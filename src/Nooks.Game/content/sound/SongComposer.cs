/*
 * Writes chords, bass and drums bar by bar, then lays the melody over the whole song, because its
 * two-bar cells are composed once and reused. Pitches stay scale degrees, seven to the octave,
 * until Semitones places them above the key and Signal.Midi makes them frequencies. Event times
 * are seconds from the start of the song. Only the melody draws random numbers, all from one
 * generator seeded by the recipe, so adding or reordering a draw shifts every later one.
 */
namespace Nooks.Game.Content.Sound;

/// <summary>
/// Turns a recipe into notes: voiced chords, a bass line, the beat, and a melody built from
/// two-bar cells in a song form (A B A C, D E A F), so the tune repeats and answers itself
/// and the last cell settles on the root of its chord, which leads back into the first bar as the loop goes round.
/// </summary>
public static class SongComposer
{
    /// <summary>
    /// Note lengths in eighths. A row totals 8 here and in Cadences4, and 6 in the triple-time
    /// tables; ComposeCell adds them up as onsets, so another total would leave the bar short or
    /// spill over it.
    /// </summary>
    static readonly int[][] Rhythms4 = [[2, 2, 2, 2], [3, 1, 2, 2], [2, 1, 1, 2, 2], [1, 1, 2, 4], [2, 2, 4], [4, 2, 2], [3, 3, 2], [2, 2, 1, 1, 2]];
    static readonly int[][] Cadences4 = [[2, 2, 4], [8], [2, 6], [4, 4], [3, 1, 4]];
    static readonly int[][] Rhythms3 = [[2, 2, 2], [3, 1, 2], [2, 1, 1, 2], [4, 2], [2, 4], [1, 1, 2, 2]];
    static readonly int[][] Cadences3 = [[6], [2, 4], [3, 3]];
    /// <summary>
    /// Cell ids by position. A cell keeps the cadence it was composed with, so an id has to stay on
    /// positions of one parity: 0 and 3 on even ones, the others on odd.
    /// </summary>
    static readonly int[] Form = [0, 1, 0, 2, 3, 4, 0, 5];
    /// <summary>
    /// The span must cover at least seven degrees, so that ChordTone finds a candidate for any
    /// chord.
    /// </summary>
    const int LowestDegree = 4, HighestDegree = 14;

    /// <summary>
    /// Beat indexes this directly, so a drum without an entry throws.
    /// </summary>
    static readonly Dictionary<Drum, float> DrumGain = new()
    {
        [Drum.Kick] = 0.55f, [Drum.Snare] = 0.35f, [Drum.Brush] = 0.3f, [Drum.Hat] = 0.2f, [Drum.Shaker] = 0.2f,
        [Drum.WoodBlock] = 0.22f, [Drum.Doum] = 0.5f, [Drum.Tek] = 0.3f, [Drum.Jingle] = 0.25f, [Drum.Clap] = 0.3f,
        [Drum.Timpani] = 0.45f, [Drum.Tick] = 0.18f,
    };

    public static SongScore Compose(SongRecipe r)
    {
        var score = new SongScore(r.Bars);
        for (var bar = 0; bar < r.Bars; bar++)
        {
            Harmony(r, bar, score.Notes[bar]);
            Bass(r, bar, score.Notes[bar]);
            Beat(r, bar, score.Hits[bar]);
        }
        Melody(r, score);
        return score;
    }

    /// <summary>
    /// The chord list repeats when it is shorter than the song, which also lets Walking ask for the
    /// bar after the last.
    /// </summary>
    static int ChordAt(SongRecipe r, int bar) => r.Chords[bar % r.Chords.Length];

    /// <summary>
    /// Unlike %, the result is not negative, so degrees below the key can index the scale: in
    /// Major, degree -1 gives 12 * -1 + Scale[6] = -1 semitone.
    /// </summary>
    static int Mod(int a, int m) => (a % m + m) % m;

    /// <summary>Semitones above the key note for a scale degree (7 is the octave).</summary>
    static int Semitones(SongRecipe r, int degree) => 12 * (int)Math.Floor(degree / 7.0) + r.Scale[Mod(degree, 7)];

    /// <summary>
    /// Shifts by whole octaves into low to low + 11, keeping the note's name: Fold(72, 55) is 60.
    /// </summary>
    static int Fold(int midi, int low)
    {
        while (midi < low) midi += 12;
        while (midi >= low + 12) midi -= 12;
        return midi;
    }

    /// <summary>
    /// Stacks thirds and folds each note on its own, so the root need not be lowest. In Major with
    /// key 60 and low 55, chord 3 gives 65, 69, 72, folded to 65, 57, 60 and sorted to 57, 60, 65.
    /// </summary>
    static int[] ChordNotes(SongRecipe r, int bar, int low)
    {
        var root = ChordAt(r, bar);
        var count = r.Sevenths ? 4 : 3;
        var notes = new int[count];
        for (var k = 0; k < count; k++) notes[k] = Fold(r.Key + Semitones(r, root + 2 * k), low);
        Array.Sort(notes);
        return notes;
    }

    static void Harmony(SongRecipe r, int bar, List<NoteEvent> notes)
    {
        double start = bar * r.BarSeconds;
        var beat = r.BeatSeconds;
        var chord = ChordNotes(r, bar, 55);
        // A non-zero strum delays each note after the one below it, relying on the sorted order.
        void Chord(double at, float gate, float gain, double strum = 0)
        {
            for (var k = 0; k < chord.Length; k++)
                notes.Add(new NoteEvent(at + k * strum, r.Harmony, Signal.Midi(chord[k]), gate, gain));
        }
        switch (r.Comping)
        {
            case Comping.Held:
                Chord(start, r.BarSeconds * 0.98f, 0.14f);
                break;
            case Comping.Halves:
                for (var b = 0; b < r.BeatsPerBar; b += 2) Chord(start + b * beat, beat * 1.9f, 0.14f, 0.012);
                break;
            case Comping.Strum:
                for (var b = 0; b < r.BeatsPerBar; b++)
                    Chord(start + b * beat + Swing(r, b * 2), beat * 0.9f, b == 0 ? 0.15f : 0.11f, b % 2 == 0 ? 0.015 : 0.008);
                break;
            case Comping.Arpeggio:
                for (var e = 0; e < r.BeatsPerBar * 2; e++)
                {
                    // The cycle has one step more than the chord, for its lowest note an octave
                    // up, and restarts each bar: a triad in three beats plays 0, 1, 2, top, 0, 1.
                    var k = e % (chord.Length + 1);
                    var midi = k == chord.Length ? chord[0] + 12 : chord[k];
                    notes.Add(new NoteEvent(start + e * beat / 2 + Swing(r, e), r.Harmony, Signal.Midi(midi), beat, 0.17f));
                }
                break;
            case Comping.Offbeats:
                for (var b = 0; b < r.BeatsPerBar; b++) Chord(start + (b + 0.5) * beat, beat * 0.35f, 0.12f);
                break;
            case Comping.Waltz:
                for (var b = 1; b < r.BeatsPerBar; b++) Chord(start + b * beat, beat * 0.7f, 0.12f, 0.006);
                break;
        }
        if (r.Sustain is { } pad)
            foreach (var midi in chord) notes.Add(new NoteEvent(start, pad, Signal.Midi(midi - 12), r.BarSeconds * 0.98f, 0.07f));
    }

    static void Bass(SongRecipe r, int bar, List<NoteEvent> notes)
    {
        double start = bar * r.BarSeconds;
        var beat = r.BeatSeconds;
        var degree = ChordAt(r, bar);
        var root = Fold(r.Key + Semitones(r, degree), 36);
        // Third and fifth are added as intervals to the folded root, because folding them
        // separately could drop them below it: over root 43 a fifth is 50, where Fold would give
        // 38.
        var third = root + Semitones(r, degree + 2) - Semitones(r, degree);
        var fifth = root + Semitones(r, degree + 4) - Semitones(r, degree);
        void Note(double beats, int midi, float gate, float gain = 0.35f) =>
            notes.Add(new NoteEvent(start + beats * beat, r.BassVoice, Signal.Midi(midi), gate * beat, gain));
        switch (r.BassLine)
        {
            case BassLine.Roots:
                // The last note is cut to the beats left: in a three-beat bar the second one lasts
                // 0.92 beats, not 1.84.
                for (var b = 0; b < r.BeatsPerBar; b += 2) Note(b, root, Math.Min(2, r.BeatsPerBar - b) * 0.92f);
                break;
            case BassLine.RootFifth:
                Note(0, root, 1.5f);
                Note(2, fifth, 1.5f);
                break;
            case BassLine.Walking:
                var next = Fold(r.Key + Semitones(r, ChordAt(r, bar + 1)), 36);
                // The fourth note leads by a semitone into the next bar's root, from below if that
                // root is higher, otherwise from above: root 36 and next 43 give 42.
                int[] walk = [root, third, fifth, next > root ? next - 1 : next + 1];
                for (var b = 0; b < r.BeatsPerBar; b++) Note(b, walk[b], 0.8f, b == 0 ? 0.35f : 0.3f);
                break;
            case BassLine.Eighths:
                for (var e = 0; e < r.BeatsPerBar * 2; e++) Note(e * 0.5, e % 4 == 3 ? root + 12 : root, 0.42f, e % 2 == 0 ? 0.35f : 0.27f);
                break;
            case BassLine.Drone:
                var tonic = Fold(r.Key, 36);
                Note(0, tonic, r.BeatsPerBar * 0.98f, 0.3f);
                if (root != tonic) Note(2, root + 12, 1.5f, 0.2f);
                break;
        }
    }

    static void Beat(SongRecipe r, int bar, List<DrumHit> hits)
    {
        double start = bar * r.BarSeconds;
        foreach (var line in r.Beat)
        {
            double step = r.BarSeconds / line.Length;
            var stepsPerEighth = Math.Max(1, line.Length / (r.BeatsPerBar * 2));
            for (var i = 0; i < line.Length; i++)
            {
                if (line[i] == '.') continue;
                var drum = (Drum)line[i];
                // Only steps that fall on an eighth can swing. With 16 steps in four beats, step 2
                // is eighth 1 and moves, while steps 1 and 3 stay.
                var swing = i % stepsPerEighth == 0 ? Swing(r, i / stepsPerEighth) : 0;
                hits.Add(new DrumHit(start + i * step + swing, drum, DrumGain[drum]));
            }
        }
    }

    /// <summary>
    /// Delays odd eighths only: at 120 bpm a Swing of 0.5 adds 0.125 seconds.
    /// </summary>
    static double Swing(SongRecipe r, int eighth) => eighth % 2 == 1 ? r.Swing * r.BeatSeconds / 2 : 0;

    /// <summary>
    /// Onset and Length are in eighths, Bar is 0 or 1 within the cell. FromChord is relative to the
    /// chord, so a reused cell follows the chords of its new bars.
    /// </summary>
    readonly record struct CellNote(int Bar, int Onset, int Length, int FromChord);

    static void Melody(SongRecipe r, SongScore score)
    {
        var rng = new Rng(r.Seed);
        var cells = r.Bars / 2;
        var composed = new Dictionary<int, List<CellNote>>();
        var previous = 7;
        // Raised by octaves until it is at least 52; a higher key stays as it is.
        var melodyKey = r.Key;
        while (melodyKey + 12 < 64) melodyKey += 12;
        for (var c = 0; c < cells; c++)
        {
            var last = c == cells - 1;
            // The last cell takes an id outside Form, so it is composed afresh and can settle
            // instead of reusing an earlier cell.
            var id = last ? -1 : Form[c % Form.Length];
            var cadence = last || c % 2 == 1;
            if (!composed.TryGetValue(id, out var cell))
            {
                cell = ComposeCell(r, c * 2, cadence, last, ref previous, ref rng);
                composed[id] = cell;
            }
            // Picks the answering voice for cells 4 and 5 of every eight.
            var voice = c / 2 % 4 == 2 ? r.Answer : r.Lead;
            var gain = voice is Instrument.Bell or Instrument.Marimba ? 0.36f : 0.3f;
            var eighth = r.BeatSeconds / 2;
            foreach (var n in cell)
            {
                var bar = c * 2 + n.Bar;
                // Moving by sevens changes the octave but not the note's role in the chord. The
                // limits are slightly wider than the composing range, so degrees from 2 to 15 stay
                // put.
                var degree = ChordAt(r, bar) + n.FromChord;
                while (degree > HighestDegree + 1) degree -= 7;
                while (degree < LowestDegree - 2) degree += 7;
                var at = bar * r.BarSeconds + n.Onset * eighth + Swing(r, n.Onset);
                score.Notes[bar].Add(new NoteEvent(at, voice, Signal.Midi(melodyKey + Semitones(r, degree)), n.Length * eighth * 0.92f, gain));
            }
        }
    }

    static List<CellNote> ComposeCell(SongRecipe r, int firstBar, bool cadence, bool settle, ref int previous, ref Rng rng)
    {
        var notes = new List<CellNote>();
        var triple = r.BeatsPerBar == 3;
        for (var b = 0; b < 2; b++)
        {
            var closing = cadence && b == 1;
            var choices = closing ? (triple ? Cadences3 : Cadences4) : (triple ? Rhythms3 : Rhythms4);
            var rhythm = choices[rng.Range(0, choices.Length)];
            var chord = ChordAt(r, firstBar + b);
            var onset = 0;
            for (var k = 0; k < rhythm.Length; k++)
            {
                // Strong onsets are eighths 0 and 4, or every beat in triple time; these take
                // chord tones.
                var strong = onset % (triple ? 2 : 4) == 0;
                var final = k == rhythm.Length - 1;
                int degree;
                if (settle && closing && final) degree = NearestRoot(chord, previous);
                else if (strong || k == 0) degree = ChordTone(chord, previous, ref rng);
                else
                {
                    if (!final && rng.Chance(r.Rests))
                    {
                        // A rest still uses up its time but leaves previous alone, so the line
                        // resumes from the last sounded note.
                        onset += rhythm[k];
                        continue;
                    }
                    // Repeated entries set the odds: a single step 4 in 7, a double step 2 in 7,
                    // the same note 1 in 7.
                    int[] steps = [-1, 1, -1, 1, -2, 2, 0];
                    degree = Math.Clamp(previous + steps[rng.Range(0, steps.Length)], LowestDegree, HighestDegree);
                }
                notes.Add(new CellNote(b, onset, rhythm[k], degree - chord));
                previous = degree;
                onset += rhythm[k];
            }
        }
        return notes;
    }

    static int NearestRoot(int chord, int previous)
    {
        // Replaced only by a strictly closer root: for chord 0 and previous 12 it starts at 7,
        // five away, and ends at 14, two away.
        var best = chord + 7;
        for (var d = LowestDegree; d <= HighestDegree; d++)
            if (Mod(d - chord, 7) == 0 && Math.Abs(d - previous) < Math.Abs(best - previous)) best = d;
        return best;
    }

    /// <summary>A note of the chord near the previous one, small leaps more likely than large.</summary>
    static int ChordTone(int chord, int previous, ref Rng rng)
    {
        Span<int> candidates = stackalloc int[16];
        Span<float> weights = stackalloc float[16];
        var count = 0;
        var total = 0f;
        for (var d = LowestDegree; d <= HighestDegree; d++)
        {
            var m = Mod(d - chord, 7);
            if (m is not (0 or 2 or 4)) continue;
            // Weight falls with the square of the distance: 1 for the same degree, 1/3 at two
            // degrees, 1/9 at four.
            var w = 1f / (1 + Math.Abs(d - previous) * Math.Abs(d - previous) * 0.5f);
            candidates[count] = d;
            weights[count++] = w;
            total += w;
        }
        var pick = rng.Next() * total;
        for (var k = 0; k < count; k++)
        {
            pick -= weights[k];
            if (pick <= 0) return candidates[k];
        }
        // Reached only if rounding leaves pick just above zero after all the weights are
        // subtracted.
        return candidates[count - 1];
    }
}
