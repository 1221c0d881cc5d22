namespace Nooks.Engine;

/// <summary>Who draws a frame: the window backend, or nobody when headless.</summary>
public interface IRenderer
{
    void Draw(World world);
}
