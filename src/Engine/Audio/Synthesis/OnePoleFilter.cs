namespace FowlPlay.Engine.Audio.Synthesis;

/// <summary>Gentle one-pole low- or high-pass whose cutoff may change every sample.</summary>
public sealed class OnePoleFilter
{
    private readonly bool _highPass;
    private float _low;

    /// <summary>Creates a low-pass, or a high-pass when <paramref name="highPass"/> is set.</summary>
    public OnePoleFilter(bool highPass) => _highPass = highPass;

    /// <summary>Filters one sample at the given cutoff.</summary>
    public float Process(float input, float cutoffHz, int sampleRate)
    {
        var cutoff = Math.Clamp(cutoffHz, 1f, sampleRate * 0.45f);
        var coefficient = 1f - MathF.Exp(-2f * MathF.PI * cutoff / sampleRate);
        _low += coefficient * (input - _low);
        return _highPass ? input - _low : _low;
    }
}
