using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Content.Ui;

namespace Nooks.Game.Content.Scenes;

/// <summary>
/// The result of a won level: a card with the level, three stars, the time bar and its label,
/// and the buttons; the coin counter at the top right, where the won coins fly; an eye button
/// at the top left that dims the card to show the room.
/// </summary>
internal static class WinScreen
{
    public static WinPanelRefs Build(UiKit ui, SceneObject screens, GameSceneControls controls, out Text coinCounter)
    {
        var panel = ScreenParts.Screen(ui, screens, "Win_Panel");
        var upper = ui.Node(panel, "UpperPanel", At.Fill());
        var fading = upper.AddComponent<CanvasGroup>();
        ui.Scrim(upper);
        var card = ScreenParts.Card(ui, upper, "Card", 760, 620);
        var (levelLabel, _, replayTag) = ScreenParts.ResultHeader(ui, card,
            "Level_Number_WinPanel", "Title", "LEVEL COMPLETE!", "ReplayMode_Tag_WinPanel");
        var (row, one, two, three) = Stars(ui, card);
        var (clock, onTarget, bar, label) = TimeBar(ui, card);
        var (menu, next, levels) = ScreenParts.ResultButtons(ui, card, "Buttons", "WinPanel", "Next_Button", "NEXT", UiSprites.Next, controls);
        controls.Next.Add(next);

        var confetti1 = ScreenParts.Confetti(ui, panel, "WinConfetti_1", new Vector2(-380, -100), 520, 260, 11);
        var confetti2 = ScreenParts.Confetti(ui, panel, "WinConfetti_2", new Vector2(380, -100), 520, 260, 12);
        var completed = ScreenParts.Confetti(ui, panel, "LevelCompleted_Confetti", new Vector2(0, 160), 640, 420, 13);

        var chrome = ScreenParts.Chrome(ui, panel);
        coinCounter = ui.CoinCounter(chrome, At.TopRight(-24, -24, 164, 64), Palette.Chrome, Palette.OnChrome);
        var (eyeOpen, eyeClosed) = EyeToggle(ui, chrome, controls);
        return new WinPanelRefs
        {
            Win_Panel = panel, UpperPanel = fading, Level_Number_WinPanel = levelLabel, ReplayMode_Tag_WinPanel = replayTag,
            Stars_Row = row, One_Star = one, Two_Stars = two, Three_Stars = three,
            TimeLeft_Clock = clock, OnTarget_Icon = onTarget, ProgressBar = bar, ui_TimeRemainig = label,
            MainMenuButton_WinPanel = menu.Object, Next_Button = next.Object, LevelsButton_WinPanel = levels.Object,
            WinConfetti_1 = confetti1, WinConfetti_2 = confetti2, LevelCompleted_Confetti = completed,
            EyeOpen = eyeOpen, EyeClosed = eyeClosed, Coin_Prefab = new Template("Coin", FlyingCoin),
        };
    }

    // A flying coin: its own picture and a trigger that the counters it reaches detect; its flight
    // (the Coin component) is attached as it is spawned, with where it starts and where it goes.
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
    }

    // Grey stars behind; each award is its own group that pops in over them on "go".
    static (SceneObject Row, Animator One, Animator Two, Animator Three) Stars(UiKit ui, SceneObject card)
    {
        var row = ui.Node(card, "Stars_Row", At.Top(0, -150, 420, 130));
        float[] xs = [-130, 0, 130];
        float[] ys = [-12, 8, -12];
        for (var i = 0; i < 3; i++)
            ui.Image(row, "Empty" + (i + 1), At.Offset(xs[i], ys[i], i == 1 ? 124 : 104, i == 1 ? 124 : 104), UiSprites.Star, Palette.StarEmpty);
        var one = Award(ui, row, "One_Star", 1, xs, ys);
        var two = Award(ui, row, "Two_Stars", 2, xs, ys);
        return (row, one, two, Award(ui, row, "Three_Stars", 3, xs, ys));
    }

    static Animator Award(UiKit ui, SceneObject row, string name, int stars, float[] xs, float[] ys)
    {
        var group = ui.Node(row, name, At.Fill());
        for (var i = 0; i < stars; i++)
            ui.Image(group, "Star" + (i + 1), At.Offset(xs[i], ys[i], i == 1 ? 124 : 104, i == 1 ? 124 : 104), UiSprites.Star, Palette.Star);
        group.Transform.LocalScale = Vector3.Zero;
        return UiAnimations.Reveal(group);
    }

    static (SceneObject Clock, SceneObject OnTarget, RectTransform Bar, Text Label) TimeBar(UiKit ui, SceneObject card)
    {
        var block = ui.Node(card, "TimeLeft", At.Top(0, -310, 560, 110));
        var clock = ui.Image(block, "TimeLeft_Clock", At.TopLeft(0, 0, 40, 40), UiSprites.Clock, Palette.OnCardMuted).Object;
        // A run without a clock is judged by its aim: a target stands where the clock would.
        var onTarget = ui.Image(block, "OnTarget_Icon", At.TopLeft(0, 0, 40, 40), UiSprites.Target, Palette.OnCardMuted).Object;
        onTarget.SetActive(false);
        var bar = ui.Bar(block, "ProgressBarTrack", At.Top(24, -6, 512, 28), Palette.CardSunk, Palette.Primary);
        bar.Transform.LocalScale = new Vector3(0, 1, 1);
        bar.Object.Name = "ProgressBar";
        var label = ui.Label(block, "ui_TimeRemainig", At.Bottom(0, 10, 560, 44), "0% of Time left!", TypeScale.Heading, Palette.OnCard);
        return (clock, onTarget, bar, label);
    }

    static (SceneObject Open, SceneObject Closed) EyeToggle(UiKit ui, SceneObject panel, GameSceneControls controls)
    {
        var eye = ui.IconButton(panel, "EyeButton", At.TopLeft(24, -24, 64, 64), UiSprites.Eye, Palette.Chrome, Palette.OnChrome);
        var open = eye.Object.Find("Icon")!;
        open.Name = "EyeOpen";
        var closed = ui.Image(eye.Object, "EyeClosed", At.Fill(15, 15, 15, 15), UiSprites.EyeClosed, Palette.OnChrome).Object;
        closed.SetActive(false);
        controls.Opacity.Add(eye);
        return (open, closed);
    }
}
