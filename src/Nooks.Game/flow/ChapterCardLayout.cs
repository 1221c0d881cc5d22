using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Content.Ui;

namespace Nooks.Game.Flow;

/// <summary>
/// Lays the main menu's chapter card out for the window's shape: one row across a wide window, as
/// designed, and in a tall one two rows (the two chapters above their path of levels) that grow
/// to the window's width, so its labels stay readable on a narrow screen. The tap-to-start area
/// ends just above the card either way.
/// </summary>
public sealed class ChapterCardLayout : Component
{
    public required RectTransform Current;
    public required RectTransform Next;
    public required RectTransform Path;

    /// <summary>The tap-to-start area, stretched over the menu above the card.</summary>
    public required RectTransform TapArea;

    sealed record Arrangement(At Card, At Current, At Next, At Path, Vector2 Design);

    // Kept to the window's sides when a tall window grows the card to its width.
    const float SideMargin = 40;
    const float TapAreaGap = 16;

    static readonly Arrangement Wide = new(At.Bottom(0, 24, 1100, 150), At.Left(16, 0, 280, 126), At.Right(-16, 0, 280, 126),
        At.Center(0, 0, 0, 0), new(1100 + 2 * SideMargin, 720));
    static readonly Arrangement Tall = new(At.Bottom(0, 24, 640, 236), At.TopLeft(16, -10, 280, 126), At.TopRight(-16, -10, 280, 126),
        At.Bottom(0, 14, 0, 0), new(640 + 2 * SideMargin, 720));

    /// <summary>Where the card and its chapters stand until the window's shape is known; the path keeps its own size.</summary>
    internal static At CardAt => Wide.Card;
    internal static At CurrentAt => Wide.Current;
    internal static At NextAt => Wide.Next;
    internal static At PathAt(Vector2 size) => Wide.Path with { Size = size };

    RectTransform? _card, _room;
    Vector2 _laidOutFor = new(-1);

    protected override void LateUpdate()
    {
        var card = _card ??= RectTransform.Of(Object);
        var room = (_room ??= RectTransform.Of(Object.Transform.Parent!.Object)).Size;
        if (room == _laidOutFor) return;
        _laidOutFor = room;
        var shape = room.Y > room.X ? Tall : Wide;
        shape.Card.ApplyTo(card);
        card.GrowWithRoom(shape.Design);
        shape.Current.ApplyTo(Current);
        shape.Next.ApplyTo(Next);
        (shape.Path with { Size = Path.SizeDelta }).ApplyTo(Path);

        // In the tap area's own units (the layer it lies in may be grown too), keeping its top margin.
        var layer = RectTransform.Of(TapArea.Transform.Parent!.Object);
        layer.Sync();
        var bottom = (shape.Card.Position.Y + shape.Card.Size.Y * card.Transform.LocalScale.Y + TapAreaGap) / layer.Transform.LocalScale.Y;
        var top = (-TapArea.SizeDelta.Y - 2 * TapArea.AnchoredPosition.Y) / 2;
        At.Fill(0, bottom, 0, top).ApplyTo(TapArea);
    }
}
