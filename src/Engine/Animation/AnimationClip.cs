namespace FowlPlay.Engine.Animation;

/// <summary>A named motion for the clip player, with how it wraps.</summary>
/// <param name="Name">Name the game plays it by.</param>
/// <param name="Motion">What plays.</param>
/// <param name="Wrap">Once (hold the end, stop), loop, or clamp forever (hold the end, keep playing).</param>
/// <param name="Speed">Factor on the clip's clock.</param>
public sealed record AnimationClip(string Name, Motion Motion, WrapMode Wrap = WrapMode.Loop, float Speed = 1f)
{
    /// <summary>Seconds the clip takes once through at its speed.</summary>
    public float Duration => Motion.Length / Speed;
}
