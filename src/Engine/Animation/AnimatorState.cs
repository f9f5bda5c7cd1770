namespace FowlPlay.Engine.Animation;

/// <summary>A state of a controller and the motion it plays.</summary>
/// <param name="Name">Name the game asks for.</param>
/// <param name="Motion">What plays while in the state.</param>
/// <param name="Wrap">Whether the motion loops or holds its end (<see cref="WrapMode.Once"/> holds too).</param>
/// <param name="Speed">Factor on the state's clock.</param>
public sealed record AnimatorState(string Name, Motion Motion, WrapMode Wrap = WrapMode.Loop, float Speed = 1f);
