using Nooks.Engine;

namespace Nooks.Game.Content.Scenes;

public sealed class TutoManagerRefs
{
    /// <summary>The camera slider's handle: an image whose first child is an image too.</summary>
    public required SceneObject Handle;
    public required SceneObject Pizza_Tuto;
    public required SceneObject Swipe_Tuto;
    public required SceneObject Drag_Tuto;

    /// <summary>The canvas the tutorial markers are placed on.</summary>
    public required Canvas canvas;
}
