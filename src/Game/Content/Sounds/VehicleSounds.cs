using FowlPlay.Engine.Audio.Synthesis;

namespace FowlPlay.Game.Content.Sounds;

/// <summary>Recipes for the farm truck.</summary>
public static class VehicleSounds
{
    private const float LoopSeconds = 2f;
    private const float CrossFade = 0.12f;

    // Twelve firing pulses a second fit the loop a whole number of times, so the chug lines up at the seam.
    private const float FiringHz = 12f;

    /// <summary>An idling diesel: a chugging low pulse, a buzzy body and exhaust hiss, looping without a seam.</summary>
    public static SoundRecipe TruckEngine { get; } = new("truck-engine",
    [
        Steady(new Layer
        {
            Wave = Waveform.Square,
            Duty = 0.3f,
            Pitch = PitchContour.Constant(36f) with { JitterSemitones = 0.3f },
            Filters = [Filter.LowPass(420f), Filter.LowPass(600f)],
            TremoloHz = FiringHz,
            TremoloDepth = 0.55f,
            Seed = 600,
        }),
        Steady(new Layer
        {
            Wave = Waveform.Saw,
            Pitch = PitchContour.Constant(72f) with { JitterSemitones = 0.2f },
            Formants = [new(320f, 2f), new(900f, 3f, 0.3f)],
            TremoloHz = FiringHz,
            TremoloDepth = 0.3f,
            Gain = 0.5f,
            Seed = 601,
        }),
        Steady(new Layer
        {
            Wave = Waveform.Noise,
            Filters = [Filter.LowPass(500f), Filter.HighPass(80f)],
            TremoloHz = FiringHz * 2f,
            TremoloDepth = 0.6f,
            Gain = 0.35f,
            Seed = 602,
        }),
    ])
    { Peak = 0.7f, LoopSeconds = LoopSeconds };

    // The tail past the loop's end wraps onto the fade-in, which makes a cross-fade at the seam.
    private static Layer Steady(Layer layer) => layer with
    {
        Envelope = Envelope.Flat(CrossFade),
        Duration = LoopSeconds + CrossFade,
    };
}
