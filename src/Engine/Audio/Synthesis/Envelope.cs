namespace FowlPlay.Engine.Audio.Synthesis;

/// <summary>Loudness over a layer's life: linear attack, exponential decay to a sustain level, linear release to silence.</summary>
/// <param name="Attack">Seconds to rise from silence to full level.</param>
/// <param name="Decay">Time constant in seconds of the fall towards <paramref name="Sustain"/>; 0 jumps straight there.</param>
/// <param name="Sustain">Level held after the decay, 0..1.</param>
/// <param name="Release">Seconds at the end of the layer spent fading to silence.</param>
public sealed record Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A struck sound: near-instant attack, exponential decay to nothing.</summary>
    public static Envelope Percussive(float decay, float attack = 0.001f, float release = 0.005f) =>
        new(attack, decay, 0f, release);

    /// <summary>A steady sound that fades in and out over <paramref name="fade"/> seconds.</summary>
    public static Envelope Flat(float fade) => new(fade, 0f, 1f, fade);
}
