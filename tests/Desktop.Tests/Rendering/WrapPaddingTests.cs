/*
 * Checks the padding that lets a picture repeat in a texture when one side is a power of two. The
 * size cases fix which side grows and how far, and the texel test compares wrapped reads of the
 * padded result with wrapped reads of the plain picture, using Repeat for both.
 */
using FowlPlay.Desktop.Rendering;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Desktop.Tests.Rendering;

public class WrapPaddingTests
{
    [Theory]
    [InlineData(128, 128, 128, 128)]
    [InlineData(960, 540, 960, 540)]
    [InlineData(192, 128, 256, 128)]
    [InlineData(256, 112, 256, 128)]
    [InlineData(127, 64, 256, 64)]
    [InlineData(1, 3, 1, 8)]
    [InlineData(3, 4, 8, 4)]
    public void Only_a_picture_with_one_side_a_power_of_two_is_widened_on_the_other_with_room_for_both_edges(int width, int height, int textureWidth, int textureHeight)
    {
        // The widened side needs two spare texels: 127 + 2 passes 128, so it becomes 256.
        Assert.Equal((textureWidth, textureHeight), WrapPadding.Size(width, height));
    }

    [Theory]
    [InlineData(3, 4)]
    [InlineData(4, 6)]
    [InlineData(6, 2)]
    [InlineData(5, 1)]
    public void Every_texel_a_filter_reads_at_and_just_past_the_edges_is_the_one_repeating_the_picture_gives(int width, int height)
    {
        var pixels = new Color32[width * height];
        // Every pixel differs, so a copy from the wrong place shows.
        for (int i = 0; i < pixels.Length; i++) pixels[i] = new Color32((byte)(i + 1), (byte)(7 * i), 9, (byte)(255 - i));
        var (textureWidth, textureHeight) = WrapPadding.Size(width, height);

        var padded = WrapPadding.Pad(pixels, width, height, textureWidth, textureHeight);

        Assert.Equal(textureWidth * textureHeight, padded.Length);
        for (int y = -1; y <= height; y++)
        {
            for (int x = -1; x <= width; x++)
            {
                // With width 6 padded to 8, x = -1 reads column 7, which must equal picture column
                // 5, and x = 6 reads column 6, which must equal column 0.
                var expected = pixels[Repeat(y, height) * width + Repeat(x, width)];
                Assert.True(expected == padded[Repeat(y, textureHeight) * textureWidth + Repeat(x, textureWidth)], $"texel ({x}, {y})");
            }
        }
    }

    /// <summary>
    /// The remainder of a negative number is negative in C#, so size is added before the second
    /// remainder: -1 with size 4 gives 3.
    /// </summary>
    private static int Repeat(int at, int size) => ((at % size) + size) % size;
}
