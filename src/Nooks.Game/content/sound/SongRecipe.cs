namespace Nooks.Game.Content.Sound;

/// <summary>
/// Everything that makes one music loop: tempo, key and chords by bar (scale degrees from 0),
/// who plays what, and a beat written one pattern per line with a drum letter (or '.') per step.
/// The melody is composed from <see cref="Seed"/>, so a recipe always gives the same tune.
/// </summary>
public sealed record SongRecipe(
    string Name,
    int Seed,
    float Bpm,
    int BeatsPerBar,
    int Bars,
    int Key,
    int[] Scale,
    int[] Chords,
    Instrument Harmony,
    Comping Comping,
    Instrument Lead,
    Instrument Answer,
    Instrument BassVoice,
    BassLine BassLine,
    string[] Beat,
    float RoomSize,
    float RoomWet)
{
    /// <summary>A soft held chord under the harmony, when set.</summary>
    public Instrument? Sustain { get; init; }

    /// <summary>Add the seventh to every chord.</summary>
    public bool Sevenths { get; init; }

    /// <summary>Delay of the off-beat eighths, as a share of an eighth.</summary>
    public float Swing { get; init; }

    /// <summary>Chance that a weak melody note is left out, for sparse tunes.</summary>
    public float Rests { get; init; } = 0.1f;

    public float BeatSeconds => 60f / Bpm;
    public float BarSeconds => BeatsPerBar * BeatSeconds;
    public float Seconds => Bars * BarSeconds;
}
