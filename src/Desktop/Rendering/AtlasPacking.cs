using Raylib_cs;

namespace FowlPlay.Desktop.Rendering;

/// <summary>
/// Where raylib's font atlas puts each glyph: in rows, one after another with padding around each, in a
/// power-of-two image sized from the glyphs' total width. Worked out here so the glyphs can be written
/// straight into the one-byte image the atlas ends as, without raylib's two-byte copy of it.
/// </summary>
internal static class AtlasPacking
{
    /// <summary>The atlas's width and height for these glyphs, as raylib sizes it.</summary>
    public static (int Width, int Height) Size(ReadOnlySpan<GlyphInfo> glyphs, int fontSize, int padding)
    {
        int totalWidth = 0;
        foreach (var glyph in glyphs) totalWidth += glyph.Image.Width + 2 * padding;
        // The same single-precision steps as raylib's, so a total on the edge of a power of two lands alike.
        float totalArea = totalWidth * (fontSize + 2 * padding) * 1.2f;
        float minimumSize = MathF.Sqrt(totalArea);
        int size = (int)MathF.Pow(2f, MathF.Ceiling(MathF.Log(minimumSize) / MathF.Log(2f)));
        return totalArea < size * size / 2 ? (size, size / 2) : (size, size);
    }

    /// <summary>
    /// Each glyph's rectangle in an atlas of the given size. A glyph past the atlas's last row gets an empty
    /// rectangle at the origin, and so does every one after it.
    /// </summary>
    public static void Place(ReadOnlySpan<GlyphInfo> glyphs, Span<Rectangle> recs, int atlasWidth, int atlasHeight, int fontSize, int padding)
    {
        int x = padding, y = padding;
        for (int i = 0; i < glyphs.Length; i++)
        {
            int width = glyphs[i].Image.Width;
            if (x >= atlasWidth - width - 2 * padding)
            {
                x = padding;
                y += fontSize + 2 * padding;
                if (y > atlasHeight - fontSize - padding)
                {
                    recs[i..glyphs.Length].Clear();
                    return;
                }
            }
            recs[i] = new Rectangle(x, y, width, glyphs[i].Image.Height);
            x += width + 2 * padding;
        }
    }
}
