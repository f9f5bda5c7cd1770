namespace FowlPlay.Engine.Audio.Synthesis;

/// <summary>A filter in a layer's chain; its frequency may glide exponentially from start to end.</summary>
/// <param name="Kind">Low-, high- or band-pass.</param>
/// <param name="StartHz">Cutoff (or centre) at the start of the layer.</param>
/// <param name="EndHz">Cutoff at the end of the glide; 0 keeps <paramref name="StartHz"/>.</param>
/// <param name="GlideSeconds">Time the glide takes; 0 spreads it over the whole layer.</param>
/// <param name="Q">Band-pass sharpness (centre over bandwidth); ignored by the one-pole kinds.</param>
public sealed record Filter(FilterKind Kind, float StartHz, float EndHz = 0f, float GlideSeconds = 0f, float Q = 1f)
{
    /// <summary>A low-pass, optionally gliding.</summary>
    public static Filter LowPass(float startHz, float endHz = 0f, float glideSeconds = 0f) =>
        new(FilterKind.LowPass, startHz, endHz, glideSeconds);

    /// <summary>A high-pass, optionally gliding.</summary>
    public static Filter HighPass(float startHz, float endHz = 0f, float glideSeconds = 0f) =>
        new(FilterKind.HighPass, startHz, endHz, glideSeconds);

    /// <summary>A band-pass of sharpness <paramref name="q"/>.</summary>
    public static Filter BandPass(float centreHz, float q, float endHz = 0f, float glideSeconds = 0f) =>
        new(FilterKind.BandPass, centreHz, endHz, glideSeconds, q);
}
