/*
 * Pairs a hit's point and distance with its collider, through which object, tag and transform are
 * read.
 */
using System.Numerics;

namespace Nooks.Engine;

public readonly record struct RaycastHit(Vector3 Point, float Distance, Collider Collider)
{
    public SceneObject Object => Collider.Object;
    public string Tag => Collider.Object.Tag;
    public Transform Transform => Collider.Transform;
}
