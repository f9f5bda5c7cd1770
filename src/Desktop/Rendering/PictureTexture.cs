using FowlPlay.Engine.Geometry;
using Raylib_cs;

namespace FowlPlay.Desktop.Rendering;

/// <summary>
/// Uploads code-drawn pictures as RGBA textures of one level, filtered bilinearly and repeating, all of
/// one kind wherever they can be, since the software renderer builds a shader for each kind of texture
/// it samples (format, filters, and whether each side is a power of two) as the first frame draws.
/// </summary>
internal static unsafe class PictureTexture
{
    private const int Texture2DTarget = 0x0DE1, MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    private const int Linear = 0x2601, Repeat = 0x2901, Rgba8 = 0x8058, Rgba = 0x1908, UnsignedByte = 0x1401;

    private static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)SystemGl.Find("glGenTextures");
    private static readonly delegate* unmanaged<int, uint, void> BindTexture = (delegate* unmanaged<int, uint, void>)SystemGl.Find("glBindTexture");
    private static readonly delegate* unmanaged<int, int, int, void> SetParameter = (delegate* unmanaged<int, int, int, void>)SystemGl.Find("glTexParameteri");
    private static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)SystemGl.Find("glTexImage2D");

    /// <summary>Uploads a picture (top row first); the pixels stay the caller's.</summary>
    public static Texture2D Load(ReadOnlySpan<Color32> pixels, int width, int height)
    {
        var (textureWidth, textureHeight) = WrapPadding.Size(width, height);
        if (textureWidth != width || textureHeight != height) pixels = WrapPadding.Pad(pixels, width, height, textureWidth, textureHeight);
        fixed (Color32* data = pixels)
        {
            return Upload(data, textureWidth, textureHeight);
        }
    }

    /// <summary>
    /// A small white texture for raylib's shapes (see <see cref="Raylib.SetShapesTexture"/>), of the pictures'
    /// kind: it draws the same white as raylib's own one-texel texture, without a shader of its own.
    /// </summary>
    public static Texture2D White()
    {
        const int Side = 4;
        var white = stackalloc Color32[Side * Side];
        for (int i = 0; i < Side * Side; i++) white[i] = Color32.White;
        return Upload(white, Side, Side);
    }

    private static Texture2D Upload(Color32* data, int width, int height)
    {
        if (GenTextures is null || BindTexture is null || SetParameter is null || TexImage2D is null)
        {
            var texture = Raylib.LoadTextureFromImage(new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
        uint id;
        GenTextures(1, &id);
        BindTexture(Texture2DTarget, id);
        // Filters first: a texture made under the default, mipmapped one is given room for a whole chain of levels,
        // which the software renderer clears, though pictures only ever have the one.
        SetParameter(Texture2DTarget, MinFilter, Linear);
        SetParameter(Texture2DTarget, MagFilter, Linear);
        SetParameter(Texture2DTarget, WrapS, Repeat);
        SetParameter(Texture2DTarget, WrapT, Repeat);
        TexImage2D(Texture2DTarget, 0, Rgba8, width, height, 0, Rgba, UnsignedByte, data);
        BindTexture(Texture2DTarget, 0);
        return new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    }
}
