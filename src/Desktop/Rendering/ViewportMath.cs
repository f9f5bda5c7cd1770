using FowlPlay.Engine.Interface;

namespace FowlPlay.Desktop.Rendering;

/// <summary>From a camera's viewport (fractions of the window, origin bottom left) to window pixels (origin top left).</summary>
public static class ViewportMath
{
    /// <summary>
    /// The pixels a viewport covers in a window of <paramref name="width"/> × <paramref name="height"/>:
    /// each edge rounds to the nearest pixel line, so insets that share an edge neither overlap nor leave
    /// a gap, and whatever lies outside the window is cut off.
    /// </summary>
    public static PixelRect ToPixels(Rect viewport, int width, int height)
    {
        int left = Edge(viewport.X, width);
        int right = Edge(viewport.XMax, width);
        // The viewport counts up from the bottom; window rows count down from the top.
        int top = Edge(1f - viewport.YMax, height);
        int bottom = Edge(1f - viewport.Y, height);
        return new PixelRect(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    private static int Edge(float fraction, int size) => Math.Clamp((int)MathF.Round(fraction * size), 0, Math.Max(0, size));
}
