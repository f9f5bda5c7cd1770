/*
 * Checks the encoder's bytes directly, reading the header fields at their fixed little-endian
 * offsets and the samples that follow.
 */
using System.Buffers.Binary;
using System.Text;
using FowlPlay.Shell.Audio;

namespace FowlPlay.Shell.Tests.Audio;

public class WaveEncoderTests
{
    [Fact]
    public void The_header_describes_16_bit_mono_pcm_at_the_clips_rate()
    {
        // Ten samples make 20 data bytes, and two bytes a sample at 22050 a second make 44100
        // bytes a second.
        byte[] wav = WaveEncoder.Encode(new float[10], 22050);
        var span = wav.AsSpan();

        Assert.Equal("RIFF", Encoding.ASCII.GetString(wav, 0, 4));
        // The RIFF size leaves out the eight bytes of its own tag and size field.
        Assert.Equal(wav.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(span[4..]));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(wav, 8, 8));
        Assert.Equal((1, 1), (BinaryPrimitives.ReadInt16LittleEndian(span[20..]), BinaryPrimitives.ReadInt16LittleEndian(span[22..])));
        Assert.Equal((22050, 44100), (BinaryPrimitives.ReadInt32LittleEndian(span[24..]), BinaryPrimitives.ReadInt32LittleEndian(span[28..])));
        Assert.Equal((2, 16), (BinaryPrimitives.ReadInt16LittleEndian(span[32..]), BinaryPrimitives.ReadInt16LittleEndian(span[34..])));
        Assert.Equal("data", Encoding.ASCII.GetString(wav, 36, 4));
        Assert.Equal(20, BinaryPrimitives.ReadInt32LittleEndian(span[40..]));
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 32767)]
    [InlineData(-1f, -32767)]
    [InlineData(0.5f, 16384)]
    [InlineData(3f, 32767)]
    [InlineData(-7f, -32767)]
    [InlineData(float.NaN, 0)]
    public void Samples_become_clamped_16_bit_values(float sample, short expected)
    {
        // The tested sample comes second, hence the read two bytes past the header. Scaling is by
        // 32767 both ways, so -1 gives -32767, and 0.5 gives 16383.5, which rounds to 16384.
        byte[] wav = WaveEncoder.Encode([0.25f, sample], 8000);

        Assert.Equal(expected, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(WaveEncoder.HeaderSize + 2)));
    }
}
