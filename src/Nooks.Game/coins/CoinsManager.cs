using Nooks.Engine;
using Nooks.Game.Content.Scenes;

namespace Nooks.Game.Coins;

/// <summary>The coin balance's five counters and the one operation that adds to it.</summary>
public sealed class CoinsManager : Component
{
    /// <summary>The five balance labels, one on each screen that shows the balance.</summary>
    public required CoinsManagerRefs Counters { get; init; }

    int _shown = int.MinValue;
    string _label = "";

    protected override void Start() => Initailisation();

    public void Initailisation()
    {
        if (!Prefs.HasKey(PrefKeys.Coins))
        {
            Prefs.SetInt(PrefKeys.Coins, 5);
            Prefs.Save();
        }
        // Coins of the last result screen that were still on their way when it was left.
        if (Prefs.GetInt(PrefKeys.Coins_Owed) > 0) Increase_Coins(Prefs.GetInt(PrefKeys.Coins_Owed));
        Update_Coins_UI();
    }

    /// <summary>
    /// Notes the coins a result screen is about to send flying; the caller saves it with the
    /// level's progress. Each coin that lands is taken off again.
    /// </summary>
    public void Owe(int coins)
    {
        if (coins > 0) Prefs.SetInt(PrefKeys.Coins_Owed, coins);
    }

    public void Increase_Coins(int value)
    {
        Prefs.SetInt(PrefKeys.Coins, Prefs.GetInt(PrefKeys.Coins) + value);
        var owed = Prefs.GetInt(PrefKeys.Coins_Owed) - value;
        if (owed > 0) Prefs.SetInt(PrefKeys.Coins_Owed, owed);
        else Prefs.DeleteKey(PrefKeys.Coins_Owed);
        Prefs.Save();
        Update_Coins_UI();
    }

    public void Update_Coins_UI()
    {
        var coins = Prefs.GetInt(PrefKeys.Coins);
        if (coins != _shown)
        {
            _shown = coins;
            _label = coins.ToString();
        }
        Counters.MainMenu_CoinCounter.Value = _label;
        Counters.Ingame_CoinCounter.Value = _label;
        Counters.Win_CoinCounter.Value = _label;
        Counters.BonusWin_CoinCounter.Value = _label;
        Counters.Levels_CoinCounter.Value = _label;
    }
}
