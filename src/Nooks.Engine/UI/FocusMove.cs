namespace Nooks.Engine;

/// <summary>How keys move the focus: through the reading order, or to the nearest control in a direction.</summary>
public enum FocusMove { Next, Previous, Up, Down, Left, Right }
