using System.Numerics;
using Nooks.Engine;

namespace Nooks.Game.Content.Ui;

/// <summary>
/// The building blocks of every screen: canvases, panels, labels, buttons and chips in the
/// house style. Each helper creates one named object (with its children) and returns the
/// component the caller most likely wants to keep.
/// </summary>
public sealed class UiKit(World world)
{
    public World World { get; } = world;

    public Canvas Canvas(string name, int sortOrder)
    {
        var obj = World.CreateObject(name);
        RectTransform.Of(obj);
        return obj.AddComponent<Canvas>(c =>
        {
            c.ReferenceResolution = new Vector2(1280, 720);
            // Every screen is laid out for 1280x720: any other shape of window only adds room around it.
            c.KeepReferenceOnScreen = true;
            c.SortOrder = sortOrder;
        });
    }

    public SceneObject Node(Transform parent, string name, At at)
    {
        var obj = World.CreateObject(name, parent);
        at.ApplyTo(RectTransform.Of(obj));
        return obj;
    }

    public SceneObject Node(SceneObject parent, string name, At at) => Node(parent.Transform, name, at);

    public Image Image(SceneObject parent, string name, At at, Sprite? sprite, Color color, bool hit = false)
    {
        var obj = Node(parent, name, at);
        return obj.AddComponent<Image>(i =>
        {
            i.Sprite = sprite;
            i.Color = color;
            i.RaycastTarget = hit;
            i.PreserveAspect = sprite != null && sprite != UiSprites.Rounded && sprite != UiSprites.RoundedSmall && sprite != UiSprites.Pill;
        });
    }

    /// <summary>A rounded surface; it takes the pointer so taps do not fall through to the room.</summary>
    public Image Panel(SceneObject parent, string name, At at, Color color) =>
        Image(parent, name, at, UiSprites.Rounded, color, hit: true);

    /// <summary>A full-screen dimmer behind a dialog, catching every tap.</summary>
    public Image Scrim(SceneObject parent, string name = "Scrim") =>
        Image(parent, name, At.Fill(), null, Palette.Scrim, hit: true);

    public Text Label(SceneObject parent, string name, At at, string text, TypeStyle style, Color color,
        TextAnchor align = TextAnchor.MiddleCenter)
    {
        var obj = Node(parent, name, at);
        return obj.AddComponent<Text>(t =>
        {
            t.Value = text;
            t.FontSize = style.Size;
            t.Bold = style.Bold;
            t.Color = color;
            t.Alignment = align;
        });
    }

    /// <summary>A pill button with a word and, when given, an icon before it.</summary>
    public Button Button(SceneObject parent, string name, At at, string text, Color face, Color ink, Sprite? icon = null)
    {
        var background = Image(parent, name, at, UiSprites.Pill, face, hit: true);
        var obj = background.Object;
        if (icon == null)
            Label(obj, "Text", At.Fill(16, 0, 16, 0), text, TypeScale.Button, ink);
        else
        {
            var h = at.Size.Y;
            Image(obj, "Icon", At.Left(h * 0.55f, 0, h * 0.52f, h * 0.52f), icon, ink);
            Label(obj, "Text", At.Fill(h * 0.95f, 0, 20, 0), text, TypeScale.Button, ink);
        }
        return AddButton(background);
    }

    /// <summary>A round button showing only an icon (always with a clear, conventional picture).</summary>
    public Button IconButton(SceneObject parent, string name, At at, Sprite icon, Color face, Color ink)
    {
        var background = Image(parent, name, at, UiSprites.Circle, face, hit: true);
        Image(background.Object, "Icon", At.Fill(at.Size.X * 0.24f, at.Size.Y * 0.24f, at.Size.X * 0.24f, at.Size.Y * 0.24f), icon, ink);
        return AddButton(background);
    }

    /// <summary>An invisible button over an area (a "tap anywhere" surface).</summary>
    public Button HitArea(SceneObject parent, string name, At at)
    {
        var surface = Image(parent, name, at, null, Color.Clear, hit: true);
        return AddButton(surface);
    }

    static Button AddButton(Image background) =>
        background.Object.AddComponent<Button>(b =>
        {
            b.TargetGraphic = background;
            b.HighlightedColor = new Color(1.06f, 1.06f, 1.06f);
            b.PressedColor = new Color(0.82f, 0.82f, 0.82f);
            b.DisabledColor = new Color(0.7f, 0.7f, 0.7f, 0.55f);
        });

    /// <summary>A small rounded tag with a word (bonus, replay, coming soon).</summary>
    public SceneObject Tag(SceneObject parent, string name, At at, string text, Color face, Color ink, Sprite? icon = null)
    {
        var chip = Image(parent, name, at, UiSprites.Pill, face).Object;
        if (icon != null)
        {
            var h = at.Size.Y;
            Image(chip, "Icon", At.Left(h * 0.6f, 0, h * 0.6f, h * 0.6f), icon, ink);
            Label(chip, "Text", At.Fill(h, 0, 12, 0), text, TypeScale.Label, ink);
        }
        else Label(chip, "Text", At.Fill(12, 0, 12, 0), text, TypeScale.Label, ink);
        return chip;
    }

    /// <summary>
    /// A coin balance chip: the object named "CoinsCounter" (coins touching it are credited) with
    /// a 2D trigger, a pop animation on "go", the coin picture and the balance label.
    /// </summary>
    public Text CoinCounter(SceneObject parent, At at, Color face, Color ink)
    {
        var chip = Image(parent, "CoinsCounter", at, UiSprites.Pill, face).Object;
        chip.AddComponent<BoxCollider2D>(c => c.Size = at.Size);
        UiAnimations.Pop(chip, "go");
        var h = at.Size.Y;
        Image(chip, "Coin", At.Left(h * 0.52f, 0, h * 0.74f, h * 0.74f), UiSprites.Coin, Color.White);
        return Label(chip, "Count", At.Fill(h * 1.05f, 0, 14, 0), "0", TypeScale.Heading, ink);
    }

    /// <summary>A track with a bar inside that fills from the left by its x scale.</summary>
    public RectTransform Bar(SceneObject parent, string name, At at, Color track, Color fill, float inset = 4)
    {
        var trackImage = Image(parent, name, at, UiSprites.Pill, track);
        var bar = Image(trackImage.Object, "Fill", At.LeftBar(inset), UiSprites.Pill, fill);
        return bar.RectTransform;
    }
}
