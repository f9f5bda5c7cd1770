/*
 * Builds each symbol from a few overlapping shapes sent through the pen it is given, which turns
 * 128-unit coordinates, y down, into pixels. No method keeps state, but Gear switches the
 * painter's blend mode and has to put it back. Icons and SwitchLights pass methods from here as
 * delegates taking a pen and a colour, so that signature must stay; Slash takes a second colour
 * and does not fit it.
 */
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Game.Content.Pictures;

/// <summary>The shapes of the interface's symbols, on a 128-unit square, in one colour.</summary>
internal static class Glyphs
{
    public static void Play(GlyphPen pen, Color32 c) => pen.SoftPolygon(c, 12f, 42f, 28f, 42f, 100f, 102f, 64f);

    public static void Gear(GlyphPen pen, Color32 c)
    {
        for (int k = 0; k < 8; k++)
        {
            float a = k * MathF.PI / 4f;
            float cos = MathF.Cos(a), sin = MathF.Sin(a);
            // A tooth is a short bar across the rim, as a rotated rectangle.
            float r0 = 30f, r1 = 58f, half = 11f;
            // Each tooth runs from radius 30 to 58 and is 22 wide. Its inner corners lie about 32
            // from the centre, hidden under the radius-44 disc and clear of the radius-18 hole, so
            // 14 units stick out.
            pen.Polygon(c,
                64f + cos * r0 - sin * half, 64f + sin * r0 + cos * half,
                64f + cos * r1 - sin * half, 64f + sin * r1 + cos * half,
                64f + cos * r1 + sin * half, 64f + sin * r1 - cos * half,
                64f + cos * r0 + sin * half, 64f + sin * r0 - cos * half);
        }
        pen.Circle(64f, 64f, 44f, c);
        // The mode belongs to the painter, not to this pen, so shapes drawn later would erase too
        // if it were not set back to Over.
        pen.Painter.Mode = Engine.Interface.Painting.BlendMode.Erase;
        pen.Circle(64f, 64f, 18f, c);
        pen.Painter.Mode = Engine.Interface.Painting.BlendMode.Over;
    }

    public static void MusicNote(GlyphPen pen, Color32 c)
    {
        pen.Ellipse(46f, 92f, 16f, 12f, c);
        pen.Ellipse(90f, 82f, 16f, 12f, c);
        pen.Rect(55f, 30f, 9f, 62f, 2f, c);
        pen.Rect(99f, 20f, 9f, 62f, 2f, c);
        pen.Polygon(c, 55f, 30f, 108f, 18f, 108f, 36f, 55f, 48f);
    }

    public static void Speaker(GlyphPen pen, Color32 c) =>
        pen.SoftPolygon(c, 6f, 14f, 48f, 38f, 48f, 66f, 24f, 66f, 104f, 38f, 80f, 14f, 80f);

    public static void SpeakerWaves(GlyphPen pen, Color32 c)
    {
        pen.Arc(70f, 64f, 20f, 9f, -50f, 50f, c);
        pen.Arc(70f, 64f, 40f, 9f, -50f, 50f, c);
    }

    public static void Slash(GlyphPen pen, Color32 under, Color32 c)
    {
        // The wide stroke goes first and leaves a border of about 5.5 units on each side of the
        // 11-wide one; in the other order it would cover it.
        pen.Line(24f, 24f, 104f, 104f, 22f, under);
        pen.Line(26f, 26f, 102f, 102f, 11f, c);
    }

    public static void Check(GlyphPen pen, Color32 c)
    {
        pen.Line(30f, 68f, 54f, 92f, 16f, c);
        pen.Line(54f, 92f, 100f, 40f, 16f, c);
    }

    public static void Cross(GlyphPen pen, Color32 c)
    {
        pen.Line(36f, 36f, 92f, 92f, 16f, c);
        pen.Line(92f, 36f, 36f, 92f, 16f, c);
    }

    public static void BackArrow(GlyphPen pen, Color32 c)
    {
        pen.Line(100f, 64f, 34f, 64f, 16f, c);
        pen.Line(34f, 64f, 64f, 34f, 16f, c);
        pen.Line(34f, 64f, 64f, 94f, 16f, c);
    }

    public static void Star(GlyphPen pen, Color32 c)
    {
        var xy = new float[20];
        for (int i = 0; i < 10; i++)
        {
            float r = i % 2 == 0 ? 58f : 25f;
            // Starts at -90 degrees, which is up with y down, and steps by 36. Point 0 is (64,
            // 10); point 1, on the inner radius, is about (78.7, 47.8). The centre sits at y 68
            // because the lower tips reach only 47 below it while the top tip reaches 58 above.
            float a = -MathF.PI / 2f + i * MathF.PI / 5f;
            xy[2 * i] = 64f + r * MathF.Cos(a);
            xy[2 * i + 1] = 68f + r * MathF.Sin(a);
        }
        pen.SoftPolygon(c, 6f, xy);
    }

    public static void Target(GlyphPen pen, Color32 c)
    {
        pen.Ring(64f, 64f, 48f, 11f, c);
        pen.Ring(64f, 64f, 27f, 11f, c);
        pen.Circle(64f, 64f, 9f, c);
    }

    public static void Clock(GlyphPen pen, Color32 c)
    {
        pen.Ring(64f, 64f, 48f, 11f, c);
        pen.Line(64f, 64f, 64f, 34f, 10f, c);
        pen.Line(64f, 64f, 86f, 76f, 10f, c);
    }

    public static void Share(GlyphPen pen, Color32 c)
    {
        pen.Line(38f, 64f, 90f, 34f, 9f, c);
        pen.Line(38f, 64f, 90f, 94f, 9f, c);
        pen.Circle(38f, 64f, 17f, c);
        pen.Circle(90f, 34f, 17f, c);
        pen.Circle(90f, 94f, 17f, c);
    }

    public static void Apps(GlyphPen pen, Color32 c)
    {
        pen.Rect(22f, 22f, 36f, 36f, 9f, c);
        pen.Rect(70f, 22f, 36f, 36f, 9f, c);
        pen.Rect(22f, 70f, 36f, 36f, 9f, c);
        pen.Rect(70f, 70f, 36f, 36f, 9f, c);
    }
}
