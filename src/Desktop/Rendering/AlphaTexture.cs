using System.Runtime.InteropServices;
using Raylib_cs;

namespace FowlPlay.Desktop.Rendering;

/// <summary>
/// A white picture whose only information is its alpha (the font atlas), kept as one byte a pixel
/// instead of raylib's two: a single-channel texture that the GPU reads as white with the channel as
/// alpha. Needs the system's OpenGL library to set that reading; where it cannot be found the picture
/// is made with two bytes (see <see cref="Widen"/>) and uploaded as it is.
/// </summary>
internal static unsafe partial class AlphaTexture
{
    private const int Texture2D = 0x0DE1;
    private const int SwizzleRed = 0x8E42, SwizzleGreen = 0x8E43, SwizzleBlue = 0x8E44, SwizzleAlpha = 0x8E45;
    private const int One = 1, Red = 0x1903;

    private static readonly delegate* unmanaged<int, int, int, void> SetParameter = FindSetParameter();

    /// <summary>True when a one-byte picture can be read as alpha.</summary>
    public static bool CanReadAsAlpha => SetParameter is not null;

    /// <summary>Levels in a full mipmap chain of an image this size, the image itself included, as raylib counts them (down to 1 x 1).</summary>
    public static int LevelCount(int width, int height)
    {
        int levels = 1;
        for (; width > 1 || height > 1; levels++)
        {
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
        }
        return levels;
    }

    /// <summary>Pixels in an image and its first <paramref name="levels"/> - 1 mipmaps, each level half the last (at least 1).</summary>
    public static int Pixels(int width, int height, int levels)
    {
        int pixels = 0;
        for (int level = 0; level < levels; level++, width = Math.Max(1, width / 2), height = Math.Max(1, height / 2)) pixels += width * height;
        return pixels;
    }

    /// <summary>
    /// A one-byte alpha image, its mipmaps included, as the white gray-and-alpha image raylib would make, for where
    /// one byte cannot be read as alpha; the given image is freed. Needs no window, so a worker can do it.
    /// </summary>
    public static Image Widen(Image image)
    {
        int pixels = Pixels(image.Width, image.Height, image.Mipmaps);
        // raylib's own allocator, since raylib frees the image.
        byte* wide = (byte*)Raylib.MemAlloc((uint)(2 * pixels));
        byte* alpha = (byte*)image.Data;
        for (int i = 0; i < pixels; i++)
        {
            wide[2 * i] = 255;
            wide[2 * i + 1] = alpha[i];
        }
        var widened = new Image { Data = wide, Width = image.Width, Height = image.Height, Mipmaps = image.Mipmaps, Format = PixelFormat.UncompressedGrayAlpha };
        Raylib.UnloadImage(image);
        return widened;
    }

    /// <summary>Uploads an image; a one-byte one is read as white with its byte as alpha. The image stays the caller's.</summary>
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
