using System.Text;

namespace FowlPlay.Desktop.Rendering;

/// <summary>
/// Breaks a string into lines: at line feeds, and when wrapping, at spaces or between Chinese
/// characters, or inside a word too long for the width. Reused between texts so nothing is allocated.
/// </summary>
public sealed class TextLayout
{
    /// <summary>Line height as a multiple of the font size.</summary>
    public const float LineSpacing = 1.2f;

    private readonly List<TextLine> _lines = new();

    /// <summary>The lines of the last layout, top to bottom (at least one).</summary>
    public IReadOnlyList<TextLine> Lines => _lines;

    /// <summary>Font size of the last layout, in pixels.</summary>
    public float Size { get; private set; }

    /// <summary>Distance between baselines of the last layout.</summary>
    public float LineHeight => Size * LineSpacing;

    /// <summary>Width of the widest line.</summary>
    public float Width { get; private set; }

    /// <summary>Height of the block: the last line counts its glyph height only.</summary>
    public float Height => _lines.Count == 0 ? 0f : (_lines.Count - 1) * LineHeight + Size;

    /// <summary>Lays out <paramref name="text"/> at <paramref name="size"/>; wraps to <paramref name="maxWidth"/> when <paramref name="wrap"/>.</summary>
    public TextLayout Layout(string text, float size, float maxWidth, bool wrap, IGlyphMeasure measure)
    {
        _lines.Clear();
        Size = size;
        Width = 0f;
        int lineStart = 0;
        float width = 0f;
        int breakEnd = -1, breakNext = -1;
        float breakEndWidth = 0f, breakNextWidth = 0f;
        int previous = -1;
        bool wrapped = false;
        int i = 0;
        while (i < text.Length)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i), out Rune rune, out int units);
            int c = rune.Value;
            if (c == '\n')
            {
                AddLine(lineStart, i, width);
                i += units;
                lineStart = i;
                width = 0f;
                breakEnd = breakNext = previous = -1;
                wrapped = false;
                continue;
            }
            if (c == '\r')
            {
                i += units;
                continue;
            }
            if (c == ' ')
            {
                if (wrapped && i == lineStart)
                {
                    // A wrapped line does not start with the space it broke at.
                    i += units;
                    lineStart = i;
                    continue;
                }
                if (previous != ' ')
                {
                    breakEnd = i;
                    breakEndWidth = width;
                }
                width += measure.Advance(c, size);
                i += units;
                breakNext = i;
                breakNextWidth = width;
                previous = c;
                continue;
            }

            if (previous >= 0 && previous != ' ' && CanBreakBefore(previous, c))
            {
                breakEnd = breakNext = i;
                breakEndWidth = breakNextWidth = width;
            }
            float advance = measure.Advance(c, size);
            if (wrap && i > lineStart && width + advance > maxWidth)
            {
                if (breakEnd > lineStart)
                {
                    AddLine(lineStart, breakEnd, breakEndWidth);
                    lineStart = breakNext;
                    width -= breakNextWidth;
                }
                else
                {
                    AddLine(lineStart, i, width);
                    lineStart = i;
                    width = 0f;
                }
                breakEnd = breakNext = -1;
                wrapped = true;
            }
            width += advance;
            previous = c;
            i += units;
        }
        AddLine(lineStart, text.Length, width);
        return this;
    }

    /// <summary>
    /// Lays out at the largest size up to <paramref name="size"/> (down to <paramref name="minSize"/>)
    /// whose block fits <paramref name="maxWidth"/> × <paramref name="maxHeight"/>.
    /// </summary>
    public TextLayout Fit(string text, float size, float minSize, float maxWidth, float maxHeight, bool wrap, IGlyphMeasure measure)
    {
        Layout(text, size, maxWidth, wrap, measure);
        if (Fits(maxWidth, maxHeight) || size <= minSize) return this;
        float low = minSize, high = size;
        // Eight halvings get within half a percent of the best size, plenty for glyphs.
        for (int step = 0; step < 8; step++)
        {
            float middle = (low + high) * 0.5f;
            if (Layout(text, middle, maxWidth, wrap, measure).Fits(maxWidth, maxHeight)) low = middle;
            else high = middle;
        }
        return Layout(text, low, maxWidth, wrap, measure);
    }

    private bool Fits(float maxWidth, float maxHeight) => Width <= maxWidth + 0.5f && Height <= maxHeight + 0.5f;

    private static bool CanBreakBefore(int previous, int next) => LineBreaking.CanBreakBetween(previous, next);

    private void AddLine(int start, int end, float width)
    {
        _lines.Add(new TextLine(start, end, width));
        if (width > Width) Width = width;
    }
}
