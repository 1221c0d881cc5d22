using Nooks.Engine;

namespace Nooks.Game.Coins;

/// <summary>The coin balance's five counters and the one operation that adds to it.</summary>
public sealed class CoinsManager : Component
{
    public Text MainMenu_CoinCounter = null!;
    public Text Ingame_CoinCounter = null!;
    public Text Win_CoinCounter = null!;
    public Text BonusWin_CoinCounter = null!;
    public Text Levels_CoinCounter = null!;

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
        Update_Coins_UI();
    }

    public void Increase_Coins(int value)
    {
        Prefs.SetInt(PrefKeys.Coins, Prefs.GetInt(PrefKeys.Coins) + value);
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
        MainMenu_CoinCounter.Value = _label;
        Ingame_CoinCounter.Value = _label;
        Win_CoinCounter.Value = _label;
        BonusWin_CoinCounter.Value = _label;
        Levels_CoinCounter.Value = _label;
    }
}
