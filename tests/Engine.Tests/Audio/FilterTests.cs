/*
 * Checks that filters and formants keep the frequencies they should and cut the others. Each test
 * renders a layer through LayerRenderer and measures the samples, mostly as a ratio of a filtered
 * render to a plain one, so the layer's own loudness cancels out. SteadyGain does this for single
 * sine tones.
 */
using FowlPlay.Engine.Audio.Synthesis;

namespace FowlPlay.Engine.Tests.Audio;

public class FilterTests
{
    private const int Rate = 22050;

    [Theory]
    [InlineData(FilterKind.LowPass, 500f, 100f, 0.9f, 1.01f)]
    [InlineData(FilterKind.LowPass, 500f, 5000f, 0f, 0.15f)]
    [InlineData(FilterKind.HighPass, 2000f, 100f, 0f, 0.1f)]
    [InlineData(FilterKind.HighPass, 500f, 5000f, 0.9f, 1.01f)]
    [InlineData(FilterKind.BandPass, 1000f, 1000f, 0.95f, 1.01f)]
    [InlineData(FilterKind.BandPass, 1000f, 250f, 0f, 0.1f)]
    [InlineData(FilterKind.BandPass, 1000f, 4000f, 0f, 0.1f)]
    public void Filters_keep_their_band_and_cut_the_rest(FilterKind kind, float cutoffHz, float toneHz, float minGain, float maxGain)
    {
        var gain = SteadyGain(toneHz, new Filter(kind, cutoffHz, Q: 4f));

        Assert.InRange(gain, minGain, maxGain);
    }

    [Fact]
    public void A_gliding_low_pass_darkens_the_sound_as_it_closes()
    {
        var layer = OscillatorTests.Steady(Waveform.Noise, 0f, 1f) with { Filters = [Filter.LowPass(8000f, 200f)] };
        var samples = LayerRenderer.Render(layer, Rate);

        // Upward zero crossings stand in for brightness, as higher frequencies cross more often.
        // The windows are the first and last 2205 samples of the one-second layer.
        var early = SignalMeasures.UpwardCrossings(samples.AsSpan(0, Rate / 10));
        var late = SignalMeasures.UpwardCrossings(samples.AsSpan(Rate * 9 / 10, Rate / 10));

        // The closing filter must leave fewer than a third of the early crossings.
        Assert.True(late * 3 < early, $"crossings early {early}, late {late}");
    }

    [Theory]
    [InlineData(300f, 300f, 2000f)]
    [InlineData(2000f, 2000f, 300f)]
    public void Formants_pass_the_harmonics_near_their_centres(float centreHz, float keptHz, float cutHz)
    {
        // A 100 Hz saw has harmonics at multiples of 100 Hz, so both 300 and 2000 Hz are present
        // in the dry sound to be measured.
        var saw = OscillatorTests.Steady(Waveform.Saw, 100f, 1f);
        var dry = LayerRenderer.Render(saw, Rate);
        var wet = LayerRenderer.Render(saw with { Formants = [new Formant(centreHz, 8f)] }, Rate);

        // Dividing by the dry level at the same frequency removes the saw's own fall in strength
        // towards higher harmonics.
        Assert.InRange(SignalMeasures.ToneLevel(wet, keptHz, Rate) / SignalMeasures.ToneLevel(dry, keptHz, Rate), 0.9f, 1.1f);
        Assert.InRange(SignalMeasures.ToneLevel(wet, cutHz, Rate) / SignalMeasures.ToneLevel(dry, cutHz, Rate), 0f, 0.1f);
    }

    private static float SteadyGain(float toneHz, Filter filter)
    {
        var tone = OscillatorTests.Steady(Waveform.Sine, toneHz, 1f);
        var dry = LayerRenderer.Render(tone, Rate);
        var wet = LayerRenderer.Render(tone with { Filters = [filter] }, Rate);

        // Skip the first tenth of a second, while the filter settles.
        var settled = Rate / 10;
        // Both spans skip the same 2205 samples, so the ratio compares equal stretches; 1 means
        // the tone passes unchanged.
        return Mixer.Rms(wet.AsSpan(settled)) / Mixer.Rms(dry.AsSpan(settled));
    }
}
