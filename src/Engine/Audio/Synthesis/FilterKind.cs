namespace FowlPlay.Engine.Audio.Synthesis;

/// <summary>Which frequencies a filter keeps.</summary>
public enum FilterKind
{
    /// <summary>One-pole low-pass (6 dB per octave).</summary>
    LowPass,

    /// <summary>One-pole high-pass (6 dB per octave).</summary>
    HighPass,

    /// <summary>Resonant two-pole band-pass with unity gain at its centre.</summary>
    BandPass,
}
