using Nooks.Engine;

namespace Nooks.Game.Loupe;

/// <summary>On a grab object of the loupe: drags <see cref="Taregt"/> as the loupe's own grip does, without a screen window.</summary>
public sealed class DragLoupeCenter : LoupeGrab
{
    public SceneObject? Taregt;

    protected override SceneObject? Dragged => Taregt;
}
