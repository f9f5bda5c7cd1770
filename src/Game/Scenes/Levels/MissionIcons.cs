/*
 * Defines the mission icons as chains of IconCanvas shapes in 0 to 1 coordinates, y down. Each
 * property creates its Sprite once, when the class is initialised, but the Icon helper wraps the
 * painting in a callback, so the pixels are computed when the sprite asks for them. Within a chain
 * the order counts, because cuts affect the shapes before them and later shapes paint over the
 * cuts.
 */
using System.Numerics;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>White icons for the mission screens, tinted by the image that shows them.</summary>
internal static class MissionIcons
{
    /// <summary>
    /// Side of the square in pixels; the shapes use fractions, so changing it alters sharpness and
    /// not layout.
    /// </summary>
    private const int Size = 96;

    public static Sprite Play { get; } = Icon("Play", c => c.Polygon(new(0.28f, 0.18f), new(0.82f, 0.5f), new(0.28f, 0.82f)));

    public static Sprite Next { get; } = Icon("Next", c => c
        .Polygon(new(0.14f, 0.2f), new(0.52f, 0.5f), new(0.14f, 0.8f))
        .Polygon(new(0.48f, 0.2f), new(0.86f, 0.5f), new(0.48f, 0.8f)));

    public static Sprite Pause { get; } = Icon("Pause", c => c
        .Box(new(0.24f, 0.18f), new(0.42f, 0.82f), 0.04f)
        .Box(new(0.58f, 0.18f), new(0.76f, 0.82f), 0.04f));

    /// <summary>
    /// The arc leaves a 70 degree gap around 12 o'clock, from 330 round to 40, and the arrowhead
    /// sits there with its tip at y 0.24, the height of the arc's top (0.54 - 0.3).
    /// </summary>
    public static Sprite Restart { get; } = Icon("Restart", c => c
        .Arc(new(0.5f, 0.54f), 0.3f, 0.12f, 40f, 330f)
        .Polygon(new(0.46f, 0.06f), new(0.72f, 0.24f), new(0.46f, 0.42f)));

    /// <summary>
    /// The door is cut last, and down to 0.9, past the wall's bottom at 0.86, so that it stays open
    /// below.
    /// </summary>
    public static Sprite Home { get; } = Icon("Home", c => c
        .Polygon(new(0.5f, 0.12f), new(0.9f, 0.5f), new(0.1f, 0.5f))
        .Box(new(0.22f, 0.45f), new(0.78f, 0.86f), 0.03f)
        .CutBox(new(0.42f, 0.6f), new(0.58f, 0.9f), 0.02f));

    /// <summary>
    /// The round hole must come before the small play triangle, which is painted back inside it;
    /// the triangle's farthest corner is about 0.094 from the hole's centre, within its 0.13
    /// radius.
    /// </summary>
    public static Sprite Video { get; } = Icon("Video", c => c
        .Box(new(0.08f, 0.28f), new(0.66f, 0.72f), 0.08f)
        .Polygon(new(0.7f, 0.5f), new(0.94f, 0.3f), new(0.94f, 0.7f))
        .Cut(p => Vector2.Distance(p, new(0.37f, 0.5f)) - 0.13f)
        .Polygon(new(0.32f, 0.42f), new(0.45f, 0.5f), new(0.32f, 0.58f)));

    /// <summary>
    /// The shackle's half circle passes 12 o'clock, hence two arcs. Its right end, at x 0.79, runs
    /// down by the line to the level of the body's top, while the left end hangs free. The
    /// keyhole's circle and slot follow the body they are cut from.
    /// </summary>
    public static Sprite Unlock { get; } = Icon("Unlock", c => c
        .Arc(new(0.62f, 0.32f), 0.17f, 0.09f, 270f, 360f)
        .Arc(new(0.62f, 0.32f), 0.17f, 0.09f, 0f, 90f)
        .Line(new(0.79f, 0.32f), new(0.79f, 0.44f), 0.09f)
        .Box(new(0.14f, 0.44f), new(0.66f, 0.88f), 0.06f)
        .CutCircle(new(0.4f, 0.62f), 0.06f)
        .Cut(p => BoxDistance(p, new(0.38f, 0.62f), new(0.42f, 0.76f))));

    public static Sprite Clock { get; } = Icon("Clock", c => c
        .Ring(new(0.5f, 0.52f), 0.36f, 0.09f)
        .Line(new(0.5f, 0.52f), new(0.5f, 0.3f), 0.08f)
        .Line(new(0.5f, 0.52f), new(0.66f, 0.6f), 0.08f)
        .Box(new(0.42f, 0.04f), new(0.58f, 0.12f), 0.02f));

    public static Sprite Check { get; } = Icon("Check", c => c
        .Line(new(0.18f, 0.52f), new(0.42f, 0.76f), 0.14f)
        .Line(new(0.42f, 0.76f), new(0.84f, 0.26f), 0.14f));

    public static Sprite Star { get; } = Icon("Star", c => c.Polygon(StarPoints()));

    public static Sprite Cross { get; } = Icon("Cross", c => c
        .Line(new(0.22f, 0.22f), new(0.78f, 0.78f), 0.16f)
        .Line(new(0.78f, 0.22f), new(0.22f, 0.78f), 0.16f));

    public static Sprite Target { get; } = Icon("Target", c => c
        .Ring(new(0.5f, 0.5f), 0.34f, 0.08f)
        .Circle(new(0.5f, 0.5f), 0.08f)
        .Line(new(0.5f, 0.04f), new(0.5f, 0.26f), 0.07f)
        .Line(new(0.5f, 0.74f), new(0.5f, 0.96f), 0.07f)
        .Line(new(0.04f, 0.5f), new(0.26f, 0.5f), 0.07f)
        .Line(new(0.74f, 0.5f), new(0.96f, 0.5f), 0.07f));

    public static Sprite Hen { get; } = Icon("Hen", c => c
        .Circle(new(0.44f, 0.6f), 0.26f)
        .Circle(new(0.68f, 0.3f), 0.14f)
        .Polygon(new(0.8f, 0.26f), new(0.95f, 0.32f), new(0.8f, 0.38f))
        .Polygon(new(0.14f, 0.54f), new(0.08f, 0.28f), new(0.3f, 0.44f))
        .Line(new(0.4f, 0.84f), new(0.38f, 0.96f), 0.05f)
        .Line(new(0.52f, 0.84f), new(0.54f, 0.96f), 0.05f));

    public static Sprite NoShooting { get; } = Icon("NoShooting", c => c
        .Ring(new(0.5f, 0.5f), 0.38f, 0.1f)
        .Line(new(0.24f, 0.24f), new(0.76f, 0.76f), 0.1f));

    public static Sprite Disc { get; } = Icon("Disc", c => c.Circle(new(0.5f, 0.5f), 0.48f));

    public static Sprite RingShape { get; } = Icon("Ring", c => c.Ring(new(0.5f, 0.5f), 0.44f, 0.06f));

    /// <summary>
    /// Each run paints on a fresh canvas, so no icon sees another's coverage.
    /// </summary>
    private static Sprite Icon(string name, Action<IconCanvas> paint) => new("Mission" + name, Size, Size, () =>
    {
        var canvas = new IconCanvas(Size);
        paint(canvas);
        return canvas.ToPixels();
    });

    private static Vector2[] StarPoints()
    {
        var points = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float angle = MathF.PI * i / 5f;
            float radius = i % 2 == 0 ? 0.46f : 0.2f;
            // Ten points 36 degrees apart, alternating between outer and inner radius: point 0 is
            // the top tip at (0.5, 0.08), point 5 the bottom notch at (0.5, 0.74). The centre sits
            // at 0.54 because the lower tips reach less far, to about 0.91, which keeps the star
            // balanced in the square.
            points[i] = new Vector2(0.5f + radius * MathF.Sin(angle), 0.54f - radius * MathF.Cos(angle));
        }
        return points;
    }

    /// <summary>
    /// Signed distance to a square-cornered box, for use in Cut: the middle of the 0.04 by 0.14
    /// keyhole slot gives -0.02, the distance to its nearest side.
    /// </summary>
    private static float BoxDistance(Vector2 p, Vector2 min, Vector2 max)
    {
        var centre = (min + max) * 0.5f;
        var q = Vector2.Abs(p - centre) - (max - min) * 0.5f;
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f);
    }
}
