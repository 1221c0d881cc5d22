/*
 * Builds a fixed scene tree that puts the UI's controls and sprites side by side under one canvas.
 * Build makes the backdrop and the left panel, then passes a parent and a position to helpers that
 * each add one control or group. They create their rectangles through Element, so positions are
 * relative to the parent and moving a parent moves all it holds. Child order matters too, because
 * the painter draws later siblings on top. Only colours are kept in static fields, so a second
 * call to Build makes a second tree.
 */
using System.Numerics;
using Nooks.Engine;
using EngineColor = Nooks.Engine.Color;
using Image = Nooks.Engine.Image;

namespace Nooks.Desktop.Ui;

/// <summary>
/// A test scene of every UI piece the painter draws: a panel with text, buttons in their
/// states, a slider, an input field, each vector sprite, fills and a turned element.
/// Shown by the hidden --ui-gallery option and used by the window tests.
/// </summary>
public static class UiGallery
{
    static readonly EngineColor Ink = EngineColor.FromHex(0x2B2D42);
    static readonly EngineColor Accent = EngineColor.FromHex(0xEF8354);
    static readonly EngineColor Paper = EngineColor.FromHex(0xFFF8EE);
    static readonly EngineColor Sky = EngineColor.FromHex(0x4F9DDE);

    public static SceneObject Build(World world)
    {
        // Assigned inside the callback, so the return below relies on world.Build having run it
        // before coming back.
        SceneObject canvas = null!;
        world.Build(() =>
        {
            canvas = world.CreateObject("Gallery");
            canvas.AddComponent<Canvas>();
            // Created before the panel and the grid so that it is drawn behind them. The zero size
            // is only a placeholder, as Stretch then fits the rectangle to the canvas.
            var backdrop = Element(canvas, "Backdrop", Vector2.Zero, Vector2.Zero);
            backdrop.GetComponent<RectTransform>()!.Stretch();
            backdrop.AddComponent<Image>(i => i.Color = EngineColor.FromHex(0x8D99AE));

            var panel = Element(canvas, "Panel", new Vector2(-300, 40), new Vector2(600, 560));
            panel.AddComponent<Image>(i => { i.Sprite = new Sprite(SpriteNames.Panel); i.Color = Paper; });
            Label(panel, "Title", "Nooks UI gallery", new Vector2(0, 240), new Vector2(560, 56), 40, bold: true);
            // The accented letters, euro sign and curly quotes lie outside ASCII, so this label
            // also shows whether the font covers them.
            Label(panel, "Body", "Text wraps inside its rectangle, centred or to one side. Ünïcödé, €5 and “quotes” too.",
                new Vector2(0, 165), new Vector2(520, 80), 22, bold: false);
            Label(panel, "Left", "Left aligned", new Vector2(0, 110), new Vector2(520, 30), 20, bold: false, TextAnchor.MiddleLeft);

            Button(panel, "Play", new Vector2(-185, 40), interactable: true, SpriteNames.Play);
            Button(panel, "Settings", new Vector2(0, 40), interactable: true, SpriteNames.Gear);
            Button(panel, "Disabled", new Vector2(185, 40), interactable: false, SpriteNames.Lock);

            Slider(panel, new Vector2(0, -50), 0.65f);
            Input(panel, new Vector2(0, -120));
            Fills(panel, new Vector2(0, -210));

            // Same y and height as the panel on the left, so the two line up at top and bottom.
            SpriteGrid(canvas, new Vector2(330, 40));
        });
        return canvas;
    }

    static SceneObject Element(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        var obj = parent.CreateChild(name);
        // Added to each element at creation, which is why the callers can fetch it with a
        // null-forgiving GetComponent.
        var rect = obj.AddComponent<RectTransform>();
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return obj;
    }

    static Text Label(SceneObject parent, string name, string value, Vector2 position, Vector2 size, float fontSize, bool bold,
        TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        return Element(parent, name, position, size).AddComponent<Text>(t =>
        {
            t.Value = value;
            t.FontSize = fontSize;
            t.Bold = bold;
            t.Color = Ink;
            t.Alignment = alignment;
        });
    }

    /// <summary>
    /// Icon and label are children of the button, so the painter's hover scale, press scale and
    /// greying reach them as well. Measured from the middle of the 170-wide pill, the icon covers
    /// -60 to -20 and the label box -38 to 82; the boxes overlap, but the label's text is centred
    /// in its own.
    /// </summary>
    static void Button(SceneObject parent, string name, Vector2 position, bool interactable, string icon)
    {
        var obj = Element(parent, name, position, new Vector2(170, 64));
        obj.AddComponent<Image>(i => { i.Sprite = new Sprite(SpriteNames.Pill); i.Color = Accent; });
        obj.AddComponent<Button>(b => b.Interactable = interactable);
        Element(obj, "Icon", new Vector2(-40, 0), new Vector2(40, 40)).AddComponent<Image>(i => i.Sprite = new Sprite(icon));
        var label = Label(obj, "Label", name, new Vector2(22, 0), new Vector2(120, 40), 22, bold: true);
        // Replaces the dark ink that Label gives its text.
        label.Color = EngineColor.White;
    }

    /// <summary>
    /// The track is the parent, with the fill and the handle as its children. The Slider component
    /// comes last because it needs the rectangles of both.
    /// </summary>
    static void Slider(SceneObject parent, Vector2 position, float value)
    {
        var obj = Element(parent, "Slider", position, new Vector2(420, 24));
        obj.AddComponent<Image>(i => { i.Sprite = new Sprite(SpriteNames.Pill); i.Color = EngineColor.FromHex(0xD9D4CC); });
        var fill = Element(obj, "Fill", Vector2.Zero, Vector2.Zero);
        fill.GetComponent<RectTransform>()!.Stretch();
        fill.AddComponent<Image>(i => { i.Sprite = new Sprite(SpriteNames.Pill); i.Color = Sky; });
        // Created after the fill so that it is drawn over the fill's end.
        var handle = Element(obj, "Handle", Vector2.Zero, new Vector2(40, 40));
        handle.AddComponent<Image>(i => { i.Sprite = new Sprite(SpriteNames.Circle); i.Color = EngineColor.White; });
        obj.AddComponent<Slider>(s =>
        {
            s.FillRect = fill.GetComponent<RectTransform>();
            s.HandleRect = handle.GetComponent<RectTransform>();
            s.Value = value;
        });
        // The fill ends under the handle's centre with no size of its own.
        fill.GetComponent<RectTransform>()!.SizeDelta = Vector2.Zero;
    }

    static void Input(SceneObject parent, Vector2 position)
    {
        var obj = Element(parent, "Level", position, new Vector2(420, 52));
        obj.AddComponent<Image>(i => { i.Sprite = new Sprite(SpriteNames.PanelSmall); i.Color = EngineColor.White; });
        // Starts empty, since the field supplies the characters below. It shares its rectangle,
        // size and alignment with the placeholder, so typed text and hint begin at the same spot.
        var text = Label(obj, "Text", "", Vector2.Zero, new Vector2(390, 40), 24, bold: false, TextAnchor.MiddleLeft);
        var hint = Label(obj, "Placeholder", "Level number…", Vector2.Zero, new Vector2(390, 40), 24, bold: false, TextAnchor.MiddleLeft);
        hint.Color = Ink.WithAlpha(0.4f);
        var field = obj.AddComponent<InputField>(f =>
        {
            f.TextComponent = text;
            f.Placeholder = hint;
            f.ContentType = ContentType.IntegerNumber;
        });
        // Set after the field has its text component and content type; 42 is valid for an integer
        // field.
        field.SetTextWithoutNotify("42");
        // The painter draws a caret only in the focused field, so without this the gallery would
        // show none.
        field.ActivateInputField();
    }

    static void Fills(SceneObject parent, Vector2 position)
    {
        // Measured from the row's centre, the ring covers x -238 to -162, the model slot -138 to
        // -62, the bar -30 to 150 and the turned star about 174 to 256, which stays within the
        // row's half width of 260.
        var row = Element(parent, "Fills", position, new Vector2(520, 80));
        var ring = Element(row, "Radial", new Vector2(-200, 0), new Vector2(76, 76)).AddComponent<Image>(i =>
        {
            i.Sprite = new Sprite(SpriteNames.Ring);
            i.Color = Accent;
            i.Type = ImageType.Filled;
            i.FillMethod = FillMethod.Radial360;
            // A partial amount leaves both the filled and the missing part to look at: 0.7 of a
            // full turn is 252 degrees.
            i.FillAmount = 0.7f;
        });
        _ = ring;
        Element(row, "Bar", new Vector2(60, 0), new Vector2(180, 28)).AddComponent<Image>(i =>
        {
            i.Sprite = new Sprite(SpriteNames.Pill);
            i.Color = Sky;
            i.Type = ImageType.Filled;
            // FillMethod keeps its default here, unlike in the ring.
            i.FillAmount = 0.4f;
        });
        Model(Element(row, "ModelSlot", new Vector2(-100, 0), new Vector2(76, 76)));
        var turned = Element(row, "Turned", new Vector2(215, 0), new Vector2(64, 64));
        // A turn of 20 degrees makes the element's UiFrame not axis-aligned, a case the upright
        // elements do not reach.
        turned.Transform.LocalEulerAngles = new Vector3(0, 0, 20);
        turned.AddComponent<Image>(i => { i.Sprite = new Sprite(SpriteNames.Star); i.Color = EngineColor.FromHex(0xF5C542); });
    }

    // A small model in a UI slot, as the list of objects to find shows them.
    static void Model(SceneObject slot)
    {
        slot.AddComponent<Image>(i => { i.Sprite = new Sprite(SpriteNames.PanelSmall); i.Color = EngineColor.FromHex(0xE9E2D6); });
        // The painter takes a model's slot from its parent's RectTransform, so the lamp must hang
        // directly under the slot element. It is made with CreateChild and has no RectTransform of
        // its own.
        var model = slot.CreateChild("Lamp");
        model.Transform.LocalEulerAngles = new Vector3(-20, 35, 0);
        model.CreateChild("Shade").AddComponent<MeshRenderer>(r => { r.Mesh = Primitives.Cone(0.5f, 0.6f, 24); r.Material.Color = Accent; })
            .Transform.LocalPosition = new Vector3(0, 0.55f, 0);
        model.CreateChild("Stem").AddComponent<MeshRenderer>(r => { r.Mesh = Primitives.Cylinder(0.06f, 0.9f); r.Material.Color = Ink; });
        model.CreateChild("Foot").AddComponent<MeshRenderer>(r => { r.Mesh = Primitives.Cylinder(0.3f, 0.08f, 24); r.Material.Color = Ink; })
            .Transform.LocalPosition = new Vector3(0, -0.45f, 0);
    }

    static void SpriteGrid(SceneObject canvas, Vector2 position)
    {
        var grid = Element(canvas, "Sprites", position, new Vector2(440, 560));
        grid.AddComponent<Image>(i => { i.Sprite = new Sprite(SpriteNames.Panel); i.Color = Ink; });
        var names = SpriteNames.All;
        // Columns enough for six rows inside the panel.
        var columns = (names.Count + 5) / 6;
        // The column count is rounded up: 20 names give 25 / 6 = 4 columns, a pitch of 100 and
        // five rows. With no names it would be 0, but the float division does not throw and the
        // loop, with its integer remainder, is not entered.
        var pitch = 400f / columns;
        for (var i = 0; i < names.Count; i++)
        {
            // Cells fill row by row from the top left. With 4 columns, index 5 is column 1 of row
            // 1: x = -200 + 50 + 100 = -50 and y = 232 - 90 = 142. A sixth row sits at -218, still
            // inside the panel's half height of 280.
            var cell = new Vector2(-200 + pitch / 2 + i % columns * pitch, 232 - i / columns * 90);
            // These two get a wide box instead of the square one.
            var size = names[i] is SpriteNames.Pill or SpriteNames.Confetti ? new Vector2(56, 24) : new Vector2(48, 48);
            // A fresh local for each pass, so the lambda below captures this name and not the
            // shared loop counter.
            var name = names[i];
            Element(grid, name, cell + new Vector2(0, 10), size).AddComponent<Image>(img => img.Sprite = new Sprite(name));
            // As wide as one column, so the boxes of neighbouring labels meet but do not overlap.
            var label = Label(grid, name + " label", name, cell + new Vector2(0, -28), new Vector2(pitch, 20), 8.5f, bold: false);
            label.Color = EngineColor.White.WithAlpha(0.75f);
        }
    }
}
