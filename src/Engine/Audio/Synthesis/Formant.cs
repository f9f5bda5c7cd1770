namespace FowlPlay.Engine.Audio.Synthesis;

/// <summary>One resonance of a voice: a band-pass run in parallel with the layer's other formants.</summary>
/// <param name="StartHz">Centre frequency at the start.</param>
/// <param name="Q">Sharpness (centre over bandwidth).</param>
/// <param name="Gain">Level of this resonance in the sum.</param>
/// <param name="EndHz">Centre at the end of the layer, for vowels that change; 0 keeps it fixed.</param>
public sealed record Formant(float StartHz, float Q, float Gain = 1f, float EndHz = 0f);
