using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Coins;
using Nooks.Game.Content.Ui;

namespace Nooks.Game.Content.Scenes;

/// <summary>
/// The result of a won level: a card with the level, three stars, the time bar and its label,
/// and the buttons; the coin counter at the top right, where the won coins fly; an eye button
/// at the top left that dims the card to show the room.
/// </summary>
internal static class WinScreen
{
    public static void Build(UiKit ui, SceneObject screens, GameSceneRefs refs)
    {
        var panel = ScreenParts.Screen(ui, screens, "Win_Panel");
        refs.Win_Panel = panel;

        var upper = ui.Node(panel, "UpperPanel", At.Fill());
        refs.UpperPanel = upper.AddComponent<CanvasGroup>();
        ui.Scrim(upper);
        var card = ScreenParts.Card(ui, upper, "Card", 760, 620);
        Header(ui, card, refs);
        Stars(ui, card, refs);
        TimeBar(ui, card, refs);
        Buttons(ui, card, refs);

        refs.WinConfetti_1 = ScreenParts.Confetti(ui, panel, "WinConfetti_1", new Vector2(-380, -100), 520, 260, 11);
        refs.WinConfetti_2 = ScreenParts.Confetti(ui, panel, "WinConfetti_2", new Vector2(380, -100), 520, 260, 12);
        refs.LevelCompleted_Confetti = ScreenParts.Confetti(ui, panel, "LevelCompleted_Confetti", new Vector2(0, 160), 640, 420, 13);

        refs.Coins.Win_CoinCounter = ui.CoinCounter(panel, At.TopRight(-24, -24, 164, 64), Palette.Chrome, Palette.OnChrome);
        EyeToggle(ui, panel, refs);
        refs.Coin_Prefab = new Template("Coin", FlyingCoin);
    }

    // A flying coin: its own picture, a trigger that the counters it reaches detect, and its flight.
    static void FlyingCoin(SceneObject root)
    {
        At.Offset(0, 0, 60, 60).ApplyTo(RectTransform.Of(root));
        root.AddComponent<Image>(i =>
        {
            i.Sprite = UiSprites.Coin;
            i.RaycastTarget = false;
            i.PreserveAspect = true;
        });
        root.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(40, 40));
        root.AddComponent<Coin>();
    }

    static void Header(UiKit ui, SceneObject card, GameSceneRefs refs) =>
        (refs.Level_Number_WinPanel, _, refs.ReplayMode_Tag_WinPanel) = ScreenParts.ResultHeader(ui, card,
            "Level_Number_WinPanel", "Title", "LEVEL COMPLETE!", "ReplayMode_Tag_WinPanel");

    // Grey stars behind; each award is its own group that pops in over them on "go".
    static void Stars(UiKit ui, SceneObject card, GameSceneRefs refs)
    {
        var row = ui.Node(card, "Stars_Row", At.Top(0, -150, 420, 130));
        refs.Stars_Row = row;
        float[] xs = [-130, 0, 130];
        float[] ys = [-12, 8, -12];
        for (var i = 0; i < 3; i++)
            ui.Image(row, "Empty" + (i + 1), At.Offset(xs[i], ys[i], i == 1 ? 124 : 104, i == 1 ? 124 : 104), UiSprites.Star, Palette.StarEmpty);
        refs.One_Star = Award(ui, row, "One_Star", 1, xs, ys);
        refs.Two_Stars = Award(ui, row, "Two_Stars", 2, xs, ys);
        refs.Three_Stars = Award(ui, row, "Three_Stars", 3, xs, ys);
    }

    static Animator Award(UiKit ui, SceneObject row, string name, int stars, float[] xs, float[] ys)
    {
        var group = ui.Node(row, name, At.Fill());
        for (var i = 0; i < stars; i++)
            ui.Image(group, "Star" + (i + 1), At.Offset(xs[i], ys[i], i == 1 ? 124 : 104, i == 1 ? 124 : 104), UiSprites.Star, Palette.Star);
        group.Transform.LocalScale = Vector3.Zero;
        return UiAnimations.Reveal(group);
    }

    static void TimeBar(UiKit ui, SceneObject card, GameSceneRefs refs)
    {
        var block = ui.Node(card, "TimeLeft", At.Top(0, -310, 560, 110));
        refs.TimeLeft_Clock = ui.Image(block, "TimeLeft_Clock", At.TopLeft(0, 0, 40, 40), UiSprites.Clock, Palette.OnCardMuted).Object;
        // A run without a clock is judged by its aim: a target stands where the clock would.
        refs.OnTarget_Icon = ui.Image(block, "OnTarget_Icon", At.TopLeft(0, 0, 40, 40), UiSprites.Target, Palette.OnCardMuted).Object;
        refs.OnTarget_Icon.SetActive(false);
        refs.ProgressBar = ui.Bar(block, "ProgressBarTrack", At.Top(24, -6, 512, 28), Palette.CardSunk, Palette.Primary);
        refs.ProgressBar.Transform.LocalScale = new Vector3(0, 1, 1);
        refs.ProgressBar.Object.Name = "ProgressBar";
        refs.ui_TimeRemainig = ui.Label(block, "ui_TimeRemainig", At.Bottom(0, 10, 560, 44), "0% of Time left!", TypeScale.Heading, Palette.OnCard);
    }

    static void Buttons(UiKit ui, SceneObject card, GameSceneRefs refs)
    {
        var (menu, next, levels) = ScreenParts.ResultButtons(ui, card, "Buttons", "WinPanel", "Next_Button", "NEXT", UiSprites.Next, refs.Controls);
        refs.MainMenuButton_WinPanel = menu.Object;
        refs.Next_Button = next.Object;
        refs.LevelsButton_WinPanel = levels.Object;
        refs.Controls.Next.Add(next);
    }

    static void EyeToggle(UiKit ui, SceneObject panel, GameSceneRefs refs)
    {
        var eye = ui.IconButton(panel, "EyeButton", At.TopLeft(24, -24, 64, 64), UiSprites.Eye, Palette.Chrome, Palette.OnChrome);
        eye.Object.Find("Icon")!.Name = "EyeOpen";
        refs.EyeOpen = eye.Object.Find("EyeOpen")!;
        var closed = ui.Image(eye.Object, "EyeClosed", At.Fill(15, 15, 15, 15), UiSprites.EyeClosed, Palette.OnChrome).Object;
        closed.SetActive(false);
        refs.EyeClosed = closed;
        refs.Controls.Opacity.Add(eye);
    }
}
