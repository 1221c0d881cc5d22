namespace Nooks.Engine;

/// <summary>Measures a run of text; the desktop renderer supplies one backed by its font.</summary>
public interface ITextMeasurer
{
    /// <summary>Width of the run in the same units as the font size.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold);
}
