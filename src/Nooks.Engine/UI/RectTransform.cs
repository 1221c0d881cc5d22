using System.Numerics;

namespace Nooks.Engine;

/// <summary>
/// Rectangle layout of a UI element inside its parent's rectangle: anchors and pivot as
/// fractions, size delta and anchored position in the canvas's reference units.
/// Scale and z rotation are the object's Transform (LocalScale, LocalEulerAngles.Z).
///
/// The element's Transform.LocalPosition is kept equal to its pivot point in the parent's
/// local space (whose origin is the parent's pivot), so under a <see cref="Canvas"/> the
/// Transform's world Position is the pivot in screen pixels, bottom-left origin.
/// Writing Transform.Position or LocalPosition directly moves the element: the anchored
/// position follows the write. When the parent rectangle changes (a window resize),
/// the anchored position is kept and the Transform moves with the anchors.
/// </summary>
public sealed class RectTransform : Component
{
    Vector2 _anchorMin = new(0.5f);
    Vector2 _anchorMax = new(0.5f);
    Vector2 _pivot = new(0.5f);
    Vector2 _sizeDelta = new(100f);
    Vector2 _anchored;
    Vector2 _lastWritten;
    Vector2 _lastReference;
    bool _hasReference;
    Rect _rect;
    Transform? _parentTransform;
    Transform? _placedUnder;
    RectTransform? _parentRect;
    Canvas? _ownCanvas;
    bool _ownCanvasKnown;
    Vector2 _design;

    // Every setter syncs at once, so the Transform already shows the change to code that reads it next.
    public Vector2 AnchorMin { get => _anchorMin; set { _anchorMin = value; Sync(); } }
    public Vector2 AnchorMax { get => _anchorMax; set { _anchorMax = value; Sync(); } }
    public Vector2 Pivot { get => _pivot; set { _pivot = value; Sync(); } }

    /// <summary>Size beyond the anchors' span: with equal anchors this is the size.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set { _sizeDelta = value; Sync(); } }

    /// <summary>The pivot's offset from the anchor reference point, in parent units.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Sync();
            return _anchored;
        }
        set
        {
            _anchored = value;
            // Before the component is attached the first sync places it.
            if (Object == null) return;
            Sync();
            _anchored = value;
            WritePosition(_lastReference + value);
        }
    }

    /// <summary>Sets both anchors at once (a point anchor when min equals max).</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        _anchorMin = min;
        _anchorMax = max;
        Sync();
    }

    /// <summary>
    /// Places the element at one anchor point of its parent; the pivot defaults to the same point,
    /// so an element anchored top-right keeps its top-right corner at <paramref name="position"/> from there.
    /// </summary>
    public RectTransform Place(Vector2 anchor, Vector2 size, Vector2 position = default, Vector2? pivot = null)
    {
        _anchorMin = anchor;
        _anchorMax = anchor;
        _pivot = pivot ?? anchor;
        _sizeDelta = size;
        AnchoredPosition = position;
        return this;
    }

    /// <summary>Anchors to the parent's corners with the given margins: the element fills its parent.</summary>
    public RectTransform Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _pivot = new Vector2(0.5f);
        _sizeDelta = new Vector2(-(left + right), -(bottom + top));
        AnchoredPosition = new Vector2((left - right) * 0.5f, (bottom - top) * 0.5f);
        return this;
    }

    /// <summary>
    /// Where the parent has room for more than <paramref name="design"/> in both directions, the
    /// element grows by the smaller of the two ratios (it owns its scale from then on): a layout
    /// made for that size then uses a tall or square screen instead of sitting small in it. A
    /// stretched element still fills its anchors; a fixed-size one grows about its pivot.
    /// </summary>
    public RectTransform GrowWithRoom(Vector2 design)
    {
        _design = design;
        Sync();
        return this;
    }

    /// <summary>The rectangle in this element's own local space (origin at the pivot, before scale and rotation).</summary>
    public Rect Rect
    {
        get
        {
            Sync();
            return _rect;
        }
    }

    // The rectangle as of the last sync, without syncing again.
    internal Rect LaidOutRect => _rect;

    /// <summary>The rectangle's size in reference units (before scale).</summary>
    public Vector2 Size => Rect.Size;

    /// <summary>Pivot position in screen pixels (equals Transform.Position).</summary>
    public Vector2 ScreenPosition
    {
        get
        {
            Sync();
            var p = Transform.Position;
            return new Vector2(p.X, p.Y);
        }
    }

    /// <summary>The four corners in world space (screen pixels under a canvas): bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("Needs room for four corners", nameof(corners));
        var r = Rect;
        var m = Transform.LocalToWorldMatrix;
        corners[0] = Vector3.Transform(new Vector3(r.X, r.Y, 0), m);
        corners[1] = Vector3.Transform(new Vector3(r.X, r.YMax, 0), m);
        corners[2] = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0), m);
        corners[3] = Vector3.Transform(new Vector3(r.XMax, r.Y, 0), m);
    }

    /// <summary>The screen-pixel box around the element's corners (its exact area when not rotated).</summary>
    public Rect GetScreenRect()
    {
        Span<Vector3> c = stackalloc Vector3[4];
        GetWorldCorners(c);
        var min = new Vector2(MathF.Min(MathF.Min(c[0].X, c[1].X), MathF.Min(c[2].X, c[3].X)),
            MathF.Min(MathF.Min(c[0].Y, c[1].Y), MathF.Min(c[2].Y, c[3].Y)));
        var max = new Vector2(MathF.Max(MathF.Max(c[0].X, c[1].X), MathF.Max(c[2].X, c[3].X)),
            MathF.Max(MathF.Max(c[0].Y, c[1].Y), MathF.Max(c[2].Y, c[3].Y)));
        return Rect.FromMinMax(min, max);
    }

    /// <summary>Whether a screen point lies inside the element, honouring its scale and rotation.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        TryScreenToLocal(screenPoint, out var local) && Rect.Contains(local);

    /// <summary>A screen point in this element's local space (origin at the pivot).</summary>
    public bool TryScreenToLocal(Vector2 screenPoint, out Vector2 local)
    {
        Sync();
        // Only the screen plane matters: invert the 2D part, so a zero z scale (bars scaled (x, 1, 0)) still works.
        var m = Transform.LocalToWorldMatrix;
        var det = m.M11 * m.M22 - m.M12 * m.M21;
        if (MathF.Abs(det) < 1e-12f)
        {
            local = default;
            return false;
        }
        var dx = screenPoint.X - m.M41;
        var dy = screenPoint.Y - m.M42;
        local = new Vector2((dx * m.M22 - dy * m.M21) / det, (dy * m.M11 - dx * m.M12) / det);
        return true;
    }

    /// <summary>The UI element on an object: its RectTransform, added when missing.</summary>
    public static RectTransform Of(SceneObject obj) => obj.GetComponent<RectTransform>() ?? obj.AddComponent<RectTransform>();

    /// <summary>
    /// Brings this element's rectangle and Transform up to date with its parent chain.
    /// Cheap when nothing changed; writes the Transform only when the pivot moved.
    /// </summary>
    public void Sync()
    {
        if (Object == null) return;
        var canvas = OwnRootCanvas();
        if (canvas != null) canvas.ApplyScreen(this);
        else Layout(ParentRect());
    }

    /// <summary>Sync for a caller that has just laid out the parent (the event system's walk down the tree).</summary>
    internal void SyncUnder(Rect parentRect)
    {
        var canvas = OwnRootCanvas();
        if (canvas != null) canvas.ApplyScreen(this);
        else Layout(parentRect);
    }

    void Layout(Rect parentRect)
    {
        var size = parentRect.Size;
        var anchorMinPos = parentRect.Min + _anchorMin * size;
        var anchorMaxPos = parentRect.Min + _anchorMax * size;
        var span = anchorMaxPos - anchorMinPos;
        var reference = anchorMinPos + span * _pivot;
        var own = span + _sizeDelta;
        if (_design.X > 0 && _design.Y > 0) own = span / Grow(size) + _sizeDelta;

        // Under a new parent a moved Transform is measured from the new parent's anchors.
        if (Transform.Parent != _placedUnder)
        {
            _placedUnder = Transform.Parent;
            _hasReference = false;
        }
        var lp = Transform.LocalPosition;
        var current = new Vector2(lp.X, lp.Y);
        // Someone moved the Transform directly: the anchored position follows that move.
        if (current != _lastWritten) _anchored = current - (_hasReference ? _lastReference : reference);
        _lastReference = reference;
        _hasReference = true;
        WritePosition(reference + _anchored);
        _rect = new Rect(-_pivot.X * own.X, -_pivot.Y * own.Y, own.X, own.Y);
    }

    float Grow(Vector2 room)
    {
        var grow = MathF.Max(1, MathF.Min(room.X / _design.X, room.Y / _design.Y));
        var scale = new Vector3(grow, grow, 1);
        if (Transform.LocalScale != scale) Transform.LocalScale = scale;
        return grow;
    }

    /// <summary>Used by a root canvas to lay itself over the whole screen.</summary>
    internal void SetCanvasRect(Vector2 size)
    {
        _rect = new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        var lp = Transform.LocalPosition;
        _lastWritten = new Vector2(lp.X, lp.Y);
        _anchored = Vector2.Zero;
        _hasReference = false;
    }

    void WritePosition(Vector2 target)
    {
        var lp = Transform.LocalPosition;
        if (lp.X != target.X || lp.Y != target.Y) Transform.LocalPosition = new Vector3(target, lp.Z);
        _lastWritten = target;
    }

    Rect ParentRect()
    {
        var parent = Transform.Parent;
        if (parent != _parentTransform)
        {
            _parentTransform = parent;
            _parentRect = parent?.Object.GetComponent<RectTransform>();
        }
        else if (_parentRect != null && _parentRect.Destroyed) _parentRect = null;
        else if (_parentRect == null && parent != null) _parentRect = parent.Object.GetComponent<RectTransform>();
        // A parent without a rectangle is a point at its own origin.
        return _parentRect?.Rect ?? default;
    }

    Canvas? OwnRootCanvas()
    {
        if (!_ownCanvasKnown || (_ownCanvas != null && _ownCanvas.Destroyed))
        {
            _ownCanvas = Object.GetComponent<Canvas>();
            _ownCanvasKnown = true;
        }
        return _ownCanvas != null && _ownCanvas.IsRootCanvas ? _ownCanvas : null;
    }

    internal void ForgetCanvas() => _ownCanvasKnown = false;
}
