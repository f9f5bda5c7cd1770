/*
 * Checks how single-byte images become gray-and-alpha ones, and the arithmetic that sizes a mipmap
 * chain. All levels lie back to back in one buffer, so a single index runs through them.
 */
using FowlPlay.Desktop.Rendering;
using Raylib_cs;

namespace FowlPlay.Desktop.Tests.Rendering;

public unsafe class AlphaTextureTests
{
    [Fact]
    public void Widening_makes_every_mipmap_level_white_with_its_byte_as_alpha()
    {
        // 4 x 2 with one more level of 2 x 1: ten pixels, the alphas all different.
        const int pixels = 10;
        byte* data = (byte*)Raylib.MemAlloc(pixels);
        // The bytes run from 5 to 95, so none can be mistaken for the 255 expected as white.
        for (int i = 0; i < pixels; i++) data[i] = (byte)(10 * i + 5);
        var image = new Image { Data = data, Width = 4, Height = 2, Mipmaps = 2, Format = PixelFormat.UncompressedGrayscale };

        var widened = AlphaTexture.Widen(image);
        try
        {
            Assert.Equal(PixelFormat.UncompressedGrayAlpha, widened.Format);
            Assert.Equal((4, 2, 2), (widened.Width, widened.Height, widened.Mipmaps));
            byte* wide = (byte*)widened.Data;
            for (int i = 0; i < pixels; i++) Assert.Equal(((byte)255, (byte)(10 * i + 5)), (wide[2 * i], wide[2 * i + 1]));
        }
        finally
        {
            Raylib.UnloadImage(widened);
        }
    }

    /// <summary>
    /// A side that has reached 1 stays there while the other goes on halving: 8 x 2, 4 x 1, 2 x 1,
    /// 1 x 1 is four levels and 23 pixels. Odd sides round down, so 5 x 3 is followed by 2 x 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(2048, 1024, 12, 2796203)]
    [InlineData(8, 2, 4, 16 + 4 + 2 + 1)]
    [InlineData(5, 3, 3, 15 + 2 + 1)]
    public void A_full_mipmap_chain_halves_each_side_down_to_one_pixel(int width, int height, int levels, int pixels)
    {
        Assert.Equal(levels, AlphaTexture.LevelCount(width, height));
        Assert.Equal(pixels, AlphaTexture.Pixels(width, height, levels));
    }
}
