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

        Rectangle* recs = null;
        Image atlas = Raylib.GenImageFontAtlas(glyphs, &recs, count, size, Padding, 0);
        // The packer sizes the atlas square and fills it from the top; the empty rows below would only hold
        // memory, in RAM here and again in the texture.
        int height = UsedHeight(new ReadOnlySpan<Rectangle>(recs, count), atlas.Height);
        if (height < atlas.Height) Raylib.ImageCrop(&atlas, new Rectangle(0, 0, atlas.Width, height));
        // Mipmaps keep small text from shimmering when the glyphs are shrunk a lot. Made here, not by the GPU:
        // llvmpipe takes about 100 ms to make them for this atlas.
        Raylib.ImageMipmaps(&atlas);
        // Narrowed here rather than when uploading: the window's thread has the first frame to draw.
        atlas = AlphaTexture.Narrow(atlas);
        // Only the atlas is drawn from; the per-glyph images would just hold memory.
        for (int i = 0; i < count; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }
        var raster = new FontRaster(size, glyphs, recs, count, atlas);
        // The first frame lays its texts out by this table; one layout here compiles that code on this worker.
        var layout = new TextLayout().Layout(WarmUpText, size, 4f * size, wrap: true, raster.Table);
        // And its lines placed, as the painter reads them.
        for (int line = 0; line < layout.Lines.Count; line++) TextPlacement.LineOrigin(default, FowlPlay.Engine.Interface.TextAnchor.MiddleCenter, layout, line);
        return raster;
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
