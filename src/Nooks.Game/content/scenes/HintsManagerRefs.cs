using Nooks.Engine;

namespace Nooks.Game.Content.Scenes;

public sealed class HintsManagerRefs
{
    public required Button HintBtn;

    /// <summary>The hint circle: an image, hidden; the hint marker component goes on it.</summary>
    public required SceneObject Hint_Circle;

    /// <summary>The canvas the circle is placed on.</summary>
    public required Canvas canvas;

    /// <summary>The price label on the hint button.</summary>
    public required Text Price;

    /// <summary>The chip behind the price, which turns red while the balance cannot pay for a hint.</summary>
    public required Image PriceTag;

    /// <summary>The note above the button that says why a greyed button does nothing; its parent is the hidden bubble.</summary>
    public required Text ShortTip;
}
