namespace FowlPlay.Engine.Interface;

/// <summary>A text: string, size in canvas units, colour, alignment; line feeds break lines, long lines wrap.</summary>
public sealed class UiText : UiGraphic
{
    /// <summary>A text that does not catch the pointer.</summary>
    public UiText() => RaycastTarget = false;

    /// <summary>The string shown.</summary>
    public string Text { get; set; } = "";

    /// <summary>Glyph height in canvas units.</summary>
    public float FontSize { get; set; } = 36f;

    /// <summary>Glyph height in window pixels: the size with the canvas's scale and the element scales applied.</summary>
    public float ScreenFontSize => FontSize * (Rect.Canvas?.ScaleFactor ?? 1f) * Rect.DrawScale;

    /// <summary>Placement inside the rectangle.</summary>
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>Break lines that are wider than the rectangle.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Shrink the size until the text fits the rectangle.</summary>
    public bool ShrinkToFit { get; set; }

    /// <summary>Draw a soft shadow under the glyphs.</summary>
    public bool Shadow { get; set; }
}
