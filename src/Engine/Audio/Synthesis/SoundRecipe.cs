namespace FowlPlay.Engine.Audio.Synthesis;

/// <summary>A sound as data: layers to mix, how hard to drive them and how loud the result peaks.</summary>
/// <param name="Name">Clip name.</param>
/// <param name="Layers">Voices, each placed by its own offset.</param>
public sealed record SoundRecipe(string Name, IReadOnlyList<Layer> Layers)
{
    /// <summary>Absolute peak the finished sound is scaled to.</summary>
    public float Peak { get; init; } = 0.9f;

    /// <summary>Soft-clipping drive; 0 leaves the mix clean, 2 to 4 adds punch to gunshots.</summary>
    public float Drive { get; init; }

    /// <summary>Length of a seamless loop in seconds; layers running past the end wrap to the start. 0 for a one-shot.</summary>
    public float LoopSeconds { get; init; }
}
