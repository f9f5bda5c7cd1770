namespace FowlPlay.Engine.Audio.Synthesis;

/// <summary>A frequency a pitch contour passes through at a time.</summary>
/// <param name="Time">Seconds from the start of the layer.</param>
/// <param name="Hz">Frequency at that time (for instruments, a multiple of the note's frequency).</param>
public readonly record struct PitchPoint(float Time, float Hz);
