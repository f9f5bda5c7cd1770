using System.Numerics;
using Raylib_cs;

namespace FowlPlay.Desktop.Rendering;

/// <summary>The game font rasterised once at a large size, drawn scaled with filtering; glyph lookups are cached.</summary>
public sealed unsafe class FontAtlas : IGlyphMeasure, IDisposable
{
    /// <summary>Pixel size the glyphs are rasterised at.</summary>
    public const int BaseSize = 64;

    private Font _font;
    private readonly GlyphTable _glyphs;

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
        _glyphs = raster.Table;
    }

    /// <summary>Number of glyphs loaded.</summary>
    public int GlyphCount => _font.GlyphCount;

    /// <summary>True when the font has its own glyph for the codepoint.</summary>
    public bool Has(int codepoint) => _glyphs.Has(codepoint);

    /// <inheritdoc />
    public float Advance(int codepoint, float size) => _glyphs.Advance(codepoint, size);

    /// <summary>Draws one character with its cell's top left at <paramref name="position"/>; returns its advance.</summary>
    public float Draw(int codepoint, Vector2 position, float size, Color tint)
    {
        int index = _glyphs.IndexOf(codepoint);
        float scale = size / BaseSize;
        if (codepoint != ' ')
        {
            Rectangle source = _glyphs.Source(index);
            var (offsetX, offsetY) = _glyphs.Offset(index);
            var target = new Rectangle(position.X + offsetX * scale, position.Y + offsetY * scale, source.Width * scale, source.Height * scale);
            Raylib.DrawTexturePro(_font.Texture, source, target, Vector2.Zero, 0f, tint);
        }
        return _glyphs.AdvanceAt(index) * scale;
    }

    /// <inheritdoc />
    public void Dispose() => Raylib.UnloadFont(_font);
}
