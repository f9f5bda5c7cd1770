using System.Numerics;
using Raylib_cs;

namespace FowlPlay.Desktop.Rendering;

/// <summary>The game font rasterised once at a large size, drawn scaled with filtering; glyph lookups are cached.</summary>
public sealed unsafe class FontAtlas : IGlyphMeasure, IDisposable
{
    /// <summary>Pixel size the glyphs are rasterised at.</summary>
    public const int BaseSize = 64;

    private Font _font;
    private readonly Dictionary<int, int> _indexByCodepoint = new();
    private readonly Rectangle[] _sources;
    private readonly float[] _offsetX;
    private readonly float[] _offsetY;
    private readonly float[] _advance;
    private readonly int _fallback;

    /// <summary>Uploads an atlas rasterised beforehand (see <see cref="FontRaster.StartAsync"/>) and takes ownership of it.</summary>
    public FontAtlas(FontRaster raster)
    {
        if (raster.Size != BaseSize) throw new ArgumentException($"The atlas must be rasterised at {BaseSize} px.", nameof(raster));
        Texture2D texture = AlphaTexture.Load(raster.Atlas);
        Raylib.UnloadImage(raster.Atlas);
        _font = new Font
        {
            BaseSize = BaseSize,
            GlyphCount = raster.Count,
            GlyphPadding = FontRaster.Padding,
            Texture = texture,
            Recs = raster.Recs,
            Glyphs = raster.Glyphs,
        };
        if (_font.GlyphCount == 0 || texture.Id == 0) throw new InvalidOperationException("The game font did not load.");
        Raylib.SetTextureFilter(_font.Texture, TextureFilter.Trilinear);

        int count = _font.GlyphCount;
        float padding = _font.GlyphPadding;
        _sources = new Rectangle[count];
        _offsetX = new float[count];
        _offsetY = new float[count];
        _advance = new float[count];
        for (int i = 0; i < count; i++)
        {
            Rectangle rec = _font.Recs[i];
            GlyphInfo glyph = _font.Glyphs[i];
            _sources[i] = new Rectangle(rec.X - padding, rec.Y - padding, rec.Width + 2f * padding, rec.Height + 2f * padding);
            _offsetX[i] = glyph.OffsetX - padding;
            _offsetY[i] = glyph.OffsetY - padding;
            _advance[i] = glyph.AdvanceX != 0 ? glyph.AdvanceX : rec.Width;
            _indexByCodepoint.TryAdd(glyph.Value, i);
        }
        _fallback = _indexByCodepoint.TryGetValue('?', out int question) ? question : 0;
    }

    /// <summary>Number of glyphs loaded.</summary>
    public int GlyphCount => _font.GlyphCount;

    /// <summary>True when the font has its own glyph for the codepoint.</summary>
    public bool Has(int codepoint) => _indexByCodepoint.ContainsKey(codepoint);

    /// <inheritdoc />
    public float Advance(int codepoint, float size) => _advance[IndexOf(codepoint)] * size / BaseSize;

    /// <summary>Draws one character with its cell's top left at <paramref name="position"/>; returns its advance.</summary>
    public float Draw(int codepoint, Vector2 position, float size, Color tint)
    {
        int index = IndexOf(codepoint);
        float scale = size / BaseSize;
        if (codepoint != ' ')
        {
            Rectangle source = _sources[index];
            var target = new Rectangle(position.X + _offsetX[index] * scale, position.Y + _offsetY[index] * scale, source.Width * scale, source.Height * scale);
            Raylib.DrawTexturePro(_font.Texture, source, target, Vector2.Zero, 0f, tint);
        }
        return _advance[index] * scale;
    }

    /// <inheritdoc />
    public void Dispose() => Raylib.UnloadFont(_font);

    private int IndexOf(int codepoint) => _indexByCodepoint.TryGetValue(codepoint, out int index) ? index : _fallback;
}
