using FowlPlay.Engine.Audio.Synthesis;

namespace FowlPlay.Game.Content.Sounds;

/// <summary>The band: instruments shared by the music loops and jingles. Pitched layers are multiples of the note.</summary>
internal static class Instruments
{
    private static readonly PitchContour Root = PitchContour.Constant(1f);

    /// <summary>Plucked bass: a saw whose brightness dies quickly, over a sine for weight.</summary>
    public static Instrument Bass { get; } = new("bass",
    [
        new Layer { Wave = Waveform.Saw, Pitch = Root, Filters = [Filter.LowPass(1400f, 260f, 0.25f)], Envelope = new(0.003f, 0.22f, 0.15f, 0.05f), Gain = 0.55f },
        new Layer { Pitch = Root, Envelope = new(0.003f, 0.35f, 0.3f, 0.05f), Gain = 0.6f },
    ]);

    /// <summary>Banjo-ish chord stab for the off-beat "chick".</summary>
    public static Instrument Strum { get; } = new("strum",
    [
        new Layer { Wave = Waveform.Square, Duty = 0.3f, Pitch = Root, Filters = [Filter.LowPass(3200f, 900f, 0.15f)], Envelope = new(0.002f, 0.09f, 0f, 0.03f), Gain = 0.22f },
    ]);

    /// <summary>Bright square lead with a touch of vibrato.</summary>
    public static Instrument Lead { get; } = new("lead",
    [
        new Layer { Wave = Waveform.Square, Duty = 0.25f, Pitch = Root with { VibratoHz = 5.5f, VibratoSemitones = 0.12f }, Filters = [Filter.LowPass(4200f)], Envelope = new(0.008f, 0.3f, 0.55f, 0.06f), Gain = 0.32f },
    ]);

    /// <summary>Soft triangle voice for harmony and quiet melodies.</summary>
    public static Instrument Flute { get; } = new("flute",
    [
        new Layer { Wave = Waveform.Triangle, Pitch = Root with { VibratoHz = 5f, VibratoSemitones = 0.08f }, Envelope = new(0.02f, 0.4f, 0.6f, 0.08f), Gain = 0.5f },
        new Layer { Pitch = PitchContour.Constant(2f), Envelope = new(0.02f, 0.2f, 0.2f, 0.08f), Gain = 0.08f },
    ]);

    /// <summary>Muted pulse for ticking arpeggios under the level music.</summary>
    public static Instrument Pluck { get; } = new("pluck",
    [
        new Layer { Wave = Waveform.Square, Duty = 0.125f, Pitch = Root, Filters = [Filter.LowPass(2200f, 700f, 0.12f)], Envelope = new(0.002f, 0.07f, 0f, 0.02f), Gain = 0.2f },
    ]);

    /// <summary>A low, falling brass-like saw for the losing jingle.</summary>
    public static Instrument Horn { get; } = new("horn",
    [
        new Layer
        {
            Wave = Waveform.Saw,
            Pitch = PitchContour.Through(new PitchPoint(0f, 1f), new PitchPoint(0.35f, 1f), new PitchPoint(1.2f, 0.94f)) with { VibratoHz = 5f, VibratoSemitones = 0.25f },
            Filters = [Filter.LowPass(500f, 1500f, 0.08f), Filter.LowPass(2000f)],
            Envelope = new(0.03f, 0.5f, 0.7f, 0.15f),
            Gain = 0.5f,
        },
    ]);

    /// <summary>Kick drum: a sine dropping fast from a click.</summary>
    public static Instrument Kick { get; } = Drum("kick",
    [
        new Layer { Pitch = PitchContour.Sweep(160f, 48f, 0.07f), Envelope = Envelope.Percussive(0.11f), Duration = 0.35f, Gain = 0.9f },
        new Layer { Wave = Waveform.Noise, Filters = [Filter.LowPass(3000f)], Envelope = Envelope.Percussive(0.004f), Duration = 0.02f, Gain = 0.3f },
    ]);

    /// <summary>Brushy snare for the back beat.</summary>
    public static Instrument Snare { get; } = Drum("snare",
    [
        new Layer { Wave = Waveform.Noise, Filters = [Filter.BandPass(2600f, 0.8f)], Envelope = Envelope.Percussive(0.06f), Duration = 0.25f, Gain = 0.5f },
        new Layer { Pitch = PitchContour.Sweep(240f, 180f, 0.03f), Envelope = Envelope.Percussive(0.03f), Duration = 0.12f, Gain = 0.3f },
    ]);

    /// <summary>Closed hi-hat: a tick of bright noise.</summary>
    public static Instrument HiHat { get; } = Drum("hi-hat",
    [
        new Layer { Wave = Waveform.Noise, Filters = [Filter.HighPass(6500f), Filter.HighPass(5000f)], Envelope = Envelope.Percussive(0.022f), Duration = 0.08f, Gain = 0.35f },
    ]);

    private static Instrument Drum(string name, Layer[] layers) => new(name, layers) { Pitched = false, FollowsNoteLength = false };
}
