using System.Numerics;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface.Painting;

namespace FowlPlay.Game.Content.Pictures;

/// <summary>
/// Digits drawn as thick strokes, for pictures that carry a number: 1, 6 and 8 as a hand would write
/// them (a seven-segment 8 reads as 日 to a Chinese eye), the others as seven-segment figures.
/// </summary>
internal static class StrokeDigits
{
    // Segments a to g (top, top right, bottom right, bottom, bottom left, top left, middle) lit per digit.
    private static readonly byte[] Lit = [0b0111111, 0b0000110, 0b1011011, 0b1001111, 0b1100110, 0b1101101, 0b1111101, 0b0000111, 0b1111111, 0b1101111];

    /// <summary>Draws digit <paramref name="digit"/> in the box at (x, y) of the given width and height (y down).</summary>
    public static void Draw(Painter painter, int digit, float x, float y, float width, float height, float thickness, Color32 color)
    {
        if (digit is < 0 or > 9) throw new ArgumentOutOfRangeException(nameof(digit), digit, "A digit is 0 to 9.");
        if (DrawRound(painter, digit, x, y, width, height, thickness, color)) return;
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

    private static bool DrawRound(Painter painter, int digit, float x, float y, float width, float height, float thickness, Color32 color)
    {
        float cx = x + width / 2f;
        switch (digit)
        {
            case 1:
                painter.Line(new(cx + 4f, y), new(cx + 4f, y + height), thickness, color);
                painter.Line(new(cx + 4f, y), new(cx - width * 0.3f, y + height * 0.2f), thickness, color);
                return true;
            case 8:
                painter.Ring(new(cx, y + height * 0.25f), height * 0.25f - thickness / 2f, thickness, color);
                painter.Ring(new(cx, y + height * 0.72f), height * 0.28f - thickness / 2f, thickness, color);
                return true;
            case 6:
                float r = height * 0.3f - thickness / 2f;
                var centre = new Vector2(cx, y + height * 0.7f);
                painter.Ring(centre, r, thickness, color);
                painter.Line(new(centre.X - r, centre.Y), new(cx + width * 0.3f, y + thickness / 2f), thickness, color);
                return true;
            default:
                return false;
        }
    }
}
