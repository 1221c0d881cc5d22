namespace Nooks.Engine;

/// <summary>A label. Lines break at '\n' and, with <see cref="Wrap"/>, at spaces to fit the rectangle's width.</summary>
public sealed class Text : Graphic
{
    public string Value { get; set; } = "";
    public float FontSize { get; set; } = 24f;
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;
    public bool Bold { get; set; }
    public bool Wrap { get; set; } = true;

    /// <summary>Line advance as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1.2f;

    public float LineHeight => FontSize * LineSpacing;

    /// <summary>Fills <paramref name="lines"/> with the lines as they would be drawn in the current rectangle.</summary>
    public void GetLines(List<TextLine> lines) => Layout(Value, FontSize, Bold, Wrap ? RectTransform.Rect.Width : float.PositiveInfinity,
        World.Ui.TextMeasurer, lines);

    /// <summary>Width of the widest line without wrapping.</summary>
    public float PreferredWidth
    {
        get
        {
            var measurer = World.Ui.TextMeasurer;
            var text = Value.AsSpan();
            float widest = 0;
            while (true)
            {
                var nl = text.IndexOf('\n');
                var line = nl < 0 ? text : text[..nl];
                widest = MathF.Max(widest, measurer.MeasureWidth(line, FontSize, Bold));
                if (nl < 0) return widest;
                text = text[(nl + 1)..];
            }
        }
    }

    /// <summary>Greedy word wrap: a line breaks before the word that would pass the width; a lone long word stays whole.</summary>
    public static void Layout(string text, float fontSize, bool bold, float maxWidth, ITextMeasurer measurer, List<TextLine> lines)
    {
        lines.Clear();
        var start = 0;
        while (start <= text.Length)
        {
            var nl = text.IndexOf('\n', start);
            var end = nl < 0 ? text.Length : nl;
            WrapParagraph(text, start, end, fontSize, bold, maxWidth, measurer, lines);
            if (nl < 0) break;
            start = nl + 1;
        }
    }

    static void WrapParagraph(string text, int start, int end, float fontSize, bool bold, float maxWidth, ITextMeasurer measurer, List<TextLine> lines)
    {
        var span = text.AsSpan();
        var lineStart = start;
        while (true)
        {
            var whole = measurer.MeasureWidth(span[lineStart..end], fontSize, bold);
            if (whole <= maxWidth || lineStart >= end)
            {
                lines.Add(new TextLine(lineStart, end - lineStart, whole));
                return;
            }
            // Take as many words as fit; at least one.
            var breakAt = -1;
            for (var i = lineStart + 1; i < end; i++)
            {
                if (span[i] != ' ') continue;
                if (measurer.MeasureWidth(span[lineStart..i], fontSize, bold) > maxWidth) break;
                breakAt = i;
            }
            if (breakAt < 0)
            {
                breakAt = span[lineStart..end].IndexOf(' ');
                if (breakAt < 0)
                {
                    lines.Add(new TextLine(lineStart, end - lineStart, whole));
                    return;
                }
                breakAt += lineStart;
            }
            lines.Add(new TextLine(lineStart, breakAt - lineStart, measurer.MeasureWidth(span[lineStart..breakAt], fontSize, bold)));
            lineStart = breakAt + 1;
        }
    }
}
