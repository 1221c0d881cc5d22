using System.Numerics;

namespace Nooks.Engine;

/// <summary>
/// A horizontal value bar, left to right. Pressing or dragging on it sets the value from the
/// pointer's place along its rectangle. It lays out its fill (anchored from the left up to the
/// value) and its handle (anchored at the value).
/// </summary>
public sealed class Slider : Selectable
{
    float _min;
    float _max = 1f;
    float _value;
    RectTransform? _fill;
    RectTransform? _handle;

    public UiEvent<float> OnValueChanged { get; } = new();

    /// <summary>The press that dragged it ended (over it or not): the moment to keep a setting.</summary>
    public UiEvent OnRelease { get; } = new();

    /// <summary>The rectangle stretched from the left up to the value.</summary>
    public RectTransform? FillRect
    {
        get => _fill;
        set { _fill = value; UpdateVisuals(); }
    }

    /// <summary>The rectangle placed at the value.</summary>
    public RectTransform? HandleRect
    {
        get => _handle;
        set { _handle = value; UpdateVisuals(); }
    }

    public float MinValue
    {
        get => _min;
        set { _min = value; Set(_value, notify: true); }
    }

    public float MaxValue
    {
        get => _max;
        set { _max = value; Set(_value, notify: true); }
    }

    /// <summary>The value, kept within MinValue..MaxValue.</summary>
    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a share of the range, 0..1.</summary>
    public float NormalizedValue
    {
        get => _max > _min ? (_value - _min) / (_max - _min) : 0f;
        set => Value = _min + (_max - _min) * value;
    }

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    protected internal override void Awake()
    {
        base.Awake();
        UpdateVisuals();
    }

    void Set(float value, bool notify)
    {
        var clamped = _max >= _min ? Math.Clamp(value, _min, _max) : _min;
        if (float.IsNaN(clamped)) clamped = _min;
        var changed = clamped != _value;
        _value = clamped;
        UpdateVisuals();
        if (changed && notify) OnValueChanged.Invoke(clamped);
    }

    void UpdateVisuals()
    {
        var t = NormalizedValue;
        if (FillRect != null)
        {
            FillRect.AnchorMin = new Vector2(0, FillRect.AnchorMin.Y);
            FillRect.AnchorMax = new Vector2(t, FillRect.AnchorMax.Y);
        }
        if (HandleRect != null)
        {
            HandleRect.AnchorMin = new Vector2(t, HandleRect.AnchorMin.Y);
            HandleRect.AnchorMax = new Vector2(t, HandleRect.AnchorMax.Y);
        }
    }

    internal override void PointerDown(Vector2 screenPoint) => PointerDrag(screenPoint);

    internal override void PointerDrag(Vector2 screenPoint)
    {
        if (!IsInteractable || !RectTransform.TryScreenToLocal(screenPoint, out var local)) return;
        var r = RectTransform.Rect;
        if (r.Width <= 0) return;
        NormalizedValue = Math.Clamp((local.X - r.X) / r.Width, 0f, 1f);
    }

    internal override void PointerUp(Vector2 screenPoint, bool overSelf) => OnRelease.Invoke();

    /// <summary>One step from a key: moves by a share of the range and ends there, as a short drag would.</summary>
    public void StepBy(float share)
    {
        if (!IsInteractable) return;
        NormalizedValue = Math.Clamp(NormalizedValue + share, 0f, 1f);
        OnRelease.Invoke();
    }
}
