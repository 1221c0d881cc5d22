namespace Nooks.Game.Content.Check;

/// <summary>A box of pixels, lower bounds inclusive, upper bounds exclusive.</summary>
public readonly record struct PixelBox(int X0, int Y0, int X1, int Y1)
{
    public bool IsEmpty => X1 <= X0 || Y1 <= Y0;

    public PixelBox Grow(int by, int width, int height) =>
        new(Math.Max(0, X0 - by), Math.Max(0, Y0 - by), Math.Min(width, X1 + by), Math.Min(height, Y1 + by));
}
