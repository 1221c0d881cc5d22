namespace Nooks.Engine;

/// <summary>A scene of the build list: optional preparation work in steps, then the build itself.</summary>
public abstract class SceneDefinition
{
    public abstract string Name { get; }

    /// <summary>
    /// Heavy work done before the switch (meshes, sounds, content), in steps. Each yielded value
    /// is the fraction of the work done so far (0..1); a background load reports it as progress.
    /// </summary>
    public virtual IEnumerable<float> Prepare(World world)
    {
        yield break;
    }

    /// <summary>Creates the scene's objects. Creation hooks run after this returns.</summary>
    public abstract void Build(World world);
}
