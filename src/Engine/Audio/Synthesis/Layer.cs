namespace FowlPlay.Engine.Audio.Synthesis;

/// <summary>One voice in a sound: an oscillator shaped by pitch, envelope and filters, placed in the mix.</summary>
public sealed record Layer
{
    /// <summary>Oscillator shape.</summary>
    public Waveform Wave { get; init; } = Waveform.Sine;

    /// <summary>Fraction of each cycle a square wave spends high, 0..1.</summary>
    public float Duty { get; init; } = 0.5f;

    /// <summary>Frequency over time (ignored by noise).</summary>
    public PitchContour Pitch { get; init; } = PitchContour.Constant(440f);

    /// <summary>Loudness over time.</summary>
    public Envelope Envelope { get; init; } = Envelope.Percussive(0.1f);

    /// <summary>Seconds from the layer's start to the end of its release.</summary>
    public float Duration { get; init; } = 0.25f;

    /// <summary>Seconds from the start of the sound at which this layer begins.</summary>
    public float Offset { get; init; }

    /// <summary>Level in the mix.</summary>
    public float Gain { get; init; } = 1f;

    /// <summary>Filters applied one after another, after the formants.</summary>
    public IReadOnlyList<Filter> Filters { get; init; } = [];

    /// <summary>Parallel resonances that shape the oscillator like a vocal tract; empty passes it straight through.</summary>
    public IReadOnlyList<Formant> Formants { get; init; } = [];

    /// <summary>Optional phase modulation of the oscillator.</summary>
    public FrequencyModulation? Modulation { get; init; }

    /// <summary>Rate in Hz of a loudness wobble; 0 for none.</summary>
    public float TremoloHz { get; init; }

    /// <summary>How deep the loudness wobble goes, 0..1.</summary>
    public float TremoloDepth { get; init; }

    /// <summary>Seed for this layer's noise and jitter, so each layer sounds the same on every run.</summary>
    public uint Seed { get; init; } = 1;
}
