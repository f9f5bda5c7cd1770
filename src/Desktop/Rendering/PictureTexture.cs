using FowlPlay.Engine.Geometry;
using Raylib_cs;

namespace FowlPlay.Desktop.Rendering;

/// <summary>
/// Uploads code-drawn pictures as RGBA textures, filtered bilinearly, of as few kinds as can be: the
/// software renderer builds a sampling shader for each kind of texture (format, filters, and whether each
/// side is a power of two) as the first frame draws, where every kind costs the first frame its time.
/// </summary>
internal static unsafe class PictureTexture
{
    /// <summary>Uploads a picture (top row first), padded where <see cref="WrapPadding"/> says; the pixels stay the caller's.</summary>
    public static Texture2D Load(Color32[] pixels, int width, int height)
    {
        var (textureWidth, textureHeight) = WrapPadding.Size(width, height);
        if (textureWidth != width || textureHeight != height) pixels = WrapPadding.Pad(pixels, width, height, textureWidth, textureHeight);
        fixed (Color32* data = pixels)
        {
            return Upload(data, textureWidth, textureHeight);
        }
    }

    /// <summary>
    /// A small white texture for raylib's shapes (see <see cref="Raylib.SetShapesTexture"/>), of the kind
    /// most pictures are: it draws the same white as raylib's own one-texel texture, without a shader of its own.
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
        var texture = Raylib.LoadTextureFromImage(new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }
}
