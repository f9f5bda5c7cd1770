using FowlPlay.Desktop.Rendering;

namespace FowlPlay.Desktop.Tests.Rendering;

/// <summary>Round-number advances: Latin half the size, Chinese the full size, a space a quarter.</summary>
internal sealed class FakeGlyphs : IGlyphMeasure
{
    public float Advance(int codepoint, float size) =>
        codepoint == ' ' ? size * 0.25f : LineBreaking.IsIdeographic(codepoint) ? size : size * 0.5f;
}
