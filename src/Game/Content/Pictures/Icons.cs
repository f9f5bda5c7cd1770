using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Painting;

namespace FowlPlay.Game.Content.Pictures;

/// <summary>White symbols for buttons; the button tints them to its label colour.</summary>
public static class Icons
{
    private const int Size = 128;

    /// <summary>A play triangle.</summary>
    public static Sprite Play { get; } = Glyph("icon-play", Glyphs.Play);

    /// <summary>A gear, for settings.</summary>
    public static Sprite Gear { get; } = Glyph("icon-gear", Glyphs.Gear);

    /// <summary>A star.</summary>
    public static Sprite Star { get; } = Glyph("icon-star", Glyphs.Star);

    /// <summary>An arrow pointing back.</summary>
    public static Sprite BackArrow { get; } = Glyph("icon-back", Glyphs.BackArrow);

    /// <summary>A cross, for closing and quitting.</summary>
    public static Sprite Close { get; } = Glyph("icon-close", Glyphs.Cross);

    /// <summary>A check mark.</summary>
    public static Sprite Check { get; } = Glyph("icon-check", Glyphs.Check);

    /// <summary>A shooting target, for the level's targets.</summary>
    public static Sprite Target { get; } = Glyph("icon-target", Glyphs.Target);

    /// <summary>A clock, for the level's time.</summary>
    public static Sprite Clock { get; } = Glyph("icon-clock", Glyphs.Clock);

    /// <summary>Three joined dots, for sharing.</summary>
    public static Sprite Share { get; } = Glyph("icon-share", Glyphs.Share);

    /// <summary>Four tiles, for more games.</summary>
    public static Sprite MoreGames { get; } = Glyph("icon-more", Glyphs.Apps);

    private static Sprite Glyph(string name, Action<GlyphPen, Engine.Geometry.Color32> draw) =>
        Painter.Sprite(name, Size, Size, p => draw(GlyphPen.Full(p), FarmPalette.White));
}
