using System.Numerics;
using Nooks.Engine;

namespace Nooks.Game.Picking;

/// <summary>Spins an object about its own axes: `_rotation` weights × `_speed` degrees per second.</summary>
public sealed class RotateObject : Component
{
    public float _speed = 45f;
    public Vector3 _rotation = Vector3.UnitY;

    protected override void Update()
    {
        var step = _rotation * _speed * Time.DeltaTime;
        if (step == Vector3.Zero) return;
        if (step.X != 0) Transform.Rotate(Vector3.UnitX, step.X);
        if (step.Y != 0) Transform.Rotate(Vector3.UnitY, step.Y);
        if (step.Z != 0) Transform.Rotate(Vector3.UnitZ, step.Z);
    }
}
