using FowlPlay.Engine.Geometry;

namespace FowlPlay.Desktop.Rendering;

/// <summary>
/// Widens a picture with one side a power of two and the other not, so that both sides are powers of two
/// and it samples like every other picture (the software renderer builds a shader per kind of texture). The
/// texel just past each edge of the padded side holds what repeating the picture puts there (the other
/// edge), so filtering at the edges reads what it read before; the rest of the padding is never read.
/// </summary>
internal static class WrapPadding
{
    /// <summary>The texture size for a picture: unchanged when both sides are powers of two or neither is.</summary>
    public static (int Width, int Height) Size(int width, int height)
    {
        bool wide = IsPowerOfTwo(width), tall = IsPowerOfTwo(height);
        if (wide == tall) return (width, height);
        return wide ? (width, Widened(height)) : (Widened(width), height);
    }

    /// <summary>The picture laid out at <paramref name="width"/> × <paramref name="height"/> (from <see cref="Size"/>), top row first.</summary>
    public static Color32[] Pad(Color32[] pixels, int pictureWidth, int pictureHeight, int width, int height)
    {
        // Arrays and Array.Copy rather than spans of colours: a span of a type from another assembly is compiled
        // as the window opens, not ahead of time.
        var padded = new Color32[width * height];
        for (int y = 0; y < height; y++)
        {
            int from = SourceIndex(y, pictureHeight, height);
            if (from < 0) continue;
            int source = from * pictureWidth, target = y * width;
            Array.Copy(pixels, source, padded, target, pictureWidth);
            if (width == pictureWidth) continue;
            padded[target + pictureWidth] = pixels[source];
            padded[target + width - 1] = pixels[source + pictureWidth - 1];
        }
        return padded;
    }

    // The texel a padded row or column repeats: itself inside the picture, the first one just past it, the
    // last one in the padding's last place (where repeating puts the texel before the first); -1 if unread.
    private static int SourceIndex(int at, int pictureSize, int size)
    {
        if (at < pictureSize || size == pictureSize) return at;
        if (at == pictureSize) return 0;
        return at == size - 1 ? pictureSize - 1 : -1;
    }

    // At least two texels wider, so the texels after the last and before the first are not one place.
    private static int Widened(int size)
    {
        int power = 1;
        while (power < size + 2) power *= 2;
        return power;
    }

    private static bool IsPowerOfTwo(int size) => (size & (size - 1)) == 0;
}
