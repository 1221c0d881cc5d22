namespace Nooks.Engine;

/// <summary>Draws a mesh with one or more materials (the first is used for the whole mesh).</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }
    public Material[] Materials { get; set; } = [new Material()];
    public Material Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    /// <summary>Whether it casts into the fog and lighting like scenery; false draws it unlit on top.</summary>
    public bool ReceivesFog { get; set; } = true;

    /// <summary>World-space bounds of the mesh.</summary>
    public Bounds WorldBounds => Mesh == null ? default : Mesh.Bounds.Transformed(Transform.LocalToWorldMatrix);
}
