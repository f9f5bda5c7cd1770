using FowlPlay.Engine.Geometry;

namespace FowlPlay.Engine.Interface;

/// <summary>How an immediate-mode label draws its text.</summary>
public sealed class GuiStyle
{
    /// <summary>A style with the defaults of the skin's label.</summary>
    public GuiStyle() { }

    /// <summary>A copy of another style.</summary>
    public GuiStyle(GuiStyle other)
    {
        TextColor = other.TextColor;
        Alignment = other.Alignment;
        FontSize = other.FontSize;
    }

    /// <summary>Colour of the text (before the global tint).</summary>
    public Color32 TextColor { get; set; } = new(230, 230, 230);

    /// <summary>Placement of the text in its rectangle.</summary>
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Glyph height in pixels.</summary>
    public float FontSize { get; set; } = 16f;
}
