using System.Numerics;

namespace Nooks.Engine;

/// <summary>
/// A UI control that the pointer can press: the base of buttons, sliders and input fields.
/// The event system finds it by walking up from the topmost graphic under the pointer.
/// </summary>
public abstract class Selectable : Component
{
    Graphic? _target;

    public bool Interactable { get; set; } = true;

    /// <summary>
    /// A greyed control that still takes the focus ring and hears a press, so that it can say why it
    /// is off (a price the player cannot pay): the press calls <see cref="OnPressedWhileOff"/>, never its action.
    /// </summary>
    public bool ExplainsWhenOff { get; set; }

    public UiEvent OnPressedWhileOff { get; } = new();

    /// <summary>What a focus ring goes round: the control's own rectangle when null (a large tap area names its visible part).</summary>
    public RectTransform? FocusFrame { get; set; }

    /// <summary>The graphic tinted by the hover/pressed/disabled state (usually the control's own image).</summary>
    public Graphic? TargetGraphic
    {
        get => _target;
        set
        {
            if (_target != null && _target.TintSource == this) _target.TintSource = null;
            _target = value;
            if (value != null) value.TintSource = this;
        }
    }

    public Color NormalColor { get; set; } = Color.White;
    public Color HighlightedColor { get; set; } = new(0.96f, 0.96f, 0.96f);
    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);
    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>The pointer is over this control (set by the event system each frame).</summary>
    public bool IsHovered { get; internal set; }

    /// <summary>The pointer went down on this control and is still held.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>Interactable itself and not switched off by a canvas group above.</summary>
    public bool IsInteractable => Interactable && Reachable;

    /// <summary>Off by its own switch alone, while nothing else (a canvas group, a hidden parent) keeps presses from it.</summary>
    internal bool IsOffButExplains => ExplainsWhenOff && !Interactable && Reachable;

    bool Reachable => IsActiveAndEnabled && CanvasGroup.InteractableAt(Object);

    public Color CurrentTint =>
        !IsInteractable ? DisabledColor
        : IsPressed ? PressedColor
        : IsHovered ? HighlightedColor
        : NormalColor;

    public RectTransform RectTransform => RectTransform.Of(Object);

    protected internal override void Awake()
    {
        if (_target == null) TargetGraphic = Object.GetComponent<Graphic>();
    }

    protected internal override void OnDisable()
    {
        IsHovered = false;
        IsPressed = false;
    }

    // Event-system callbacks; the point is in screen pixels.
    internal virtual void PointerDown(Vector2 screenPoint) { }
    internal virtual void PointerDrag(Vector2 screenPoint) { }
    internal virtual void PointerUp(Vector2 screenPoint, bool overSelf) { }
}
