using Raylib_cs;

namespace FowlPlay.Desktop.Rendering;

/// <summary>
/// Where each glyph sits in the font atlas and how it is placed and advanced, by codepoint. Made with the
/// raster on a worker, so the window's thread only uploads the atlas.
/// </summary>
public sealed unsafe class GlyphTable : IGlyphMeasure
{
    private readonly float _size;
    private readonly Dictionary<int, int> _indexByCodepoint;
    private readonly Rectangle[] _sources;
    private readonly float[] _offsetX;
    private readonly float[] _offsetY;
    private readonly float[] _advance;
    private readonly int _fallback;

    /// <summary>
    /// The table of <paramref name="count"/> glyphs rasterised at <paramref name="size"/> pixels: each drawn
    /// from its rectangle grown by <paramref name="padding"/> (the atlas's soft edges), an unknown codepoint drawn as '?'.
    /// </summary>
    public GlyphTable(GlyphInfo* glyphs, Rectangle* recs, int count, float padding, float size)
    {
        _size = size;
        _indexByCodepoint = new Dictionary<int, int>(count);
        _sources = new Rectangle[count];
        _offsetX = new float[count];
        _offsetY = new float[count];
        _advance = new float[count];
        for (int i = 0; i < count; i++)
        {
            Rectangle rec = recs[i];
            GlyphInfo glyph = glyphs[i];
            _sources[i] = new Rectangle(rec.X - padding, rec.Y - padding, rec.Width + 2f * padding, rec.Height + 2f * padding);
            _offsetX[i] = glyph.OffsetX - padding;
            _offsetY[i] = glyph.OffsetY - padding;
            _advance[i] = glyph.AdvanceX != 0 ? glyph.AdvanceX : rec.Width;
            _indexByCodepoint.TryAdd(glyph.Value, i);
        }
        _fallback = _indexByCodepoint.TryGetValue('?', out int question) ? question : 0;
    }

    /// <summary>True when the font has its own glyph for the codepoint.</summary>
    public bool Has(int codepoint) => _indexByCodepoint.ContainsKey(codepoint);

    /// <summary>The glyph drawn for a codepoint: its own, or the fallback.</summary>
    public int IndexOf(int codepoint) => _indexByCodepoint.TryGetValue(codepoint, out int index) ? index : _fallback;

    /// <summary>The atlas rectangle a glyph is drawn from, padding included.</summary>
    public Rectangle Source(int index) => _sources[index];

    /// <summary>Where the drawn rectangle starts from the pen, at the rasterised size.</summary>
    public (float X, float Y) Offset(int index) => (_offsetX[index], _offsetY[index]);

    /// <summary>How far the pen moves after the glyph, at the rasterised size.</summary>
    public float AdvanceAt(int index) => _advance[index];

    /// <inheritdoc />
    public float Advance(int codepoint, float size) => _advance[IndexOf(codepoint)] * size / _size;
}
