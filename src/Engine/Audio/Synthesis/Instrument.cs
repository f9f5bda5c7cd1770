namespace FowlPlay.Engine.Audio.Synthesis;

/// <summary>A playable sound for the sequencer: layers that each note copies and places.</summary>
/// <param name="Name">For reading recipes.</param>
/// <param name="Layers">Templates; for pitched instruments their pitch points are multiples of the note's frequency.</param>
public sealed record Instrument(string Name, IReadOnlyList<Layer> Layers)
{
    /// <summary>Whether notes set the pitch; drums keep their layers' own frequencies.</summary>
    public bool Pitched { get; init; } = true;

    /// <summary>Whether a note lasts its written length plus release; otherwise each layer keeps its own duration.</summary>
    public bool FollowsNoteLength { get; init; } = true;
}
