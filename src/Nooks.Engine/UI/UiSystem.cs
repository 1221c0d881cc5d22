using System.Numerics;

namespace Nooks.Engine;

/// <summary>
/// The UI event system. Lays out the canvases, knows their drawing order (canvases by sort
/// order, then each tree depth first: a parent before its children, later siblings on top),
/// hit-tests the pointer against it topmost first, and turns pointer and keys into widget
/// events: press on down, click on release over the same control, hover, slider drag,
/// input-field focus and typing. Runs before the 3D pointer hooks each frame.
/// </summary>
public sealed class UiSystem(World world)
{
    readonly List<Canvas> _canvases = new();
    readonly List<Graphic> _drawList = new();
    readonly List<Graphic> _hits = new();
    Selectable? _hovered;
    Selectable? _pressed;
    InputField? _focused;
    Selectable? _keyFocus;
    readonly List<Selectable> _reachable = new();
    int _laidOutVersion = -1;

    /// <summary>Measures text for wrapping; the desktop renderer replaces the fixed-width estimate.</summary>
    public ITextMeasurer TextMeasurer { get; set; } = new FixedWidthTextMeasurer();

    /// <summary>Active root canvases in drawing order, as of the last <see cref="UpdateLayout"/>.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>Visible graphics, bottom first, as of the last <see cref="UpdateLayout"/>.</summary>
    public IReadOnlyList<Graphic> DrawList => _drawList;

    public Selectable? Hovered => _hovered;
    public Selectable? Pressed => _pressed;
    public InputField? Focused => _focused;

    /// <summary>Brings every rectangle up to date with the screen and rebuilds the drawing order.</summary>
    public void UpdateLayout()
    {
        _laidOutVersion = world.StructureVersion;
        _canvases.Clear();
        foreach (var canvas in world.ComponentsOf<Canvas>())
            if (canvas.IsActiveAndEnabled && canvas.IsRootCanvas) Insert(canvas);
        _drawList.Clear();
        for (var i = 0; i < _canvases.Count; i++) Visit(_canvases[i].Object, default, visible: true);
    }

    // Stable insertion by sort order: equal orders keep creation order.
    void Insert(Canvas canvas)
    {
        var at = _canvases.Count;
        while (at > 0 && _canvases[at - 1].SortOrder > canvas.SortOrder) at--;
        _canvases.Insert(at, canvas);
    }

    // Hidden subtrees are laid out too, so a panel shown later already has its positions.
    // The parent's rectangle is passed down, so one walk lays out the tree in linear time.
    void Visit(SceneObject obj, Rect parentRect, bool visible)
    {
        visible &= obj.ActiveSelf;
        var components = obj.Components;
        Rect own = default;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is RectTransform rect && !rect.Destroyed)
            {
                rect.SyncUnder(parentRect);
                own = rect.LaidOutRect;
                break;
            }
        if (visible)
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Graphic g && g.Enabled && !g.Destroyed) _drawList.Add(g);
        var transform = obj.Transform;
        for (var i = 0; i < transform.ChildCount; i++) Visit(transform.GetChild(i).Object, own, visible);
    }

    /// <summary>Every raycast-target graphic under a screen point, topmost first.</summary>
    public void RaycastAll(Vector2 screenPoint, List<Graphic> results)
    {
        results.Clear();
        // Rectangles are synced by each hit test itself; only what is shown, and in which order, is cached.
        if (_laidOutVersion != world.StructureVersion) UpdateLayout();
        for (var i = _drawList.Count - 1; i >= 0; i--)
        {
            var g = _drawList[i];
            if (g.RaycastTarget && g.IsActiveAndEnabled && CanvasGroup.BlocksAt(g.Object) && g.RectTransform.ContainsScreenPoint(screenPoint))
                results.Add(g);
        }
    }

    /// <summary>The topmost raycast-target graphic under a screen point, or null.</summary>
    public Graphic? RaycastTop(Vector2 screenPoint)
    {
        RaycastAll(screenPoint, _hits);
        return _hits.Count > 0 ? _hits[0] : null;
    }

    /// <summary>True when at least one active raycast-target graphic lies under the point.</summary>
    public bool IsPointerOverUi(Vector2 screenPoint) => RaycastTop(screenPoint) != null;

    public bool IsPointerOverUi() => IsPointerOverUi(world.Input.PointerPosition);

    /// <summary>The control that would take a press at the point: the first selectable at or above the topmost graphic.</summary>
    public Selectable? SelectableAt(Vector2 screenPoint)
    {
        var top = RaycastTop(screenPoint);
        for (var t = top?.Transform; t != null; t = t.Parent)
        {
            var components = t.Object.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Selectable s && s.IsActiveAndEnabled) return s;
        }
        return null;
    }

    // ---- focus for keys and pads ----

    /// <summary>
    /// The control that keys move between and Enter presses; null when there is none (never set,
    /// cleared, or found out of reach by the last <see cref="RefreshKeyFocus"/>).
    /// </summary>
    public Selectable? KeyFocus => _keyFocus;

    /// <summary>
    /// Lets go of the focus once a tap could no longer reach it (its panel closed, something came
    /// over it). A hit test, so the one who shows the focus calls it once a frame, not each read.
    /// </summary>
    public void RefreshKeyFocus()
    {
        if (_keyFocus != null && !IsReachable(_keyFocus)) _keyFocus = null;
    }

    /// <summary>
    /// A control a tap at its centre would press (interactable, or greyed with something to say),
    /// shown, and not covered by anything above it.
    /// </summary>
    public bool IsReachable(Selectable control) =>
        (control.IsInteractable || control.IsOffButExplains) && SelectableAt(control.RectTransform.GetScreenRect().Center) == control;

    /// <summary>
    /// Moves the focus among the reachable controls. With none focused yet, the largest takes it
    /// (the main action of a screen is its biggest button).
    /// </summary>
    public void MoveFocus(FocusMove move)
    {
        _reachable.Clear();
        foreach (var s in world.ComponentsOf<Selectable>())
            if (s.IsActiveAndEnabled && IsReachable(s)) _reachable.Add(s);
        var current = _keyFocus != null && _reachable.Contains(_keyFocus) ? _keyFocus : null;
        if (_reachable.Count == 0) _keyFocus = null;
        else if (current == null) _keyFocus = Largest(_reachable);
        else if (move is FocusMove.Next or FocusMove.Previous)
        {
            _reachable.Sort(static (a, b) => ReadingOrder(a.RectTransform.GetScreenRect(), b.RectTransform.GetScreenRect()));
            var at = _reachable.IndexOf(current);
            var step = move == FocusMove.Next ? 1 : _reachable.Count - 1;
            _keyFocus = _reachable[(at + step) % _reachable.Count];
        }
        else _keyFocus = Nearest(current, move) ?? current;
    }

    public void ClearKeyFocus() => _keyFocus = null;

    /// <summary>Presses the focused button as a tap would; false when nothing took the press.</summary>
    public bool PressKeyFocus()
    {
        RefreshKeyFocus();
        if (_keyFocus is { IsOffButExplains: true } off)
        {
            off.OnPressedWhileOff.Invoke();
            return true;
        }
        if (_keyFocus is not Button button) return false;
        button.Click();
        return true;
    }

    static Selectable Largest(List<Selectable> controls)
    {
        var best = controls[0];
        foreach (var c in controls)
        {
            var r = c.RectTransform.GetScreenRect();
            var b = best.RectTransform.GetScreenRect();
            var area = r.Width * r.Height;
            var bestArea = b.Width * b.Height;
            if (area > bestArea || (area == bestArea && ReadingOrder(r, b) < 0)) best = c;
        }
        return best;
    }

    // Top to bottom (y is up), then left to right.
    static int ReadingOrder(Rect a, Rect b) => a.YMax != b.YMax ? b.YMax.CompareTo(a.YMax) : a.X.CompareTo(b.X);

    // The closest control whose centre lies that way, keeping close to the line of travel.
    Selectable? Nearest(Selectable from, FocusMove move)
    {
        var way = move switch
        {
            FocusMove.Up => Vector2.UnitY,
            FocusMove.Down => -Vector2.UnitY,
            FocusMove.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
        var origin = from.RectTransform.GetScreenRect().Center;
        Selectable? best = null;
        var bestScore = float.MaxValue;
        foreach (var c in _reachable)
        {
            if (c == from) continue;
            var v = c.RectTransform.GetScreenRect().Center - origin;
            var along = Vector2.Dot(v, way);
            if (along < 1) continue;
            var score = along + 2 * MathF.Abs(v.X * way.Y - v.Y * way.X);
            if (score < bestScore) (best, bestScore) = (c, score);
        }
        return best;
    }

    internal void ProcessPointer()
    {
        var input = world.Input;
        var point = input.PointerPosition;
        var over = SelectableAt(point);
        if (_pressed != null && !_pressed.IsActiveAndEnabled) Release(_pressed);
        if (_hovered != over)
        {
            if (_hovered != null) _hovered.IsHovered = false;
            _hovered = over;
            if (over != null) over.IsHovered = true;
        }

        if (input.PointerDown)
        {
            if (_focused != null && _focused != over) Guard(_focused, static (s, _) => ((InputField)s).DeactivateInputField(), point);
            if (over != null && over.IsInteractable)
            {
                _pressed = over;
                over.IsPressed = true;
                Guard(over, static (s, p) => s.PointerDown(p), point);
            }
            else if (over is { IsOffButExplains: true }) Guard(over, static (s, _) => s.OnPressedWhileOff.Invoke(), point);
        }
        else if (input.PointerHeld && _pressed != null)
            Guard(_pressed, static (s, p) => s.PointerDrag(p), point);
        else if (!input.PointerHeld && _pressed != null)
        {
            var pressed = _pressed;
            Release(pressed);
            // A control hears its release wherever it happens; only a release over it is a click.
            if (over == pressed) Guard(pressed, static (s, p) => s.PointerUp(p, overSelf: true), point);
            else Guard(pressed, static (s, p) => s.PointerUp(p, overSelf: false), point);
        }

        if (_focused != null)
        {
            if (!_focused.IsActiveAndEnabled) _focused = null;
            else Guard(_focused, static (s, _) => ((InputField)s).ProcessKeys(s.World.Input), point);
        }
    }

    void Release(Selectable s)
    {
        s.IsPressed = false;
        if (_pressed == s) _pressed = null;
    }

    internal void SetFocus(InputField field)
    {
        if (_focused == field) return;
        var previous = _focused;
        _focused = field;
        previous?.DeactivateInputField();
    }

    internal void ClearFocus(InputField field)
    {
        if (_focused == field) _focused = null;
    }

    void Guard(Selectable s, Action<Selectable, Vector2> call, Vector2 point)
    {
        try { call(s, point); }
        catch (Exception e) { world.Report(s, e); }
    }
}
