/*
 * Turns a Text component into raylib glyph calls, using the colour and frame that the caller
 * supplies. Draw takes the line breaks from LinesOf, places the block by its anchor, hands each
 * line to DrawRun and ends with the input caret. Positions are worked out in local units with y
 * down: an axis-aligned frame converts them to screen pixels one by one, while any other frame is
 * pushed as a matrix around the calls. Line breaking, glyph advances and caret placement share the
 * same fonts, so they agree on widths.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Nooks.Engine;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Nooks.Desktop.Ui;

/// <summary>
/// Draws labels glyph by glyph (no strings are built), with their lines cached until the text,
/// its size or its width changes. Upright text sits on whole pixels so it stays sharp.
/// </summary>
sealed class TextDrawing(UiFonts fonts)
{
    const float CaretBlinkSeconds = 0.53f;

    /// <summary>
    /// Keys are held weakly, so a Text that nothing else refers to can be collected together with
    /// its layout.
    /// </summary>
    readonly ConditionalWeakTable<Text, Layout> _layouts = new();

    sealed class Layout
    {
        public string? Value;
        public float FontSize, Width;
        public bool Bold, Wrap;
        public readonly List<TextLine> Lines = new();
    }

    List<TextLine> LinesOf(Text text, float width)
    {
        var layout = _layouts.GetOrCreateValue(text);
        // The string is compared by reference, which is cheap enough for each draw; an equal
        // string in a new object only costs one more layout.
        if (!ReferenceEquals(layout.Value, text.Value) || layout.FontSize != text.FontSize || layout.Width != width
            || layout.Bold != text.Bold || layout.Wrap != text.Wrap)
        {
            layout.Value = text.Value;
            layout.FontSize = text.FontSize;
            layout.Width = width;
            layout.Bold = text.Bold;
            layout.Wrap = text.Wrap;
            Text.Layout(text.Value, text.FontSize, text.Bold, text.Wrap ? width : float.PositiveInfinity, fonts, layout.Lines);
        }
        return layout.Lines;
    }

    public void Draw(Text text, in UiFrame frame, Color tint, InputField? caretOf, double time)
    {
        var rect = text.RectTransform.Rect;
        var lines = LinesOf(text, rect.Width);
        var size = text.FontSize;
        var lineHeight = text.LineHeight;
        var block = lines.Count * lineHeight;
        var r = UiFrame.Flip(rect);
        // With r.Y = 10, a height of 100 and two lines of 24, the block is 48 tall: upper starts
        // at 10, lower at 62 and middle at 36.
        var top = text.Alignment switch
        {
            TextAnchor.UpperLeft or TextAnchor.UpperCenter or TextAnchor.UpperRight => r.Y,
            TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => r.Y + r.Height - block,
            _ => r.Y + (r.Height - block) / 2,
        };
        // Glyph boxes are one font size tall; centre them in the line.
        top += (lineHeight - size) / 2;

        var face = fonts.Face(text.Bold);
        var pixelSize = size * frame.Scale;
        var font = face.For(pixelSize);
        var value = text.Value;

        if (!frame.AxisAligned) frame.Begin();
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var x = LineStart(text.Alignment, r, line.Width);
            var y = top + i * lineHeight;
            if (tint.A > 0) DrawRun(value.AsSpan(line.Start, line.Length), face, font, new Vector2(x, y), size, frame, tint);
        }
        // One cycle lasts 1.06 s with the caret shown in its first half: at 1.2 s the remainder is
        // 0.14, so it shows; at 0.8 s it is hidden.
        if (caretOf != null && time % (2 * CaretBlinkSeconds) < CaretBlinkSeconds)
            DrawCaret(text, caretOf.CaretPosition, lines, r, top, frame, tint);
        if (!frame.AxisAligned) UiFrame.End();
    }

    static float LineStart(TextAnchor alignment, Rectangle r, float width) => alignment switch
    {
        TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft => r.X,
        TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => r.X + r.Width - width,
        _ => r.X + (r.Width - width) / 2,
    };

    void DrawRun(ReadOnlySpan<char> run, FontFace face, Font font, Vector2 at, float size, in UiFrame frame, Color tint)
    {
        var advance = 0f;
        foreach (var c in run)
        {
            if (c != ' ')
            {
                var local = new Vector2(at.X + advance, at.Y);
                if (frame.AxisAligned)
                {
                    var p = frame.ToScreen(local);
                    // Only the drawn position is rounded; the advance keeps its fraction, so
                    // rounding errors do not add up along the line.
                    Raylib.DrawTextCodepoint(font, c, new Vector2(MathF.Round(p.X), MathF.Round(p.Y)), size * frame.Scale, tint);
                }
                else Raylib.DrawTextCodepoint(font, c, local, size, tint);
            }
            advance += face.Advance(c) * size;
        }
    }

    void DrawCaret(Text text, int caret, List<TextLine> lines, Rectangle r, float top, in UiFrame frame, Color tint)
    {
        // With no lines the default line has zero start, length and width, so the caret of an
        // empty field lands where the alignment would start its text.
        var line = lines.Count > 0 ? lines[0] : default;
        var before = Math.Clamp(caret - line.Start, 0, line.Length);
        var x = LineStart(text.Alignment, r, line.Width) + fonts.MeasureWidth(text.Value.AsSpan(line.Start, before), text.FontSize, text.Bold);
        // At least 1.5 screen pixels: at scale 0.5 and font size 24 the minimum of 3 units wins
        // over 1.68.
        var width = MathF.Max(1.5f / frame.Scale, text.FontSize * 0.07f);
        var caretRect = new Rectangle(x, top + text.FontSize * 0.05f, width, text.FontSize * 0.95f);
        var color = tint with { A = 255 };
        if (!frame.AxisAligned)
        {
            Raylib.DrawRectangleRec(caretRect, color);
            return;
        }
        var p = frame.ToScreen(new Vector2(caretRect.X, caretRect.Y));
        Raylib.DrawRectangleRec(new Rectangle(MathF.Round(p.X), MathF.Round(p.Y), MathF.Max(1, MathF.Round(width * frame.Scale)), caretRect.Height * frame.Scale), color);
    }
}
