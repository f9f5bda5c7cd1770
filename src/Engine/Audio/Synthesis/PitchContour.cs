namespace FowlPlay.Engine.Audio.Synthesis;

/// <summary>Frequency over time: exponential glides between points, plus vibrato and rough jitter.</summary>
/// <param name="Points">Points in time order; before the first and after the last the pitch holds.</param>
public sealed record PitchContour(IReadOnlyList<PitchPoint> Points)
{
    /// <summary>Vibrato rate in Hz.</summary>
    public float VibratoHz { get; init; }

    /// <summary>Vibrato depth in semitones either side.</summary>
    public float VibratoSemitones { get; init; }

    /// <summary>Depth in semitones of slow random wobble, for rough animal voices.</summary>
    public float JitterSemitones { get; init; }

    /// <summary>A single held frequency.</summary>
    public static PitchContour Constant(float hz) => new([new PitchPoint(0f, hz)]);

    /// <summary>An exponential glide from <paramref name="startHz"/> to <paramref name="endHz"/> over <paramref name="seconds"/>.</summary>
    public static PitchContour Sweep(float startHz, float endHz, float seconds) =>
        new([new PitchPoint(0f, startHz), new PitchPoint(seconds, endHz)]);

    /// <summary>A contour through the given points.</summary>
    public static PitchContour Through(params PitchPoint[] points) => new(points);
}
