using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Content.Ui;

namespace Nooks.Game.Content.Scenes;

/// <summary>
/// The result of a bonus level: seven object tiles, each with its coin below and a mark that
/// reads "found" (check) or "not found" (cross); the tiles appear one by one, and the
/// animation asks for a click sound per tile and then for the coins.
/// </summary>
internal static class BonusWinScreen
{
    const int Slots = 7;
    const float TileSpacing = 112;
    const float RevealStart = 0.45f;
    const float RevealStep = 0.28f;

    public static void Build(UiKit ui, SceneObject screens, GameSceneRefs refs)
    {
        var panel = ScreenParts.Screen(ui, screens, "Win_Panel_Bonus");
        refs.Win_Panel_Bonus = panel;
        ui.Scrim(panel);
        var card = ScreenParts.Card(ui, panel, "Card", 840, 620);

        (refs.Level_Number_WinPanel_Bonus, _, refs.ReplayMode_Tag_WinPanel_Bonus) = ScreenParts.ResultHeader(ui, card,
            "Level_Number_WinPanel_Bonus", "Title", "BONUS LEVEL!", "ReplayMode_Tag_WinPanel_Bonus", UiSprites.Star, Palette.Coin);
        ui.Label(card, "Caption", At.Top(0, -136, 700, 32), "One coin for every object you found", TypeScale.Body, Palette.OnCardMuted);

        FoundObjects(ui, card, refs);
        Buttons(ui, card, refs);

        refs.BonusWinConfetti_1 = ScreenParts.Confetti(ui, panel, "BonusWinConfetti_1", new Vector2(-460, -100), 520, 260, 21);
        refs.BonusWinConfetti_2 = ScreenParts.Confetti(ui, panel, "BonusWinConfetti_2", new Vector2(460, -100), 520, 260, 22);
        refs.BonusLevelCompleted_Confetti = ScreenParts.Confetti(ui, panel, "BonusLevelCompleted_Confetti", new Vector2(0, 160), 700, 420, 23);

        // Same place as the normal result's counter: the coins fly to that one's position.
        refs.Coins.BonusWin_CoinCounter = ui.CoinCounter(panel, At.TopRight(-24, -24, 164, 64), Palette.Chrome, Palette.OnChrome);
    }

    // Each tile's children: 0 the icon slot, 1 the coin (where its flying coin starts), 2 the check, 3 the cross over it.
    static void FoundObjects(UiKit ui, SceneObject card, GameSceneRefs refs)
    {
        var found = ui.Node(card, "BonusFoundObjects", At.Top(0, -190, TileSpacing * Slots, 250));
        refs.BonusFoundObjects.Object = found;
        var reveal = new AnimationClip("Reveal");
        for (var k = 0; k < Slots; k++)
        {
            var x = (k - (Slots - 1) / 2f) * TileSpacing;
            var tile = ui.Panel(found, "Tile" + (k + 1), At.Offset(x, 20, 100, 200), Palette.CardSunk).Object;
            var slot = ui.Node(tile, "Slot", At.Top(0, -20, 84, 84));
            refs.ui_Objects_Visualisers_winbonus.Add(slot.Transform);

            var coin = ui.Image(tile, "Coin", At.Bottom(0, 20, 60, 60), UiSprites.Coin, Color.White).Object;
            coin.AddComponent<CanvasGroup>(g => g.Alpha = 0.25f);
            UiAnimations.Pop(coin, "go");
            refs.BonusLevel_Coins.Add(coin);

            var check = ui.Image(tile, "Check", At.TopRight(8, 8, 40, 40), UiSprites.Circle, Palette.Done).Object;
            ui.Image(check, "Icon", At.Fill(9, 9, 9, 9), UiSprites.Check, Palette.Ink);
            var nope = ui.Image(tile, "Nope", At.TopRight(8, 8, 40, 40), UiSprites.Circle, Palette.Danger).Object;
            ui.Image(nope, "Icon", At.Fill(11, 11, 11, 11), UiSprites.Cross, Palette.OnPrimary);
            refs.Nopes.Add(nope);

            var at = RevealStart + k * RevealStep;
            var slotNumber = k + 1;
            reveal.Track("Tile" + slotNumber, AnimatedProperty.LocalScale,
                Keyframe.Of(0, Vector3.Zero), Keyframe.Of(at, Vector3.Zero), Keyframe.Of(at + 0.25f, Vector3.One, Ease.OutBack));
            reveal.Event(at, () => refs.BonusFoundObjects.Play_Sound?.Invoke(slotNumber));
        }
        reveal.Event(RevealStart + Slots * RevealStep + 0.2f, () => refs.BonusFoundObjects.Give_Coins?.Invoke());
        found.AddComponent<Animator>(a => a.Controller = Controllers.Single(reveal, "Reveal"));
    }

    static void Buttons(UiKit ui, SceneObject card, GameSceneRefs refs)
    {
        var (menu, next, levels) = ScreenParts.ResultButtons(ui, card, "Buttons", "WinPanel_Bonus", "Next_Button_Bonus", "NEXT", UiSprites.Next, refs.Controls);
        refs.MainMenuButton_WinPanel_Bonus = menu.Object;
        refs.Next_Button_Bonus = next.Object;
        refs.LevelsButton_WinPanel_Bonus = levels.Object;
        refs.Controls.Next.Add(next);
    }
}
