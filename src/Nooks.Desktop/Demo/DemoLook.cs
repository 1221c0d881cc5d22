using System.Numerics;
using Nooks.Engine;

namespace Nooks.Desktop.Demo;

/// <summary>
/// Turns the demo camera: arrow keys by 15 degrees, or a sideways drag (half a degree per axis
/// unit). Space loads the room again.
/// </summary>
public sealed class DemoLook : Component
{
    public float Pitch { get; set; }
    public float Yaw { get; set; }

    protected override void Update()
    {
        if (Input.KeyDown(Key.Right)) Yaw += 15;
        if (Input.KeyDown(Key.Left)) Yaw -= 15;
        if (Input.KeyDown(Key.Space)) Scenes.LoadScene(0);
        if (Input.PointerHeld) Yaw += Input.HorizontalAxis * 0.5f;
        Transform.LocalEulerAngles = new Vector3(Pitch, Yaw, 0);
    }
}
