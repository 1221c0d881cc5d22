using System.Numerics;

namespace Nooks.Engine;

/// <summary>Perspective camera looking along its transform's forward (+z) axis.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000f;

    /// <summary>Viewport rectangle (0..1, bottom-left origin) of the screen this camera draws into.</summary>
    public Vector4 Rect { get; set; } = new(0, 0, 1, 1);

    public Ray ScreenPointToRay(Vector2 screenPoint) => throw new NotImplementedException();
}
