namespace Nooks.Game.Flow;

/// <summary>A request carried over the reload: start the next level at once, without its main menu.</summary>
public sealed class LevelStart
{
    public bool Immediately;
}
