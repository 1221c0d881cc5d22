using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Content.Ui;

namespace Nooks.Game.Content.Scenes;

/// <summary>
/// The heads-up display of a run: level and countdown at the top, the list of objects to find
/// along the bottom with the camera position slider above it, the hint button at the bottom
/// right, and the edge indicators at the screen sides. What the display shows takes the pointer;
/// swipes anywhere else turn the camera.
/// </summary>
internal static class IngameScreen
{
    public const int ListSlots = 7;
    const float SlotSpacing = 108;
    const float TileSize = 96;
    static readonly Color IconBacklight = Palette.OnChromeMuted with { A = 0.3f };

    public static IngamePanelRefs Build(UiKit ui, SceneObject screens, Canvas canvas, GameSceneControls controls, out Text coinCounter)
    {
        var screen = ScreenParts.Screen(ui, screens, "Ingame_Panel");
        var panel = ScreenParts.Chrome(ui, screen, "Display");
        var (errors, hintCircle, pizza, swipe, drag) = Markers(ui, panel, canvas);
        var display = panel.Transform.ChildCount;
        var (pause, level, bonusTag, replayTag, timer) = TopBar(ui, panel, controls, out coinCounter);
        var (slots, loupes) = ObjectList(ui, panel);
        var (slider, handle) = CameraSlider(ui, panel);
        var (hint, price, priceTag) = HintButton(ui, panel, controls);
        var edges = panel.Transform.ChildCount;
        // Left and right edge indicators, and the gold pair the loupe uses in bonus levels.
        var edgeLeft = Edge(ui, panel, "Edge_Left", -1, Palette.OnChrome);
        var edgeRight = Edge(ui, panel, "Edge_Right", 1, Palette.OnChrome);
        var edgeLeftBonus = Edge(ui, panel, "Edge_Left_Bonus", -1, Palette.Bonus);
        var edgeRightBonus = Edge(ui, panel, "Edge_Right_Bonus", 1, Palette.Bonus);
        var shortTip = ShortOfCoinsTip(ui, panel);

        // Every visible part of the display takes the pointer, so a tap on it never reaches the room
        // behind; the markers over the room and the edge indicators at the sides let it through.
        for (var i = 0; i < panel.Transform.ChildCount; i++)
            TakePointer(panel.Transform.GetChild(i).Object, i >= display && i < edges);
        return new IngamePanelRefs
        {
            Ingame_Panel = screen, PauseButton_ReplayMode = pause, Level_Number_Ingame = level, Bonus_Tag_InGame = bonusTag,
            ReplayMode_Tag_InGame = replayTag, ui_Timer = timer, Minus10_Prefab = new Template("Minus10", PenaltyMarker),
            ui_Objects_Visualisers = slots, Pos6Bonus = slots[5].Parent!.Object, Pos7Bonus = slots[6].Parent!.Object, Loupes_UI = loupes,
            CameraPosition_Visualizer = slider, Edge_Left = edgeLeft, Edge_Right = edgeRight, Edge_Left_Bonus = edgeLeftBonus,
            Edge_Right_Bonus = edgeRightBonus, ErrorComment = errors.Object,
            Errors = errors,
            Hints = new HintsManagerRefs { HintBtn = hint, Hint_Circle = hintCircle, canvas = canvas, Price = price, PriceTag = priceTag, ShortTip = shortTip },
            Tutorials = new TutoManagerRefs { Handle = handle, Pizza_Tuto = pizza, Swipe_Tuto = swipe, Drag_Tuto = drag, canvas = canvas },
        };
    }

    static void TakePointer(SceneObject root, bool take)
    {
        var graphics = new List<Graphic>();
        root.GetComponentsInChildren(graphics, includeInactive: true);
        foreach (var g in graphics) g.RaycastTarget = take;
    }

    static (SceneObject Pause, SceneObject Level, SceneObject BonusTag, SceneObject ReplayTag, SceneObject Timer) TopBar(UiKit ui, SceneObject panel,
        GameSceneControls controls, out Text coinCounter)
    {
        var pause = ui.IconButton(panel, "PauseButton_ReplayMode", At.TopLeft(236, -24, 64, 64), UiSprites.Pause, Palette.Chrome, Palette.OnChrome);
        pause.Object.SetActive(false);
        controls.Open_Pause_Canvas.Add(pause);

        var chip = ui.Image(panel, "LevelChip", At.TopLeft(24, -24, 200, 64), UiSprites.Pill, Palette.Chrome).Object;
        var level = ScreenParts.LevelLabel(ui, chip, "Level_Number_Ingame", At.Fill(16, 0, 16, 0), TypeScale.Heading, Palette.OnChrome);
        var bonusTag = ScreenParts.HiddenTag(ui, panel, "Bonus_Tag_InGame", At.TopLeft(24, -96, 140, 38), "BONUS", Palette.Bonus, Palette.Ink, UiSprites.Star);
        var replayTag = ScreenParts.HiddenTag(ui, panel, "ReplayMode_Tag_InGame", At.TopLeft(24, -96, 150, 38), "REPLAY", Palette.Replay, Palette.OnPrimary, UiSprites.Retry);

        var timer = Timer(ui, panel);

        coinCounter = ui.CoinCounter(panel, At.TopRight(-104, -24, 164, 64), Palette.Chrome, Palette.OnChrome);
        var settings = ui.IconButton(panel, "SettingsButton", At.TopRight(-24, -24, 64, 64), UiSprites.Gear, Palette.Chrome, Palette.OnChrome);
        controls.Open_Settings_Canvas.Add(settings);
        return (pause.Object, level, bonusTag, replayTag, timer);
    }

    // The countdown reads its bar as the first child of the widget's first child, and its label as the first text below it.
    static SceneObject Timer(UiKit ui, SceneObject panel)
    {
        var timer = ui.Image(panel, "ui_Timer", At.Top(0, -20, 300, 76), UiSprites.Pill, Palette.Chrome).Object;
        ui.Bar(timer, "TimeBar", At.Bottom(0, 10, 240, 12), Palette.ChromeLine, Palette.Primary, inset: 2);
        ui.Image(timer, "Clock", At.Left(40, 6, 34, 34), UiSprites.Clock, Palette.OnChrome);
        ui.Label(timer, "TimeText", At.Top(14, -4, 200, 46), "01:00", TypeScale.Title, Palette.OnChrome);
        UiAnimations.Pop(timer, "go");
        return timer;
    }

    // The penalty bubble under the countdown: rises and fades in the second it lives.
    static void PenaltyMarker(SceneObject root)
    {
        var ui = new UiKit(root.World);
        At.Bottom(0, -56, 110, 48).ApplyTo(RectTransform.Of(root));
        root.AddComponent<Image>(i =>
        {
            i.Sprite = UiSprites.Pill;
            i.Color = Palette.Danger;
            i.RaycastTarget = false;
        });
        ui.Label(root, "Text", At.Fill(), "-5 s", TypeScale.Heading, Palette.OnPrimary);
        var rise = new AnimationClip("Rise")
            .Tween("", AnimatedProperty.AnchoredPosition, new Vector3(0, -40, 0), new Vector3(0, -70, 0), 0.9f, Ease.OutCubic)
            .FadeGroup("", 1f, 0f, 0.4f, Ease.InQuad, delay: 0.6f);
        root.AddComponent<CanvasGroup>();
        root.AddComponent<Animator>(a => a.Controller = Controllers.Single(rise));
    }

    // Slots 6 and 7 stand at the two ends of the row, so five or seven tiles are both centred.
    static (List<Transform> Slots, List<SceneObject> Loupes) ObjectList(UiKit ui, SceneObject panel)
    {
        var slots = new List<Transform>();
        var loupes = new List<SceneObject>();
        var list = ui.Node(panel, "ObjectsList", At.Bottom(0, 20, SlotSpacing * ListSlots, TileSize));
        float[] columns = [-2, -1, 0, 1, 2, -3, 3];
        for (var k = 0; k < ListSlots; k++)
        {
            var name = k == 5 ? "Pos6Bonus" : k == 6 ? "Pos7Bonus" : "Object" + (k + 1);
            var row = ui.Image(list, name, At.Offset(columns[k] * SlotSpacing, 0, TileSize, TileSize), UiSprites.Rounded, Palette.Chrome).Object;
            // A pale disc behind the icon, so a dark object still stands out from the dark tile.
            ui.Image(row, "Backlight", At.Center(0, 0, 80, 80), UiSprites.Circle, IconBacklight);
            var slot = ui.Node(row, "Slot", At.Center(0, 0, 76, 76));
            slots.Add(slot.Transform);
            if (k >= 5) row.SetActive(false);
        }

        for (var i = 0; i < 2; i++)
        {
            var x = (i == 0 ? -1 : 1) * (SlotSpacing * 3.5f + 46);
            var loupe = ui.Image(list, "Loupe_UI" + (i + 1), At.Offset(x, 0, 64, 64), UiSprites.Loupe, Palette.Bonus).Object;
            loupe.SetActive(false);
            loupes.Add(loupe);
        }
        return (slots, loupes);
    }

    // A display of where the view stands in the room; its handle is what the first tutorial hides.
    static (Slider Slider, SceneObject Handle) CameraSlider(UiKit ui, SceneObject panel)
    {
        var sliderObject = ui.Node(panel, "CameraPosition_Visualizer", At.Bottom(0, 134, 420, 40));
        var track = ui.Image(sliderObject, "Track", At.Center(0, 0, 420, 10), UiSprites.Pill, Palette.Chrome);
        var fill = ui.Image(track.Object, "Fill", new At(new(0, 0), new(0.5f, 1), new(0, 0.5f), Vector2.Zero, Vector2.Zero), UiSprites.Pill, Palette.Primary);
        var area = ui.Node(sliderObject, "Handle Slide Area", At.Fill(20, 0, 20, 0));
        var handle = ui.Image(area, "Handle", new At(new(0.5f, 0), new(0.5f, 1), new(0.5f), Vector2.Zero, new(44, 0)), UiSprites.Circle, Palette.Chrome);
        ui.Image(handle.Object, "Arrows", At.Fill(9, 9, 9, 9), UiSprites.Arrows, Palette.OnChrome);
        var slider = sliderObject.AddComponent<Slider>(s =>
        {
            s.FillRect = fill.RectTransform;
            s.HandleRect = handle.RectTransform;
            s.Interactable = false;
            s.SetValueWithoutNotify(0.5f);
        });
        _ = track;
        return (slider, handle.Object);
    }

    static (Button Hint, Text Price, Image PriceTag) HintButton(UiKit ui, SceneObject panel, GameSceneControls controls)
    {
        var hint = ui.IconButton(panel, "HintBtn", At.BottomRight(-28, 28, 96, 96), UiSprites.Bulb, Palette.Primary, Color.White);
        hint.Interactable = false;
        // Greyed for want of coins, it still takes a press (and the focus ring) to say so.
        hint.ExplainsWhenOff = true;
        const float tagDrop = 18;
        var tag = ui.Image(hint.Object, "Price", At.Bottom(0, -tagDrop, 84, 36), UiSprites.Pill, Palette.Ink);
        // The focus ring goes round the price as well, which it would cover otherwise.
        hint.FocusFrame = RectTransform.Of(ui.Node(hint.Object, "FocusFrame", At.Fill(0, -tagDrop, 0, 0)));
        var coin = ui.Image(tag.Object, "Coin", At.Left(20, 0, 26, 26), UiSprites.Coin, Color.White);
        var amount = ui.Label(tag.Object, "Amount", At.Fill(34, 0, 10, 0), "10", TypeScale.Label, Palette.OnChrome);
        // The price stays readable on the greyed button: it is the reason the button is off.
        foreach (var g in (Graphic[])[tag, coin, amount]) g.KeepsColorWhenGreyed = true;
        controls.Click_Hint.Add(hint);
        return (hint, amount, tag);
    }

    // Shown for a moment when the greyed hint button is pressed; it lets taps through to the room.
    static Text ShortOfCoinsTip(UiKit ui, SceneObject panel)
    {
        var tip = ui.Image(panel, "Hint_ShortTip", At.BottomRight(-20, 184, 300, 84), UiSprites.Rounded, Palette.Ink).Object;
        var text = ui.Label(tip, "Text", At.Fill(14, 8, 14, 8), "", TypeScale.Body, Palette.OnChrome);
        text.Wrap = true;
        tip.SetActive(false);
        return text;
    }

    static SceneObject Edge(UiKit ui, SceneObject panel, string name, float side, Color ink)
    {
        const float rest = 36;
        var at = side < 0 ? At.Left(rest, 0, 64, 280) : At.Right(-rest, 0, 64, 280);
        var edge = ui.Node(panel, name, at);
        var glow = ui.Image(edge, "Glow", At.Fill(), UiSprites.Pill, Palette.Chrome);
        glow.Color = glow.Color.WithAlpha(0);
        ui.Image(edge, "Arrow", At.Center(0, 0, 40, 40), side < 0 ? UiSprites.ArrowLeft : UiSprites.ArrowRight, ink);
        ui.Label(edge, "Text", At.Bottom(0, 18, 64, 24), "END", TypeScale.Caption, ink);
        UiAnimations.Edge(edge, side, side < 0 ? rest : -rest, 120);
        return edge;
    }

    // Markers placed over points of the room: wrong taps, the hint circle, the tutorials' pointers.
    static (ErrorCommentRefs Errors, SceneObject HintCircle, SceneObject Pizza, SceneObject Swipe, SceneObject Drag) Markers(UiKit ui, SceneObject panel, Canvas canvas)
    {
        // Under the wrong-tap markers, so a tap beside a found object still shows its cross on top.
        var badges = ui.Node(panel, "FoundBadges", At.Fill());
        badges.Attach(new Nooks.Game.Picking.FoundBadges { canvas = canvas, Badge_Prefab = new Template("FoundBadge", FoundBadge) });

        var errors = new ErrorCommentRefs
        {
            Object = ui.Node(panel, "ErrorComment", At.Fill()), c = canvas, Error_Prefab = new Template("Error", WrongTapMarker),
        };

        var circle = ui.Image(panel, "Hint_Circle", At.Offset(0, 0, 150, 150), UiSprites.Ring, Palette.Coin);
        circle.Enabled = false;
        UiAnimations.Glow(circle.Object);
        circle.Object.SetActive(false);

        var pizza = ui.Node(panel, "Pizza_Tuto", At.Offset(0, 0, 150, 150));
        ui.Image(pizza, "Ring", At.Fill(), UiSprites.Ring, Palette.Current);
        ReadableHand(ui, pizza, At.Offset(56, -70, 72, 72));
        ui.Tag(pizza, "Text", At.Offset(0, 106, 150, 44), "TAP IT!", Palette.Current, Palette.OnPrimary);
        UiAnimations.Glow(pizza, "Ring", 0.3f);
        pizza.SetActive(false);

        var swipe = ui.Node(panel, "Swipe_Tuto", At.Center(0, 40, 420, 200));
        ui.Image(swipe, "Back", At.Fill(), UiSprites.Rounded, Palette.Chrome);
        ui.Image(swipe, "Arrows", At.Top(0, -26, 220, 56), UiSprites.Arrows, Palette.OnChromeMuted);
        ui.Label(swipe, "Text", At.Bottom(0, 18, 400, 40), "Drag to look around", TypeScale.Heading, Palette.OnChrome);
        ui.Image(swipe, "Hand", At.Center(0, 0, 72, 72), UiSprites.Hand, Palette.OnChrome);
        UiAnimations.Swipe(swipe, 120);
        swipe.SetActive(false);

        var drag = ui.Node(panel, "Drag_Tuto", At.Offset(0, 0, 84, 84));
        ReadableHand(ui, drag, At.Fill());
        drag.SetActive(false);
        return (errors, circle.Object, pizza, swipe, drag);
    }

    // A light hand inside a dark outline reads over the dark tiles and over a bright room alike.
    static void ReadableHand(UiKit ui, SceneObject parent, At at)
    {
        var outline = ui.Image(parent, "Hand", at, UiSprites.HandOutline, Palette.Ink).Object;
        ui.Image(outline, "Fill", At.Fill(), UiSprites.Hand, Palette.OnChrome);
    }

    // A found object's badge: a white check on a dark disc with a light rim, which reads over the
    // gold of the found look and over dark and bright rooms alike; it pops in when the find lands.
    static void FoundBadge(SceneObject root)
    {
        var ui = new UiKit(root.World);
        At.Offset(0, 0, 48, 48).ApplyTo(RectTransform.Of(root));
        // Insets are shares of the badge, which FoundBadges sizes to the object on screen.
        ui.Image(root, "Rim", At.Fill(), UiSprites.Ring, Palette.OnPrimary);
        ui.Image(root, "Back", Inset(0.06f), UiSprites.Circle, Palette.Ink);
        ui.Image(root, "Check", Inset(0.24f), UiSprites.Check, Palette.OnPrimary);
        var clip = new AnimationClip("Pop")
            .Track("", AnimatedProperty.LocalScale, Keyframe.Of(0, Vector3.Zero), Keyframe.Of(0.25f, Vector3.One, Ease.OutBack));
        root.AddComponent<Animator>(a => a.Controller = Controllers.Single(clip));
    }

    static At Inset(float share) => new(new(share), new(1 - share), new(0.5f), Vector2.Zero, Vector2.Zero);

    // A wrong tap: a red cross that pops in over the tapped spot and fades before it is removed.
    static void WrongTapMarker(SceneObject root)
    {
        var ui = new UiKit(root.World);
        At.Offset(0, 0, 72, 72).ApplyTo(RectTransform.Of(root));
        ui.Image(root, "Back", At.Fill(), UiSprites.Circle, Palette.Danger);
        ui.Image(root, "Cross", At.Fill(18, 18, 18, 18), UiSprites.Cross, Palette.OnPrimary);
        root.AddComponent<CanvasGroup>();
        var clip = new AnimationClip("Mark")
            .Track("", AnimatedProperty.LocalScale, Keyframe.Of(0, Vector3.Zero), Keyframe.Of(0.18f, Vector3.One, Ease.OutBack))
            .FadeGroup("", 1f, 0f, 0.3f, Ease.InQuad, delay: 0.7f);
        root.AddComponent<Animator>(a => a.Controller = Controllers.Single(clip));
        // The spawner hands the marker its canvas and point through this.
        root.AddComponent<Nooks.Game.Hints.Error>();
    }
}
