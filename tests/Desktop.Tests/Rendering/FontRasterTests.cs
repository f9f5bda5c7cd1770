using FowlPlay.Desktop.Rendering;
using Raylib_cs;

namespace FowlPlay.Desktop.Tests.Rendering;

public class FontRasterTests
{
    [Theory]
    [InlineData(10f, 100f, 2048, 128)]
    [InlineData(900f, 19f, 2048, 1024)]
    [InlineData(900f, 120f, 2048, 1024)]
    [InlineData(900f, 121f, 2048, 2048)]
    [InlineData(1900f, 140f, 2048, 2048)]
    public void The_atlas_keeps_the_rows_its_lowest_glyph_and_padding_reach_rounded_up_to_a_power_of_two(float top, float height, int atlasHeight, int kept)
    {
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
            Raylib.UnloadImage(raster.Atlas);
            Raylib.MemFree(raster.Recs);
            Raylib.MemFree(raster.Glyphs);
        }
    }
}
