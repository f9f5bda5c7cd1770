using FowlPlay.Engine.Audio.Synthesis;

namespace FowlPlay.Engine.Tests.Audio;

public class CurvesTests
{
    private static readonly Envelope Adsr = new(Attack: 0.1f, Decay: 0.2f, Sustain: 0.5f, Release: 0.1f);

    [Theory]
    [InlineData(-0.1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.05f, 0.5f)] // halfway up the attack
    [InlineData(0.1f, 1f)] // attack peak
    [InlineData(0.3f, 0.6839f)] // one decay time constant: 0.5 + 0.5 / e
    [InlineData(0.9f, 0.5092f)] // release starts from the decayed level
    [InlineData(0.95f, 0.2546f)] // halfway through the release
    [InlineData(0.99f, 0.0509f)] // nearly silent at the very end
    [InlineData(1f, 0f)]
    public void Envelope_rises_decays_to_sustain_and_releases_to_silence(float time, float expected)
    {
        Assert.Equal(expected, Curves.EnvelopeLevel(Adsr, time, duration: 1f), 3);
    }

    [Fact]
    public void Envelope_peaks_exactly_at_the_end_of_the_attack()
    {
        var times = Enumerable.Range(0, 1000).Select(i => i / 1000f).ToArray();
        var loudest = times.MaxBy(t => Curves.EnvelopeLevel(Adsr, t, 1f));

        Assert.Equal(0.1f, loudest, 3);
    }

    [Fact]
    public void A_layer_shorter_than_its_attack_fades_out_from_where_it_got_to()
    {
        var slow = new Envelope(Attack: 1f, Decay: 0f, Sustain: 1f, Release: 0.1f);

        Assert.Equal(0.2f, Curves.EnvelopeLevel(slow, 0.2f, 0.3f), 4);
        Assert.Equal(0.1f, Curves.EnvelopeLevel(slow, 0.25f, 0.3f), 4);
    }

    [Theory]
    [InlineData(100f, 400f, 1f, 0.5f, 200f)] // exponential: halfway in time is the geometric mean
    [InlineData(100f, 400f, 1f, 0f, 100f)]
    [InlineData(100f, 400f, 1f, 2f, 400f)] // holds after the glide
    [InlineData(800f, 200f, 0.5f, 0.25f, 400f)]
    [InlineData(0f, 10f, 1f, 0.5f, 5f)] // from zero there is no ratio, so it goes straight
    public void Glide_is_exponential_and_holds_at_the_end(float start, float end, float seconds, float time, float expected)
    {
        Assert.Equal(expected, Curves.Glide(start, end, seconds, time), 2);
    }

    [Theory]
    [InlineData(-1f, 300f)]
    [InlineData(0.1f, 300f)]
    [InlineData(0.3f, 600f)] // halfway up 300 → 1200
    [InlineData(0.5f, 1200f)]
    [InlineData(1f, 900f)]
    [InlineData(3f, 900f)]
    public void Contour_passes_through_its_points_and_holds_outside_them(float time, float expected)
    {
        var contour = PitchContour.Through(new(0.1f, 300f), new(0.5f, 1200f), new(1f, 900f));

        Assert.Equal(expected, Curves.Frequency(contour, time), 1);
    }
}
