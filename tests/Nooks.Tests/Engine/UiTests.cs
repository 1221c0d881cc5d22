/*
 * Exercises the UI end to end: hit testing and draw order, canvas scaling, buttons, sliders, input
 * fields, text wrapping and allocation-free frames. Each test builds elements under one shared
 * canvas, sets the scripted input, and runs world frames, in which that input is read and turned
 * into hover, press, drag or typing. Raycasts are asked directly and need no frame in between. The
 * constructor runs before each test, so no state carries over from one to another.
 */
using System.Numerics;
using Nooks.Engine;

namespace Nooks.Tests.Engine;

public class UiTests
{
    sealed class ScriptedInput : IInputSource
    {
        public bool Held;
        public Vector2 Position;
        public string Typed = "";
        public readonly List<Key> Keys = new();

        /// <summary>
        /// Held and Position last until a test changes them, while typed characters and keys are
        /// handed over once and cleared. Without the clearing, one Backspace would delete again on
        /// each later frame.
        /// </summary>
        public void Read(InputState input, Screen screen)
        {
            input.RawPointerHeld = Held;
            input.RawPointerPosition = Position;
            foreach (var c in Typed) input.Type(c);
            Typed = "";
            foreach (var k in Keys) input.PressKey(k);
            Keys.Clear();
        }
    }

    readonly World _world;
    readonly ScriptedInput _input = new();
    readonly SceneObject _canvas;

    public UiTests()
    {
        // The screen has the canvas's reference size, so the scale factor is 1 and canvas units
        // equal pixels. The offsets passed to Screen rely on this.
        _world = new World(new EngineOptions { RethrowExceptions = true, ScreenWidth = 1280, ScreenHeight = 720 });
        _world.InputSource = _input;
        _canvas = _world.CreateObject("Canvas");
        _canvas.AddComponent<Canvas>();
    }

    SceneObject Element(string name, Vector2 position, Vector2 size, SceneObject? parent = null)
    {
        // Without a parent the element goes directly under the canvas. Position is measured from
        // the parent's centre, so nested elements add up their offsets.
        var obj = (parent ?? _canvas).CreateChild(name);
        var rect = RectTransform.Of(obj);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return obj;
    }

    // The canvas centre is (640, 360) at the reference size; a point anchor sits there.
    static Vector2 Screen(float x, float y) => new(640 + x, 360 + y);

    /// <summary>
    /// Takes three frames: press at the first point, move there while held, then release at the
    /// second. Moving before the release means the pointer is already over its final target when
    /// the button goes up.
    /// </summary>
    void Tap(Vector2 down, Vector2 up)
    {
        _input.Position = down;
        _input.Held = true;
        _world.Frame(1f / 60);
        _input.Position = up;
        _world.Frame(1f / 60);
        _input.Held = false;
        _world.Frame(1f / 60);
    }

    [Theory]
    [InlineData("visible", new[] { "Front", "Back" })]
    [InlineData("inactive", new[] { "Back" })]
    [InlineData("disabled", new[] { "Back" })]
    [InlineData("not a target", new[] { "Back" })]
    [InlineData("group lets through", new[] { "Back" })]
    [InlineData("group faded but blocking", new[] { "Front", "Back" })]
    [InlineData("sent below", new[] { "Back", "Front" })]
    [InlineData("destroyed", new[] { "Back" })]
    public void RaycastListsGraphicsUnderThePointTopmostFirst(string frontState, string[] expected)
    {
        // Back covers -200..200 both ways and Front covers x 0..100, y -50..50, so the probe at
        // (60, 10) lies in both. Holder has no graphic and so is never in the hits; it exists to
        // pass its state down to Front.
        Element("Back", Vector2.Zero, new Vector2(400, 400)).AddComponent<Image>();
        var holder = Element("Holder", Vector2.Zero, new Vector2(10, 10));
        var front = Element("Front", new Vector2(50, 0), new Vector2(100, 100), holder);
        var image = front.AddComponent<Image>();
        var hits = new List<Graphic>();
        // Hit once first: the change must reach a drawing order that is already cached.
        _world.Ui.RaycastAll(Screen(60, 10), hits);
        Assert.Equal(new[] { "Front", "Back" }, hits.Select(h => h.Name));
        switch (frontState)
        {
            case "inactive": holder.SetActive(false); break;
            case "disabled": image.Enabled = false; break;
            case "not a target": image.RaycastTarget = false; break;
            case "group lets through": holder.AddComponent<CanvasGroup>(g => g.BlocksRaycasts = false); break;
            case "group faded but blocking": holder.AddComponent<CanvasGroup>(g => g.Alpha = 0); break;
            // Index 0 puts Holder ahead of Back among the siblings, and later siblings draw on
            // top, so Front sinks with its parent.
            case "sent below": holder.Transform.SetSiblingIndex(0); break;
            case "destroyed": _world.Destroy(front); break;
        }

        // The same list is passed again and compared whole, so RaycastAll must replace its
        // contents rather than append.
        _world.Ui.RaycastAll(Screen(60, 10), hits);
        Assert.Equal(expected, hits.Select(h => h.Name));
        // (-150, 150) is over Back alone and holds in each case; (-250, 0) is 50 units past its
        // left edge.
        Assert.True(_world.Ui.IsPointerOverUi(Screen(-150, 150)));
        Assert.False(_world.Ui.IsPointerOverUi(Screen(-250, 0)));
    }

    [Fact]
    public void HigherSortOrderCanvasIsDrawnAndHitOnTop()
    {
        var overlay = _world.CreateObject("Overlay");
        var overlayCanvas = overlay.AddComponent<Canvas>(c => c.SortOrder = 5);
        Element("OverlayImage", Vector2.Zero, new Vector2(50, 50), overlay).AddComponent<Image>();
        // Created after the overlay but drawn below it.
        Element("Base", Vector2.Zero, new Vector2(50, 50)).AddComponent<Image>();
        // The label is left out of the hits but must stay in the draw list, since RaycastTarget
        // affects input and not drawing.
        Element("Label", Vector2.Zero, new Vector2(50, 50)).AddComponent<Text>(t => t.RaycastTarget = false);

        var hits = new List<Graphic>();
        _world.Ui.RaycastAll(Screen(0, 0), hits);
        Assert.Equal(new[] { "OverlayImage", "Base" }, hits.Select(h => h.Name));
        Assert.Equal(new[] { "Base", "Label", "OverlayImage" }, _world.Ui.DrawList.Select(g => g.Name));

        // No frame runs after this change, so the raycast itself has to notice the new order.
        overlayCanvas.SortOrder = -1;
        _world.Ui.RaycastAll(Screen(0, 0), hits);
        Assert.Equal(new[] { "Base", "OverlayImage" }, hits.Select(h => h.Name));
    }

    /// <summary>
    /// The scale is the geometric mean of the width and height ratios to 1280 x 720. For 1920 x 720
    /// that is sqrt(1.5 * 1), about 1.225.
    /// </summary>
    public static TheoryData<int, int, float> Screens => new()
    {
        { 1280, 720, 1f },
        { 2560, 1440, 2f },
        { 1920, 720, MathF.Sqrt(1.5f) },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void CanvasScalesAnchoredLayoutWithTheScreen(int width, int height, float scale)
    {
        // Anchor and pivot are both the top right corner, so the right edge ends 20 units in and
        // the left edge 20 + 100 = 120 units in.
        var corner = RectTransform.Of(_canvas.CreateChild("Corner")).Place(Vector2.One, new Vector2(100, 50), new Vector2(-20, -20));
        var fill = RectTransform.Of(_canvas.CreateChild("Fill"));
        fill.Stretch(left: 10, bottom: 10, right: 10, top: 10);
        var marker = RectTransform.Of(_canvas.CreateChild("Marker"));
        // Set while the screen is still 1280 x 720, this is stored as (300 - 640, 200 - 360) =
        // (-340, -160) from the centre, the offset that is scaled below.
        marker.Transform.Position = new Vector3(300, 200, 0);
        var hidden = _canvas.CreateChild("Hidden");
        RectTransform.Of(hidden).Stretch();
        // Switched off before the child is added, so Inside is never active during the test.
        hidden.SetActive(false);
        var inside = hidden.CreateChild("Inside").AddComponent<RectTransform>(r =>
        {
            r.SetAnchors(Vector2.Zero, Vector2.Zero);
            r.AnchoredPosition = new Vector2(40, 30);
        });

        _world.Screen.Width = width;
        _world.Screen.Height = height;
        // One frame after the resize must be enough to update the scale and each layout.
        _world.Frame(1f / 60);

        var canvas = _canvas.GetComponent<Canvas>()!;
        Assert.Equal(scale, canvas.ScaleFactor, 4);
        AssertRect(new Rect(width - 120 * scale, height - 70 * scale, 100 * scale, 50 * scale), corner.GetScreenRect());
        AssertNear(new Vector2(width - 20 * scale, height - 20 * scale), corner.ScreenPosition);
        AssertRect(new Rect(10 * scale, 10 * scale, width - 20 * scale, height - 20 * scale), fill.GetScreenRect());
        // A marker placed in screen pixels keeps its anchored offset from the centre, scaled.
        AssertNear(new Vector2(width / 2f - 340 * scale, height / 2f - 160 * scale), marker.ScreenPosition);

        // Hidden panels are laid out too, so their positions are right when they are shown.
        var placed = inside.Transform.Position;
        AssertNear(new Vector2(40 * scale, 30 * scale), new Vector2(placed.X, placed.Y));

        // Screen point -> canvas local -> back to the screen lands where it started.
        var point = new Vector2(123, 456);
        Assert.True(Canvas.ScreenPointToLocalPointInRectangle(canvas.RectTransform, point, out var local));
        // Local points count from the canvas centre in unscaled units. At 2560 x 1440 the point
        // (123, 456) becomes ((123 - 1280) / 2, (456 - 720) / 2) = (-578.5, -132).
        AssertNear((point - new Vector2(width, height) / 2) / scale, local);
        AssertNear(point, canvas.LocalToScreen(local));
    }

    static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
    }

    /// <summary>
    /// Compares to three decimals, since scaling by a root such as sqrt(1.5) leaves float rounding.
    /// </summary>
    static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Width, actual.Width, 3);
        Assert.Equal(expected.Height, actual.Height, 3);
    }

    [Fact]
    public void ScaledAndRotatedElementIsHitInsideItsTurnedRectangle()
    {
        var bar = Element("Bar", Vector2.Zero, new Vector2(200, 20));
        bar.AddComponent<Image>();
        bar.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        // A zero z scale, as bars get from (x, 1, 0), must not break the hit test.
        bar.Transform.LocalScale = new Vector3(0.5f, 1, 0);

        // Scaled to 100 x 20 and turned upright, the bar covers 10 units to each side and 50 up
        // and down. So (0, 45) hits and (45, 0) misses; ignoring the rotation would give the
        // reverse.
        Assert.True(_world.Ui.IsPointerOverUi(Screen(0, 45)));
        Assert.False(_world.Ui.IsPointerOverUi(Screen(45, 0)));
        AssertRect(new Rect(630, 310, 20, 100), RectTransform.Of(bar).GetScreenRect());
    }

    [Theory]
    [InlineData("same button", 1, 0)]
    [InlineData("released outside", 0, 0)]
    [InlineData("pressed outside", 0, 0)]
    [InlineData("pressed on A, released on B", 0, 0)]
    [InlineData("not interactable", 0, 0)]
    [InlineData("group not interactable", 0, 0)]
    public void ButtonClicksOnlyOnReleaseOverTheSameInteractableButton(string gesture, int clicksA, int clicksB)
    {
        // A spans x -140..-60 and B 60..140, so the gap keeps the two from sharing a hit.
        var a = Element("A", new Vector2(-100, 0), new Vector2(80, 40));
        a.AddComponent<Image>();
        var buttonA = a.AddComponent<Button>();
        var b = Element("B", new Vector2(100, 0), new Vector2(80, 40));
        b.AddComponent<Image>();
        var buttonB = b.AddComponent<Button>();
        int countA = 0, countB = 0;
        buttonA.OnClick.AddListener(() => countA++);
        buttonB.OnClick.AddListener(() => countB++);
        var onA = Screen(-100, 0);
        var onB = Screen(100, 0);
        var outside = Screen(0, 200);

        switch (gesture)
        {
            case "same button": Tap(onA, onA); break;
            case "released outside": Tap(onA, outside); break;
            case "pressed outside": Tap(outside, onA); break;
            case "pressed on A, released on B": Tap(onA, onB); break;
            case "not interactable": buttonA.Interactable = false; Tap(onA, onA); break;
            case "group not interactable": a.AddComponent<CanvasGroup>(g => g.Interactable = false); Tap(onA, onA); break;
        }

        Assert.Equal(clicksA, countA);
        Assert.Equal(clicksB, countB);
        // Letting go must clear the pressed state wherever the pointer ended, not only after a
        // click.
        Assert.False(buttonA.IsPressed);
    }

    [Fact]
    public void ButtonShowsHoverAndPressedWhileHeld()
    {
        var obj = Element("A", Vector2.Zero, new Vector2(80, 40));
        // The button is added before its image, so TargetGraphic has to find a graphic that
        // arrives later.
        var button = obj.AddComponent<Button>();
        var image = obj.AddComponent<Image>();
        Assert.Same(image, button.TargetGraphic);

        _input.Position = Screen(0, 0);
        _world.Frame(1f / 60);
        Assert.True(button.IsHovered);
        Assert.Equal(button.HighlightedColor, image.EffectiveColor);

        _input.Held = true;
        _world.Frame(1f / 60);
        Assert.True(button.IsPressed);
        Assert.Same(button, _world.Ui.Pressed);
        Assert.Equal(button.PressedColor, image.EffectiveColor);

        // Release and leaving fall in the same frame, and both states must clear in it.
        _input.Held = false;
        _input.Position = Screen(0, 300);
        _world.Frame(1f / 60);
        Assert.False(button.IsHovered);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void SliderClampsItsValueAndFollowsADrag()
    {
        var obj = Element("Slider", Vector2.Zero, new Vector2(200, 20));
        obj.AddComponent<Image>();
        // The fill has no size of its own; the slider shows its value by moving the fill's right
        // anchor, so 0.75 gives AnchorMax.X 0.75.
        var fill = RectTransform.Of(Element("Fill", Vector2.Zero, Vector2.Zero, obj));
        var slider = obj.AddComponent<Slider>(s => s.FillRect = fill);
        var changes = new List<float>();
        slider.OnValueChanged.AddListener(changes.Add);

        slider.Value = 1.5f;
        Assert.Equal(1f, slider.Value);
        slider.Value = -3f;
        Assert.Equal(0f, slider.Value);
        slider.Value = 0f;
        // Listeners get the clamped value, and setting 0 when it is already 0 raises no event,
        // hence two entries for three assignments.
        Assert.Equal(new[] { 1f, 0f }, changes);

        // Press at a quarter of the bar, drag to three quarters, then past its end.
        _input.Position = Screen(-50, 0);
        _input.Held = true;
        _world.Frame(1f / 60);
        Assert.Equal(0.25f, slider.Value, 4);
        // The bar spans x -100..100, so 50 gives 150 / 200 = 0.75. At y 30 the pointer is off the
        // bar, which is 10 high to each side, yet the drag begun on it goes on.
        _input.Position = Screen(50, 30);
        _world.Frame(1f / 60);
        Assert.Equal(0.75f, slider.Value, 4);
        Assert.Equal(0.75f, fill.AnchorMax.X, 4);
        _input.Position = Screen(400, 0);
        _world.Frame(1f / 60);
        Assert.Equal(1f, slider.Value);
    }

    [Fact]
    public void InputFieldTakesTypedDigitsWhileFocusedAndEndsOnEnter()
    {
        var obj = Element("Field", Vector2.Zero, new Vector2(200, 40));
        obj.AddComponent<Image>();
        var label = Element("Text", Vector2.Zero, new Vector2(200, 40), obj).AddComponent<Text>();
        var field = obj.AddComponent<InputField>(f =>
        {
            f.ContentType = ContentType.IntegerNumber;
            f.CharacterLimit = 3;
            f.TextComponent = label;
        });
        var ended = new List<string>();
        field.OnEndEdit.AddListener(ended.Add);

        // Typed before any press has focused the field, so the character must be dropped and not
        // kept for later.
        _input.Typed = "9";
        _world.Frame(1f / 60);
        Assert.Equal("", field.Text);

        Tap(Screen(0, 0), Screen(0, 0));
        Assert.True(field.IsFocused);
        // The integer filter removes a and x, leaving 2517, and the limit of 3 then cuts the 7.
        _input.Typed = "2a5x17";
        _world.Frame(1f / 60);
        Assert.Equal("251", field.Text);
        Assert.Equal("251", label.Value);
        _input.Keys.Add(Key.Backspace);
        _world.Frame(1f / 60);
        Assert.Equal("25", field.Text);
        // The caret follows the deletion back to the end of the remaining text.
        Assert.Equal(2, field.CaretPosition);

        _input.Keys.Add(Key.Enter);
        _world.Frame(1f / 60);
        Assert.False(field.IsFocused);
        Assert.Equal(new[] { "25" }, ended);

        // A press elsewhere also ends an edit.
        Tap(Screen(0, 0), Screen(0, 0));
        // The point is 300 above the centre and the field reaches 20. OnEndEdit fires again
        // although the text did not change during this second edit.
        Tap(Screen(0, 300), Screen(0, 300));
        Assert.False(field.IsFocused);
        Assert.Equal(new[] { "25", "25" }, ended);
    }

    [Fact]
    public void TextWrapsAtSpacesToTheRectangleWidth()
    {
        var text = Element("Label", Vector2.Zero, new Vector2(100, 100)).AddComponent<Text>(t =>
        {
            t.FontSize = 20;
            t.Value = "one two three\nfour";
        });
        var lines = new List<TextLine>();
        // Each line is a start and length within Value. The space at the wrap and the newline
        // belong to no line, so "one two" comes back without a trailing space.
        text.GetLines(lines);
        // 11 px a character: "one two" is 77 px, "one two three" would be 143.
        Assert.Equal(new[] { "one two", "three", "four" }, lines.Select(l => text.Value.Substring(l.Start, l.Length)));
    }

    [Fact]
    public void SteadyFramesOfTheEventSystemAndAnimatorsAllocateNothing()
    {
        var panel = Element("Panel", Vector2.Zero, new Vector2(400, 300));
        panel.AddComponent<Image>();
        panel.AddComponent<CanvasGroup>(g => g.Alpha = 0.5f);
        var button = Element("Button", new Vector2(0, -100), new Vector2(100, 40), panel);
        button.AddComponent<Image>();
        button.AddComponent<Button>();
        var slider = Element("Slider", Vector2.Zero, new Vector2(200, 20), panel);
        slider.AddComponent<Image>();
        slider.AddComponent<Slider>();
        Element("Label", new Vector2(0, 100), new Vector2(200, 40), panel).AddComponent<Text>(t => t.Value = "Hello");
        var spin = panel.AddComponent<Animator>(a => a.Controller = Controllers.Single(Clips.Pulse()));
        var edge = button.AddComponent<Animator>(a => a.Controller = Controllers.ShowHide());

        _input.Position = Screen(0, 0);
        // The pointer is held at the centre of the slider, so the measured frames include a live
        // drag and not just an idle pointer.
        _input.Held = true;
        // Warm up, including one pass through both states so their targets are bound.
        edge.SetTrigger("show");
        for (var i = 0; i < 20; i++) _world.Frame(1f / 60);
        // Ends the warm-up away from Show, so the trigger inside the measured loop causes a real
        // state change.
        edge.SetTrigger("hide");
        _world.Frame(1f / 60);
        // Calls the pointer and animator updates directly instead of running whole frames, which
        // limits the measurement to those parts.
        Assert.Equal(0, Allocations.Of(() =>
        {
            for (var i = 0; i < 200; i++)
            {
                if (i == 100) edge.SetTrigger("show");
                _world.Ui.ProcessPointer();
                _world.Ui.IsPointerOverUi(Screen(0, -100));
                spin.Advance(1f / 60);
                edge.Advance(1f / 60);
            }
        }));
        // Shows that the switch at pass 100 took place, so the zero was not measured on an
        // animator that stood still.
        Assert.True(edge.IsInState("Show"));
    }
}
