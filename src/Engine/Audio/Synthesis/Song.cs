namespace FowlPlay.Engine.Audio.Synthesis;

/// <summary>A piece of music as data: tempo, length and notes.</summary>
/// <param name="Name">Clip name.</param>
/// <param name="BeatsPerMinute">Tempo.</param>
/// <param name="LengthBeats">Length of the piece; for a loop, where it wraps back to the start.</param>
/// <param name="Notes">Every note, in any order.</param>
public sealed record Song(string Name, float BeatsPerMinute, float LengthBeats, IReadOnlyList<Note> Notes)
{
    /// <summary>Whether the piece is a seamless loop; otherwise tails ring on past its length.</summary>
    public bool Loops { get; init; } = true;

    /// <summary>Absolute peak the rendered music is scaled to.</summary>
    public float Peak { get; init; } = 0.85f;

    /// <summary>Seconds per beat at this tempo.</summary>
    public float SecondsPerBeat => 60f / BeatsPerMinute;
}
