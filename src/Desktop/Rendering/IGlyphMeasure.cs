namespace FowlPlay.Desktop.Rendering;

/// <summary>How far the pen moves after a character at a given font size, in pixels.</summary>
public interface IGlyphMeasure
{
    /// <summary>Advance of <paramref name="codepoint"/> at <paramref name="size"/> pixels.</summary>
    float Advance(int codepoint, float size);
}
