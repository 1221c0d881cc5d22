using Nooks.Engine;

namespace Nooks.Desktop.Demo;

/// <summary>The demo room as a scene, so it can be loaded again (Space) to watch GPU memory stay put.</summary>
public sealed class DemoScene : SceneDefinition
{
    public override string Name => "Demo Room";

    public override void Build(World world) => DemoRoom.Build(world);
}
