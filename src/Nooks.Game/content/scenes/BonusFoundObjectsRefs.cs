using Nooks.Engine;

namespace Nooks.Game.Content.Scenes;

/// <summary>
/// The bonus result's found-objects panel. Its reveal animation calls <see cref="Play_Sound"/>
/// with 1..7 as each slot appears and then <see cref="Give_Coins"/>; the component that
/// handles them sets these two.
/// </summary>
public sealed class BonusFoundObjectsRefs
{
    public required SceneObject Object;
    public Action<int>? Play_Sound;
    public Action? Give_Coins;
}
