using System.Collections;
using Nooks.Engine;
using Nooks.Game.Audio;
using Nooks.Game.Coins;
using Nooks.Game.Content.Scenes;
using Nooks.Game.Picking;

namespace Nooks.Game.Flow;

/// <summary>
/// The result screens of a normal level: the win's bar fill, star award, flying coins and eye
/// toggle, and the game over's list of what was left to find.
/// </summary>
internal sealed class ResultScreen(MainManager main, GameSceneRefs scene)
{
    const float FillSeconds = 1.5f;
    bool _dimmed;

    /// <summary>Shows the win panel for a run that kept share p of its clock (or of its taps on target).</summary>
    public void ShowWin(float p, bool relaxed)
    {
        scene.Win.Win_Panel.SetActive(true);
        main.Level_Started = false;
        main.StartSequence(Progress(p));
        scene.Win.ui_TimeRemainig.Value = relaxed ? MainManager.OnTargetLabel(p) : MainManager.TimeLeftLabel(p);
        scene.Win.TimeLeft_Clock.SetActive(!relaxed);
        scene.Win.OnTarget_Icon.SetActive(relaxed);
    }

    public IEnumerator Progress(float pourcentage)
    {
        yield return Wait.Seconds(1f);
        AudioManager.Instance(main.World)?.Play_SFX_ProgressBar();

        var bar = scene.Win.ProgressBar.Transform;
        var elapsed = 0f;
        while (elapsed < FillSeconds)
        {
            bar.LocalScale = new(pourcentage * (elapsed / FillSeconds), 1, 1);
            yield return null;
            elapsed += main.Time.DeltaTime;
        }
        bar.LocalScale = new(pourcentage, 1, 1);

        if (main.Prefs.GetInt(PrefKeys.Replay_Mode) != 0)
        {
            scene.Win.MainMenuButton_WinPanel.SetActive(true);
            scene.Win.LevelsButton_WinPanel.SetActive(true);
            scene.Win.Next_Button.SetActive(true);
            yield break;
        }

        var (stars, coins) = MainManager.Award(pourcentage);
        if (stars == 0)
        {
            scene.Win.Next_Button.SetActive(true);
            yield break;
        }
        var star = stars switch { 1 => scene.Win.One_Star, 2 => scene.Win.Two_Stars, _ => scene.Win.Three_Stars };
        var start = star.Transform;
        star.SetTrigger("go");
        yield return Wait.Seconds(0.3f);
        AudioManager.Instance(main.World)?.Play_SFX_StarsWin();

        var target = CoinTarget(main);
        for (var i = 1; i <= coins; i++)
        {
            SpawnCoin(main, scene, scene.Win.Win_Panel.Transform, start, target);
            yield return Wait.Seconds(0.3f);
            if (i == coins)
            {
                scene.Win.Next_Button.SetActive(true);
                scene.Win.LevelCompleted_Confetti.SetActive(true);
                AudioManager.Instance(main.World)?.Play_SFX_LevelCompleted();
            }
        }
    }

    /// <summary>Where a result's coins fly: the wallet's counter on the result panels.</summary>
    internal static Transform CoinTarget(MainManager main) => main.Scene.Coins.Win_CoinCounter.Transform.Parent!;

    /// <summary>Creates a flying coin under a result panel; its start and target are set before its first frame.</summary>
    internal static void SpawnCoin(MainManager main, GameSceneRefs scene, Transform panel, Transform start, Transform target)
    {
        var coin = main.World.Instantiate(scene.Win.Coin_Prefab, panel).Attach(new Coin { Start_position = start, desiredPosition = target });
        // Drawn this frame already, before its first frame moves it: show it where it starts.
        coin.Transform.Position = start.Position;
    }

    /// <summary>The eye button: the result card fades so the room behind it can be seen, and back.</summary>
    public void Opacity()
    {
        _dimmed = !_dimmed;
        scene.Win.UpperPanel.Alpha = _dimmed ? 0.2f : 1;
        scene.Win.EyeOpen.SetActive(!_dimmed);
        scene.Win.EyeClosed.SetActive(_dimmed);
    }

    /// <summary>The game over shows its panel; its buttons come a moment later.</summary>
    public void ShowGameOver()
    {
        scene.GameOver.Gameover_Panel.SetActive(true);
        main.StartSequence(GameOverButtons());
    }

    IEnumerator GameOverButtons()
    {
        yield return Wait.Seconds(1f);
        scene.GameOver.RetryButton.SetActive(true);
        if (main.Prefs.GetInt(PrefKeys.Replay_Mode) == 1)
        {
            scene.GameOver.LevelsButton_GameOverPanel.SetActive(true);
            scene.GameOver.MainMenuButton_GameOverPanel.SetActive(true);
        }
    }

    /// <summary>Each find takes its object off the game over's list ahead of time: the cross goes, the icon stands still.</summary>
    public void Remove_Cross(int pos, int remainingObjects)
    {
        scene.GameOver.GameOver_Objects_Cross_Icons[pos].SetActive(false);
        var slot = scene.GameOver.ui_Objects_Visualisers_GameOver[pos];
        if (slot.ChildCount > 0)
        {
            var spin = slot.GetChild(0).Object.GetComponent<RotateObject>();
            if (spin != null) spin._speed = 0;
        }
        scene.GameOver.ui_Not_Found_Objects.Value = remainingObjects + (remainingObjects >= 2 ? " Objects not found!" : " Object not found!");
    }
}
