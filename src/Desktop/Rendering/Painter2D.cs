using System.Numerics;
using System.Text;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;
using Raylib_cs;

namespace FowlPlay.Desktop.Rendering;

/// <summary>Small 2D drawing kit over raylib in window pixels with the origin top left: panels, outlines, pictures and text.</summary>
public sealed class Painter2D
{
    private readonly TextLayout _layout = new();

    internal Painter2D(FontAtlas font) => Font = font;

    /// <summary>The game font.</summary>
    public FontAtlas Font { get; }

    /// <summary>Width of the frame in pixels.</summary>
    public int Width { get; internal set; }

    /// <summary>Height of the frame in pixels.</summary>
    public int Height { get; internal set; }

    /// <summary>Fills a rectangle, with rounded corners of <paramref name="radius"/> pixels when above zero.</summary>
    public void FillRect(Rect rect, Color32 color, float radius = 0f)
    {
        if (rect.Width <= 0f || rect.Height <= 0f || color.A == 0) return;
        var r = ToRaylib(rect);
        if (radius < 0.5f) Raylib.DrawRectangleRec(r, color.ToRaylib());
        else Raylib.DrawRectangleRounded(r, Roundness(rect, radius), 0, color.ToRaylib());
    }

    /// <summary>Draws an outline of <paramref name="width"/> pixels just inside the rectangle's edge.</summary>
    public void OutlineRect(Rect rect, Color32 color, float width, float radius = 0f)
    {
        if (width <= 0f || color.A == 0) return;
        // raylib strokes outside the rectangle it is given, so hand it one shrunk by the stroke.
        var inner = new Rect(rect.X + width, rect.Y + width, rect.Width - 2f * width, rect.Height - 2f * width);
        if (inner.Width <= 0f || inner.Height <= 0f)
        {
            FillRect(rect, color, radius);
            return;
        }
        float innerRadius = MathF.Max(radius - width, 0f);
        Raylib.DrawRectangleRoundedLinesEx(ToRaylib(inner), innerRadius < 0.5f ? 0f : Roundness(inner, innerRadius), 0, width, color.ToRaylib());
    }

    /// <summary>Fills a rectangle with a vertical gradient.</summary>
    public void Gradient(Rect rect, Color32 top, Color32 bottom) =>
        Raylib.DrawRectangleGradientV((int)rect.X, (int)rect.Y, (int)MathF.Ceiling(rect.Width), (int)MathF.Ceiling(rect.Height), top.ToRaylib(), bottom.ToRaylib());

    /// <summary>Draws part of a texture (<paramref name="source"/> in texels) into a rectangle, tinted.</summary>
    public void Picture(Texture2D texture, Rect source, Rect target, Color32 tint) =>
        Raylib.DrawTexturePro(texture, ToRaylib(source), ToRaylib(target), Vector2.Zero, 0f, tint.ToRaylib());

    /// <summary>Draws one line of text with its top left at <paramref name="position"/>; returns the width drawn.</summary>
    public float Text(string text, Vector2 position, float size, Color32 color)
    {
        var tint = color.ToRaylib();
        float x = MathF.Round(position.X);
        float y = MathF.Round(position.Y);
        float start = x;
        int i = 0;
        while (i < text.Length)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i), out Rune rune, out int units);
            i += units;
            if (rune.Value is '\r' or '\n') continue;
            x += Font.Draw(rune.Value, new Vector2(x, y), size, tint);
        }
        return x - start;
    }

    /// <summary>Width of a single line of text at a size.</summary>
    public float MeasureWidth(string text, float size) => _layout.Layout(text, size, float.PositiveInfinity, false, Font).Width;

    /// <summary>
    /// Draws text inside a rectangle: aligned by <paramref name="anchor"/>, wrapped to its width when
    /// <paramref name="wrap"/>, shrunk until it fits when <paramref name="shrinkToFit"/>, over a soft shadow when asked.
    /// </summary>
    public void TextIn(string text, Rect rect, float size, Color32 color, TextAnchor anchor, bool wrap = true, bool shrinkToFit = false, bool shadow = false)
    {
        if (string.IsNullOrEmpty(text) || color.A == 0 || size < 1f) return;
        if (shrinkToFit) _layout.Fit(text, size, MathF.Min(size, 8f), rect.Width, rect.Height, wrap, Font);
        else _layout.Layout(text, size, rect.Width, wrap, Font);
        if (shadow)
        {
            float offset = MathF.Max(1f, _layout.Size * 0.06f);
            DrawLayout(text, new Rect(rect.X + offset, rect.Y + offset, rect.Width, rect.Height), anchor, new Color32(0, 0, 0, (byte)(color.A * 0.45f)));
        }
        DrawLayout(text, rect, anchor, color);
    }

    private void DrawLayout(string text, Rect rect, TextAnchor anchor, Color32 color)
    {
        var tint = color.ToRaylib();
        var lines = _layout.Lines;
        for (int l = 0; l < lines.Count; l++)
        {
            var line = lines[l];
            Vector2 origin = TextPlacement.LineOrigin(rect, anchor, _layout, l);
            float x = MathF.Round(origin.X);
            float y = MathF.Round(origin.Y);
            int i = line.Start;
            while (i < line.End)
            {
                Rune.DecodeFromUtf16(text.AsSpan(i), out Rune rune, out int units);
                i += units;
                if (rune.Value is '\r' or '\n') continue;
                x += Font.Draw(rune.Value, new Vector2(x, y), _layout.Size, tint);
            }
        }
    }

    private static float Roundness(Rect rect, float radius) => Math.Clamp(2f * radius / MathF.Min(rect.Width, rect.Height), 0f, 1f);

    private static Rectangle ToRaylib(Rect r) => new(r.X, r.Y, r.Width, r.Height);
}
