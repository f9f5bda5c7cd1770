/*
 * Checks where each line of a laid-out text block starts inside a box for a given anchor.
 */
using FowlPlay.Desktop.Rendering;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Desktop.Tests.Rendering;

public class TextPlacementTests
{
    /// <summary>
    /// The block is placed by its height, each line by its own width. MiddleCenter starts at y = 20
    /// + (50 − 22) / 2 = 34, with x = 10 + (100 − 40) / 2 = 40 and 10 + (100 − 20) / 2 = 50.
    /// </summary>
    [Theory]
    // A 100 × 50 box at (10, 20) holding two lines 40 and 20 wide at size 10 (block 22 high).
    [InlineData(TextAnchor.UpperLeft, 10f, 20f, 10f, 32f)]
    [InlineData(TextAnchor.UpperCenter, 40f, 20f, 50f, 32f)]
    [InlineData(TextAnchor.MiddleRight, 70f, 34f, 90f, 46f)]
    [InlineData(TextAnchor.MiddleCenter, 40f, 34f, 50f, 46f)]
    [InlineData(TextAnchor.LowerLeft, 10f, 48f, 10f, 60f)]
    [InlineData(TextAnchor.LowerRight, 70f, 48f, 90f, 60f)]
    public void Places_each_line_by_the_anchor(TextAnchor anchor, float firstX, float firstY, float secondX, float secondY)
    {
        var layout = new TextLayout().Layout("aaaaaaaa\naaaa", 10f, float.PositiveInfinity, false, new FakeGlyphs());
        var box = new Rect(10f, 20f, 100f, 50f);

        Assert.Equal(new(firstX, firstY), TextPlacement.LineOrigin(box, anchor, layout, 0));
        Assert.Equal(new(secondX, secondY), TextPlacement.LineOrigin(box, anchor, layout, 1));
    }
}
