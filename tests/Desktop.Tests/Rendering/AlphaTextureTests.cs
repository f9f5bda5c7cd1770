using FowlPlay.Desktop.Rendering;
using Raylib_cs;

namespace FowlPlay.Desktop.Tests.Rendering;

public unsafe class AlphaTextureTests
{
    [Fact]
    public void Narrowing_keeps_the_alpha_of_every_mipmap_level_one_byte_a_pixel()
    {
        // 4 x 2 with one more level of 2 x 1: ten pixels of gray and alpha, the alphas all different.
        const int pixels = 10;
        byte* data = (byte*)Raylib.MemAlloc(2 * pixels);
        for (int i = 0; i < pixels; i++)
        {
            data[2 * i] = 255;
            data[2 * i + 1] = (byte)(10 * i + 5);
        }
        var image = new Image { Data = data, Width = 4, Height = 2, Mipmaps = 2, Format = PixelFormat.UncompressedGrayAlpha };

        var narrowed = AlphaTexture.Narrow(image);
        try
        {
            if (!AlphaTexture.CanReadAsAlpha)
            {
                Assert.Equal(image, narrowed);
                return;
            }
            Assert.Equal(PixelFormat.UncompressedGrayscale, narrowed.Format);
            Assert.Equal((4, 2, 2), (narrowed.Width, narrowed.Height, narrowed.Mipmaps));
            byte* alpha = (byte*)narrowed.Data;
            for (int i = 0; i < pixels; i++) Assert.Equal((byte)(10 * i + 5), alpha[i]);
        }
        finally
        {
            Raylib.UnloadImage(narrowed);
        }
    }
}
