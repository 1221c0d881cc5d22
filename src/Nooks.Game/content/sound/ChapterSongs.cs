namespace Nooks.Game.Content.Sound;

/// <summary>The music of each chapter and of the bonus levels.</summary>
public static class ChapterSongs
{
    // Home: a warm electric piano and a flute, brushed drums.
    public static readonly SongRecipe Home = new(
        "Home", 101, 92, 4, 16, 53, Scales.Major, [0, 5, 3, 4],
        Instrument.EPiano, Comping.Halves, Instrument.Flute, Instrument.Marimba,
        Instrument.Bass, BassLine.RootFifth,
        ["K.......K.......", "....B.......B...", "k.k.k.k.k.k.k.k."], 0.5f, 0.22f) { Swing = 0.15f };

    // Seaside: strummed ukulele, marimba tune, shaker.
    public static readonly SongRecipe Seaside = new(
        "Seaside", 202, 108, 4, 16, 55, Scales.Major, [0, 3, 0, 4, 0, 3, 5, 4],
        Instrument.Pluck, Comping.Strum, Instrument.Marimba, Instrument.Flute,
        Instrument.Bass, BassLine.Roots,
        ["K.....K.K.......", "k.kkk.kkk.kkk.kk", "....c.......c..."], 0.6f, 0.2f);

    // Desert market: an oud-like arpeggio over a drone, a reed tune, doum and tek.
    public static readonly SongRecipe Market = new(
        "Market", 303, 100, 4, 16, 50, Scales.PhrygianDominant, [0, 0, 1, 0, 6, 6, 1, 0],
        Instrument.Pluck, Comping.Arpeggio, Instrument.Flute, Instrument.Harpsichord,
        Instrument.Bass, BassLine.Drone,
        ["d..t..d.d..t....", "......t.....t.t.", "..k...k...k...k."], 0.55f, 0.25f);

    // Castle: a harpsichord waltz in A minor under strings, a recorder answered by a horn.
    public static readonly SongRecipe Castle = new(
        "Castle", 404, 84, 3, 16, 45, Scales.Minor, [0, 5, 2, 6],
        Instrument.Harpsichord, Comping.Waltz, Instrument.Flute, Instrument.Brass,
        Instrument.Bass, BassLine.Roots,
        ["T...........", "........t...", "....w......."], 0.8f, 0.3f) { Sustain = Instrument.Strings };

    // Workshop: busy and bouncy, pizzicato stabs, a reedy square lead, clockwork percussion.
    public static readonly SongRecipe Workshop = new(
        "Workshop", 505, 116, 4, 16, 48, Scales.Major, [0, 4, 5, 3],
        Instrument.Pluck, Comping.Offbeats, Instrument.SquareLead, Instrument.Bell,
        Instrument.Bass, BassLine.Walking,
        ["w...w...w...w...", "..x...x...x...x.", "K.......K......."], 0.4f, 0.15f);

    // Winter lodge: slow pads, a celesta tune, sleigh bells.
    public static readonly SongRecipe WinterLodge = new(
        "WinterLodge", 606, 76, 4, 12, 52, Scales.Minor, [0, 5, 2, 6],
        Instrument.Pad, Comping.Held, Instrument.Bell, Instrument.Flute,
        Instrument.Bass, BassLine.Roots,
        ["....j.......j...", "K.........K....."], 0.85f, 0.35f) { Rests = 0.25f };

    // Coming soon: dreamy, open seventh chords and a few bells, no beat.
    public static readonly SongRecipe ComingSoon = new(
        "ComingSoon", 707, 70, 4, 10, 48, Scales.Lydian, [0, 1],
        Instrument.Pad, Comping.Held, Instrument.Bell, Instrument.EPiano,
        Instrument.Bass, BassLine.Drone,
        [], 0.9f, 0.4f) { Sevenths = true, Rests = 0.4f };

    // Bonus levels: quick and bright, driving bass and a square-wave tune.
    public static readonly SongRecipe Bonus = new(
        "Bonus", 808, 132, 4, 20, 46, Scales.Major, [0, 3, 4, 0, 5, 3, 1, 4],
        Instrument.EPiano, Comping.Offbeats, Instrument.SquareLead, Instrument.Bell,
        Instrument.SynthBass, BassLine.Eighths,
        ["K...K...K...K...", "....S.......S...", "h.h.h.h.h.h.h.h.", "..............c."], 0.4f, 0.15f)
        { Sustain = Instrument.Strings };

    /// <summary>Chapter music in chapter order (element 0 is chapter 1).</summary>
    public static readonly SongRecipe[] Chapters = [Home, Seaside, Market, Castle, Workshop, WinterLodge, ComingSoon];
}
