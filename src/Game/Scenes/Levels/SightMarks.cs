using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>The marks drawn over the crosshair: a ring while a shot may kill, four strokes when one just did.</summary>
internal static class SightMarks
{
    private const int Size = 96;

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

    private static Sprite Mark(string name, Action<IconCanvas> paint) => new(name, Size, Size, () =>
    {
        var canvas = new IconCanvas(Size);
        paint(canvas);
        return canvas.ToPixels();
    });
}
