namespace FowlPlay.Engine.Audio.Synthesis;

/// <summary>Sums rendered layers and tidies the result: DC removal, soft clipping and peak normalisation.</summary>
public static class Mixer
{
    private const float DcBlockHz = 12f;

    /// <summary>Adds <paramref name="source"/> times <paramref name="gain"/> into <paramref name="target"/> from <paramref name="offset"/>; with <paramref name="wrap"/>, what runs past the end continues at the start.</summary>
    public static void AddInto(float[] target, float[] source, int offset, float gain, bool wrap)
    {
        if (target.Length == 0)
        {
            return;
        }

        for (var i = 0; i < source.Length; i++)
        {
            var index = offset + i;
            if (wrap)
            {
                index %= target.Length;
                if (index < 0)
                {
                    index += target.Length;
                }
            }
            else if (index < 0 || index >= target.Length)
            {
                continue;
            }

            target[index] += gain * source[i];
        }
    }

    /// <summary>Largest absolute sample, or 0 for an empty buffer.</summary>
    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        return peak;
    }

    /// <summary>Root-mean-square level, or 0 for an empty buffer.</summary>
    public static float Rms(ReadOnlySpan<float> samples)
    {
        if (samples.IsEmpty)
        {
            return 0f;
        }

        double sum = 0;
        foreach (var sample in samples)
        {
            sum += sample * (double)sample;
        }

        return (float)Math.Sqrt(sum / samples.Length);
    }

    /// <summary>Scales so the largest absolute sample equals <paramref name="peak"/>; silence stays silent.</summary>
    public static void NormalizePeak(float[] samples, float peak)
    {
        var current = Peak(samples);
        if (current <= 0f)
        {
            return;
        }

        var scale = peak / current;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= scale;
        }
    }

    /// <summary>Rounds off the loudest parts with tanh after normalising to 1; a larger <paramref name="drive"/> squashes harder.</summary>
    public static void SoftClip(float[] samples, float drive)
    {
        if (drive <= 0f)
        {
            return;
        }

        NormalizePeak(samples, 1f);
        var makeUp = 1f / MathF.Tanh(drive);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = MathF.Tanh(drive * samples[i]) * makeUp;
        }
    }

    /// <summary>Removes slow drift from a one-shot with a very low high-pass, leaving its silent start untouched.</summary>
    public static void BlockDc(float[] samples, int sampleRate)
    {
        var filter = new OnePoleFilter(highPass: true);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = filter.Process(samples[i], DcBlockHz, sampleRate);
        }
    }

    /// <summary>Subtracts the mean; unlike a filter this keeps a loop's end joined to its start.</summary>
    public static void RemoveMean(float[] samples)
    {
        if (samples.Length == 0)
        {
            return;
        }

        double sum = 0;
        foreach (var sample in samples)
        {
            sum += sample;
        }

        var mean = (float)(sum / samples.Length);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] -= mean;
        }
    }
}
