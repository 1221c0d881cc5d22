namespace Nooks.Game.Content.Ui.Icons;

/// <summary>How a shape takes its rectangle.</summary>
public enum ShapeFit
{
    /// <summary>Square art kept square, centred in the rectangle (icons).</summary>
    Fitted,

    /// <summary>Drawn over the whole rectangle (circle, ring, confetti).</summary>
    Stretched,

    /// <summary>Corners of a fixed radius, edges stretched (panels, pills).</summary>
    Sliced,
}
