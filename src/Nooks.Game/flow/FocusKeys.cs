using System.Numerics;
using Nooks.Engine;

namespace Nooks.Game.Flow;

/// <summary>
/// Keys on menus and overlays: Tab (Shift+Tab back) and the arrows move a visible focus ring
/// between the buttons a tap could reach, Enter presses the focused one, and Left and Right
/// move a focused slider. While a level runs with nothing over it the arrows turn the room
/// instead: the ring shows only once Tab asks for it, and moves with Tab alone.
/// </summary>
public sealed class FocusKeys : Component
{
    public required MainManager Main;
    public required RectTransform Ring;

    // Around the button, so the ring does not cover its edge.
    const float Margin = 6;
    const float SliderStep = 0.05f;

    bool OverlayShown => !Main.Level_Started || Main.Scene.Settings_Canvas.ActiveSelf;

    // Found once: the search up the tree is not for every frame.
    Canvas? _canvas;
    bool _wasOverlay = true;

    protected override void Update()
    {
        var ui = World.Ui;
        var overlay = FollowOverlay(ui);
        if (Input.PointerDown)
        {
            // A tap takes over; the next key starts from the screen's main button.
            ui.ClearKeyFocus();
            return;
        }
        var focus = ui.KeyFocus;
        if (Input.KeyDown(Key.Tab)) ui.MoveFocus(Input.KeyHeld(Key.Shift) ? FocusMove.Previous : FocusMove.Next);
        // Over a running level the arrows turn the room: only Tab and Enter reach the display's buttons.
        else if (!overlay) PressOrStart(ui, focus);
        else if (focus is Slider slider && (Input.KeyDown(Key.Left) || Input.KeyDown(Key.Right)))
            slider.StepBy(Input.KeyDown(Key.Left) ? -SliderStep : SliderStep);
        else if (Input.KeyDown(Key.Up)) ui.MoveFocus(FocusMove.Up);
        else if (Input.KeyDown(Key.Down)) ui.MoveFocus(FocusMove.Down);
        else if (Input.KeyDown(Key.Left)) ui.MoveFocus(FocusMove.Left);
        else if (Input.KeyDown(Key.Right)) ui.MoveFocus(FocusMove.Right);
        else PressOrStart(ui, focus);
    }

    // A level starting or an overlay coming or going leaves the ring behind: it starts afresh on the new screen.
    bool FollowOverlay(UiSystem ui)
    {
        var overlay = OverlayShown;
        if (overlay != _wasOverlay) ui.ClearKeyFocus();
        _wasOverlay = overlay;
        return overlay;
    }

    void PressOrStart(UiSystem ui, Selectable? focus)
    {
        if (!Input.KeyDown(Key.Enter)) return;
        if (focus == null) ui.MoveFocus(FocusMove.Next);
        else ui.PressKeyFocus();
    }

    // After this frame's presses have opened or closed panels, so the ring never lags a frame.
    protected override void LateUpdate()
    {
        var ui = World.Ui;
        FollowOverlay(ui);
        ui.RefreshKeyFocus();
        var focus = ui.KeyFocus;
        if (Ring.Object.ActiveSelf != (focus != null)) Ring.Object.SetActive(focus != null);
        if (focus == null) return;
        var scale = (_canvas ??= Ring.Object.GetComponentInParent<Canvas>()!).ScaleFactor;
        var r = (focus.FocusFrame ?? focus.RectTransform).GetScreenRect();
        Ring.AnchoredPosition = (r.Min - new Vector2(Margin)) / scale;
        Ring.SizeDelta = (r.Size + new Vector2(2 * Margin)) / scale;
    }
}
