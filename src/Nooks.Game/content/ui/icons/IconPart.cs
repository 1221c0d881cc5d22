using Nooks.Engine;

namespace Nooks.Game.Content.Ui.Icons;

/// <summary>
/// One filled part of a shape, in the unit box; sizes given as one number scale with the shorter
/// side. Without a colour it takes the ink the shape is drawn with; a cut part removes its area
/// from what is drawn before it.
/// </summary>
public abstract record IconPart
{
    public Color? Colour { get; init; }
    public bool Cut { get; init; }
}
