/*
 * Builds a layer's sound in one mono buffer that Render allocates and four passes then rewrite in
 * place, so their order shapes the result. WriteSource fills the buffer with raw noise or a
 * pitched oscillator, ApplyFormants replaces it with a sum of parallel resonances, and
 * ApplyFilters runs the filter chain over that. ApplyEnvelope comes last, so its fade also covers
 * whatever the filters are still ringing with. Filters and noise generators are created anew for
 * each call and seeded from the layer, so equal layers give equal samples.
 */
namespace FowlPlay.Engine.Audio.Synthesis;

/// <summary>Turns one <see cref="Layer"/> into samples: oscillator, formants, filters, then envelope.</summary>
public static class LayerRenderer
{
    private const float JitterStepsPerSecond = 25f;

    /// <summary>Renders <paramref name="layer"/> at <paramref name="sampleRate"/>, ignoring its offset and gain.</summary>
    public static float[] Render(Layer layer, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        // Rounds up so a fraction of a sample still gets a slot: 0.25 s at 22050 Hz is 5512.5,
        // giving 5513 samples. A negative duration gives an empty buffer, which the passes leave
        // alone.
        var count = (int)MathF.Ceiling(MathF.Max(0f, layer.Duration) * sampleRate);
        var samples = new float[count];
        WriteSource(layer, sampleRate, samples);
        ApplyFormants(layer, sampleRate, samples);
        ApplyFilters(layer, sampleRate, samples);
        ApplyEnvelope(layer, sampleRate, samples);
        return samples;
    }

    private static void WriteSource(Layer layer, int sampleRate, float[] samples)
    {
        var noise = new NoiseGenerator(layer.Seed);
        var jitterNoise = new NoiseGenerator(layer.Seed ^ 0x5bd1e995u);
        var pitch = layer.Pitch;
        var jitterEvery = Math.Max(1, (int)(sampleRate / JitterStepsPerSecond));
        // One-pole smoothing factor, about 0.0036 at 44100 Hz, where a new target comes every 1764
        // samples. It makes the pitch drift towards each target instead of stepping.
        var jitterSmoothing = 1f - MathF.Exp(-2f * MathF.PI * JitterStepsPerSecond / sampleRate);
        var jitterTarget = 0f;
        var jitter = 0f;
        double phase = 0;
        double modulatorPhase = 0;

        for (var i = 0; i < samples.Length; i++)
        {
            if (layer.Wave == Waveform.Noise)
            {
                samples[i] = noise.NextFloat();
                continue;
            }

            var time = i / (float)sampleRate;
            if (i % jitterEvery == 0)
            {
                jitterTarget = jitterNoise.NextFloat();
            }

            jitter += jitterSmoothing * (jitterTarget - jitter);
            var vibrato = pitch.VibratoSemitones * MathF.Sin(2f * MathF.PI * pitch.VibratoHz * time);
            var semitones = vibrato + pitch.JitterSemitones * jitter;
            // Offsets in semitones become a ratio, so +12 doubles the contour's frequency and −12
            // halves it.
            var hz = Curves.Frequency(pitch, time) * MathF.Pow(2f, semitones / 12f);
            var step = hz / (double)sampleRate;

            var readPhase = phase;
            if (layer.Modulation is { } fm)
            {
                // Phase counts cycles while the index is in radians, hence the division by 2π.
                // Only the read position is shifted; the carrier's own phase advances undisturbed.
                readPhase += fm.Index * Math.Sin(2 * Math.PI * modulatorPhase) / (2 * Math.PI);
                modulatorPhase += step * fm.Ratio;
            }

            samples[i] = Oscillator.Sample(layer.Wave, readPhase, step, layer.Duty);
            // Summing steps keeps the wave continuous while the pitch moves; computing phase as
            // frequency times time would make it jump.
            phase += step;
        }
    }

    private static void ApplyFormants(Layer layer, int sampleRate, float[] samples)
    {
        if (layer.Formants.Count == 0)
        {
            return;
        }

        // Each resonance needs its own filter because the filter remembers past samples.
        var banks = layer.Formants.Select(_ => new BandPassFilter()).ToArray();
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i / (float)sampleRate;
            var sum = 0f;
            for (var f = 0; f < banks.Length; f++)
            {
                var formant = layer.Formants[f];
                var end = formant.EndHz > 0f ? formant.EndHz : formant.StartHz;
                var centre = Curves.Glide(formant.StartHz, end, layer.Duration, time);
                sum += formant.Gain * banks[f].Process(samples[i], centre, formant.Q, sampleRate);
            }

            samples[i] = sum;
        }
    }

    private static void ApplyFilters(Layer layer, int sampleRate, float[] samples)
    {
        foreach (var filter in layer.Filters)
        {
            var end = filter.EndHz > 0f ? filter.EndHz : filter.StartHz;
            var glide = filter.GlideSeconds > 0f ? filter.GlideSeconds : layer.Duration;
            // Fresh state for each filter in the chain, which reads the previous filter's output
            // from the same buffer.
            var onePole = new OnePoleFilter(filter.Kind == FilterKind.HighPass);
            var bandPass = new BandPassFilter();
            for (var i = 0; i < samples.Length; i++)
            {
                var cutoff = Curves.Glide(filter.StartHz, end, glide, i / (float)sampleRate);
                samples[i] = filter.Kind == FilterKind.BandPass
                    ? bandPass.Process(samples[i], cutoff, filter.Q, sampleRate)
                    : onePole.Process(samples[i], cutoff, sampleRate);
            }
        }
    }

    private static void ApplyEnvelope(Layer layer, int sampleRate, float[] samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i / (float)sampleRate;
            var level = Curves.EnvelopeLevel(layer.Envelope, time, layer.Duration);
            if (layer.TremoloDepth > 0f)
            {
                // Runs from 0 at the start up to 1 and back, so a depth of 0.4 swings the level
                // between 1 and 0.6.
                var wobble = 0.5f - 0.5f * MathF.Cos(2f * MathF.PI * layer.TremoloHz * time);
                level *= 1f - layer.TremoloDepth * wobble;
            }

            samples[i] *= level;
        }
    }
}
