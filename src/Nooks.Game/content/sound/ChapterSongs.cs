using Nooks.Game.Content.Levels;

namespace Nooks.Game.Content.Sound;

/// <summary>The music of each chapter and of the bonus levels, as content/sound/songs.json writes it.</summary>
public static class ChapterSongs
{
    static readonly SongBook Book = SongBook.Load(LevelLibrary.DefaultContentRoot);

    /// <summary>Chapter music in chapter order (element 0 is chapter 1); null where the file is damaged.</summary>
    public static IReadOnlyList<SongRecipe?> Chapters => Book.Chapters;

    public static SongRecipe? Bonus => Book.Bonus;

    /// <summary>What could not be read; a song left out plays as silence.</summary>
    public static IReadOnlyList<string> Problems => Book.Problems;
}
