using System.Numerics;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface.Painting;

namespace FowlPlay.Game.Content.Pictures;

/// <summary>Digits drawn as thick strokes of a seven-segment figure, for pictures that carry a number.</summary>
internal static class StrokeDigits
{
    // Segments a to g (top, top right, bottom right, bottom, bottom left, top left, middle) lit per digit.
    private static readonly byte[] Lit = [0b0111111, 0b0000110, 0b1011011, 0b1001111, 0b1100110, 0b1101101, 0b1111101, 0b0000111, 0b1111111, 0b1101111];

    /// <summary>Draws digit <paramref name="digit"/> in the box at (x, y) of the given width and height (y down).</summary>
    public static void Draw(Painter painter, int digit, float x, float y, float width, float height, float thickness, Color32 color)
    {
        if (digit is < 0 or > 9) throw new ArgumentOutOfRangeException(nameof(digit), digit, "A digit is 0 to 9.");
        float h = height / 2f;
        Vector2 topLeft = new(x, y), topRight = new(x + width, y);
        Vector2 midLeft = new(x, y + h), midRight = new(x + width, y + h);
        Vector2 bottomLeft = new(x, y + height), bottomRight = new(x + width, y + height);
        (Vector2 From, Vector2 To)[] segments =
        [
            (topLeft, topRight), (topRight, midRight), (midRight, bottomRight), (bottomLeft, bottomRight),
            (midLeft, bottomLeft), (topLeft, midLeft), (midLeft, midRight),
        ];
        for (int s = 0; s < segments.Length; s++)
        {
            if ((Lit[digit] >> s & 1) != 0) painter.Line(segments[s].From, segments[s].To, thickness, color);
        }
    }
}
