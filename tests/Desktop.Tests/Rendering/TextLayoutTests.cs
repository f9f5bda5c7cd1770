using FowlPlay.Desktop.Rendering;

namespace FowlPlay.Desktop.Tests.Rendering;

public class TextLayoutTests
{
    private readonly TextLayout _layout = new();
    private readonly FakeGlyphs _glyphs = new();

    private string[] Lines(string text, float width, bool wrap = true, float size = 10f)
    {
        _layout.Layout(text, size, width, wrap, _glyphs);
        return _layout.Lines.Select(l => text[l.Start..l.End]).ToArray();
    }

    [Theory]
    // Latin breaks at the last space that fits and drops it.
    [InlineData("hello world again", 60f, new[] { "hello world", "again" })]
    // Chinese breaks between any two characters.
    [InlineData("射击鸡和乌鸦", 35f, new[] { "射击鸡", "和乌鸦" })]
    // Closing punctuation never starts a line: the character before it moves down with it.
    [InlineData("射击鸡，乌鸦", 30f, new[] { "射击", "鸡，乌", "鸦" })]
    // A word wider than the line is cut where it overflows.
    [InlineData("abcdefghij", 20f, new[] { "abcd", "efgh", "ij" })]
    // Mixed scripts: a break may fall between a Latin word and a Chinese character.
    [InlineData("Play开始游戏", 25f, new[] { "Play", "开始", "游戏" })]
    // Line feeds always break, empty lines included.
    [InlineData("a\n\nb", 100f, new[] { "a", "", "b" })]
    public void Wraps_text_to_the_width(string text, float width, string[] expected) =>
        Assert.Equal(expected, Lines(text, width));

    [Fact]
    public void Without_wrapping_only_line_feeds_break()
    {
        Assert.Equal(["a very long line of text that is far wider", "than the box"], Lines("a very long line of text that is far wider\nthan the box", 10f, wrap: false));
        Assert.True(_layout.Width > 10f);
    }

    [Fact]
    public void Reports_line_widths_without_the_space_it_broke_at_and_the_block_size()
    {
        _layout.Layout("ab cd", 10f, 14f, true, _glyphs);
        Assert.Equal([10f, 10f], _layout.Lines.Select(l => l.Width));
        Assert.Equal(10f, _layout.Width);
        Assert.Equal(10f * TextLayout.LineSpacing + 10f, _layout.Height);
    }

    [Fact]
    public void Every_line_fits_the_width_when_the_words_can()
    {
        const string text = "Shoot the chickens and crows before time runs out, but never the goats! 在时间结束前射击鸡和乌鸦，千万不要打山羊！";
        foreach (float width in new[] { 60f, 95f, 140f, 333f })
        {
            _layout.Layout(text, 10f, width, true, _glyphs);
            Assert.All(_layout.Lines, line => Assert.True(line.Width <= width, $"\"{text[line.Start..line.End]}\" is {line.Width} wide for {width}"));
            string joined = string.Concat(_layout.Lines.Select(l => text[l.Start..l.End]));
            Assert.Equal(text.Replace(" ", ""), joined.Replace(" ", ""));
        }
    }

    [Fact]
    public void Shrink_to_fit_finds_the_largest_size_that_fits_and_leaves_fitting_text_alone()
    {
        _layout.Fit("射击鸡和乌鸦", 40f, 8f, 120f, 40f, wrap: true, _glyphs);
        Assert.Equal(20f, _layout.Size, 0.3f);
        Assert.True(_layout.Width <= 120.5f && _layout.Height <= 40.5f);

        _layout.Fit("ok", 20f, 8f, 200f, 50f, wrap: true, _glyphs);
        Assert.Equal(20f, _layout.Size);
    }
}
