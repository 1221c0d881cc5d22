using System.Numerics;

namespace Nooks.Desktop.Rendering;

/// <summary>
/// A view shake read when drawing only; the game's transforms never move. The renderer moves the
/// camera by <see cref="CameraOffset"/>; the UI painter moves the UI by <see cref="PixelOffset"/>.
/// </summary>
public interface IShake
{
    /// <summary>The 2D offset in pixels (y up) for a screen this many pixels high.</summary>
    Vector2 PixelOffset(int screenHeight);

    /// <summary>The camera's offset in its own space (x right, y up, z forward), in world units.</summary>
    Vector3 CameraOffset { get; }
}
