using FowlPlay.Engine.Audio.Synthesis;

namespace FowlPlay.Game.Content.Sounds;

/// <summary>
/// Loops that sound while a source is switched on: the paddock animals' calls spaced out with rests
/// (a pig's grunts, a goat's bleats, a cow's moo), the farm's ambience of wind and birds, and the
/// soft chord bed that sits under the level music.
/// </summary>
public static class CallLoops
{
    /// <summary>Two pairs of grunts in four seconds.</summary>
    public static SoundRecipe PigCalls { get; } = new("pig-calls",
    [
        .. At(AnimalSounds.PigOink, 0.2f, 0),
        .. At(AnimalSounds.PigOink, 2.3f, 17),
    ])
    { Peak = 0.8f, LoopSeconds = 4f };

    /// <summary>Two bleats in four and a half seconds.</summary>
    public static SoundRecipe GoatCalls { get; } = new("goat-calls",
    [
        .. At(AnimalSounds.GoatBleat, 0.2f, 0),
        .. At(AnimalSounds.GoatBleat, 2.6f, 23),
    ])
    { Peak = 0.8f, LoopSeconds = 4.5f };

    /// <summary>One long moo in five seconds.</summary>
    public static SoundRecipe CowCalls { get; } = new("cow-calls", [.. At(AnimalSounds.CowMoo, 0.3f, 0)]) { Peak = 0.85f, LoopSeconds = 5f };

    /// <summary>Wind in the grass with a few chirps, six seconds.</summary>
    public static SoundRecipe FarmAmbience { get; } = new("farm-ambience",
    [
        new Layer
        {
            Wave = Waveform.Noise,
            Filters = [Filter.LowPass(420f)],
            Envelope = Envelope.Flat(0.01f),
            Duration = 6f,
            TremoloHz = 1f / 6f,
            TremoloDepth = 0.5f,
            Gain = 0.6f,
            Seed = 610,
        },
        Chirp(0.8f, 3600f, 4400f),
        Chirp(0.95f, 3700f, 4600f),
        Chirp(3.1f, 4200f, 3300f),
        Chirp(3.3f, 4100f, 3200f),
        Chirp(3.5f, 4300f, 3400f),
        Chirp(5.2f, 3300f, 4100f),
    ])
    { Peak = 0.6f, LoopSeconds = 6f };

    /// <summary>The level music's chords held a bar each, the same length and tempo, so the two loop together.</summary>
    public static Song LevelBed { get; } = new("level-bed", 100f, 32f,
        Phrase.Parse(Instruments.Flute, 0f,
            "A2+E3+A3:4 | A2+E3+C4:4 | F2+C3+A3:4 | G2+D3+B3:4 | A2+E3+A3:4 | A2+E3+C4:4 | F2+C3+A3:4 | E2+B2+G#3:4", 0.5f))
    { Peak = 0.6f };

    private static IEnumerable<Layer> At(SoundRecipe call, float offset, uint seedShift) =>
        call.Layers.Select(layer => layer with { Offset = layer.Offset + offset, Seed = layer.Seed + seedShift });

    private static Layer Chirp(float offset, float fromHz, float toHz) => new()
    {
        Wave = Waveform.Sine,
        Pitch = PitchContour.Through([new PitchPoint(0f, fromHz), new PitchPoint(0.07f, toHz)]),
        Envelope = new Envelope(0.005f, 0.05f, 0.2f, 0.02f),
        Duration = 0.08f,
        Offset = offset,
        Gain = 0.25f,
    };
}
