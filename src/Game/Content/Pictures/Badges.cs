using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Painting;

namespace FowlPlay.Game.Content.Pictures;

/// <summary>Round, full-colour pictures that are a whole button or marker by themselves.</summary>
public static class Badges
{
    private const int Size = 160;

    /// <summary>Music on: a note on green.</summary>
    public static Sprite MusicOn { get; } = Badge("badge-music-on", FarmPalette.Grass, pen => Glyphs.MusicNote(pen, FarmPalette.White), false);

    /// <summary>Music off: a struck-through note on grey.</summary>
    public static Sprite MusicOff { get; } = Badge("badge-music-off", FarmPalette.OffGrey, pen => Glyphs.MusicNote(pen, FarmPalette.White), true);

    /// <summary>Sound on: a speaker with waves on green.</summary>
    public static Sprite SoundOn { get; } = Badge("badge-sound-on", FarmPalette.Grass, pen =>
    {
        Glyphs.Speaker(pen, FarmPalette.White);
        Glyphs.SpeakerWaves(pen, FarmPalette.White);
    }, false);

    /// <summary>Sound off: a struck-through speaker on grey.</summary>
    public static Sprite SoundOff { get; } = Badge("badge-sound-off", FarmPalette.OffGrey, pen => Glyphs.Speaker(pen, FarmPalette.White), true);

    /// <summary>
    /// The selected level's badge, a play mark in brown on gold with a white rim: "this one, next", never
    /// a check, which would read as a level already cleared.
    /// </summary>
    public static Sprite Selected { get; } = Painter.Sprite("badge-selected", 80, 80, p =>
    {
        var pen = GlyphPen.Full(p);
        pen.Circle(64f, 64f, 62f, FarmPalette.White);
        pen.Circle(64f, 64f, 52f, FarmPalette.Highlight);
        Glyphs.Play(GlyphPen.Centred(p, new(43f, 40f), 48f), FarmPalette.Brown);
    });

    private static Sprite Badge(string name, Color32 fill, Action<GlyphPen> glyph, bool struck) =>
        Painter.Sprite(name, Size, Size, p =>
        {
            var pen = GlyphPen.Full(p);
            pen.Circle(64f, 66f, 62f, new Color32(40, 25, 10, 70));
            pen.Circle(64f, 63f, 62f, Engine.Interface.Widgets.Theme.Shade(fill, 0.72f));
            pen.Circle(64f, 60f, 58f, fill);
            pen.Ring(64f, 60f, 53f, 3f, new Color32(255, 255, 255, 90));
            var inner = GlyphPen.Centred(p, new(Size / 2f, Size * 0.47f), Size * 0.62f);
            glyph(inner);
            if (struck) Glyphs.Slash(inner, fill, FarmPalette.White);
        });
}
