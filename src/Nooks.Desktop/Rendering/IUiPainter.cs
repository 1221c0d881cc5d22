using Nooks.Engine;

namespace Nooks.Desktop.Rendering;

/// <summary>
/// Draws the UI layer over the 3D view. The renderer calls it once per frame, after the 3D pass and
/// inside the frame's drawing, with the window's size in pixels.
/// </summary>
public interface IUiPainter
{
    void Draw(World world, int screenWidth, int screenHeight);
}
