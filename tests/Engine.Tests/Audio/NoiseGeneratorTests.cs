/*
 * Draws runs of values from the noise generator and checks their range, their balance around zero
 * and their repeatability. Generators keep their position between draws, so each sequence under
 * comparison comes from its own instance.
 */
using FowlPlay.Engine.Audio.Synthesis;

namespace FowlPlay.Engine.Tests.Audio;

public class NoiseGeneratorTests
{
    /// <summary>
    /// Seed 0 matters because some generator designs get stuck on an all-zero state.
    /// </summary>
    [Theory]
    [InlineData(0u)]
    [InlineData(1u)]
    [InlineData(0xFFFFFFFFu)]
    public void Values_spread_over_minus_one_to_one_with_no_bias(uint seed)
    {
        var noise = new NoiseGenerator(seed);
        // Uniform values have a deviation of about 0.577, so the average of 20000 strays by
        // roughly 0.004, well inside the 0.02 limit.
        var values = Enumerable.Range(0, 20000).Select(_ => noise.NextFloat()).ToArray();

        Assert.All(values, v => Assert.InRange(v, -1f, 1f));
        Assert.InRange(values.Average(), -0.02, 0.02);
        Assert.True(values.Min() < -0.99f && values.Max() > 0.99f);
    }

    [Fact]
    public void A_seed_always_gives_the_same_sequence_and_neighbouring_seeds_differ()
    {
        var a = new NoiseGenerator(42);
        var b = new NoiseGenerator(42);
        var c = new NoiseGenerator(43);

        var first = Enumerable.Range(0, 100).Select(_ => a.NextUInt()).ToArray();
        Assert.Equal(first, Enumerable.Range(0, 100).Select(_ => b.NextUInt()).ToArray());
        Assert.NotEqual(first, Enumerable.Range(0, 100).Select(_ => c.NextUInt()).ToArray());
    }
}
