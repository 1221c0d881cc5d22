namespace Nooks.Game.Content.Sound;

/// <summary>Semitone steps of the modes the songs use.</summary>
public static class Scales
{
    public static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    public static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    public static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    public static readonly int[] Lydian = [0, 2, 4, 6, 7, 9, 11];
    public static readonly int[] PhrygianDominant = [0, 1, 4, 5, 7, 8, 10];

    /// <summary>The modes by the names the song file gives them.</summary>
    public static readonly IReadOnlyDictionary<string, int[]> ByName = new Dictionary<string, int[]>(StringComparer.Ordinal)
    {
        [nameof(Major)] = Major,
        [nameof(Minor)] = Minor,
        [nameof(Dorian)] = Dorian,
        [nameof(Lydian)] = Lydian,
        [nameof(PhrygianDominant)] = PhrygianDominant,
    };
}
