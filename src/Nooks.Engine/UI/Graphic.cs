namespace Nooks.Engine;

/// <summary>
/// Something drawn on a canvas. Drawn in tree order (later siblings on top); hit by the
/// pointer when <see cref="RaycastTarget"/> is set and no canvas group above blocks it.
/// </summary>
public abstract class Graphic : Component
{
    RectTransform? _rect;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit this graphic (and so counts as being over UI).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Keeps its own colour on a greyed-out control: a label that says why the control is off.</summary>
    public bool KeepsColorWhenGreyed { get; set; }

    /// <summary>The selectable whose hover/pressed tint applies to this graphic, if any.</summary>
    public Selectable? TintSource { get; internal set; }

    public RectTransform RectTransform
    {
        get
        {
            if (_rect == null || _rect.Destroyed) _rect = RectTransform.Of(Object);
            return _rect;
        }
    }

    /// <summary>Own alpha times the alpha of every canvas group on this object and its ancestors.</summary>
    public float EffectiveAlpha => Color.A * CanvasGroup.AlphaAt(Object);

    /// <summary>The colour to draw with: own colour, tinted by its selectable's state, faded by canvas groups.</summary>
    public Color EffectiveColor
    {
        get
        {
            var c = Color;
            if (TintSource != null && !TintSource.Destroyed)
            {
                var tint = TintSource.CurrentTint;
                c = new Color(c.R * tint.R, c.G * tint.G, c.B * tint.B, c.A * tint.A);
            }
            return c.WithAlpha(c.A * CanvasGroup.AlphaAt(Object));
        }
    }

    /// <summary>The canvas this graphic is drawn on (the nearest root canvas above), or null.</summary>
    public Canvas? Canvas
    {
        get
        {
            Canvas? found = null;
            for (var t = Transform; t != null; t = t.Parent)
            {
                var c = t.Object.GetComponent<Canvas>();
                if (c != null) found = c;
            }
            return found;
        }
    }

    protected internal override void Awake()
    {
        _ = RectTransform;
        // A control added before its image still gets it as the tinted target.
        var control = Object.GetComponent<Selectable>();
        if (control != null && control.TargetGraphic == null) control.TargetGraphic = this;
    }
}
