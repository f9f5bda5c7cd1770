using FowlPlay.Engine.Audio.Synthesis;

namespace FowlPlay.Game.Content.Sounds;

/// <summary>Recipes that tell the player what a shot did and how the hunt stands.</summary>
public static class FeedbackSounds
{
    /// <summary>A dry, bright tick: the shot struck a target.</summary>
    public static SoundRecipe HitTick { get; } = new("hit-tick",
    [
        new Layer { Wave = Waveform.Square, Pitch = PitchContour.Constant(2400f), Filters = [Filter.LowPass(6000f)], Envelope = Envelope.Percussive(0.018f), Duration = 0.045f },
        new Layer { Wave = Waveform.Noise, Filters = [Filter.BandPass(7000f, 3f)], Envelope = Envelope.Percussive(0.006f), Duration = 0.02f, Gain = 0.5f, Seed = 910 },
    ])
    { Peak = 0.45f };

    /// <summary>Two quick rising bell notes: a kill, set apart from the hit's tick.</summary>
    public static SoundRecipe KillChime { get; } = new("kill-chime",
    [
        Bell(0f, 1320f),
        Bell(0.07f, 1980f),
    ])
    { Peak = 0.6f };

    /// <summary>A low, buzzing double honk: a goat was shot and the mission will fail.</summary>
    public static SoundRecipe GoatWarning { get; } = new("goat-warning",
    [
        Honk(0f),
        Honk(0.26f),
    ])
    { Peak = 0.75f };

    /// <summary>A short rising fanfare: the quota is met.</summary>
    public static Song QuotaReached { get; } = new("quota-reached", 180f, 2.2f,
    [
        .. Phrase.Parse(Instruments.Lead, 0f, "G4:0.5 C5:0.5 E5:0.5 G5:1.5"),
        .. Phrase.Parse(Instruments.HiHat, 0f, "x:0.5 x x x", 0.7f),
    ])
    { Loops = false, Peak = 0.7f };

    private static Layer Bell(float offset, float hz) => new()
    {
        Wave = Waveform.Sine,
        Pitch = PitchContour.Constant(hz),
        Envelope = Envelope.Percussive(0.16f),
        Duration = 0.22f,
        Offset = offset,
    };

    private static Layer Honk(float offset) => new()
    {
        Wave = Waveform.Saw,
        Pitch = PitchContour.Sweep(220f, 170f, 0.22f),
        Filters = [Filter.LowPass(1400f)],
        Envelope = Envelope.Flat(0.02f),
        Duration = 0.22f,
        Offset = offset,
    };
}
