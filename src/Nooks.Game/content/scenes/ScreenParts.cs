using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Content.Ui;

namespace Nooks.Game.Content.Scenes;

/// <summary>Pieces that several screens share: dialog cards, the result button row, confetti, hidden tags.</summary>
internal static class ScreenParts
{
    /// <summary>The y of the result buttons below the top edge of their card.</summary>
    public const float ButtonRowY = -543;
    // Three buttons fit the narrowest result card (760) with a margin on either side.
    public const float ButtonSpacing = 236;
    public static readonly Vector2 ButtonSize = new(220, 72);

    /// <summary>A full-screen panel that eases in when shown; hidden at first unless <paramref name="shown"/>.</summary>
    public static SceneObject Screen(UiKit ui, SceneObject parent, string name, bool shown = false)
    {
        var screen = ui.Node(parent, name, At.Fill());
        UiAnimations.Panel(screen);
        screen.SetActive(shown);
        return screen;
    }

    // The narrowest screen a screen's corner buttons and counters fit, and the heads-up display with a
    // bonus level's seven tiles and their loupes. A taller or squarer window grows them to its width.
    static readonly Vector2 ChromeDesign = new(960, 720);

    /// <summary>
    /// A full-screen layer for what sits at a screen's edges (corner buttons, counters, the list):
    /// a tall or square window shows it larger, so it does not sit small in a corner of it.
    /// </summary>
    public static SceneObject Chrome(UiKit ui, SceneObject parent, string name = "Chrome")
    {
        var layer = ui.Node(parent, name, At.Fill());
        RectTransform.Of(layer).GrowWithRoom(ChromeDesign);
        return layer;
    }

    // Room a grown card keeps to the window's sides and to the counters in its top corners.
    static readonly Vector2 CardMargin = new(64, 100);

    /// <summary>
    /// A cream dialog card centred on its parent, with a title band; a window with room to spare
    /// around it (a tall one) shows it larger.
    /// </summary>
    public static SceneObject Card(UiKit ui, SceneObject parent, string name, float width, float height, float y = 0)
    {
        var shadow = ui.Image(parent, name + "Shadow", At.Center(0, y - 8, width + 8, height + 8), UiSprites.Rounded, Palette.Ink.WithAlpha(0.35f));
        shadow.RectTransform.GrowWithRoom(new Vector2(width + 8, height + 8) + 2 * CardMargin);
        var card = ui.Panel(shadow.Object, name, At.Center(0, 8, width, height), Palette.Card).Object;
        return card;
    }

    /// <summary>
    /// The node under which a result screen's buttons sit: its origin is the card's top centre,
    /// so a button at local (x, <see cref="ButtonRowY"/>) stands near the card's bottom.
    /// </summary>
    public static SceneObject ButtonRow(UiKit ui, SceneObject card, string name = "Buttons") =>
        ui.Node(card, name, At.Top(0, 0, 0, 0).WithPivot(0.5f, 1));

    public static Button RowButton(UiKit ui, SceneObject row, string name, float x, string text, Sprite icon, bool primary, bool shown)
    {
        var button = ui.Button(row, name, At.Offset(x, ButtonRowY, ButtonSize.X, ButtonSize.Y), text,
            primary ? Palette.Primary : Palette.Secondary, Palette.OnPrimary, icon);
        button.Object.SetActive(shown);
        return button;
    }

    /// <summary>
    /// The three result buttons: main menu and levels (the replay-mode exits) on either side of
    /// the screen's own action in the middle; all hidden until the game shows them.
    /// </summary>
    public static (Button Menu, Button Middle, Button Levels) ResultButtons(UiKit ui, SceneObject card, string rowName, string suffix,
        string middleName, string middleText, Sprite middleIcon, GameSceneControls controls)
    {
        var row = ButtonRow(ui, card, rowName);
        var menu = RowButton(ui, row, "MainMenuButton_" + suffix, -ButtonSpacing, "MENU", UiSprites.Home, false, false);
        var middle = RowButton(ui, row, middleName, 0, middleText, middleIcon, true, false);
        var levels = RowButton(ui, row, "LevelsButton_" + suffix, ButtonSpacing, "LEVELS", UiSprites.Grid, false, false);
        controls.MainMenu_ReplayMode.Add(menu);
        controls.Levels_ReplayMode.Add(levels);
        return (menu, middle, levels);
    }

    /// <summary>
    /// The top of a result card: the level label, the title (with an icon on either side when
    /// given) and the replay tag in the corner, hidden until a replay shows it.
    /// </summary>
    public static (SceneObject Level, SceneObject Title, SceneObject ReplayTag) ResultHeader(UiKit ui, SceneObject card,
        string levelName, string titleName, string title, string replayTagName, Sprite? icon = null, Color iconColor = default)
    {
        var level = LevelLabel(ui, card, levelName, At.Top(0, -28, 400, 36), TypeScale.Label, Palette.OnCardMuted);
        var heading = ui.Node(card, titleName, At.Top(0, -64, 700, 60));
        if (icon != null)
        {
            var half = title.Length * TypeScale.Title.Size * 0.36f + 40;
            ui.Image(heading, "IconLeft", At.Center(-half, 0, 48, 48), icon, iconColor);
            ui.Image(heading, "IconRight", At.Center(half, 0, 48, 48), icon, iconColor);
        }
        ui.Label(heading, "Text", At.Fill(), title, TypeScale.Title, Palette.OnCard);
        var tag = HiddenTag(ui, card, replayTagName, At.TopRight(-24, -24, 150, 38), "REPLAY", Palette.Replay, Palette.OnPrimary, UiSprites.Retry);
        return (level, heading, tag);
    }

    public static SceneObject HiddenTag(UiKit ui, SceneObject parent, string name, At at, string text, Color face, Color ink, Sprite? icon = null)
    {
        var tag = ui.Tag(parent, name, at, text, face, ink, icon);
        tag.SetActive(false);
        return tag;
    }

    /// <summary>A burst of paper pieces from a point, hidden until shown.</summary>
    public static SceneObject Confetti(UiKit ui, SceneObject parent, string name, Vector2 origin, float spread, float fall, int seed)
    {
        var burst = ui.Node(parent, name, At.Fill());
        var random = new Random(seed);
        const int pieces = 18;
        var starts = new Vector2[pieces];
        var ends = new Vector2[pieces];
        for (var i = 0; i < pieces; i++)
        {
            starts[i] = origin;
            var angle = random.NextSingle() * MathF.PI;
            var reach = spread * (0.35f + 0.65f * random.NextSingle());
            ends[i] = origin + new Vector2(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach * 0.6f - fall * (0.5f + random.NextSingle() * 0.5f));
            var w = 14 + random.Next(12);
            ui.Image(burst, "Piece" + i, At.Offset(origin.X, origin.Y, w, w * (i % 3 == 0 ? 1 : 0.55f)), UiSprites.Confetti,
                Palette.Confetti[i % Palette.Confetti.Length]);
        }
        UiAnimations.Confetti(burst, starts, ends, 1.6f);
        burst.SetActive(false);
        return burst;
    }

    /// <summary>A level label in a pill ("LEVEL 1" until the game writes the level).</summary>
    public static SceneObject LevelLabel(UiKit ui, SceneObject parent, string name, At at, TypeStyle style, Color ink) =>
        ui.Label(parent, name, at, "LEVEL 1", style, ink).Object;

    /// <summary>Text of a number the way the list and level buttons show it.</summary>
    public static string Number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
