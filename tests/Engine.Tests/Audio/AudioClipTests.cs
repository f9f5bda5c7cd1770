/*
 * Checks AudioClip's lazy sample generation, its length, its identity and its argument checks.
 * Clips are built either from a ready array or from a generator function, and the generator test
 * counts calls to show when the work happens.
 */
using FowlPlay.Engine.Audio;

namespace FowlPlay.Engine.Tests.Audio;

public class AudioClipTests
{
    [Fact]
    public void Samples_are_generated_once_on_first_read_and_then_cached()
    {
        var calls = 0;
        var clip = new AudioClip("beep", 1000, () =>
        {
            calls++;
            return new float[250];
        });

        // Checked before Samples is touched, because reading it is what runs the generator.
        Assert.False(clip.IsGenerated);
        Assert.Equal(0, calls);

        var first = clip.Samples;
        var second = clip.Samples;

        Assert.Same(first, second);
        Assert.Equal(1, calls);
        Assert.True(clip.IsGenerated);
    }

    [Theory]
    [InlineData(22050, 22050, 1f)]
    [InlineData(22050, 11025, 0.5f)]
    [InlineData(44100, 11025, 0.25f)]
    [InlineData(8000, 0, 0f)]
    public void Length_is_sample_count_over_rate(int sampleRate, int count, float seconds)
    {
        var clip = new AudioClip("tone", sampleRate, new float[count]);

        // For example, 11025 samples at 22050 per second last 0.5 s, and an empty array gives 0.
        Assert.Equal(seconds, clip.Length, 5);
    }

    [Fact]
    public void Every_instance_gets_its_own_id_even_with_the_same_name()
    {
        var ids = Enumerable.Range(0, 50).Select(_ => new AudioClip("same", 22050, new float[1]).Id).ToList();

        // Any shared id would make the distinct count smaller than 50.
        Assert.Equal(ids.Count, ids.Distinct().Count());
    }

    [Fact]
    public void Bad_arguments_are_refused()
    {
        Assert.Throws<ArgumentException>(() => new AudioClip("", 22050, new float[1]));
        Assert.Throws<ArgumentOutOfRangeException>(() => new AudioClip("x", 0, new float[1]));
        // The cast selects the array constructor, since a bare null would also fit the generator
        // one.
        Assert.Throws<ArgumentNullException>(() => new AudioClip("x", 22050, (float[])null!));
    }
}
