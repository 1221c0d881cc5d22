namespace Nooks.Engine;

/// <summary>Measures a run of text; the desktop renderer supplies one backed by its font.</summary>
public interface ITextMeasurer
{
    /// <summary>Width of the run in the same units as the font size.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold);
}

/// <summary>Headless estimate: every character is a fixed share of the font size wide.</summary>
public sealed class FixedWidthTextMeasurer : ITextMeasurer
{
    public float CharWidth { get; init; } = 0.55f;
    public float BoldCharWidth { get; init; } = 0.6f;

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold) =>
        text.Length * fontSize * (bold ? BoldCharWidth : CharWidth);
}

/// <summary>One laid-out line of a text: a slice of its string and the slice's width.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);
