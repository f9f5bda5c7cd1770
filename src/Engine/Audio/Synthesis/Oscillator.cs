namespace FowlPlay.Engine.Audio.Synthesis;

/// <summary>Band-limited-ish waveforms as functions of phase, so layers stay free of harsh aliasing.</summary>
public static class Oscillator
{
    /// <summary>Value of <paramref name="wave"/> at <paramref name="phase"/> (cycles, 0..1), advancing <paramref name="step"/> cycles per sample.</summary>
    public static float Sample(Waveform wave, double phase, double step, float duty = 0.5f)
    {
        var p = phase - Math.Floor(phase);
        var dt = Math.Clamp(step, 1e-6, 0.5);
        switch (wave)
        {
            case Waveform.Sine:
                return (float)Math.Sin(2 * Math.PI * p);
            case Waveform.Saw:
                return (float)(2 * p - 1 - PolyBlep(p, dt));
            case Waveform.Square:
                var d = Math.Clamp(duty, 0.01, 0.99);
                var pulse = (p < d ? 1.0 : -1.0) + PolyBlep(p, dt) - PolyBlep((p + 1 - d) % 1.0, dt);

                // A pulse that is not half high carries DC; take it off here so mixes stay centred.
                return (float)(pulse - (2 * d - 1));
            case Waveform.Triangle:
                return (float)(4 * Math.Abs(p - 0.5) - 1);
            default:
                return 0f;
        }
    }

    // Smooths the jump in a saw or pulse over one sample, which removes most of the aliasing.
    private static double PolyBlep(double t, double dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }

        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }

        return 0;
    }
}
