using FowlPlay.Engine.Audio.Synthesis;

namespace FowlPlay.Game.Content.Sounds;

/// <summary>Recipes for the player's feet and body on farm ground.</summary>
public static class MovementSounds
{
    /// <summary>A step on packed dirt and grass.</summary>
    public static SoundRecipe FootstepA { get; } = Footstep("footstep-a", 85f, 1700f, 110);

    /// <summary>The other foot: slightly different weight and crunch.</summary>
    public static SoundRecipe FootstepB { get; } = Footstep("footstep-b", 75f, 1400f, 120);

    /// <summary>Pushing off: a short cloth swish and a light scuff.</summary>
    public static SoundRecipe Jump { get; } = new("jump",
    [
        .. Foley.Thud(0f, 90f, 0.025f, 0.5f, 130),
        Foley.Whoosh(0.01f, 0.22f, 500f, 1200f, 0.7f, 131),
    ])
    { Peak = 0.4f };

    /// <summary>Coming down: a heavy thud with a crunch of dirt.</summary>
    public static SoundRecipe Land { get; } = new("land",
    [
        .. Foley.Thud(0f, 60f, 0.07f, 1f, 140),
        Crunch(0f, 1300f, 0.09f, 0.6f, 141),
    ])
    { Peak = 0.7f };

    private static SoundRecipe Footstep(string name, float thumpHz, float crunchHz, uint seed) => new(name,
    [
        .. Foley.Thud(0f, thumpHz, 0.03f, 0.6f, seed),
        Crunch(0.005f, crunchHz, 0.05f, 0.7f, seed + 1),
        new Layer
        {
            Wave = Waveform.Noise,
            Filters = [Filter.BandPass(4000f, 1f)],
            Envelope = new Envelope(0.01f, 0.04f, 0f, 0.03f),
            Duration = 0.1f,
            Offset = 0.015f,
            Gain = 0.25f,
            Seed = seed + 2,
        },
    ])
    { Peak = 0.45f };

    private static Layer Crunch(float offset, float hz, float decay, float gain, uint seed) => new()
    {
        Wave = Waveform.Noise,
        Filters = [Filter.LowPass(hz), Filter.HighPass(300f)],
        Envelope = new Envelope(0.004f, decay, 0f, 0.02f),
        Duration = decay * 3f,
        Offset = offset,
        Gain = gain,
        TremoloHz = 90f,
        TremoloDepth = 0.6f,
        Seed = seed,
    };
}
