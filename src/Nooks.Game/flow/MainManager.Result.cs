using System.Collections;
using Nooks.Engine;
using Nooks.Game.Audio;
using Nooks.Game.Coins;

namespace Nooks.Game.Flow;

// The normal result screen: bar fill, star award, flying coins, next button, eye toggle.
public sealed partial class MainManager
{
    /// <summary>Star award and coins by the share of time left; 0.25 belongs to one star, 0.5 and 0.75 to the lower award.</summary>
    public static (int Stars, int Coins) Award(float p) =>
        p < 0.25f ? (0, 0) : p <= 0.5f ? (1, 1) : p <= 0.75f ? (2, 3) : (3, 5);

    public IEnumerator Progress(float pourcentage)
    {
        yield return Wait.Seconds(1f);
        AudioManager.Instance(World)?.Play_SFX_ProgressBar();

        var elapsed = 0f;
        while (elapsed < duration)
        {
            _val = pourcentage * (elapsed / duration);
            ProgressBar.LocalScale = new(_val, 1, 1);
            yield return null;
            elapsed += Time.DeltaTime;
        }
        _val = pourcentage;
        ProgressBar.LocalScale = new(pourcentage, 1, 1);

        if (Prefs.GetInt(PrefKeys.Replay_Mode) != 0)
        {
            MainMenuButton_WinPanel.SetActive(true);
            LevelsButton_WinPanel.SetActive(true);
            Next_Button.SetActive(true);
            yield break;
        }

        var (stars, coins) = Award(pourcentage);
        if (stars == 0)
        {
            Next_Button.SetActive(true);
            yield break;
        }
        var star = stars switch { 1 => One_Star, 2 => Two_Stars, _ => Three_Stars };
        var start = star.Transform;
        star.SetTrigger("go");
        yield return Wait.Seconds(0.3f);
        AudioManager.Instance(World)?.Play_SFX_StarsWin();

        var target = GetComponent<CoinsManager>()!.Win_CoinCounter.Transform.Parent!;
        for (var i = 1; i <= coins; i++)
        {
            SpawnCoin(Win_Panel.Transform, start, target);
            yield return Wait.Seconds(0.3f);
            if (i == coins)
            {
                Next_Button.SetActive(true);
                LevelCompleted_Confetti.SetActive(true);
                AudioManager.Instance(World)?.Play_SFX_LevelCompleted();
            }
        }
    }

    /// <summary>Creates a flying coin under a result panel; its start and target are set before its first frame.</summary>
    void SpawnCoin(Transform panel, Transform start, Transform target)
    {
        var coin = World.Instantiate(Coin_Prefab, panel).GetComponent<Coin>()!;
        coin.Start_position = start;
        coin.desiredPosition = target;
        // Drawn this frame already, before its first frame moves it: show it where it starts.
        coin.Transform.Position = start.Position;
    }

    public void Opacity()
    {
        if (opacity)
        {
            UpperPanel.Alpha = 1;
            EyeOpen.SetActive(true);
            EyeClosed.SetActive(false);
            opacity = false;
        }
        else
        {
            UpperPanel.Alpha = 0.2f;
            EyeOpen.SetActive(false);
            EyeClosed.SetActive(true);
            opacity = true;
        }
    }
}
