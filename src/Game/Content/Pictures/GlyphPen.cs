using System.Numerics;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface.Painting;

namespace FowlPlay.Game.Content.Pictures;

/// <summary>Draws glyphs designed on a 128-unit square at any offset and scale on a painter.</summary>
internal readonly struct GlyphPen(Painter painter, Vector2 offset, float scale)
{
    /// <summary>A pen that fills a whole square picture of the painter.</summary>
    public static GlyphPen Full(Painter painter) => new(painter, Vector2.Zero, painter.Width / 128f);

    /// <summary>A pen for a glyph of <paramref name="size"/> pixels centred at <paramref name="centre"/>.</summary>
    public static GlyphPen Centred(Painter painter, Vector2 centre, float size) => new(painter, centre - new Vector2(size / 2f), size / 128f);

    public Painter Painter => painter;

    public Vector2 P(float x, float y) => offset + new Vector2(x, y) * scale;

    public void Circle(float x, float y, float r, Color32 c) => painter.FillCircle(P(x, y), r * scale, c);

    public void Ellipse(float x, float y, float rx, float ry, Color32 c) => painter.FillEllipse(P(x, y), new Vector2(rx, ry) * scale, c);

    public void Ring(float x, float y, float r, float thickness, Color32 c) => painter.Ring(P(x, y), r * scale, thickness * scale, c);

    public void Arc(float x, float y, float r, float thickness, float fromDegrees, float toDegrees, Color32 c) =>
        painter.Arc(P(x, y), r * scale, thickness * scale, fromDegrees * MathF.PI / 180f, toDegrees * MathF.PI / 180f, c);

    public void Line(float x0, float y0, float x1, float y1, float thickness, Color32 c) => painter.Line(P(x0, y0), P(x1, y1), thickness * scale, c);

    public void Rect(float x, float y, float w, float h, float radius, Color32 c) =>
        painter.FillRoundedRect(offset.X + x * scale, offset.Y + y * scale, w * scale, h * scale, radius * scale, c);

    public void Polygon(Color32 c, params float[] xy)
    {
        var points = new Vector2[xy.Length / 2];
        for (int i = 0; i < points.Length; i++) points[i] = P(xy[2 * i], xy[2 * i + 1]);
        painter.FillPolygon(c, points);
    }

    /// <summary>A polygon with its corners rounded by a stroke along its edges.</summary>
    public void SoftPolygon(Color32 c, float round, params float[] xy)
    {
        Polygon(c, xy);
        for (int i = 0; i < xy.Length; i += 2)
        {
            int j = (i + 2) % xy.Length;
            Line(xy[i], xy[i + 1], xy[j], xy[j + 1], round, c);
        }
    }
}
