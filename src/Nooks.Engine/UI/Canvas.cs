using System.Numerics;

namespace Nooks.Engine;

/// <summary>
/// Root of a screen-space UI tree. Its rectangle covers the whole screen; its children are laid
/// out in reference units, and the canvas's scale turns those into pixels.
///
/// Scaling: with <see cref="ScaleWithScreenSize"/> the scale factor is
/// 2^lerp(log2(screenW / refW), log2(screenH / refH), <see cref="MatchWidthOrHeight"/>):
/// 0 matches width, 1 matches height, the default 0.5 is the geometric blend, so a window with
/// the reference aspect scales exactly and other aspects share the difference. Without it the
/// factor is <see cref="ConstantScaleFactor"/>. With <see cref="KeepReferenceOnScreen"/> the factor
/// is the smaller of screenW / refW and screenH / refH instead, so the whole reference area stays
/// on screen and a tall or wide window adds room rather than cutting off the sides.
/// Canvases draw by <see cref="SortOrder"/> (higher on top), equal orders in creation order.
/// Only screen-overlay canvases exist: no world camera takes part in point conversion.
/// A canvas under another canvas is laid out as a plain rectangle of its parent.
/// </summary>
public sealed class Canvas : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1280, 720);
    public float MatchWidthOrHeight { get; set; } = 0.5f;
    public bool ScaleWithScreenSize { get; set; } = true;
    public bool KeepReferenceOnScreen { get; set; }
    public float ConstantScaleFactor { get; set; } = 1f;
    public int SortOrder
    {
        get => _sortOrder;
        set
        {
            if (_sortOrder == value) return;
            _sortOrder = value;
            Object?.World.StructureChanged();
        }
    }

    int _sortOrder;

    /// <summary>Reference units to screen pixels, as of the screen size now.</summary>
    public float ScaleFactor
    {
        get
        {
            if (!ScaleWithScreenSize) return ConstantScaleFactor;
            var screen = World.Screen;
            if (screen.Width <= 0 || screen.Height <= 0 || ReferenceResolution.X <= 0 || ReferenceResolution.Y <= 0) return 1f;
            if (KeepReferenceOnScreen) return MathF.Min(screen.Width / ReferenceResolution.X, screen.Height / ReferenceResolution.Y);
            var logW = MathF.Log2(screen.Width / ReferenceResolution.X);
            var logH = MathF.Log2(screen.Height / ReferenceResolution.Y);
            var match = Math.Clamp(MatchWidthOrHeight, 0f, 1f);
            return MathF.Pow(2f, logW + (logH - logW) * match);
        }
    }

    public RectTransform RectTransform => RectTransform.Of(Object);

    /// <summary>The canvas's size in reference units (the screen divided by the scale factor).</summary>
    public Vector2 Size => RectTransform.Size;

    /// <summary>True when no ancestor carries a canvas: this one covers the screen.</summary>
    public bool IsRootCanvas
    {
        get
        {
            for (var t = Transform.Parent; t != null; t = t.Parent)
                if (t.Object.GetComponent<Canvas>() != null) return false;
            return true;
        }
    }

    protected internal override void Awake() => RectTransform.ForgetCanvas();

    protected internal override void OnDestroy() => Object.GetComponent<RectTransform>()?.ForgetCanvas();

    /// <summary>
    /// Converts a screen point into the local space of a rectangle (origin at its pivot).
    /// Always succeeds for screen-overlay canvases (the screen plane is always hit), unless
    /// the rectangle is scaled to nothing.
    /// </summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, out Vector2 localPoint) =>
        rect.TryScreenToLocal(screenPoint, out localPoint);

    /// <summary>A point in the canvas's local space back to screen pixels.</summary>
    public Vector2 LocalToScreen(Vector2 local)
    {
        var p = Transform.TransformPoint(new Vector3(local, 0));
        return new Vector2(p.X, p.Y);
    }

    internal void ApplyScreen(RectTransform rect)
    {
        var scale = ScaleFactor;
        var screen = World.Screen.Size;
        var size = scale > 0 ? screen / scale : screen;
        var position = new Vector3(screen * rect.Pivot, 0);
        if (Transform.Position != position) Transform.Position = position;
        var scale3 = new Vector3(scale, scale, scale);
        if (Transform.LocalScale != scale3) Transform.LocalScale = scale3;
        rect.SetCanvasRect(size);
    }
}
