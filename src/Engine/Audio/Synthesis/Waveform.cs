namespace FowlPlay.Engine.Audio.Synthesis;

/// <summary>The basic shapes an oscillator can make.</summary>
public enum Waveform
{
    /// <summary>Pure tone.</summary>
    Sine,

    /// <summary>Pulse wave; its duty sets the tone from hollow (0.5) to nasal (small).</summary>
    Square,

    /// <summary>Rising ramp, rich in every harmonic; the usual source for voices.</summary>
    Saw,

    /// <summary>Soft, flute-like tone.</summary>
    Triangle,

    /// <summary>White noise; ignores pitch.</summary>
    Noise,
}
