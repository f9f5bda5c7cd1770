/*
 * Checks the font atlas from glyph placement to finished mipmaps. Small cases pin down the height
 * rule and what happens when glyphs run out of room, one test builds the real game font, and
 * another compares Pack byte for byte with raylib's own atlas generator. Most of the data lives in
 * raylib's native memory, so the tests free it themselves in finally blocks, even when an
 * assertion fails.
 */
using FowlPlay.Desktop.Rendering;
using Raylib_cs;

namespace FowlPlay.Desktop.Tests.Rendering;

public unsafe class FontRasterTests
{
    [Theory]
    [InlineData(10f, 100f, 2048, 128)]
    [InlineData(900f, 19f, 2048, 1024)]
    [InlineData(900f, 120f, 2048, 1024)]
    [InlineData(900f, 121f, 2048, 2048)]
    [InlineData(1900f, 140f, 2048, 2048)]
    public void The_atlas_keeps_the_rows_its_lowest_glyph_and_padding_reach_rounded_up_to_a_power_of_two(float top, float height, int atlasHeight, int kept)
    {
        // Only the middle rectangle reaches low enough to matter. With 4 pixels of padding, 900 +
        // 120 + 4 is exactly 1024 and keeps 1024 rows, while one pixel more needs 2048.
        Rectangle[] recs = [new(4f, 4f, 30f, 40f), new(40f, top, 30f, height), new(80f, 4f, 30f, 50f)];

        Assert.Equal(kept, FontRaster.UsedHeight(recs, atlasHeight));
    }

    [Fact]
    public unsafe void The_game_font_atlas_holds_every_glyph_with_its_padding_and_no_empty_rows_beyond_them()
    {
        var raster = FontRaster.Build(FontAtlas.BaseSize);
        try
        {
            var atlas = raster.Atlas;
            Assert.Equal(AlphaTexture.CanReadAsAlpha ? PixelFormat.UncompressedGrayscale : PixelFormat.UncompressedGrayAlpha, atlas.Format);
            // Passing int.MaxValue keeps the atlas's own height out of the sum, so the expected
            // height comes from the glyphs alone.
            Assert.Equal(FontRaster.UsedHeight(new ReadOnlySpan<Rectangle>(raster.Recs, raster.Count), int.MaxValue), atlas.Height);
            for (int i = 0; i < raster.Count; i++)
            {
                var rec = raster.Recs[i];
                Assert.True(rec.X >= FontRaster.Padding && rec.Y >= FontRaster.Padding, $"glyph {i} at {rec.X},{rec.Y}");
                Assert.True(rec.X + rec.Width + FontRaster.Padding <= atlas.Width && rec.Y + rec.Height + FontRaster.Padding <= atlas.Height, $"glyph {i} at {rec.X},{rec.Y} size {rec.Width}x{rec.Height} in {atlas.Width}x{atlas.Height}");
            }
        }
        finally
        {
            // The atlas pixels, the rectangles and the glyph array are separate native blocks,
            // each needing its own release.
            Raylib.UnloadImage(raster.Atlas);
            Raylib.MemFree(raster.Recs);
            Raylib.MemFree(raster.Glyphs);
        }
    }

    // Glyph images of varied sizes with varied pixels, made with raylib's allocator since packing frees them;
    // the fourth has no image at all, as a space may have none.
    private static GlyphInfo* FixtureGlyphs(int count, int size)
    {
        var glyphs = (GlyphInfo*)Raylib.MemAlloc((uint)(count * sizeof(GlyphInfo)));
        for (int i = 0; i < count; i++)
        {
            // The remainder binds before the addition, so widths run from 3 to at most size − 2;
            // heights run from half the size to the full size.
            int width = i == 3 ? 0 : 3 + i * 7 % (size - 4);
            int height = i == 3 ? 0 : size / 2 + i * 5 % (size / 2 + 1);
            byte* pixels = width == 0 ? null : (byte*)Raylib.MemAlloc((uint)(width * height));
            // p % width is the column and p / width the row, so a shifted or transposed copy
            // changes the bytes; the cast keeps the low eight bits.
            for (int p = 0; p < width * height; p++) pixels[p] = (byte)((i * 37 + p % width * 11 + p / width * 23) * 13);
            glyphs[i] = new GlyphInfo
            {
                Value = 32 + i,
                Image = new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale },
            };
        }
        return glyphs;
    }

    [Theory]
    [InlineData(25, 16, false)]
    [InlineData(60, 32, false)]
    [InlineData(70, 16, true)]
    [InlineData(70, 32, true)]
    [InlineData(90, 24, true)]
    public void Packing_gives_raylibs_own_atlas_cut_to_the_rows_it_keeps_at_every_mipmap_level(int count, int size, bool rowsLeftOut)
    {
        // raylib's way: its two-byte atlas, cut to the rows kept, mipmapped.
        GlyphInfo* theirGlyphs = FixtureGlyphs(count, size);
        Rectangle* theirRecs = null;
        Image theirs = Raylib.GenImageFontAtlas(theirGlyphs, &theirRecs, count, size, FontRaster.Padding, 0);
        int squareHeight = theirs.Height;
        int kept = FontRaster.UsedHeight(new ReadOnlySpan<Rectangle>(theirRecs, count), squareHeight);
        // The crop has to come before the mipmaps, since every smaller level is made from the rows
        // that remain.
        if (kept < squareHeight) Raylib.ImageCrop(&theirs, new Rectangle(0, 0, theirs.Width, kept));
        Raylib.ImageMipmaps(&theirs);

        // Pack releases the images of the glyphs it is given, so it gets a second, identical set.
        GlyphInfo* ourGlyphs = FixtureGlyphs(count, size);
        var ourRecs = (Rectangle*)Raylib.MemAlloc((uint)(count * sizeof(Rectangle)));
        Image ours = FontRaster.Pack(ourGlyphs, ourRecs, count, size);
        try
        {
            // Confirms that the case exercises what it claims: some counts fill the square atlas's
            // rows and others leave rows to cut.
            Assert.Equal(rowsLeftOut, kept < squareHeight);
            Assert.Equal((theirs.Width, theirs.Height, theirs.Mipmaps), (ours.Width, ours.Height, ours.Mipmaps));
            for (int i = 0; i < count; i++)
            {
                Assert.Equal(theirRecs[i], ourRecs[i]);
                Assert.True(ourGlyphs[i].Image.Data is null, $"glyph {i}'s image is still held");
            }
            // Compared as raylib's white gray-and-alpha pixels, level by level.
            int bytesPerPixel = ours.Format == PixelFormat.UncompressedGrayscale ? 1 : 2;
            byte* theirPixels = (byte*)theirs.Data, ourPixels = (byte*)ours.Data;
            for (int level = 0, width = ours.Width, height = ours.Height, at = 0; level < ours.Mipmaps; level++)
            {
                for (int pixel = 0; pixel < width * height; pixel++, at++)
                {
                    // The last byte of a pixel holds its alpha in both formats: index at with one
                    // byte per pixel, 2 * at + 1 with two.
                    if (theirPixels[2 * at] != 255 || theirPixels[2 * at + 1] != ourPixels[bytesPerPixel * at + bytesPerPixel - 1]
                        || (bytesPerPixel == 2 && ourPixels[2 * at] != 255))
                    {
                        Assert.Fail($"level {level} ({width} x {height}), pixel {pixel % width},{pixel / width}: raylib's {theirPixels[2 * at]},{theirPixels[2 * at + 1]}");
                    }
                }
                width = Math.Max(1, width / 2);
                height = Math.Max(1, height / 2);
            }
        }
        finally
        {
            // Only raylib's set still holds its glyph images; the loop above has checked that Pack
            // cleared ours.
            for (int i = 0; i < count; i++) Raylib.UnloadImage(theirGlyphs[i].Image);
            foreach (var pointer in new[] { theirGlyphs, ourGlyphs, (void*)theirRecs, ourRecs }) Raylib.MemFree(pointer);
            Raylib.UnloadImage(theirs);
            Raylib.UnloadImage(ours);
        }
    }

    [Fact]
    public void Glyphs_past_the_atlas_last_row_get_empty_rectangles()
    {
        // 16 px glyphs 20 px wide in a 64 x 32 atlas: two fit in the first row and there is no room for a second.
        var glyphs = new GlyphInfo[4];
        for (int i = 0; i < glyphs.Length; i++) glyphs[i].Image = new Image { Width = 20, Height = 12 };
        var recs = new Rectangle[glyphs.Length];
        // Filled with a non-empty rectangle first, so the empty ones expected below must have been
        // written by Place.
        recs.AsSpan().Fill(new Rectangle(1, 1, 1, 1));

        AtlasPacking.Place(glyphs, recs, 64, 32, 16, FontRaster.Padding);

        // The second glyph starts at 4 + 20 + 2 * 4 = 32. A third would start at 60 and end at 80,
        // past the 64 pixel width.
        Assert.Equal([new(4, 4, 20, 12), new(32, 4, 20, 12), default, default], recs);
    }
}
