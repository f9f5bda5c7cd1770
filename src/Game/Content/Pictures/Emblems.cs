/*
 * Paints the pictures once into static sprites that callers share. Each one is layered back to
 * front, so later calls cover earlier ones and their order matters. Outlines come from drawing a
 * shape in the rim colour and then a slightly smaller one on top. Chicken and Hen share DrawHen,
 * so a change there alters both.
 */
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Painting;

namespace FowlPlay.Game.Content.Pictures;

/// <summary>Full-colour pictures: the title's chicken, the padlock and the selection frame.</summary>
public static class Emblems
{
    /// <summary>A hen on a round red-rimmed badge, for the title and the loading screen.</summary>
    public static Sprite Chicken { get; } = Painter.Sprite("emblem-chicken", 256, 256, p =>
    {
        // Scale 2 stretches a 128-unit drawing over the 256-pixel canvas, the same grid DrawHen
        // uses.
        var pen = new GlyphPen(p, System.Numerics.Vector2.Zero, 2f);
        pen.Circle(64f, 64f, 63f, FarmPalette.BarnRed);
        pen.Circle(64f, 64f, 56f, FarmPalette.Cream);
        // The ground goes in before the hen, whose feet at y = 102 then stand on it (it spans 94
        // to 108).
        pen.Ellipse(64f, 101f, 40f, 7f, FarmPalette.GrassLight);
        DrawHen(pen);
    });

    /// <summary>The hen alone on a transparent background.</summary>
    public static Sprite Hen { get; } = Painter.Sprite("hen", 256, 256, p => DrawHen(new GlyphPen(p, System.Numerics.Vector2.Zero, 2f)));

    /// <summary>A yellow padlock with a steel shackle, drawn over locked levels.</summary>
    public static Sprite Padlock { get; } = Painter.Sprite("padlock", 128, 128, p =>
    {
        var pen = GlyphPen.Full(p);
        var rim = Color32.FromRgb(0x7A5A1E);
        // The shackle is drawn twice, 19 wide in the rim colour and then 11 wide in steel, leaving
        // 4 units of rim on each side. Its straight legs sit at 64 ± 26, the ends of the arc, and
        // the lock's body, drawn later, hides their lower ends.
        pen.Arc(64f, 54f, 26f, 19f, 180f, 360f, rim);
        pen.Line(38f, 54f, 38f, 68f, 19f, rim);
        pen.Line(90f, 54f, 90f, 68f, 19f, rim);
        pen.Arc(64f, 54f, 26f, 11f, 180f, 360f, FarmPalette.Steel);
        pen.Line(38f, 54f, 38f, 68f, 11f, FarmPalette.Steel);
        pen.Line(90f, 54f, 90f, 68f, 11f, FarmPalette.Steel);
        pen.Rect(20f, 58f, 88f, 62f, 15f, rim);
        pen.Rect(24f, 62f, 80f, 54f, 12f, FarmPalette.Straw);
        pen.Rect(24f, 62f, 80f, 14f, 7f, Color32.FromRgb(0xF8D77E));
        pen.Circle(64f, 84f, 9f, FarmPalette.Brown);
        pen.Polygon(FarmPalette.Brown, 59f, 86f, 69f, 86f, 72f, 104f, 56f, 104f);
    });

    /// <summary>A rounded yellow frame that rings the selected level's button.</summary>
    public static Sprite SelectionFrame { get; } = Painter.Sprite("selection-frame", 200, 200, p =>
    {
        p.FillRoundedRect(0f, 0f, 200f, 200f, 40f, FarmPalette.Highlight);
        // Erasing cuts the middle out of the solid plate and leaves a border 12 pixels wide. The
        // mode must return to Over before the next fill, or the faint tint would erase as well
        // instead of colouring the opening.
        p.Mode = BlendMode.Erase;
        p.FillRoundedRect(12f, 12f, 176f, 176f, 30f, Color32.White);
        p.Mode = BlendMode.Over;
        p.FillRoundedRect(12f, 12f, 176f, 176f, 30f, new Color32(255, 210, 63, 60));
    });

    /// <summary>
    /// Expects a pen on the 128-unit grid. The legs come first so that the body covers their tops,
    /// and the head follows the body so that it overlaps the body's outline.
    /// </summary>
    private static void DrawHen(GlyphPen pen)
    {
        var outline = Color32.FromRgb(0xD8C4A0);
        var white = FarmPalette.White;
        pen.Line(56f, 90f, 56f, 102f, 3.5f, FarmPalette.Orange);
        pen.Line(68f, 90f, 68f, 102f, 3.5f, FarmPalette.Orange);
        pen.Line(56f, 102f, 62f, 102f, 3f, FarmPalette.Orange);
        pen.Line(68f, 102f, 74f, 102f, 3f, FarmPalette.Orange);
        pen.SoftPolygon(outline, 5f, 40f, 66f, 22f, 36f, 34f, 42f, 34f, 26f, 48f, 44f, 52f, 60f);
        pen.SoftPolygon(white, 2f, 40f, 64f, 24f, 39f, 35f, 45f, 36f, 30f, 47f, 46f, 50f, 60f);
        // The outline ellipse is 2 units larger each way than the white one, which leaves an even
        // edge.
        pen.Ellipse(60f, 70f, 31f, 25f, outline);
        pen.Ellipse(60f, 70f, 29f, 23f, white);
        pen.Ellipse(55f, 72f, 16f, 11f, Color32.FromRgb(0xF1E2C4));
        pen.Line(46f, 72f, 62f, 74f, 2f, outline);
        pen.Circle(80f, 46f, 16f, outline);
        pen.Circle(80f, 46f, 14.5f, white);
        pen.Circle(74f, 31f, 5.5f, FarmPalette.BarnRed);
        pen.Circle(81f, 29f, 6f, FarmPalette.BarnRed);
        pen.Circle(88f, 32f, 5f, FarmPalette.BarnRed);
        pen.SoftPolygon(FarmPalette.Orange, 2f, 93f, 43f, 104f, 48f, 93f, 52f);
        pen.Ellipse(91f, 57f, 3.5f, 5.5f, FarmPalette.BarnRed);
        pen.Circle(84f, 43f, 2.8f, FarmPalette.Brown);
        pen.Circle(85f, 42f, 0.9f, white);
    }
}
