using Nooks.Engine;

namespace Nooks.Game.Content.Scenes;

/// <summary>
/// Build index 1: the game scene. Its preparation runs the pending <see cref="GamePreparation"/>
/// steps; <see cref="Attach"/> puts the game's components on the built objects.
/// </summary>
public sealed class GameSceneDefinition : SceneDefinition
{
    public override string Name => "Game";

    /// <summary>Where the references of the game scene built last are found (tools and previews).</summary>
    public const string RefsPath = "Nooks/GameSceneRefs";

    /// <summary>Called after the objects exist and before their creation hooks run, so components attached here wake up with the scene.</summary>
    public Action<World, GameSceneRefs>? Attach { get; init; }

    public override IEnumerable<float> Prepare(World world)
    {
        if (!world.Resources.Exists(GamePreparation.ResourcePath)) yield break;
        var preparation = world.Resources.Load<GamePreparation>(GamePreparation.ResourcePath)!;
        foreach (var fraction in preparation.Run()) yield return fraction;
    }

    public override void Build(World world)
    {
        var refs = GameSceneBuilder.Build(world);
        world.Resources.Register(RefsPath, refs);
        Attach?.Invoke(world, refs);
    }
}
