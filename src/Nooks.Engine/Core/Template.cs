namespace Nooks.Engine;

/// <summary>A builder of fresh object trees ("prefab"): instantiating it creates a new tree.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>Fills the freshly created root object with children and components.</summary>
    public void Build(SceneObject root) => build(root);
}
