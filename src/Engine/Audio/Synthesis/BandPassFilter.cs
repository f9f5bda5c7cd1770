namespace FowlPlay.Engine.Audio.Synthesis;

/// <summary>Resonant two-pole band-pass (unity gain at the centre) whose centre may glide.</summary>
public sealed class BandPassFilter
{
    private float _centre = -1f;
    private float _q;
    private float _b0;
    private float _a1;
    private float _a2;
    private float _x1;
    private float _x2;
    private float _y1;
    private float _y2;

    /// <summary>Filters one sample at the given centre and sharpness.</summary>
    public float Process(float input, float centreHz, float q, int sampleRate)
    {
        if (centreHz != _centre || q != _q)
        {
            SetUp(centreHz, q, sampleRate);
        }

        // b1 is zero and b2 is −b0 for this band-pass, which keeps the sum short.
        var output = _b0 * (input - _x2) - _a1 * _y1 - _a2 * _y2;
        _x2 = _x1;
        _x1 = input;
        _y2 = _y1;
        _y1 = output;
        return output;
    }

    private void SetUp(float centreHz, float q, int sampleRate)
    {
        _centre = centreHz;
        _q = q;
        var w0 = 2.0 * Math.PI * Math.Clamp(centreHz, 10f, sampleRate * 0.45f) / sampleRate;
        var alpha = Math.Sin(w0) / (2.0 * Math.Max(q, 0.1f));
        var a0 = 1.0 + alpha;
        _b0 = (float)(alpha / a0);
        _a1 = (float)(-2.0 * Math.Cos(w0) / a0);
        _a2 = (float)((1.0 - alpha) / a0);
    }
}
