using System.Collections;
using Nooks.Engine;
using Nooks.Game.Content.Scenes;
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
        AudioManager.Instance?.Play_SFX_ProgressBar();

        var elapsed = 0f;
        while (elapsed < duration)
        {
            _val = pourcentage * (elapsed / duration);
            Scene.ProgressBar.Transform.LocalScale = new(_val, 1, 1);
            yield return null;
            elapsed += Time.DeltaTime;
        }
        _val = pourcentage;
        Scene.ProgressBar.Transform.LocalScale = new(pourcentage, 1, 1);

        if (Prefs.GetInt(PrefKeys.Replay_Mode) != 0)
        {
            Scene.MainMenuButton_WinPanel.SetActive(true);
            Scene.LevelsButton_WinPanel.SetActive(true);
            Scene.Next_Button.SetActive(true);
            yield break;
        }

        var (stars, coins) = Award(pourcentage);
        if (stars == 0)
        {
            Scene.Next_Button.SetActive(true);
            yield break;
        }
        var star = stars switch { 1 => Scene.One_Star, 2 => Scene.Two_Stars, _ => Scene.Three_Stars };
        var start = star.Transform;
        star.SetTrigger("go");
        yield return Wait.Seconds(0.3f);
        AudioManager.Instance?.Play_SFX_StarsWin();

        var target = GetComponent<CoinsManager>()!.Win_CoinCounter.Transform.Parent!;
        for (var i = 1; i <= coins; i++)
        {
            SpawnCoin(Scene.Win_Panel.Transform, start, target);
            yield return Wait.Seconds(0.3f);
            if (i == coins)
            {
                Scene.Next_Button.SetActive(true);
                Scene.LevelCompleted_Confetti.SetActive(true);
                AudioManager.Instance?.Play_SFX_LevelCompleted();
            }
        }
    }

    /// <summary>Creates a flying coin under a result panel; its start and target are set before its first frame.</summary>
    void SpawnCoin(Transform panel, Transform start, Transform target)
    {
        var coin = World.Instantiate(Scene.Coin_Prefab, panel).GetComponent<Coin>()!;
        coin.Start_position = start;
        coin.desiredPosition = target;
        // Drawn this frame already, before its first frame moves it: show it where it starts.
        coin.Transform.Position = start.Position;
    }

    public void Opacity()
    {
        if (opacity)
        {
            Scene.UpperPanel.Alpha = 1;
            Scene.EyeOpen.SetActive(true);
            Scene.EyeClosed.SetActive(false);
            opacity = false;
        }
        else
        {
            Scene.UpperPanel.Alpha = 0.2f;
            Scene.EyeOpen.SetActive(false);
            Scene.EyeClosed.SetActive(true);
            opacity = true;
        }
    }
}
