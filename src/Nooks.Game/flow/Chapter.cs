using Nooks.Engine;

namespace Nooks.Game.Flow;

/// <summary>One chapter of the game: its picture and name on the main menu, its music and ambient.</summary>
public sealed class Chapter
{
    public int ChapterId;
    public Sprite? ChapterThumnail;
    public string ChapterName = "";
    public AudioClip? BackgroudMusic;
    public AudioClip? BackgroudAmbient;

    public Chapter()
    {
    }

    public Chapter(int chapterId, Sprite? chapterThumnail, string chapterName, AudioClip? backgroudMusic, AudioClip? backgroudAmbient)
    {
        ChapterId = chapterId;
        ChapterThumnail = chapterThumnail;
        ChapterName = chapterName;
        BackgroudMusic = backgroudMusic;
        BackgroudAmbient = backgroudAmbient;
    }

    public override string ToString() => $"Chapter {ChapterId}: {ChapterName}";
}
