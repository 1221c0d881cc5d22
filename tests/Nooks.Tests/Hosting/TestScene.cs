using Nooks.Engine;

namespace Nooks.Tests;

/// <summary>A scene of a test's own: a builder, and optional preparation steps reported as progress.</summary>
public sealed class TestScene(string name, Action<World> build, params float[] preparation) : SceneDefinition
{
    public override string Name => name;

    public int Builds { get; private set; }

    public override IEnumerable<float> Prepare(World world)
    {
        foreach (var done in preparation) yield return done;
    }

    public override void Build(World world)
    {
        Builds++;
        build(world);
    }
}
