using Nooks.Engine;

namespace Nooks.Game.Hints;

/// <summary>The paid hint: the object it points at, its circle and its button.</summary>
public sealed class HintsManager : Component
{
    public SceneObject? HintedObject;
    public SceneObject? Hint_Circle;
    public SceneObject? HintBtn;
}
