using System.Numerics;
using Nooks.Desktop.Haptics;

namespace Nooks.Desktop.Rendering;

/// <summary>The haptic view shake seen through the renderer's seam.</summary>
sealed class ShakeView(ViewShake shake) : IShake
{
    public Vector2 PixelOffset(int screenHeight) => shake.PixelOffset(screenHeight);
    public Vector3 CameraOffset => shake.CameraOffset;
}
