namespace FowlPlay.Engine.Animation;

/// <summary>How one part moves: keyframes (held before the first and after the last) plus swings on top.</summary>
/// <param name="Part">Name of the part, or <see cref="Rig.RootName"/> for the whole model.</param>
/// <param name="Keys">Keyframes in time order, linearly interpolated; may be empty.</param>
/// <param name="Waves">Sine swings added to the keyframed pose; may be empty.</param>
public sealed record PoseTrack(string Part, PoseKey[] Keys, PoseWave[] Waves)
{
    /// <summary>A track of swings only.</summary>
    public static PoseTrack Swing(string part, params PoseWave[] waves) => new(part, [], waves);

    /// <summary>A track of keyframes only.</summary>
    public static PoseTrack Keyed(string part, params PoseKey[] keys) => new(part, keys, []);
}
