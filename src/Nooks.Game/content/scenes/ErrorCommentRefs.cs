using Nooks.Engine;

namespace Nooks.Game.Content.Scenes;

public sealed class ErrorCommentRefs
{
    /// <summary>The object that spawns wrong-tap markers as its children.</summary>
    public required SceneObject Object;
    public required Canvas c;
    public required Template Error_Prefab;
}
