/*
 * Runs a bonus level's look and its ending. Mark recolours the level labels and opens the two
 * extra tile positions; Show closes the run and fills the result panel; Spawn_Coins_Bonus then
 * either pays out coins or, in replay mode, goes straight to the exit buttons. The find count
 * comes from the current level manager, and a missing manager counts as zero.
 */
using System.Collections;
using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Audio;
using Nooks.Game.Content.Scenes;
using Nooks.Game.Content.Ui;
using Nooks.Game.Picking;

namespace Nooks.Game.Flow;

/// <summary>Bonus levels: their gold marking, their end (always completed) and the coins of their result screen.</summary>
internal sealed class BonusEnd(MainManager main, GameSceneRefs scene)
{
    public void Mark()
    {
        SetLabelColour(scene.Ingame.Level_Number_Ingame, Palette.Bonus);
        SetLabelColour(scene.MainMenu.Level_Number_MainMenu, Palette.Bonus);
        // The bonus tags appear only outside replay mode, while the colours and extra tiles apply
        // in both modes.
        if (main.Prefs.GetInt(PrefKeys.Replay_Mode) == 0)
        {
            scene.Ingame.Bonus_Tag_InGame.SetActive(true);
            scene.MainMenu.Bonus_Tag_MainMenu.SetActive(true);
        }
        scene.Ingame.Pos6Bonus.SetActive(true);
        scene.Ingame.Pos7Bonus.SetActive(true);
        scene.Ingame.Hints.HintBtn.Object.SetActive(false);
    }

    /// <summary>The result of a bonus level: cheers, or a sigh when nothing was found; the first cpt tiles show their coins.</summary>
    public void Show(int cpt)
    {
        var audio = AudioManager.Instance(main.World);
        // Only the sound and the confetti depend on the count; the panel below opens either way.
        if ((main.Current_LevelManager?.objects_found ?? 0) <= 0) audio?.Play_SFX_BonusLevelFail();
        else
        {
            scene.BonusWin.BonusWinConfetti_1.SetActive(true);
            scene.BonusWin.BonusWinConfetti_2.SetActive(true);
            audio?.Play_SFX_Win_Bonus();
        }
        main.CloseRun();
        scene.BonusWin.Win_Panel_Bonus.SetActive(true);
        main.Level_Started = false;
        // Stops at the smaller of cpt and the seven tiles: a cpt of 3 lights tiles 0 to 2, and a
        // cpt of 0 leaves them all as they were.
        for (var k = 0; k < cpt && k < 7; k++)
        {
            var group = scene.BonusWin.BonusLevel_Coins[k].GetComponent<CanvasGroup>();
            if (group != null) group.Alpha = 1;
            var icon = scene.BonusWin.ui_Objects_Visualisers_winbonus[k];
            if (icon.ChildCount > 0)
            {
                // LevelLoader puts the icon into this slot with its spin switched off, so a found
                // object starts turning only here. The child count is checked first because
                // GetChild(0) needs an icon in the slot.
                var spin = icon.GetChild(0).Object.GetComponent<RotateObject>();
                if (spin != null) spin.Enabled = true;
            }
            scene.BonusWin.Nopes[k].SetActive(false);
        }
        main.Current_LevelManager?.Magic_Loupe?.SetActive(false);
    }

    public void Spawn_Coins_Bonus()
    {
        // A replay pays no coins, so its buttons can show at once instead of waiting for a coin
        // sequence.
        if (main.Prefs.GetInt(PrefKeys.Replay_Mode) != 1)
        {
            main.StartSequence(spawn_coins_bonus(main.Current_LevelManager?.objects_found ?? 0));
            return;
        }
        if (main.Level < 60) scene.BonusWin.Next_Button_Bonus.SetActive(true);
        else
        {
            // From level 60 on there is no Next button here, so the two remaining buttons are
            // placed evenly, 180 either side of the centre.
            scene.BonusWin.LevelsButton_WinPanel_Bonus.Transform.LocalPosition = new Vector3(180, -543, 0);
            scene.BonusWin.MainMenuButton_WinPanel_Bonus.Transform.LocalPosition = new Vector3(-180, -543, 0);
        }
        scene.BonusWin.LevelsButton_WinPanel_Bonus.SetActive(true);
        scene.BonusWin.MainMenuButton_WinPanel_Bonus.SetActive(true);
    }

    /// <summary>
    /// Sends one coin every 0.3 seconds and shows Next after the last wait, so 7 finds hold it back
    /// about 2.1 seconds.
    /// </summary>
    public IEnumerator spawn_coins_bonus(int cpt)
    {
        var target = ResultScreen.CoinTarget(main);
        for (var k = 0; k < cpt; k++)
        {
            // The coin starts from the second child of the tile's parent, so the order of children
            // in that tile matters.
            var start = scene.BonusWin.ui_Objects_Visualisers_winbonus[k].Parent!.GetChild(1);
            ResultScreen.SpawnCoin(main, scene, scene.BonusWin.Win_Panel_Bonus.Transform, start, target);
            start.Object.GetComponent<Animator>()?.SetTrigger("go");
            yield return Wait.Seconds(0.3f);
            if (k == cpt - 1)
            {
                scene.BonusWin.Next_Button_Bonus.SetActive(true);
                scene.BonusWin.BonusLevelCompleted_Confetti.SetActive(true);
                AudioManager.Instance(main.World)?.Play_SFX_BonusApplause();
            }
        }
        // With no finds the loop never runs, so Next has to be shown here.
        if (cpt == 0) scene.BonusWin.Next_Button_Bonus.SetActive(true);
    }

    /// <summary>
    /// Inactive children are searched too, so a label on a hidden panel is coloured before it
    /// opens.
    /// </summary>
    static void SetLabelColour(SceneObject labelObject, Color colour)
    {
        var label = labelObject.GetComponentInChildren<Text>(includeInactive: true);
        if (label != null) label.Color = colour;
    }
}
