/*
 * Checks the lookup from codepoint to glyph, its advances, and the rectangle and offset used to
 * draw it, on a hand-made table of four entries with a base size of 64.
 */
using FowlPlay.Desktop.Rendering;
using Raylib_cs;

namespace FowlPlay.Desktop.Tests.Rendering;

public unsafe class GlyphTableTests
{
    private const float Padding = 4f;

    // 'A' and '?' advance by their own figure, 'B' has none and advances by its width, a second 'A' is ignored.
    private static GlyphTable Table()
    {
        GlyphInfo[] glyphs =
        [
            new() { Value = 'A', OffsetX = 2, OffsetY = 10, AdvanceX = 30 },
            new() { Value = '?', OffsetX = 1, OffsetY = 12, AdvanceX = 20 },
            new() { Value = 'B', OffsetX = 3, OffsetY = 11, AdvanceX = 0 },
            new() { Value = 'A', OffsetX = 9, OffsetY = 9, AdvanceX = 99 },
        ];
        Rectangle[] recs = [new(4f, 4f, 28f, 40f), new(40f, 4f, 18f, 38f), new(70f, 4f, 25f, 39f), new(100f, 4f, 50f, 50f)];
        fixed (GlyphInfo* g = glyphs)
        fixed (Rectangle* r = recs)
        {
            // The arrays are pinned only inside the fixed blocks, so the table must have taken
            // what it needs by the time its constructor returns.
            return new GlyphTable(g, r, glyphs.Length, Padding, 64f);
        }
    }

    [Theory]
    [InlineData('A', true, 0, 30f)]
    [InlineData('?', true, 1, 20f)]
    [InlineData('B', true, 2, 25f)]
    [InlineData('Z', false, 1, 20f)]
    [InlineData(0x9E21, false, 1, 20f)]
    public void A_codepoint_finds_its_own_glyph_or_the_question_mark_and_advances_by_it(int codepoint, bool own, int index, float advance)
    {
        var table = Table();

        Assert.Equal(own, table.Has(codepoint));
        // Index 0 for 'A' shows that the first entry wins over the duplicate at index 3.
        Assert.Equal(index, table.IndexOf(codepoint));
        Assert.Equal(advance, table.AdvanceAt(table.IndexOf(codepoint)));
        // 32 is half the base size, so 'A' advances by 15 instead of 30.
        Assert.Equal(advance / 2f, table.Advance(codepoint, 32f));
    }

    [Fact]
    public void A_glyph_is_drawn_from_its_rectangle_grown_by_the_padding_and_placed_back_by_it()
    {
        var table = Table();

        // Four pixels are added on every side: 70 − 4 = 66 and 25 + 8 = 33.
        Assert.Equal(new Rectangle(66f, 0f, 33f, 47f), table.Source(2));
        Assert.Equal((3f - Padding, 11f - Padding), table.Offset(2));
    }
}
