using System.Numerics;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Engine.Interface.Painting;

/// <summary>
/// A small anti-aliased raster painter for pictures made in code. Coordinates are pixels with the
/// origin at the top left and y down; a pixel's centre is at (x + 0.5, y + 0.5). Colours are straight
/// (not premultiplied) RGBA, as <see cref="Sprite"/> expects.
/// </summary>
public sealed class Painter
{
    private readonly Color32[] _pixels;

    /// <summary>A transparent picture of the given size.</summary>
    public Painter(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        _pixels = new Color32[width * height];
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>The pixels, top row first.</summary>
    public Color32[] Pixels => _pixels;

    /// <summary>How the next shapes combine with what is painted.</summary>
    public BlendMode Mode { get; set; } = BlendMode.Over;

    /// <summary>The pixel at a column and row.</summary>
    public Color32 this[int x, int y] => _pixels[y * Width + x];

    /// <summary>A sprite painted by <paramref name="paint"/> the first time its pixels are needed.</summary>
    public static Sprite Sprite(string name, int width, int height, Action<Painter> paint) =>
        new(name, width, height, () =>
        {
            var painter = new Painter(width, height);
            paint(painter);
            return painter.Pixels;
        });

    /// <summary>Sets every pixel to one colour.</summary>
    public Painter Clear(Color32 color)
    {
        Array.Fill(_pixels, color);
        return this;
    }

    /// <summary>Fills rows from <paramref name="top"/> to <paramref name="bottom"/> with a vertical blend of two colours.</summary>
    public Painter VerticalGradient(float top, float bottom, Color32 topColor, Color32 bottomColor)
    {
        int from = Math.Clamp((int)MathF.Floor(top), 0, Height), to = Math.Clamp((int)MathF.Ceiling(bottom), 0, Height);
        for (int y = from; y < to; y++)
        {
            float t = Math.Clamp((y + 0.5f - top) / MathF.Max(bottom - top, 1e-3f), 0f, 1f);
            var color = Lerp(topColor, bottomColor, t);
            for (int x = 0; x < Width; x++) Blend(x, y, color, 1f);
        }
        return this;
    }

    /// <summary>A filled circle.</summary>
    public Painter FillCircle(Vector2 centre, float radius, Color32 color) =>
        Fill(Around(centre, new Vector2(radius)), p => SignedDistance.Circle(p, centre, radius), color);

    /// <summary>A filled ellipse.</summary>
    public Painter FillEllipse(Vector2 centre, Vector2 radii, Color32 color) =>
        Fill(Around(centre, radii), p => SignedDistance.Ellipse(p, centre, radii), color);

    /// <summary>A circle outline of the given stroke thickness, centred on the radius.</summary>
    public Painter Ring(Vector2 centre, float radius, float thickness, Color32 color) =>
        Fill(Around(centre, new Vector2(radius + thickness / 2f)), p => MathF.Abs(SignedDistance.Circle(p, centre, radius)) - thickness / 2f, color);

    /// <summary>Part of a ring between two angles (radians, clockwise from +x), with round ends.</summary>
    public Painter Arc(Vector2 centre, float radius, float thickness, float fromAngle, float toAngle, Color32 color) =>
        Fill(Around(centre, new Vector2(radius + thickness / 2f)), p => SignedDistance.Arc(p, centre, radius, thickness, fromAngle, toAngle), color);

    /// <summary>A filled rectangle with rounded corners; (x, y) is its top-left corner.</summary>
    public Painter FillRoundedRect(float x, float y, float width, float height, float radius, Color32 color) =>
        Fill(new Rect(x, y, width, height), p => SignedDistance.RoundedRect(p, x, y, width, height, radius), color);

    /// <summary>A filled rectangle; (x, y) is its top-left corner.</summary>
    public Painter FillRect(float x, float y, float width, float height, Color32 color) => FillRoundedRect(x, y, width, height, 0f, color);

    /// <summary>A thick line with round ends.</summary>
    public Painter Line(Vector2 from, Vector2 to, float thickness, Color32 color)
    {
        var min = Vector2.Min(from, to) - new Vector2(thickness / 2f);
        var max = Vector2.Max(from, to) + new Vector2(thickness / 2f);
        return Fill(new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y), p => SignedDistance.Capsule(p, from, to, thickness), color);
    }

    /// <summary>A filled polygon (even-odd rule).</summary>
    public Painter FillPolygon(Color32 color, params Vector2[] points)
    {
        if (points.Length < 3) throw new ArgumentException("A polygon needs at least three points.", nameof(points));
        var copy = (Vector2[])points.Clone();
        Vector2 min = copy[0], max = copy[0];
        foreach (var point in copy)
        {
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }
        return Fill(new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y), p => SignedDistance.Polygon(p, copy), color);
    }

    /// <summary>
    /// Paints any shape given by its signed distance (pixels, negative inside) within <paramref name="bounds"/>;
    /// coverage falls from 1 to 0 across the pixel that straddles the edge.
    /// </summary>
    public Painter Fill(Rect bounds, Func<Vector2, float> signedDistance, Color32 color)
    {
        int x0 = Math.Max(0, (int)MathF.Floor(bounds.X - 1f)), y0 = Math.Max(0, (int)MathF.Floor(bounds.Y - 1f));
        int x1 = Math.Min(Width, (int)MathF.Ceiling(bounds.XMax + 1f)), y1 = Math.Min(Height, (int)MathF.Ceiling(bounds.YMax + 1f));
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                float coverage = Math.Clamp(0.5f - signedDistance(new Vector2(x + 0.5f, y + 0.5f)), 0f, 1f);
                if (coverage > 0f) Blend(x, y, color, coverage);
            }
        }
        return this;
    }

    private static Rect Around(Vector2 centre, Vector2 radii) => new(centre.X - radii.X, centre.Y - radii.Y, radii.X * 2f, radii.Y * 2f);

    private void Blend(int x, int y, Color32 color, float coverage)
    {
        ref var pixel = ref _pixels[y * Width + x];
        if (Mode == BlendMode.Erase)
        {
            pixel = pixel with { A = ToByte(pixel.A / 255f * (1f - coverage)) };
            return;
        }
        float sa = color.A / 255f * coverage;
        float da = pixel.A / 255f;
        float outA = sa + da * (1f - sa);
        if (outA <= 0f)
        {
            pixel = default;
            return;
        }
        float keep = da * (1f - sa);
        pixel = new Color32(
            ToByte((color.R * sa + pixel.R * keep) / outA / 255f),
            ToByte((color.G * sa + pixel.G * keep) / outA / 255f),
            ToByte((color.B * sa + pixel.B * keep) / outA / 255f),
            ToByte(outA));
    }

    private static Color32 Lerp(Color32 a, Color32 b, float t) => new(
        (byte)MathF.Round(float.Lerp(a.R, b.R, t)), (byte)MathF.Round(float.Lerp(a.G, b.G, t)),
        (byte)MathF.Round(float.Lerp(a.B, b.B, t)), (byte)MathF.Round(float.Lerp(a.A, b.A, t)));

    private static byte ToByte(float unit) => (byte)Math.Clamp(MathF.Round(unit * 255f), 0f, 255f);
}
