/*
 * Paints three small sprites pixel by pixel, without image files. Each factory gives its Sprite a
 * function that fills a row-by-row pixel array. The badge and padlock work out how far a shape
 * covers each pixel, with Disc or Triangle, and stack the colours with Over, so later shapes lie
 * on top of earlier ones.
 */
using System.Numerics;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Shell.Diagnostics;

/// <summary>Pictures painted in code for the showcase: a chequered flag, a round chicken badge and a padlock.</summary>
internal static class ShowcaseSprites
{
    public static Sprite Checkerboard() => new("Checkerboard", 64, 64, () =>
    {
        var pixels = new Color32[64 * 64];
        for (int y = 0; y < 64; y++)
        {
            // Integer division groups pixels into squares of 8: (0, 0) gives 0 and is light, while
            // (8, 0) gives 1 and is dark.
            for (int x = 0; x < 64; x++) pixels[y * 64 + x] = ((x / 8 + y / 8) % 2 == 0) ? Color32.FromRgb(0xF4EEE0) : Color32.FromRgb(0x2B3440);
        }
        return pixels;
    });

    public static Sprite ChickenBadge() => new("ChickenBadge", 96, 96, () =>
    {
        var pixels = new Color32[96 * 96];
        for (int y = 0; y < 96; y++)
        {
            for (int x = 0; x < 96; x++)
            {
                // Coverage is sampled at the pixel's centre, hence the half.
                var p = new Vector2(x + 0.5f, y + 0.5f);
                Color32 c = default;
                c = Over(c, Disc(p, new(48f, 48f), 46f), Color32.FromRgb(0xF2A93B));
                c = Over(c, Disc(p, new(48f, 54f), 26f), Color32.FromRgb(0xFFF8EC));
                c = Over(c, Disc(p, new(48f, 30f), 16f), Color32.FromRgb(0xFFF8EC));
                // These two discs overlap, so their sum can pass 1; Over clamps it.
                c = Over(c, Disc(p, new(42f, 15f), 6f) + Disc(p, new(50f, 13f), 6f), Color32.FromRgb(0xD8342C));
                c = Over(c, Disc(p, new(54f, 28f), 3f), Color32.FromRgb(0x222222));
                c = Over(c, Triangle(p, new(62f, 30f), new(74f, 35f), new(62f, 39f)), Color32.FromRgb(0xE88A1A));
                pixels[y * 96 + x] = c;
            }
        }
        return pixels;
    });

    public static Sprite Padlock() => new("Padlock", 48, 48, () =>
    {
        var pixels = new Color32[48 * 48];
        for (int y = 0; y < 48; y++)
        {
            for (int x = 0; x < 48; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // The larger disc minus the smaller leaves a band 5 wide, and only its part above
                // y = 24 is kept. The body starts at y = 20, so the two overlap and no gap shows.
                float ring = Math.Clamp(Disc(p, new(24f, 20f), 13f) - Disc(p, new(24f, 20f), 8f), 0f, 1f) * (p.Y < 24f ? 1f : 0f);
                float body = x >= 8 && x < 40 && y >= 20 && y < 44 ? 1f : 0f;
                Color32 c = Over(default, ring, Color32.FromRgb(0xD9DEE6));
                c = Over(c, body, Color32.FromRgb(0xF0C24A));
                c = Over(c, Disc(p, new(24f, 30f), 4f), Color32.FromRgb(0x6B4E1A));
                pixels[y * 48 + x] = c;
            }
        }
        return pixels;
    });

    // Coverage of a disc with a one-pixel soft edge.
    private static float Disc(Vector2 p, Vector2 center, float radius) => Math.Clamp(radius - Vector2.Distance(p, center) + 0.5f, 0f, 1f);

    /// <summary>
    /// A point is outside when the edge tests disagree in sign. Either winding order works, and a
    /// point exactly on an edge counts as inside; the edge is hard, unlike that of Disc.
    /// </summary>
    private static float Triangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        static float Side(Vector2 p, Vector2 a, Vector2 b) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
        float d1 = Side(p, a, b), d2 = Side(p, b, c), d3 = Side(p, c, a);
        bool negative = d1 < 0 || d2 < 0 || d3 < 0, positive = d1 > 0 || d2 > 0 || d3 > 0;
        return negative && positive ? 0f : 1f;
    }

    /// <summary>
    /// Source-over blending with unpremultiplied colour; the alpha of the top colour is not read.
    /// Half coverage over a transparent pixel gives a = 0.5, and dividing by it restores the full
    /// top colour, so soft edges do not darken.
    /// </summary>
    private static Color32 Over(Color32 under, float coverage, Color32 color)
    {
        coverage = Math.Clamp(coverage, 0f, 1f);
        if (coverage <= 0f) return under;
        float a = coverage + under.A / 255f * (1f - coverage);
        byte Mix(byte top, byte bottom) => (byte)((top * coverage + bottom * (under.A / 255f) * (1f - coverage)) / MathF.Max(a, 1e-4f));
        return new Color32(Mix(color.R, under.R), Mix(color.G, under.G), Mix(color.B, under.B), (byte)(a * 255f));
    }
}
