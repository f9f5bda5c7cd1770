/*
 * Exercises the sample-buffer helpers on small arrays whose results can be worked out by hand, and
 * peak levelling through a full recipe render as well. The helpers that alter samples do so in
 * place, so the tests inspect the same array after the call.
 */
using FowlPlay.Engine.Audio.Synthesis;

namespace FowlPlay.Engine.Tests.Audio;

public class MixerTests
{
    [Theory]
    [InlineData(false, new[] { 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 2f, 4f })]
    [InlineData(true, new[] { 6f, 8f, 0f, 0f, 0f, 0f, 0f, 0f, 2f, 4f })]
    public void Adding_past_the_end_drops_the_overhang_or_wraps_it_to_the_start(bool wrap, float[] expected)
    {
        // Offset 8 leaves room for two samples: 1 and 2 land doubled at indexes 8 and 9, while 3
        // and 4 are dropped or land as 6 and 8 at indexes 0 and 1.
        var target = new float[10];

        Mixer.AddInto(target, [1f, 2f, 3f, 4f], offset: 8, gain: 2f, wrap);

        Assert.Equal(expected, target);
    }

    [Theory]
    [InlineData(0.9f, 0f)]
    [InlineData(0.5f, 0f)]
    [InlineData(0.9f, 3f)]
    [InlineData(0.25f, 4f)]
    public void Loud_layers_summed_together_come_out_at_the_recipe_peak(float peak, float drive)
    {
        // Saws at 110, 220, 330 and 440 Hz, each with gain 3, sum far above full scale, so the
        // peak has to be imposed on the sum and not on single layers.
        var layers = Enumerable.Range(0, 4)
            .Select(i => OscillatorTests.Steady(Waveform.Saw, 110f * (i + 1), 0.5f) with { Gain = 3f })
            .ToArray();

        var samples = SoundRenderer.Render(new SoundRecipe("loud", layers) { Peak = peak, Drive = drive });

        Assert.Equal(peak, Mixer.Peak(samples), 4);
    }

    [Fact]
    public void Soft_clipping_squashes_peaks_harder_than_the_body()
    {
        var samples = new[] { 0.1f, -0.5f, 1f, -2f };

        Mixer.SoftClip(samples, 3f);

        // The largest sample, −2, ends at magnitude 1, so the others are judged against it: 0.1
        // starts at 0.05 of the peak and must end above 0.075.
        Assert.Equal(1f, -samples[3], 4);
        Assert.True(samples[0] > 0.05f * 1.5f, "quiet parts are lifted relative to the peak");
        Assert.True(samples[2] > 0.9f && samples[2] < 1f);
    }

    [Fact]
    public void Removing_the_mean_centres_a_signal_without_changing_its_shape()
    {
        var samples = new[] { 1f, 2f, 3f, 6f };

        Mixer.RemoveMean(samples);

        Assert.Equal(new[] { -2f, -1f, 0f, 3f }, samples);
    }

    [Fact]
    public void Silence_stays_silent_when_normalised()
    {
        var samples = new float[100];

        // A silent buffer has a peak of zero, and scaling by 0.9 / 0 would turn its samples into
        // NaN.
        Mixer.NormalizePeak(samples, 0.9f);

        Assert.All(samples, s => Assert.Equal(0f, s));
    }
}
