using Nooks.Engine;

namespace Nooks.Game.Content.Scenes;

/// <summary>Build index 0: the loading screen. <see cref="Attach"/> puts the loading component on the built scene.</summary>
public sealed class LoadingSceneDefinition : SceneDefinition
{
    public override string Name => "Loading";

    /// <summary>Called after the objects exist and before their creation hooks run.</summary>
    public Action<World, LoadingSceneRefs>? Attach { get; init; }

    public override void Build(World world)
    {
        var refs = LoadingSceneBuilder.Build(world);
        Attach?.Invoke(world, refs);
    }
}
