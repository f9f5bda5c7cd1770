using System.Numerics;

namespace FowlPlay.Engine.Animation;

/// <summary>
/// A pose under construction: per part a rotation about its joint's pivot and an offset, plus one
/// extra slot, <see cref="RootSlot"/>, that moves the whole model. All arrays are made once.
/// </summary>
public sealed class PoseBuffer
{
    private readonly Quaternion[] _rotations;
    private readonly Vector3[] _offsets;

    /// <summary>A rest pose for a model of <paramref name="partCount"/> parts.</summary>
    public PoseBuffer(int partCount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(partCount);
        PartCount = partCount;
        _rotations = new Quaternion[partCount + 1];
        _offsets = new Vector3[partCount + 1];
        Deltas = new Matrix4x4[partCount + 1];
        Reset();
    }

    /// <summary>Number of model parts.</summary>
    public int PartCount { get; }

    /// <summary>The slot that moves the whole model.</summary>
    public int RootSlot => PartCount;

    /// <summary>Slots: the parts plus the root.</summary>
    public int SlotCount => PartCount + 1;

    // Scratch for the rig, kept here so a shared rig needs no buffers of its own.
    internal Matrix4x4[] Deltas { get; }

    /// <summary>Rotation of a slot about its pivot.</summary>
    public Quaternion RotationOf(int slot) => _rotations[slot];

    /// <summary>Offset of a slot.</summary>
    public Vector3 OffsetOf(int slot) => _offsets[slot];

    /// <summary>Returns every slot to rest.</summary>
    public void Reset()
    {
        Array.Fill(_rotations, Quaternion.Identity);
        Array.Clear(_offsets);
    }

    /// <summary>Replaces a slot's rotation and offset.</summary>
    public void Set(int slot, Quaternion rotation, Vector3 offset)
    {
        _rotations[slot] = rotation;
        _offsets[slot] = offset;
    }

    /// <summary>Adds a rotation (applied after the slot's current one) and an offset to a slot.</summary>
    public void Add(int slot, Quaternion rotation, Vector3 offset)
    {
        _rotations[slot] = Quaternion.Normalize(_rotations[slot] * rotation);
        _offsets[slot] += offset;
    }

    /// <summary>Copies another pose of the same size.</summary>
    public void CopyFrom(PoseBuffer other)
    {
        RequireSameSize(other);
        other._rotations.AsSpan().CopyTo(_rotations);
        other._offsets.AsSpan().CopyTo(_offsets);
    }

    /// <summary>Writes the mix of two poses: <paramref name="weight"/> 0 gives <paramref name="from"/>, 1 gives <paramref name="to"/>.</summary>
    public void Blend(PoseBuffer from, PoseBuffer to, float weight)
    {
        RequireSameSize(from);
        RequireSameSize(to);
        weight = Math.Clamp(weight, 0f, 1f);
        for (int i = 0; i < _rotations.Length; i++)
        {
            _rotations[i] = Quaternion.Lerp(from._rotations[i], to._rotations[i], weight);
            _offsets[i] = Vector3.Lerp(from._offsets[i], to._offsets[i], weight);
        }
    }

    private void RequireSameSize(PoseBuffer other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (other.PartCount != PartCount) throw new ArgumentException($"Pose sizes differ: {other.PartCount} parts against {PartCount}.", nameof(other));
    }
}
