/*
 * Renders whole recipes and checks the finished samples: repeatability, length, placement of
 * layers, quiet ends and the wrapping of tails in a loop. Most recipes hold one plain layer from
 * OscillatorTests.Steady with a few values changed. A time in seconds multiplied by the sample
 * rate gives the index to look at.
 */
using FowlPlay.Engine.Audio.Synthesis;

namespace FowlPlay.Engine.Tests.Audio;

public class SoundRendererTests
{
    private const int Rate = SoundRenderer.DefaultSampleRate;

    /// <summary>
    /// Mixes noise, jitter, a filter, a formant and drive, so state left over from an earlier
    /// render or an unseeded random draw would show up as a difference between renders.
    /// </summary>
    private static SoundRecipe Busy(uint seed) => new("busy",
    [
        new Layer { Wave = Waveform.Noise, Filters = [Filter.BandPass(1500f, 3f, 600f)], Envelope = Envelope.Percussive(0.1f), Duration = 0.4f, Seed = seed },
        new Layer { Wave = Waveform.Saw, Pitch = PitchContour.Sweep(300f, 200f, 0.3f) with { JitterSemitones = 1f }, Formants = [new Formant(900f, 5f)], Duration = 0.5f, Offset = 0.1f, Seed = seed + 1 },
    ])
    { Drive = 2f };

    [Fact]
    public void The_same_recipe_renders_to_identical_samples_every_time()
    {
        Assert.Equal(SoundRenderer.Render(Busy(3)), SoundRenderer.Render(Busy(3)));
        Assert.NotEqual(SoundRenderer.Render(Busy(3)), SoundRenderer.Render(Busy(4)));
    }

    /// <summary>
    /// A loop length of 0 means a one-shot, which ends with its layer: 0.5 + 2 = 2.5 s. A positive
    /// one cuts that same layer to 1 s or pads a 0.1 s layer to 1.5 s.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.25f, 0f, 0.25f)]
    [InlineData(0.5f, 0.25f, 0f, 0.75f)]
    [InlineData(0.5f, 2f, 0f, 2.5f)]
    [InlineData(0.5f, 2f, 1f, 1f)] // a loop is exactly its loop length, however long its layers
    [InlineData(0f, 0.1f, 1.5f, 1.5f)]
    public void Clip_length_is_the_last_layer_end_or_the_loop_length(float offset, float duration, float loopSeconds, float expectedSeconds)
    {
        var recipe = new SoundRecipe("len", [OscillatorTests.Steady(Waveform.Sine, 200f, duration) with { Offset = offset }]) { LoopSeconds = loopSeconds };

        var clip = SoundRenderer.ToClip(recipe);

        Assert.Equal(expectedSeconds, clip.Length, 3);
        Assert.Equal(Rate, clip.SampleRate);
    }

    [Fact]
    public void A_layer_is_silent_before_its_offset_and_starts_there()
    {
        var recipe = new SoundRecipe("late", [OscillatorTests.Steady(Waveform.Sine, 200f, 0.2f) with { Offset = 0.5f, Envelope = Envelope.Flat(0.01f) }]);

        var samples = SoundRenderer.Render(recipe);
        var start = Rate / 2;

        // The comparison is exact, so not even a faint trace may be written ahead of the offset.
        // The window checked next is 50 ms, ten cycles of the 200 Hz tone.
        Assert.Equal(0f, Mixer.Peak(samples.AsSpan(0, start)));
        Assert.True(Mixer.Peak(samples.AsSpan(start, Rate / 20)) > 0.5f);
    }

    [Fact]
    public void A_one_shot_starts_and_ends_at_silence_so_it_does_not_click()
    {
        // A square wave jumps straight to full level, so the silent ends have to come from the 10
        // ms attack and the 50 ms release.
        var recipe = new SoundRecipe("tone", [OscillatorTests.Steady(Waveform.Square, 440f, 0.3f) with { Envelope = new Envelope(0.01f, 0f, 1f, 0.05f) }]);

        var samples = SoundRenderer.Render(recipe);

        Assert.Equal(0f, samples[0], 3);
        Assert.Equal(0f, samples[^1], 2);
        Assert.True(Mixer.Peak(samples.AsSpan(samples.Length - 20)) < 0.05f, "release reaches silence");
        Assert.True(Mixer.Peak(samples.AsSpan(samples.Length / 2, 100)) > 0.8f, "body is at full level");
    }

    [Fact]
    public void A_looping_recipe_wraps_tails_past_its_end_onto_its_start()
    {
        // The layer runs from 0.8 to 1.2 s in a loop of 1 s, so its last 0.2 s belongs at the
        // start. Nothing else sounds there, which means that any level found is the tail.
        var ringing = OscillatorTests.Steady(Waveform.Sine, 300f, 0.4f) with { Offset = 0.8f, Envelope = Envelope.Percussive(0.2f) };

        var samples = SoundRenderer.Render(new SoundRecipe("loop", [ringing]) { LoopSeconds = 1f });

        Assert.True(Mixer.Peak(samples.AsSpan(0, Rate / 10)) > 0.05f, "the tail continues at the start");
        // Treats last-to-first as one more step of the waveform, which may exceed the largest
        // inner step by 1% at most.
        Assert.True(MathF.Abs(samples[^1] - samples[0]) <= SignalMeasures.LargestStep(samples) * 1.01f, "no jump at the seam");
    }
}
