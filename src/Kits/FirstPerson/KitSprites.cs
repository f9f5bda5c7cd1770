using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Kits.FirstPerson;

/// <summary>The kit's pictures, painted in code: the crosshair and the pick-up hand.</summary>
public static class KitSprites
{
    private const int Size = 64;

    /// <summary>The crosshair's normal picture, named "Crosshair": four ticks round a dot.</summary>
    public static Sprite Crosshair { get; } = new("Crosshair", Size, Size, PaintCrosshair);

    /// <summary>The picture shown over a pick-up within reach, named "PickUpHand".</summary>
    public static Sprite PickUpHand { get; } = new("PickUpHand", Size, Size, PaintHand);

    private static Color32[] PaintCrosshair()
    {
        var pixels = new Color32[Size * Size];
        const int c = Size / 2;
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                int dx = Math.Abs(x - c), dy = Math.Abs(y - c);
                bool tick = (dx <= 1 && dy >= 8 && dy <= 22) || (dy <= 1 && dx >= 8 && dx <= 22);
                bool dot = dx <= 1 && dy <= 1;
                bool edge = (dx <= 2 && dy >= 7 && dy <= 23) || (dy <= 2 && dx >= 7 && dx <= 23) || (dx <= 2 && dy <= 2);
                pixels[y * Size + x] = tick || dot ? Color32.White : edge ? new Color32(0, 0, 0, 150) : default;
            }
        }
        return pixels;
    }

    // An open hand: a palm, four fingers and a thumb, white with a dark rim.
    private static Color32[] PaintHand()
    {
        var pixels = new Color32[Size * Size];
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                bool inside = InHand(x, y, 0);
                bool rim = !inside && InHand(x, y, 2);
                pixels[y * Size + x] = inside ? Color32.White : rim ? new Color32(0, 0, 0, 170) : default;
            }
        }
        return pixels;
    }

    private static bool InHand(int x, int y, int grow)
    {
        // Rows run top to bottom: fingers above, palm below.
        bool palm = x >= 18 - grow && x <= 46 + grow && y >= 30 - grow && y <= 56 + grow;
        bool fingers = false;
        for (int f = 0; f < 4; f++)
        {
            int left = 18 + f * 7;
            int top = f is 1 or 2 ? 8 : 12;
            fingers |= x >= left - grow && x <= left + 5 + grow && y >= top - grow && y <= 32 + grow;
        }
        bool thumb = x >= 6 - grow && x <= 18 + grow && y >= 34 - grow && y <= 42 + grow && y - 34 <= (x - 6) + 4 + grow;
        return palm || fingers || thumb;
    }
}
