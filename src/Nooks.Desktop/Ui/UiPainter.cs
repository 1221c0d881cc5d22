using System.Numerics;
using Nooks.Desktop.Rendering;
using Nooks.Engine;
using Raylib = Raylib_cs.Raylib;
using Color = Raylib_cs.Color;
using EngineColor = Nooks.Engine.Color;
using Image = Nooks.Engine.Image;

namespace Nooks.Desktop.Ui;

/// <summary>
/// Draws the UI over the 3D view: every active canvas in sort order, each tree parent first
/// and later siblings on top, from the engine's rectangles and transforms. Buttons grow a
/// little under the pointer and shrink while pressed; a button that cannot be used is greyed
/// with everything on it. Models parented under a UI slot are drawn into the slot.
/// </summary>
public sealed class UiPainter : IUiPainter, IDisposable
{
    const float HoverScale = 1.04f;
    const float PressedScale = 0.95f;

    readonly SpriteCache _sprites;
    readonly TextureUploads _uploads = new();
    readonly ImageDrawing _images;
    readonly TextDrawing _texts;
    readonly SlotModels _models;
    World? _world;
    int _height;
    Vector2 _offset;

    public UiPainter(UiFonts fonts)
    {
        Fonts = fonts;
        _sprites = new SpriteCache();
        _models = new SlotModels();
        _images = new ImageDrawing(_sprites, _uploads);
        _texts = new TextDrawing(fonts);
    }

    public UiFonts Fonts { get; }

    /// <summary>Moves the whole UI while it shakes (haptics); read each frame.</summary>
    public IShake? Shake { get; set; }

    /// <summary>Pictures of vector sprites held now (for checks that the cache stays bounded).</summary>
    public int CachedSprites => _sprites.Count;

    /// <summary>Draws all canvases; call after the 3D pass, inside the frame's drawing.</summary>
    public void Draw(World world, int width, int height)
    {
        _world = world;
        _height = height;
        _offset = Shake?.PixelOffset(height) ?? Vector2.Zero;
        _images.Log = world.Log;
        world.Ui.UpdateLayout();
        _sprites.BeginFrame();
        _uploads.BeginFrame();
        _models.BeginFrame(world, width, height);
        Fonts.BeginFrame();
        var canvases = world.Ui.Canvases;
        for (var i = 0; i < canvases.Count; i++) Visit(canvases[i].Object, new Look(Matrix4x4.Identity, 1, false));
    }

    /// <summary>What the controls above an element do to it: a press or hover scale, and greying.</summary>
    readonly record struct Look(Matrix4x4 Adjust, float Scale, bool Greyed);

    void Visit(SceneObject obj, Look look)
    {
        if (!obj.ActiveSelf) return;
        if (SlotModels.IsModelRoot(obj) && DrawModel(obj, look)) return;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Button button) look = WithButton(button, look);
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { Enabled: true } g) DrawGraphic(g, look);
        var transform = obj.Transform;
        for (var i = 0; i < transform.ChildCount; i++) Visit(transform.GetChild(i).Object, look);
    }

    static Look WithButton(Button button, Look look)
    {
        if (!button.IsInteractable) return look with { Greyed = true };
        var scale = button.IsPressed ? PressedScale : button.IsHovered ? HoverScale : 1f;
        if (scale == 1f) return look;
        var pivot = button.Transform.Position;
        var around = Matrix4x4.CreateTranslation(-pivot) * Matrix4x4.CreateScale(scale, scale, 1) * Matrix4x4.CreateTranslation(pivot);
        return look with { Adjust = look.Adjust * around, Scale = look.Scale * scale };
    }

    void DrawGraphic(Graphic g, Look look)
    {
        var frame = Frame(g.Transform, look);
        var color = g.EffectiveColor;
        // The button's own picture already shows its disabled tint.
        if (look.Greyed && g.TintSource == null && !g.KeepsColorWhenGreyed) color = Greyed(color);
        var tint = UiFrame.ToRaylib(color);
        switch (g)
        {
            case Image image:
                _images.Draw(image, frame, tint);
                break;
            case Text text:
                var focused = _world!.Ui.Focused;
                var caretOf = focused != null && focused.TextComponent == text ? focused : null;
                _texts.Draw(text, frame, tint, caretOf, _world.Time.UnscaledTime);
                break;
        }
    }

    bool DrawModel(SceneObject root, Look look)
    {
        var slot = root.Transform.Parent!.Object.GetComponent<RectTransform>()!;
        var frame = Frame(slot.Transform, look);
        var color = EngineColor.White.WithAlpha(CanvasGroup.AlphaAt(root));
        if (look.Greyed) color = Greyed(color);
        return _models.Draw(root, slot, frame, UiFrame.ToRaylib(color));
    }

    UiFrame Frame(Transform transform, Look look) =>
        new(transform.LocalToWorldMatrix * look.Adjust * Matrix4x4.CreateTranslation(_offset.X, _offset.Y, 0), _height);

    static EngineColor Greyed(EngineColor c)
    {
        var grey = 0.3f * c.R + 0.59f * c.G + 0.11f * c.B;
        return new EngineColor(grey + (c.R - grey) * 0.3f, grey + (c.G - grey) * 0.3f, grey + (c.B - grey) * 0.3f, c.A * 0.6f);
    }

    /// <summary>When a scene loads: pictures and font sizes the last scenes drew and this one may not go.</summary>
    public void ReleaseStale()
    {
        _uploads.ReleaseStale();
        Fonts.ReleaseStale();
    }

    public void Dispose()
    {
        _sprites.Dispose();
        _uploads.Dispose();
        _models.Dispose();
    }
}
