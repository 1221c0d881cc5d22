namespace Nooks.Engine;

/// <summary>Headless estimate: every character is a fixed share of the font size wide.</summary>
public sealed class FixedWidthTextMeasurer : ITextMeasurer
{
    public float CharWidth { get; init; } = 0.55f;
    public float BoldCharWidth { get; init; } = 0.6f;

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold) =>
        text.Length * fontSize * (bold ? BoldCharWidth : CharWidth);
}
