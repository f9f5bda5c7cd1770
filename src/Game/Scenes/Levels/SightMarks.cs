using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>
/// The crosshair and the marks drawn over it: four outlined ticks that read on sky and ground alike, a
/// ring while a shot may kill, four strokes when one struck (white) or killed (red).
/// </summary>
internal static class SightMarks
{
    private const int Size = 96;
    private const int CrossSize = 128;

    /// <summary>Tint of the crosshair over a target that may be shot.</summary>
    public static readonly Color32 TargetTint = new(255, 64, 48, 255);

    /// <summary>Tint of the strokes when a shot struck a target.</summary>
    public static readonly Color32 StruckTint = Color32.White;

    /// <summary>Tint of the strokes when a goat was shot.</summary>
    public static readonly Color32 WarningTint = new(255, 200, 40, 255);

    /// <summary>The crosshair's normal picture, named "Crosshair" as the kit's: four white ticks round a dot, each with a dark rim; a tint colours the white and keeps the rim.</summary>
    public static Sprite Cross { get; } = new("Crosshair", CrossSize, CrossSize, PaintCross);

    /// <summary>Tint of the ready ring.</summary>
    public static readonly Color32 ReadyTint = new(120, 235, 120, 230);

    /// <summary>Tint of the hit strokes.</summary>
    public static readonly Color32 HitTint = new(255, 70, 50, 255);

    /// <summary>A thin ring round the crosshair's ticks.</summary>
    public static Sprite Ready { get; } = Mark("SightReady", c => c.Ring(new(0.5f, 0.5f), 0.42f, 0.05f));

    /// <summary>Four short diagonal strokes between the crosshair's ticks.</summary>
    public static Sprite Hit { get; } = Mark("SightHit", c => c
        .Line(new(0.2f, 0.2f), new(0.36f, 0.36f), 0.08f)
        .Line(new(0.8f, 0.2f), new(0.64f, 0.36f), 0.08f)
        .Line(new(0.2f, 0.8f), new(0.36f, 0.64f), 0.08f)
        .Line(new(0.8f, 0.8f), new(0.64f, 0.64f), 0.08f));

    /// <summary>
    /// A rifle scope's view: a clear round field with a fine cross, heavy posts at the rim and a red dot
    /// at the centre, black outside the field.
    /// </summary>
    public static Sprite Scope { get; } = new("SightScope", ScopeSize, ScopeSize, PaintScope);

    private const int ScopeSize = 512;

    private static Color32[] PaintScope()
    {
        const float c = ScopeSize / 2f, field = ScopeSize * 0.49f, fine = 1.2f, post = 5f, postFrom = ScopeSize * 0.17f, dot = 3.5f;
        var black = new Color32(8, 8, 8, 255);
        var red = new Color32(230, 30, 20, 255);
        var pixels = new Color32[ScopeSize * ScopeSize];
        for (int y = 0; y < ScopeSize; y++)
        {
            for (int x = 0; x < ScopeSize; x++)
            {
                float dx = x + 0.5f - c, dy = y + 0.5f - c;
                float r = MathF.Sqrt(dx * dx + dy * dy);
                float ax = MathF.Abs(dx), ay = MathF.Abs(dy);
                bool outside = r > field;
                bool rim = r > field - 3f;
                bool line = ax <= fine || ay <= fine;
                // The posts leave the top open, so the view above the aim point stays clear.
                bool posts = (ay <= post && ax >= postFrom) || (ax <= post && dy >= postFrom);
                pixels[y * ScopeSize + x] = outside || rim || line || posts ? black : r <= dot ? red : default;
            }
        }
        return pixels;
    }

    private static Color32[] PaintCross()
    {
        const float c = CrossSize / 2f, inner = 13f, outer = 46f, half = 3.5f, rim = 3f, dot = 4f;
        var pixels = new Color32[CrossSize * CrossSize];
        for (int y = 0; y < CrossSize; y++)
        {
            for (int x = 0; x < CrossSize; x++)
            {
                float dx = MathF.Abs(x + 0.5f - c), dy = MathF.Abs(y + 0.5f - c);
                // Distance to the nearest tick (a bar along an axis) or to the dot.
                float along = MathF.Max(dx, dy), across = MathF.Min(dx, dy);
                float tick = MathF.Max(across - half, MathF.Max(inner - along, along - outer));
                float distance = MathF.Min(tick, MathF.Sqrt(dx * dx + dy * dy) - dot);
                pixels[y * CrossSize + x] = distance <= 0f ? Color32.White
                    : distance <= rim ? new Color32(20, 16, 12, (byte)(200f * MathF.Min(1f, rim + 1f - distance)))
                    : default;
            }
        }
        return pixels;
    }

    private static Sprite Mark(string name, Action<IconCanvas> paint) => new(name, Size, Size, () =>
    {
        var canvas = new IconCanvas(Size);
        paint(canvas);
        return canvas.ToPixels();
    });
}
