using Nooks.Engine;

namespace Nooks.Game.Flow;

/// <summary>Shows the gamepad's cursor where the pointer is while the pad drives it.</summary>
public sealed class PadCursor : Component
{
    public required RectTransform Cursor;

    // Found once: the search up the tree is not for every frame.
    Canvas? _canvas;

    protected override void LateUpdate()
    {
        var shown = Input.PadPointer;
        if (Cursor.Object.ActiveSelf != shown) Cursor.Object.SetActive(shown);
        if (!shown) return;
        var scale = (_canvas ??= Cursor.Object.GetComponentInParent<Canvas>()!).ScaleFactor;
        Cursor.AnchoredPosition = Input.PointerPosition / scale;
        // A pressed A shows as a smaller cursor, as a finger would press.
        var size = Input.PointerHeld || Input.PointerDown ? 0.8f : 1f;
        Cursor.Transform.LocalScale = new System.Numerics.Vector3(size, size, 1);
    }
}
