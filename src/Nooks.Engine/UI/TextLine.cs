namespace Nooks.Engine;

/// <summary>One laid-out line of a text: a slice of its string and the slice's width.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);
