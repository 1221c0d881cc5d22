namespace Nooks.Game.Content.Sound;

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
