namespace FowlPlay.Engine.Audio.Synthesis;

/// <summary>Phase modulation of a layer's oscillator by a sine, for bells, metal and harsh voices.</summary>
/// <param name="Ratio">Modulator frequency as a multiple of the carrier's.</param>
/// <param name="Index">Depth of modulation; 0 is a plain tone, 2 to 5 is bright or clangy.</param>
public sealed record FrequencyModulation(float Ratio, float Index);
