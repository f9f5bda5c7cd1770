namespace FowlPlay.Engine.Animation;

/// <summary>
/// Something that poses a model over time: it names the parts it moves (its channels) and, given a
/// time in [0, <see cref="Length"/>], writes their rotations and offsets without allocating.
/// </summary>
public abstract class Motion
{
    /// <summary>A motion of one cycle <paramref name="length"/> seconds long that moves <paramref name="channels"/>.</summary>
    protected Motion(string name, float length, IReadOnlyList<string> channels)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(channels);
        if (!(length > 0f)) throw new ArgumentOutOfRangeException(nameof(length), length, "A motion needs a positive length.");
        Name = name;
        Length = length;
        Channels = channels;
    }

    /// <summary>Name, for messages.</summary>
    public string Name { get; }

    /// <summary>Seconds of one cycle.</summary>
    public float Length { get; }

    /// <summary>Part names the motion moves, in channel order; <see cref="Rig.RootName"/> moves the whole model.</summary>
    public IReadOnlyList<string> Channels { get; }

    /// <summary>
    /// Writes the pose at <paramref name="time"/> into <paramref name="pose"/> (already at rest);
    /// <paramref name="slots"/>[c] is the pose slot of channel c, or −1 when the model lacks that part.
    /// </summary>
    public abstract void Evaluate(float time, PoseBuffer pose, ReadOnlySpan<int> slots);
}
