namespace Nooks.Game.Content.Sound;

/// <summary>Where <see cref="SoundLibrary.Register"/> puts each clip in the resource store.</summary>
public static class SoundPaths
{
    /// <summary>Chapters with their own music and ambient: the six of the game and the coming-soon one.</summary>
    public const int ChapterCount = 7;

    public const string BonusMusic = "Music/Bonus";
    public const string BathroomAmbient = "Ambient/Bathroom";

    public static string Effect(string sfxName) => "Sounds/" + sfxName;

    public static string Music(int chapter) => "Music/Chapter " + chapter;

    public static string Ambient(int chapter) => "Ambient/Chapter " + chapter;

    public static readonly string[] Effects = SoundNames.Effects.Select(Effect).ToArray();
    public static readonly string[] ChapterMusic = Enumerable.Range(1, ChapterCount).Select(Music).ToArray();
    public static readonly string[] ChapterAmbient = Enumerable.Range(1, ChapterCount).Select(Ambient).ToArray();
}
