using System.Buffers.Binary;

namespace FowlPlay.Shell.Audio;

/// <summary>Builds a RIFF WAVE file in memory, 16-bit mono PCM: how raylib loads a generated clip, and how a recording is saved.</summary>
public static class WaveEncoder
{
    /// <summary>Bytes before the first sample.</summary>
    public const int HeaderSize = 44;

    /// <summary>The WAVE file of <paramref name="samples"/> (−1..1, clamped) at <paramref name="sampleRate"/>.</summary>
    public static byte[] Encode(ReadOnlySpan<float> samples, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        int dataSize = samples.Length * 2;
        var bytes = new byte[HeaderSize + dataSize];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataSize);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1); // mono
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataSize);
        var data = span[HeaderSize..];
        for (int i = 0; i < samples.Length; i++)
        {
            // NaN from a broken generator must come out as silence, not as full scale.
            float sample = float.IsNaN(samples[i]) ? 0f : Math.Clamp(samples[i], -1f, 1f);
            BinaryPrimitives.WriteInt16LittleEndian(data[(i * 2)..], (short)MathF.Round(sample * short.MaxValue));
        }
        return bytes;
    }
}
