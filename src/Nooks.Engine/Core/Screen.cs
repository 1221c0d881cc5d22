using System.Numerics;

namespace Nooks.Engine;

public sealed class Screen(int width, int height)
{
    public int Width { get; set; } = width;
    public int Height { get; set; } = height;
    public Vector2 Size => new(Width, Height);

    /// <summary>Whether a screen point lies on the screen, edges included.</summary>
    public bool Contains(Vector2 point) => point.X >= 0 && point.Y >= 0 && point.X <= Width && point.Y <= Height;
}
