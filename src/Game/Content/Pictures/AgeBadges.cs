using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Painting;
using FowlPlay.Engine.Resources;

namespace FowlPlay.Game.Content.Pictures;

/// <summary>
/// The age-rating badges of the menu's age button, "My/Textrues/8", "12" and "16": the age and a plus on
/// a rounded plate in the rating's colour (green, blue, amber), written with stroked digits.
/// </summary>
public static class AgeBadges
{
    /// <summary>The path before the age.</summary>
    public const string PathPrefix = "My/Textrues/";

    private const int Width = 192;
    private const int Height = 128;

    /// <summary>The badges by age.</summary>
    public static IReadOnlyDictionary<int, Sprite> ByAge { get; } = new Dictionary<int, Sprite>
    {
        [8] = Badge(8, Color32.FromRgb(0x3FA34D)),
        [12] = Badge(12, Color32.FromRgb(0x2F7FC8)),
        [16] = Badge(16, Color32.FromRgb(0xE39B1B)),
    };

    /// <summary>The age button's own picture, for an age without a badge: the plate and the plus alone.</summary>
    public static Sprite Plain { get; } = Badge(-1, Color32.FromRgb(0x8A8F99));

    /// <summary>Registers each badge under the path followed by its age.</summary>
    public static void Register(ResourceRegistry resources)
    {
        foreach (var (age, sprite) in ByAge) resources.Register(PathPrefix + age.ToString(System.Globalization.CultureInfo.InvariantCulture), sprite);
    }

    private static Sprite Badge(int age, Color32 plate) => Painter.Sprite(age < 0 ? "age-plain" : "age-" + age, Width, Height, p =>
    {
        p.FillRoundedRect(2f, 4f, Width - 4f, Height - 6f, 22f, Engine.Interface.Widgets.Theme.Shade(plate, 0.7f));
        p.FillRoundedRect(2f, 2f, Width - 4f, Height - 10f, 22f, plate);
        p.FillRoundedRect(10f, 10f, Width - 20f, Height - 26f, 16f, new Color32(255, 255, 255, 40));
        string digits = age < 0 ? "" : age.ToString(System.Globalization.CultureInfo.InvariantCulture);
        float glyph = 40f, gap = 12f;
        float total = digits.Length * (glyph + gap) + 34f;
        float x = (Width - total) / 2f;
        foreach (char d in digits)
        {
            StrokeDigits.Draw(p, d - '0', x, 24f, glyph, 72f, 11f, Color32.White);
            x += glyph + gap;
        }
        float cx = x + 17f, cy = 60f;
        p.Line(new(cx - 16f, cy), new(cx + 16f, cy), 10f, Color32.White);
        p.Line(new(cx, cy - 16f), new(cx, cy + 16f), 10f, Color32.White);
    });
}
