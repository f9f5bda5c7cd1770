using System.Runtime.InteropServices;
using Raylib_cs;

namespace FowlPlay.Desktop.Rendering;

/// <summary>
/// A white picture whose only information is its alpha (the font atlas), kept as one byte a pixel
/// instead of raylib's two: a single-channel texture that the GPU reads as white with the channel as
/// alpha. Needs the system's OpenGL library to set that reading; where it cannot be found the picture
/// is uploaded as it is.
/// </summary>
internal static unsafe partial class AlphaTexture
{
    private const int Texture2D = 0x0DE1;
    private const int SwizzleRed = 0x8E42, SwizzleGreen = 0x8E43, SwizzleBlue = 0x8E44, SwizzleAlpha = 0x8E45;
    private const int One = 1, Red = 0x1903;

    private static readonly delegate* unmanaged<int, int, int, void> SetParameter = FindSetParameter();

    /// <summary>Uploads a gray-and-alpha image whose gray is white throughout, its mipmaps included; the image stays the caller's.</summary>
    public static Texture2D Load(Image image)
    {
        if (SetParameter is null || image.Format != PixelFormat.UncompressedGrayAlpha) return Raylib.LoadTextureFromImage(image);
        int bytes = 0;
        for (int level = 0, width = image.Width, height = image.Height; level < image.Mipmaps; level++, width = Math.Max(1, width / 2), height = Math.Max(1, height / 2))
        {
            bytes += width * height;
        }
        byte* alpha = (byte*)NativeMemory.Alloc((nuint)bytes);
        try
        {
            byte* source = (byte*)image.Data;
            for (int i = 0; i < bytes; i++) alpha[i] = source[2 * i + 1];
            var single = new Image { Data = alpha, Width = image.Width, Height = image.Height, Mipmaps = image.Mipmaps, Format = PixelFormat.UncompressedGrayscale };
            var texture = Raylib.LoadTextureFromImage(single);
            if (texture.Id == 0) return texture;
            Rlgl.EnableTexture(texture.Id);
            SetParameter(Texture2D, SwizzleRed, One);
            SetParameter(Texture2D, SwizzleGreen, One);
            SetParameter(Texture2D, SwizzleBlue, One);
            SetParameter(Texture2D, SwizzleAlpha, Red);
            Rlgl.DisableTexture();
            return texture;
        }
        finally
        {
            NativeMemory.Free(alpha);
        }
    }

    // The window's GL context comes from the system library that raylib's windowing opened (GLX on Linux).
    private static delegate* unmanaged<int, int, int, void> FindSetParameter()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out var library)) return null;
        return NativeLibrary.TryGetExport(library, "glTexParameteri", out var function) ? (delegate* unmanaged<int, int, int, void>)function : null;
    }
}
