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
}
