/*
 * Checks that level content prepared ahead of the world reaches the running game, and that meshing
 * models from many threads gives shared results. The first test starts a preload on a content
 * folder, installs the game on that same folder in a headless host and runs it into the game
 * scene. The second works on a model library directly, with no host.
 */
using Nooks.Engine;
using Nooks.Game;
using Nooks.Game.Content.Levels;
using Nooks.Game.Content.Models;

namespace Nooks.Tests.Game;

/// <summary>The rooms read and meshed on workers before the world exists, as the window starts them.</summary>
public class LevelPreloadTests
{
    [Fact]
    public void APreloadedLibraryServesTheLevelAndItsProblemsReachTheWorldsLog()
    {
        using var content = new DamagedContentTests.DamagedContent(2);
        // Written before the preload starts, so the workers read it too; its message must later
        // turn up in the host's log.
        File.WriteAllText(Path.Combine(content.Root, "models", "zz-broken.json"), """{ "models": { "broken": { "kind": "prop", "parts": [] } } }""");
        LevelPreload.Start(content.Root);

        using var host = new HeadlessHost(new HostOptions { BuildList = NooksGame.BuildList(), Setup = w => NooksGame.Install(w, content.Root) });
        GameHost.AtLevel(2)(host.Prefs);
        host.Load(NooksGame.LoadingScene);
        host.StepUntil(() => host.ActiveScene == NooksGame.GameScene, 600);
        host.Step(2);

        Assert.Null(LevelPreload.Take(content.Root));
        Assert.Equal(2, host.Manager().Level);
        Assert.NotNull(host.Manager().Current_LevelManager);
        Assert.Contains(host.LogLines, l => l.StartsWith("Model broken is set aside", StringComparison.Ordinal));
    }

    [Fact]
    public void ModelsMeshedOnManyThreadsAtOnceShareOneMeshEach()
    {
        var models = ModelLibrary.Load(Path.Combine(LevelLibrary.DefaultContentRoot, "models"));
        var names = models.Models.Take(40).Select(m => m.Name).ToList();
        var meshes = new System.Collections.Concurrent.ConcurrentBag<(string, Mesh)>();
        // With 40 names this makes 160 calls, and calls 3, 43, 83 and 123 ask for the same model.
        Parallel.For(0, 4 * names.Count, i => meshes.Add((names[i % names.Count], models.Mesh(names[i % names.Count]))));
        foreach (var group in meshes.GroupBy(m => m.Item1))
            Assert.Single(group.Select(m => m.Item2).Distinct(ReferenceEqualityComparer.Instance));
    }
}
