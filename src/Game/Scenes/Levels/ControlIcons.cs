/*
 * Draws the control icons from simple shapes given in fractions of the icon's side, so the
 * coordinates do not depend on the pixel size. Each property passes a paint function to Icon,
 * which wraps it in a delegate for the Sprite; the drawing happens when that delegate runs, not
 * when the property is set.
 */
using System.Numerics;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>White icons of the on-screen controls, tinted by the image that shows them.</summary>
internal static class ControlIcons
{
    private const int Size = 96;

    /// <summary>
    /// The four lines cross the ring but stop at 0.34 and start again at 0.66, which keeps the
    /// centre open.
    /// </summary>
    public static Sprite Zoom { get; } = Icon("Zoom", c => c
        .Ring(new(0.5f, 0.5f), 0.32f, 0.07f)
        .Line(new(0.5f, 0.08f), new(0.5f, 0.34f), 0.06f).Line(new(0.5f, 0.66f), new(0.5f, 0.92f), 0.06f)
        .Line(new(0.08f, 0.5f), new(0.34f, 0.5f), 0.06f).Line(new(0.66f, 0.5f), new(0.92f, 0.5f), 0.06f));

    /// <summary>
    /// The arc leaves 70 of 360 degrees open for the arrowhead, whose point lies at y 0.24, the
    /// arc's centre 0.54 less its radius 0.3.
    /// </summary>
    public static Sprite Reload { get; } = Icon("Reload", c => c
        .Arc(new(0.5f, 0.54f), 0.3f, 0.11f, 40f, 330f)
        .Polygon(new(0.46f, 0.06f), new(0.72f, 0.24f), new(0.46f, 0.42f)));

    public static Sprite Jump { get; } = Icon("Jump", c => c
        .Polygon(new(0.5f, 0.14f), new(0.86f, 0.52f), new(0.64f, 0.52f), new(0.64f, 0.84f), new(0.36f, 0.84f), new(0.36f, 0.52f), new(0.14f, 0.52f)));

    /// <summary>
    /// Jump's arrow with each y replaced by 1 - y, so 0.14 becomes 0.86; change the two together.
    /// </summary>
    public static Sprite Crouch { get; } = Icon("Crouch", c => c
        .Polygon(new(0.5f, 0.86f), new(0.86f, 0.48f), new(0.64f, 0.48f), new(0.64f, 0.16f), new(0.36f, 0.16f), new(0.36f, 0.48f), new(0.14f, 0.48f)));

    public static Sprite Sprint { get; } = Icon("Sprint", c => c
        .Polygon(new(0.12f, 0.2f), new(0.5f, 0.5f), new(0.12f, 0.8f))
        .Polygon(new(0.48f, 0.2f), new(0.86f, 0.5f), new(0.48f, 0.8f)));

    public static Sprite Use { get; } = Icon("Use", c => c
        .Box(new(0.3f, 0.42f), new(0.74f, 0.86f), 0.1f)
        .Box(new(0.3f, 0.14f), new(0.4f, 0.5f), 0.05f).Box(new(0.42f, 0.1f), new(0.52f, 0.5f), 0.05f)
        .Box(new(0.54f, 0.14f), new(0.64f, 0.5f), 0.05f).Box(new(0.74f, 0.4f), new(0.86f, 0.6f), 0.05f));

    public static Sprite Flashlight { get; } = Icon("Flashlight", c => c
        .Box(new(0.08f, 0.4f), new(0.42f, 0.6f), 0.04f)
        .Polygon(new(0.42f, 0.36f), new(0.56f, 0.36f), new(0.56f, 0.64f), new(0.42f, 0.64f))
        .Polygon(new(0.6f, 0.4f), new(0.92f, 0.18f), new(0.92f, 0.82f), new(0.6f, 0.6f)));

    public static Sprite NextWeapon { get; } = Icon("NextWeapon", c => c.Polygon(new(0.3f, 0.16f), new(0.8f, 0.5f), new(0.3f, 0.84f)));

    /// <summary>
    /// NextWeapon mirrored in x: 0.3 becomes 0.7 and 0.8 becomes 0.2.
    /// </summary>
    public static Sprite PreviousWeapon { get; } = Icon("PreviousWeapon", c => c.Polygon(new(0.7f, 0.16f), new(0.2f, 0.5f), new(0.7f, 0.84f)));

    /// <summary>
    /// The sprite's width and height must match the canvas, so all three come from Size.
    /// </summary>
    private static Sprite Icon(string name, Action<IconCanvas> paint) => new("Control" + name, Size, Size, () =>
    {
        var canvas = new IconCanvas(Size);
        paint(canvas);
        return canvas.ToPixels();
    });
}
