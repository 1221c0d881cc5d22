using Nooks.Engine;
using Nooks.Game.Content.Levels;
using Nooks.Game.Content.Models;
using Nooks.Game.Content.Scenes;
using Nooks.Game.Content.Sound;
using Nooks.Game.Content.Ui;
using Nooks.Game.Flow;

namespace Nooks.Game;

/// <summary>
/// The game as the executable and the tests start it: the build list of its two scenes, and
/// the resources a world needs before the first scene loads.
/// </summary>
public static class NooksGame
{
    public const int LoadingScene = 0;
    public const int GameScene = 1;

    /// <summary>Index 0 the loading scene, index 1 the game scene.</summary>
    public static IReadOnlyList<SceneDefinition> BuildList() =>
    [
        new LoadingSceneDefinition { Attach = AttachLoadingComponents },
        new GameSceneDefinition { Attach = AttachGameComponents },
    ];

    /// <summary>Registers the game's resources on a world: sprites, the chapter list, and the heavy content as preparation steps of the game scene.</summary>
    public static void Install(World world) => Install(world, LevelLibrary.DefaultContentRoot);

    /// <summary>The same with the level content read from another folder.</summary>
    public static void Install(World world, string contentRoot)
    {
        var resources = world.Resources;
        UiSprites.Register(resources);
        var preparation = new GamePreparation();
        ChapterList.Register(resources, preparation);
        // The levels load on the main thread while the sounds are made on workers.
        AddLevels(world, preparation, contentRoot);
        AddSounds(world, preparation);
        // Songs and fog are read once per process; a damaged entry is left out and said here.
        foreach (var problem in ChapterSongs.Problems.Concat(EffectRecipes.Problems).Concat(Dressing.FogManager.Presets.Problems)) world.Log.Write("Content " + problem);
        resources.Register(GamePreparation.ResourcePath, preparation);
    }

    /// <summary>
    /// Starts making the sounds on worker threads (once per process), for a host that can start
    /// them before its window is open; <see cref="Install"/> starts them otherwise.
    /// </summary>
    public static void StartSounds() => new SoundLibrary().StartMaking();

    // The loading component goes here: it is created with the scene, before its creation hooks run.
    static void AttachLoadingComponents(World world, LoadingSceneRefs refs) => GameWiring.AttachLoading(world, refs);

    // The game's components go here, in the order their first-frame hooks must run.
    static void AttachGameComponents(World world, GameSceneRefs refs) => GameWiring.AttachGame(world, refs);

    // The synthesised sounds: made once per process, on worker threads from now on; the game
    // scene's preparation waits for them.
    static void AddSounds(World world, GamePreparation preparation)
    {
        var library = new SoundLibrary();
        library.StartMaking();
        preparation.Add("sounds", () => MakeSounds(library, world.Resources));
    }

    static IEnumerable<float> MakeSounds(SoundLibrary library, ResourceStore resources)
    {
        foreach (var fraction in library.Prepare()) yield return fraction;
        library.Register(resources);
    }

    // The level library (rooms and object icons, read from the content folder), then every model's mesh built once.
    // (Read on workers from launch when the host started a preload of the same folder.)
    static void AddLevels(World world, GamePreparation preparation, string contentRoot)
    {
        var early = LevelPreload.Take(contentRoot);
        LevelLibrary? library = null;
        preparation.Add("levels", () =>
        {
            if (early != null) return early.Library(world, made => library = made);
            library = LevelLibrary.Register(world.Resources, contentRoot, world.Log);
            return [];
        });
        preparation.Add("meshes", () => early?.Meshes() ?? BuildMeshes(library!.Models));
    }

    /// <summary>
    /// Starts reading the rooms and meshing the models on worker threads (once per process), for
    /// a host that can start them before its window is open.
    /// </summary>
    public static void StartLevels() => LevelPreload.Start(LevelLibrary.DefaultContentRoot);

    static IEnumerable<float> BuildMeshes(ModelLibrary models)
    {
        var names = models.Models.Select(m => m.Name).ToList();
        for (var i = 0; i < names.Count; i++)
        {
            models.Mesh(names[i]);
            yield return (i + 1f) / names.Count;
        }
    }
}
