using Nooks.Engine;
using Nooks.Game.Content.Ui;
using Nooks.Game.Flow;

namespace Nooks.Game.Content.Scenes;

/// <summary>
/// The chapter list asset: six chapters of ten rooms each, and a seventh entry that announces
/// what comes next (shown as the "next chapter" of chapter 6 and on the coming-soon screen).
/// </summary>
public static class ChapterList
{
    public static readonly string[] Names =
    [
        "Home Sweet Home",
        "Seaside Cabin",
        "Desert Market",
        "Castle Halls",
        "Tinker's Workshop",
        "Winter Lodge",
        "New Nooks Soon",
    ];

    public static string MusicPath(int chapter) => "Music/Chapter " + chapter;
    public static string AmbientPath(int chapter) => "Ambient/Chapter " + chapter;

    /// <summary>
    /// Registers the asset. Its clips are looked up when it is first loaded, which the game scene
    /// does after its preparation has made the sounds. The thumbnails are painted on a worker
    /// meanwhile (a few tens of milliseconds of one core at start-up), and the preparation waits for them.
    /// </summary>
    public static void Register(ResourceStore resources, GamePreparation preparation)
    {
        var thumbnails = new Sprite[Names.Length];
        var painting = Task.Run(() =>
        {
            for (var i = 0; i < thumbnails.Length; i++) thumbnails[i] = ChapterThumbnails.Paint(i + 1);
        });
        preparation.Add("thumbnails", () => Painted(painting));
        // Loaded without the preparation (a test's world), the list paints what the worker has not.
        resources.Register(ChaptersData.ResourcePath, () => Create(resources, painting.IsCompletedSuccessfully ? thumbnails : Paint()));
    }

    static IEnumerable<float> Painted(Task painting)
    {
        while (!painting.Wait(4)) yield return 0;
        yield return 1;
    }

    static Sprite[] Paint() => Enumerable.Range(1, Names.Length).Select(ChapterThumbnails.Paint).ToArray();

    static ChaptersData Create(ResourceStore resources, Sprite[] thumbnails)
    {
        var chapters = new Chapter[Names.Length];
        for (var i = 0; i < chapters.Length; i++)
        {
            var id = i + 1;
            chapters[i] = new Chapter(id, thumbnails[i], Names[i],
                resources.Load<AudioClip>(MusicPath(id)), resources.Load<AudioClip>(AmbientPath(id)));
        }
        return new ChaptersData { Chapters = chapters };
    }
}
