/*
 * Reduces a span of samples to one number, so tests can compare sound within a tolerance instead
 * of sample by sample. The methods keep no state and accept any slice, and the caller picks a
 * slice that suits the measure; one second, for instance, makes a crossing count read as hertz.
 */
namespace FowlPlay.Engine.Tests.Audio;

/// <summary>Measurements the audio tests make on rendered samples.</summary>
internal static class SignalMeasures
{
    /// <summary>
    /// Zero counts as arrival, not departure: −1, 0, 1 has one crossing and 0, 1 has none, so a
    /// tone that starts at zero loses its first rise.
    /// </summary>
    public static int UpwardCrossings(ReadOnlySpan<float> samples)
    {
        var count = 0;
        for (var i = 1; i < samples.Length; i++)
        {
            if (samples[i - 1] < 0f && samples[i] >= 0f)
            {
                count++;
            }
        }

        return count;
    }

    public static float LargestStep(ReadOnlySpan<float> samples)
    {
        var largest = 0f;
        for (var i = 1; i < samples.Length; i++)
        {
            largest = MathF.Max(largest, MathF.Abs(samples[i] - samples[i - 1]));
        }

        return largest;
    }

    /// <summary>
    /// An empty span gives NaN, since 0 is divided by 0.
    /// </summary>
    public static float Mean(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (var sample in samples)
        {
            sum += sample;
        }

        return (float)(sum / samples.Length);
    }

    /// <summary>Amplitude of the component at <paramref name="hz"/>, by correlating with a sine and cosine over the second half.</summary>
    public static float ToneLevel(ReadOnlySpan<float> samples, float hz, int sampleRate)
    {
        double sin = 0;
        double cos = 0;
        var start = samples.Length / 2;
        for (var i = start; i < samples.Length; i++)
        {
            var angle = 2 * Math.PI * hz * i / sampleRate;
            sin += samples[i] * Math.Sin(angle);
            cos += samples[i] * Math.Cos(angle);
        }

        var count = samples.Length - start;
        // A tone of amplitude A correlates to about A × count / 2, hence the factor 2; joining
        // sine and cosine makes the phase irrelevant.
        return (float)(2 * Math.Sqrt(sin * sin + cos * cos) / count);
    }
}
