/*
 * Checks when a sprite runs its paint function, by counting the runs across painting ahead,
 * reading and releasing the pixels.
 */
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Engine.Tests.Interface;

public class SpriteTests
{
    [Fact]
    public void Pixels_painted_ahead_are_the_ones_handed_out_and_are_painted_once()
    {
        int paints = 0;
        var sprite = new Sprite("dot", 2, 1, () =>
        {
            paints++;
            return [Color32.White, new Color32(0, 0, 0)];
        });

        sprite.PaintAhead();
        var first = sprite.Pixels;
        sprite.PaintAhead();

        // The count alone would not show that the early result is the one handed out, so the
        // array's identity is checked as well.
        Assert.Equal(1, paints);
        Assert.Same(first, sprite.Pixels);
    }

    [Fact]
    public void Released_pixels_are_not_painted_ahead_again_but_are_painted_again_when_asked_for()
    {
        int paints = 0;
        var sprite = new Sprite("dot", 2, 1, () =>
        {
            paints++;
            return [Color32.White, new Color32(0, 0, 0)];
        });
        // This first read paints, which brings the count to 1 before the release.
        var uploaded = sprite.Pixels;

        sprite.ReleasePixels();
        // A worker that was late to paint ahead must not bring back the copy just given away.
        sprite.PaintAhead();
        Assert.Equal(1, paints);

        var again = sprite.Pixels;
        Assert.Equal(2, paints);
        Assert.NotSame(uploaded, again);
        // Arrays are compared element by element here, so the repaint must give a new array with
        // the same colours.
        Assert.Equal(uploaded, again);
    }
}
