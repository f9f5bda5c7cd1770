namespace FowlPlay.Desktop.Audio;

/// <summary>What the player keeps for one audio source: its alias or stream and what it last heard from it.</summary>
internal sealed class Voice
{
    public int Handle { get; set; } = -1;

    public int ClipId { get; set; }

    public int PlayCount { get; set; }

    public bool Playing { get; set; }

    /// <summary>True while the source plays but its clip is still being generated.</summary>
    public bool Waiting { get; set; }

    public float Volume { get; set; } = -1f;

    public long SeenInSync { get; set; }
}
