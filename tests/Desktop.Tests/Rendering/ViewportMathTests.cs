using FowlPlay.Desktop.Rendering;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Desktop.Tests.Rendering;

public class ViewportMathTests
{
    [Theory]
    // The whole window, in the default size, a small one, a tall one and an odd one.
    [InlineData(0f, 0f, 1f, 1f, 1280, 720, 0, 0, 1280, 720)]
    [InlineData(0f, 0f, 1f, 1f, 641, 361, 0, 0, 641, 361)]
    // The viewport counts from the bottom left, the pixels from the top left: the top-right corner.
    [InlineData(0.68f, 0.53f, 0.3f, 0.3f, 1280, 720, 870, 122, 384, 216)]
    [InlineData(0.68f, 0.53f, 0.3f, 0.3f, 1920, 1080, 1306, 184, 576, 324)]
    [InlineData(0.68f, 0.53f, 0.3f, 0.3f, 640, 360, 435, 61, 192, 108)]
    [InlineData(0.68f, 0.53f, 0.3f, 0.3f, 720, 1280, 490, 218, 216, 384)]
    // The bottom-left quarter.
    [InlineData(0f, 0f, 0.5f, 0.5f, 1280, 720, 0, 360, 640, 360)]
    // What lies outside the window is cut off; a viewport wholly outside covers nothing.
    [InlineData(0.9f, 0.9f, 0.3f, 0.3f, 1000, 500, 900, 0, 100, 50)]
    [InlineData(-0.2f, -0.2f, 0.4f, 0.4f, 1000, 500, 0, 400, 200, 100)]
    [InlineData(1.2f, 0f, 0.3f, 0.3f, 1000, 500, 1000, 350, 0, 150)]
    public void A_viewport_covers_the_window_pixels_its_fractions_name(
        float x, float y, float width, float height, int windowWidth, int windowHeight,
        int left, int top, int pixelWidth, int pixelHeight)
    {
        var pixels = ViewportMath.ToPixels(new Rect(x, y, width, height), windowWidth, windowHeight);
        Assert.Equal(new PixelRect(left, top, pixelWidth, pixelHeight), pixels);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1366, 768)]
    [InlineData(643, 371)]
    public void Viewports_that_share_an_edge_neither_overlap_nor_leave_a_gap(int windowWidth, int windowHeight)
    {
        var left = ViewportMath.ToPixels(new Rect(0f, 0f, 1f / 3f, 1f / 3f), windowWidth, windowHeight);
        var right = ViewportMath.ToPixels(new Rect(1f / 3f, 0f, 2f / 3f, 1f / 3f), windowWidth, windowHeight);
        var above = ViewportMath.ToPixels(new Rect(0f, 1f / 3f, 1f / 3f, 2f / 3f), windowWidth, windowHeight);
        Assert.Equal(left.X + left.Width, right.X);
        Assert.Equal(windowWidth, right.X + right.Width);
        Assert.Equal(above.Y + above.Height, left.Y);
        Assert.Equal(windowHeight, left.Y + left.Height);
        Assert.Equal(0, above.Y);
    }

    [Theory]
    [InlineData(384, 216, 16f / 9f)]
    [InlineData(216, 384, 9f / 16f)]
    [InlineData(0, 216, 1f)]
    public void The_projection_takes_the_aspect_of_the_pixels_covered(int width, int height, float aspect)
    {
        Assert.Equal(aspect, new PixelRect(10, 10, width, height).Aspect, 4);
    }
}
