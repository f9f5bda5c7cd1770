using FowlPlay.Engine.Audio.Synthesis;

namespace FowlPlay.Game.Content.Sounds;

/// <summary>Building blocks shared by the handling and movement sounds: clicks, scrapes, whooshes and thuds.</summary>
internal static class Foley
{
    /// <summary>A small metal click: a band of noise and a short inharmonic ring.</summary>
    public static Layer[] Click(float offset, float hz, float gain, uint seed) =>
    [
        new Layer
        {
            Wave = Waveform.Noise,
            Filters = [Filter.BandPass(hz * 1.3f, 3f)],
            Envelope = Envelope.Percussive(0.004f),
            Duration = 0.03f,
            Offset = offset,
            Gain = gain,
            Seed = seed,
        },
        new Layer
        {
            Pitch = PitchContour.Constant(hz),
            Modulation = new FrequencyModulation(1.41f, 1.5f),
            Envelope = Envelope.Percussive(0.012f),
            Duration = 0.06f,
            Offset = offset,
            Gain = gain * 0.35f,
        },
    ];

    /// <summary>Metal sliding on metal: band-passed noise that glides with the part's movement.</summary>
    public static Layer Scrape(float offset, float seconds, float fromHz, float toHz, float gain, uint seed) => new()
    {
        Wave = Waveform.Noise,
        Filters = [Filter.BandPass(fromHz, 2.5f, toHz), Filter.HighPass(600f)],
        Envelope = new Envelope(seconds * 0.3f, 0f, 1f, seconds * 0.5f),
        Duration = seconds,
        Offset = offset,
        Gain = gain,
        TremoloHz = 45f,
        TremoloDepth = 0.5f,
        Seed = seed,
    };

    /// <summary>Air or cloth moving: soft band-passed noise that swells and fades.</summary>
    public static Layer Whoosh(float offset, float seconds, float fromHz, float toHz, float gain, uint seed) => new()
    {
        Wave = Waveform.Noise,
        Filters = [Filter.BandPass(fromHz, 1.2f, toHz), Filter.LowPass(3000f)],
        Envelope = new Envelope(seconds * 0.45f, 0f, 1f, seconds * 0.55f),
        Duration = seconds,
        Offset = offset,
        Gain = gain,
        Seed = seed,
    };

    /// <summary>A body landing: a falling sine for weight and a muffled noise puff for the ground.</summary>
    public static Layer[] Thud(float offset, float hz, float decay, float gain, uint seed) =>
    [
        new Layer
        {
            Pitch = PitchContour.Sweep(hz * 1.6f, hz, decay),
            Envelope = Envelope.Percussive(decay),
            Duration = decay * 5f,
            Offset = offset,
            Gain = gain,
        },
        new Layer
        {
            Wave = Waveform.Noise,
            Filters = [Filter.LowPass(1200f, 300f, decay * 2f), Filter.LowPass(1500f)],
            Envelope = Envelope.Percussive(decay * 0.8f),
            Duration = decay * 4f,
            Offset = offset,
            Gain = gain * 0.8f,
            Seed = seed,
        },
    ];

    /// <summary>A brass case striking the ground: two inharmonic partials that ring briefly.</summary>
    public static Layer[] Tink(float offset, float hz, float gain) =>
    [
        new Layer
        {
            Pitch = PitchContour.Constant(hz),
            Modulation = new FrequencyModulation(2.76f, 1.1f),
            Envelope = Envelope.Percussive(0.035f),
            Duration = 0.16f,
            Offset = offset,
            Gain = gain,
        },
        new Layer
        {
            Pitch = PitchContour.Constant(hz * 2.43f),
            Envelope = Envelope.Percussive(0.018f),
            Duration = 0.09f,
            Offset = offset,
            Gain = gain * 0.4f,
        },
    ];
}
