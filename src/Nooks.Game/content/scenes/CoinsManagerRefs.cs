using Nooks.Engine;

namespace Nooks.Game.Content.Scenes;

/// <summary>The five balance labels, in the order the coin wallet refreshes them.</summary>
public sealed class CoinsManagerRefs
{
    public required Text MainMenu_CoinCounter;
    public required Text Ingame_CoinCounter;
    public required Text Win_CoinCounter;
    public required Text BonusWin_CoinCounter;
    public required Text Levels_CoinCounter;
}
