using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Painting;

namespace FowlPlay.Game.Content.Pictures;

/// <summary>Small round lights that show a switch's state: a white check on green, a white cross on grey.</summary>
public static class SwitchLights
{
    /// <summary>On: a check on green with a white rim.</summary>
    public static Sprite On { get; } = Light("light-on", FarmPalette.Grass, Glyphs.Check);

    /// <summary>Off: a cross on grey with a white rim.</summary>
    public static Sprite Off { get; } = Light("light-off", FarmPalette.OffGrey, Glyphs.Cross);

    private static Sprite Light(string name, Engine.Geometry.Color32 fill, Action<GlyphPen, Engine.Geometry.Color32> glyph) =>
        Painter.Sprite(name, 80, 80, p =>
        {
            var pen = GlyphPen.Full(p);
            pen.Circle(64f, 64f, 62f, FarmPalette.White);
            pen.Circle(64f, 64f, 52f, fill);
            glyph(GlyphPen.Centred(p, new(40f, 41f), 52f), FarmPalette.White);
        });
}
