namespace Nooks.Game.Content.Sound;

public readonly record struct NoteEvent(double At, Instrument Voice, float Frequency, float Gate, float Gain);

public readonly record struct DrumHit(double At, Drum Drum, float Gain);

/// <summary>A composed song: its notes and drum hits grouped by the bar they start in.</summary>
public sealed class SongScore
{
    public SongScore(int bars)
    {
        Notes = Enumerable.Range(0, bars).Select(_ => new List<NoteEvent>()).ToArray();
        Hits = Enumerable.Range(0, bars).Select(_ => new List<DrumHit>()).ToArray();
    }

    public List<NoteEvent>[] Notes { get; }
    public List<DrumHit>[] Hits { get; }
}
