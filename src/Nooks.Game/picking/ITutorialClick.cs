namespace Nooks.Game.Picking;

/// <summary>What a tutorial object does when it is found on level 1.</summary>
public interface ITutorialClick
{
    void Tuto();
}
