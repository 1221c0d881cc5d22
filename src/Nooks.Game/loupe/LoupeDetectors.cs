using System.Numerics;
using Nooks.Engine;

namespace Nooks.Game.Loupe;

/// <summary>A marker on the loupe's rim: red while the camera sees it, green once it has left the view.</summary>
public sealed class LoupeDetectors : Component
{
    static readonly Color Red = new(1, 0, 0, 1);
    static readonly Color Green = new(0, 1, 0, 1);

    readonly Plane[] _planes = new Plane[6];
    MeshRenderer? _renderer;

    protected override void Start() => _renderer = GetComponent<MeshRenderer>();

    /// <summary>Whether the object's collider box lies inside the main camera's view or crosses it.</summary>
    public bool I_Can_See(SceneObject _Object)
    {
        var camera = World.MainCamera;
        var collider = _Object.GetComponent<Collider>();
        if (camera == null || collider == null) return false;
        camera.CalculateFrustumPlanes(_planes);
        return GeometryUtility.TestPlanesAABB(_planes, collider.WorldBounds);
    }

    protected override void Update()
    {
        if (_renderer != null) _renderer.Material.Color = I_Can_See(Object) ? Red : Green;
    }
}
