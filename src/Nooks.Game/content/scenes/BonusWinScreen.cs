/*
 * Builds the bonus result panel and hands its parts back as references for other code to drive.
 * Build lays out the card, buttons, confetti and coin counter, and leaves the tiles to
 * FoundObjects, which also makes the clip that reveals them. That clip reports back through the
 * callbacks in BonusFoundObjectsRefs, looked up only when an event fires, so they can be set after
 * Build returns.
 */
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
    /// <summary>
    /// The row is Slots times TileSpacing wide, 784 on a card of 840; an eighth tile would make it
    /// 896 and overrun the card.
    /// </summary>
    const int Slots = 7;
    const float TileSpacing = 112;
    const float RevealStart = 0.45f;
    /// <summary>
    /// Must stay above the 0.25 a tile takes to grow if each is to finish before the next starts:
    /// the first runs from 0.45 to 0.70, the second starts at 0.73.
    /// </summary>
    const float RevealStep = 0.28f;

    public static BonusWinPanelRefs Build(UiKit ui, SceneObject screens, GameSceneControls controls, out Text coinCounter)
    {
        var panel = ScreenParts.Screen(ui, screens, "Win_Panel_Bonus");
        ui.Scrim(panel);
        var card = ScreenParts.Card(ui, panel, "Card", 840, 620);

        var (levelLabel, _, replayTag) = ScreenParts.ResultHeader(ui, card,
            "Level_Number_WinPanel_Bonus", "Title", "BONUS LEVEL!", "ReplayMode_Tag_WinPanel_Bonus", UiSprites.Star, Palette.Coin);
        ui.Label(card, "Caption", At.Top(0, -136, 700, 32), "One coin for every object you found", TypeScale.Body, Palette.OnCardMuted);

        var (found, slots, tileCoins, nopes) = FoundObjects(ui, card);
        var (menu, next, levels) = ScreenParts.ResultButtons(ui, card, "Buttons", "WinPanel_Bonus", "Next_Button_Bonus", "NEXT", UiSprites.Next, controls);
        // The same button goes both into the shared controls and, as its object, into the returned
        // references.
        controls.Next.Add(next);

        var confetti1 = ScreenParts.Confetti(ui, panel, "BonusWinConfetti_1", new Vector2(-460, -100), 520, 260, 21);
        var confetti2 = ScreenParts.Confetti(ui, panel, "BonusWinConfetti_2", new Vector2(460, -100), 520, 260, 22);
        var completed = ScreenParts.Confetti(ui, panel, "BonusLevelCompleted_Confetti", new Vector2(0, 160), 700, 420, 23);

        // Same place as the normal result's counter: the coins fly to that one's position.
        coinCounter = ui.CoinCounter(ScreenParts.Chrome(ui, panel), At.TopRight(-24, -24, 164, 64), Palette.Chrome, Palette.OnChrome);
        return new BonusWinPanelRefs
        {
            Win_Panel_Bonus = panel, Level_Number_WinPanel_Bonus = levelLabel, ReplayMode_Tag_WinPanel_Bonus = replayTag,
            BonusFoundObjects = found, ui_Objects_Visualisers_winbonus = slots, BonusLevel_Coins = tileCoins, Nopes = nopes,
            MainMenuButton_WinPanel_Bonus = menu.Object, Next_Button_Bonus = next.Object, LevelsButton_WinPanel_Bonus = levels.Object,
            BonusWinConfetti_1 = confetti1, BonusWinConfetti_2 = confetti2, BonusLevelCompleted_Confetti = completed,
        };
    }

    // Each tile's children: 0 the icon slot, 1 the coin (where its flying coin starts), 2 the check, 3 the cross over it.
    static (BonusFoundObjectsRefs Found, List<Transform> Slots, List<SceneObject> Coins, List<SceneObject> Nopes) FoundObjects(UiKit ui, SceneObject card)
    {
        var found = ui.Node(card, "BonusFoundObjects", At.Top(0, -190, TileSpacing * Slots, 250));
        var refs = new BonusFoundObjectsRefs { Object = found };
        // The three lists gain one entry per tile, so index k in each belongs to the tile named k
        // + 1.
        var slots = new List<Transform>();
        var coins = new List<SceneObject>();
        var nopes = new List<SceneObject>();
        var reveal = new AnimationClip("Reveal");
        for (var k = 0; k < Slots; k++)
        {
            // Centres the row on the node: the first tile sits at -336, the fourth at 0 and the
            // last at 336. Dividing by 2f keeps the half step an even number of tiles would need.
            var x = (k - (Slots - 1) / 2f) * TileSpacing;
            var tile = ui.Panel(found, "Tile" + (k + 1), At.Offset(x, 20, 100, 200), Palette.CardSunk).Object;
            var slot = ui.Node(tile, "Slot", At.Top(0, -20, 84, 84));
            slots.Add(slot.Transform);

            var coin = ui.Image(tile, "Coin", At.Bottom(0, 20, 60, 60), UiSprites.Coin, Color.White).Object;
            // The coin starts at a quarter of full opacity, and nothing in this class raises it.
            coin.AddComponent<CanvasGroup>(g => g.Alpha = 0.25f);
            UiAnimations.Pop(coin, "go");
            coins.Add(coin);

            var check = ui.Image(tile, "Check", At.TopRight(8, 8, 40, 40), UiSprites.Circle, Palette.Done).Object;
            ui.Image(check, "Icon", At.Fill(9, 9, 9, 9), UiSprites.Check, Palette.Ink);
            // Has the same place and size as the check and is added after it, so hiding the cross
            // is enough to show the check. That is why only the cross goes into a list.
            var nope = ui.Image(tile, "Nope", At.TopRight(8, 8, 40, 40), UiSprites.Circle, Palette.Danger).Object;
            ui.Image(nope, "Icon", At.Fill(11, 11, 11, 11), UiSprites.Cross, Palette.OnPrimary);
            nopes.Add(nope);

            var at = RevealStart + k * RevealStep;
            // A copy made for each pass, because the event's lambda runs later: reading k there
            // would give every tile the loop's final value.
            var slotNumber = k + 1;
            // The track finds its tile by name, so this must match the name given to the panel
            // above. The first two keys hold the tile at zero size until its turn.
            reveal.Track("Tile" + slotNumber, AnimatedProperty.LocalScale,
                Keyframe.Of(0, Vector3.Zero), Keyframe.Of(at, Vector3.Zero), Keyframe.Of(at + 0.25f, Vector3.One, Ease.OutBack));
            reveal.Event(at, () => refs.Play_Sound?.Invoke(slotNumber));
        }
        // Falls at 2.61, after the last tile has started at 2.13 and reached full size at 2.38.
        // With no handler set, the event does nothing.
        reveal.Event(RevealStart + Slots * RevealStep + 0.2f, () => refs.Give_Coins?.Invoke());
        // The animator sits on the tiles' parent, since the tracks name the tiles as its children.
        found.AddComponent<Animator>(a => a.Controller = Controllers.Single(reveal, "Reveal"));
        return (refs, slots, coins, nopes);
    }
}
