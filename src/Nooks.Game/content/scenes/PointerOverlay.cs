using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Content.Ui;

namespace Nooks.Game.Content.Scenes;

/// <summary>
/// A canvas above everything for what follows keys and the pad: the focus ring around the
/// focused button and the gamepad's cursor. Neither takes taps.
/// </summary>
internal static class PointerOverlay
{
    public static void Build(UiKit ui, GameSceneRefs refs)
    {
        var canvas = ui.Canvas("Pointer_Canvas", 30).Object;
        // Both are placed in screen units from the bottom-left corner by their components.
        var corner = new At(Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero, new(10, 10));
        var ring = ui.Image(canvas, "FocusRing", corner, UiSprites.FocusRing, Palette.Focus);
        ring.PreserveAspect = false;
        ring.Object.SetActive(false);
        refs.FocusRing = ring.RectTransform;

        var cursor = ui.Node(canvas, "PadCursor", corner with { Pivot = new(0.5f), Size = new(52, 52) });
        ui.Image(cursor, "Shadow", At.Fill(), UiSprites.Ring, Palette.Ink);
        ui.Image(cursor, "Ring", At.Fill(4, 4, 4, 4), UiSprites.Ring, Color.White);
        ui.Image(cursor, "Dot", At.Center(0, 0, 8, 8), UiSprites.Circle, Color.White);
        cursor.SetActive(false);
        refs.PadCursor = RectTransform.Of(cursor);
    }
}
