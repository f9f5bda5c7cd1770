/*
 * Renders single layers at a fixed rate and judges them by measurement: pitch by counting upward
 * zero crossings over a known time, balance by the mean, and loudness by peak or RMS. Steady
 * builds the plain layer the tests start from and vary using with-expressions. Other test classes
 * build on it too, so a change to its values reaches them.
 */
using FowlPlay.Engine.Audio.Synthesis;

namespace FowlPlay.Engine.Tests.Audio;

public class OscillatorTests
{
    private const int Rate = 22050;

    [Theory]
    [InlineData(Waveform.Sine, 440f)]
    [InlineData(Waveform.Sine, 1000f)]
    [InlineData(Waveform.Square, 220f)]
    [InlineData(Waveform.Saw, 330f)]
    [InlineData(Waveform.Triangle, 110f)]
    public void A_steady_tone_crosses_zero_upwards_once_per_cycle(Waveform wave, float hz)
    {
        var samples = LayerRenderer.Render(Steady(wave, hz, 1f), Rate);

        // One second is rendered, so the crossing count reads directly as hertz; the margin of 2
        // covers cycles cut off at either end.
        Assert.InRange(SignalMeasures.UpwardCrossings(samples), hz - 2, hz + 2);
    }

    [Theory]
    [InlineData(0.125f)]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(0.8f)]
    public void Pulses_of_any_duty_stay_centred_on_zero(float duty)
    {
        var samples = LayerRenderer.Render(Steady(Waveform.Square, 200f, 1f) with { Duty = duty }, Rate);

        // A plain ±1 pulse has a mean of 2 × duty − 1, which is 0.6 at a duty of 0.8, so the
        // oscillator must take that offset out. The peak check below keeps silence from passing.
        Assert.InRange(SignalMeasures.Mean(samples), -0.01f, 0.01f);
        Assert.True(Mixer.Peak(samples) > 0.5f);
    }

    [Fact]
    public void A_pitch_sweep_moves_from_start_to_end_frequency()
    {
        // This contour replaces the 0 Hz passed to Steady. Its last point comes at one second of a
        // two-second layer, so the second half tests the hold.
        var layer = Steady(Waveform.Sine, 0f, 2f) with
        {
            Pitch = PitchContour.Through(new PitchPoint(0f, 200f), new PitchPoint(1f, 800f)),
        };

        var samples = LayerRenderer.Render(layer, Rate);

        // Over the first second an exponential glide averages (800 − 200) / ln 4 ≈ 433 Hz; then it holds at 800.
        Assert.InRange(SignalMeasures.UpwardCrossings(samples.AsSpan(0, Rate)), 428, 438);
        Assert.InRange(SignalMeasures.UpwardCrossings(samples.AsSpan(Rate, Rate)), 798, 802);
    }

    [Fact]
    public void Vibrato_wobbles_around_the_written_pitch_without_shifting_it()
    {
        var plain = LayerRenderer.Render(Steady(Waveform.Sine, 300f, 1f), Rate);
        var wobbly = LayerRenderer.Render(Steady(Waveform.Sine, 300f, 1f) with { Pitch = PitchContour.Constant(300f) with { VibratoHz = 6f, VibratoSemitones = 1f } }, Rate);

        // Six whole vibrato cycles fit in the second, so the rises and falls cancel out in the
        // count. The inequality below shows that the vibrato was applied at all.
        Assert.InRange(SignalMeasures.UpwardCrossings(wobbly), 297, 303);
        Assert.NotEqual(plain, wobbly);
    }

    [Fact]
    public void Noise_is_the_same_for_a_seed_and_different_across_seeds()
    {
        var a = LayerRenderer.Render(Steady(Waveform.Noise, 0f, 0.5f) with { Seed = 5 }, Rate);
        var again = LayerRenderer.Render(Steady(Waveform.Noise, 0f, 0.5f) with { Seed = 5 }, Rate);
        var other = LayerRenderer.Render(Steady(Waveform.Noise, 0f, 0.5f) with { Seed = 6 }, Rate);

        Assert.Equal(a, again);
        Assert.NotEqual(a, other);
        Assert.InRange(Mixer.Rms(a), 0.5f, 0.65f); // Uniform noise in −1..1 has an RMS of 1/√3 ≈ 0.577.
    }

    /// <summary>
    /// The envelope stays at full level from first sample to last, so no ramp disturbs the crossing
    /// counts or the RMS.
    /// </summary>
    internal static Layer Steady(Waveform wave, float hz, float seconds) => new()
    {
        Wave = wave,
        Pitch = PitchContour.Constant(hz),
        Envelope = new Envelope(0f, 0f, 1f, 0f),
        Duration = seconds,
    };
}
