/*
 * Covers a bonus level from its marking to its payout. The room's LevelManager calls Bonus_Level
 * while it wakes, and Win_Bonus once enough objects are found. Win_Bonus saves progress, closes
 * the run and fills the result panel; Spawn_Coins_Bonus then either sends the coins flying or, in
 * a replay, goes straight to the buttons. The find count is read from Current_LevelManager, and a
 * missing one counts as zero finds.
 */
using System.Collections;
using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Audio;
using Nooks.Game.Coins;
using Nooks.Game.Picking;

namespace Nooks.Game.Flow;

// Bonus levels: marking the level, its end (always completed) and its result screen's coins.
public sealed partial class MainManager
{
    /// <summary>The hint button, hidden in bonus levels (set by the scene).</summary>
    public SceneObject? HintBtn;

    public void Bonus_Level()
    {
        _Bonus_Level = true;
        var gold = Color.FromBytes(255, 230, 0);
        SetLabelColour(Level_Number_Ingame, gold);
        SetLabelColour(Level_Number_MainMenu, gold);
        // A replay gets the gold labels and the two extra slots, but not the bonus tags.
        if (Prefs.GetInt(PrefKeys.Replay_Mode) == 0)
        {
            Bonus_Tag_InGame.SetActive(true);
            Bonus_Tag_MainMenu.SetActive(true);
        }
        Pos6Bonus.SetActive(true);
        Pos7Bonus.SetActive(true);
        HintBtn?.SetActive(false);
    }

    /// <summary>
    /// Ends the run once: EndRun refuses a second call, so progress cannot be saved twice. cpt is
    /// the number of result slots to light, while the sound and confetti depend on objects_found.
    /// </summary>
    public void Win_Bonus(int cpt)
    {
        if (!EndRun()) return;
        SaveProgress();
        Level_Started = false;
        Timer.timerIsRunning = false;
        var audio = AudioManager.Instance(World);
        if ((Current_LevelManager?.objects_found ?? 0) <= 0) audio?.Play_SFX_BonusLevelFail();
        else
        {
            BonusWinConfetti_1.SetActive(true);
            BonusWinConfetti_2.SetActive(true);
            audio?.Play_SFX_Win_Bonus();
        }
        CloseRun();
        Win_Panel_Bonus.SetActive(true);
        Level_Started = false;
        // Slots fill from the left and stop at seven: cpt 3 lights 0, 1 and 2 and hides their
        // Nopes, leaving the rest as they were.
        for (var k = 0; k < cpt && k < 7; k++)
        {
            var group = BonusLevel_Coins[k].GetComponent<CanvasGroup>();
            if (group != null) group.Alpha = 1;
            var icon = ui_Objects_Visualisers_winbonus[k];
            if (icon.ChildCount > 0)
            {
                var spin = icon.GetChild(0).Object.GetComponent<RotateObject>();
                if (spin != null) spin.Enabled = true;
            }
            Nopes[k].SetActive(false);
        }
        Current_LevelManager?.Magic_Loupe?.SetActive(false);
    }

    /// <summary>
    /// Replays pay no coins. Level 60 has no next level, so its two remaining buttons move to 180
    /// either side of the centre.
    /// </summary>
    public void Spawn_Coins_Bonus()
    {
        if (Prefs.GetInt(PrefKeys.Replay_Mode) != 1)
        {
            StartSequence(spawn_coins_bonus(Current_LevelManager?.objects_found ?? 0));
            return;
        }
        if (level < 60) Next_Button_Bonus.SetActive(true);
        else
        {
            LevelsButton_WinPanel_Bonus.Transform.LocalPosition = new Vector3(180, -543, 0);
            MainMenuButton_WinPanel_Bonus.Transform.LocalPosition = new Vector3(-180, -543, 0);
        }
        LevelsButton_WinPanel_Bonus.SetActive(true);
        MainMenuButton_WinPanel_Bonus.SetActive(true);
    }

    /// <summary>
    /// Sends one coin per find, 0.3 seconds apart. With cpt 3 they leave at about 0, 0.3 and 0.6
    /// seconds, and the next button appears at 0.9.
    /// </summary>
    public IEnumerator spawn_coins_bonus(int cpt)
    {
        var target = GetComponent<CoinsManager>()!.Win_CoinCounter.Transform.Parent!;
        for (var k = 0; k < cpt; k++)
        {
            var start = ui_Objects_Visualisers_winbonus[k].Parent!.GetChild(1);
            SpawnCoin(Win_Panel_Bonus.Transform, start, target);
            start.Object.GetComponent<Animator>()?.SetTrigger("go");
            yield return Wait.Seconds(0.3f);
            if (k == cpt - 1)
            {
                Next_Button_Bonus.SetActive(true);
                BonusLevelCompleted_Confetti.SetActive(true);
                AudioManager.Instance(World)?.Play_SFX_BonusApplause();
            }
        }
        // With no finds the loop never runs, so the button must be shown here or the player could
        // not go on.
        if (cpt == 0) Next_Button_Bonus.SetActive(true);
    }

    static void SetLabelColour(SceneObject labelObject, Color colour)
    {
        // Inactive children are searched too, so a label still hidden is coloured before it is
        // shown.
        var label = labelObject.GetComponentInChildren<Text>(includeInactive: true);
        if (label != null) label.Color = colour;
    }
}
