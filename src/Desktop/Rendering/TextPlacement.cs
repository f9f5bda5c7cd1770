using System.Numerics;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Desktop.Rendering;

/// <summary>Where a text block and its lines go inside a rectangle (window pixels, origin top left).</summary>
public static class TextPlacement
{
    /// <summary>0 for left, 0.5 for centre, 1 for right.</summary>
    public static float HorizontalFraction(TextAnchor anchor) => anchor switch
    {
        TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => 0.5f,
        TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => 1f,
        _ => 0f,
    };

    /// <summary>0 for top, 0.5 for middle, 1 for bottom.</summary>
    public static float VerticalFraction(TextAnchor anchor) => anchor switch
    {
        TextAnchor.MiddleLeft or TextAnchor.MiddleCenter or TextAnchor.MiddleRight => 0.5f,
        TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => 1f,
        _ => 0f,
    };

    /// <summary>Top-left corner of line <paramref name="lineIndex"/> of a laid-out block in <paramref name="rect"/>.</summary>
    public static Vector2 LineOrigin(Rect rect, TextAnchor anchor, TextLayout layout, int lineIndex)
    {
        float top = rect.Y + (rect.Height - layout.Height) * VerticalFraction(anchor);
        float left = rect.X + (rect.Width - layout.Lines[lineIndex].Width) * HorizontalFraction(anchor);
        return new Vector2(left, top + lineIndex * layout.LineHeight);
    }
}
