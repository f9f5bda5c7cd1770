using FowlPlay.Game.Content.Font;
using Raylib_cs;

namespace FowlPlay.Desktop.Rendering;

/// <summary>
/// The game font's glyphs rasterised and packed into one atlas image, in memory only (no GPU), so it can
/// be built on a worker thread while the window opens.
/// </summary>
public sealed unsafe class FontRaster
{
    /// <summary>Pixels of padding around each glyph in the atlas (what raylib itself uses for TrueType).</summary>
    public const int Padding = 4;

    // Both scripts, a wrap and a line feed: every branch of the layout.
    private const string WarmUpText = "Fowl Play 欢乐农场 wraps here\nPlay";

    private FontRaster(int size, GlyphInfo* glyphs, Rectangle* recs, int count, Image atlas)
    {
        Size = size;
        Glyphs = glyphs;
        Recs = recs;
        Count = count;
        Atlas = atlas;
        Table = new GlyphTable(glyphs, recs, count, Padding, size);
    }

    /// <summary>Pixel size the glyphs were rasterised at.</summary>
    public int Size { get; }

    /// <summary>Glyph metrics (their images are already freed), owned by whoever takes the raster.</summary>
    public GlyphInfo* Glyphs { get; }

    /// <summary>Each glyph's rectangle in the atlas.</summary>
    public Rectangle* Recs { get; }

    /// <summary>Number of glyphs.</summary>
    public int Count { get; }

    /// <summary>The packed atlas image with its mipmaps, its alpha alone where the GPU can read it so (see <see cref="AlphaTexture"/>).</summary>
    public Image Atlas { get; }

    /// <summary>The glyphs' places and advances by codepoint.</summary>
    public GlyphTable Table { get; }

    /// <summary>Starts rasterising on the thread pool.</summary>
    public static Task<FontRaster> StartAsync(int size) => Task.Run(() => Build(size));

    /// <summary>Rasterises and packs every character the embedded font maps.</summary>
    public static FontRaster Build(int size)
    {
        byte[] file = GameFont.Bytes;
        int[] codepoints = GameFont.Characters.Codepoints;
        int count = codepoints.Length;
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* points = codepoints)
        {
            glyphs = Raylib.LoadFontData(data, file.Length, size, points, count, FontType.Default);
        }
        if (glyphs is null) throw new InvalidOperationException("The game font did not load.");

        var recs = (Rectangle*)Raylib.MemAlloc((uint)(count * sizeof(Rectangle)));
        Image atlas = Pack(glyphs, recs, count, size);
        var raster = new FontRaster(size, glyphs, recs, count, atlas);
        // The first frame lays its texts out by this table; one layout here compiles that code on this worker.
        var layout = new TextLayout().Layout(WarmUpText, size, 4f * size, wrap: true, raster.Table);
        // And its lines placed, as the painter reads them.
        for (int line = 0; line < layout.Lines.Count; line++) TextPlacement.LineOrigin(default, FowlPlay.Engine.Interface.TextAnchor.MiddleCenter, layout, line);
        return raster;
    }

    /// <summary>
    /// Packs the glyphs into one atlas image as raylib's own atlas does, with its mipmaps, one byte a pixel where
    /// the GPU can read it as alpha (see <see cref="AlphaTexture"/>), and frees the glyphs' images. The atlas keeps
    /// only the rows the glyphs fill and is written straight in the one-byte form it is uploaded in: raylib's way
    /// makes and copies two-byte images several times its size, memory traffic that slows the window opening beside it.
    /// </summary>
    internal static Image Pack(GlyphInfo* glyphs, Rectangle* recs, int count, int size)
    {
        var glyphList = new ReadOnlySpan<GlyphInfo>(glyphs, count);
        var places = new Span<Rectangle>(recs, count);
        var (width, fullHeight) = AtlasPacking.Size(glyphList, size, Padding);
        AtlasPacking.Place(glyphList, places, width, fullHeight, size, Padding);
        int height = UsedHeight(places, fullHeight);
        // Room for every mipmap level from the start, so mipmapping need not grow it; raylib's allocator clears it.
        int levels = AlphaTexture.LevelCount(width, height);
        byte* pixels = (byte*)Raylib.MemAlloc((uint)AlphaTexture.Pixels(width, height, levels));
        for (int i = 0; i < count; i++)
        {
            Image glyph = glyphs[i].Image;
            Rectangle place = places[i];
            if (place.Width > 0 && glyph.Data is not null)
            {
                for (int row = 0; row < glyph.Height; row++)
                {
                    new ReadOnlySpan<byte>((byte*)glyph.Data + row * glyph.Width, glyph.Width)
                        .CopyTo(new Span<byte>(pixels + ((int)place.Y + row) * width + (int)place.X, glyph.Width));
                }
            }
            // Only the atlas is drawn from; the glyph's own image would just hold memory.
            Raylib.UnloadImage(glyph);
            glyphs[i].Image = default;
        }
        // raylib whitens the square's bottom right 3 x 3 pixels (for drawing shapes from the font's texture);
        // where no row is left out, they are kept so the atlas is raylib's own.
        if (height == fullHeight)
        {
            for (int row = height - 3; row < height; row++) new Span<byte>(pixels + row * width + width - 3, 3).Fill(255);
        }
        var atlas = new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
        // Mipmaps keep small text from shimmering when the glyphs are shrunk a lot. Made here, not by the GPU:
        // llvmpipe takes about 100 ms to make them for this atlas.
        Raylib.ImageMipmaps(&atlas);
        return AlphaTexture.CanReadAsAlpha ? atlas : AlphaTexture.Widen(atlas);
    }

    /// <summary>
    /// The rows the glyphs fill, padding included, rounded up to a power of two so each mipmap level keeps
    /// the same pixels it had in the square atlas.
    /// </summary>
    internal static int UsedHeight(ReadOnlySpan<Rectangle> recs, int atlasHeight)
    {
        int bottom = 1;
        foreach (var rec in recs) bottom = Math.Max(bottom, (int)MathF.Ceiling(rec.Y + rec.Height) + Padding);
        int height = 1;
        while (height < bottom) height *= 2;
        return Math.Min(height, atlasHeight);
    }
}
