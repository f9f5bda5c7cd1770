/*
 * Poses a model from tracks, each holding the keyframes and sine swings of one part. The
 * constructor hands the part names to the base class as channels, so track c, channel c and
 * slots[c] refer to the same part. Evaluate then samples each track's keys, adds its waves and
 * writes the sum into the pose, relying on the key order checked at construction.
 */
using System.Numerics;
using FowlPlay.Engine.Core;

namespace FowlPlay.Engine.Animation;

/// <summary>A motion described as data: one track of keyframes and swings per part.</summary>
public sealed class PoseMotion : Motion
{
    private readonly PoseTrack[] _tracks;

    /// <summary>A motion <paramref name="length"/> seconds long made of <paramref name="tracks"/>.</summary>
    public PoseMotion(string name, float length, params PoseTrack[] tracks)
        : base(name, length, PartsOf(tracks))
    {
        _tracks = tracks;
        foreach (var track in tracks)
        {
            for (int k = 1; k < track.Keys.Length; k++)
            {
                // Equal times pass and make a jump: at the shared time Sample returns the earlier
                // key, just after it the later one.
                if (track.Keys[k].Time < track.Keys[k - 1].Time)
                {
                    throw new ArgumentException($"Motion \"{name}\": the keys of \"{track.Part}\" are not in time order.", nameof(tracks));
                }
            }
        }
    }

    /// <summary>The tracks, in channel order.</summary>
    public IReadOnlyList<PoseTrack> Tracks => _tracks;

    /// <inheritdoc />
    public override void Evaluate(float time, PoseBuffer pose, ReadOnlySpan<int> slots)
    {
        for (int c = 0; c < _tracks.Length; c++)
        {
            int slot = slots[c];
            if (slot < 0) continue;
            var track = _tracks[c];
            Sample(track.Keys, time, out Vector3 rotation, out Vector3 offset);
            foreach (var wave in track.Waves)
            {
                // With Cycles 1 and Phase 0.25, time 0 gives sin(π/2) = 1, so the swing starts at
                // its peak.
                float s = MathF.Sin(MathF.Tau * (wave.Cycles * time / Length + wave.Phase));
                if (wave.Rectified) s = MathF.Abs(s);
                rotation += wave.Rotation * s;
                offset += wave.Offset * s;
            }
            // Keys and waves are summed as Euler degrees before this conversion; tracks naming the
            // same part compose in track order.
            pose.Add(slot, Angles.ToRotation(rotation), offset);
        }
    }

    private static void Sample(PoseKey[] keys, float time, out Vector3 rotation, out Vector3 offset)
    {
        if (keys.Length == 0)
        {
            rotation = offset = Vector3.Zero;
            return;
        }
        if (time <= keys[0].Time)
        {
            rotation = keys[0].Rotation;
            offset = keys[0].Offset;
            return;
        }
        for (int k = 1; k < keys.Length; k++)
        {
            // The first key not before time ends the segment; keys at 0.2 and 0.6 with time 0.3
            // give f = 0.25.
            if (time > keys[k].Time) continue;
            var a = keys[k - 1];
            var b = keys[k];
            float span = b.Time - a.Time;
            float f = span > 0f ? (time - a.Time) / span : 1f;
            rotation = Vector3.Lerp(a.Rotation, b.Rotation, f);
            offset = Vector3.Lerp(a.Offset, b.Offset, f);
            return;
        }
        rotation = keys[^1].Rotation;
        offset = keys[^1].Offset;
    }

    /// <summary>
    /// Runs before the constructor body, so null tracks are rejected here.
    /// </summary>
    private static string[] PartsOf(PoseTrack[] tracks)
    {
        ArgumentNullException.ThrowIfNull(tracks);
        var parts = new string[tracks.Length];
        for (int i = 0; i < tracks.Length; i++) parts[i] = tracks[i].Part;
        return parts;
    }
}
