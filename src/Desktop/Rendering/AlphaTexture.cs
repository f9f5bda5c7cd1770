using System.Runtime.InteropServices;
using Raylib_cs;

namespace FowlPlay.Desktop.Rendering;

/// <summary>
/// A white picture whose only information is its alpha (the font atlas), kept as one byte a pixel
/// instead of raylib's two: a single-channel texture that the GPU reads as white with the channel as
/// alpha. Needs the system's OpenGL library to set that reading; where it cannot be found the picture
/// keeps its two bytes and is uploaded as it is.
/// </summary>
internal static unsafe partial class AlphaTexture
{
    private const int Texture2D = 0x0DE1;
    private const int SwizzleRed = 0x8E42, SwizzleGreen = 0x8E43, SwizzleBlue = 0x8E44, SwizzleAlpha = 0x8E45;
    private const int One = 1, Red = 0x1903;

    private static readonly delegate* unmanaged<int, int, int, void> SetParameter = FindSetParameter();

    /// <summary>True when a one-byte picture can be read as alpha.</summary>
    public static bool CanReadAsAlpha => SetParameter is not null;

    /// <summary>
    /// The alpha of a gray-and-alpha image whose gray is white throughout, its mipmaps included, as a
    /// one-byte image; the given image is freed. Where one byte cannot be read as alpha the image comes back as it is.
    /// Needs no window, so a worker can do it.
    /// </summary>
    public static Image Narrow(Image image)
    {
        if (!CanReadAsAlpha || image.Format != PixelFormat.UncompressedGrayAlpha) return image;
        int bytes = 0;
        for (int level = 0, width = image.Width, height = image.Height; level < image.Mipmaps; level++, width = Math.Max(1, width / 2), height = Math.Max(1, height / 2))
        {
            bytes += width * height;
        }
        // raylib's own allocator, since raylib frees the image.
        byte* alpha = (byte*)Raylib.MemAlloc((uint)bytes);
        byte* source = (byte*)image.Data;
        for (int i = 0; i < bytes; i++) alpha[i] = source[2 * i + 1];
        var narrowed = new Image { Data = alpha, Width = image.Width, Height = image.Height, Mipmaps = image.Mipmaps, Format = PixelFormat.UncompressedGrayscale };
        Raylib.UnloadImage(image);
        return narrowed;
    }

    /// <summary>Uploads an image; a narrowed one (see <see cref="Narrow"/>) is read as white with its byte as alpha. The image stays the caller's.</summary>
    public static Texture2D Load(Image image)
    {
        var texture = Raylib.LoadTextureFromImage(image);
        if (texture.Id == 0 || !CanReadAsAlpha || image.Format != PixelFormat.UncompressedGrayscale) return texture;
        Rlgl.EnableTexture(texture.Id);
        SetParameter(Texture2D, SwizzleRed, One);
        SetParameter(Texture2D, SwizzleGreen, One);
        SetParameter(Texture2D, SwizzleBlue, One);
        SetParameter(Texture2D, SwizzleAlpha, Red);
        Rlgl.DisableTexture();
        return texture;
    }

    // The window's GL context comes from the system library that raylib's windowing opened (GLX on Linux).
    private static delegate* unmanaged<int, int, int, void> FindSetParameter()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out var library)) return null;
        return NativeLibrary.TryGetExport(library, "glTexParameteri", out var function) ? (delegate* unmanaged<int, int, int, void>)function : null;
    }
}
